namespace Brasmoor.Engine;

/// <summary>
/// The sounds a back end without a device would be playing: a sound that does not loop ends when its
/// clip's length has passed on the given clock.
/// </summary>
internal sealed class TimedVoices(Func<double> now)
{
    private readonly Dictionary<int, Voice> voices = [];
    private int lastId;

    public VoiceHandle Start(AudioClip clip, float volume, bool loop)
    {
        ForgetEnded();
        var id = ++lastId;
        voices.Add(id, new Voice(clip, now(), loop) { Volume = volume });
        return new VoiceHandle(id);
    }

    public void Stop(VoiceHandle voice) => voices.Remove(voice.Id);

    public void SetVolume(VoiceHandle voice, float volume)
    {
        if (Playing(voice) is { } playing)
        {
            playing.Volume = volume;
        }
    }

    public bool IsPlaying(VoiceHandle voice) => Playing(voice) is not null;

    /// <summary>The volume of a sound still playing; 0 once it has ended.</summary>
    public float VolumeOf(VoiceHandle voice) => Playing(voice)?.Volume ?? 0f;

    private Voice? Playing(VoiceHandle voice) =>
        voices.TryGetValue(voice.Id, out var playing) && !HasEnded(playing) ? playing : null;

    private bool HasEnded(Voice voice) => !voice.Loop && now() - voice.StartedAt >= voice.Clip.Duration;

    private void ForgetEnded()
    {
        foreach (var (id, voice) in voices)
        {
            if (HasEnded(voice))
            {
                voices.Remove(id);
            }
        }
    }

    private sealed class Voice(AudioClip clip, double startedAt, bool loop)
    {
        public AudioClip Clip { get; } = clip;

        public double StartedAt { get; } = startedAt;

        public bool Loop { get; } = loop;

        public float Volume { get; set; }
    }
}
