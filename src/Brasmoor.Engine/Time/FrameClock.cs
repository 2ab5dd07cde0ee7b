namespace Brasmoor.Engine;

/// <summary>
/// The runtime's clock. Every read of time goes through here, so hosts and tests decide how long a frame is.
/// The time scale is one global value that outlives scene loads.
/// </summary>
public sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    // A frame that took longer (a stall, a debugger) is counted as this long, so nothing jumps.
    public const float MaxFrameSeconds = 0.1f;

    private const int MaxFixedStepsPerFrame = 10;

    private float fixedBacklog;
    private float timeScale = 1f;

    /// <summary>Scaled seconds of this frame.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the runtime began.</summary>
    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(value, 0f) : 1f;
    }

    /// <summary>What the host aims for; -1 means as fast as the display allows.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void BeginFrame(float unscaledSeconds)
    {
        if (!float.IsFinite(unscaledSeconds) || unscaledSeconds < 0f)
        {
            unscaledSeconds = 0f;
        }
        UnscaledDeltaTime = Math.Min(unscaledSeconds, MaxFrameSeconds);
        DeltaTime = UnscaledDeltaTime * timeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        FrameCount++;
        fixedBacklog += DeltaTime;
    }

    /// <summary>How many fixed steps this frame owes, taken from the backlog.</summary>
    internal int TakeFixedSteps()
    {
        var steps = 0;
        // A tiny tolerance keeps 0.02 s frames at exactly one step despite float rounding.
        while (fixedBacklog >= FixedStep - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            fixedBacklog -= FixedStep;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame)
        {
            fixedBacklog = Math.Min(fixedBacklog, FixedStep);
        }
        return steps;
    }
}
