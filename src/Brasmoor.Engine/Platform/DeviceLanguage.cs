namespace Brasmoor.Engine;

/// <summary>The device language as a lower-case two-letter code ("ja", "en", "zh", ...).</summary>
public static class DeviceLanguage
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The first language the environment names; "en" when it names none.</summary>
    public static string Detect(Func<string, string?> environment)
    {
        foreach (var variable in Variables)
        {
            var value = environment(variable);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }
            // LANGUAGE may list several ("ja:en"); the locale form is "ja_JP.UTF-8".
            var first = value.Split(':')[0];
            var code = first.Split('_', '.', '@', '-')[0].Trim().ToLowerInvariant();
            if (code.Length >= 2 && code is not ("c" or "posix"))
            {
                return code;
            }
        }
        return "en";
    }

    public static string FromProcessEnvironment() => Detect(Environment.GetEnvironmentVariable);
}
