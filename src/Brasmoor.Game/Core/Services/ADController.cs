using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The scene's one way to the ads: the bottom banner, an interstitial on every fourth return home, rewarded
/// videos that pay by <see cref="AdRewardType"/>, and the skip-ticket video button's cooldown.
/// </summary>
public sealed class ADController : Component
{
    // The alert "no video could be fetched".
    private const int AdFailedAlert = 19;
    private const int SkipKeysPerVideo = 3;
    private const float CheckSeconds = 1f;

    public int maxAdAccoiunt = 4;
    public SettingManerger? setting;
    public SceneObject?[] adMovieButton = [];
    public bool adMovierShow;
    public SceneObject? loadingScreen;
    public int tmpType;

    protected override void OnSceneLoad()
    {
        Runtime.Ads.Initialize();
        StartRoutine(nameof(CheckAdButtonCrutin));
        CheckAdButton();
        ShowAd();
    }

    public void ShowAd() => Runtime.Ads.ShowBanner();

    public void HideAd() => Runtime.Ads.HideBanner();

    /// <summary>Counts a return home; at the threshold, with an interstitial ready, shows it and starts counting again.</summary>
    public void InterStatiol()
    {
        var count = SaveStore.GetInt(SaveKeys.ADCount) + 1;
        if (Runtime.Ads.IsInterstitialReady() && count >= maxAdAccoiunt)
        {
            Runtime.Ads.ShowInterstitial();
            count = 0;
        }
        SaveStore.SetInt(SaveKeys.ADCount, count);
    }

    /// <summary>Asks for a rewarded video paying <paramref name="type"/>; a press while one is awaited cancels the wait.</summary>
    public void ShowAdMoviewButton(int type)
    {
        if (adMovierShow)
        {
            AdMovieLoadDeald();
            return;
        }
        if (!Runtime.Ads.IsRewardedReady())
        {
            ShowAdFailed();
            return;
        }
        tmpType = type;
        loadingScreen?.Show();
        // The answer always comes on a later frame, after the flag below is set.
        Runtime.Ads.ShowRewarded(watched => CompleteMethod(watched, ""));
        adMovierShow = true;
    }

    /// <summary>The video's answer: pays when it was watched to the end, and closes the wait either way.</summary>
    public void CompleteMethod(bool completed, string advertiser)
    {
        if (completed)
        {
            GetAdReword();
        }
        AdMoviewClose();
    }

    /// <summary>Pays the reward of the last video asked for.</summary>
    public void GetAdReword()
    {
        var home = Home;
        switch (tmpType)
        {
            case AdRewardType.REWARD_SKIP_KEYS:
                SaveStore.AddInt(SaveKeys.SkipCount, SkipKeysPerVideo);
                SaveStore.SetString(SaveKeys.AdButtonTime, LocalTimeText.Encode(GameServices.LocalClock.Now));
                setting?.soundController?.SoundPlay(SeIndex.SE_REWARD);
                home?.ShowSkipButton();
                break;
            case AdRewardType.REWARD_BONUS_GOLD or AdRewardType.REWARD_BONUS_GOLD_QUIET when home is not null:
                GlobalParam.haveGold += home.tmpTimeBunasGold;
                SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
                if (tmpType == AdRewardType.REWARD_BONUS_GOLD)
                {
                    setting?.soundController?.SoundPlay(SeIndex.SE_GOLD);
                }
                home.CloseTimeBunasWindow();
                // Closing pays the bonus once more into the run; it is saved at once like every change.
                SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
                break;
        }
    }

    /// <summary>Shows the second video button and hides the skip-ticket one while its cooldown runs.</summary>
    public void CheckAdButton()
    {
        Button(1)?.Show();
        if (!CheckShowAdButtonEnable())
        {
            Button(0)?.Hide();
        }
    }

    /// <summary>
    /// True with no stored video time, or when the time since it has a minutes field above 8 or an hours field of
    /// at least 1. Whole days do not count, and a clock set back counts as not elapsed.
    /// </summary>
    public bool CheckShowAdButtonEnable()
    {
        if (!LocalTimeText.TryParse(SaveStore.GetString(SaveKeys.AdButtonTime), out var watched))
        {
            return true;
        }
        var elapsed = GameServices.LocalClock.Now - watched;
        return elapsed.Minutes > 8 || elapsed.Hours >= 1;
    }

    public void AdMovieLoadDeald() => EndWait();

    public void AdMoviewClose() => EndWait();

    /// <summary>Bound in the scenes; does nothing.</summary>
    public void AdLoadOKFlg()
    {
    }

    private IEnumerator CheckAdButtonCrutin()
    {
        while (true)
        {
            CheckAdButton();
            yield return Wait.For(CheckSeconds);
        }
    }

    private void EndWait()
    {
        loadingScreen?.Hide();
        adMovierShow = false;
    }

    // The hub has no home base: there the alert box itself says so.
    private void ShowAdFailed()
    {
        if (Home is { } home)
        {
            home.OpenArrartWindow(AdFailedAlert);
        }
        else
        {
            setting?.ararrtControoler?.ShowArrart(AdFailedAlert);
        }
    }

    private HomeWindow? Home => setting?.homeWindow is { IsAlive: true } home ? home : null;

    private SceneObject? Button(int index) => index < adMovieButton.Length ? adMovieButton[index] : null;
}
