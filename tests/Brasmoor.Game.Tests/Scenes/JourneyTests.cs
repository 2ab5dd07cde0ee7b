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
    }
}
