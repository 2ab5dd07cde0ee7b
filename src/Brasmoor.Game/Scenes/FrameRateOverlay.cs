using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The frame-rate readout that a game started with --debug adds to every scene: a small label at the top edge,
/// above every other layer, that lets every press through.
/// </summary>
public static class FrameRateOverlay
{
    public const string ObjectName = nameof(FpsDisplay);
    public const int SortOrder = 200;

    /// <summary>Adds the readout to every scene of <paramref name="runtime"/> when the debug panel is on, else nothing.</summary>
    public static void Register(Runtime runtime)
    {
        if (runtime.Services.DebugPanel)
        {
            runtime.Scenes.AddToEveryScene(static rt => Build(rt));
        }
    }

    public static FpsDisplay Build(Runtime runtime)
    {
        var canvas = UiParts.Canvas(runtime, "FrameRateCanvas", SortOrder);
        var back = UiParts.Icon(runtime, "FrameRateBack", canvas.Transform, UiParts.Top, Vector2.Zero, new Vector2(360f, 44f));
        back.Color = new Color(0f, 0f, 0f, 0.5f);
        var box = UiParts.Stretch(runtime, ObjectName, back.Transform);
        var label = box.Object.Add<Label>();
        label.FontSize = 30;
        label.Color = new Color(1f, 0.95f, 0.4f);
        label.Alignment = TextAlignment.MiddleCenter;
        return box.Object.Add<FpsDisplay>();
    }
}
