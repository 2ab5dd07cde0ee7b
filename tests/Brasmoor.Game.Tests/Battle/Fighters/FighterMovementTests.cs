/*
 * Checks how fighters move: approach, walk, rush, return to post, delayed start, aiming and
 * swaying. Each test spawns a fighter, lets scene time pass and reads the rigid body's velocity or
 * the position. Enemies come from high z and walk towards lower z, so forward speed is negative.
 * Settings given in the spawn callback are in place before the fighter's first frame, which is
 * when its start reads them.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class FighterMovementTests
{
    private readonly FighterScene scene = new();

    /// <summary>
    /// The cast holds because a FighterScene made without a source uses a SteadyRandom.
    /// </summary>
    private SteadyRandom Random => (SteadyRandom)scene.Random;

    private static Vector3 Velocity(EnemyScript fighter) => fighter.rigitBody!.Velocity;

    [Fact]
    public void An_enemys_hit_points_and_model_follow_its_body_factor()
    {
        // The first queued value becomes the body factor, which scales both the hit points and the
        // model, so the queue must be filled before the spawn.
        Random.QueueFloats(0.95f, 1f);
        var enemy = scene.Enemy(3, new Vector3(0f, 0f, 40f));
        scene.Frames(1);

        // The first day's HP base 8 at enemy 3's 500 %: 40, times the body factor 0.95.
        Assert.Equal(38, enemy.HP);
        Assert.Equal(enemy.HP, enemy.MaxHP);
        Assert.Equal(0.95f, enemy.Transform.LocalScale.X, 5);
    }

    // Enemy 13's own speed is 70 x 5 / 100 = 3.5; a speed factor without a rush doubles the approach only.
    [Theory]
    [InlineData(0f, -5f)]
    [InlineData(2f, -10f)]
    public void A_normal_enemy_approaches_at_5_times_its_speed_factor_until_below_z_52_then_walks_at_its_own_speed(float factor, float approach)
    {
        // A factor of 0 means that none is set: the enemy still approaches at 5 instead of
        // standing still, and 2 gives 5 x 2 = 10.
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 60f), e => e.speedBairitu = factor);
        scene.Frames(3);
        Assert.Equal(approach, Velocity(enemy).Z, 3);

        // 51.5 lies a little below the limit of 52, so the change to the walking speed has been
        // made by then.
        Assert.True(scene.Host.RunUntil(() => enemy.Transform.Position.Z < 51.5f, 3f));
        Assert.Equal(-3.5f, Velocity(enemy).Z, 3);
    }

    [Fact]
    public void An_item_carrier_walks_sideways_at_its_own_speed_from_the_start()
    {
        // Enemy 24: 90 x 5 / 100 = 4.5.
        var carrier = scene.Spawn(FighterTemplates.ItemCarrierPath, new Vector3(-15f, 0f, 30f));
        scene.Frames(3);

        // The vertical part is left out because gravity may act on it.
        Assert.Equal(new Vector3(4.5f, 0f, 0f), Velocity(carrier) with { Y = 0f });
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void A_rush_enemy_runs_sideways_at_twice_its_speed_then_straight_ahead(bool fromTheRight, float side)
    {
        // The rush ends 2 s plus a draw from -0.25 to 0 after the start: 1.875 s here.
        var enemy = scene.Enemy(5, new Vector3(0f, 0f, 40f), e =>
        {
            e.ZombieRushFlg = true;
            // An enemy from the right runs towards negative x. Its own speed of 5 times the factor
            // 2 gives the 10 expected in both phases.
            e.sideMoveFlg = fromTheRight;
            e.speedBairitu = 2f;
        });
        scene.Run(1.8f);
        Assert.Equal(new Vector3(10f * side, 0f, 0f), Velocity(enemy) with { Y = 0f });
        Assert.Equal(90f * side, NormalizedYaw(enemy), 2);

        // This passes from 1.8 s to 2.0 s, over the turn at 1.875 s.
        scene.Run(0.2f);
        Assert.Equal(new Vector3(0f, 0f, -10f), Velocity(enemy) with { Y = 0f });
        Assert.Equal(MoveType.MOVE_STRAIGHT, enemy.moveType);
    }

    [Fact]
    public void A_staying_soldier_never_walks_with_or_without_a_target()
    {
        var rifleman = scene.Soldier(UnitType.RIFLEMAN, new Vector3(0f, 0f, 3f));
        scene.Run(0.5f);
        var start = rifleman.Transform.Position;
        Assert.False(rifleman.animeter!.GetBool("MoveFlg"));

        // The enemy stands 11 away, near enough to become the target, yet the rifleman must not
        // step towards it.
        scene.Enemy(13, new Vector3(0f, 0f, 14f));
        scene.Run(1f);
        Assert.NotNull(rifleman.nowTarget);
        Assert.False(rifleman.animeter.GetBool("MoveFlg"));
        Assert.Equal(start.X, rifleman.Transform.Position.X, 3);
        Assert.Equal(start.Z, rifleman.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_melee_soldier_without_a_target_walks_back_to_its_post_then_faces_yaw_0_and_stands()
    {
        var fighter = scene.Soldier(UnitType.FIGHTER, new Vector3(3f, 0f, 5f));
        scene.Frames(2);
        // Moves the soldier about 3.6 from its post (2 in x, 3 in z) and keeps its height, so that
        // it has to walk back along the ground.
        fighter.Transform.Position = new Vector3(5f, fighter.Transform.Position.Y, 8f);

        Assert.True(scene.Host.RunUntil(() => Vector3.Distance(fighter.Transform.Position, fighter.defoltVec) <= 0.1f, 3f));
        // Turning to yaw 0 and stopping come after the arrival, so they get two more frames.
        scene.Frames(2);

        Assert.Equal(0f, NormalizedYaw(fighter), 2);
        Assert.False(fighter.animeter!.GetBool("MoveFlg"));
        Assert.Equal(Vector3.Zero, Velocity(fighter) with { Y = 0f });
        Assert.Equal(3f, fighter.Transform.Position.X, 1);
        Assert.Equal(5f, fighter.Transform.Position.Z, 1);
    }

    [Fact]
    public void A_fighter_that_waits_for_its_start_is_inert_until_OnStart_and_moves_a_second_later()
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 30f), e => e.StartWaitFlg = true);
        scene.Run(1f);
        Assert.False(enemy.col!.Enabled);
        Assert.True(enemy.flosenFlg);
        // A maximum of 0 shows that the HP has not been worked out while the fighter waits.
        Assert.Equal(0, enemy.MaxHP);

        enemy.OnStart();
        Assert.True(enemy.col.Enabled);
        scene.Run(0.9f);
        Assert.Equal(30f, enemy.Transform.Position.Z, 2);

        scene.Run(0.3f);
        Assert.True(enemy.Transform.Position.Z < 30f);
    }

    [Fact]
    public void A_frozen_fighter_stays_held_when_its_delayed_release_comes()
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 30f), e => e.StartWaitFlg = true);
        scene.Frames(1);
        enemy.OnStart();
        // An animator speed of 0 marks a frozen fighter. The release due a second after OnStart
        // must see it and leave flosenFlg set, or it would end the freeze early.
        enemy.animeter!.Speed = 0f;
        scene.Run(1.2f);

        Assert.True(enemy.flosenFlg);
    }

    [Theory]
    [InlineData(50f, 30f)]
    [InlineData(-10f, 5.71f)]
    public void An_up_and_down_aimer_pitches_at_its_target_but_never_above_30(float targetRise, float pitch)
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 30f), e => e.undarLookFlg = true);
        var target = scene.Runtime.CreateObject("Target");
        scene.Frames(2);
        // A target 10 lower at a distance of 100 gives atan(10 / 100) = 5.71 degrees; a positive
        // pitch looks down.
        target.Transform.Position = enemy.Transform.Position + new Vector3(0f, targetRise, -100f);
        enemy.nowTarget = target.Transform;
        scene.Frames(1);

        Assert.Equal(pitch, enemy.Transform.EulerAngles.X, 1);
    }

    [Theory]
    [InlineData(27, 15f)]
    [InlineData(37, 17.5f)]
    public void Swaying_enemies_walk_in_until_their_stop_depth_then_sway_sideways(int id, float stopZ)
    {
        // Enemy 27 keeps a stop offset of 0; the others draw one from -1.5 to 6.5 (the middle, 2.5, here).
        var enemy = scene.Enemy(id, new Vector3(0f, 0f, 30f));
        Assert.True(scene.Host.RunUntil(() => enemy.Transform.Position.Z <= stopZ, 20f));
        scene.Run(0.5f);

        // The enemy moves in whole frames and can pass the stop depth a little before it halts,
        // hence the 0.3 below it.
        Assert.InRange(enemy.Transform.Position.Z, stopZ - 0.3f, stopZ);
        Assert.Equal(0f, Velocity(enemy).Z, 3);
        Assert.NotEqual(0f, Velocity(enemy).X);
    }

    private static float NormalizedYaw(EnemyScript fighter)
    {
        // Euler angles run from 0 to 360, so a turn to the left reads 270; this makes it -90, to
        // compare with the signed side.
        var yaw = fighter.Transform.EulerAngles.Y;
        return yaw > 180f ? yaw - 360f : yaw;
    }
}
