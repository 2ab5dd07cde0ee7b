using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Convex shapes in window pixels, cut down to a picture's fill amount: horizontal from the left edge,
/// vertical from the bottom edge up, radial clockwise round the centre from the top. The cut shape is
/// drawn with the same texture mapping as the whole one, so a sprite is cut, never squeezed.
/// </summary>
internal static class FilledShape
{
    /// <summary>Room for a rounded rectangle's outline.</summary>
    public const int MaxPoints = 48;

    private const int MaxCornerSegments = 8;

    /// <summary>Writes the outline of a rectangle with round corners of <paramref name="radius"/>; returns the point count.</summary>
    public static int RoundedRectangle(Span<Vector2> points, Vector2 min, Vector2 max, float radius)
    {
        radius = Math.Clamp(radius, 0f, Math.Min(max.X - min.X, max.Y - min.Y) * 0.5f);
        if (radius < 0.5f)
        {
            points[0] = min;
            points[1] = new Vector2(max.X, min.Y);
            points[2] = max;
            points[3] = new Vector2(min.X, max.Y);
            return 4;
        }
        var segments = Math.Clamp((int)MathF.Ceiling(radius / 2f), 2, MaxCornerSegments);
        var count = 0;
        // Corners clockwise on screen from the top left, each arc a quarter turn.
        Span<Vector2> centres = stackalloc Vector2[4];
        centres[0] = new Vector2(min.X + radius, min.Y + radius);
        centres[1] = new Vector2(max.X - radius, min.Y + radius);
        centres[2] = new Vector2(max.X - radius, max.Y - radius);
        centres[3] = new Vector2(min.X + radius, max.Y - radius);
        for (var corner = 0; corner < 4; corner++)
        {
            var start = MathF.PI * (1f + corner * 0.5f);
            for (var s = 0; s <= segments; s++)
            {
                var angle = start + s * (MathF.PI * 0.5f / segments);
                points[count++] = centres[corner] + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            }
        }
        return count;
    }

    /// <summary>Draws the part of <paramref name="shape"/>, which spans <paramref name="min"/> to <paramref name="max"/>, that <paramref name="amount"/> shows.</summary>
    public static void Draw(UiBatch batch, uint texture, ReadOnlySpan<Vector2> shape, Vector2 min, Vector2 max, FillMethod method, float amount, in UvMap uv, Raylib_cs.Color color)
    {
        if (amount <= 0f || color.A == 0)
        {
            return;
        }

        if (amount >= 1f)
        {
            batch.Convex(texture, shape, uv, color);
            return;
        }
        Span<Vector2> cut = stackalloc Vector2[PolygonClip.MaxPoints];
        switch (method)
        {
            case FillMethod.Horizontal:
                var right = min.X + (max.X - min.X) * amount;
                batch.Convex(texture, cut[..PolygonClip.HalfPlane(shape, cut, new Vector2(right, 0f), -Vector2.UnitX)], uv, color);
                break;
            case FillMethod.Vertical:
                var top = max.Y - (max.Y - min.Y) * amount;
                batch.Convex(texture, cut[..PolygonClip.HalfPlane(shape, cut, new Vector2(0f, top), Vector2.UnitY)], uv, color);
                break;
            default:
                // A turn of more than half is two wedges, each convex.
                var centre = (min + max) * 0.5f;
                Wedge(batch, texture, shape, cut, centre, 0f, Math.Min(amount, 0.5f), uv, color);
                if (amount > 0.5f)
                {
                    Wedge(batch, texture, shape, cut, centre, 0.5f, amount, uv, color);
                }

                break;
        }
    }

    /// <summary>The part of the shape between two rays from the centre, at turns (clockwise from the top) less than half apart.</summary>
    private static void Wedge(UiBatch batch, uint texture, ReadOnlySpan<Vector2> shape, Span<Vector2> cut, Vector2 centre, float from, float to, in UvMap uv, Raylib_cs.Color color)
    {
        Span<Vector2> half = stackalloc Vector2[PolygonClip.MaxPoints];
        var count = PolygonClip.HalfPlane(shape, half, centre, Normal(from));
        count = PolygonClip.HalfPlane(half[..count], cut, centre, -Normal(to));
        batch.Convex(texture, cut[..count], uv, color);
    }

    /// <summary>Points on this side of the ray at <paramref name="turn"/> are clockwise after it (screen y runs down).</summary>
    private static Vector2 Normal(float turn)
    {
        var angle = turn * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
