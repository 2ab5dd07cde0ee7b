/*
 * Times an action call by call, discarding the warm-up calls, and sorts the samples to pick the
 * middle one.
 */
using System.Diagnostics;

namespace Brasmoor.Bench;

internal static class Measure
{
    /// <summary>Median milliseconds of <paramref name="samples"/> runs of <paramref name="action"/>, after a warm-up.</summary>
    public static double MedianMilliseconds(int warmup, int samples, Action action)
    {
        for (var i = 0; i < warmup; i++)
        {
            action();
        }
        var times = new double[samples];
        for (var i = 0; i < samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // Needs at least one sample; an even count takes the upper middle, index 300 of 600.
        return times[samples / 2];
    }
}
