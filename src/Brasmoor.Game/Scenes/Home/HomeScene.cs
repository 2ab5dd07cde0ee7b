using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Builds scene "Home", the management hub. The hub's controller comes first, so it loads before every other object
/// and its load sees the scene as built. The room and the shared services are built here; every window, the menu,
/// the status bar and the notices by their own features. Another area adds itself by implementing
/// <see cref="BuildMoreWindows"/> in a file of its own.
/// </summary>
internal sealed partial class HomeScene
{
    private readonly Runtime runtime;
    private readonly HomeControoler controller;
    private readonly SettingManerger hub;

    private HomeScene(Runtime runtime)
    {
        this.runtime = runtime;
        controller = runtime.CreateObject(nameof(HomeControoler)).Add<HomeControoler>();
        hub = runtime.CreateObject(nameof(SettingManerger)).Add<SettingManerger>();
    }

    public static void Build(Runtime runtime) => new HomeScene(runtime).Build();

    private void Build()
    {
        controller.setting = hub;
        hub.homeControoler = controller;
        BuildRoom();
        BuildServices();
        BuildMenu();
        HomeControoler.BuildNotices(runtime, hub, MenuCanvas);
        BuildWindows();
        BuildMoreWindows();
        BuildTutorial();
    }

    /// <summary>The windows of plans, soldiers and divine skills, built in their own file; none yet.</summary>
    partial void BuildMoreWindows();
}
