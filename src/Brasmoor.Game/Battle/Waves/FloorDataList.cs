namespace Brasmoor.Game;

/// <summary>
/// One planned spawn. In the day's spawn list <see cref="level"/> is the enemy id and <see cref="listDataIndex"/>
/// its position among the enemies of that id; in the rush list <see cref="enemyGroopeID"/> is the enemy id.
/// </summary>
public sealed class FloorDataList(int listDataIndex, int rand, int enemyGroopeID, int level)
{
    public int listDataIndex = listDataIndex;

    /// <summary>The order key.</summary>
    public int rand = rand;

    public int enemyGroopeID = enemyGroopeID;
    public int level = level;

    /// <summary>By <see cref="rand"/>, lowest first, a missing entry before a present one.</summary>
    public static int CompareReartyAsc(FloorDataList? a, FloorDataList? b) =>
        a is null ? (b is null ? 0 : -1)
        : b is null ? 1
        : a.rand.CompareTo(b.rand);
}
