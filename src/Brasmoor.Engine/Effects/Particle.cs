using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    public float Lifetime;
    public float Size;
    public Color Color;

    /// <summary>0 when emitted, 1 when it dies; what a renderer fades by.</summary>
    public readonly float LifeFraction => Lifetime > 0f ? Age / Lifetime : 1f;
}

/// <summary>A value drawn anew for every particle, evenly between <see cref="Min"/> and <see cref="Max"/>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value)
        : this(value, value)
    {
    }

    internal float Draw(IRandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary><see cref="Count"/> particles at once, <see cref="Time"/> seconds into each cycle of the emitter.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
