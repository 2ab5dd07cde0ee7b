namespace Brasmoor.Engine;

/// <summary>One playing sound of a back end; <see cref="None"/> is no sound.</summary>
public readonly record struct VoiceHandle(int Id)
{
    public static readonly VoiceHandle None = default;

    public bool IsNone => Id == 0;
}

/// <summary>
/// Where sounds are heard. Every volume given here is final (source, mute, listener and master volume
/// already applied). A handle whose sound has ended, or was never started, is ignored.
/// </summary>
public interface IAudioBackend
{
    VoiceHandle Play(AudioClip clip, float volume, bool loop);

    void Stop(VoiceHandle voice);

    void SetVolume(VoiceHandle voice, float volume);

    /// <summary>True until the sound is stopped or, when it does not loop, has played to its end.</summary>
    bool IsPlaying(VoiceHandle voice);
}
