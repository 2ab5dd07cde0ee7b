/*
 * Keeps one set of GPU buffers for each batch chunk, paired by index, and draws them in chunk
 * order. Upload copies the frame's chunks in and has to come before Draw, which draws what the
 * last Upload left. Draw binds vertex arrays only, so the shader must be in use already. The calls
 * need the thread that holds the OpenGL context.
 */
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// The GPU copy of a <see cref="GeometryBatch"/>: per chunk one vertex array with a dynamic vertex and index
/// buffer, refilled each frame and drawn with one call. Buffers grow with their chunk and are kept.
/// </summary>
internal sealed class GpuBatch(LitShader shader) : IDisposable
{
    private readonly List<ChunkBuffers> buffers = [];
    /// <summary>
    /// Buffer sets in use since the last Upload: after five chunks and then two, five sets stay
    /// allocated but Draw visits two.
    /// </summary>
    private int filled;

    public void Upload(GeometryBatch batch)
    {
        for (var i = buffers.Count; i < batch.ChunkCount; i++)
        {
            buffers.Add(new ChunkBuffers(shader));
        }

        for (var i = 0; i < batch.ChunkCount; i++)
        {
            buffers[i].Upload(batch[i]);
        }

        filled = batch.ChunkCount;
    }

    public void Draw()
    {
        for (var i = 0; i < filled; i++)
        {
            buffers[i].Draw();
        }
    }

    public void Dispose()
    {
        foreach (var chunk in buffers)
        {
            chunk.Dispose();
        }
    }

    private sealed unsafe class ChunkBuffers(LitShader shader) : IDisposable
    {
        private const int Float = 0x1406;
        private const int UnsignedByte = 0x1401;

        private uint array;
        private uint vertexBuffer;
        private uint indexBuffer;
        private int vertexCapacity;
        private int indexCapacity;
        private int indexCount;

        public void Upload(BatchChunk chunk)
        {
            // Stored before the early return, so that Draw skips an empty chunk while its buffers
            // stay for later.
            indexCount = chunk.IndexCount;
            if (indexCount == 0)
            {
                return;
            }

            // Compared with the array lengths, not the counts in use; the updates below write into
            // existing storage and cannot enlarge it. Either array outgrowing its buffer replaces
            // both.
            if (chunk.Vertices.Length > vertexCapacity || chunk.Indices.Length > indexCapacity)
            {
                Create(chunk.Vertices.Length, chunk.Indices.Length);
            }
            // Bound first, so that the index buffer update lands in this array and no other.
            Rlgl.EnableVertexArray(array);
            fixed (MeshVertex* vertices = chunk.Vertices)
            {
                Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, chunk.VertexCount * MeshVertex.Size, 0);
            }

            fixed (ushort* indices = chunk.Indices)
            {
                Rlgl.UpdateVertexBufferElements(indexBuffer, indices, indexCount * sizeof(ushort), 0);
            }

            Rlgl.DisableVertexArray();
        }

        public void Draw()
        {
            if (indexCount == 0)
            {
                return;
            }

            Rlgl.EnableVertexArray(array);
            Rlgl.DrawVertexArrayElements(0, indexCount, null);
            Rlgl.DisableVertexArray();
        }

        public void Dispose() => Release();

        private void Create(int vertices, int indices)
        {
            Release();
            array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(array);
            // Null data only reserves the space. The buffer stays bound and the attributes below
            // attach to it, so it has to come first.
            vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * MeshVertex.Size, true);
            Attribute(shader.Position, 3, Float, false, 0);
            Attribute(shader.Normal, 3, Float, false, MeshVertex.NormalOffset);
            Attribute(shader.Colour, 4, UnsignedByte, true, MeshVertex.ColorOffset);
            // The vertex array records this binding, so the index buffer is loaded while the array
            // is still enabled.
            indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), true);
            Rlgl.DisableVertexArray();
            (vertexCapacity, indexCapacity) = (vertices, indices);
        }

        private static void Attribute(int location, int components, int type, bool normalised, int offset)
        {
            // A negative location means the shader has no such attribute; cast to uint it would
            // become a huge index.
            if (location < 0)
            {
                return;
            }

            Rlgl.SetVertexAttribute((uint)location, components, type, normalised, MeshVertex.Size, offset);
            Rlgl.EnableVertexAttribute((uint)location);
        }

        private void Release()
        {
            // Zero marks nothing allocated, which lets Create call this the first time and Dispose
            // run twice.
            if (array == 0)
            {
                return;
            }

            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            Rlgl.UnloadVertexBuffer(indexBuffer);
            (array, vertexBuffer, indexBuffer, vertexCapacity, indexCapacity) = (0, 0, 0, 0, 0);
        }
    }
}
