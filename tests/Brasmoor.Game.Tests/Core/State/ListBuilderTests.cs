/*
 * Checks how GetState turns stored records into the skill, soldier and relic lists. The builders
 * return nothing: they refill static lists on GetState and counters on GlobalParam, which the
 * tests read afterwards. A skill slot inside the built-in table takes its data from the table and
 * needs its key just to count as owned; slots from 9 up are parsed from their stored record. Every
 * test begins from first-run data, in which equip slot n holds skill n.
 */
namespace Brasmoor.Game.Tests;

public sealed class ListBuilderTests : StateTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the first-run data is written anew before
    /// each one.
    /// </summary>
    public ListBuilderTests() => FirstRun();

    /// <summary>
    /// Marks table slots as owned. The presence of the key is what counts, so this suits slots 0 to
    /// 8; higher slots need a real record from SetSkillData.
    /// </summary>
    private void Own(params int[] slots)
    {
        foreach (var slot in slots)
        {
            Store.SetString("SkillData" + slot, "any text: the table row is listed");
        }
    }

    [Fact]
    public void A_skill_index_lists_the_first_17_columns_of_its_table_row()
    {
        Assert.Equal([0, 6, 50, -2000, 10, 200, -1, 0, 35, -1, 600, 300, 0, 0, 0, 0, 0], GetState.SkillIndexData(6)!);
        Assert.Equal([6, 8, 150, -2500, -1, 300, -1, 0, 35, -1, 600, 50, 0, 0, 0, 0, 0], GetState.SkillIndexData(8)!);
    }

    [Fact]
    public void A_skill_index_past_the_table_reads_its_stored_record_or_nothing()
    {
        int[] drawn = [5, 1, 220, -3000, -1, 300, -1, 0, 35, -1, 650, 120, 1, 0, 3, 41, 2];
        GetState.SetSkillData(drawn, 10);
        // Three fields are too few for a record, so slot 11 gives null, just as slot 9 does with
        // nothing stored.
        Store.SetString("SkillData11", "5:1:220:");

        Assert.Equal(drawn, GetState.SkillIndexData(10));
        Assert.Null(GetState.SkillIndexData(11));
        Assert.Null(GetState.SkillIndexData(9));
        Assert.Null(GetState.SkillIndexData(-1));
    }

    [Fact]
    public void The_skill_list_leaves_out_the_equipped_slots_but_counts_them_as_owned()
    {
        Own(0, 2, 5);
        Store.SetInt("EquipeSkill_0", 2);

        GetState.GetSkillDataList(0);

        Assert.Equal(3, GlobalParam.haveSkillNum);
        // Slot 5 is listed although EquipeSkill_5 holds 5 from the first run: with type 0 the
        // first three equip slots count, and here they hold 2, 1 and 2.
        Assert.Equal([0, 5], GetState.haveSkillDataList.Select(static s => s.dataIndex));
        Assert.Equal([0, 0], GetState.haveSkillDataList.Select(static s => s.skillID));
        Assert.Equal(200, GetState.haveSkillDataList[1].damageKeisuu);
        Assert.Equal(0, GlobalParam.allSellNum);
    }

    [Fact]
    public void With_type_minus_one_only_the_first_equip_slot_counts_as_equipped()
    {
        Own(0, 5);
        Store.SetInt("EquipeSkill_0", 5);
        // Slot 0 now sits in the second equip slot. Type -1 does not look there and lists it; type
        // 0 does, and the list ends up empty while both skills still count as owned.
        Store.SetInt("EquipeSkill_1", 0);

        GetState.GetSkillDataList(-1);
        Assert.Equal([0], GetState.haveSkillDataList.Select(static s => s.dataIndex));

        GetState.GetSkillDataList(0);
        Assert.Empty(GetState.haveSkillDataList);
        Assert.Equal(2, GlobalParam.haveSkillNum);
    }

    [Fact]
    public void Slots_past_the_table_list_their_records_and_the_sale_total_skips_protected_ones()
    {
        // Empties the first equip slot.
        Store.SetInt("EquipeSkill_0", -1);
        GetState.SetSkillData([1, 0, 500, -5000, -1, 300, -1, 0, 35, -1, 1300, 250, 0, 0, 3, 7, 1], 9);
        GetState.SetSkillData([0, 2, 400, -5000, -1, 300, -1, 0, 35, -1, 450, 175, 0, 0, 4, 8, 1], 40);
        GetState.SetSkillData([0, 0, 200, 0, 0, 300, -1, 0, 35, -1, 300, 125, 0, 0, 2, 9, 1], 102);
        GetState.SetSkillData([0, 0, 200, 0, 0, 300, -1, 0, 35, -1, 300, 125, 0, 0, 5, 10, 1], 103);
        Store.SetString("SkillData50", "broken");
        Store.SetInt("ProtectionSkill40", 1);

        GetState.GetSkillDataList(0);

        // Slot 103 lies past the 103 slots scanned; the broken record is owned but not listed.
        Assert.Equal(4, GlobalParam.haveSkillNum);
        Assert.Equal([9, 40, 102], GetState.haveSkillDataList.Select(static s => s.dataIndex));
        Assert.Equal([3, 4, 2], GetState.haveSkillDataList.Select(static s => s.rearty));
        // The total adds up the rarities: 3 from slot 9 and 2 from slot 102 make 5, and the 4 of
        // slot 40 is skipped because that skill is protected.
        Assert.Equal(5, GlobalParam.allSellNum);
        Assert.Equal(8, GetState.haveSkillDataList[1].getNum);
    }

    [Fact]
    public void Each_build_starts_the_list_and_its_counters_afresh()
    {
        Own(7);
        GetState.GetSkillDataList(0);
        // The list is static and outlives the call, so the second build has to clear both it and
        // the counter.
        Store.DeleteKey("SkillData7");

        GetState.GetSkillDataList(0);

        Assert.Empty(GetState.haveSkillDataList);
        Assert.Equal(0, GlobalParam.haveSkillNum);
    }

    [Fact]
    public void A_fresh_store_lists_the_two_starting_soldier_types_only()
    {
        GetState.GetUnitDataList();

        // The first run also stores NPCData9 to NPCData16, and those records must not show up as
        // soldier types.
        Assert.Equal([0, 3], GetState.haveUnitDataList.Select(static u => u.dataIndex));
        var rifleman = GetState.haveUnitDataList[1];
        Assert.Equal((3, -1, 0, -1, 100, 100, 0), (rifleman.unitID, rifleman.posDataIndex, rifleman.level, rifleman.equipeItemDataIndex, rifleman.HPBairitu, rifleman.ATKBairitu, rifleman.kyoukaKaisuu));
    }

    [Fact]
    public void The_relic_list_of_the_soldier_tab_and_of_all_tabs()
    {
        SetRelic(RericId.FIGHTER_JOIN, 2);

        GetState.GetMaterialDataList(2);

        Assert.Equal([4, 5, 19, 20, 23, 24], GetState.haveMaterialDataList.Select(static m => m.ID));
        Assert.All(GetState.haveMaterialDataList, static m => Assert.Equal(2, m.category));
        // The 2 is the owned number of the relic just set, which is ID 4; relics not yet owned are
        // listed too, with 0.
        Assert.Equal([2, 0, 0, 0, 0, 0], GetState.haveMaterialDataList.Select(static m => m.getFlg));
        // Counts all relics, whatever the tab: 26 here with six listed, and 26 again for all tabs.
        Assert.Equal(26, GlobalParam.haveItemNum);

        GetState.GetMaterialDataList(-1);
        Assert.Equal(26, GetState.haveMaterialDataList.Count);
        Assert.Equal(26, GlobalParam.haveItemNum);
        Assert.Empty(GetState.getMaterialDataList);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(-1)]
    public void No_soldier_type_has_a_name(int unitID) =>
        Assert.Equal("", GetState.GetUnitName([unitID, -1, 0, -1, 100, 100, 0]));

    /// <summary>
    /// Slots 0 to 2 hold skills 0 to 2 from the first run. Skill 3 sits in EquipeSkill_3, which is
    /// not looked at, so it counts as free.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    public void A_skill_is_unequipped_when_no_slot_of_the_first_three_holds_it(int index, bool free) =>
        Assert.Equal(free, GetState.CheckAllUnitEpuipeSkills(index));

    [Fact]
    public void Buying_a_point_gives_the_rarity_back() => Assert.Equal(4, GetState.BuyPoint(4));
}
