using System.Collections;

namespace Brasmoor.Engine;

/// <summary>A running routine: an iterator advanced once per frame, waiting on what it yields.</summary>
public sealed class Routine
{
    // The innermost iterator running, and those waiting on it: most routines never nest, so the stack comes on first need.
    private IEnumerator? current;
    private Stack<IEnumerator>? callers;

    internal Routine(Component owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        current = body;
    }

    public string? Name { get; }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal WaitKind Waiting;
    internal float ResumeAt;
    internal long MinFrame;

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }
        IsRunning = false;
        current = null;
        callers?.Clear();
        Owner.Routines?.Remove(this);
    }

    internal bool IsReady(FrameClock clock) =>
        clock.FrameCount >= MinFrame && Waiting switch
        {
            WaitKind.Scaled => clock.Time >= ResumeAt,
            WaitKind.Unscaled => clock.UnscaledTime >= ResumeAt,
            WaitKind.Forever => false,
            _ => true,
        };

    /// <summary>Runs up to the next yield; returns false when the routine has finished.</summary>
    internal void Advance(FrameClock clock)
    {
        while (IsRunning && current is { } top)
        {
            if (!top.MoveNext())
            {
                // The routine may have stopped itself (by name, say), which empties the callers too.
                current = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                (callers ??= new()).Push(top);
                current = nested;
                continue;
            }
            WaitOn(top.Current, clock);
            return;
        }
        Stop();
    }

    private void WaitOn(object? yielded, FrameClock clock)
    {
        MinFrame = clock.FrameCount + 1;
        switch (yielded)
        {
            case Wait wait when !float.IsFinite(wait.Seconds):
                Waiting = WaitKind.Forever;
                break;
            case Wait { Unscaled: true } wait:
                Waiting = WaitKind.Unscaled;
                ResumeAt = clock.UnscaledTime + wait.Seconds;
                break;
            case Wait wait:
                Waiting = WaitKind.Scaled;
                ResumeAt = clock.Time + wait.Seconds;
                break;
            default:
                Waiting = WaitKind.NextFrame;
                break;
        }
    }
}

internal enum WaitKind
{
    NextFrame,
    Scaled,
    Unscaled,
    Forever,
}
