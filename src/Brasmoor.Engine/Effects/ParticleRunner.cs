namespace Brasmoor.Engine;

/// <summary>
/// Advances the emitters that are playing, after the tweens. Particles draw from a stream of their own, so that
/// how many an effect makes never shifts the game's own random draws; the fixed seed keeps runs repeatable.
/// </summary>
public sealed class ParticleRunner
{
    private const int Seed = 0x5eed;
    private readonly FrameClock clock;
    private readonly List<ParticleEmitter> listed = [];

    // Buffers of emitters that have finished, by length: effects come and go, their buffers stay.
    private readonly Dictionary<int, Stack<Particle[]>> spareBuffers = [];

    internal ParticleRunner(FrameClock clock) => this.clock = clock;

    /// <summary>Emitters that are emitting or still have particles alive (some may be hidden: check before drawing).</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => listed;

    internal IRandomSource Random { get; } = new SeededRandom(Seed);

    internal void Add(ParticleEmitter emitter)
    {
        if (!emitter.Listed)
        {
            emitter.Listed = true;
            listed.Add(emitter);
        }
    }

    internal void AdvanceAll()
    {
        var count = listed.Count;
        for (var i = 0; i < count; i++)
        {
            var emitter = listed[i];
            // A hidden effect holds still until it is shown again.
            if (emitter.IsActiveAndEnabled)
            {
                emitter.Advance(emitter.UnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
        }
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var emitter = listed[i];
            if (emitter.IsPlaying && emitter.IsAlive)
            {
                listed[kept++] = emitter;
                continue;
            }
            emitter.Listed = false;
            emitter.ReleaseBuffer(this);
        }
        listed.RemoveRange(kept, listed.Count - kept);
    }

    internal Particle[] RentBuffer(int length) =>
        length == 0 ? [] : spareBuffers.TryGetValue(length, out var spare) && spare.TryPop(out var buffer) ? buffer : new Particle[length];

    internal void ReturnBuffer(Particle[] buffer)
    {
        if (buffer.Length == 0)
        {
            return;
        }
        if (!spareBuffers.TryGetValue(buffer.Length, out var spare))
        {
            spare = new Stack<Particle[]>();
            spareBuffers[buffer.Length] = spare;
        }
        spare.Push(buffer);
    }
}
