/*
 * Builds the hidden time-away window and hands its parts to the home window, whose ShowSleepBunas
 * and CloseTimeBunasWindow then work on them. The close button is bound here, while the video
 * button goes back to the caller without a handler.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The time-away window of the home base.
public sealed partial class HomeWindow
{
    /// <summary>The time-away window; returns its video button, which the ads wrapper binds.</summary>
    internal static Button BuildTimeAwayWindow(Runtime runtime, SettingManerger hub, Transform layer)
    {
        // The home window must already be set on the hub, since its fields are written and its
        // close method is bound below.
        var home = hub.homeWindow!;
        var (window, sheet) = Modal(runtime, "TimeAwayWindow", layer, new Vector2(1000f, 1100f));
        Words(runtime, "Title", sheet, Top, new Vector2(0f, 50f), new Vector2(900f, 200f), "留守の間に\nゴールドが届きました", "Gold earned\nwhile you were away", 64, Ink);
        var bonus = Text(runtime, "Bonus", sheet, Top, new Vector2(0f, 300f), new Vector2(900f, 160f), "", 110, Ink);
        var video = Panel(runtime, "TimeAwayVideoButton", sheet, Top, new Vector2(0f, 520f), new Vector2(700f, 220f), AdSky);
        var videoButton = video.Object.Add<Button>();
        Words(runtime, "Caption", video.Transform, Top, new Vector2(0f, 15f), new Vector2(680f, 80f), "動画を見て2倍", "Watch an AD: x2", 48, Color.White);
        var doubled = Text(runtime, "Doubled", video.Transform, Bottom, new Vector2(0f, -15f), new Vector2(680f, 110f), "", 80, Color.White);
        // ShowSleepBunas writes by position: entry 0 the bonus, entry 1 its double, so 500 gold
        // reads +500 and +1000.
        home.timeBunasText = [bonus, doubled];
        Choice(runtime, "TimeAwayCloseButton", sheet, Bottom, new Vector2(0f, -60f), new Vector2(420f, 150f), "受け取る", "OK", Wood)
            .Bind(home, nameof(HomeWindow.CloseTimeBunasWindow));
        home.timeBunasWindow = window;
        window.Hide();
        return videoButton;
    }
}
