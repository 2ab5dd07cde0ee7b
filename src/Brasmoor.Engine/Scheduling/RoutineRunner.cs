using System.Collections;

namespace Brasmoor.Engine;

/// <summary>Advances every running routine once per frame, after the delayed calls.</summary>
public sealed class RoutineRunner
{
    private readonly FrameClock clock;
    private readonly Runtime runtime;
    private readonly List<Routine> running = [];

    internal RoutineRunner(Runtime runtime, FrameClock clock)
    {
        this.runtime = runtime;
        this.clock = clock;
    }

    public int RunningCount => running.Count;

    internal Routine Start(Component owner, IEnumerator body, string? name)
    {
        var routine = new Routine(owner, body, name);
        if (!owner.IsAlive || !owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }
        (owner.Routines ??= []).Add(routine);
        running.Add(routine);
        Step(routine);
        return routine;
    }

    internal static void StopByName(Component owner, string name)
    {
        if (owner.Routines is not { } routines)
        {
            return;
        }
        // A stopped routine takes itself out of the list (and stops nothing else), so walking back stays in step.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i].Name == name)
            {
                routines[i].Stop();
            }
        }
    }

    internal static void StopAll(Component owner)
    {
        if (owner.Routines is not { } routines)
        {
            return;
        }
        // Each stop takes its routine out of the list, last first.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            routines[i].Stop();
        }
    }

    internal void AdvanceAll()
    {
        // Routines started during this pass wait for the next frame, so the count is fixed here.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && routine.IsReady(clock))
            {
                Step(routine);
            }
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    private void Step(Routine routine)
    {
        try
        {
            routine.Advance(clock);
        }
        catch (Exception error) when (runtime.ContainsFaults)
        {
            routine.Stop();
            runtime.ReportFault(routine.Owner, error);
        }
    }
}
