namespace Brasmoor.Game;

// The closers of the hub's windows: each refuses while a popup or a camera move holds the second lock,
// except the newcomer screen's, which is never refused.
public sealed partial class HomeControoler
{
    private static bool Busy => GlobalParam.windowOpenFlg[1];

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
        GlobalParam.windowOpenFlg[0] = false;
        ShowGold(true);
    }

    public void ClosePlayerStatuWindow()
    {
        if (Busy)
        {
            return;
        }
        Play(SeIndex.SE_CLOSE);
        playerStatsuWindow?.CloseWindow();
        ShowMenu(true);
        ShowAd(true);
        GlobalParam.windowOpenFlg[0] = false;
        if (mainCamera is not null)
        {
            mainCamera.Transform.Position = defaltCameraPos;
            mainCamera.Transform.EulerAngles = defaltCameraRot;
        }
    }

    public void CloseGateCureWindow()
    {
        if (Busy)
        {
            return;
        }
        ShowMenu(true);
        Play(SeIndex.SE_CLOSE);
        gateCureWindow?.Object.Hide();
        ShowUi(1, true);
        ShowUi(2, true);
        ShowAd(true);
        GlobalParam.windowOpenFlg[0] = false;
        ShowGold(true);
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
        GlobalParam.windowOpenFlg[0] = false;
        ShowMenu(true);
        ShowAd(true);
    }

    public void CloseItemWindow()
    {
        if (Busy)
        {
            return;
        }
        Play(SeIndex.SE_CLOSE);
        itemWindow?.CloseWindow();
        ShowMenu(true);
        ShowAd(true);
        GlobalParam.windowOpenFlg[0] = false;
        ShowGold(true);
    }

    public void CloseClearPointWindow()
    {
        if (Busy)
        {
            return;
        }
        Play(SeIndex.SE_CLOSE);
        clearPointWindow?.CloseWindow();
        ShowMenu(true);
        ShowAd(true);
        GlobalParam.windowOpenFlg[0] = false;
        ShowGold(true);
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
        if (Busy)
        {
            return;
        }
        ShowGold(true);
        ShowMenu(true);
        ShowAd(true);
        helpControoler?.helpListWindow?.Hide();
        GlobalParam.windowOpenFlg[0] = false;
        Play(SeIndex.SE_CLOSE);
    }

    public void CloseSettingWindow()
    {
        if (Busy)
        {
            return;
        }
        ShowGold(true);
        ShowMenu(true);
        ShowAd(true);
        settingWindow?.Object.Hide();
        GlobalParam.windowOpenFlg[0] = false;
        Play(SeIndex.SE_CLOSE);
    }

    public void CloseActiveMissionWindow()
    {
        if (Busy)
        {
            return;
        }
        Play(SeIndex.SE_CLOSE);
        CloseActiveMissions();
        ShowMenu(true);
        ShowAd(true);
        GlobalParam.windowOpenFlg[0] = false;
        ShowGold(true);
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
        ShowGold(true);
        ShowMenu(true);
        ShowAd(true);
        modeChangeWindow?.Object.Hide();
        GlobalParam.windowOpenFlg[0] = false;
        Play(SeIndex.SE_CLOSE);
    }

    /// <summary>Closes the newcomer screen; never refused.</summary>
    public void CloseUnitGetWindow()
    {
        Play(SeIndex.SE_CLICK);
        ShowMenu(true);
        ShowAd(true);
        ShowUi(0, false);
        GlobalParam.windowOpenFlg[0] = false;
    }
}
