using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>The primitives stand-in models are made of.</summary>
public enum PrimitiveKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Cone,
}

/// <summary>What a part is to the pose: which parts swing, nod or stay put.</summary>
public enum PosePart
{
    Body,
    Head,
    ArmL,
    ArmR,
    LegL,
    LegR,

    /// <summary>Held in the right hand: swings with the right arm.</summary>
    Weapon,

    /// <summary>Anything else fixed to the body (a shield, a quiver, an arrow's head).</summary>
    Prop,
}

/// <summary>
/// One primitive of a stand-in model, placed in the model's space (origin at the feet, +X right, +Y up, +Z forward).
/// <see cref="Size"/> is the full extent along each of the part's own axes: a box's sides, a sphere's diameters; the
/// upright kinds (capsule, cylinder, and cone with its tip up) stand along their Y axis, so Y is their height.
/// </summary>
public sealed record ModelPart(PrimitiveKind Kind, PosePart Role, Vector3 Offset, Vector3 Size, Color Color)
{
    /// <summary>Turns the part about its centre before it is placed at <see cref="Offset"/>.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}
