using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The pause window of the battle view, with the give-up button.</summary>
public sealed partial class PouseWindow : Component
{
    public SceneObject? pouseButton;

    public void OpenWindow()
    {
        Runtime.Time.TimeScale = 0f;
        pouseButton?.Hide();
        Object.Show();
    }

    /// <summary>Gives up the day; only a running battle can be given up.</summary>
    public void YesButton()
    {
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME)
        {
            return;
        }
        GlobalParam.nextStep = GlobalParam.STEP.GAMEOVER;
        CloseWindow();
    }

    /// <summary>Closes the window at the normal speed 1, whatever battle speed was chosen.</summary>
    public void CloseWindow()
    {
        Runtime.Time.TimeScale = 1f;
        pouseButton?.Show();
        Object.Hide();
    }
}
