using Brasmoor.Desktop.Rendering;
using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop.Input;

/// <summary>The mouse is the player's finger: its left button and position, in reference pixels.</summary>
internal static class MouseReader
{
    public static void Report(PointerInput pointer, Letterbox letterbox) =>
        pointer.Report(
            letterbox.ToReference(Raylib.GetMousePosition()),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.GetMouseWheelMove());
}
