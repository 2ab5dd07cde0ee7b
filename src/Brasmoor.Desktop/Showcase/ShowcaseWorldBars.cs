using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Health bars over points of the world, seen by an orthographic camera on the origin looking down +Z, whose
/// view is 20 units high: a unit is 110.4 reference pixels and the origin the middle of the screen.
/// </summary>
internal static class ShowcaseWorldBars
{
    public const float PixelsPerUnit = 2208f / 20f;

    private static readonly float[] Health = [0.3f, 0.65f, 1f];

    public static WorldBar[] Build(Runtime runtime, Canvas canvas)
    {
        var camera = runtime.CreateObject("Camera").Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 10f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        runtime.Ui.WorldCamera = camera;

        var bars = new WorldBar[Health.Length];
        for (var i = 0; i < bars.Length; i++)
        {
            var back = runtime.CreateObject($"WorldBar {i}", canvas.Transform).Add<Picture>();
            back.Color = new Color(0.05f, 0.05f, 0.08f, 0.85f);
            back.Box.Size = new Vector2(150f, 26f);
            var bar = back.Object.Add<WorldBar>();
            bar.WorldPoint = WorldPointAt(new Vector2(190f, 470f + 55f * i));
            var fill = runtime.CreateObject("Health", back.Transform).Add<Picture>();
            fill.Box.StretchToParent(4f);
            fill.Color = Color.Lerp(new Color(0.9f, 0.3f, 0.25f), new Color(0.35f, 0.85f, 0.4f), Health[i]);
            fill.FillAmount = Health[i];
            bars[i] = bar;
        }
        return bars;
    }

    /// <summary>The world point (on z = 0) the camera shows at a reference screen point.</summary>
    public static Vector3 WorldPointAt(Vector2 screen) =>
        new((screen.X - UiRect.Screen.Width / 2f) / PixelsPerUnit, (UiRect.Screen.Height / 2f - screen.Y) / PixelsPerUnit, 0f);
}
