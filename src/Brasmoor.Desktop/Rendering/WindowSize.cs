namespace Brasmoor.Desktop;

/// <summary>The window's first size: half the reference when the screen has room, else what fits.</summary>
internal static class WindowSize
{
    public const int PreferredWidth = Letterbox.ReferenceWidth / 2;
    public const int PreferredHeight = Letterbox.ReferenceHeight / 2;
    public const int MinimumHeight = 320;

    /// <summary>Room kept for a title bar and a task bar.</summary>
    public const int ScreenMargin = 64;

    public static (int Width, int Height) Fit(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            return (PreferredWidth, PreferredHeight);
        }

        var height = Math.Min(PreferredHeight, screenHeight - ScreenMargin);
        height = Math.Min(height, (screenWidth - ScreenMargin) * 16 / 9);
        height = Math.Max(MinimumHeight, height);
        return (height * 9 / 16, height);
    }
}
