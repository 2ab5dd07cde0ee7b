using System.Numerics;
using Brasmoor.Desktop.Text;
using Brasmoor.Engine.UI;
using EngineColor = Brasmoor.Engine.Color;

namespace Brasmoor.Desktop.Rendering.Ui;

/// <summary>
/// Paints a sprite from its recipe into a square RGBA image: the shape in its fill colour, lighter at the top,
/// inside a darker rim, and the glyph in the ink colour over a soft halo of the opposite brightness, so the
/// glyph reads on every fill. Edges are smoothed from the exact distance to the outline.
/// </summary>
internal static class SpriteArt
{
    public const int Size = 128;

    private const float RimWidth = Size * 0.045f;
    private const float HaloRadius = Size * 0.022f;

    public static void Paint(SpriteRecipe recipe, GlyphCoverage? glyph, int glyphBaseSize, Span<byte> rgba)
    {
        var outline = SpriteOutlines.Of(recipe.Shape);
        var fill = recipe.Fill;
        var rim = Scale(fill, 0.55f);
        var ink = recipe.Ink;
        var inkIsLight = ink.R + ink.G + ink.B > 1.5f;
        var halo = inkIsLight ? Scale(fill, 0.4f) : Scale(fill, 1.35f);
        var placement = GlyphPlacement.For(outline, glyph, glyphBaseSize);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var p = new Vector2((x + 0.5f) / Size * 2f - 1f, (y + 0.5f) / Size * 2f - 1f);
                var distance = SignedDistance(p, outline) * Size * 0.5f;
                var cover = Math.Clamp(0.5f - distance, 0f, 1f);
                var inside = Math.Clamp(0.5f - (distance + RimWidth), 0f, 1f);
                var colour = EngineColor.Lerp(rim, Scale(fill, 1.15f - 0.3f * (y / (float)Size)), inside);
                if (glyph is not null)
                {
                    colour = EngineColor.Lerp(colour, halo, 0.65f * inside * placement.Halo(glyph, x + 0.5f, y + 0.5f, HaloRadius));
                    colour = EngineColor.Lerp(colour, ink, inside * placement.Ink(glyph, x + 0.5f, y + 0.5f));
                }
                var at = (y * Size + x) * 4;
                rgba[at] = Channel(colour.R);
                rgba[at + 1] = Channel(colour.G);
                rgba[at + 2] = Channel(colour.B);
                // Outside the shape the colour is the rim's, so smaller mipmaps fade to it rather than to black.
                rgba[at + 3] = Channel(cover);
            }
        }
    }

    /// <summary>Distance from <paramref name="p"/> to the polygon's outline, negative inside.</summary>
    public static float SignedDistance(Vector2 p, ReadOnlySpan<Vector2> polygon)
    {
        var best = Vector2.DistanceSquared(p, polygon[0]);
        var sign = 1f;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i, i++)
        {
            var edge = polygon[j] - polygon[i];
            var toPoint = p - polygon[i];
            var along = Math.Clamp(Vector2.Dot(toPoint, edge) / edge.LengthSquared(), 0f, 1f);
            best = Math.Min(best, (toPoint - edge * along).LengthSquared());
            var above = p.Y >= polygon[i].Y;
            var below = p.Y < polygon[j].Y;
            var left = edge.X * toPoint.Y > edge.Y * toPoint.X;
            if ((above && below && left) || (!above && !below && !left))
                sign = -sign;
        }
        return sign * MathF.Sqrt(best);
    }

    private static EngineColor Scale(EngineColor c, float factor) =>
        new(Math.Min(c.R * factor, 1f), Math.Min(c.G * factor, 1f), Math.Min(c.B * factor, 1f), c.A);

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
