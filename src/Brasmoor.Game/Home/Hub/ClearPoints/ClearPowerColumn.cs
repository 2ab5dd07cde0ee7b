namespace Brasmoor.Game;

/// <summary>The columns of <see cref="GameData.ClearPowerData"/>.</summary>
public static class ClearPowerColumn
{
    public const int powerID = 0;
    public const int powerValue = 1;
    public const int powerMaxLevel = 2;
    public const int powerKind = 3;
    public const int powerTab = 4;
    public const int baseCost = 5;
    public const int addCost = 6;
}

/// <summary>What buying a level of a clear power does, by its <see cref="ClearPowerColumn.powerKind"/>.</summary>
public static class ClearPowerKind
{
    public const int UNLOCK_UNIT = 2;
    public const int JOIN_ADVISER = 3;
    public const int GATE_MAX_HP = 4;
    public const int SKILL_LEVEL = 5;
}
