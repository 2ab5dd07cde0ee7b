namespace Brasmoor.Game;

/// <summary>
/// Enemy master data: the enemy table (row = enemy id, columns <see cref="EnemyRow"/>), the enemy
/// counts per global day, the boss templates, the encounter lists per enemy rank (columns
/// <see cref="EncountRow"/>) and the group position tables. The int tables are generated
/// (EnemyData.g.cs, EnemyGroopeDatas.g.cs); everything is set once and never written.
/// </summary>
public static partial class EnemyData
{
    // Only the row counts of the group position tables are read: they serve as moduli.
    public static readonly float[,] EnemyGroopePos_0 = GroupPositions(18);
    public static readonly float[,] EnemyGroopePos_1 = GroupPositions(19);
    public static readonly float[,] EnemyGroopePos_2 = GroupPositions(26);
    public static readonly float[,] EnemyGroopePos_3 = GroupPositions(20);
    public static readonly float[,] EnemyGroopePos_4 = GroupPositions(20);
    public static readonly float[,] EnemyGroopePos_5 = GroupPositions(20);

    /// <summary>Slots of a block formation five wide, 1.5 apart, rows going back in depth.</summary>
    private static float[,] GroupPositions(int count)
    {
        var positions = new float[count, 3];
        for (var i = 0; i < count; i++)
        {
            positions[i, 0] = (i % 5 - 2) * 1.5f;
            positions[i, 2] = i / 5 * 1.5f;
        }

        return positions;
    }
}
