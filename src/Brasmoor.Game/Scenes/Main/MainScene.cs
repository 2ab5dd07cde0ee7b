using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Builds scene "Main": the battle and, over it, the home base. The step machine's object comes first, so it loads
/// before every other object of the scene and sees each frame's requests first. The areas are built in their own
/// files (cameras, battlefield, pools, battle view, home base, debug panel); every field the scene sets is set here.
/// </summary>
internal sealed partial class MainScene
{
    /// <summary>Side of the physics grid's cells in the battle, in metres.</summary>
    private const float PhysicsCellSize = 10f;

    private readonly Runtime runtime;
    private readonly GameControoler controller;
    private readonly SettingManerger hub;
    private Camera? battleCamera;

    private MainScene(Runtime runtime)
    {
        this.runtime = runtime;
        controller = runtime.CreateObject(nameof(GameControoler)).Add<GameControoler>();
        hub = runtime.CreateObject(nameof(SettingManerger)).Add<SettingManerger>();
    }

    public static void Build(Runtime runtime) => new MainScene(runtime).Build();

    private void Build()
    {
        controller.setting = hub;
        hub.gameControoler = controller;
        BattleLayers.Apply(runtime.Physics.LayerCollision);
        // The fighters' search volumes reach several metres: cells of that size keep each one in a few cells.
        runtime.Physics.CellSize = PhysicsCellSize;
        battleCamera = BuildCameras();
        BuildBattlefield();
        BuildEnemyTemplates();
        BuildFloorBuilder();
        BuildPools();
        var homeBase = BuildHomeBase();
        hub.soundController = SoundServiceBuilder.Create(runtime, battleCamera.Object, homeBase.SoundButton);
        homeBase.SoundButton.Find<Button>()!.Bind(hub.soundController, nameof(SoundController.SoundSwich));
        BuildBattleView();
        BuildBanners();
        hub.tyutorealControoler = TyutorealControoler.Build(runtime, hub);
        controller.tyuotorealMove = TyuotorealMove.Build(runtime, controller.canvas[0]!.Transform, controller.canvas[1]!.Transform);
        BuildAds();
        BuildWindows(runtime, hub);
        if (runtime.Services.DebugPanel)
        {
            BuildDebugPanel();
        }
    }

    /// <summary>The ads wrapper, with the cover it shows while a video is fetched.</summary>
    private void BuildAds()
    {
        var ads = runtime.CreateObject(nameof(ADController)).Add<ADController>();
        ads.setting = hub;
        var cover = UiParts.Canvas(runtime, "AdLoadingCanvas", 95);
        var screen = UiParts.Stretch(runtime, "LoadingScreen", cover.Transform).Object;
        screen.Add<Picture>().Color = new Color(0f, 0f, 0f, 0.6f);
        WindowParts.English(UiParts.Caption(runtime, screen.Transform, "読み込み中", 80, Color.White), "LOADING");
        screen.Hide();
        ads.loadingScreen = screen;
        hub.adControoler = ads;
    }

    private void BuildEnemyTemplates()
    {
        var builder = runtime.CreateObject(nameof(EnemyDataBuilder)).Add<EnemyDataBuilder>();
        var ids = EnemyData.EnemyDatas.GetLength(0);
        builder.enemyObj = new SceneObject?[ids];
        for (var id = 0; id < ids; id++)
        {
            builder.enemyObj[id] = runtime.Templates.Load(FighterTemplates.EnemyPath(id));
        }
        hub.enemyDataBuilder = builder;
    }
}
