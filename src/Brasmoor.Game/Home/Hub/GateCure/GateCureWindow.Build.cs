/*
 * Builds the repair window hidden, with blank amount and price labels. OpenWindow picks a starting
 * percentage, and plus and minus change it; all three end in CheckGold, which recomputes hit
 * points and price and rewrites the labels. The repair button spends the gold and hides the window
 * itself, while closing goes through the hub's controller.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The repair window: the amount and its price, plus, minus, repair and close.
public sealed partial class GateCureWindow
{
    internal static GateCureWindow Build(Runtime runtime, SettingManerger hub, Transform parent)
    {
        // The hub's homeControoler must be set before this call, because the close button binds to
        // it.
        var controller = hub.homeControoler!;
        var (obj, sheet) = Modal(runtime, "GateCureWindow", parent, new Vector2(1000f, 1100f));
        var window = obj.Add<GateCureWindow>();
        window.setting = hub;
        window.color = [Ink, Red];
        Title(runtime, sheet, "城壁修理", "REPAIR");
        Words(runtime, "AmountLabel", sheet, TopLeft, new Vector2(60f, 220f), new Vector2(400f, 100f), "回復量", "Restores", 56, Ink);
        var amount = Text(runtime, "AmountText", sheet, TopRight, new Vector2(-60f, 220f), new Vector2(400f, 100f), "", 72, Ink, TextAlignment.MiddleRight);
        Words(runtime, "PriceLabel", sheet, TopLeft, new Vector2(60f, 360f), new Vector2(400f, 100f), "価格", "Price", 56, Ink);
        var price = Text(runtime, "PriceText", sheet, TopRight, new Vector2(-60f, 360f), new Vector2(400f, 100f), "", 72, Ink, TextAlignment.MiddleRight);
        window.text = [amount, price];
        // One press moves repearNum by 10: with a maximum of 500, 30 percent restores 150 hit
        // points for 300 gold before the discount.
        Choice(runtime, "RepairMinusButton", sheet, TopLeft, new Vector2(60f, 520f), new Vector2(260f, 160f), "-", "", Wood, 90)
            .Bind(window, nameof(GateCureWindow.MuinasButton));
        Choice(runtime, "RepairPlusButton", sheet, TopRight, new Vector2(-60f, 520f), new Vector2(260f, 160f), "+", "", Wood, 90)
            .Bind(window, nameof(GateCureWindow.PlusButton));
        Choice(runtime, "RepairButton", sheet, Bottom, new Vector2(0f, -240f), new Vector2(520f, 160f), "修理する", "REPAIR", Red)
            .Bind(window, nameof(GateCureWindow.DoCureButton));
        // Bound to the controller, not the window, because closing also has to release the window
        // lock and bring back the hub's controls.
        CloseButton(runtime, "GateCureCloseButton", sheet, controller, nameof(HomeControoler.CloseGateCureWindow));
        obj.Hide();
        return window;
    }
}
