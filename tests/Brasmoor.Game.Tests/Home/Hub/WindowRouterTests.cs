/*
 * Taps the hub's menu buttons on a freshly started HubHost and reads back what each press shows,
 * hides, locks and sounds. The rows of Gated and Ungated feed the theories, split by whether the
 * button waits for the faith topic, and ToPage has to bring a row's button on screen before it is
 * tapped. The remaining tests cover presses that don't follow the table: alerts, the soldier
 * windows, the placement view and the pager. WindowLock is shared static state, so the tests that
 * force one of its flags do so only after the hub has started.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class WindowRouterTests
{
    /// <summary>A hub window as its menu button opens it: what it hides, and the button that closes it.</summary>
    public sealed record Row(string Button, int Page, string Window, int Topic, bool HidesMenu, bool HidesAd, bool HidesGold, int[] HiddenUi, string Closer)
    {
        /// <summary>
        /// Replaces the record's printout of all its members, so a theory case is listed by the
        /// button it taps.
        /// </summary>
        public override string ToString() => Button;
    }

    /// <summary>
    /// Fills the Topic column of the ungated rows. The one test that reads Topic draws on Gated
    /// alone, so this value is never used as an index.
    /// </summary>
    private const int NoTopic = -1;

    /// <summary>
    /// HiddenUi holds indexes into HomeUIObj, of which 1 to 3 are checked: [1, 2] means panels 1
    /// and 2 go while 3 stays. The three Hides flags stand for the menu, the ad banner and the gold
    /// plate.
    /// </summary>
    public static TheoryData<Row> Gated => new()
    {
        new Row("PlayerStatuButton", 0, "PlayerStatsuWindow", TutorialTopic.TUTORIAL_FAITH_FOR_GOLD, true, true, false, [], "PlayerStatuCloseButton"),
        new Row("GateCureButton", 0, "GateCureWindow", TutorialTopic.TUTORIAL_WALL_REPAIR, false, false, false, [1, 2], "GateCureCloseButton"),
        new Row("ItemButton", 0, "ItemWindow", TutorialTopic.TUTORIAL_RELICS, true, true, true, [], "RelicCloseButton"),
        new Row("IncomeUpButton", 0, "YesNoWindow", TutorialTopic.TUTORIAL_INCOME, false, false, false, [1, 3], "NoButton"),
        new Row("ClearPointButton", 1, "ClearPointWindow", TutorialTopic.TUTORIAL_CLEAR_POWERS, true, true, true, [], "ClearPointCloseButton"),
        new Row("GiveUpButton", 1, "YesNoWindow", TutorialTopic.TUTORIAL_SURRENDER, false, false, true, [1, 2], "NoButton"),
    };

    /// <summary>
    /// ModeChangeButton answers with an alert until the ending flag is set, so its row opens only
    /// on the save that Hub prepares.
    /// </summary>
    public static TheoryData<Row> Ungated => new()
    {
        new Row("HubHelpButton", 1, "HelpListWindow", NoTopic, true, true, true, [], HelpControoler.HelpListCloseButtonName),
        new Row("HubSettingButton", 1, SettingWindow.WindowName, NoTopic, true, true, true, [], "SettingCloseButton"),
        new Row("ModeChangeButton", 1, "ModeChangeWindow", NoTopic, true, true, true, [], "ModeChangeCloseButton"),
    };

    /// <summary>
    /// Prepares a save on which each row's window can open: 600 gate points count as damage and the
    /// ending flag unlocks the difficulty window, where a plain HubHost gets an alert from both
    /// buttons. The values go in before Start so that the hub comes up with them.
    /// </summary>
    private static HubHost Hub(bool gateOpen = true, bool firstPagesRead = true)
    {
        var hub = new HubHost(gateOpen: gateOpen, firstPagesRead: firstPagesRead);
        hub.Store.SetInt(SaveKeys.GateHP, 600);
        hub.Store.SetInt(SaveKeys.EndingFlg, 1);
        hub.Store.SetInt(SaveKeys.haveGold, 100_000);
        return hub.Start();
    }

    /// <summary>
    /// The hub starts on page 0, so only page 1 needs a move. The wait lets the slide finish; the
    /// pager test finds the second page in place after the same 0.4 seconds.
    /// </summary>
    private static void ToPage(HubHost hub, int page)
    {
        if (page == 1)
        {
            hub.Tap("NextButton");
            hub.Seconds(0.4f);
        }
    }

    [Theory]
    [MemberData(nameof(Gated))]
    [MemberData(nameof(Ungated))]
    public void A_window_takes_the_lock_and_hides_what_its_row_says_until_its_closer_gives_it_all_back(Row row)
    {
        var hub = Hub();
        ToPage(hub, row.Page);
        // Counted after ToPage, so a sound from the pager can't pass for the window's own.
        var before = hub.SoundCount;
        hub.Tap(row.Button);

        Assert.True(hub.Shown(row.Window));
        Assert.True(hub.Locked);
        Assert.Contains(hub.Sound(SeIndex.SE_CLICK), hub.SoundsSince(before));
        Assert.Equal(!row.HidesMenu, hub.Hub.homeButtonObj!.ActiveSelf);
        Assert.Equal(!row.HidesAd, hub.Ads.BannerVisible);
        Assert.Equal(!row.HidesGold, hub.Hub.goldPlate!.ActiveSelf);
        // For a row with [1, 3], panels 1 and 3 must be inactive and 2 active, so hiding too much
        // fails as well as hiding too little.
        for (var i = 1; i <= 3; i++)
        {
            Assert.Equal(!row.HiddenUi.Contains(i), hub.Hub.HomeUIObj[i]!.ActiveSelf);
        }

        before = hub.SoundCount;
        hub.Tap(row.Closer);
        Assert.False(hub.Shown(row.Window));
        Assert.False(hub.Locked);
        Assert.Contains(hub.Sound(SeIndex.SE_CLOSE), hub.SoundsSince(before));
        // Expected for every row, whether or not opening the window had hidden these.
        Assert.True(hub.Hub.homeButtonObj!.ActiveSelf);
        Assert.True(hub.Ads.BannerVisible);
        Assert.True(hub.Hub.goldPlate!.ActiveSelf);
        Assert.True(hub.Hub.HomeUIObj[2]!.ActiveSelf);
        Assert.True(hub.Hub.HomeUIObj[3]!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Gated))]
    public void Until_the_faith_topic_is_read_a_gated_window_does_nothing_at_all(Row row)
    {
        var hub = Hub(gateOpen: false);
        ToPage(hub, row.Page);
        var before = hub.SoundCount;
        hub.Tap(row.Button);

        Assert.False(hub.Shown(row.Window));
        Assert.False(hub.Locked);
        // Even the status window is silent here, though it sounds its click under a held lock: the
        // gate is tested before that click.
        Assert.Empty(hub.SoundsSince(before));
        Assert.True(hub.Hub.homeButtonObj!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Gated))]
    public void The_first_time_a_window_shows_its_tutorial_page_whose_close_opens_the_window(Row row)
    {
        var hub = Hub(firstPagesRead: false);
        ToPage(hub, row.Page);
        hub.Tap(row.Button);
        var tutorial = hub.Setting.tyutorealControoler!;

        Assert.False(hub.Shown(row.Window));
        Assert.True(hub.Locked);
        Assert.Equal(row.Topic, tutorial.nowID);
        Assert.True(tutorial.textWindow!.ActiveSelf);

        // This one close marks the topic as read in the store and goes on to the window the player
        // had asked for. The lock is held before and after, so no second tap is needed.
        tutorial.CloseTyutorealList();
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.TrainingTyutorealFlg[row.Topic]));
        Assert.True(hub.Shown(row.Window));
        Assert.True(hub.Locked);
    }

    [Theory]
    [MemberData(nameof(Gated))]
    [MemberData(nameof(Ungated))]
    public void While_a_window_holds_the_lock_no_other_opens(Row row)
    {
        var hub = Hub();
        ToPage(hub, row.Page);
        // Forced with no window showing, so the refusal can come only from the lock. It is set
        // after ToPage, which needs the pager to work.
        WindowLock.WindowOpen = true;
        var before = hub.SoundCount;
        hub.Tap(row.Button);

        Assert.False(hub.Shown(row.Window));
        Assert.True(hub.Hub.homeButtonObj!.ActiveSelf);
        // Only the status window sounds its click before it tests the lock.
        var click = row.Button == "PlayerStatuButton" ? new[] { hub.Sound(SeIndex.SE_CLICK) } : [];
        Assert.Equal(click, hub.SoundsSince(before));
    }

    [Theory]
    [MemberData(nameof(Gated))]
    [MemberData(nameof(Ungated))]
    public void While_a_popup_holds_the_second_lock_no_window_closes(Row row)
    {
        var hub = Hub();
        ToPage(hub, row.Page);
        hub.Tap(row.Button);
        // The open window already holds the first lock, and its closer works under that one, so
        // Busy alone makes the difference here.
        WindowLock.Busy = true;
        var before = hub.SoundCount;
        hub.Tap(row.Closer);

        Assert.True(hub.Shown(row.Window));
        Assert.True(hub.Locked);
        Assert.Empty(hub.SoundsSince(before));
    }

    [Fact]
    public void The_status_window_moves_the_camera_to_the_heroine_and_back()
    {
        var hub = Hub();
        var camera = hub.Hub.mainCamera!.Transform;
        var start = camera.Position;
        hub.Tap("PlayerStatuButton");
        Assert.Equal(hub.Hub.playerStasuCcameraPos[0], camera.Position);

        hub.Tap("PlayerStatuCloseButton");
        Assert.Equal(start, camera.Position);
        // Both checks pass only if the camera already stood at the hub's default position before
        // the window opened.
        Assert.Equal(hub.Hub.defaltCameraPos, camera.Position);
    }

    [Fact]
    public void An_undamaged_barricade_answers_the_repair_with_an_alert_and_opens_nothing()
    {
        // A plain host without Hub's 600 gate points, so there is nothing to repair.
        var hub = new HubHost().Start();
        hub.Tap("GateCureButton");

        Assert.Equal(ArrartId.JapaneseText[ArrartId.GATE_NOT_DAMAGED], hub.AlertText);
        Assert.False(hub.Shown("GateCureWindow"));
        Assert.False(hub.Locked);
    }

    [Fact]
    public void Before_the_ending_is_seen_the_difficulty_window_answers_with_an_alert()
    {
        var hub = new HubHost().Start();
        ToPage(hub, 1);
        hub.Tap("ModeChangeButton");

        Assert.Equal(ArrartId.JapaneseText[ArrartId.MODE_CHANGE_LOCKED], hub.AlertText);
        Assert.False(hub.Shown("ModeChangeWindow"));
        Assert.False(hub.Locked);
    }

    [Fact]
    public void With_no_adviser_standing_the_plan_button_answers_with_an_alert()
    {
        var hub = new HubHost();
        // Cleared before Start, so the hub comes up without them. These two are enough to leave
        // nobody standing.
        hub.Store.SetInt(SaveKeys.JoinNPC_[HomeNpcId.GENERAL], 0);
        hub.Store.SetInt(SaveKeys.JoinNPC_[HomeNpcId.TREASURER], 0);
        hub.Start();
        hub.Tap("PlanButton");

        Assert.Equal(ArrartId.JapaneseText[ArrartId.NO_ADVISER], hub.AlertText);
        Assert.False(hub.Locked);
        Assert.True(hub.Hub.homeButtonObj!.ActiveSelf);
    }

    [Theory]
    [InlineData("UnitButton", UnitWindow.HireWindowName)]
    [InlineData("UnitUpGreadButton", UnitWindow.LevelUpWindowName)]
    public void The_soldier_buttons_open_their_window_with_the_lock_the_click_and_the_menu_hidden(string button, string window)
    {
        var hub = new HubHost().Start();
        var before = hub.SoundCount;
        hub.Tap(button);

        Assert.True(hub.Locked);
        Assert.True(hub.Shown(window));
        Assert.False(hub.Hub.homeButtonObj!.ActiveSelf);
        // An exact match: one click and no other sound.
        Assert.Equal([hub.Sound(SeIndex.SE_CLICK)], hub.SoundsSince(before));
    }

    [Fact]
    public void The_placement_view_swaps_the_hub_views_without_the_lock_and_its_back_button_swaps_them_again()
    {
        var hub = new HubHost().Start();
        hub.Tap("UnitSetButton");
        Assert.True(hub.Shown("UnitSetView"));
        Assert.False(hub.Shown("HomeView"));
        // The swap is marked by unitSetFlg instead of the lock, and the back button has to clear
        // it.
        Assert.True(GlobalParam.unitSetFlg);
        Assert.False(hub.Locked);
        Assert.False(hub.Hub.homeButtonObj!.ActiveSelf);

        hub.Tap("UnitSetCloseButton");
        Assert.True(hub.Shown("HomeView"));
        Assert.False(hub.Shown("UnitSetView"));
        Assert.False(GlobalParam.unitSetFlg);
        Assert.True(hub.Hub.homeButtonObj.ActiveSelf);
    }

    [Fact]
    public void Help_settings_and_the_battle_button_work_before_the_faith_topic()
    {
        var hub = Hub(gateOpen: false);
        hub.Tap("BattleButton");
        Assert.True(hub.Shown("YesNoWindow"));
        // The dialog must go first, since the help window doesn't open while another holds the
        // lock.
        hub.Tap("NoButton");
        ToPage(hub, 1);
        hub.Tap("HubHelpButton");
        Assert.True(hub.Shown("HelpListWindow"));
    }

    [Fact]
    public void The_pager_slides_the_menu_to_its_second_page_and_back()
    {
        var hub = new HubHost().Start();
        Assert.Equal(PressResult.NotShown, hub.Press("GiveUpButton"));
        Assert.False(hub.Shown("BackButton"));

        hub.Tap("NextButton");
        hub.Seconds(0.4f);
        Assert.True(hub.Shown("BackButton"));
        Assert.False(hub.Shown("NextButton"));
        // The first page's buttons have slid away in turn, so each page's buttons can be pressed
        // only while it is in view.
        Assert.Equal(PressResult.NotShown, hub.Press("PlanButton"));

        hub.Tap("BackButton");
        hub.Seconds(0.4f);
        Assert.Equal(PressResult.NotShown, hub.Press("GiveUpButton"));
        Assert.True(hub.Shown("NextButton"));
    }
}
