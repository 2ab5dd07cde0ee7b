using System.Globalization;

namespace Brasmoor.Game;

/// <summary>A clock reading as text: 100-nanosecond ticks since 0001-01-01 in decimal.</summary>
public static class TicksText
{
    public static string Encode(DateTime time) => time.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>False for an empty or unreadable text, which counts as absent.</summary>
    public static bool TryParse(string text, out long ticks) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out ticks);
}
