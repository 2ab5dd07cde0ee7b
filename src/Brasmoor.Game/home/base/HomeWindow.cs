using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The home-base overlay of scene "Main".</summary>
public sealed class HomeWindow : Component
{
    /// <summary>The time-away bonus being shown; read by the ads wrapper.</summary>
    public int tmpTimeBunasGold;

    /// <summary>Shows the alert box with an alert code.</summary>
    public void OpenArrartWindow(int arrarID)
    {
    }

    /// <summary>Redraws the skip button and its ticket count.</summary>
    public void ShowSkipButton()
    {
    }

    /// <summary>Closes the time-away window and pays its bonus into the run.</summary>
    public void CloseTimeBunasWindow()
    {
    }
}
