namespace Brasmoor.Desktop.Platform;

/// <summary>The player's language, "ja" or "en", the way a phone would report it.</summary>
internal static class DeviceLanguage
{
    /// <summary>--lang wins; else the first locale variable that is set, in POSIX order.</summary>
    public static string Resolve(string? fromCommandLine, Func<string, string?> environment)
    {
        if (fromCommandLine is not null)
            return fromCommandLine;
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var locale = environment(name);
            if (!string.IsNullOrEmpty(locale))
                return locale.StartsWith("ja", StringComparison.OrdinalIgnoreCase) ? "ja" : "en";
        }
        return "en";
    }
}
