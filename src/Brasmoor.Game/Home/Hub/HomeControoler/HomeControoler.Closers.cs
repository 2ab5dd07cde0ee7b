namespace Brasmoor.Game;

// The closers of the hub's windows: each refuses while a popup or a camera move holds the second lock,
// except the newcomer screen's, which is never refused.
public sealed partial class HomeControoler
{
    private static bool Busy => WindowLock.Busy;

    public void ClosePlanWindow(bool seFlg)
    {
        if (Busy)
        {
            return;
        }
        if (seFlg)
        {
            Play(SeIndex.SE_CLOSE);
        }
        ShowPlanControls();
        ShowMenu(true);
        ShowAd(true);
        ShowUi(0, false);
        WindowLock.WindowOpen = false;
        ShowGold(true);
    }

    public void ClosePlayerStatuWindow()
    {
        WindowLock.Close(MenuSteps, null, () =>
        {
            playerStatsuWindow?.CloseWindow();
            if (mainCamera is not null)
            {
                mainCamera.Transform.Position = defaltCameraPos;
                mainCamera.Transform.EulerAngles = defaltCameraRot;
            }
        });
    }

    public void CloseGateCureWindow()
    {
        WindowLock.Close(MenuAndGoldSteps, gateCureWindow?.Object, () =>
        {
            ShowUi(1, true);
            ShowUi(2, true);
        });
    }

    /// <summary>Closes a soldier window; type 1 goes back to the plan window, which keeps the lock.</summary>
    public void CloseUnitWindow(int type)
    {
        if (Busy)
        {
            return;
        }
        Play(SeIndex.SE_CLOSE);
        if (type == 1)
        {
            ReshowPlanWindow();
            return;
        }
        WindowLock.WindowOpen = false;
        ShowMenu(true);
        ShowAd(true);
    }

    public void CloseItemWindow()
    {
        WindowLock.Close(MenuAndGoldSteps, null, () => itemWindow?.CloseWindow());
    }

    public void CloseClearPointWindow()
    {
        WindowLock.Close(MenuAndGoldSteps, null, () => clearPointWindow?.CloseWindow());
    }

    public void CloseUnitSetWindow()
    {
        if (Busy)
        {
            return;
        }
        ShowMenu(true);
        ShowAd(true);
        HomeObj[1]?.Hide();
        ShowUi(1, false);
        HomeObj[0]?.Show();
        GlobalParam.unitSetFlg = false;
        Play(SeIndex.SE_CLOSE);
    }

    public void CloseHelpWindow()
    {
        WindowLock.Close(MenuAndGoldSteps, helpControoler?.helpListWindow);
    }

    public void CloseSettingWindow()
    {
        WindowLock.Close(MenuAndGoldSteps, settingWindow?.Object);
    }

    public void CloseActiveMissionWindow()
    {
        WindowLock.Close(MenuAndGoldSteps, null, CloseActiveMissions);
    }

    /// <summary>Closes the difficulty window; opened from the reward window, it goes back there with the lock kept.</summary>
    public void CloseModeChangeWindow()
    {
        if (Busy)
        {
            return;
        }
        if (tmpModeType != 0)
        {
            modeChangeWindow?.Object.Hide();
            GetClearReword();
            return;
        }
        WindowLock.Close(MenuAndGoldSteps, modeChangeWindow?.Object);
    }

    /// <summary>Closes the newcomer screen; never refused.</summary>
    public void CloseUnitGetWindow()
    {
        Play(SeIndex.SE_CLICK);
        ShowMenu(true);
        ShowAd(true);
        ShowUi(0, false);
        WindowLock.WindowOpen = false;
    }
}
