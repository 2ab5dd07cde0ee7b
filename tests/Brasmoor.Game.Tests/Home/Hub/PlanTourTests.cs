/*
 * Plays the tour in which the camera goes from adviser to adviser and the player accepts or leaves
 * each plan. A stored offer list fixes who stands where, so no draw is involved, and Open brings
 * the tour to the point where the first offer can be read. nowNPCObjPos is the spot in view,
 * planIDs links a spot to its place in the offer list, and windowOpenFlg[1] blocks input while the
 * camera travels. Accepting a plan changes the save at once, while the figures and the window
 * follow over the next seconds.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests.Home.Hub;

public sealed class PlanTourTests
{
    // Three advisers at spots 0, 1 and 2: the stonemason's row 24, the witch's row 28 and the fairy's row 46.
    private static HubWindowProbe ThreeAdvisers(Action<Brasmoor.Engine.MemoryPreferenceStore>? more = null) => new(p =>
    {
        var store = p.Store;
        store.SetInt("JoinNPC_2", 1);
        store.SetInt("JoinNPC_3", 1);
        store.SetInt("JoinNPC_5", 1);
        // Makes the load restore the places below instead of drawing, which is what ties each
        // adviser to a fixed spot.
        store.SetInt("PlanDataBuildFlg", 1);
        store.SetInt("TmpPlanDataNum0", 24);
        store.SetInt("TmpPlanDataNum1", 28);
        store.SetInt("TmpPlanDataNum2", 46);
        // Runs before the load, so rows and joined advisers added here are already part of the
        // walk that fills the spots.
        more?.Invoke(store);
    });

    // A fourth, the mercenary's row 49 at spot 3, and the trainer's row 0 waiting in place 4.
    private static HubWindowProbe FourAdvisers() => ThreeAdvisers(store =>
    {
        store.SetInt("JoinNPC_6", 1);
        store.SetInt("JoinNPC_0", 1);
        store.SetInt("TmpPlanDataNum3", 49);
        store.SetInt("TmpPlanDataNum4", 0);
    });

    /// <summary>
    /// Openwindow is called without the hub's button, so the window flag is set by hand. The 0.4
    /// seconds cover the moment before the offer text appears; a press sent sooner would meet a
    /// tour that is not ready.
    /// </summary>
    private static HubWindowProbe Open(HubWindowProbe probe)
    {
        GlobalParam.windowOpenFlg[0] = true;
        probe.Plan.Openwindow();
        probe.Seconds(0.4f);
        return probe;
    }

    [Fact]
    public void An_adviser_walks_in_from_five_units_back_to_its_spot_and_then_stands()
    {
        var probe = ThreeAdvisers();
        var figure = probe.Plan.instanceNPCObj[0]!;
        var spot = probe.Plan.planObjTransForm[0]!.Position;
        Assert.Equal(2f, figure.Transform.LocalScale.X, 3);
        // A range and not a point, because the figure may already have taken its first steps while
        // the probe was set up.
        Assert.InRange(figure.Transform.Position.Z, spot.Z - 5f, spot.Z - 4f);

        probe.Seconds(1.2f);
        Assert.True(System.Numerics.Vector3.Distance(spot, figure.Transform.Position) < 0.01f);
        probe.Seconds(1.5f);

        var animator = figure.Find<Animator>()!;
        Assert.Equal(AdviserStates.Idle, animator.CurrentStateName());
        // The figure ends in the idle state with its animation halted, so it stands still.
        Assert.Equal(0f, animator.Speed);
    }

    [Fact]
    public void The_tour_opens_on_spot_0_with_the_camera_there_at_once_and_the_offer_after_a_moment()
    {
        var probe = ThreeAdvisers();

        probe.Plan.Openwindow();

        Assert.True(probe.Runtime.Lighting.FogEnabled);
        Assert.Equal(probe.Plan.cameraTransForm[0]!.LocalPosition, probe.Plan.cameraTweenPos!.Transform.LocalPosition);
        Assert.False(probe.Plan.planTextObj!.ActiveSelf);
        probe.Seconds(0.35f);
        Assert.True(probe.Plan.planTextObj.ActiveSelf);
        Assert.Equal("ドルガン", probe.Plan.planText[1]!.Text);
        Assert.Equal("3", probe.Plan.planText[2]!.Text);
        Assert.Equal("お主を讃えた石碑を作り\n<color=#ffcc00>3日間</color>、お主への信仰が\n増えるようにしてやるわい", probe.Plan.planText[0]!.Text);
        // Button 0 leads on and button 1 leads back. On the lowest spot there is nothing to go
        // back to.
        Assert.True(probe.Plan.planChangeButton[0]!.ActiveSelf);
        Assert.False(probe.Plan.planChangeButton[1]!.ActiveSelf);
    }

    [Fact]
    public void The_arrows_walk_the_occupied_spots_and_are_ignored_while_the_camera_moves()
    {
        var probe = Open(ThreeAdvisers());

        probe.Plan.NextButton();
        Assert.Equal(1, probe.Plan.nowNPCObjPos);
        // Set while the camera is under way. The second press and the close request below are both
        // dropped because of it, so the spot stays 1 and the window stays open.
        Assert.True(GlobalParam.windowOpenFlg[1]);
        probe.Plan.NextButton();
        Assert.Equal(1, probe.Plan.nowNPCObjPos);
        probe.Plan.ClosePlanWindow(true);
        Assert.True(GlobalParam.windowOpenFlg[0]);

        probe.Seconds(0.35f);
        Assert.False(GlobalParam.windowOpenFlg[1]);
        Assert.Equal("メルティーナ", probe.Plan.planText[1]!.Text);
        Assert.Equal("ふふ・・・\nもしよければ\n<color=#ffcc00>灼熱の矢</color>を作ってあげるけど\nどうする？", probe.Plan.planText[0]!.Text);
        probe.Plan.NextButton();
        probe.Seconds(0.35f);
        Assert.Equal(2, probe.Plan.nowNPCObjPos);
        // Spot 2 is the last occupied one, so only the way back is offered.
        Assert.False(probe.Plan.planChangeButton[0]!.ActiveSelf);
        Assert.True(probe.Plan.planChangeButton[1]!.ActiveSelf);
        probe.Plan.BackButton();
        probe.Seconds(0.35f);
        Assert.Equal(1, probe.Plan.nowNPCObjPos);
    }

    [Fact]
    public void Closing_puts_the_camera_and_the_heroine_back_and_lets_go_of_the_window()
    {
        var probe = ThreeAdvisers();
        // Taken before the tour moves the camera, as the place it has to return to.
        var start = probe.Plan.cameraTweenPos!.Transform.LocalPosition;
        Open(probe);
        probe.Plan.NextButton();
        probe.Seconds(0.35f);

        probe.Plan.ClosePlanWindow(true);

        Assert.Equal(start, probe.Plan.cameraTweenPos.Transform.LocalPosition);
        Assert.False(GlobalParam.windowOpenFlg[0]);
        Assert.False(probe.Runtime.Lighting.FogEnabled);
        // The next tour opens on the spot it left.
        probe.Plan.Openwindow();
        Assert.Equal(probe.Plan.cameraTransForm[1]!.LocalPosition, probe.Plan.cameraTweenPos.Transform.LocalPosition);
    }

    /// <summary>
    /// The first case has gold enough and fails on plan power alone; the second has the power but
    /// is one gold short of the price of 50. Neither may send the adviser away or take anything.
    /// </summary>
    [Theory]
    [InlineData(0, 500, "これ以上提案を実行できません")]
    [InlineData(1, 49, "ゴールドが足りません")]
    public void Accepting_is_refused_without_plan_power_then_without_gold_and_nothing_starts(int power, int gold, string alert)
    {
        // The mercenary's row 49 costs half a day's income: 50 gold at the first income level.
        var probe = Open(FourAdvisers());
        // Goes straight to the mercenary's spot instead of pressing the arrow three times and
        // waiting for each move.
        probe.Plan.nowNPCObjPos = 3;
        GlobalParam.planPower = power;
        GlobalParam.haveGold = gold;
        Assert.Equal(50, PlanTable.Price(49));

        probe.Plan.DoPlanButton();

        Assert.Equal(alert, probe.AlertText.Text);
        Assert.Equal(0, probe.Store.GetInt("HideNPC_6"));
        Assert.Equal(gold, GlobalParam.haveGold);
        Assert.Equal(power, GlobalParam.planPower);
    }

    [Fact]
    public void The_mercenary_takes_his_price_and_joins_the_next_battle()
    {
        var probe = Open(FourAdvisers());
        probe.Plan.nowNPCObjPos = 3;
        GlobalParam.planPower = 1;
        // Exactly the price: a purchase that leaves 0 gold is allowed.
        GlobalParam.haveGold = 50;

        probe.Plan.DoPlanButton();

        Assert.Equal(0, probe.Store.GetInt("haveGold"));
        // The battle flag is set on acceptance, not when the plan ends, which fits his silent
        // return later.
        Assert.Equal(1, probe.Store.GetInt("BattleJoin_6"));
        Assert.Equal(2, probe.Store.GetInt("NPCPlanCount_6"));
    }

    /// <summary>
    /// Row 28 makes the arrow kept under haveItem_0, and a stock of 9 is full. With no plan power
    /// as well, the stock alert is the one left on screen; with power the plan is still refused,
    /// and the power is not spent.
    /// </summary>
    [Fact]
    public void A_full_arrow_stock_refuses_the_witch_even_after_the_plan_power_alert()
    {
        var probe = Open(ThreeAdvisers(store => store.SetInt("haveItem_0", 9)));
        probe.Plan.NextButton();
        probe.Seconds(0.35f);
        GlobalParam.planPower = 0;

        probe.Plan.DoPlanButton();
        Assert.Equal("このアイテムをこれ以上持てません", probe.AlertText.Text);

        GlobalParam.planPower = 1;
        // Cleared so that the second check can only pass on a newly written alert.
        probe.AlertText.Text = "";
        probe.Plan.DoPlanButton();
        Assert.Equal("このアイテムをこれ以上持てません", probe.AlertText.Text);
        Assert.Equal(0, probe.Store.GetInt("HideNPC_3"));
        Assert.Equal(1, GlobalParam.planPower);
    }

    [Fact]
    public void An_accepted_plan_pays_sends_the_adviser_away_and_the_next_waiting_one_takes_the_spot()
    {
        // The trainer waits in place 3 behind the three standing advisers.
        var probe = Open(FourAdvisers());
        Assert.Equal([2, 3, 5, 6], probe.Standing());
        GlobalParam.planPower = 1;
        GlobalParam.homeNPCNum = 3;
        GlobalParam.carisuma = 40;
        // Held in a local, because the array slot goes to the trainer's figure while this one is
        // still on screen.
        var leaving = probe.Plan.instanceNPCObj[0]!;

        probe.Plan.DoPlanButton();

        Assert.Equal(3, probe.Store.GetInt("NPCPlanCount_2"));
        Assert.Equal(24, probe.Store.GetInt("NPCDoPlanID_2"));
        Assert.Equal(1, probe.Store.GetInt("HideNPC_2"));
        // The taken place loses its key, so a reload on the same day reads it as empty and does
        // not offer the plan again.
        Assert.False(probe.Store.HasKey("TmpPlanDataNum0"));
        Assert.Equal(0, probe.Store.GetInt("PlanPower"));
        // Faith was changed only in the run state before, so finding 40 in the store shows that
        // accepting writes it out too.
        Assert.Equal(40, probe.Store.GetInt("carisuma"));
        // The last plan power hides the badge though advisers still stand.
        Assert.False(probe.Home.pnanBageObj!.ActiveSelf);
        Assert.False(probe.Plan.yesButton!.ActiveSelf);

        probe.Seconds(1.4f);
        // The leaving figure lingers a moment, but the spot belongs to the trainer at once.
        Assert.True(leaving.IsAlive);
        Assert.Equal([0, 3, 5, 6], probe.Standing());
        // Place 4 of the list holds the trainer's row 0; the three places between belong to
        // advisers who already stand.
        Assert.Equal(4, probe.Plan.planIDs[0]);
        Assert.False(GlobalParam.windowOpenFlg[0]);
        Assert.True(probe.Home.activeMissionButton!.ActiveSelf);
        // 1.4 + 1.1 = 2.5 seconds after accepting, the old figure has been removed.
        probe.Seconds(1.1f);
        Assert.False(leaving.IsAlive);
    }

    [Fact]
    public void With_no_adviser_waiting_the_spot_stays_empty_and_the_tour_starts_at_the_lowest_occupied_spot()
    {
        var probe = Open(ThreeAdvisers());
        // Two, so that one is left after accepting and the tour could go on.
        GlobalParam.planPower = 2;

        probe.Plan.DoPlanButton();
        probe.Seconds(1.4f);

        // The others keep their spots and do not move up, so empty spots can lie before occupied
        // ones and code that walks them has to skip -1.
        Assert.Equal([-1, 3, 5, -1], probe.Standing());
        Assert.Equal(-1, probe.Plan.planIDs[0]);
        Assert.Equal(1, probe.Plan.nowNPCObjPos);
        GlobalParam.windowOpenFlg[0] = true;
        Assert.True(probe.Plan.ShowPlan(true));
        // Spot 1 is now the lowest occupied one, so the way back is hidden there just as it was on
        // spot 0.
        Assert.False(probe.Plan.planChangeButton[1]!.ActiveSelf);
    }
}
