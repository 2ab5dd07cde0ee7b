using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>Gathers the stand-in models a camera sees into one batch per primitive kind, posed and in world space.</summary>
internal sealed class ModelBatcher
{
    private readonly GeometryBatch[] batches = [.. Enum.GetValues<PrimitiveKind>().Select(_ => new GeometryBatch())];
    private readonly ShapeGeometry.Cache geometry = new();

    /// <summary>Indexed by <see cref="PrimitiveKind"/>.</summary>
    public IReadOnlyList<GeometryBatch> Batches => batches;

    public void Gather(ModelRegistry models, Camera camera)
    {
        foreach (var batch in batches)
        {
            batch.Clear();
        }

        var active = models.Active;
        for (var i = 0; i < active.Count; i++)
        {
            var model = active[i];
            if (model.Visible && model.Shape is { } shape && camera.Sees(model.Object))
            {
                Add(model, shape);
            }
        }
    }

    private void Add(StandInModel model, ModelShape shape)
    {
        var meshes = geometry.For(shape).Parts;
        var parts = shape.Parts;
        var pose = model.CurrentPose();
        var toWorld = model.ModelToWorld();
        for (var i = 0; i < meshes.Length; i++)
        {
            var transform = StandInPose.PartTransform(shape, i, pose) * toWorld;
            // A part scaled flat has no inverse, and nothing to see.
            if (!Matrix4x4.Invert(transform, out var inverse))
            {
                continue;
            }

            var part = parts[i];
            batches[(int)part.Kind].Add(meshes[i], transform, Matrix4x4.Transpose(inverse), MeshVertex.Pack(model.ColorOf(part)));
        }
    }
}
