/*
 * Builds the event report hidden and with empty labels. OpneWindow later fills both from the saved
 * event id and shows the window, and the close button hides it again.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The event window: a title, a message and its close button.
public sealed partial class DebuffWindow
{
    internal static DebuffWindow Build(Runtime runtime, Transform parent)
    {
        var (obj, sheet) = Modal(runtime, "DebuffWindow", parent, new Vector2(1000f, 800f));
        var window = obj.Add<DebuffWindow>();
        // The order matters: OpneWindow writes the heading to index 0 and ShowDebuffWindow the
        // message to index 1.
        window.text =
        [
            Text(runtime, "EventTitle", sheet, Top, new Vector2(0f, 60f), new Vector2(900f, 130f), "", 80, Red),
            Text(runtime, "EventText", sheet, Top, new Vector2(0f, 240f), new Vector2(900f, 300f), "", 56, Ink),
        ];
        Choice(runtime, "DebuffCloseButton", sheet, Bottom, new Vector2(0f, -50f), new Vector2(420f, 150f), "OK", "", Wood)
            .Bind(window, nameof(DebuffWindow.CloseWindow));
        obj.Hide();
        return window;
    }
}
