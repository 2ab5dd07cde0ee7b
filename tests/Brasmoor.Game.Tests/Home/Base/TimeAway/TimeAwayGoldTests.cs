/*
 * Covers the gold earned while the app is paused: how much is paid, when, and into which of two
 * balances. Pausing stores a time; a check shortly after resuming turns the whole minutes since
 * then into a bonus. At the home base the saved gold gets it at once and the window opens, while
 * the run's gold in GlobalParam follows when the window closes. During a battle the bonus waits in
 * SleepBunasGold until the next visit home.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class TimeAwayGoldTests
{
    private readonly HomeBaseHost home = new();

    private void Away(TimeSpan time)
    {
        home.Game.Runtime.AppPause(true);
        // Moving the clock between pause and resume makes hours pass without running a frame.
        home.Game.Host.Clock.Advance(time);
        home.Game.Runtime.AppPause(false);
        // The check runs 0.1 s after the resume.
        home.Frames(3);
    }

    /// <summary>
    /// Six hours are 360 minutes, so stage 0 pays 180 / 360 = 0.5 a minute and stage 6 pays 1.6:
    /// 180 minutes give 90 and 288. The cases of 361 and 6000 minutes stop at the six-hour figure.
    /// </summary>
    [Theory]
    // A minute's share of the six-hour figure per whole minute: 180 of stage 0, 576 of stage 6.
    [InlineData(0, 180, 90)]
    [InlineData(6, 180, 288)]
    [InlineData(0, 30, 15)]
    [InlineData(0, 4, 2)]
    [InlineData(0, 360, 180)]
    [InlineData(0, 361, 180)]
    [InlineData(0, 6000, 180)]
    public void Every_whole_minute_away_pays_its_share_up_to_six_hours(int clearedStage, int minutes, int bonus)
    {
        home.Store.SetInt(SaveKeys.ClearStageNum, clearedStage);
        home.Store.SetInt(SaveKeys.haveGold, 40);
        home.Start();
        // The extra 59 seconds must not count. At stage 6 they would be worth about 1.57 and turn
        // 288 into 289.
        Away(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(59));

        Assert.True(home.Home.timeBunasWindow!.IsActive);
        Assert.Equal("+" + bonus, home.Home.timeBunasText[0]!.Text);
        // The second text offers the total for watching the video, twice the bonus.
        Assert.Equal("+" + bonus * 2, home.Home.timeBunasText[1]!.Text);
        // The saved gold holds the bonus at once; the run's gold takes it when the window closes.
        Assert.Equal(40 + bonus, home.Store.GetInt(SaveKeys.haveGold));
        Assert.Equal(40, GlobalParam.haveGold);
        // Nothing is left waiting and the stored time moves to the present, so the same absence
        // cannot be paid twice.
        Assert.Equal("0", home.Store.GetString(SaveKeys.SleepBunasGold));
        Assert.Equal(home.Game.Host.Clock.Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), home.Store.GetString(SaveKeys.SleepBunasTime));

        Assert.Equal(PressResult.Pressed, home.Press("TimeAwayCloseButton"));
        Assert.False(home.Home.timeBunasWindow.IsActive);
        Assert.Equal(40 + bonus, GlobalParam.haveGold);
        // Closing brings the run's gold level with the saved gold; it does not add the bonus to
        // the store a second time.
        Assert.Equal(40 + bonus, home.Store.GetInt(SaveKeys.haveGold));
    }

    /// <summary>
    /// 59 s hold no whole minute. 119 s hold one, worth 0.5, which is below the minimum of two
    /// gold.
    /// </summary>
    [Theory]
    [InlineData(59)]
    [InlineData(119)]
    public void Less_than_a_minute_or_less_than_two_gold_pays_nothing_and_keeps_the_stored_time(int seconds)
    {
        home.Start();
        home.Game.Runtime.AppPause(true);
        // Read after the pause, because pausing is what writes the time.
        var paused = home.Store.GetString(SaveKeys.SleepBunasTime);
        home.Game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        home.Game.Runtime.AppPause(false);
        home.Frames(3);
        Assert.False(home.Home.timeBunasWindow!.IsActive);
        Assert.Equal(paused, home.Store.GetString(SaveKeys.SleepBunasTime));
    }

    [Fact]
    public void A_bonus_below_two_gold_keeps_counting_from_the_same_stored_time()
    {
        home.Start();
        home.Game.Runtime.AppPause(true);
        home.Game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        home.Game.Runtime.AppPause(false);
        home.Frames(3);
        Assert.False(home.Home.timeBunasWindow!.IsActive);
        // Three more minutes without a pause: four minutes since the stored time pay 2.
        home.Game.Host.Clock.Advance(TimeSpan.FromMinutes(3));
        // The check is called directly, since another pause would store a new time and lose the
        // first minute.
        home.Home.ChackSleepBunas();
        // Four minutes at 0.5 reach exactly 2, the smallest bonus that is paid.
        Assert.Equal("+2", home.Home.timeBunasText[0]!.Text);
    }

    [Fact]
    public void A_watched_video_pays_the_bonus_twice_in_all_and_both_payments_are_saved()
    {
        home.Store.SetInt(SaveKeys.haveGold, 40);
        home.Start();
        Away(TimeSpan.FromMinutes(180));
        Assert.Equal(PressResult.Pressed, home.Press("TimeAwayVideoButton"));
        home.Frames(3);
        Assert.False(home.Home.timeBunasWindow!.IsActive);
        // The video pays 90 on top of the 90 already due: 40 + 180 = 220 in both balances.
        Assert.Equal(40 + 2 * 90, GlobalParam.haveGold);
        Assert.Equal(40 + 2 * 90, home.Store.GetInt(SaveKeys.haveGold));
    }

    [Fact]
    public void A_resume_during_a_battle_keeps_the_bonus_until_the_home_base_is_back()
    {
        home.Store.SetInt(SaveKeys.haveGold, 40);
        home.Start();
        home.Game.StartBattle();
        Away(TimeSpan.FromMinutes(180));
        Assert.False(home.Home.timeBunasWindow!.IsActive);
        // The 90 is held under its own key, as text, apart from the saved gold.
        Assert.Equal("90", home.Store.GetString(SaveKeys.SleepBunasGold));
        // The battle ends and saves the run's gold without the bonus; the next visit shows it.
        home.Game.Request(STEP.GAMEOVER);
        // The end of the battle writes the run's gold over the saved gold, so a bonus added there
        // during the battle would be lost here.
        Assert.Equal(40, home.Store.GetInt(SaveKeys.haveGold));
        home.Game.View.ReturmHome();
        home.Seconds(1.2f);

        Assert.True(home.Home.timeBunasWindow!.IsActive);
        Assert.Equal("+90", home.Home.timeBunasText[0]!.Text);
        Assert.Equal(130, home.Store.GetInt(SaveKeys.haveGold));
        home.Press("TimeAwayCloseButton");
        Assert.Equal(130, GlobalParam.haveGold);
    }

    [Fact]
    public void A_second_bonus_while_the_window_is_open_is_added_to_the_first()
    {
        home.Store.SetInt(SaveKeys.haveGold, 40);
        home.Start();
        Away(TimeSpan.FromMinutes(180));
        // The first payment moved the stored time, so this adds just the new 30 minutes: 15 on top
        // of 90 makes 105.
        Away(TimeSpan.FromMinutes(30));
        Assert.Equal("+105", home.Home.timeBunasText[0]!.Text);
        Assert.Equal(145, home.Store.GetInt(SaveKeys.haveGold));
        home.Press("TimeAwayCloseButton");
        Assert.Equal(145, GlobalParam.haveGold);
    }

    [Fact]
    public void The_window_covers_the_home_buttons_until_it_is_closed()
    {
        home.Store.SetInt(SaveKeys.haveGold, 40);
        home.Start();
        Away(TimeSpan.FromMinutes(180));
        Assert.Equal(PressResult.Covered, home.Press("PowerUpButton"));
        // The saved gold is 130, the starting 40 plus 90, so the covered press bought nothing.
        Assert.Equal(40, home.Store.GetInt(SaveKeys.haveGold) - 90);
    }
}
