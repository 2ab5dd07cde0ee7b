/*
 * Plays the story scene as the opening, on a simulated clock, up to the load of the throne room. A
 * tap moves nowTextNum on by one row, the new line shows 0.3 s later, and the tap gate stays shut
 * for 1.5 s after each accepted tap. At the question row taps stop counting: No leads through an
 * answer back to the question, and Yes goes on. Running out of rows or pressing Skip saves the
 * opening flag and starts the fade, and the scene changes 2 s after that.
 */
using static Brasmoor.Game.OpeningTexts;
using static Brasmoor.Game.StoryTeller;

namespace Brasmoor.Game.Tests;

/// <summary>Scene "Opning_0" as the opening: the god's lines, the tap gate, his question, the skip and the way on.</summary>
public class MonologueTests
{
    private const float Frame = StoryHost.Frame;

    [Fact]
    public void A_finger_held_from_the_start_shows_row_0_at_1_s_then_a_row_per_tap_gate_and_stops_at_the_question()
    {
        var story = new StoryHost().Start(OpeningScene.Name);
        // Stops one frame before the first second is up, so the label must still be hidden; the
        // next frame shows it.
        story.Hold(1f - Frame);
        Assert.False(story.Teller.TextLabel!.Object.IsActive);

        story.Hold(Frame);
        Assert.True(story.Teller.TextLabel!.Object.IsActive);
        Assert.Equal(0, story.Teller.nowTextNum);
        story.Hold(0.5f - Frame);
        // The shown text is the prefix and the full line the text searched, because the line is
        // still being revealed.
        Assert.StartsWith(story.Shown, MonologueJP[0, 0]);
        Assert.NotEqual("", story.Shown);

        // Taps count from 1.5 s; each accepted tap opens the gate again 1.5 s later, and the finger's next
        // frame after that is the next tap.
        var advances = new List<float>();
        var row = 0;
        // The finger stays down for the whole minute, so the tap gate and the question are what
        // limit the rows.
        while (story.Time < 60f)
        {
            story.Hold(Frame);
            if (story.Teller.nowTextNum != row)
            {
                // A jump of two rows in one frame would fail here.
                Assert.Equal(row + 1, story.Teller.nowTextNum);
                row = story.Teller.nowTextNum;
                advances.Add(story.Time);
            }
        }
        Assert.Equal(OpningControoler.QuestionRow, row);
        // The gate opens at 1.5 s and the held finger is taken as a tap one frame later. The last
        // argument is the number of decimal places compared.
        Assert.Equal(1.5f + Frame, advances[0], 4);
        // Zipping the list with itself shifted by one gives the gap between neighbouring advances,
        // such as the second time minus the first.
        Assert.All(advances.Zip(advances.Skip(1), (a, b) => b - a), gap => Assert.Equal(StoryTeller.TapInterval + Frame, gap, 4));
        Assert.True(story.Asking);
        Assert.Equal(MonologueJP[OpningControoler.QuestionRow, 0], story.Shown);
    }

    [Fact]
    public void A_line_shows_0_3_s_after_its_tap_and_reveals_over_a_second_keeping_colour_tags_whole()
    {
        var story = new StoryHost().Start(OpeningScene.Name);
        story.Wait(1.5f);
        story.Hold(Frame);
        story.Release();
        Assert.Equal(1, story.Teller.nowTextNum);

        // The old line fades out first.
        story.Wait(0.3f - Frame);
        Assert.StartsWith(story.Shown, MonologueJP[0, 0]);
        Assert.True(story.Teller.TextLabel!.Color.A < 1f);
        story.Wait(0.5f);
        // Not empty, not the whole line, yet a prefix of it: together the three checks prove that
        // the reveal is under way.
        var half = story.Shown;
        Assert.NotEqual("", half);
        Assert.NotEqual(MonologueJP[1, 0], half);
        Assert.StartsWith(half, MonologueJP[1, 0]);
        story.Wait(0.5f);
        Assert.Equal(MonologueJP[1, 0], story.Shown);
        Assert.Equal(1f, story.Teller.TextLabel!.Color.A);

        // Row 5 holds a coloured word: every stage of its reveal has its tags whole.
        story.HoldUntilRow(5);
        // Splitting at a tag gives one piece more than there are tags, hence the minus one. A line
        // ending in a bare '<' is checked apart, because neither count would notice it. The 24
        // frames run past the end of the reveal.
        for (var i = 0; i < 24; i++)
        {
            story.Frames(1);
            var opens = story.Shown.Split("<color=").Length - 1;
            var closes = story.Shown.Split("</color>").Length - 1;
            Assert.True(opens == closes && !story.Shown.EndsWith('<'), $"cut tag: {story.Shown}");
        }
        Assert.Equal(MonologueJP[5, 0], story.Shown);
    }

    [Fact]
    public void Row_15_shows_the_kingdom_with_its_sound_and_no_window()
    {
        var story = new StoryHost().Start(OpeningScene.Name);
        // The row number changes with the tap, 0.3 s before the row's content shows, so the
        // kingdom is not there yet.
        story.HoldUntilRow(OpningControoler.VisionRow);
        Assert.False(story.IsShown("KingdomVision"));

        story.Wait(0.3f);
        Assert.True(story.IsShown("KingdomVision"));
        Assert.False(story.Teller.textWindow!.IsActive);
        Assert.Equal("", story.Shown);
        Assert.Contains(StoryClips.Vision.Name, story.Sounds());

        // By now the gate is open again, and the tap to the next row must bring the text window
        // back.
        story.Wait(1.5f);
        story.Hold(Frame);
        story.Release();
        story.Wait(0.3f);
        Assert.True(story.Teller.textWindow!.IsActive);
    }

    [Fact]
    public void No_twice_shows_the_gods_answer_and_the_question_again_each_time_and_yes_goes_on_with_the_answering_line()
    {
        var story = new StoryHost().Start(OpeningScene.Name);
        story.HoldUntilRow(OpningControoler.QuestionRow);
        story.Wait(1.5f);
        // Taps do nothing while the question is asked.
        story.Hold(3f);
        story.Release();
        Assert.Equal(OpningControoler.QuestionRow, story.Teller.nowTextNum);

        // Each round ends in the state it began in, which is why No can be given any number of
        // times.
        for (var no = 0; no < 2; no++)
        {
            // The sound list keeps growing, so the count is taken before the press and compared
            // with one more after it.
            var thunder = story.Sounds().Count(s => s == StoryClips.Thunder.Name);
            story.Press(NoButtonName);
            Assert.False(story.Asking);
            Assert.Equal(thunder + 1, story.Sounds().Count(s => s == StoryClips.Thunder.Name));
            story.Wait(1.5f);
            Assert.Equal(MonologueNoJP[0, 0], story.Shown);
            // No sets the row to one before the question, and the next ordinary tap then arrives
            // at the question again.
            Assert.Equal(OpningControoler.QuestionRow - 1, story.Teller.nowTextNum);

            story.Hold(Frame);
            story.Release();
            story.Wait(1.5f);
            Assert.Equal(OpningControoler.QuestionRow, story.Teller.nowTextNum);
            Assert.True(story.Asking);
            Assert.Equal(MonologueJP[OpningControoler.QuestionRow, 0], story.Shown);
        }

        var decides = story.Sounds().Count(s => s == SoundEffectClips.Clips[SeIndex.SE_DECIDE].Name);
        story.Press(YesButtonName);
        Assert.False(story.Asking);
        Assert.Equal(decides + 1, story.Sounds().Count(s => s == SoundEffectClips.Clips[SeIndex.SE_DECIDE].Name));
        story.Wait(1.5f);
        Assert.Equal(OpningControoler.QuestionRow + 1, story.Teller.nowTextNum);
        Assert.Equal(MonologueJP[OpningControoler.QuestionRow + 1, 0], story.Shown);
        Assert.False(story.Teller.NoClickFlg);
    }

    [Fact]
    public void The_answer_buttons_wait_for_the_tap_gate()
    {
        var story = new StoryHost().Start(OpeningScene.Name);
        story.HoldUntilRow(OpningControoler.QuestionRow);
        // The question is already up after 0.3 s, but the gate opens only 1.5 s after the last
        // tap. At 0.5 s the press is ignored; a second later the same press is accepted.
        story.Wait(0.5f);

        story.Press(YesButtonName);
        Assert.True(story.Asking);
        Assert.Equal(OpningControoler.QuestionRow, story.Teller.nowTextNum);
        story.Wait(1f);
        story.Press(YesButtonName);
        Assert.False(story.Asking);
    }

    [Fact]
    public void The_end_of_the_lines_writes_the_opening_flag_and_loads_the_throne_room_2_s_later()
    {
        var story = new StoryHost().Start(OpeningScene.Name);
        story.HoldUntilRow(OpningControoler.QuestionRow);
        story.Wait(1.5f);
        story.Press(YesButtonName);
        story.HoldUntilRow(MonologueJP.GetLength(0));
        // Set by hand, so that the last assertion shows the lock being released on the way to the
        // throne room.
        WindowLock.WindowOpen = true;

        story.Wait(0.3f);
        Assert.Equal(1, story.Store.GetInt(SaveKeys.OpningFlg));
        Assert.True(story.IsShown(FadeName));
        Assert.False(story.IsShown(SkipButtonName));
        story.Wait(2f - Frame);
        Assert.Equal(OpeningScene.Name, story.Runtime.Scenes.Current);
        story.Frames(1);
        Assert.Equal(ThroneRoomScene.Name, story.Runtime.Scenes.Current);
        Assert.False(WindowLock.WindowOpen);
    }

    [Fact]
    public void Skip_ends_the_opening_at_once_and_the_music_object_goes_on_into_the_throne_room()
    {
        var story = new StoryHost().Start(OpeningScene.Name);
        story.Wait(2f);
        // Held across the scene change, so the same source can be asked afterwards whether it is
        // still alive and playing.
        var music = story.Teller.BGMObj!;
        Assert.Same(StoryClips.OpeningTune, music.Clip);
        Assert.True(music.IsPlaying);

        story.Press(SkipButtonName);
        Assert.Equal(1, story.Store.GetInt(SaveKeys.OpningFlg));
        Assert.False(story.Teller.TextLabel!.Object.IsActive);
        story.Wait(2f);

        Assert.Equal(ThroneRoomScene.Name, story.Runtime.Scenes.Current);
        Assert.True(music.IsAlive);
        Assert.True(music.IsPlaying);
        Assert.Same(music.Object, story.Runtime.FindWithTag(SoundController.MusicTag));
        // The throne room must take over the existing music object and not add one of its own.
        Assert.Single(story.Runtime.FindAllWithTag(SoundController.MusicTag));
    }

    [Fact]
    public void In_English_the_eleven_rows_play_without_event_or_question_and_lead_on()
    {
        var story = new StoryHost(language: "en").Start(OpeningScene.Name);
        story.Wait(2.5f);
        Assert.Equal(MonologueEN[0, 0], story.Shown);
        Assert.Equal(120, story.Teller.TextLabel!.FontSize);

        // The gate is open after 2.5 s, so eleven steps of one interval and one frame carry row 0
        // to row 11, one past the last. A question on the way would have stopped the count.
        story.Hold(11 * (StoryTeller.TapInterval + Frame));
        story.Release();
        Assert.Equal(MonologueEN.GetLength(0), story.Teller.nowTextNum);
        story.Wait(0.3f);
        Assert.Equal(1, story.Store.GetInt(SaveKeys.OpningFlg));
        Assert.False(story.IsShown("KingdomVision"));
        Assert.DoesNotContain(StoryClips.Vision.Name, story.Sounds());
        story.Wait(2f);
        Assert.Equal(ThroneRoomScene.Name, story.Runtime.Scenes.Current);
    }
}
