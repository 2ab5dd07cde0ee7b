using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
    private const int MenuSortOrder = 10;
    private const float PageWidth = 1242f;
    private const float MenuButtonWidth = 240f;
    private const float MenuButtonHeight = 170f;

    private static readonly Vector2 MenuFirstRow = new(125f, 1690f);

    private Transform? menuCanvas;

    /// <summary>The canvas of the menu, the status bar and the day plate, under every window.</summary>
    private Transform MenuCanvas => menuCanvas ??= Canvas(runtime, "HubCanvas", MenuSortOrder).Transform;

    /// <summary>
    /// The menu on two pages with its pager, the battle button, the day plate, the plans-in-progress and share
    /// buttons, and the groups of the screen that windows hide (<see cref="HomeControoler.HomeUIObj"/>): [0] the
    /// plan tour's controls, [1] the day plate, [2] the battle button, [3] the share and plans-in-progress buttons.
    /// </summary>
    private void BuildMenu()
    {
        var root = MenuCanvas;
        var planTour = Stretch(runtime, "PlanTourControls", root).Object;
        planTour.Hide();

        var dayPlate = Panel(runtime, "DayPlate", root, TopLeft, new Vector2(40f, 330f), new Vector2(300f, 150f), Sheet);
        Text(runtime, "DayLabel", dayPlate.Transform, Top, new Vector2(0f, 8f), new Vector2(280f, 56f), "DAY", 44, Ink);
        controller.DayText = Text(runtime, "DayText", dayPlate.Transform, Bottom, new Vector2(0f, -8f), new Vector2(280f, 80f), "", 72, Ink);

        var battle = Choice(runtime, "BattleButton", root, Bottom, new Vector2(0f, -580f), new Vector2(640f, 220f), "出撃", "BATTLE", Red, 96);
        battle.Bind(controller, nameof(HomeControoler.GoToBattle));

        var side = Stretch(runtime, "SideButtons", root).Object;
        var share = Choice(runtime, "ShareButton", side.Transform, TopRight, new Vector2(-40f, 330f), new Vector2(300f, 150f), "シェア", "Share", Sky, 52);
        var shareScript = share.Object.Add<ShearButtonScript>();
        shareScript.setting = hub;
        share.Bind(shareScript, nameof(ShearButtonScript.OpenYesNowindow));
        var missions = Choice(runtime, "ActiveMissionButton", side.Transform, TopRight, new Vector2(-40f, 500f), new Vector2(300f, 150f), "進行中", "Plans", Green, 52);
        missions.Bind(controller, nameof(HomeControoler.OpenActiveMissionWindow));
        missions.Object.Hide();
        controller.activeMissionButton = missions.Object;
        controller.HomeUIObj = [planTour, dayPlate.Object, battle.Object, side];
        shareButton = shareScript;

        var menu = Stretch(runtime, "HomeButtons", root).Object;
        controller.homeButtonObj = menu;
        var pages = Stretch(runtime, "MenuPages", menu.Transform).Object;
        var slide = pages.Add<LocalPositionTween>();
        slide.From = Vector3.Zero;
        slide.To = new Vector3(-PageWidth, 0f, 0f);
        slide.Duration = 0.3f;
        slide.Easing = Easing.EaseOut;
        controller.buttonTween = slide;
        MenuPage(pages.Transform, 0,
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
        MenuPage(pages.Transform, 1,
        [
            ("ClearPointButton", "クリアパワー", "Clear powers", nameof(HomeControoler.OpenClearPointWindow), -1),
            ("GiveUpButton", "降伏", "Give up", nameof(HomeControoler.OpenGiveUpWindow), -1),
            ("ModeChangeButton", "難易度", "Difficulty", nameof(HomeControoler.OpenModeChangeWindow), 0),
            ("HubHelpButton", "ヘルプ", "Help", nameof(HomeControoler.OpenHelpWindow), -1),
            ("HubSettingButton", "設定", "Settings", nameof(HomeControoler.OpenSettingWindow), -1),
        ]);
        var badge = Icon(runtime, "PlanBadge", pages.Transform.Object.FindChild("MenuPage0")!.FindChild("PlanButton")!.Transform,
            TopRight, new Vector2(20f, -20f), new Vector2(80f, 80f));
        badge.Color = Red;
        controller.planBage = Text(runtime, "PlanBadgeText", badge.Transform, Centre, Vector2.Zero, new Vector2(80f, 80f), "", 48, Color.White);
        badge.Object.Hide();
        controller.pnanBageObj = badge.Object;

        var next = Choice(runtime, "NextButton", menu.Transform, BottomRight, new Vector2(-10f, -158f), new Vector2(100f, 360f), "▶", "", Wood, 56);
        next.Bind(controller, nameof(HomeControoler.NextButton));
        var back = Choice(runtime, "BackButton", menu.Transform, BottomLeft, new Vector2(10f, -158f), new Vector2(100f, 360f), "◀", "", Wood, 56);
        back.Bind(controller, nameof(HomeControoler.BackButton));
        back.Object.Hide();
        controller.changeButton = [back.Object, next.Object];
    }

    // A menu argument for the openers that take a flag.
    private const int BoolFalse = -2;

    private ShearButtonScript? shareButton;

    /// <summary>One page of the menu: up to eight buttons in two rows of four; a menu argument of -1 means none.</summary>
    private void MenuPage(Transform pages, int page, (string Name, string Japanese, string English, string Method, int Argument)[] buttons)
    {
        var holder = runtime.CreateObject("MenuPage" + Invariant.Text(page), pages);
        holder.Add<RectBox>().StretchToParent();
        holder.Transform.LocalPosition = new Vector3(page * PageWidth, 0f, 0f);
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, japanese, english, method, argument) = buttons[i];
            var at = MenuFirstRow + new Vector2(i % 4 * (MenuButtonWidth + 10f), i / 4 * (MenuButtonHeight + 20f));
            var button = Choice(runtime, name, holder.Transform, TopLeft, at, new Vector2(MenuButtonWidth, MenuButtonHeight), japanese, english, Wood, 48);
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
                button.Bind(controller, method, argument);
            }
        }
    }

    /// <summary>The status bar: gold, the barricade's hit points and the faith bar with the heroine's level.</summary>
    private void BuildStatusBar()
    {
        var plate = Panel(runtime, "GoldPlate", MenuCanvas, Top, new Vector2(0f, 40f), new Vector2(1160f, 260f), Sheet);
        controller.goldPlate = plate.Object;
        var t = plate.Transform;
        var counter = plate.Object.Add<GoldCounter>();
        controller.goldCounter = counter;
        Words(runtime, "GateLabel", t, TopLeft, new Vector2(30f, 14f), new Vector2(330f, 50f), "城壁", "Barricade", 40, Ink);
        counter.gateHPBarSlider = UiParts.Bar(runtime, "GateHPBar", t, TopLeft, new Vector2(30f, 70f), new Vector2(640f, 54f), BarBack, new Color(0.85f, 0.3f, 0.25f));
        counter.gateHPText = Text(runtime, "GateHPText", t, TopLeft, new Vector2(30f, 70f), new Vector2(640f, 54f), "", 40, Color.White);
        Words(runtime, "FaithLabel", t, TopLeft, new Vector2(30f, 134f), new Vector2(330f, 50f), "信仰", "Faith", 40, Ink);
        counter.carisumaBarSlider = UiParts.Bar(runtime, "FaithBar", t, TopLeft, new Vector2(30f, 190f), new Vector2(640f, 54f), BarBack, Sky);
        counter.carisumaText = Text(runtime, "FaithText", t, TopLeft, new Vector2(30f, 190f), new Vector2(640f, 54f), "", 40, Color.White);
        Text(runtime, "LevelLabel", t, TopLeft, new Vector2(700f, 134f), new Vector2(120f, 50f), "Lv.", 44, Ink);
        counter.carisumaLevelText = Text(runtime, "LevelText", t, TopLeft, new Vector2(700f, 184f), new Vector2(120f, 64f), "", 60, Ink);
        var effect = Icon(runtime, "LevelUpEff", t, TopLeft, new Vector2(690f, 130f), new Vector2(140f, 120f));
        effect.Color = Gold with { A = 0.5f };
        counter.levelUpEff = PopIn(effect.Object, new Vector3(0.3f, 0.3f, 1f), 0.4f, onShow: false);
        effect.Object.Hide();
        Words(runtime, "GoldLabel", t, TopRight, new Vector2(-30f, 14f), new Vector2(300f, 50f), "ゴールド", "Gold", 40, Ink);
        counter.goldText = Text(runtime, "GoldText", t, TopRight, new Vector2(-30f, 70f), new Vector2(300f, 80f), "", 64, Ink, TextAlignment.MiddleRight);
        counter.lastDayText = Text(runtime, "PlanPowerText", t, TopRight, new Vector2(-30f, 184f), new Vector2(300f, 60f), "", 40, Ink, TextAlignment.MiddleRight);
    }
}
