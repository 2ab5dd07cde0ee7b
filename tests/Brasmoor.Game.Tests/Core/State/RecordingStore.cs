using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// The in-memory preference store, with every write, delete and flush recorded in call order
/// and the type of each key's value remembered so the whole store can be read back.
/// </summary>
internal sealed class RecordingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();
    private readonly Dictionary<string, Type> kinds = new(StringComparer.Ordinal);

    /// <summary>Keys written, deleted ("-key", "-*") and flushes ("|flush"), in call order.</summary>
    public List<string> Log { get; } = [];

    public IReadOnlyCollection<string> Keys => kinds.Keys;

    public bool HasUnsavedChanges => inner.HasUnsavedChanges;

    public int GetInt(string key, int fallback = 0) => inner.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => inner.GetFloat(key, fallback);

    public string GetString(string key, string fallback = "") => inner.GetString(key, fallback);

    public void SetInt(string key, int value)
    {
        inner.SetInt(key, value);
        Record(key, typeof(int));
    }

    public void SetFloat(string key, float value)
    {
        inner.SetFloat(key, value);
        Record(key, typeof(float));
    }

    public void SetString(string key, string value)
    {
        inner.SetString(key, value);
        Record(key, typeof(string));
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key)
    {
        inner.DeleteKey(key);
        kinds.Remove(key);
        Log.Add("-" + key);
    }

    public void DeleteAll()
    {
        inner.DeleteAll();
        kinds.Clear();
        Log.Add("-*");
    }

    public void Flush()
    {
        inner.Flush();
        Log.Add("|flush");
    }

    /// <summary>Every key with its value, read back from the store by the type it was written with.</summary>
    public Dictionary<string, object> Snapshot() => kinds.ToDictionary(
        static pair => pair.Key,
        pair => pair.Value == typeof(int) ? inner.GetInt(pair.Key)
            : pair.Value == typeof(float) ? inner.GetFloat(pair.Key)
            : (object)inner.GetString(pair.Key),
        StringComparer.Ordinal);

    private void Record(string key, Type kind)
    {
        kinds[key] = kind;
        Log.Add(key);
    }
}
