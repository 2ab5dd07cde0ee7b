using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// Starts and ends a drawn frame: clears the window to the bar colour and keeps every
/// drawing inside the letterbox.
/// </summary>
internal static class FramePainter
{
    private static readonly Color BarColour = new(8, 8, 12, 255);

    public static void Begin(Letterbox letterbox)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BarColour);
        if (!letterbox.IsEmpty)
        {
            Raylib.BeginScissorMode(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);
        }
    }

    public static void End(Letterbox letterbox)
    {
        if (!letterbox.IsEmpty)
        {
            Raylib.EndScissorMode();
        }

        Raylib.EndDrawing();
    }
}
