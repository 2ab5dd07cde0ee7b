using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>A small scene of the test's own on a headless host with a fresh run state and the given random source.</summary>
internal sealed class ProbeScene
{
    public ProbeScene(Action<Runtime> build, string name = "Probe", IRandomSource? random = null, bool debugPanel = false)
    {
        Runtime = new Runtime(new RuntimeServices
        {
            Store = Store,
            Random = random ?? new SeededRandom(7),
            LocalClock = new FixedLocalClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            Language = "ja",
            DebugPanel = debugPanel,
        });
        GameScenes.Register(Runtime);
        GlobalParam.ApplyStartValues();
        Runtime.Scenes.Register(name, build);
        Name = name;
    }

    public MemoryPreferenceStore Store { get; } = new();

    public Runtime Runtime { get; }

    public string Name { get; }

    /// <summary>Builds the scene and runs its first frame.</summary>
    public ProbeScene Start()
    {
        Runtime.LoadFirstScene(Name);
        Frames();
        return this;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame(MainSceneHost.Frame);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / MainSceneHost.Frame - 1e-4f));
}
