using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The pause button of the battle view and the pause window with its give-up button.
public sealed partial class PouseWindow
{
    /// <summary>The pause button and the pause window with its give-up button.</summary>
    internal static void Build(Runtime runtime, Transform root)
    {
        var open = Button(runtime, "PauseButton", root, TopLeft, new Vector2(210f, 220f), new Vector2(150f, 150f), "II", Wood, 72);
        var window = Panel(runtime, "PauseWindow", root, Centre, Vector2.Zero, new Vector2(900f, 700f), Sheet);
        var pause = window.Object.Add<PouseWindow>();
        pause.pouseButton = open.Object;
        open.Bind(pause, nameof(PouseWindow.OpenWindow));
        Title(runtime, window.Transform, "PAUSE", "");
        Button(runtime, "GiveUpButton", window.Transform, Bottom, new Vector2(-200f, -80f), new Vector2(340f, 150f), "GIVE UP", Red)
            .Bind(pause, nameof(PouseWindow.YesButton));
        Button(runtime, "ResumeButton", window.Transform, Bottom, new Vector2(200f, -80f), new Vector2(340f, 150f), "RESUME", Wood)
            .Bind(pause, nameof(PouseWindow.CloseWindow));
        window.Object.Hide();
    }
}
