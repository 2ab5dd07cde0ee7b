namespace Brasmoor.Engine;

/// <summary>A runtime at a fixed 60 frames per second with an in-memory store and a fixed seed.</summary>
internal static class TestRuntime
{
    public const float Frame = 1f / 60f;

    /// <param name="services">Changes to the default services, such as another ads provider.</param>
    public static Runtime Create(Action<Runtime>? scene = null, Func<RuntimeServices, RuntimeServices>? services = null)
    {
        var defaults = new RuntimeServices { Store = new MemoryPreferenceStore(), Random = new SeededRandom(1) };
        var runtime = new Runtime(services is null ? defaults : services(defaults));
        runtime.Scenes.Register("Test", scene ?? (_ => { }));
        runtime.LoadFirstScene("Test");
        return runtime;
    }

    public static void Run(this Runtime runtime, int frames, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            runtime.RunFrame(seconds);
        }
    }
}
