namespace Brasmoor.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// A property animation on its object: played forward or backward between a start and an end,
/// on scaled or unscaled time, with a curve and a callback when it finishes.
/// </summary>
public abstract class Tween : Component
{
    private float progress;
    private float delayLeft;
    private int direction = 1;

    public float Duration = 0.3f;
    public float Delay;
    public Easing Easing = Easing.Linear;
    public TweenStyle Style = TweenStyle.Once;
    public bool UnscaledTime;

    /// <summary>Plays forward from the start each time the object is shown.</summary>
    public bool PlayOnShow;

    public Action? Finished;

    public bool IsPlaying { get; private set; }

    internal bool Listed;

    /// <summary>Linear progress from the start (0) to the end (1).</summary>
    public float Progress => progress;

    public void PlayForward() => Play(1);

    public void PlayBackward() => Play(-1);

    /// <summary>Jumps to the start and plays forward.</summary>
    public void Restart()
    {
        progress = 0f;
        Apply(Ease.Apply(Easing, 0f));
        Play(1);
    }

    /// <summary>Jumps to the start and stops.</summary>
    public void ResetToStart()
    {
        Stop();
        progress = 0f;
        Apply(Ease.Apply(Easing, 0f));
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => IsPlaying = false;

    private protected override void ResetAfterClone()
    {
        Listed = false;
        IsPlaying = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnShow)
        {
            Restart();
        }
    }

    /// <summary>Sets the property for eased progress <paramref name="t"/> (0 the start, 1 the end; may overshoot).</summary>
    protected abstract void Apply(float t);

    private void Play(int towards)
    {
        direction = towards;
        delayLeft = Delay;
        IsPlaying = true;
        Runtime.Tweens.Add(this);
    }

    /// <summary>Moves on by one frame.</summary>
    internal void Advance(float seconds)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= seconds;
            if (delayLeft > 0f)
            {
                return;
            }
            seconds = -delayLeft;
        }
        progress += Duration <= 0f ? direction : direction * seconds / Duration;
        var finished = false;
        // Only the end it moves towards counts: a frame of no time at the start is not the finish.
        var reachedEnd = direction > 0 ? progress >= 1f : progress <= 0f;
        if (reachedEnd)
        {
            switch (Style)
            {
                case TweenStyle.Loop:
                    progress -= MathF.Floor(progress);
                    break;
                case TweenStyle.PingPong:
                    progress = Math.Clamp(progress, 0f, 1f);
                    direction = -direction;
                    break;
                default:
                    progress = Math.Clamp(progress, 0f, 1f);
                    finished = true;
                    break;
            }
        }
        Apply(Ease.Apply(Easing, progress));
        if (finished)
        {
            IsPlaying = false;
            Finished?.Invoke();
        }
    }
}

/// <summary>Advances the playing tweens once per frame.</summary>
public sealed class TweenRunner
{
    private readonly FrameClock clock;
    private readonly List<Tween> listed = [];

    internal TweenRunner(FrameClock clock) => this.clock = clock;

    public int PlayingCount { get; private set; }

    internal void Add(Tween tween)
    {
        if (!tween.Listed)
        {
            tween.Listed = true;
            listed.Add(tween);
        }
    }

    internal void AdvanceAll()
    {
        var count = listed.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = listed[i];
            // A hidden tween holds still until shown again.
            if (tween.IsPlaying && tween.IsActiveAndEnabled)
            {
                tween.Advance(tween.UnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
        }
        listed.RemoveAll(static t =>
        {
            var drop = !t.IsPlaying || !t.IsAlive;
            t.Listed = !drop;
            return drop;
        });
        PlayingCount = listed.Count;
    }
}
