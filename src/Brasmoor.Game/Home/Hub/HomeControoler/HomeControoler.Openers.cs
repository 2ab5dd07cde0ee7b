namespace Brasmoor.Game;

// The openers of the hub's windows. Nine of them stay shut, without a sound, until the faith topic has been read;
// those first show their window's tutorial page while it is unread, and the page's close opens them again.
public sealed partial class HomeControoler
{
    private static bool Locked => WindowLock.WindowOpen;

    // The nine gated windows open once the faith topic has been read.
    private static bool GateOpen => SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FAITH]) != 0;

    /// <summary>Shows <paramref name="topic"/> in place of its window while it is unread.</summary>
    private bool FirstTime(int topic)
    {
        if (!TyutorealControoler.IsUnread(topic))
        {
            return false;
        }
        WindowLock.WindowOpen = true;
        CallShowText(topic);
        return true;
    }

    public void OpenPlanWindow()
    {
        if (!GateOpen || Locked)
        {
            return;
        }
        if (!PlanHasAdviser())
        {
            Alert(ArrartId.NO_ADVISER);
            return;
        }
        if (TyutorealControoler.IsUnread(TutorialTopic.TUTORIAL_PLANS))
        {
            ShowHand(TutorialHand.HAND_MENU, false);
            FirstTime(TutorialTopic.TUTORIAL_PLANS);
        }
        else
        {
            ShowMenu(false);
            ShowAd(false);
            ShowUi(0, true);
            WindowLock.WindowOpen = true;
            OpenPlanTour();
            ShowGold(false);
        }
        Play(SeIndex.SE_CLICK);
    }

    /// <summary>The heroine's status; the click sounds even when the lock refuses. <paramref name="seFlg"/> is not read.</summary>
    public void OpenPlayerStatuWindow(bool seFlg)
    {
        if (!GateOpen)
        {
            return;
        }
        Play(SeIndex.SE_CLICK);
        if (Locked || FirstTime(TutorialTopic.TUTORIAL_FAITH_FOR_GOLD))
        {
            return;
        }
        ShowMenu(false);
        ShowAd(false);
        WindowLock.WindowOpen = true;
        playerStatsuWindow?.OpenWindow();
        if (mainCamera is not null)
        {
            mainCamera.Transform.Position = playerStasuCcameraPos[0];
            mainCamera.Transform.EulerAngles = playerStasuCcameraPos[1];
        }
    }

    /// <summary>The repair, only while the barricade is damaged; the menu and the banner stay as they are.</summary>
    public void OpenGateCureWindow()
    {
        if (!GateOpen || Locked || FirstTime(TutorialTopic.TUTORIAL_WALL_REPAIR))
        {
            return;
        }
        Play(SeIndex.SE_CLICK);
        if (GlobalParam.GateHP >= GlobalParam.MaxGateHP)
        {
            Alert(ArrartId.GATE_NOT_DAMAGED);
            return;
        }
        WindowLock.WindowOpen = true;
        gateCureWindow?.OpenWindow();
        ShowUi(1, false);
        ShowUi(2, false);
    }

    /// <summary>Asks whether to pay for more daily income.</summary>
    public void OpenIncomeUpWindow()
    {
        if (!GateOpen || Locked || FirstTime(TutorialTopic.TUTORIAL_INCOME))
        {
            return;
        }
        Play(SeIndex.SE_CLICK);
        WindowLock.WindowOpen = true;
        OpenYesNoWindow(YesNoType.INCOME_UP, IncomeUpPrice(), 0);
        ShowUi(1, false);
        ShowUi(3, false);
    }

    /// <summary>The gold price of the next income level.</summary>
    public static int IncomeUpPrice() => HubLimits.IncomeLevel() * 50 + 100;

    /// <summary>
    /// The soldier windows: 0 hiring, 1 group level-ups, 2 the newcomer screen, 3 the roster of a plan (which passes
    /// while a window holds the lock).
    /// </summary>
    public void OpenUnitWindow(int type)
    {
        if (!GateOpen || (Locked && type != UnitWindowPlan) || !HasRosterWindows())
        {
            return;
        }
        if (type == UnitWindowHire && FirstTime(TutorialTopic.TUTORIAL_HIRING))
        {
            return;
        }
        if (type == UnitWindowLevelUp && FirstTime(TutorialTopic.TUTORIAL_UNIT_LEVEL_UP))
        {
            return;
        }
        Play(SeIndex.SE_CLICK);
        WindowLock.WindowOpen = true;
        OpenRosterWindow(type);
        ShowMenu(false);
        ShowAd(false);
    }

    public void OpenItemWindow()
    {
        if (!GateOpen || Locked || itemWindow is null || FirstTime(TutorialTopic.TUTORIAL_RELICS))
        {
            return;
        }
        WindowLock.Open(MenuAndGoldSteps, itemWindow.OpenWindow);
    }

    /// <summary>Asks whether to give up the run for its clear points.</summary>
    public void OpenGiveUpWindow()
    {
        if (!GateOpen || Locked || FirstTime(TutorialTopic.TUTORIAL_SURRENDER))
        {
            return;
        }
        Play(SeIndex.SE_CLICK);
        WindowLock.WindowOpen = true;
        yesNoButtonControoler?.OpenWindow(YesNoType.GIVE_UP, GlobalParam.stageNum, 0);
    }

    public void OpenClearPointWindow()
    {
        if (!GateOpen || Locked || FirstTime(TutorialTopic.TUTORIAL_CLEAR_POWERS))
        {
            return;
        }
        WindowLock.Open(MenuAndGoldSteps, () => clearPointWindow?.OpenWindow());
    }

    /// <summary>The soldier-placement view; it takes no lock. <paramref name="NPCBuildFlg"/> is not read.</summary>
    public void OpenUnitSetWindow(bool NPCBuildFlg)
    {
        if (!GateOpen || Locked)
        {
            return;
        }
        ShowMenu(false);
        ShowAd(false);
        HomeObj[0]?.Hide();
        HomeObj[1]?.Show();
        ShowUi(1, true);
        GlobalParam.unitSetFlg = true;
        Play(SeIndex.SE_CLICK);
    }

    public void OpenHelpWindow()
    {
        WindowLock.Open(MenuAndGoldSteps, () => helpControoler?.ShowHelpList());
    }

    public void OpenSettingWindow()
    {
        WindowLock.Open(MenuAndGoldSteps, () => settingWindow?.OpenWindow());
    }

    public void OpenActiveMissionWindow()
    {
        if (Locked || !HasActiveMissionWindow())
        {
            return;
        }
        WindowLock.Open(MenuAndGoldSteps, OpenActiveMissions);
    }

    /// <summary>The difficulty window, once the ending has been seen: 0 from the menu, 1 from the run-clear reward.</summary>
    public void OpenModeChangeWindow(int type)
    {
        if (Locked && type != 1)
        {
            return;
        }
        if (SaveStore.GetInt(SaveKeys.EndingFlg) != 1)
        {
            Alert(ArrartId.MODE_CHANGE_LOCKED);
            return;
        }
        tmpModeType = type;
        ShowGold(false);
        ShowMenu(false);
        ShowAd(false);
        modeChangeWindow?.OpenWindow();
        WindowLock.WindowOpen = true;
        Play(SeIndex.SE_CLICK);
    }

    /// <summary>A new divine skill from a plan's treasure of level <paramref name="torejayrLevel"/>.</summary>
    public void OpenGatyaWindow(int torejayrLevel)
    {
        if (WindowLock.Busy || !HasSkillSummonWindow())
        {
            return;
        }
        Play(SeIndex.SE_LEVEL_UP);
        WindowLock.WindowOpen = true;
        StartSkillSummon(GetState.GetSkillIndex(), torejayrLevel);
    }

    /// <summary>Asks whether to start the battle.</summary>
    public void GoToBattle()
    {
        if (Locked)
        {
            return;
        }
        Play(SeIndex.SE_CLICK);
        ShowHand(TutorialHand.HAND_BATTLE, false);
        OpenYesNoWindow(YesNoType.GO_TO_BATTLE, -1, -1);
    }

    /// <summary>Takes the lock and opens the yes/no dialog for request <paramref name="type"/>.</summary>
    public void OpenYesNoWindow(int type, int pram1, int param2)
    {
        WindowLock.WindowOpen = true;
        yesNoButtonControoler?.OpenWindow(type, pram1, param2);
    }
}
