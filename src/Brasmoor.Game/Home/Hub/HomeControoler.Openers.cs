namespace Brasmoor.Game;

// The hub windows the tutorial window opens again once their first-time topic is read, and the new day's
// notices it shows after the first-win topic. The hub's windows are not built yet: these do nothing.
public sealed partial class HomeControoler
{
    /// <summary><see cref="OpenUnitWindow"/> kinds the tutorial reopens: the hire window and the group level-up.</summary>
    public const int UnitWindowHire = 0;
    public const int UnitWindowLevelUp = 1;

    public void OpenPlanWindow()
    {
    }

    public void OpenUnitWindow(int type)
    {
    }

    public void OpenPlayerStatuWindow(bool seFlg)
    {
    }

    public void OpenIncomeUpWindow()
    {
    }

    public void OpenGateCureWindow()
    {
    }

    public void OpenClearPointWindow()
    {
    }

    public void OpenGiveUpWindow()
    {
    }

    public void OpenItemWindow()
    {
    }

    public void GetTextInstance()
    {
    }
}
