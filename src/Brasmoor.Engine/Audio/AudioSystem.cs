namespace Brasmoor.Engine;

/// <summary>
/// The runtime's sound output: the back end, the listener gate and the master volume.
/// With no enabled listener on an active object, every sound plays on, silent.
/// </summary>
public sealed class AudioSystem
{
    private const int FirstPruneAt = 16;

    // Sources that started a sound, so a change of the gate or master volume reaches sounds already playing.
    private readonly List<AudioSource> sounding = [];
    private int pruneAt = FirstPruneAt;
    private int listeners;
    private float masterVolume = 1f;

    internal AudioSystem(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    public bool ListenerEnabled => listeners > 0;

    /// <summary>0 to 1, applied on top of every source's own volume.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            ApplyVolumes();
        }
    }

    internal float Gain => listeners > 0 ? masterVolume : 0f;

    internal void ListenerEnabledChanged(bool enabled)
    {
        var wasOpen = listeners > 0;
        listeners += enabled ? 1 : -1;
        if (wasOpen != listeners > 0)
        {
            ApplyVolumes();
        }
    }

    internal void Track(AudioSource source)
    {
        if (source.Tracked)
        {
            return;
        }
        if (sounding.Count >= pruneAt)
        {
            foreach (var quiet in sounding.FindAll(static s => !s.IsSounding()))
            {
                quiet.Tracked = false;
            }
            sounding.RemoveAll(static s => !s.Tracked);
            pruneAt = Math.Max(FirstPruneAt, sounding.Count * 2);
        }
        source.Tracked = true;
        sounding.Add(source);
    }

    private void ApplyVolumes()
    {
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            if (!sounding[i].ApplyVolume())
            {
                sounding[i].Tracked = false;
                sounding.RemoveAt(i);
            }
        }
    }
}
