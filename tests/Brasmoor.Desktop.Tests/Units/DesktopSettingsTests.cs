/*
 * Checks that DesktopSettings.Load takes the font path from a settings file in a given folder, and
 * gives null when there is none to use. Each test writes the file into its own scratch folder,
 * which Dispose removes.
 */
using Brasmoor.Desktop.Platform;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests.Units;

public sealed class DesktopSettingsTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("brasmoor-platform-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <summary>
    /// A blank string, a number, a missing key and a top level that is not an object all count as
    /// no font, without an exception.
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
        var log = new DebugLog();
        Assert.Equal(font, DesktopSettings.Load(scratch, log).FontPath);
    }

    [Fact]
    public void Unreadable_settings_are_ignored_with_one_line()
    {
        File.WriteAllText(Path.Combine(scratch, DesktopSettings.FileName), "{font:");
        var log = new DebugLog();
        Assert.Null(DesktopSettings.Load(scratch, log).FontPath);
        // Assert.Single both requires exactly one logged line and returns it.
        Assert.StartsWith($"warn: ignoring {scratch}/settings.json", Assert.Single(log.Recent));
        Assert.Null(DesktopSettings.Load(Path.Combine(scratch, "none"), log).FontPath);
    }
}
