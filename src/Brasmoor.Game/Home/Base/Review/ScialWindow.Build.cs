/*
 * Builds the review request hidden, with an empty text and two buttons bound by method name to the
 * component it returns. ShowReviewWindow later fills the text and shows the window.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The review request, over the home base.
public sealed partial class ScialWindow
{
    internal static ScialWindow Build(Runtime runtime, SettingManerger hub, Transform layer)
    {
        var (window, sheet) = Modal(runtime, "ReviewWindow", layer, new Vector2(1000f, 1200f));
        var request = window.Add<ScialWindow>();
        request.setting = hub;
        // Left empty because ShowReviewWindow picks the Japanese or English wording at the moment
        // of showing, from GlobalParam.langage.
        request.label = Text(runtime, "Text", sheet, Top, new Vector2(0f, 60f), new Vector2(900f, 760f), "", 56, Ink);
        Choice(runtime, "ReviewButton", sheet, Bottom, new Vector2(0f, -230f), new Vector2(600f, 150f), "レビューする", "Write a review", Red)
            .Bind(request, nameof(ScialWindow.ReviewWebJump));
        CloseButton(runtime, "ReviewCloseButton", sheet, request, nameof(ScialWindow.CloseReviewButton));
        window.Hide();
        return request;
    }
}
