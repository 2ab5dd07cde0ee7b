using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A headless game with a fresh run state whose store is the host's own. The test's scene is registered
/// ("Test" unless named) and started by <see cref="Start"/>.
/// </summary>
internal sealed class ServiceHost
{
    public const string SceneName = "Test";

    public ServiceHost(Action<Runtime> build, DateTime? now = null, string scene = SceneName)
    {
        Scene = scene;
        Host = new HeadlessHost(store: Store, now: now);
        GameServices.Use(Host.Runtime.Services);
        GlobalParam.ApplyStartValues();
        Host.Runtime.Scenes.Register(scene, build);
    }

    public string Scene { get; }

    public MemoryPreferenceStore Store { get; } = new();

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public void Start() => Host.Start(Scene);

    /// <summary>The clips played since the start, by name, oldest first.</summary>
    public List<string> PlayedClips() => [.. Audio.Plays.Select(static p => p.Clip)];
}
