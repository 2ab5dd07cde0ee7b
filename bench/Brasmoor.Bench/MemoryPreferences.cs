/*
 * Boxes ints, floats and strings into one dictionary, so a key holds a single value with the type
 * of its last setter, and the typed getters check that type as they read.
 */
using Brasmoor.Engine.Persistence;

namespace Brasmoor.Bench;

/// <summary>A store that keeps everything in memory and never has anything to write.</summary>
internal sealed class MemoryPreferences : IPreferenceStore
{
    private readonly Dictionary<string, object> values = [];

    public bool HasUnsavedChanges => false;

    /// <summary>
    /// A value of another type counts as absent: after SetInt("a", 1), GetFloat("a", 0.5f) gives
    /// 0.5, though HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;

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
