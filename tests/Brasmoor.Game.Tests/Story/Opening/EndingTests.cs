/*
 * Plays the story scene as the ending, from the first line to the load of the home scene. The
 * tests move a simulated clock: Wait lets time pass, Hold keeps the finger down, and a Hold of one
 * frame followed by Release is a single tap. The lines lead through a question to the ending
 * window, whose button alone saves the flag and starts the way home. The last tests cover the
 * music, which depends on whether a music object exists before the scene starts.
 */
using Brasmoor.Engine;
using static Brasmoor.Game.OpeningTexts;
using static Brasmoor.Game.StoryTeller;

namespace Brasmoor.Game.Tests;

/// <summary>Scene "Opning_0" with the ending flag set: the god's praise, his question, the ending window and the way home.</summary>
public class EndingTests
{
    private const float Frame = StoryHost.Frame;

    /// <summary>The ending, with a stand-in scene "Home" so that the load can be seen.</summary>
    private static StoryHost Ending(string language = "ja")
    {
        var story = new StoryHost(language, ending: true);
        story.Runtime.Scenes.Register(StoryTeller.HubScene, rt => rt.CreateObject("HomeStandIn"));
        return story.Start(OpeningScene.Name);
    }

    [Fact]
    public void The_ending_shows_the_kingdom_at_row_0_and_asks_at_row_11_with_the_endings_answer_to_no()
    {
        var story = Ending();
        story.Wait(1f);
        Assert.True(story.IsShown("KingdomVision"));
        story.Wait(1f);
        Assert.Equal(GodEndingJP[0, 0], story.Shown);

        story.HoldUntilRow(OpningControoler.EndingQuestionRow);
        story.Wait(1.5f);
        Assert.True(story.Asking);
        story.Press(NoButtonName);
        story.Wait(1.5f);
        // The ending takes row 1 of the answers to No; the opening takes row 0.
        Assert.Equal(MonologueNoJP[1, 0], story.Shown);
        // One tap leads from the god's answer back to the question.
        story.Hold(Frame);
        story.Release();
        story.Wait(1.5f);
        Assert.True(story.Asking);
        story.Press(YesButtonName);
        story.Wait(1.5f);
        Assert.Equal(GodEndingJP[OpningControoler.EndingQuestionRow + 1, 0], story.Shown);

        // A row number equal to the table's length is one past the last line, so the telling is
        // over. The window follows within 0.3 s.
        story.HoldUntilRow(GodEndingJP.GetLength(0));
        story.Wait(0.3f);
        Assert.True(story.IsShown("EndingWindow"));
        Assert.Equal(GodEndingWindowJP, story.Runtime.Objects.FindByName(EndingTextName)!.Find<Label>()!.Text);
        Assert.False(story.Teller.textWindow!.IsActive);
        // Showing the window does not save the ending; that waits for its button.
        Assert.False(story.Store.HasKey(SaveKeys.EndingFlg));
    }

    [Fact]
    public void Skip_in_the_ending_opens_its_window_at_once_and_only_its_button_writes_the_flag_and_goes_home_3_s_later()
    {
        var story = Ending();
        story.HoldUntilRow(OpningControoler.EndingQuestionRow);
        story.Wait(0.5f);

        story.Press(SkipButtonName);
        Assert.True(story.IsShown("EndingWindow"));
        Assert.False(story.IsShown(SkipButtonName));
        Assert.False(story.Asking);
        Assert.True(story.Teller.NoClickFlg);
        // Nothing more is told behind the window, however long the finger stays.
        story.Hold(5f);
        story.Release();
        // Five seconds are several tap intervals, so the row would have moved if the held finger
        // still counted.
        Assert.Equal(OpningControoler.EndingQuestionRow, story.Teller.nowTextNum);
        Assert.False(story.Teller.textWindow!.IsActive);
        Assert.False(story.Store.HasKey(SaveKeys.EndingFlg));
        Assert.True(GlobalParam.endingFlg);

        story.Press(EndingButtonName);
        Assert.Equal(1, story.Store.GetInt(SaveKeys.EndingFlg));
        Assert.True(story.IsShown(FadeName));
        Assert.False(story.IsShown("EndingWindow"));
        // One frame short of three seconds the story scene is still current, and the next frame
        // loads the hub. This pins the delay to the frame, and endingFlg is cleared by then.
        story.Wait(3f - Frame);
        Assert.Equal(OpeningScene.Name, story.Runtime.Scenes.Current);
        story.Frames(1);
        Assert.Equal(StoryTeller.HubScene, story.Runtime.Scenes.Current);
        Assert.False(GlobalParam.endingFlg);
    }

    [Fact]
    public void A_skip_before_the_first_line_leaves_only_the_ending_window_on_screen()
    {
        var story = Ending();
        // Half a second is before the first line, due at 1 s. The wait of 2 s after the skip runs
        // past that moment, so a line that still came up would be caught.
        story.Wait(0.5f);
        story.Press(SkipButtonName);
        story.Wait(2f);

        Assert.True(story.IsShown("EndingWindow"));
        Assert.False(story.Teller.textWindow!.IsActive);
        Assert.False(story.Teller.TextLabel!.Object.IsActive);
    }

    [Fact]
    public void The_english_ending_has_no_question_shows_the_kingdom_at_row_0_and_ends_in_its_window()
    {
        var story = Ending("en");
        story.Wait(1f);
        Assert.True(story.IsShown("KingdomVision"));
        // Each row costs one tap interval plus the frame in which the held finger taps again.
        // Twelve such steps get past the last row, as no question stops them.
        story.Hold(12 * (StoryTeller.TapInterval + Frame));
        story.Release();
        Assert.Equal(GodEndingEN.GetLength(0), story.Teller.nowTextNum);
        story.Wait(0.3f);
        Assert.True(story.IsShown("EndingWindow"));
        Assert.Equal(EndingWindowEN, story.Runtime.Objects.FindByName(EndingTextName)!.Find<Label>()!.Text);
        Assert.False(story.Asking);
    }

    [Fact]
    public void An_ending_with_no_music_object_makes_one_that_plays_the_opening_tune()
    {
        var story = Ending();
        story.Frames(1);

        // Single both proves that there is exactly one music object and returns it.
        var music = Assert.Single(story.Runtime.FindAllWithTag(SoundController.MusicTag));
        Assert.Same(StoryClips.OpeningTune, music.Find<AudioSource>()!.Clip);
        Assert.True(music.SurvivesSceneLoads);
    }

    [Fact]
    public void An_ending_that_finds_the_music_object_plays_the_ending_tune_on_it_from_the_start()
    {
        var story = new StoryHost(ending: true);
        // The object is made before the story scene starts and has notDestroyFlg set so that it
        // lives through the load. The scene must then use it and not add a second one.
        var kept = story.Runtime.Instantiate(SoundServiceBuilder.MusicTemplate());
        kept.Find<AudioDontDestroy>()!.notDestroyFlg = true;
        var source = kept.Find<AudioSource>()!;
        // Another tune is already playing, so the test can tell a change of clip from a source
        // left as it was.
        source.Clip = MusicClips.Clips[BgmIndex.BGM_LATE];
        source.Play();
        story.Frames(2);
        story.Start(OpeningScene.Name);
        story.Frames(1);

        Assert.Same(kept, Assert.Single(story.Runtime.FindAllWithTag(SoundController.MusicTag)));
        Assert.Same(StoryClips.EndingTune, source.Clip);
        Assert.True(source.IsPlaying);
        // The last recorded play names the ending tune, which shows that it was started and not
        // just assigned to a source already playing.
        Assert.Equal(StoryClips.EndingTune.Name, ((RecordingAudioBackend)story.Runtime.Audio.Backend).Plays[^1].Clip);
    }
}
