/*
 * Pairs an enemy id with its draw weight, so that EnemyDataBuilder can fill a list per rank and
 * EnemyChoice can add up par until the sum passes its roll.
 */
namespace Brasmoor.Game;

/// <summary>One candidate of an enemy rank's weighted list.</summary>
public sealed class EnemyDataList
{
    public int enemyID;
    public int par;
    /// <summary>
    /// GetEnemyObjcts stores the rank's entry count so far here, 0 for the first entry.
    /// </summary>
    public int type;
    /// <summary>
    /// Filled from the enemy table's spawnDepth column.
    /// </summary>
    public int cost;
    public int objID;

    public EnemyDataList(int enemyID, int par, int type, int cost, int objID)
    {
        this.enemyID = enemyID;
        this.par = par;
        this.type = type;
        this.cost = cost;
        this.objID = objID;
    }

    /// <summary>By <see cref="enemyID"/>, a missing record first.</summary>
    public static int CompareIDAsc(EnemyDataList? a, EnemyDataList? b) => Compare(a, b, e => e.enemyID);

    /// <summary>
    /// Swapping the arguments reverses the nulls too, so missing records come last.
    /// </summary>
    public static int CompareIDDesc(EnemyDataList? a, EnemyDataList? b) => Compare(b, a, e => e.enemyID);

    /// <summary>By <see cref="cost"/>, a missing record first.</summary>
    public static int CompareCostAsc(EnemyDataList? a, EnemyDataList? b) => Compare(a, b, e => e.cost);

    public static int CompareCostDesc(EnemyDataList? a, EnemyDataList? b) => Compare(b, a, e => e.cost);

    private static int Compare(EnemyDataList? a, EnemyDataList? b, Func<EnemyDataList, int> key) =>
        a is null ? (b is null ? 0 : -1)
        : b is null ? 1
        : key(a).CompareTo(key(b));
}
