/*
 * Checks the synthesized sound effects and music: one clip per index, effects that are audible,
 * short and different from each other, and tracks that can loop cleanly.
 */
namespace Brasmoor.Game.Tests;

public class ClipTests
{
    private const int TestRate = 8000;

    [Fact]
    public void Every_sound_index_has_an_audible_clip_of_its_own_lasting_seconds_at_most()
    {
        var clips = SoundEffectClips.Clips;
        Assert.Equal(SeIndex.COUNT, clips.Length);

        // Arrays compare by reference in a HashSet, so the samples are turned into a string to
        // compare them by content.
        var seen = new HashSet<string>();
        foreach (var clip in clips)
        {
            var samples = clip.Synthesize(TestRate).ToArray();
            Assert.InRange(clip.Duration, 0.02f, 5f);
            Assert.Contains(samples, s => MathF.Abs(s) > 0.05f);
            Assert.True(seen.Add(Convert.ToBase64String(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()))),
                $"{clip.Name} sounds exactly like another effect");
        }
    }

    [Fact]
    public void Every_track_is_a_distinct_loop_whose_layers_end_together()
    {
        var tracks = MusicClips.Clips;
        Assert.Equal(BgmIndex.COUNT, tracks.Length);
        Assert.Equal(tracks.Length, tracks.Select(t => t.Name).Distinct().Count());

        foreach (var track in tracks)
        {
            // A layer's length is the sum of its segments. If one differed from the track's
            // duration, that layer would be cut off or fall silent before the loop restarts.
            var lengths = track.Recipe.Tracks.Select(layer => layer.Sum(segment => segment.Seconds)).ToArray();
            Assert.All(lengths, length => Assert.Equal(track.Duration, length, 3));
            Assert.InRange(track.Duration, 5f, 12f);
        }
    }
}
