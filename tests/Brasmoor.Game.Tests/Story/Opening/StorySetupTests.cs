/*
 * Starts a story scene on a prepared store or run state and reads back what the scene made of it
 * after loading. Whatever a test wants the scene to pick up has to be set between creating the
 * StoryHost and calling Start. The tests then let a frame or a short wait pass before they look at
 * the volumes, the language, the time scale or the listener.
 */
using Brasmoor.Engine;


namespace Brasmoor.Game.Tests;

/// <summary>What a story scene takes from the store and the run state when it loads: volumes, language, speed.</summary>
public class StorySetupTests
{
    [Theory]
    [InlineData(null, 0f)]
    [InlineData(35f, 0.35f)]
    [InlineData(100f, 1f)]
    [InlineData(-20f, 0f)]
    [InlineData(1e9f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_are_the_stored_percentages_kept_between_silence_and_full(float? stored, float volume)
    {
        foreach (var scene in new[] { OpeningScene.Name, ThroneRoomScene.Name })
        {
            var story = new StoryHost();
            // Marks the defaults as already written. Otherwise the scene would store its first-run
            // volumes, and the null case would not come out as 0.
            story.Store.SetInt(SaveKeys.GameDataInstance, 1);
            if (stored is { } percent)
            {
                story.Store.SetFloat(SaveKeys.SEVol, percent);
                story.Store.SetFloat(SaveKeys.BGMVol, percent);
            }
            story.Start(scene).Frames(1);

            Assert.Equal(volume, story.Teller.audio!.Volume, 5);
            Assert.Equal(volume, story.Teller.Find<AudioSource>()!.Volume, 5);
            // The throne room may leave BGMObj null, so the music object is checked in the opening
            // alone.
            if (scene == OpeningScene.Name)
            {
                Assert.Equal(volume, story.Teller.BGMObj!.Volume, 5);
            }
        }
    }

    [Fact]
    public void A_story_opened_first_writes_the_first_run_defaults_and_takes_the_saved_language()
    {
        var story = new StoryHost(language: "ja");
        story.Store.SetInt(SaveKeys.LangageFlg, 1);
        story.Start(OpeningScene.Name).Frames(1);

        Assert.Equal(1, story.Store.GetInt(SaveKeys.GameDataInstance));
        Assert.Equal(1, GlobalParam.langage);
        // The first-run effect volume, not silence.
        Assert.True(story.Teller.audio!.Volume > 0f);
    }

    [Fact]
    public void A_story_loaded_while_time_stands_still_runs_at_normal_speed()
    {
        var story = new StoryHost();
        // Stopped before Start, so the scene itself has to set the scale back to 1; the text shown
        // after 2 s proves that the story really runs.
        story.Runtime.Time.TimeScale = 0f;
        story.Start(OpeningScene.Name);
        story.Wait(2f);

        Assert.Equal(1f, story.Runtime.Time.TimeScale);
        Assert.NotEqual("", story.Shown);
    }

    [Fact]
    public void With_the_sound_switched_off_the_story_is_silent()
    {
        var story = new StoryHost();
        story.Store.SetString(SaveKeys.Sound, "Off");
        story.Start(OpeningScene.Name).Frames(1);
        Assert.False(story.Runtime.Audio.ListenerEnabled);
    }
}
