/*
 * Checks the debug panel of the main scene: its toggle, and the buttons that change the save data,
 * the run state or the scene. The fixture is created with the panel enabled but loads nothing
 * until Start, so tests seed the store first when the scene has to read a value. Buttons are
 * pressed through the interface with Press, or their methods are called directly on Panel where
 * only the effect matters. Results are read from the store, which holds saved values, and from the
 * static GlobalParam, which holds the current run.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class DebugPanelTests
{
    private readonly SceneFixture game = SceneFixture.Probe(_ => { }, debugPanel: true);

    /// <summary>
    /// Looked up on every access, as is Hub, because a scene reload replaces the objects and a
    /// stored reference would point at the old ones.
    /// </summary>
    private bugScpiot Panel => game.Runtime.Objects.FindFirst<bugScpiot>()!;

    private SettingManerger Hub => game.Runtime.Objects.FindFirst<SettingManerger>()!;

    [Fact]
    public void The_panel_exists_only_when_the_game_is_started_for_debugging()
    {
        var plain = new MainSceneHost().Start();
        Assert.Null(plain.Runtime.Objects.FindFirst<bugScpiot>());
        Start();
        Assert.NotNull(Panel);
    }

    [Fact]
    public void The_first_button_shows_and_hides_the_panel_with_the_difficulty()
    {
        game.Store.SetInt(SaveKeys.DifficultLevel, 3);
        Start();
        Assert.False(Panel.DebugButton!.ActiveSelf);
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(game.Runtime, "DebugToggle", MainSceneHost.Frame));
        Assert.True(Panel.DebugButton.ActiveSelf);
        Assert.Equal("3", Panel.difficultNum!.Text);
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(game.Runtime, "DebugToggle", MainSceneHost.Frame));
        Assert.False(Panel.DebugButton.ActiveSelf);
    }

    [Fact]
    public void Resetting_the_data_leaves_an_empty_store_and_the_reloaded_scene_writes_the_first_run_defaults()
    {
        Start();
        game.Store.SetInt(SaveKeys.haveGold, 999);
        game.Store.SetInt(SaveKeys.clearCount, 4);
        // Kept to prove that the scene was reloaded: the hub found afterwards must be a different
        // object.
        var before = Hub;
        Press("Debug_DetaReset");
        Assert.NotSame(before, Hub);
        Assert.False(game.Store.HasKey(SaveKeys.haveGold));
        Assert.Equal((0, 1), (game.Store.GetInt(SaveKeys.clearCount), game.Store.GetInt(SaveKeys.GameDataInstance)));
    }

    [Theory]
    [InlineData(5, "Debug_AddDay1", 6)]
    [InlineData(6, "Debug_AddDay1", 6)]
    [InlineData(0, "Debug_AddDay-1", 0)]
    [InlineData(3, "Debug_AddDay-1", 2)]
    public void The_day_buttons_move_within_the_levels_days_and_reload_the_scene_on_that_day(int day, string button, int expected)
    {
        // Day 6 is the last one here and 0 the first, so a step beyond either leaves the day
        // unchanged.
        game.Store.SetInt(SaveKeys.clearCount, day);
        Start();
        Press(button);
        Assert.Equal(expected, game.Store.GetInt(SaveKeys.clearCount));
        // The store already holds the new day after the press; the run state is compared only
        // after this time, once the reloaded scene has taken the day over.
        game.Seconds(1.2f);
        Assert.Equal(expected, GlobalParam.clearCount);
    }

    [Theory]
    [InlineData(2, "Debug_DifficultChange1", 3)]
    [InlineData(5, "Debug_DifficultChange1", 5)]
    [InlineData(0, "Debug_DifficultChange-1", 0)]
    public void The_level_buttons_stay_within_the_six_levels_and_start_a_new_run(int level, string button, int expected)
    {
        game.Store.SetInt(SaveKeys.DifficultLevel, level);
        game.Store.SetInt(SaveKeys.clearCount, 4);
        Start();
        Press(button);
        Assert.Equal(expected, game.Store.GetInt(SaveKeys.DifficultLevel));
        // The day goes back to 0 even when the level was already at its limit and stayed the same,
        // as with 5 and 0.
        Assert.Equal(0, game.Store.GetInt(SaveKeys.clearCount));
        game.Seconds(1.2f);
        Assert.Same(GetState.AreaDataOfLevel(expected), GlobalParam.tmpAreaData);
    }

    [Fact]
    public void Forcing_a_clear_asks_for_it_and_shows_the_battle_view()
    {
        Start();
        Panel.Clear();
        // Only the request is checked, since no frame is run after Clear.
        Assert.Equal(STEP.GAMECLEAR, GlobalParam.nextStep);
        Assert.True(Hub.gameControoler!.canvas[0]!.ActiveSelf);
        Assert.False(Hub.gameControoler.canvas[1]!.ActiveSelf);
    }

    [Fact]
    public void The_hub_day_button_advances_the_hubs_day_with_its_clear_points_and_faith()
    {
        Start();
        // Written after Start, so StageClear has to take the day and the faith from the store and
        // not from what the scene loaded.
        game.Store.SetInt(SaveKeys.stageNum, 4);
        game.Store.SetInt(SaveKeys.carisuma, 30);
        GlobalParam.clearPoints = 50;
        GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP] = 50;
        Panel.StageClear();

        Assert.Equal(5, GlobalParam.stageNum);
        // The flag of 1 marks income still to be paid out. No frame follows the press, so the hub
        // has not yet run and cleared it.
        Assert.Equal((5, 1), (game.Store.GetInt(SaveKeys.stageNum), game.Store.GetInt(SaveKeys.GetIncomeGoldFlg)));
        // Day 5 of level 0 is worth int(6 × 1 × 1.5) = 9 points, and the relic half of it, 4, on top.
        Assert.Equal(50 + 9 + 4, GlobalParam.clearPoints);
        Assert.Equal(GlobalParam.clearPoints, game.Store.GetInt(SaveKeys.haveClearPoint));
        // The 30 set above plus 20 for the day.
        Assert.Equal(50, game.Store.GetInt(SaveKeys.carisuma));
    }

    [Fact]
    public void The_hub_day_button_leads_to_the_hub_which_applies_the_new_day()
    {
        Start();
        game.Store.SetInt(SaveKeys.OpningFlg, 1);
        game.Store.SetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_INTRO], 1);
        // Read before the day advances, so that the income paid by the hub can be told apart from
        // the gold already there.
        var gold = game.Store.GetInt(SaveKeys.haveGold);
        Panel.StageClear();
        game.Frames();

        Assert.Equal(GameScenes.Home, game.Runtime.Scenes.Current);
        // Back at 0 once the hub has paid the income, which keeps it from being paid twice for one
        // day.
        Assert.Equal(0, game.Store.GetInt(SaveKeys.GetIncomeGoldFlg));
        Assert.Equal(gold + GetState.GetUncomeGold(0), game.Store.GetInt(SaveKeys.haveGold));
    }

    [Fact]
    public void The_late_game_save_writes_its_keys_without_loading_a_scene()
    {
        Start();
        var hub = Hub;
        Panel.ClearData();
        game.Frames();
        // The same hub object after further frames shows that no reload took place.
        Assert.Same(hub, Hub);
        Assert.Equal((29, 2), (game.Store.GetInt(SaveKeys.stageNum), game.Store.GetInt(SaveKeys.Skill_Level)));
        Assert.Equal([3, 5, 3, 3, 3, 0, 1], Enumerable.Range(0, 7).Select(i => game.Store.GetInt(SaveKeys.ClearPower[i])));
        Assert.Equal([10, 10, 10], Enumerable.Range(0, 3).Select(i => game.Store.GetInt(SaveKeys.haveItem_[i])));
    }

    [Fact]
    public void The_small_buttons_change_the_run_state_or_the_store_as_labelled()
    {
        Start();
        // Set after Start, so that the sums below begin from known values: 5 + 10000 gold and 1 +
        // 1 plan power.
        GlobalParam.haveGold = 5;
        GlobalParam.planPower = 1;
        Panel.AddGold();
        Panel.AddCleaerPoint();
        Panel.AddKoudouryoku();
        Panel.LowEffButton();
        Panel.RunkUp();
        Panel.GatyaTicket();
        // This flag and the income flag below are first set to the opposite of the expected
        // result, so a button that did nothing would fail the test.
        game.Store.SetInt(SaveKeys.PlanDataBuildFlg, 1);
        Panel.PlanReset();
        game.Store.SetInt(SaveKeys.GetIncomeGoldFlg, 0);
        Panel.RewaerdReset();

        Assert.Equal((10005, 1000, 2, true), (GlobalParam.haveGold, GlobalParam.clearPoints, GlobalParam.planPower, GlobalParam.lowEffFlg));
        Assert.Equal(1000, game.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal((1, 2), (game.Store.GetInt(SaveKeys.Rank), game.Store.GetInt(SaveKeys.RericTiket)));
        Assert.Equal((0, 1), (game.Store.GetInt(SaveKeys.PlanDataBuildFlg), game.Store.GetInt(SaveKeys.GetIncomeGoldFlg)));
        // A second press switches the setting off again, so the button is a toggle.
        Panel.LowEffButton();
        Assert.False(GlobalParam.lowEffFlg);
    }

    private void Start()
    {
        game.Runtime.LoadFirstScene(GameScenes.Main);
        // Lets the loaded scene run before a test looks for its objects.
        game.Frames();
    }

    /// <summary>Opens the panel and presses one of its buttons.</summary>
    private void Press(string button)
    {
        // The panel must be closed at this point: the button is a toggle, so calling Press twice
        // on the same scene would close the panel the second time.
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(game.Runtime, "DebugToggle", MainSceneHost.Frame));
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(game.Runtime, button, MainSceneHost.Frame));
    }
}
