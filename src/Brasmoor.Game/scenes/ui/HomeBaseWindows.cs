using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.UI;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

/// <summary>
/// Builds the home base of scene "Main" around its <see cref="HomeWindow"/>: the home buttons (start, skip and the
/// window openers), the windows with every field and binding they are given in the scene, the alert box, the run
/// result and the upgrade pick. Every window is modal: its dim backdrop takes the presses meant for what lies under.
/// </summary>
internal static partial class HomeBaseWindows
{
    private const int TimeAwaySortOrder = 40;
    private const int ReviewSortOrder = 45;
    private const int AlertSortOrder = 48;
    private const int ResultSortOrder = 30;

    /// <summary>The home buttons under the home canvas; the windows come with <see cref="BuildWindows"/>.</summary>
    public static void BuildHomeButtons(Runtime runtime, HomeWindow home, Transform canvas)
    {
        var buttons = Stretch(runtime, "HomeButtons", canvas).Object;
        home.homeObj = buttons;
        var root = buttons.Transform;

        var strip = Panel(runtime, "DaysStrip", root, Top, new Vector2(0f, 230f), new Vector2(1100f, 130f), Sheet);
        home.lastDayText = Text(runtime, "LastDayText", strip.Transform, Centre, Vector2.Zero, new Vector2(1060f, 120f), "", 64, Ink);

        Choice(runtime, "StartButton", root, Bottom, new Vector2(0f, -400f), new Vector2(640f, 220f), "出撃", "START", Red, 96)
            .Bind(home, nameof(HomeWindow.GameStart));
        BuildSkipButton(runtime, home, root);

        Choice(runtime, "PowerUpButton", root, BottomLeft, new Vector2(40f, -680f), new Vector2(360f, 170f), "強化", "POWER UP", Wood)
            .Bind(home, nameof(HomeWindow.OpenPowerUpWindow));
        var relic = Choice(runtime, "RelicButton", root, Bottom, new Vector2(0f, -680f), new Vector2(360f, 170f), "レリック", "RELIC", Wood);
        relic.Bind(home, nameof(HomeWindow.OpenRericWindow));
        var badge = Icon(runtime, "RelicBadge", relic.Transform, TopRight, new Vector2(20f, -20f), new Vector2(60f, 60f));
        badge.Color = Red;
        badge.Object.Hide();
        home.markObj = badge.Object;
        Choice(runtime, "LevelButton", root, BottomRight, new Vector2(-40f, -680f), new Vector2(360f, 170f), "LEVEL", "", Wood)
            .Bind(home, nameof(HomeWindow.OpenLevelChoiceWindow));

        Choice(runtime, "SettingButton", root, TopLeft, new Vector2(40f, 50f), new Vector2(220f, 130f), "設定", "Settings", Wood, 48)
            .Bind(home, nameof(HomeWindow.OpenSettingWindow));
        var help = Choice(runtime, "HomeHelpButton", root, TopLeft, new Vector2(280f, 50f), new Vector2(220f, 130f), "ヘルプ", "Help", Wood, 48);
        help.Bind(home, nameof(HomeWindow.OpenHelpWindow));
        home.helpButton = help.Object;
        Choice(runtime, "PrivacyButton", root, TopLeft, new Vector2(520f, 50f), new Vector2(220f, 130f), "規約", "Privacy", Wood, 48)
            .Bind(home, nameof(HomeWindow.PrivacyPolicyJump));
    }

    /// <summary>
    /// The windows of the home base, the alert box, the run result and the upgrade pick. Build the sound service, the
    /// battle view, the hint overlays and the ads wrapper first: the windows are wired to them.
    /// </summary>
    public static void BuildWindows(Runtime runtime, SettingManerger hub)
    {
        var home = hub.homeWindow!;
        var controller = hub.gameControoler!;
        var homeCanvas = controller.canvas[1]!.Transform;
        var battleCanvas = controller.canvas[0]!.Transform;
        home.setting = hub;
        home.floorBuilder = hub.floorBuilder;
        hub.ButtonColor = [Wood, Gold, Grey, Pale];
        hub.noGoldColor = Red;
        hub.defaltTextColor = Ink;
        hub.rericAtlas = SpriteTable(runtime, "RericAtlas", "reric", ItemData.RericDatas.GetLength(0));

        BuildSkipGold(runtime, home, battleCanvas);
        home.powerUPWindow = BuildPowerUpWindow(runtime, hub, homeCanvas);
        home.itemWindow = BuildItemWindow(runtime, hub, homeCanvas);
        BuildLevelWindows(runtime, hub, homeCanvas);
        home.settingWindow = SettingWindowBuilder.Create(runtime, homeCanvas, hub);
        CloseButton(runtime, "SettingCloseButton", home.settingWindow.Transform, home, nameof(HomeWindow.CloseSettingWindow));
        var help = TutorialWindows.BuildHelp(runtime, homeCanvas, hub);
        help.ListCloseButton.Bind(home, nameof(HomeWindow.CloseHelpWindow));
        home.helpControoler = help.Controller;
        var doubleVideo = BuildTimeAwayWindow(runtime, hub, Layer(runtime, "TimeAwayLayer", homeCanvas, TimeAwaySortOrder).Transform);
        BuildVideoButtons(runtime, hub, doubleVideo);
        home.scialWindow = BuildReviewRequest(runtime, hub, Layer(runtime, "ReviewLayer", homeCanvas, ReviewSortOrder).Transform);
        BuildAlertBox(runtime, hub, Canvas(runtime, "AlertCanvas", AlertSortOrder).Transform);

        var results = Canvas(runtime, "ResultCanvas", ResultSortOrder).Transform;
        hub.gameView!.resistWindow = BuildResultWindow(runtime, hub, results);
        hub.gameView.skillSlotWindow = BuildUpgradePick(runtime, hub, results);
        if (controller.tyuotorealMove is { } hints)
        {
            PlaceHints(hints);
        }
    }

    /// <summary>The hints of the home base and the upgrade pick, moved onto the controls they are about.</summary>
    private static void PlaceHints(TyuotorealMove hints)
    {
        PlaceHint(hints, HintOverlay.HINT_POWER_UP, new Vector2(25f, 1343f), new Vector2(390f, 200f), new Vector2(140f, 1170f));
        PlaceHint(hints, HintOverlay.HINT_FIRE_RATE, new Vector2(86f, 719f), new Vector2(1070f, 290f), new Vector2(880f, 560f));
        PlaceHint(hints, HintOverlay.HINT_UPGRADE_PICK, new Vector2(106f, 549f), new Vector2(1030f, 990f), new Vector2(920f, 380f));
    }

    private static void PlaceHint(TyuotorealMove hints, int hint, Vector2 frame, Vector2 frameSize, Vector2 pointer)
    {
        if (hints.tyutorealObj[hint] is not { } overlay)
        {
            return;
        }
        overlay.FindChild("Frame")?.Find<RectBox>()?.Place(TopLeft, frame, frameSize);
        overlay.FindChild("Pointer")?.Find<RectBox>()?.Place(TopLeft, pointer, new Vector2(160f, 160f));
    }

    /// <summary>The skip button: a face with an icon and two labels, the word and the ticket count.</summary>
    private static void BuildSkipButton(Runtime runtime, HomeWindow home, Transform root)
    {
        var face = Panel(runtime, "SkipButton", root, Bottom, new Vector2(-150f, -150f), new Vector2(600f, 170f), Wood);
        face.Object.Add<Button>().Bind(home, nameof(HomeWindow.StageSkip));
        home.skipButton = face.Object;
        home.skipIcon = Icon(runtime, "SkipIcon", face.Transform, TopLeft, new Vector2(30f, 35f), new Vector2(100f, 100f));
        home.skipIcon.Sprite = new SpriteRef("ticket", 0);
        Words(runtime, "SkipLabel", face.Transform, TopLeft, new Vector2(150f, 15f), new Vector2(300f, 140f), "スキップ", "SKIP", 64, Color.White);
        home.skipCountText = Text(runtime, "SkipCountText", face.Transform, TopRight, new Vector2(-20f, 15f), new Vector2(150f, 140f), "", 56, Color.White);
        home.buttonColor = [Wood, Color.White, Grey, Pale];
        face.Object.Hide();
    }

    /// <summary>
    /// The ads wrapper's video buttons: [0] the skip tickets' video beside the skip button, [1] the time-away window's
    /// video that pays the bonus once more.
    /// </summary>
    private static void BuildVideoButtons(Runtime runtime, SettingManerger hub, Button doubleVideo)
    {
        if (hub.adControoler is not { } ads)
        {
            return;
        }
        var skipVideo = Choice(runtime, "SkipVideoButton", hub.homeWindow!.homeObj!.Transform, Bottom, new Vector2(330f, -150f),
            new Vector2(280f, 170f), "動画で\n+3", "AD\n+3", Sky, 48);
        skipVideo.Bind(ads, nameof(ADController.ShowAdMoviewButton), AdRewardType.REWARD_SKIP_KEYS);
        doubleVideo.Bind(ads, nameof(ADController.ShowAdMoviewButton), AdRewardType.REWARD_BONUS_GOLD);
        ads.adMovieButton = [skipVideo.Object, doubleVideo.Object];
    }

    /// <summary>The skip's gold, on the battle view, which the skip shows in place of the home base.</summary>
    private static void BuildSkipGold(Runtime runtime, HomeWindow home, Transform battleCanvas)
    {
        var holder = Panel(runtime, "SkipGold", battleCanvas, Centre, new Vector2(0f, 250f), new Vector2(600f, 160f), Sheet);
        home.skipGoldText = Text(runtime, "SkipGoldText", holder.Transform, Centre, Vector2.Zero, new Vector2(560f, 150f), "", 80, Ink);
        home.skipGoldTextObj = holder.Object;
        holder.Object.Hide();
    }

    private static Atlas SpriteTable(Runtime runtime, string name, string atlas, int count)
    {
        var table = runtime.CreateObject(name).Add<Atlas>();
        table.sprite = [.. Enumerable.Range(0, count).Select(id => new SpriteRef(atlas, id))];
        return table;
    }
}
