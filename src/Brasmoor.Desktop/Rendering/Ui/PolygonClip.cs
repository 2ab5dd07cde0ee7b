using System.Numerics;

namespace Brasmoor.Desktop;

/// <summary>Cuts convex polygons with straight lines (one step of Sutherland and Hodgman's clipping).</summary>
internal static class PolygonClip
{
    /// <summary>Room for any shape drawn here after all its cuts.</summary>
    public const int MaxPoints = 64;

    /// <summary>Keeps the part of <paramref name="polygon"/> on the side of the line through <paramref name="at"/> that <paramref name="inward"/> points to.</summary>
    public static int HalfPlane(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Vector2 at, Vector2 inward)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var da = Vector2.Dot(a - at, inward);
            var db = Vector2.Dot(b - at, inward);
            if (da >= 0f && count < kept.Length)
            {
                kept[count++] = a;
            }

            if ((da >= 0f) != (db >= 0f) && count < kept.Length)
            {
                kept[count++] = a + (b - a) * (da / (da - db));
            }
        }
        return count;
    }
}
