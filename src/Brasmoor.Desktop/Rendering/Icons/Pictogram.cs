using System.Numerics;

namespace Brasmoor.Desktop;

/// <summary>One piece of a pictogram: added to the ink, or cut out of what is inked so far.</summary>
internal abstract record Stroke(bool Cut)
{
    /// <summary>Distance from <paramref name="p"/> to the piece's edge in icon units, negative inside.</summary>
    public abstract float Distance(Vector2 p);
}

internal sealed record Disc(Vector2 Centre, float Radius, bool Cut = false) : Stroke(Cut)
{
    public override float Distance(Vector2 p) => Vector2.Distance(p, Centre) - Radius;
}

/// <summary>A ring: the band of <paramref name="Width"/> around a circle.</summary>
internal sealed record Ring(Vector2 Centre, float Radius, float Width, bool Cut = false) : Stroke(Cut)
{
    public override float Distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, Centre) - Radius) - Width * 0.5f;
}

/// <summary>A line through the points with round ends and joints, <paramref name="Width"/> wide.</summary>
internal sealed record Line(Vector2[] Points, float Width, bool Cut = false) : Stroke(Cut)
{
    public override float Distance(Vector2 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[i + 1]);
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
            best = Math.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best - Width * 0.5f;
    }
}

/// <summary>A filled polygon, corners in either winding.</summary>
internal sealed record Shape(Vector2[] Corners, bool Cut = false) : Stroke(Cut)
{
    public override float Distance(Vector2 p) => Outline.SignedDistance(p, Corners);
}

/// <summary>A picture made of strokes in a square from -1 to 1, y down; each stroke adds to or cuts out of the ones before.</summary>
internal sealed class Pictogram(params Stroke[] strokes)
{
    public IReadOnlyList<Stroke> Strokes { get; } = strokes;

    public float Distance(Vector2 p)
    {
        var d = float.MaxValue;
        foreach (var stroke in Strokes)
        {
            var s = stroke.Distance(p);
            d = stroke.Cut ? Math.Max(d, -s) : Math.Min(d, s);
        }
        return d;
    }

    /// <summary>This pictogram with <paramref name="other"/> drawn over it, its cuts cutting both.</summary>
    public Pictogram With(Pictogram other) => new([.. Strokes, .. other.Strokes]);

    /// <summary>The pictogram moved and scaled: a point of it at q lands at q * scale + offset.</summary>
    public Pictogram Placed(float scale, Vector2 offset) =>
        new([.. Strokes.Select(s => Place(s, scale, offset))]);

    private static Stroke Place(Stroke stroke, float k, Vector2 o) => stroke switch
    {
        Disc d => d with { Centre = d.Centre * k + o, Radius = d.Radius * k },
        Ring r => r with { Centre = r.Centre * k + o, Radius = r.Radius * k, Width = r.Width * k },
        Line l => l with { Points = [.. l.Points.Select(p => p * k + o)], Width = l.Width * k },
        Shape s => s with { Corners = [.. s.Corners.Select(p => p * k + o)] },
        _ => stroke,
    };
}

/// <summary>Distances to polygon outlines.</summary>
internal static class Outline
{
    /// <summary>Distance from <paramref name="p"/> to the polygon's outline, negative inside.</summary>
    public static float SignedDistance(Vector2 p, ReadOnlySpan<Vector2> polygon)
    {
        var best = Vector2.DistanceSquared(p, polygon[0]);
        var sign = 1f;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i, i++)
        {
            var edge = polygon[j] - polygon[i];
            var toPoint = p - polygon[i];
            var along = Math.Clamp(Vector2.Dot(toPoint, edge) / edge.LengthSquared(), 0f, 1f);
            best = Math.Min(best, (toPoint - edge * along).LengthSquared());
            var above = p.Y >= polygon[i].Y;
            var below = p.Y < polygon[j].Y;
            var left = edge.X * toPoint.Y > edge.Y * toPoint.X;
            if ((above && below && left) || (!above && !below && !left))
            {
                sign = -sign;
            }
        }
        return sign * MathF.Sqrt(best);
    }

    /// <summary>Points along an arc of a circle, from angle <paramref name="from"/> to <paramref name="to"/> (radians, 0 to the right, clockwise on screen).</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps = 16)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = from + (to - from) * i / steps;
            points[i] = centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return points;
    }
}
