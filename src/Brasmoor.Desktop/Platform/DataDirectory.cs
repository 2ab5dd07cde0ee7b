namespace Brasmoor.Desktop.Platform;

/// <summary>Where the save file and the log live, and the check that the folder is usable.</summary>
internal static class DataDirectory
{
    private const string FolderName = "brasmoor";

    /// <summary>
    /// The folder from --data-dir, else $XDG_DATA_HOME/brasmoor (an absolute path only, as the
    /// base directory rules ask), else ~/.local/share/brasmoor; null when none can be found.
    /// </summary>
    public static string? Resolve(string? fromCommandLine, Func<string, string?> environment)
    {
        if (fromCommandLine is not null)
            return Path.GetFullPath(fromCommandLine);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, FolderName);
        var home = environment("HOME");
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".local", "share", FolderName);
    }

    /// <summary>Creates the folder and proves a file can be written there; returns why not, or null.</summary>
    public static string? Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
