using System.Numerics;

namespace Brasmoor.Desktop;

/// <summary>
/// Where a sprite's glyph goes: its ink centred on the middle of the shape, as large as the widest circle
/// round that middle which stays inside the shape allows.
/// </summary>
internal readonly record struct GlyphPlacement(Vector2 Origin, float PixelsPerGlyphPixel)
{
    private const float EmPerInnerRadius = 1.25f;

    public static GlyphPlacement For(ReadOnlySpan<Vector2> outline, GlyphCoverage? glyph, int glyphBaseSize)
    {
        if (glyph is null || glyphBaseSize <= 0)
        {
            return default;
        }

        var centre = Centroid(outline);
        var innerRadius = -SpriteArt.SignedDistance(centre, outline) * SpriteArt.Size * 0.5f;
        var scale = innerRadius * EmPerInnerRadius / glyphBaseSize;
        var middle = (centre + Vector2.One) * 0.5f * SpriteArt.Size;
        return new GlyphPlacement(middle - new Vector2(glyph.Width, glyph.Height) * scale * 0.5f, scale);
    }

    /// <summary>Coverage of the glyph at sprite pixel (x, y).</summary>
    public float Ink(GlyphCoverage glyph, float x, float y) =>
        PixelsPerGlyphPixel <= 0f ? 0f : glyph.Sample((x - Origin.X) / PixelsPerGlyphPixel, (y - Origin.Y) / PixelsPerGlyphPixel);

    /// <summary>The glyph's coverage widened by <paramref name="radius"/> sprite pixels.</summary>
    public float Halo(GlyphCoverage glyph, float x, float y, float radius)
    {
        var most = 0f;
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            most = Math.Max(most, Ink(glyph, x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle)));
        }
        return Math.Max(most, Ink(glyph, x, y));
    }

    /// <summary>The centre of the polygon's area.</summary>
    private static Vector2 Centroid(ReadOnlySpan<Vector2> polygon)
    {
        var area = 0f;
        var sum = Vector2.Zero;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i, i++)
        {
            var cross = polygon[j].X * polygon[i].Y - polygon[i].X * polygon[j].Y;
            area += cross;
            sum += (polygon[j] + polygon[i]) * cross;
        }
        return MathF.Abs(area) < 1e-6f ? Vector2.Zero : sum / (3f * area);
    }
}
