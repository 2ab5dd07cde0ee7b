using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>A ball; its radius grows with the largest of the transform's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override void ComputeShape(in Matrix4x4 localToWorld, out ConvexShape shape)
    {
        // One root of the largest squared length: the same value as the largest of the three lengths.
        var scale = MathF.Sqrt(MathF.Max(Row(localToWorld, 0).LengthSquared(), MathF.Max(Row(localToWorld, 1).LengthSquared(), Row(localToWorld, 2).LengthSquared())));
        shape = ConvexShape.Sphere(Vector3.Transform(Center, localToWorld), MathF.Abs(Radius) * scale);
    }
}
