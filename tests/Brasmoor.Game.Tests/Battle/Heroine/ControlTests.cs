/*
 * Most tests turn a world point into a finger position with FingerOver, hold it, step the scene
 * and read where the heroine, the marker or the target ended up. The stored AutoMode selects the
 * behaviour: 0 follows the finger, 1 searches for targets and 2 aims at the tapped ground. The
 * automatic tests place enemies in the build callback, which runs while the scene is constructed,
 * and then start the search with AutoButton or from the stored mode. TouchCounter tells them which
 * bodies the arrows reached.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The control modes: following the finger, automatic targeting and tap-aim.</summary>
public sealed class ControlTests
{
    /// <summary>
    /// The animation speed is five times the distance covered in x, measured from the heroine's
    /// start at x = 0. Move2 is the step to the right.
    /// </summary>
    [Fact]
    public void At_30_frames_a_second_the_heroine_is_on_the_finger_after_one_frame()
    {
        var scene = new HeroineScene();
        scene.Host.FrameSeconds = 1f / 30f;
        var finger = FingerOver(scene, new Vector3(3f, 0f, -4f));

        scene.Hold(finger);
        scene.Frames(1);

        // 35 × 1/30 is above 1, so the lerp lands on the finger's x.
        Assert.Equal(WorldX(scene, finger), scene.Heroine.Transform.Position.X, 4);
        Assert.True(scene.Heroine.animeter!.IsInState("Move2"));
        Assert.Equal(5f * WorldX(scene, finger), scene.Heroine.animeter.GetFloat("animeSpeed"), 3);
    }

    [Fact]
    public void At_60_frames_a_second_the_heroine_covers_35_60ths_of_the_way_and_steps_left()
    {
        var scene = new HeroineScene();
        var finger = FingerOver(scene, new Vector3(-2f, 0f, -4f));

        scene.Hold(finger);
        scene.Frames(1);

        var x = WorldX(scene, finger);
        // The frame covers 35/60, about 0.58, of the way from x = 0 to the finger.
        Assert.Equal(x * (35f / 60f), scene.Heroine.Transform.Position.X, 3);
        Assert.True(scene.Heroine.animeter!.IsInState("Move1"));

        // Letting go returns the animation to the standing state at normal speed, even though the
        // finger's x was not reached.
        scene.Release();
        scene.Frames(1);
        Assert.True(scene.Heroine.animeter.IsInState("Move0"));
        Assert.Equal(1f, scene.Heroine.animeter.GetFloat("animeSpeed"));
    }

    /// <summary>
    /// Two seconds of holding would build a full charge level in battle, so the zero charge shows
    /// that the step blocks charging as well as movement. The move flag stays set, so it is not
    /// what holds her.
    /// </summary>
    [Fact]
    public void Outside_the_battle_the_control_does_nothing()
    {
        var scene = new HeroineScene();
        GlobalParam.nowStep = GlobalParam.STEP.WAVEREDY;
        scene.Hold(FingerOver(scene, new Vector3(4f, 0f, -4f)));
        scene.Seconds(2f);

        Assert.Equal(0f, scene.Heroine.Transform.Position.X);
        Assert.Equal(0f, scene.Heroine.chageTime);
        Assert.True(GlobalParam.moveFlg);
    }

    /// <summary>
    /// A tap at z = -5 is held at -3 while one at z = 6 is kept. Only the depth is limited, x
    /// follows the finger, and the marker floats at height 1.
    /// </summary>
    [Theory]
    [InlineData(-5f, -3f)]
    [InlineData(6f, 6f)]
    public void Tap_aim_puts_the_marker_on_the_ground_under_the_finger_no_nearer_than_minus_3(float z, float markerZ)
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.AutoMode, 2));
        scene.Hold(FingerOver(scene, new Vector3(2f, 0f, z)));
        scene.Frames(1);

        var marker = scene.Heroine.targetObj!.Position;
        // The point goes from world to screen and back to the ground, so x and z are compared to
        // two decimals only.
        Assert.Equal(2f, marker.X, 2);
        Assert.Equal(1f, marker.Y);
        Assert.Equal(markerZ, marker.Z, 2);
        // The heroine faces the point on the ground below the marker.
        var toward = Vector3.Normalize(scene.Heroine.targetPos!.Position - scene.Heroine.Transform.Position);
        Assert.Equal(1f, Vector3.Dot(scene.Heroine.Transform.Forward, toward), 3);
    }

    [Fact]
    public void Tap_aim_over_anything_but_the_ground_leaves_the_marker()
    {
        var scene = new HeroineScene(
            store => store.SetInt(SaveKeys.AutoMode, 2),
            (runtime, _) =>
            {
                // The slab's top lies at y = 0, and the wall stands on it from z = 7 to 9. Both
                // are on the Default layer, so the layer alone cannot tell ground from wall.
                Targets.Body(runtime, "Ground", BattleLayers.Default, new Vector3(0f, -0.25f, 10f), new Vector3(40f, 0.5f, 60f));
                Targets.Body(runtime, "Wall", BattleLayers.Default, new Vector3(2f, 1f, 8f), new Vector3(2f, 2f, 2f));
            });
        var before = scene.Heroine.targetObj!.Position;
        // The finger is over the middle of the wall's top, so the wall is met before the ground
        // behind it.
        scene.Hold(FingerOver(scene, new Vector3(2f, 2f, 8f)));
        scene.Frames(1);

        Assert.Equal(before, scene.Heroine.targetObj.Position);
    }

    /// <summary>
    /// The first press always stores mode 1. The second reads the chosen scheme: 1 leads to
    /// tap-aim, mode 2, and 0 to drag, mode 0. It also drops the target and hides the search
    /// sphere.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public void The_automatic_button_turns_automatic_mode_off_into_the_chosen_scheme(int tapScheme, int mode)
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.ControoleType, tapScheme));
        var heroine = scene.Heroine;

        scene.Host.PressButton("AutoButton");
        Assert.Equal(1, SaveStore.GetInt(SaveKeys.AutoMode));
        Assert.True(heroine.autoSarchObj!.ActiveSelf);
        Assert.Equal(heroine.autoButotnColor[1], heroine.autoButton!.Color);

        scene.Host.PressButton("AutoButton");
        Assert.Equal(mode, SaveStore.GetInt(SaveKeys.AutoMode));
        Assert.False(heroine.autoSarchObj.ActiveSelf);
        Assert.Equal(heroine.autoButotnColor[0], heroine.autoButtonImage!.Color);
        Assert.Null(heroine.nowTarget);
    }

    [Fact]
    public void The_search_sphere_sweeps_out_every_three_quarters_of_a_second()
    {
        var scene = new HeroineScene();
        var search = scene.Heroine.autoSarchObj!;
        scene.Heroine.AutoButton();
        // 0.1 more every 0.05 s, the first at the press; past 1.5 it drops to 0. Fifteen tenths added in single
        // precision come to just over 1.5, so the sweep restarts every 15 ticks: every 0.75 s.
        var expected = Enumerable.Range(1, 14).Select(i => i / 10f).Append(0f).Append(0.1f).ToArray();
        // The press itself makes the first step, so the list opens with 0.1 before any frame has
        // run.
        var scales = new List<float> { search.Transform.LocalScale.X };
        // Only changes of scale are recorded. The 16 expected values span 15 ticks of 0.05 s, or
        // 0.75 s, which fits within the 60 frames.
        for (var frame = 0; frame < 60 && scales.Count < expected.Length; frame++)
        {
            scene.Frames(1);
            if (search.Transform.LocalScale.X != scales[^1])
            {
                scales.Add(search.Transform.LocalScale.X);
            }
        }

        Assert.Equal(expected.Length, scales.Count);
        foreach (var (want, got) in expected.Zip(scales))
        {
            Assert.Equal(want, got, 4);
        }
    }

    [Fact]
    public void An_enemy_the_search_touches_becomes_the_target_and_the_heroine_turns_to_it()
    {
        EnemyScript enemy = null!;
        var scene = new HeroineScene(build: (runtime, _) => enemy = Targets.Enemy(runtime, new Vector3(6f, 0.5f, 4f)));
        scene.Heroine.AutoButton();

        // Waits for the search to find the enemy instead of counting frames, since the moment
        // depends on when the growing sphere reaches it.
        Assert.True(scene.Host.RunUntil(() => scene.Heroine.nowTarget is not null, 2f));
        Assert.Same(enemy.Transform, scene.Heroine.nowTarget);
        Assert.Equal(0f, scene.Heroine.autoSarchObj!.Transform.LocalScale.X);
        // The turn is gradual, so she gets a second before her facing is compared with the
        // direction to the enemy.
        scene.Seconds(1f);

        var toward = Vector3.Normalize(enemy.Transform.Position - scene.Heroine.Transform.Position);
        Assert.Equal(1f, Vector3.Dot(scene.Heroine.Transform.Forward, toward), 2);
        Assert.False(scene.Heroine.autoSarchObj.ActiveSelf);
    }

    [Fact]
    public void A_day_that_starts_in_automatic_mode_sweeps_at_once_with_the_lamp_on_and_one_press_switches_it_off()
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.AutoMode, 1), (runtime, _) => Targets.Enemy(runtime, new Vector3(3f, 0.5f, 0f)));
        var heroine = scene.Heroine;
        // The stored mode takes effect without a press; one frame is enough for both button images
        // to show it.
        scene.Frames(1);
        Assert.Equal(heroine.autoButotnColor[1], heroine.autoButton!.Color);
        Assert.Equal(heroine.autoButotnColor[1], heroine.autoButtonImage!.Color);

        Assert.True(scene.Host.RunUntil(() => heroine.nowTarget is not null, 1f));

        scene.Host.PressButton("AutoButton");
        Assert.Equal(0, SaveStore.GetInt(SaveKeys.AutoMode));
        Assert.Equal(heroine.autoButotnColor[0], heroine.autoButton.Color);
        Assert.Null(heroine.nowTarget);
        // One second is longer than a full sweep of 0.75 s, so a search still running would have
        // found the enemy again.
        scene.Seconds(1f);
        Assert.False(heroine.autoSarchObj!.ActiveSelf);
        Assert.Null(heroine.nowTarget);
    }

    [Fact]
    public void An_item_carrier_never_becomes_the_target()
    {
        var scene = new HeroineScene(build: (runtime, _) => Targets.Enemy(runtime, new Vector3(3f, 0.5f, 0f), carrier: true));
        scene.Heroine.AutoButton();
        // Two seconds covers more than two sweeps, and an ordinary enemy at this same place is
        // found within one second.
        scene.Seconds(2f);

        Assert.Null(scene.Heroine.nowTarget);
    }

    [Fact]
    public void A_dead_target_is_dropped_on_the_second_tick_and_a_destroyed_one_reads_as_missing()
    {
        EnemyScript enemy = null!;
        var scene = new HeroineScene(build: (runtime, _) => enemy = Targets.Enemy(runtime, new Vector3(3f, 0.5f, 0f)));
        scene.Heroine.AutoButton();
        Assert.True(scene.Host.RunUntil(() => scene.Heroine.nowTarget is not null, 2f));

        // A death marks the fighter dead and takes its tag away.
        enemy.deadFlg = true;
        enemy.Object.Tag = "Untagged";
        // The search ticks every 0.05 s, so 0.11 s holds two ticks.
        scene.Seconds(0.11f);
        Assert.Null(scene.Heroine.nowTarget);

        // The dead enemy is still in the scene, so settling on this one shows that the search
        // passes over the dead.
        var other = Targets.Enemy(scene.Runtime, new Vector3(-3f, 0.5f, 0f));
        Assert.True(scene.Host.RunUntil(() => scene.Heroine.nowTarget == other.Transform, 2f));
        // The sphere has to go dark first; otherwise the last check would pass on the old sweep
        // instead of a new one.
        Assert.True(scene.Host.RunUntil(() => !scene.Heroine.autoSarchObj!.ActiveSelf, 0.1f));
        scene.Runtime.Destroy(other.Object);

        // A destroyed target is no target: the sweep starts again at the next tick.
        Assert.True(scene.Host.RunUntil(() => scene.Heroine.autoSarchObj!.ActiveSelf, 0.1f));
    }

    [Fact]
    public void In_automatic_mode_the_arrows_lead_an_enemy_walking_across_and_meet_it()
    {
        TouchCounter counter = null!;
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.FireRate, 3), (runtime, _) =>
        {
            var enemy = Targets.Enemy(runtime, new Vector3(-8f, 1.3f, 18f));
            var body = enemy.Object.Find<RigidBody>()!;
            (body.IsKinematic, body.UseGravity, body.Velocity) = (false, false, new Vector3(5f, 0f, 0f));
            counter = enemy.Object.Add<TouchCounter>();
        });
        scene.Heroine.AutoButton();
        scene.Seconds(2f);

        // Aimed where the enemy stands, an arrow arrives some 2.5 m behind it; led, every arrow meets it but the
        // few still in flight.
        var fired = scene.Heroine.maxBulletNum - scene.Heroine.bulletNum;
        Assert.True(fired >= 6);
        Assert.InRange(counter.Touches, fired - 3, fired);
    }

    /// <summary>
    /// The swing's box, 4 m wide, stands at z = 6 on the straight line to the enemy at z = 14.
    /// Every arrow that reaches the enemy has gone through it, and it must register no touch.
    /// </summary>
    [Fact]
    public void An_enemy_swing_in_the_way_does_not_stop_the_arrows()
    {
        TouchCounter swing = null!;
        TouchCounter enemy = null!;
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.FireRate, 3), (runtime, _) =>
        {
            enemy = Targets.Enemy(runtime, new Vector3(0f, 1.3f, 14f)).Object.Add<TouchCounter>();
            swing = Targets.Body(runtime, "EnemyAttack", BattleLayers.EnemyMelee, new Vector3(0f, 1.3f, 6f), new Vector3(4f, 2f, 1f)).Add<TouchCounter>();
        });
        scene.Heroine.AutoButton();
        scene.Seconds(1.5f);

        Assert.True(enemy.Touches >= 3);
        Assert.Equal(0, swing.Touches);
    }

    [Fact]
    public void Automatic_and_tap_aim_modes_shoot_through_the_attack_animation_once_a_fire_interval()
    {
        var scene = new HeroineScene(store =>
        {
            store.SetInt(SaveKeys.AutoMode, 2);
            store.SetInt(SaveKeys.FireRate, 1);
            // Level 2 of this upgrade gives the three arrows a volley counted below.
            store.SetInt(SaveKeys.StatsuUp[4], 2);
        });
        var heroine = scene.Heroine;
        // Stops between the fourth volley at 1.75 s and the next at 2.25 s, so small timing errors
        // cannot change the count: 4 × 3 = 12 arrows.
        scene.Seconds(2.05f);

        // Interval 0.5 s, 3 arrows a volley: in the first 2 s the volleys at 0.25, 0.75, 1.25 and 1.75 s.
        Assert.True(heroine.animeter!.IsInState("Attack"));
        Assert.Equal(heroine.maxBulletNum - 12, heroine.bulletNum);
    }

    /// <summary>
    /// Gives the screen point that covers a world position and drops the screen depth, which a
    /// touch does not have.
    /// </summary>
    private static Vector2 FingerOver(HeroineScene scene, Vector3 world)
    {
        var screen = scene.Camera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The world x at the heroine's depth under a finger, as drag mode reads it.</summary>
    private static float WorldX(HeroineScene scene, Vector2 finger)
    {
        // The depth is the straight-line distance from the camera to where the heroine stands at
        // the moment of the call. The result need not equal the x given to FingerOver, so the drag
        // tests compare against this value.
        var depth = Vector3.Distance(scene.Heroine.Transform.Position, scene.Camera.Transform.Position);
        return scene.Camera.ScreenToWorld(new Vector3(finger, depth)).X;
    }
}
