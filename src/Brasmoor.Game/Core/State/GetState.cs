using System.Globalization;

namespace Brasmoor.Game;

/// <summary>
/// The game's store operations, balance formulas and list builders. Its formulas compute in
/// single precision and truncate toward zero where a result becomes an int.
/// </summary>
public static partial class GetState
{
    private static void Log(string line) => GameServices.Log.Info(line);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
