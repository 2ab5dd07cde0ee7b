/*
 * Fires arrows, skill shots and fighter shots at bodies standing on a line toward +z and checks
 * what each contact does to the shot and to the target. A test builds its targets in the
 * HeroineScene callback, places a shot with Arrow, SkillShot or EnemyShot, runs the scene long
 * enough for the flight and reads the state left behind. Arrows belong to a pool, so a spent one
 * is inactive but reusable, while skill and fighter shots are destroyed and are checked with
 * IsAlive. Shield tests that need the carrier's body collider call BodyOn before the first frame.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The contact rules of shots, piercing, shields, breakable shots, the barricade, hit objects and multi-hit.</summary>
public sealed class ProjectileTests
{
    /// <summary>Where test shots leave from, in the air over the field, flying toward +z.</summary>
    internal static readonly Vector3 Launch = new(0f, 3f, 2f);

    /// <summary>
    /// The size given to most test bodies. Tests with two lanes set them 4 apart in x, so a shot
    /// meets the bodies of its own lane.
    /// </summary>
    internal static readonly Vector3 Block = new(2f, 2f, 0.5f);

    /// <summary>
    /// Tag, layer and whether the arrow is spent; the aura's tag, StastuChange, is the one that
    /// lets it through.
    /// </summary>
    public static TheoryData<string, int, bool> ArrowContacts() => new()
    {
        { "Enemy", BattleLayers.EnemyBody, true },
        { "Ground", BattleLayers.Default, true },
        { "ShotBreakObj", BattleLayers.Default, true },
        { "Wall", BattleLayers.Default, true },
        { "StastuChange", BattleLayers.Default, false },
    };

    [Theory]
    [MemberData(nameof(ArrowContacts))]
    public void An_arrow_is_spent_by_every_tag_but_an_aura(string tag, int layer, bool spent)
    {
        var scene = new HeroineScene(build: (runtime, _) => Targets.Body(runtime, tag, layer, Launch + new Vector3(0f, 0f, 3f), Block));
        var arrow = Arrow(scene);

        scene.Seconds(0.3f);

        Assert.Equal(!spent, arrow.Object.ActiveSelf);
        // A spent arrow goes back to its pool instead of being destroyed, so it shows up as idle;
        // one still flying leaves the pool with none.
        Assert.Equal(spent ? 1 : 0, scene.Pools[0].IdleCount);
        // Holds in both cases: a spent arrow lies in the pool with its flag clear, ready to be
        // placed again.
        Assert.False(arrow.collided);
    }

    [Fact]
    public void An_arrow_with_a_pierce_count_of_two_passes_two_enemies_and_is_spent_by_the_third()
    {
        // The stored upgrade at index 2 becomes the arrow's destroyCount, the number of enemies it
        // may pass.
        var scene = new HeroineScene(
            store => store.SetInt(SaveKeys.StatsuUp[2], 2),
            (runtime, _) =>
            {
                for (var i = 1; i <= 3; i++)
                {
                    Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Launch + new Vector3(0f, 0f, 3f * i), Block);
                }
            });
        var arrow = Arrow(scene);
        Assert.Equal(2, arrow.destroyCount);

        // Bodies at 3, 6 and 9 m: the tip meets the second after some 5.2 m and the third after some 8.2 m, so
        // 6.6 m in (steps of a fiftieth of a second either way) it has used its pierce count and flies on.
        scene.Seconds(6.6f / arrow.speed);
        Assert.True(arrow.Object.ActiveSelf);
        // Zero does not end the arrow by itself; it means that the next enemy will.
        Assert.Equal(0, arrow.destroyCount);

        // This makes 11.1 m in all, well beyond the third body.
        scene.Seconds(4.5f / arrow.speed);
        Assert.False(arrow.Object.ActiveSelf);
    }

    [Fact]
    public void A_placed_arrow_flies_straight_again_after_a_deflection()
    {
        var scene = new HeroineScene(build: (runtime, _) => Targets.Body(runtime, "Wall", BattleLayers.Default, Launch + new Vector3(0f, 0f, 3f), Block));
        var arrow = Arrow(scene);
        scene.Seconds(0.3f);
        // The wall turned gravity on, and the arrow keeps it while idle, so it is placing that
        // must clear the state.
        Assert.True(arrow.rb!.UseGravity);

        // The single idle arrow is handed out again, which is why both names refer to one object.
        // It starts 5 to the side, clear of the wall.
        var again = Arrow(scene, Launch + new Vector3(5f, 0f, 0f));

        Assert.Same(arrow, again);
        Assert.False(again.rb!.UseGravity);
        Assert.False(again.rb.IsKinematic);
        // Read before another frame runs, so these values come from the placing and not from
        // flight.
        Assert.Equal((Vector3.Zero, 0f), (again.rb.Velocity, again.rb.Drag));
    }

    [Fact]
    public void An_arrow_on_a_shield_dents_it_and_goes_back_without_a_hit()
    {
        // Assigned inside the build callback, which has run by the time the scene's constructor
        // returns.
        SceneObject carrier = null!;
        ShealdScript shield = null!;
        var scene = new HeroineScene(
            store => store.SetInt(SaveKeys.StatsuUp[2], 1),
            (runtime, _) => (carrier, shield) = Shield(runtime, "Sheald", Launch + new Vector3(0f, 0f, 3f), hits: 2));
        BodyOn(shield);
        var arrow = Arrow(scene);

        scene.Seconds(0.3f);

        Assert.False(arrow.Object.ActiveSelf);
        // The pierce count still reads its stored 1: a shield ends the arrow even when it could
        // pass an enemy.
        Assert.Equal(1, arrow.destroyCount);
        Assert.Equal(1, shield.shealdHP);
        Assert.True(carrier.IsAlive);
    }

    [Fact]
    public void A_shield_hit_shields_its_carrier_from_hits_for_a_fiftieth_of_a_second()
    {
        ShealdScript shield = null!;
        var scene = new HeroineScene(build: (runtime, _) => shield = Shield(runtime, "Sheald", Launch + new Vector3(0f, 0f, 3f), hits: 5).Shield);
        BodyOn(shield);
        var carrier = shield.enemyScript!;
        Arrow(scene);

        // Stops on the frame in which the shield loses a hit. Running a fixed 0.3 s could step
        // past the short time the flag is up.
        Assert.True(scene.Host.RunUntil(() => shield.shealdHP < 5, 0.3f));
        Assert.True(carrier.hitShealdFlg);
        // More than twice the fiftieth of a second, so the flag has had time to drop.
        scene.Seconds(0.05f);
        Assert.False(carrier.hitShealdFlg);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_shield_takes_its_hits_one_arrow_each_and_breaks_on_the_last(int hits)
    {
        SceneObject carrier = null!;
        ShealdScript shield = null!;
        var scene = new HeroineScene(build: (runtime, _) => (carrier, shield) = Shield(runtime, "Sheald", Launch + new Vector3(0f, 0f, 3f), hits));
        BodyOn(shield);

        // With three hits the shield stands at 2 and then 1, and the third arrow breaks it. With
        // one hit the first arrow breaks it and the inner check is skipped, since the count is
        // compared just while the shield lives.
        for (var arrow = 1; arrow <= hits; arrow++)
        {
            Arrow(scene);
            scene.Seconds(0.3f);
            Assert.Equal(arrow < hits, shield.IsAlive);
            if (arrow < hits)
            {
                Assert.Equal(hits - arrow, shield.shealdHP);
            }
        }
        Assert.True(carrier.IsAlive);
    }

    [Fact]
    public void An_unbreakable_shield_stops_arrows_without_a_dent()
    {
        ShealdScript shield = null!;
        // One hit left would let a single arrow break an ordinary shield, so its survival here
        // comes from dontBreakFlg.
        var scene = new HeroineScene(build: (runtime, _) => shield = Shield(runtime, "Sheald", Launch + new Vector3(0f, 0f, 3f), hits: 1).Shield);
        BodyOn(shield);
        shield.dontBreakFlg = true;
        var arrow = Arrow(scene);

        scene.Seconds(0.3f);

        Assert.False(arrow.Object.ActiveSelf);
        Assert.True(shield.IsAlive);
        Assert.Equal(1, shield.shealdHP);
    }

    [Fact]
    public void A_grenade_breaks_a_plain_shield_and_flies_on_then_ends_at_the_next_shield()
    {
        ShealdScript first = null!;
        ShealdScript second = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            first = Shield(runtime, "Sheald", Launch + new Vector3(0f, 0f, 3f), hits: 5).Shield;
            second = Shield(runtime, "Sheald", Launch + new Vector3(0f, 0f, 6f), hits: 5).Shield;
        });
        // One break lets the grenade go on through one plain shield, however many hits that shield
        // has left.
        var grenade = SkillShot(scene, BattleSkillIndex.GRENADE, breaks: 1);

        // At speed 20 the grenade has covered about 4 by now: past the shield at 3 and short of
        // the one at 6. The second wait takes it to about 8.
        scene.Seconds(0.2f);
        Assert.False(first.IsAlive);
        Assert.True(grenade.IsAlive);
        Assert.Equal(0, grenade.shealdBreakCount);

        scene.Seconds(0.2f);
        // With no breaks left the grenade still breaks this shield, but it is destroyed along with
        // it.
        Assert.False(second.IsAlive);
        Assert.False(grenade.IsAlive);
    }

    [Fact]
    public void On_a_special_shield_a_grenade_only_takes_one_of_its_hits()
    {
        ShealdScript shield = null!;
        // The tag SP_Sheald makes the difference: the grenade takes the count from 3 to 2, where a
        // plain shield would break outright.
        var scene = new HeroineScene(build: (runtime, _) => shield = Shield(runtime, "SP_Sheald", Launch + new Vector3(0f, 0f, 3f), hits: 3).Shield);
        BodyOn(shield);
        var grenade = SkillShot(scene, BattleSkillIndex.GRENADE, breaks: 0);

        scene.Seconds(0.3f);

        Assert.True(shield.IsAlive);
        Assert.Equal(2, shield.shealdHP);
        Assert.False(grenade.IsAlive);
    }

    [Fact]
    public void A_breakable_shot_survives_two_arrows_and_falls_to_the_third_but_to_a_charge_shot_at_once()
    {
        SohtObjScript sturdy = null!;
        SohtObjScript charged = null!;
        // Both shots have 3 hp and stand still in lanes 4 apart, so the arrows wear down the first
        // and leave the second whole for the charge shot.
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            sturdy = EnemyShot(runtime, Launch + new Vector3(0f, 0f, 3f), speed: 0f, shot => (shot.shotBreakFlg, shot.hp) = (true, 3));
            charged = EnemyShot(runtime, Launch + new Vector3(4f, 0f, 3f), speed: 0f, shot => (shot.shotBreakFlg, shot.hp) = (true, 3));
        });
        scene.Frames(1);

        for (var volley = 1; volley <= 3; volley++)
        {
            Arrow(scene);
            scene.Seconds(0.3f);
            // The hp goes 3, 2, 1, 0, and the shot is destroyed on reaching zero.
            Assert.Equal(volley < 3, sturdy.IsAlive);
        }
        Assert.Equal(0, sturdy.hp);

        SkillShot(scene, BattleSkillIndex.SKILL_SHOT_1, breaks: 0, Launch + new Vector3(4f, 0f, 0f));
        scene.Seconds(0.3f);
        Assert.False(charged.IsAlive);
    }

    [Fact]
    public void A_skill_shot_flies_on_through_a_shot_breaker_that_ends_an_arrow()
    {
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            // One breaker for each shot, since a shared one would not show which of the two shots
            // it ended.
            Targets.Body(runtime, "ShotBreakObj", BattleLayers.Default, Launch + new Vector3(0f, 0f, 3f), Block);
            Targets.Body(runtime, "ShotBreakObj", BattleLayers.Default, Launch + new Vector3(4f, 0f, 3f), Block);
        });
        var shot = SkillShot(scene, BattleSkillIndex.SKILL_SHOT_1, breaks: 0);
        var arrow = Arrow(scene, Launch + new Vector3(4f, 0f, 0f));

        scene.Seconds(0.4f);

        // The skill shot is neither spent nor deflected: no gravity, still flying straight ahead.
        Assert.True(shot.IsAlive);
        Assert.False(shot.collided);
        Assert.False(shot.rb!.UseGravity);
        Assert.True(shot.Transform.Position.Z > Launch.Z + 5f);
        Assert.Equal(Launch.Y, shot.Transform.Position.Y, 3);
        Assert.False(arrow.Object.ActiveSelf);
    }

    /// <summary>
    /// The columns are the step, the barricade's HP before and after, and the step requested.
    /// Damage of 30 applies in each of these steps and is not stopped at zero (20 - 30 = -10), but
    /// GAMEOVER is requested just when the HP runs out during GAME.
    /// </summary>
    [Theory]
    [InlineData(GlobalParam.STEP.WAVEREDY, 100, 70, GlobalParam.STEP.NONE)]
    [InlineData(GlobalParam.STEP.GAME, 100, 70, GlobalParam.STEP.NONE)]
    [InlineData(GlobalParam.STEP.GAME, 20, -10, GlobalParam.STEP.GAMEOVER)]
    [InlineData(GlobalParam.STEP.GAMECLEAR, 20, -10, GlobalParam.STEP.NONE)]
    public void A_fighter_shot_on_the_barricade_takes_its_damage_and_a_defeat_only_during_the_battle(
        GlobalParam.STEP step, int gateHP, int after, GlobalParam.STEP request)
    {
        SohtObjScript shot = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            Targets.Body(runtime, "Gate", BattleLayers.Gate, Launch + new Vector3(0f, 0f, 3f), Block);
            shot = EnemyShot(runtime, Launch, speed: 20f, s => s.gataATK = 30);
        });
        // Set before the shot has moved, so that it lands during the step under test.
        GlobalParam.nowStep = step;
        GlobalParam.GateHP = gateHP;

        scene.Seconds(0.3f);

        Assert.Equal(after, GlobalParam.GateHP);
        Assert.Equal(request, GlobalParam.nextStep);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void A_fighter_shot_is_spent_on_a_soldier()
    {
        SohtObjScript shot = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            Targets.Body(runtime, "Player", BattleLayers.SoldierBody, Launch + new Vector3(0f, 0f, 3f), Block);
            shot = EnemyShot(runtime, Launch, speed: 20f, _ => { });
        });

        scene.Seconds(0.3f);

        // A fighter shot keeps its collided mark and is destroyed, unlike an arrow, which returns
        // to its pool with the mark clear.
        Assert.True(shot.collided);
        Assert.False(shot.IsAlive);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2f, 2)]
    public void Two_hits_within_a_twentieth_of_a_second_leave_one_hit_object(float gap, int hitObjects)
    {
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Launch + new Vector3(0f, 0f, 3f), Block);
            Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Launch + new Vector3(0f, 0f, 3f + gap), Block);
        });
        // At speed 24 a gap of 0.5 puts the hits about 0.02 s apart, inside the twentieth, and a
        // gap of 2 about 0.08 s apart, outside it. DontdestroyFlg keeps the shot flying so that it
        // can reach the second body.
        var shot = SkillShot(scene, BattleSkillIndex.BUZZSAW, breaks: 0, speed: 24f, arm: s =>
        {
            s.DontdestroyFlg = true;
            s.hitPrefab = BlastTemplate();
        });

        scene.Seconds(0.4f);

        Assert.Equal(hitObjects, Blasts(scene).Count);
        Assert.True(shot.IsAlive);
    }

    [Fact]
    public void A_blast_only_shot_deals_nothing_itself_and_hands_its_starting_damage_to_the_blast()
    {
        var scene = new HeroineScene(build: (runtime, _) => Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Launch + new Vector3(0f, 0f, 3f), Block));
        var rocket = SkillShot(scene, BattleSkillIndex.ROCKET_LAUNCHER, breaks: 0, arm: s =>
        {
            s.ATK = 40;
            s.bomDamageOnlyFlg = true;
            s.hitPrefab = BlastTemplate();
        });
        // The damage moves from ATK to bomATK when the shot first runs, not when it is made, so
        // one frame has to pass. ATK must therefore be set in arm, before that frame.
        scene.Frames(1);
        Assert.Equal((0, 40), (rocket.ATK, rocket.bomATK));

        scene.Seconds(0.3f);

        var blast = Assert.Single(Blasts(scene));
        // The blast template sets neither ATK nor playerShotFlg, so both values come from the shot
        // that made the blast.
        Assert.Equal(40, blast.ATK);
        Assert.True(blast.playerShotFlg);
    }

    [Fact]
    public void A_multi_hit_shot_touches_what_stands_in_it_once_a_period()
    {
        TouchCounter counter = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            var target = Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Launch, Block);
            counter = target.Add<TouchCounter>();
        });
        // The shot stands still inside the target, so new touches can come just from its collider
        // being switched. Its life of 5 s outlasts the 1.5 s watched.
        SkillShot(scene, BattleSkillIndex.BUZZSAW, breaks: 0, speed: 0f, arm: s =>
        {
            s.DontdestroyFlg = true;
            s.MaltiHitTime = 0.1f;
            s.destroyTime = 5f;
        });

        var touches = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            var before = counter.Touches;
            scene.Frames(1);
            if (counter.Touches > before)
            {
                touches.Add(scene.Runtime.Time.Time);
            }
        }

        // Switched off and on again every half period: a touch every 0.1 s, give or take the frames a wait rounds up to.
        Assert.True(touches.Count >= 10);
        Assert.All(touches.Zip(touches.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.1f - 1e-3f, 0.1f + 2f / 60f + 1e-3f));
    }

    [Fact]
    public void A_freezing_shot_freezes_the_enemy_it_hits()
    {
        SceneObject target = null!;
        // A fighter body carries the EnemyScript that the freeze acts on; the plain bodies of
        // other tests do without it.
        var scene = new HeroineScene(build: (runtime, _) => target = Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Launch + new Vector3(0f, 0f, 3f), Block, fighter: true));
        SkillShot(scene, BattleSkillIndex.FROZEN_SHOT, breaks: 0, arm: s => s.freezeFlg = true);

        scene.Seconds(0.3f);

        // A pending EndFrozen call is the sign of the freeze: it is scheduled when the shot hits
        // and will lift it later.
        Assert.True(target.Find<EnemyScript>()!.IsScheduled(nameof(EnemyScript.EndFrozen)));
    }

    [Fact]
    public void A_skill_shot_at_the_end_of_its_life_leaves_its_trail_to_fade()
    {
        var scene = new HeroineScene();
        // Made by the heroine herself, because the shots built by SkillShot have no trail
        // attached.
        var shot = scene.Heroine.InstanceSkillObj(BattleSkillIndex.SKILL_SHOT_2)!.Find<SohtObjScript>()!;
        var trail = shot.trails.Single();

        scene.Seconds(shot.destroyTime + 0.1f);

        Assert.False(shot.IsAlive);
        Assert.True(trail.IsAlive);
        // The trail is cut loose from the shot before the shot is destroyed; left as its child it
        // would go with it.
        Assert.Null(trail.Transform.Parent);
        Assert.False(trail.Find<ParticleEmitter>()!.IsEmitting);
        // It goes once its last particles have faded: the emitter's cycle and its longest particle life later.
        scene.Seconds(1.5f);
        Assert.False(trail.IsAlive);
    }

    /// <summary>A level-0 arrow placed from its pool at <paramref name="at"/>, flying toward +z.</summary>
    internal static SohtObjScript Arrow(HeroineScene scene, Vector3? at = null)
    {
        // The pool may hand out an arrow that an earlier call returned, so rotation, damage and
        // hub are set again each time. Callers should not expect two calls to give two objects
        // once an arrow has been spent.
        var arrow = scene.Pools[0].Place(at ?? Launch).Find<SohtObjScript>()!;
        arrow.Transform.Rotation = Quaternion.Identity;
        arrow.ATK = 10;
        arrow.setting = scene.Hub;
        return arrow;
    }

    /// <summary>A skill shot of <paramref name="skill"/> made like the heroine's, flying toward +z.</summary>
    internal static SohtObjScript SkillShot(HeroineScene scene, int skill, int breaks, Vector3? at = null, float speed = 20f, Action<SohtObjScript>? arm = null)
    {
        // Built from scratch rather than pooled, so the shot is destroyed when it is spent or its
        // 3 s are over.
        var obj = scene.Runtime.CreateObject("Skill" + skill);
        obj.Tag = "PlayerAttack";
        obj.Layer = BattleLayers.PlayerAttack;
        obj.Transform.Position = at ?? Launch;
        obj.Add<RigidBody>().UseGravity = false;
        var ball = obj.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = 0.3f;
        var shot = obj.Add<SohtObjScript>();
        (shot.skillID, shot.playerShotFlg, shot.speed, shot.destroyTime, shot.co, shot.shealdBreakCount, shot.setting) =
            (skill, true, speed, 3f, ball, breaks, scene.Hub);
        // Runs last and before any frame, so a test can override the values above and the shot
        // starts with them.
        arm?.Invoke(shot);
        return shot;
    }

    /// <summary>
    /// Takes the runtime instead of the scene so that it can be called from the build callback,
    /// before the scene is available.
    /// </summary>
    internal static SohtObjScript EnemyShot(Runtime runtime, Vector3 at, float speed, Action<SohtObjScript> arm)
    {
        var obj = runtime.CreateObject("EnemyShot");
        obj.Tag = "EnemyAttack";
        obj.Layer = BattleLayers.EnemyAttack;
        obj.Transform.Position = at;
        obj.Add<RigidBody>().UseGravity = false;
        var ball = obj.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = 0.3f;
        var shot = obj.Add<SohtObjScript>();
        (shot.speed, shot.destroyTime, shot.co) = (speed, 10f, ball);
        // A fighter shot has no playerShotFlg, and arm gives it what the test needs, such as hp or
        // gataATK.
        arm(shot);
        return shot;
    }

    /// <summary>A shield at <paramref name="at"/> carried by a fighter standing out of the shots' way.</summary>
    internal static (SceneObject Carrier, ShealdScript Shield) Shield(Runtime runtime, string tag, Vector3 at, int hits)
    {
        // Standing 6 to the side with a small body, the carrier is not hit by shots aimed at the
        // shield, so a change in it comes through the shield.
        var carrier = Targets.Body(runtime, "Untagged", BattleLayers.EnemyBody, at + new Vector3(6f, 0f, 0f), new Vector3(0.5f), fighter: true);
        var fighter = carrier.Find<EnemyScript>()!;
        var obj = Targets.Body(runtime, tag, BattleLayers.Default, at, Block);
        var shield = obj.Add<ShealdScript>();
        (shield.shealdHP, shield.enemyScript) = (hits, fighter);
        return (carrier, shield);
    }

    /// <summary>Hands the shield's carrier its body collider, on, as a fighter's start leaves it.</summary>
    internal static void BodyOn(ShealdScript shield) => shield.enemyScript!.col = shield.enemyScript.Object.Find<BoxCollider>();

    internal static SceneObject BlastTemplate()
    {
        // Blasts finds the copies by this name, so the two must be changed together.
        var root = Templates.CreateRoot("TestBlast");
        root.Tag = "PlayerAttack";
        root.Layer = BattleLayers.PlayerAttack;
        var ball = root.Add<SphereCollider>();
        ball.IsTrigger = true;
        var blast = root.Add<SohtObjScript>();
        (blast.skillID, blast.DontdestroyFlg, blast.destroyTime, blast.co) = (BattleSkillIndex.ROCKET_LAUNCHER, true, 5f, ball);
        return root;
    }

    /// <summary>
    /// Counts blasts still alive; their 5 s life and DontdestroyFlg keep them in the scene until a
    /// test has looked.
    /// </summary>
    internal static List<SohtObjScript> Blasts(HeroineScene scene) =>
        [.. scene.Runtime.Objects.All.Where(o => o.Name == "TestBlast" && o.IsAlive).Select(o => o.Find<SohtObjScript>()!)];
}
