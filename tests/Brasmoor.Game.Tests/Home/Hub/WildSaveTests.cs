namespace Brasmoor.Game.Tests.Home.Hub;

// A damaged or edited save reaches the plan, roster and skill windows through their store keys.
public sealed class WildSaveTests
{
    private static HubWindowProbe Wild() => new(p =>
    {
        var store = p.Store;
        for (var npc = 0; npc < 8; npc++)
        {
            store.SetInt("JoinNPC_" + npc, 1);
            store.SetInt("NPCPlanCount_" + npc, npc % 2 == 0 ? 0 : int.MaxValue);
            store.SetInt("NPCDoPlanID_" + npc, npc switch { 0 => 999, 2 => -7, 4 => 49, _ => int.MinValue });
        }
        store.SetInt("PlanDataBuildFlg", 1);
        store.SetInt("TmpPlanDataNum0", -5);
        store.SetInt("TmpPlanDataNum1", 10_000);
        store.SetInt("TmpPlanDataNum2", 24);
        store.SetInt("UnitNum_0", int.MaxValue);
        store.SetInt("UnitNum_1", int.MaxValue);
        store.SetInt("UnitNum_3", -40);
        store.SetInt("DeadUnitNum_0", int.MaxValue);
        store.SetInt("DeadUnitNum_3", int.MinValue);
        store.SetInt("UnitLevel_0", int.MaxValue);
        store.SetString("NPCData0", "garbage");
        store.SetString("NPCData1", "1:2:");
        store.SetInt("EquipeSkill_0", 99_999);
        store.SetInt("EquipeSkill_1", -7);
        store.SetInt("EquipeSkill_2", 12);
        store.SetString("SkillData12", "77:0:0:0:0:0:0:0:0:0:0:0:0:0:99:0:0:");
        store.SetInt("sortNum", 77);
        store.SetInt("haveItem_0", int.MaxValue);
        store.SetInt("IncomeGold", int.MaxValue);
    });

    [Fact]
    public void A_wild_save_loads_the_hub_and_reports_what_can_be_read()
    {
        var probe = Wild();

        // Advisers 0, 2, 4 and 6 were due with rows of no one, of another adviser or outside the table: they come home without
        // a report, and nothing is left to wait for.
        Assert.Equal(0, probe.Store.GetInt("HideNPC_0"));
        Assert.Equal(-1, probe.Store.GetInt("NPCDoPlanID_2"));
        Assert.Equal(-1, probe.Store.GetInt("NPCPlanCount_4"));
        Assert.Equal(int.MaxValue, probe.Store.GetInt("NPCPlanCount_5"));
        Assert.False(GlobalParam.windowOpenFlg[0]);
        Assert.Equal(24, probe.Plan.getPlanDataList[2].planID);
        Assert.Equal(-1, probe.Plan.getPlanDataList[1].planID);
    }

    [Fact]
    public void Every_window_of_plans_soldiers_and_skills_opens_answers_and_closes_on_a_wild_save()
    {
        var probe = Wild();
        GlobalParam.haveGold = int.MaxValue;
        GlobalParam.planPower = 3;

        Assert.True(probe.Press("ActiveMissionButton"));
        probe.Frames();
        Assert.True(probe.Press("ActiveMissionCloseButton"));

        Assert.True(probe.Press("UnitButton"));
        // The front row's counts summed past the int range still make a full row.
        probe.Units.unitPlate[UnitType.FIGHTER]!.UnitAddButton();
        Assert.Equal("これ以上前衛の兵士を雇えません", probe.AlertText.Text);
        Assert.Equal(int.MaxValue, probe.Store.GetInt("UnitNum_0"));
        foreach (var plate in probe.Units.unitPlate)
        {
            plate!.UnitAddButton();
            plate.UnitRemoveButton();
        }
        Assert.Equal(0, probe.Store.GetInt("UnitNum_3"));
        // The refusals' alert covers the roster until it is read.
        probe.Home.setting!.ararrtControoler!.HideArrart();
        Assert.True(probe.Press("UnitCloseButton"));

        Assert.True(probe.Press("UnitUpGreadButton"));
        Assert.True(probe.LevelUps.upGreadNeedGold[0] > 0);
        probe.LevelUps.GroopeLevelUp(0);
        probe.LevelUps.GroopeLevelUp(1);
        Assert.True(probe.Press("UnitUpGreadCloseButton"));

        // The player reads the alerts the roster raised away.
        probe.Home.setting!.ararrtControoler!.HideArrart();
        Assert.True(probe.Press("PlayerStatuButton"));
        for (var slot = 0; slot < 3; slot++)
        {
            probe.Press("SkillSlot" + slot);
            probe.Press(SkillWindow.CloseButtonName);
        }
        // The sort shows the skill window again, as it does from its list.
        probe.Skills.SortButton();
        probe.Skills.GetListData();
        Assert.True(probe.Press(SkillWindow.CloseButtonName));
        probe.Home.ClosePlayerStatuWindow();

        probe.Home.setting.ararrtControoler.HideArrart();
        Assert.True(probe.Press("PlanButton"));
        probe.Seconds(0.4f);
        probe.Press(PlanWindow.NextButtonName);
        probe.Seconds(0.4f);
        probe.Press(PlanWindow.YesButtonName);
        probe.Seconds(2f);
        Assert.False(GlobalParam.windowOpenFlg[0]);
        Assert.False(GlobalParam.windowOpenFlg[1]);
    }
}
