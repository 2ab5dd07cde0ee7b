/*
 * Checks small scene components one at a time: camera fitting, side guards, the gate's marking, a
 * spinner, timed self-destruction and effects on unscaled time. Tests that need the battle start a
 * MainSceneHost; the others build a tiny scene in the callback given to SceneFixture.Probe and
 * carry the component out through a captured local, filled by the time Start returns. Screen size
 * and time scale are set before Start because the fitted values are read straight after it. Where
 * time matters, the test advances it with Frames or Seconds.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class SceneComponentTests
{
    /// <summary>
    /// The size follows the screen's height-to-width ratio, with 14.5 at 1920/1080. At 2400/1080
    /// the ratio is 1.25 times that, so 14.5 * 1.25 = 18.125; at 2048/1536 it is 0.75 times that,
    /// so 10.875. A zero width or height leaves 14.5.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 14.5f)]
    [InlineData(1080f, 2400f, 18.125f)]
    [InlineData(1536f, 2048f, 10.875f)]
    [InlineData(0f, 2048f, 14.5f)]
    [InlineData(1536f, 0f, 14.5f)]
    public void The_battle_camera_keeps_the_reference_width_in_view_on_any_screen(float width, float height, float size)
    {
        var game = new MainSceneHost();
        game.Runtime.ScreenSize = new Vector2(width, height);
        game.Start();
        var camera = game.Runtime.Cameras.InDrawOrder[0];
        Assert.Equal(size, camera.OrthographicSize, 4);
        // The fitted size is also kept in a static, which has to agree with the camera rather than
        // stay at 14.5.
        Assert.Equal(size, GlobalParam.defaltCameraSize, 4);
    }

    /// <summary>
    /// The third value is the plain scaled size before the floor: 2 * 0.75 = 1.5 is raised to 2,
    /// while 4 * 0.75 = 3 stays.
    /// </summary>
    [Theory]
    [InlineData("Main", 2f, 1.5f)]
    [InlineData("Main", 4f, 3f)]
    public void On_a_wider_screen_the_battle_view_never_shrinks_below_size_two(string scene, float size, float fitted)
    {
        Camera? camera = null;
        var probe = SceneFixture.Probe(rt => camera = FittedCamera(rt, size, 60f), scene);
        probe.Runtime.ScreenSize = new Vector2(1536f, 2048f);
        probe.Start();
        Assert.Equal(Math.Max(fitted, 2f), camera!.OrthographicSize, 4);
        Assert.Equal(60f, camera.FieldOfView);
    }

    /// <summary>
    /// The same 0.75 ratio now scales the field of view, 60 * 0.75 = 45, and the orthographic size
    /// keeps its 2 even though the camera is orthographic. The scene name decides which of the two
    /// is fitted.
    /// </summary>
    [Fact]
    public void Outside_the_battle_the_field_of_view_is_fitted_instead_without_a_floor()
    {
        Camera? camera = null;
        var probe = SceneFixture.Probe(rt => camera = FittedCamera(rt, 2f, 60f), "Home");
        probe.Runtime.ScreenSize = new Vector2(1536f, 2048f);
        probe.Start();
        Assert.Equal(45f, camera!.FieldOfView, 4);
        Assert.Equal(2f, camera.OrthographicSize);
    }

    [Fact]
    public void The_moving_camera_fitter_notes_the_heroine_and_its_depth_gap_to_her()
    {
        CameraRect? fitter = null;
        var probe = SceneFixture.Probe(rt =>
        {
            // The fitter is handed only its camera and the hub, so the hub's link to the heroine
            // has to be filled for the fitter to reach her.
            var hub = rt.CreateObject("Hub").Add<SettingManerger>();
            hub.playerControoler = rt.CreateObject("Heroine").Add<PlayerControoler>();
            hub.playerControoler.Transform.Position = new Vector3(0f, 0f, -4f);
            var obj = rt.CreateObject("Camera");
            obj.Transform.Position = new Vector3(0f, 20f, -15f);
            fitter = obj.Add<CameraRect>();
            fitter.camera = obj.Add<Camera>();
            fitter.setting = hub;
        });
        probe.Start();
        Assert.Same(probe.Runtime.Objects.FindByName("Heroine")!.Transform, fitter!.targetTransForm);
        // Camera depth minus heroine depth: -15 - (-4) = -11. The camera's height of 20 plays no
        // part.
        Assert.Equal(-11f, fitter.Zmargin);
    }

    [Fact]
    public void Side_guards_keep_their_side_and_follow_the_heroines_depth_on_the_ground()
    {
        var game = new MainSceneHost().Start();
        var heroine = game.Hub.playerControoler!.Transform;
        // Her x of 2 and y of 1 must not show up in the guards; only the depth of -7.5 carries
        // over, after a frame has run.
        heroine.Position = new Vector3(2f, 1f, -7.5f);
        game.Frames();
        var guards = game.Runtime.Objects.All.Where(o => o.Find<MoveSideRuard>() is not null).Select(o => o.Transform.Position).ToList();
        Assert.Equal([new Vector3(-9.5f, 0f, -7.5f), new Vector3(9.5f, 0f, -7.5f)], guards);
    }

    [Fact]
    public void The_barricade_is_tagged_and_marked()
    {
        var game = new MainSceneHost().Start();
        var gate = game.Runtime.FindWithTag("Gate")!;
        Assert.Same(gate.Transform, gate.Find<GateScript>()!._transform);
        Assert.NotNull(game.Runtime.FindWithTag("Ground"));
    }

    /// <summary>
    /// The start value is read after Start and only the difference is compared, so any turning done
    /// during the start does not count.
    /// </summary>
    [Fact]
    public void A_spinner_turns_about_the_vertical_at_its_speed()
    {
        ObjRotate? spinner = null;
        var probe = SceneFixture.Probe(rt => spinner = rt.CreateObject("Spinner").Add<ObjRotate>());
        probe.Start();
        var before = spinner!.time;
        probe.Seconds(1f);
        var angles = spinner.Transform.EulerAngles;
        // A second turns it ten degrees more, plus the small tilt the quaternion's components add.
        Assert.Equal(10f, spinner.time - before, 3);
        Assert.InRange(angles.Y, spinner.time, spinner.time + 0.2f);
        Assert.InRange(MathF.Abs(angles.X) + MathF.Abs(angles.Z), 0f, 0.2f);
    }

    /// <summary>
    /// The timed object keeps the component's default delay, which must fall between 3.9 and 4.1
    /// seconds. A delay of zero means no countdown at all, not immediate removal.
    /// </summary>
    [Fact]
    public void A_self_destruct_ends_its_object_on_time_and_zero_keeps_it()
    {
        SceneObject? timed = null, kept = null;
        var probe = SceneFixture.Probe(rt =>
        {
            timed = rt.CreateObject("Timed");
            timed.Add<SelfDestruct>();
            kept = rt.CreateObject("Kept");
            kept.Add<SelfDestruct>().selfdestruct_in = 0f;
        });
        probe.Start();
        probe.Seconds(3.9f);
        Assert.True(timed!.IsAlive);
        probe.Seconds(0.2f);
        Assert.False(timed.IsAlive);
        Assert.True(kept!.IsAlive);
    }

    [Fact]
    public void An_effect_that_ignores_the_time_scale_plays_on_while_time_stands_still()
    {
        ParticleEmitter? child = null;
        var probe = SceneFixture.Probe(rt =>
        {
            var effect = rt.CreateObject("Effect");
            var own = effect.Add<ParticleEmitter>();
            child = rt.CreateObject("Sparks", effect.Transform).Add<ParticleEmitter>();
            // Only the effect's own emitter is linked; the child emitter must be switched to
            // unscaled time as well, without a link of its own.
            effect.Add<IgonaTimeScale>()._particleSystem = own;
        });
        probe.Runtime.Time.TimeScale = 0f;
        probe.Start();
        Assert.True(child!.UnscaledTime);
        Assert.True(probe.Runtime.Objects.FindByName("Effect")!.Find<ParticleEmitter>()!.UnscaledTime);
    }

    /// <summary>
    /// Call this from a scene builder: the fitter does its work once the scene starts, so the
    /// returned camera still has the raw size and field of view.
    /// </summary>
    private static Camera FittedCamera(Runtime runtime, float size, float fieldOfView)
    {
        var obj = runtime.CreateObject("Camera");
        var camera = obj.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = size;
        camera.FieldOfView = fieldOfView;
        obj.Add<CameraRect_NoMove>().camera = camera;
        return camera;
    }
}
