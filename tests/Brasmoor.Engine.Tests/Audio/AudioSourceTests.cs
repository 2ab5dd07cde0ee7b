/*
 * Checks AudioSource by what reaches a recording backend: which plays were started, at what
 * volume, and whether their voices are still going. Scene builds a runtime with a speaker holding
 * Music and, unless told otherwise, a listener, without which volumes would be 0. A test acts on
 * the source, the listeners or the runtime, then asks the source for its state and the backend for
 * that of a voice. Run without a frame length steps 1/60 s, so 30 frames make half a second.
 */
namespace Brasmoor.Engine.Tests;

public class AudioSourceTests
{
    /// <summary>
    /// At 2 s this outlasts the few frames of the overlap test, while Click at 0.5 s is over after
    /// 30 frames.
    /// </summary>
    private static readonly AudioClip Music = new("music", SoundRecipe.Sequence(SoundSegment.Tone(220f, 2f)));
    private static readonly AudioClip Click = new("click", SoundRecipe.Sequence(SoundSegment.Tone(880f, 0.5f)));

    private sealed class Scene
    {
        public Scene(bool withListener = true)
        {
            // The callback runs before Create returns, so Source is set when the constructor ends,
            // which its null! relies on.
            Runtime = TestRuntime.Create(rt =>
            {
                if (withListener)
                {
                    Listener = rt.CreateObject("ears").Add<AudioListener>();
                }
                Source = rt.CreateObject("speaker").Add<AudioSource>();
                Source.Clip = Music;
            });
        }

        public Runtime Runtime { get; }

        public AudioListener? Listener { get; private set; }

        public AudioSource Source { get; private set; } = null!;

        public RecordingAudioBackend Backend => (RecordingAudioBackend)Runtime.Audio.Backend;

        /// <summary>
        /// The latest play, be it main clip or one-shot, so a voice needed later must be noted
        /// before the next play. Throws while nothing has been played.
        /// </summary>
        public RecordedPlay Last => Backend.Plays[^1];
    }

    [Fact]
    public void Play_is_recorded_with_clip_volume_loop_and_the_runtimes_times()
    {
        var scene = new Scene();
        // 30 frames are 0.5 s of real time and, at half speed, 0.25 s of scaled time; the record
        // must carry both.
        scene.Runtime.Time.TimeScale = 0.5f;
        scene.Runtime.Run(30);
        scene.Source.Volume = 0.6f;
        scene.Source.Loop = true;

        scene.Source.Play();

        var play = Assert.Single(scene.Backend.Plays);
        Assert.Equal(("music", 0.6f, true, 30L), (play.Clip, play.Volume, play.Loop, play.Frame));
        Assert.Equal(0.25f, play.Time, 4);
        Assert.Equal(0.5f, play.UnscaledTime, 4);
        Assert.True(scene.Source.IsPlaying);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_sound_that_does_not_loop_ends_after_its_length_of_real_time(float timeScale)
    {
        var scene = new Scene();
        scene.Runtime.Time.TimeScale = timeScale;
        scene.Source.Clip = Click;
        scene.Source.Play();

        // Click lasts 30 frames. Checking after 29 and 31 avoids the boundary, where rounding
        // could decide, and a time scale of 0 must not hold the sound up.
        scene.Runtime.Run(29);
        Assert.True(scene.Source.IsPlaying);
        scene.Runtime.Run(2);
        Assert.False(scene.Source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_stopped()
    {
        var scene = new Scene();
        scene.Source.Loop = true;
        scene.Source.Play();

        // Ten seconds, five times the length of the clip.
        scene.Runtime.Run(600);
        Assert.True(scene.Source.IsPlaying);
        scene.Source.Stop();
        Assert.False(scene.Source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_and_stop_with_it()
    {
        var scene = new Scene();
        scene.Source.Play();
        var main = scene.Last.Voice;

        scene.Source.PlayOneShot(Click);
        scene.Runtime.Run(3);
        scene.Source.PlayOneShot(Click, 0.5f);
        var shots = scene.Backend.Plays.Skip(1).Select(p => p.Voice).ToList();

        Assert.Equal(["music", "click", "click"], scene.Backend.Plays.Select(p => p.Clip));
        Assert.All(shots, v => Assert.True(scene.Backend.IsPlaying(v)));
        Assert.True(scene.Backend.IsPlaying(main));
        Assert.False(scene.Last.Loop);

        // One-shots have voices of their own, yet a single Stop on the source must end them along
        // with the main clip.
        scene.Source.Stop();
        Assert.All(shots.Append(main), v => Assert.False(scene.Backend.IsPlaying(v)));
    }

    [Fact]
    public void Playing_again_restarts_the_main_clip_with_a_new_sound()
    {
        var scene = new Scene();
        scene.Source.Play();
        var first = scene.Last.Voice;

        scene.Source.Play();

        // The second Play has to stop the old voice, or two copies of the music would sound
        // together.
        Assert.False(scene.Backend.IsPlaying(first));
        Assert.True(scene.Backend.IsPlaying(scene.Last.Voice));
        Assert.Equal(2, scene.Backend.Plays.Count);
    }

    [Fact]
    public void Volume_and_mute_reach_sounds_already_playing()
    {
        var scene = new Scene();
        scene.Source.Volume = 0.8f;
        scene.Source.Play();
        var main = scene.Last.Voice;
        scene.Source.PlayOneShot(Click, 0.5f);
        var shot = scene.Last.Voice;
        // The one-shot's own scale multiplies the source volume, 0.8 x 0.5. It is kept for later
        // changes, so a source volume of 0.5 below gives 0.25.
        Assert.Equal(0.4f, scene.Last.Volume, 5);

        scene.Source.Mute = true;
        Assert.Equal((0f, 0f), (scene.Backend.VolumeOf(main), scene.Backend.VolumeOf(shot)));

        scene.Source.Mute = false;
        scene.Source.Volume = 0.5f;
        Assert.Equal(0.5f, scene.Backend.VolumeOf(main), 5);
        Assert.Equal(0.25f, scene.Backend.VolumeOf(shot), 5);
    }

    [Fact]
    public void A_muted_source_still_plays_silently()
    {
        var scene = new Scene();
        scene.Source.Mute = true;
        scene.Source.Loop = true;

        // A muted play still goes to the backend, at volume 0, and counts as playing.
        scene.Source.Play();

        Assert.Equal(0f, scene.Last.Volume);
        Assert.True(scene.Source.IsPlaying);
    }

    [Fact]
    public void Without_an_enabled_listener_every_sound_is_silent()
    {
        var scene = new Scene(withListener: false);
        scene.Source.Loop = true;
        scene.Source.Play();
        var main = scene.Last.Voice;
        Assert.Equal(0f, scene.Last.Volume);
        Assert.False(scene.Runtime.Audio.ListenerEnabled);

        var ears = scene.Runtime.CreateObject("ears").Add<AudioListener>();
        Assert.True(scene.Runtime.Audio.ListenerEnabled);
        Assert.Equal(1f, scene.Backend.VolumeOf(main));

        // One enabled listener is enough: disabling the first changes nothing while the second is
        // on. Hiding the second's object then has the same effect as disabling it.
        var second = scene.Runtime.CreateObject("more ears").Add<AudioListener>();
        ears.Enabled = false;
        Assert.Equal(1f, scene.Backend.VolumeOf(main));

        second.Object.Hide();
        Assert.Equal(0f, scene.Backend.VolumeOf(main));
        Assert.True(scene.Source.IsPlaying);

        second.Object.Show();
        Assert.Equal(1f, scene.Backend.VolumeOf(main));
    }

    [Fact]
    public void Master_volume_scales_every_sound()
    {
        var scene = new Scene();
        scene.Source.Volume = 0.8f;
        scene.Source.Loop = true;
        scene.Source.Play();

        scene.Runtime.Audio.MasterVolume = 0.5f;
        Assert.Equal(0.4f, scene.Backend.VolumeOf(scene.Last.Voice), 5);

        // Source, one-shot and master volumes multiply: 0.8 x 0.5 x 0.5 = 0.2.
        scene.Source.PlayOneShot(Click, 0.5f);
        Assert.Equal(0.2f, scene.Last.Volume, 5);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void Volume_stays_between_zero_and_one(float given, float kept)
    {
        var source = new Scene().Source;

        // NaN has a case of its own because Math.Clamp would let it through; here it must become
        // 0.
        source.Volume = given;

        Assert.Equal(kept, source.Volume);
    }

    [Fact]
    public void Hiding_disabling_or_destroying_silences_the_source_and_it_ignores_plays_meanwhile()
    {
        var scene = new Scene();
        var source = scene.Source;
        source.Loop = true;

        source.Play();
        source.Object.Hide();
        Assert.False(source.IsPlaying);
        source.Play();
        source.PlayOneShot(Click);
        Assert.Single(scene.Backend.Plays);

        // Showing the object does not resume the music. The count of 2 below is the first Play and
        // the next one, without the calls made while hidden or disabled.
        source.Object.Show();
        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(2, scene.Backend.Plays.Count);

        source.Enabled = true;
        source.Play();
        // Noted before Destroy, so that the backend can be asked about the sound once its source
        // is gone.
        var last = scene.Last.Voice;
        scene.Runtime.Destroy(source.Object);
        Assert.False(scene.Backend.IsPlaying(last));
    }

    [Fact]
    public void Changing_the_clip_stops_the_main_clip()
    {
        var scene = new Scene();
        scene.Source.Loop = true;
        scene.Source.Play();

        // Nothing starts for the new clip, so Last below is still the voice of the music.
        scene.Source.Clip = Click;

        Assert.False(scene.Source.IsPlaying);
        Assert.False(scene.Backend.IsPlaying(scene.Last.Voice));
    }

    [Fact]
    public void A_play_without_a_clip_does_nothing()
    {
        var scene = new Scene();
        scene.Source.Clip = null;

        scene.Source.Play();
        scene.Source.PlayOneShot(null);

        Assert.Empty(scene.Backend.Plays);
    }

    [Fact]
    public void A_copy_keeps_the_settings_but_not_the_sounds_of_its_original()
    {
        var scene = new Scene();
        scene.Source.Volume = 0.7f;
        scene.Source.Loop = true;
        scene.Source.Play();
        var original = scene.Last.Voice;

        var copy = scene.Runtime.Instantiate(scene.Source.Object).Find<AudioSource>()!;

        Assert.Equal((Music, 0.7f, true), (copy.Clip, copy.Volume, copy.Loop));
        Assert.False(copy.IsPlaying);
        // If the copy held the original's voice, stopping or playing it would end the original's
        // music.
        copy.Stop();
        Assert.True(scene.Backend.IsPlaying(original));
        copy.Play();
        Assert.NotEqual(original, scene.Last.Voice);
        Assert.True(scene.Backend.IsPlaying(original));
    }

    [Fact]
    public void A_template_source_is_set_up_without_a_runtime_and_plays_once_instantiated()
    {
        var scene = new Scene();
        var template = Templates.CreateRoot("music object");
        var source = template.Add<AudioSource>();
        source.Clip = Music;
        source.Volume = 0.6f;
        source.Loop = true;
        // Ignored without an error, as a template has no runtime; the single play recorded below
        // comes from the instance.
        source.Play();

        scene.Runtime.Instantiate(template).Find<AudioSource>()!.Play();

        var play = Assert.Single(scene.Backend.Plays);
        Assert.Equal(("music", 0.6f, true), (play.Clip, play.Volume, play.Loop));
    }
}
