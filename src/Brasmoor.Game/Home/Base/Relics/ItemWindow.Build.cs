using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The relic window: three tabs, a grid of cells as many as the largest tab holds, the tickets, and the popup.
public sealed partial class ItemWindow
{
    private const int RelicCells = 12;
    private const int RelicColumns = 4;
    private static readonly (string Japanese, string English)[] RelicTabs = [("戦闘", "Battle"), ("支援", "Support"), ("兵士", "Soldiers")];

    internal static ItemWindow Build(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var (obj, sheet) = Modal(runtime, "ItemWindow", canvas, new Vector2(1120f, 1800f));
        var window = obj.Add<ItemWindow>();
        window.setting = hub;
        window.ButtonColor = [Wood, Grey, Color.White, Ink];
        window.tabColor = [Wood, Pale];
        Title(runtime, sheet, "レリック", "RELICS");

        window.tabSprite = new Picture?[RelicTabs.Length];
        window.tabText = new Label?[RelicTabs.Length];
        for (var j = 0; j < RelicTabs.Length; j++)
        {
            var tab = Button(runtime, "RelicTab" + Invariant.Text(j), sheet, TopLeft, new Vector2(40f + j * 350f, 190f), new Vector2(330f, 130f), "", Pale);
            tab.Bind(window, nameof(ItemWindow.ChageTab), j);
            window.tabSprite[j] = tab.Object.Find<Picture>();
            window.tabText[j] = Words(runtime, "Label", tab.Transform, Centre, Vector2.Zero, new Vector2(310f, 120f), RelicTabs[j].Japanese, RelicTabs[j].English, 56, Ink);
        }

        window.rericPlate = new RericPlate?[RelicCells];
        for (var k = 0; k < RelicCells; k++)
        {
            var at = new Vector2(50f + k % RelicColumns * 260f, 360f + k / RelicColumns * 300f);
            window.rericPlate[k] = Cell(runtime, window, sheet, k, at);
        }

        Words(runtime, "TicketLabel", sheet, TopLeft, new Vector2(60f, 1300f), new Vector2(420f, 110f), "レリックチケット", "Relic tickets", 48, Ink);
        window.tiketNumText = Text(runtime, "TicketText", sheet, TopLeft, new Vector2(480f, 1300f), new Vector2(160f, 110f), "", 64, Ink);
        var draw = Choice(runtime, "GetRelicButton", sheet, TopRight, new Vector2(-60f, 1290f), new Vector2(400f, 140f), "獲得", "GET", Wood);
        window.getRericButton = draw;
        // The tickets are drawn at the home base; the hub only lists the relics.
        if (hub.homeWindow is { } home)
        {
            draw.Bind(home, nameof(HomeWindow.GetRaric));
            CloseButton(runtime, "RelicCloseButton", sheet, home, nameof(HomeWindow.CloseRericWindow));
        }
        else if (hub.homeControoler is { } hubWindows)
        {
            draw.Object.Hide();
            CloseButton(runtime, "RelicCloseButton", sheet, hubWindows, nameof(HomeControoler.CloseItemWindow));
        }

        // Beside the window, not in it: a relic a plan of the hub finds shows in the popup while the window stays shut.
        BuildRelicPopup(runtime, window, canvas);
        obj.Hide();
        return window;
    }

    private static RericPlate Cell(Runtime runtime, ItemWindow window, Transform sheet, int k, Vector2 at)
    {
        var frame = ListRow(runtime, "RelicCell" + Invariant.Text(k), sheet, TopLeft, at, new Vector2(240f, 280f));
        var plate = frame.Object.Add<RericPlate>();
        plate.itemWindow = window;
        // Owned in full colour, found once dimmed, never found a shadow of itself.
        plate.color = [Color.White, new Color(0.62f, 0.62f, 0.62f), new Color(0.3f, 0.3f, 0.3f, 0.8f)];
        frame.Object.Add<Button>().Bind(plate, nameof(RericPlate.ShowButton));
        plate.icon = Icon(runtime, "Icon", frame.Transform, Top, new Vector2(0f, 20f), new Vector2(180f, 180f));
        plate.itemName = Text(runtime, "Level", frame.Transform, Bottom, new Vector2(0f, -10f), new Vector2(220f, 70f), "", 48, Ink);
        return plate;
    }

    /// <summary>The popup covers the whole window, the get-relic button too, until it is closed.</summary>
    private static void BuildRelicPopup(Runtime runtime, ItemWindow window, Transform parent)
    {
        var (popup, sheet) = Modal(runtime, "RelicPopup", parent, new Vector2(1000f, 1000f));
        PopIn(sheet.Object, new Vector3(0.5f, 0.5f, 1f), 0.25f);
        window.icon = Icon(runtime, "Icon", sheet, Top, new Vector2(0f, 60f), new Vector2(260f, 260f));
        window.getItemParamText =
        [
            Text(runtime, "Name", sheet, Top, new Vector2(0f, 350f), new Vector2(940f, 110f), "", 68, Ink),
            // The effect's numbers come in light blue, so the effect sits on a night-blue plate.
            Text(runtime, "Effect", Panel(runtime, "EffectPlate", sheet, Top, new Vector2(0f, 460f), new Vector2(960f, 240f), GuidePanel).Transform,
                Centre, Vector2.Zero, new Vector2(920f, 220f), "", 52, Color.White),
            Text(runtime, "Level", sheet, Top, new Vector2(0f, 700f), new Vector2(940f, 90f), "", 56, Ink),
        ];
        CloseButton(runtime, "RelicPopupCloseButton", sheet, window, nameof(ItemWindow.CloseItemParamWindow));
        window.itemParamWindow = popup;
        popup.Hide();
    }
}
