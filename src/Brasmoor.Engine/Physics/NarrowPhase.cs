using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>Exact tests between two shapes: whether they touch, how deep, and whether a motion made them meet.</summary>
internal static class NarrowPhase
{
    /// <summary>Solid shapes closer than this count as touching, so a body resting on another stays in contact.</summary>
    public const float ContactOffset = 0.01f;

    /// <summary>Below this core distance the nearest points no longer give a trustworthy direction.</summary>
    private const float DirectionTolerance = 1e-4f;

    /// <summary>
    /// Whether the shapes are within <paramref name="margin"/> of each other; if so, the direction that pushes
    /// <paramref name="a"/> away from <paramref name="b"/> and the depth to push (negative while a gap remains).
    /// </summary>
    public static bool Touch(in ConvexShape a, in ConvexShape b, float margin, out Vector3 normal, out float depth)
    {
        var distance = CoreDistance(a, b, out var onA, out var onB);
        depth = a.Radius + b.Radius - distance;
        if (depth < -margin)
        {
            normal = default;
            return false;
        }
        if (distance > DirectionTolerance)
        {
            normal = (onA - onB) / distance;
        }
        else
        {
            Separation.LeastPush(a, b, out normal, out depth);
        }
        return true;
    }

    public static bool Overlaps(in ConvexShape a, in ConvexShape b, float margin) =>
        CoreDistance(a, b, out _, out _) <= a.Radius + b.Radius + margin;

    /// <summary>Whether <paramref name="a"/>, moving by <paramref name="motion"/> relative to <paramref name="b"/> to where it is now, touched it on the way.</summary>
    public static bool SweepTouches(in ConvexShape a, in ConvexShape b, Vector3 motion)
    {
        // The motion goes to the shape that stays a segment when swept (a ball, or a capsule flying along its
        // axis like an arrow), else to the simpler one.
        var sweepA = a.SweepsToSegment(motion) || (!b.SweepsToSegment(motion) && a.Count <= b.Count);
        return sweepA ? Overlaps(a.SweptBack(motion), b, 0f) : Overlaps(a, b.SweptBack(-motion), 0f);
    }

    /// <summary>
    /// The share (0 to 1) of <paramref name="motion"/> after which <paramref name="a"/> first touched <paramref name="b"/>,
    /// by conservative advancement: the gap can close by at most the motion's length per unit of time.
    /// </summary>
    public static float TimeOfImpact(in ConvexShape a, in ConvexShape b, Vector3 motion)
    {
        var length = motion.Length();
        var start = a.Shifted(-motion);
        var t = 0f;
        for (var iteration = 0; iteration < 24; iteration++)
        {
            var gap = CoreDistance(start.Shifted(motion * t), b, out _, out _) - a.Radius - b.Radius;
            if (gap <= ContactOffset * 0.5f)
            {
                return t;
            }
            t += gap / length;
            if (t >= 1f)
            {
                return 1f;
            }
        }
        return t;
    }

    private static float CoreDistance(in ConvexShape a, in ConvexShape b, out Vector3 onA, out Vector3 onB)
    {
        if (a.Count <= 1 && b.Count <= 1)
        {
            return MathF.Sqrt(SegmentMath.ClosestPoints(a.Center, a.G0, b.Center, b.G0, out onA, out onB));
        }
        if (a.Count <= 1 && b.Count == 3 && SegmentBox.TryDistance(a.Center, a.G0, b, out var distance, out onA, out onB))
        {
            return distance;
        }
        if (b.Count <= 1 && a.Count == 3 && SegmentBox.TryDistance(b.Center, b.G0, a, out distance, out onB, out onA))
        {
            return distance;
        }
        return Gjk.Distance(a, b, out onA, out onB);
    }
}
