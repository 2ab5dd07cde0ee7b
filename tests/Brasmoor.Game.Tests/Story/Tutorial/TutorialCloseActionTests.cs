/*
 * Pins down what closing a tutorial topic does beyond hiding the window: when the window lock is
 * freed, which pointing hand appears, and which global flag and step are changed. Most tests open
 * a topic with CallShowText, page through it with ReadToTheEnd and then look at the state left
 * behind. The lock, the step and the defeat flag are static, so they are read directly and not
 * through the scene.
 */
using static Brasmoor.Game.GlobalParam;
using static Brasmoor.Game.TyutorealControoler;

namespace Brasmoor.Game.Tests;

public class TutorialCloseActionTests
{
    /// <summary>
    /// Presses Next until it is no longer shown, which is on the last page, then Close. The topic
    /// must be open and have at least one page, since Close is pressed without a check.
    /// </summary>
    private static void ReadToTheEnd(TutorialScene scene)
    {
        while (scene.Shows(NextButtonName))
        {
            scene.Press(NextButtonName);
        }
        scene.Press(CloseButtonName);
    }

    private static bool HandShown(TutorialScene scene, int hand) => scene.Window.tyutorealHand[hand]!.ActiveSelf;

    [Theory]
    [InlineData(TutorialTopic.TUTORIAL_DEFEAT)]
    [InlineData(TutorialTopic.TUTORIAL_PLANS)]
    [InlineData(TutorialTopic.TUTORIAL_HIRING)]
    [InlineData(TutorialTopic.TUTORIAL_UNIT_LEVEL_UP)]
    [InlineData(TutorialTopic.TUTORIAL_FAITH_FOR_GOLD)]
    [InlineData(TutorialTopic.TUTORIAL_INCOME)]
    [InlineData(TutorialTopic.TUTORIAL_WALL_REPAIR)]
    [InlineData(TutorialTopic.TUTORIAL_CLEAR_POWERS)]
    [InlineData(TutorialTopic.TUTORIAL_SURRENDER)]
    [InlineData(TutorialTopic.TUTORIAL_RELICS)]
    [InlineData(TutorialTopic.TUTORIAL_AD_RELIC)]
    [InlineData(TutorialTopic.TUTORIAL_FAITH)]
    [InlineData(TutorialTopic.TUTORIAL_CONTROLS)]
    public void These_topics_free_the_lock_as_they_close(int topic)
    {
        var scene = new TutorialScene(0);
        scene.Window.CallShowText(topic);

        ReadToTheEnd(scene);

        // No wait comes between the close and this check, so a delayed release would fail here.
        Assert.False(WindowLock.WindowOpen);
        Assert.Equal(1, SaveStore.GetInt("TrainingTyutorealFlg" + topic));
    }

    [Theory]
    [InlineData(TutorialTopic.TUTORIAL_INTRO)]
    [InlineData(TutorialTopic.TUTORIAL_FIRST_WIN)]
    [InlineData(TutorialTopic.TUTORIAL_DIVINE_SOLDIERS)]
    [InlineData(TutorialTopic.TUTORIAL_FIRE_ARROW)]
    public void These_topics_keep_the_lock_for_a_second_of_game_time(int topic)
    {
        var scene = new TutorialScene(0);
        scene.Window.CallShowText(topic);

        // The waits bracket the release: still locked at 0.9 s, free by 1.1 s. The scene runs at
        // time scale 1 here, so game time and real time agree.
        ReadToTheEnd(scene);
        scene.Wait(0.9f);
        Assert.True(WindowLock.WindowOpen);
        scene.Wait(0.2f);

        Assert.False(WindowLock.WindowOpen);
    }

    [Fact]
    public void The_battle_basics_topic_keeps_the_lock_for_the_controls_topic()
    {
        var scene = new TutorialScene(0);
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_BATTLE_BASICS);

        ReadToTheEnd(scene);
        // Stops just short of the five seconds after which the controls topic opens, so the lock
        // is seen held by the wait itself.
        scene.Wait(4.9f);

        Assert.True(WindowLock.WindowOpen);
    }

    [Fact]
    public void The_intro_points_at_the_battle_button_and_the_first_win_at_the_menu()
    {
        var scene = new TutorialScene(0);
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_INTRO);
        // The hand must come with the close, not with the opening.
        Assert.False(HandShown(scene, TutorialHand.HAND_BATTLE));

        ReadToTheEnd(scene);
        Assert.True(HandShown(scene, TutorialHand.HAND_BATTLE));
        Assert.False(HandShown(scene, TutorialHand.HAND_MENU));

        // Outlasts the one second for which the intro keeps the lock, so the next topic opens
        // after that delay has run out.
        scene.Wait(1.2f);
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_FIRST_WIN);
        ReadToTheEnd(scene);
        Assert.True(HandShown(scene, TutorialHand.HAND_MENU));
    }

    [Theory]
    [InlineData(TutorialTopic.TUTORIAL_PLANS, false)]
    [InlineData(TutorialTopic.TUTORIAL_DIVINE_SOLDIERS, false)]
    [InlineData(TutorialTopic.TUTORIAL_FIRE_ARROW, true)]
    [InlineData(TutorialTopic.TUTORIAL_BATTLE_BASICS, true)]
    public void The_menu_hand_hides_when_a_topic_that_does_not_pause_opens(int topic, bool stillShown)
    {
        var scene = new TutorialScene(0);
        // Shown directly, so the result depends only on the topic opened next and not on an
        // earlier close.
        scene.Window.tyutorealHand[TutorialHand.HAND_MENU]!.Show();

        scene.Window.CallShowText(topic);

        Assert.Equal(stillShown, HandShown(scene, TutorialHand.HAND_MENU));
    }

    [Fact]
    public void The_defeat_topic_clears_the_defeat_flag()
    {
        var scene = new TutorialScene(1);
        // Raised before the topic opens, otherwise the final check would pass without anything
        // having cleared it.
        loseTyotorealFlg = true;
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_DEFEAT);

        ReadToTheEnd(scene);

        Assert.False(loseTyotorealFlg);
    }

    [Fact]
    public void Closing_puts_back_the_step_saved_at_open_even_for_a_topic_that_does_not_pause()
    {
        var scene = new TutorialScene(0);
        nowStep = STEP.TITLE;
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_DIVINE_SOLDIERS);
        // Changing the step while the topic is open tells a restore from a step left alone: only
        // writing back the saved TITLE passes.
        nowStep = STEP.GAMECLEAR;

        ReadToTheEnd(scene);

        Assert.Equal(STEP.TITLE, nowStep);
    }
}
