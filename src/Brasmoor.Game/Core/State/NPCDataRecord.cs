namespace Brasmoor.Game;

/// <summary>
/// A soldier type's or adviser's record under "NPCData"n: seven ints in the field order of
/// <see cref="UnitDataList"/>. n is a UnitType 0-8, or 9 + HomeNpcId for an adviser.
/// </summary>
public static class NPCDataRecord
{
    public const int Length = 7;

    public const int unitID = 0;
    public const int posDataIndex = 1;
    public const int level = 2;
    public const int equipeItemDataIndex = 3;
    public const int HPBairitu = 4;
    public const int ATKBairitu = 5;
    public const int kyoukaKaisuu = 6;
}
