/*
 * Enters the first battle through the main scene's own step change, without calling the tutorial
 * directly, and checks that the battle basics stop time and that closing them returns to GAME on
 * the same day and wave.
 */
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public class BattleTopicSceneTests
{
    [Fact]
    public void The_first_battle_of_a_fresh_store_pauses_on_the_battle_basics_and_play_resumes_when_they_close()
    {
        var main = new MainSceneHost(battleTopicsRead: false).Start();
        main.Request(STEP.GAMESTANDBY);
        Assert.True(main.Host.RunUntil(() => GlobalParam.nowStep == STEP.TYUTOREAL, 2f));

        var tutorial = main.Hub.tyutorealControoler!;
        Assert.True(tutorial.tyutorealFlg);
        Assert.Equal(TutorialTopic.TUTORIAL_BATTLE_BASICS, tutorial.nowID);
        Assert.Equal(0f, main.TimeScale);

        tutorial.CloseTyutorealList();
        main.Frames();
        Assert.Equal(STEP.GAME, GlobalParam.nowStep);
        // Play has to resume at the chosen game speed, which need not be 1.
        Assert.Equal(GlobalParam.gameSpeed, main.TimeScale);
        Assert.Equal(0, GlobalParam.clearCount);
        Assert.Equal(0, GlobalParam.waveCount);
        Assert.False(TyutorealControoler.IsUnread(TutorialTopic.TUTORIAL_BATTLE_BASICS));
    }
}
