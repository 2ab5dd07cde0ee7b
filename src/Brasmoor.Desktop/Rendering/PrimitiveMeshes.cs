using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Builds the mesh of a primitive at its size (see <see cref="ModelPart.Size"/>): boxes with flat faces, round kinds
/// smooth, with as few segments around as their size allows, since software drawing pays for every vertex: parts a
/// unit across or more get <see cref="LargeSegments"/>, thin ones (arrow shafts, spears) <see cref="ThinSegments"/>,
/// the rest <see cref="Segments"/>. Spheres have about half as many bands from pole to pole, so that their facets are near square.
/// </summary>
internal static class PrimitiveMeshes
{
    public const int ThinSegments = 6;
    public const int Segments = 8;
    public const int LargeSegments = 12;

    /// <summary>Across, in model units: parts below are thin, parts at or above large.</summary>
    public const float Thin = 0.1f;
    public const float Large = 1f;

    public static PrimitiveMesh Build(PrimitiveKind kind, Vector3 size)
    {
        var across = Math.Max(size.X, size.Z);
        var segments = across >= Large ? LargeSegments : across < Thin ? ThinSegments : Segments;
        return kind switch
        {
            PrimitiveKind.Box => Box(size / 2f),
            PrimitiveKind.Sphere => Rounded(size / 2f, 0f, segments),
            PrimitiveKind.Capsule => Capsule(size, segments),
            PrimitiveKind.Cylinder => Tube(size / 2f, topScale: 1f, segments),
            PrimitiveKind.Cone => Tube(size / 2f, topScale: 0f, segments),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
    }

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

    private static PrimitiveMesh Capsule(Vector3 size, int segments)
    {
        var across = new Vector2(size.X, size.Z) / 2f;
        var cap = Math.Min((across.X + across.Y) / 2f, size.Y / 2f);
        return Rounded(new Vector3(across.X, cap, across.Y), size.Y / 2f - cap, segments);
    }

    /// <summary>
    /// A sphere of <paramref name="radii"/> (an ellipsoid), its top half raised and its bottom half lowered by
    /// <paramref name="stretch"/> with a straight band between them: a capsule when stretched.
    /// </summary>
    private static PrimitiveMesh Rounded(Vector3 radii, float stretch, int segments)
    {
        var builder = new Builder();
        // Half the segments, made even so that a capsule's straight band sits on an equator of rows.
        var bands = (segments / 2 + 1) & ~1;
        var rows = new List<(float Polar, float Shift)>();
        for (var band = 0; band <= bands; band++)
        {
            var polar = MathF.PI * band / bands;
            if (stretch > 0f && band * 2 == bands)
            {
                // The equator twice, the ends of the straight band.
                rows.Add((polar, stretch));
                rows.Add((polar, -stretch));
            }
            else
            {
                rows.Add((polar, band * 2 < bands ? stretch : -stretch));
            }
        }
        // Shared vertices only: one at each pole, and rings that close on their first vertex.
        var last = 1 + (rows.Count - 2) * segments;
        int At(int row, int s) => row == 0 ? 0 : row == rows.Count - 1 ? last : 1 + (row - 1) * segments + s % segments;
        for (var row = 0; row < rows.Count; row++)
        {
            var (polar, shift) = rows[row];
            var ring = row == 0 || row == rows.Count - 1 ? 1 : segments;
            for (var s = 0; s < ring; s++)
            {
                var azimuth = 2f * MathF.PI * s / segments;
                var direction = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                builder.Vertex(direction * radii + new Vector3(0f, shift, 0f), Vector3.Normalize(direction / radii));
            }
        }
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            for (var s = 0; s < segments; s++)
            {
                // Next to a pole a band is a fan: one triangle per segment instead of two.
                if (row != 0)
                {
                    builder.Triangle(At(row, s), At(row, s + 1), At(row + 1, s));
                }

                if (row + 2 != rows.Count)
                {
                    builder.Triangle(At(row, s + 1), At(row + 1, s + 1), At(row + 1, s));
                }
            }
        }
        return builder.Build();
    }

    /// <summary>A cylinder, or a cone when the top ring shrinks to a point; its side is smooth, its ends flat.</summary>
    private static PrimitiveMesh Tube(Vector3 half, float topScale, int segments)
    {
        var builder = new Builder();
        // The side's normal leans up as far as the side leans in: the radius shrinks by 1 - topScale over the height.
        var lean = (1f - topScale) / (2f * half.Y);
        for (var s = 0; s < segments; s++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / segments);
            var ring = new Vector3(cos, 0f, sin);
            var normal = Vector3.Normalize(new Vector3(cos / half.X, lean, sin / half.Z));
            builder.Vertex(ring * half - new Vector3(0f, half.Y, 0f), normal);
            // A cone's tip once per segment, each with the normal of its side.
            builder.Vertex(ring * half * topScale + new Vector3(0f, half.Y, 0f), normal);
        }
        for (var s = 0; s < segments; s++)
        {
            var (bottom, next) = (2 * s, 2 * ((s + 1) % segments));
            builder.Triangle(bottom, bottom + 1, next);
            if (topScale > 0f)
            {
                builder.Triangle(bottom + 1, next + 1, next);
            }
        }
        End(builder, half, -1f, segments);
        if (topScale > 0f)
        {
            End(builder, half, 1f, segments);
        }

        return builder.Build();
    }

    /// <summary>The flat end of a tube at height <paramref name="side"/> (1 top, -1 bottom), as a fan.</summary>
    private static void End(Builder builder, Vector3 half, float side, int segments)
    {
        var first = builder.Count;
        var normal = new Vector3(0f, side, 0f);
        for (var s = 0; s < segments; s++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / segments);
            builder.Vertex(new Vector3(cos * half.X, side * half.Y, sin * half.Z), normal);
        }
        for (var s = 1; s + 1 < segments; s++)
        {
            if (side > 0f)
            {
                builder.Triangle(first, first + s + 1, first + s);
            }
            else
            {
                builder.Triangle(first, first + s, first + s + 1);
            }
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
