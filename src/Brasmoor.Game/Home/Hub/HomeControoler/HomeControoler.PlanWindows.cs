using Brasmoor.Engine;

namespace Brasmoor.Game;

// The hub's calls into the windows of plans, soldiers and divine skills. A scene without one of them answers as the
// hub does without it: no adviser stands, no roster, no summon and no plan list open, and a report ends at once.
public sealed partial class HomeControoler
{
    public PlanWindow? planWindow;
    public ActiveMissionWindow? activeMissionWindow;
    public SkillWindow? skillWindow;
    public SkillGatyaWindow? skillGatyaWindow;
    public UnitWindow? unitWindow;
    public UnitWindow? unitUpGreadWindow;

    /// <summary>The day's plan offers and the advisers standing in the hub; sets <see cref="GlobalParam.homeNPCNum"/>.</summary>
    private void GetPlanDatas() => planWindow?.GetPlanDatas();

    /// <summary>Whether an entry of the plan window's adviser figures holds one; a destroyed figure holds none.</summary>
    private bool PlanHasAdviser() => planWindow is not null && Array.Exists(planWindow.instanceNPCObj, figure => figure is { IsAlive: true });

    /// <summary>The plan tour.</summary>
    private void OpenPlanTour() => planWindow?.Openwindow();

    /// <summary>Shows the plan window's two groups again as its closer leaves it.</summary>
    private void ShowPlanControls()
    {
        if (planWindow is null)
        {
            return;
        }
        foreach (var obj in planWindow.showObj)
        {
            if (obj is { IsAlive: true })
            {
                obj.Show();
            }
        }
    }

    /// <summary>Back from a soldier window to the plan window, which keeps the lock.</summary>
    private void ReshowPlanWindow() => planWindow?.Object.Show();

    /// <summary>Reports the finished plans one by one; after the last the lock is let go and the banner follows.</summary>
    private void EndPlanShow(List<int> ended)
    {
        if (planWindow is not null)
        {
            planWindow.EndPlanShow([.. ended]);
            return;
        }
        WindowLock.WindowOpen = false;
        ShowGold(true);
        CallShowGameText();
    }

    private bool HasRosterWindows() => unitWindow is not null && unitUpGreadWindow is not null;

    /// <summary>Clears the roster's flags and opens the soldier window of <paramref name="type"/>.</summary>
    private void OpenRosterWindow(int type)
    {
        if (unitWindow is null || unitUpGreadWindow is null)
        {
            return;
        }
        unitWindow.unitUpGreadFlg = false;
        unitWindow.planFlg = false;
        unitWindow.GetUnitFlg = false;
        switch (type)
        {
            case UnitWindowHire:
                unitWindow.OpenUnitWindw();
                break;
            case UnitWindowLevelUp:
                unitUpGreadWindow.unitUpGreadFlg = true;
                unitUpGreadWindow.OpenUnitWindw();
                break;
            case UnitWindowNewcomer:
                unitWindow.GetUnitFlg = true;
                break;
            case UnitWindowPlan:
                unitWindow.unitUpGreadFlg = true;
                unitWindow.planFlg = true;
                break;
        }
    }

    private bool HasActiveMissionWindow() => activeMissionWindow is not null;

    private void OpenActiveMissions() => activeMissionWindow?.OpenWindow();

    private void CloseActiveMissions() => activeMissionWindow?.CloseWindow();

    /// <summary>The plans in progress again, after the dialog of a plan's video was declined.</summary>
    internal void ReshowActiveMissions() => activeMissionWindow?.Object.Show();

    private bool HasSkillSummonWindow() => skillGatyaWindow is not null;

    private void StartSkillSummon(int skillIndex, int torejayrLevel)
    {
        if (skillGatyaWindow is null)
        {
            return;
        }
        skillGatyaWindow.Object.Show();
        skillGatyaWindow.StartGetPark(skillIndex, torejayrLevel);
    }

    /// <summary>The divine-skill window for equip slot <paramref name="slot"/>; false while the scene has none.</summary>
    internal bool OpenSkillWindow(int slot)
    {
        if (skillWindow is null)
        {
            return false;
        }
        skillWindow.OpenWindow(slot, SkillWindow.EquipMode);
        return true;
    }

    /// <summary>The new-adviser screen for adviser <paramref name="homeNpcId"/>; false while the scene has none.</summary>
    internal bool ShowGetUnit(int homeNpcId)
    {
        if (setting?.getUnit is not { } screen)
        {
            return false;
        }
        screen.ShowGetUnit(homeNpcId, -1, true);
        return true;
    }
}
