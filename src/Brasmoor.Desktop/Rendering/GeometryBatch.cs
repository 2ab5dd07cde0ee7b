using System.Numerics;

namespace Brasmoor.Desktop;

/// <summary>
/// The triangles of one kind of primitive for one frame, gathered in world space so that they draw in one call.
/// Indices are 16-bit, so a batch past <see cref="ChunkVertices"/> vertices goes on in a further chunk (one more
/// call). Buffers only grow: once a scene has peaked, gathering a frame allocates nothing.
/// </summary>
internal sealed class GeometryBatch
{
    public const int ChunkVertices = 1 << 16;

    private readonly List<BatchChunk> chunks = [];
    private int used;

    public int ChunkCount => used;

    public BatchChunk this[int chunk] => chunks[chunk];

    public void Clear()
    {
        for (var i = 0; i < used; i++)
        {
            chunks[i].Clear();
        }

        used = 0;
    }

    /// <summary>
    /// Adds <paramref name="mesh"/> moved by <paramref name="transform"/>; normals go through
    /// <paramref name="normalTransform"/> (the inverse transpose), left for the shader to normalise.
    /// </summary>
    public void Add(PrimitiveMesh mesh, in Matrix4x4 transform, in Matrix4x4 normalTransform, uint color)
    {
        var chunk = Reserve(mesh.VertexCount, mesh.Indices.Length, out var first, out var firstIndex);
        var vertices = chunk.Vertices.AsSpan(first, mesh.VertexCount);
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(positions[i], transform);
            vertex.Normal = Vector3.TransformNormal(normals[i], normalTransform);
            vertex.Color = color;
        }
        var indices = chunk.Indices.AsSpan(firstIndex, mesh.Indices.Length);
        var source = mesh.Indices;
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)(first + source[i]);
        }
    }

    /// <summary>Adds a flat quad with corners <paramref name="a"/> to <paramref name="d"/> in order around it.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, uint color)
    {
        var chunk = Reserve(4, 6, out var first, out var firstIndex);
        var vertices = chunk.Vertices.AsSpan(first, 4);
        vertices[0] = new MeshVertex { Position = a, Color = color };
        vertices[1] = new MeshVertex { Position = b, Color = color };
        vertices[2] = new MeshVertex { Position = c, Color = color };
        vertices[3] = new MeshVertex { Position = d, Color = color };
        var indices = chunk.Indices.AsSpan(firstIndex, 6);
        indices[0] = (ushort)first;
        indices[1] = (ushort)(first + 1);
        indices[2] = (ushort)(first + 2);
        indices[3] = (ushort)first;
        indices[4] = (ushort)(first + 2);
        indices[5] = (ushort)(first + 3);
    }

    /// <summary>Room for a mesh in the current chunk, or in the next one when it would overflow 16-bit indices.</summary>
    private BatchChunk Reserve(int vertices, int indices, out int first, out int firstIndex)
    {
        if (used == 0 || chunks[used - 1].VertexCount + vertices > ChunkVertices)
        {
            if (used == chunks.Count)
            {
                chunks.Add(new BatchChunk());
            }

            used++;
        }
        var chunk = chunks[used - 1];
        chunk.EnsureRoom(vertices, indices);
        first = chunk.VertexCount;
        firstIndex = chunk.IndexCount;
        chunk.VertexCount += vertices;
        chunk.IndexCount += indices;
        return chunk;
    }
}

/// <summary>Up to <see cref="GeometryBatch.ChunkVertices"/> vertices and their triangles.</summary>
internal sealed class BatchChunk
{
    public MeshVertex[] Vertices { get; private set; } = new MeshVertex[1024];

    public ushort[] Indices { get; private set; } = new ushort[2048];

    public int VertexCount { get; set; }

    public int IndexCount { get; set; }

    public void Clear() => (VertexCount, IndexCount) = (0, 0);

    public void EnsureRoom(int vertices, int indices)
    {
        if (VertexCount + vertices > Vertices.Length)
        {
            var grown = Vertices;
            Array.Resize(ref grown, Math.Min(Math.Max(Vertices.Length * 2, VertexCount + vertices), GeometryBatch.ChunkVertices));
            Vertices = grown;
        }
        if (IndexCount + indices > Indices.Length)
        {
            var grown = Indices;
            Array.Resize(ref grown, Math.Max(Indices.Length * 2, IndexCount + indices));
            Indices = grown;
        }
    }
}
