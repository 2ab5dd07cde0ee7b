using System.Runtime.CompilerServices;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>The meshes of a model shape's parts at their sizes, built the first time the shape is drawn.</summary>
internal sealed class ShapeGeometry
{
    private ShapeGeometry(ModelShape shape) =>
        Parts = [.. shape.Parts.Select(part => PrimitiveMeshes.Build(part.Kind, part.Size))];

    /// <summary>One mesh per part, in the shape's order.</summary>
    public PrimitiveMesh[] Parts { get; }

    /// <summary>Geometry per shape; a shape nothing refers to any more lets its geometry go.</summary>
    public sealed class Cache
    {
        private readonly ConditionalWeakTable<ModelShape, ShapeGeometry> built = [];

        public ShapeGeometry For(ModelShape shape) => built.GetValue(shape, static s => new ShapeGeometry(s));
    }
}
