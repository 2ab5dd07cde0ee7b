/*
 * Pins the master tables for days, plans, clear powers, gold, events and difficulty penalties,
 * together with the constants used to read them. Sizes and sample rows catch shifted data, column
 * sums catch single changed cells, and several tests check rules that link one table or constant
 * to another. The values are read straight from static arrays, so the tests need no setup and can
 * run in any order. A deliberate change of balance has to be repeated in the expected values here.
 */
namespace Brasmoor.Game.Tests;

public class GameDataTests
{
    /// <summary>
    /// Kept in level order, because the check of the global day index joins the tables in this
    /// order.
    /// </summary>
    private static readonly int[][,] DayTables =
        [GameData.AreaData0, GameData.AreaData1, GameData.AreaData2, GameData.AreaData3, GameData.AreaData4, GameData.AreaData5];

    /// <summary>
    /// The six day tables hold 7 + 12 + 14 + 16 + 15 + 18 = 82 days. Both gold tables have 83
    /// entries, one more than there are days, so index 82 is valid there but not as a global day.
    /// </summary>
    [Fact]
    public void Tables_have_their_sizes()
    {
        Assert.Equal([7, 12, 14, 16, 15, 18], DayTables.Select(t => t.GetLength(0)));
        Assert.All(DayTables, t => Assert.Equal(8, t.GetLength(1)));
        Assert.Equal((57, 17), GameData.PlanDatas.Shape());
        Assert.Equal((20, 7), GameData.ClearPowerData.Shape());
        Assert.Equal(20, GameData.ClearPowerNameJP.Length);
        Assert.Equal(20, GameData.ClearPowerTextJP.Length);
        Assert.Empty(GameData.ClearPowerNameEN);
        Assert.Empty(GameData.ClearPowerTextEN);
        Assert.Equal(83, GameData.SkipGold.Length);
        Assert.Equal(83, GameData.TimeBunasDatas.Length);
        Assert.Equal((5, 6), GameData.EventData.Shape());
        Assert.Equal((6, 6), GameData.DifficultData.Shape());
    }

    /// <summary>
    /// A day's global index is the number of days in the levels before it plus its own row: row 5
    /// of the second table is 7 + 5 = 12. Adding a day to one level shifts the index of every later
    /// day.
    /// </summary>
    [Fact]
    public void Global_day_index_runs_0_to_81_over_all_levels_without_gap()
    {
        var indices = DayTables.SelectMany(t => t.Column(AreaDayRow.dayStageNum));
        Assert.Equal(Enumerable.Range(0, 82), indices);
    }

    [Fact]
    public void Day_tables_hold_the_written_rows()
    {
        Assert.Equal([1, 5, 0, 0, 0, 8, 1, 5], GameData.AreaData0.Row(0));
        Assert.Equal([4, 110, 3, 100, 12, 65, 3, 8], GameData.AreaData1.Row(5));
        Assert.Equal([6, 1300, 5, 680, 48, 650, 6, 13], GameData.AreaData3.Row(15));
        Assert.Equal([7, 6790, 6, 1100, 81, 3500, 9, 16], GameData.AreaData5.Row(17));
        Assert.Equal(5 + 10 + 15 + 25 + 35 + 45 + 60, GameData.AreaData0.ColumnSum(AreaDayRow.dayExp));
        Assert.Equal(2735, GameData.AreaData2.ColumnSum(AreaDayRow.enemyHPBase));
        Assert.Equal(16, GameData.AreaData4[7, AreaDayRow.enemyGoldBase]);
    }

    /// <summary>
    /// These four columns hold nothing but zeros, yet they must stay in place: without them the
    /// columns after them would move and be read by the wrong index.
    /// </summary>
    [Fact]
    public void Plan_table_has_its_left_out_columns_restored_as_zeros()
    {
        foreach (var column in new[] { 3, 6, 11, 12 })
        {
            Assert.All(GameData.PlanDatas.Column(column), v => Assert.Equal(0, v));
        }

        Assert.Equal([4, 8, 0, 0, 0, 0, 0, 0, 100, 2, 0, 0, 0, 56, 79, 101, 124], GameData.PlanDatas.Row(35));
        Assert.Equal([6, 17, 0, 0, 0, 0, 0, 0, 100, 2, 50, 0, 0, 0, 0, 0, 0], GameData.PlanDatas.Row(49));
        Assert.Equal([1, 18, 2, 0, 3, 2, 0, 65, 70, 5, 0, 0, 0, 1, 2, 3, 4], GameData.PlanDatas.Row(20));
        Assert.Equal([7, 9, 0, 0, 0, 0, 0, 60, 80, 1, 0, 0, 0, 2, 3, 4, 5], GameData.PlanDatas.Row(56));
    }

    /// <summary>
    /// Covers cells outside the sample rows: one changed number in these columns alters its sum,
    /// whichever of the 57 rows it is in.
    /// </summary>
    [Fact]
    public void Plan_column_sums_match_the_written_table()
    {
        Assert.Equal(1635, GameData.PlanDatas.ColumnSum(7));
        Assert.Equal(5065, GameData.PlanDatas.ColumnSum(8));
        Assert.Equal(203, GameData.PlanDatas.ColumnSum(9));
        Assert.Equal(161, GameData.PlanDatas.ColumnSum(10));
        Assert.Equal(798, GameData.PlanDatas.ColumnSum(13));
        Assert.Equal(1745, GameData.PlanDatas.ColumnSum(16));
    }

    /// <summary>
    /// Column 1 holds the plan kind. The comparison works both ways: it fails when a row brings in
    /// another kind and when the last row of a listed kind goes. The written list must be
    /// ascending, as the kinds read from the table are sorted.
    /// </summary>
    [Fact]
    public void Only_the_kinds_with_rows_appear_in_the_plan_table()
    {
        int[] kinds = [PlanKind.TAX_RAISE, PlanKind.NOBLE_FUNDS, PlanKind.SABOTAGE, PlanKind.RELIC_SEARCH, PlanKind.MAKE_ARROWS,
            PlanKind.TRAIN_UNITS, PlanKind.MONUMENT, PlanKind.BATTLE_MERCENARY, PlanKind.RECRUIT_UNITS];
        Assert.Equal([0, 8, 9, 10, 12, 15, 16, 17, 18], kinds);
        Assert.Equal(kinds, GameData.PlanDatas.Column(1).Distinct().Order());
    }

    /// <summary>
    /// Names and texts are indexed by row and not by the id in column 0: row 0 carries id 5, and
    /// its name is at index 0.
    /// </summary>
    [Fact]
    public void Clear_powers_hold_the_written_rows_and_texts()
    {
        Assert.Equal([5, 1, 3, 5, 0, 200, 500], GameData.ClearPowerData.Row(0));
        Assert.Equal([1, 200, 30, 4, 0, 50, 50], GameData.ClearPowerData.Row(6));
        Assert.Equal([21, 1, 1, 0, 0, 2500, 0], GameData.ClearPowerData.Row(19));
        Assert.Equal(15, GameData.ClearPowerData[5, 1]);
        Assert.Equal("神技覚醒", GameData.ClearPowerNameJP[0]);
        Assert.Equal("偉大な指導力", GameData.ClearPowerNameJP[19]);
        Assert.Equal("人間の筋肉を限界以上に強化し、\n全兵士の攻撃力を増加する", GameData.ClearPowerTextJP[2]);
        Assert.Equal("偉大な指導力を発揮し、\n1日に2回まで提案を実行できるようにする", GameData.ClearPowerTextJP[19]);
    }

    /// <summary>
    /// Ids and rows differ, so an id cannot be used as an index: LEADERSHIP is id 21 but sits in
    /// row 19. Moving a row means changing its number here.
    /// </summary>
    [Theory]
    [InlineData(ClearPowerId.START_GOLD, 4)]
    [InlineData(ClearPowerId.GATE_HP, 6)]
    [InlineData(ClearPowerId.SOLDIER_ATK, 2)]
    [InlineData(ClearPowerId.HEROINE_ATK, 1)]
    [InlineData(ClearPowerId.CHARGE_LEVEL, 0)]
    [InlineData(ClearPowerId.HEAVY_TAX, 5)]
    [InlineData(ClearPowerId.UNLOCK_DEFENDER, 7)]
    [InlineData(ClearPowerId.UNLOCK_GUNNER, 12)]
    [InlineData(ClearPowerId.JOIN_TRAINER, 13)]
    [InlineData(ClearPowerId.JOIN_SABOTEUR, 18)]
    [InlineData(ClearPowerId.LEADERSHIP, 19)]
    public void Clear_power_ids_name_the_rows_that_carry_them(int id, int row) =>
        Assert.Equal(id, GameData.ClearPowerData[row, 0]);

    /// <summary>
    /// The ids run from 0 to 21 with two gaps, which gives 20 rows. Comparing the whole sorted
    /// column also rules out a duplicate id.
    /// </summary>
    [Fact]
    public void No_clear_power_carries_7_or_8()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21], GameData.ClearPowerData.Column(0).Order());
    }

    [Fact]
    public void Skip_and_time_away_gold_hold_the_written_values()
    {
        Assert.Equal(15, GameData.SkipGold[0]);
        Assert.Equal(360, GameData.SkipGold[6]);
        Assert.Equal(17404, GameData.SkipGold[81]);
        Assert.Equal(18000, GameData.SkipGold[82]);
        Assert.Equal(180, GameData.TimeBunasDatas[0]);
        Assert.Equal(26496, GameData.TimeBunasDatas[82]);
        // Integer arithmetic from left to right: 180 x 180 = 32400, and 32400 / 360 = 90. Dividing
        // 180 by 360 first would give 0.
        Assert.Equal(90, 180 * GameData.TimeBunasDatas[0] / 360);
    }

    [Fact]
    public void Events_and_penalties_hold_the_written_rows()
    {
        Assert.Equal([1, 20, EventKind.EVENT_GOLD_STOLEN, -25, 3, 8], GameData.EventData.Row(0));
        Assert.Equal([1, 20, EventKind.EVENT_ENEMY_UP, 25, 3, 3], GameData.EventData.Row(4));
        // The five rows share a total of 100 in this column, so raising one value means lowering
        // another.
        Assert.Equal(100, GameData.EventData.ColumnSum(1));

        // Each row holds three pairs of penalty kind and amount, and -1 with 0 marks an unused
        // pair. Row 1 therefore has no penalty at all, and row 5 has two of 25.
        Assert.Equal([-1, 0, -1, 0, -1, 0], GameData.DifficultData.Row(1));
        Assert.Equal([DebaffKind.ENEMY_SPEED_UP, 10, DebaffKind.ENEMY_ATTACK_FASTER, 10, -1, 0], GameData.DifficultData.Row(2));
        Assert.Equal([DebaffKind.ENEMY_SPEED_UP, 25, DebaffKind.ENEMY_ATTACK_FASTER, 25, -1, 0], GameData.DifficultData.Row(5));
    }

    /// <summary>
    /// The numbers do not follow a simple sequence: UNIT_PRICE_UP_2 is 5 while
    /// GROUP_LEVELUP_COST_UP is 4. Tables store the bare numbers, so renumbering a constant would
    /// change what existing rows mean. The four plan kinds checked here have no row in the plan
    /// table.
    /// </summary>
    [Fact]
    public void Vocabularies_have_the_written_values()
    {
        Assert.Equal(
            [1, 2, 3, 5, 4, 7, 8],
            [DebaffKind.FAITH_GAIN_DOWN, DebaffKind.ENEMY_SPEED_UP, DebaffKind.UNIT_PRICE_UP, DebaffKind.UNIT_PRICE_UP_2,
                DebaffKind.GROUP_LEVELUP_COST_UP, DebaffKind.INCOME_DOWN, DebaffKind.ENEMY_ATTACK_FASTER]);
        Assert.Equal([0, 1, 2, 3], [EventKind.EVENT_GOLD_STOLEN, EventKind.EVENT_INCOME_UP, EventKind.EVENT_FAITH_DOWN, EventKind.EVENT_ENEMY_UP]);
        Assert.Equal([5, 6, 13, 14], [PlanKind.HIRE_AIDE, PlanKind.FORT_REINFORCE, PlanKind.FAMINE_RELIEF, PlanKind.SKILL_SUMMON]);
        Assert.Equal([0, 3, 5, 7], [AreaDayRow.dayWaveNum, AreaDayRow.rushEnemyNum, AreaDayRow.enemyHPBase, AreaDayRow.spawnRowNum]);
    }
}
