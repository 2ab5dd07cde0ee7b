/*
 * Checks how a rigid body turns gravity, drag, impulses and written velocities into movement, and
 * when it stays still. The bodies have no collider, so contacts play no part and the results can
 * be worked out by hand. Most tests run frames of exactly one fixed step; the scaled-time test
 * runs ordinary frames and counts the steps they produce.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class RigidBodyTests
{
    private static RigidBody Free(Runtime runtime, Vector3 position)
    {
        var obj = runtime.CreateObject("body");
        obj.Transform.Position = position;
        return obj.Add<RigidBody>();
    }

    [Fact]
    public void Gravity_and_drag_act_each_step_before_the_body_moves()
    {
        var runtime = PhysicsFixture.World();
        var falling = Free(runtime, new(0, 10, 0));
        var sliding = Free(runtime, Vector3.Zero);
        sliding.UseGravity = false;
        sliding.Drag = 0.5f;
        sliding.Velocity = new(10, 0, 0);

        runtime.Steps(10);

        // v = -9.81 x 0.02 x 10; y = 10 - 9.81 x 0.02^2 x (1 + ... + 10).
        Assert.Equal(1f, falling.Mass);
        Assert.Equal(-1.962f, falling.Velocity.Y, 4);
        Assert.Equal(10f - 9.81f * 0.0004f * 55f, falling.Transform.Position.Y, 4);
        // Each step keeps 1 - 0.5 x 0.02 of the speed.
        Assert.Equal(10f * MathF.Pow(0.99f, 10), sliding.Velocity.X, 3);
        // The sum starts at n = 1 because drag acts before the move: the first step covers 9.9 x
        // 0.02 = 0.198, not 0.2.
        var travelled = 0f;
        for (var n = 1; n <= 10; n++)
        {
            travelled += 10f * MathF.Pow(0.99f, n) * 0.02f;
        }
        Assert.Equal(travelled, sliding.Transform.Position.X, 3);
    }

    [Fact]
    public void An_impulse_adds_to_the_velocity_written_before_the_next_step()
    {
        var runtime = PhysicsFixture.World();
        var body = Free(runtime, Vector3.Zero);
        body.UseGravity = false;
        body.Mass = 2f;
        runtime.Steps(1);

        body.AddImpulse(new(0, 0, 6));
        // The impulse waits for the step, so this later write does not erase it. The step then
        // adds 6 / 2 = 3 along z and moves by the sum, giving 0.06 in z.
        body.Velocity = new(1, 0, 0);
        runtime.Steps(1);

        Assert.Equal(new Vector3(1, 0, 3), body.Velocity);
        Assert.Equal(0.02f, body.Transform.Position.X, 5);
        Assert.Equal(0.06f, body.Transform.Position.Z, 5);
        // Applied once.
        runtime.Steps(1);
        Assert.Equal(new Vector3(1, 0, 3), body.Velocity);
    }

    [Fact]
    public void A_kinematic_body_keeps_its_velocity_but_does_not_move_by_it()
    {
        var runtime = PhysicsFixture.World();
        var body = Free(runtime, new(1, 2, 3));
        body.IsKinematic = true;
        body.Velocity = new(0, 0, 5);
        body.AddImpulse(new(4, 0, 0));

        runtime.Steps(5);

        Assert.Equal(new Vector3(1, 2, 3), body.Transform.Position);
        Assert.Equal(new Vector3(0, 0, 5), body.Velocity);
        // The impulse was dropped, not kept for later.
        body.IsKinematic = false;
        // Gravity would change the velocity too, so it is switched off to leave a kept impulse as
        // the only possible difference; at mass 1 that would show as 4 along x.
        body.UseGravity = false;
        runtime.Steps(1);
        Assert.Equal(new Vector3(0, 0, 5), body.Velocity);
    }

    internal sealed class StepCounter : Component
    {
        public int Steps;

        protected internal override void OnFixedStep() => Steps++;
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 50)]
    [InlineData(1.5f, 75)]
    public void Steps_follow_scaled_time(float timeScale, int steps)
    {
        var runtime = PhysicsFixture.World();
        var body = Free(runtime, Vector3.Zero);
        body.UseGravity = false;
        body.Velocity = new(1, 0, 0);
        var counter = body.Object.Add<StepCounter>();
        // One frame to start the body, then one second of frames at 60 per second.
        runtime.Run(1, 0f);
        runtime.Time.TimeScale = timeScale;

        runtime.Run(60);

        // One step fewer is allowed because sixty rounded frame times may add up to just under the
        // last step's boundary.
        Assert.InRange(counter.Steps, steps - 1, steps);
        // Distance is compared with the steps counted, not the steps expected, so body and
        // component must have run equally often.
        Assert.Equal(counter.Steps * 0.02f, body.Transform.Position.X, 4);
    }

    [Fact]
    public void A_hidden_or_disabled_body_stands_still()
    {
        var runtime = PhysicsFixture.World();
        var body = Free(runtime, Vector3.Zero);
        body.UseGravity = false;
        body.Velocity = new(1, 0, 0);
        body.Object.Hide();
        runtime.Steps(3);
        body.Object.Show();
        // Disabled before the next step runs, so the body is never both shown and enabled during a
        // step. Six free steps would have carried it 0.12 along x.
        body.Enabled = false;
        runtime.Steps(3);

        Assert.Equal(Vector3.Zero, body.Transform.Position);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0f);
    }
}
