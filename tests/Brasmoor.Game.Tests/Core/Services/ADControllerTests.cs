/*
 * Drives the ad controller through an AdScene and a provider whose readiness and answers the tests
 * control. A press on the video button asks for a rewarded video and shows the loading screen; the
 * answer takes effect in a later frame, so the tests run frames before they look at rewards.
 * Outcomes are read from SaveStore, GlobalParam and the number of sounds played. Values that the
 * scene load must already find, such as the time of the last video, go in through the arrange
 * callback.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public class ADControllerTests
{
    private static readonly DateTime Noon = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void The_scene_load_initialises_the_ads_shows_the_banner_and_the_second_video_button()
    {
        var scene = new AdScene();

        Assert.Equal(1, scene.Provider.Initializations);
        Assert.True(scene.Provider.BannerVisible);
        Assert.True(scene.Ad.adMovieButton[1]!.ActiveSelf);
        Assert.True(scene.SkipButtonShown);

        scene.Ad.HideAd();
        Assert.False(scene.Provider.BannerVisible);
        scene.Ad.ShowAd();
        Assert.True(scene.Provider.BannerVisible);
    }

    /// <summary>
    /// Each letter is one return home, T with an interstitial ready and F without. Calls without
    /// one still count, so TTTFF reaches 5 and the next T shows the ad and resets the counter to 0.
    /// FFFT shows it on the fourth call, since the first three needn't have had one ready.
    /// </summary>
    [Theory]
    [InlineData("TTTTTTTT", new[] { 1, 2, 3, 0, 1, 2, 3, 0 })]
    [InlineData("TTTFFTT", new[] { 1, 2, 3, 4, 5, 0, 1 })]
    [InlineData("FFFT", new[] { 1, 2, 3, 0 })]
    [InlineData("TTF", new[] { 1, 2, 3 })]
    public void Every_fourth_return_home_with_an_interstitial_ready_shows_it(string ready, int[] counts)
    {
        var scene = new AdScene();
        var shown = 0;

        for (var i = 0; i < ready.Length; i++)
        {
            scene.Provider.InterstitialReady = ready[i] == 'T';
            scene.Ad.InterStatiol();

            Assert.Equal(counts[i], SaveStore.GetInt(SaveKeys.ADCount));
            // A counter back at 0 marks a call that showed an interstitial, so the expected total
            // rises on those calls only.
            shown += counts[i] == 0 ? 1 : 0;
            Assert.Equal(shown, scene.Provider.InterstitialsShown);
        }
    }

    [Fact]
    public void A_watched_skip_ticket_video_pays_three_tickets_and_hides_its_button_from_the_next_check()
    {
        var scene = new AdScene(now: Noon);
        SaveStore.SetInt(SaveKeys.SkipCount, 2);

        Assert.Equal(PressResult.Pressed, scene.Game.Host.PressButton(AdScene.SkipVideoButton));
        Assert.True(scene.LoadingShown);
        // The loading screen is up before this frame and the reward is paid within it: 2 tickets
        // plus 3 make 5, and the current time is stored as the start of the cooldown.
        scene.Game.Host.RunFrames(1);

        Assert.Equal(5, SaveStore.GetInt(SaveKeys.SkipCount));
        Assert.True(LocalTimeText.TryParse(SaveStore.GetString(SaveKeys.AdButtonTime), out var stored));
        Assert.Equal(Noon, stored);
        Assert.Equal(1, scene.Plays(SeIndex.SE_REWARD));
        Assert.False(scene.LoadingShown);
        Assert.False(scene.Ad.adMovierShow);

        // The button isn't hidden by the reward itself but by a check that runs within the next
        // second.
        scene.Game.Host.RunSeconds(1f);
        Assert.False(scene.SkipButtonShown);
    }

    /// <summary>
    /// The cases turn on the minutes and hours fields of the time span, not on its total. 8:59 has
    /// a minutes field of 8 and stays hidden, 9:00 is enough, and so is an hours field of 1. A wait
    /// of 24 hours and 2 minutes has the fields 0 and 2, with the rest in days, so the button stays
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 59, false)]
    [InlineData(0, 9, 0, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(24, 2, 0, false)]
    [InlineData(24, 9, 0, true)]
    [InlineData(0, -30, 0, false)]
    public void The_skip_ticket_button_comes_back_only_when_the_minutes_or_hours_field_of_the_wait_is_big_enough(
        int hours, int minutes, int seconds, bool shown)
    {
        // Negative minutes put the stored time after the current one: -30 gives 12:30 against a
        // clock at 12:00.
        var watched = Noon - new TimeSpan(hours, minutes, seconds);
        var scene = new AdScene(now: Noon, arrange: () => SaveStore.SetString(SaveKeys.AdButtonTime, LocalTimeText.Encode(watched)));

        Assert.Equal(shown, scene.SkipButtonShown);
    }

    [Fact]
    public void The_button_stays_hidden_until_a_scene_load_after_the_cooldown()
    {
        var scene = new AdScene(now: Noon, arrange: () => SaveStore.SetString(SaveKeys.AdButtonTime, LocalTimeText.Encode(Noon)));
        Assert.False(scene.SkipButtonShown);

        // Nine minutes are enough for the cooldown, yet the running scene leaves the button
        // hidden. The wait is judged again at the next scene load, hence the Reload.
        scene.Game.Host.Clock.Advance(TimeSpan.FromMinutes(9));
        scene.Game.Host.RunSeconds(2f);
        Assert.False(scene.SkipButtonShown);

        scene.Reload();
        Assert.True(scene.SkipButtonShown);
    }

    /// <summary>
    /// Text that can't be read as a stored time is treated like a missing one, so the button is
    /// shown and the load doesn't throw.
    /// </summary>
    [Theory]
    [InlineData("1/1/2026 12:00:00 PM")]
    [InlineData("not a time")]
    public void An_unreadable_stored_time_counts_as_no_cooldown(string text)
    {
        var scene = new AdScene(arrange: () => SaveStore.SetString(SaveKeys.AdButtonTime, text));

        Assert.True(scene.SkipButtonShown);
    }

    [Fact]
    public void A_second_press_while_a_video_is_awaited_cancels_the_wait_and_asks_for_nothing()
    {
        var scene = new AdScene();
        // Holding the answer back keeps the first video pending, so the second press arrives
        // during the wait.
        scene.Provider.HoldRewarded = true;

        scene.Game.Host.PressButton(AdScene.SkipVideoButton);
        Assert.True(scene.LoadingShown);
        scene.Game.Host.PressButton(AdScene.SkipVideoButton);

        Assert.False(scene.LoadingShown);
        Assert.False(scene.Ad.adMovierShow);
        Assert.Equal(1, scene.Provider.RewardedShown);

        // The first video's answer still pays by the type asked for last.
        scene.Provider.FinishRewarded(true);
        scene.Game.Host.RunFrames(2);
        Assert.Equal(3, SaveStore.GetInt(SaveKeys.SkipCount));
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_and_hides_the_loading_screen()
    {
        var scene = new AdScene();
        scene.Provider.HoldRewarded = true;

        scene.Game.Host.PressButton(AdScene.SkipVideoButton);
        scene.Provider.FinishRewarded(false);
        scene.Game.Host.RunFrames(2);

        Assert.False(scene.LoadingShown);
        Assert.False(scene.Ad.adMovierShow);
        Assert.Equal(0, SaveStore.GetInt(SaveKeys.SkipCount));
        // No time is stored for an unfinished video, so no cooldown starts and the player can try
        // again.
        Assert.False(SaveStore.HasKey(SaveKeys.AdButtonTime));
        Assert.Equal(0, scene.Plays(SeIndex.SE_REWARD));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_video_ready_nothing_is_asked_for_with_or_without_a_home_base(bool withHome)
    {
        var scene = new AdScene(withHome);
        scene.Provider.RewardedReady = false;

        scene.Game.Host.PressButton(AdScene.SkipVideoButton);

        Assert.Equal(0, scene.Provider.RewardedShown);
        Assert.False(scene.LoadingShown);
        Assert.False(scene.Ad.adMovierShow);
    }

    [Theory]
    [InlineData(AdRewardType.REWARD_BONUS_GOLD, 1)]
    [InlineData(AdRewardType.REWARD_BONUS_GOLD_QUIET, 0)]
    public void A_time_away_video_pays_the_bonus_and_the_store_keeps_up_with_the_run(int type, int goldSounds)
    {
        var scene = new AdScene(withHome: true);
        scene.Hub.homeWindow!.tmpTimeBunasGold = 120;
        GlobalParam.haveGold = 500;

        scene.Ad.ShowAdMoviewButton(type);
        scene.Game.Host.RunFrames(2);

        // The bonus makes 500 + 120 = 620. The check is a lower bound because gold may also come
        // in from the run during the two frames; the stored amount must still equal the final one.
        Assert.True(GlobalParam.haveGold >= 620);
        Assert.Equal(GlobalParam.haveGold, SaveStore.GetInt(SaveKeys.haveGold));
        Assert.Equal(goldSounds, scene.Plays(SeIndex.SE_GOLD));
        Assert.False(scene.LoadingShown);
    }

    /// <summary>
    /// The bonus amount is held by the home window, which this scene lacks. Neither the gold nor
    /// the store may change, and the waiting flag must still be cleared.
    /// </summary>
    [Theory]
    [InlineData(AdRewardType.REWARD_BONUS_GOLD)]
    [InlineData(AdRewardType.REWARD_BONUS_GOLD_QUIET)]
    [InlineData(7)]
    public void Without_a_home_base_a_gold_video_pays_nothing(int type)
    {
        var scene = new AdScene();
        GlobalParam.haveGold = 500;

        scene.Ad.ShowAdMoviewButton(type);
        scene.Game.Host.RunFrames(2);

        Assert.Equal(500, GlobalParam.haveGold);
        Assert.False(SaveStore.HasKey(SaveKeys.haveGold));
        Assert.Equal(0, scene.Plays(SeIndex.SE_GOLD));
        Assert.False(scene.Ad.adMovierShow);
    }
}
