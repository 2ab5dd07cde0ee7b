namespace Brasmoor.Engine;

/// <summary>A note of a tune: a pitch as a MIDI number (69 is A at 440 Hz) or a rest, and its length in beats.</summary>
public readonly record struct Note(int Pitch, float Beats)
{
    public const int RestPitch = -1;

    public static Note Rest(float beats) => new(RestPitch, beats);

    public static float Frequency(int pitch) => 440f * MathF.Pow(2f, (pitch - 69) / 12f);
}

/// <summary>
/// How to make a sound in code: tracks of segments played one after another, the tracks mixed together.
/// Plain data; <see cref="AudioClip"/> turns it into samples.
/// </summary>
public sealed class SoundRecipe
{
    // Gaps between the notes of a tune, so repeated pitches are heard as separate notes.
    private const float NoteRelease = 0.04f;

    public SoundRecipe(params IReadOnlyList<SoundSegment>[] tracks)
    {
        // A copy, so that the length worked out here always matches the samples made later.
        Tracks = [.. tracks.Select(static track => (IReadOnlyList<SoundSegment>)[.. track])];
        Duration = Tracks.Count == 0 ? 0f : Tracks.Max(static track => track.Sum(static segment => Math.Max(segment.Seconds, 0f)));
    }

    public IReadOnlyList<IReadOnlyList<SoundSegment>> Tracks { get; }

    /// <summary>Seconds of the longest track.</summary>
    public float Duration { get; }

    public static SoundRecipe Sequence(params SoundSegment[] segments) => new(segments);

    /// <summary>Every track of every part, mixed.</summary>
    public static SoundRecipe Layers(params SoundRecipe[] parts) => new([.. parts.SelectMany(part => part.Tracks)]);

    /// <summary>
    /// A melody on one wave. Its length is exactly the beats at the tempo, so it loops without a seam.
    /// </summary>
    public static SoundRecipe Tune(float beatsPerMinute, Waveform wave, float volume, params Note[] notes) =>
        new(TuneTrack(beatsPerMinute, wave, volume, notes));

    public static SoundSegment[] TuneTrack(float beatsPerMinute, Waveform wave, float volume, params Note[] notes)
    {
        var secondsPerBeat = 60f / beatsPerMinute;
        var segments = new SoundSegment[notes.Length];
        for (var i = 0; i < notes.Length; i++)
        {
            var seconds = notes[i].Beats * secondsPerBeat;
            segments[i] = notes[i].Pitch == Note.RestPitch
                ? SoundSegment.Rest(seconds)
                : SoundSegment.Tone(Note.Frequency(notes[i].Pitch), seconds, wave, volume)
                    .WithEnvelope(SoundSegment.DefaultAttack, Math.Min(NoteRelease, seconds / 3f));
        }
        return segments;
    }
}
