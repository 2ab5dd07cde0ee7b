/*
 * Checks the order in which the data folder is chosen: an explicit folder first, then
 * XDG_DATA_HOME, then the default place below the home folder. The environment is passed in as a
 * lookup function, so no test depends on the variables of the machine it runs on.
 */
namespace Brasmoor.Engine.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// Answers for the one variable and gives null for the rest.
    /// </summary>
    private static Func<string, string?> Environment(string? dataHome) =>
        name => name == "XDG_DATA_HOME" ? dataHome : null;

    /// <summary>
    /// An explicit folder is used as it stands, while the other two get the brasmoor subfolder. A
    /// relative XDG_DATA_HOME is passed over in favour of the home folder.
    /// </summary>
    [Theory]
    [InlineData("/srv/saves", "/xdg", "/srv/saves")]
    [InlineData(null, "/xdg/data", "/xdg/data/brasmoor")]
    [InlineData(null, null, "/home/player/.local/share/brasmoor")]
    [InlineData(null, "", "/home/player/.local/share/brasmoor")]
    [InlineData(null, "relative/data", "/home/player/.local/share/brasmoor")]
    [InlineData("", "/xdg", "/xdg/brasmoor")]
    public void Resolves_override_then_data_home_then_home(string? dataDir, string? dataHome, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(dataDir, Environment(dataHome), "/home/player"));

    /// <summary>
    /// Unlike a relative XDG_DATA_HOME, a relative override is accepted and made absolute.
    /// </summary>
    [Fact]
    public void A_relative_override_is_taken_from_the_working_folder() =>
        Assert.Equal(
            Path.Combine(System.Environment.CurrentDirectory, "saves"),
            DataFolder.Resolve("saves", Environment(null), "/home/player"));

    /// <summary>
    /// With no place left to choose, Resolve throws, and the message must name the option that the
    /// player can set.
    /// </summary>
    [Fact]
    public void No_home_and_no_data_home_is_a_clear_error()
    {
        var error = Assert.Throws<StoreUnavailableException>(() => DataFolder.Resolve(null, Environment(null), ""));
        Assert.Contains("--data-dir", error.Message);
    }
}
