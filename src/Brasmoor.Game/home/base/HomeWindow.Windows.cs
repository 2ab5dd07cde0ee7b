using Brasmoor.Engine;

namespace Brasmoor.Game;

// The windows of the home base. An opener refuses while a window holds the lock; a closer refuses while a popup
// of its window holds the second lock. The alert box takes no part in the locks.
public sealed partial class HomeWindow
{
    private const int RedZoneLevel = 4;

    public void OpenPowerUpWindow()
    {
        if (!BeginOpen())
        {
            return;
        }
        powerUPWindow?.Object.Show();
        powerUPWindow?.OpenWindow();
        EndOpen();
        if (Hints is { } hints && hints.IsShown(HintOverlay.HINT_POWER_UP))
        {
            hints.SetShown(HintOverlay.HINT_POWER_UP, false);
            hints.SetShown(HintOverlay.HINT_FIRE_RATE, true);
        }
        setting?.adControoler?.HideAd();
    }

    public void ClosePowerUpWindow() => Close(powerUPWindow?.Object);

    public void OpenRericWindow()
    {
        if (!BeginOpen())
        {
            return;
        }
        itemWindow?.Object.Show();
        itemWindow?.OpenWindow();
        EndOpen();
        setting?.adControoler?.HideAd();
    }

    public void CloseRericWindow()
    {
        if (!BeginClose(itemWindow?.Object))
        {
            return;
        }
        if (SaveStore.GetInt(SaveKeys.RericTiket) == 0)
        {
            markObj?.Hide();
        }
        setting?.adControoler?.ShowAd();
    }

    public void OpenLevelChoiceWindow()
    {
        if (!BeginOpen())
        {
            return;
        }
        levelChoiceWindow?.ShowWindow();
        EndOpen();
        setting?.adControoler?.HideAd();
        var cleared = SaveStore.GetInt(SaveKeys.ClearDifficultLevel);
        GameServices.Log.Info("ClearDifficultLevel " + Invariant.Text(cleared));
        if (cleared < RedZoneLevel && setting is { ButtonColor.Length: > 3 } hub)
        {
            if (nextAreaButton is not null)
            {
                nextAreaButton.Color = hub.ButtonColor[2];
            }
            foreach (var label in nextAreaText)
            {
                if (label is not null)
                {
                    label.Color = hub.ButtonColor[3];
                }
            }
            nextArrow?.Hide();
        }
    }

    public void CloseLevelChoiceWindow()
    {
        if (!BeginClose(levelChoiceWindow?.Object))
        {
            return;
        }
        levelChoiceWindow2?.Object.Hide();
        setting?.adControoler?.ShowAd();
    }

    /// <summary>Leads to the RED ZONE page once the fourth level is cleared.</summary>
    public void NextLevelButton()
    {
        if (SaveStore.GetInt(SaveKeys.ClearDifficultLevel) < RedZoneLevel)
        {
            OpenArrartWindow(ArrartId.RED_ZONE_LOCKED);
            return;
        }
        nextLevelWindow?.Object.Show();
        levelChoiceWindow?.Object.Hide();
        levelChoiceWindow2?.ShowWindow();
        Sound(SeIndex.SE_CLICK);
    }

    public void BackLevelButton()
    {
        nextLevelWindow?.Object.Hide();
        levelChoiceWindow?.Object.Show();
    }

    public void OpenSettingWindow()
    {
        if (!BeginOpen())
        {
            return;
        }
        settingWindow?.OpenWindow();
        EndOpen();
        setting?.adControoler?.HideAd();
    }

    public void CloseSettingWindow() => Close(settingWindow?.Object);

    public void OpenHelpWindow()
    {
        if (!BeginOpen())
        {
            return;
        }
        helpControoler?.ShowHelpList();
        EndOpen();
        setting?.adControoler?.HideAd();
    }

    public void CloseHelpWindow() => Close(helpControoler?.helpListWindow);

    /// <summary>Shows the alert box with an alert code.</summary>
    public void OpenArrartWindow(int arrarID) => setting?.ararrtControoler?.ShowArrart(arrarID);

    public void CloseArrartWindow() => arartWindow?.Hide();

    private static bool BeginOpen() => !GlobalParam.windowOpenFlg[0];

    // The opener's common part after its window is shown and filled; the banner is hidden last, by the caller.
    private void EndOpen()
    {
        GlobalParam.windowOpenFlg[0] = true;
        Sound(SeIndex.SE_CLICK);
        homeObj?.Hide();
    }

    private void Close(SceneObject? window)
    {
        if (BeginClose(window))
        {
            setting?.adControoler?.ShowAd();
        }
    }

    // The closer's common part before the banner is shown again; false when a popup holds the second lock.
    private bool BeginClose(SceneObject? window)
    {
        if (GlobalParam.windowOpenFlg[1])
        {
            return false;
        }
        window?.Hide();
        GlobalParam.windowOpenFlg[0] = false;
        Sound(SeIndex.SE_CLOSE);
        homeObj?.Show();
        return true;
    }
}
