namespace Brasmoor.Engine;

/// <summary>
/// Plays clips from its object: one main clip (<see cref="Play"/>, <see cref="Stop"/>, optionally looping)
/// and any number of overlapping one-shots. A source that is disabled, hidden or destroyed falls silent
/// and ignores plays until it is back.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private bool mute;
    private VoiceHandle voice;
    private List<OneShot>? oneShots;

    internal bool Tracked;

    /// <summary>The main clip. Changing it stops the main clip if it is playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
            {
                clip = value;
                StopMain();
            }
        }
    }

    /// <summary>0 to 1; reaches the sounds already playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            ApplyVolume();
        }
    }

    /// <summary>Whether the main clip repeats; read when it starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source while its sounds play on.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether the main clip is playing (one-shots do not count).</summary>
    public bool IsPlaying => !voice.IsNone && Object.Runtime!.Audio.Backend.IsPlaying(voice);

    /// <summary>Starts the main clip from its beginning, stopping it first if it plays.</summary>
    public void Play()
    {
        if (Output(clip) is not { } audio)
        {
            return;
        }
        StopMain();
        voice = audio.Backend.Play(clip!, Level(audio, 1f), Loop);
        audio.Track(this);
    }

    /// <summary>Plays <paramref name="shot"/> once over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (Output(shot) is not { } audio)
        {
            return;
        }
        var scale = float.IsFinite(volumeScale) ? Math.Clamp(volumeScale, 0f, 1f) : 0f;
        oneShots ??= [];
        oneShots.RemoveAll(s => !audio.Backend.IsPlaying(s.Voice));
        oneShots.Add(new OneShot(audio.Backend.Play(shot!, Level(audio, scale), false), scale));
        audio.Track(this);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        if (oneShots is { Count: > 0 })
        {
            var backend = Object.Runtime!.Audio.Backend;
            foreach (var shot in oneShots)
            {
                backend.Stop(shot.Voice);
            }
            oneShots.Clear();
        }
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Sends the current level to every sound still playing; false when none is.</summary>
    internal bool ApplyVolume()
    {
        if (!HasVoices())
        {
            return false;
        }
        var audio = Object.Runtime!.Audio;
        var playing = false;
        if (!voice.IsNone && audio.Backend.IsPlaying(voice))
        {
            audio.Backend.SetVolume(voice, Level(audio, 1f));
            playing = true;
        }
        foreach (var shot in oneShots ?? [])
        {
            if (audio.Backend.IsPlaying(shot.Voice))
            {
                audio.Backend.SetVolume(shot.Voice, Level(audio, shot.Scale));
                playing = true;
            }
        }
        return playing;
    }

    /// <summary>Whether the main clip or a one-shot is still playing.</summary>
    internal bool IsSounding()
    {
        if (!HasVoices())
        {
            return false;
        }
        var backend = Object.Runtime!.Audio.Backend;
        return (!voice.IsNone && backend.IsPlaying(voice)) || (oneShots?.Exists(s => backend.IsPlaying(s.Voice)) ?? false);
    }

    private bool HasVoices() => !voice.IsNone || oneShots is { Count: > 0 };

    private protected override void ResetAfterClone()
    {
        voice = VoiceHandle.None;
        oneShots = null;
        Tracked = false;
    }

    private AudioSystem? Output(AudioClip? playing) =>
        playing is not null && IsActiveAndEnabled && Object.Runtime is { } runtime ? runtime.Audio : null;

    private float Level(AudioSystem audio, float scale) => mute ? 0f : volume * scale * audio.Gain;

    private void StopMain()
    {
        if (!voice.IsNone)
        {
            Object.Runtime!.Audio.Backend.Stop(voice);
            voice = VoiceHandle.None;
        }
    }

    private readonly record struct OneShot(VoiceHandle Voice, float Scale);
}
