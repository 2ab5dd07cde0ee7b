using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>A ball; its radius grows with the largest of the transform's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ConvexShape ComputeShape(in Matrix4x4 localToWorld)
    {
        var scale = MathF.Max(RowLength(localToWorld, 0), MathF.Max(RowLength(localToWorld, 1), RowLength(localToWorld, 2)));
        return ConvexShape.Sphere(Vector3.Transform(Center, localToWorld), MathF.Abs(Radius) * scale);
    }
}
