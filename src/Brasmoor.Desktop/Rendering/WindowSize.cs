namespace Brasmoor.Desktop.Rendering;

/// <summary>The window's first size: half the reference when the screen has room, else what fits.</summary>
internal static class WindowSize
{
    public const int PreferredWidth = Letterbox.ReferenceWidth / 2;
    public const int PreferredHeight = Letterbox.ReferenceHeight / 2;

    /// <summary>Room kept for a title bar and a task bar.</summary>
    public const int ScreenMargin = 64;

    public static (int Width, int Height) Fit(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
            return (PreferredWidth, PreferredHeight);
        var scale = Math.Min(1f, Math.Min(
            (float)(screenWidth - ScreenMargin) / PreferredWidth,
            (float)(screenHeight - ScreenMargin) / PreferredHeight));
        var height = Math.Max(160, (int)(PreferredHeight * scale));
        return (height * 9 / 16, height);
    }
}
