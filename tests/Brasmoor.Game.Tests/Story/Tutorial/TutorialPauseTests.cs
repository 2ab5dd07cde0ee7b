/*
 * Checks how tutorial topics stop a running battle and how the former step and time scale come
 * back. FastBattle supplies a battle at 1.5 speed, so a restore to the plain value of 1 would be
 * noticed. Opening a pausing topic sets the step to TYUTOREAL and the time scale to 0, and closing
 * undoes both. Waits count real time while the delays after a close count game time, so the
 * expected moments depend on the speed. Topics without rows in the table are covered too, as they
 * close without a button press.
 */
using static Brasmoor.Game.GlobalParam;
using static Brasmoor.Game.TyutorealControoler;

namespace Brasmoor.Game.Tests;

public class TutorialPauseTests
{
    /// <summary>A battle in progress at the fast speed.</summary>
    private static TutorialScene FastBattle(int langage = 0)
    {
        var scene = new TutorialScene(langage);
        nowStep = STEP.GAME;
        nextStep = STEP.NONE;
        // The battle speed and the scene's time scale are separate values and both must be set;
        // the topic only gives back the time scale.
        gameSpeed = 1.5f;
        scene.TimeScale = 1.5f;
        return scene;
    }

    [Theory]
    [InlineData(TutorialTopic.TUTORIAL_FAITH)]
    [InlineData(TutorialTopic.TUTORIAL_MAGIC_ARROWS)]
    [InlineData(TutorialTopic.TUTORIAL_CONTROLS)]
    [InlineData(TutorialTopic.TUTORIAL_FIRE_ARROW)]
    [InlineData(TutorialTopic.TUTORIAL_UNDYING_ARROW)]
    [InlineData(TutorialTopic.TUTORIAL_ICE_ARROW)]
    public void A_pausing_topic_stops_the_battle_and_gives_back_step_and_speed(int topic)
    {
        var scene = FastBattle();

        scene.Window.CallShowText(topic);
        // Real time passes although game time stands still, so the pause has to last and not just
        // be set for a moment.
        scene.Wait(0.5f);

        Assert.Equal(STEP.TYUTOREAL, nowStep);
        Assert.Equal(0f, scene.TimeScale);
        // The step to return to is kept in the window while the topic is open.
        Assert.Equal(STEP.GAME, scene.Window.tmpStep);

        while (scene.Shows(NextButtonName))
        {
            scene.Press(NextButtonName);
        }
        scene.Press(CloseButtonName);

        Assert.Equal(STEP.GAME, nowStep);
        Assert.Equal(1.5f, scene.TimeScale);
    }

    [Theory]
    [InlineData(TutorialTopic.TUTORIAL_INTRO)]
    [InlineData(TutorialTopic.TUTORIAL_FIRST_WIN)]
    [InlineData(TutorialTopic.TUTORIAL_PLANS)]
    [InlineData(TutorialTopic.TUTORIAL_AD_RELIC)]
    [InlineData(TutorialTopic.TUTORIAL_DIVINE_SOLDIERS)]
    public void Other_topics_leave_step_and_speed_alone(int topic)
    {
        var scene = FastBattle();

        scene.Window.CallShowText(topic);

        Assert.Equal(STEP.GAME, nowStep);
        Assert.Equal(1.5f, scene.TimeScale);
    }

    [Fact]
    public void The_battle_basics_close_opens_the_controls_topic_five_seconds_of_game_time_later()
    {
        var scene = FastBattle();
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_BATTLE_BASICS);
        // Four presses lead from the first to the fifth and last page, where Close is shown.
        for (var page = 1; page < 5; page++)
        {
            scene.Press(NextButtonName);
        }
        scene.Press(CloseButtonName);
        Assert.Equal(1.5f, scene.TimeScale);
        Assert.Equal(STEP.GAME, nowStep);

        // 5 s of game time at 1.5 is 3.33 s of real time.
        scene.Wait(3.2f);
        // After 3.2 s only 4.8 s of game time have passed, so the next topic is not due yet. The
        // lock stays set across the gap.
        Assert.False(scene.Window.tyutorealFlg);
        Assert.True(WindowLock.WindowOpen);

        // Now 3.4 s in total, or 5.1 s of game time, which is past the delay.
        scene.Wait(0.2f);
        Assert.True(scene.Window.tyutorealFlg);
        Assert.Equal(TutorialTopic.TUTORIAL_CONTROLS, scene.Window.nowID);
        Assert.Equal(TutorialTexts.PagesJP[69, 0], scene.Window.TextLabel!.Text);
        Assert.Equal(STEP.TYUTOREAL, nowStep);
        Assert.Equal(0f, scene.TimeScale);
    }

    [Fact]
    public void A_topic_restores_the_time_scale_it_found_not_the_battle_speed()
    {
        // In the hub the battle speed is 0 while the scene runs at 1.
        var scene = new TutorialScene(0);
        // Restoring this value instead of the scale found at opening would leave the scene frozen
        // after the close.
        gameSpeed = 0f;

        scene.Window.CallShowText(TutorialTopic.TUTORIAL_FAITH);
        for (var page = 1; page < 3; page++)
        {
            scene.Press(NextButtonName);
        }
        scene.Press(CloseButtonName);

        Assert.Equal(1f, scene.TimeScale);
        Assert.False(WindowLock.WindowOpen);
    }

    [Fact]
    public void A_topic_without_pages_closes_at_once_and_leaves_the_battle_running()
    {
        var scene = FastBattle(langage: 0);

        // Topic 15 has no Japanese rows, so there is no page to show. It still counts as read, and
        // the step, the speed and the lock end up as if nothing had opened.
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_EMPTY);

        Assert.False(scene.Window.tyutorealFlg);
        Assert.False(scene.Window.textWindow!.ActiveSelf);
        Assert.Equal(1, SaveStore.GetInt("TrainingTyutorealFlg15"));
        Assert.Equal(STEP.GAME, nowStep);
        Assert.Equal(1.5f, scene.TimeScale);
        Assert.False(WindowLock.WindowOpen);
    }

    [Fact]
    public void The_empty_topic_has_a_page_in_English_and_pauses_there()
    {
        var scene = FastBattle(langage: 1);

        scene.Window.CallShowText(TutorialTopic.TUTORIAL_EMPTY);

        // Row 45 is the topic's only English page, so Close is there at once and the pause applies
        // as for a topic with text.
        Assert.Equal(TutorialTexts.PagesEN[45, 0], scene.Window.TextLabel!.Text);
        Assert.True(scene.Shows(CloseButtonName));
        Assert.Equal(STEP.TYUTOREAL, nowStep);
        Assert.Equal(0f, scene.TimeScale);
    }

    [Fact]
    public void An_unknown_topic_closes_at_once_and_frees_the_lock_a_second_later()
    {
        var scene = FastBattle();

        // Topic ids end at 21, so 30 matches no row. Unlike the empty topic, it keeps the lock for
        // a while after closing.
        scene.Window.CallShowText(30);

        Assert.False(scene.Window.tyutorealFlg);
        Assert.Equal(1, SaveStore.GetInt("TrainingTyutorealFlg30"));
        Assert.True(WindowLock.WindowOpen);
        // At speed 1.5 this is about 0.83 s of game time, short of the second; the further 0.2 s
        // brings it to about 1.13 s.
        scene.Wait(0.55f);
        Assert.True(WindowLock.WindowOpen);
        scene.Wait(0.2f);
        Assert.False(WindowLock.WindowOpen);
    }
}
