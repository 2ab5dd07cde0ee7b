using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

// The pause button of the battle view and the pause window with its give-up button.
public sealed partial class PouseWindow
{
    private static readonly Color Ink = new(0.12f, 0.1f, 0.08f);
    private static readonly Color Paper = new(0.97f, 0.93f, 0.84f, 0.92f);
    private static readonly Color Wood = new(0.48f, 0.33f, 0.2f);

    /// <summary>The pause button and the pause window with its give-up button.</summary>
    internal static void Build(Runtime runtime, Transform root)
    {
        var open = Button(runtime, "PauseButton", root, TopLeft, new Vector2(210f, 220f), new Vector2(150f, 150f), "II", Wood, 72);
        var window = Panel(runtime, "PauseWindow", root, Centre, Vector2.Zero, new Vector2(900f, 700f), Paper);
        var pause = window.Object.Add<PouseWindow>();
        pause.pouseButton = open.Object;
        open.Bind(pause, nameof(PouseWindow.OpenWindow));
        Text(runtime, "Title", window.Transform, Top, new Vector2(0f, 60f), new Vector2(800f, 120f), "PAUSE", 80, Ink);
        Button(runtime, "GiveUpButton", window.Transform, Bottom, new Vector2(-200f, -80f), new Vector2(340f, 150f), "GIVE UP", Rgb(170, 60, 50))
            .Bind(pause, nameof(PouseWindow.YesButton));
        Button(runtime, "ResumeButton", window.Transform, Bottom, new Vector2(200f, -80f), new Vector2(340f, 150f), "RESUME", Wood)
            .Bind(pause, nameof(PouseWindow.CloseWindow));
        window.Object.Hide();
    }
}
