namespace Brasmoor.Game;

/// <summary>
/// Stored values of the hub kept within what play can write, where they are read: a damaged or edited save
/// changes nothing a player sees in play, and no sum wraps past what an int holds.
/// </summary>
public static class HubLimits
{
    /// <summary>Income levels: the prices of the first 9000 add up to about what an int holds, so no gold buys more.</summary>
    public const int MaxIncomeLevel = 9000;

    /// <summary>The income level as stored, within 0 and <see cref="MaxIncomeLevel"/>.</summary>
    public static int IncomeLevel() => Math.Clamp(SaveStore.GetInt(SaveKeys.IncomeGoldLevel), 0, MaxIncomeLevel);

    /// <summary>A sum that stops at the int range instead of wrapping.</summary>
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>The levels bought of clear power <paramref name="row"/>, within 0 and its maximum level.</summary>
    public static int ClearPowerLevel(int row) =>
        Math.Clamp(SaveStore.GetInt(SaveKeys.ClearPower[GameData.ClearPowerData[row, ClearPowerColumn.powerID]]), 0,
            GameData.ClearPowerData[row, ClearPowerColumn.powerMaxLevel]);
}
