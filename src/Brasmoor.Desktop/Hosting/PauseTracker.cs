namespace Brasmoor.Desktop;

/// <summary>
/// Turns the window's state into the game's pause and resume, as a phone would send them:
/// minimising pauses at once; losing focus pauses once it has lasted a moment, so that a
/// passing focus change does not pause and resume the game.
/// </summary>
internal sealed class PauseTracker(float focusGraceSeconds = 0.5f)
{
    private float unfocusedSeconds;

    public bool IsPaused { get; private set; }

    /// <summary>Feeds one frame; returns true to pause, false to resume, null for no change.</summary>
    public bool? Update(bool minimized, bool focused, float seconds)
    {
        unfocusedSeconds = focused && !minimized ? 0 : unfocusedSeconds + seconds;
        var away = minimized || unfocusedSeconds >= focusGraceSeconds;
        if (away == IsPaused)
        {
            return null;
        }

        IsPaused = away;
        return away;
    }
}
