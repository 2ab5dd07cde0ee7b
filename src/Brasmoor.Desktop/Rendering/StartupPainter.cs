/*
 * Paints two layers in reference pixels through the canvas, which scales them to the window; the
 * background must be drawn before the world and the titles after it.
 */
using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>The start-up scene's 2D layers: the sky behind its world and the titles over it.</summary>
internal static class StartupPainter
{
    private const float Width = Letterbox.ReferenceWidth;
    private const float Height = Letterbox.ReferenceHeight;

    public static void DrawBackground(ReferenceCanvas canvas) =>
        canvas.FillVerticalGradient(new Rectangle(0, 0, Width, Height), new Color(22, 30, 58, 255), new Color(120, 84, 70, 255));

    public static void DrawTitles(ReferenceCanvas canvas)
    {
        // The anchor is the line's top centre: x is 621, half of 1242.
        canvas.Text(StartupScene.Title, new Vector2(Width / 2, 240), 190, LineAlignment.Center, new Color(250, 240, 220, 255));
        canvas.Text(StartupScene.Subtitle, new Vector2(Width / 2, 480), 76, LineAlignment.Center, new Color(235, 235, 245, 255));
    }
}
