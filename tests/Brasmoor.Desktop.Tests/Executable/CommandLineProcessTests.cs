/*
 * Checks the command line from outside the process: each test passes arguments to GameProcess.Run,
 * then compares the exit code, the two output streams or the log with fixed text. Refused input
 * must end with 2, while help and a finished headless run end with 0. xUnit builds a new instance
 * for each test case, so each has its own scratch folder, which Dispose deletes afterwards.
 */
namespace Brasmoor.Desktop.Tests;

/// <summary>The built game, started as a player would start it, on bad input and in bad surroundings.</summary>
public sealed class CommandLineProcessTests : IDisposable
{
    /// <summary>
    /// Shared by the tests and only read; a case that needs another DISPLAY builds its own
    /// dictionary.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    private readonly string scratch = Directory.CreateTempSubdirectory("brasmoor-cli-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void Help_prints_the_usage_and_succeeds()
    {
        var run = GameProcess.Run(["--help"], NoDisplay);
        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("Usage: brasmoor [options]", run.Output);
        Assert.Contains("--screenshot FILE", run.Output);
        Assert.Equal("", run.Errors);
    }

    [Theory]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("--lang must be ja or en, not 'de'", "--lang", "de")]
    [InlineData("--frames must be a whole number of at least 1, not 'x'", "--frames", "x")]
    public void Bad_input_prints_the_fault_and_the_usage_and_fails_with_2(string message, params string[] args)
    {
        var run = GameProcess.Run(args, NoDisplay);
        Assert.Equal(2, run.ExitCode);
        // The first InlineData string is the message and the rest become args, so the second case
        // runs "--lang de". Only the start is compared, which leaves the option list free to
        // change.
        Assert.StartsWith($"brasmoor: {message}\n\nUsage: brasmoor [options]", run.Errors);
        Assert.Equal("", run.Output);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":97")]   // set, but no server there
    public void Without_a_display_it_says_so_and_fails_with_2(string? display)
    {
        var run = GameProcess.Run(["--data-dir", scratch], new Dictionary<string, string?> { ["DISPLAY"] = display });
        Assert.Equal(2, run.ExitCode);
        Assert.Equal("brasmoor: no display to open the window on: DISPLAY must name a running X server "
            + "(or use --headless --frames N)\n", run.Errors);
    }

    [Fact]
    public void An_unwritable_data_folder_is_one_line_and_exit_2()
    {
        // A regular file cannot contain a folder, so creating "save" beneath it fails whatever
        // rights the user running the tests has.
        var file = Path.Combine(scratch, "not-a-folder");
        File.WriteAllText(file, "");
        var run = GameProcess.Run(["--data-dir", Path.Combine(file, "save")], NoDisplay);
        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith($"brasmoor: The save folder {file}/save cannot be created or written (", run.Errors);
        // TrimEnd drops the closing newline, which Split would otherwise turn into a second, empty
        // element.
        Assert.Single(run.Errors.TrimEnd().Split('\n'));
    }

    [Fact]
    public void An_unknown_scene_is_refused()
    {
        var run = GameProcess.Run(["--data-dir", scratch, "--scene", "Nowhere", "--headless", "--frames", "1"], NoDisplay);
        Assert.Equal(2, run.ExitCode);
        // Compared whole, so adding, renaming or reordering a scene means changing this text too.
        Assert.Equal("brasmoor: there is no scene 'Nowhere'; the scenes are: Main, Home, ButtonSetting, Opning_0, Opning_1, Startup, BenchBattle, UiShowcase\n", run.Errors);
    }

    [Fact]
    public void Headless_runs_its_frames_without_a_display_and_writes_the_log()
    {
        var run = GameProcess.Run(["--data-dir", scratch, "--headless", "--frames", "3", "--lang", "ja"], NoDisplay);
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("", run.Errors);
        var log = File.ReadAllText(Path.Combine(scratch, "brasmoor.log"));
        Assert.Contains("language: ja", log);
        // A fresh store: the hub, the first scene, hands over to the opening at once.
        Assert.Contains("headless: ran 3 frames of scene Opning_0", log);
    }

    [Fact]
    public void A_screenshot_into_a_missing_folder_is_refused_before_the_window_opens()
    {
        // The folder "no" is never created. There is no display either, so getting the folder's
        // message shows that this check is reached first.
        var run = GameProcess.Run(["--data-dir", scratch, "--frames", "1", "--screenshot", Path.Combine(scratch, "no", "s.png")], NoDisplay);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("the folder for the screenshot", run.Errors);
    }
}
