namespace Brasmoor.Engine;

public enum SpriteShape
{
    Circle,
    Square,
    Diamond,
    Triangle,
    Hexagon,
    Star,
    Shield,
    Drop,
}

/// <summary>
/// The drawn look of a sprite, made from its atlas and id alone: a shape, a fill colour and a glyph on it.
/// Ids next to each other differ in all three, and within an atlas no two ids below 32 share a glyph,
/// so a player can tell every icon apart. Atlases differ in their base hue.
/// </summary>
public readonly record struct SpriteRecipe(SpriteShape Shape, Color Fill, Color Ink, char Glyph)
{
    private const string Glyphs = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const float GoldenTurn = 0.618034f;
    private static readonly int ShapeCount = Enum.GetValues<SpriteShape>().Length;

    public static SpriteRecipe For(SpriteRef sprite)
    {
        var id = sprite.Id;
        var shape = (SpriteShape)Wrap(id, ShapeCount);
        var glyph = Glyphs[Wrap(id, Glyphs.Length)];
        // Stepping the hue by the golden turn spreads any run of ids round the colour wheel.
        var hue = (BaseHue(sprite.Atlas ?? "") + Wrap(id, 4096) * GoldenTurn) % 1f;
        var value = Wrap(id / ShapeCount, 2) == 0 ? 0.85f : 0.65f;
        var fill = FromHsv(hue, 0.65f, value);
        var ink = Luminance(fill) > 0.5f ? new Color(0.08f, 0.08f, 0.1f) : Color.White;
        return new SpriteRecipe(shape, fill, ink, glyph);
    }

    private static int Wrap(int value, int count) => ((value % count) + count) % count;

    /// <summary>FNV-1a of the atlas name: stable across runs, unlike the runtime's string hash.</summary>
    private static float BaseHue(string atlas)
    {
        var hash = 2166136261u;
        foreach (var c in atlas)
        {
            hash = (hash ^ c) * 16777619u;
        }
        return (hash % 360u) / 360f;
    }

    private static float Luminance(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    private static Color FromHsv(float hue, float saturation, float value)
    {
        var h = hue * 6f;
        var sector = (int)h % 6;
        var f = h - MathF.Floor(h);
        var p = value * (1f - saturation);
        var q = value * (1f - saturation * f);
        var t = value * (1f - saturation * (1f - f));
        return sector switch
        {
            0 => new Color(value, t, p),
            1 => new Color(q, value, p),
            2 => new Color(p, value, t),
            3 => new Color(p, q, value),
            4 => new Color(t, p, value),
            _ => new Color(value, p, q),
        };
    }
}
