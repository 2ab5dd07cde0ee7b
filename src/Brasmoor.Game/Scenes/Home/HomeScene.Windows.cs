namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
    /// <summary>The hub's own windows: the dialog, the repair, the status, the shop, the difficulty, the reward and the event.</summary>
    private void BuildWindows()
    {
        var windows = Windows;
        controller.yesNoButtonControoler = YesNoButtonControoler.Build(runtime, hub);
        controller.yesNoButtonControoler.shearButtonScript = shareButton;
        controller.gateCureWindow = GateCureWindow.Build(runtime, hub, windows);
        controller.playerStatsuWindow = PlayerStatsuWindow.Build(runtime, hub, windows);
        controller.clearPointWindow = ClearPointWindow.Build(runtime, hub, windows);
        controller.modeChangeWindow = ModeChangeWindow.Build(runtime, hub, windows);
        HomeControoler.BuildRewardWindow(runtime, hub, windows);
        controller.debuffWindow = DebuffWindow.Build(runtime, windows);
    }
}
