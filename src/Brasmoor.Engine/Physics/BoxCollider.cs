using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>A box along the object's local axes: it turns with the transform (tested as an oriented box).</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override void ComputeShape(in Matrix4x4 localToWorld, out ConvexShape shape)
    {
        var half = Vector3.Abs(Size) * 0.5f;
        shape = ConvexShape.Box(
            Vector3.Transform(Center, localToWorld),
            Row(localToWorld, 0) * half.X,
            Row(localToWorld, 1) * half.Y,
            Row(localToWorld, 2) * half.Z);
    }
}
