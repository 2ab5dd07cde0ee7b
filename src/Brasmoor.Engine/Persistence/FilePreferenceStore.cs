namespace Brasmoor.Engine;

/// <summary>
/// Preferences kept in one JSON file, save.json, in the data folder. Values live in memory; a flush
/// writes a temporary file in the same folder, forces it to disk and renames it over the old file,
/// which stays behind as save.json.bak. A reader therefore always finds either the old or the new
/// version whole, even if the game is killed mid-write.
/// Not thread-safe: the game touches its store from the main thread only.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "save.json";

    private readonly MemoryPreferenceStore memory;
    private readonly PreferenceFileFormat format = new();
    private readonly Action<string> log;
    private readonly string savePath;
    private readonly string backupPath;
    private readonly string tempPath;
    private bool writeFailing;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, creating the folder if needed. An unreadable
    /// save is set aside and the backup or a fresh store used, reported in one line to <paramref name="log"/>.
    /// </summary>
    /// <exception cref="StoreUnavailableException">
    /// The folder cannot be created or written, or an unreadable save in it cannot be set aside.
    /// </exception>
    public FilePreferenceStore(string folder, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        savePath = Path.Combine(folder, FileName);
        backupPath = savePath + ".bak";
        tempPath = savePath + ".tmp";
        EnsureWritable(folder);
        memory = SaveFileLoader.Load(savePath, backupPath, log);
    }

    public bool HasUnsavedChanges => memory.HasUnsavedChanges;

    public int GetInt(string key, int fallback = 0) => memory.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => memory.GetFloat(key, fallback);

    public string GetString(string key, string fallback = "") => memory.GetString(key, fallback);

    public void SetInt(string key, int value) => memory.SetInt(key, value);

    public void SetFloat(string key, float value) => memory.SetFloat(key, value);

    public void SetString(string key, string value) => memory.SetString(key, value);

    public bool HasKey(string key) => memory.HasKey(key);

    public void DeleteKey(string key) => memory.DeleteKey(key);

    public void DeleteAll() => memory.DeleteAll();

    /// <summary>
    /// Writes the file if anything changed. A failed write never throws: it is logged once, the
    /// changes stay in memory and the next flush tries again.
    /// </summary>
    public void Flush()
    {
        if (!memory.HasUnsavedChanges)
        {
            return;
        }

        try
        {
            WriteFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailing)
            {
                log($"Could not write the save file {savePath} ({e.Message.TrimEnd('.')}); the changes are kept and the next save tries again.");
            }

            writeFailing = true;
            TryDelete(tempPath);
            return;
        }
        memory.Flush();
        if (writeFailing)
        {
            writeFailing = false;
            log($"Save file {savePath} written again.");
        }
    }

    private void WriteFile()
    {
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
        {
            stream.Write(format.Write(memory.Values));
            stream.Flush(flushToDisk: true);
        }
        // Replace links the old file as the backup, then renames: the main file never goes missing.
        if (File.Exists(savePath))
        {
            File.Replace(tempPath, savePath, backupPath);
        }
        else
        {
            File.Move(tempPath, savePath);
        }
    }

    // Fails at open rather than letting a player play a session that can never be saved.
    private void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Also clears a temporary file left by a write that was cut off.
            using var probe = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException(
                $"The save folder {folder} cannot be created or written ({e.Message.TrimEnd('.')}); choose another with --data-dir.", e);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next write truncates it.
        }
    }
}
