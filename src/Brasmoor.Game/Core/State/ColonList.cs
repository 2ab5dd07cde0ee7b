using System.Globalization;
using System.Text;

namespace Brasmoor.Game;

/// <summary>
/// A list of ints as text: each value in decimal followed by ":", so {1, -1, 0} is "1:-1:0:".
/// </summary>
public static class ColonList
{
    /// <summary>The element read for an empty, missing or unreadable place.</summary>
    public const int Missing = -1;

    public static string Encode(IEnumerable<int> values)
    {
        var text = new StringBuilder();
        foreach (var value in values)
        {
            text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(':');
        }

        return text.ToString();
    }

    /// <summary>
    /// Reads the first <paramref name="count"/> elements. A short or absent text, an empty element
    /// and an element that is not a decimal int all read as <see cref="Missing"/>.
    /// </summary>
    public static int[] Decode(string text, int count)
    {
        var result = new int[count];
        var parts = text.Split(':', count + 1);
        for (var i = 0; i < count; i++)
        {
            result[i] = i < parts.Length && TryParseElement(parts[i], out var value) ? value : Missing;
        }

        return result;
    }

    /// <summary>
    /// Reads exactly the first <paramref name="count"/> elements, failing when any is empty,
    /// missing or unreadable.
    /// </summary>
    public static bool TryDecodeExact(string text, int count, out int[] values)
    {
        values = new int[count];
        var parts = text.Split(':', count + 1);
        if (parts.Length < count)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (!TryParseElement(parts[i], out values[i]))
            {
                return false;
            }
        }
        return true;
    }

    private static bool TryParseElement(string element, out int value) =>
        int.TryParse(element, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
