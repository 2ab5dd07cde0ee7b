using System.Collections;

namespace Brasmoor.Engine.Tests;

/// <summary>Delayed call records and waits are reused; no reuse may reach a call or routine that still holds the old one.</summary>
public class ReuseTests
{
    private sealed class Caller : Component
    {
        public readonly List<string> Calls = [];
        public bool CancelWhenCalled;

        public void Ping()
        {
            Calls.Add($"{Object.Name}@{Runtime.Time.FrameCount}");
            if (CancelWhenCalled)
            {
                Cancel(nameof(Ping));
            }
        }

        public IEnumerator Ticks()
        {
            for (var i = 0; i < 2; i++)
            {
                yield return Wait.For(0.105f);
                Calls.Add($"{Object.Name}@{Runtime.Time.FrameCount}");
            }
        }
    }

    private sealed class Linker : Component
    {
        public Linker? Partner;
        public SceneObject? Target;
        public List<Linker> Friends = [];
        public Linker[] Team = [];
        public List<int> Numbers = [];
    }

    public enum FirstCallEnd
    {
        CancelledByName,
        CancelledAll,
        OwnerDestroyed,
        RepeatingCancelsItself,
    }

    private static (Runtime Runtime, Caller A, Caller B, Caller C) Setup()
    {
        var callers = new List<Caller>();
        var runtime = TestRuntime.Create(rt =>
        {
            foreach (var name in new[] { "a", "b", "c" })
            {
                callers.Add(rt.CreateObject(name).Add<Caller>());
            }
        });
        runtime.Run(1);
        return (runtime, callers[0], callers[1], callers[2]);
    }

    [Fact]
    public void Cancelling_a_call_that_already_ran_leaves_the_call_scheduled_after_it_alone()
    {
        var (runtime, a, b, _) = Setup();
        a.Schedule(nameof(Caller.Ping), 0f);
        runtime.Run(1);
        Assert.Equal(["a@2"], a.Calls);

        // Frame 2 at 1/60 s a frame: due at 2/60 + 0.06 = 0.0933 s, which frame 6 reaches.
        b.Schedule(nameof(Caller.Ping), 0.06f);
        a.Cancel(nameof(Caller.Ping));
        a.CancelAll();
        Assert.False(a.IsScheduled(nameof(Caller.Ping)));
        Assert.True(b.IsScheduled(nameof(Caller.Ping)));
        runtime.Run(10);
        Assert.Equal(["b@6"], b.Calls);
        Assert.Equal(["a@2"], a.Calls);
    }

    [Theory]
    [InlineData(FirstCallEnd.CancelledByName)]
    [InlineData(FirstCallEnd.CancelledAll)]
    [InlineData(FirstCallEnd.OwnerDestroyed)]
    [InlineData(FirstCallEnd.RepeatingCancelsItself)]
    public void A_call_ended_while_still_queued_is_not_handed_to_the_next_schedule(FirstCallEnd end)
    {
        var (runtime, a, b, c) = Setup();
        switch (end)
        {
            case FirstCallEnd.RepeatingCancelsItself:
                a.CancelWhenCalled = true;
                a.ScheduleRepeating(nameof(Caller.Ping), 0f, 0.1f);
                runtime.Run(1);
                break;
            default:
                a.Schedule(nameof(Caller.Ping), 0.1f);
                a.Schedule(nameof(Caller.Ping), 0.2f);
                if (end == FirstCallEnd.CancelledByName)
                {
                    a.Cancel(nameof(Caller.Ping));
                }
                else if (end == FirstCallEnd.CancelledAll)
                {
                    a.CancelAll();
                }
                else
                {
                    runtime.Destroy(a.Object);
                }
                break;
        }
        var frame = runtime.Time.FrameCount;

        // The ended calls stay in the queue until 0.1 s and 0.2 s from now; a new call runs once, the ended ones never.
        b.Schedule(nameof(Caller.Ping), 0f);
        runtime.Run(20);
        Assert.Equal([$"b@{frame + 1}"], b.Calls);
        Assert.Equal(end == FirstCallEnd.RepeatingCancelsItself ? ["a@2"] : [], a.Calls);

        // Once the ended calls have left the queue, each later call still has a record of its own.
        b.Schedule(nameof(Caller.Ping), 0f);
        c.Schedule(nameof(Caller.Ping), 0f);
        // Due 0.06 s after the frame that schedules it: three frames on is 0.05 s, four is 0.067 s.
        c.Schedule(nameof(Caller.Ping), 0.06f);
        runtime.Run(10);
        var now = frame + 20;
        Assert.Equal([$"b@{frame + 1}", $"b@{now + 1}"], b.Calls);
        Assert.Equal([$"c@{now + 1}", $"c@{now + 4}"], c.Calls);
        Assert.Equal(0, runtime.DelayedCalls.PendingCount);
    }

    [Fact]
    public void Two_routines_waiting_on_the_same_duration_each_count_from_their_own_yield()
    {
        var (runtime, a, b, _) = Setup();
        Assert.Same(Wait.For(0.105f), Wait.For(0.105f));

        // At 1/60 s a frame: a yields at frame 1 and resumes once 1/60 + 0.105 = 0.122 s is reached (frame 8), then
        // frame 15 (0.238 s); b yields at frame 4, resumes at frame 11 (0.172 s) and frame 18 (0.288 s).
        a.StartRoutine(nameof(Caller.Ticks));
        runtime.Run(3);
        b.StartRoutine(nameof(Caller.Ticks));
        runtime.Run(20);
        Assert.Equal(["a@8", "a@15"], a.Calls);
        Assert.Equal(["b@11", "b@18"], b.Calls);
    }

    [Fact]
    public void A_wait_always_carries_the_duration_and_clock_asked_for()
    {
        // Many durations share a small table: a clash must give a new wait, never another duration's.
        for (var i = 0; i < 2000; i++)
        {
            var seconds = i * 0.01f;
            var scaled = Wait.For(seconds);
            var unscaled = Wait.ForUnscaled(seconds);
            Assert.Equal((seconds, false), (scaled.Seconds, scaled.Unscaled));
            Assert.Equal((seconds, true), (unscaled.Seconds, unscaled.Unscaled));
        }
        Assert.True(float.IsNaN(Wait.For(float.NaN).Seconds));
        Assert.True(float.IsNegative(Wait.For(-0f).Seconds));
        Assert.False(float.IsNegative(Wait.For(0f).Seconds));
    }

    [Fact]
    public void A_clone_points_only_at_its_own_copies_never_at_those_of_the_clone_before()
    {
        var (runtime, _, _, _) = Setup();
        var first = Templates.CreateRoot("first");
        var firstLinker = first.Add<Linker>();
        var second = Templates.CreateRoot("second");
        var secondChild = Templates.CreateChild(second, "child");
        var secondLinker = second.Add<Linker>();
        var childLinker = secondChild.Add<Linker>();
        secondLinker.Partner = firstLinker;
        secondLinker.Target = first;
        secondLinker.Friends = [firstLinker, childLinker];
        secondLinker.Team = [childLinker, firstLinker];
        secondLinker.Numbers = [3, 1, 4];

        var firstCopy = runtime.Instantiate(first).Find<Linker>()!;
        Assert.NotSame(firstLinker, firstCopy);
        var copy = runtime.Instantiate(second);

        // The first template lies outside the second's tree: its references stay on the template, not on its copy.
        var linker = copy.Find<Linker>()!;
        var child = copy.FindChild("child")!.Find<Linker>()!;
        Assert.NotSame(childLinker, child);
        Assert.Same(firstLinker, linker.Partner);
        Assert.Same(first, linker.Target);
        Assert.Equal<Linker>([firstLinker, child], linker.Friends);
        Assert.Equal<Linker>([child, firstLinker], linker.Team);
        Assert.NotSame(secondLinker.Friends, linker.Friends);
        Assert.NotSame(secondLinker.Team, linker.Team);
        Assert.Equal([3, 1, 4], linker.Numbers);
        Assert.NotSame(secondLinker.Numbers, linker.Numbers);
        Assert.Equal<Linker>([firstLinker, childLinker], secondLinker.Friends);
    }
}
