using static Brasmoor.Game.OpeningTexts;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>
/// The whole game from an empty data folder, as a player meets it: the opening, the hub, the battle, new starts of
/// the game on the same save, a plan, and the ending. The save file read back after each step holds what is shown.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    private readonly Journey game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Answers the story's question: No once, the answer to it tapped away, then Yes.</summary>
    private void AnswerNoThenYes(int questionRow)
    {
        game.HoldUntil(() => game.Teller.nowTextNum == questionRow, 200f);
        game.Seconds(1.5f);
        Assert.True(game.Teller.yesNoButtonObj!.IsActive);
        game.Press(StoryTeller.NoButtonName);
        game.Seconds(1.5f);
        game.TapStory();
        game.Seconds(1.5f);
        Assert.True(game.Teller.yesNoButtonObj!.IsActive, "the question did not come again after No");
        game.Press(StoryTeller.YesButtonName);
        game.Seconds(1.5f);
    }

    /// <summary>From the hub's battle button, through its question, into scene "Main" at its home base.</summary>
    private void IntoBattleScene()
    {
        Assert.True(game.PlayUntil(() => !WindowLock.WindowOpen, 5f), "the hub kept its lock");
        game.Press("BattleButton");
        game.Press("YesButton");
        Assert.True(game.PlayUntil(() => game.Scene == GameScenes.Main, 3f));
        Assert.True(game.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && game.Shown("StartButton"), 10f));
    }

    /// <summary>
    /// The start button into the day's battle; then the day's end as its last wave asks for it, since a day
    /// played out takes minutes of simulated time.
    /// </summary>
    private void ClearTheDay()
    {
        game.Press("StartButton");
        Assert.True(game.PlayUntil(() => GlobalParam.nowStep == STEP.GAME, 20f));
        GlobalParam.nextStep = STEP.GAMECLEAR;
        Assert.True(game.PlayUntil(() => GlobalParam.nowStep == STEP.GAMECLEAR, 2f));
    }

    /// <summary>The first upgrade offered, taken, and the home base of the next day.</summary>
    private void PickTheUpgrade(int clearedDays)
    {
        Assert.True(game.PlayUntil(() => game.Shown("SkillSlotWindow"), 5f), "no upgrade pick after the clear");
        game.Press("UpgradeButton0");
        Assert.True(game.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && GlobalParam.clearCount == clearedDays, 5f));
        Assert.Equal(clearedDays, game.Disk.GetInt(SaveKeys.clearCount));
    }

    [Fact]
    public void A_new_player_goes_from_the_opening_through_the_hub_battles_and_plans_to_the_ending()
    {
        // A fresh folder: the hub writes the first-run values and hands over to the opening at once.
        game.Launch();
        game.Host.RunFrames(1);
        Assert.Equal(OpeningScene.Name, game.Scene);
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.GameDataInstance));
        Assert.False(game.Disk.HasKey(SaveKeys.OpningFlg));

        // The god's monologue, No once then Yes, to its end; the throne room likewise; then the hub.
        game.Seconds(2.5f);
        Assert.Equal(MonologueJP[0, 0], game.Teller.TextLabel!.Text);
        AnswerNoThenYes(OpningControoler.QuestionRow);
        Assert.Equal(MonologueJP[OpningControoler.QuestionRow + 1, 0], game.Teller.TextLabel!.Text);
        game.HoldUntil(() => game.Scene == ThroneRoomScene.Name, 200f);
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.OpningFlg));
        game.Seconds(3.5f);
        Assert.Equal(ThroneRoomJP[0, 0], game.Teller.TextLabel!.Text);
        AnswerNoThenYes(OpningControoler_2.QuestionRow);
        game.HoldUntil(() => game.Scene == GameScenes.Home, 200f);

        // The hub's intro topic, a second after the load; read, it is saved as read.
        game.Seconds(1.1f);
        Assert.Equal(TutorialTopic.TUTORIAL_INTRO, game.Tutorial!.nowID);
        game.ReadTopic();
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_INTRO]));
        game.AssertHubShowsTheSave(day: 1);

        // The battle: the first day cleared, its faith topic read before the first pick.
        IntoBattleScene();
        ClearTheDay();
        Assert.True(game.PlayUntil(() => game.TopicOpen, 5f));
        Assert.Equal(TutorialTopic.TUTORIAL_FAITH, game.Tutorial!.nowID);
        game.ReadTopic();
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FAITH]));
        PickTheUpgrade(clearedDays: 1);
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.GetIncomeGoldFlg));

        // The second day given up from the pause window: the run is lost and its result starts a new run.
        game.Press("StartButton");
        Assert.True(game.PlayUntil(() => GlobalParam.nowStep == STEP.GAME, 20f));
        game.Press("PauseButton");
        game.Press("GiveUpButton");
        Assert.True(game.PlayUntil(() => game.Shown("ResultEndButton"), 60f), "no run result after the loss");
        game.Press("ResultEndButton");
        Assert.True(game.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && game.Shown("StartButton"), 5f));
        Assert.Equal(0, game.Disk.GetInt(SaveKeys.clearCount));
        Assert.Equal(game.Disk.GetInt(SaveKeys.MaxGateHP), game.Disk.GetInt(SaveKeys.GateHP));

        // A new start: the hub applies the new day of the cleared battle, the income of level 0 (100 gold), and
        // since the faith topic is read, the first win's topic comes in place of the day's notices.
        var gold = game.Disk.GetInt(SaveKeys.haveGold);
        game.Launch();
        Assert.Equal(GameScenes.Home, game.Scene);
        Assert.Equal(gold + 100, game.Disk.GetInt(SaveKeys.haveGold));
        Assert.Equal(0, game.Disk.GetInt(SaveKeys.GetIncomeGoldFlg));
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.PlanPower));
        Assert.True(game.PlayUntil(() => game.TopicOpen, 2f));
        Assert.Equal(TutorialTopic.TUTORIAL_FIRST_WIN, game.Tutorial!.nowID);
        game.ReadTopic();
        game.AssertHubShowsTheSave(day: 1);

        // The gate is open: the plan button's first press shows the plans' own pages, then the plan window.
        var adviser = AcceptTheFirstPlan();

        // Back into battle for a cleared day, with no faith topic this time.
        IntoBattleScene();
        ClearTheDay();
        PickTheUpgrade(clearedDays: 1);

        // New starts, a battle between each, until the plan's days have passed and the hub reports it.
        var days = game.Disk.GetInt(SaveKeys.NPCPlanCount_[adviser]);
        for (var start = 1; start <= days; start++)
        {
            game.Launch();
            if (start < days)
            {
                Assert.Equal(days - start, game.Disk.GetInt(SaveKeys.NPCPlanCount_[adviser]));
                Assert.False(game.PlayUntil(() => game.Hub.planWindow!.EndPlanShowFlg, 2f), "a plan was reported before it was due");
                IntoBattleScene();
                ClearTheDay();
                PickTheUpgrade(clearedDays: 2);
            }
        }
        Assert.True(game.PlayUntil(() => game.Hub.planWindow!.EndPlanShowFlg, 2f), "the plan that was due is not reported");
        Assert.Equal(PlayerData.HomeNPCNameJP[adviser], game.Hub.planWindow!.planText[1]!.Text);
        // The outcome is saved as the report shows; the adviser comes home when it is closed.
        Assert.Equal(-1, game.Disk.GetInt(SaveKeys.NPCPlanCount_[adviser]));
        game.Press(PlanWindow.CloseButtonName);
        Assert.True(game.PlayUntil(() => !WindowLock.WindowOpen, 5f));
        Assert.Equal(-1, game.Disk.GetInt(SaveKeys.NPCPlanCount_[adviser]));
        Assert.Equal(0, game.Disk.GetInt(SaveKeys.HideNPC_[adviser]));
        game.AssertHubShowsTheSave(day: 1);

        // Before the ending the difficulty stays locked.
        game.Press("NextButton");
        game.Seconds(0.4f);
        game.Press("ModeChangeButton");
        Assert.False(game.Shown("ModeChangeWindow"));

        // The ending: a save on the thirtieth hub day that has not seen it plays it, and comes back to the hub's
        // run-clear reward, whose difficulty button now opens the difficulty change with hard offered.
        game.Edit(store => store.SetInt(SaveKeys.stageNum, 30));
        game.Launch();
        game.Host.RunFrames(1);
        Assert.Equal(OpeningScene.Name, game.Scene);
        Assert.True(GlobalParam.endingFlg);
        Assert.True(game.PlayUntil(() => game.Shown(StoryTeller.SkipButtonName), 5f));
        game.Press(StoryTeller.SkipButtonName);
        game.Press(StoryTeller.EndingButtonName);
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.EndingFlg));
        Assert.True(game.PlayUntil(() => game.Scene == GameScenes.Home, 5f));
        game.Host.RunFrames(1);
        Assert.True(game.Shown("ClearRewordWindow"));
        game.Press("ClearModeChangeButton");
        Assert.True(game.Shown("ModeChangeWindow"));
        Assert.True(game.Runtime.Objects.FindFirst<ModeChangeWindow>()!.button[1]!.Object.ActiveSelf);
    }

    [Fact]
    public void An_english_player_reads_the_opening_from_the_english_tables_and_reaches_the_hub()
    {
        game.Launch(language: "en");
        game.Host.RunFrames(1);
        Assert.Equal(OpeningScene.Name, game.Scene);
        Assert.Equal(1, GlobalParam.langage);

        game.Seconds(2.5f);
        Assert.Equal(MonologueEN[0, 0], game.Teller.TextLabel!.Text);
        game.HoldUntil(() => game.Scene == ThroneRoomScene.Name, 200f);
        game.Seconds(3.5f);
        Assert.Equal(ThroneRoomEN[0, 0], game.Teller.TextLabel!.Text);
        game.HoldUntil(() => game.Scene == GameScenes.Home, 200f);

        Assert.Equal(1, game.Disk.GetInt(SaveKeys.OpningFlg));
        Assert.True(game.PlayUntil(() => game.TopicOpen, 2f));
        Assert.Equal(TutorialTopic.TUTORIAL_INTRO, game.Tutorial!.nowID);
        game.ReadTopic();
        game.AssertHubShowsTheSave(day: 1);
    }

    /// <summary>The plan button, the plans' first-time pages read, then the first offer accepted; the adviser it sent.</summary>
    private int AcceptTheFirstPlan()
    {
        var before = (Gold: game.Disk.GetInt(SaveKeys.haveGold), Power: game.Disk.GetInt(SaveKeys.PlanPower));
        Assert.Equal(1, before.Power);
        game.Press("PlanButton");
        Assert.True(game.PlayUntil(() => game.TopicOpen, 2f));
        Assert.Equal(TutorialTopic.TUTORIAL_PLANS, game.Tutorial!.nowID);
        game.ReadTopic();
        Assert.Equal(1, game.Disk.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_PLANS]));
        Assert.True(game.PlayUntil(() => game.Shown(PlanWindow.YesButtonName), 2f), "the plan window did not open after its pages");
        game.Seconds(0.5f);
        game.Press(PlanWindow.YesButtonName);
        Assert.True(game.PlayUntil(() => !WindowLock.WindowOpen, 10f), "the plan window kept the lock");

        // The adviser who stood at the first spot has left for the plan's days.
        var disk = game.Disk;
        var adviser = Assert.Single(Enumerable.Range(0, PlayerData.HomeNPCNameJP.Length), n => disk.GetInt(SaveKeys.HideNPC_[n]) == 1);
        var row = disk.GetInt(SaveKeys.NPCDoPlanID_[adviser]);
        Assert.Equal(adviser, PlanTable.Adviser(row));
        Assert.Equal(PlanTable.Column(row, PlanTable.planDays), disk.GetInt(SaveKeys.NPCPlanCount_[adviser]));
        Assert.True(disk.GetInt(SaveKeys.NPCPlanCount_[adviser]) > 0);
        Assert.Equal(0, disk.GetInt(SaveKeys.PlanPower));
        Assert.Equal(before.Gold - PlanTable.Price(row), disk.GetInt(SaveKeys.haveGold));
        game.AssertHubShowsTheSave(day: 1);
        return adviser;
    }
}
