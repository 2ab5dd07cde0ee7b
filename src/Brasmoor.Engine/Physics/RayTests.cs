/*
 * Finds where a ray enters a convex shape, and the surface normal there, with closed-form tests.
 * Hit first tries the shape's world-aligned bounds, then picks the ball, capsule or box test by
 * the shape's generator count. The capsule test runs the ball test on both ends and adds the side
 * between them; the box test clips the ray along unit axes that Axes derives from the generators.
 * No state is kept between calls. The direction must have unit length, since the ball formula
 * assumes it and distances are measured in it.
 */
using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>Where a ray enters a shape. A ray that starts inside a shape does not hit it.</summary>
internal static class RayTests
{
    public static bool Hit(in ConvexShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (!CrossesBox(shape.Bounds, origin, direction, maxDistance))
        {
            return false;
        }
        return shape.Count switch
        {
            0 => Sphere(shape.Center, shape.Radius, origin, direction, maxDistance, out distance, out normal),
            1 => Capsule(shape, origin, direction, maxDistance, out distance, out normal),
            _ => Box(shape, origin, direction, maxDistance, out distance, out normal),
        };
    }

    /// <summary>Whether the ray's stretch from 0 to <paramref name="maxDistance"/> passes through the world-aligned box.</summary>
    private static bool CrossesBox(in Bounds box, Vector3 origin, Vector3 direction, float maxDistance)
    {
        // Starting from 0 rather than minus infinity rejects a box wholly behind the ray, while an
        // origin inside the box still passes.
        var near = 0f;
        var far = maxDistance;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            var min = box.Min[axis];
            var max = box.Max[axis];
            // A ray parallel to these faces never crosses them, so it only has to start between
            // them; dividing by d would give infinities or NaN.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min || o > max)
                {
                    return false;
                }
                continue;
            }
            var t1 = (min - o) / d;
            var t2 = (max - o) / d;
            // With o = -5, d = 1 and faces at -1 and 1, the ray is between them from 4 to 6. The
            // box is crossed only if the stretches of the three axes overlap.
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
            {
                return false;
            }
        }
        return true;
    }

    private static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var offset = origin - center;
        var c = offset.LengthSquared() - radius * radius;
        var b = Vector3.Dot(offset, direction);
        // A negative c means the origin is inside the ball, a positive b that the ray is heading
        // away from its centre.
        if (c < 0f || b > 0f)
        {
            return false;
        }
        var discriminant = b * b - c;
        if (discriminant < 0f)
        {
            return false;
        }
        // The smaller root of t² + 2bt + c = 0. From 5 units away, straight at a ball of radius 1,
        // b = -5 and c = 24, so the distance is 4.
        distance = -b - MathF.Sqrt(discriminant);
        if (distance > maxDistance)
        {
            return false;
        }
        // A ball of no radius has no surface direction to divide out, so its normal faces back
        // along the ray.
        normal = radius > 0f ? (origin + direction * distance - center) / radius : -direction;
        return true;
    }

    private static bool Capsule(in ConvexShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var radius = shape.Radius;
        // Tested against the whole capsule, because an origin inside its middle can lie outside
        // both end balls and would then hit one from within.
        if (Vector3.DistanceSquared(SegmentMath.ClosestPoint(shape.Center, shape.G0, origin), origin) < radius * radius)
        {
            return false;
        }
        var best = maxDistance;
        var found = false;
        foreach (var end in (ReadOnlySpan<Vector3>)[shape.Center - shape.G0, shape.Center + shape.G0])
        {
            if (Sphere(end, radius, origin, direction, best, out var t, out var n))
            {
                (best, normal, found) = (t, n, true);
            }
        }
        var start = shape.Center - shape.G0;
        var axis = shape.G0 * 2f;
        var axisSquared = axis.LengthSquared();
        if (axisSquared > 1e-12f)
        {
            var offset = origin - start;
            // Taking out the part along the axis leaves a ray against a circle. The remaining
            // direction is usually shorter than 1, hence the factor a in the quadratic.
            var acrossDirection = direction - axis * (Vector3.Dot(direction, axis) / axisSquared);
            var acrossOffset = offset - axis * (Vector3.Dot(offset, axis) / axisSquared);
            var a = acrossDirection.LengthSquared();
            var b = Vector3.Dot(acrossDirection, acrossOffset);
            var c = acrossOffset.LengthSquared() - radius * radius;
            var discriminant = b * b - a * c;
            // A ray along the axis has a near 0 and can only enter through the end balls.
            if (a > 1e-12f && discriminant >= 0f)
            {
                var t = (-b - MathF.Sqrt(discriminant)) / a;
                var s = Vector3.Dot(offset + direction * t, axis) / axisSquared;
                // Beyond 0 to 1 the point lies past the segment's ends, where the end balls
                // decide.
                if (t >= 0f && t <= best && s >= 0f && s <= 1f)
                {
                    var point = origin + direction * t;
                    (best, normal, found) = (t, (point - (start + axis * s)) / radius, true);
                }
            }
        }
        distance = best;
        return found;
    }

    private static bool Box(in ConvexShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (!Axes(shape, out var u0, out var u1, out var u2))
        {
            return false;
        }
        ReadOnlySpan<Vector3> units = [u0, u1, u2];
        var near = float.NegativeInfinity;
        var far = maxDistance;
        var offset = origin - shape.Center;
        var hitAxis = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            // A flat side gives 0 here, so its two faces coincide and the slab is a plane.
            var extent = MathF.Abs(Vector3.Dot(shape.Generator(i), units[i]));
            var o = Vector3.Dot(offset, units[i]);
            var d = Vector3.Dot(direction, units[i]);
            if (MathF.Abs(d) < 1e-12f)
            {
                if (MathF.Abs(o) > extent)
                {
                    return false;
                }
                continue;
            }
            var t1 = (-extent - o) / d;
            var t2 = (extent - o) / d;
            // The last face plane to be entered is where the ray meets the box, so its axis
            // supplies the normal, turned against the ray.
            if (MathF.Min(t1, t2) > near)
            {
                near = MathF.Min(t1, t2);
                hitAxis = d > 0f ? -units[i] : units[i];
            }
            far = MathF.Min(far, MathF.Max(t1, t2));
        }
        // A negative entry means the ray starts inside the box.
        if (near < 0f || near > far)
        {
            return false;
        }
        distance = near;
        normal = hitAxis;
        return true;
    }

    /// <summary>The box's unit axes; one flat side (a floor of no thickness) takes the normal of the other two.</summary>
    private static bool Axes(in ConvexShape box, out Vector3 u0, out Vector3 u1, out Vector3 u2)
    {
        u0 = Unit(box.G0);
        u1 = Unit(box.G1);
        u2 = Unit(box.G2);
        // One missing axis can be rebuilt from the other two; with two or more missing there is no
        // face to hit.
        var flat = (u0 == Vector3.Zero ? 1 : 0) + (u1 == Vector3.Zero ? 1 : 0) + (u2 == Vector3.Zero ? 1 : 0);
        if (flat > 1)
        {
            return false;
        }
        if (u0 == Vector3.Zero)
        {
            u0 = Vector3.Normalize(Vector3.Cross(u1, u2));
        }
        else if (u1 == Vector3.Zero)
        {
            u1 = Vector3.Normalize(Vector3.Cross(u2, u0));
        }
        else if (u2 == Vector3.Zero)
        {
            u2 = Vector3.Normalize(Vector3.Cross(u0, u1));
        }
        return true;
    }

    /// <summary>
    /// Returns exactly zero for a negligible length, which Axes compares against to find flat
    /// sides.
    /// </summary>
    private static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-9f ? v / length : Vector3.Zero;
    }
}
