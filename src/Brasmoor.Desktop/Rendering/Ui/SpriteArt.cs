using System.Numerics;
using Brasmoor.Engine;
using EngineColor = Brasmoor.Engine.Color;

namespace Brasmoor.Desktop;

/// <summary>
/// Paints a sprite from its recipe into a square RGBA image: the shape in its fill colour, lighter at the top,
/// inside a darker rim, and the glyph in the ink colour over a soft halo of the opposite brightness, so the
/// glyph reads on every fill. Edges are smoothed from the exact distance to the outline. A sprite is painted
/// once, the first time it is shown, so painting is spread over the processor's cores.
/// </summary>
internal static class SpriteArt
{
    public const int Size = 128;

    private const float RimWidth = Size * 0.045f;
    private const float HaloRadius = Size * 0.022f;

    public static void Paint(SpriteRecipe recipe, GlyphCoverage? glyph, int glyphBaseSize, byte[] rgba)
    {
        var look = new Look(recipe, glyph, glyphBaseSize);
        // Blocks of rows in parallel; inside a block only pixels near the outline need their own distance.
        Parallel.For(0, Size / Block, row =>
        {
            for (var column = 0; column < Size / Block; column++)
            {
                PaintBlock(look, column * Block, row * Block, rgba);
            }
        });
    }

    private const int Block = 8;

    /// <summary>Half the diagonal of a block: no pixel of it is farther than this from its middle.</summary>
    private static readonly float BlockReach = Block * 0.5f * MathF.Sqrt(2f) + 1f;

    private static void PaintBlock(Look look, int left, int top, byte[] rgba)
    {
        var middle = ToShape(left + Block * 0.5f, top + Block * 0.5f);
        var centreDistance = SignedDistance(middle, look.Outline) * Size * 0.5f;
        var allOutside = centreDistance > BlockReach;
        var allInside = centreDistance < -(BlockReach + RimWidth);
        for (var y = top; y < top + Block; y++)
        {
            for (var x = left; x < left + Block; x++)
            {
                var distance = allOutside ? Size : allInside ? -Size : SignedDistance(ToShape(x + 0.5f, y + 0.5f), look.Outline) * Size * 0.5f;
                Write(rgba, x, y, allOutside ? look.Rim with { A = 0f } : look.Colour(x, y, distance));
            }
        }
    }

    private static Vector2 ToShape(float x, float y) => new(x / Size * 2f - 1f, y / Size * 2f - 1f);

    private static void Write(byte[] rgba, int x, int y, EngineColor colour)
    {
        var at = (y * Size + x) * 4;
        rgba[at] = Channel(colour.R);
        rgba[at + 1] = Channel(colour.G);
        rgba[at + 2] = Channel(colour.B);
        rgba[at + 3] = Channel(colour.A);
    }

    /// <summary>The colours of one sprite and where its glyph lies.</summary>
    private sealed class Look
    {
        private readonly EngineColor fill;
        private readonly EngineColor ink;
        private readonly EngineColor halo;
        private readonly GlyphCoverage? glyph;
        private readonly GlyphPlacement placement;
        private readonly Vector2 glyphMin;
        private readonly Vector2 glyphMax;

        public Look(SpriteRecipe recipe, GlyphCoverage? glyph, int glyphBaseSize)
        {
            Outline = SpriteOutlines.Of(recipe.Shape).ToArray();
            fill = recipe.Fill;
            Rim = Scale(fill, 0.55f);
            ink = recipe.Ink;
            halo = ink.R + ink.G + ink.B > 1.5f ? Scale(fill, 0.4f) : Scale(fill, 1.35f);
            this.glyph = glyph;
            placement = GlyphPlacement.For(Outline, glyph, glyphBaseSize);
            if (glyph is not null)
            {
                glyphMin = placement.Origin - new Vector2(HaloRadius + 1f);
                glyphMax = placement.Origin + new Vector2(glyph.Width, glyph.Height) * placement.PixelsPerGlyphPixel + new Vector2(HaloRadius + 1f);
            }
        }

        public Vector2[] Outline { get; }

        public EngineColor Rim { get; }

        public EngineColor Colour(int x, int y, float distance)
        {
            var cover = Math.Clamp(0.5f - distance, 0f, 1f);
            var inside = Math.Clamp(0.5f - (distance + RimWidth), 0f, 1f);
            var colour = EngineColor.Lerp(Rim, Scale(fill, 1.15f - 0.3f * (y / (float)Size)), inside);
            var (px, py) = (x + 0.5f, y + 0.5f);
            if (glyph is not null && inside > 0f && px >= glyphMin.X && px <= glyphMax.X && py >= glyphMin.Y && py <= glyphMax.Y)
            {
                colour = EngineColor.Lerp(colour, halo, 0.65f * inside * placement.Halo(glyph, px, py, HaloRadius));
                colour = EngineColor.Lerp(colour, ink, inside * placement.Ink(glyph, px, py));
            }
            // Outside the shape the colour is the rim's, so smaller mipmaps fade to it rather than to black.
            return colour with { A = cover };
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
            {
                sign = -sign;
            }
        }
        return sign * MathF.Sqrt(best);
    }

    private static EngineColor Scale(EngineColor c, float factor) =>
        new(Math.Min(c.R * factor, 1f), Math.Min(c.G * factor, 1f), Math.Min(c.B * factor, 1f), c.A);

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
