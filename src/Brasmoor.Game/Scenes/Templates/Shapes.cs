using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Stand-in models of the scenery and effects, made of shaded primitives.</summary>
internal static class Shapes
{
    public static ModelPart Part(PrimitiveKind kind, Vector3 offset, Vector3 size, Color color, PosePart role = PosePart.Body) =>
        new(kind, role, offset, size, color);

    public static ModelPart Box(Vector3 offset, Vector3 size, Color color) => Part(PrimitiveKind.Box, offset, size, color);

    public static Color Rgb(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>Gives <paramref name="obj"/> a model of <paramref name="parts"/>.</summary>
    public static StandInModel Model(SceneObject obj, params ModelPart[] parts)
    {
        var model = obj.Add<StandInModel>();
        model.Shape = new ModelShape(parts);
        return model;
    }
}
