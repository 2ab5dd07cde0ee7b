using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// Plays clips through the sound device that the host opened. A clip that does not loop is loaded once,
/// with aliases so that several copies can overlap; a loop is streamed, so it repeats without a seam.
/// Whether a device is there is decided at the first play: without one it answers like
/// <see cref="SilentAudioBackend"/> (the host's device opener has said so in the log).
/// The host calls <see cref="Update"/> once per frame on the main thread, and disposes it before it
/// closes the device.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    // 4096 frames is about 93 ms at 44.1 kHz: two of them outlast any frame the clock lets through.
    private const int StreamChunkFrames = 4096;

    // Past this many copies of one clip at once, the oldest is cut off rather than loading more.
    private const int MaxCopiesPerClip = 8;

    private readonly Dictionary<AudioClip, SoundCopies> sounds = [];
    private readonly Dictionary<AudioClip, short[]> loopSamples = [];
    private readonly Dictionary<int, Voice> voices = [];
    private readonly List<StreamVoice> streaming = [];
    private readonly Stack<AudioStream> idleStreams = new();
    private SilentAudioBackend? silent;
    private bool started;
    private int lastId;
    private long starts;

    /// <summary>Whether sounds reach a device; false until the first play has looked.</summary>
    public bool HasDevice => started && silent is null;

    public VoiceHandle Play(AudioClip clip, float volume, bool loop)
    {
        Start();
        if (silent is not null)
        {
            return silent.Play(clip, volume, loop);
        }
        if (clip.Synthesize(SampleRate).Length == 0)
        {
            return VoiceHandle.None;
        }
        var id = ++lastId;
        voices[id] = loop ? new Voice(null, 0, StartStream(clip, volume)) : StartSound(clip, volume, id);
        return new VoiceHandle(id);
    }

    public void Stop(VoiceHandle voice)
    {
        if (silent is not null)
        {
            silent.Stop(voice);
            return;
        }
        if (!voices.Remove(voice.Id, out var playing))
        {
            return;
        }
        if (playing.Stream is { } stream)
        {
            Raylib.StopAudioStream(stream.Stream);
            streaming.Remove(stream);
            idleStreams.Push(stream.Stream);
        }
        else if (playing.Owns(voice.Id))
        {
            Raylib.StopSound(playing.Sound!.Copies[playing.Copy]);
            playing.Sound.Owners[playing.Copy] = 0;
        }
    }

    public void SetVolume(VoiceHandle voice, float volume)
    {
        if (silent is not null)
        {
            silent.SetVolume(voice, volume);
        }
        else if (voices.TryGetValue(voice.Id, out var playing))
        {
            if (playing.Stream is { } stream)
            {
                Raylib.SetAudioStreamVolume(stream.Stream, volume);
            }
            else if (playing.Owns(voice.Id))
            {
                Raylib.SetSoundVolume(playing.Sound!.Copies[playing.Copy], volume);
            }
        }
    }

    public bool IsPlaying(VoiceHandle voice)
    {
        if (silent is not null)
        {
            return silent.IsPlaying(voice);
        }
        if (!voices.TryGetValue(voice.Id, out var playing))
        {
            return false;
        }
        return playing.Stream is not null
            || (playing.Owns(voice.Id) && Raylib.IsSoundPlaying(playing.Sound!.Copies[playing.Copy]));
    }

    /// <summary>Tops up the streams of the loops that are playing.</summary>
    public void Update()
    {
        foreach (var stream in streaming)
        {
            Feed(stream);
        }
    }

    public void Dispose()
    {
        // Unloading needs the device; once it is closed the process is ending and takes everything with it.
        if (!HasDevice || !Raylib.IsAudioDeviceReady())
        {
            return;
        }
        foreach (var stream in streaming)
        {
            Raylib.UnloadAudioStream(stream.Stream);
        }
        while (idleStreams.TryPop(out var idle))
        {
            Raylib.UnloadAudioStream(idle);
        }
        foreach (var copies in sounds.Values)
        {
            // Aliases share the original's samples, so they go first.
            for (var i = copies.Copies.Count - 1; i > 0; i--)
            {
                Raylib.UnloadSoundAlias(copies.Copies[i]);
            }
            Raylib.UnloadSound(copies.Copies[0]);
        }
        streaming.Clear();
        sounds.Clear();
        voices.Clear();
        silent = new SilentAudioBackend();
    }

    private void Start()
    {
        if (started)
        {
            return;
        }
        started = true;
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.SetAudioStreamBufferSizeDefault(StreamChunkFrames);
        }
        else
        {
            silent = new SilentAudioBackend();
        }
    }

    private Voice StartSound(AudioClip clip, float volume, int id)
    {
        if (!sounds.TryGetValue(clip, out var copies))
        {
            copies = new SoundCopies(LoadSound(clip));
            sounds.Add(clip, copies);
        }
        var copy = FreeCopy(copies);
        voices.Remove(copies.Owners[copy]);
        copies.Owners[copy] = id;
        copies.StartedAt[copy] = ++starts;
        var sound = copies.Copies[copy];
        Raylib.StopSound(sound);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
        return new Voice(copies, copy, null);
    }

    private static int FreeCopy(SoundCopies copies)
    {
        for (var i = 0; i < copies.Copies.Count; i++)
        {
            if (!Raylib.IsSoundPlaying(copies.Copies[i]))
            {
                return i;
            }
        }
        if (copies.Copies.Count < MaxCopiesPerClip)
        {
            copies.Add(Raylib.LoadSoundAlias(copies.Copies[0]));
            return copies.Copies.Count - 1;
        }
        var oldest = 0;
        for (var i = 1; i < copies.Copies.Count; i++)
        {
            if (copies.StartedAt[i] < copies.StartedAt[oldest])
            {
                oldest = i;
            }
        }
        return oldest;
    }

    private static Sound LoadSound(AudioClip clip)
    {
        var samples = ToPcm16(clip.Synthesize(SampleRate).Span);
        fixed (short* data = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = SampleRate, SampleSize = 16, Channels = 1, Data = data };
            // The sound takes its own copy of the samples.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private StreamVoice StartStream(AudioClip clip, float volume)
    {
        if (!loopSamples.TryGetValue(clip, out var samples))
        {
            samples = ToPcm16(clip.Synthesize(SampleRate).Span);
            loopSamples.Add(clip, samples);
        }
        var stream = idleStreams.TryPop(out var idle) ? idle : Raylib.LoadAudioStream(SampleRate, 16, 1);
        var voice = new StreamVoice(stream, samples);
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.PlayAudioStream(stream);
        Feed(voice);
        streaming.Add(voice);
        return voice;
    }

    private static void Feed(StreamVoice voice)
    {
        // A stream holds two chunks; each one the device has finished is refilled from where the loop is.
        for (var chunk = 0; chunk < 2 && Raylib.IsAudioStreamProcessed(voice.Stream); chunk++)
        {
            var buffer = voice.Chunk;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] = voice.Samples[voice.Position];
                voice.Position = voice.Position + 1 == voice.Samples.Length ? 0 : voice.Position + 1;
            }
            fixed (short* data = buffer)
            {
                Raylib.UpdateAudioStream(voice.Stream, data, buffer.Length);
            }
        }
    }

    private static short[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }

    /// <summary>A playing sound: a copy of a loaded clip, or a stream.</summary>
    private readonly record struct Voice(SoundCopies? Sound, int Copy, StreamVoice? Stream)
    {
        // A copy taken over by a newer play no longer belongs to this voice.
        public bool Owns(int id) => Sound is not null && Sound.Owners[Copy] == id;
    }

    /// <summary>A loaded clip and its aliases, with the voice that last took each one.</summary>
    private sealed class SoundCopies
    {
        public SoundCopies(Sound original) => Add(original);

        public List<Sound> Copies { get; } = [];

        public List<int> Owners { get; } = [];

        public List<long> StartedAt { get; } = [];

        public void Add(Sound copy)
        {
            Copies.Add(copy);
            Owners.Add(0);
            StartedAt.Add(0);
        }
    }

    private sealed class StreamVoice(AudioStream stream, short[] samples)
    {
        public AudioStream Stream { get; } = stream;

        public short[] Samples { get; } = samples;

        public short[] Chunk { get; } = new short[StreamChunkFrames];

        public int Position { get; set; }
    }
}
