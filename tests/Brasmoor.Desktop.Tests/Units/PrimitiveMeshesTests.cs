using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

public class PrimitiveMeshesTests
{
    public static TheoryData<PrimitiveKind, float, float, float> Shapes => new()
    {
        { PrimitiveKind.Box, 0.5f, 0.6f, 0.3f },
        { PrimitiveKind.Sphere, 0.34f, 0.34f, 0.34f },
        { PrimitiveKind.Sphere, 1.4f, 0.7f, 1.4f },
        { PrimitiveKind.Capsule, 0.14f, 0.6f, 0.14f },
        { PrimitiveKind.Capsule, 0.06f, 1f, 0.06f },
        { PrimitiveKind.Capsule, 0.5f, 0.3f, 0.5f },   // shorter than wide: all ends, no straight band
        { PrimitiveKind.Cylinder, 1.2f, 3f, 1.2f },
        { PrimitiveKind.Cylinder, 0.035f, 0.7f, 0.035f },
        { PrimitiveKind.Cone, 0.3f, 0.5f, 0.2f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Meshes_fill_their_size_and_face_outwards(PrimitiveKind kind, float x, float y, float z)
    {
        var size = new Vector3(x, y, z);
        var mesh = PrimitiveMeshes.Build(kind, size);

        var lowest = mesh.Positions.Aggregate(Vector3.Min);
        var highest = mesh.Positions.Aggregate(Vector3.Max);
        Assert.Equal(size.X / 2, highest.X, 4);
        Assert.Equal(size.Y / 2, highest.Y, 4);
        Assert.Equal(-size.Y / 2, lowest.Y, 4);
        Assert.True(highest.Z <= size.Z / 2 + 1e-4f && lowest.Z >= -size.Z / 2 - 1e-4f);

        // Every shape is convex around its centre: what faces out points away from it.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(facing.Length() > 0, $"triangle {i / 3} has no area");
            Assert.True(Vector3.Dot(facing, (a + b + c) / 3) > 0, $"triangle {i / 3} faces inwards");
        }
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            Assert.Equal(1f, mesh.Normals[i].Length(), 4);
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i]) > 0, $"normal {i} points inwards");
        }
    }

    [Theory]
    // kind                   across  vertices triangles
    [InlineData(PrimitiveKind.Box, 0.3f, 24, 12)]
    [InlineData(PrimitiveKind.Box, 9f, 24, 12)]
    [InlineData(PrimitiveKind.Sphere, 0.3f, 26, 48)]         // 8 around, 4 bands: 3 rings and 2 poles, fans at the poles
    [InlineData(PrimitiveKind.Sphere, 1.4f, 62, 120)]        // 12 around, 6 bands
    [InlineData(PrimitiveKind.Capsule, 0.14f, 34, 64)]       // the sphere split at its equator with a band between
    [InlineData(PrimitiveKind.Capsule, 0.06f, 26, 48)]       // thin: 6 around, bands rounded up to 4
    [InlineData(PrimitiveKind.Cylinder, 0.05f, 24, 20)]      // side 2 x 6, ends 6 each; 12 + 4 + 4 triangles
    [InlineData(PrimitiveKind.Cylinder, 0.3f, 32, 28)]
    [InlineData(PrimitiveKind.Cone, 0.105f, 24, 14)]         // side 2 x 8 with the tip repeated, base 8
    public void Round_parts_get_fewer_segments_the_thinner_they_are(PrimitiveKind kind, float across, int vertices, int triangles)
    {
        var mesh = PrimitiveMeshes.Build(kind, new Vector3(across, 1f, across));
        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles * 3, mesh.Indices.Length);
    }

    [Fact]
    public void A_capsule_has_round_ends_of_its_radius_and_a_straight_side_between()
    {
        var mesh = PrimitiveMeshes.Build(PrimitiveKind.Capsule, new Vector3(0.2f, 1f, 0.2f));
        // Radius 0.1: the side runs from y -0.4 to 0.4 with level normals.
        var side = Enumerable.Range(0, mesh.VertexCount).Where(i => MathF.Abs(mesh.Normals[i].Y) < 1e-5f).ToArray();
        Assert.Equal([-0.4f, 0.4f], side.Select(i => MathF.Round(mesh.Positions[i].Y, 4)).Distinct().Order());
        Assert.All(side, i => Assert.Equal(0.1f, new Vector2(mesh.Positions[i].X, mesh.Positions[i].Z).Length(), 4));
    }
}
