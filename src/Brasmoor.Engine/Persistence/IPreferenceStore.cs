namespace Brasmoor.Engine;

/// <summary>
/// Typed key-value preferences. A missing key, or a key stored with another type,
/// reads as the fallback (0, 0.0 or "" unless given).
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0f);
    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>True when a change has not yet reached durable storage.</summary>
    bool HasUnsavedChanges { get; }

    /// <summary>Makes every change so far durable; does nothing when nothing changed.</summary>
    void Flush();
}
