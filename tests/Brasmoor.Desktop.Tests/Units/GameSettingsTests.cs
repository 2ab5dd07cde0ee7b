/*
 * Checks that GameSettings.Load always comes back with usable settings: the file's values where it
 * has them, and the defaults otherwise. An absent file is written out with the defaults, while one
 * that cannot be read is left untouched and reported in the log. xUnit builds a new instance for
 * each test, so each has its own folder and an empty log, and can count messages exactly.
 */
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly DebugLog log = new();

    private string SettingsPath => folder.File(GameSettings.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Defaults_use_reserved_addresses_and_an_automatic_font()
    {
        var d = GameSettings.Defaults;

        // The .example domain is reserved by standard and never leads to a real site.
        Assert.All(
            [d.PrivacyPolicyPage, d.StorePage, d.StoreReviewPage, d.JapaneseGamePage, d.EnglishGamePage],
            address => Assert.StartsWith("https://brasmoor.example/", address));
        Assert.Equal("", d.FontPath);
    }

    [Fact]
    public void An_absent_file_is_written_with_the_defaults_and_reads_back_as_them()
    {
        // Neither of the two nested folders exists, so Load has to create both before it can
        // write.
        var inner = Path.Combine(folder.Path, "not", "yet");

        Assert.Equal(GameSettings.Defaults, GameSettings.Load(inner, log));

        var path = Path.Combine(inner, GameSettings.FileName);
        var text = File.ReadAllText(path);
        Assert.StartsWith("//", text);
        Assert.Contains("\"storePage\": \"https://brasmoor.example/store\"", text);
        Assert.Contains("\"font\": \"\"", text);
        // This second load reads the file just written, so the comment at its top must be accepted
        // by the reader as well.
        Assert.Equal(GameSettings.Defaults, GameSettings.Load(inner, log));
        Assert.Empty(log.Recent);
        // The settings file is alone in the folder: writing it leaves no helper file behind.
        Assert.Equal([path], Directory.GetFiles(inner));
    }

    [Fact]
    public void Values_in_the_file_win_and_missing_or_null_keys_keep_their_defaults()
    {
        // Comments, a trailing comma, a key in different case and an unknown key are all accepted
        // without a message.
        File.WriteAllText(SettingsPath, """
            // edited by hand
            {
              "storePage": "https://shop.example/brasmoor", // our shop
              "Font": "/usr/share/fonts/jp.ttf",
              "storeReviewPage": null,
              "somethingElse": 3,
            }
            """);

        var settings = GameSettings.Load(folder.Path, log);

        Assert.Equal("https://shop.example/brasmoor", settings.StorePage);
        Assert.Equal("/usr/share/fonts/jp.ttf", settings.FontPath);
        Assert.Equal(GameSettings.Defaults.PrivacyPolicyPage, settings.PrivacyPolicyPage);
        Assert.Equal(GameSettings.Defaults.StoreReviewPage, settings.StoreReviewPage);
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// The cases are an empty file, text that is not JSON, valid JSON with the wrong top level, a
    /// value of the wrong type, and an object that is never closed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"storePage\": 5}")]
    [InlineData("{\"storePage\": \"https://a.example\"")]
    public void An_unreadable_file_gives_the_defaults_one_message_and_is_left_alone(string text)
    {
        File.WriteAllText(SettingsPath, text);

        var settings = GameSettings.Load(folder.Path, log);

        Assert.Equal(GameSettings.Defaults, settings);
        var line = Assert.Single(log.Recent);
        Assert.Contains(SettingsPath, line);
        Assert.Contains("using the default settings", line);
        // Writing the defaults here, as for an absent file, would destroy what the user had typed.
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_unreadable_too()
    {
        // A folder at the file's path makes reading fail even though the path exists.
        Directory.CreateDirectory(SettingsPath);

        Assert.Equal(GameSettings.Defaults, GameSettings.Load(folder.Path, log));
        Assert.Contains("could not be read", Assert.Single(log.Recent));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_gives_the_defaults_and_one_message()
    {
        // No folder can be made beneath a plain file, whatever rights the user running the tests
        // has.
        var blocker = folder.File("blocker");
        File.WriteAllText(blocker, "a file, not a folder");

        Assert.Equal(GameSettings.Defaults, GameSettings.Load(Path.Combine(blocker, "data"), log));
        Assert.Contains("could not be written", Assert.Single(log.Recent));
    }
}
