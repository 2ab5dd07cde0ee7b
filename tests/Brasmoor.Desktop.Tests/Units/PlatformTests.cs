/*
 * Checks what the desktop host works out before the game runs: the data folder, the language and
 * the settings file. The environment is passed in as a lookup function, so the tests never depend
 * on the variables of the machine. Tests that touch the disk work in a scratch folder that Dispose
 * deletes after each test.
 */
using Brasmoor.Desktop.Platform;

namespace Brasmoor.Desktop.Tests.Units;

public sealed class PlatformTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("brasmoor-platform-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <summary>
    /// For a name not listed, FirstOrDefault gives the default tuple, whose Value is null, just as
    /// an unset variable reads.
    /// </summary>
    private static Func<string, string?> Environment(params (string Name, string Value)[] variables) =>
        name => variables.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void The_data_folder_comes_from_the_option_then_xdg_then_home()
    {
        var env = Environment(("XDG_DATA_HOME", "/xdg"), ("HOME", "/home/me"));
        Assert.Equal("/data/dir", DataDirectory.Resolve("/data/dir", env));
        // A relative option is resolved against the current directory, unlike a relative
        // XDG_DATA_HOME, which is skipped.
        Assert.Equal(Path.GetFullPath("rel"), DataDirectory.Resolve("rel", env));
        Assert.Equal("/xdg/brasmoor", DataDirectory.Resolve(null, env));
        Assert.Equal("/home/me/.local/share/brasmoor", DataDirectory.Resolve(null, Environment(("HOME", "/home/me"))));
        // a relative XDG_DATA_HOME is to be ignored
        Assert.Equal("/home/me/.local/share/brasmoor",
            DataDirectory.Resolve(null, Environment(("XDG_DATA_HOME", "xdg"), ("HOME", "/home/me"))));
        // With no option and neither variable there is no folder to name, so callers must be ready
        // for null.
        Assert.Null(DataDirectory.Resolve(null, Environment()));
    }

    [Fact]
    public void Preparing_creates_the_folder_and_leaves_nothing_behind()
    {
        var folder = Path.Combine(scratch, "a", "b");
        // Null means success; otherwise the result is the reason. Both missing levels, a and b,
        // are created.
        Assert.Null(DataDirectory.Prepare(folder));
        Assert.True(Directory.Exists(folder));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_says_why()
    {
        // A plain file stands where the parent folder would have to be, so creation fails whatever
        // rights the user has.
        var file = Path.Combine(scratch, "file");
        File.WriteAllText(file, "");
        Assert.NotNull(DataDirectory.Prepare(Path.Combine(file, "sub")));
    }

    /// <summary>
    /// The option comes first, then LC_ALL, then LANG, and the first one that is not empty decides
    /// alone. So C.UTF-8 in LC_ALL gives en although LANG is Japanese.
    /// </summary>
    [Theory]
    [InlineData(null, "ja_JP.UTF-8", "en_US.UTF-8", "ja")]    // LC_ALL wins
    [InlineData(null, null, "ja_JP.UTF-8", "ja")]
    [InlineData(null, "", "ja_JP.UTF-8", "ja")]              // an empty variable counts as unset
    [InlineData(null, "C.UTF-8", "ja_JP.UTF-8", "en")]
    [InlineData(null, null, null, "en")]
    [InlineData("ja", "en_GB.UTF-8", null, "ja")]            // --lang wins
    [InlineData("en", null, "ja_JP.UTF-8", "en")]
    public void The_language_follows_the_locale_unless_given(string? option, string? lcAll, string? lang, string expected)
    {
        string? env(string name) => name switch { "LC_ALL" => lcAll, "LANG" => lang, _ => null };
        Assert.Equal(expected, DeviceLanguage.Resolve(option, env));
    }

    /// <summary>
    /// Only a string that is not blank, under the key of an object, names a font; the other shapes
    /// leave FontPath null.
    /// </summary>
    [Theory]
    [InlineData("""{"font": "/fonts/mine.ttf"}""", "/fonts/mine.ttf")]
    [InlineData("""{"font": "  "}""", null)]
    [InlineData("""{"font": 3}""", null)]
    [InlineData("""{}""", null)]
    [InlineData("""["font"]""", null)]
    public void Settings_name_a_font(string json, string? font)
    {
        File.WriteAllText(Path.Combine(scratch, DesktopSettings.FileName), json);
        using var log = HostLog.Open(null, TextWriter.Null, verbose: false);
        Assert.Equal(font, DesktopSettings.Load(scratch, log).FontPath);
    }

    [Fact]
    public void Unreadable_settings_are_ignored_with_one_line()
    {
        File.WriteAllText(Path.Combine(scratch, DesktopSettings.FileName), "{font:");
        var errors = new StringWriter();
        using var log = HostLog.Open(null, errors, verbose: false);
        Assert.Null(DesktopSettings.Load(scratch, log).FontPath);
        // TrimEnd drops the final line end, which would otherwise split off an empty second entry.
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith($"brasmoor: ignoring {scratch}/settings.json", errors.ToString());
        // A folder without a settings file also yields settings with no font.
        Assert.Null(DesktopSettings.Load(Path.Combine(scratch, "none"), log).FontPath);
    }
}
