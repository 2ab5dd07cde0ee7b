using Brasmoor.Engine;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
    private const int MenuSortOrder = 10;

    private Transform? menuCanvas;
    private ShearButtonScript? shareButton;

    /// <summary>The canvas of the menu, the status bar and the day plate, under every window.</summary>
    private Transform MenuCanvas => menuCanvas ??= Canvas(runtime, "HubCanvas", MenuSortOrder).Transform;

    /// <summary>The menu and the screen's buttons, then the status bar over them.</summary>
    private void BuildMenu()
    {
        shareButton = HomeControoler.BuildMenu(runtime, hub, MenuCanvas);
        GoldCounter.Build(runtime, hub, MenuCanvas);
    }
}
