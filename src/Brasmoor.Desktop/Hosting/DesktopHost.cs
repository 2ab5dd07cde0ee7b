using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// The windowed main loop. Each displayed frame: read the mouse, run one frame of the game,
/// draw it. While the window is away (minimised, or out of focus for a moment) the game is
/// paused, as a phone pauses an app in the background, and its frames stop until it returns.
/// </summary>
internal sealed class DesktopHost(HostOptions options, Runtime runtime, IReadOnlyList<FontCandidate> fonts)
{
    public int Run(string scene)
    {
        var log = runtime.Log;
        using var window = GameWindow.Open(runtime.Time.TargetFrameRate, options.Verbose, log);
        using var audio = AudioDevice.Open(log);
        using var font = GameFont.Load(fonts, GlyphSet.For(HostTexts.All), log);
        using var world = new WorldRenderer();
        using var ui = new UiLayer(runtime, font);
        var renderer = new SceneRenderer(new ReferenceCanvas(font), world);
        var pause = new PauseTracker();
        var stats = new FrameStats();
        var cursor = new CursorControl();
        using var quit = new QuitSignal();

        runtime.LoadFirstScene(scene);
        var exitCode = 0;
        for (var frame = 1; !window.CloseRequested && !quit.Requested && (options.Frames is null || frame <= options.Frames); frame++)
        {
            var seconds = window.FrameSeconds;
            if (frame > FrameStats.WarmUpFrames)
            {
                stats.Add(seconds);
            }

            window.TargetFrameRate = runtime.Time.TargetFrameRate;
            var letterbox = Letterbox.Fit(window.Width, window.Height);

            if (pause.Update(window.IsMinimized, window.IsFocused, seconds) is { } paused)
            {
                log.Info(paused ? "paused: the window is away" : "resumed");
                runtime.AppPause(paused);
            }
            if (!pause.IsPaused)
            {
                ui.ReadPointer(letterbox);
                runtime.RunFrame(frame == 1 ? 0 : seconds);
                (runtime.Services.Audio as RaylibAudioBackend)?.Update();
                cursor.Apply(runtime.Pointer);
                if (frame == 1)
                {
                    runtime.AppPause(false);   // the first scene has started: as an app coming to the front
                }
            }

            FramePainter.Begin(letterbox);
            if (!letterbox.IsEmpty)
            {
                renderer.Draw(runtime, letterbox);
                ui.Draw(letterbox);
            }
            if (frame == options.Frames && options.ScreenshotPath is { } path && !Screenshot.Save(path))
            {
                log.Error($"could not save the screenshot to {path}");
                exitCode = 1;
            }
            FramePainter.End(letterbox);
        }

        if (!pause.IsPaused)
        {
            runtime.AppPause(true);
        }

        runtime.Store.Flush();
        log.Info($"ran {stats}");
        return exitCode;
    }
}
