/*
 * Checks the share bonus, the alert for a missing video, and the debuff events that can strike
 * between days. Hub starts a hub with 5 clear points and whatever a test arranges, and the tests
 * then tap through the dialogs or call the hub's methods directly. The share bonus comes on a
 * timer after the confirmation, so those tests let hub time pass before they read the store. Event
 * state is kept in the store as a waiting count and the number of the drawn row.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class ShareAndEventTests
{
    /// <summary>
    /// The language goes both to the host and into the saved flag, 0 for Japanese and 1 for the
    /// rest. The arrange callback comes last before Start, so it can replace any of these values.
    /// </summary>
    private static HubHost Hub(string language = "ja", Action<HubHost>? arrange = null)
    {
        var hub = new HubHost(language);
        hub.Store.SetInt(SaveKeys.LangageFlg, language == "ja" ? 0 : 1);
        hub.Store.SetInt(SaveKeys.haveClearPoint, 5);
        arrange?.Invoke(hub);
        return hub.Start();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_share_button_shows_until_its_bonus_has_been_granted(bool granted, bool shown)
    {
        var hub = Hub(arrange: h =>
        {
            if (granted)
            {
                // The presence of this key marks the bonus as granted, and the button is hidden
                // from the start of the hub.
                h.Store.SetString(SaveKeys.GetShearButtonTime, "638000000000000000");
            }
        });
        Assert.Equal(shown, hub.Shown("ShareButton"));
    }

    [Fact]
    public void Confirming_the_share_composes_the_post_and_a_second_later_grants_100_points_for_good_and_opens_the_shop()
    {
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.stageNum, 7));
        hub.Tap("ShareButton");
        Assert.True(hub.Locked);
        hub.Tap("YesButton");
        var share = hub.Dialog.shearButtonScript!;
        Assert.Equal("ヴェルトリカ やってます\n現在の防衛日数: 7日\n #ヴェルトリカ \n" + hub.Runtime.WebPages.AddressOf(WebPage.JapaneseGame), share.postTextJp);

        // 0.9 s and then 0.2 s more bracket the one-second mark: still 5 points before it, 5 + 100
        // = 105 after it.
        hub.Seconds(0.9f);
        Assert.Equal(5, hub.Store.GetInt(SaveKeys.haveClearPoint));
        hub.Seconds(0.2f);
        Assert.Equal(105, hub.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal(105, GlobalParam.clearPoints);
        Assert.True(hub.Store.HasKey(SaveKeys.GetShearButtonTime));
        Assert.False(hub.Shown("ShareButton"));
        Assert.True(hub.Shown("ClearPointWindow"));
        Assert.Equal("105", hub.Hub.clearPointWindow!.musouPoint!.Text);

        // A second confirmation in the same scene grants nothing.
        share.ShearButton();
        // The button is hidden by now, so the script is called directly, and the wait is again
        // longer than the delay of the bonus.
        hub.Seconds(1.2f);
        Assert.Equal(105, hub.Store.GetInt(SaveKeys.haveClearPoint));
    }

    [Fact]
    public void In_English_no_Japanese_post_is_composed_and_the_bonus_still_comes()
    {
        var hub = Hub("en");
        // Opens the confirmation without the share button; its yes leads to the same script and
        // the same delayed bonus.
        hub.Hub.OpenYesNoWindow(YesNoType.SHEAR, 0, 0);
        hub.Tap("YesButton");
        hub.Seconds(1.1f);

        Assert.Equal("", hub.Dialog.shearButtonScript!.postTextJp);
        Assert.StartsWith("I'm playing Brasmoor!", hub.Dialog.shearButtonScript.postTextEn, StringComparison.Ordinal);
        Assert.Equal(105, hub.Store.GetInt(SaveKeys.haveClearPoint));
    }

    [Fact]
    public void The_unused_file_reader_reads_nothing_outside_the_games_data_folder()
    {
        var hub = Hub();
        // The headless host keeps nothing on disk: no folder, nothing to read.
        Assert.Empty(hub.Dialog.shearButtonScript!.LoadBytes("/etc/hostname"));

        var folder = Directory.CreateTempSubdirectory("brasmoor-share-").FullName;
        try
        {
            // One file lies inside the data folder and one beside it. The outer name begins with
            // the folder's full name, so comparing the paths as plain text prefixes would let it
            // through. Both files exist, so an empty result for the outer one means it was
            // refused, not missing.
            File.WriteAllBytes(Path.Combine(folder, "image.png"), [1, 2, 3]);
            File.WriteAllBytes(Path.Combine(folder, "..", Path.GetFileName(folder) + "-outside"), [9]);
            var runtime = new Runtime(new RuntimeServices { Store = new MemoryPreferenceStore(), DataFolder = folder });
            var share = runtime.CreateObject("ShareButton").Add<ShearButtonScript>();

            Assert.Equal(Path.Combine(folder, "image.png"), share.ImagePath);
            // The full path and the bare name reach the same file, since a relative name is taken
            // from the data folder.
            Assert.Equal([1, 2, 3], share.LoadBytes(share.ImagePath));
            Assert.Equal([1, 2, 3], share.LoadBytes("image.png"));
            Assert.Empty(share.LoadBytes(Path.Combine("..", Path.GetFileName(folder) + "-outside")));
            Assert.Empty(share.LoadBytes("/etc/hostname"));
            Assert.Empty(share.LoadBytes("missing.png"));
        }
        finally
        {
            // The outer file is not covered by the recursive delete of the folder and has to go
            // separately.
            File.Delete(Path.Combine(Path.GetDirectoryName(folder)!, Path.GetFileName(folder) + "-outside"));
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void With_no_video_ready_the_hubs_alert_box_says_so()
    {
        var hub = Hub();
        hub.Ads.RewardedReady = false;
        hub.Setting.adControoler!.ShowAdMoviewButton(AdRewardType.REWARD_BONUS_GOLD);

        Assert.Equal(ArrartId.JapaneseText[ArrartId.AD_FAILED], hub.AlertText);
    }

    /// <summary>
    /// Rows 0 to 3 have a title and a message of their own; 99 is no row of the table and leaves
    /// both texts empty instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, "ゴールドを減らしてやろう")]
    [InlineData(1, "定期収入アップだ")]
    [InlineData(2, "ミュリエナの信仰が減った")]
    [InlineData(3, "敵が強化された")]
    [InlineData(99, "")]
    public void The_event_window_reports_the_drawn_event_by_title_and_message(int eventId, string message)
    {
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.EventID, eventId));
        // With this flag set, the call shows the event window in place of the day banner.
        hub.Hub.debuffEventFlg = true;
        hub.Hub.CallShowGameText();

        Assert.True(hub.Shown("DebuffWindow"));
        Assert.Equal(eventId < 5 ? "暴動発生" : "", hub.Hub.debuffWindow!.text[0]!.Text);
        Assert.Equal(message, hub.Hub.debuffWindow.text[1]!.Text);
        Assert.False(hub.Shown("DayBanner"));
        hub.Tap("DebuffCloseButton");
        Assert.False(hub.Shown("DebuffWindow"));
    }

    [Fact]
    public void The_event_roll_waits_out_its_days_then_draws_a_row_of_the_difficulty()
    {
        // A count above 0 is only lowered, here from 2 to 1, and no event is drawn on that call.
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.EventCount, 2));
        Assert.False(hub.Hub.CheckEvent());
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.EventCount));

        // At 0 the roll takes place. The fruitless draw at difficulty 0 must not start a new wait,
        // because the next call draws again without the count being reset.
        hub.Store.SetInt(SaveKeys.EventCount, 0);
        hub.Store.SetInt(SaveKeys.DifficultLevel, 0);
        // No row belongs to difficulty 0: nothing is drawn.
        Assert.False(hub.Hub.CheckEvent());

        // Difficulty 1 has five rows of weight 20: every draw 0-99 lands on one of them.
        hub.Store.SetInt(SaveKeys.DifficultLevel, 1);
        Assert.True(hub.Hub.CheckEvent());
        Assert.True(hub.Hub.debuffEventFlg);
        var row = hub.Store.GetInt(SaveKeys.EventID);
        Assert.InRange(row, 0, 4);
        // The drawn row sets the next wait from its own column, so a roll that succeeds also
        // restarts the countdown.
        Assert.Equal(GameData.EventData[row, EventColumn.eventWaitDays], hub.Store.GetInt(SaveKeys.EventCount));
    }
}
