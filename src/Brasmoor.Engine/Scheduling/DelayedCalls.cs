namespace Brasmoor.Engine;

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

    // Records that nothing points at any more: out of the queue and out of their owner's chain.
    private DelayedCall? free;

    internal DelayedCalls(FrameClock clock) => this.clock = clock;

    public int PendingCount => queue.Count;

    internal void Schedule(Component owner, string name, float seconds, float interval)
    {
        var action = MethodCache.Action(owner.GetType(), name);
        var call = free ?? new DelayedCall();
        free = call.Next;
        call.Owner = owner;
        call.Name = name;
        call.Action = action;
        call.Interval = interval;
        call.ScheduledFrame = clock.FrameCount;
        call.Cancelled = false;
        Link(owner, call);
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
        for (var call = owner.PendingCalls; call is not null;)
        {
            var next = call.Next;
            if (call.Name == name)
            {
                Unlink(call);
            }
            call = next;
        }
    }

    internal static void CancelAll(Component owner)
    {
        while (owner.PendingCalls is { } call)
        {
            Unlink(call);
        }
    }

    internal static bool IsScheduled(Component owner, string name)
    {
        for (var call = owner.PendingCalls; call is not null; call = call.Next)
        {
            if (call.Name == name)
            {
                return true;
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
                Release(call);
                continue;
            }
            if (call.ScheduledFrame >= frame)
            {
                notYet.Add(call);
                continue;
            }
            var owner = call.Owner!;
            var action = call.Action!;
            if (!owner.IsAlive)
            {
                Unlink(call);
                Release(call);
                continue;
            }
            if (call.Interval >= 0f)
            {
                call.ScheduledFrame = frame;
                Enqueue(call, call.Interval);
                runtime.Guard(owner, action);
                continue;
            }
            // Out of the chain before the call runs, so that the method sees itself as no longer scheduled.
            Unlink(call);
            Release(call);
            runtime.Guard(owner, action);
        }
        foreach (var call in notYet)
        {
            queue.Enqueue(call, (call.Due, call.Sequence));
        }
        notYet.Clear();
    }

    private static void Link(Component owner, DelayedCall call)
    {
        call.Previous = null;
        call.Next = owner.PendingCalls;
        if (owner.PendingCalls is { } head)
        {
            head.Previous = call;
        }
        owner.PendingCalls = call;
    }

    /// <summary>Takes a call out of its owner's chain and marks it cancelled; the queue drops it when it comes due.</summary>
    private static void Unlink(DelayedCall call)
    {
        var owner = call.Owner!;
        if (call.Previous is { } previous)
        {
            previous.Next = call.Next;
        }
        else
        {
            owner.PendingCalls = call.Next;
        }
        if (call.Next is { } next)
        {
            next.Previous = call.Previous;
        }
        call.Previous = null;
        call.Next = null;
        call.Cancelled = true;
    }

    /// <summary>Puts a record that has left the queue and its owner's chain on the free list.</summary>
    private void Release(DelayedCall call)
    {
        call.Owner = null;
        call.Action = null;
        call.Next = free;
        free = call;
    }
}
