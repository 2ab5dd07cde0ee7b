using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

/// <summary>
/// One screenshot of the user-interface showcase in the preferred window, shared by the tests that read it,
/// taken late enough (2.5 s at 60 frames a second) for the distance atlas of large text to be ready.
/// </summary>
public sealed class ShowcaseShot : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("brasmoor-ui-").FullName;

    public ShowcaseShot()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "these tests need an X display; ./test starts a virtual one");
        var shot = Path.Combine(scratch, "ui.png");
        Run = GameProcess.Run(["--scene", "UiShowcase", "--frames", "150", "--screenshot", shot, "--data-dir", scratch, "--lang", "en"]);
        Log = File.ReadAllText(Path.Combine(scratch, "brasmoor.log"));
        Image = PngImage.Read(shot);
        Letterbox = Letterbox.Fit(Image.Width, Image.Height);
    }

    internal GameRun Run { get; }

    internal string Log { get; }

    internal PngImage Image { get; }

    internal Letterbox Letterbox { get; }

    /// <summary>The window pixel a reference point falls in.</summary>
    internal (int X, int Y) PixelAt(Vector2 reference)
    {
        var window = Letterbox.ToWindow(reference);
        return ((int)MathF.Floor(window.X), (int)MathF.Floor(window.Y));
    }

    internal (int R, int G, int B) Colour(int x, int y)
    {
        var rgb = Image.Rgb[y * Image.Width + x];
        return (rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);
    }

    internal (int R, int G, int B) ColourAt(Vector2 reference)
    {
        var (x, y) = PixelAt(reference);
        return Colour(x, y);
    }

    /// <summary>The window pixels a reference rectangle covers: left, top, right and bottom (exclusive).</summary>
    internal (int Left, int Top, int Right, int Bottom) Pixels(UiRect rect)
    {
        var (left, top) = PixelAt(new Vector2(rect.X, rect.Y));
        var (right, bottom) = PixelAt(new Vector2(rect.Right, rect.Bottom));
        return (left, top, right, bottom);
    }

    internal static (int R, int G, int B) Bytes(Engine.Color c) =>
        ((int)MathF.Round(c.R * 255f), (int)MathF.Round(c.G * 255f), (int)MathF.Round(c.B * 255f));

    internal static int Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    public void Dispose() => Directory.Delete(scratch, recursive: true);
}
