/*
 * Checks which music track SoundController starts, how it fades and changes tracks, and how the
 * music object survives scene loads. The track depends on the level and on the day in
 * GlobalParam.clearCount, which the tests set before the scene starts. Fades run as routines over
 * game time, so the tests wait in scene seconds and use the number of running routines to see that
 * a fade has ended.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public class MusicTests
{
    /// <summary>
    /// The cases sit on the edges where the track changes. Level 4 switches to the late track on
    /// day 8 and to the last-day track on day 14; level 0 does so on days 4 and 6.
    /// </summary>
    [Theory]
    [InlineData(4, 0, BgmIndex.BGM_RED_ZONE)]
    [InlineData(4, 7, BgmIndex.BGM_RED_ZONE)]
    [InlineData(4, 8, BgmIndex.BGM_RED_ZONE_LATE)]
    [InlineData(4, 14, BgmIndex.BGM_LAST_DAY)]
    [InlineData(0, 0, BgmIndex.BGM_NORMAL)]
    [InlineData(0, 3, BgmIndex.BGM_NORMAL)]
    [InlineData(0, 4, BgmIndex.BGM_LATE)]
    [InlineData(0, 5, BgmIndex.BGM_LATE)]
    [InlineData(0, 6, BgmIndex.BGM_LAST_DAY)]
    public void The_scene_start_picks_the_track_of_the_level_and_day(int level, int day, int track)
    {
        var scene = new SoundScene(s =>
        {
            SaveStore.SetInt(SaveKeys.DifficultLevel, level);
            GlobalParam.tmpAreaData = GetState.AreaDataOfLevel(level);
            GlobalParam.clearCount = day;
        });

        Assert.Same(scene.Sound.BGM[track], scene.Music.Clip);
        Assert.True(scene.Music.IsPlaying);
        Assert.True(scene.Music.Loop);
    }

    /// <summary>
    /// Day 40 lies beyond the table of level 4 and counts as its last day, 14. Level 9 on day 0
    /// gets the same track as level 4.
    /// </summary>
    [Theory]
    [InlineData(4, 14, BgmIndex.BGM_LAST_DAY)]
    [InlineData(4, 40, BgmIndex.BGM_LAST_DAY)]
    [InlineData(0, 4, BgmIndex.BGM_LATE)]
    [InlineData(9, 0, BgmIndex.BGM_RED_ZONE)]
    public void Without_a_day_table_the_stored_levels_table_is_used_and_the_day_clamped(int level, int day, int track)
    {
        var scene = new SoundScene(s =>
        {
            SaveStore.SetInt(SaveKeys.DifficultLevel, level);
            GlobalParam.clearCount = day;
        });

        Assert.Null(GlobalParam.tmpAreaData);
        Assert.Same(scene.Sound.BGM[track], scene.Music.Clip);
    }

    [Fact]
    public void The_fade_lowers_the_music_by_game_time_and_ends_silent_with_the_music_playing_on()
    {
        var scene = new SoundScene(s => SaveStore.SetFloat(SaveKeys.BGMVol, 60f));
        Assert.Equal(0.6f, scene.Music.Volume, 4);

        scene.Sound.CallBGMStop();
        scene.Wait(0.3f);

        // The volume falls by about 1 per second: from 0.6 it is near 0.3 after 0.3 seconds. One
        // decimal is compared because the fade moves in frame steps.
        Assert.Equal(0.3f, scene.Music.Volume, 1);
        Assert.True(scene.Sound.bgmStopFlg);

        // The total wait of 0.7 seconds exceeds the 0.6 the fade needs, so the flag is cleared and
        // the routine is gone, although the source keeps playing at volume 0.
        scene.Wait(0.4f);

        Assert.Equal(0f, scene.Music.Volume);
        Assert.False(scene.Sound.bgmStopFlg);
        Assert.True(scene.Music.IsPlaying);
        Assert.Equal(0, scene.Game.Runtime.Routines.RunningCount);
    }

    [Fact]
    public void While_the_game_is_paused_the_fade_stands_still()
    {
        var scene = new SoundScene(s => SaveStore.SetFloat(SaveKeys.BGMVol, 60f));
        // With a time scale of 0, frames still run but game time stands still. The fade stays
        // pending and goes on once the scale is back at 1.
        scene.Game.Runtime.Time.TimeScale = 0f;

        scene.Sound.CallBGMStop();
        scene.Wait(2f);

        Assert.Equal(0.6f, scene.Music.Volume, 4);
        scene.Game.Runtime.Time.TimeScale = 1f;
        scene.Wait(1f);
        Assert.Equal(0f, scene.Music.Volume);
    }

    [Fact]
    public void A_second_stop_runs_a_second_copy_and_both_end_at_silence()
    {
        var scene = new SoundScene(s => SaveStore.SetFloat(SaveKeys.BGMVol, 100f));

        scene.Sound.CallBGMStop();
        scene.Wait(0.1f);
        scene.Sound.CallBGMStop();
        // A second call doesn't replace the first fade, so both lower the same volume. Each has to
        // stop at 0 and end by itself.
        Assert.Equal(2, scene.Game.Runtime.Routines.RunningCount);
        scene.Wait(1f);

        Assert.Equal(0f, scene.Music.Volume);
        Assert.Equal(0, scene.Game.Runtime.Routines.RunningCount);
    }

    [Fact]
    public void A_track_change_fades_out_then_plays_the_new_track_at_the_music_volume()
    {
        var scene = new SoundScene(s => SaveStore.SetFloat(SaveKeys.BGMVol, 50f));

        scene.Sound.CallBGMChange(BgmIndex.BGM_LAST_DAY);
        // From 0.5 the fade takes about half a second, so at 0.2 seconds the old clip is still in
        // place. At 0.7 the new one plays, with the volume back at the stored setting.
        scene.Wait(0.2f);
        Assert.Same(scene.Sound.BGM[BgmIndex.BGM_NORMAL], scene.Music.Clip);
        scene.Wait(0.5f);

        Assert.Same(scene.Sound.BGM[BgmIndex.BGM_LAST_DAY], scene.Music.Clip);
        Assert.Equal(0.5f, scene.Music.Volume, 4);
        Assert.True(scene.Music.IsPlaying);
        Assert.False(scene.Sound.bgmChangeFlg);

        // Asking for the track that is already set starts no routine, so the music isn't faded out
        // for nothing.
        scene.Sound.CallBGMChange(BgmIndex.BGM_LAST_DAY);
        Assert.Equal(0, scene.Game.Runtime.Routines.RunningCount);
    }

    [Fact]
    public void One_music_object_outlives_scene_loads_and_the_next_service_takes_it()
    {
        var scene = new SoundScene();
        var music = scene.Music;

        scene.Game.Runtime.Scenes.Load(SceneFixture.TestScene);
        scene.Game.Host.RunFrames(2);

        // Assert.Single fails if the reloaded scene made a second music object, which would play
        // over the first.
        var tagged = Assert.Single(scene.Game.Runtime.FindAllWithTag(SoundController.MusicTag));
        Assert.Same(music.Object, tagged);
        Assert.Same(music, scene.Sound.BGMObj);
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// The placed object carries the same tag as the service's own, so the service could mistake it
    /// for the lasting one. After one frame it must be gone, leaving one tagged object that
    /// survives scene loads and is playing.
    /// </summary>
    [Fact]
    public void A_music_object_placed_in_a_scene_removes_itself_and_the_service_makes_its_own()
    {
        SceneObject? placed = null;
        var game = new SceneFixture().Scene(SceneFixture.TestScene, rt =>
        {
            placed = rt.CreateObject("PlacedMusic");
            placed.Tag = SoundController.MusicTag;
            placed.Add<AudioSource>();
            placed.Add<AudioDontDestroy>();
            SoundServiceBuilder.Create(rt);
        });
        game.Start();
        game.Host.RunFrames(1);

        Assert.False(placed!.IsAlive);
        var music = Assert.Single(game.Runtime.FindAllWithTag(SoundController.MusicTag));
        Assert.True(music.SurvivesSceneLoads);
        Assert.True(music.Find<AudioSource>()!.IsPlaying);
    }
}
