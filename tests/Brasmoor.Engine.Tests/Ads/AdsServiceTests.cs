/*
 * Checks the ads service between game code and an IAdsProvider. Requests and banner calls reach
 * the provider directly, but its answers are held back and run on the main thread during a
 * following frame, once for each request. Tests therefore ask, let the provider answer, and call
 * Run before they look at the result. The providers are scripted ones or the one below that
 * answers twice.
 */
namespace Brasmoor.Engine.Tests;

public class AdsServiceTests
{
    /// <summary>
    /// Faults are contained only for the test whose callback throws.
    /// </summary>
    private static Runtime Create(IAdsProvider provider, bool containFaults = false) =>
        TestRuntime.Create(services: s => s with { Ads = provider, ContainFaults = containFaults });

    /// <summary>Asks for a video in its frame hook and marks the request done only after the call returns.</summary>
    private sealed class VideoButton : Component
    {
        public bool Requested;
        public bool WaitingWhenAnswered;
        /// <summary>
        /// No frame has the number -1, so it means not yet answered; Watched starts as null for the
        /// same reason, since false is a real answer.
        /// </summary>
        public long AnsweredInFrame = -1;
        public bool? Watched;

        protected internal override void OnFrame()
        {
            if (Requested)
            {
                return;
            }
            Runtime.Ads.ShowRewarded(watched =>
            {
                Watched = watched;
                // Requested is set only after ShowRewarded has returned, so an answer given inside
                // that call would record false here.
                WaitingWhenAnswered = Requested;
                AnsweredInFrame = Runtime.Time.FrameCount;
            });
            Requested = true;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_given_at_once_arrives_on_the_next_frame_after_the_caller_has_finished(bool watched)
    {
        var provider = new ScriptedAdsProvider { RewardedWatched = watched };
        var runtime = Create(provider);
        var button = runtime.CreateObject("button").Add<VideoButton>();

        runtime.Run(1);
        // The provider answered during frame 1, while OnFrame was still running, but the callback
        // must not have run by the end of that frame.
        Assert.Null(button.Watched);
        runtime.Run(1);

        Assert.Equal(watched, button.Watched);
        Assert.Equal(2, button.AnsweredInFrame);
        Assert.True(button.WaitingWhenAnswered);
        Assert.Equal(1, provider.RewardedShown);
    }

    [Fact]
    public void An_answer_from_another_thread_runs_on_the_main_thread_in_the_next_frame()
    {
        // Held requests stay open until FinishRewarded is called, so the three frames below pass
        // without an answer.
        var provider = new ScriptedAdsProvider { HoldRewarded = true };
        var runtime = Create(provider);
        var answeredOn = -1;
        runtime.Ads.ShowRewarded(_ => answeredOn = Environment.CurrentManagedThreadId);
        runtime.Run(3);
        Assert.Equal(1, provider.RewardedWaiting);

        var other = new Thread(() => provider.FinishRewarded(true));
        other.Start();
        // The other thread is finished before the check, so -1 proves that the answer is waiting
        // for a frame and is not merely late.
        other.Join();
        Assert.Equal(-1, answeredOn);
        runtime.Run(1);

        // Run is called on the test's own thread, which makes that the main thread.
        Assert.Equal(Environment.CurrentManagedThreadId, answeredOn);
    }

    [Fact]
    public void Each_request_is_answered_once_even_if_the_provider_answers_twice()
    {
        var runtime = Create(new TwiceAnsweringProvider());
        var answers = new List<bool>();
        var closes = 0;

        runtime.Ads.ShowRewarded(answers.Add);
        runtime.Ads.ShowInterstitial(() => closes++);
        runtime.Run(3);

        // The first answer, true, counts; the false that follows is dropped.
        Assert.Equal([true], answers);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_faulting_answer_is_logged_and_the_others_still_run_when_faults_are_contained()
    {
        var runtime = Create(new ScriptedAdsProvider(), containFaults: true);
        var second = false;

        // Asked for first, so its exception comes before the second answer of the same frame and
        // would stop it if it escaped.
        runtime.Ads.ShowRewarded(_ => throw new InvalidOperationException("reward failed"));
        runtime.Ads.ShowRewarded(_ => second = true);
        runtime.Run(1);

        Assert.True(second);
        Assert.Contains(runtime.Log.Recent, line => line.StartsWith("error:") && line.Contains("reward failed"));
    }

    [Fact]
    public void Banner_and_readiness_go_straight_to_the_provider()
    {
        var provider = new ScriptedAdsProvider { InterstitialReady = false, RewardedReady = true };
        var runtime = Create(provider);

        runtime.Ads.Initialize();
        runtime.Ads.ShowBanner();
        runtime.Ads.HideBanner();
        runtime.Ads.ShowBanner();

        // No frame is run in between: these calls take effect at once, and the last ShowBanner
        // leaves the banner visible.
        Assert.Equal((1, 2, 1, true), (provider.Initializations, provider.BannerShows, provider.BannerHides, provider.BannerVisible));
        Assert.False(runtime.Ads.IsInterstitialReady());
        Assert.True(runtime.Ads.IsRewardedReady());
        Assert.Same(provider, runtime.Ads.Provider);
    }

    /// <summary>
    /// Answers each request twice before the call returns, with differing values for a video, so
    /// the test can see which one was kept.
    /// </summary>
    private sealed class TwiceAnsweringProvider : IAdsProvider
    {
        public void Initialize()
        {
        }

        public void ShowBanner()
        {
        }

        public void HideBanner()
        {
        }

        public bool IsInterstitialReady() => true;

        public void ShowInterstitial(Action? closed)
        {
            closed?.Invoke();
            closed?.Invoke();
        }

        public bool IsRewardedReady() => true;

        public void ShowRewarded(Action<bool> finished)
        {
            finished(true);
            finished(false);
        }

        public void Advance(float unscaledSeconds)
        {
        }
    }
}
