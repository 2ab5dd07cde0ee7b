/*
 * Checks how a component's delayed calls, routines and fixed steps are timed against the frame
 * count. Tests drive a nested component that logs each call with the frame it ran in, so one list
 * shows both order and timing. Setup runs one frame first, so work started by a test begins in
 * frame 1 and the next pass is frame 2. Frames run by count alone are taken as 1/60 s, and the
 * delays are chosen to fall between two frames so that rounding cannot move the result.
 */
using System.Collections;

namespace Brasmoor.Engine.Tests;

public class SchedulingTests
{
    private sealed class Caller : Component
    {
        /// <summary>
        /// Entries carry the frame number, so an assertion fails when a call comes in the wrong
        /// frame as well as when it is missing or out of order.
        /// </summary>
        public readonly List<string> Calls = [];
        public bool CancelOthersWhenCalled;

        public void Ping()
        {
            Calls.Add($"ping@{Runtime.Time.FrameCount}");
            // Cancelling happens in the middle of the pass that is running the calls, which is the
            // case where the scheduler's list changes under it.
            if (CancelOthersWhenCalled)
            {
                Cancel(nameof(Ping));
            }
        }

        public void ScheduleInside() => Schedule(nameof(Ping), 0f);

        /// <summary>
        /// Started in frame 1, this logs step0 at once, step1 in frame 2 and step2 in frame 32:
        /// 0.49 s is more than 29 frames of 1/60 s (0.483 s) and less than 30 (0.5 s).
        /// </summary>
        public IEnumerator Steps()
        {
            Calls.Add($"step0@{Runtime.Time.FrameCount}");
            yield return Wait.For(0f);
            Calls.Add($"step1@{Runtime.Time.FrameCount}");
            yield return Wait.For(0.49f);
            Calls.Add($"step2@{Runtime.Time.FrameCount}");
        }

        /// <summary>
        /// Stops by name while it is itself running, then falls off its end, so the same routine is
        /// both stopped and finished in one step.
        /// </summary>
        public IEnumerator StopsItself()
        {
            yield return null;
            Calls.Add("stopping");
            StopRoutine(nameof(StopsItself));
        }

        public IEnumerator Forever()
        {
            yield return Wait.For(float.PositiveInfinity);
            Calls.Add("never");
        }

        /// <summary>
        /// Nests two iterators deep. Each level yields the next one and logs again only after that
        /// one has ended, which shows where control returns to.
        /// </summary>
        public IEnumerator Outer()
        {
            Calls.Add($"outer@{Runtime.Time.FrameCount}");
            yield return Inner();
            Calls.Add($"outer-end@{Runtime.Time.FrameCount}");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Calls.Add($"inner@{Runtime.Time.FrameCount}");
            yield return Innermost();
            Calls.Add($"inner-end@{Runtime.Time.FrameCount}");
        }

        private IEnumerator Innermost()
        {
            yield return null;
            Calls.Add($"innermost@{Runtime.Time.FrameCount}");
        }

        public IEnumerator Unscaled()
        {
            yield return Wait.ForUnscaled(0.09f);
            Calls.Add($"unscaled@{Runtime.Time.FrameCount}");
        }
    }

    /// <summary>
    /// The component is added in the creation callback, which has run by the time the caller is
    /// returned. The single frame leaves FrameCount at 1, the base for the frame numbers expected
    /// below.
    /// </summary>
    private static (Runtime Runtime, Caller Caller) Setup()
    {
        Caller? caller = null;
        var runtime = TestRuntime.Create(rt => caller = rt.CreateObject("caller").Add<Caller>());
        runtime.Run(1);
        return (runtime, caller!);
    }

    [Fact]
    public void Delay_zero_runs_at_the_next_pass_never_inside_the_scheduling_frame()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0f);
        // Nothing has run yet: a zero delay still waits for the next pass, here frame 2.
        Assert.Empty(caller.Calls);
        runtime.Run(1);
        Assert.Equal(["ping@2"], caller.Calls);
    }

    [Fact]
    public void Delayed_calls_count_scaled_time_and_wait_at_time_scale_zero()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0.09f);
        runtime.Time.TimeScale = 0f;
        // At time scale zero, 60 frames add nothing to the delay, so the call is still waiting
        // with its full 0.09 s.
        runtime.Run(60);
        Assert.Empty(caller.Calls);
        Assert.True(caller.IsScheduled(nameof(Caller.Ping)));
        runtime.Time.TimeScale = 1f;
        // Five frames make 0.083 s, short of 0.09 s; the two after that pass it.
        runtime.Run(5);
        Assert.Empty(caller.Calls);
        runtime.Run(2);
        Assert.Single(caller.Calls);
        Assert.False(caller.IsScheduled(nameof(Caller.Ping)));
    }

    [Fact]
    public void Several_calls_of_one_name_may_wait_and_cancel_ends_them_all()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0.05f);
        caller.Schedule(nameof(Caller.Ping), 0.1f);
        // Four frames make 0.067 s, so the 0.05 s call has run and the 0.1 s one is still waiting
        // to be cancelled.
        runtime.Run(4);
        Assert.Single(caller.Calls);
        caller.Cancel(nameof(Caller.Ping));
        runtime.Run(20);
        Assert.Single(caller.Calls);
    }

    [Fact]
    public void A_call_may_cancel_the_others_of_its_name_while_it_runs()
    {
        var (runtime, caller) = Setup();
        caller.CancelOthersWhenCalled = true;
        caller.Schedule(nameof(Caller.Ping), 0f);
        caller.Schedule(nameof(Caller.Ping), 0f);
        // Both calls are due in the same pass. The first cancels the second before its turn, so
        // one entry is logged rather than two.
        runtime.Run(3);
        Assert.Single(caller.Calls);
    }

    [Fact]
    public void Delayed_calls_run_while_hidden_and_end_with_the_object()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0f);
        // Hiding does not hold back a delayed call, unlike a routine, which hiding stops.
        // Destroying the object does drop the call that is still waiting.
        caller.Object.Hide();
        runtime.Run(1);
        Assert.Single(caller.Calls);
        caller.Schedule(nameof(Caller.Ping), 0f);
        runtime.Destroy(caller.Object);
        runtime.Run(2);
        Assert.Single(caller.Calls);
    }

    [Fact]
    public void Unknown_method_name_is_refused_when_scheduled()
    {
        var (_, caller) = Setup();
        // The name is checked when Schedule is called, so a misspelt one throws there and not a
        // second later when it would fall due.
        Assert.Throws<ArgumentException>(() => caller.Schedule("NoSuchMethod", 1f));
    }

    [Fact]
    public void Routine_runs_at_once_to_its_first_yield_and_a_wait_of_zero_yields_one_frame()
    {
        var (runtime, caller) = Setup();
        caller.StartRoutine(nameof(Caller.Steps));
        Assert.Equal(["step0@1"], caller.Calls);
        runtime.Run(1);
        Assert.Equal("step1@2", caller.Calls[^1]);
        runtime.Run(29);
        Assert.Equal(2, caller.Calls.Count);
        runtime.Run(1);
        Assert.Equal("step2@32", caller.Calls[^1]);
    }

    [Fact]
    public void Stopping_by_name_stops_every_copy_and_hiding_stops_routines()
    {
        var (runtime, caller) = Setup();
        caller.StartRoutine(nameof(Caller.Steps));
        caller.StartRoutine(nameof(Caller.Steps));
        caller.StopRoutine(nameof(Caller.Steps));
        runtime.Run(40);
        Assert.Equal(["step0@1", "step0@1"], caller.Calls);

        // The third start logs its step0 at once and is then ended by Hide. Show does not bring it
        // back, so the count stays at 3 after 40 frames.
        caller.StartRoutine(nameof(Caller.Steps));
        caller.Object.Hide();
        caller.Object.Show();
        runtime.Run(40);
        Assert.Equal(3, caller.Calls.Count);
    }

    [Fact]
    public void A_routine_that_stops_itself_by_name_and_ends_stops_every_copy_without_fault()
    {
        var (runtime, caller) = Setup();
        caller.StartRoutine(nameof(Caller.StopsItself));
        caller.StartRoutine(nameof(Caller.StopsItself));
        // The first copy to resume stops both, so the second never logs. The running count must
        // still come down to zero, though one copy was stopped during its own step.
        runtime.Run(3);
        Assert.Equal(["stopping"], caller.Calls);
        Assert.Equal(0, runtime.Routines.RunningCount);
    }

    [Fact]
    public void A_yielded_iterator_runs_inside_its_routine_which_goes_on_when_it_ends()
    {
        var (runtime, caller) = Setup();
        caller.StartRoutine(nameof(Caller.Outer));
        runtime.Run(3);
        // Starting a nested iterator costs no frame, and neither does returning from one:
        // Innermost ends in frame 3 and both outer levels finish in that same frame.
        Assert.Equal(["outer@1", "inner@2", "innermost@3", "inner-end@3", "outer-end@3"], caller.Calls);
        Assert.Equal(0, runtime.Routines.RunningCount);

        // Stopped while two iterators deep, none of them goes on.
        caller.Calls.Clear();
        caller.StartRoutine(nameof(Caller.Outer));
        runtime.Run(1);
        caller.StopRoutine(nameof(Caller.Outer));
        runtime.Run(3);
        Assert.Equal(["outer@4", "inner@5"], caller.Calls);
    }

    [Fact]
    public void Non_finite_wait_never_resumes_and_unscaled_wait_ignores_time_scale()
    {
        var (runtime, caller) = Setup();
        var forever = caller.StartRoutine(nameof(Caller.Forever));
        caller.StartRoutine(nameof(Caller.Unscaled));
        // Set after both routines have started, so their waits are already under way. The unscaled
        // 0.09 s is over after six frames, in frame 7, while the infinite wait keeps its routine
        // running.
        runtime.Time.TimeScale = 0f;
        runtime.Run(7);
        Assert.Equal(["unscaled@7"], caller.Calls);
        Assert.True(forever.IsRunning);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time()
    {
        var counter = 0;
        var runtime = TestRuntime.Create(rt => rt.CreateObject("f").Add<FixedCounter>().Tick = () => counter++);
        // One frame is run and its ticks thrown away, so the counts below begin from a runtime
        // that is already going.
        runtime.Run(1, 0.02f);
        counter = 0;
        runtime.Run(100, 0.02f);
        Assert.Equal(100, counter);
        runtime.Time.TimeScale = 1.5f;
        counter = 0;
        // 100 frames of 0.02 s at scale 1.5 are 3 s of game time, which gives 150 steps of 0.02 s.
        runtime.Run(100, 0.02f);
        Assert.Equal(150, counter);
        runtime.Time.TimeScale = 0f;
        counter = 0;
        runtime.Run(100, 0.02f);
        Assert.Equal(0, counter);
    }

    private sealed class FixedCounter : Component
    {
        public Action Tick = () => { };

        protected internal override void OnFixedStep() => Tick();
    }
}
