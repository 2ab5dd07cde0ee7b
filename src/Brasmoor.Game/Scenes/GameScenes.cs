using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Every scene of the game and the templates they load by path, registered on a runtime.</summary>
public static class GameScenes
{
    public const string Main = "Main";
    public const string Home = "Home";

    /// <summary>The game's portrait reference space, in which every canvas is laid out: 1242 x 2208 (9:16).</summary>
    public const int ReferenceWidth = 1242;
    public const int ReferenceHeight = 2208;

    /// <summary>Makes the game's portrait space the reference space of the engine.</summary>
    public static void UseReferenceSpace() => ReferenceSpace.Use(new Vector2(ReferenceWidth, ReferenceHeight));

    /// <summary>
    /// Hands the game's static state the runtime's services, supplies the reference space and the default web
    /// addresses, and registers the scenes and templates.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        UseReferenceSpace();
        GameServices.Use(runtime.Services);
        GameWebPages.UseDefaults(runtime.WebPages);
        FighterTemplates.Register(runtime);
        BattleTemplates.Register(runtime);
        HeroineTemplates.Register(runtime);
        AdviserTemplates.Register(runtime);
        runtime.Scenes.Register(Main, MainScene.Build);
        runtime.Scenes.Register(Home, HomeScene.Build);
        ButtonSettingScene.Register(runtime);
        OpeningScene.Register(runtime);
        ThroneRoomScene.Register(runtime);
        FrameRateOverlay.Register(runtime);
    }
}
