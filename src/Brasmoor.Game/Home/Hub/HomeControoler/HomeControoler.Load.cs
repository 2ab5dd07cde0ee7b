using Brasmoor.Engine;

namespace Brasmoor.Game;

// The hub's load, in the order it must run: the story first, then the saved values, the new day, the plans, the
// day number, the run-clear reward and the story topics.
public sealed partial class HomeControoler
{
    public const string OpeningScene = "Opning_0";

    private const int EndingDay = 30;
    private const int DaysPerDifficulty = 30;
    private const float TopicDelay = 1f;
    private const float NoticeDelay = 1f;
    private const float BannerDelay = 0.5f;
    private const float HideAdDelay = 0.01f;
    private const int FrameRate = 60;

    protected override void OnSceneLoad()
    {
        // A lock belongs to the scene that set it; and a hub frozen by a battle's pause could never be left.
        Array.Clear(GlobalParam.windowOpenFlg);
        Runtime.Time.TimeScale = 1f;
        GlobalParam.langage = GameControoler.DeviceLangageOrSaved(Runtime.Services.Language);
        // The engine frees unreferenced assets itself: nothing here is loaded from files.
        if (!SaveStore.HasKey(SaveKeys.GameDataInstance))
        {
            GetState.GameDataInstance();
        }
        if (!SaveStore.HasKey(SaveKeys.OpningFlg))
        {
            GoToStory();
            return;
        }
        else if (SaveStore.GetInt(SaveKeys.EndingFlg) == 0 && SaveStore.GetInt(SaveKeys.stageNum) >= EndingDay)
        {
            GlobalParam.endingFlg = true;
            GoToStory();
            return;
        }

        GlobalParam.haveGold = SaveStore.GetInt(SaveKeys.haveGold);
        GlobalParam.carisuma = SaveStore.GetInt(SaveKeys.carisuma);
        GlobalParam.planPower = SaveStore.GetInt(SaveKeys.PlanPower);
        GlobalParam.stageNum = SaveStore.GetInt(SaveKeys.stageNum);
        GlobalParam.GateHP = SaveStore.GetInt(SaveKeys.GateHP);
        GlobalParam.MaxGateHP = SaveStore.GetInt(SaveKeys.MaxGateHP);
        GlobalParam.clearPoints = SaveStore.GetInt(SaveKeys.haveClearPoint);
        GetDoropItem.GetBuildList(GlobalParam.stageNum);
        GlobalParam.difficultNum = SaveStore.GetInt(SaveKeys.DifficultLevel);
        GlobalParam.showHomeTextCount = 0;
        if (SaveStore.GetInt(SaveKeys.GetIncomeGoldFlg) == 1)
        {
            SetNewTrunData();
            SaveStore.SetInt(SaveKeys.GetIncomeGoldFlg, 0);
        }
        GetPlanDatas();
        // For its side effect: the relic sums and the penalties, after the new day used the old ones.
        GetState.GetPlayerStatsu();
        CheckEndPlan();

        if (mainCamera is not null)
        {
            defaltCameraPos = mainCamera.Transform.Position;
            defaltCameraRot = mainCamera.Transform.EulerAngles;
        }
        changeButton[1]?.Show();
        changeButton[0]?.Hide();
        ShowPlanBadge();
        if (DayText is not null)
        {
            DayText.Text = DayNumber(GlobalParam.stageNum);
        }
        if (IsRunCleared(SaveStore.GetInt(SaveKeys.stageNum), SaveStore.GetInt(SaveKeys.DifficultLevel)))
        {
            WindowLock.WindowOpen = true;
            Sound?.CallBGMStop();
            GetClearReword();
        }
        if (SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_INTRO]) == 0)
        {
            WindowLock.WindowOpen = true;
            Schedule(nameof(CallTyutoreal0), TopicDelay);
        }
        else if (GlobalParam.loseTyotorealFlg)
        {
            WindowLock.WindowOpen = true;
            Schedule(nameof(CallTyutoreal5), TopicDelay);
        }
        Runtime.Time.TargetFrameRate = FrameRate;
        // No vertical sync: the desktop window never waits for one.
    }

    /// <summary>The hub day shown: 1-30 within each difficulty's thirty days, the thirtieth as "30".</summary>
    public static string DayNumber(int stageNum)
    {
        var day = (stageNum + 1) % DaysPerDifficulty;
        return day == 0 ? Invariant.Text(DaysPerDifficulty) : Invariant.Text(day);
    }

    /// <summary>The last day of a difficulty reached: day 30 of normal, 60 of hard, 90 of extra hard.</summary>
    public static bool IsRunCleared(int stageNum, int difficulty) => (stageNum, difficulty) is (30, 0) or (60, 1) or (90, 2);

    // The rest of the load is the story's to do: it comes back to the hub when it ends.
    private void GoToStory() => Runtime.Scenes.Load(OpeningScene);

    private void ShowPlanBadge()
    {
        var shown = GlobalParam.homeNPCNum >= 1 && GlobalParam.planPower >= 1;
        pnanBageObj?.SetActive(shown);
        if (shown && planBage is not null)
        {
            planBage.Text = Invariant.Text(GlobalParam.planPower);
        }
    }

    /// <summary>Notes the plans in progress and reports the ones that ended; otherwise the day banner follows.</summary>
    private void CheckEndPlan()
    {
        var advisers = PlayerData.HomeNPCNameJP.Length;
        var ended = new List<int>(advisers);
        var running = false;
        var anyEnded = false;
        for (var n = 0; n < advisers; n++)
        {
            ended.Add(-1);
            var count = SaveStore.GetInt(SaveKeys.NPCPlanCount_[n]);
            if (count != 0)
            {
                running |= count > 0;
            }
            else
            {
                ended[n] = SaveStore.GetInt(SaveKeys.NPCDoPlanID_[n]);
                anyEnded = true;
            }
        }
        activeMissionButton?.SetActive(running);
        if (anyEnded)
        {
            WindowLock.WindowOpen = true;
            CallEndPlanShow(ended);
            ShowGold(false);
        }
        else
        {
            Schedule(nameof(CallShowGameText), BannerDelay);
        }
    }

    /// <summary>Hands the finished plans to the plan window, which reports them one by one.</summary>
    public void CallEndPlanShow(List<int> ended)
    {
        Schedule(nameof(HideAd), HideAdDelay);
        EndPlanShow(ended);
    }

    /// <summary>The event window, or the day banner and then, once, the review request.</summary>
    public void CallShowGameText()
    {
        if (debuffEventFlg)
        {
            debuffWindow?.OpneWindow();
            return;
        }
        StartRoutine(nameof(ShowGameText));
        if (SaveStore.GetInt(SaveKeys.ReviewWindowFlg) == 0 && GlobalParam.stageNum > 9 && scialWindow is not null)
        {
            scialWindow.Object.Show();
            scialWindow.ShowReviewWindow();
        }
    }

    public void HideAd() => aDController?.HideAd();

    public void CallTyutoreal0() => CallShowText(TutorialTopic.TUTORIAL_INTRO);

    public void CallTyutoreal4() => CallShowText(TutorialTopic.TUTORIAL_FIRST_WIN);

    public void CallTyutoreal5() => CallShowText(TutorialTopic.TUTORIAL_DEFEAT);

    /// <summary>The final-clear sound of the reward window; a delayed call.</summary>
    public void SE() => Play(SeIndex.SE_FINAL_CLEAR);
}
