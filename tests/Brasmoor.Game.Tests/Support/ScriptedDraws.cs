using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>Hands out the queued draws in order; once a queue is empty every draw is the lowest value of its range.</summary>
internal sealed class ScriptedDraws : IRandomSource
{
    public readonly Queue<int> Ints = new();
    public readonly Queue<float> Floats = new();

    /// <summary>Every int range asked for, in order.</summary>
    public readonly List<(int Min, int Max)> IntRanges = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        IntRanges.Add((minInclusive, maxExclusive));
        if (!Ints.TryDequeue(out var value))
        {
            return minInclusive;
        }
        Assert.InRange(value, minInclusive, Math.Max(minInclusive, maxExclusive - 1));
        return value;
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (!Floats.TryDequeue(out var value))
        {
            return minInclusive;
        }
        Assert.InRange(value, minInclusive, maxInclusive);
        return value;
    }

    public void Queue(params int[] values)
    {
        foreach (var value in values)
        {
            Ints.Enqueue(value);
        }
    }

    public void QueueFloats(params float[] values)
    {
        foreach (var value in values)
        {
            Floats.Enqueue(value);
        }
    }
}
