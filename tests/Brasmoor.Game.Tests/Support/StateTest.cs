using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>Each test starts from the start values of the run state and an empty store.</summary>
public abstract class StateTest
{
    internal static readonly DateTime Now = new(2026, 3, 14, 9, 26, 53, DateTimeKind.Local);

    internal readonly RecordingStore Store = new();
    internal readonly ScriptedRandom Random = new();

    protected StateTest()
    {
        GameServices.Use(new RuntimeServices { Store = Store, Random = Random, LocalClock = new FixedLocalClock(Now) });
        GlobalParam.ApplyStartValues();
    }

    /// <summary>A store as the first scene leaves it: first-run defaults, then a clean write log.</summary>
    internal void FirstRun()
    {
        GetState.GameDataInstance();
        Store.Log.Clear();
    }

    internal void SetRelic(int relicId, int level) => Store.SetInt(SaveKeys.Reric_[relicId], level);
}

/// <summary>Hands out queued ints; floats are not drawn by the code under test.</summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> next = new();

    public void Queue(params int[] values)
    {
        foreach (var value in values)
        {
            next.Enqueue(value);
        }
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        var value = next.Dequeue();
        Assert.InRange(value, minInclusive, maxExclusive - 1);
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();
}
