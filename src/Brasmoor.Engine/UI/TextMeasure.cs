namespace Brasmoor.Engine;

/// <summary>How wide characters are and how tall a line is at a font size; the host supplies its font's figures.</summary>
public interface ITextMeasure
{
    float Advance(char character, float fontSize);

    float LineHeight(float fontSize);
}

/// <summary>
/// Figures close to a common user-interface font, used headless and until the host loads its font:
/// Japanese and other wide characters are one em wide, everything else half an em.
/// </summary>
public sealed class ApproximateTextMeasure : ITextMeasure
{
    public float Advance(char character, float fontSize) => IsWide(character) ? fontSize : fontSize * 0.5f;

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    internal static bool IsWide(char c) =>
        c is (>= '\u1100' and <= '\u115F') or (>= '\u2E80' and <= '\uA4CF') or (>= '\uAC00' and <= '\uD7A3')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFE30' and <= '\uFE4F') or (>= '\uFF00' and <= '\uFF60')
            or (>= '\uFFE0' and <= '\uFFE6');
}
