using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>The faith topic in the day-clear banner of the first cleared day, before the upgrade pick.</summary>
public sealed class FaithTopicSceneTests
{
    private readonly HomeBaseHost home = new();

    private TyutorealControoler Tutorial => home.Game.Hub.tyutorealControoler!;

    private SkillSlotWindow Pick => home.Game.View.skillSlotWindow!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_clear_pauses_on_the_faith_topic_and_goes_on_to_the_upgrade_pick_when_it_closes(bool bySkip)
    {
        home.Store.DeleteKey(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FAITH]);
        home.Store.SetInt(SaveKeys.clearCount, 2);
        home.Store.SetInt(SaveKeys.ClearStageNum, 5);
        home.Store.SetInt(SaveKeys.SkipCount, 1);
        home.Start();
        ClearTheDay(bySkip);

        // The banner's two seconds, then the topic instead of the pick.
        home.Seconds(2.05f);
        Assert.True(Tutorial.tyutorealFlg);
        Assert.Equal(TutorialTopic.TUTORIAL_FAITH, Tutorial.nowID);
        Assert.Equal(STEP.TYUTOREAL, GlobalParam.nowStep);
        Assert.Equal(0f, home.Game.TimeScale);
        Assert.False(Pick.Object.ActiveSelf);
        // The cleared day is saved before the pages open: leaving the game while reading them loses no day.
        Assert.Equal(3, GlobalParam.clearCount);
        Assert.Equal(3, home.Store.GetInt(SaveKeys.clearCount));

        // Read to the end as a player does: Next on every page, then OK.
        while (home.Press(TyutorealControoler.NextButtonName) == PressResult.Pressed)
        {
        }
        Assert.Equal(PressResult.Pressed, home.Press(TyutorealControoler.CloseButtonName));
        home.Frames(2);

        Assert.Equal(STEP.GAMECLEAR, GlobalParam.nowStep);
        Assert.Equal(1, home.Store.GetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FAITH]));
        Assert.False(WindowLock.WindowOpen);
        Assert.True(Pick.Object.ActiveSelf);
        Assert.Equal(3, home.Store.GetInt(SaveKeys.clearCount));
        Assert.Equal(0, GlobalParam.waveCount);
    }

    [Fact]
    public void Once_read_the_faith_topic_stays_shut_and_the_pick_follows_the_banner()
    {
        home.Store.SetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FAITH], 1);
        home.Store.SetInt(SaveKeys.clearCount, 2);
        home.Start();
        ClearTheDay(bySkip: false);

        home.Seconds(2.05f);

        Assert.False(Tutorial.tyutorealFlg);
        Assert.True(Pick.Object.ActiveSelf);
    }

    private void ClearTheDay(bool bySkip)
    {
        if (bySkip)
        {
            Assert.Equal(PressResult.Pressed, home.Press("SkipButton"));
            return;
        }
        Assert.Equal(PressResult.Pressed, home.Press("StartButton"));
        home.Game.Host.RunUntil(() => GlobalParam.nowStep == STEP.GAME, 5f);
        Assert.Equal(STEP.GAME, GlobalParam.nowStep);
        // As the end of the day's last wave asks for it.
        home.Game.Request(STEP.GAMECLEAR);
    }
}
