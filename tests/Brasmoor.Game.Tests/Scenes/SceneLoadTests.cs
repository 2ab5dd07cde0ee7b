/*
 * Checks what loading a battle scene makes of the save, and how the speed and settings buttons act
 * on time afterwards. Tests seed the host's Store before Start, because the load reads it then,
 * and compare GlobalParam, the scene's objects and the store after it. GlobalParam and WindowLock
 * are static and outlive a single host, so the load has to overwrite what an earlier day left in
 * them. The last test registers a scene of its own holding little more than the controller.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class SceneLoadTests
{
    /// <summary>
    /// Nothing is seeded, so the expected values come from the defaults written during the load. If
    /// the day were read first, the gate would not have its 1000 HP in all three fields.
    /// </summary>
    [Fact]
    public void A_fresh_store_gets_the_first_run_defaults_before_the_day_is_read()
    {
        var game = new MainSceneHost().Start();

        Assert.Equal(1, game.Store.GetInt(SaveKeys.GameDataInstance));
        Assert.Equal((1000, 1000, 1000), (GlobalParam.MaxGateHP, GlobalParam.GateHP, GlobalParam.tmpGateHP));
        Assert.Same(GameData.AreaData0, GlobalParam.tmpAreaData);
        Assert.Equal((0, 1, 0, 1f), (GlobalParam.clearCount, GlobalParam.maxWaveCount, GlobalParam.stageNum, GlobalParam.gameSpeed));
    }

    /// <summary>
    /// Stored progress must survive the load while per-day counters are cleared, so the test fills
    /// both the store and the statics with values that differ from a fresh start.
    /// </summary>
    [Fact]
    public void Each_load_starts_the_day_afresh_from_the_store()
    {
        var game = new MainSceneHost();
        game.Store.SetInt(SaveKeys.GameDataInstance, 1);
        game.Store.SetInt(SaveKeys.DifficultLevel, 1);
        // The review request would take the lock at this level.
        game.Store.SetInt(SaveKeys.ReviewWindowFlg, 1);
        game.Store.SetInt(SaveKeys.clearCount, 3);
        game.Store.SetInt(SaveKeys.haveGold, 450);
        game.Store.SetInt(SaveKeys.nowExp, 12);
        game.Store.SetInt(SaveKeys.MaxGateHP, 2000);
        game.Store.SetInt(SaveKeys.GateHP, 1500);
        game.Store.SetInt(SaveKeys.LowEff, 1);
        game.Store.SetInt(SaveKeys.GameSpeed, 1);
        // Leftovers of an earlier day: none of these statics is backed by the store values above,
        // so only a reset during the load can clear them.
        GlobalParam.waveCount = 4;
        GlobalParam.enemyNum = 9;
        GlobalParam.gameSpeed = 1.5f;
        GlobalParam.deadUnitNum[2] = 3;
        GlobalParam.useItemNum[1] = 2;
        GlobalParam.getItem[0] = 1;
        WindowLock.WindowOpen = true;
        game.Start();

        // Difficulty level 1 selects AreaData1, and three cleared days select its row 3, counted
        // from zero, for the wave count and the stage.
        Assert.Same(GameData.AreaData1, GlobalParam.tmpAreaData);
        Assert.Equal(GameData.AreaData1[3, AreaDayRow.dayWaveNum], GlobalParam.maxWaveCount);
        Assert.Equal(GameData.AreaData1[3, AreaDayRow.dayStageNum], GlobalParam.stageNum);
        // The working gate HP starts from the saved current value, 1500, and not from the maximum
        // of 2000.
        Assert.Equal((450, 12, 2000, 1500, 1500), (GlobalParam.haveGold, GlobalParam.nowExp, GlobalParam.MaxGateHP, GlobalParam.GateHP, GlobalParam.tmpGateHP));
        Assert.Equal((0, 0, 1f), (GlobalParam.waveCount, GlobalParam.enemyNum, GlobalParam.gameSpeed));
        Assert.All([.. GlobalParam.deadUnitNum, .. GlobalParam.useItemNum, .. GlobalParam.getItem], n => Assert.Equal(0, n));
        Assert.True(GlobalParam.lowEffFlg);
        Assert.False(WindowLock.WindowOpen);
        // Fast speed is only applied by the button, whatever the key holds.
        Assert.Equal(1f, game.TimeScale);
    }

    /// <summary>
    /// A saved value of -1 means the key is left out. Then ja, zh and ko give 0 and the other
    /// devices give 1; a saved 0 or 1 wins over the device, as with ja and 1.
    /// </summary>
    [Theory]
    [InlineData("ja", -1, 0)]
    [InlineData("zh", -1, 0)]
    [InlineData("ko", -1, 0)]
    [InlineData("en", -1, 1)]
    [InlineData("fr", -1, 1)]
    [InlineData("ja", 1, 1)]
    [InlineData("en", 0, 0)]
    public void The_language_is_the_saved_choice_or_else_the_devices(string device, int saved, int langage)
    {
        var game = new MainSceneHost(language: device);
        if (saved >= 0)
        {
            game.Store.SetInt(SaveKeys.LangageFlg, saved);
        }
        game.Start();
        Assert.Equal(langage, GlobalParam.langage);
        // A language taken from the device must not be written back, or it would count as the
        // player's choice on later starts.
        Assert.Equal(saved >= 0, game.Store.HasKey(SaveKeys.LangageFlg));
    }

    /// <summary>
    /// Levels 0 to 3 show town 0 and levels from 4 show town 1, so 3 and 4 are tested as the two
    /// sides of the switch. The light colour is indexed by the level itself.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void The_level_picks_the_town_and_the_days_light(int level, bool lateTown)
    {
        var game = new MainSceneHost();
        game.Store.SetInt(SaveKeys.DifficultLevel, level);
        game.Start();
        Assert.Equal((!lateTown, lateTown), (game.Controller.townObj[0]!.ActiveSelf, game.Controller.townObj[1]!.ActiveSelf));
        Assert.Equal(game.Controller.dayLightColor[level], game.Runtime.Lighting.LightColor);
    }

    [Fact]
    public void Helper_archers_stand_beside_the_heroine_one_per_level_of_the_supporter_upgrade()
    {
        var game = new MainSceneHost();
        game.Store.SetInt(SaveKeys.StatsuUp[3], 2);
        game.Start();

        // Find gives null for objects without the component, and OfType drops those nulls.
        var archers = game.Runtime.Objects.All.Select(o => o.Find<SubPlayer>()).OfType<SubPlayer>().ToList();
        Assert.Equal([1.5f, -1.5f], archers.Select(a => a.Xpos));
        Assert.All(archers, a => Assert.Same(game.Hub, a.setting));
        // Right after the start each archer is still at the heroine's own position; its sideways
        // offset is only held in Xpos.
        Assert.All(archers, a => Assert.Equal(game.Hub.playerControoler!.Transform.Position, a.Transform.Position));
    }

    /// <summary>
    /// Even indexes go right and odd ones left, with 1.5 more for each pair: index 4 opens the
    /// third pair, so it gives 3 * 1.5 = 4.5, and index 5 gives -4.5.
    /// </summary>
    [Fact]
    public void Helper_archer_offsets_alternate_right_and_left_moving_out_a_step_each_pair()
    {
        Assert.Equal([1.5f, -1.5f, 3f, -3f, 4.5f, -4.5f], Enumerable.Range(0, 6).Select(GameControoler.HelperArcherOffset));
    }

    /// <summary>
    /// Starting from either saved value shows that the first press toggles the store, not the
    /// running speed: with 1 saved, time still runs at 1 after the load, and the press saves 0 and
    /// keeps it at 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_speed_button_toggles_the_saved_speed_and_applies_it_at_once(int saved)
    {
        var game = new MainSceneHost();
        game.Store.SetInt(SaveKeys.GameSpeed, saved);
        game.Start();
        game.StartBattle();

        Assert.Equal(PressResult.Pressed, game.Host.PressButton("GameSpeedButton"));
        Assert.Equal(1 - saved, game.Store.GetInt(SaveKeys.GameSpeed));
        Assert.Equal(saved == 0 ? 1.5f : 1f, game.TimeScale);
        Assert.Equal(saved == 0, game.Controller.gameSpeedObj[1]!.ActiveSelf);
        Assert.Equal(saved != 0, game.Controller.gameSpeedObj[0]!.ActiveSelf);

        Assert.Equal(PressResult.Pressed, game.Host.PressButton("GameSpeedButton"));
        Assert.Equal(saved, game.Store.GetInt(SaveKeys.GameSpeed));
        Assert.Equal(saved == 0 ? 1f : 1.5f, game.TimeScale);
    }

    [Fact]
    public void The_battle_settings_stop_time_while_open_unless_time_is_already_stopped()
    {
        var game = new MainSceneHost().Start();
        game.StartBattle();
        var window = game.Controller.battleSettingg!.Object;

        game.Runtime.Time.TimeScale = 0f;
        // The method is called directly, with time already at zero, and must leave the window
        // closed; otherwise closing it would restart time that something else had stopped.
        game.Controller.OpenBattleSettingWindow();
        Assert.False(window.ActiveSelf);

        game.Runtime.Time.TimeScale = 1f;
        Assert.Equal(PressResult.Pressed, game.Host.PressButton("BattleSettingButton"));
        Assert.True(window.ActiveSelf);
        Assert.Equal(0f, game.TimeScale);

        // Changed while the window is open, so the close has to take the speed from GlobalParam
        // and cannot pass by simply going back to 1.
        GlobalParam.gameSpeed = 1.5f;
        Assert.Equal(PressResult.Pressed, game.Host.PressButton("CloseBattleSettingButton"));
        Assert.False(window.ActiveSelf);
        Assert.Equal(1.5f, game.TimeScale);
        Assert.Equal(STEP.GAME, GlobalParam.nowStep);
    }

    [Fact]
    public void Objects_that_live_only_until_the_first_frame_are_gone_by_then()
    {
        var game = new MainSceneHost();
        SceneObject? loading = null;
        game.Runtime.Scenes.Register("Probe", rt =>
        {
            var controller = rt.CreateObject("Controller").Add<GameControoler>();
            loading = rt.CreateObject("Loading");
            controller.loadZombieObj = [loading];
        });
        game.Runtime.LoadFirstScene("Probe");
        // The object must outlast the load itself and go only once frames run, so it is checked on
        // both sides of that step.
        Assert.True(loading!.IsAlive);
        game.Frames();
        Assert.False(loading.IsAlive);
    }
}
