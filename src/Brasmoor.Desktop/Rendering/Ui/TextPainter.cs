using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// Draws runs of text glyph by glyph, advancing exactly as <see cref="FontTextMeasure"/> measures, so laid-out
/// lines end where the layout says. Each glyph starts on a whole window pixel. Text enlarged past
/// <see cref="EnlargeLimit"/> times the atlas size is drawn from the distance atlas once it is ready.
/// </summary>
internal sealed class TextPainter(UiBatch batch, GameFont font)
{
    public const float EnlargeLimit = 1.25f;

    private readonly GlyphTable glyphs = font.Glyphs;

    /// <summary>
    /// Draws <paramref name="text"/> with the top of its first em box at <paramref name="at"/> (window pixels),
    /// an em <paramref name="em"/> pixels wide and high; returns the pen's x after the last glyph.
    /// </summary>
    public float Draw(ReadOnlySpan<char> text, Vector2 at, Vector2 em, Color colour)
    {
        var pen = at.X;
        if (em.X < 1f || em.Y < 1f || colour.A == 0)
        {
            return pen + Width(text, em.X);
        }

        var large = font.Large;
        var enlarged = large.IsReady && em.Y > glyphs.BaseSize * EnlargeLimit;
        var (table, texture, shader) = enlarged ? (large.Glyphs!, large.Texture, large.Shader) : (glyphs, font.Font.Texture, (Shader?)null);
        var size = new Vector2(texture.Width, texture.Height);
        var scale = em / table.BaseSize;
        var pad = table.Padding;
        var top = MathF.Round(at.Y);
        foreach (var c in text)
        {
            if (!glyphs.TryGet(c, out var measured))
            {
                continue;
            }

            if (!char.IsWhiteSpace(c) && table.TryGet(c, out var glyph))
            {
                var source = glyph.Source;
                var min = new Vector2(MathF.Round(pen) + (glyph.OffsetX - pad) * scale.X, top + (glyph.OffsetY - pad) * scale.Y);
                var max = min + new Vector2(source.Width + 2 * pad, source.Height + 2 * pad) * scale;
                var uvMin = new Vector2(source.X - pad, source.Y - pad) / size;
                var uvMax = new Vector2(source.X + source.Width + pad, source.Y + source.Height + pad) / size;
                batch.Quad(texture.Id, min, max, uvMin, uvMax, colour, shader);
            }
            pen += measured.Advance * em.X / glyphs.BaseSize;
        }
        return pen;
    }

    /// <summary>The width of <paramref name="text"/> in pixels at an em of <paramref name="em"/> pixels.</summary>
    public float Width(ReadOnlySpan<char> text, float em)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += glyphs.Advance(c, em);
        }

        return width;
    }
}
