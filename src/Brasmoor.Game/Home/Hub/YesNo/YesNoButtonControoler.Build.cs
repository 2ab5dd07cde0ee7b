using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The dialog over every window, the clear-power flash and the black fade before a scene change.
public sealed partial class YesNoButtonControoler
{
    private const int DialogSortOrder = 40;
    private const int FadeSortOrder = 85;

    /// <summary>The yes/no dialog over every window, the clear-power flash, and the fade that covers the screen before a scene change.</summary>
    internal static YesNoButtonControoler Build(Runtime runtime, SettingManerger hub)
    {
        var layer = Layer(runtime, "YesNoLayer", null, DialogSortOrder).Transform;
        // Night-blue, so that the questions' gold and yellow highlights read.
        var (window, panel) = GuideModal(runtime, "YesNoWindow", layer, Centre, Vector2.Zero, new Vector2(1000f, 900f));
        var sheet = panel.Transform;
        var dialog = window.Add<YesNoButtonControoler>();
        dialog.setting = hub;
        dialog.text = Text(runtime, "Question", sheet, Top, new Vector2(0f, 60f), new Vector2(920f, 560f), "", 60, Color.White);
        dialog.text.BestFit = true;
        dialog.text.BestFitMin = 30;
        dialog.text.BestFitMax = 60;
        var points = Stretch(runtime, "ClearPointPanel", sheet).Object;
        Words(runtime, "ClearPointLabel", points.Transform, Top, new Vector2(0f, 80f), new Vector2(900f, 200f), "降伏して\nクリアポイントを獲得しますか？",
            "Give up and take\nthese clear points?", 56, Color.White);
        dialog.getClearPointText = Text(runtime, "GetClearPointText", points.Transform, Top, new Vector2(0f, 320f), new Vector2(900f, 200f), "", 120, GuideButton);
        points.Hide();
        dialog.clearPointObj = points;
        var yes = Choice(runtime, "YesButton", sheet, BottomLeft, new Vector2(60f, -60f), new Vector2(400f, 160f), "はい", "YES", Red);
        yes.Bind(dialog, nameof(YesNoButtonControoler.Button1));
        var no = Choice(runtime, "NoButton", sheet, BottomRight, new Vector2(-60f, -60f), new Vector2(400f, 160f), "いいえ", "NO", Wood);
        no.Bind(dialog, nameof(YesNoButtonControoler.Button2));
        dialog.buttonLabel = [yes.Object.FindBelow<Label>(), no.Object.FindBelow<Label>()];
        window.Hide();

        var flash = Cover(runtime, "ClearPowerFlash", Layer(runtime, "FlashLayer", null, FadeSortOrder - 1).Transform, Color.White with { A = 0f });
        flash.RaycastTarget = false;
        var glow = flash.Object.Add<ColorTween>();
        glow.From = Color.White with { A = 0.9f };
        glow.To = Color.White with { A = 0f };
        glow.Duration = 1.5f;
        flash.Object.Hide();
        dialog.flashEff = glow;

        // The fade takes every press, so nothing can be started while the next scene is on its way.
        var fade = Cover(runtime, "BlackFeed", Layer(runtime, "FadeLayer", null, FadeSortOrder).Transform, Color.Black with { A = 0f });
        var dark = fade.Object.Add<ColorTween>();
        dark.From = Color.Black with { A = 0f };
        dark.To = Color.Black;
        fade.Object.Hide();
        dialog.blackFeed = dark;
        return dialog;
    }
}
