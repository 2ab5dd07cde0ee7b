using System.Globalization;

namespace Brasmoor.Game;

/// <summary>Numbers as the texts of the battle show them, the same in every culture.</summary>
internal static class Invariant
{
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
