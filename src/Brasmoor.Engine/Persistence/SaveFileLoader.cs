/*
 * Decides which values the store starts with and whether they count as unsaved. Load tries the
 * main file and then the backup through ReadFile, which reports faults as data instead of
 * throwing, and SetAside moves unreadable files out of the way before play goes on. A file that
 * cannot be moved stops the opening with StoreUnavailableException, because a later flush would
 * replace it.
 */
using System.Globalization;

namespace Brasmoor.Engine;

/// <summary>
/// Opens the save: the main file, else its backup, else a fresh store. An unreadable file is
/// renamed aside with a timestamp, never deleted or overwritten, and whatever was done about it
/// is logged in one line.
/// </summary>
internal static class SaveFileLoader
{
    // Far above any real save; guards against reading a huge stray file into memory.
    private const long MaxFileBytes = 64L * 1024 * 1024;

    public static MemoryPreferenceStore Load(string savePath, string backupPath, Action<string> log)
    {
        var main = ReadFile(savePath);
        if (main.Values is not null)
        {
            return new MemoryPreferenceStore(main.Values, hasUnsavedChanges: false);
        }

        var backup = ReadFile(backupPath);
        if (main.IsMissing && backup.IsMissing)
        {
            // Neither file exists, as on a first run: nothing went wrong, so nothing is logged.
            return new MemoryPreferenceStore();
        }

        // Building this text also performs the move, so an unreadable main file is out of the way
        // before the backup is used. The next flush then finds no main file and leaves the backup
        // untouched.
        var what = main.IsMissing
            ? $"Save file {savePath} is missing"
            : $"Save file {savePath} could not be read ({main.Problem}); set aside as {SetAside(savePath)}";
        var backupName = Path.GetFileName(backupPath);
        if (backup.Values is not null)
        {
            log($"{what}; loaded the backup {backupName}.");
            // Unsaved, so the next flush puts a main file back.
            return new MemoryPreferenceStore(backup.Values, hasUnsavedChanges: true);
        }
        log(backup.IsMissing
            ? $"{what}; there is no backup, starting with a fresh store."
            : $"{what}; the backup {backupName} could not be read ({backup.Problem}), set aside as {SetAside(backupPath)}; starting with a fresh store.");
        return new MemoryPreferenceStore();
    }

    /// <summary>
    /// Gives one of three results: values, a problem text, or neither when the file or its folder
    /// does not exist.
    /// </summary>
    private static FileRead ReadFile(string path)
    {
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            if (stream.Length > MaxFileBytes)
            {
                return new FileRead(null, $"larger than {MaxFileBytes >> 20} MiB");
            }

            // ReadExactly throws an IOException if the file turns out shorter than its length
            // said, which is reported as a problem below.
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // This catch must come first, since both exceptions derive from IOException and a
            // missing file would otherwise count as unreadable.
            return default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FileRead(null, e.Message.TrimEnd('.'));
        }
        return PreferenceFileFormat.TryRead(bytes, out var values, out var problem)
            ? new FileRead(values, null)
            : new FileRead(null, problem);
    }

    private static string SetAside(string path)
    {
        var stamped = $"{path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}";
        var target = stamped;
        // The stamp is only exact to the second, so a name already taken gets -2, then -3 and so
        // on.
        for (var n = 2; Path.Exists(target); n++)
        {
            target = $"{stamped}-{n}";
        }

        try
        {
            File.Move(path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException($"The unreadable save file {path} could not be set aside ({e.Message.TrimEnd('.')}).", e);
        }
        return Path.GetFileName(target);
    }

    private readonly record struct FileRead(Dictionary<string, PreferenceValue>? Values, string? Problem)
    {
        public bool IsMissing => Values is null && Problem is null;
    }
}
