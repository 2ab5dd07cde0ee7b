using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>How shots move on each physics step (straight, homing, lobbed) and how a bomb arrow ends its life.</summary>
public sealed class ShotFlightTests
{
    /// <summary>Where test shots leave from, in the air over the field, facing +z.</summary>
    private static readonly Vector3 Launch = new(0f, 3f, 2f);

    public enum Flight
    {
        Straight,
        Resting,
        Lobbed,
        HomingOnPoint,
        HomingOnTarget,
        HomingWithinReach,
    }

    // Speed 10 over ten steps of 0.02 s covers 2 m. A homing shot faces its aim point raised by 0.7, so an aim
    // point 0.7 below the launch height and level with it in z turns it square to the side at once.
    public static TheoryData<Flight, float, float, float> Flights() => new()
    {
        { Flight.Straight, 0f, 3f, 4f },
        // A shot of speed 0 does not move by itself, nor drop.
        { Flight.Resting, 0f, 3f, 2f },
        // A lobbed shot drops 0.01 on each step besides its flight.
        { Flight.Lobbed, 0f, 2.9f, 4f },
        { Flight.HomingOnPoint, 2f, 3f, 2f },
        // A target, when set, is the aim instead of the point.
        { Flight.HomingOnTarget, -2f, 3f, 2f },
        // An aim point closer than the square root of 3 switches homing off: the shot flies on straight.
        { Flight.HomingWithinReach, 0f, 3f, 4f },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_shot_after_ten_physics_steps_stands_where_its_flight_takes_it(Flight flight, float x, float y, float z)
    {
        SohtObjScript shot = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            shot = Shot(runtime, flight == Flight.Resting ? 0f : 10f);
            shot.houbutusennFlg = flight is Flight.Lobbed or Flight.Resting;
            shot.HormingFlg = flight is Flight.HomingOnPoint or Flight.HomingOnTarget or Flight.HomingWithinReach;
            shot.hormingTargetPos = flight == Flight.HomingWithinReach ? new Vector3(1f, 2.3f, 2f) : new Vector3(10f, 2.3f, 2f);
            if (flight == Flight.HomingOnTarget)
            {
                var target = runtime.CreateObject("Target");
                target.Transform.Position = new Vector3(-10f, 2.3f, 2f);
                shot.hormingTarget = target.Transform;
            }
        });
        // One physics step a frame.
        scene.Host.FrameSeconds = FrameClock.FixedStep;

        scene.Frames(10);

        var at = shot.Transform.Position;
        Assert.Equal(x, at.X, 3);
        Assert.Equal(y, at.Y, 3);
        Assert.Equal(z, at.Z, 3);
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 0.1f)]
    public void A_bomb_arrow_explodes_where_its_life_ends_with_its_starting_damage(bool onGround, float height)
    {
        var scene = new HeroineScene();
        var arrow = scene.Pools[0].Place(Launch).Find<SohtObjScript>()!;
        arrow.Transform.Rotation = Quaternion.Identity;
        (arrow.ATK, arrow.setting, arrow.destroyTime) = (25, scene.Hub, 0.2f);
        (arrow.BomFlg, arrow.GroundObjFlg, arrow.hitPrefab) = (true, onGround, BlastTemplate());

        scene.Seconds(0.4f);

        Assert.False(arrow.Object.ActiveSelf);
        var blast = Assert.Single(Blasts(scene));
        Assert.Equal(25, blast.ATK);
        Assert.True(blast.playerShotFlg);
        Assert.Same(scene.Hub, blast.setting);
        // 0.2 s at 60 m/s from z = 2, give or take one physics step of 1.2 m.
        var at = blast.Transform.Position;
        Assert.Equal(0f, at.X, 3);
        Assert.Equal(height, at.Y, 3);
        Assert.InRange(at.Z, 14f - 1.21f, 14f + 1.21f);
    }

    [Fact]
    public void The_blast_of_a_bomb_arrow_ends_with_its_own_life()
    {
        var scene = new HeroineScene();
        var arrow = scene.Pools[0].Place(Launch).Find<SohtObjScript>()!;
        arrow.Transform.Rotation = Quaternion.Identity;
        (arrow.setting, arrow.destroyTime, arrow.BomFlg) = (scene.Hub, 0.2f, true);
        // An arrow's own kind of blast: skill -1, from no pool, with a life of half a second.
        var template = BlastTemplate();
        (template.Find<SohtObjScript>()!.skillID, template.Find<SohtObjScript>()!.destroyTime) = (-1, 0.5f);
        arrow.hitPrefab = template;

        scene.Seconds(0.3f);
        var blast = Assert.Single(Blasts(scene));
        scene.Seconds(0.6f);

        Assert.False(blast.IsAlive);
    }

    [Fact]
    public void A_bomb_skill_shot_ends_its_life_without_a_blast()
    {
        var scene = new HeroineScene();
        var shot = Shot(scene.Runtime, 10f);
        (shot.playerShotFlg, shot.skillID, shot.destroyTime) = (true, BattleSkillIndex.ROCKET_LAUNCHER, 0.2f);
        (shot.BomFlg, shot.hitPrefab) = (true, BlastTemplate());

        scene.Seconds(0.4f);

        Assert.False(shot.IsAlive);
        Assert.Empty(Blasts(scene));
    }

    [Fact]
    public void A_fighter_shot_ends_when_its_lifetime_runs_out()
    {
        var scene = new HeroineScene();
        var shot = Shot(scene.Runtime, 10f);
        shot.destroyTime = 0.3f;

        scene.Seconds(0.25f);
        Assert.True(shot.IsAlive);
        scene.Seconds(0.1f);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void A_short_homing_shot_follows_its_target_for_0_15_s_only()
    {
        Transform target = null!;
        SohtObjScript shot = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            target = runtime.CreateObject("Target").Transform;
            target.Position = new Vector3(10f, 2.3f, 2f);
            shot = Shot(runtime, 10f);
            (shot.HormingFlg, shot.shotrHomingFlg, shot.hormingTarget) = (true, true, target);
        });
        scene.Host.FrameSeconds = FrameClock.FixedStep;
        scene.Frames(12);
        Assert.False(shot.HormingFlg);
        var x = shot.Transform.Position.X;

        // The target jumps to the other side: a shot still homing would turn back toward it.
        target.Position = new Vector3(-10f, 2.3f, 2f);
        scene.Frames(5);

        Assert.Equal(x + 1f, shot.Transform.Position.X, 3);
    }

    [Fact]
    public void A_bomb_shot_can_hit_only_in_its_first_tenth_of_a_second()
    {
        var scene = new HeroineScene();
        var shot = Shot(scene.Runtime, 0f);
        shot.BomFlg = true;

        scene.Seconds(0.05f);
        Assert.True(shot.co!.Enabled);
        scene.Seconds(0.1f);
        Assert.False(shot.co.Enabled);
    }

    /// <summary>A fighter's shot at the launch point, facing +z, with a long life and nothing near it.</summary>
    private static SohtObjScript Shot(Runtime runtime, float speed)
    {
        var obj = runtime.CreateObject("Shot");
        obj.Tag = "EnemyAttack";
        obj.Layer = BattleLayers.EnemyAttack;
        obj.Transform.Position = Launch;
        obj.Add<RigidBody>().UseGravity = false;
        var ball = obj.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = 0.3f;
        var shot = obj.Add<SohtObjScript>();
        (shot.speed, shot.destroyTime, shot.co) = (speed, 10f, ball);
        return shot;
    }

    private static SceneObject BlastTemplate()
    {
        var root = Templates.CreateRoot("TestBlast");
        root.Tag = "PlayerAttack";
        root.Layer = BattleLayers.PlayerAttack;
        var ball = root.Add<SphereCollider>();
        ball.IsTrigger = true;
        var blast = root.Add<SohtObjScript>();
        (blast.skillID, blast.DontdestroyFlg, blast.destroyTime, blast.co) = (BattleSkillIndex.ROCKET_LAUNCHER, true, 5f, ball);
        return root;
    }

    private static List<SohtObjScript> Blasts(HeroineScene scene) =>
        [.. scene.Runtime.Objects.All.Where(o => o.Name == "TestBlast" && o.IsAlive).Select(o => o.Find<SohtObjScript>()!)];
}
