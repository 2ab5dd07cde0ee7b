/*
 * Holds one unit record as named fields so that lists can be sorted by level or by position index.
 * FromRecord takes seven ints by position, v[1] being posDataIndex and v[2] level, and the caller
 * adds the record number.
 */
namespace Brasmoor.Game;

/// <summary>A soldier type's or adviser's record as listed, with its record number.</summary>
public sealed class UnitDataList(
    int unitID, int posDataIndex, int level, int equipeItemDataIndex, int HPBairitu, int ATKBairitu,
    int kyoukaKaisuu, int dataIndex)
{
    public int unitID = unitID;
    public int posDataIndex = posDataIndex;
    public int level = level;
    public int equipeItemDataIndex = equipeItemDataIndex;
    public int HPBairitu = HPBairitu;
    public int ATKBairitu = ATKBairitu;
    public int kyoukaKaisuu = kyoukaKaisuu;
    public int dataIndex = dataIndex;

    /// <summary>Builds an entry from a record's seven values in record order.</summary>
    public static UnitDataList FromRecord(IReadOnlyList<int> v, int dataIndex) =>
        new(v[0], v[1], v[2], v[3], v[4], v[5], v[6], dataIndex);

    public static int CompareLevelAsc(UnitDataList? a, UnitDataList? b) => RecordOrder.Compare(a, b, static x => x.level);

    /// <summary>
    /// Reuses the ascending comparer with its arguments swapped: levels 5 and 2 are compared as 2
    /// and 5, which puts the higher level first.
    /// </summary>
    public static int CompareLevelDesc(UnitDataList? a, UnitDataList? b) => CompareLevelAsc(b, a);

    public static int CompareSetPosAsc(UnitDataList? a, UnitDataList? b) =>
        RecordOrder.Compare(a, b, static x => x.posDataIndex);

    public static int CompareSetPosDesc(UnitDataList? a, UnitDataList? b) => CompareSetPosAsc(b, a);
}
