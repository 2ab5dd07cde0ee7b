using Brasmoor.Engine;

namespace Brasmoor.Game;

// Accepting an offer: the price is paid, the adviser leaves for the plan's days and the next waiting adviser takes the spot.
public sealed partial class PlanWindow
{
    private const int ArrowStockCap = 9;
    private const float LeaveDelay = 1.3f;
    private const float FigureLinger = 1f;

    /// <summary>The accept button; in the result view it moves on to the next report.</summary>
    public void DoPlanButton()
    {
        if (GlobalParam.windowOpenFlg[1])
        {
            return;
        }
        if (EndPlanShowFlg)
        {
            if (GetRericFlg)
            {
                SetShown(yesButton, false);
                ShowGetReric();
            }
            else
            {
                EndPlanShow(tmpEndPlasIDs);
            }
            return;
        }
        if (RowAtSpot(nowNPCObjPos) is not { } row || !HoldsFigure(nowNPCObjPos))
        {
            return;
        }
        var refused = false;
        if (GlobalParam.planPower <= 0)
        {
            Alert(ArrartId.NO_PLAN_POWER);
            refused = true;
        }
        else if (GlobalParam.haveGold < PlanTable.Price(row))
        {
            Alert(ArrartId.NO_GOLD);
            refused = true;
        }
        if (PlanTable.Kind(row) == PlanKind.MAKE_ARROWS && SaveStore.GetInt(SaveKeys.haveItem_[PlanTable.Param(row)]) >= ArrowStockCap)
        {
            Alert(ArrartId.ITEM_FULL);
            return;
        }
        if (!refused)
        {
            Sound(SeIndex.SE_SPECIAL);
            StartPlan(row, planIDs[nowNPCObjPos]);
        }
    }

    /// <summary>Starts plan row <paramref name="planID"/> offered at list place <paramref name="listDataIndex"/>.</summary>
    public void StartPlan(int planID, int listDataIndex)
    {
        if (!PlanTable.IsRow(planID))
        {
            return;
        }
        var npc = PlanTable.Adviser(planID);
        HideArrows();
        SetShown(yesButton, false);
        SetShown(closeButton, false);
        SetText(planText, 0, PlanTexts.StartLine(npc, GameServices.Random.Range(0, 3)));
        instanceNPCObj.ElementAtOrDefault(nowNPCObjPos)?.Find<Animator>()?.Play(AdviserStates.DoPlan, 0, 0f);

        SaveStore.SetInt(SaveKeys.NPCPlanCount_[npc], PlanTable.Column(planID, PlanTable.planDays));
        SaveStore.SetInt(SaveKeys.NPCDoPlanID_[npc], planID);
        SaveStore.SetInt(SaveKeys.HideNPC_[npc], 1);
        SaveStore.DeleteKey(SaveKeys.TmpPlanDataNum[listDataIndex]);

        GlobalParam.planPower--;
        SaveStore.SetInt(SaveKeys.PlanPower, GlobalParam.planPower);
        GlobalParam.haveGold -= PlanTable.Price(planID);
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        GlobalParam.carisuma = Math.Max(GlobalParam.carisuma + PlanTable.Column(planID, PlanTable.carisumaAdd), 0);
        SaveStore.SetInt(SaveKeys.carisuma, GlobalParam.carisuma);
        if (PlanTable.Kind(planID) == PlanKind.BATTLE_MERCENARY)
        {
            SaveStore.SetInt(SaveKeys.BattleJoin_[npc], 1);
        }
        Schedule(nameof(StartHideMove), LeaveDelay);

        GlobalParam.homeNPCNum--;
        ShowPlanBadge();
    }

    /// <summary>The adviser turns and walks back the way it came.</summary>
    public void StartHideMove()
    {
        SetShown(planTextObj, false);
        if (instanceNPCObj.ElementAtOrDefault(nowNPCObjPos) is { IsAlive: true } figure)
        {
            figure.Find<PositionTween>()?.PlayBackward();
            figure.Find<RotationTween>()?.PlayForward();
            if (figure.Find<Animator>() is { } animator)
            {
                animator.SetBool(AdviserStates.MoveFlg, true);
                animator.Play(AdviserStates.Forward);
            }
        }
        Schedule(nameof(EndStartPlan), 0f);
    }

    /// <summary>The next waiting adviser takes the freed spot, or the spot stays empty; then the window closes.</summary>
    public void EndStartPlan()
    {
        SetShown(Home?.activeMissionButton, true);
        GlobalParam.windowOpenFlg[1] = false;

        // The leaving figure lingers a moment, but the spot is free from now on: nothing may find it there.
        if (instanceNPCObj.ElementAtOrDefault(nowNPCObjPos) is { IsAlive: true } leaving)
        {
            Runtime.Destroy(leaving, FigureLinger);
        }
        if ((uint)nowNPCObjPos < SpotCount)
        {
            instanceNPCObj[nowNPCObjPos] = null;
            buildNPCId[nowNPCObjPos] = -1;
        }

        maxPlanDataIndex = Math.Min(maxPlanDataIndex + 1, getPlanDataList.Count);
        while (maxPlanDataIndex < getPlanDataList.Count && AdviserOfPlace(maxPlanDataIndex) is null)
        {
            maxPlanDataIndex++;
        }
        if ((uint)nowNPCObjPos < SpotCount)
        {
            if (AdviserOfPlace(maxPlanDataIndex) is { } npc)
            {
                planIDs[nowNPCObjPos] = maxPlanDataIndex;
                instanceNPCObj[nowNPCObjPos] = PlaceFigure(nowNPCObjPos, npc);
                buildNPCId[nowNPCObjPos] = npc;
            }
            else
            {
                planIDs[nowNPCObjPos] = -1;
                var first = NearestFigure(-1, 1);
                if (first >= 0)
                {
                    nowNPCObjPos = first;
                }
            }
        }
        HideArrows();
        Home?.ClosePlanWindow(false);
        ClosePlanWindow(false);
    }

    /// <summary>
    /// Would start plan <see cref="tmpPlanID"/> from the roster's plan mode, which nothing opens. Both fields are never set, so
    /// it would start row 0 without asking for plan power or gold: it starts nothing unless both name a plan on offer.
    /// </summary>
    public void CallStartPlan()
    {
        if ((uint)tmpListDataIndex >= (uint)getPlanDataList.Count || getPlanDataList[tmpListDataIndex].planID != tmpPlanID
            || !PlanTable.IsRow(tmpPlanID) || GlobalParam.planPower <= 0 || GlobalParam.haveGold < PlanTable.Price(tmpPlanID))
        {
            return;
        }
        Object.Show();
        SetShown(planTextObj, true);
        StartPlan(tmpPlanID, tmpListDataIndex);
    }

    private void ShowPlanBadge()
    {
        if (Home is not { } home)
        {
            return;
        }
        if (GlobalParam.planPower <= 0 || GlobalParam.homeNPCNum <= 0)
        {
            SetShown(home.pnanBageObj, false);
        }
        else if (home.planBage is { } badge)
        {
            badge.Text = Invariant.Text(GlobalParam.planPower);
        }
    }
}
