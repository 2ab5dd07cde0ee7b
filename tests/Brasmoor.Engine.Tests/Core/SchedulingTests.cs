using System.Collections;

namespace Brasmoor.Engine.Tests;

public class SchedulingTests
{
    private sealed class Caller : Component
    {
        public readonly List<string> Calls = [];
        public bool CancelOthersWhenCalled;

        public void Ping()
        {
            Calls.Add($"ping@{Runtime.Time.FrameCount}");
            if (CancelOthersWhenCalled)
            {
                Cancel(nameof(Ping));
            }
        }

        public void ScheduleInside() => Schedule(nameof(Ping), 0f);

        public IEnumerator Steps()
        {
            Calls.Add($"step0@{Runtime.Time.FrameCount}");
            yield return Wait.For(0f);
            Calls.Add($"step1@{Runtime.Time.FrameCount}");
            yield return Wait.For(0.49f);
            Calls.Add($"step2@{Runtime.Time.FrameCount}");
        }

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

    private static (Runtime Runtime, Caller Caller) Setup()
    {
        Caller? caller = null;
        var runtime = TestRuntime.Create(rt => caller = rt.CreateObject("caller").Add<Caller>());
        runtime.Run(1);
        return (runtime, caller!);
    }

    [Fact]
    public void DelayZeroRunsAtTheNextPassNeverInsideTheSchedulingFrame()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0f);
        Assert.Empty(caller.Calls);
        runtime.Run(1);
        Assert.Equal(["ping@2"], caller.Calls);
    }

    [Fact]
    public void DelayedCallsCountScaledTimeAndWaitAtTimeScaleZero()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0.09f);
        runtime.Time.TimeScale = 0f;
        runtime.Run(60);
        Assert.Empty(caller.Calls);
        Assert.True(caller.IsScheduled(nameof(Caller.Ping)));
        runtime.Time.TimeScale = 1f;
        runtime.Run(5);
        Assert.Empty(caller.Calls);
        runtime.Run(2);
        Assert.Single(caller.Calls);
        Assert.False(caller.IsScheduled(nameof(Caller.Ping)));
    }

    [Fact]
    public void SeveralCallsOfOneNameMayWaitAndCancelEndsThemAll()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0.05f);
        caller.Schedule(nameof(Caller.Ping), 0.1f);
        runtime.Run(4);
        Assert.Single(caller.Calls);
        caller.Cancel(nameof(Caller.Ping));
        runtime.Run(20);
        Assert.Single(caller.Calls);
    }

    [Fact]
    public void ACallMayCancelTheOthersOfItsNameWhileItRuns()
    {
        var (runtime, caller) = Setup();
        caller.CancelOthersWhenCalled = true;
        caller.Schedule(nameof(Caller.Ping), 0f);
        caller.Schedule(nameof(Caller.Ping), 0f);
        runtime.Run(3);
        Assert.Single(caller.Calls);
    }

    [Fact]
    public void DelayedCallsRunWhileHiddenAndEndWithTheObject()
    {
        var (runtime, caller) = Setup();
        caller.Schedule(nameof(Caller.Ping), 0f);
        caller.Object.Hide();
        runtime.Run(1);
        Assert.Single(caller.Calls);
        caller.Schedule(nameof(Caller.Ping), 0f);
        runtime.Destroy(caller.Object);
        runtime.Run(2);
        Assert.Single(caller.Calls);
    }

    [Fact]
    public void UnknownMethodNameIsRefusedWhenScheduled()
    {
        var (_, caller) = Setup();
        Assert.Throws<ArgumentException>(() => caller.Schedule("NoSuchMethod", 1f));
    }

    [Fact]
    public void RoutineRunsAtOnceToItsFirstYieldAndAWaitOfZeroYieldsOneFrame()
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
    public void StoppingByNameStopsEveryCopyAndHidingStopsRoutines()
    {
        var (runtime, caller) = Setup();
        caller.StartRoutine(nameof(Caller.Steps));
        caller.StartRoutine(nameof(Caller.Steps));
        caller.StopRoutine(nameof(Caller.Steps));
        runtime.Run(40);
        Assert.Equal(["step0@1", "step0@1"], caller.Calls);

        caller.StartRoutine(nameof(Caller.Steps));
        caller.Object.Hide();
        caller.Object.Show();
        runtime.Run(40);
        Assert.Equal(3, caller.Calls.Count);
    }

    [Fact]
    public void ARoutineThatStopsItselfByNameAndEndsStopsEveryCopyWithoutFault()
    {
        var (runtime, caller) = Setup();
        caller.StartRoutine(nameof(Caller.StopsItself));
        caller.StartRoutine(nameof(Caller.StopsItself));
        runtime.Run(3);
        Assert.Equal(["stopping"], caller.Calls);
        Assert.Equal(0, runtime.Routines.RunningCount);
    }

    [Fact]
    public void AYieldedIteratorRunsInsideItsRoutineWhichGoesOnWhenItEnds()
    {
        var (runtime, caller) = Setup();
        caller.StartRoutine(nameof(Caller.Outer));
        runtime.Run(3);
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
    public void NonFiniteWaitNeverResumesAndUnscaledWaitIgnoresTimeScale()
    {
        var (runtime, caller) = Setup();
        var forever = caller.StartRoutine(nameof(Caller.Forever));
        caller.StartRoutine(nameof(Caller.Unscaled));
        runtime.Time.TimeScale = 0f;
        runtime.Run(7);
        Assert.Equal(["unscaled@7"], caller.Calls);
        Assert.True(forever.IsRunning);
    }

    [Fact]
    public void FixedStepsFollowScaledTime()
    {
        var counter = 0;
        var runtime = TestRuntime.Create(rt => rt.CreateObject("f").Add<FixedCounter>().Tick = () => counter++);
        runtime.Run(1, 0.02f);
        counter = 0;
        runtime.Run(100, 0.02f);
        Assert.Equal(100, counter);
        runtime.Time.TimeScale = 1.5f;
        counter = 0;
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
