/*
 * Checks how overlapping bodies are pushed apart, by running whole scenes and looking at where
 * things come to rest. Walkers press against a box or each other, a ball falls on a floor, a fast
 * ball meets a thin wall, and a kinematic box shoves a ball. The expected places follow from the
 * shapes: a face plus a radius, or two radii between centres.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class PushOutTests
{
    /// <summary>Walks toward a point every step, as fighters do, rewriting the velocity each time.</summary>
    internal sealed class Walker : Component
    {
        public Vector3 Goal;
        public float Speed = 5f;

        /// <summary>
        /// Setting the velocity anew on each step discards what a contact did to it, so a blocked
        /// walker keeps pressing.
        /// </summary>
        protected internal override void OnFixedStep()
        {
            var body = Find<RigidBody>()!;
            var to = Goal - Transform.Position;
            // Height is ignored, so a goal above or below does not lift or sink the walker.
            to.Y = 0f;
            // Within 0.1 of the goal (0.01 squared) the walker stops, which also keeps a zero
            // vector away from Normalize, where it would give NaN.
            body.Velocity = to.LengthSquared() > 0.01f ? Vector3.Normalize(to) * Speed : Vector3.Zero;
        }
    }

    private static SceneObject Fighter(Runtime runtime, string name, Vector3 position, Vector3 goal)
    {
        var fighter = runtime.Capsule(name, position, radius: 0.5f, height: 2f);
        fighter.Body();
        fighter.Add<Walker>().Goal = goal;
        return fighter;
    }

    [Fact]
    public void Fighters_stand_against_the_barricade_and_each_other()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        // Barricade face at z = 0.5.
        runtime.Box("Gate", new(0, 1, 0), new(20, 2, 1));
        var front = Fighter(runtime, "front", new(0, 1, 3), goal: new(0, 1, -10));
        front.Log(lines);
        var back = Fighter(runtime, "back", new(0, 1, 6), goal: new(0, 1, -10));

        // A free walker covers 5 x 0.02 = 0.1 per step, so the front needs about 20 steps and the
        // back about 40; the rest are spent pressing.
        runtime.Steps(80);

        // Front: the face plus its radius. Back: about one diameter behind the front, still pressing on it.
        Assert.InRange(front.Transform.Position.Z, 0.99f, 1.01f);
        Assert.InRange(back.Transform.Position.Z, 1.97f, 2.01f);
        Assert.Contains("front contact-enter Gate", lines);
        Assert.Contains("front contact-stay Gate", lines);
        Assert.Contains("front contact-stay back", lines);
    }

    [Fact]
    public void Two_bodies_of_equal_mass_meet_half_way()
    {
        var runtime = PhysicsFixture.World();
        var left = Fighter(runtime, "left", new(-3, 1, 0), goal: new(10, 1, 0));
        var right = Fighter(runtime, "right", new(3, 1, 0), goal: new(-10, 1, 0));

        // Both have 2.5 to walk before they touch, about 25 steps. Equal pushes then hold the
        // centres one diameter apart around x 0.
        runtime.Steps(100);

        Assert.InRange(left.Transform.Position.X, -0.51f, -0.49f);
        Assert.InRange(right.Transform.Position.X, 0.49f, 0.51f);
    }

    [Fact]
    public void A_falling_ball_comes_to_rest_on_the_ground()
    {
        var runtime = PhysicsFixture.World();
        // Ground top at y = 0.
        runtime.Box("Ground", new(0, -0.5f, 0), new(50, 1, 50));
        var ball = runtime.Sphere("ball", new(0, 3, 0), radius: 0.5f);
        var body = ball.Body(gravity: true);

        runtime.Steps(200);

        Assert.InRange(ball.Transform.Position.Y, 0.49f, 0.5f);
        // One step of gravity adds about -0.196, so the bound allows a single step's worth but no
        // speed building up while the ball rests.
        Assert.InRange(body.Velocity.Y, -0.2f, 0f);
    }

    [Fact]
    public void A_fast_body_stops_at_a_thin_wall_instead_of_passing_it()
    {
        var lines = new List<string>();
        var runtime = PhysicsFixture.World();
        // Wall 0.1 thick with its face at z = 0.05; the ball covers 4 per step.
        runtime.Box("wall", Vector3.Zero, new(10, 10, 0.1f));
        var ball = runtime.Sphere("ball", new(0, 0, 5.1f), radius: 0.25f);
        // Unhindered, the ball would go from z 5.1 to 1.1 and then to -2.9, beyond the wall
        // without ever overlapping it at the end of a step.
        ball.Body(velocity: new(0, 0, -200));
        ball.Log(lines);

        runtime.Steps(5);

        Assert.InRange(ball.Transform.Position.Z, 0.29f, 0.31f);
        Assert.Contains("ball contact-enter wall", lines);
    }

    [Fact]
    public void Kinematic_bodies_push_but_are_not_pushed()
    {
        var runtime = PhysicsFixture.World();
        runtime.Box("wall", Vector3.Zero, Vector3.One);
        // The door spans x 0.4 to 1.4, so it overlaps the wall by 0.1 and yet must stay put. The
        // ball's centre starts inside the door, nearest to that far face.
        var door = runtime.Box("door", new(0.9f, 0, 0), Vector3.One);
        door.Body().IsKinematic = true;
        var ball = runtime.Sphere("ball", new(1.3f, 0, 0), radius: 0.5f);
        ball.Body();

        runtime.Steps(1);

        Assert.Equal(new Vector3(0.9f, 0, 0), door.Transform.Position);
        // Out of the door's face at x = 1.4 by the radius.
        Assert.Equal(1.9f, ball.Transform.Position.X, 3);
    }
}
