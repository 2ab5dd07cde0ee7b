namespace Brasmoor.Engine;

/// <summary>A pseudo-random source: integers in a half-open range, floats in a closed range.</summary>
public interface IRandomSource
{
    /// <summary>An int in [min, max); min when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [min, max].</summary>
    float Range(float minInclusive, float maxInclusive);
}

/// <summary>A seedable source; the same seed gives the same sequence.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private const int FloatSteps = 1 << 24;
    private readonly Random random = new(seed);

    public SeededRandom()
        : this(Environment.TickCount)
    {
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        // Draw from 0..2^24 inclusive so that both ends can come up.
        var t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        var value = minInclusive + (maxInclusive - minInclusive) * t;
        return Math.Clamp(value, Math.Min(minInclusive, maxInclusive), Math.Max(minInclusive, maxInclusive));
    }
}
