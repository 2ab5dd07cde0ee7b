using System.Numerics;

namespace Brasmoor.Engine;

public enum CapsuleDirection
{
    X,
    Y,
    Z,
}

/// <summary>
/// A cylinder with rounded ends along one local axis. Its height (end to end) follows the scale of that axis,
/// its radius the larger scale of the other two; a height below twice the radius leaves a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    public CapsuleDirection Direction { get; set; } = CapsuleDirection.Y;

    internal override void ComputeShape(in Matrix4x4 localToWorld, out ConvexShape shape)
    {
        var axis = (int)Direction;
        var across = MathF.Sqrt(MathF.Max(Row(localToWorld, (axis + 1) % 3).LengthSquared(), Row(localToWorld, (axis + 2) % 3).LengthSquared()));
        var radius = MathF.Abs(Radius) * across;
        var along = Row(localToWorld, axis);
        var alongLength = along.Length();
        var half = MathF.Max(0f, MathF.Abs(Height) * alongLength * 0.5f - radius);
        var halfSegment = alongLength > 0f ? along * (half / alongLength) : Vector3.Zero;
        shape = ConvexShape.Capsule(Vector3.Transform(Center, localToWorld), halfSegment, radius);
    }
}
