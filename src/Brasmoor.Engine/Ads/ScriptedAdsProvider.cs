namespace Brasmoor.Engine;

/// <summary>An ads provider for tests: readiness and outcome are set by the test, and every call is counted.</summary>
public sealed class ScriptedAdsProvider : IAdsProvider
{
    private readonly Queue<Action<bool>> waiting = new();

    public bool InterstitialReady { get; set; } = true;

    public bool RewardedReady { get; set; } = true;

    /// <summary>The answer of every rewarded video that answers at once.</summary>
    public bool RewardedWatched { get; set; } = true;

    /// <summary>While set, rewarded videos wait for <see cref="FinishRewarded"/> instead of answering at once.</summary>
    public bool HoldRewarded { get; set; }

    public int Initializations { get; private set; }

    public bool BannerVisible { get; private set; }

    public int BannerShows { get; private set; }

    public int BannerHides { get; private set; }

    public int InterstitialsShown { get; private set; }

    public int RewardedShown { get; private set; }

    public int RewardedWaiting => waiting.Count;

    public void Initialize() => Initializations++;

    public void ShowBanner()
    {
        BannerShows++;
        BannerVisible = true;
    }

    public void HideBanner()
    {
        BannerHides++;
        BannerVisible = false;
    }

    public bool IsInterstitialReady() => InterstitialReady;

    public void ShowInterstitial(Action? closed)
    {
        InterstitialsShown++;
        closed?.Invoke();
    }

    public bool IsRewardedReady() => RewardedReady;

    public void ShowRewarded(Action<bool> finished)
    {
        RewardedShown++;
        if (HoldRewarded)
        {
            waiting.Enqueue(finished);
        }
        else
        {
            finished(RewardedWatched);
        }
    }

    /// <summary>Answers the oldest waiting rewarded video.</summary>
    public void FinishRewarded(bool watched)
    {
        if (waiting.TryDequeue(out var finished))
        {
            finished(watched);
        }
    }

    public void Advance(float unscaledSeconds)
    {
    }
}
