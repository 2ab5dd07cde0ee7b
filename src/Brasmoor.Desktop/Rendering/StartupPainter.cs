using System.Numerics;
using Brasmoor.Desktop.Hosting;
using Raylib_cs;

namespace Brasmoor.Desktop.Rendering;

/// <summary>Draws the start-up scene.</summary>
internal static class StartupPainter
{
    private const float Width = Letterbox.ReferenceWidth;
    private const float Height = Letterbox.ReferenceHeight;

    private static readonly WorldCamera Camera = new(new Vector3(0, 7, 14), new Vector3(0, 2.6f, -1), FieldOfView: 50);
    private static readonly WorldLight Light = new(
        Direction: new Vector3(-0.4f, -1f, -0.6f),
        Colour: new Vector3(0.85f, 0.8f, 0.7f),
        SkyAmbient: new Vector3(0.35f, 0.4f, 0.5f),
        GroundAmbient: new Vector3(0.15f, 0.12f, 0.1f));

    public static void Draw(StartupView view, Canvas canvas, WorldPainter world)
    {
        canvas.FillVerticalGradient(new Rectangle(0, 0, Width, Height), new Color(22, 30, 58, 255), new Color(120, 84, 70, 255));

        world.Begin(Camera, Light, canvas.Letterbox);
        var spin = Matrix4x4.CreateRotationY(view.Turn);
        world.Draw(StandInShape.Box, Matrix4x4.CreateScale(9, 0.4f, 40) * Matrix4x4.CreateTranslation(0, -0.2f, 0), new Color(86, 120, 72, 255));
        for (var i = -2; i <= 2; i++)
        {
            var post = Matrix4x4.CreateScale(0.9f, 1.2f + 0.25f * (i & 1), 0.5f) * Matrix4x4.CreateTranslation(i * 1.05f, 0.6f, 3f);
            world.Draw(StandInShape.Box, post, new Color(150, 110, 70, 255));
        }
        world.Draw(StandInShape.Cylinder, Matrix4x4.CreateScale(1.2f, 3, 1.2f) * Matrix4x4.CreateTranslation(-2.4f, 1.5f, -3), new Color(170, 170, 185, 255));
        world.Draw(StandInShape.Cone, Matrix4x4.CreateScale(1.7f, 1.5f, 1.7f) * Matrix4x4.CreateTranslation(-2.4f, 3.75f, -3), new Color(170, 60, 60, 255));
        world.Draw(StandInShape.Sphere, Matrix4x4.CreateScale(1.4f) * spin * Matrix4x4.CreateTranslation(2.2f, 0.7f, -1f), new Color(90, 150, 220, 255));
        world.Draw(StandInShape.Box, Matrix4x4.CreateScale(1.1f) * spin * Matrix4x4.CreateTranslation(0.3f, 0.55f, -2.5f), new Color(220, 180, 60, 255));
        world.End();

        canvas.Text(StartupScene.Title, new Vector2(Width / 2, 240), 190, TextAlignment.Center, new Color(250, 240, 220, 255));
        canvas.Text(StartupScene.Subtitle, new Vector2(Width / 2, 480), 76, TextAlignment.Center, new Color(235, 235, 245, 255));
    }
}
