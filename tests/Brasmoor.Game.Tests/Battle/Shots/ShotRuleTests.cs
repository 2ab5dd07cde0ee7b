/*
 * Checks what shots do when they meet a body: the hit objects they leave, the points a barricade,
 * shield or fighter gains or loses, and whether the shot itself lives on. Most tests build a
 * HeroineScene whose build callback puts bodies in the line of fire, then arm a shot, let enough
 * simulated time pass for it to arrive, and read the state left behind. The helpers come in
 * through the static using of ProjectileTests. Barricade points and the requested step are static
 * in GlobalParam, so those tests set their starting value after building the scene and before time
 * runs.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Tests.ProjectileTests;

namespace Brasmoor.Game.Tests;

/// <summary>The contact rules of shots by the tag they meet and by the kind of shot: hit objects, shields, statuses.</summary>
public sealed class ShotRuleTests
{
    /// <summary>
    /// Three units down the +z line of fire from Launch, at z = 5, so a body placed here stands
    /// directly in a shot's way.
    /// </summary>
    private static readonly Vector3 Ahead = Launch + new Vector3(0f, 0f, 3f);

    /// <summary>
    /// Columns: tag and layer of the body met, blasts left in the scene, and whether the rocket
    /// still flies. The layer alone does not decide: Ground and StastuChange share the default
    /// layer but end differently.
    /// </summary>
    public static TheoryData<string, int, int, bool> TagsMet() => new()
    {
        { "Enemy", BattleLayers.EnemyBody, 1, false },
        { "Ground", BattleLayers.Default, 1, false },
        // An aura is flown through.
        { "StastuChange", BattleLayers.Default, 0, true },
    };

    [Theory]
    [MemberData(nameof(TagsMet))]
    public void A_rocket_leaves_its_blast_on_what_it_hits_and_ends_unless_it_flies_through(string tag, int layer, int blasts, bool flies)
    {
        var scene = new HeroineScene(build: (runtime, _) => Targets.Body(runtime, tag, layer, Ahead, Block));
        // Without a hit prefab the rocket would leave nothing for Blasts to count.
        var rocket = SkillShot(scene, BattleSkillIndex.ROCKET_LAUNCHER, breaks: 0, arm: s => s.hitPrefab = BlastTemplate());

        scene.Seconds(0.3f);

        Assert.Equal(blasts, Blasts(scene).Count);
        // The aura row needs this check too: a missing blast alone could also mean that the rocket
        // had ended quietly.
        Assert.Equal(flies, rocket.IsAlive);
    }

    [Fact]
    public void A_skill_shot_deflected_by_a_wall_falls_away_and_is_gone_a_frame_later()
    {
        // Near the origin the bounce, reflected about the touched point itself, throws the shot up and back
        // rather than into the ground, so nothing but its own end can stop it.
        var scene = new HeroineScene(build: (runtime, _) => Targets.Body(runtime, "Wall", BattleLayers.Default, new Vector3(6f, 3f, 1f), Block));
        var shot = SkillShot(scene, BattleSkillIndex.ROCKET_LAUNCHER, breaks: 0, at: new Vector3(6f, 3f, -1f));

        // Gravity switched on marks the deflection. Waiting for it, not for a fixed time, makes
        // the two frames below count from the bounce.
        Assert.True(scene.Host.RunUntil(() => shot.rb is { UseGravity: true }, 0.5f));
        scene.Frames(2);

        Assert.False(shot.IsAlive);
    }

    // The block's face toward the launch is at z = 5 - 0.25. At 5 m/s the shot moves 0.1 a step, so its ball of
    // radius 0.3 first touches the face with its centre at 4.5.
    [Theory]
    [InlineData(false, false, 3f, 4.75f)]
    [InlineData(true, false, 0.1f, 4.75f)]
    // A buzzsaw's hit object comes where the saw is, not on the face of what it hit.
    [InlineData(false, true, 3f, 4.5f)]
    public void A_hit_object_stands_on_the_face_it_hit_or_on_the_ground(bool onGround, bool saw, float y, float z)
    {
        var scene = new HeroineScene(build: (runtime, _) => Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Ahead, Block));
        SkillShot(scene, saw ? BattleSkillIndex.BUZZSAW : BattleSkillIndex.ROCKET_LAUNCHER, breaks: 0, speed: 5f, arm: s =>
        {
            s.hitPrefab = BlastTemplate();
            s.GroundObjFlg = onGround;
        });

        // The centre goes 2.5 m, from z = 2 to 4.5, in 25 steps of 0.1 or 0.5 s; the rest is
        // margin.
        scene.Seconds(0.8f);

        // Single also rules out a second hit object from later steps of the same contact.
        var blast = Assert.Single(Blasts(scene)).Transform.Position;
        Assert.Equal(0f, blast.X, 3);
        Assert.Equal(y, blast.Y, 3);
        Assert.Equal(z, blast.Z, 2);
    }

    /// <summary>
    /// Either flag alone must be enough, so each row sets just one.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_spent_or_bouncing_shot_ignores_the_barricade(bool spent, bool bouncing)
    {
        SohtObjScript shot = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            Targets.Body(runtime, "Gate", BattleLayers.Gate, Ahead, Block);
            // A hit would leave 100 - 30 = 70 points. The flags are set before the first step, as
            // if the shot had already hit or bounced.
            shot = EnemyShot(runtime, Launch, speed: 20f, s => (s.gataATK, s.collided, s.bounce) = (30, spent, bouncing));
        });
        GlobalParam.GateHP = 100;

        // 20 m/s for 0.3 s covers 6 m, well past the face 2.75 m away, so untouched points mean an
        // ignored contact and not a shot that fell short.
        scene.Seconds(0.3f);

        Assert.Equal(100, GlobalParam.GateHP);
    }

    [Fact]
    public void A_fighter_shot_that_takes_the_barricade_to_exactly_0_ends_the_battle()
    {
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            Targets.Body(runtime, "Gate", BattleLayers.Gate, Ahead, Block);
            EnemyShot(runtime, Launch, speed: 20f, s => s.gataATK = 30);
        });
        GlobalParam.GateHP = 30;

        scene.Seconds(0.3f);

        // 30 - 30 lands on the very edge, where a rule asking for less than 0 would miss the
        // defeat.
        Assert.Equal(0, GlobalParam.GateHP);
        Assert.Equal(GlobalParam.STEP.GAMEOVER, GlobalParam.nextStep);
    }

    /// <summary>
    /// What the shot brings along; the third case sets both flags to show which rule wins.
    /// </summary>
    public enum Carried
    {
        Heal,
        Acid,
        HealAndAcid,
    }

    /// <summary>
    /// Heal gives 10 + 30 = 40, below the maximum of 100, so no cap plays a part. Acid leaves HP at
    /// 10 and puts its 6 points into assidPoint.
    /// </summary>
    [Theory]
    [InlineData(Carried.Heal, 40, 0)]
    [InlineData(Carried.Acid, 10, 6)]
    // A shot with both heals only: the rules are tried in order and the first that applies is taken.
    [InlineData(Carried.HealAndAcid, 40, 0)]
    public void A_shot_heals_or_poisons_the_fighter_it_hits(Carried carried, int hp, int acid)
    {
        SceneObject target = null!;
        var scene = new HeroineScene(build: (runtime, _) => target = Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Ahead, Block, fighter: true));
        var fighter = target.Find<EnemyScript>()!;
        (fighter.HP, fighter.MaxHP) = (10, 100);
        // Both amounts are filled in on every row and only the flags choose the effect, so acid
        // staying at 0 cannot come from a missing amount.
        SkillShot(scene, BattleSkillIndex.FROZEN_SHOT, breaks: 0, arm: s =>
        {
            (s.healFlg, s.healPoint) = (carried != Carried.Acid, 30);
            (s.assidFlg, s.assidPoint) = (carried != Carried.Heal, 6);
        });

        scene.Seconds(0.3f);

        Assert.Equal((hp, acid), (fighter.HP, fighter.assidPoint));
    }

    // Charge shots (0-2) and the grenade (7) break a plain shield at once and end; every other shot dents it once.
    [Theory]
    [InlineData(BattleSkillIndex.SKILL_SHOT_1, true)]
    [InlineData(BattleSkillIndex.SKILL_SHOT_2, true)]
    [InlineData(BattleSkillIndex.SKILL_SHOT_3, true)]
    [InlineData(BattleSkillIndex.GRENADE, true)]
    [InlineData(BattleSkillIndex.ROCKET_LAUNCHER, false)]
    [InlineData(BattleSkillIndex.FROZEN_SHOT, false)]
    public void Charge_shots_and_the_grenade_break_a_plain_shield_and_other_shots_dent_it(int skill, bool breaks)
    {
        ShealdScript shield = null!;
        var scene = new HeroineScene(build: (runtime, _) => shield = Shield(runtime, "Sheald", Ahead, hits: 3).Shield);
        BodyOn(shield);
        var shot = SkillShot(scene, skill, breaks: 0);

        scene.Seconds(0.3f);

        Assert.Equal(!breaks, shield.IsAlive);
        // A broken shield goes without being counted down and keeps its 3; a dent takes one, 3 - 1
        // = 2.
        Assert.Equal(breaks ? 3 : 2, shield.shealdHP);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void A_buzzsaw_dents_a_shield_and_flies_on()
    {
        ShealdScript shield = null!;
        var scene = new HeroineScene(build: (runtime, _) => shield = Shield(runtime, "Sheald", Ahead, hits: 3).Shield);
        BodyOn(shield);
        var saw = SkillShot(scene, BattleSkillIndex.BUZZSAW, breaks: 0);

        scene.Seconds(0.3f);

        // The saw's whole passage costs a single point, not one for each step of overlap.
        Assert.Equal(2, shield.shealdHP);
        Assert.True(saw.IsAlive);
        Assert.True(saw.Transform.Position.Z > Ahead.Z + 1f);
    }

    [Theory]
    [InlineData(BattleSkillIndex.SKILL_SHOT_1, 0)]
    [InlineData(BattleSkillIndex.SKILL_SHOT_2, 0)]
    [InlineData(BattleSkillIndex.SKILL_SHOT_3, 0)]
    [InlineData(BattleSkillIndex.FROZEN_SHOT, 2)]
    public void A_charge_shot_brings_a_breakable_shot_down_at_once_and_other_shots_take_one_hit(int skill, int hpLeft)
    {
        // A fighter's shot standing still, so the meeting does not depend on the timing of two
        // flights.
        SohtObjScript sturdy = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
            sturdy = EnemyShot(runtime, Ahead, speed: 0f, s => (s.shotBreakFlg, s.hp) = (true, 3)));
        scene.Frames(1);
        SkillShot(scene, skill, breaks: 0);

        scene.Seconds(0.3f);

        // Of the 3 hp a charge shot leaves 0, another shot 3 - 1 = 2.
        Assert.Equal(hpLeft, sturdy.hp);
        Assert.Equal(hpLeft > 0, sturdy.IsAlive);
    }

    [Fact]
    public void An_arrow_back_from_a_shield_is_not_spent_and_hits_again_when_it_is_shot_anew()
    {
        ShealdScript shield = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            shield = Shield(runtime, "Sheald", Ahead, hits: 5).Shield;
            // The enemy for the second flight stands in a lane 8 units to the side, out of the
            // first flight's way.
            Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Ahead + new Vector3(8f, 0f, 0f), Block);
        });
        BodyOn(shield);
        var arrow = Arrow(scene);
        scene.Seconds(0.3f);
        Assert.False(arrow.Object.ActiveSelf);
        // With collided still set, the arrow would count as spent and ignore its next target.
        Assert.False(arrow.collided);

        var again = Arrow(scene, Launch + new Vector3(8f, 0f, 0f));
        // The second flight proves something only if the pool hands back the very arrow that met
        // the shield.
        Assert.Same(arrow, again);
        scene.Seconds(0.3f);

        // Spent on the enemy: back in its pool, not flown on through it.
        Assert.False(again.Object.ActiveSelf);
        // 5 - 1: only the first flight touched the shield.
        Assert.Equal(4, shield.shealdHP);
    }

    [Fact]
    public void A_recycled_arrow_gets_its_pierce_count_back()
    {
        // Upgrade level 1 gives an arrow one pierce: it passes the enemy at z = 5 and ends on the
        // one at z = 8.
        var scene = new HeroineScene(
            store => store.SetInt(SaveKeys.StatsuUp[2], 1),
            (runtime, _) =>
            {
                Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Ahead, Block);
                Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Ahead + new Vector3(0f, 0f, 3f), Block);
            });
        var arrow = Arrow(scene);
        scene.Seconds(0.3f);
        Assert.False(arrow.Object.ActiveSelf);

        var again = Arrow(scene);

        Assert.Same(arrow, again);
        // The first flight used the count up, so a value of 1 shows that placing the arrow again
        // restored it.
        Assert.Equal(1, again.destroyCount);
    }

    [Fact]
    public void A_volley_arms_its_shots_and_is_gone_with_them_3_s_later()
    {
        var scene = new HeroineScene();
        var carrier = scene.Runtime.CreateObject("Volley");
        carrier.Transform.Position = Launch + new Vector3(0f, 20f, 0f);
        var volley = carrier.Add<ShotGruupe>();
        var bolts = Enumerable.Range(0, 2).Select(i =>
        {
            // The bolts hang under the carrier and have 10 s of life of their own, so their end
            // after 3 s can only come from the carrier going.
            var bolt = scene.Runtime.CreateObject("Bolt" + i, carrier.Transform).Add<SohtObjScript>();
            (bolt.skillID, bolt.destroyTime) = (BattleSkillIndex.SIDE_SHOT, 10f);
            return bolt;
        }).ToArray();
        (volley.obj, volley.ATK, volley.playerShotFlg, volley.setting) = (bolts, 15, true, scene.Hub);

        scene.Frames(1);
        // The volley hands its values down on its first frame; the bolts were created without
        // them.
        Assert.All(bolts, bolt => Assert.Equal((15, true, scene.Hub), (bolt.ATK, bolt.playerShotFlg, bolt.setting)));
        scene.Seconds(2.9f);
        Assert.True(carrier.IsAlive);
        // One frame and 2.9 s are still under 3 s; these 0.15 s go past it.
        scene.Seconds(0.15f);
        Assert.False(carrier.IsAlive);
        Assert.All(bolts, bolt => Assert.False(bolt.IsAlive));
    }

    [Fact]
    public void A_fighter_shot_deflected_by_a_wall_is_gone_at_once()
    {
        SohtObjScript shot = null!;
        var scene = new HeroineScene(build: (runtime, _) =>
        {
            Targets.Body(runtime, "Wall", BattleLayers.Default, new Vector3(6f, 3f, 1f), Block);
            shot = EnemyShot(runtime, new Vector3(6f, 3f, -1f), speed: 20f, _ => { });
        });

        // The wall is less than 2 m away at 20 m/s, about 0.1 s of flight, so the limit is
        // generous.
        Assert.True(scene.Host.RunUntil(() => !shot.IsAlive, 0.5f));
        // Still short of the wall's centre, so the shot ended at the wall and not after flying
        // through it.
        Assert.True(shot.Transform.Position.Z < 1f);
    }

    [Fact]
    public void The_pierce_upgrade_leaves_skill_shots_as_they_are()
    {
        SceneObject second = null!;
        var scene = new HeroineScene(
            store => store.SetInt(SaveKeys.StatsuUp[2], 2),
            (runtime, _) =>
            {
                Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Ahead, Block);
                second = Targets.Body(runtime, "Enemy", BattleLayers.EnemyBody, Ahead + new Vector3(0f, 0f, 3f), Block);
                // Counts contacts, which would give away a rocket that went through the first
                // enemy.
                second.Add<TouchCounter>();
            });
        var rocket = SkillShot(scene, BattleSkillIndex.ROCKET_LAUNCHER, breaks: 0);

        scene.Seconds(0.5f);

        Assert.False(rocket.IsAlive);
        Assert.Equal(0, second.Find<TouchCounter>()!.Touches);
    }
}

