/*
 * Checks which contact callbacks objects receive, in what order and at which physics step. A
 * typical test builds a small world with PhysicsFixture, lets Log write lines such as "zone
 * trigger-enter ball" (receiver first) to a list, moves or hides objects, runs fixed steps and
 * compares the list. Lines pile up over the steps, so the list is cleared before a phase that is
 * to be judged alone. The nested components act inside engine callbacks, for effects that a
 * passive listener cannot cause: hiding, spawning and throwing.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class ContactEventTests
{
    [Fact]
    public void Trigger_contact_enters_stays_and_exits_on_both_sides()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var zone = runtime.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        zone.Log(lines);
        var ball = runtime.Sphere("ball", new(3, 0, 0), radius: 0.5f);
        ball.Log(lines);

        // The centres are 3 apart and the radii add up to 1.5, so nothing touches yet.
        runtime.Steps(1);
        Assert.Empty(lines);

        // 1 + 0.5 reaches 1.4: they overlap.
        ball.Transform.Position = new(1.4f, 0, 0);
        runtime.Steps(1);
        Assert.Equal(["zone trigger-enter ball", "ball trigger-enter zone"], lines);

        lines.Clear();
        // Each further step in touch gives one stay per side, so two steps give two pairs, and the
        // enter is not repeated.
        runtime.Steps(2);
        Assert.Equal(["zone trigger-stay ball", "ball trigger-stay zone", "zone trigger-stay ball", "ball trigger-stay zone"], lines);

        lines.Clear();
        ball.Transform.Position = new(1.6f, 0, 0);
        // At 1.6 the ball is beyond the reach of 1.5. Two steps run but one pair of exits is
        // expected: an exit is reported once.
        runtime.Steps(2);
        Assert.Equal(["zone trigger-exit ball", "ball trigger-exit zone"], lines);
    }

    [Fact]
    public void Contacts_of_a_child_collider_reach_its_own_object_and_the_bodys_owner_only()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var fighter = runtime.Capsule("fighter", Vector3.Zero);
        fighter.Body();
        fighter.Log(lines);
        // Placed under the fighter, which has the body, this collider counts as part of that body,
        // and so the fighter hears its contacts too.
        var search = runtime.Sphere("search", Vector3.Zero, radius: 3f, trigger: true, parent: fighter.Transform);
        search.Log(lines);
        // A sibling of the search volume without a collider of its own hears nothing.
        runtime.CreateObject("weapon", fighter.Transform).Log(lines);
        var target = runtime.Sphere("target", new(0, 0, 2.5f), radius: 0.25f);
        target.Log(lines);

        // One contact makes three calls: to the search object, to the fighter as owner of the
        // body, and to the target. The target is told of the search collider, not of the fighter,
        // and only once.
        runtime.Steps(1);

        // The fighter's own body does not touch its own search volume, and the target is out of the body's reach.
        Assert.Equal(["search trigger-enter target", "fighter trigger-enter target", "target trigger-enter search"], lines);
    }

    /// <summary>
    /// Hides its own object in the middle of contact reporting, as a pooled projectile does. Target
    /// reads ATK from the other side of the same contact, possibly after the arrow is already
    /// hidden.
    /// </summary>
    internal sealed class Shot : Component
    {
        public int ATK;
        public int Hits;

        protected internal override void OnTriggerEnter(Collider other)
        {
            Hits++;
            // Spent: back into its pool at once, inside its own handler.
            Object.Hide();
        }
    }

    internal sealed class Target : Component
    {
        public List<int> Damage = [];

        protected internal override void OnTriggerEnter(Collider other)
        {
            // Contacts with objects that carry no Shot are ignored. Find has to return the
            // component even when the arrow has just been hidden.
            if (other.Find<Shot>() is { } shot)
            {
                Damage.Add(shot.ATK);
            }
        }
    }

    private static SceneObject Arrow(Runtime runtime, Vector3 position, int atk)
    {
        var arrow = runtime.Sphere("arrow", position, radius: 0.1f, trigger: true);
        arrow.Body();
        arrow.Add<Shot>().ATK = atk;
        return arrow;
    }

    private static SceneObject Fighter(Runtime runtime, string name, Vector3 position)
    {
        var fighter = runtime.Capsule(name, position, radius: 0.5f);
        fighter.Body();
        fighter.Add<Target>();
        return fighter;
    }

    /// <summary>
    /// Creation order can decide which side's handler runs first, so both orders are tried: the
    /// fighter must hear the hit whether the arrow hides before or after its turn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_that_pools_itself_in_its_enter_still_reaches_the_fighter(bool arrowFirst)
    {
        var runtime = PhysicsFixture.World();
        SceneObject arrow;
        SceneObject fighter;
        if (arrowFirst)
        {
            arrow = Arrow(runtime, new(0, 0, 0.4f), atk: 12);
            fighter = Fighter(runtime, "fighter", Vector3.Zero);
        }
        else
        {
            fighter = Fighter(runtime, "fighter", Vector3.Zero);
            arrow = Arrow(runtime, new(0, 0, 0.4f), atk: 12);
        }

        runtime.Steps(1);

        Assert.Equal(1, arrow.Find<Shot>()!.Hits);
        Assert.False(arrow.ActiveSelf);
        Assert.Equal([12], fighter.Find<Target>()!.Damage);
        // The pooled arrow's contact was forgotten: no exit, and nothing more for the fighter.
        runtime.Steps(2);
        Assert.Equal([12], fighter.Find<Target>()!.Damage);
    }

    [Fact]
    public void A_shot_spent_on_its_first_contact_of_a_step_does_not_hit_a_second_fighter_of_that_step()
    {
        var runtime = PhysicsFixture.World();
        // Each fighter's surface is 0.55 - 0.5 = 0.05 from the origin, within the arrow's radius
        // of 0.1, while the fighters stay 0.1 apart from each other. Which of them is hit is left
        // open; the check adds both counts and expects 1.
        var left = Fighter(runtime, "left", new(-0.55f, 0, 0));
        var right = Fighter(runtime, "right", new(0.55f, 0, 0));
        Arrow(runtime, Vector3.Zero, atk: 7);

        runtime.Steps(1);

        // Both fighters touch the arrow, but hiding it in the first handler forgets the other contact.
        Assert.Equal(1, left.Find<Target>()!.Damage.Count + right.Find<Target>()!.Damage.Count);
    }

    [Fact]
    public void Hiding_or_disabling_forgets_contacts_silently_and_showing_reports_them_afresh()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var zone = runtime.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        zone.Log(lines);
        // The centre lies on the zone's surface, so the two overlap whatever the ball's radius.
        // The ball has no listener, so only the zone's lines appear.
        var ball = runtime.Sphere("ball", new(1, 0, 0));
        runtime.Steps(1);
        Assert.Equal(["zone trigger-enter ball"], lines);

        lines.Clear();
        ball.Hide();
        runtime.Steps(2);
        Assert.Empty(lines);
        // An enter, not a stay, is expected after this, which shows that hiding dropped the
        // remembered contact.
        ball.Show();
        runtime.Steps(1);
        Assert.Equal(["zone trigger-enter ball"], lines);

        lines.Clear();
        // Here only the collider goes off while its object stays active. The list is not cleared
        // before the check below, so an exit sent during the disabled step would be seen.
        zone.Find<SphereCollider>()!.Enabled = false;
        runtime.Steps(1);
        zone.Find<SphereCollider>()!.Enabled = true;
        runtime.Steps(1);
        Assert.Equal(["zone trigger-enter ball"], lines);

        lines.Clear();
        // Destroying counts like hiding: the zone gets no exit for an object that is gone.
        runtime.Destroy(ball);
        runtime.Steps(2);
        Assert.Empty(lines);
    }

    [Fact]
    public void Moving_a_trigger_far_away_reports_exits_at_the_next_step()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var aura = runtime.Sphere("aura", Vector3.Zero, radius: 2f, trigger: true);
        aura.Log(lines);
        var fighter = runtime.Capsule("fighter", new(1, 0, 0));
        fighter.Body();
        fighter.Log(lines);
        runtime.Steps(1);
        lines.Clear();

        // Both colliders stay active, so unlike hiding this owes each side an exit. The two are
        // nowhere near each other at the next step, so the exit has to come from the remembered
        // contact.
        aura.Transform.Position = new(1000, 1000, 1000);
        runtime.Steps(1);

        Assert.Equal(["aura trigger-exit fighter", "fighter trigger-exit aura"], lines);
    }

    [Fact]
    public void A_trigger_that_grows_reports_what_it_now_reaches()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var search = runtime.Sphere("search", Vector3.Zero, radius: 0.5f, trigger: true);
        // The search starts shrunk to a point; the loop sets a real scale before the first step
        // runs.
        search.Transform.LocalScale = Vector3.Zero;
        search.Log(lines);
        // Reached once 0.5 x scale + 0.2 passes 1.2, that is from scale 2 on.
        runtime.Sphere("player", new(1.2f, 0, 0), radius: 0.2f);

        var enteredAt = new List<float>();
        // The scales are 0.5, 1.5 and 2.5, with reaches of 0.45, 0.95 and 1.45 against a distance
        // of 1.2, so only the last one enters. These steps are exact in binary, which lets the
        // result be compared with 2.5f directly.
        for (var scale = 0.5f; scale <= 3f; scale += 1f)
        {
            search.Transform.LocalScale = new Vector3(scale);
            runtime.Steps(1);
            if (lines.Contains("search trigger-enter player"))
            {
                enteredAt.Add(scale);
                lines.Clear();
            }
        }
        Assert.Equal([2.5f], enteredAt);
    }

    [Fact]
    public void Ignored_layers_neither_touch_nor_push()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        // Zone with ball and wall with falling are both a layer 8 object against a layer 9 one, so
        // this one setting covers a trigger pair and a solid pair.
        runtime.Physics.LayerCollision.SetIgnore(8, 9);
        var zone = runtime.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        zone.Layer = 8;
        zone.Log(lines);
        var ball = runtime.Sphere("ball", new(1, 0, 0));
        ball.Layer = 9;
        var wall = runtime.Box("wall", new(0, 5, 0), new(4, 1, 4));
        wall.Layer = 8;
        var falling = runtime.Sphere("falling", new(0, 5.6f, 0));
        falling.Layer = 9;
        falling.Body();

        runtime.Steps(2);
        Assert.Empty(lines);
        // Any push out of the wall, or any fall, during the two steps would show in this height.
        Assert.Equal(5.6f, falling.Transform.Position.Y, 4);

        runtime.Physics.LayerCollision.SetIgnore(8, 9, ignore: false);
        // The zone and the ball overlapped all along, but the ignored pair was never recorded, so
        // it now reports an enter. This one step must also push the falling ball the whole way
        // from 5.6 to 6.
        runtime.Steps(1);
        Assert.Equal(["zone trigger-enter ball"], lines);
        // Out of the wall (top at 5.5) by the ball's radius.
        Assert.Equal(6f, falling.Transform.Position.Y, 3);
    }

    [Fact]
    public void Solid_contacts_report_only_where_a_dynamic_body_takes_part()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        runtime.Box("rock", Vector3.Zero, Vector3.One).Log(lines);
        // The boxes are 1 wide and 0.8 apart, so post and rock overlap by 0.2 throughout.
        var post = runtime.Box("post", new(0.8f, 0, 0), Vector3.One);
        post.Log(lines);
        post.Body().IsKinematic = true;
        var ball = runtime.Sphere("ball", new(0, 0, 0.9f));
        ball.Body();
        ball.Log(lines);

        // The first step gives the enters and the second the stays. The ball's centre is also
        // sqrt(0.3² + 0.4²) = 0.5 from the post's nearest edge, just its radius, so rounding
        // decides whether those two touch; the list check keeps to lines that name the rock.
        runtime.Steps(2);

        // The kinematic post and the static rock overlap but report nothing; the ball is pushed out and stays in touch.
        Assert.Equal(
            ["rock contact-enter ball", "ball contact-enter rock", "rock contact-stay ball", "ball contact-stay rock"],
            lines.Where(l => l.Contains("rock")).ToList());
        Assert.DoesNotContain(lines, l => l.StartsWith("post") && l.EndsWith("rock"));
    }

    [Fact]
    public void A_component_added_later_hears_the_contacts_that_follow()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var zone = runtime.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        runtime.Sphere("ball", new(1, 0, 0));
        runtime.Steps(1);

        // The enter was reported before this listener existed. Contacts are remembered for the
        // pair, not for each listener, so the newcomer hears a stay.
        zone.Log(lines);
        runtime.Steps(1);

        Assert.Equal(["zone trigger-stay ball"], lines);
    }

    /// <summary>
    /// Creates a trigger from inside a fixed step, and only in the first one, since the counter is
    /// raised before the test.
    /// </summary>
    internal sealed class Spawner : Component
    {
        public int Steps;

        protected internal override void OnFixedStep()
        {
            if (++Steps == 1)
            {
                Runtime.Sphere("late", Vector3.Zero, trigger: true);
            }
        }
    }

    [Fact]
    public void An_object_takes_part_only_after_its_start()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        runtime.Sphere("ball", Vector3.Zero).Log(lines);
        runtime.CreateObject("spawner").Add<Spawner>();

        // Two steps in one frame: the collider made in the first has not started by the second.
        runtime.RunFrame(2 * PhysicsFixture.Step);
        Assert.Empty(lines);
        // By now the new collider has started, and the overlap that existed since its creation is
        // reported as an enter, not a stay.
        runtime.Steps(1);
        Assert.Equal(["ball trigger-enter late"], lines);
    }

    internal sealed class Faulty : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("broken handler");
    }

    [Fact]
    public void A_faulty_handler_is_logged_and_the_other_side_still_hears()
    {
        var lines = new List<string>();
        // This world keeps a handler's exception from leaving Steps; otherwise the throw would end
        // the test before its checks.
        var runtime = PhysicsFixture.WorldContainingFaults();
        runtime.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true).Add<Faulty>();
        runtime.Sphere("ball", new(1, 0, 0)).Log(lines);

        runtime.Steps(1);

        Assert.Equal(["ball trigger-enter zone"], lines);
        // The log line has to carry both the exception's message and the name of the component
        // that threw.
        Assert.Contains(runtime.Log.Recent, line => line.Contains("broken handler") && line.Contains("Faulty"));
    }
}
