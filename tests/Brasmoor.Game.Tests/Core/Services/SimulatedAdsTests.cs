/*
 * Runs the reward flow against a simulated ad provider, from pressing the skip video button to
 * closing the card. The services must be installed and the start values applied before the scene
 * is loaded, because the scene and SaveStore work on them. One runtime then plays both cases in
 * turn, so the second also shows that an aborted video leaves the controller ready for another.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The wrapper on the stand-in network the desktop runs: a video card with a countdown and a close button.</summary>
public class SimulatedAdsTests
{
    [Fact]
    public void A_video_closed_before_its_countdown_ends_pays_nothing_and_one_watched_to_the_end_pays()
    {
        var ads = new SimulatedAdsProvider { RewardedSeconds = 5f };
        var runtime = new Runtime(new RuntimeServices
        {
            Store = new MemoryPreferenceStore(),
            LocalClock = new FixedLocalClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            Ads = ads,
        });
        GameServices.Use(runtime.Services);
        GlobalParam.ApplyStartValues();
        // Filled by the scene's build callback, so it is null until LoadFirstScene has run.
        ADController? ad = null;
        runtime.Scenes.Register("Main", rt => ad = AdScene.Build(rt).Ad);
        runtime.LoadFirstScene("Main");
        runtime.RunFrame(UiProbe.FrameSeconds);
        Assert.True(ads.IsInitialized);
        Assert.True(ads.BannerVisible);

        UiProbe.PressButton(runtime, AdScene.SkipVideoButton);
        Assert.Equal(AdCard.Rewarded, ads.Card);
        Assert.True(ad!.loadingScreen!.ActiveSelf);
        // Closes after 2 of the 5 seconds, so no reward is due.
        RunSeconds(runtime, 2f);
        ads.Close();
        RunSeconds(runtime, 0.1f);

        Assert.Equal(0, SaveStore.GetInt(SaveKeys.SkipCount));
        Assert.False(ad.loadingScreen.ActiveSelf);
        Assert.False(ad.adMovierShow);

        UiProbe.PressButton(runtime, AdScene.SkipVideoButton);
        RunSeconds(runtime, 5.1f);
        ads.Close();
        RunSeconds(runtime, 0.1f);

        Assert.Equal(3, SaveStore.GetInt(SaveKeys.SkipCount));
        Assert.False(ad.loadingScreen.ActiveSelf);
    }

    private static void RunSeconds(Runtime runtime, float seconds)
    {
        // Steps in whole frames and rounds up, so at least the requested time passes.
        for (var t = 0f; t < seconds; t += UiProbe.FrameSeconds)
        {
            runtime.RunFrame(UiProbe.FrameSeconds);
        }
    }
}
