/*
 * Renders a recipe by laying each track's segments end to end and adding them into one shared
 * buffer, then clamping the sums. Render fixes each segment's sample range and noise seed. Mix
 * walks that range, takes a wave value from Shape or NextNoise and scales it by the volume and
 * Envelope. No state outlives a call.
 */
namespace Brasmoor.Engine;

/// <summary>Turns a recipe into mono samples in [-1, 1]. The same recipe and rate always give the same samples.</summary>
internal static class SoundSynthesizer
{
    public static float[] Render(SoundRecipe recipe, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var samples = new float[SampleIndex(recipe.Duration, sampleRate)];
        for (var track = 0; track < recipe.Tracks.Count; track++)
        {
            // Segment edges come from the running total of seconds, so rounding never drifts along a tune.
            var start = 0.0;
            var segments = recipe.Tracks[track];
            for (var i = 0; i < segments.Count; i++)
            {
                // A negative length counts as zero, just as it did when the recipe summed its
                // Duration.
                var end = start + Math.Max(segments[i].Seconds, 0f);
                var from = SampleIndex(start, sampleRate);
                // Duration was narrowed to float, so this double total can round to an index past
                // the buffer; the cap keeps the slice inside.
                var to = Math.Min(SampleIndex(end, sampleRate), samples.Length);
                Mix(segments[i], samples.AsSpan(from, to - from), sampleRate, NoiseSeed(track, i));
                start = end;
            }
        }
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping waits until all tracks are summed: 0.8 + 0.7 - 0.6 must give 0.9, not the
            // 0.4 that clamping midway would leave.
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }
        return samples;
    }

    private static int SampleIndex(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    private static void Mix(in SoundSegment segment, Span<float> target, int sampleRate, uint noiseSeed)
    {
        if (segment.Volume == 0f || target.Length == 0)
        {
            return;
        }
        // Measured from the samples rather than from Seconds, so untilEnd reaches 0 exactly on the
        // last sample.
        var length = target.Length / (double)sampleRate;
        // The logarithm needs two positive pitches; 0 selects the linear path, which also serves
        // steady tones. From 220 to 880 Hz, glide is ln 4, so halfway gives 440 Hz.
        var glide = segment.StartHz > 0f && segment.EndHz > 0f && segment.StartHz != segment.EndHz
            ? Math.Log(segment.EndHz / (double)segment.StartHz)
            : 0.0;
        var phase = 0.0;
        var noise = noiseSeed;
        for (var n = 0; n < target.Length; n++)
        {
            var t = n / (double)sampleRate;
            var value = segment.Wave == Waveform.Noise ? NextNoise(ref noise) : Shape(segment.Wave, phase);
            target[n] += (float)(value * segment.Volume * Envelope(segment, t, length - (n + 1) / (double)sampleRate));
            var hz = glide == 0.0
                ? segment.StartHz + (segment.EndHz - segment.StartHz) * (t / length)
                : segment.StartHz * Math.Exp(glide * t / length);
            // Phase is accumulated step by step, so a changing pitch bends the wave without a
            // jump; wrapping keeps it in the [0, 1) that Shape expects.
            phase += hz / sampleRate;
            phase -= Math.Floor(phase);
        }
    }

    private static double Envelope(in SoundSegment segment, double sinceStart, double untilEnd)
    {
        var gain = 1.0;
        if (segment.Attack > 0f)
        {
            gain = Math.Min(gain, sinceStart / segment.Attack);
        }
        if (segment.Release > 0f)
        {
            // The lower ramp wins, so fades that overlap in a short segment peak below full gain.
            gain = Math.Min(gain, Math.Max(untilEnd, 0.0) / segment.Release);
        }
        return gain;
    }

    /// <summary>One cycle per unit of phase, each shape starting at 0 and rising.</summary>
    private static double Shape(Waveform wave, double phase) => wave switch
    {
        Waveform.Square => phase < 0.5 ? 1.0 : -1.0,
        Waveform.Triangle => phase < 0.25 ? 4.0 * phase : phase < 0.75 ? 2.0 - 4.0 * phase : 4.0 * phase - 4.0,
        Waveform.Saw => phase < 0.5 ? 2.0 * phase : 2.0 * phase - 2.0,
        _ => Math.Sin(2.0 * Math.PI * phase),
    };

    /// <summary>
    /// The low bit is forced on because xorshift can never leave a state of zero.
    /// </summary>
    private static uint NoiseSeed(int track, int segment) => (0x9E3779B9u ^ (uint)(track * 7919 + segment * 104729)) | 1u;

    private static double NextNoise(ref uint state)
    {
        // xorshift32: fast, and the same numbers on every machine.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (double)uint.MaxValue * 2.0 - 1.0;
    }
}
