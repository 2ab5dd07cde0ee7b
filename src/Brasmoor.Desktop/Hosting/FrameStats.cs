using System.Globalization;

namespace Brasmoor.Desktop.Hosting;

/// <summary>Frame times of a run, summed up for the log.</summary>
internal sealed class FrameStats
{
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
