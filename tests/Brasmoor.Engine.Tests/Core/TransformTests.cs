/*
 * Checks the transform hierarchy and the Euler angle convention that goes with it. Hierarchy tests
 * build small parent chains and compare world with local values in both directions; the angle
 * tests use Euler alone, without a runtime. Positions and directions are compared within a small
 * distance, rotations by the dot product of their quaternions, and the world matrix exactly.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, so the allowed error of 1e-4 covers the three axes together and not
    /// each one apart.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_follows_its_parents_position_rotation_and_scale()
    {
        var runtime = TestRuntime.Create();
        var parent = runtime.CreateObject("parent");
        var child = runtime.CreateObject("child", parent.Transform);
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // Turning +90 degrees about Y takes forward (+Z) to +X; the parent's scale doubles the offset.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);

        // Setting the world position works backwards through the parent: less (10, 0, 0) leaves
        // (0, 4, 0), the turn about Y does not change that, and dividing by the scale of 2 gives
        // (0, 2, 0).
        child.Transform.Position = new Vector3(10, 4, 0);
        Near(new Vector3(0, 2, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void World_matrix_is_exactly_the_product_of_the_local_matrices_down_the_chain()
    {
        // Compared to the last bit: colliders take their shapes from it, and a change in rounding moves them.
        var runtime = TestRuntime.Create();
        // Three levels with uneven scales, one of them negative. Turned and unevenly scaled
        // parents produce shear, which a position, rotation and scale cannot hold, so the world
        // matrix has to come from multiplying matrices.
        var root = runtime.CreateObject("root");
        var middle = runtime.CreateObject("middle", root.Transform);
        var leaf = runtime.CreateObject("leaf", middle.Transform);
        (Transform Transform, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] chain =
        [
            (root.Transform, new(10.3f, -2.7f, 0.9f), Quaternion.CreateFromYawPitchRoll(0.7f, -0.3f, 1.9f), new(1.5f, 0.25f, 3f)),
            (middle.Transform, new(-0.35f, 4.1f, 7.77f), Quaternion.CreateFromYawPitchRoll(-2.2f, 0.4f, 0.1f), new(-1f, 2f, 0.5f)),
            (leaf.Transform, new(0.01f, 0.2f, -3f), Quaternion.CreateFromYawPitchRoll(0.05f, 1.2f, -0.6f), new(0.3f, 0.7f, 0.3f)),
        ];
        var expected = Matrix4x4.Identity;
        // Goes from the root down, so each transform's ancestors already have their final values
        // when its matrix is read.
        foreach (var (transform, position, rotation, scale) in chain)
        {
            transform.LocalPosition = position;
            transform.LocalRotation = rotation;
            transform.LocalScale = scale;
            // Vectors are rows in System.Numerics, so the left factor applies first: scale, then
            // rotation, then translation. The rotation is normalised here too, because the last
            // bits must agree.
            var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation)) * Matrix4x4.CreateTranslation(position);
            // The parent's product stands on the right. Float multiplication is not associative,
            // so grouping the chain in another way could give a different last bit.
            expected = local * expected;
            Assert.Equal(expected, transform.LocalToWorld);
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(350, 180, 10)]
    [InlineData(0, 270, 0)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var angles = new Vector3(x, y, z);
        // The angles themselves are not compared, since different triples can describe the same
        // rotation. Turning the result into a quaternion again compares what the angles do.
        var back = Euler.FromQuaternion(Euler.ToQuaternion(angles));
        var again = Euler.ToQuaternion(back);
        var original = Euler.ToQuaternion(angles);
        // A quaternion and its negative are the same rotation, hence the absolute value; a result
        // near 1 means that the two agree.
        Assert.True(MathF.Abs(Quaternion.Dot(again, original)) > 0.9999f, $"{angles} came back as {back}");
    }

    /// <summary>
    /// Fixes the sign of each axis. With +90 degrees, X takes (0, 0, 1) to (0, -1, 0), Z takes (1,
    /// 0, 0) to (0, 1, 0) and Y takes (0, 0, 1) to (1, 0, 0).
    /// </summary>
    [Fact]
    public void X_tilts_forward_down_and_Z_turns_right_up()
    {
        Near(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(new Vector3(90, 0, 0))));
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Euler.ToQuaternion(new Vector3(0, 0, 90))));
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(new Vector3(0, 90, 0))));
    }

    [Fact]
    public void Angles_apply_Z_then_X_then_Y()
    {
        // A fixed seed gives the same 200 triples in each run, so a failure can be repeated.
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            // Spreads each angle from -360 up to 360 degrees, so negative angles and those beyond
            // half a turn are covered.
            var angles = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 720f - new Vector3(360f);
            var r = angles * (MathF.PI / 180f);
            // A product applies its right factor first.
            var byAxes = Quaternion.CreateFromAxisAngle(Vector3.UnitY, r.Y) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, r.X) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, r.Z);
            Assert.True(MathF.Abs(Quaternion.Dot(byAxes, Euler.ToQuaternion(angles))) > 0.99999f, $"{angles}");
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_refuses_cycles()
    {
        var runtime = TestRuntime.Create();
        var a = runtime.CreateObject("a");
        var b = runtime.CreateObject("b");
        a.Transform.Position = new Vector3(5, 0, 0);
        b.Transform.Position = new Vector3(1, 2, 3);
        b.Transform.SetParent(a.Transform);
        Near(new Vector3(1, 2, 3), b.Transform.Position);
        // The world position is kept by rewriting the local one: (1, 2, 3) less the parent's (5,
        // 0, 0) is (-4, 2, 3).
        Near(new Vector3(-4, 2, 3), b.Transform.LocalPosition);
        // b is already below a, so putting a under b would close a loop.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }
}
