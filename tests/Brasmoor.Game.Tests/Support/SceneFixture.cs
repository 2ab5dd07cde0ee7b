using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Starts a scene for a test: the game's own scenes, or a small scene a test builds itself, on a headless host with
/// a fresh store and the run state at its start values. Every scene host of these tests is made through it.
/// </summary>
internal sealed class SceneFixture
{
    /// <summary>A frame of exactly 1/16 s, so that sums of frame times are exact.</summary>
    public const float SixteenthFrame = 0.0625f;

    /// <summary>The name of a scene of the test's own when the test gives none.</summary>
    public const string TestScene = "Test";

    private string? scene;

    /// <param name="register">Registers scenes and templates on the new runtime, before the run state is reset.</param>
    /// <param name="random">The random source of the runtime and of the game's code, in place of one seeded with <paramref name="seed"/>.</param>
    /// <param name="store">A store of the test's own in place of a fresh one in memory.</param>
    public SceneFixture(Action<Runtime>? register = null, int seed = 1, string language = "ja", DateTime? now = null,
        IRandomSource? random = null, bool debugPanel = false, float frame = HeadlessHost.DefaultFrameSeconds, IPreferenceStore? store = null)
    {
        Store = store ?? new MemoryPreferenceStore();
        Host = new HeadlessHost(Store, seed, now, language, register, debugPanel, random) { FrameSeconds = frame };
        GameServices.Use(Host.Runtime.Services);
        GameWebPages.UseDefaults(Host.Runtime.WebPages);
        GlobalParam.ApplyStartValues();
    }

    /// <summary>The game's scenes and templates, as the game registers them.</summary>
    public static SceneFixture Game(int seed = 1, string language = "ja", IRandomSource? random = null, bool debugPanel = false,
        float frame = HeadlessHost.DefaultFrameSeconds, IPreferenceStore? store = null) =>
        new(GameScenes.Register, seed, language, random: random, debugPanel: debugPanel, frame: frame, store: store);

    /// <summary>
    /// The game's scenes and templates and a small scene of the test's own, with frames of 1/16 s and the random
    /// source seeded with 7 unless the test gives one.
    /// </summary>
    public static SceneFixture Probe(Action<Runtime> build, string name = "Probe", IRandomSource? random = null, bool debugPanel = false) =>
        Game(seed: 7, random: random, debugPanel: debugPanel, frame: SixteenthFrame).Scene(name, build);

    public IPreferenceStore Store { get; }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    /// <summary>Registers a scene of the test's own; <see cref="Start()"/> then starts it.</summary>
    public SceneFixture Scene(string name, Action<Runtime> build)
    {
        Runtime.Scenes.Register(name, build);
        scene = name;
        return this;
    }

    /// <summary>Builds the scene last given to <see cref="Scene"/> and runs its first frame.</summary>
    public SceneFixture Start() => Start(scene ?? throw new InvalidOperationException("No scene of the test's own was registered."));

    /// <summary>Builds <paramref name="name"/> and runs its first frame.</summary>
    public SceneFixture Start(string name)
    {
        Host.Start(name);
        return this;
    }

    public void Frames(int count = 1) => Host.RunFrames(count);

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Names of the clips played so far, oldest first.</summary>
    public List<string> PlayedClips() => [.. Audio.Plays.Select(static p => p.Clip)];
}
