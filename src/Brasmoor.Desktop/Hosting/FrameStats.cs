using System.Globalization;

namespace Brasmoor.Desktop;

/// <summary>Frame times of a run, summed up for the log.</summary>
internal sealed class FrameStats
{
    /// <summary>The first frames include start-up and the first use of each shader, so they are not counted.</summary>
    public const int WarmUpFrames = 10;

    private int count;
    private double total;
    private double slowest;

    public void Add(float seconds)
    {
        count++;
        total += seconds;
        slowest = Math.Max(slowest, seconds);
    }

    public override string ToString() => count == 0 || total <= 0
        ? $"{count} frames"
        : string.Create(CultureInfo.InvariantCulture,
            $"{count} frames in {total:F2} s: {count / total:F1} fps, slowest {slowest * 1000:F1} ms");
}
