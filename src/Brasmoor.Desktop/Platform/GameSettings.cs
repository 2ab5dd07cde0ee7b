using System.Text.Json;
using System.Text.Json.Serialization;
using Brasmoor.Engine;
using Brasmoor.Game;

namespace Brasmoor.Desktop;

/// <summary>
/// What the player or packager may change without a new build, read from <see cref="FileName"/> in the
/// data folder. The web pages default to the game's own defaults (<see cref="GameWebPages"/>).
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public static GameSettings Defaults { get; } = new();

    /// <summary>Opened by the privacy policy buttons.</summary>
    public string PrivacyPolicyPage { get; init; } = GameWebPages.Defaults[WebPage.PrivacyPolicy];

    /// <summary>The maker's store page, opened from the settings window.</summary>
    public string StorePage { get; init; } = GameWebPages.Defaults[WebPage.Store];

    /// <summary>The store's review page of the game, opened from the review request.</summary>
    public string StoreReviewPage { get; init; } = GameWebPages.Defaults[WebPage.StoreReview];

    /// <summary>The game's Japanese web page, quoted in the Japanese share text.</summary>
    public string JapaneseGamePage { get; init; } = GameWebPages.Defaults[WebPage.JapaneseGame];

    /// <summary>The game's English web page, quoted in the English share text.</summary>
    public string EnglishGamePage { get; init; } = GameWebPages.Defaults[WebPage.EnglishGame];

    /// <summary>A font file with Japanese glyphs; empty picks one installed on the system.</summary>
    public string FontPath { get; init; } = "";

    /// <summary>The web pages' addresses by the names the game gives its pages.</summary>
    public IReadOnlyDictionary<string, string> WebAddresses() => new Dictionary<string, string>
    {
        [GameWebPages.Name(WebPage.PrivacyPolicy)] = PrivacyPolicyPage,
        [GameWebPages.Name(WebPage.Store)] = StorePage,
        [GameWebPages.Name(WebPage.StoreReview)] = StoreReviewPage,
        [GameWebPages.Name(WebPage.JapaneseGame)] = JapaneseGamePage,
        [GameWebPages.Name(WebPage.EnglishGame)] = EnglishGamePage,
    };

    /// <summary>
    /// The settings in <paramref name="dataFolder"/>. When the file is absent it is written with the defaults;
    /// when it cannot be read the defaults are used, with one log line, and the file is left untouched.
    /// </summary>
    public static GameSettings Load(string dataFolder, DebugLog log)
    {
        var path = Path.Combine(dataFolder, FileName);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            SettingsFile.WriteDefaults(path, log);
            return Defaults;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warn(SettingsFile.Unreadable(path, error.Message));
            return Defaults;
        }
        try
        {
            var stored = JsonSerializer.Deserialize(text, SettingsJson.Default.StoredSettings)
                ?? throw new JsonException("it holds null instead of a settings object");
            return stored.WithDefaults();
        }
        catch (JsonException error)
        {
            log.Warn(SettingsFile.Unreadable(path, error.Message));
            return Defaults;
        }
    }
}

/// <summary>The file's keys as written; a key that is absent or null keeps its default.</summary>
internal sealed class StoredSettings
{
    public string? PrivacyPolicyPage { get; set; }

    public string? StorePage { get; set; }

    public string? StoreReviewPage { get; set; }

    public string? JapaneseGamePage { get; set; }

    public string? EnglishGamePage { get; set; }

    [JsonPropertyName("font")]
    public string? FontPath { get; set; }

    public GameSettings WithDefaults()
    {
        var d = GameSettings.Defaults;
        return new GameSettings
        {
            PrivacyPolicyPage = PrivacyPolicyPage ?? d.PrivacyPolicyPage,
            StorePage = StorePage ?? d.StorePage,
            StoreReviewPage = StoreReviewPage ?? d.StoreReviewPage,
            JapaneseGamePage = JapaneseGamePage ?? d.JapaneseGamePage,
            EnglishGamePage = EnglishGamePage ?? d.EnglishGamePage,
            FontPath = FontPath ?? d.FontPath,
        };
    }
}

// Hand-edited files are welcome: comments, trailing commas and any letter case of the keys.
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(StoredSettings))]
[JsonSerializable(typeof(string))]
internal sealed partial class SettingsJson : JsonSerializerContext;
