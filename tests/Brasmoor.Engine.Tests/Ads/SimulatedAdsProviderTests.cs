/*
 * Checks the provider that plays ads as simulated cards with a countdown. A request made through
 * the runtime puts up a card, the frames count it down, and Close takes it away; the answer then
 * reaches the game on the next frame. Tests thus follow the order ask, run, close, run.
 */
namespace Brasmoor.Engine.Tests;

public class SimulatedAdsProviderTests
{
    /// <summary>
    /// The provider is returned too, because tests close the card and read its state directly on
    /// it.
    /// </summary>
    private static (Runtime Runtime, SimulatedAdsProvider Ads) Create(float rewardedSeconds = 1f)
    {
        var ads = new SimulatedAdsProvider { RewardedSeconds = rewardedSeconds, InterstitialSeconds = 0.5f };
        return (TestRuntime.Create(services: s => s with { Ads = ads }), ads);
    }

    // One second of countdown; the frames are 1/60 s of real time, so the game's time scale does not matter.
    [Theory]
    [InlineData(30, 1f, false)]
    [InlineData(58, 1f, false)]
    [InlineData(61, 1f, true)]
    [InlineData(120, 1f, true)]
    [InlineData(30, 0f, false)]
    [InlineData(61, 0f, true)]
    public void A_rewarded_video_counts_as_watched_only_when_closed_after_its_countdown(int frames, float timeScale, bool watched)
    {
        var (runtime, ads) = Create();
        runtime.Time.TimeScale = timeScale;
        bool? answer = null;
        runtime.Ads.ShowRewarded(w => answer = w);

        // 58 frames are 0.967 s, short of the countdown, and 61 are 1.017 s; staying off exactly
        // 60 keeps the cases clear of rounding.
        runtime.Run(frames);
        Assert.Equal(AdCard.Rewarded, ads.Card);
        ads.Close();
        Assert.Equal(AdCard.None, ads.Card);
        // Close removes the card at once but only queues the answer.
        Assert.Null(answer);
        runtime.Run(1);

        Assert.Equal(watched, answer);
    }

    [Fact]
    public void The_card_says_what_it_is_and_counts_down()
    {
        var (runtime, ads) = Create(rewardedSeconds: 5f);
        runtime.Ads.ShowRewarded(_ => { });

        Assert.Equal((AdCard.Rewarded, SimulatedAdsProvider.RewardedLabel, 5f), (ads.Card, ads.CardLabel, ads.SecondsLeft));
        runtime.Run(60);
        Assert.Equal(4f, ads.SecondsLeft, 3);
        // Another 5 s with 4 s left: the countdown stops at 0 instead of reaching -1, and the card
        // stays up until it is closed.
        runtime.Run(300);
        Assert.Equal(0f, ads.SecondsLeft);
        Assert.Equal(AdCard.Rewarded, ads.Card);
    }

    [Fact]
    public void An_interstitial_shows_its_card_and_reports_its_close_on_a_later_frame()
    {
        var (runtime, ads) = Create();
        var closed = 0;
        runtime.Ads.ShowInterstitial(() => closed++);
        Assert.Equal((AdCard.Interstitial, SimulatedAdsProvider.InterstitialLabel), (ads.Card, ads.CardLabel));

        runtime.Run(5);
        ads.Close();
        // The second Close finds no card, so it must not report another close.
        ads.Close();
        Assert.Equal(0, closed);
        runtime.Run(1);

        Assert.Equal(1, closed);
        Assert.Equal("", ads.CardLabel);
    }

    [Fact]
    public void A_video_that_is_not_ready_or_asked_for_over_another_card_ends_unwatched_at_once()
    {
        var (runtime, ads) = Create();
        var answers = new List<bool>();
        ads.RewardedReady = false;
        Assert.False(runtime.Ads.IsRewardedReady());
        runtime.Ads.ShowRewarded(answers.Add);
        // A refused request puts up no card, but it is still answered, so a waiting caller is not
        // left hanging.
        Assert.Equal(AdCard.None, ads.Card);

        ads.RewardedReady = true;
        runtime.Ads.ShowInterstitial();
        // The interstitial already holds the card, so this request is refused as well and leaves
        // that card in place.
        runtime.Ads.ShowRewarded(answers.Add);
        runtime.Run(1);

        Assert.Equal([false, false], answers);
        Assert.Equal(AdCard.Interstitial, ads.Card);
    }

    [Fact]
    public void The_banner_strip_follows_show_and_hide()
    {
        var (runtime, ads) = Create();
        runtime.Ads.Initialize();
        Assert.True(ads.IsInitialized);
        // Initialising alone does not show the banner; showing and hiding it need no frame in
        // between.
        Assert.False(ads.BannerVisible);

        runtime.Ads.ShowBanner();
        Assert.True(ads.BannerVisible);
        runtime.Ads.HideBanner();
        Assert.False(ads.BannerVisible);
    }
}
