using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Hides the mouse pointer once and keeps it locked every frame. No scene carries it: the mouse is the
/// player's finger here, and a hidden, locked pointer would leave nothing to aim or press with.
/// </summary>
public sealed class CursorLockHide : Component
{
    private bool hidden;

    protected override void OnEnable()
    {
        if (hidden)
        {
            return;
        }
        hidden = true;
        Runtime.Pointer.CursorVisible = false;
    }

    protected override void OnFrame() => Runtime.Pointer.CursorLocked = true;
}
