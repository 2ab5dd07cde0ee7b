using Brasmoor.Desktop.CommandLine;
using Brasmoor.Desktop.Platform;
using Brasmoor.Desktop.Rendering;
using Brasmoor.Desktop.Text;

namespace Brasmoor.Desktop.Hosting;

/// <summary>The windowed main loop: one frame of the game, then one drawing of it, at 60 frames a second.</summary>
internal sealed class DesktopHost(HostOptions options, IReadOnlyList<FontCandidate> fonts, HostLog log)
{
    public const int TargetFrameRate = 60;

    /// <summary>A longer frame (a stall, a drag of the window) counts as this long, so the game never leaps.</summary>
    public const float LongestFrameSeconds = 0.1f;

    public int Run()
    {
        using var window = GameWindow.Open(TargetFrameRate, options.Verbose, log);
        using var audio = AudioDevice.Open(log);
        using var font = GameFont.Load(fonts, GlyphSet.For(StartupScreen.Texts), log);
        using var world = new WorldPainter();
        var canvas = new Canvas(font);
        var screen = new StartupScreen();
        var pause = new PauseTracker();
        var stats = new FrameStats();

        var exitCode = 0;
        for (var frame = 1; !window.CloseRequested && (options.Frames is null || frame <= options.Frames); frame++)
        {
            var seconds = Math.Clamp(window.FrameSeconds, 0, LongestFrameSeconds);
            if (frame > 1)
                stats.Add(window.FrameSeconds); // the first frame's time is the start-up
            if (pause.Update(window.IsMinimized, window.IsFocused, seconds) is { } paused)
                log.Info(paused ? "paused: the window is away" : "resumed");
            screen.Advance(seconds);

            var letterbox = FramePainter.Begin(window.Width, window.Height);
            canvas.Letterbox = letterbox;
            if (!letterbox.IsEmpty)
                screen.Draw(canvas, world);
            if (frame == options.Frames && options.ScreenshotPath is { } path && !Screenshot.Save(path))
            {
                log.Problem($"could not save the screenshot to {path}");
                exitCode = 1;
            }
            FramePainter.End(letterbox);
        }
        log.Info($"ran {stats}");
        return exitCode;
    }
}
