/*
 * Draws a title screen in layers: a gradient, a small lit 3D scene, then two texts. Advance adds
 * to the turn angle and Draw reads it, so the two shapes that spin move only as far as Advance has
 * been called.
 */
using System.Numerics;
using Brasmoor.Desktop.Rendering;
using Raylib_cs;

namespace Brasmoor.Desktop.Hosting;

/// <summary>The first screen until the game's own scenes exist: the name, a line in both languages, a lit scene.</summary>
internal sealed class StartupScreen
{
    public const string Name = "Startup";
    public const string TitleText = "Brasmoor";
    public const string SubtitleText = "バリケードを守り抜け\n<color=#ffcc66>Hold the barricade</color>";

    private static readonly WorldCamera Camera = new(new Vector3(0, 7, 13), new Vector3(0, 1, 0), FieldOfView: 45);
    private static readonly WorldLight Light = new(
        Direction: new Vector3(-0.4f, -1f, -0.6f),
        Colour: new Vector3(0.85f, 0.8f, 0.7f),
        SkyAmbient: new Vector3(0.35f, 0.4f, 0.5f),
        GroundAmbient: new Vector3(0.15f, 0.12f, 0.1f));

    private float turn;

    public static IEnumerable<string> Texts => [TitleText, SubtitleText];

    /// <summary>
    /// 0.4 radians a second, so a full turn takes about 15.7 s.
    /// </summary>
    public void Advance(float seconds) => turn += seconds * 0.4f;

    public void Draw(Canvas canvas, WorldPainter world)
    {
        const float w = Letterbox.ReferenceWidth, h = Letterbox.ReferenceHeight;
        // Painted before the world so that it lies behind it; the texts come after world.End to
        // lie on top.
        canvas.FillVerticalGradient(new Rectangle(0, 0, w, h), new Color(22, 30, 58, 255), new Color(120, 84, 70, 255));

        world.Begin(Camera, Light, canvas.Letterbox);
        var spin = Matrix4x4.CreateRotationY(turn);
        world.Draw(StandInShape.Box, Matrix4x4.CreateScale(14, 0.4f, 14) * Matrix4x4.CreateTranslation(0, -0.2f, 0), new Color(86, 120, 72, 255));
        for (var i = -3; i <= 3; i++)
        {
            // The lowest bit is 1 for odd numbers, negative ones too, so posts at -3, -1, 1 and 3
            // are 1.4 high and the others 1.2.
            var post = Matrix4x4.CreateScale(0.9f, 1.2f + 0.2f * (i & 1), 0.5f) * Matrix4x4.CreateTranslation(i * 1.05f, 0.6f, 2.5f);
            world.Draw(StandInShape.Box, post, new Color(150, 110, 70, 255));
        }
        // The cylinder reaches from y 0 to 3, and the cone, 1.6 high and centred at 3.8, starts at
        // 3 to sit on it as a roof.
        world.Draw(StandInShape.Cylinder, Matrix4x4.CreateScale(1.4f, 3, 1.4f) * Matrix4x4.CreateTranslation(-3.5f, 1.5f, -2), new Color(170, 170, 185, 255));
        world.Draw(StandInShape.Cone, Matrix4x4.CreateScale(1.9f, 1.6f, 1.9f) * Matrix4x4.CreateTranslation(-3.5f, 3.8f, -2), new Color(170, 60, 60, 255));
        // The factors apply from left to right. Spinning before the translation turns the shape
        // about its own centre; after it, the shape would circle the world's Y axis.
        world.Draw(StandInShape.Sphere, Matrix4x4.CreateScale(1.6f) * spin * Matrix4x4.CreateTranslation(2.8f, 0.8f, -1.5f), new Color(90, 150, 220, 255));
        world.Draw(StandInShape.Box, Matrix4x4.CreateScale(1.2f) * spin * Matrix4x4.CreateTranslation(0.4f, 0.6f, -3.5f), new Color(220, 180, 60, 255));
        world.End();

        canvas.Text(TitleText, new Vector2(w / 2, 260), 190, TextAlignment.Center, new Color(250, 240, 220, 255));
        canvas.Text(SubtitleText, new Vector2(w / 2, 500), 76, TextAlignment.Center, new Color(235, 235, 245, 255));
    }
}
