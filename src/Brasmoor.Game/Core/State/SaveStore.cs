using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The game's saved progress: a flat store of ints, floats and texts. Every change is written at
/// once, key by key; an absent key reads as 0, 0.0 or "". The host decides when changes reach disk.
/// </summary>
public static class SaveStore
{
    private static IPreferenceStore Store => GameServices.Store;

    public static int GetInt(string key) => Store.GetInt(key);

    public static float GetFloat(string key) => Store.GetFloat(key);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Adds <paramref name="amount"/> to an int key and returns the new value.</summary>
    public static int AddInt(string key, int amount)
    {
        var value = Store.GetInt(key) + amount;
        Store.SetInt(key, value);
        return value;
    }
}
