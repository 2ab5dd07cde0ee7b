using System.Runtime.InteropServices;

namespace Brasmoor.Engine;

/// <summary>
/// Preferences held in memory only. Tests use it directly; the file store keeps its values in one.
/// Not thread-safe: the game touches its store from the main thread only.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values;

    public MemoryPreferenceStore()
        : this(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), hasUnsavedChanges: false)
    {
    }

    internal MemoryPreferenceStore(Dictionary<string, PreferenceValue> values, bool hasUnsavedChanges)
    {
        this.values = values;
        HasUnsavedChanges = hasUnsavedChanges;
    }

    /// <summary>True after any real change until the next <see cref="Flush"/>.</summary>
    public bool HasUnsavedChanges { get; private set; }

    internal IReadOnlyDictionary<string, PreferenceValue> Values => values;

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Int ? value.Number : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Float ? value.Float : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.String ? value.Text! : fallback;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.OfInt(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.OfFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.OfString(value));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            HasUnsavedChanges = true;
        }
    }

    public void DeleteAll()
    {
        if (values.Count == 0)
        {
            return;
        }

        values.Clear();
        HasUnsavedChanges = true;
    }

    /// <summary>There is nowhere durable to write: flushing only marks the changes as seen.</summary>
    public void Flush() => HasUnsavedChanges = false;

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(values, key, out var existed);
        if (existed && slot == value)
        {
            return;
        }

        slot = value;
        HasUnsavedChanges = true;
    }
}
