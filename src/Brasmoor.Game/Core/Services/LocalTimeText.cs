using System.Globalization;

namespace Brasmoor.Game;

/// <summary>
/// A wall-clock reading as stored text, in one invariant round-trip form, so that a change of the
/// player's culture never makes a stored time unreadable.
/// </summary>
public static class LocalTimeText
{
    private const string Format = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fffffff";

    public static string Encode(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>False for an empty or unreadable text, which counts as absent.</summary>
    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
