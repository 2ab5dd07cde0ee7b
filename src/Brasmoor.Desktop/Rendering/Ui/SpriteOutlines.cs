using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// The outline of each sprite shape as a polygon in a square from -1 to 1 (y down), made once.
/// Every shape fills about the same area, so no icon looks heavier than another.
/// </summary>
internal static class SpriteOutlines
{
    private static readonly Vector2[][] Shapes = Build();

    public static ReadOnlySpan<Vector2> Of(SpriteShape shape) => Shapes[(int)shape];

    private static Vector2[][] Build()
    {
        var shapes = new Vector2[Enum.GetValues<SpriteShape>().Length][];
        shapes[(int)SpriteShape.Circle] = Regular(48, 0.86f, 0f);
        shapes[(int)SpriteShape.Square] = RoundedSquare(0.76f, 0.2f);
        shapes[(int)SpriteShape.Diamond] = Regular(4, 0.95f, 0f);
        shapes[(int)SpriteShape.Triangle] = Shift(Regular(3, 1.0f, 0f), 0.16f);
        shapes[(int)SpriteShape.Hexagon] = Regular(6, 0.9f, MathF.PI / 6f);
        shapes[(int)SpriteShape.Star] = Star(5, 0.98f, 0.5f);
        shapes[(int)SpriteShape.Shield] = Shield();
        shapes[(int)SpriteShape.Drop] = Drop();
        return shapes;
    }

    /// <summary>A regular polygon with a corner at the top unless turned by <paramref name="turn"/> radians.</summary>
    private static Vector2[] Regular(int corners, float radius, float turn)
    {
        var points = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var angle = turn + MathF.Tau * i / corners;
            points[i] = radius * new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        }
        return points;
    }

    private static Vector2[] Shift(Vector2[] points, float down)
    {
        for (var i = 0; i < points.Length; i++)
        {
            points[i].Y += down;
        }

        return points;
    }

    private static Vector2[] RoundedSquare(float half, float radius)
    {
        Span<Vector2> outline = stackalloc Vector2[FilledShape.MaxPoints];
        var count = FilledShape.RoundedRectangle(outline, new Vector2(-half), new Vector2(half), radius);
        return outline[..count].ToArray();
    }

    private static Vector2[] Star(int points, float outer, float inner)
    {
        var outline = new Vector2[points * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var angle = MathF.PI * i / points;
            var radius = i % 2 == 0 ? outer : inner;
            outline[i] = radius * new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        }
        return outline;
    }

    /// <summary>A flat top with rounded shoulders, the sides curving in to a point at the bottom.</summary>
    private static Vector2[] Shield()
    {
        var outline = new List<Vector2> { new(-0.8f, -0.62f), new(-0.55f, -0.82f), new(0f, -0.9f), new(0.55f, -0.82f), new(0.8f, -0.62f) };
        const int Steps = 10;
        for (var i = 1; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            outline.Add(new Vector2(0.8f * MathF.Cos(t * MathF.PI * 0.5f), -0.62f + 1.55f * MathF.Sin(t * MathF.PI * 0.5f)));
        }
        for (var i = Steps - 1; i >= 1; i--)
        {
            var t = i / (float)Steps;
            outline.Add(new Vector2(-0.8f * MathF.Cos(t * MathF.PI * 0.5f), -0.62f + 1.55f * MathF.Sin(t * MathF.PI * 0.5f)));
        }
        return [.. outline];
    }

    /// <summary>A round bottom narrowing to a point at the top.</summary>
    private static Vector2[] Drop()
    {
        const int Steps = 40;
        var outline = new Vector2[Steps];
        for (var i = 0; i < Steps; i++)
        {
            var t = MathF.Tau * i / Steps;
            // Points of the curve x = sin t * sin(t/2), y = -cos t, drawn tip up and widened.
            var half = MathF.Sin(t * 0.5f);
            outline[i] = new Vector2(0.95f * MathF.Sin(t) * half, 0.05f - 0.9f * MathF.Cos(t));
        }
        return outline;
    }
}
