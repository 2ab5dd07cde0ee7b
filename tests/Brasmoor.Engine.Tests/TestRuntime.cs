using Brasmoor.Engine.Persistence;

namespace Brasmoor.Engine.Tests;

/// <summary>A runtime at a fixed 60 frames per second with an in-memory store and a fixed seed.</summary>
internal static class TestRuntime
{
    public const float Frame = 1f / 60f;

    /// <param name="services">Changes to the default services, such as another ads provider.</param>
    public static Runtime Create(Action<Runtime>? scene = null, Func<RuntimeServices, RuntimeServices>? services = null)
    {
        var defaults = new RuntimeServices { Store = new NullStore(), Random = new SeededRandom(1) };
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

    private sealed class NullStore : IPreferenceStore
    {
        private readonly Dictionary<string, object> values = [];

        public bool HasUnsavedChanges => false;

        public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;

        public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;

        public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;

        public void SetInt(string key, int value) => values[key] = value;

        public void SetFloat(string key, float value) => values[key] = value;

        public void SetString(string key, string value) => values[key] = value;

        public bool HasKey(string key) => values.ContainsKey(key);

        public void DeleteKey(string key) => values.Remove(key);

        public void DeleteAll() => values.Clear();

        public void Flush()
        {
        }
    }
}
