using System.Numerics;

namespace Brasmoor.Desktop;

/// <summary>
/// A low-poly indexed triangle mesh centred on its origin, in the part's own space. Triangles wind counter-clockwise
/// seen from outside in a right-handed view; the engine's left-handed view mirrors that, see <see cref="WorldRenderer"/>.
/// </summary>
internal sealed class PrimitiveMesh(Vector3[] positions, Vector3[] normals, ushort[] indices)
{
    public Vector3[] Positions { get; } = positions;

    /// <summary>Unit length, one per position.</summary>
    public Vector3[] Normals { get; } = normals;

    public ushort[] Indices { get; } = indices;

    public int VertexCount => Positions.Length;
}
