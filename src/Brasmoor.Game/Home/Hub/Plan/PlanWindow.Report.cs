using Brasmoor.Engine;

namespace Brasmoor.Game;

// The reports of plans that came back: one adviser per press, each with a rank, its effect, its words and a notice.
public sealed partial class PlanWindow
{
    private const float ResultLabelDelay = 0.35f;

    /// <summary>
    /// Reports the first plan still listed (one entry per adviser, -1 none) and keeps the rest for the next press; with none
    /// left the window closes and the day banner follows. A mercenary's return is closed without a report.
    /// </summary>
    public void EndPlanShow(int[] endPlanIDs)
    {
        var reported = false;
        for (var npc = 0; npc < endPlanIDs.Length; npc++)
        {
            var entry = endPlanIDs[npc];
            if (!reported && entry != -1)
            {
                if (!PlanTable.IsRow(entry) || PlanTable.Adviser(entry) != npc || PlanTable.Kind(entry) == PlanKind.BATTLE_MERCENARY)
                {
                    // A row outside the table, or another adviser's, comes from a damaged save: the adviser simply comes home.
                    CloseAway(npc);
                }
                else
                {
                    DoPlan(entry);
                    reported = true;
                }
                entry = -1;
            }
            if (npc < tmpEndPlasIDs.Length)
            {
                tmpEndPlasIDs[npc] = entry;
            }
        }
        if (reported)
        {
            Sound(SeIndex.SE_RESULT_TICK);
            return;
        }
        DestroyReportingFigure();
        SetShown(GetUnitCameraObj, false);
        Home?.ClosePlanWindow(false);
        Sound(SeIndex.SE_CLICK);
        GlobalParam.windowOpenFlg[0] = false;
        Home?.CallShowGameText();
    }

    /// <summary>Draws the rank of plan row <paramref name="planID"/>, shows the adviser's report and applies the effect.</summary>
    public bool DoPlan(int planID)
    {
        if (!PlanTable.IsRow(planID))
        {
            return false;
        }
        var npc = PlanTable.Adviser(planID);
        var kind = PlanTable.Kind(planID);
        var c2 = PlanTable.Param(planID);
        var rank = GetState.GetPlanRankNum(npc);
        ShowEndPlanNPC(planID, rank);
        GetRericFlg = false;
        EndPlanShowFlg = true;
        Schedule(nameof(ShowResultObj), ResultLabelDelay);
        HideArrows();
        SetShown(Home?.homeButtonObj, false);
        SetShown(GetUnitCameraObj, true);

        var v = PlanTable.RankValue(planID, rank);
        var (notice, amount) = ApplyOutcome(planID, kind, c2, rank, v);
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        CloseAway(npc);
        if (notice)
        {
            Home?.InstanceText(kind, PlanTable.Column(planID, PlanTable.textIcon), amount, c2);
        }
        return kind is not (PlanKind.HIRE_AIDE or PlanKind.SKILL_SUMMON);
    }

    /// <summary>The reporting adviser before the result camera, with the report's words.</summary>
    public void ShowEndPlanNPC(int planID, int rank)
    {
        DestroyReportingFigure();
        var npc = PlanTable.Adviser(planID);
        if (planEndNPCPos is not null && Runtime.Templates.Load(AdviserTemplate + Invariant.Text(npc)) is { } template)
        {
            endPlnaNPC = Runtime.Instantiate(template, planEndNPCPos.Position, planEndNPCPos.Rotation);
            endPlnaNPC.Transform.LocalScale *= 2f;
            endPlnaNPC.Find<Animator>()?.Play(AdviserStates.Idle);
        }
        ShowWindow();
        // A load's reports come before any tour has hidden what the tour hides.
        foreach (var obj in showObj)
        {
            SetShown(obj, false);
        }
        SetShown(planTextObj, true);
        SetShown(yesButton, false);
        SetShown(closeButton, true);
        SetText(planText, 0, GetEndPlanText(planID, rank));
        SetText(planText, 1, PlanTexts.AdviserName(npc));
    }

    /// <summary>The report of plan row <paramref name="planID"/> at success rank <paramref name="rank"/>.</summary>
    public string GetEndPlanText(int planID, int rank)
    {
        if (!PlanTable.IsRow(planID))
        {
            return "";
        }
        var gold = PlanTable.Kind(planID) == PlanKind.NOBLE_FUNDS ? PlanTable.IncomeShare(PlanTable.RankValue(planID, rank)) : 0;
        return PlanTexts.Result(planID, rank, gold);
    }

    public void ShowResultObj() => SetShown(resultReportText, true);

    /// <summary>Hides the report and shows the relic found in the relic popup, whose closing moves on to the next report.</summary>
    public void ShowGetReric()
    {
        SetShown(endPlnaNPC, false);
        Object.Hide();
        ItemDataGenerate(tmpItemID);
    }

    /// <summary>
    /// Shows relic <paramref name="itemID"/> in the relic popup. The relic itself went into the save when the report was
    /// made, so a quit before the popup closes keeps it.
    /// </summary>
    public void ItemDataGenerate(int itemID)
    {
        if (itemID == -1)
        {
            Home?.ClosePlanWindow(false);
            return;
        }
        if (Home?.itemWindow is not { } window)
        {
            // With no popup whose closing moves the report on, it moves on at once.
            GetRericFlg = false;
            DoPlanButton();
            return;
        }
        window.GetItemFlg = true;
        window.ShowItemText(itemID);
    }

    /// <summary>Applies one outcome; returns whether a notice follows and its amount.</summary>
    private (bool Notice, int Amount) ApplyOutcome(int planID, int kind, int c2, int rank, int v)
    {
        var npc = PlanTable.Adviser(planID);
        switch (kind)
        {
            case PlanKind.TAX_RAISE:
                Raise(SaveKeys.IncomeGold, v);
                return (true, v);
            case PlanKind.HIRE_AIDE:
                if ((uint)c2 < (uint)PlayerData.HomeNPCNameJP.Length)
                {
                    SaveStore.SetInt(SaveKeys.JoinNPC_[c2], 1);
                    setting?.getUnit?.ShowGetUnit(c2, -1, true);
                }
                return (false, 0);
            case PlanKind.FORT_REINFORCE:
                GlobalParam.MaxGateHP = Sum(GlobalParam.MaxGateHP, v);
                SaveStore.SetInt(SaveKeys.MaxGateHP, GlobalParam.MaxGateHP);
                GlobalParam.GateHP = Sum(GlobalParam.GateHP, c2);
                SaveStore.SetInt(SaveKeys.GateHP, GlobalParam.GateHP);
                return (true, v);
            case PlanKind.COST_CUT:
                Raise(SaveKeys.DownCost, v);
                return (true, v);
            case PlanKind.NOBLE_FUNDS:
                var gold = PlanTable.IncomeShare(v);
                GlobalParam.haveGold = Sum(GlobalParam.haveGold, gold);
                return (true, gold);
            case PlanKind.SABOTAGE:
                Raise(SaveKeys.WaveDown, v);
                return (true, v);
            case PlanKind.RELIC_SEARCH:
                tmpItemID = DataGenerate.ItemDataGenerate(Runtime.Scenes.Current);
                if (rank > 0 && tmpItemID != -1)
                {
                    Raise(SaveKeys.GetRericCount_[tmpItemID], 1);
                    Raise(SaveKeys.Reric_[tmpItemID], 1);
                    GetRericFlg = true;
                    return (true, tmpItemID);
                }
                SetText(planText, 0, PlanTexts.ClosingLine(npc, 0));
                return (false, 0);
            case PlanKind.MAKE_ARROWS:
                Raise(SaveKeys.haveItem_[c2], v);
                return (true, v);
            case PlanKind.SKILL_SUMMON:
                Home?.OpenGatyaWindow(c2);
                return (false, 0);
            case PlanKind.TRAIN_UNITS:
                // Storing the levels of an absent record would write a record of -1s and unlock the type.
                if (SaveStore.HasKey(SaveKeys.NPCData[c2]))
                {
                    var record = GetState.LoadNPCDatas(c2);
                    record[NPCDataRecord.level] = Sum(record[NPCDataRecord.level], v);
                    GetState.SaveNPCData(record, c2);
                }
                SaveStore.SetInt(SaveKeys.LevelUpUnitID, -1);
                return (true, v);
            case PlanKind.MONUMENT:
                Raise(SaveKeys.AddSinkou, v);
                SaveStore.SetInt(SaveKeys.AddSinkouCount, c2);
                return (false, 0);
            case PlanKind.RECRUIT_UNITS:
                Raise(SaveKeys.UnitNum_[c2], v);
                return (true, v);
            default:
                return (true, 0);
        }
    }

    /// <summary>A sum that stays in the int range, so a damaged save's value cannot wrap round into its opposite.</summary>
    private static int Sum(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    private static void Raise(string key, int amount) => SaveStore.SetInt(key, Sum(SaveStore.GetInt(key), amount));

    /// <summary>The adviser is home again: no plan under way.</summary>
    private static void CloseAway(int npc)
    {
        SaveStore.SetInt(SaveKeys.HideNPC_[npc], 0);
        SaveStore.SetInt(SaveKeys.NPCPlanCount_[npc], -1);
        SaveStore.SetInt(SaveKeys.NPCDoPlanID_[npc], -1);
    }
}
