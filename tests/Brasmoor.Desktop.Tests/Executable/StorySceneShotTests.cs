namespace Brasmoor.Desktop.Tests;

/// <summary>The story scenes in a real window: each opens from the command line and shows its first line on the window's paper.</summary>
public sealed class StorySceneShotTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("brasmoor-story-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Theory]
    [InlineData("Opning_0", "ja")]
    [InlineData("Opning_0", "en")]
    [InlineData("Opning_1", "ja")]
    [InlineData("Opning_1", "en")]
    public void A_story_scene_shows_its_first_line_in_its_window(string scene, string language)
    {
        var shot = Path.Combine(scratch, "shot.png");
        // Two and a half seconds: the first line comes at 1 s and is revealed over the next.
        var run = GameProcess.Run(["--scene", scene, "--lang", language, "--frames", "150", "--screenshot", shot, "--data-dir", scratch]);

        Assert.Equal(0, run.ExitCode);
        run.AssertOnlyOwnMessages();
        var image = PngImage.Read(shot);
        Assert.Equal((621, 1104), (image.Width, image.Height));
        // The window's paper, beside the text at the middle of its height.
        var paper = image.Rgb[899 * image.Width + 20];
        Assert.True(Near(paper, 247, 237, 214), $"no paper at the line window: #{paper:x6}");
        // The line's ink on it.
        var ink = 0;
        for (var y = 780; y < 1020; y++)
        {
            for (var x = 20; x < 600; x++)
            {
                var c = image.Rgb[y * image.Width + x];
                ink += (c >> 16) < 90 && ((c >> 8) & 0xff) < 90 && (c & 0xff) < 90 ? 1 : 0;
            }
        }
        Assert.True(ink > 200, $"only {ink} dark pixels: no line is written");
    }

    private static bool Near(int rgb, int r, int g, int b) =>
        Math.Abs((rgb >> 16) - r) <= 14 && Math.Abs(((rgb >> 8) & 0xff) - g) <= 14 && Math.Abs((rgb & 0xff) - b) <= 14;
}
