using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class QueryTests
{
    private static Runtime Field(out SceneObject ground)
    {
        var runtime = PhysicsFixture.World();
        ground = runtime.Box("ground", new(0, -0.5f, 0), new(40, 1, 40));
        ground.Tag = "Ground";
        ground.Layer = 8;
        var enemy = runtime.Capsule("enemy", new(0, 1, 5));
        enemy.Tag = "Enemy";
        enemy.Layer = 9;
        var crate = runtime.Box("crate", new(0, 0.5f, -5), Vector3.One);
        crate.Transform.EulerAngles = new(0, 45, 0);
        crate.Tag = "Crate";
        runtime.Steps(1);
        return runtime;
    }

    [Fact]
    public void A_ray_returns_the_nearest_collider_on_its_layers_within_its_length()
    {
        var runtime = Field(out _);
        var down = new Vector3(0, -1, 0);

        // From 10 above the enemy, straight down: the capsule top is at 2, the ground at 0.
        Assert.True(runtime.Physics.RayCast(new(0, 10, 5), down, 80f, ~0, out var hit));
        Assert.Equal("Enemy", hit.Tag);
        Assert.Equal(8f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 2, 5), hit.Point);
        Assert.True(Vector3.Distance(Vector3.UnitY, hit.Normal) < 1e-3f);

        Assert.True(runtime.Physics.RayCast(new(0, 10, 5), down, 80f, 1 << 8, out hit));
        Assert.Equal("Ground", hit.Tag);
        Assert.Equal(10f, hit.Distance, 3);
        Assert.False(runtime.Physics.RayCast(new(0, 10, 5), down, 9.9f, 1 << 8, out _));
        // A direction of any length is one direction.
        Assert.True(runtime.Physics.RayCast(new(0, 10, 5), down * 7f, 80f, 1 << 9, out hit));
        Assert.Equal(8f, hit.Distance, 3);
    }

    [Fact]
    public void A_ray_sees_the_sides_of_turned_boxes_and_capsules_and_not_what_it_starts_in()
    {
        var runtime = Field(out _);

        // Along x at the crate's height: the crate turned 45 degrees reaches sqrt(0.5) toward the ray's origin.
        Assert.True(runtime.Physics.RayCast(new(-5, 0.5f, -5), Vector3.UnitX, 80f, 1 << 0, out var hit));
        Assert.Equal("Crate", hit.Tag);
        Assert.Equal(5f - MathF.Sqrt(0.5f), hit.Distance, 3);
        // The enemy's side at its middle height is its radius from its axis.
        Assert.True(runtime.Physics.RayCast(new(-5, 1, 5), Vector3.UnitX, 80f, 1 << 9, out hit));
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.True(Vector3.Distance(-Vector3.UnitX, hit.Normal) < 1e-3f);
        // From inside the ground, the ground is not hit.
        Assert.False(runtime.Physics.RayCast(new(0, -0.5f, 0), Vector3.UnitY, 80f, 1 << 8, out _));
    }

    [Fact]
    public void Colliders_scale_and_turn_with_their_transforms()
    {
        var runtime = PhysicsFixture.World();
        var parent = runtime.CreateObject("parent");
        parent.Transform.LocalScale = new(2, 1, 1);
        var ball = runtime.Sphere("ball", Vector3.Zero, radius: 0.5f, parent: parent.Transform);
        ball.Transform.LocalPosition = new(1, 0, 0);
        ball.Transform.LocalScale = new(1, 3, 1);
        var lying = runtime.Capsule("lying", Vector3.Zero, radius: 0.5f, height: 2f);
        lying.Transform.LocalScale = new(1, 2, 0.5f);
        lying.Transform.EulerAngles = new(0, 0, 90);
        var crate = runtime.Box("crate", new(0, 0, 10), new(2, 1, 2));
        crate.Transform.EulerAngles = new(0, 45, 0);

        // The ball takes the largest scale (3) and sits at parent-space x 1, which is world x 2.
        var ballBounds = ball.Find<SphereCollider>()!.Bounds;
        Assert.Equal(new Vector3(2, 0, 0), ballBounds.Center);
        Assert.Equal(1.5f, ballBounds.Extents.X, 4);
        // The capsule's height 2 is stretched to 4 along its axis (y), its radius by the larger of 1 and 0.5;
        // turned 90 degrees about z, the axis lies along x.
        var capsuleBounds = lying.Find<CapsuleCollider>()!.Bounds;
        Assert.Equal(2f, capsuleBounds.Extents.X, 4);
        Assert.Equal(0.5f, capsuleBounds.Extents.Y, 4);
        // The 2 x 2 crate turned 45 degrees spans its diagonal, sqrt 2, each way.
        var crateBounds = crate.Find<BoxCollider>()!.Bounds;
        Assert.Equal(MathF.Sqrt(2f), crateBounds.Extents.X, 4);
        Assert.Equal(MathF.Sqrt(2f), crateBounds.Extents.Z, 4);
        Assert.Equal(new Vector3(MathF.Sqrt(2f), 0, 10 - MathF.Sqrt(2f)), crate.Find<BoxCollider>()!.NearestPointOnBounds(new(5, 0, 0)));
        Assert.Equal(new Vector3(0.2f, 0.1f, 10), crate.Find<BoxCollider>()!.NearestPointOnBounds(new(0.2f, 0.1f, 10)));
    }
}
