/*
 * Pins the enemy master tables, the constants that name their columns, and the comparison methods
 * of EnemyDataList. The tables are plain number arrays without names or types for their columns,
 * so a shifted or mistyped cell would still compile. Sizes, sample rows, column sums and fixed
 * columns are therefore checked against written values. The tests only read static data and need
 * no fixture or order; a deliberate change to a table has to be made here as well.
 */
namespace Brasmoor.Game.Tests;

public class EnemyDataTests
{

    /// <summary>
    /// Rank order matters: the expected row counts and the unbroken run of ids both follow it.
    /// </summary>
    private static int[][,] Ranks =>
    [
        EnemyData.EnemyEncountData_Rank0, EnemyData.EnemyEncountData_Rank1, EnemyData.EnemyEncountData_Rank2, EnemyData.EnemyEncountData_Rank3,
        EnemyData.EnemyEncountData_Rank4, EnemyData.EnemyEncountData_Rank5, EnemyData.EnemyEncountData_Rank6, EnemyData.EnemyEncountData_Rank7,
        EnemyData.EnemyEncountData_Rank8, EnemyData.EnemyEncountData_Rank9, EnemyData.EnemyEncountData_Rank10,
    ];

    [Fact]
    public void Tables_have_their_sizes()
    {
        Assert.Equal((45, 24), EnemyData.EnemyDatas.Shape());
        Assert.Equal(55, EnemyData.BossMonstarEncountData.Length);
        Assert.Equal((82, 45), EnemyData.EnemyGroopeDatas.Shape());
        // The counts add up to 24, one row for each of the ids 0 to 23.
        Assert.Equal([3, 2, 3, 2, 2, 1, 2, 2, 2, 3, 2], Ranks.Select(r => r.GetLength(0)));
        Assert.All(Ranks, r => Assert.Equal(7, r.GetLength(1)));
        float[][,] positions = [EnemyData.EnemyGroopePos_0, EnemyData.EnemyGroopePos_1, EnemyData.EnemyGroopePos_2,
            EnemyData.EnemyGroopePos_3, EnemyData.EnemyGroopePos_4, EnemyData.EnemyGroopePos_5];
        Assert.Equal([(18, 3), (19, 3), (26, 3), (20, 3), (20, 3), (20, 3)], positions.Select(p => p.Shape()));
    }

    /// <summary>
    /// Because the id equals the row index, a lookup such as row 17 below is also a lookup of enemy
    /// 17.
    /// </summary>
    [Fact]
    public void Enemy_table_has_its_id_restored_as_column_0()
    {
        Assert.Equal(Enumerable.Range(0, 45), EnemyData.EnemyDatas.Column(EnemyRow.enemyID));
        Assert.Equal([25, 200, 300, 1, 200, 0, 0, 1, 3, 0, 0, 100, 0, 0, -1, 0, 200, 150, 150, 0, 0, 0, 0, 0], EnemyData.EnemyDatas.Row(25));
        Assert.Equal([44, 18000, 400, 6, 50, 1, 500, 1, 4, 1000, 100, 200, 15000, -45, 5, 5, 100, 1200, 150, 3, 9000, 1, 51, 5], EnemyData.EnemyDatas.Row(44));
        Assert.Equal(50000, EnemyData.EnemyDatas[17, EnemyRow.AttackDistance]);
        Assert.Equal(1000, EnemyData.EnemyDatas[13, EnemyRow.spawnOrderAdd]);
        Assert.Equal(52, EnemyData.EnemyDatas[43, EnemyRow.shotSE]);
    }

    /// <summary>
    /// A sum catches a change to a single cell in any of the 45 rows, which the sample rows would
    /// miss. The spawnDepth sum is negative because that column holds negative values, such as -45
    /// for enemy 44.
    /// </summary>
    [Fact]
    public void Enemy_column_sums_match_the_written_table()
    {
        Assert.Equal(111750, EnemyData.EnemyDatas.ColumnSum(EnemyRow.hpPer));
        Assert.Equal(-67, EnemyData.EnemyDatas.ColumnSum(EnemyRow.spawnDepth));
        Assert.Equal(14335, EnemyData.EnemyDatas.ColumnSum(EnemyRow.goldPer));
        Assert.Equal(132, EnemyData.EnemyDatas.ColumnSum(EnemyRow.deadVoiceType));
    }

    /// <summary>
    /// The builder's boss paths for stages 9, 19, 29, 39 and 49 correspond to the first five
    /// numbers, so their order counts.
    /// </summary>
    [Fact]
    public void Boss_list_holds_55_distinct_template_numbers()
    {
        Assert.Equal([14, 4, 5, 66, 30], EnemyData.BossMonstarEncountData[..5]);
        Assert.Equal(10, EnemyData.BossMonstarEncountData[54]);
        Assert.Equal(55, EnemyData.BossMonstarEncountData.Distinct().Count());
        Assert.Equal((4, 73), (EnemyData.BossMonstarEncountData.Min(), EnemyData.BossMonstarEncountData.Max()));
    }

    /// <summary>
    /// Ids run from 0 to 23 across the ranks, so no enemy is listed under two ranks. With a decline
    /// of 0, these rows only grow to their cap: row 2 of rank 0 starts at stage 10, weighs 200 at
    /// stage 12 and reaches 1000 at stage 20.
    /// </summary>
    [Fact]
    public void Encounter_lists_hold_the_written_rows_and_fixed_columns()
    {
        Assert.Equal([0, 0, 1000, 0, 1000, 1, 0], EnemyData.EnemyEncountData_Rank0.Row(0));
        Assert.Equal([2, 10, 0, 100, 1000, 1, 0], EnemyData.EnemyEncountData_Rank0.Row(2));
        Assert.Equal([12, 0, 0, 100, 1000, 1, 0], EnemyData.EnemyEncountData_Rank5.Row(0));
        Assert.Equal([14, 20, 0, 100, 1000, 1, 0], EnemyData.EnemyEncountData_Rank6.Row(1));
        Assert.Equal([23, 10, 0, 100, 1000, 1, 0], EnemyData.EnemyEncountData_Rank10.Row(1));
        var ids = Ranks.SelectMany(r => r.Column(EncountRow.id));
        Assert.Equal(Enumerable.Range(0, 24), ids);
        foreach (var rank in Ranks)
        {
            Assert.All(rank.Column(EncountRow.parCap), v => Assert.Equal(1000, v));
            Assert.All(rank.Column(EncountRow.declineStage), v => Assert.Equal(1, v));
            Assert.All(rank.Column(EncountRow.declinePar), v => Assert.Equal(0, v));
        }
    }

    /// <summary>
    /// The constants are the only link between a column's name and its place, so inserting a column
    /// means moving those after it.
    /// </summary>
    [Fact]
    public void Column_layouts_have_the_written_positions()
    {
        Assert.Equal([0, 1, 13, 14, 20, 23], [EnemyRow.enemyID, EnemyRow.hpPer, EnemyRow.spawnDepth, EnemyRow.koukaID, EnemyRow.spawnOrderAdd, EnemyRow.deadVoiceType]);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], [EncountRow.id, EncountRow.startStage, EncountRow.basePar, EncountRow.addPar, EncountRow.parCap, EncountRow.declineStage, EncountRow.declinePar]);
    }

    /// <summary>
    /// The first record has the higher id but the lower cost, so a comparison on the wrong field
    /// gives the opposite sign. Null comes first in ascending order and last in descending order,
    /// where comparing null with a record gives 1.
    /// </summary>
    [Fact]
    public void Enemy_record_comparisons_order_by_id_or_cost_with_a_missing_record_first()
    {
        var cheap = new EnemyDataList(9, 100, 0, -5, 0);
        var dear = new EnemyDataList(2, 100, 1, 6, 1);
        Assert.Equal((9, 100, 0, -5, 0), (cheap.enemyID, cheap.par, cheap.type, cheap.cost, cheap.objID));
        Assert.Equal(
            [1, -1, -1, 1, 0, -1, 1, 0, 1, -1],
            [EnemyDataList.CompareIDAsc(cheap, dear), EnemyDataList.CompareIDDesc(cheap, dear), EnemyDataList.CompareCostAsc(cheap, dear),
                EnemyDataList.CompareCostDesc(cheap, dear), EnemyDataList.CompareCostAsc(null, null), EnemyDataList.CompareCostAsc(null, dear),
                EnemyDataList.CompareCostAsc(dear, null), EnemyDataList.CompareIDDesc(null, null), EnemyDataList.CompareIDDesc(null, dear),
                EnemyDataList.CompareIDDesc(dear, null)]);
    }
}
