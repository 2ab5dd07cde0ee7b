namespace Brasmoor.Engine;

/// <summary>
/// Runs scenes without a window at a fixed frame time, with a fixed wall clock and seed,
/// so that tests and benchmarks see the same game every time. The store is in memory unless given.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameSeconds = 1f / 60f;

    /// <param name="random">The random source in place of the one seeded with <paramref name="seed"/>.</param>
    public HeadlessHost(IPreferenceStore? store = null, int seed = 1, DateTime? now = null, string language = "ja", Action<Runtime>? register = null,
        bool debugPanel = false, IRandomSource? random = null)
    {
        Clock = new FixedLocalClock(now ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
        Runtime = new Runtime(new RuntimeServices
        {
            Store = store ?? new MemoryPreferenceStore(),
            Random = random ?? new SeededRandom(seed),
            LocalClock = Clock,
            Language = language,
            DebugPanel = debugPanel,
        });
        register?.Invoke(Runtime);
    }

    public Runtime Runtime { get; }

    public FixedLocalClock Clock { get; }

    public float FrameSeconds { get; set; } = DefaultFrameSeconds;

    /// <summary>Builds <paramref name="scene"/> at once and runs its first frame.</summary>
    public void Start(string scene)
    {
        Runtime.LoadFirstScene(scene);
        Runtime.RunFrame(FrameSeconds);
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="maxSeconds"/> pass; true if it held.</summary>
    public bool RunUntil(Func<bool> done, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }
            Runtime.RunFrame(FrameSeconds);
        }
        return done();
    }
}
