/*
 * Follows a plan from offer to report and checks the window that lists plans still running. Button
 * presses and reloads drive the hub, while the store keeps the state that must survive a load:
 * NPCPlanCount_ has the days left and NPCDoPlanID_ the plan row for each adviser. A count above 0
 * is in progress, 0 is due, and -1 means no plan.
 */
namespace Brasmoor.Game.Tests.Home.Hub;

// Whole plan days played through the hub's buttons: the offer, the days away, the report at the next hub load.
public sealed class PlanDayTests
{
    [Fact]
    public void A_one_day_plan_accepted_today_is_reported_at_the_first_load_after_the_next_new_day()
    {
        // Rolls: the draw puts the treasurer's 1-day row 34 first; the report's rank 1.
        var probe = new HubWindowProbe(p => p.Random.Ints(10, 20, 90, 30, 40, 50));
        GlobalParam.planPower = 1;
        Assert.Equal([HomeNpcId.TREASURER, HomeNpcId.GENERAL, -1, -1], probe.Standing());

        Assert.True(probe.Press("PlanButton"));
        probe.Seconds(0.4f);
        Assert.Equal("レナード", probe.Plan.planText[1]!.Text);
        Assert.True(probe.Press(PlanWindow.YesButtonName));
        // Long enough for the adviser to leave and the tour to close by itself, which releases
        // windowOpenFlg[0].
        probe.Seconds(1.5f);
        Assert.Equal(1, probe.Store.GetInt("NPCPlanCount_4"));
        Assert.False(GlobalParam.windowOpenFlg[0]);

        // The same day again: the treasurer is away and not reported.
        probe.Reload();
        Assert.Equal([HomeNpcId.GENERAL, -1, -1, -1], probe.Standing());
        Assert.False(probe.Plan.EndPlanShowFlg);

        // Raising this flag is what makes the next load a new day. The treasurer's count then goes
        // from 1 to 0, the plan is due, and the report sets it to -1.
        probe.Store.SetInt("GetIncomeGoldFlg", 1);
        // With equal rolls it does not matter which of them the day's draw uses up and which one
        // sets the report's rank.
        probe.Random.Ints(50, 50, 50, 50, 50, 50, 50);
        probe.Reload();

        Assert.True(probe.Plan.EndPlanShowFlg);
        Assert.Equal("レナード", probe.Plan.planText[1]!.Text);
        Assert.Equal(-1, probe.Store.GetInt("NPCPlanCount_4"));
        Assert.True(GlobalParam.windowOpenFlg[0]);
        Assert.True(probe.Press(PlanWindow.CloseButtonName));
        Assert.False(GlobalParam.windowOpenFlg[0]);
    }

    /// <summary>
    /// On a fresh store only the general and the treasurer make offers, so unjoining both leaves no
    /// one. The button must then raise the alert without claiming windowOpenFlg[0], or the hub
    /// would count a window as open.
    /// </summary>
    [Fact]
    public void The_plan_button_says_no_adviser_when_none_stands()
    {
        var probe = new HubWindowProbe(p =>
        {
            p.Store.SetInt("JoinNPC_1", 0);
            p.Store.SetInt("JoinNPC_4", 0);
        });

        Assert.True(probe.Press("PlanButton"));

        Assert.Equal("提案者がいません", probe.AlertText.Text);
        Assert.False(GlobalParam.windowOpenFlg[0]);
    }

    [Fact]
    public void The_plans_in_progress_list_one_row_per_adviser_away_in_adviser_order_with_the_days_left()
    {
        // Seeded in the order 5, 2, 3 so that the ascending order of NPCIDs has to come from the
        // window itself.
        var probe = new HubWindowProbe(p =>
        {
            p.Store.SetInt("NPCPlanCount_5", 3);
            p.Store.SetInt("NPCDoPlanID_5", 46);
            p.Store.SetInt("NPCPlanCount_2", 1);
            p.Store.SetInt("NPCDoPlanID_2", 24);
            p.Store.SetInt("NPCPlanCount_3", 2);
            p.Store.SetInt("NPCDoPlanID_3", 30);
        });
        var window = probe.Home.activeMissionWindow!;

        Assert.True(probe.Press("ActiveMissionButton"));
        probe.Frames();

        Assert.Equal(3, window.hitCount);
        Assert.Equal([2, 3, 5, -1], window.NPCIDs.Take(4));
        // Sorted here because the search through the object tree need not return the rows in
        // adviser order; NPCIDs above already pins that order.
        var rows = window.FindAllBelow<ActiveMissionPlate>().OrderBy(r => r.tmpNPCID).ToList();
        Assert.Equal(3, rows.Count);
        Assert.Equal(["ドルガン", "メルティーナ", "ミーナ"], rows.Select(r => r.text[0]!.Text));
        Assert.Equal(["ミュリエナを賞賛する石碑を制作中", "氷結の矢を作成中", "レリックを求めて世界を探索中"], rows.Select(r => r.text[1]!.Text));
        Assert.Equal(["完了まであと1日", "完了まであと2日", "完了まであと3日"], rows.Select(r => r.text[2]!.Text));

        Assert.True(probe.Press("ActiveMissionCloseButton"));
        Assert.False(GlobalParam.windowOpenFlg[0]);
    }

    /// <summary>
    /// A count of 0 is left to the report even though a plan row is still stored; a count of 1, as
    /// in the test before, is listed.
    /// </summary>
    [Fact]
    public void A_plan_due_today_is_not_listed_as_in_progress()
    {
        var probe = new HubWindowProbe();
        probe.Store.SetInt("NPCPlanCount_2", 0);
        probe.Store.SetInt("NPCDoPlanID_2", 24);

        probe.Home.activeMissionWindow!.OpenWindow();

        Assert.Equal(0, probe.Home.activeMissionWindow.hitCount);
    }
}
