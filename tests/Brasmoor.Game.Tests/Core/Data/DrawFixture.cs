using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>A fresh store and run state, with a draw that hands out set values and records each range asked for.</summary>
public abstract class DrawFixture
{
    internal readonly MemoryPreferenceStore Store = new();
    internal readonly SetDraw Draw = new();

    protected DrawFixture()
    {
        GameServices.Use(new RuntimeServices { Store = Store, Random = Draw });
        GlobalParam.ApplyStartValues();
    }
}

internal sealed class SetDraw : IRandomSource
{
    private readonly Queue<int> next = new();

    public List<(int Min, int Max)> Ranges { get; } = [];

    public void Queue(params int[] values)
    {
        foreach (var value in values)
        {
            next.Enqueue(value);
        }
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        Ranges.Add((minInclusive, maxExclusive));
        return maxExclusive <= minInclusive ? minInclusive : next.Dequeue();
    }

    public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();
}
