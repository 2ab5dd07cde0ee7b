/*
 * Checks the hub's yes/no dialog: the question each request asks, what Yes carries out and what No
 * gives back. A test arranges the save through Hub, opens the dialog by its menu button or by
 * OpenYesNoWindow with a type and two numbers, then answers it. Results are read from the store,
 * from the run state in GlobalParam, and from the notices, sounds and lock. Store and run state
 * can differ for a while, so several tests check both.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class YesNoDialogTests
{
    /// <summary>
    /// The language goes both to the host and into the save, as 0 for "ja" and 1 for anything else.
    /// The arrange step runs after that and before Start, so its values are in the store when the
    /// hub comes up.
    /// </summary>
    private static HubHost Hub(string language = "ja", Action<HubHost>? arrange = null)
    {
        var hub = new HubHost(language);
        hub.Store.SetInt(SaveKeys.LangageFlg, language == "ja" ? 0 : 1);
        arrange?.Invoke(hub);
        return hub.Start();
    }

    /// <summary>
    /// Returns the raw text, so the comparisons also cover colour tags and line breaks.
    /// </summary>
    private static string Question(HubHost hub) => hub.Dialog.text!.Text;

    /// <summary>
    /// The meaning of p1 and p2 depends on the type: price and amount for the gate, price for the
    /// heroine's level, an adviser for the finished plan, a difficulty for the mode change.
    /// Difficulty 3 has no name, so its question keeps an empty place where 1 puts ハード.
    /// </summary>
    [Theory]
    [InlineData(YesNoType.GO_TO_BATTLE, -1, -1, "防衛戦を開始しますか？")]
    [InlineData(YesNoType.GATE_CURE, 120, 300, "<color=#ffcc00>120G</color>を払って城壁の耐久力を<color=#ffcc00>300</color>回復しますか?")]
    [InlineData(YesNoType.HEROINE_LEVEL_UP, 75, 0, "<color=#ffcc00>75G</color>でミュリエナのレベルを上げますか？")]
    [InlineData(YesNoType.AD_RELIC, 0, 0, "動画広告を見て\n<color=#ffee88>レリックを一つ獲得</color>しますか？")]
    [InlineData(YesNoType.AD_FINISH_PLAN, HomeNpcId.WITCH, 0, "動画広告を見て\n<color=#ffee88>メルティーナの提案を\nすぐに完了</color>しますか？")]
    [InlineData(YesNoType.SHEAR, 0, 0, "今ツイートすると\n<color=#ffee88>雷神の印を100個</color>\nプレゼントいたします！\n\nツイートしますか？")]
    [InlineData(YesNoType.MODE_CHANGE, 1, 0, "難易度を\nハードに変更しますか？")]
    [InlineData(YesNoType.MODE_CHANGE, 3, 0, "難易度を\nに変更しますか？")]
    public void Each_request_asks_its_own_question_in_Japanese(int type, int p1, int p2, string question)
    {
        var hub = Hub();
        hub.Hub.OpenYesNoWindow(type, p1, p2);

        Assert.True(hub.Shown("YesNoWindow"));
        Assert.Equal(question, Question(hub));
    }

    [Fact]
    public void The_income_question_names_the_price_and_the_income_now_and_after()
    {
        // Level 1: 100 + int(1 x 25) = 125 a day; level 2: 155. The price is 1 x 50 + 100.
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.IncomeGoldLevel, 1));
        hub.Tap("IncomeUpButton");

        Assert.Equal("<color=#ffcc00>150G</color>を払って\n毎日のゴールド収入を\n<color=#ffcc00>125G</color>から<color=#ffcc00>155G</color>に\n増やしますか？", Question(hub));
        // The log line ends with the level held now, 1, not with the level on offer.
        Assert.Contains(hub.Runtime.Log.Recent, line => line.EndsWith("レベル 1", StringComparison.Ordinal));
    }

    [Fact]
    public void In_English_only_the_battle_start_has_a_question_and_from_the_hub_it_names_floor_0_0()
    {
        var hub = Hub("en");
        hub.Tap("BattleButton");
        var battle = "Do you want to start floor \n<color=#ffee88>0 - 0</color>？";
        Assert.Equal(battle, Question(hub));
        hub.Tap("NoButton");

        // A difficulty change in English leaves the battle text on screen, yet the dialog still
        // opens and takes the lock.
        hub.Hub.OpenYesNoWindow(YesNoType.MODE_CHANGE, 1, 0);
        Assert.Equal(battle, Question(hub));
        Assert.True(hub.Locked);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public void Giving_up_shows_the_clear_points_in_place_of_the_question(string language)
    {
        var hub = Hub(language, h => h.Store.SetInt(SaveKeys.stageNum, 12));
        hub.Tap("NextButton");
        hub.Seconds(0.4f);
        hub.Tap("GiveUpButton");

        Assert.False(hub.Shown("Question"));
        Assert.True(hub.Shown("ClearPointPanel"));
        // Day 12: 12 x 12 / 2 = 72, then int(72 x 1.5) + 1.
        Assert.Equal("109", hub.Dialog.getClearPointText!.Text);
    }

    [Fact]
    public void Yes_to_the_battle_fades_out_and_loads_the_battle_a_second_later_counting_a_day_in_the_run_state_only()
    {
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.stageNum, 4));
        hub.Tap("BattleButton");
        var before = hub.SoundCount;
        hub.Tap("YesButton");

        // Order matters here: the confirm sound comes first, then the battle start.
        Assert.Equal([hub.Sound(SeIndex.SE_CONFIRM), hub.Sound(SeIndex.SE_BATTLE_START)], hub.SoundsSince(before));
        // Day 4 becomes 5 in the run state while the store still says 4.
        Assert.Equal(5, GlobalParam.stageNum);
        Assert.Equal(4, hub.Store.GetInt(SaveKeys.stageNum));
        Assert.True(hub.Shown("BlackFeed"));
        // The black sheet already takes the presses, so no other window can be opened during the
        // fade.
        Assert.Equal(PressResult.Covered, hub.Press("PlayerStatuButton"));
        // 0.8 seconds after Yes the hub is still the current scene, and at 1.1 the battle is: the
        // two checks bracket the one-second delay.
        hub.Seconds(0.8f);
        Assert.Equal(GameScenes.Home, hub.Runtime.Scenes.Current);
        hub.Seconds(0.3f);
        Assert.Equal(GameScenes.Main, hub.Runtime.Scenes.Current);
        Assert.False(hub.Locked);
    }

    [Fact]
    public void Without_the_gold_the_income_answers_no_gold_and_still_closes_and_lets_go_of_the_lock()
    {
        // One short of the price at level 0, which is 0 x 50 + 100 = 100.
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.haveGold, 99));
        hub.Tap("IncomeUpButton");
        hub.Tap("YesButton");

        Assert.Equal(ArrartId.JapaneseText[ArrartId.NO_GOLD], hub.AlertText);
        Assert.False(hub.Shown("YesNoWindow"));
        Assert.False(hub.Locked);
        // Panels 1 and 3 are the ones the income dialog hides, so the refusal has to bring them
        // back too.
        Assert.True(hub.Hub.HomeUIObj[1]!.ActiveSelf);
        Assert.True(hub.Hub.HomeUIObj[3]!.ActiveSelf);
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.IncomeGoldLevel));
    }

    [Fact]
    public void With_the_gold_the_income_rises_a_level_for_its_price_with_both_notices()
    {
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.haveGold, 130));
        hub.Tap("IncomeUpButton");
        hub.Tap("YesButton");

        Assert.Equal(1, hub.Store.GetInt(SaveKeys.IncomeGoldLevel));
        // 130 - 100 = 30, written to the run state and the store alike.
        Assert.Equal(30, GlobalParam.haveGold);
        Assert.Equal(30, hub.Store.GetInt(SaveKeys.haveGold));
        // Level 0 pays 100 a day, level 1 pays 125.
        Assert.Equal(["ゴールド -100", "収入 +25G"], hub.Notices().Select(static n => n.text!.Text));
        Assert.False(hub.Locked);
    }

    [Fact]
    public void Giving_up_pays_the_runs_clear_points_starts_a_new_run_and_reloads_the_hub_after_three_seconds()
    {
        var hub = Hub(arrange: h =>
        {
            h.Store.SetInt(SaveKeys.stageNum, 0);
            h.Store.SetInt(SaveKeys.haveClearPoint, 40);
            h.Store.SetInt(SaveKeys.clearCount, 3);
        });
        hub.Tap("NextButton");
        hub.Seconds(0.4f);
        hub.Tap("GiveUpButton");
        // Day 0 pays nothing at all; the extra point that day 12 gets on top of its 108 is not
        // added here.
        Assert.Equal("0", hub.Dialog.getClearPointText!.Text);
        var before = hub.SoundCount;
        hub.Tap("YesButton");

        // The 40 points held plus the 0 of this run. The clear count of 3 goes back to 0 with the
        // new run.
        Assert.Equal(40, hub.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.clearCount));
        Assert.Contains(hub.Sound(SeIndex.SE_DECIDE), hub.SoundsSince(before));
        Assert.True(hub.Hub.goldPlate!.ActiveSelf);
        // 2.9 seconds after Yes the screen is still black, and at 3.1 the hub is back with the
        // lock free, which brackets the three-second wait.
        hub.Seconds(2.9f);
        Assert.True(hub.Shown("BlackFeed"));
        hub.Seconds(0.2f);
        Assert.False(hub.Shown("BlackFeed"));
        Assert.False(hub.Locked);
    }

    [Fact]
    public void Changing_the_difficulty_collects_the_shown_points_sets_the_difficulty_and_starts_a_new_run()
    {
        var hub = Hub(arrange: h =>
        {
            // Without the ending flag the button would answer with an alert and ModeButton1 would
            // never show.
            h.Store.SetInt(SaveKeys.EndingFlg, 1);
            h.Store.SetInt(SaveKeys.stageNum, 12);
        });
        hub.Tap("NextButton");
        hub.Seconds(0.4f);
        hub.Tap("ModeChangeButton");
        hub.Tap("ModeButton1");
        Assert.False(hub.Shown("ModeChangeWindow"));
        Assert.Equal("難易度を\nハードに変更しますか？", Question(hub));
        hub.Tap("YesButton");

        // The same 109 that giving up on day 12 shows, so a difficulty change ends the run at full
        // pay.
        Assert.Equal(109, hub.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.DifficultLevel));
        // The store has the new difficulty at once; the run state is read only after the
        // three-second reload.
        hub.Seconds(3.1f);
        Assert.Equal(1, GlobalParam.difficultNum);
    }

    [Fact]
    public void No_to_a_difficulty_change_goes_back_to_the_difficulty_window()
    {
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.EndingFlg, 1));
        hub.Hub.OpenModeChangeWindow(0);
        hub.Tap("ModeButton1");
        hub.Tap("NoButton");

        // The difficulty window is back and needs the lock, so No keeps it held. Only the window's
        // own closer releases it.
        Assert.True(hub.Shown("ModeChangeWindow"));
        Assert.True(hub.Locked);
        hub.Tap("ModeChangeCloseButton");
        Assert.False(hub.Locked);
    }

    [Fact]
    public void While_a_popup_holds_the_second_lock_neither_answer_does_anything()
    {
        // Ample gold for the price of 100, so a lack of money can't be what stops Yes.
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.haveGold, 1000));
        hub.Tap("IncomeUpButton");
        // Set once the dialog is open, so that it blocks the answers and not the opening.
        WindowLock.Busy = true;
        hub.Tap("YesButton");
        hub.Tap("NoButton");

        Assert.True(hub.Shown("YesNoWindow"));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.IncomeGoldLevel));
        Assert.True(hub.Locked);
    }

    [Fact]
    public void The_requests_no_button_opens_answer_without_leaving_the_hub_stuck()
    {
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.haveGold, 1000));
        // Nothing asks these yet; each answer lets go of the lock, or leaves the dialog open to answer again.
        hub.Hub.OpenYesNoWindow(YesNoType.UNIT_DISMISS, 0, 0);
        hub.Tap("YesButton");
        Assert.False(hub.Locked);

        hub.Hub.OpenYesNoWindow(YesNoType.HEROINE_LEVEL_UP, 300, 0);
        hub.Tap("YesButton");
        // Unlike the income request, this one keeps the dialog open after Yes, so the player can
        // buy level after level: 1000 - 300 = 700.
        Assert.True(hub.Shown("YesNoWindow"));
        Assert.Equal(700, GlobalParam.haveGold);
        Assert.Equal(100, GlobalParam.carisuma);
        Assert.Equal(100, hub.Store.GetInt(SaveKeys.carisuma));
        // Two more purchases bring 700 to 400 and then to 100. The last Yes can't pay 300 and
        // raises the alert, and the dialog still stays.
        hub.Tap("YesButton");
        hub.Tap("YesButton");
        hub.Tap("YesButton");
        Assert.Equal(ArrartId.JapaneseText[ArrartId.NO_GOLD], hub.AlertText);
        Assert.True(hub.Shown("YesNoWindow"));
        // The alert is put away first so that the tap on No reaches the dialog.
        hub.Tap("AlertCloseButton");
        hub.Tap("NoButton");
        Assert.False(hub.Locked);

        hub.Hub.OpenYesNoWindow(YesNoType.GATE_CURE, 100, 50);
        hub.Tap("YesButton");
        Assert.False(hub.Locked);
        // Exactly 100 gold was left for a price of 100, so gold equal to the price is enough.
        Assert.Equal(0, GlobalParam.haveGold);
        // Only the last two are compared, which leaves out any notices from the answers before.
        Assert.Equal(["ゴールド -100", "城壁耐久力 +50"], hub.Notices().Select(static n => n.text!.Text).TakeLast(2));
    }

    /// <summary>
    /// The types 11 and -1 have no named constant here; No must close the dialog and free the lock
    /// for them as for an ordinary request.
    /// </summary>
    [Theory]
    [InlineData(YesNoType.GO_TO_BATTLE, false)]
    [InlineData(YesNoType.GATE_CURE, false)]
    [InlineData(YesNoType.UNIT_DISMISS, false)]
    [InlineData(YesNoType.INCOME_UP, false)]
    [InlineData(YesNoType.HEROINE_LEVEL_UP, false)]
    [InlineData(YesNoType.GIVE_UP, false)]
    // The clear-power shop is still open under the dialog, and so are the plans in progress: they keep the lock.
    [InlineData(YesNoType.BUY_CLEAR_POWER, true)]
    [InlineData(YesNoType.AD_RELIC, false)]
    [InlineData(YesNoType.AD_FINISH_PLAN, true)]
    [InlineData(YesNoType.SHEAR, false)]
    [InlineData(YesNoType.MODE_CHANGE, true)]
    [InlineData(11, false)]
    [InlineData(-1, false)]
    public void No_hides_the_dialog_with_the_close_sound_and_lets_go_of_the_lock_unless_a_window_stays_under_it(int type, bool locked)
    {
        var hub = Hub(arrange: h => h.Store.SetInt(SaveKeys.EndingFlg, 1));
        hub.Hub.OpenYesNoWindow(type, 0, 0);
        var before = hub.SoundCount;
        hub.Tap("NoButton");

        Assert.False(hub.Shown("YesNoWindow"));
        // Only the first sound is compared, so one that follows it doesn't fail the test.
        Assert.Equal(hub.Sound(SeIndex.SE_CLOSE), hub.SoundsSince(before)[0]);
        Assert.Equal(locked, hub.Locked);
        // No to a difficulty change opens the difficulty window again, which holds the lock.
        Assert.Equal(type == YesNoType.MODE_CHANGE, hub.Shown("ModeChangeWindow"));
        Assert.True(hub.Hub.HomeUIObj[1]!.ActiveSelf && hub.Hub.HomeUIObj[2]!.ActiveSelf && hub.Hub.HomeUIObj[3]!.ActiveSelf);
        // The difficulty window hides the gold plate while it is open, so after that No the plate
        // stays hidden.
        Assert.Equal(type != YesNoType.MODE_CHANGE, hub.Hub.goldPlate!.ActiveSelf);
    }
}
