/*
 * Checks that the battle settings, the aim reticle and the pause window act on the running scene
 * and on the save store. WithSettings builds a HeroineScene with the settings window on top; tests
 * then press named buttons or drag, and compare stored values, labels, camera and reticle. The
 * stored scheme decides the aim mode when the window starts, so a test that needs a mode has to
 * store a matching scheme. The pause tests use the plain scene and look at the time scale and the
 * next step.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The aim reticle, the battle settings window and the pause window.</summary>
public sealed class SettingsTests
{
    private static readonly Vector2 DragFrom = new(600f, 1000f);

    [Fact]
    public void Without_a_stored_scope_speed_the_reticle_moves_a_unit_per_35_pixels_and_the_window_shows_35()
    {
        var (scene, settings) = WithSettings();
        var reticle = scene.Heroine.sc!;
        Assert.Equal("35", settings.moveSpeedText!.Text);

        // The drag starts once the press has moved 8 px (here its first step of 35 px); the next four steps move the
        // reticle, right and (screen up) deeper.
        scene.Host.Drag(DragFrom, DragFrom + new Vector2(175f, -175f), steps: 5);

        // Four steps of 35 px at 35 px a unit make 4 units on both axes. Screen y grows downward,
        // so the -175 of the drag becomes a positive depth.
        Assert.Equal(HeroineTemplates.ReticleStart + new Vector3(4f, 0f, 4f), reticle.dragObj1!.Position);
    }

    [Fact]
    public void The_plus_button_stores_and_applies_five_more()
    {
        var (scene, settings) = WithSettings();

        Assert.Equal(PressResult.Pressed, scene.Host.PressButton("ScopePlusButton"));

        // The store and the live reticle are checked apart, since the button has to write both.
        // The value is pixels per unit, so a higher one makes the reticle slower.
        Assert.Equal(40f, SaveStore.GetFloat(SaveKeys.MoveSpeed));
        Assert.Equal(40f, scene.Heroine.sc!.moveSpeed);
        Assert.Equal("40", settings.moveSpeedText!.Text);
        Assert.Equal(1, scene.Plays(SeIndex.SE_CLICK));
    }

    /// <summary>
    /// The rows cover both limits, where the value stays, and a step down and a step up, the last
    /// of which lands exactly on 100.
    /// </summary>
    [Theory]
    [InlineData(100f, "ScopePlusButton", 100f)]
    [InlineData(5f, "ScopeMinusButton", 5f)]
    [InlineData(35f, "ScopeMinusButton", 30f)]
    [InlineData(95f, "ScopePlusButton", 100f)]
    public void Scope_speed_steps_by_five_between_5_and_100(float stored, string button, float after)
    {
        var (scene, _) = WithSettings(store => store.SetFloat(SaveKeys.MoveSpeed, stored));
        Assert.Equal(stored, scene.Heroine.sc!.moveSpeed);

        scene.Host.PressButton(button);

        Assert.Equal(after, SaveStore.GetFloat(SaveKeys.MoveSpeed));
        Assert.Equal(after, scene.Heroine.sc.moveSpeed);
    }

    [Fact]
    public void Pushing_the_reticle_past_a_side_pulls_it_back_toward_the_heroine_by_twice_the_overshoot()
    {
        var (scene, _) = WithSettings();
        var reticle = scene.Heroine.sc!.dragObj1!;
        reticle.Position = new Vector3(7.5f, 0f, 12f);

        scene.Host.Drag(DragFrom, DragFrom + new Vector2(70f, 0f), steps: 2);

        // The first 35 px start the drag and the next move the reticle one unit, from 7.5 to 8.5.
        // The side limit is 8, so it overshoots by 0.5: x is held at 8 and the depth drops by 2 *
        // 0.5, from 12 to 11.
        Assert.Equal(new Vector3(8f, 0f, 11f), reticle.Position);
    }

    [Fact]
    public void The_reticle_stays_within_its_depth_limits()
    {
        var (scene, _) = WithSettings();
        var reticle = scene.Heroine.sc!.dragObj1!;

        // After the first step starts the drag, nine steps of 90 px ask for about 23 units, so the
        // far limit has to stop the reticle.
        scene.Host.Drag(DragFrom, DragFrom + new Vector2(0f, -900f), steps: 10);

        Assert.Equal(new Vector3(0f, 0f, HeroineTemplates.ReticleFar), reticle.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Outside_drag_mode_drags_leave_the_reticle(int mode)
    {
        // The settings put the mode of the stored scheme in place unless automatic mode is on.
        var (scene, _) = WithSettings(store =>
        {
            store.SetInt(SaveKeys.AutoMode, mode);
            // Scheme 1 gives mode 2 and scheme 0 gives mode 0. Without the matching scheme the
            // window would overwrite a stored mode 2 at its start.
            store.SetInt(SaveKeys.ControoleType, mode == 2 ? 1 : 0);
        });
        // Makes sure the mode outlived the window's start; otherwise the drag below would be
        // tested in the wrong mode.
        Assert.Equal(mode, SaveStore.GetInt(SaveKeys.AutoMode));
        scene.Host.Drag(DragFrom, DragFrom + new Vector2(175f, 0f), steps: 5);

        Assert.Equal(HeroineTemplates.ReticleStart, scene.Heroine.sc!.dragObj1!.Position);
    }

    [Fact]
    public void Choosing_the_tap_scheme_fixes_the_camera_and_switches_to_tap_aim()
    {
        var (scene, settings) = WithSettings();

        scene.Host.PressButton("ControolreTypeButton");

        // In order: scheme, camera mode, aim mode. One press writes all three.
        Assert.Equal((1, 1, 2), (SaveStore.GetInt(SaveKeys.ControoleType), SaveStore.GetInt(SaveKeys.CameraMode), SaveStore.GetInt(SaveKeys.AutoMode)));
        // The fixed camera shows 1.4 times the height of the dynamic one, 14.5 * 1.4 = 20.3, and
        // looks down at 35 degrees.
        Assert.Equal(14.5f * 1.4f, scene.Camera.OrthographicSize, 4);
        Assert.Equal(35f, scene.Camera.Transform.EulerAngles.X, 2);
        Assert.True(GlobalParam.cameraMode);
        Assert.Equal(BattleSettingWindow.FixedCameraLabel, settings.cameraButtonText!.Text);
        Assert.Equal(BattleSettingWindow.TapSchemeLabel, settings.graficText!.Text);
        Assert.Equal(scene.Hub.ButtonColor[1], settings.cameraButton!.Color);

        // The tap scheme locks the camera button.
        scene.Host.PressButton("ChangeCameraButton");
        Assert.Equal(1, SaveStore.GetInt(SaveKeys.CameraMode));

        scene.Host.PressButton("ControolreTypeButton");
        // Going back frees the camera button but leaves the camera fixed; it takes the next press
        // to make it dynamic again.
        Assert.Equal((0, 1, 0), (SaveStore.GetInt(SaveKeys.ControoleType), SaveStore.GetInt(SaveKeys.CameraMode), SaveStore.GetInt(SaveKeys.AutoMode)));
        scene.Host.PressButton("ChangeCameraButton");
        Assert.Equal(0, SaveStore.GetInt(SaveKeys.CameraMode));
        Assert.Equal(14.5f, scene.Camera.OrthographicSize, 4);
        Assert.Equal(BattleSettingWindow.DynamicCameraLabel, settings.cameraButtonText.Text);
    }

    [Fact]
    public void Automatic_mode_stays_when_the_scheme_changes()
    {
        var (scene, _) = WithSettings(store => store.SetInt(SaveKeys.AutoMode, 1));

        // Mode 1 is the exception to the rule that the scheme picks the mode, so this press must
        // leave it.
        scene.Host.PressButton("ControolreTypeButton");

        Assert.Equal(1, SaveStore.GetInt(SaveKeys.AutoMode));
    }

    [Fact]
    public void The_stored_settings_apply_when_the_battle_starts()
    {
        var (scene, settings) = WithSettings(store =>
        {
            store.SetInt(SaveKeys.CameraMode, 1);
            store.SetInt(SaveKeys.ControoleType, 1);
            store.SetFloat(SaveKeys.MoveSpeed, 50f);
            // This setting is reversed: 1 hides the laser and 0 shows it.
            store.SetInt(SaveKeys.ShowLeaser, 1);
        });

        Assert.Equal(14.5f * 1.4f, scene.Camera.OrthographicSize, 4);
        Assert.Equal(50f, scene.Heroine.sc!.moveSpeed);
        Assert.Equal("50", settings.moveSpeedText!.Text);
        Assert.Equal(BattleSettingWindow.LaserOffLabel, settings.leserText!.Text);
        Assert.False(scene.Heroine.leaer!.ActiveSelf);
        // The test stored no aim mode; the 2 comes from scheme 1 when the window starts.
        Assert.Equal(2, SaveStore.GetInt(SaveKeys.AutoMode));
    }

    [Fact]
    public void In_English_the_scheme_label_stays_but_the_mode_follows_the_scheme()
    {
        var (_, settings) = WithSettings(store =>
        {
            // The language is set in this callback because the window picks its labels while the
            // scene is being built.
            GlobalParam.langage = 1;
            store.SetInt(SaveKeys.ControoleType, 1);
        });

        Assert.Equal("SWIPE / TAP", settings.graficText!.Text);
        Assert.Equal(2, SaveStore.GetInt(SaveKeys.AutoMode));
    }

    [Fact]
    public void The_laser_button_switches_the_laser_and_its_label()
    {
        var (scene, settings) = WithSettings();
        Assert.Equal(BattleSettingWindow.LaserOnLabel, settings.leserText!.Text);

        scene.Host.PressButton("ShowLeaserButton");
        // The stored value, the label and the laser object are compared together, so none of them
        // can lag behind the others.
        Assert.Equal((1, BattleSettingWindow.LaserOffLabel, false), (SaveStore.GetInt(SaveKeys.ShowLeaser), settings.leserText.Text, scene.Heroine.leaer!.ActiveSelf));

        scene.Host.PressButton("ShowLeaserButton");
        Assert.Equal((0, BattleSettingWindow.LaserOnLabel, true), (SaveStore.GetInt(SaveKeys.ShowLeaser), settings.leserText.Text, scene.Heroine.leaer.ActiveSelf));
    }

    [Fact]
    public void Giving_up_during_the_battle_ends_the_day_in_defeat_at_normal_speed()
    {
        var scene = new HeroineScene();
        GlobalParam.gameSpeed = 1.5f;
        // A battle speed other than 1 is needed to tell a return to normal speed from a return to
        // the chosen speed.
        scene.Runtime.Time.TimeScale = 1.5f;

        var pause = scene.The<PouseWindow>();
        Assert.Equal(PressResult.Pressed, scene.Host.PressButton("PauseButton"));
        Assert.Equal(0f, scene.Runtime.Time.TimeScale);
        Assert.False(pause.pouseButton!.ActiveSelf);

        Assert.Equal(PressResult.Pressed, scene.Host.PressButton("GiveUpButton"));

        Assert.Equal(GlobalParam.STEP.GAMEOVER, GlobalParam.nextStep);
        // Without this reset the step after the battle would start with time still stopped by the
        // pause.
        Assert.Equal(1f, scene.Runtime.Time.TimeScale);
        Assert.False(pause.Object.ActiveSelf);
        // The pause button was hidden when the window opened and has to come back with its close,
        // on this way out too.
        Assert.True(pause.pouseButton.ActiveSelf);
    }

    [Fact]
    public void Outside_the_battle_the_give_up_button_does_nothing()
    {
        var scene = new HeroineScene();
        scene.Host.PressButton("PauseButton");
        // Changed after the window is open, so that the test is about the give-up button and not
        // about opening the pause.
        GlobalParam.nowStep = GlobalParam.STEP.GAMECLEAR;

        scene.Host.PressButton("GiveUpButton");

        Assert.Equal(GlobalParam.STEP.NONE, GlobalParam.nextStep);
        // A refused press changes nothing: no next step is asked for, time stays stopped and the
        // window stays open.
        Assert.Equal(0f, scene.Runtime.Time.TimeScale);
        Assert.True(scene.The<PouseWindow>().Object.ActiveSelf);
    }

    [Fact]
    public void Resuming_goes_back_to_normal_speed_whatever_speed_was_chosen()
    {
        var scene = new HeroineScene();
        GlobalParam.gameSpeed = 1.5f;
        scene.Host.PressButton("PauseButton");

        scene.Host.PressButton("ResumeButton");

        // The chosen 1.5 is not put back by the resume; the time scale becomes 1.
        Assert.Equal(1f, scene.Runtime.Time.TimeScale);
        Assert.Equal(GlobalParam.STEP.NONE, GlobalParam.nextStep);
    }

    /// <summary>The small battle scene with the battle settings window shown over it.</summary>
    private static (HeroineScene Scene, BattleSettingWindow Settings) WithSettings(Action<IPreferenceStore>? arrange = null)
    {
        BattleSettingWindow settings = null!;
        // The callback runs inside the constructor, when the hub, the camera and the reticle
        // already exist, and assigns settings before the scene is returned.
        var scene = new HeroineScene(arrange, (runtime, s) =>
        {
            var canvas = runtime.CreateObject("SettingsCanvas").Add<Canvas>();
            canvas.SortOrder = 20;
            var window = runtime.CreateObject("BattleSettingWindow", canvas.Transform);
            window.Add<RectBox>().Size = new Vector2(1000f, 1300f);
            settings = window.Add<BattleSettingWindow>();
            // BuildControls gets the component added just above and ties its buttons and labels to
            // this scene's hub, camera and reticle, so it has to come last.
            BattleSettingWindow.BuildControls(runtime, window.Transform, settings, s.Hub, s.Camera, s.Heroine.sc!);
        });
        return (scene, settings);
    }
}
