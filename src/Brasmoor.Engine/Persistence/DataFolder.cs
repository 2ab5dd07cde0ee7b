namespace Brasmoor.Engine;

/// <summary>
/// Where the save lives: the folder given with --data-dir, else $XDG_DATA_HOME/brasmoor,
/// else ~/.local/share/brasmoor.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "brasmoor";

    /// <param name="dataDirOverride">The --data-dir value, or null when not given.</param>
    public static string Resolve(string? dataDirOverride) =>
        Resolve(dataDirOverride, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? dataDirOverride, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(dataDirOverride))
        {
            return Path.GetFullPath(dataDirOverride);
        }

        // The base directory rules ignore a relative XDG_DATA_HOME.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome))
        {
            return Path.Combine(dataHome, AppFolderName);
        }

        if (string.IsNullOrEmpty(home))
        {
            throw new StoreUnavailableException(
                "No home folder is known to keep the save in (HOME is not set); give one with --data-dir.");
        }

        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
