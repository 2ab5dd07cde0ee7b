using Brasmoor.Engine;
using Brasmoor.Game;

namespace Brasmoor.Desktop;

/// <summary>Builds the runtime the player gets, with the desktop's services and every scene.</summary>
internal static class RuntimeSetup
{
    /// <summary>The scene the game opens with unless --scene names another.</summary>
    public const string FirstScene = GameScenes.Home;

    public static Runtime Create(HostOptions options, IPreferenceStore store, DebugLog log, GameSettings settings, IAudioBackend? sound,
        string dataFolder = "")
    {
        var runtime = new Runtime(new RuntimeServices
        {
            Store = store,
            Random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom(),
            LocalClock = new SystemLocalClock(),
            Language = options.Language ?? DeviceLanguage.FromProcessEnvironment(),
            Log = log,
            DebugPanel = options.Debug,
            WebAddresses = settings.WebAddresses(),
            DataFolder = dataFolder,
            Audio = sound,
            Ads = new SimulatedAdsProvider(),
            WebPageOpener = new XdgWebPageOpener(log),
            // A fault in one hook is logged; the player keeps the game and the save.
            ContainFaults = true,
        });
        GameScenes.Register(runtime);
        StartupScene.Register(runtime);
        BenchBattleScene.Register(runtime);
        UiShowcase.Register(runtime);
        log.Info($"language: {runtime.Services.Language}");
        return runtime;
    }
}
