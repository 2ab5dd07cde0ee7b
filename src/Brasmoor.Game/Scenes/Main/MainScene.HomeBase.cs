using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    private const int TimeAwaySortOrder = 40;
    private const int ReviewSortOrder = 45;
    private const int AlertSortOrder = 48;
    private const int GoldSortOrder = 46;
    private const int ResultSortOrder = 30;

    /// <summary>What the home base hands the other builders.</summary>
    private readonly record struct HomeBaseParts(Picture SoundButton);

    /// <summary>
    /// The home base of scene "Main" (the step machine's canvas [1]), shown at the start of every day: the
    /// home buttons and the sound switch. The overlay's windows come with <see cref="BuildWindows"/>.
    /// </summary>
    private HomeBaseParts BuildHomeBase()
    {
        var canvas = Canvas(runtime, "HomeCanvas", 10);
        var root = canvas.Transform;
        hub.homeWindow = canvas.Object.Add<HomeWindow>();
        HomeWindow.BuildHomeButtons(runtime, hub.homeWindow, root);
        // The switch is its own icon: a white picture, so the icon shows in its own colours.
        var sound = Button(runtime, "SoundButton", root, TopRight, new Vector2(-40f, 60f), new Vector2(150f, 150f), "", Color.White);
        controller.canvas[1] = canvas.Object;
        return new HomeBaseParts(sound.Find<Picture>()!);
    }

    /// <summary>
    /// The windows of the home base, the alert box, the run result and the upgrade pick. Build the sound service, the
    /// battle view, the hint overlays and the ads wrapper first: the windows are wired to them.
    /// </summary>
    private static void BuildWindows(Runtime runtime, SettingManerger hub)
    {
        var home = hub.homeWindow!;
        var controller = hub.gameControoler!;
        var homeCanvas = controller.canvas[1]!.Transform;
        var battleCanvas = controller.canvas[0]!.Transform;
        home.setting = hub;
        home.floorBuilder = hub.floorBuilder;
        hub.ButtonColor = [Sheet, Gold, Grey, Ink];
        hub.noGoldColor = RedInk;
        hub.defaltTextColor = Ink;
        hub.rericAtlas = SpriteTable(runtime, "RericAtlas", IconAtlas.Relic, ItemData.RericDatas.GetLength(0));

        HomeWindow.BuildSkipGold(runtime, home, battleCanvas);
        home.powerUPWindow = PowerUpWindow.Build(runtime, hub, homeCanvas);
        home.itemWindow = ItemWindow.Build(runtime, hub, homeCanvas);
        LevelChangeWindow.BuildPages(runtime, hub, homeCanvas);
        home.settingWindow = SettingWindow.Build(runtime, homeCanvas, hub);
        CloseButton(runtime, "SettingCloseButton", SettingWindow.SheetOf(home.settingWindow), home, nameof(HomeWindow.CloseSettingWindow));
        var help = HelpControoler.Build(runtime, homeCanvas, hub);
        help.ListCloseButton.Bind(home, nameof(HomeWindow.CloseHelpWindow));
        home.helpControoler = help.Controller;
        var doubleVideo = HomeWindow.BuildTimeAwayWindow(runtime, hub, Layer(runtime, "TimeAwayLayer", homeCanvas, TimeAwaySortOrder).Transform);
        BuildVideoButtons(runtime, hub, doubleVideo);
        home.scialWindow = ScialWindow.Build(runtime, hub, Layer(runtime, "ReviewLayer", homeCanvas, ReviewSortOrder).Transform);
        // Over the home base's windows, so the gold a purchase spends stays in view.
        GoldPlate.Build(runtime, Layer(runtime, "GoldLayer", homeCanvas, GoldSortOrder).Transform);
        ArarrtControoler.Build(runtime, hub, Canvas(runtime, "AlertCanvas", AlertSortOrder).Transform);

        var results = Canvas(runtime, "ResultCanvas", ResultSortOrder).Transform;
        hub.gameView!.resistWindow = ResistWindow.Build(runtime, hub, results);
        hub.gameView.skillSlotWindow = SkillSlotWindow.Build(runtime, hub, results);
        if (controller.tyuotorealMove is { } hints)
        {
            PlaceHints(hints, home);
        }
    }

    /// <summary>The hints of the home base and the upgrade pick, moved onto the controls they are about.</summary>
    private static void PlaceHints(TyuotorealMove hints, HomeWindow home)
    {
        // Round the power-up button wherever it stands, the hand under it pointing up at it.
        if (home.homeObj?.FindChild("PowerUpButton")?.Find<RectBox>()?.ScreenRect is { } powerUp)
        {
            PlaceHint(hints, HintOverlay.HINT_POWER_UP, new Vector2(powerUp.X - 15f, powerUp.Y - 15f), new Vector2(powerUp.Width + 30f, powerUp.Height + 30f),
                new Vector2(powerUp.Center.X - 50f, powerUp.Bottom - 20f));
        }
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
            new Vector2(280f, 170f), "動画で\n+3", "AD\n+3", AdSky, 48);
        skipVideo.Bind(ads, nameof(ADController.ShowAdMoviewButton), AdRewardType.REWARD_SKIP_KEYS);
        doubleVideo.Bind(ads, nameof(ADController.ShowAdMoviewButton), AdRewardType.REWARD_BONUS_GOLD);
        ads.adMovieButton = [skipVideo.Object, doubleVideo.Object];
    }

    private static Atlas SpriteTable(Runtime runtime, string name, string atlas, int count)
    {
        var table = runtime.CreateObject(name).Add<Atlas>();
        table.sprite = [.. Enumerable.Range(0, count).Select(id => new SpriteRef(atlas, id))];
        return table;
    }
}
