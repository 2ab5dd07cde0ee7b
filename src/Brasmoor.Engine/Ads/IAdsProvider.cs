namespace Brasmoor.Engine;

/// <summary>
/// An ads network as the game needs it. Game code goes through <see cref="AdsService"/>, which delivers
/// the provider's answers on the main thread on a later frame, whenever the provider gives them.
/// </summary>
public interface IAdsProvider
{
    void Initialize();

    /// <summary>Shows the banner strip at the bottom of the screen.</summary>
    void ShowBanner();

    void HideBanner();

    bool IsInterstitialReady();

    /// <summary>Shows a full-screen ad; <paramref name="closed"/> is called once when it is gone.</summary>
    void ShowInterstitial(Action? closed);

    bool IsRewardedReady();

    /// <summary>Shows a rewarded video; <paramref name="finished"/> is called once with whether it was watched to the end.</summary>
    void ShowRewarded(Action<bool> finished);

    /// <summary>Called by the runtime once per frame on the main thread with the frame's unscaled seconds.</summary>
    void Advance(float unscaledSeconds);
}
