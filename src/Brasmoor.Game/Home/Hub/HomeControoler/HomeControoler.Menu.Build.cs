/*
 * Builds the hub's menu screen and hands the controller the objects that its loading, paging and
 * window code later shows, hides or slides. BuildMenu makes the plates, buttons and groups under
 * the given root and calls MenuPage once for each page. Both pages hang under one parent whose
 * tween slides them together, while the pager arrows sit outside it. The plan badge is attached by
 * looking up names that MenuPage gives, so page 0 must be built first.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The hub's screen: the menu on two pages with its pager, the battle button, the day plate and the side buttons.
public sealed partial class HomeControoler
{
    /// <summary>
    /// Serves both as the second page's offset and as the slide's length; the two must match for
    /// that page to land in view.
    /// </summary>
    private const float PageWidth = 1242f;
    /// <summary>
    /// Four buttons and three gaps of 10 take 990 of the page's 1242.
    /// </summary>
    private const float MenuButtonWidth = 240f;
    private const float MenuButtonHeight = 170f;

    /// <summary>
    /// Top-left button of each page; MenuPage adds the column and row offsets to it.
    /// </summary>
    private static readonly Vector2 MenuFirstRow = new(125f, 1690f);

    /// <summary>
    /// The menu on two pages with its pager, the battle button, the day plate, the plans-in-progress and share
    /// buttons, and the groups of the screen that windows hide (<see cref="HomeControoler.HomeUIObj"/>): [0] the
    /// plan tour's controls, [1] the day plate, [2] the battle button, [3] the share and plans-in-progress buttons.
    /// </summary>
    internal static ShearButtonScript BuildMenu(Runtime runtime, SettingManerger hub, Transform root)
    {
        // The hub must already hold its controller, since everything built below is stored in it
        // or bound to it.
        var controller = hub.homeControoler!;
        // Starts hidden; OpenPlanWindow asks for it through ShowUi(0, true).
        var planTour = Stretch(runtime, "PlanTourControls", root).Object;
        planTour.Hide();

        var dayPlate = Panel(runtime, "DayPlate", root, TopLeft, new Vector2(40f, 330f), new Vector2(300f, 150f), Sheet);
        Text(runtime, "DayLabel", dayPlate.Transform, Top, new Vector2(0f, 8f), new Vector2(280f, 56f), "DAY", 44, Ink);
        // Left empty here because OnSceneLoad writes the day number once the saved values are
        // read.
        controller.DayText = Text(runtime, "DayText", dayPlate.Transform, Bottom, new Vector2(0f, -8f), new Vector2(280f, 80f), "", 72, Ink);

        var battle = Choice(runtime, "BattleButton", root, Bottom, new Vector2(0f, -548f), new Vector2(640f, 200f), "出撃", "BATTLE", Red, 96);
        battle.Bind(controller, nameof(HomeControoler.GoToBattle));

        var side = Stretch(runtime, "SideButtons", root).Object;
        var shareScript = ShearButtonScript.Build(runtime, hub, side.Transform);
        var missions = Choice(runtime, "ActiveMissionButton", side.Transform, TopRight, new Vector2(-40f, 500f), new Vector2(300f, 150f), "進行中", "Plans", Green, 52, Ink);
        missions.Bind(controller, nameof(HomeControoler.OpenActiveMissionWindow));
        // Hidden until CheckEndPlan finds a plan with days left.
        missions.Object.Hide();
        controller.activeMissionButton = missions.Object;
        // Callers pick these groups by position: OpenGateCureWindow passes 1 and 2 to ShowUi, so a
        // new order would hide the wrong parts.
        controller.HomeUIObj = [planTour, dayPlate.Object, battle.Object, side];

        var menu = Stretch(runtime, "HomeButtons", root).Object;
        controller.homeButtonObj = menu;
        var pages = Stretch(runtime, "MenuPages", menu.Transform).Object;
        // Moves the parent of both pages: at x = -1242 the second page, placed at +1242, stands at
        // 0.
        var slide = pages.Add<LocalPositionTween>();
        slide.From = Vector3.Zero;
        slide.To = new Vector3(-PageWidth, 0f, 0f);
        slide.Duration = 0.3f;
        slide.Easing = Easing.EaseOut;
        controller.buttonTween = slide;
        // The last value of each entry picks the binding in MenuPage: -1 calls the opener without
        // an argument, BoolFalse passes false, and 0 or more is passed on as it is.
        MenuPage(runtime, controller, pages.Transform, 0,
        [
            ("PlanButton", "計画", "Plans", nameof(HomeControoler.OpenPlanWindow), -1),
            ("UnitButton", "雇用", "Hire", nameof(HomeControoler.OpenUnitWindow), HomeControoler.UnitWindowHire),
            ("UnitUpGreadButton", "部隊強化", "Train", nameof(HomeControoler.OpenUnitWindow), HomeControoler.UnitWindowLevelUp),
            ("UnitSetButton", "配置", "Deploy", nameof(HomeControoler.OpenUnitSetWindow), BoolFalse),
            ("PlayerStatuButton", "ミュリエナ", "Goddess", nameof(HomeControoler.OpenPlayerStatuWindow), BoolFalse),
            ("GateCureButton", "城壁修理", "Repair", nameof(HomeControoler.OpenGateCureWindow), -1),
            ("IncomeUpButton", "収入強化", "Income", nameof(HomeControoler.OpenIncomeUpWindow), -1),
            ("ItemButton", "レリック", "Relics", nameof(HomeControoler.OpenItemWindow), -1),
        ]);
        // Five entries, so the settings button starts the second row alone. The difficulty entry
        // passes 0, with which OpenModeChangeWindow respects the window lock.
        MenuPage(runtime, controller, pages.Transform, 1,
        [
            ("ClearPointButton", "クリアパワー", "Clear powers", nameof(HomeControoler.OpenClearPointWindow), -1),
            ("GiveUpButton", "降伏", "Give up", nameof(HomeControoler.OpenGiveUpWindow), -1),
            ("ModeChangeButton", "難易度", "Difficulty", nameof(HomeControoler.OpenModeChangeWindow), 0),
            ("HubHelpButton", "ヘルプ", "Help", nameof(HomeControoler.OpenHelpWindow), -1),
            ("HubSettingButton", "設定", "Settings", nameof(HomeControoler.OpenSettingWindow), -1),
        ]);
        // Found by name, so renaming the page or its plan button breaks this lookup. As the
        // button's child, the badge slides along with the page.
        var badge = Icon(runtime, "PlanBadge", pages.Transform.Object.FindChild("MenuPage0")!.FindChild("PlanButton")!.Transform,
            TopRight, new Vector2(20f, -20f), new Vector2(80f, 80f));
        badge.Color = Red;
        controller.planBage = Text(runtime, "PlanBadgeText", badge.Transform, Centre, Vector2.Zero, new Vector2(80f, 80f), "", 48, Color.White);
        // ShowPlanBadge decides at load whether it appears, and fills in the plan power.
        badge.Object.Hide();
        controller.pnanBageObj = badge.Object;

        // A child of the menu and not of the pages, so the arrow stays put while they slide.
        var next = Choice(runtime, "NextButton", menu.Transform, BottomRight, new Vector2(-10f, -158f), new Vector2(100f, 360f), "▶", "", Wood, 56);
        next.Bind(controller, nameof(HomeControoler.NextButton));
        var back = Choice(runtime, "BackButton", menu.Transform, BottomLeft, new Vector2(10f, -158f), new Vector2(100f, 360f), "◀", "", Wood, 56);
        back.Bind(controller, nameof(HomeControoler.BackButton));
        back.Object.Hide();
        // Back is 0 and next is 1; OnSceneLoad shows 1 and hides 0, which matches starting on the
        // first page.
        controller.changeButton = [back.Object, next.Object];
        return shareScript;
    }

    // A menu argument for the openers that take a flag.
    private const int BoolFalse = -2;

    /// <summary>One page of the menu: up to eight buttons in two rows of four; a menu argument of -1 means none.</summary>
    private static void MenuPage(Runtime runtime, HomeControoler controller, Transform pages, int page, (string Name, string Japanese, string English, string Method, int Argument)[] buttons)
    {
        // BuildMenu looks up "MenuPage0" by this name.
        var holder = runtime.CreateObject("MenuPage" + Invariant.Text(page), pages);
        holder.Add<RectBox>().StretchToParent();
        holder.Transform.LocalPosition = new Vector3(page * PageWidth, 0f, 0f);
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, japanese, english, method, argument) = buttons[i];
            // The remainder gives the column and the whole division the row: i = 5 is column 1,
            // row 1, at (375, 1880).
            var at = MenuFirstRow + new Vector2(i % 4 * (MenuButtonWidth + 10f), i / 4 * (MenuButtonHeight + 20f));
            var button = Choice(runtime, name, holder.Transform, TopLeft, at, new Vector2(MenuButtonWidth, MenuButtonHeight), japanese, english, Wood, 48);
            // Must come before the test for negatives, because BoolFalse is -2 and would otherwise
            // be bound without its flag.
            if (argument == BoolFalse)
            {
                // The two openers that take a flag do not read it.
                button.Bind(method == nameof(HomeControoler.OpenUnitSetWindow)
                    ? () => controller.OpenUnitSetWindow(false)
                    : () => controller.OpenPlayerStatuWindow(false));
            }
            else if (argument < 0)
            {
                button.Bind(controller, method);
            }
            else
            {
                // Zero is a real argument here, such as the menu's call of the difficulty window.
                button.Bind(controller, method, argument);
            }
        }
    }
}
