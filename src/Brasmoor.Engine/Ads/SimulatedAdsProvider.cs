namespace Brasmoor.Engine;

public enum AdCard
{
    None,
    Interstitial,
    Rewarded,
}

/// <summary>
/// A stand-in for an ads network that says what it is. It only keeps state; the host draws it:
/// a labelled banner strip while <see cref="BannerVisible"/>, and while <see cref="Card"/> is not None a
/// full-screen card with <see cref="CardLabel"/>, a countdown of <see cref="SecondsLeft"/> and a close
/// button that calls <see cref="Close"/>. A rewarded video closed before its countdown ends was not watched.
/// </summary>
public sealed class SimulatedAdsProvider : IAdsProvider
{
    public const string BannerLabel = "Simulated ad banner";

    /// <summary>The banner strip's height on the reference screen, along its bottom edge.</summary>
    public const float BannerHeight = 132f;
    public const string InterstitialLabel = "Simulated interstitial ad";
    public const string RewardedLabel = "Simulated rewarded video";

    private Action? closeAction;
    private Action<bool>? finishAction;

    public float InterstitialSeconds { get; init; } = 3f;

    public float RewardedSeconds { get; init; } = 5f;

    /// <summary>Whether an interstitial is ready; the host may let the player switch it.</summary>
    public bool InterstitialReady { get; set; } = true;

    /// <summary>Whether a rewarded video is ready; the host may let the player switch it.</summary>
    public bool RewardedReady { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public bool BannerVisible { get; private set; }

    public AdCard Card { get; private set; }

    public string CardLabel => Card switch
    {
        AdCard.Interstitial => InterstitialLabel,
        AdCard.Rewarded => RewardedLabel,
        _ => "",
    };

    /// <summary>Seconds of the card's countdown still to run; 0 once it has ended.</summary>
    public float SecondsLeft { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void ShowBanner() => BannerVisible = true;

    public void HideBanner() => BannerVisible = false;

    public bool IsInterstitialReady() => InterstitialReady;

    public bool IsRewardedReady() => RewardedReady;

    public void ShowInterstitial(Action? closed)
    {
        if (Card != AdCard.None || !InterstitialReady)
        {
            closed?.Invoke();
            return;
        }
        Open(AdCard.Interstitial, InterstitialSeconds);
        closeAction = closed;
    }

    public void ShowRewarded(Action<bool> finished)
    {
        // Like a network with nothing to show: the request ends at once, unwatched.
        if (Card != AdCard.None || !RewardedReady)
        {
            finished(false);
            return;
        }
        Open(AdCard.Rewarded, RewardedSeconds);
        finishAction = finished;
    }

    public void Advance(float unscaledSeconds)
    {
        if (Card != AdCard.None)
        {
            SecondsLeft = Math.Max(0f, SecondsLeft - Math.Max(unscaledSeconds, 0f));
        }
    }

    /// <summary>The player pressed the card's close button.</summary>
    public void Close()
    {
        if (Card == AdCard.None)
        {
            return;
        }
        var watched = SecondsLeft <= 0f;
        var closed = closeAction;
        var finished = finishAction;
        Card = AdCard.None;
        SecondsLeft = 0f;
        closeAction = null;
        finishAction = null;
        closed?.Invoke();
        finished?.Invoke(watched);
    }

    private void Open(AdCard card, float seconds)
    {
        Card = card;
        SecondsLeft = Math.Max(seconds, 0f);
    }
}
