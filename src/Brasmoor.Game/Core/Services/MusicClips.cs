using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The music, one short looping tune per <see cref="BgmIndex"/>, made in code: a melody over a bass line of the
/// same length, so each loops without a seam. The late and red-zone tracks are faster and darker.
/// </summary>
public static class MusicClips
{
    private static readonly Lazy<AudioClip[]> All = new(Build);

    /// <summary>Clip <c>i</c> is the track of index <c>i</c>.</summary>
    public static AudioClip[] Clips => All.Value;

    private static AudioClip[] Build() =>
    [
        Track("bgm_normal", 112f, Waveform.Square,
            [72, 74, 76, 79, 77, 76, 74, 72, 74, 76, 77, 79, 76, 74, 72, 67],
            [48, 48, 53, 55]),
        Track("bgm_late", 132f, Waveform.Square,
            [72, 76, 79, 76, 77, 81, 84, 81, 79, 77, 76, 74, 76, 77, 74, 71],
            [48, 53, 55, 43]),
        Track("bgm_last_day", 150f, Waveform.Saw,
            [69, 72, 76, 72, 74, 77, 81, 77, 76, 74, 72, 71, 69, 71, 72, 68],
            [45, 50, 52, 40]),
        Track("bgm_red_zone", 112f, Waveform.Triangle,
            [69, 71, 72, 76, 75, 72, 71, 69, 68, 71, 74, 76, 75, 71, 68, 64],
            [45, 45, 44, 40]),
        Track("bgm_red_zone_late", 142f, Waveform.Saw,
            [69, 70, 69, 76, 75, 74, 73, 72, 71, 72, 75, 77, 76, 71, 68, 64],
            [45, 46, 44, 40]),
    ];

    // Sixteen melody notes of one beat over four bass notes of four beats: sixteen beats on both tracks.
    private static AudioClip Track(string name, float beatsPerMinute, Waveform lead, int[] melody, int[] bass) =>
        new(name, SoundRecipe.Layers(
            SoundRecipe.Tune(beatsPerMinute, lead, 0.18f, [.. melody.Select(p => new Note(p, 1f))]),
            SoundRecipe.Tune(beatsPerMinute, Waveform.Triangle, 0.3f, [.. bass.Select(p => new Note(p, 4f))])));
}
