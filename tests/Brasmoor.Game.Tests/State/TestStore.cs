using Brasmoor.Engine.Persistence;

namespace Brasmoor.Game.Tests.State;

/// <summary>
/// An in-memory preference store that keeps each value's type and records every write, delete
/// and flush in order.
/// </summary>
internal sealed class TestStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>Keys written, deleted ("-key") and flushes ("|flush"), in call order.</summary>
    public List<string> Log { get; } = [];

    public IReadOnlyDictionary<string, object> Values => values;

    public bool HasUnsavedChanges { get; private set; }

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;

    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        values.Remove(key);
        Log.Add("-" + key);
        HasUnsavedChanges = true;
    }

    public void DeleteAll()
    {
        values.Clear();
        Log.Add("-*");
        HasUnsavedChanges = true;
    }

    public void Flush()
    {
        Log.Add("|flush");
        HasUnsavedChanges = false;
    }

    /// <summary>Keys written since the log was last cleared, in order.</summary>
    public List<string> Written() => Log.Where(static entry => entry[0] is not ('-' or '|')).ToList();

    public Dictionary<string, object> Snapshot() => new(values, StringComparer.Ordinal);

    private void Set(string key, object value)
    {
        values[key] = value;
        Log.Add(key);
        HasUnsavedChanges = true;
    }
}
