namespace Brasmoor.Game.Tests.Home.Hub;

// Each window of plans and soldiers opens from its menu button with the lock and the click, hides the menu, and its
// close button lets go of the lock and brings the menu back.
public sealed class PlanWindowPatternTests
{
    [Theory]
    [InlineData("PlanButton", PlanWindow.CloseButtonName)]
    [InlineData("UnitButton", "UnitCloseButton")]
    [InlineData("UnitUpGreadButton", "UnitUpGreadCloseButton")]
    [InlineData("ActiveMissionButton", "ActiveMissionCloseButton")]
    public void A_window_opens_with_the_lock_and_closes_back_to_the_menu(string opener, string closer)
    {
        var probe = new HubWindowProbe(p =>
        {
            p.Store.SetInt("NPCPlanCount_2", 2);
            p.Store.SetInt("NPCDoPlanID_2", 24);
        });
        var menu = probe.Home.homeButtonObj!;

        Assert.True(probe.Press(opener));
        Assert.True(GlobalParam.windowOpenFlg[0]);
        Assert.False(menu.ActiveSelf);
        // The plan tour's camera moves first; its close waits for the offer.
        probe.Seconds(0.4f);

        Assert.True(probe.Press(closer));
        Assert.False(GlobalParam.windowOpenFlg[0]);
        Assert.False(GlobalParam.windowOpenFlg[1]);
        Assert.True(menu.ActiveSelf);
        Assert.True(probe.Press(opener));
    }
}
