using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// The game's one window: portrait, resizable, Escape does not close it. It has no multisampling: drawn in
/// software, that alone costs a battle a quarter or more of its frame rate. Open it only after
/// <see cref="DisplayProbe.CanOpenWindow"/> said yes.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Brasmoor";
    private int targetFrameRate;

    private GameWindow(int targetFrameRate) => this.targetFrameRate = targetFrameRate;

    public static GameWindow Open(int targetFrameRate, bool verbose, DebugLog log)
    {
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(WindowSize.PreferredWidth, WindowSize.PreferredHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.MinimumHeight * 9 / 16, WindowSize.MinimumHeight);
        Raylib.SetTargetFPS(Math.Max(targetFrameRate, 0));

        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = WindowSize.Fit(screenWidth, screenHeight);
        if (width != WindowSize.PreferredWidth || height != WindowSize.PreferredHeight)
        {
            Raylib.SetWindowSize(width, height);
            var origin = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)origin.X + (screenWidth - width) / 2, (int)origin.Y + (screenHeight - height) / 2);
        }
        log.Info($"window: {width}x{height} on a {screenWidth}x{screenHeight} screen");
        return new GameWindow(targetFrameRate);
    }

    /// <summary>Frames a second to wait for; 0 or less runs as fast as the machine allows.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            if (value == targetFrameRate)
            {
                return;
            }

            targetFrameRate = value;
            Raylib.SetTargetFPS(Math.Max(value, 0));
        }
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>Seconds the last frame took, as measured by the window library.</summary>
    public float FrameSeconds => Raylib.GetFrameTime();

    public void Dispose() => Raylib.CloseWindow();
}
