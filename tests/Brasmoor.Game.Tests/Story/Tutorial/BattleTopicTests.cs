/*
 * Calls ShowBattleTopic by hand on a run state that looks like a wave just begun, and checks which
 * topic opens, if any. WaveStarted prepares that state in static fields and the store, and
 * ReadToTheEnd closes an open topic through its buttons. The topics depend on each other: battle
 * basics come first, the controls topic follows by itself some seconds later, and magic arrows
 * wait for it. An open topic sets the step to TYUTOREAL and stops time; closing it has to restore
 * GAME and the speed.
 */
using static Brasmoor.Game.GlobalParam;
using static Brasmoor.Game.TyutorealControoler;

namespace Brasmoor.Game.Tests;

/// <summary>The pausing topics the battle opens itself, right after a wave's GAME step has begun.</summary>
public class BattleTopicTests
{
    /// <summary>Day <paramref name="day"/>, wave <paramref name="wave"/> has just become the current GAME step.</summary>
    private static TutorialScene WaveStarted(int day, int wave, int arrows = 0)
    {
        var scene = new TutorialScene(0);
        SaveStore.SetInt("haveItem_1", arrows);
        clearCount = day;
        waveCount = wave;
        nowStep = STEP.GAME;
        nextStep = STEP.NONE;
        gameSpeed = 1f;
        return scene;
    }

    /// <summary>
    /// Next disappears on the last page, which ends the loop; only then is the close button
    /// pressed.
    /// </summary>
    private static void ReadToTheEnd(TutorialScene scene)
    {
        while (scene.Shows(NextButtonName))
        {
            scene.Press(NextButtonName);
        }
        scene.Press(CloseButtonName);
    }

    [Fact]
    public void Battle_basics_open_at_the_first_wave_of_the_first_day_and_the_battle_resumes_where_it_was()
    {
        // Ten arrows are held as well, so this also shows that the basics go before the magic
        // arrow topic.
        var scene = WaveStarted(day: 0, wave: 0, arrows: 10);

        scene.Window.ShowBattleTopic();
        Assert.Equal(TutorialTopic.TUTORIAL_BATTLE_BASICS, scene.Window.nowID);
        Assert.Equal(STEP.TYUTOREAL, nowStep);
        scene.Wait(1f);
        ReadToTheEnd(scene);

        Assert.Equal(STEP.GAME, nowStep);
        Assert.Equal(0, clearCount);
        Assert.Equal(0, waveCount);
        Assert.Equal(1f, scene.TimeScale);
    }

    /// <summary>
    /// Day and wave must both be 0 for the basics, so each case raises one of them. No arrows are
    /// held, which keeps the magic arrow topic from opening instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Battle_basics_wait_for_no_later_wave_or_day(int day, int wave)
    {
        var scene = WaveStarted(day, wave);

        scene.Window.ShowBattleTopic();

        Assert.False(scene.Window.tyutorealFlg);
        Assert.Equal(STEP.GAME, nowStep);
    }

    [Fact]
    public void The_magic_arrow_topic_waits_until_the_controls_topic_has_shown()
    {
        var scene = WaveStarted(day: 0, wave: 0, arrows: 10);
        scene.Window.ShowBattleTopic();
        ReadToTheEnd(scene);

        // The next wave starts while the controls topic is still due: nothing opens.
        waveCount = 1;
        scene.Window.ShowBattleTopic();
        Assert.False(scene.Window.tyutorealFlg);

        // The controls topic opens by itself about 5 s after the basics close. Asking for a battle
        // topic while it is up must leave it in place.
        scene.Wait(5.1f);
        Assert.Equal(TutorialTopic.TUTORIAL_CONTROLS, scene.Window.nowID);
        scene.Window.ShowBattleTopic();
        Assert.Equal(TutorialTopic.TUTORIAL_CONTROLS, scene.Window.nowID);
        ReadToTheEnd(scene);

        waveCount = 2;
        scene.Window.ShowBattleTopic();
        Assert.Equal(TutorialTopic.TUTORIAL_MAGIC_ARROWS, scene.Window.nowID);
        Assert.Equal(0f, scene.TimeScale);
        ReadToTheEnd(scene);

        Assert.Equal(STEP.GAME, nowStep);
        Assert.Equal(0, clearCount);
        Assert.Equal(2, waveCount);
        Assert.Equal(1f, scene.TimeScale);
        Assert.False(WindowLock.WindowOpen);
    }

    /// <summary>
    /// An arrow is held when stock plus found minus used is above 0: 1 + 0 - 1 = 0 keeps the topic
    /// shut, 0 + 1 - 0 = 1 opens it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 0, 1, false)] // the only arrow was used today
    [InlineData(0, 1, 0, true)] // one was found today
    public void The_magic_arrow_topic_opens_once_an_arrow_is_held(int stock, int found, int used, bool opens)
    {
        // Day 3 rules out the battle basics, so whatever opens here is due to the arrows.
        var scene = WaveStarted(day: 3, wave: 0, arrows: stock);
        SaveStore.SetInt("TrainingTyutorealFlg1", 1);
        getItem[1] = found;
        useItemNum[1] = used;

        scene.Window.ShowBattleTopic();

        Assert.Equal(opens, scene.Window.tyutorealFlg);
    }

    [Fact]
    public void Read_topics_do_not_open_again()
    {
        // The same day, wave and arrows open the battle basics in the first test; the two flags
        // set below are the only difference.
        var scene = WaveStarted(day: 0, wave: 0, arrows: 10);
        SaveStore.SetInt("TrainingTyutorealFlg1", 1);
        SaveStore.SetInt("TrainingTyutorealFlg3", 1);

        scene.Window.ShowBattleTopic();

        Assert.False(scene.Window.tyutorealFlg);
        Assert.Equal(1f, scene.TimeScale);
    }
}
