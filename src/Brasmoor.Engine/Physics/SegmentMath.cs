/*
 * Finds nearest points by writing each segment as a start plus a fraction of its full vector, then
 * solving for the fractions and clamping them to the ends. ClosestPoint handles one segment and a
 * bare point, measuring from the centre instead. Neither keeps state, so call order is free.
 */
using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>Closest points between segments given as a centre and a half vector (a point has a zero half vector).</summary>
internal static class SegmentMath
{
    /// <summary>
    /// Compared with squared lengths, so a vector up to 1e-6 long counts as a point and is never
    /// divided by.
    /// </summary>
    private const float Tiny = 1e-12f;

    /// <summary>The squared distance between the two segments, with the nearest point of each.</summary>
    public static float ClosestPoints(Vector3 centerA, Vector3 halfA, Vector3 centerB, Vector3 halfB, out Vector3 onA, out Vector3 onB)
    {
        var p1 = centerA - halfA;
        var p2 = centerB - halfB;
        var d1 = halfA * 2f;
        var d2 = halfB * 2f;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a <= Tiny && e <= Tiny)
        {
            s = 0f;
            t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // The denominator is a * e times the squared sine of the angle between the
                // segments, hence the relative threshold. Parallel segments start from s = 0, and
                // t follows from it.
                s = denominator > Tiny * a * e ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    // Clamping t moves the point on B, so s must be solved again for that end.
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        onA = p1 + d1 * s;
        onB = p2 + d2 * t;
        return Vector3.DistanceSquared(onA, onB);
    }

    /// <summary>The point of the segment nearest to <paramref name="point"/>.</summary>
    public static Vector3 ClosestPoint(Vector3 center, Vector3 half, Vector3 point)
    {
        var lengthSquared = half.LengthSquared();
        if (lengthSquared <= Tiny)
        {
            return center;
        }
        // With half (2,0,0) and a point 3 along x from the centre, 6 / 4 = 1.5 clamps to 1, the
        // far end.
        var s = Math.Clamp(Vector3.Dot(point - center, half) / lengthSquared, -1f, 1f);
        return center + half * s;
    }
}
