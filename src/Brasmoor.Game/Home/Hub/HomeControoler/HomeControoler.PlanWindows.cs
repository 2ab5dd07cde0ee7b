namespace Brasmoor.Game;

// The hub's calls into the windows of plans, soldiers and divine skills. The scene holds none of them yet, so each
// call answers as the hub does without them: no adviser stands, no roster, no summon and no plan list open, and
// a report of finished plans ends at once. Filling these in is all the router needs.
public sealed partial class HomeControoler
{
    /// <summary>The day's plan offers and the advisers standing in the hub; sets <see cref="GlobalParam.homeNPCNum"/>.</summary>
    private void GetPlanDatas()
    {
    }

    /// <summary>Whether an entry of the plan window's adviser figures holds one.</summary>
    private bool PlanHasAdviser() => false;

    /// <summary>The plan tour.</summary>
    private void OpenPlanTour()
    {
    }

    /// <summary>Shows the plan window's two groups again as its closer leaves it.</summary>
    private void ShowPlanControls()
    {
    }

    /// <summary>Back from a soldier window to the plan window, which keeps the lock.</summary>
    private void ReshowPlanWindow()
    {
    }

    /// <summary>Reports the finished plans one by one; after the last the lock is let go and the banner follows.</summary>
    private void EndPlanShow(List<int> ended)
    {
        WindowLock.WindowOpen = false;
        ShowGold(true);
        CallShowGameText();
    }

    private bool HasRosterWindows() => false;

    /// <summary>Clears the roster's flags and opens the soldier window of <paramref name="type"/>.</summary>
    private void OpenRosterWindow(int type)
    {
    }

    private bool HasActiveMissionWindow() => false;

    private void OpenActiveMissions()
    {
    }

    private void CloseActiveMissions()
    {
    }

    /// <summary>The plans in progress again, after the dialog of a plan's video was declined.</summary>
    internal void ReshowActiveMissions()
    {
    }

    private bool HasSkillSummonWindow() => false;

    private void StartSkillSummon(int skillIndex, int torejayrLevel)
    {
    }

    /// <summary>The divine-skill window for equip slot <paramref name="slot"/>; false while the scene has none.</summary>
    internal bool OpenSkillWindow(int slot) => false;

    /// <summary>The new-adviser screen for adviser <paramref name="homeNpcId"/>; false while the scene has none.</summary>
    internal bool ShowGetUnit(int homeNpcId) => false;
}
