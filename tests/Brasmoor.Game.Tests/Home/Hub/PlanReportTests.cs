/*
 * Checks what happens when a plan comes to its end. DoPlan draws a rank from 0 to 3, applies that
 * rank's amount to the save, brings the adviser home and writes the report; EndPlanShow takes a
 * list with one row per adviser and shows the due ones, one for each press. A relic search makes a
 * second draw and puts a popup between its report and the next. Away seeds the state of an adviser
 * whose plan is due.
 */
namespace Brasmoor.Game.Tests.Home.Hub;

public sealed class PlanReportTests
{
    // Rank draws: 90 gives rank 0, 50 rank 1, 10 rank 2, 0 rank 3.
    private static readonly int[] RollOfRank = [90, 50, 10, 0];

    /// <summary>
    /// Builds seven rows times four ranks = 28 cases. The expected value is the starting value plus
    /// the rank's amount, so row 42 at rank 2 expects 100 + 25 = 125.
    /// </summary>
    public static TheoryData<int, int, string, int> Outcomes()
    {
        var data = new TheoryData<int, int, string, int>();
        // Per row the amounts of ranks 0-3 and the value the key holds afterwards on the first-run store.
        (int Row, string Key, int Before, int[] Amounts)[] rows =
        [
            (42, "IncomeGold", 100, [10, 20, 25, 30]),
            (34, "haveGold", 0, [25, 35, 45, 55]), // noble funds: the income of 100 times the amount, in percent
            (54, "WaveDown", 0, [3, 4, 5, 6]),
            (28, "haveItem_0", 0, [1, 2, 3, 4]),
            (0, "NPCData0", 0, [0, 1, 1, 2]), // the soldier record's level
            (24, "AddSinkou", 0, [15, 20, 25, 30]),
            (12, "UnitNum_0", 1, [2, 3, 4, 5]),
        ];
        foreach (var (row, key, before, amounts) in rows)
        {
            for (var rank = 0; rank < 4; rank++)
            {
                data.Add(row, rank, key, before + amounts[rank]);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_outcome_adds_its_ranks_amount_and_the_adviser_comes_home(int row, int rank, string key, int after)
    {
        // Column 0 of the plan table is the adviser the row belongs to.
        var npc = GameData.PlanDatas[row, 0];
        var probe = new HubWindowProbe();
        Away(probe.Store, npc, row);
        probe.Random.Ints(RollOfRank[rank]);

        probe.Plan.DoPlan(row);

        // The level sits inside a packed soldier record and has to be read through its loader; the
        // other keys are plain numbers.
        var value = key == "NPCData0" ? GetState.LoadNPCDatas(0)[NPCDataRecord.level] : probe.Store.GetInt(key);
        Assert.Equal(after, value);
        Assert.Equal(0, probe.Store.GetInt("HideNPC_" + npc));
        Assert.Equal(-1, probe.Store.GetInt("NPCPlanCount_" + npc));
        Assert.Equal(-1, probe.Store.GetInt("NPCDoPlanID_" + npc));
        Assert.True(probe.Plan.EndPlanShowFlg);
        if (row == 24)
        {
            // The monument's faith bonus also needs its number of days, or the daily amount would
            // have nothing to run on.
            Assert.Equal(3, probe.Store.GetInt("AddSinkouCount"));
        }
    }

    /// <summary>
    /// The roll picks the rank, and the rank picks both the amount in the line and the adviser's
    /// closing words. Row 34 with roll 10 is rank 2: 45 % of an income of 100 is 45 gold. At rank 0
    /// some kinds use another sentence, as rows 0 and 34 show.
    /// </summary>
    [Theory]
    [InlineData(0, 90, "義勇兵のレベルは\n上がらなかった・・・\n\n", 0, 0)]
    [InlineData(34, 10, "<color=#ffcc00>45ゴールド</color>集めてきたぞ！\n\n", 4, 2)]
    [InlineData(34, 90, "<color=#ffcc00>25ゴールド</color>しか\n集まらなかった・・・\n\n", 4, 0)]
    [InlineData(54, 0, "私の破壊工作で\n敵の部隊を<color=#ffcc00>6つ</color>壊滅させたよ\n\n", 7, 3)]
    [InlineData(12, 50, "義勇兵を<color=#ffcc00>3人</color>集めたぞ！\n\n", 1, 1)]
    public void The_report_is_the_kinds_line_then_the_advisers_closing_line(int row, int roll, string line, int npc, int rank)
    {
        var probe = new HubWindowProbe();
        Away(probe.Store, npc, row);
        probe.Random.Ints(roll);

        probe.Plan.DoPlan(row);

        Assert.Equal(line + PlayerData.NPCPlanEndText[npc, rank], probe.Plan.planText[0]!.Text);
        Assert.Equal(PlayerData.HomeNPCNameJP[npc], probe.Plan.planText[1]!.Text);
    }

    [Fact]
    public void A_relic_search_at_rank_0_finds_nothing_and_says_the_fairys_worst_line()
    {
        var probe = new HubWindowProbe();
        Away(probe.Store, HomeNpcId.FAIRY, 46);
        probe.Random.Ints(90);

        probe.Plan.DoPlan(46);

        // The text is the closing line alone: a relic search adds no line of its own in front.
        Assert.Equal(PlayerData.NPCPlanEndText[HomeNpcId.FAIRY, 0], probe.Plan.planText[0]!.Text);
        Assert.False(probe.Plan.GetRericFlg);
        // A sum over the 26 relic ids catches a grant of whichever relic it might be.
        Assert.Equal(0, Enumerable.Range(0, 26).Sum(id => probe.Store.GetInt("Reric_" + id)));
    }

    [Fact]
    public void A_relic_found_is_in_the_save_as_soon_as_the_report_shows_before_any_popup()
    {
        var probe = new HubWindowProbe();
        Away(probe.Store, HomeNpcId.FAIRY, 46);
        // The first roll gives rank 1, a success, and the second picks the relic.
        probe.Random.Ints(50, 0);

        probe.Plan.DoPlan(46);

        Assert.True(probe.Plan.GetRericFlg);
        var id = probe.Plan.tmpItemID;
        Assert.InRange(id, 0, 25);
        // The grant must not wait for the popup, or leaving the game in between would lose the
        // relic while the adviser is already home.
        Assert.Equal(1, probe.Store.GetInt("Reric_" + id));
        Assert.Equal(1, probe.Store.GetInt("GetRericCount_" + id));
        Assert.Equal(0, probe.Store.GetInt("HideNPC_5"));
        // The report's line carries no blank line before the closing line.
        Assert.Equal(PlayerData.NPCPlanEndText[HomeNpcId.FAIRY, 1], probe.Plan.planText[0]!.Text);
    }

    [Fact]
    public void Due_plans_are_reported_one_per_press_in_adviser_order_and_a_mercenary_comes_home_silently()
    {
        var probe = new HubWindowProbe();
        Away(probe.Store, HomeNpcId.STONEMASON, 24);
        Away(probe.Store, HomeNpcId.MERCENARY, 49);
        Away(probe.Store, HomeNpcId.SABOTEUR, 54);
        GlobalParam.windowOpenFlg[0] = true;
        // The position is the adviser id and the value the plan row; -1 means nothing due.
        int[] due = [-1, -1, 24, -1, -1, -1, 49, 54];

        probe.Plan.EndPlanShow(due);
        Assert.Equal("ドルガン", probe.Plan.planText[1]!.Text);
        // A reported entry is set to -1, and that is how the next press finds where to go on. The
        // mercenary at position 6 is still away, because no one behind the current report is
        // handled early.
        Assert.Equal([-1, -1, -1, -1, -1, -1, 49, 54], probe.Plan.tmpEndPlasIDs);
        Assert.Equal(1, probe.Store.GetInt("HideNPC_6"));

        // One press deals with two advisers: the mercenary's keys are reset without a report, and
        // the saboteur's report follows directly. The window flag stays set while a report is
        // showing.
        probe.Plan.ClosePlanWindow(true);
        Assert.Equal("フォルツィア", probe.Plan.planText[1]!.Text);
        Assert.Equal(0, probe.Store.GetInt("HideNPC_6"));
        Assert.Equal(-1, probe.Store.GetInt("NPCPlanCount_6"));
        // 6 is row 54's amount at rank 3, added to 0.
        Assert.Equal(6, probe.Store.GetInt("WaveDown"));
        Assert.True(GlobalParam.windowOpenFlg[0]);

        // While a report is showing, the accept button moves on just as closing does; with nothing
        // left it ends the reports and switches the camera off.
        probe.Plan.DoPlanButton();
        Assert.False(GlobalParam.windowOpenFlg[0]);
        Assert.False(probe.Plan.GetUnitCameraObj!.ActiveSelf);
    }

    /// <summary>
    /// With nothing to report, the window flag must still be released, or the hub would stay
    /// blocked behind a window that never showed.
    /// </summary>
    [Fact]
    public void A_list_with_no_plan_ends_the_reports_at_once()
    {
        var probe = new HubWindowProbe();
        GlobalParam.windowOpenFlg[0] = true;

        probe.Plan.EndPlanShow([-1, -1, -1, -1, -1, -1, -1, -1]);

        Assert.False(GlobalParam.windowOpenFlg[0]);
        Assert.False(probe.Plan.EndPlanShowFlg);
    }

    /// <summary>
    /// Row 999 is not in the plan table, so there is no outcome to apply. The adviser's keys are
    /// reset all the same; otherwise he would stay hidden with a plan that cannot finish.
    /// </summary>
    [Fact]
    public void A_damaged_plan_row_in_the_save_brings_the_adviser_home_without_a_report()
    {
        var probe = new HubWindowProbe();
        Away(probe.Store, HomeNpcId.WITCH, 999);
        GlobalParam.windowOpenFlg[0] = true;

        probe.Plan.EndPlanShow([-1, -1, -1, 999, -1, -1, -1, -1]);

        Assert.Equal(0, probe.Store.GetInt("HideNPC_3"));
        Assert.Equal(-1, probe.Store.GetInt("NPCDoPlanID_3"));
        Assert.False(GlobalParam.windowOpenFlg[0]);
    }

    [Fact]
    public void A_relic_found_shows_in_the_relic_popup_whose_closing_moves_on_to_the_next_report()
    {
        var probe = new HubWindowProbe(p =>
        {
            // Rank draws 50 (rank 1) for both; the relic draw takes the first relic it can.
            Away(p.Store, HomeNpcId.FAIRY, 46);
            // Both counts are 0 before the hub loads, so the load itself opens the first report,
            // without a new day.
            Away(p.Store, HomeNpcId.SABOTEUR, 54);
            p.Random.Ints(50, 0, 50);
        });
        Assert.Equal("ミーナ", probe.Plan.planText[1]!.Text);
        var relic = probe.Plan.tmpItemID;
        Assert.Equal(1, probe.Store.GetInt("Reric_" + relic));

        Assert.True(probe.Press(PlanWindow.CloseButtonName));
        Assert.True(probe.Home.itemWindow!.itemParamWindow!.IsActive);
        // The popup is shown without the item window it is reached through, which stays hidden.
        Assert.False(probe.Home.itemWindow.Object.ActiveSelf);
        Assert.Equal(ItemData.RericNameJp[relic], probe.Home.itemWindow.getItemParamText[0]!.Text);
        // The popup shows the level the relic has now, granted once.
        Assert.Equal(1, probe.Store.GetInt("Reric_" + relic));

        // Closing the popup, not the report, is what leads on to the saboteur, so the chain would
        // stop here if the popup did not hand control back.
        Assert.True(probe.Press("RelicPopupCloseButton"));
        Assert.Equal("フォルツィア", probe.Plan.planText[1]!.Text);
        Assert.True(probe.Plan.Object.IsActive);
        Assert.True(probe.Press(PlanWindow.CloseButtonName));
        Assert.False(GlobalParam.windowOpenFlg[0]);
        // Checked again at the end, since report, popup and closing all pass the same relic and
        // only the first may grant it.
        Assert.Equal(1, probe.Store.GetInt("Reric_" + relic));
    }

    /// <summary>
    /// Leaves an adviser in the state of a plan that has run its time: hidden from the hub, 0 days
    /// left, and the row still stored for the report.
    /// </summary>
    private static void Away(Brasmoor.Engine.MemoryPreferenceStore store, int npc, int row)
    {
        store.SetInt("HideNPC_" + npc, 1);
        store.SetInt("NPCPlanCount_" + npc, 0);
        store.SetInt("NPCDoPlanID_" + npc, row);
    }
}
