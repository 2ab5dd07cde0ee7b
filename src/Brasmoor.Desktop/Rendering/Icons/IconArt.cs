using System.Numerics;
using EngineColor = Brasmoor.Engine.Color;

namespace Brasmoor.Desktop;

/// <summary>
/// Paints an icon into a square RGBA image, all in one style: a tile lighter at the top inside a darker rim, and
/// the pictogram over a soft shadow, or for a bare icon over a dark outline so it reads on anything. Edges are
/// smoothed from the exact distance to each outline.
/// </summary>
internal static class IconArt
{
    public const int Size = 128;

    /// <summary>Pixels per icon unit: the icon's square runs from -1 to 1.</summary>
    private const float PixelsPerUnit = Size * 0.5f;

    private const float TileHalf = 0.88f;
    private const float TileCorner = 0.24f;
    private const float RimWidth = 0.06f;
    private const float OutlineWidth = 0.08f;
    private static readonly Vector2 ShadowOffset = new(0.03f, 0.05f);

    /// <summary>
    /// Rows are shared among a quarter of the cores: a software renderer draws the frames on the others, and a
    /// screen of new icons taking them all would slow the frames down while they are painted.
    /// </summary>
    private static readonly ParallelOptions Share = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };

    public static void Paint(Icon icon, byte[] rgba)
    {
        Parallel.For(0, Size, Share, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var p = new Vector2((x + 0.5f) / PixelsPerUnit - 1f, (y + 0.5f) / PixelsPerUnit - 1f);
                Write(rgba, x, y, Colour(icon, p));
            }
        });
    }

    private static EngineColor Colour(Icon icon, Vector2 p)
    {
        var ink = Cover(icon.Picture.Distance(p));
        if (icon.Kind == IconTile.Bare)
        {
            var outline = Cover(icon.Picture.Distance(p) - OutlineWidth);
            var c = EngineColor.Lerp(icon.Tile, icon.Ink, ink / Math.Max(outline, 1e-4f));
            return c with { A = outline };
        }
        var tileDistance = icon.Kind == IconTile.Round ? p.Length() - TileHalf : RoundedSquare(p, TileHalf, TileCorner);
        var cover = Cover(tileDistance);
        var inside = Cover(tileDistance + RimWidth);
        var light = 1.15f - 0.3f * ((p.Y + 1f) * 0.5f);
        var colour = EngineColor.Lerp(Scale(icon.Tile, 0.6f), Scale(icon.Tile, light), inside);
        var shadow = Cover(icon.Picture.Distance(p - ShadowOffset) - 0.02f) * inside;
        colour = EngineColor.Lerp(colour, Scale(icon.Tile, 0.4f), 0.55f * shadow);
        colour = EngineColor.Lerp(colour, icon.Ink, ink * inside);
        // Outside the tile the colour is the rim's, so smaller mipmaps fade to it rather than to black.
        return colour with { A = cover };
    }

    /// <summary>How much of a pixel a shape covers, from the distance of its middle to the shape's edge.</summary>
    private static float Cover(float distance) => Math.Clamp(0.5f - distance * PixelsPerUnit, 0f, 1f);

    private static float RoundedSquare(Vector2 p, float half, float corner)
    {
        var q = Vector2.Abs(p) - new Vector2(half - corner);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - corner;
    }

    private static EngineColor Scale(EngineColor c, float factor) =>
        new(Math.Min(c.R * factor, 1f), Math.Min(c.G * factor, 1f), Math.Min(c.B * factor, 1f), c.A);

    private static void Write(byte[] rgba, int x, int y, EngineColor colour)
    {
        var at = (y * Size + x) * 4;
        rgba[at] = Channel(colour.R);
        rgba[at + 1] = Channel(colour.G);
        rgba[at + 2] = Channel(colour.B);
        rgba[at + 3] = Channel(colour.A);
    }

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
