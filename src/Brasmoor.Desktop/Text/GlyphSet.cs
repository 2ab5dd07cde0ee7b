using System.Text;

namespace Brasmoor.Desktop;

/// <summary>
/// The codepoints the font atlas must hold: printable ASCII, Japanese punctuation, both kana
/// and the full-width forms (numbers and names are built at run time from these), plus every
/// codepoint of the texts given.
/// </summary>
internal static class GlyphSet
{
    private static readonly (int First, int Last)[] BaseRanges =
    [
        (0x20, 0x7E),     // printable ASCII
        (0x3000, 0x303F), // Japanese punctuation
        (0x3040, 0x309F), // hiragana
        (0x30A0, 0x30FF), // katakana
        (0xFF01, 0xFF9F), // full-width forms and half-width katakana
    ];

    public static int[] For(IEnumerable<string> texts)
    {
        var codepoints = new SortedSet<int>();
        foreach (var (first, last) in BaseRanges)
        {
            for (var c = first; c <= last; c++)
            {
                codepoints.Add(c);
            }
        }
        foreach (var text in texts)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (!Rune.IsControl(rune))
                {
                    codepoints.Add(rune.Value);
                }
            }
        }
        return [.. codepoints];
    }
}
