using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>The mouse as the player's finger: where it is in reference pixels, its left button and the wheel.</summary>
internal readonly record struct MouseState(Vector2 At, bool Held, float Wheel = 0f);

/// <summary>The mouse is the player's finger: its left button and position, in reference pixels.</summary>
internal static class MouseReader
{
    public static MouseState Read(Letterbox letterbox) =>
        new(letterbox.ToReference(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove());
}
