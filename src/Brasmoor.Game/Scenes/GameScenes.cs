using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Every scene of the game and the templates they load by path, registered on a runtime.</summary>
public static class GameScenes
{
    public const string Main = "Main";
    public const string Home = "Home";

    /// <summary>Hands the game's static state the runtime's services and registers the scenes and templates.</summary>
    public static void Register(Runtime runtime)
    {
        GameServices.Use(runtime.Services);
        FighterTemplates.Register(runtime);
        BattleTemplates.Register(runtime);
        HeroineTemplates.Register(runtime);
        runtime.Scenes.Register(Main, MainScene.Build);
        runtime.Scenes.Register(Home, HomeScene.Build);
        ButtonSettingScene.Register(runtime);
        OpeningScene.Register(runtime);
        ThroneRoomScene.Register(runtime);
        FrameRateOverlay.Register(runtime);
    }
}
