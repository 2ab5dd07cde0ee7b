using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>The kinds of motion a stand-in model shows, read from its animator's state.</summary>
public enum PoseAction
{
    Rest,

    /// <summary>A looping stride: legs and arms swing in turn, the body dips at each full stride.</summary>
    Walk,

    /// <summary>Wind-up, strike and recovery: the right arm and weapon swing over while the body lunges forward.</summary>
    Attack,

    /// <summary>A flinch back and a recovery.</summary>
    Hit,

    /// <summary>A fall onto the back, then lying still.</summary>
    Dead,

    /// <summary>An arc up and down with the legs tucked.</summary>
    Jump,
}

/// <summary>
/// How a stand-in model is posed at one moment, all in model space. <see cref="Offset"/> moves the whole model,
/// <see cref="Lean"/> (radians) tips it about its feet, forward when positive. The swings (radians) turn the parts of
/// each role about their pivots; a positive swing moves a limb's free end forward, and nods the head forward.
/// The default pose is the rest pose.
/// </summary>
public readonly record struct ModelPose(Vector3 Offset, float Lean, float Head, float ArmL, float ArmR, float LegL, float LegR)
{
    /// <summary>The swing of a part of <paramref name="role"/>; a weapon swings with the right arm, the body and props never.</summary>
    public float SwingOf(PosePart role) => role switch
    {
        PosePart.Head => Head,
        PosePart.ArmL => ArmL,
        PosePart.ArmR or PosePart.Weapon => ArmR,
        PosePart.LegL => LegL,
        PosePart.LegR => LegR,
        _ => 0f,
    };
}
