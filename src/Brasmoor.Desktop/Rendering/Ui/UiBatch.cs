using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop;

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
/// Tinted, textured shapes in window pixels, added to the window library's batch, which draws shapes of one
/// texture in a row in one call. Whatever lies outside <see cref="Clip"/> is cut away here rather than by the
/// graphics card's scissor, because changing the scissor would draw the batch out at every scrolling list.
/// Each call into the window library costs more than the vertex it adds, so texture, draw mode and colour are
/// only given when they change, and flat shapes give no texture coordinates.
/// </summary>
internal sealed class UiBatch((uint Texture, Vector2 Uv) white)
{
    private const int NoMode = -1;

    private uint shader;
    private uint openTexture;
    private int openMode = NoMode;
    private Color openColour;

    /// <summary>The texture flat colours are drawn with: the font's, so that panels and their text are one draw.</summary>
    public uint Solid => white.Texture;

    /// <summary>The window pixels drawn into, corners min and max; everywhere when null.</summary>
    public (Vector2 Min, Vector2 Max)? Clip { get; set; }

    /// <summary>Forgets what was given to the window library; call before drawing after anything else drew.</summary>
    public void Start() => openMode = NoMode;

    /// <summary>A rectangle of texture, drawn with <paramref name="through"/> instead of the window library's shader when given.</summary>
    public void Quad(uint texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, Shader? through = null)
    {
        if (Clip is var (clipMin, clipMax))
        {
            var low = Vector2.Max(min, clipMin);
            var high = Vector2.Min(max, clipMax);
            if (low.X >= high.X || low.Y >= high.Y)
            {
                return;
            }

            var uvPerPixel = (uvMax - uvMin) / (max - min);
            (uvMin, uvMax) = (uvMin + (low - min) * uvPerPixel, uvMin + (high - min) * uvPerPixel);
            (min, max) = (low, high);
        }
        Use(through);
        Begin(texture, 4, color);
        // Counter-clockwise on screen, as the window library culls the other way round.
        Vertex(min.X, min.Y, uvMin.X, uvMin.Y);
        Vertex(min.X, max.Y, uvMin.X, uvMax.Y);
        Vertex(max.X, max.Y, uvMax.X, uvMax.Y);
        Vertex(max.X, min.Y, uvMax.X, uvMin.Y);
    }

    /// <summary>A convex polygon, its points in order round it (either way).</summary>
    public void Convex(uint texture, ReadOnlySpan<Vector2> points, in UvMap uv, Color color)
    {
        if (points.Length < 3)
        {
            return;
        }

        Use(null);
        if (Clip is var (clipMin, clipMax))
        {
            var (low, high) = Bounds(points);
            if (low.X >= clipMax.X || low.Y >= clipMax.Y || high.X <= clipMin.X || high.Y <= clipMin.Y)
            {
                return;
            }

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
        {
            return;
        }

        shader = id;
        openMode = NoMode;
        if (next is { } other)
        {
            Raylib.BeginShaderMode(other);
        }
        else
        {
            Raylib.EndShaderMode();
        }
    }

    /// <summary>
    /// A convex polygon as quads of the fan from its first point: quad (p0, pi, pi+1, pi+2) is the fan's two
    /// triangles (p0, pi, pi+1) and (p0, pi+1, pi+2), as the window library splits it. An odd last triangle
    /// repeats its last point. The points are taken counter-clockwise on screen, as the library culls the others.
    /// </summary>
    private void Fan(uint texture, ReadOnlySpan<Vector2> points, in UvMap uv, Color color)
    {
        var n = points.Length;
        if (n < 3)
        {
            return;
        }

        var triangles = n - 2;
        Begin(texture, 4 * ((triangles + 1) / 2), color);
        var reversed = SignedArea(points) > 0f;
        var flat = texture == white.Texture;
        if (flat)
        {
            Rlgl.TexCoord2f(white.Uv.X, white.Uv.Y);
        }

        for (var i = 1; i < n - 1; i += 2)
        {
            Corner(points, 0, reversed, flat, uv);
            Corner(points, i, reversed, flat, uv);
            Corner(points, i + 1, reversed, flat, uv);
            Corner(points, Math.Min(i + 2, n - 1), reversed, flat, uv);
        }
    }

    private static void Corner(ReadOnlySpan<Vector2> points, int index, bool reversed, bool flat, in UvMap uv)
    {
        var p = points[reversed ? (points.Length - index) % points.Length : index];
        if (flat)
        {
            Rlgl.Vertex2f(p.X, p.Y);
        }
        else
        {
            Vertex(p, uv);
        }
    }

    /// <summary>Positive when the points run clockwise on screen (y down), which the window library would cull.</summary>
    private static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            area += points[j].X * points[i].Y - points[i].X * points[j].Y;
        }

        return area;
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
    /// Makes room for <paramref name="vertices"/> more and carries on the open draw if it has this texture and
    /// mode. A new one sets the texture on both sides of the mode, as the window library resets the texture
    /// when the mode changes and may open a draw of a stale mode when the texture changes.
    /// </summary>
    private void Begin(uint texture, int vertices, Color colour)
    {
        const int Quads = (int)DrawMode.Quads;
        // A full batch is drawn out here; the window library then restores the open draw's texture and mode.
        Rlgl.CheckRenderBatchLimit(vertices);
        if (openMode != Quads || texture != openTexture)
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(Quads);
            Rlgl.SetTexture(texture);
            openMode = Quads;
            openTexture = texture;
            openColour = default;
        }
        if (colour.R != openColour.R || colour.G != openColour.G || colour.B != openColour.B || colour.A != openColour.A)
        {
            Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
            openColour = colour;
        }
    }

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
