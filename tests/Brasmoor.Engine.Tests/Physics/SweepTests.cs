using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class SweepTests
{
    /// <summary>Moves its body by position writes on each step, as shots do.</summary>
    internal sealed class Flight : Component
    {
        public float Speed;

        protected internal override void OnFixedStep()
        {
            var body = Find<RigidBody>()!;
            body.Position += Transform.Forward * Speed * FrameClock.FixedStep;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_arrow_cannot_pass_a_fighter_between_two_steps(bool byPositionWrites)
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var fighter = runtime.Capsule("fighter", Vector3.Zero, radius: 0.3f);
        fighter.Body();
        fighter.Log(lines);
        // 100 per second is 2 per step: the arrow stands at z -1.1 and then 0.9, clear of the fighter both times.
        var arrow = runtime.Sphere("arrow", new(0, 0, -3.1f), radius: 0.05f, trigger: true);
        if (byPositionWrites)
        {
            arrow.Body();
            arrow.Add<Flight>().Speed = 100f;
        }
        else
        {
            arrow.Body(velocity: new(0, 0, 100));
        }

        runtime.Steps(1);
        Assert.Empty(lines);
        Assert.Equal(-1.1f, arrow.Transform.Position.Z, 3);
        runtime.Steps(1);
        Assert.Equal(0.9f, arrow.Transform.Position.Z, 3);
        Assert.Equal(["fighter trigger-enter arrow"], lines);
        runtime.Steps(1);
        Assert.Equal(["fighter trigger-enter arrow", "fighter trigger-exit arrow"], lines);
    }

    [Fact]
    public void An_arrow_longer_than_its_step_is_swept_along_its_axis()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var fighter = runtime.Capsule("fighter", new(0.45f, 0, 0), radius: 0.3f);
        fighter.Body();
        fighter.Log(lines);
        // A capsule arrow along z, 0.6 long, flying at 2 per step 0.2 beside the fighter's axis: it stands
        // at z -1.1 and then 0.9, its ends 0.3 from its centre, clear of the fighter (z -0.3 to 0.3) both times.
        var arrow = runtime.Capsule("arrow", new(0.25f, 0, -3.1f), radius: 0.05f, height: 0.6f, trigger: true);
        arrow.Find<CapsuleCollider>()!.Direction = CapsuleDirection.Z;
        arrow.Body(velocity: new(0, 0, 100));

        runtime.Steps(2);

        Assert.Equal(["fighter trigger-enter arrow"], lines);
    }

    [Fact]
    public void An_arrow_shot_at_point_blank_hits_in_its_first_step()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        var fighter = runtime.Capsule("fighter", Vector3.Zero, radius: 0.3f);
        fighter.Log(lines);
        // From z -0.6 to 1.4 in its first step.
        runtime.Sphere("arrow", new(0, 0, -0.6f), radius: 0.05f, trigger: true).Body(velocity: new(0, 0, 100));

        runtime.Steps(1);

        Assert.Equal(["fighter trigger-enter arrow"], lines);
    }

    [Fact]
    public void A_shown_collider_is_placed_without_a_sweep_from_where_it_was_hidden()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        runtime.Capsule("fighter", Vector3.Zero).Log(lines);
        var arrow = runtime.Sphere("arrow", new(0, 0, -5), radius: 0.1f, trigger: true);
        arrow.Body();
        runtime.Steps(1);

        // Back into the pool, then out again on the far side.
        arrow.Hide();
        arrow.Transform.Position = new(0, 0, 5);
        runtime.Steps(1);
        arrow.Show();
        runtime.Steps(2);

        Assert.Empty(lines);
    }
}
