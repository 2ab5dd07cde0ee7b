using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Emits particles from its object's position into a cone around its forward axis, by bursts and at a rate,
/// for <see cref="Duration"/> seconds per cycle (or for ever when looping), and moves them until their lifetime ends.
/// Particles are kept in world space in a fixed buffer, so a frame allocates nothing; the buffer comes from the
/// runner's pool when the first particle is emitted and goes back when the runner drops the emitter.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] particles = [];
    private int count;
    private float cycleTime;
    private float rateCarry;
    private bool emitting;

    public float Duration = 1f;
    public bool Loop;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate;

    public ParticleBurst[] Bursts = [];
    public FloatRange Lifetime = new(1f);
    public FloatRange Speed = new(1f);
    public FloatRange Size = new(0.2f);
    public Color Color = Color.White;

    /// <summary>Half-angle in degrees of the cone particles leave in; 180 sends them every way.</summary>
    public float Spread;

    /// <summary>Emission stops adding particles while this many are alive.</summary>
    public int MaxParticles = 100;

    /// <summary>Simulate on real time, so the effect plays on while the game's time scale is 0.</summary>
    public bool UnscaledTime;

    /// <summary>Clears and plays each time the object is shown.</summary>
    public bool PlayOnShow = true;

    internal bool Listed;

    /// <summary>Still making particles: between a play and a stop or the end of a non-looping cycle.</summary>
    public bool IsEmitting => emitting;

    /// <summary>Emitting, or particles of the last play still alive.</summary>
    public bool IsPlaying => emitting || count > 0;

    /// <summary>The longest a particle can live; with <see cref="Duration"/> it says how long an effect can last.</summary>
    public float MaxStartLifetime => Math.Max(Lifetime.Min, Lifetime.Max);

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => cycleTime;

    public int ParticleCount => count;

    /// <summary>The live particles, for drawing; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts emitting from the beginning of a cycle; does nothing while already emitting.</summary>
    public void Play()
    {
        if (emitting)
        {
            return;
        }
        emitting = true;
        cycleTime = 0f;
        rateCarry = 0f;
        EmitBursts(0f, 0f, includeFrom: true);
        Runtime.Particles.Add(this);
    }

    /// <summary>Stops emitting; live particles play out.</summary>
    public void Stop() => emitting = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="amount"/> particles now, playing or not.</summary>
    public void Burst(int amount)
    {
        Emit(amount);
        if (count > 0)
        {
            Runtime.Particles.Add(this);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnShow)
        {
            Clear();
            emitting = false;
            Play();
        }
    }

    private protected override void ResetAfterClone()
    {
        // The copy starts empty and idle; dropping the source's buffer spares the cloner copying it, and the copy
        // takes a buffer of its own when it first emits.
        particles = [];
        Listed = false;
        emitting = false;
        count = 0;
    }

    /// <summary>Hands the buffer back to the runner's pool once the runner has dropped the emitter.</summary>
    internal void ReleaseBuffer(ParticleRunner runner)
    {
        runner.ReturnBuffer(particles);
        particles = [];
        count = 0;
    }

    /// <summary>One frame: age and move the live particles, then emit the new ones.</summary>
    internal void Advance(float seconds)
    {
        Simulate(seconds);
        if (!emitting || seconds <= 0f)
        {
            return;
        }
        var from = cycleTime;
        var to = from + seconds;
        var duration = Math.Max(Duration, 0f);
        if (to < duration)
        {
            EmitAtRate(seconds);
            EmitBursts(from, to, includeFrom: false);
            cycleTime = to;
            return;
        }
        EmitAtRate(Loop ? seconds : duration - from);
        EmitBursts(from, duration, includeFrom: false);
        if (!Loop || duration <= 0f)
        {
            cycleTime = duration;
            emitting = false;
            return;
        }
        // Into the next cycle; a frame never spans more than one wrap's worth of bursts.
        cycleTime = (to - duration) % duration;
        EmitBursts(0f, cycleTime, includeFrom: true);
    }

    private void Simulate(float seconds)
    {
        for (var i = 0; i < count;)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                // Order does not matter for drawing, so the last one fills the gap.
                particle = particles[--count];
                continue;
            }
            particle.Position += particle.Velocity * seconds;
            i++;
        }
    }

    private void EmitAtRate(float seconds)
    {
        if (!(Rate > 0f) || !float.IsFinite(Rate))
        {
            return;
        }
        rateCarry += Rate * seconds;
        var whole = (int)Math.Min(rateCarry, int.MaxValue);
        rateCarry -= whole;
        Emit(whole);
    }

    private void EmitBursts(float from, float to, bool includeFrom)
    {
        foreach (var burst in Bursts)
        {
            if ((burst.Time > from || (includeFrom && burst.Time == from)) && burst.Time <= to)
            {
                Emit(burst.Count);
            }
        }
    }

    private void Emit(int amount)
    {
        var capacity = Math.Max(MaxParticles, 0);
        if (particles.Length != capacity)
        {
            var resized = Runtime.Particles.RentBuffer(capacity);
            count = Math.Min(count, capacity);
            particles.AsSpan(0, count).CopyTo(resized);
            Runtime.Particles.ReturnBuffer(particles);
            particles = resized;
        }
        amount = Math.Min(amount, capacity - count);
        if (amount <= 0)
        {
            return;
        }
        var random = Runtime.Particles.Random;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        var cosSpread = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * (MathF.PI / 180f));
        for (var i = 0; i < amount; i++)
        {
            // Even over the spherical cap around forward (+Z) within the spread.
            var cosTheta = 1f - random.Range(0f, 1f) * (1f - cosSpread);
            var sinTheta = MathF.Sqrt(Math.Max(0f, 1f - cosTheta * cosTheta));
            var phi = random.Range(0f, 2f * MathF.PI);
            var direction = Vector3.Transform(new Vector3(sinTheta * MathF.Cos(phi), sinTheta * MathF.Sin(phi), cosTheta), rotation);
            particles[count++] = new Particle
            {
                Position = origin,
                Velocity = direction * Speed.Draw(random),
                Lifetime = Lifetime.Draw(random),
                Size = Size.Draw(random),
                Color = Color,
            };
        }
    }
}
