/*
 * Drives the tutorial window through its buttons and compares each page shown with the row
 * expected from the text tables. A topic is a block of consecutive rows, so its first row plus the
 * page number gives the text to expect. The other tests cover the click sounds, a second open
 * while a topic is showing, the window lock, and the way an open page blocks buttons beneath it.
 */
using Brasmoor.Engine;
using static Brasmoor.Game.TyutorealControoler;

namespace Brasmoor.Game.Tests;

public class TutorialPagingTests
{
    private static string[,] Pages(int langage) => langage == 0 ? TutorialTexts.PagesJP : TutorialTexts.PagesEN;

    /// <summary>
    /// Each case gives the language, the topic, its first row and its page count. Japanese ice
    /// arrow covers rows 90 to 92 of 93, so paging that ran one row too far would leave the table.
    /// </summary>
    [Theory]
    [InlineData(0, TutorialTopic.TUTORIAL_INCOME, 44, 2)]
    [InlineData(0, TutorialTopic.TUTORIAL_HIRING, 33, 3)]
    [InlineData(0, TutorialTopic.TUTORIAL_ICE_ARROW, 90, 3)] // ends on the table's last row
    [InlineData(1, TutorialTopic.TUTORIAL_FIRST_WIN, 15, 1)]
    [InlineData(1, TutorialTopic.TUTORIAL_UNIT_LEVEL_UP, 21, 7)]
    [InlineData(1, TutorialTopic.TUTORIAL_ICE_ARROW, 64, 2)]
    public void Pages_turn_with_Next_and_Back_and_the_last_shows_close(int langage, int topic, int first, int count)
    {
        var scene = new TutorialScene(langage);
        var pages = Pages(langage);

        scene.Window.CallShowText(topic);
        for (var page = 0; page < count; page++)
        {
            Assert.Equal(pages[first + page, 0], scene.Window.TextLabel!.Text);
            // Next and Close exclude each other, and Back is missing on the first page. A topic of
            // one page therefore shows Close alone.
            Assert.Equal(page < count - 1, scene.Shows(NextButtonName));
            Assert.Equal(page == count - 1, scene.Shows(CloseButtonName));
            Assert.Equal(page > 0, scene.Shows(BackButtonName));
            if (page < count - 1)
            {
                scene.Press(NextButtonName);
            }
        }
        // Starts one page before the last, where the forward loop stopped. With a single page it
        // starts at -1 and does not run.
        for (var page = count - 2; page >= 0; page--)
        {
            scene.Press(BackButtonName);
            Assert.Equal(pages[first + page, 0], scene.Window.TextLabel!.Text);
        }
        Assert.False(scene.Shows(BackButtonName));

        // The last page has been seen by now, yet the topic is not marked as read: only closing
        // does that.
        Assert.Equal(0, SaveStore.GetInt("TrainingTyutorealFlg" + topic));
        // Back on the first page, so count - 1 presses are needed before Close is shown again.
        for (var page = 1; page < count; page++)
        {
            scene.Press(NextButtonName);
        }
        scene.Press(CloseButtonName);

        Assert.False(scene.Window.textWindow!.ActiveSelf);
        Assert.False(scene.Window.tyutorealFlg);
        Assert.Equal(1, SaveStore.GetInt("TrainingTyutorealFlg" + topic));
    }

    [Fact]
    public void Each_page_turn_and_the_close_sound_a_click()
    {
        var scene = new TutorialScene(0);

        // This topic has three Japanese pages, so Next, Back, Next, Next ends on the last one and
        // Close can follow. That makes five presses for four clicks heard.
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_HIRING);
        scene.Press(NextButtonName);
        scene.Wait(0.2f);
        scene.Press(BackButtonName);
        scene.Wait(0.2f);
        scene.Press(NextButtonName);
        scene.Press(NextButtonName);
        scene.Wait(0.2f);
        scene.Press(CloseButtonName);

        // The second of two presses within a tenth of a second falls under the sound service's repeat guard.
        Assert.Equal(4, scene.Plays(SeIndex.SE_CLICK));
    }

    [Fact]
    public void Opening_while_a_topic_is_open_only_sets_the_lock()
    {
        var scene = new TutorialScene(0);
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_HIRING);
        scene.Press(NextButtonName);
        // Cleared by hand so that the second call can be seen to set it again.
        WindowLock.WindowOpen = false;

        scene.Window.CallShowText(TutorialTopic.TUTORIAL_BATTLE_BASICS);

        Assert.True(WindowLock.WindowOpen);
        Assert.Equal(TutorialTopic.TUTORIAL_HIRING, scene.Window.nowID);
        // Row 34 is the second hiring page, 33 + 1: the refused call neither changed the topic nor
        // turned back to its start.
        Assert.Equal(TutorialTexts.PagesJP[34, 0], scene.Window.TextLabel!.Text);
        Assert.Equal(1f, scene.TimeScale);
    }

    [Fact]
    public void The_window_sets_the_lock_and_is_the_hubs_tutorial_window()
    {
        var scene = new TutorialScene(0);

        scene.Window.CallShowText(TutorialTopic.TUTORIAL_RELICS);

        Assert.True(WindowLock.WindowOpen);
        Assert.Same(scene.Window, scene.Setting.tyutorealControoler);
        Assert.True(scene.Window.textWindow!.IsActive);
    }

    [Fact]
    public void An_open_page_covers_the_battle_view_until_it_closes()
    {
        // The button fills the battle view, so a press on it shows whether the page lies in front.
        var scene = new TutorialScene(1, s =>
        {
            var button = s.Runtime.CreateObject("BattleButton", s.BattleView.Transform);
            button.Add<RectBox>().StretchToParent();
            button.Add<Picture>();
            button.Add<Button>();
        });

        // This topic has one English page, so Close can be pressed straight away.
        scene.Window.CallShowText(TutorialTopic.TUTORIAL_FIRST_WIN);
        Assert.Equal(PressResult.Covered, scene.Host.PressButton("BattleButton"));

        scene.Press(CloseButtonName);
        Assert.Equal(PressResult.Pressed, scene.Host.PressButton("BattleButton"));
    }
}
