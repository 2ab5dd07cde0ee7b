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
/// Tinted, textured triangles in window pixels, added to the window library's batch. Triangles of one texture
/// in a row are drawn in one call, so nothing here starts a draw of its own.
/// </summary>
internal static class UiBatch
{
    /// <summary>The window library's 1 x 1 white texture: flat colours are drawn with it.</summary>
    public static uint White => Rlgl.GetTextureIdDefault();

    public static void Quad(uint texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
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

    public static void Rectangle(Vector2 min, Vector2 max, Color color) => Quad(White, min, max, Vector2.Zero, Vector2.Zero, color);

    /// <summary>A convex polygon, its points in order round it (either way).</summary>
    public static void Convex(uint texture, ReadOnlySpan<Vector2> points, in UvMap uv, Color color)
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
