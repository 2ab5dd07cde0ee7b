using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>The colours of what the desktop draws on its own: the simulated ads.</summary>
internal static class UiPalette
{
    public static readonly Color Night = new(16, 19, 30, 255);
    public static readonly Color Panel = new(34, 40, 60, 255);
    public static readonly Color PanelEdge = new(62, 71, 101, 255);
    public static readonly Color Paper = new(244, 240, 230, 255);
    public static readonly Color Ink = new(28, 30, 40, 255);
    public static readonly Color Accent = new(255, 204, 102, 255);
    public static readonly Color AccentDark = new(196, 142, 48, 255);
}
