using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The parts of a stand-in model, defined once per template and shared by every copy; nothing in it changes.
/// Each part also gets the point it turns about when the pose swings it: a limb's top end (shoulder or hip),
/// the head's bottom (the neck), and for a weapon the right arm's shoulder, so that it follows the arm.
/// </summary>
public sealed class ModelShape
{
    private readonly ModelPart[] parts;
    private readonly Matrix4x4[] placements;
    private readonly Vector3[] pivots;

    public ModelShape(IEnumerable<ModelPart> parts)
    {
        this.parts = [.. parts];
        if (this.parts.Length == 0)
        {
            throw new ArgumentException("A model shape needs at least one part.", nameof(parts));
        }
        placements = new Matrix4x4[this.parts.Length];
        pivots = new Vector3[this.parts.Length];
        for (var i = 0; i < this.parts.Length; i++)
        {
            var part = this.parts[i];
            if (!IsPositive(part.Size) || !IsFinite(part.Offset) || !(part.Rotation.LengthSquared() > 1e-12f))
            {
                throw new ArgumentException($"Part {i} ({part.Kind}, {part.Role}) needs a positive size, a finite offset and a rotation.", nameof(parts));
            }
            placements[i] = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(part.Rotation)) * Matrix4x4.CreateTranslation(part.Offset);
        }
        var shoulder = Array.FindIndex(this.parts, p => p.Role == PosePart.ArmR);
        for (var i = 0; i < this.parts.Length; i++)
        {
            pivots[i] = this.parts[i].Role switch
            {
                PosePart.ArmL or PosePart.ArmR or PosePart.LegL or PosePart.LegR => End(i, 0.5f),
                PosePart.Head => End(i, -0.5f),
                PosePart.Weapon when shoulder >= 0 => End(shoulder, 0.5f),
                _ => this.parts[i].Offset,
            };
        }
    }

    public IReadOnlyList<ModelPart> Parts => parts;

    /// <summary>
    /// An arrow of <paramref name="length"/> centred on its origin and pointing along +Z: a shaft of
    /// <paramref name="thickness"/> and a cone head three times as wide over its front fifth.
    /// </summary>
    public static ModelShape Arrow(float length, float thickness, Color shaft, Color head)
    {
        // Upright parts lie down along +Z.
        var alongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        return new ModelShape(
        [
            new ModelPart(PrimitiveKind.Cylinder, PosePart.Body, new Vector3(0f, 0f, -0.1f * length), new Vector3(thickness, 0.8f * length, thickness), shaft) { Rotation = alongZ },
            new ModelPart(PrimitiveKind.Cone, PosePart.Prop, new Vector3(0f, 0f, 0.4f * length), new Vector3(3f * thickness, 0.2f * length, 3f * thickness), head) { Rotation = alongZ },
        ]);
    }

    /// <summary>The part's rest placement in model space, without its size: its rotation, then its offset.</summary>
    public Matrix4x4 PlacementOf(int part) => placements[part];

    /// <summary>The model-space point that <paramref name="part"/> turns about when the pose swings it.</summary>
    public Vector3 PivotOf(int part) => pivots[part];

    private static bool IsPositive(Vector3 v) => v.X > 0f && v.Y > 0f && v.Z > 0f && IsFinite(v);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>The centre of the part's top (<paramref name="half"/> 0.5) or bottom (-0.5) end, in model space.</summary>
    private Vector3 End(int part, float half) => Vector3.Transform(new Vector3(0f, half * parts[part].Size.Y, 0f), placements[part]);
}
