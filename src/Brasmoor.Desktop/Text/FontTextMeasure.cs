using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// The loaded font's figures for laying labels out, so that lines break and align where the drawn glyphs end.
/// A line is 1.2 em tall; the glyphs sit in the middle of it.
/// </summary>
internal sealed class FontTextMeasure(GlyphTable glyphs) : ITextMeasure
{
    public const float LineSpacing = 1.2f;

    public float Advance(char character, float fontSize) => glyphs.Advance(character, fontSize);

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
