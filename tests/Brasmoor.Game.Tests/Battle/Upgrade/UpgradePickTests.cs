/*
 * Checks the upgrade pick that opens after a cleared day: which rows it offers, what its buttons
 * read, and what a press stores before the next day loads. The tests seed counters in the store,
 * run the scene through the host, and then read the static SkillDataList or ask CheckSkillEnabre
 * about single rows. ClearADay starts the scene itself, so whatever the pick depends on must be
 * seeded before it. OnlyOffer overwrites counters, so a counter that needs another value has to be
 * set after it.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class UpgradePickTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the host is not shared
    /// between cases through this field.
    /// </summary>
    private readonly HomeBaseHost home = new();

    private SkillSlotWindow Pick => home.Game.View.skillSlotWindow!;

    /// <summary>Clears a day with days left and waits for the pick, as a player sees it.</summary>
    private void ClearADay()
    {
        // With one day cleared there are days left, so GAMECLEAR leads to the pick and not to the
        // run result. Clearing raises the count to 2, which the last two tests rely on.
        home.Store.SetInt(SaveKeys.clearCount, 1);
        home.Start();
        home.Game.Request(STEP.GAMECLEAR);
        // The clear banner stands for two seconds before the pick opens, and 2.05 s just passes
        // that.
        home.Seconds(2.05f);
        Assert.True(Pick.Object.ActiveSelf);
    }

    /// <summary>
    /// A held flame bottle shuts the grenade row under the weapon group rule, yet the grenade is
    /// offered here: the first pick is a fixed trio that ignores what is held. Showing it turns
    /// Tyutoreal_[3] from 0 to 1, and with 1 there the picks are drawn instead.
    /// </summary>
    [Fact]
    public void The_first_pick_of_the_installation_offers_defender_multi_shot_and_grenade_whatever_is_held()
    {
        home.Store.SetInt(SaveKeys.Tyutoreal_[3], 0);
        home.Store.SetInt(SaveKeys.HaveSkill_[BattleSkillIndex.FLAME_BOTTLE], 1);
        ClearADay();
        Assert.Equal([UpgradeId.ADD_DEFENDER, UpgradeId.MULTI_SHOT, UpgradeId.GET_GRENADE], SkillSlotWindow.SkillDataList.Select(o => o.ID));
        Assert.Equal(["ディフェンダー", "マルチショット", "手榴弾"], Pick.skillNaneText.Select(t => t!.Text));
        Assert.True(home.Game.Controller.tyuotorealMove!.IsShown(HintOverlay.HINT_UPGRADE_PICK));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.Tyutoreal_[3]));
    }

    [Fact]
    public void Later_picks_are_drawn_from_every_open_row_best_offer_first()
    {
        home.Store.SetInt(SaveKeys.Tyutoreal_[3], 1);
        ClearADay();
        var offers = SkillSlotWindow.SkillDataList;
        // The soldiers the run starts with are below their maximum, so every row is open.
        Assert.Equal(PlayerData.SkillSlotDatas.GetLength(0), offers.Count);
        // Only the Par values are compared with their own sorted copy, so rows with equal Par may
        // stand in either order.
        Assert.Equal(offers.OrderByDescending(o => o.Par).Select(o => o.Par), offers.Select(o => o.Par));
        // Par must be a whole multiple of the row's value in column 1. Math.Max keeps the divisor
        // at 1 or more, so a zero in the table cannot divide by zero; such a row passes with
        // whatever Par it has.
        Assert.All(offers, o => Assert.Equal(0, o.Par % Math.Max(PlayerData.SkillSlotDatas[o.ID, 1], 1)));
        // Being open is not the same as being favoured: these two rows are listed, but with Par 0
        // they sort behind each row that has a positive Par.
        Assert.All(new[] { UpgradeId.ADD_SISTER, UpgradeId.ADD_SPECIALIST }, id => Assert.Equal(0, offers.Single(o => o.ID == id).Par));
        Assert.False(home.Game.Controller.tyuotorealMove!.IsShown(HintOverlay.HINT_UPGRADE_PICK));
    }

    /// <summary>
    /// The side shot belongs to no group, so level 1 shuts nothing and level 2, its maximum, shuts
    /// only its own row. The frozen shot at level 2 shows both rules at once: its own row and the
    /// two others of its group.
    /// </summary>
    [Theory]
    // Weapon held (its key), upgrade rows that may no longer be offered.
    [InlineData(BattleSkillIndex.FROZEN_SHOT, 1, new[] { UpgradeId.GET_ROCKET_LAUNCHER, UpgradeId.GET_BUZZSAW })]
    [InlineData(BattleSkillIndex.ROCKET_LAUNCHER, 1, new[] { UpgradeId.GET_FROZEN_SHOT, UpgradeId.GET_BUZZSAW })]
    [InlineData(BattleSkillIndex.BUZZSAW, 1, new[] { UpgradeId.GET_FROZEN_SHOT, UpgradeId.GET_ROCKET_LAUNCHER })]
    [InlineData(BattleSkillIndex.FLAME_BOTTLE, 1, new[] { UpgradeId.GET_GRENADE })]
    [InlineData(BattleSkillIndex.GRENADE, 1, new[] { UpgradeId.GET_FLAME_BOTTLE })]
    [InlineData(BattleSkillIndex.SIDE_SHOT, 1, new int[0])]
    [InlineData(BattleSkillIndex.SIDE_SHOT, 2, new[] { UpgradeId.GET_SIDE_SHOT })]
    [InlineData(BattleSkillIndex.FROZEN_SHOT, 2, new[] { UpgradeId.GET_FROZEN_SHOT, UpgradeId.GET_ROCKET_LAUNCHER, UpgradeId.GET_BUZZSAW })]
    public void A_weapon_blocks_the_others_of_its_group_and_itself_at_its_maximum(int weapon, int level, int[] excluded)
    {
        home.Start();
        home.Store.SetInt(SaveKeys.HaveSkill_[weapon], level);
        // CheckSkillEnabre returns true for a row that is shut, so this filter collects the
        // blocked rows. They come in ascending order, which is why the expected rows are sorted
        // before the comparison.
        var blocked = Enumerable.Range(0, PlayerData.SkillSlotDatas.GetLength(0)).Where(Pick.CheckSkillEnabre);
        Assert.Equal(excluded.Order(), blocked);
    }

    /// <summary>
    /// The keys are written out as strings, so renaming a save key fails here as well. Counts of 6
    /// and 5 for the penetrating bullet lie on both sides of its maximum: 6 shuts the row, 5 leaves
    /// it open.
    /// </summary>
    [Theory]
    [InlineData(UpgradeId.PENETRATING_BULLET, "StatsuUp2", 6, true)]
    [InlineData(UpgradeId.PENETRATING_BULLET, "StatsuUp2", 5, false)]
    [InlineData(UpgradeId.ADD_FIGHTER, "UnitNum_0", 6, true)]
    [InlineData(UpgradeId.ADD_SISTER, "UnitNum_2", 1, true)]
    [InlineData(UpgradeId.MULTI_SHOT, "StatsuUp4", 3, true)]
    public void A_stat_or_soldier_at_its_maximum_is_no_longer_offered(int row, string key, int count, bool excluded)
    {
        home.Start();
        home.Store.SetInt(key, count);
        Assert.Equal(excluded, Pick.CheckSkillEnabre(row));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    [InlineData(1000)]
    public void The_barricade_repair_is_offered_at_any_barricade_hp(int hp)
    {
        home.Start();
        GlobalParam.GateHP = hp;
        // It has no counter to run out: with every other row at its maximum it is the one row still open.
        OnlyOffer();
        // The check is negated because true means shut; what remains are the rows that can still
        // be offered.
        var open = Enumerable.Range(0, PlayerData.SkillSlotDatas.GetLength(0)).Where(row => !Pick.CheckSkillEnabre(row));
        Assert.Equal([UpgradeId.BARRICADE_RECOVERY], open);
    }

    /// <summary>Puts every upgrade row but <paramref name="kept"/> at its maximum; the barricade repair is never shut.</summary>
    private void OnlyOffer(params int[] kept)
    {
        for (var row = 0; row < PlayerData.SkillSlotDatas.GetLength(0); row++)
        {
            // A row whose CounterKey is null has nothing to fill up and is skipped, which is how
            // the barricade repair stays open without being named in kept.
            if (!kept.Contains(row) && SkillSlotKind.CounterKey(row) is { } key)
            {
                home.Store.SetInt(key, PlayerData.SkillSlotDatas[row, SkillSlotKind.MaxCountColumn]);
            }
        }
    }

    /// <summary>
    /// Both kept rows show the stored level plus one: side shot 1 reads Level 2, multi shot 2 reads
    /// Level 3. The fighter reads only its name although three are held. LangageFlg 1 selects the
    /// English texts.
    /// </summary>
    [Fact]
    public void A_held_weapon_or_stat_reads_the_level_the_pick_leads_to_and_a_soldier_never_does()
    {
        home.Store.SetInt(SaveKeys.Tyutoreal_[3], 1);
        home.Store.SetInt(SaveKeys.LangageFlg, 1);
        OnlyOffer(UpgradeId.GET_SIDE_SHOT, UpgradeId.MULTI_SHOT);
        home.Store.SetInt(SaveKeys.HaveSkill_[BattleSkillIndex.SIDE_SHOT], 1);
        home.Store.SetInt(SaveKeys.StatsuUp[4], 2);
        // This has to follow OnlyOffer, which has just put the fighter row at its maximum; three
        // of six opens it again and makes it the third counted offer beside the repair.
        home.Store.SetInt(SaveKeys.UnitNum_[UnitType.FIGHTER], 3);
        ClearADay();
        var expected = new Dictionary<int, string>
        {
            [UpgradeId.GET_SIDE_SHOT] = "Side Shot\nLevel 2",
            [UpgradeId.MULTI_SHOT] = "Multi Shot\nLevel 3",
            [UpgradeId.ADD_FIGHTER] = "Fighter",
            [UpgradeId.BARRICADE_RECOVERY] = "Barricade Recovery",
        };
        Assert.Equal(expected.Keys.Order(), SkillSlotWindow.SkillDataList.Select(o => o.ID).Order());
        // Four rows are open but only three names are checked, and their order depends on Par, so
        // each text is looked up by the offer's ID and not by its position.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(expected[SkillSlotWindow.SkillDataList[i].ID], Pick.skillNaneText[i]!.Text);
        }
    }

    [Fact]
    public void With_two_offers_left_the_third_button_is_hidden()
    {
        home.Store.SetInt(SaveKeys.Tyutoreal_[3], 1);
        OnlyOffer(UpgradeId.GET_SIDE_SHOT);
        // Six fighters keep the soldier row shut, which leaves the side shot and the barricade
        // repair as the two offers.
        home.Store.SetInt(SaveKeys.UnitNum_[UnitType.FIGHTER], 6);
        ClearADay();
        Assert.Equal(2, SkillSlotWindow.SkillDataList.Count);
        Assert.True(Pick.button[1]!.ActiveSelf);
        Assert.False(Pick.button[2]!.ActiveSelf);
    }

    [Fact]
    public void The_barricade_repair_restores_its_share_of_the_maximum_capped_there_and_saved()
    {
        home.Store.SetInt(SaveKeys.Tyutoreal_[3], 1);
        // The barricade values go into the store before the scene starts, so the run begins at 600
        // of 1000.
        home.Store.SetInt(SaveKeys.MaxGateHP, 1000);
        home.Store.SetInt(SaveKeys.GateHP, 600);
        OnlyOffer();
        home.Store.SetInt(SaveKeys.UnitNum_[UnitType.FIGHTER], 6);
        ClearADay();
        // With a single offer the repair must sit on the first button, so UpgradeButton0 below is
        // sure to press it.
        Assert.Equal(UpgradeId.BARRICADE_RECOVERY, Assert.Single(SkillSlotWindow.SkillDataList).ID);
        Assert.Equal(PressResult.Pressed, home.Press("UpgradeButton0"));
        // 600 + 1000 × 70 / 100 = 1300, capped at 1000.
        Assert.Equal(1000, GlobalParam.GateHP);
        Assert.Equal(1000, home.Store.GetInt(SaveKeys.GateHP));
    }

    /// <summary>
    /// Uses the fixed first trio so that the buttons are known: button 0 is the defender, button 1
    /// the multi shot. The second press still reports Pressed because the button takes it, but it
    /// must change nothing in the store.
    /// </summary>
    [Fact]
    public void One_pick_per_window_then_the_day_ends_and_the_next_one_loads()
    {
        home.Store.SetInt(SaveKeys.Tyutoreal_[3], 0);
        ClearADay();
        // Taken before the press, so that the sound check looks only at what played from here on.
        var before = home.SoundCount;
        Assert.Equal(PressResult.Pressed, home.Press("UpgradeButton1"));
        Assert.Equal(PressResult.Pressed, home.Press("UpgradeButton0"));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.StatsuUp[4]));
        // The defender of the second press was not taken.
        Assert.Equal(0, home.Store.GetInt(SaveKeys.UnitNum_[UnitType.DEFENDER]));
        Assert.True(Pick.ckilcFlg);
        Assert.True(Pick.getMark[1]!.ActiveSelf);
        Assert.False(Pick.getMark[0]!.ActiveSelf);
        Assert.True(Pick.infoTextObj!.ActiveSelf);
        Assert.Equal("同時発射弾数を1発追加する", Pick.infoTextObj.FindBelow<Brasmoor.Engine.Label>()!.Text);
        Assert.False(home.Game.Controller.tyuotorealMove!.IsShown(HintOverlay.HINT_UPGRADE_PICK));
        Assert.Contains(home.Sound(SeIndex.SE_DECIDE), home.SoundsSince(before));

        // Held from before the load, so that NotSame below can show that a new controller took its
        // place.
        var day = home.Game.Controller;
        // 1.5 s after the first press, which was two frames before the second.
        home.Seconds(1.3f);
        Assert.False(home.Game.View.blackFeed!.ActiveSelf);
        home.Seconds(0.1f);
        Assert.True(home.Game.View.blackFeed.ActiveSelf);
        // Long enough for the fade to finish and the next scene to load. The day count is then 2,
        // one more than ClearADay stored.
        home.Seconds(1.2f);
        Assert.NotSame(day, home.Game.Controller);
        Assert.Equal((STEP.TITLE, 2), (GlobalParam.nowStep, GlobalParam.clearCount));
    }

    /// <summary>
    /// Does not use ClearADay, because the settings have to be opened while the clear banner still
    /// stands. Thirty frames are 1.875 s of its two seconds, so the press lands just before the
    /// pick.
    /// </summary>
    [Fact]
    public void Battle_settings_opened_just_before_the_pick_are_closed_by_it_so_the_day_still_ends()
    {
        home.Store.SetInt(SaveKeys.clearCount, 1);
        home.Start();
        home.Game.StartBattle();
        home.Game.Request(STEP.GAMECLEAR);
        // The last moment of the clear banner, with frames of 1/16 s: the press itself runs frames up to the pick.
        home.Frames(30);
        Assert.Equal(PressResult.Pressed, home.Press("BattleSettingButton"));
        home.Seconds(0.5f);

        Assert.True(Pick.Object.ActiveSelf);
        Assert.False(home.Shown("CloseBattleSettingButton"));
        // The pick must leave time running at normal speed; at a scale of 0, timers that follow
        // game time would stand still.
        Assert.Equal(1f, home.Game.TimeScale);
        Assert.Equal(PressResult.Pressed, home.Press("UpgradeButton0"));
        // Waits for the step instead of a fixed time and gives up after five seconds, so a day
        // that hangs fails with this message.
        Assert.True(home.Game.Host.RunUntil(() => GlobalParam.nowStep == STEP.TITLE, 5f), "the day never ended after the pick");
        Assert.Equal(2, home.Store.GetInt(SaveKeys.clearCount));
    }
}
