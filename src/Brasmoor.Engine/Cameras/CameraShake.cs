using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Shakes the camera on its object: an offset in the camera's own right and up axes that dies away over the
/// shake's duration. The camera adds it when it sees, so the transform itself never drifts. Runs on real time,
/// so a shake ends even while the game is paused.
/// </summary>
public sealed class CameraShake : Component
{
    // Two unrelated frequencies make the motion look irregular without drawing random numbers.
    private const float FrequencyX = 23f;
    private const float FrequencyY = 17f;

    private float strength;
    private float length;
    private float remaining;
    private float phase;

    /// <summary>The farthest the eye moves, in world units, at the start of a shake.</summary>
    public float Amplitude = 0.2f;

    public float Duration = 0.3f;

    public bool IsShaking => remaining > 0f;

    /// <summary>The current offset, in the camera's local axes.</summary>
    public Vector3 Offset { get; private set; }

    public void Shake() => Shake(Amplitude, Duration);

    /// <summary>Starts a shake, replacing any shake under way.</summary>
    public void Shake(float amplitude, float duration)
    {
        if (!(amplitude > 0f && duration > 0f) || !float.IsFinite(amplitude) || !float.IsFinite(duration))
        {
            return;
        }
        strength = amplitude;
        length = duration;
        remaining = duration;
        phase = 0f;
        Offset = Vector3.Zero;
    }

    protected internal override void OnFrame()
    {
        if (remaining <= 0f)
        {
            return;
        }
        var seconds = Runtime.Time.UnscaledDeltaTime;
        remaining -= seconds;
        phase += seconds;
        if (remaining <= 0f)
        {
            remaining = 0f;
            Offset = Vector3.Zero;
            return;
        }
        var size = strength * remaining / length;
        var wobble = new Vector3(MathF.Sin(phase * FrequencyX * 2f * MathF.PI), MathF.Cos(phase * FrequencyY * 2f * MathF.PI), 0f);
        // Both axes at their peak would reach further than the amplitude on the diagonal.
        Offset = size * (wobble.LengthSquared() > 1f ? Vector3.Normalize(wobble) : wobble);
    }

    protected internal override void OnDisable()
    {
        remaining = 0f;
        Offset = Vector3.Zero;
    }
}
