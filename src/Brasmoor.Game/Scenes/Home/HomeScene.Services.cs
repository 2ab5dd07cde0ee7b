/*
 * Fills the hub's shared services, colours and sprite tables, and builds the windows that belong
 * to no single feature. BuildServices reads the controller's main camera, so the room has to be
 * built before it. The Windows canvas is created on first use and then shared by the window
 * builders. BuildTutorial runs as a separate, later step, so that its pages come after the other
 * windows.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
    /// <summary>
    /// A higher order lies on top: windows cover the menu (10), the review layer covers the
    /// windows, alerts cover both, and the ad cover hides them all.
    /// </summary>
    private const int WindowSortOrder = 30;
    private const int ReviewSortOrder = 45;
    private const int AlertSortOrder = 48;
    private const int AdCoverSortOrder = 95;

    private Transform? windowCanvas;

    /// <summary>The canvas of the hub's windows, above the menu and the status bar.</summary>
    private Transform Windows => windowCanvas ??= Canvas(runtime, "HubWindowCanvas", WindowSortOrder).Transform;

    /// <summary>The sound service, the ads wrapper, the alert box and the sprite tables the hub's windows share.</summary>
    private void BuildServices()
    {
        hub.soundController = SoundServiceBuilder.Create(runtime, controller.mainCamera);
        hub.ButtonColor = [Theme.Wood, Theme.Grey, Color.White, Theme.Ink];
        hub.noGoldColor = Theme.Red;
        hub.defaltTextColor = Theme.Ink;
        // GetLength(0) counts the rows of the table, so each row has one sprite and the row index
        // is the sprite id.
        hub.rericAtlas = SpriteTable("RericAtlas", "reric", ItemData.RericDatas.GetLength(0));
        hub.skillAtlas = SpriteTable("SkillAtlas", "skill", PlayerData.SkillNameJp.Length);
        hub.instanceTextIconAtlas = SpriteTable("InstanceTextIconAtlas", "notice", NoticeLine.IconCount);
        // One face for each name, with the same index, so adding a name also calls for a face
        // sprite of that id.
        hub.NPCFaceSprite = [.. Enumerable.Range(0, PlayerData.HomeNPCNameJP.Length).Select(id => new SpriteRef("face", id))];

        var ads = runtime.CreateObject(nameof(ADController)).Add<ADController>();
        ads.setting = hub;
        var cover = Canvas(runtime, "AdLoadingCanvas", AdCoverSortOrder);
        var screen = Stretch(runtime, "LoadingScreen", cover.Transform).Object;
        screen.Add<Picture>().Color = new Color(0f, 0f, 0f, 0.6f);
        Caption(runtime, screen.Transform, "LOADING", 80, Color.White);
        // Only the screen is hidden, not its canvas, so showing this one object is enough to bring
        // the cover up.
        screen.Hide();
        ads.loadingScreen = screen;
        // Hub and controller share this one ads component.
        hub.adControoler = ads;
        controller.aDController = ads;

        ArarrtControoler.Build(runtime, hub, Canvas(runtime, "AlertCanvas", AlertSortOrder).Transform);
        controller.settingWindow = SettingWindow.Build(runtime, Windows, hub);
        // The close button is added here rather than by the window's own builder, because it calls
        // a method of the hub's controller.
        WindowParts.CloseButton(runtime, "SettingCloseButton", SettingWindow.SheetOf(controller.settingWindow), controller, nameof(HomeControoler.CloseSettingWindow));
        var help = HelpControoler.Build(runtime, Windows, hub);
        help.ListCloseButton.Bind(controller, nameof(HomeControoler.CloseHelpWindow));
        controller.helpControoler = help.Controller;
        controller.scialWindow = ScialWindow.Build(runtime, hub, Layer(runtime, "ReviewLayer", null, ReviewSortOrder).Transform);
        controller.itemWindow = ItemWindow.Build(runtime, hub, Windows);
    }

    /// <summary>The tutorial page window, last so that it lies over everything; its hands point at the battle button and the menu.</summary>
    private void BuildTutorial()
    {
        var tutorial = TyutorealControoler.Build(runtime, hub);
        // A hand that is null or has no RectBox is skipped. The positions are fixed numbers and do
        // not follow the buttons if those move.
        tutorial.tyutorealHand[TutorialHand.HAND_BATTLE]?.Find<RectBox>()?.Place(TopLeft, new Vector2(800f, 1500f), new Vector2(160f, 160f));
        tutorial.tyutorealHand[TutorialHand.HAND_MENU]?.Find<RectBox>()?.Place(TopLeft, new Vector2(1060f, 1960f), new Vector2(160f, 160f));
    }

    /// <summary>
    /// Makes an atlas whose array index equals the sprite id: a count of 3 gives ids 0, 1 and 2,
    /// and a count of 0 gives an empty table.
    /// </summary>
    private Atlas SpriteTable(string name, string atlas, int count)
    {
        var table = runtime.CreateObject(name).Add<Atlas>();
        table.sprite = [.. Enumerable.Range(0, count).Select(id => new SpriteRef(atlas, id))];
        return table;
    }
}
