/*
 * Exercises the sound controller for repeat guards, the on/off switch and volumes. A SoundScene
 * builds the controller over a store that its optional callback seeds first; Wait moves the game
 * on, and Plays counts how often an effect reached the audio output. The guards run on game time
 * and are lifted by delayed clears, so the length of each wait relative to 0.1 s or 0.2 s decides
 * the expected count.
 */
namespace Brasmoor.Game.Tests;

public class SoundControllerTests
{
    /// <summary>
    /// A gap of 0.05 s falls inside the guard and 0.15 s outside it. With the time scale at 0 no
    /// game time passes, so the guard holds even after a wait of 2 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.05f, 1)]
    [InlineData(1f, 0.15f, 2)]
    [InlineData(0f, 0.15f, 1)]
    [InlineData(0f, 2f, 1)]
    public void The_same_effect_is_guarded_for_a_tenth_of_a_second_of_game_time(float timeScale, float gap, int expected)
    {
        var scene = new SoundScene();
        scene.Game.Runtime.Time.TimeScale = timeScale;

        scene.Sound.SoundPlay(SeIndex.SE_CLICK);
        scene.Wait(gap);
        scene.Sound.SoundPlay(SeIndex.SE_CLICK);

        Assert.Equal(expected, scene.Plays(SeIndex.SE_CLICK));
    }

    [Fact]
    public void An_earlier_sounds_clear_lifts_the_guard_of_a_later_one()
    {
        var scene = new SoundScene();

        scene.Sound.SoundPlay(SeIndex.SE_CLICK);
        scene.Wait(0.05f);
        scene.Sound.SoundPlay(SeIndex.SE_GOLD);
        // The click's clear is due at 0.1 s and the gold sound started at 0.05 s. At 0.11 s the
        // click's clear has run and lifts the guard for gold too, so gold plays again after just
        // 0.06 s of its own.
        scene.Wait(0.06f);
        scene.Sound.SoundPlay(SeIndex.SE_GOLD);

        Assert.Equal(2, scene.Plays(SeIndex.SE_GOLD));
    }

    [Theory]
    [InlineData(0.15f, 1)]
    [InlineData(0.25f, 2)]
    public void Enemy_death_sounds_have_a_guard_of_their_own_of_a_fifth_of_a_second(float gap, int expected)
    {
        var scene = new SoundScene();

        scene.Sound.EffectSoundPlay(SeIndex.SE_ENEMY_DEAD);
        // The other guard neither blocks nor is blocked by this one.
        scene.Sound.SoundPlay(SeIndex.SE_ENEMY_DEAD);
        scene.Wait(gap);
        scene.Sound.EffectSoundPlay(SeIndex.SE_ENEMY_DEAD);

        // The extra one is the SoundPlay call in between, which is heard in both rows; expected
        // counts the EffectSoundPlay calls alone.
        Assert.Equal(expected + 1, scene.Plays(SeIndex.SE_ENEMY_DEAD));
    }

    [Fact]
    public void Different_effects_overlap_on_the_effect_source()
    {
        var scene = new SoundScene();

        // No time passes between the two calls, so the guard of one effect must not hold back
        // another.
        scene.Sound.SoundPlay(SeIndex.SE_SHOT);
        scene.Sound.SoundPlay(SeIndex.SE_RELOAD);

        Assert.Equal(1, scene.Plays(SeIndex.SE_SHOT));
        Assert.Equal(1, scene.Plays(SeIndex.SE_RELOAD));
    }

    [Fact]
    public void A_fresh_store_switches_sound_on_and_writes_it()
    {
        var scene = new SoundScene();

        // The callback is left out, so no Sound value is seeded; On is the default, and it is also
        // written back to the store.
        Assert.Equal("On", SaveStore.GetString(SaveKeys.Sound));
        Assert.True(GlobalParam.audioFlg);
        Assert.Equal(scene.Sound.buttonSprite[0], scene.Sound.soundButton!.Sprite);
        Assert.True(scene.Game.Runtime.Audio.ListenerEnabled);
    }

    [Fact]
    public void With_sound_off_nothing_plays_until_the_button_switches_it_on()
    {
        var scene = new SoundScene(s => SaveStore.SetString(SaveKeys.Sound, "Off"));

        scene.Sound.SoundPlay(SeIndex.SE_CLICK);
        Assert.Equal(0, scene.Plays(SeIndex.SE_CLICK));
        Assert.False(GlobalParam.audioFlg);
        // Off has to reach several places at once: the global flag, the mute of both sources, the
        // listener and the button sprite, where index 1 is the off picture.
        Assert.True(scene.Music.Mute);
        Assert.True(scene.Effects.Mute);
        Assert.False(scene.Game.Runtime.Audio.ListenerEnabled);
        Assert.Equal(scene.Sound.buttonSprite[1], scene.Sound.soundButton!.Sprite);

        scene.Sound.SoundSwich();

        Assert.Equal("On", SaveStore.GetString(SaveKeys.Sound));
        Assert.False(scene.Music.Mute);
        Assert.False(scene.Effects.Mute);
        Assert.True(scene.Game.Runtime.Audio.ListenerEnabled);
        Assert.Equal(scene.Sound.buttonSprite[0], scene.Sound.soundButton.Sprite);
        // No time has passed since the click requested while sound was off, so that silent call
        // must not leave a guard that blocks this one.
        scene.Sound.SoundPlay(SeIndex.SE_CLICK);
        Assert.Equal(1, scene.Plays(SeIndex.SE_CLICK));

        scene.Sound.SoundSwich();

        Assert.Equal("Off", SaveStore.GetString(SaveKeys.Sound));
        Assert.False(GlobalParam.audioFlg);
        Assert.True(scene.Music.Mute);
    }

    [Fact]
    public void The_first_run_volumes_play_music_at_six_tenths_and_effects_in_full()
    {
        // The same volumes that the first run writes to the store.
        var scene = new SoundScene(s =>
        {
            SaveStore.SetFloat(SaveKeys.BGMVol, 60f);
            SaveStore.SetFloat(SaveKeys.SEVol, 100f);
        });

        scene.Sound.SoundPlay(SeIndex.SE_CLICK);

        var plays = scene.Game.Audio.Plays;
        // Music is the single looping play and its volume is read from the running voice; the
        // effect's volume is the one it was started with.
        Assert.Equal(0.6f, scene.Game.Audio.VolumeOf(plays.Single(p => p.Loop).Voice), 4);
        Assert.Equal(1f, plays.Single(p => p.Clip == scene.Sound.audioSoce[SeIndex.SE_CLICK]!.Name).Volume, 4);
    }
}
