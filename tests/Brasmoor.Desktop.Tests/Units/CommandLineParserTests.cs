/*
 * Checks how CommandLineParser.Parse turns arguments into one of three results: Run with the
 * options, ShowHelp, or Invalid with a message. Assert.IsType demands the exact result type and
 * returns the value cast to it, so each test can go on to its contents. Options are compared
 * whole, which relies on HostOptions having value equality: an option set by mistake fails the
 * test as surely as one that is missed.
 */
namespace Brasmoor.Desktop.Tests;

public class CommandLineParserTests
{
    [Fact]
    public void No_arguments_runs_with_defaults()
    {
        var run = Assert.IsType<ParseResult.Run>(CommandLineParser.Parse([]));
        Assert.Equal(new HostOptions(), run.Options);
    }

    /// <summary>
    /// A value may follow its option as the next argument or after an equals sign. The seed shows
    /// that a value may start with a dash, and the screenshot name that the .png ending is matched
    /// in any case.
    /// </summary>
    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        var run = Assert.IsType<ParseResult.Run>(CommandLineParser.Parse(
        [
            "--scene", "Main", "--data-dir=/tmp/d", "--lang", "ja", "--seed=-42", "--frames", "30",
            "--screenshot", "out/shot.PNG", "--debug", "--verbose",
        ]));
        Assert.Equal(
            new HostOptions
            {
                Scene = "Main",
                DataDirectory = "/tmp/d",
                Language = "ja",
                Seed = -42,
                Frames = 30,
                ScreenshotPath = "out/shot.PNG",
                Debug = true,
                Verbose = true,
            },
            run.Options);
    }

    [Fact]
    public void Headless_with_frames_is_accepted()
    {
        var run = Assert.IsType<ParseResult.Run>(CommandLineParser.Parse(["--headless", "--frames", "5"]));
        Assert.True(run.Options.Headless);
        Assert.Equal(5, run.Options.Frames);
    }

    /// <summary>
    /// Help wins alone and also when it comes after a complete, valid option.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--frames", "3", "--help")]
    public void Help_wins_over_other_options(params string[] args) =>
        Assert.IsType<ParseResult.ShowHelp>(CommandLineParser.Parse(args));

    /// <summary>
    /// The first string is the whole expected message, and the rest are the arguments. 99999999999
    /// is a whole number but too large for 32 bits, so it gets the same message as 1.5. The name
    /// dir/.png has the ending but nothing before it. The bad file names come with --frames 1, so
    /// that the missing --frames is not what gets reported, and the last screenshot row has it too,
    /// so that only the clash with --headless remains.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unknown option 'Main'", "Main")]
    [InlineData("unknown option '-h'", "-h")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a scene name", "--scene", " ")]
    [InlineData("--data-dir needs a folder", "--data-dir=")]
    [InlineData("--lang must be ja or en, not 'fr'", "--lang", "fr")]
    [InlineData("--lang must be ja or en, not 'JA'", "--lang", "JA")]
    [InlineData("--seed must be a whole number, not '1.5'", "--seed", "1.5")]
    [InlineData("--seed must be a whole number, not '99999999999'", "--seed", "99999999999")]
    [InlineData("--frames must be a whole number of at least 1, not '0'", "--frames", "0")]
    [InlineData("--frames must be a whole number of at least 1, not '-3'", "--frames", "-3")]
    [InlineData("--frames must be a whole number of at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("--frames must be a whole number of at least 1, not '+5'", "--frames", "+5")]
    [InlineData("--screenshot needs a file name ending in .png, not 'shot.jpg'", "--frames", "1", "--screenshot", "shot.jpg")]
    [InlineData("--screenshot needs a file name ending in .png, not 'dir/.png'", "--frames", "1", "--screenshot", "dir/.png")]
    [InlineData("--screenshot needs --frames", "--screenshot", "shot.png")]
    [InlineData("--headless needs --frames", "--headless")]
    [InlineData("--screenshot needs a window; it cannot be used with --headless", "--headless", "--frames", "1", "--screenshot", "a.png")]
    [InlineData("--debug takes no value", "--debug=yes")]
    [InlineData("--frames is given twice", "--frames", "1", "--frames=2")]
    [InlineData("--verbose is given twice", "--verbose", "--verbose")]
    public void Bad_input_names_the_fault(string message, params string[] args)
    {
        var invalid = Assert.IsType<ParseResult.Invalid>(CommandLineParser.Parse(args));
        // The text is compared exactly, so rewording a message in the parser means changing its
        // row here.
        Assert.Equal(message, invalid.Message);
    }
}
