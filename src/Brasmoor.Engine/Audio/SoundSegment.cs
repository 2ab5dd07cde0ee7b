namespace Brasmoor.Engine;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}

/// <summary>
/// One stretch of a sound: a wave gliding from <see cref="StartHz"/> to <see cref="EndHz"/>
/// (a tone when they are equal), shaped by a linear fade in and fade out. Noise ignores the pitch.
/// </summary>
public readonly record struct SoundSegment(
    Waveform Wave,
    float StartHz,
    float EndHz,
    float Seconds,
    float Volume,
    float Attack,
    float Release)
{
    // Short enough to keep a tone's edge crisp, long enough that starting and stopping do not click.
    public const float DefaultAttack = 0.005f;
    public const float DefaultRelease = 0.01f;

    public static SoundSegment Tone(float hz, float seconds, Waveform wave = Waveform.Sine, float volume = 1f) =>
        new(wave, hz, hz, seconds, volume, DefaultAttack, DefaultRelease);

    /// <summary>A glide whose pitch moves by equal musical steps over the segment.</summary>
    public static SoundSegment Sweep(float fromHz, float toHz, float seconds, Waveform wave = Waveform.Sine, float volume = 1f) =>
        new(wave, fromHz, toHz, seconds, volume, DefaultAttack, DefaultRelease);

    /// <summary>A burst of noise that dies away over its whole length.</summary>
    public static SoundSegment Noise(float seconds, float volume = 1f) =>
        new(Waveform.Noise, 0f, 0f, seconds, volume, DefaultAttack, seconds);

    public static SoundSegment Rest(float seconds) => new(Waveform.Sine, 0f, 0f, seconds, 0f, 0f, 0f);

    public SoundSegment WithEnvelope(float attack, float release) => this with { Attack = attack, Release = release };
}
