/*
 * Checks sound synthesis against values worked out by hand, either single samples or counts of
 * cycles in a stretch of samples. Segments are joined into a recipe, the recipe goes into an
 * AudioClip, and Synthesize turns it into samples. Render does this for one sequence at the test
 * rate, while tests of tunes, layers, noise and caching build their own clips. Bare strips the
 * fades where the raw wave is compared, and Cycles measures pitch over a window. The tests share
 * no state, so their order does not matter.
 */
using System.Runtime.InteropServices;

namespace Brasmoor.Engine.Tests;

public class SoundRecipeTests
{
    private const int Rate = 8000;

    /// <summary>
    /// The segments play in argument order, so a sample's index is its time in seconds times 8000:
    /// 0.25 s is index 2000.
    /// </summary>
    private static float[] Render(params SoundSegment[] segments) =>
        new AudioClip("test", SoundRecipe.Sequence(segments)).Synthesize(Rate).ToArray();

    /// <summary>
    /// Sets both fades to zero, so the first and last samples have full level and can be compared
    /// with the bare wave.
    /// </summary>
    private static SoundSegment Bare(SoundSegment segment) => segment.WithEnvelope(0f, 0f);

    /// <summary>Rising zero crossings between two sample indices: one per cycle of a wave that starts at 0.</summary>
    private static int Cycles(float[] samples, int from, int to)
    {
        // A wave that starts at 0 has no negative sample before it, so its first cycle is not
        // counted at the start, and one ending at the window's edge may be missed. Callers
        // therefore accept a count one off the computed one.
        var count = 0;
        // The loop looks back one sample, so it cannot start below 1. With a later start, the
        // crossing from the sample just before the window into it is counted.
        for (var i = Math.Max(from, 1); i < to; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                count++;
            }
        }
        return count;
    }

    [Fact]
    public void Sine_at_a_quarter_of_the_rate_steps_through_its_four_points()
    {
        // 8000 / 2000 is four samples a cycle, and 0.001 s is eight samples, so the wave is read
        // at 0, 90, 180 and 270 degrees, twice.
        var samples = Render(Bare(SoundSegment.Tone(2000f, 0.001f, volume: 0.5f)));

        Assert.Equal(8, samples.Length);
        float[] expected = [0f, 0.5f, 0f, -0.5f, 0f, 0.5f, 0f, -0.5f];
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], samples[i], 5);
        }
    }

    // 125 Hz at 8000 samples a second is 64 samples a cycle.
    [Theory]
    [InlineData(Waveform.Square, 0, 1f)]
    [InlineData(Waveform.Square, 31, 1f)]
    [InlineData(Waveform.Square, 32, -1f)]
    [InlineData(Waveform.Square, 63, -1f)]
    [InlineData(Waveform.Square, 64, 1f)]
    [InlineData(Waveform.Triangle, 8, 0.5f)]
    [InlineData(Waveform.Triangle, 16, 1f)]
    [InlineData(Waveform.Triangle, 32, 0f)]
    [InlineData(Waveform.Triangle, 48, -1f)]
    [InlineData(Waveform.Saw, 16, 0.5f)]
    [InlineData(Waveform.Saw, 32, -1f)]
    [InlineData(Waveform.Saw, 48, -0.5f)]
    public void Wave_shapes_follow_their_cycle(Waveform wave, int index, float expected)
    {
        // 0.02 s gives 160 samples, two and a half cycles, which covers index 64, the start of the
        // second cycle. The saw climbs from 0 to 1 over the first half, drops to -1 at sample 32
        // and climbs back to 0.
        var samples = Render(Bare(SoundSegment.Tone(125f, 0.02f, wave)));

        Assert.Equal(expected, samples[index], 5);
    }

    [Fact]
    public void Segments_follow_one_another_and_rests_are_silent()
    {
        var samples = Render(
            Bare(SoundSegment.Tone(125f, 0.25f, Waveform.Square)),
            SoundSegment.Rest(0.25f),
            Bare(SoundSegment.Tone(125f, 0.1f, Waveform.Square, 0.5f)));

        // 2000 tone samples, 2000 silent ones and 800 more make 4800.
        Assert.Equal(4800, samples.Length);
        Assert.Equal(1f, samples[1999]);
        Assert.All(samples[2000..4000], s => Assert.Equal(0f, s));
        // The phase restarts with the segment. Were it carried on from the clip's start, 4000 = 62
        // * 64 + 32 would fall in the low half and give -0.5.
        Assert.Equal(0.5f, samples[4000]);
    }

    [Fact]
    public void Fades_ramp_linearly_from_and_to_silence()
    {
        // 0.032 s is 256 samples; a 0.004 s fade is 32 samples at each end.
        var samples = Render(SoundSegment.Tone(125f, 0.032f, Waveform.Square).WithEnvelope(0.004f, 0.004f));

        // The fade in scales sample i by i / 32, so sample 8 has 0.25. The fade out reaches 0 on
        // the very last sample, 255: sample 239 is 16 before it, hence half level, and negative
        // because it is 47 samples into its cycle.
        Assert.Equal(0f, samples[0], 5);
        Assert.Equal(0.25f, samples[8], 4);
        Assert.Equal(0.5f, samples[16], 4);
        Assert.Equal(-1f, samples[40], 5);
        Assert.Equal(-0.5f, samples[239], 4);
        Assert.Equal(0f, samples[255], 5);
    }

    [Fact]
    public void Exponential_sweep_covers_the_integral_of_its_pitch()
    {
        // f(t) = 100 * 4^t: cycles over [a, b] = 100 * (4^b - 4^a) / ln 4.
        var samples = Render(Bare(SoundSegment.Sweep(100f, 400f, 1f)));

        // The pitch moves by equal ratios, not equal steps; a straight line from 100 to 400 Hz
        // would give 250 cycles here. The first and last tenths check that the curve has the right
        // shape as well as the right total.
        Assert.InRange(Cycles(samples, 0, Rate), 215, 217);           // 216.4
        Assert.InRange(Cycles(samples, 0, Rate / 10), 10, 11);        // 10.7
        Assert.InRange(Cycles(samples, Rate * 9 / 10, Rate), 36, 38); // 37.4
    }

    [Fact]
    public void Sweep_from_zero_glides_linearly()
    {
        // f(t) = 200 t: 100 cycles in the second.
        var samples = Render(Bare(SoundSegment.Sweep(0f, 200f, 1f)));

        // The integral of 200 t is 100 t squared, so the first half second holds only 25 cycles. A
        // ratio cannot be taken from a start of 0 Hz, which is why this case needs a linear glide.
        Assert.InRange(Cycles(samples, 0, Rate), 99, 101);
        Assert.InRange(Cycles(samples, 0, Rate / 2), 24, 26);
    }

    /// <summary>
    /// Twelve steps double the frequency and step 69 is 440 Hz: pitch 60 is nine below, 440 *
    /// 2^(-9/12) = 261.63 Hz.
    /// </summary>
    [Theory]
    [InlineData(69, 440f)]
    [InlineData(81, 880f)]
    [InlineData(57, 220f)]
    [InlineData(60, 261.6256f)]
    public void Notes_use_equal_temperament_from_A440(int pitch, float hz) =>
        Assert.Equal(hz, Note.Frequency(pitch), 2);

    [Fact]
    public void Tune_plays_each_note_for_its_beats_at_the_tempo()
    {
        // 120 beats a minute: half a second a beat, 4000 samples.
        var clip = new AudioClip("tune", SoundRecipe.Tune(120f, Waveform.Sine, 0.8f,
            new Note(69, 1f), new Note(81, 1f), Note.Rest(1f), new Note(57, 2f)));
        var samples = clip.Synthesize(Rate).ToArray();

        // 1 + 1 + 1 + 2 beats at half a second each are 2.5 s, or 20000 samples. The rest takes up
        // its beat like a note, so the last note starts at 12000.
        Assert.Equal(2.5f, clip.Duration, 5);
        Assert.Equal(20000, samples.Length);
        Assert.InRange(Cycles(samples, 0, 4000), 219, 221);     // 440 Hz for 0.5 s
        Assert.InRange(Cycles(samples, 4000, 8000), 439, 441);  // 880 Hz for 0.5 s
        Assert.All(samples[8000..12000], s => Assert.Equal(0f, s));
        Assert.InRange(Cycles(samples, 12000, 20000), 219, 221); // 220 Hz for 1 s
        Assert.True(samples.Max() <= 0.8f);
    }

    [Fact]
    public void Layers_mix_track_by_track_clamped_and_last_as_long_as_the_longest()
    {
        var loud = SoundRecipe.Sequence(Bare(SoundSegment.Tone(125f, 0.1f, Waveform.Square, 0.7f)));
        var longer = SoundRecipe.Sequence(Bare(SoundSegment.Tone(125f, 0.2f, Waveform.Square, 0.7f)));
        var samples = new AudioClip("mix", SoundRecipe.Layers(loud, longer)).Synthesize(Rate).ToArray();

        // The shorter track ends at sample 800; from there on the mix is the longer one alone, at
        // its own 0.7 and not scaled up or down.
        Assert.Equal(1600, samples.Length);
        Assert.Equal(1f, samples[0]);     // 0.7 + 0.7, clamped
        Assert.Equal(-1f, samples[32]);
        Assert.Equal(0.7f, samples[832], 5);   // 13 whole cycles in, only the longer track
    }

    [Fact]
    public void Noise_burst_is_repeatable_bounded_and_dies_away()
    {
        var recipe = SoundRecipe.Sequence(SoundSegment.Noise(1f, 0.5f));
        var first = new AudioClip("a", recipe).Synthesize(Rate).ToArray();
        var second = new AudioClip("b", recipe).Synthesize(Rate).ToArray();

        // Two clips with different names give identical noise, so neither the name nor an earlier
        // synthesis changes the result.
        Assert.Equal(first, second);
        Assert.All(first, s => Assert.InRange(s, -0.5f, 0.5f));
        Assert.InRange(first.Average(), -0.02f, 0.02f);
        // A sum of squares measures loudness whatever the sign. The first quarter must hold over
        // four times the energy of the last, which steady noise would not.
        var early = first[..(Rate / 4)].Sum(s => s * s);
        var late = first[(Rate * 3 / 4)..].Sum(s => s * s);
        Assert.True(early > 4f * late, $"early {early}, late {late}");
        // Over 4000 different values among 8000 samples rule out a short loop or a few held
        // levels.
        Assert.True(first.Distinct().Count() > Rate / 2);
    }

    [Fact]
    public void Samples_are_made_once_per_rate()
    {
        var clip = new AudioClip("click", SoundRecipe.Sequence(SoundSegment.Tone(1000f, 0.05f)));

        // Comparing the backing arrays shows that the second call returns the stored samples;
        // equal contents would not tell them from a fresh synthesis.
        Assert.True(MemoryMarshal.TryGetArray(clip.Synthesize(Rate), out var first));
        Assert.True(MemoryMarshal.TryGetArray(clip.Synthesize(Rate), out var again));
        Assert.Same(first.Array, again.Array);
        // Another rate gets its own samples: 0.05 s is 400 at 8000 a second, and 2205 at the
        // default rate, which makes that 44100.
        Assert.Equal(400, clip.Synthesize(Rate).Length);
        Assert.Equal(2205, clip.Synthesize().Length);
    }
}
