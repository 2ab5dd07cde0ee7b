/*
 * Pins the contents of the game tables in PlayerData, so that a changed number, row order or text
 * shows up as a failing test. One test guards the array sizes, and the others compare rows,
 * columns, sums or single cells with values written out here. Rows are addressed by the constants
 * of UnitType, UpgradeId, BattleSkillIndex and HomeNpcId, so tables and constants have to change
 * together. The tests only read the tables and can run in any order.
 */
namespace Brasmoor.Game.Tests;

public class PlayerDataTests
{
    /// <summary>
    /// Shape gives the row count first, then the column count. Some sizes have to agree:
    /// SkillSlotDatas has 21 rows and abirityJP and abirityEN have 21 entries, because one upgrade
    /// id indexes all three.
    /// </summary>
    [Fact]
    public void Tables_have_their_sizes()
    {
        Assert.Equal((9, 25), PlayerData.NPCDatas.Shape());
        Assert.Equal((44, 5), PlayerData.NPCDefaltParamDatas.Shape());
        Assert.Equal((20, 8), PlayerData.NPCGetPar0.Shape());
        Assert.Equal((15, 8), PlayerData.NPCGetPar1.Shape());
        Assert.Equal((9, 8), PlayerData.NPCGetPar2.Shape());
        Assert.Equal((21, 5), PlayerData.SkillSlotDatas.Shape());
        Assert.Equal((9, 19), PlayerData.SkillDatas.Shape());
        Assert.Equal((15, 3), PlayerData.SkillGetPar.Shape());
        Assert.Equal((17, 7), PlayerData.JoinUnitDatas.Shape());
        Assert.Equal((8, 3), PlayerData.NPCStartText.Shape());
        Assert.Equal((8, 4), PlayerData.NPCPlanEndText.Shape());
        Assert.Equal(
            [8, 21, 21, 8, 8, 11, 35],
            [PlayerData.NPCJobJP.Length, PlayerData.abirityJP.Length, PlayerData.abirityEN.Length, PlayerData.HomeNPCTextJP.Length,
                PlayerData.HomeNPCNameJP.Length, PlayerData.SkillNameJp.Length, PlayerData.SkillNameEn.Length]);
    }

    /// <summary>
    /// The first index is the unit type and the second the property. With the two swapped, small
    /// indexes would still read without an exception and give wrong numbers, so a full row and
    /// scattered cells are compared.
    /// </summary>
    [Fact]
    public void Soldier_table_is_a_row_per_type_not_the_printed_column_per_type()
    {
        Assert.Equal(
            [1, 1900, 85, 4, 150, 1, 150, 1, 0, 0, 0, 0, 450, 50, 0, -1, 0, 100, 50, 950, 43, -1, 0, 50, 2],
            PlayerData.NPCDatas.Row(UnitType.DEFENDER));
        Assert.Equal(2600, PlayerData.NPCDatas[UnitType.SANDBAG, 1]);
        Assert.Equal(0, PlayerData.NPCDatas[UnitType.SANDBAG, 2]);
        Assert.Equal(30000, PlayerData.NPCDatas[UnitType.RIFLEMAN, 12]);
        Assert.Equal(10000, PlayerData.NPCDatas[UnitType.SNIPER, 9]);
        Assert.Equal(31, PlayerData.NPCDatas[UnitType.GUNNER, 22]);
        Assert.Equal(7, PlayerData.NPCDatas[UnitType.SISTER, 16]);
        // Column 0 repeats the row number, so the rows have to stay in UnitType order.
        Assert.Equal(Enumerable.Range(0, 9), PlayerData.NPCDatas.Column(0));
        // The terms stand in row order, so 1900 belongs to DEFENDER and 2600 to SANDBAG; together
        // they make 7950.
        Assert.Equal(1200 + 1900 + 300 + 200 + 600 + 850 + 100 + 200 + 2600, PlayerData.NPCDatas.ColumnSum(1));
    }

    /// <summary>
    /// Column 0 tells kinds of upgrade apart: 1 for the added units, 2 for UNIT_POWER, 3 for
    /// BARRICADE_RECOVERY and 0 for the weapons tested further down. What column 2 refers to
    /// depends on that kind.
    /// </summary>
    [Fact]
    public void Upgrade_table_holds_the_written_rows()
    {
        Assert.Equal([1, 0, 2, 0, 1], PlayerData.SkillSlotDatas.Row(UpgradeId.ADD_SISTER));
        Assert.Equal([1, 0, 5, 0, 1], PlayerData.SkillSlotDatas.Row(UpgradeId.ADD_SPECIALIST));
        Assert.Equal([3, 100, 1, 70, 100], PlayerData.SkillSlotDatas.Row(UpgradeId.BARRICADE_RECOVERY));
        Assert.Equal([2, 85, 0, 25, 2], PlayerData.SkillSlotDatas.Row(UpgradeId.UNIT_POWER));
        Assert.Equal("ブレイドガン", PlayerData.abirityJP[UpgradeId.GET_BUZZSAW]);
        Assert.Equal("Buzzsaw", PlayerData.abirityEN[UpgradeId.GET_BUZZSAW]);
        Assert.Equal("Charge Shot Enhancement", PlayerData.abirityEN[UpgradeId.CHARGE_SHOT_ENHANCEMENT]);
    }

    [Fact]
    public void Unit_upgrades_add_the_type_of_their_id_minus_3()
    {
        for (var id = UpgradeId.ADD_FIGHTER; id <= UpgradeId.ADD_SANDBAG; id++)
        {
            Assert.Equal(1, PlayerData.SkillSlotDatas[id, 0]);
            // For an added unit, column 2 is the unit type. ADD_SISTER holds 2 there, which goes
            // with id 5. Inserting an upgrade id before this run would shift the offset and break
            // the rule.
            Assert.Equal(id - 3, PlayerData.SkillSlotDatas[id, 2]);
        }
    }

    /// <summary>
    /// For a weapon, column 2 is the row of SkillDatas it raises. GET_FLAME_BOTTLE points to row 4,
    /// and that row repeats the 4 in its column 1.
    /// </summary>
    [Theory]
    [InlineData(UpgradeId.GET_FLAME_BOTTLE, BattleSkillIndex.FLAME_BOTTLE)]
    [InlineData(UpgradeId.GET_FROZEN_SHOT, BattleSkillIndex.FROZEN_SHOT)]
    [InlineData(UpgradeId.GET_SIDE_SHOT, BattleSkillIndex.SIDE_SHOT)]
    [InlineData(UpgradeId.GET_ROCKET_LAUNCHER, BattleSkillIndex.ROCKET_LAUNCHER)]
    [InlineData(UpgradeId.GET_BUZZSAW, BattleSkillIndex.BUZZSAW)]
    [InlineData(UpgradeId.GET_GRENADE, BattleSkillIndex.GRENADE)]
    public void Weapon_upgrades_raise_their_battle_skill(int upgrade, int skill)
    {
        Assert.Equal(0, PlayerData.SkillSlotDatas[upgrade, 0]);
        Assert.Equal(skill, PlayerData.SkillSlotDatas[upgrade, 2]);
    }

    [Fact]
    public void Battle_skills_hold_the_written_rows()
    {
        Assert.Equal([1, 4, 125, 0, 50, 300, -1, 0, 35, -1, 1300, 400, 0, 0, 0, 0, 0, 1, 0], PlayerData.SkillDatas.Row(BattleSkillIndex.FLAME_BOTTLE));
        Assert.Equal([6, 8, 150, -2500, -1, 300, -1, 0, 35, -1, 600, 50, 0, 0, 0, 0, 0, 0, 1], PlayerData.SkillDatas.Row(BattleSkillIndex.SIDE_SHOT));
        Assert.Equal(10, PlayerData.SkillDatas[BattleSkillIndex.BUZZSAW, 4]);
        // Rows 0 to 7 hold 1 in this column; the one 0 is in row 8, which is SIDE_SHOT.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 0], PlayerData.SkillDatas.Column(17));
        Assert.Equal(Enumerable.Range(0, 9), PlayerData.SkillDatas.Column(1));
    }

    [Fact]
    public void Divine_skill_draw_is_a_row_per_skill_not_the_printed_column_per_skill()
    {
        Assert.Equal([7, 0, 60], PlayerData.SkillGetPar.Row(7));
        Assert.Equal(-3, PlayerData.SkillGetPar[4, 2]);
        Assert.Equal([14, 100, 63], PlayerData.SkillGetPar.Row(14));
        Assert.Equal(Enumerable.Range(0, DivineSkillId.COUNT), PlayerData.SkillGetPar.Column(0));
        // Row 7 holds 0 in this column and row 14 holds 100, so 1400 is what the 15 rows give when
        // the other fourteen are at 100.
        Assert.Equal(1400, PlayerData.SkillGetPar.ColumnSum(1));
    }

    /// <summary>
    /// Only the first value differs between the 17 records, and it is the row number: row 5 reads
    /// 5, -1, 0, -1, 100, 100, 0.
    /// </summary>
    [Fact]
    public void Default_records_follow_their_pattern()
    {
        for (var n = 0; n < 17; n++)
        {
            Assert.Equal([n, -1, 0, -1, 100, 100, 0], PlayerData.JoinUnitDatas.Row(n));
        }
    }

    /// <summary>
    /// The three tables share out the ids 0 to 43 without overlap: 0 to 19 in the first, 20 to 31
    /// and 41 to 43 in the second, 32 to 40 in the third. That makes 20 + 15 + 9 = 44 rows, as many
    /// as NPCDefaltParamDatas has.
    /// </summary>
    [Fact]
    public void Unit_draw_tables_repeat_the_three_forms_by_place()
    {
        int[] Form(int id, int form) => form switch
        {
            0 => [id, 0, 100, 100, 1000, 10000, 0, 0],
            1 => [id, 0, 0, 30, 300, 10000, 0, 100],
            _ => [id, 0, 0, 5, 50, 10000, 0, 150],
        };

        for (var row = 0; row < 20; row++)
        {
            // Rows 18 and 19 both take form 2, where the remainder alone would give 0 and 1,
            // because 20 rows don't divide into groups of three.
            Assert.Equal(Form(row, row >= 18 ? 2 : row % 3), PlayerData.NPCGetPar0.Row(row));
        }

        // The ids jump from 31 to 41, so the form must follow the row and not the id: row 12 holds
        // id 41 and takes form 0, although 41 % 3 is 2.
        int[] ids1 = [.. Enumerable.Range(20, 12), 41, 42, 43];
        for (var row = 0; row < ids1.Length; row++)
        {
            Assert.Equal(Form(ids1[row], row % 3), PlayerData.NPCGetPar1.Row(row));
        }

        for (var row = 0; row < 9; row++)
        {
            Assert.Equal(Form(32 + row, row % 3), PlayerData.NPCGetPar2.Row(row));
        }
    }

    [Fact]
    public void Default_parameters_are_zero_but_column_2_of_rows_3_to_17()
    {
        int[] column2 = [-10, -10, -10, -30, -30, -30, 20, 20, 20, -20, -20, -20, -10, -10, -10];
        for (var row = 0; row < 44; row++)
        {
            // Row 3 reads column2[0] and row 17 reads column2[14]; the range check comes first and
            // keeps the index inside the 15 values.
            var expected = row is >= 3 and <= 17 ? column2[row - 3] : 0;
            Assert.Equal([0, 0, expected, 0, 0], PlayerData.NPCDefaltParamDatas.Row(row));
        }
    }

    [Fact]
    public void Given_texts_are_in_place()
    {
        Assert.Equal(["義勇兵", "正規兵", "重装兵", "狩人", "正規弓兵", "重装弓兵", "神術兵", "神騎兵"], PlayerData.NPCJobJP);
        Assert.Equal("ウィルフォード", PlayerData.HomeNPCNameJP[HomeNpcId.GENERAL]);
        Assert.Equal("フォルツィア", PlayerData.HomeNPCNameJP[HomeNpcId.SABOTEUR]);
        Assert.Equal("螺旋の疾風", PlayerData.SkillNameJp[0]);
        // Entries 1 and 2 carry the same name, so a name from this list can't be turned back into
        // a single index.
        Assert.Equal("ラピッドショット", PlayerData.SkillNameJp[1]);
        Assert.Equal("ラピッドショット", PlayerData.SkillNameJp[2]);
        Assert.Equal("アイスブラスト", PlayerData.SkillNameJp[10]);
        Assert.Equal("ヒール", PlayerData.SkillNameEn[34]);
    }

    [Fact]
    public void Written_adviser_texts_keep_their_shape()
    {
        Assert.Equal("なし", PlayerData.HomeNPCTextJP[HomeNpcId.GENERAL]);
        Assert.Equal("なし", PlayerData.HomeNPCTextJP[HomeNpcId.TREASURER]);
        // Ids 1 and 4, the general and the treasurer, are left out because their text is the
        // single line checked above, and this check asks for at least two lines.
        foreach (var id in new[] { 0, 2, 3, 5, 6, 7 })
        {
            Assert.InRange(PlayerData.HomeNPCTextJP[id].Split('\n').Length, 2, 5);
        }

        // A two-dimensional array implements only the non-generic IEnumerable, so Cast is needed
        // before Concat. The loop then covers 8 x 3 + 8 x 4 = 56 texts.
        foreach (var line in PlayerData.NPCStartText.Cast<string>().Concat(PlayerData.NPCPlanEndText.Cast<string>()))
        {
            Assert.False(string.IsNullOrWhiteSpace(line));
            Assert.InRange(line.Split('\n').Length, 1, 3);
        }

        Assert.All(PlayerData.SkillNameEn, name => Assert.False(string.IsNullOrWhiteSpace(name)));
    }

    /// <summary>
    /// Constants such as UnitType and UpgradeId are row indexes in the tests above. Their numbers
    /// are pinned because a renumbered constant would still compile and read another row.
    /// </summary>
    [Fact]
    public void Vocabularies_have_the_written_values()
    {
        Assert.Equal([0, 3, 8], [UnitType.FIGHTER, UnitType.RIFLEMAN, UnitType.SANDBAG]);
        Assert.Equal([0, 1, 4, 7], [HomeNpcId.TRAINER, HomeNpcId.GENERAL, HomeNpcId.TREASURER, HomeNpcId.SABOTEUR]);
        Assert.Equal([0, 1, 2], [MagicArrowKind.FIRE_ARROW, MagicArrowKind.UNDYING_ARROW, MagicArrowKind.ICE_ARROW]);
        Assert.Equal([0, 13, 20], [UpgradeId.GET_FLAME_BOTTLE, UpgradeId.BARRICADE_RECOVERY, UpgradeId.GET_GRENADE]);
        Assert.Equal([0, 2, 3, 8], [BattleSkillIndex.SKILL_SHOT_1, BattleSkillIndex.SKILL_SHOT_3, BattleSkillIndex.ROCKET_LAUNCHER, BattleSkillIndex.SIDE_SHOT]);
    }
}
