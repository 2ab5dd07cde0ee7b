using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.UI;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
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
        hub.ButtonColor = [HubLook.Wood, HubLook.Grey, Color.White, HubLook.Ink];
        hub.noGoldColor = HubLook.Red;
        hub.defaltTextColor = HubLook.Ink;
        hub.rericAtlas = SpriteTable("RericAtlas", "reric", ItemData.RericDatas.GetLength(0));
        hub.skillAtlas = SpriteTable("SkillAtlas", "skill", PlayerData.SkillNameJp.Length);
        hub.instanceTextIconAtlas = SpriteTable("InstanceTextIconAtlas", "notice", 22 + PlayerData.NPCJobJP.Length);
        hub.NPCFaceSprite = [.. Enumerable.Range(0, PlayerData.HomeNPCNameJP.Length).Select(id => new SpriteRef("face", id))];

        var ads = runtime.CreateObject(nameof(ADController)).Add<ADController>();
        ads.setting = hub;
        var cover = Canvas(runtime, "AdLoadingCanvas", AdCoverSortOrder);
        var screen = Stretch(runtime, "LoadingScreen", cover.Transform).Object;
        screen.Add<Picture>().Color = new Color(0f, 0f, 0f, 0.6f);
        Caption(runtime, screen.Transform, "LOADING", 80, Color.White);
        screen.Hide();
        ads.loadingScreen = screen;
        hub.adControoler = ads;
        controller.aDController = ads;

        BuildAlertBox();
        controller.settingWindow = SettingWindowBuilder.Create(runtime, Windows, hub);
        HubLook.CloseButton(runtime, "SettingCloseButton", controller.settingWindow.Transform, controller, nameof(HomeControoler.CloseSettingWindow));
        var help = TutorialWindows.BuildHelp(runtime, Windows, hub);
        help.ListCloseButton.Bind(controller, nameof(HomeControoler.CloseHelpWindow));
        controller.helpControoler = help.Controller;
        controller.scialWindow = BuildReviewRequest();
    }

    /// <summary>The tutorial page window, last so that it lies over everything; its hands point at the battle button and the menu.</summary>
    private void BuildTutorial()
    {
        var tutorial = TutorialWindows.BuildTutorial(runtime, hub);
        tutorial.tyutorealHand[TutorialHand.HAND_BATTLE]?.Find<RectBox>()?.Place(TopLeft, new Vector2(800f, 1500f), new Vector2(160f, 160f));
        tutorial.tyutorealHand[TutorialHand.HAND_MENU]?.Find<RectBox>()?.Place(TopLeft, new Vector2(1060f, 1960f), new Vector2(160f, 160f));
    }

    private void BuildAlertBox()
    {
        var canvas = Canvas(runtime, "AlertCanvas", AlertSortOrder).Transform;
        var box = Panel(runtime, "AlertWindow", canvas, Centre, Vector2.Zero, new Vector2(1060f, 760f), HubLook.Sheet);
        var alert = box.Object.Add<ArarrtControoler>();
        alert.setting = hub;
        alert.arrartWindow = box.Object;
        alert.arrartColor = [HubLook.Ink, HubLook.Red];
        Text(runtime, "Text", box.Transform, Top, new Vector2(0f, 40f), new Vector2(980f, 500f), "!", 56, HubLook.Ink);
        HubLook.Choice(runtime, "AlertCloseButton", box.Transform, Bottom, new Vector2(0f, -40f), new Vector2(360f, 140f), "OK", "", HubLook.Wood)
            .Bind(alert, nameof(ArarrtControoler.HideArrart));
        alert.tween = PopIn(box.Object, new Vector3(0.6f, 0.6f, 1f), 0.2f);
        hub.ararrtControoler = alert;
        box.Object.Hide();
    }

    private ScialWindow BuildReviewRequest()
    {
        var layer = Layer(runtime, "ReviewLayer", null, ReviewSortOrder).Transform;
        var (window, sheet) = HubLook.Modal(runtime, "ReviewWindow", layer, new Vector2(1000f, 1200f));
        var request = window.Add<ScialWindow>();
        request.setting = hub;
        request.label = Text(runtime, "Text", sheet, Top, new Vector2(0f, 60f), new Vector2(900f, 760f), "", 56, HubLook.Ink);
        HubLook.Choice(runtime, "ReviewButton", sheet, Bottom, new Vector2(0f, -230f), new Vector2(600f, 150f), "レビューする", "Write a review", HubLook.Red)
            .Bind(request, nameof(ScialWindow.ReviewWebJump));
        HubLook.Choice(runtime, "ReviewCloseButton", sheet, Bottom, new Vector2(0f, -50f), new Vector2(420f, 150f), "閉じる", "CLOSE", HubLook.Wood)
            .Bind(request, nameof(ScialWindow.CloseReviewButton));
        window.Hide();
        return request;
    }

    private Atlas SpriteTable(string name, string atlas, int count)
    {
        var table = runtime.CreateObject(name).Add<Atlas>();
        table.sprite = [.. Enumerable.Range(0, count).Select(id => new SpriteRef(atlas, id))];
        return table;
    }
}
