/*
 * Checks that SilentAudioBackend, driven by a given clock, reports a sound as playing for its
 * length and a looped one until it is stopped.
 */
namespace Brasmoor.Engine.Tests;

public class SilentAudioBackendTests
{
    private static readonly AudioClip HalfSecond = new("half", SoundRecipe.Sequence(SoundSegment.Tone(440f, 0.5f)));

    [Fact]
    public void Answers_as_if_playing_on_its_clock()
    {
        // The lambda captures this variable, so assigning it moves the backend's clock. Started at
        // 10, the half-second clip has ended at exactly 10.5.
        var now = 10.0;
        var backend = new SilentAudioBackend(() => now);
        var once = backend.Play(HalfSecond, 1f, loop: false);
        var looping = backend.Play(HalfSecond, 1f, loop: true);
        Assert.NotEqual(once, looping);

        now = 10.49;
        Assert.True(backend.IsPlaying(once));
        now = 10.5;
        Assert.False(backend.IsPlaying(once));

        now = 100.0;
        Assert.True(backend.IsPlaying(looping));
        backend.Stop(looping);
        Assert.False(backend.IsPlaying(looping));
        Assert.False(backend.IsPlaying(VoiceHandle.None));
    }
}
