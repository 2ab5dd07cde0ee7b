using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>
/// One screen a player can reach, named after what is on it: how to get there in a language, and the world colours
/// that show through where no picture covers the scene. Another scene's screens are further rows with their own host.
/// </summary>
internal sealed record ScreenRow(string Name, Func<string, Runtime> Open, IReadOnlyList<Color> World, bool JapaneseOnly = false)
{
    /// <summary>Objects of the world that must stay in sight on this screen (none under a window).</summary>
    public IReadOnlyList<string> Figures { get; init; } = [];

    public override string ToString() => Name;
}

/// <summary>Every window and screen of scene "Main", reached through its buttons from a prepared store.</summary>
internal static class MainScreens
{
    // The field's grass and its road as the battle camera shows them at midday.
    private static readonly Color[] Field = [new(136 / 255f, 183 / 255f, 113 / 255f), new(183 / 255f, 173 / 255f, 126 / 255f)];

    private static readonly string[] Heroine = ["Heroine"];

    /// <summary>The heroine and the two soldiers a first run places in front of the barricade.</summary>
    private static readonly string[] HomeFigures = ["Heroine", "NPC_0", "NPC_3"];

    /// <summary>Time for pop-in tweens and counters to settle before the screen is looked at.</summary>
    private const float Settle = 1.2f;

    public static readonly ScreenRow[] Rows =
    [
        Home("home base", _ => { }) with { Figures = HomeFigures },
        Home("home base with skip tickets", s => Skippable(s, 2)) with { Figures = HomeFigures },
        Home("home base without skip tickets", s => Skippable(s, 0)) with { Figures = HomeFigures },
        Home("home base with the power-up hint", s => s.SetInt(SaveKeys.haveGold, 50), s => s.SetInt(SaveKeys.Tyutoreal_[2], 0)),
        Home("review request", s => s.SetInt(SaveKeys.DifficultLevel, 1), s => s.SetInt(SaveKeys.ReviewWindowFlg, 0)),
        Window("settings", _ => { }, "SettingButton"),
        Window("settings at 30 frames", _ => { }, "SettingButton", "FPS30Button"),
        Window("settings at 60 frames", _ => { }, "SettingButton", "FPS60Button"),
        Window("settings with low effects and no shake", _ => { }, "SettingButton", "EffectsButton", "CameraShakeButton", "FPS30Button"),
        Window("power-up", s => s.SetInt(SaveKeys.haveGold, 100), "PowerUpButton"),
        Window("power-up without gold", s => s.SetInt(SaveKeys.haveGold, 0), "PowerUpButton"),
        Window("relics", s => s.SetInt(SaveKeys.RericTiket, 1), "RelicButton"),
        Window("relics without tickets, third tab", s => s.SetInt(SaveKeys.Reric_[4], 1), "RelicButton", "RelicTab2"),
        Window("relic popup", s => s.SetInt(SaveKeys.Reric_[0], 2), "RelicButton", "RelicCell0"),
        Window("relic drawn", s => s.SetInt(SaveKeys.RericTiket, 1), "RelicButton", "GetRelicButton"),
        Window("level page", _ => { }, "LevelButton"),
        Window("red zone locked", _ => { }, "LevelButton", "RedZoneButton"),
        Window("red zone page", s => s.SetInt(SaveKeys.ClearDifficultLevel, 4), "LevelButton", "RedZoneButton"),
        Window("help list", _ => { }, "HomeHelpButton") with { JapaneseOnly = true },
        Window("help page", _ => { }, "HomeHelpButton", HelpControoler.HelpCellName) with { JapaneseOnly = true },
        new("time-away gold", language => TimeAway(language), Field),
        Battle("battle", _ => { }) with { Figures = Heroine },
        Walked("battle, the heroine walked to the left", 60f),
        Walked("battle, the heroine walked to the right", 1180f),
        Battle("battle paused", _ => { }, "PauseButton"),
        Battle("battle settings", _ => { }, "BattleSettingButton"),
        Battle("battle settings, tap scheme", _ => { }, "BattleSettingButton", "ControolreTypeButton"),
        Battle("battle settings, fixed camera", _ => { }, "BattleSettingButton", "ChangeCameraButton"),
        Battle("battle basics page", s => s.SetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_BATTLE_BASICS], 0)),
        new("upgrade pick", language => DayEnd(language, STEP.GAMECLEAR, 2.1f), Field),
        new("run result", language => DayEnd(language, STEP.GAMEOVER, 5f), Field),
    ];

    private static void Skippable(IPreferenceStore store, int tickets)
    {
        store.SetInt(SaveKeys.ClearStageNum, 3);
        store.SetInt(SaveKeys.SkipCount, tickets);
    }

    /// <summary>The home base of a store arranged by <paramref name="arrange"/>; <paramref name="after"/> writes over the first-run keys.</summary>
    private static ScreenRow Home(string name, Action<IPreferenceStore> arrange, Action<IPreferenceStore>? after = null) =>
        new(name, language =>
        {
            var home = Arranged(language, s =>
            {
                arrange(s);
                after?.Invoke(s);
            });
            home.Seconds(Settle);
            return home.Game.Runtime;
        }, Field);

    private static ScreenRow Window(string name, Action<IPreferenceStore> arrange, params string[] presses) =>
        new(name, language =>
        {
            var home = Arranged(language, arrange);
            Press(home, presses);
            return home.Game.Runtime;
        }, Field);

    private static ScreenRow Battle(string name, Action<IPreferenceStore> arrange, params string[] presses) =>
        new(name, language =>
        {
            var home = Arranged(language, arrange);
            Press(home, "StartButton");
            home.Game.Host.RunUntil(() => GlobalParam.nowStep is STEP.GAME or STEP.TYUTOREAL, 3f);
            home.Seconds(Settle);
            Press(home, presses);
            return home.Game.Runtime;
        }, Field);

    /// <summary>In drag mode the heroine follows the finger sideways: held at <paramref name="x"/> until she is there.</summary>
    private static ScreenRow Walked(string name, float x) =>
        new(name, language =>
        {
            var home = Arranged(language, _ => { });
            Press(home, "StartButton");
            home.Game.Host.RunUntil(() => GlobalParam.nowStep == STEP.GAME, 3f);
            var at = new System.Numerics.Vector2(x, 1100f);
            for (var i = 0; i < 40; i++)
            {
                home.Game.Runtime.Pointer.Report(at, held: true);
                home.Frames();
            }
            home.Game.Runtime.Pointer.Report(at, held: false);
            home.Frames();
            return home.Game.Runtime;
        }, Field)
        { Figures = Heroine };

    private static Runtime TimeAway(string language)
    {
        var home = Arranged(language, _ => { });
        home.Game.Runtime.AppPause(true);
        home.Game.Host.Clock.Advance(TimeSpan.FromMinutes(90));
        home.Game.Runtime.AppPause(false);
        home.Seconds(Settle);
        Assert.True(home.Home.timeBunasWindow!.ActiveSelf);
        return home.Game.Runtime;
    }

    private static Runtime DayEnd(string language, STEP end, float seconds)
    {
        var home = Arranged(language, _ => { });
        home.Game.StartBattle();
        home.Game.Request(end);
        home.Seconds(seconds);
        return home.Game.Runtime;
    }

    private static HomeBaseHost Arranged(string language, Action<IPreferenceStore> arrange)
    {
        var home = new HomeBaseHost(language);
        arrange(home.Store);
        return home.Start();
    }

    private static void Press(HomeBaseHost home, params string[] presses)
    {
        foreach (var press in presses)
        {
            Assert.True(home.Press(press) == PressResult.Pressed, $"{press} could not be pressed");
            home.Seconds(Settle);
        }
    }
}
