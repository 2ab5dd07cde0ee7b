using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The shortest push that separates two shapes whose cores meet, over the axes that can separate such shapes:
/// the face normals of each core, the cross products of their edges and the line between their centres.
/// Pushing along any of them separates the shapes; the least is taken.
/// </summary>
internal static class Separation
{
    public static void LeastPush(in ConvexShape a, in ConvexShape b, out Vector3 normal, out float depth)
    {
        var offset = a.Center - b.Center;
        var best = new Best { Depth = float.MaxValue, Normal = Vector3.UnitY };
        FaceAxes(a, offset, a, b, ref best);
        FaceAxes(b, offset, a, b, ref best);
        for (var i = 0; i < a.Count; i++)
        {
            for (var j = 0; j < b.Count; j++)
            {
                Try(Vector3.Cross(a.Generator(i), b.Generator(j)), offset, a, b, ref best);
            }
        }
        Try(offset, offset, a, b, ref best);
        // Segments that meet or share a line need a sideways axis of their own.
        if (a.Count == 1)
        {
            Try(Perpendicular(a.G0), offset, a, b, ref best);
        }
        if (b.Count == 1)
        {
            Try(Perpendicular(b.G0), offset, a, b, ref best);
        }
        if (best.Depth == float.MaxValue)
        {
            Try(Vector3.UnitY, offset, a, b, ref best);
        }
        normal = best.Normal;
        depth = best.Depth;
    }

    private static void FaceAxes(in ConvexShape shape, Vector3 offset, in ConvexShape a, in ConvexShape b, ref Best best)
    {
        if (shape.Count == 2)
        {
            Try(Vector3.Cross(shape.G0, shape.G1), offset, a, b, ref best);
        }
        else if (shape.Count == 3)
        {
            Try(Vector3.Cross(shape.G1, shape.G2), offset, a, b, ref best);
            Try(Vector3.Cross(shape.G2, shape.G0), offset, a, b, ref best);
            Try(Vector3.Cross(shape.G0, shape.G1), offset, a, b, ref best);
        }
    }

    private static void Try(Vector3 axis, Vector3 offset, in ConvexShape a, in ConvexShape b, ref Best best)
    {
        var length = axis.Length();
        if (length < 1e-6f)
        {
            return;
        }
        var unit = axis / length;
        var along = Vector3.Dot(offset, unit);
        var overlap = a.HalfWidth(unit) + b.HalfWidth(unit) - MathF.Abs(along);
        if (overlap < best.Depth)
        {
            best.Depth = overlap;
            best.Normal = along >= 0f ? unit : -unit;
        }
    }

    private static Vector3 Perpendicular(Vector3 v)
    {
        var other = MathF.Abs(v.X) < 0.6f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Cross(v, other);
    }

    private struct Best
    {
        public float Depth;
        public Vector3 Normal;
    }
}
