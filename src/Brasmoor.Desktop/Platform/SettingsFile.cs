/*
 * Creates the settings file with commented defaults and words the log line for an unreadable one.
 * GameSettings.Load calls WriteDefaults when the file is absent and uses the defaults whatever the
 * outcome. The text goes to a temporary file first and is then moved into place, so a failed write
 * leaves no partial settings file.
 */
using System.Text.Json;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>Writing the settings file with its defaults, each key explained in a comment.</summary>
internal static class SettingsFile
{
    public static string Unreadable(string path, string reason) =>
        $"Settings file {path} could not be read ({reason}); using the default settings and leaving the file as it is.";

    public static void WriteDefaults(string path, DebugLog log)
    {
        // Sits beside the target so the move stays in one folder; the process id keeps two running
        // instances apart, as in settings.json.42.tmp for process 42.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(temporary, DefaultText());
            // A settings file that appeared meanwhile wins: it is never replaced.
            File.Move(temporary, path, overwrite: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            // If another instance created the file first, the move throws but the settings exist,
            // so nothing is logged.
            if (!File.Exists(path))
            {
                log.Warn($"Settings file {path} could not be written ({error.Message}); using the default settings.");
            }
        }
    }

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and doubled ones insert values. Quote
    /// supplies the quotation marks and escapes, so the template adds none.
    /// </summary>
    private static string DefaultText()
    {
        var d = GameSettings.Defaults;
        return $$"""
            // Brasmoor settings. Delete this file to get the defaults back.
            // Web addresses must start with http:// or https://; any other address is not opened.
            {
              // Opened by the privacy policy buttons.
              "privacyPolicyPage": {{Quote(d.PrivacyPolicyPage)}},
              // The maker's store page, opened from the settings window.
              "storePage": {{Quote(d.StorePage)}},
              // The store's review page of the game, opened from the review request.
              "storeReviewPage": {{Quote(d.StoreReviewPage)}},
              // The game's Japanese and English web pages, quoted in the share texts.
              "japaneseGamePage": {{Quote(d.JapaneseGamePage)}},
              "englishGamePage": {{Quote(d.EnglishGamePage)}},
              // A font file with Japanese glyphs; empty picks one installed on the system.
              "font": {{Quote(d.FontPath)}}
            }

            """;
    }

    private static string Quote(string value) => JsonSerializer.Serialize(value, SettingsJson.Default.String);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only a leftover temporary file; the next start tries again.
        }
    }
}
