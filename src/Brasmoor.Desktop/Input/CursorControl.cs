using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>Carries the game's wishes for the mouse pointer (shown, held in the window) to the window, only when they change.</summary>
internal sealed class CursorControl
{
    private bool visible = true;
    private bool locked;

    public void Apply(PointerInput pointer)
    {
        if (pointer.CursorLocked != locked)
        {
            locked = pointer.CursorLocked;
            if (locked)
            {
                Raylib.DisableCursor();
            }
            else
            {
                Raylib.EnableCursor();
            }
        }
        // A locked pointer is hidden by the lock itself.
        if (!locked && pointer.CursorVisible != visible)
        {
            visible = pointer.CursorVisible;
            if (visible)
            {
                Raylib.ShowCursor();
            }
            else
            {
                Raylib.HideCursor();
            }
        }
    }
}
