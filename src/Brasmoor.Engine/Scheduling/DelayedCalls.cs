namespace Brasmoor.Engine;

/// <summary>One pending call of a method by name.</summary>
internal sealed class DelayedCall
{
    public required Component Owner;
    public required string Name;
    public required Action<Component> Action;
    public float Due;
    public float Interval;
    public long ScheduledFrame;
    public long Sequence;
    public bool Cancelled;
}

/// <summary>
/// Delayed calls by method name on scaled time. A call never runs in the frame that scheduled it,
/// keeps running while its object is hidden, and ends with its object.
/// </summary>
public sealed class DelayedCalls
{
    private readonly FrameClock clock;
    private readonly PriorityQueue<DelayedCall, (float Due, long Sequence)> queue = new();
    private readonly List<DelayedCall> notYet = [];
    private long sequence;

    internal DelayedCalls(FrameClock clock) => this.clock = clock;

    public int PendingCount => queue.Count;

    internal void Schedule(Component owner, string name, float seconds, float interval)
    {
        var call = new DelayedCall
        {
            Owner = owner,
            Name = name,
            Action = MethodCache.Action(owner.GetType(), name),
            Interval = interval,
            ScheduledFrame = clock.FrameCount,
        };
        (owner.PendingCalls ??= []).Add(call);
        Enqueue(call, float.IsNaN(seconds) ? float.PositiveInfinity : Math.Max(seconds, 0f));
    }

    private void Enqueue(DelayedCall call, float seconds)
    {
        call.Due = clock.Time + seconds;
        call.Sequence = sequence++;
        queue.Enqueue(call, (call.Due, call.Sequence));
    }

    internal static void Cancel(Component owner, string name)
    {
        var calls = owner.PendingCalls;
        if (calls is null)
        {
            return;
        }
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Name == name)
            {
                calls[i].Cancelled = true;
                calls.RemoveAt(i);
            }
        }
    }

    internal static void CancelAll(Component owner)
    {
        if (owner.PendingCalls is not { } calls)
        {
            return;
        }
        foreach (var call in calls)
        {
            call.Cancelled = true;
        }
        calls.Clear();
    }

    internal static bool IsScheduled(Component owner, string name)
    {
        if (owner.PendingCalls is { } calls)
        {
            foreach (var call in calls)
            {
                if (call.Name == name)
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Runs every call that is due and was scheduled in an earlier frame, in order of due time.</summary>
    internal void RunDue(Runtime runtime)
    {
        var now = clock.Time;
        var frame = clock.FrameCount;
        while (queue.TryPeek(out var call, out var key) && key.Due <= now)
        {
            queue.Dequeue();
            if (call.Cancelled)
            {
                continue;
            }
            if (call.ScheduledFrame >= frame)
            {
                notYet.Add(call);
                continue;
            }
            if (!call.Owner.IsAlive)
            {
                call.Cancelled = true;
                continue;
            }
            if (call.Interval >= 0f)
            {
                call.ScheduledFrame = frame;
                Enqueue(call, call.Interval);
            }
            else
            {
                call.Owner.PendingCalls?.Remove(call);
                call.Cancelled = true;
            }
            runtime.Guard(call.Owner, call.Action);
        }
        foreach (var call in notYet)
        {
            queue.Enqueue(call, (call.Due, call.Sequence));
        }
        notYet.Clear();
    }
}
