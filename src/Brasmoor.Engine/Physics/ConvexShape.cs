using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// A collider in world space as a core plus a radius. The core is a centre with up to four half-edge
/// generators: none for a sphere, the half segment for a capsule, the three half-axes for a box, and one
/// more when the shape is swept along its motion. Every such core is convex, which the narrow phase relies on.
/// </summary>
internal struct ConvexShape
{
    public Vector3 Center;
    public Vector3 G0;
    public Vector3 G1;
    public Vector3 G2;
    public Vector3 G3;
    public int Count;
    public float Radius;

    public static ConvexShape Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static ConvexShape Capsule(Vector3 center, Vector3 halfSegment, float radius) =>
        new() { Center = center, G0 = halfSegment, Count = 1, Radius = radius };

    public static ConvexShape Box(Vector3 center, Vector3 halfX, Vector3 halfY, Vector3 halfZ) =>
        new() { Center = center, G0 = halfX, G1 = halfY, G2 = halfZ, Count = 3 };

    public readonly Vector3 Generator(int index) => index switch
    {
        0 => G0,
        1 => G1,
        2 => G2,
        _ => G3,
    };

    /// <summary>The core point farthest along <paramref name="direction"/> (the radius is left out).</summary>
    public readonly Vector3 Support(Vector3 direction)
    {
        var point = Center;
        if (Count > 0)
        {
            point += Vector3.Dot(G0, direction) >= 0f ? G0 : -G0;
        }
        if (Count > 1)
        {
            point += Vector3.Dot(G1, direction) >= 0f ? G1 : -G1;
        }
        if (Count > 2)
        {
            point += Vector3.Dot(G2, direction) >= 0f ? G2 : -G2;
        }
        if (Count > 3)
        {
            point += Vector3.Dot(G3, direction) >= 0f ? G3 : -G3;
        }
        return point;
    }

    /// <summary>Half the width of the shape, radius included, measured along the unit vector <paramref name="axis"/>.</summary>
    public readonly float HalfWidth(Vector3 axis)
    {
        var half = Radius;
        for (var i = 0; i < Count; i++)
        {
            half += MathF.Abs(Vector3.Dot(Generator(i), axis));
        }
        return half;
    }

    /// <summary>Half the least width of a shape read from a collider: its radius, plus a box's shortest half-axis.</summary>
    public readonly float Thickness => Count < 3
        ? Radius
        : Radius + MathF.Sqrt(MathF.Min(G0.LengthSquared(), MathF.Min(G1.LengthSquared(), G2.LengthSquared())));

    public readonly Bounds Bounds
    {
        get
        {
            var extents = new Vector3(Radius) + Vector3.Abs(G0) + Vector3.Abs(G1) + Vector3.Abs(G2) + Vector3.Abs(G3);
            return Bounds.FromCenter(Center, extents);
        }
    }

    public readonly ConvexShape Shifted(Vector3 offset)
    {
        var copy = this;
        copy.Center += offset;
        return copy;
    }

    /// <summary>
    /// Every position the shape takes while moving by <paramref name="motion"/> to where it is now. A ball
    /// becomes a capsule; a capsule flying nearly along its axis (an arrow) stays one, its radius grown by its
    /// slight sideways drift so that it still covers every position; anything else gains the motion as an edge.
    /// </summary>
    public readonly ConvexShape SweptBack(Vector3 motion)
    {
        var half = motion * 0.5f;
        var swept = this;
        swept.Center -= half;
        if (Count == 1 && Drift(motion, out var along) <= DriftTolerance)
        {
            swept.G0 = Vector3.Normalize(motion) * (MathF.Abs(along) + half.Length());
            swept.Radius += Drift(motion, out _);
        }
        else
        {
            SetGenerator(ref swept, Count, half);
            swept.Count = Count + 1;
        }
        return swept;
    }

    /// <summary>Whether the shape swept along <paramref name="motion"/> has a point or a segment for its core.</summary>
    public readonly bool SweepsToSegment(Vector3 motion) => Count == 0 || (Count == 1 && Drift(motion, out _) <= DriftTolerance);

    /// <summary>How far across the motion a capsule's half segment may reach for the swept capsule to stay a capsule.</summary>
    private readonly float DriftTolerance => 0.1f * Radius;

    /// <summary>The half segment's reach across the motion, with its length along it.</summary>
    private readonly float Drift(Vector3 motion, out float along)
    {
        var direction = Vector3.Normalize(motion);
        along = Vector3.Dot(G0, direction);
        return (G0 - direction * along).Length();
    }

    private static void SetGenerator(ref ConvexShape shape, int index, Vector3 value)
    {
        switch (index)
        {
            case 0: shape.G0 = value; break;
            case 1: shape.G1 = value; break;
            case 2: shape.G2 = value; break;
            default: shape.G3 = value; break;
        }
    }
}
