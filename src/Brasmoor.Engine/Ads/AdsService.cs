using System.Collections.Concurrent;

namespace Brasmoor.Engine;

/// <summary>
/// The runtime's way to the ads provider. Answers are queued, whatever thread they come from, and run
/// in step 6 of a frame after the one in which they arrived, so code that shows an ad always finishes
/// before its answer runs. Each request is answered at most once.
/// </summary>
public sealed class AdsService
{
    private readonly Runtime runtime;
    private readonly ConcurrentQueue<Answer> answers = new();

    internal AdsService(Runtime runtime, IAdsProvider provider)
    {
        this.runtime = runtime;
        Provider = provider;
    }

    /// <summary>The provider itself, for hosts that draw it (see <see cref="SimulatedAdsProvider"/>).</summary>
    public IAdsProvider Provider { get; }

    public void Initialize() => Provider.Initialize();

    public void ShowBanner() => Provider.ShowBanner();

    public void HideBanner() => Provider.HideBanner();

    public bool IsInterstitialReady() => Provider.IsInterstitialReady();

    public void ShowInterstitial(Action? closed = null)
    {
        var once = new Once();
        Provider.ShowInterstitial(() =>
        {
            if (once.Take() && closed is not null)
            {
                Post(closed);
            }
        });
    }

    public bool IsRewardedReady() => Provider.IsRewardedReady();

    public void ShowRewarded(Action<bool> finished)
    {
        var once = new Once();
        Provider.ShowRewarded(watched =>
        {
            if (once.Take())
            {
                Post(() => finished(watched));
            }
        });
    }

    internal void Advance(float unscaledSeconds)
    {
        Provider.Advance(unscaledSeconds);
        var frame = runtime.Time.FrameCount;
        while (answers.TryPeek(out var answer) && answer.Frame < frame && answers.TryDequeue(out answer))
        {
            Run(answer.Call);
        }
    }

    private void Post(Action call) => answers.Enqueue(new Answer(runtime.Time.FrameCount, call));

    private void Run(Action call)
    {
        if (!runtime.ContainsFaults)
        {
            call();
            return;
        }
        try
        {
            call();
        }
        catch (Exception error)
        {
            runtime.Log.Error($"Ads answer: {error}");
        }
    }

    private readonly record struct Answer(long Frame, Action Call);

    private sealed class Once
    {
        private int taken;

        public bool Take() => Interlocked.Exchange(ref taken, 1) == 0;
    }
}
