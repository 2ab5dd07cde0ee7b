/*
 * Checks the two ways the battle reuses objects: GenericPool, which places pooled objects and
 * takes them back, and PoolManerger, whose numbered methods place effects and HP bars. The tests
 * place something, give it back or let its time run out, and then look at identity, active state
 * and idle count. Tests that depend on exact lifetimes use BarePool, where no flight or hit can
 * end an object early. The last test drives a flying effect without a pool.
 */
using System.Numerics;
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class PoolTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees objects that another
    /// one placed in its pools.
    /// </summary>
    private readonly MainSceneHost game = new MainSceneHost().Start();

    private GenericPool Arrows => game.Hub.poolObj[0]!;

    private PoolManerger Effects => game.Hub.Pool!;

    [Fact]
    public void Arrows_given_back_are_placed_again_and_the_pool_makes_no_more_than_were_ever_out_at_once()
    {
        var first = Enumerable.Range(0, 10).Select(i => Arrows.Place(new Vector3(i, 1f, 0f))).ToList();
        // Counted with ten arrows out; the same count after the second round shows that no object
        // was made for it.
        var objects = game.Runtime.Objects.Count;
        foreach (var arrow in first)
        {
            arrow.ReturnToPool();
        }
        Assert.Equal(10, Arrows.IdleCount);
        Assert.All(first, a => Assert.False(a.Object.ActiveSelf));

        var second = Enumerable.Range(0, 10).Select(i => Arrows.Place(new Vector3(0f, 2f, i))).ToList();
        Assert.Equal(objects, game.Runtime.Objects.Count);
        // Compared as sets, since the order in which idle arrows come out again is not part of the
        // rule.
        Assert.Equal(first.ToHashSet(), second.ToHashSet());
        Assert.Equal(0, Arrows.IdleCount);
        Assert.All(second, a => Assert.True(a.Object.ActiveSelf));
        Assert.Equal(new Vector3(0f, 2f, 9f), second[9].Transform.Position);
        Assert.All(second, a => Assert.Same(Arrows, a.Pool));
    }

    [Fact]
    public void An_arrow_goes_back_by_itself_when_its_lifetime_ends()
    {
        var pool = BarePool();
        var arrow = (PoolAtache)pool.Place(Vector3.Zero);
        // The lifetime is 2 s, so the arrow is looked at after 1.9 s and after 2.1 s.
        game.Host.RunSeconds(arrow.dellTime - 0.1f);
        Assert.True(arrow.Object.ActiveSelf);
        game.Host.RunSeconds(0.2f);
        Assert.False(arrow.Object.ActiveSelf);
        Assert.Equal(1, pool.IdleCount);
    }

    [Fact]
    public void An_arrow_given_back_early_is_not_given_back_again_by_its_own_timer()
    {
        var pool = BarePool();
        var arrow = (PoolAtache)pool.Place(Vector3.Zero);
        // The return is asked for twice while the 2 s lifetime is still running. Together with the
        // timer that makes three chances to enter the arrow as idle, and it must count once.
        arrow.CallReturn();
        arrow.ReturnToPool();
        game.Host.RunSeconds(arrow.dellTime + 0.5f);
        Assert.Equal(1, pool.IdleCount);

        var a = pool.Place(Vector3.Zero);
        var b = pool.Place(Vector3.Zero);
        // An arrow entered twice would be handed out twice, and two shots would then share one
        // object.
        Assert.NotSame(a, b);
        // The reused arrow's new lifetime is its own: it is still out just before it ends.
        game.Host.RunSeconds(arrow.dellTime - 0.1f);
        // One arrow was idle, so a is the reused one and b is new. A timer left over from the
        // first flight would have ended a early.
        Assert.True(a.Object.ActiveSelf);
    }

    [Fact]
    public void A_placed_arrow_starts_with_a_still_weightless_body_whatever_its_last_flight_left()
    {
        var pool = BarePool(body: true);
        var arrow = pool.Place(Vector3.Zero);
        var body = arrow.Find<RigidBody>()!;
        Assert.Equal((false, false, 0f, Vector3.Zero), (body.IsKinematic, body.UseGravity, body.Drag, body.Velocity));

        (body.IsKinematic, body.UseGravity, body.Drag, body.Velocity) = (true, true, 2f, new Vector3(0f, 0f, 30f));
        arrow.ReturnToPool();
        Assert.Same(arrow, pool.Place(Vector3.One));
        // Drag goes to 0 and not to the 0.5 of the template: placing sets fixed values and does
        // not copy the template's.
        Assert.Equal((false, false, 0f, Vector3.Zero), (body.IsKinematic, body.UseGravity, body.Drag, body.Velocity));
    }

    [Fact]
    public void The_two_dimensional_placing_puts_the_object_at_depth_zero()
    {
        var arrow = Arrows.Place<PoolAtache>(new Vector2(3f, 4f));
        Assert.NotNull(arrow);
        Assert.Equal(new Vector3(3f, 4f, 0f), arrow.Transform.Position);
    }

    [Fact]
    public void Effects_beyond_the_slots_are_one_off_objects_destroyed_when_they_hide()
    {
        // Three slots make five effects overflow: the first three fill the slots in order, and the
        // last two get objects of their own.
        Effects.poolObj1 = new SceneObject?[3];
        var placed = Enumerable.Range(0, 5).Select(i => Effects.InstangeObj1(new Vector3(i, 0f, 0f), Quaternion.Identity)!).ToList();

        Assert.Equal(placed[..3], Effects.poolObj1);
        Assert.DoesNotContain(placed[3], Effects.poolObj1);
        game.Host.RunSeconds(1.1f);
        // After their second the slot effects are hidden but kept for reuse, while the extra ones
        // are gone.
        Assert.All(placed[..3], e => Assert.True(e.IsAlive && !e.ActiveSelf));
        Assert.All(placed[3..], e => Assert.False(e.IsAlive));

        var reused = Effects.InstangeObj1(new Vector3(7f, 0f, 0f), Quaternion.Identity);
        // The search takes the first hidden slot, so slot 0 comes back, shown again and moved to
        // the new place.
        Assert.Same(placed[0], reused);
        Assert.True(reused!.ActiveSelf);
        Assert.Equal(new Vector3(7f, 0f, 0f), reused.Transform.Position);
    }

    [Fact]
    public void A_soldier_bar_placed_again_within_its_second_stays_up_a_full_second_after()
    {
        var bar = Effects.InstangeObj3(Vector3.Zero, Quaternion.Identity)!;
        game.Host.RunSeconds(0.5f);
        Effects.ObjDestroy3(bar);
        Assert.Same(bar, Effects.InstangeObj3(Vector3.One, Quaternion.Identity));
        // The clock stands at 1.4 s here. The timer of the first placing would have hidden the bar
        // at 1 s; the new one ends at 1.5 s, before the last check at 1.6 s.
        game.Host.RunSeconds(0.9f);
        Assert.True(bar.ActiveSelf);
        game.Host.RunSeconds(0.2f);
        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void An_enemy_bar_stays_until_its_enemy_hides_it()
    {
        var bar = Effects.InstangeObj4(Vector3.Zero, Quaternion.Identity)!;
        // Three seconds is well past the one second of a soldier's bar, so a timer on this kind
        // would show.
        game.Host.RunSeconds(3f);
        Assert.True(bar.ActiveSelf);
        // Giving the bar back hides it without destroying it, so that its slot can use it again.
        Effects.ObjDestroy4(bar);
        Assert.False(bar.ActiveSelf);
        Assert.True(bar.IsAlive);
    }

    [Fact]
    public void Hit_effects_come_from_their_kinds_queue_pool_and_sound_from_the_shield_kind_up_only_in_battle()
    {
        var hit = Effects.InstangeObj0(Vector3.Zero, 0);
        Assert.NotNull(hit);
        // The effect must belong to the queue pool of kind 0, so objects are counted by the pool
        // they point to.
        Assert.Equal(1, game.Runtime.Objects.All.Count(o => o.Find<PoolAtache>() is { Pool: var p } && p == Effects.hitEff[0]));
        Effects.InstangeObj0(Vector3.Zero, 3);
        Assert.DoesNotContain(game.SoundName(39), game.Sounds());

        // The same kind 3 was silent before this call. Kind 1 shows that lower kinds stay silent
        // in battle too.
        game.StartBattle();
        Effects.InstangeObj0(Vector3.Zero, 1);
        Effects.InstangeObj0(Vector3.Zero, 3);
        Assert.Single(game.Sounds(), game.SoundName(39));
        Assert.DoesNotContain(game.SoundName(37), game.Sounds());
    }

    [Fact]
    public void Low_effects_mode_places_no_death_break_hit_or_heal_effect_but_keeps_the_bars()
    {
        game.StartBattle();
        GlobalParam.lowEffFlg = true;

        Assert.Null(Effects.InstangeObj0(Vector3.Zero, 3));
        Assert.Null(Effects.InstangeObj1(Vector3.Zero, Quaternion.Identity));
        game.Frames(4);
        Assert.Null(Effects.InstangeObj2(Vector3.Zero, Quaternion.Identity));
        Assert.Null(Effects.InstangeObj5(Vector3.Zero, Quaternion.Identity));
        Assert.NotNull(Effects.InstangeObj3(Vector3.Zero, Quaternion.Identity));
        Assert.NotNull(Effects.InstangeObj4(Vector3.Zero, Quaternion.Identity));
        Assert.NotNull(Effects.InstangeObj6(Vector3.Zero, Quaternion.Identity));
        // Low effects mode drops the picture and not the sound: the hit's sound 39 is still heard
        // first, then 38 once.
        Assert.Equal([game.SoundName(39), game.SoundName(38)], game.Sounds().Where(s => s == game.SoundName(38) || s == game.SoundName(39)));
        Assert.Equal(STEP.GAME, GlobalParam.nowStep);
    }

    [Fact]
    public void A_flying_effect_passes_through_things_and_speeds_up_toward_a_point_over_the_heroine()
    {
        var soul = game.Runtime.CreateObject("Soul");
        soul.Transform.Position = new Vector3(0f, 1f, 20f);
        var effect = soul.Add<PoolObjDell>();
        effect.setting = game.Hub;
        effect.collider = soul.Add<SphereCollider>();
        effect.rigitBody = soul.Add<RigidBody>();
        effect.rigitBody.UseGravity = false;
        game.Frames();
        effect.CallObjMove();
        game.Host.RunSeconds(0.5f);

        // As a trigger with a kinematic body the effect is moved by its own code and is not
        // stopped by what it meets.
        Assert.True(effect.collider.IsTrigger);
        Assert.True(effect.rigitBody.IsKinematic);
        Assert.InRange(effect.speed, 0.5f, 40f);
        // The goal lies one unit above the heroine's position. The test asks for progress toward
        // it, not for arrival.
        var heroine = game.Hub.playerControoler!.Transform.Position + Vector3.UnitY;
        Assert.True(Vector3.Distance(soul.Transform.Position, heroine) < Vector3.Distance(new Vector3(0f, 1f, 20f), heroine));
        Assert.Equal(0f, soul.Transform.Position.X, 3);
    }

    /// <summary>A pool of bare pooled objects living 2 s, so that nothing but the pool gives them back.</summary>
    private GenericPool BarePool(bool body = false)
    {
        var template = Templates.CreateRoot("Bolt");
        if (body)
        {
            // A drag other than 0 lets the body test tell a reset from a value kept from the
            // template.
            template.Add<RigidBody>().Drag = 0.5f;
        }
        template.Add<PoolAtache>().dellTime = 2f;
        var pool = game.Runtime.CreateObject("Bolts").Add<GenericPool>();
        // The pool copies this template, so it must be set before the first Place.
        pool.PooledObject = template.Find<PoolAtache>();
        return pool;
    }
}
