using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>Where one glyph lies in the atlas and how it sits on the pen, in atlas pixels.</summary>
internal readonly record struct GlyphMetrics(Rectangle Source, float OffsetX, float OffsetY, float Advance)
{
    public static GlyphMetrics Of(GlyphInfo info, Rectangle source) =>
        new(source, info.OffsetX, info.OffsetY, info.AdvanceX != 0 ? info.AdvanceX : source.Width);
}

/// <summary>
/// The loaded font's glyphs, found by character in constant time (the window library searches its list).
/// A character the font lacks is drawn and measured as '?'; the second half of a surrogate pair has no width,
/// its first half standing for the pair.
/// </summary>
internal sealed class GlyphTable
{
    private const char Fallback = '?';
    private readonly GlyphMetrics[] glyphs;
    private readonly int[] byChar = new int[char.MaxValue + 1];
    private readonly int fallback;

    public GlyphTable(int baseSize, int padding, ReadOnlySpan<int> codepoints, GlyphMetrics[] glyphs)
    {
        BaseSize = baseSize;
        Padding = padding;
        this.glyphs = glyphs;
        Array.Fill(byChar, -1);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (codepoints[i] is >= 0 and <= char.MaxValue && byChar[codepoints[i]] < 0)
            {
                byChar[codepoints[i]] = i;
            }
        }
        fallback = byChar[Fallback] >= 0 ? byChar[Fallback] : 0;
    }

    /// <summary>The glyphs of a font the window library loaded.</summary>
    public static unsafe GlyphTable Of(Font font)
    {
        var codepoints = new int[font.GlyphCount];
        var glyphs = new GlyphMetrics[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            codepoints[i] = font.Glyphs[i].Value;
            glyphs[i] = GlyphMetrics.Of(font.Glyphs[i], font.Recs[i]);
        }
        return new GlyphTable(font.BaseSize, font.GlyphPadding, codepoints, glyphs);
    }

    /// <summary>The size in pixels the glyphs were drawn at.</summary>
    public int BaseSize { get; }

    /// <summary>Empty atlas pixels around each glyph, drawn with it so filtering reaches its edges.</summary>
    public int Padding { get; }

    public int Count => glyphs.Length;

    /// <summary>The font's own index of the glyph drawn for <paramref name="c"/>.</summary>
    public int IndexOf(char c) => byChar[c] >= 0 ? byChar[c] : fallback;

    /// <summary>The glyph drawn for <paramref name="c"/>, or false for one that takes no room.</summary>
    public bool TryGet(char c, out GlyphMetrics glyph)
    {
        if (char.IsLowSurrogate(c) || glyphs.Length == 0)
        {
            glyph = default;
            return false;
        }
        var index = byChar[c];
        glyph = glyphs[index >= 0 ? index : fallback];
        return true;
    }

    /// <summary>The pen advance of <paramref name="c"/> at <paramref name="fontSize"/> pixels.</summary>
    public float Advance(char c, float fontSize) => TryGet(c, out var glyph) ? glyph.Advance * fontSize / BaseSize : 0f;
}
