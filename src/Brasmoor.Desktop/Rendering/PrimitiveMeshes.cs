using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Rendering;

/// <summary>
/// Builds the mesh of a primitive at its size (see <see cref="ModelPart.Size"/>): boxes with flat faces, round kinds
/// smooth with <see cref="Segments"/> around, few enough that hundreds of models stay cheap to transform and draw.
/// </summary>
internal static class PrimitiveMeshes
{
    public const int Segments = 10;

    /// <summary>Latitude bands of a sphere; a capsule has half as many on each end.</summary>
    public const int SphereBands = 6;

    public static PrimitiveMesh Build(PrimitiveKind kind, Vector3 size) => kind switch
    {
        PrimitiveKind.Box => Box(size / 2f),
        PrimitiveKind.Sphere => Rounded(size / 2f, 0f),
        PrimitiveKind.Capsule => Capsule(size),
        PrimitiveKind.Cylinder => Tube(size / 2f, topScale: 1f),
        PrimitiveKind.Cone => Tube(size / 2f, topScale: 0f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static PrimitiveMesh Box(Vector3 half)
    {
        var builder = new Builder();
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // u x v = normal, so the corners below go counter-clockwise seen from outside.
            var u = MathF.Abs(normal.Y) > 0.5f ? new Vector3(normal.Y, 0f, 0f) : new Vector3(-normal.Z, 0f, normal.X);
            var v = Vector3.Cross(normal, u);
            var first = builder.Count;
            builder.Vertex((normal - u - v) * half, normal);
            builder.Vertex((normal + u - v) * half, normal);
            builder.Vertex((normal + u + v) * half, normal);
            builder.Vertex((normal - u + v) * half, normal);
            builder.Quad(first, first + 1, first + 2, first + 3);
        }
        return builder.Build();
    }

    private static PrimitiveMesh Capsule(Vector3 size)
    {
        var across = new Vector2(size.X, size.Z) / 2f;
        var cap = Math.Min((across.X + across.Y) / 2f, size.Y / 2f);
        return Rounded(new Vector3(across.X, cap, across.Y), size.Y / 2f - cap);
    }

    /// <summary>
    /// A sphere of <paramref name="radii"/> (an ellipsoid), its top half raised and its bottom half lowered by
    /// <paramref name="stretch"/> with a straight band between them: a capsule when stretched.
    /// </summary>
    private static PrimitiveMesh Rounded(Vector3 radii, float stretch)
    {
        var builder = new Builder();
        var rows = new List<(float Polar, float Shift)>();
        for (var band = 0; band <= SphereBands; band++)
        {
            var polar = MathF.PI * band / SphereBands;
            if (stretch > 0f && band * 2 == SphereBands)
            {
                // The equator twice, the ends of the straight band.
                rows.Add((polar, stretch));
                rows.Add((polar, -stretch));
            }
            else
            {
                rows.Add((polar, band * 2 < SphereBands ? stretch : -stretch));
            }
        }
        foreach (var (polar, shift) in rows)
        {
            for (var s = 0; s <= Segments; s++)
            {
                var azimuth = 2f * MathF.PI * s / Segments;
                var direction = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                builder.Vertex(direction * radii + new Vector3(0f, shift, 0f), Vector3.Normalize(direction / radii));
            }
        }
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            for (var s = 0; s < Segments; s++)
            {
                var upper = row * (Segments + 1) + s;
                var lower = upper + Segments + 1;
                // Rows at a pole collapse to a point: one triangle there instead of two.
                if (row != 0)
                    builder.Triangle(upper, upper + 1, lower);
                if (row + 2 != rows.Count)
                    builder.Triangle(upper + 1, lower + 1, lower);
            }
        }
        return builder.Build();
    }

    /// <summary>A cylinder, or a cone when the top ring shrinks to a point; its side is smooth, its ends flat.</summary>
    private static PrimitiveMesh Tube(Vector3 half, float topScale)
    {
        var builder = new Builder();
        // The side's normal leans up as far as the side leans in: the radius shrinks by 1 - topScale over the height.
        var lean = (1f - topScale) / (2f * half.Y);
        for (var s = 0; s <= Segments; s++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / Segments);
            var ring = new Vector3(cos, 0f, sin);
            var normal = Vector3.Normalize(new Vector3(cos / half.X, lean, sin / half.Z));
            builder.Vertex(ring * half - new Vector3(0f, half.Y, 0f), normal);
            builder.Vertex(ring * half * topScale + new Vector3(0f, half.Y, 0f), normal);
        }
        for (var s = 0; s < Segments; s++)
        {
            var bottom = 2 * s;
            builder.Triangle(bottom, bottom + 1, bottom + 2);
            if (topScale > 0f)
                builder.Triangle(bottom + 1, bottom + 3, bottom + 2);
        }
        End(builder, half, -1f);
        if (topScale > 0f)
            End(builder, half, 1f);
        return builder.Build();
    }

    /// <summary>The flat end of a tube at height <paramref name="side"/> (1 top, -1 bottom), as a fan.</summary>
    private static void End(Builder builder, Vector3 half, float side)
    {
        var first = builder.Count;
        var normal = new Vector3(0f, side, 0f);
        for (var s = 0; s < Segments; s++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / Segments);
            builder.Vertex(new Vector3(cos * half.X, side * half.Y, sin * half.Z), normal);
        }
        for (var s = 1; s + 1 < Segments; s++)
        {
            if (side > 0f)
                builder.Triangle(first, first + s + 1, first + s);
            else
                builder.Triangle(first, first + s, first + s + 1);
        }
    }

    private sealed class Builder
    {
        private readonly List<Vector3> positions = [];
        private readonly List<Vector3> normals = [];
        private readonly List<ushort> indices = [];

        public int Count => positions.Count;

        public void Vertex(Vector3 position, Vector3 normal)
        {
            positions.Add(position);
            normals.Add(normal);
        }

        public void Triangle(int a, int b, int c) => indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);

        public void Quad(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        public PrimitiveMesh Build() => new([.. positions], [.. normals], [.. indices]);
    }
}
