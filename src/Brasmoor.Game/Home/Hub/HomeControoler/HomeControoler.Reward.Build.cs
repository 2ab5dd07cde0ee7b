/*
 * Builds the run-clear reward window once, hidden, and leaves it on the hub controller for later
 * use. The controller's GetClearReword shows it and fills in the title and points each time, so
 * the two labels start empty here. The buttons reach the controller by method name, and the
 * controller must already be set on the hub when this runs.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The run-clear reward window.
public sealed partial class HomeControoler
{
    /// <summary>The run-clear reward: the clear points of the run, collected with a new run, or a change of difficulty first.</summary>
    internal static void BuildRewardWindow(Runtime runtime, SettingManerger hub, Transform parent)
    {
        var controller = hub.homeControoler!;
        var (obj, sheet) = Modal(runtime, "ClearRewordWindow", parent, new Vector2(1000f, 1200f));
        var title = Text(runtime, "ClearTitle", sheet, Top, new Vector2(0f, 60f), new Vector2(940f, 140f), "", 68, Ink);
        title.BestFit = true;
        title.BestFitMax = 68;
        Words(runtime, "ClearPointLabel", sheet, Top, new Vector2(0f, 240f), new Vector2(900f, 90f), "クリアポイント", "Clear points", 52, Ink);
        var points = Text(runtime, "ClearPointText", sheet, Top, new Vector2(0f, 340f), new Vector2(900f, 180f), "", 120, Red);
        // The order matters: GetClearReword writes the points to index 0 and the difficulty's
        // title to index 1.
        controller.clearText = [points, title];
        Choice(runtime, "ClearWindowButton1", sheet, Bottom, new Vector2(0f, -420f), new Vector2(640f, 160f), "受け取る", "COLLECT", Red)
            .Bind(controller, nameof(HomeControoler.ClearWindowButton1));
        Choice(runtime, "ClearModeChangeButton", sheet, Bottom, new Vector2(0f, -230f), new Vector2(640f, 160f), "難易度を変える", "DIFFICULTY", Wood, 52)
            .Bind(controller, nameof(HomeControoler.OpenModeChangeWindow), 1);
        // This choice changes no difficulty: its handler only raises the MODE_CHANGE_OFF alert and
        // leaves the window open.
        Choice(runtime, "ClearWindowButton2", sheet, Bottom, new Vector2(0f, -50f), new Vector2(640f, 140f), "次の難易度へ", "NEXT DIFFICULTY", Grey, 48, Ink)
            .Bind(controller, nameof(HomeControoler.ClearWindowButton2));
        obj.Hide();
        controller.ClearRewordWindow = obj;
    }
}
