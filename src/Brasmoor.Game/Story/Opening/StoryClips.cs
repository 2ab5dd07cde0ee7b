using Brasmoor.Engine;


namespace Brasmoor.Game;

/// <summary>
/// The story's own sounds and its two tunes, made in code: a chime for the vision of the kingdom, thunder for the
/// god's displeasure and the flash of the descent, a rising shimmer for her drop, a soft page turn for each line;
/// a slow, wondering tune for the opening and a bright one for the ending.
/// </summary>
public static class StoryClips
{
    public static readonly AudioClip Vision = new("story_vision", SoundRecipe.Layers(
        Notes(0.16f, Waveform.Sine, 0.3f, 72, 79, 84, 88, 91, 96),
        SoundRecipe.Sequence(SoundSegment.Sweep(300f, 900f, 1f, Waveform.Triangle, 0.15f))));

    public static readonly AudioClip Thunder = new("story_thunder", SoundRecipe.Layers(
        SoundRecipe.Sequence(SoundSegment.Noise(0.12f, 0.5f), SoundSegment.Noise(0.6f, 0.25f).WithEnvelope(0.01f, 0.5f)),
        SoundRecipe.Sequence(SoundSegment.Sweep(120f, 45f, 0.7f, Waveform.Saw, 0.3f))));

    public static readonly AudioClip Drop = new("story_drop", SoundRecipe.Layers(
        SoundRecipe.Sequence(SoundSegment.Sweep(400f, 1600f, 0.5f, Waveform.Sine, 0.3f)),
        Notes(0.08f, Waveform.Triangle, 0.25f, 84, 88, 91, 96, 100)));

    public static readonly AudioClip Page = new("story_page", SoundRecipe.Sequence(
        SoundSegment.Tone(900f, 0.04f, Waveform.Triangle, 0.2f).WithEnvelope(0.002f, 0.03f)));

    public static readonly AudioClip OpeningTune = new("story_opening", SoundRecipe.Layers(
        SoundRecipe.Tune(76f, Waveform.Triangle, 0.2f,
            [.. Beats(1f, 69, 72, 76, 74, 72, 71, 69, 64, 65, 69, 72, 71, 69, 68, 69, 64)]),
        SoundRecipe.Tune(76f, Waveform.Sine, 0.3f, [.. Beats(4f, 45, 41, 45, 40)])));

    public static readonly AudioClip EndingTune = new("story_ending", SoundRecipe.Layers(
        SoundRecipe.Tune(104f, Waveform.Square, 0.14f,
            [.. Beats(1f, 72, 76, 79, 84, 83, 79, 76, 79, 77, 81, 84, 81, 79, 83, 86, 84)]),
        SoundRecipe.Tune(104f, Waveform.Triangle, 0.3f, [.. Beats(4f, 48, 53, 55, 48)])));

    /// <summary>The story's music: [0] the opening, [1] the ending.</summary>
    public static AudioClip[] Music => [OpeningTune, EndingTune];

    private static SoundRecipe Notes(float seconds, Waveform wave, float volume, params int[] pitches) =>
        SoundRecipe.Sequence([.. pitches.Select(p => SoundSegment.Tone(Note.Frequency(p), seconds, wave, volume))]);

    private static IEnumerable<Note> Beats(float beats, params int[] pitches) => pitches.Select(p => new Note(p, beats));
}
