using System.Diagnostics;

namespace Brasmoor.Engine;

/// <summary>Plays nothing, but answers as if it did: a sound that does not loop ends after its clip's length.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly TimedVoices voices;

    public SilentAudioBackend()
        : this(Stopwatch.StartNew())
    {
    }

    internal SilentAudioBackend(Func<double> now) => voices = new TimedVoices(now);

    private SilentAudioBackend(Stopwatch watch)
        : this(() => watch.Elapsed.TotalSeconds)
    {
    }

    public VoiceHandle Play(AudioClip clip, float volume, bool loop) => voices.Start(clip, volume, loop);

    public void Stop(VoiceHandle voice) => voices.Stop(voice);

    public void SetVolume(VoiceHandle voice, float volume) => voices.SetVolume(voice, volume);

    public bool IsPlaying(VoiceHandle voice) => voices.IsPlaying(voice);
}
