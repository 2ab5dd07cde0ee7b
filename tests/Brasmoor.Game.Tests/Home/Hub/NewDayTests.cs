/*
 * Checks what a hub load does when the save says a battle was cleared: gold, faith, running plans
 * and the barricade each move on by one day, and notices then report the gains. The tests build
 * their hub with AfterClear, which seeds the store, lets the test add its own values and only then
 * starts the hub, because the day is worked out during that start. Saved values can be read at
 * once, while the notices need simulated time to pass first.
 */
namespace Brasmoor.Game.Tests;

public sealed class NewDayTests
{
    /// <summary>A hub whose last battle was cleared, at income level 2: 100 + int(2 x (55 x 0.5)) = 155 gold a day.</summary>
    private static HubHost AfterClear(Action<HubHost>? arrange = null)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.GetIncomeGoldFlg, 1);
        hub.Store.SetInt(SaveKeys.IncomeGoldLevel, 2);
        hub.Store.SetInt(SaveKeys.haveGold, 1000);
        // While this topic is unread its tutorial comes up in place of the notices, so it is
        // marked read here; the one test about that tutorial deletes the key again.
        hub.Read(TutorialTopic.TUTORIAL_FIRST_WIN);
        // Runs after the defaults, so a test can override them, and before Start, since values set
        // later would miss the day's calculation.
        arrange?.Invoke(hub);
        return hub.Start();
    }

    [Fact]
    public void A_new_day_pays_the_income_once_and_turns_the_flag_off()
    {
        var hub = AfterClear();

        // getGold holds the day's income alone, while the run state and the save both hold the new
        // total, 1000 + 155 = 1155.
        Assert.Equal(155, hub.Hub.getGold);
        Assert.Equal(1155, GlobalParam.haveGold);
        Assert.Equal(1155, hub.Store.GetInt(SaveKeys.haveGold));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.GetIncomeGoldFlg));
        // The new day clears the draw's flag; the day's draw that follows at once stores it again.
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.PlanDataBuildFlg));
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.PlanPower));

        // Several battles cleared between two loads make one day: the next load pays nothing.
        hub.Runtime.Scenes.Load(GameScenes.Home);
        hub.Frames();
        Assert.Equal(1155, hub.Store.GetInt(SaveKeys.haveGold));
    }

    [Fact]
    public void Faith_gains_the_day_bonus_less_the_penalty_share_of_the_income_and_the_run_state_follows_a_second_later()
    {
        var hub = AfterClear(h =>
        {
            h.Store.SetInt(SaveKeys.AddSinkou, 100);
            h.Store.SetInt(SaveKeys.AddSinkouCount, 3);
            h.Store.SetInt(SaveKeys.carisuma, 250);
            // 155 x 33 = 5115, / 100 = 51.15, so 51 off the day's 100.
            GlobalParam.debaffNum[DebaffKind.FAITH_GAIN_DOWN] = 33;
        });

        // 100 - 51 = 49 is gained and 250 + 49 = 299 is saved at once, but the run state keeps 250
        // until a second has passed. Code that reads GlobalParam.carisuma in between gets the old
        // value.
        Assert.Equal(49, hub.Hub.getCarisuma);
        Assert.Equal(299, hub.Store.GetInt(SaveKeys.carisuma));
        Assert.Equal(250, GlobalParam.carisuma);
        // The day count goes down, 3 to 2, while the daily amount stays as it is until the count
        // reaches 0.
        Assert.Equal(2, hub.Store.GetInt(SaveKeys.AddSinkouCount));
        Assert.Equal(100, hub.Store.GetInt(SaveKeys.AddSinkou));
        hub.Seconds(1f);
        Assert.Equal(299, GlobalParam.carisuma);
    }

    /// <summary>
    /// With one day left the 40 must be paid before count and amount are cleared; the other order
    /// would gain 0.
    /// </summary>
    [Fact]
    public void The_last_day_of_a_faith_bonus_still_gains_it_and_then_clears_it()
    {
        var hub = AfterClear(h =>
        {
            h.Store.SetInt(SaveKeys.AddSinkou, 40);
            h.Store.SetInt(SaveKeys.AddSinkouCount, 1);
        });

        Assert.Equal(40, hub.Store.GetInt(SaveKeys.carisuma));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.AddSinkouCount));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.AddSinkou));
    }

    [Fact]
    public void Each_running_plan_comes_a_day_closer_and_no_adviser_stays_in_battle()
    {
        // One entry per adviser: above 0 is the days left, 0 is a plan that is due, -1 is no plan.
        int[] before = [3, 1, 0, -1, 2, -1, -1, -1];
        var hub = AfterClear(h =>
        {
            for (var n = 0; n < before.Length; n++)
            {
                h.Store.SetInt(SaveKeys.NPCPlanCount_[n], before[n]);
                h.Store.SetInt(SaveKeys.BattleJoin_[n], 1);
            }
        });

        // Counts above 0 go down by one. A 0 stays 0, because turning it into -1 would lose a plan
        // that is due but not yet reported.
        int[] after = [2, 0, 0, -1, 1, -1, -1, -1];
        for (var n = 0; n < after.Length; n++)
        {
            Assert.Equal(after[n], hub.Store.GetInt(SaveKeys.NPCPlanCount_[n]));
            Assert.Equal(0, hub.Store.GetInt(SaveKeys.BattleJoin_[n]));
        }
        Assert.True(hub.Hub.activeMissionButton!.ActiveSelf);
    }

    /// <summary>
    /// The bonus is a percentage of the current hit points, not of the maximum: 20 % of 500 is 100.
    /// The recovered number is kept as it was before the cap, so 900 gives 180 although 900 + 180 =
    /// 1080 is cut to 1000.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 20, 100, 600)]
    [InlineData(900, 1000, 20, 180, 1000)]
    [InlineData(999, 1000, 0, 0, 999)]
    public void The_barricade_recovers_a_share_of_its_hit_points_never_above_its_maximum(int hp, int max, int bonus, int recovered, int result)
    {
        var hub = AfterClear(h =>
        {
            h.Store.SetInt(SaveKeys.GateHP, hp);
            h.Store.SetInt(SaveKeys.MaxGateHP, max);
            GlobalParam.rericAbirty[RericAbirtyKind.GATE_REPAIR_AFTER_BATTLE] = bonus;
        });

        Assert.Equal(recovered, hub.Hub.tmpGateHPRecoverNum);
        Assert.Equal(result, GlobalParam.GateHP);
        Assert.Equal(result, hub.Store.GetInt(SaveKeys.GateHP));
    }

    [Fact]
    public void A_second_after_the_load_the_day_shows_its_gains_as_notices_gold_always_the_others_when_they_rose()
    {
        var hub = AfterClear(h =>
        {
            h.Store.SetInt(SaveKeys.AddSinkou, 10);
            h.Store.SetInt(SaveKeys.AddSinkouCount, 2);
            h.Store.SetInt(SaveKeys.GateHP, 500);
            GlobalParam.rericAbirty[RericAbirtyKind.GATE_REPAIR_AFTER_BATTLE] = 10;
        });
        Assert.Empty(hub.Notices());
        hub.Seconds(1f);

        // Faith gains the full 10, as no penalty is set, and the barricade gains 10 % of 500 = 50.
        // The order gold, faith, barricade is part of what is checked.
        Assert.Equal(["ゴールド +155", "ミュリエナ信仰 +10", "城壁耐久力 +50"], hub.Notices().Select(static n => n.text!.Text));
    }

    [Fact]
    public void With_no_income_the_gold_notice_is_an_icon_alone_and_no_faith_or_barricade_notice_follows()
    {
        var hub = AfterClear(h =>
        {
            h.Store.SetInt(SaveKeys.IncomeGold, -55);
            h.Store.SetInt(SaveKeys.IncomeGoldLevel, 0);
        });
        var before = hub.SoundCount;
        hub.Seconds(1f);

        // An amount of 0 leaves the line empty but keeps the gold icon, number 8, and the gold
        // sound, so the notice still appears.
        var notice = Assert.Single(hub.Notices());
        Assert.Equal("", notice.text!.Text);
        Assert.Equal(hub.Setting.instanceTextIconAtlas!.sprite[8], notice.icon!.Sprite);
        Assert.Contains(hub.Sound(SeIndex.SE_GOLD), hub.SoundsSince(before));
    }

    [Fact]
    public void After_the_first_win_with_the_faith_topic_read_the_first_win_topic_comes_instead_of_the_notices()
    {
        // Undoes the read mark that AfterClear sets, so the topic is due at this load.
        var hub = AfterClear(h => h.Store.DeleteKey(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FIRST_WIN]));
        Assert.True(hub.Locked);
        hub.Seconds(1f);

        Assert.Equal(TutorialTopic.TUTORIAL_FIRST_WIN, hub.Setting.tyutorealControoler!.nowID);
        Assert.Empty(hub.Notices());
        // The notices wait for the tutorial to close. Gold comes alone then, since no faith bonus
        // or repair was arranged.
        hub.Setting.tyutorealControoler.CloseTyutorealList();
        hub.Seconds(0.5f);
        Assert.Single(hub.Notices());
    }
}
