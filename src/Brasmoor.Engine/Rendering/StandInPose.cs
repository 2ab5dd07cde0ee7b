using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The pose of a stand-in model from its animator's state on layer 0 and how far that state has played
/// (normalised time: 0 at its start, 1 at its end; a looping state's cycle). Every motion starts and ends at
/// rest, except a death, which ends lying down, so that switching states never makes the model jump.
/// </summary>
public static class StandInPose
{
    private const float StrideSwing = 0.5f;
    private const float ArmSwing = 0.45f;
    private const float StrideDip = 0.06f;
    private const float WindUp = -1.2f;
    private const float Strike = 1.3f;
    private const float LungeDistance = 0.3f;
    private const float LungeLean = 0.2f;
    private const float FlinchDistance = 0.15f;
    private const float FlinchLean = 0.25f;
    private const float FlinchNod = 0.35f;
    private const float JumpHeight = 0.6f;

    /// <summary>The part of a death spent falling; the rest lies still.</summary>
    private const float FallTime = 0.6f;

    /// <summary>
    /// The motion a state shows, by its name: "Dead…", "Hit…", "Attack…" and "Jump…" by their start; any name
    /// containing "Move", "Walk" or "idle" walks (the game's fighters march in their idle state); anything else rests.
    /// </summary>
    public static PoseAction ActionFor(string stateName)
    {
        if (stateName.StartsWith("Dead", StringComparison.Ordinal))
        {
            return PoseAction.Dead;
        }
        if (stateName.StartsWith("Hit", StringComparison.Ordinal))
        {
            return PoseAction.Hit;
        }
        if (stateName.StartsWith("Attack", StringComparison.Ordinal))
        {
            return PoseAction.Attack;
        }
        if (stateName.StartsWith("Jump", StringComparison.Ordinal))
        {
            return PoseAction.Jump;
        }
        return stateName.Contains("Move", StringComparison.Ordinal) || stateName.Contains("Walk", StringComparison.Ordinal)
            || stateName.Contains("idle", StringComparison.Ordinal)
            ? PoseAction.Walk
            : PoseAction.Rest;
    }

    /// <summary>The pose of <paramref name="action"/> at normalised time <paramref name="time"/> (a broken time gives 0).</summary>
    public static ModelPose For(PoseAction action, float time)
    {
        var t = float.IsFinite(time) ? Math.Clamp(time, 0f, 1f) : 0f;
        return action switch
        {
            PoseAction.Walk => Walk(t),
            PoseAction.Attack => Attack(t),
            PoseAction.Hit => Hit(t),
            PoseAction.Dead => new ModelPose { Lean = -MathF.PI / 2f * Smooth(t / FallTime) },
            PoseAction.Jump => Jump(t),
            _ => default,
        };
    }

    /// <summary>
    /// Where <paramref name="part"/> of <paramref name="shape"/> is in model space in <paramref name="pose"/>: its rest
    /// placement (without its size), swung about its pivot, tipped about the feet by the lean, then moved by the offset.
    /// </summary>
    public static Matrix4x4 PartTransform(ModelShape shape, int part, in ModelPose pose)
    {
        var placed = shape.PlacementOf(part);
        var role = shape.Parts[part].Role;
        var swing = pose.SwingOf(role);
        if (swing != 0f)
        {
            // Turning about +X tips +Y towards +Z: forward for the head, whose free end is above its pivot, and
            // backward for a limb hanging below its pivot.
            var angle = role == PosePart.Head ? swing : -swing;
            var pivot = shape.PivotOf(part);
            placed *= Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateRotationX(angle) * Matrix4x4.CreateTranslation(pivot);
        }
        if (pose.Lean != 0f)
        {
            placed *= Matrix4x4.CreateRotationX(pose.Lean);
        }
        placed.Translation += pose.Offset;
        return placed;
    }

    private static ModelPose Walk(float t)
    {
        var phase = 2f * MathF.PI * t;
        var stride = MathF.Sin(phase);
        // Legs together at the start and the middle of the cycle: full height; a full stride dips the body.
        var dip = StrideDip * (MathF.Abs(MathF.Cos(phase)) - 1f);
        return new ModelPose(new Vector3(0f, dip, 0f), 0f, 0f, -ArmSwing * stride, ArmSwing * stride, StrideSwing * stride, -StrideSwing * stride);
    }

    private static ModelPose Attack(float t)
    {
        const float Raised = 0.35f;
        const float Struck = 0.55f;
        float arm;
        if (t < Raised)
        {
            arm = WindUp * Smooth(t / Raised);
        }
        else if (t < Struck)
        {
            arm = WindUp + (Strike - WindUp) * Smooth((t - Raised) / (Struck - Raised));
        }
        else
        {
            arm = Strike * (1f - Smooth((t - Struck) / (1f - Struck)));
        }
        var lunge = t < Struck ? Smooth((t - 0.3f) / (Struck - 0.3f)) : 1f - Smooth((t - Struck) / (1f - Struck));
        return new ModelPose(new Vector3(0f, 0f, LungeDistance * lunge), LungeLean * lunge, 0f, -0.3f * lunge, arm, 0.35f * lunge, -0.25f * lunge);
    }

    private static ModelPose Hit(float t)
    {
        const float Peak = 0.2f;
        var flinch = t < Peak ? Smooth(t / Peak) : 1f - Smooth((t - Peak) / (1f - Peak));
        return new ModelPose(new Vector3(0f, 0f, -FlinchDistance * flinch), -FlinchLean * flinch, -FlinchNod * flinch, 0.4f * flinch, 0.4f * flinch, 0f, 0f);
    }

    private static ModelPose Jump(float t)
    {
        var arc = 4f * t * (1f - t);
        return new ModelPose(new Vector3(0f, JumpHeight * arc, 0f), 0f, 0f, 0.8f * arc, 0.8f * arc, -0.5f * arc, -0.5f * arc);
    }

    /// <summary>Smoothstep of <paramref name="x"/> clamped to 0..1: eases in and out.</summary>
    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
