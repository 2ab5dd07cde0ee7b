/*
 * Checks what the hub decides while it loads and in the first seconds after. Each test prepares
 * the store or GlobalParam, calls Start, and then looks at the current scene, the windows, the
 * lock and the labels. The load may leave for the story scene; otherwise the hub stays and may
 * show the day banner, the run-clear reward, a tutorial topic or the review request. Several of
 * these wait for a delay, so the tests advance the hub's time with Seconds, and what the load
 * reads has to be in place before Start.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class HubLoadTests
{
    /// <summary>
    /// The story check has to come before the saved values are taken over: the 500 gold stays in
    /// the store while GlobalParam still has 0, and the income flag is left at 1 for a later load.
    /// </summary>
    [Fact]
    public void Without_the_opening_seen_the_hub_loads_the_story_at_once_and_copies_nothing()
    {
        var hub = new HubHost(withStory: true);
        hub.Store.DeleteKey(SaveKeys.OpningFlg);
        hub.Store.SetInt(SaveKeys.haveGold, 500);
        hub.Store.SetInt(SaveKeys.GetIncomeGoldFlg, 1);
        hub.Start();

        Assert.Equal(HubHost.StoryScene, hub.Runtime.Scenes.Current);
        Assert.Equal(0, GlobalParam.haveGold);
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.GetIncomeGoldFlg));
        Assert.Equal(500, hub.Store.GetInt(SaveKeys.haveGold));
    }

    /// <summary>
    /// 29 finished days keep the hub, and 30 lead to the story as long as the ending flag is 0.
    /// With the flag at 1 even day 95 stays in the hub.
    /// </summary>
    [Theory]
    [InlineData(0, 29, false)]
    [InlineData(0, 30, true)]
    [InlineData(1, 30, false)]
    [InlineData(1, 95, false)]
    public void The_ending_is_due_once_the_thirtieth_day_is_reached_until_it_has_been_seen(int endingFlg, int stageNum, bool toStory)
    {
        var hub = new HubHost(withStory: true);
        hub.Store.SetInt(SaveKeys.EndingFlg, endingFlg);
        hub.Store.SetInt(SaveKeys.stageNum, stageNum);
        hub.Start();

        Assert.Equal(toStory ? HubHost.StoryScene : GameScenes.Home, hub.Runtime.Scenes.Current);
        Assert.Equal(toStory, GlobalParam.endingFlg);
    }

    /// <summary>
    /// stageNum counts from 0, so the plate shows its remainder by 30, plus 1: 29 gives 30, 30
    /// starts again at 1, and 59 gives 30.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(28, "29")]
    [InlineData(29, "30")]
    [InlineData(30, "1")]
    [InlineData(59, "30")]
    public void The_day_plate_counts_thirty_days_per_difficulty(int stageNum, string shown)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.stageNum, stageNum);
        // Without the ending marked as seen, the rows of 30 and above would load the story instead
        // of the hub.
        hub.Store.SetInt(SaveKeys.EndingFlg, 1);
        hub.Start();

        Assert.Equal(shown, hub.Hub.DayText!.Text);
    }

    /// <summary>
    /// The last day of a run has its own wording: 29 reads as the final day and not as day 30,
    /// while 30 is day 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, "1日目")]
    [InlineData(28, "29日目")]
    [InlineData(29, "最終日")]
    [InlineData(30, "1日目")]
    public void Half_a_second_after_the_load_the_day_banner_shows_for_two_seconds_and_slides_out(int stageNum, string text)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.stageNum, stageNum);
        hub.Store.SetInt(SaveKeys.EndingFlg, 1);
        hub.Start();
        Assert.False(hub.Shown("DayBanner"));

        hub.Seconds(0.5f);
        Assert.True(hub.Shown("DayBanner"));
        Assert.Equal(text, hub.Hub.gametext[1]!.Find<Label>()!.Text);

        // Three seconds after the load the banner has reached its exit position; it is hidden only
        // a little later, so the position is read before the hiding is checked.
        hub.Seconds(2.5f);
        Assert.Equal(HomeControoler.BannerExitX, hub.Hub.gametext[1]!.Transform.Position.X, 0.01f);
        hub.Seconds(0.6f);
        Assert.False(hub.Shown("DayBanner"));
    }

    /// <summary>
    /// The reward opens when stageNum is 30 x (difficulty + 1): 30 for 0, 60 for 1 and 90 for 2. 60
    /// days at difficulty 0, or 30 at difficulty 1, open nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true, "ノーマルモードクリア！")]
    [InlineData(60, 1, true, "ハードモードクリア！")]
    [InlineData(90, 2, true, "エクストラハードモードクリア！")]
    [InlineData(60, 0, false, "")]
    [InlineData(30, 1, false, "")]
    public void The_run_clear_reward_opens_on_the_last_day_of_its_difficulty_only(int stageNum, int difficulty, bool opens, string title)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.stageNum, stageNum);
        hub.Store.SetInt(SaveKeys.DifficultLevel, difficulty);
        hub.Store.SetInt(SaveKeys.EndingFlg, 1);
        hub.Start();

        Assert.Equal(opens, hub.Shown("ClearRewordWindow"));
        Assert.Equal(opens, hub.Locked);
        if (opens)
        {
            Assert.Equal(title, hub.Hub.clearText[1]!.Text);
            Assert.Equal(difficulty, hub.Store.GetInt(SaveKeys.ClearDiificultLevel));
            Assert.Equal(Invariant.Text(GetState.GetClearPoints(stageNum)), hub.Hub.clearText[0]!.Text);
            // The fanfare is not played at once, so a moment passes before the sounds are
            // searched.
            hub.Seconds(0.2f);
            Assert.Contains(hub.Sound(SeIndex.SE_FINAL_CLEAR), hub.Sounds());
        }
    }

    [Fact]
    public void Collecting_the_reward_pays_the_clear_points_once_starts_a_new_run_and_reloads_the_hub()
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.stageNum, 30);
        hub.Store.SetInt(SaveKeys.EndingFlg, 1);
        hub.Store.SetInt(SaveKeys.haveClearPoint, 7);
        hub.Store.SetInt(SaveKeys.clearCount, 5);
        hub.Start();
        // Day 30 of normal counts in full: 30 x 30 / 2 x 1 = 450, then int(450 x 1.5) + 1.
        var points = 676;
        Assert.Equal(Invariant.Text(points), hub.Hub.clearText[0]!.Text);

        hub.Tap("ClearWindowButton1");
        // The button is gone after the first tap, so the reward cannot be paid twice: 7 + 676 =
        // 683 points. The clear count goes back to 0, while the day stays at 30.
        Assert.Equal(PressResult.NotShown, hub.Press("ClearWindowButton1"));
        Assert.Equal(7 + points, hub.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.clearCount));
        Assert.Equal(30, hub.Store.GetInt(SaveKeys.stageNum));

        // The reload comes about three seconds after the tap: at 2.9 the black screen still covers
        // the old hub, and at 3.1 the new one stands.
        hub.Seconds(2.9f);
        Assert.True(hub.Shown("BlackFeed"));
        hub.Seconds(0.2f);
        // A new hub: its reward window is open again, since the day and the difficulty are as they were.
        Assert.True(hub.Shown("ClearRewordWindow"));
        Assert.False(hub.Shown("BlackFeed"));
    }

    [Fact]
    public void Fresh_store_the_hub_writes_the_first_run_defaults_and_a_lock_left_by_another_scene_is_gone()
    {
        var hub = new HubHost(fresh: true);
        // These flags stand for a window left open by the scene before. The intro topic takes the
        // lock during the same load, so the lock alone could not show the clearing, and entry 1 is
        // read instead.
        GlobalParam.windowOpenFlg[0] = true;
        GlobalParam.windowOpenFlg[1] = true;
        hub.Store.SetInt(SaveKeys.OpningFlg, 1);
        hub.Start();

        Assert.Equal(1, hub.Store.GetInt(SaveKeys.GameDataInstance));
        Assert.Equal(1000, GlobalParam.MaxGateHP);
        Assert.False(GlobalParam.windowOpenFlg[1]);
        // The intro topic is unread on a fresh store: it takes the lock and opens a second later.
        Assert.True(hub.Locked);
        hub.Seconds(1f);
        Assert.True(hub.Setting.tyutorealControoler!.textWindow!.ActiveSelf);
        Assert.Equal(TutorialTopic.TUTORIAL_INTRO, hub.Setting.tyutorealControoler.nowID);
    }

    [Fact]
    public void After_a_lost_battle_the_defeat_topic_opens_a_second_after_the_load()
    {
        var hub = new HubHost();
        // The defeat is passed on through GlobalParam and not through the store, so the load must
        // not wipe it before the topic is chosen.
        GlobalParam.loseTyotorealFlg = true;
        hub.Start();
        Assert.True(hub.Locked);
        hub.Seconds(1f);

        Assert.Equal(TutorialTopic.TUTORIAL_DEFEAT, hub.Setting.tyutorealControoler!.nowID);
        Assert.True(hub.Setting.tyutorealControoler.textWindow!.ActiveSelf);
    }

    [Theory]
    [InlineData("ja", -1, 0)]
    [InlineData("en", -1, 1)]
    [InlineData("ja", 1, 1)]
    [InlineData("en", 0, 0)]
    public void The_hub_loads_the_language_saved_else_the_devices(string device, int saved, int langage)
    {
        var hub = new HubHost(device);
        // -1 stands for no saved language: the key stays absent and the device's language decides.
        if (saved >= 0)
        {
            hub.Store.SetInt(SaveKeys.LangageFlg, saved);
        }
        // Starts from the opposite language, 0 for 1 and 1 for 0, so a value that the load never
        // touched cannot pass.
        GlobalParam.langage = 1 - langage;
        hub.Start();

        Assert.Equal(langage, GlobalParam.langage);
    }

    /// <summary>
    /// The badge needs both an adviser and a plan left: one plan without advisers hides it, and so
    /// do advisers with 0 plans.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 3, true)]
    public void The_plan_badge_shows_the_plans_left_today_while_advisers_stand(int advisers, int planPower, bool shown)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.PlanPower, planPower);
        // The day's plan draw stands the advisers: on the first-run store the general and the treasurer.
        if (advisers == 0)
        {
            hub.Store.SetInt(SaveKeys.JoinNPC_[HomeNpcId.GENERAL], 0);
            hub.Store.SetInt(SaveKeys.JoinNPC_[HomeNpcId.TREASURER], 0);
        }
        hub.Start();

        Assert.Equal(shown, hub.Shown("PlanBadge"));
        if (shown)
        {
            Assert.Equal(Invariant.Text(planPower), hub.Hub.planBage!.Text);
        }
    }

    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(9, 0, false)]
    [InlineData(12, 1, false)]
    public void After_the_tenth_day_the_banner_is_followed_once_by_the_review_request(int stageNum, int asked, bool shown)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.stageNum, stageNum);
        hub.Store.SetInt(SaveKeys.ReviewWindowFlg, asked);
        hub.Start();
        hub.Seconds(0.5f);

        Assert.Equal(shown, hub.Shown("ReviewWindow"));
        Assert.Equal(shown, hub.Locked);
        // The flag is written when the request is shown, not when it is closed, so it is not asked
        // again even if the player leaves without an answer.
        Assert.Equal(shown ? 1 : asked, hub.Store.GetInt(SaveKeys.ReviewWindowFlg));
        if (shown)
        {
            hub.Tap("ReviewCloseButton");
            hub.Seconds(0.3f);
            Assert.False(hub.Locked);
            Assert.Equal(1, hub.Store.GetInt(SaveKeys.ReviewWindowFlg));
        }
    }
}
