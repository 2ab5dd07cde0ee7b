using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brasmoor.Engine;

/// <summary>
/// Exact distance from a segment (or a point) to a box with square corners, the common case of a capsule or
/// ball against a wall. In the box's frame the squared distance along the segment is convex and quadratic
/// between the points where the segment crosses a face plane, so each such piece is minimised in closed form.
/// </summary>
internal static class SegmentBox
{
    /// <summary>False when the box is sheared (a turned child of a stretched parent): the caller falls back to the general method.</summary>
    public static bool TryDistance(Vector3 center, Vector3 half, in ConvexShape box, out float distance, out Vector3 onSegment, out Vector3 onBox)
    {
        var run = half * 2f;
        if (SquareToWorld(box))
        {
            // The common case, a wall standing square to the world: its frame is the world's, moved to its centre.
            var extents = new Vector3(box.G0.X, box.G1.Y, box.G2.Z);
            var from = center - half - box.Center;
            var t = NearestParameter(from, run, extents);
            var at = from + run * t;
            var nearest = Vector3.Clamp(at, -extents, extents);
            onSegment = center - half + run * t;
            onBox = box.Center + nearest;
            distance = Vector3.Distance(at, nearest);
            return true;
        }
        distance = 0f;
        onSegment = onBox = default;
        if (!Frame(box, out var u0, out var u1, out var u2, out var halfSizes))
        {
            return false;
        }
        var offset = center - half - box.Center;
        var start = new Vector3(Vector3.Dot(offset, u0), Vector3.Dot(offset, u1), Vector3.Dot(offset, u2));
        var along = new Vector3(Vector3.Dot(run, u0), Vector3.Dot(run, u1), Vector3.Dot(run, u2));
        var bestT = NearestParameter(start, along, halfSizes);
        var local = start + along * bestT;
        var clamped = Vector3.Clamp(local, -halfSizes, halfSizes);
        onSegment = center - half + run * bestT;
        onBox = box.Center + u0 * clamped.X + u1 * clamped.Y + u2 * clamped.Z;
        distance = Vector3.Distance(local, clamped);
        return true;
    }

    /// <summary>Whether the box's half-axes point along the world's, each forward.</summary>
    private static bool SquareToWorld(in ConvexShape box) =>
        box.G0 is { X: > 0f, Y: 0f, Z: 0f } && box.G1 is { X: 0f, Y: > 0f, Z: 0f } && box.G2 is { X: 0f, Y: 0f, Z: > 0f };

    /// <summary>The parameter (0 to 1) of the segment's point nearest the box, both in the box's frame.</summary>
    private static float NearestParameter(Vector3 start, Vector3 along, Vector3 extents) =>
        AlongOneAxis(along, out var axis) ? NearestOnAxis(start, along, extents, axis) : NearestByPieces(start, along, extents);

    // Inlined with the next one: their results then stay in registers rather than going through memory.

    /// <summary>Whether the segment runs along one box axis at most (an upright capsule by a wall, or a ball), and which.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AlongOneAxis(Vector3 along, out int axis)
    {
        axis = along.X != 0f ? 0 : along.Y != 0f ? 1 : along.Z != 0f ? 2 : -1;
        var others = axis switch
        {
            0 => (along.Y, along.Z),
            1 => (along.X, along.Z),
            2 => (along.X, along.Y),
            _ => (0f, 0f),
        };
        return others == (0f, 0f);
    }

    /// <summary>
    /// The segment's parameter nearest the box when it runs along <paramref name="axis"/> (or is a point, axis -1):
    /// the other coordinates are fixed, so only the run's interval against the box's matters.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float NearestOnAxis(Vector3 start, Vector3 along, Vector3 extents, int axis)
    {
        if (axis < 0)
        {
            return 0f;
        }
        var from = start[axis];
        var to = from + along[axis];
        var (low, high) = from < to ? (from, to) : (to, from);
        var e = extents[axis];
        var target = high < -e ? high : low > e ? low : 0.5f * (MathF.Max(low, -e) + MathF.Min(high, e));
        return Math.Clamp((target - from) / along[axis], 0f, 1f);
    }

    /// <summary>The general case: the parameter of least distance over the pieces between face-plane crossings.</summary>
    private static float NearestByPieces(Vector3 start, Vector3 along, Vector3 extents)
    {
        Span<float> cuts = stackalloc float[8];
        var count = 0;
        cuts[count++] = 0f;
        cuts[count++] = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0f)
            {
                continue;
            }
            foreach (var plane in (ReadOnlySpan<float>)[-extents[axis], extents[axis]])
            {
                var t = (plane - start[axis]) / along[axis];
                if (t > 0f && t < 1f)
                {
                    cuts[count++] = t;
                }
            }
        }
        var sorted = cuts[..count];
        sorted.Sort();

        var bestT = 0f;
        var best = float.MaxValue;
        for (var k = 0; k + 1 < count; k++)
        {
            var t = Minimise(start, along, extents, sorted[k], sorted[k + 1], out var squared);
            if (squared < best)
            {
                (best, bestT) = (squared, t);
            }
        }
        return bestT;
    }

    /// <summary>
    /// The least squared distance to the box between <paramref name="from"/> and <paramref name="to"/>, where
    /// each coordinate stays on one side of its face planes: the sum over the axes outside the box of
    /// (start + t along - face)^2, a parabola in t.
    /// </summary>
    private static float Minimise(Vector3 start, Vector3 along, Vector3 extents, float from, float to, out float squared)
    {
        var middle = start + along * ((from + to) * 0.5f);
        float a = 0f, b = 0f, c = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var m = middle[axis];
            var e = extents[axis];
            if (m > e || m < -e)
            {
                var s = start[axis] - (m > e ? e : -e);
                var d = along[axis];
                a += d * d;
                b += 2f * s * d;
                c += s * s;
            }
        }
        var t = a > 0f ? Math.Clamp(-b / (2f * a), from, to) : (b > 0f ? from : to);
        squared = MathF.Max(0f, (a * t + b) * t + c);
        return t;
    }

    /// <summary>The box's unit axes and half extents; false when the axes are not square to each other.</summary>
    private static bool Frame(in ConvexShape box, out Vector3 u0, out Vector3 u1, out Vector3 u2, out Vector3 extents)
    {
        extents = new Vector3(box.G0.Length(), box.G1.Length(), box.G2.Length());
        u0 = extents.X > 1e-9f ? box.G0 / extents.X : Vector3.Zero;
        u1 = extents.Y > 1e-9f ? box.G1 / extents.Y : Vector3.Zero;
        u2 = extents.Z > 1e-9f ? box.G2 / extents.Z : Vector3.Zero;
        // A box flat along one axis (a floor without thickness) takes that axis from the other two.
        if (u0 == Vector3.Zero)
        {
            u0 = Vector3.Cross(u1, u2);
        }
        else if (u1 == Vector3.Zero)
        {
            u1 = Vector3.Cross(u2, u0);
        }
        else if (u2 == Vector3.Zero)
        {
            u2 = Vector3.Cross(u0, u1);
        }
        const float Square = 1e-4f;
        return MathF.Abs(u0.LengthSquared() - 1f) < Square && MathF.Abs(u1.LengthSquared() - 1f) < Square && MathF.Abs(u2.LengthSquared() - 1f) < Square
            && MathF.Abs(Vector3.Dot(u0, u1)) < Square && MathF.Abs(Vector3.Dot(u1, u2)) < Square && MathF.Abs(Vector3.Dot(u2, u0)) < Square;
    }
}
