using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The pointer (the mouse on the desktop) in reference-space pixels (<see cref="ReferenceSpace"/>), origin at the top left.
/// The host reports the raw state; the runtime turns it into presses and releases at the start of a frame.
/// </summary>
public sealed class PointerInput
{
    private Vector2 reportedPosition;
    private bool reportedHeld;
    private bool pressedSinceLastFrame;
    private bool releasedSinceLastFrame;
    private float reportedWheel;

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>The button went down since the last frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The button came up since the last frame.</summary>
    public bool WentUp { get; private set; }

    /// <summary>Wheel movement since the last frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether the host draws the mouse pointer over the window.</summary>
    public bool CursorVisible { get; set; } = true;

    /// <summary>Whether the host holds the mouse pointer inside the window.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Called by the host whenever it reads the device; a press and release between frames both count.</summary>
    public void Report(Vector2 position, bool held, float wheel = 0f)
    {
        reportedPosition = position;
        if (held && !reportedHeld)
        {
            pressedSinceLastFrame = true;
        }
        if (!held && reportedHeld)
        {
            releasedSinceLastFrame = true;
        }
        reportedHeld = held;
        reportedWheel += wheel;
    }

    internal void BeginFrame()
    {
        Position = reportedPosition;
        WentDown = pressedSinceLastFrame;
        WentUp = releasedSinceLastFrame;
        IsHeld = reportedHeld;
        Wheel = reportedWheel;
        pressedSinceLastFrame = false;
        releasedSinceLastFrame = false;
        reportedWheel = 0f;
    }
}
