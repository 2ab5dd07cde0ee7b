using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The pause button of the battle view and the pause window with its give-up button.
public sealed partial class PouseWindow
{
    /// <summary>The pause button under <paramref name="root"/> and the pause window with its give-up button under <paramref name="windows"/>.</summary>
    internal static void Build(Runtime runtime, Transform root, Transform windows)
    {
        var open = Button(runtime, "PauseButton", root, TopLeft, new Vector2(210f, 220f), new Vector2(150f, 150f), "II", Wood, 72);
        var (window, sheet) = Modal(runtime, "PauseWindow", windows, new Vector2(900f, 700f));
        var pause = window.Add<PouseWindow>();
        pause.pouseButton = open.Object;
        open.Bind(pause, nameof(PouseWindow.OpenWindow));
        Title(runtime, sheet, "一時停止", "PAUSE");
        Choice(runtime, "GiveUpButton", sheet, Bottom, new Vector2(-200f, -80f), new Vector2(340f, 150f), "あきらめる", "GIVE UP", Red)
            .Bind(pause, nameof(PouseWindow.YesButton));
        Choice(runtime, "ResumeButton", sheet, Bottom, new Vector2(200f, -80f), new Vector2(340f, 150f), "再開", "RESUME", Wood)
            .Bind(pause, nameof(PouseWindow.CloseWindow));
        window.Hide();
    }
}
