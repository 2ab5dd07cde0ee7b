using System.Diagnostics;
using System.Globalization;

namespace Brasmoor.Desktop.Tests;

/// <summary>
/// The built game in a real window. Needs an X display: ./test runs these under a virtual one
/// with a 1280 x 1200 screen, where the window has its preferred size.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("brasmoor-smoke-").FullName;

    public WindowSmokeTests() =>
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "these tests need an X display; ./test starts a virtual one");

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void Thirty_frames_give_a_screenshot_of_the_whole_window_with_a_drawn_picture()
    {
        var shot = Path.Combine(scratch, "shot.png");
        var run = GameProcess.Run(["--frames", "30", "--screenshot", shot, "--data-dir", scratch]);

        Assert.Equal(0, run.ExitCode);
        run.AssertOnlyOwnMessages();
        Assert.DoesNotContain("no Japanese font", run.Errors);

        var image = PngImage.Read(shot);
        Assert.Equal((621, 1104), (image.Width, image.Height));
        var colours = image.Rgb.Distinct().Count();
        Assert.True(colours >= 200, $"only {colours} distinct colours: the picture looks blank");
        // The start-up screen fills the whole window: no row of it is left black.
        var blackRows = Enumerable.Range(0, image.Height)
            .Count(y => image.Rgb.AsSpan(y * image.Width, image.Width).IndexOfAnyExcept(0) < 0);
        Assert.Equal(0, blackRows);
    }

    [Fact]
    public void The_hub_opens_with_its_scene_name_and_draws_its_red_battle_button()
    {
        var shot = Path.Combine(scratch, "hub.png");
        // A save that has seen the opening, so the hub does not hand over to the story.
        File.WriteAllText(Path.Combine(scratch, "save.json"), """{"version":1,"values":{"OpningFlg":{"i":1}}}""");
        var run = GameProcess.Run(["--scene", "Home", "--frames", "30", "--screenshot", shot, "--data-dir", scratch]);

        Assert.Equal(0, run.ExitCode);
        run.AssertOnlyOwnMessages();
        var image = PngImage.Read(shot);
        Assert.True(image.Rgb.Distinct().Count() >= 200, "the hub's picture looks blank");
        // The battle button's face, at reference (400, 1480) of the 1242 x 2208 screen: drawn at half size.
        var (r, g, b) = Channels(image.Rgb[(1480 / 2 * image.Width) + (400 / 2)]);
        Assert.True(r > 150 && g < 90 && b < 90, $"({r}, {g}, {b}) is not the battle button's red");
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Main")]
    [InlineData("Opning_0")]
    [InlineData("Opning_1")]
    public void Each_scene_of_the_game_fills_the_window_with_a_drawn_picture(string scene)
    {
        // A save that has seen the opening, so that the hub stays the hub.
        File.WriteAllText(Path.Combine(scratch, "save.json"), """{"version":1,"values":{"OpningFlg":{"i":1}}}""");
        var shot = Path.Combine(scratch, "scene.png");
        var run = GameProcess.Run(["--scene", scene, "--frames", "60", "--screenshot", shot, "--data-dir", scratch]);

        Assert.Equal(0, run.ExitCode);
        run.AssertOnlyOwnMessages();
        var image = PngImage.Read(shot);
        var colours = image.Rgb.Distinct().Count();
        Assert.True(colours >= 200, $"{scene}: only {colours} distinct colours, the picture looks blank");
        var blackRows = Enumerable.Range(0, image.Height)
            .Count(y => image.Rgb.AsSpan(y * image.Width, image.Width).IndexOfAnyExcept(0) < 0);
        Assert.True(blackRows == 0, $"{scene}: {blackRows} rows are left black");
    }

    private static (int R, int G, int B) Channels(int rgb) => ((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    [Fact]
    public void A_missing_font_in_the_settings_is_said_once_and_another_font_is_used()
    {
        File.WriteAllText(Path.Combine(scratch, "settings.json"), """{"font": "/nowhere/font.ttf"}""");
        var shot = Path.Combine(scratch, "shot.png");
        var run = GameProcess.Run(["--frames", "2", "--screenshot", shot, "--data-dir", scratch]);

        Assert.Equal(0, run.ExitCode);
        run.AssertOnlyOwnMessages();
        Assert.Single(run.Errors.Split('\n'), line => line.Contains("/nowhere/font.ttf"));
        Assert.Matches(@"font: /\S+ \(\d+ glyphs\)", File.ReadAllText(Path.Combine(scratch, "brasmoor.log")));
        Assert.True(File.Exists(shot));
    }

    [Fact]
    public void A_termination_request_ends_the_game_normally()
    {
        using var game = GameProcess.Start(["--data-dir", scratch]);
        var log = Path.Combine(scratch, "brasmoor.log");
        // The end of the first frame writes the first-run save: from then on the game is in its loop.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(Path.Combine(scratch, "save.json")) && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(50);
        }
        Assert.True(File.Exists(Path.Combine(scratch, "save.json")), "the game wrote no save within 30 s");
        using (var kill = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        var run = GameProcess.Finish(game);
        Assert.Equal(0, run.ExitCode);
        run.AssertOnlyOwnMessages();
        // The count leaves out the first frames of warm-up, so a request soon after the first save may read 0.
        Assert.Matches(@"info: ran \d+ frames", File.ReadAllText(log));
    }
}
