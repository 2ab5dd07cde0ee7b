using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop.Rendering.Ui;

/// <summary>
/// Maps window points to texture coordinates linearly: <c>uv = UvAt + (point - PointAt) * UvPerPixel</c>,
/// so a shape cut out of a textured rectangle keeps the texture where it was.
/// </summary>
internal readonly record struct UvMap(Vector2 PointAt, Vector2 UvAt, Vector2 UvPerPixel)
{
    /// <summary>Every point reads the one texel at <paramref name="uv"/>.</summary>
    public static UvMap Constant(Vector2 uv) => new(Vector2.Zero, uv, Vector2.Zero);

    /// <summary><paramref name="window"/> shows the part <paramref name="source"/> (in texels) of a texture of <paramref name="size"/>.</summary>
    public static UvMap Of(Rectangle window, Rectangle source, Vector2 size) => new(
        new Vector2(window.X, window.Y),
        new Vector2(source.X / size.X, source.Y / size.Y),
        new Vector2(source.Width / size.X / window.Width, source.Height / size.Y / window.Height));

    public Vector2 At(Vector2 point) => UvAt + (point - PointAt) * UvPerPixel;
}

/// <summary>
/// Tinted, textured triangles in window pixels, added to the window library's batch, which draws triangles of one
/// texture in a row in one call. Whatever lies outside <see cref="Clip"/> is cut away here rather than by the
/// graphics card's scissor, because changing the scissor would draw the batch out at every scrolling list.
/// </summary>
internal sealed class UiBatch
{
    /// <summary>The window library's 1 x 1 white texture: flat colours are drawn with it.</summary>
    public static uint White => Rlgl.GetTextureIdDefault();

    private uint shader;

    /// <summary>The window pixels drawn into, corners min and max; everywhere when null.</summary>
    public (Vector2 Min, Vector2 Max)? Clip { get; set; }

    /// <summary>A rectangle of texture, drawn with <paramref name="through"/> instead of the window library's shader when given.</summary>
    public void Quad(uint texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, Shader? through = null)
    {
        if (Clip is var (clipMin, clipMax))
        {
            var low = Vector2.Max(min, clipMin);
            var high = Vector2.Min(max, clipMax);
            if (low.X >= high.X || low.Y >= high.Y)
                return;
            var uvPerPixel = (uvMax - uvMin) / (max - min);
            (uvMin, uvMax) = (uvMin + (low - min) * uvPerPixel, uvMin + (high - min) * uvPerPixel);
            (min, max) = (low, high);
        }
        Use(through);
        Begin(texture, 6);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(min.X, min.Y, uvMin.X, uvMin.Y);
        Vertex(min.X, max.Y, uvMin.X, uvMax.Y);
        Vertex(max.X, max.Y, uvMax.X, uvMax.Y);
        Vertex(min.X, min.Y, uvMin.X, uvMin.Y);
        Vertex(max.X, max.Y, uvMax.X, uvMax.Y);
        Vertex(max.X, min.Y, uvMax.X, uvMin.Y);
        Rlgl.End();
    }

    /// <summary>A convex polygon, its points in order round it (either way).</summary>
    public void Convex(uint texture, ReadOnlySpan<Vector2> points, in UvMap uv, Color color)
    {
        if (points.Length < 3)
            return;
        Use(null);
        if (Clip is var (clipMin, clipMax))
        {
            var (low, high) = Bounds(points);
            if (low.X >= clipMax.X || low.Y >= clipMax.Y || high.X <= clipMin.X || high.Y <= clipMin.Y)
                return;
            if (low.X < clipMin.X || low.Y < clipMin.Y || high.X > clipMax.X || high.Y > clipMax.Y)
            {
                Span<Vector2> a = stackalloc Vector2[PolygonClip.MaxPoints];
                Span<Vector2> b = stackalloc Vector2[PolygonClip.MaxPoints];
                var count = PolygonClip.HalfPlane(points, a, clipMin, Vector2.UnitX);
                count = PolygonClip.HalfPlane(a[..count], b, clipMin, Vector2.UnitY);
                count = PolygonClip.HalfPlane(b[..count], a, clipMax, -Vector2.UnitX);
                count = PolygonClip.HalfPlane(a[..count], b, clipMax, -Vector2.UnitY);
                Fan(texture, b[..count], uv, color);
                return;
            }
        }
        Fan(texture, points, uv, color);
    }

    /// <summary>Back to the window library's own shader, as the frame began.</summary>
    public void Finish() => Use(null);

    /// <summary>A change of shader draws out what is batched, so it only changes when it must.</summary>
    private void Use(Shader? next)
    {
        var id = next?.Id ?? 0u;
        if (id == shader)
            return;
        shader = id;
        if (next is { } other)
            Raylib.BeginShaderMode(other);
        else
            Raylib.EndShaderMode();
    }

    private static void Fan(uint texture, ReadOnlySpan<Vector2> points, in UvMap uv, Color color)
    {
        if (points.Length < 3)
            return;
        Begin(texture, 3 * (points.Length - 2));
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var first = points[0];
        var firstUv = uv.At(first);
        for (var i = 2; i < points.Length; i++)
        {
            // Each triangle is given counter-clockwise on screen, as the window library culls the others.
            var (b, c) = Cross(points[i - 1] - first, points[i] - first) > 0 ? (points[i], points[i - 1]) : (points[i - 1], points[i]);
            Vertex(first.X, first.Y, firstUv.X, firstUv.Y);
            Vertex(b, uv);
            Vertex(c, uv);
        }
        Rlgl.End();
    }

    private static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<Vector2> points)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    /// <summary>
    /// Starts triangles of <paramref name="texture"/>. The window library resets the texture when the draw mode
    /// changes and may open a draw of a stale mode when the texture changes, so the texture is set on both sides.
    /// </summary>
    private static void Begin(uint texture, int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(texture);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static void Vertex(Vector2 point, in UvMap uv)
    {
        var at = uv.At(point);
        Vertex(point.X, point.Y, at.X, at.Y);
    }

    private static void Vertex(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }
}
