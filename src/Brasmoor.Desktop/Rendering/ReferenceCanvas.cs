using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop;

internal enum LineAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// 2D drawing in reference pixels (1242 x 2208, y down). Shapes and text are placed at the
/// window's scale and snapped to whole pixels, never drawn large and shrunk, so text stays crisp.
/// </summary>
internal sealed class ReferenceCanvas(GameFont font)
{
    private const float LineSpacing = 1.2f;

    public Letterbox Letterbox { get; set; }

    public void FillVerticalGradient(Rectangle reference, Color top, Color bottom)
    {
        var r = ToWindow(reference);
        Raylib.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, top, bottom);
    }

    /// <summary>
    /// Draws rich text (colour tags, line breaks) whose first line's top is at
    /// <paramref name="anchor"/>, aligned on it horizontally; uncoloured runs use <paramref name="colour"/>.
    /// </summary>
    public void Text(string text, Vector2 anchor, float size, LineAlignment alignment, Color colour)
    {
        var screenSize = size * Letterbox.Scale;
        if (screenSize < 1)
        {
            return;
        }

        var origin = Letterbox.ToWindow(anchor);
        var y = MathF.Round(origin.Y);
        foreach (var line in RichLines.Split(text))
        {
            var widths = line.Select(run => Measure(run.Text, screenSize)).ToArray();
            var x = alignment switch
            {
                LineAlignment.Center => origin.X - widths.Sum() / 2,
                LineAlignment.Right => origin.X - widths.Sum(),
                _ => origin.X,
            };
            x = MathF.Round(x);
            for (var i = 0; i < line.Count; i++)
            {
                var tint = line[i].Color is { } tagged ? ToRaylib(tagged) : colour;
                Raylib.DrawTextEx(font.Font, line[i].Text, new Vector2(x, y), screenSize, 0, tint);
                x += widths[i];
            }
            y += MathF.Round(screenSize * LineSpacing);
        }
    }

    private static Color ToRaylib(Engine.Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255);

    private float Measure(string text, float screenSize) => Raylib.MeasureTextEx(font.Font, text, screenSize, 0).X;

    private Rectangle ToWindow(Rectangle reference)
    {
        var topLeft = Letterbox.ToWindow(new Vector2(reference.X, reference.Y));
        var bottomRight = Letterbox.ToWindow(new Vector2(reference.X + reference.Width, reference.Y + reference.Height));
        var x = MathF.Round(topLeft.X);
        var y = MathF.Round(topLeft.Y);
        return new Rectangle(x, y, MathF.Round(bottomRight.X) - x, MathF.Round(bottomRight.Y) - y);
    }
}
