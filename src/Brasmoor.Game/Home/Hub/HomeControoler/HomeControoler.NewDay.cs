namespace Brasmoor.Game;

// The new hub day after a cleared battle: income, faith, plan counters and the barricade's recovery.
public sealed partial class HomeControoler
{
    /// <summary>The new-day update; the flag it follows counts several cleared battles as one day.</summary>
    public void SetNewTrunData()
    {
        getGold = GetState.GetUncomeGold(HubLimits.IncomeLevel());
        // The product in ints, the division in floats, the quotient truncated.
        getCarisuma = SaveStore.GetInt(SaveKeys.AddSinkou) - (int)((float)(getGold * GlobalParam.debaffNum[DebaffKind.FAITH_GAIN_DOWN]) / 100f);
        GlobalParam.haveGold = HubLimits.Add(GlobalParam.haveGold, getGold);
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        SaveStore.SetInt(SaveKeys.PlanDataBuildFlg, 0);
        // The run state keeps the old faith a second longer, so the status bar counts the gain up.
        SaveStore.SetInt(SaveKeys.carisuma, HubLimits.Add(SaveStore.GetInt(SaveKeys.carisuma), getCarisuma));
        GlobalParam.planPower = GetState.GetPlanPower();
        SaveStore.SetInt(SaveKeys.PlanPower, GlobalParam.planPower);
        SaveStore.SetInt(SaveKeys.DownCost, 0);
        SaveStore.SetInt(SaveKeys.WaveDown, 0);
        var faithDays = SaveStore.GetInt(SaveKeys.AddSinkouCount);
        if (faithDays > 0)
        {
            SaveStore.SetInt(SaveKeys.AddSinkouCount, faithDays - 1);
            if (faithDays - 1 < 1)
            {
                SaveStore.SetInt(SaveKeys.AddSinkou, 0);
            }
        }
        for (var n = 0; n < PlayerData.HomeNPCNameJP.Length; n++)
        {
            var days = SaveStore.GetInt(SaveKeys.NPCPlanCount_[n]);
            if (days > 0)
            {
                SaveStore.SetInt(SaveKeys.NPCPlanCount_[n], days - 1);
            }
            SaveStore.SetInt(SaveKeys.BattleJoin_[n], 0);
        }
        tmpGateHPRecoverNum = (int)((float)(GlobalParam.GateHP * GlobalParam.rericAbirty[RericAbirtyKind.GATE_REPAIR_AFTER_BATTLE]) / 100f);
        GlobalParam.GateHP = Math.Min(GlobalParam.GateHP + tmpGateHPRecoverNum, GlobalParam.MaxGateHP);
        SaveStore.SetInt(SaveKeys.GateHP, GlobalParam.GateHP);
        if (SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FAITH]) == 0
            || SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FIRST_WIN]) != 0)
        {
            Schedule(nameof(GetTextInstance), NoticeDelay);
        }
        else
        {
            WindowLock.WindowOpen = true;
            Schedule(nameof(CallTyutoreal4), NoticeDelay);
        }
    }

    /// <summary>The new day's notices: gold always, faith and the barricade when they rose.</summary>
    public void GetTextInstance()
    {
        GlobalParam.carisuma = SaveStore.GetInt(SaveKeys.carisuma);
        InstanceText(InstanceTextKind.TEXT_GOLD, 0, getGold, 0);
        if (getCarisuma > 0)
        {
            InstanceText(InstanceTextKind.TEXT_FAITH, 0, getCarisuma, 0);
        }
        if (tmpGateHPRecoverNum > 0)
        {
            InstanceText(InstanceTextKind.TEXT_GATE_HP, 0, tmpGateHPRecoverNum, 0);
        }
    }
}
