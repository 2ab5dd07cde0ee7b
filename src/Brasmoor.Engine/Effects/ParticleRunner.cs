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
        listed.RemoveAll(static e =>
        {
            var drop = !e.IsPlaying || !e.IsAlive;
            e.Listed = !drop;
            return drop;
        });
    }
}
