namespace Brasmoor.Engine;

/// <summary>One sound started, with the runtime's times when it started.</summary>
public sealed record RecordedPlay(VoiceHandle Voice, string Clip, float Volume, bool Loop, float Time, float UnscaledTime, long Frame);

/// <summary>
/// The headless back end: plays nothing and keeps every play for tests. Sounds run on the runtime's
/// unscaled clock, as real audio ignores the time scale.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly FrameClock clock;
    private readonly TimedVoices voices;
    private readonly List<RecordedPlay> plays = [];

    public RecordingAudioBackend(FrameClock clock)
    {
        this.clock = clock;
        voices = new TimedVoices(() => clock.UnscaledTime);
    }

    /// <summary>Every play since the start (or the last <see cref="Clear"/>), oldest first.</summary>
    public IReadOnlyList<RecordedPlay> Plays => plays;

    public VoiceHandle Play(AudioClip clip, float volume, bool loop)
    {
        var voice = voices.Start(clip, volume, loop);
        plays.Add(new RecordedPlay(voice, clip.Name, volume, loop, clock.Time, clock.UnscaledTime, clock.FrameCount));
        return voice;
    }

    public void Stop(VoiceHandle voice) => voices.Stop(voice);

    public void SetVolume(VoiceHandle voice, float volume) => voices.SetVolume(voice, volume);

    public bool IsPlaying(VoiceHandle voice) => voices.IsPlaying(voice);

    /// <summary>The volume a sound plays at now; 0 once it has ended or was stopped.</summary>
    public float VolumeOf(VoiceHandle voice) => voices.VolumeOf(voice);

    public void Clear() => plays.Clear();
}
