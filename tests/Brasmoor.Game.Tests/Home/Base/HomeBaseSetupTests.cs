/*
 * Checks what the home base shows and does when the player arrives: starting or skipping the day,
 * the days line, the power-up hint and the privacy page. Each test that needs saved values writes
 * them to the store before Start, so that the setup reads them. It then presses buttons by name
 * and looks at the shown objects, the store and the static GlobalParam. A press can change these
 * at different moments, so some checks wait for game time to pass.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class HomeBaseSetupTests
{
    [Fact]
    public void The_start_button_begins_the_day_and_hides_the_banner()
    {
        var home = new HomeBaseHost().Start();
        var before = home.SoundCount;
        Assert.Equal(PressResult.Pressed, home.Press("StartButton"));
        Assert.False(home.Ads.BannerVisible);
        Assert.Equal(STEP.GAMESTANDBY, GlobalParam.nowStep);
        // canvas[1] goes off when the home base is left, by a start as well as by a skip; the skip
        // test also sees canvas[0] come on.
        Assert.False(home.Game.Controller.canvas[1]!.ActiveSelf);
        Assert.Contains(home.Sound(SeIndex.SE_CONFIRM), home.SoundsSince(before));
    }

    [Fact]
    public void A_skip_pays_the_days_skip_gold_spends_a_ticket_and_ends_the_day_as_cleared()
    {
        var home = new HomeBaseHost();
        // A day can be skipped when its global stage lies below the saved ClearStageNum, here 2
        // against 5. clearCount is the number of days done, so 2 selects the third day.
        home.Store.SetInt(SaveKeys.ClearStageNum, 5);
        home.Store.SetInt(SaveKeys.clearCount, 2);
        home.Store.SetInt(SaveKeys.SkipCount, 2);
        home.Store.SetInt(SaveKeys.haveGold, 100);
        home.Start();
        // Level 1's third day is global stage 2, whose skip pays 60.
        Assert.Equal(2, GlobalParam.stageNum);
        Assert.Equal("x2", home.Home.skipCountText!.Text);

        Assert.Equal(PressResult.Pressed, home.Press("SkipButton"));
        Assert.Equal(160, GlobalParam.haveGold);
        Assert.Equal("+60", home.Home.skipGoldText!.Text);
        Assert.True(home.Home.skipGoldTextObj!.IsActive);
        // One of the two tickets is spent at the press, together with the payment of 100 + 60
        // gold.
        Assert.Equal(1, home.Store.GetInt(SaveKeys.SkipCount));
        Assert.True(home.Game.Controller.canvas[0]!.ActiveSelf);
        Assert.False(home.Game.Controller.canvas[1]!.ActiveSelf);
        Assert.Equal(STEP.GAMECLEAR, GlobalParam.nowStep);
        // The clear step saves the gold, and the day-clear banner counts the day.
        Assert.Equal(160, home.Store.GetInt(SaveKeys.haveGold));
        // The step is GAMECLEAR at once, but the day is counted later, so the saved clearCount is
        // read only after just over two seconds.
        home.Seconds(2.1f);
        Assert.Equal(3, home.Store.GetInt(SaveKeys.clearCount));
        Assert.True(home.Game.View.skillSlotWindow!.Object.ActiveSelf);
    }

    [Fact]
    public void Without_tickets_the_skip_button_is_greyed_reads_x0_and_cannot_be_pressed()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.ClearStageNum, 5);
        home.Store.SetInt(SaveKeys.SkipCount, 0);
        home.Start();
        // The day itself may be skipped, so the button stays in view; having no tickets only takes
        // away its use.
        Assert.True(home.Home.skipButton!.IsActive);
        Assert.Equal("x0", home.Home.skipCountText!.Text);
        Assert.Equal(home.Home.buttonColor[2], home.Home.skipButton.Find<Picture>()!.Color);
        Assert.Equal(home.Home.buttonColor[2], home.Home.skipIcon!.Color);
        // buttonColor[2] greys pictures and buttonColor[3] greys labels. Only the first two labels
        // below the button are compared.
        Assert.All(home.Home.skipButton.FindAllBelow<Label>().Take(2), label => Assert.Equal(home.Home.buttonColor[3], label.Color));
        Assert.Equal(PressResult.NotInteractable, home.Press("SkipButton"));
        Assert.Equal(STEP.TITLE, GlobalParam.nowStep);
        Assert.Equal(0, home.Store.GetInt(SaveKeys.SkipCount));
    }

    [Fact]
    public void On_the_furthest_day_ever_cleared_neither_the_skip_button_nor_the_ticket_video_shows()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.ClearStageNum, 0);
        // Three tickets are held, so it is the day that hides the button and not a lack of
        // tickets.
        home.Store.SetInt(SaveKeys.SkipCount, 3);
        home.Start();
        Assert.False(home.Shown("SkipButton"));
        Assert.False(home.Shown("SkipVideoButton"));
    }

    /// <summary>
    /// A run has seven days, so the line shows 6 - cleared: 5 gives "1 Days" and 0 gives "6 Days".
    /// At 6 the result would be zero, and the last-day text takes its place.
    /// </summary>
    [Theory]
    [InlineData("en", 5, "1 Days to Last Battle.", false)]
    [InlineData("en", 6, "Last Day.", false)]
    [InlineData("en", 0, "6 Days to Last Battle.", false)]
    [InlineData("ja", 5, "最終決戦まであと1日", true)]
    [InlineData("ja", 6, "最終決戦日", true)]
    public void The_days_line_counts_down_to_the_last_battle_and_the_help_button_is_Japanese_only(string language, int cleared, string line, bool help)
    {
        var home = new HomeBaseHost(language);
        home.Store.SetInt(SaveKeys.LangageFlg, language == "en" ? 1 : 0);
        home.Store.SetInt(SaveKeys.clearCount, cleared);
        home.Start();
        Assert.Equal(line, home.Home.lastDayText!.Text);
        Assert.Equal(help, home.Shown("HomeHelpButton"));
    }

    /// <summary>
    /// The limit of ten is inclusive: 10 gold shows the hint and 9 does not. Once it has been seen,
    /// even 500 gold does not bring it back.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 9, false)]
    [InlineData(1, 500, false)]
    public void The_power_up_hint_shows_once_when_ten_gold_are_held(int seen, int gold, bool shown)
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.Tyutoreal_[2], seen);
        home.Store.SetInt(SaveKeys.haveGold, gold);
        home.Start();
        Assert.Equal(shown, home.Game.Controller.tyuotorealMove!.IsShown(HintOverlay.HINT_POWER_UP));
        // Showing the hint marks it as seen at once. With too little gold the flag stays 0, so the
        // hint is still due on a later visit.
        Assert.Equal(seen == 1 || shown ? 1 : 0, home.Store.GetInt(SaveKeys.Tyutoreal_[2]));
    }

    [Fact]
    public void Opening_the_power_ups_under_the_hint_moves_it_on_to_the_fire_rate()
    {
        var home = new HomeBaseHost();
        // 50 gold is enough both to bring up the first hint and to pay for the fire-rate step that
        // closes the second.
        home.Store.SetInt(SaveKeys.haveGold, 50);
        home.Start();
        var hints = home.Game.Controller.tyuotorealMove!;
        Assert.Equal(PressResult.Pressed, home.Press("PowerUpButton"));
        Assert.False(hints.IsShown(HintOverlay.HINT_POWER_UP));
        Assert.True(hints.IsShown(HintOverlay.HINT_FIRE_RATE));
        Assert.Equal(PressResult.Pressed, home.Press("FireRateUpButton"));
        Assert.False(hints.IsShown(HintOverlay.HINT_FIRE_RATE));
    }

    [Fact]
    public void The_privacy_button_opens_the_privacy_page()
    {
        var home = new HomeBaseHost().Start();
        Assert.Equal(PressResult.Pressed, home.Press("PrivacyButton"));
        // Assert.Single also fails if the press opened no page or more than one.
        Assert.Equal(home.Game.Runtime.WebPages.AddressOf(WebPage.PrivacyPolicy), Assert.Single(home.Pages.Opened));
    }
}
