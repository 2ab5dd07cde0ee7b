/*
 * Checks how skills are taken out of slots, summoned, stored and equipped, and how their rarity
 * and strength are worked out. The window tests press buttons on a HubWindowProbe and read the
 * store, where a slot holds the number of a saved skill or -1 for empty. The formula tests call
 * DataGenerate directly. Where a result depends on chance, the probe's random source is given its
 * next values beforehand, in the order in which the code draws them.
 */
namespace Brasmoor.Game.Tests.Home.Hub;

public sealed class SkillTests
{
    [Fact]
    public void Taking_a_skill_out_of_its_slot_empties_the_slot_and_the_status_window_shows_it_empty()
    {
        var probe = new HubWindowProbe();
        Assert.True(probe.Press("PlayerStatuButton"));
        var status = probe.Home.playerStatsuWindow!;
        Assert.True(status.skillSprite[1]!.Object.ActiveSelf);

        Assert.True(probe.Press("SkillSlot1"));
        Assert.True(probe.Skills.Object.ActiveSelf);
        // The slot holds the number of a skill record, not of a skill: column 0 of record 1 gives
        // the skill, and that gives the name.
        Assert.Equal(PlayerData.SkillNameJp[PlayerData.SkillDatas[1, 0]], probe.Skills.equipSkillPlate!.MagicText[0]!.Text);
        Assert.True(probe.Press(SkillWindow.RemoveButtonName));

        Assert.Equal(-1, probe.Store.GetInt("EquipeSkill_1"));
        Assert.False(probe.Skills.Object.ActiveSelf);
        // Removing closes the skill window by itself and returns to the status window, already
        // redrawn.
        Assert.True(status.Object.ActiveSelf);
        Assert.False(status.skillSprite[1]!.Object.ActiveSelf);
        Assert.False(status.skillNameText[1]!.Object.ActiveSelf);
        // An empty slot opens a window with no cell, which still closes.
        Assert.True(probe.Press("SkillSlot1"));
        Assert.False(probe.Skills.equipSkillPlate.Object.ActiveSelf);
        Assert.True(probe.Press(SkillWindow.CloseButtonName));
        Assert.False(probe.Skills.Object.ActiveSelf);
    }

    [Fact]
    public void A_summoned_skill_goes_into_the_last_empty_slot_when_no_slot_holds_the_same_skill()
    {
        var probe = new HubWindowProbe();
        // Slots 1 and 3 are both empty; the skill must land in 3 and leave 1 at -1.
        probe.Store.SetInt("EquipeSkill_1", -1);
        probe.Store.SetInt("EquipeSkill_3", -1);
        // Day 0 opens skills 0, 1, 3, 4 and 8, 100 each: 150 draws skill 1. Rarity draw 0.
        probe.Random.Ints(150, 0);

        probe.Home.OpenGatyaWindow(1);
        Assert.Equal(1, probe.Summon.skillID);
        Assert.Equal(0, probe.Summon.tmpSkillDataIndex);
        Assert.True(probe.Store.HasKey("SkillData0"));
        probe.Seconds(1f);
        Assert.True(probe.Press(SkillGatyaWindow.EquipButtonName));

        // The slot receives 0, the save index of the new record, and not 1, the number of the
        // skill drawn.
        Assert.Equal(0, probe.Store.GetInt("EquipeSkill_3"));
        Assert.Equal(-1, probe.Store.GetInt("EquipeSkill_1"));
        Assert.False(probe.Summon.Object.ActiveSelf);
    }

    [Fact]
    public void A_summon_with_no_free_save_slot_equips_nothing_and_says_so_with_the_alert()
    {
        var probe = new HubWindowProbe();
        // Fills the whole store of skill records, so the summoned skill has nowhere to be saved,
        // although equipment slot 3 is free.
        for (var slot = 0; slot < GlobalParam.haveMaxItemNum; slot++)
        {
            probe.Store.SetString("SkillData" + slot, "0:0:0:0:0:0:0:0:0:0:0:0:0:0:0:0:0:");
        }
        probe.Store.SetInt("EquipeSkill_3", -1);
        probe.Home.OpenGatyaWindow(1);
        probe.Seconds(1f);
        // Counts the sounds so far, so that only those the press itself causes are compared below.
        var sounds = Sounds(probe);

        Assert.True(probe.Press(SkillGatyaWindow.EquipButtonName));

        Assert.Equal(-1, probe.Store.GetInt("EquipeSkill_3"));
        Assert.Equal("このアイテムをこれ以上持てません", probe.AlertText.Text);
        var played = Sounds(probe).Skip(sounds.Count).ToList();
        var clips = probe.Home.setting!.soundController!.audioSoce;
        Assert.Contains(clips[SeIndex.SE_ALERT]!.Name, played);
        Assert.DoesNotContain(clips[SeIndex.SE_CONFIRM]!.Name, played);
    }

    /// <summary>
    /// The cases sit on both sides of a threshold: at level 1 a roll of 649 gives rarity 2 and 650
    /// gives 3. Only level 1 starts at rarity 2; level 0 gives 0 for 549, and level 2 gives 1 for
    /// 799.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(1, 649, 2)]
    [InlineData(1, 650, 3)]
    [InlineData(1, 899, 3)]
    [InlineData(1, 900, 4)]
    [InlineData(0, 549, 0)]
    [InlineData(0, 550, 1)]
    [InlineData(2, 799, 1)]
    [InlineData(2, 800, 2)]
    [InlineData(0, 929, 2)]
    [InlineData(0, 930, 3)]
    [InlineData(0, 989, 3)]
    [InlineData(0, 990, 4)]
    public void The_rarity_draw_of_a_level_one_summon_never_gives_the_two_lowest(int level, int roll, int rarity)
    {
        var probe = new HubWindowProbe();
        probe.Random.Ints(roll);

        Assert.Equal(rarity, DataGenerate.GetSkillRearty(level));
    }

    [Fact]
    public void No_skill_row_open_on_a_day_gives_no_skill()
    {
        _ = new HubWindowProbe();

        // The earliest rows open from day -3.
        Assert.Equal(-1, DataGenerate.GetSkillID(-4));
    }

    /// <summary>
    /// The result is the first argument as a percentage of L + q: 300 x 38 / 100 = 114, and with
    /// rarity 2, 300 x (38 + 12) / 100 = 150.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 1, 0, 114)] // b 550, t 0, c 3, L (183 + 200) / 10 = 38, q 0
    [InlineData(300, 2, 1, 0, 150)] // q = int(38 x 2^1.35 x 0.125) = 12
    [InlineData(100, 0, 30, 60, 1033)] // in single precision b = 879: t 3, L (10133 + 200) / 10
    public void The_effect_value_follows_the_formula_in_single_precision(int bairitu, int rarity, int level, int day, int value)
    {
        var probe = new HubWindowProbe();
        // The random factor is held at 1, so the value is that of the bare formula.
        probe.Random.Floats(1f);

        Assert.Equal(value, DataGenerate.GetSkillKoukaNum(bairitu, rarity, level, day));
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(60, 2, 9)] // c 7, + int(7 x 2^1.35 x 0.125) = 2
    public void The_healing_value_grows_with_the_day_up_to_day_60(int day, int rarity, int value)
    {
        var probe = new HubWindowProbe();
        probe.Random.Floats(1f);

        Assert.Equal(value, DataGenerate.GetHealSkillKoukaNum(1, day, rarity));
    }

    [Fact]
    public void The_sort_button_pressed_four_times_comes_back_to_the_first_order()
    {
        var probe = new HubWindowProbe();
        // Four presses from 1 must end on 1 again; the orders in between are not checked.
        probe.Store.SetInt("sortNum", 1);

        for (var i = 0; i < 4; i++)
        {
            probe.Skills.SortButton();
        }

        Assert.Equal(1, probe.Store.GetInt("sortNum"));
    }

    /// <summary>
    /// The list is a copy, so a count taken from it stays put while later sounds are recorded. It
    /// needs the recording audio backend; with another one the cast throws.
    /// </summary>
    private static List<string> Sounds(HubWindowProbe probe) =>
        ((Brasmoor.Engine.RecordingAudioBackend)probe.Runtime.Audio.Backend).Plays.Select(p => p.Clip).ToList();
}
