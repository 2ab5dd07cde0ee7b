/*
 * Checks the rules the home base's windows share through WindowLock. Opening one takes the lock,
 * hides the home buttons and the banner and plays a click; closing it undoes this with a sound of
 * its own. While the lock is held the openers do nothing, and while a popup holds the second lock
 * the relic window does not close. The review request takes the same lock by itself at the home
 * base, and lets go of it a moment after closing.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class WindowPatternTests
{
    /// <summary>
    /// Rows name the opening button, the window and the closing button; a window that follows the
    /// same pattern can be added as another row.
    /// </summary>
    public static TheoryData<string, string, string> Windows => new()
    {
        { "PowerUpButton", "PowerUpWindow", "PowerUpCloseButton" },
        { "RelicButton", "ItemWindow", "RelicCloseButton" },
        { "LevelButton", "LevelChoiceWindow", "LevelCloseButton" },
        { "SettingButton", SettingWindow.WindowName, "SettingCloseButton" },
        { "HomeHelpButton", "HelpListWindow", Brasmoor.Game.HelpControoler.HelpListCloseButtonName },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_window_takes_the_lock_and_hides_the_home_buttons_and_the_banner_until_it_closes(string opener, string window, string closer)
    {
        var home = new HomeBaseHost().Start();
        // SoundsSince reports what played after this count, so it is taken just before the press
        // and again before closing.
        var before = home.SoundCount;
        Assert.Equal(PressResult.Pressed, home.Press(opener));
        Assert.True(home.Shown(window));
        Assert.True(WindowLock.WindowOpen);
        Assert.False(home.Home.homeObj!.ActiveSelf);
        Assert.False(home.Ads.BannerVisible);
        Assert.Contains(home.Sound(SeIndex.SE_CLICK), home.SoundsSince(before));

        before = home.SoundCount;
        Assert.Equal(PressResult.Pressed, home.Press(closer));
        Assert.False(home.Shown(window));
        Assert.False(WindowLock.WindowOpen);
        Assert.True(home.Home.homeObj.ActiveSelf);
        Assert.True(home.Ads.BannerVisible);
        Assert.Contains(home.Sound(SeIndex.SE_CLOSE), home.SoundsSince(before));
    }

    [Fact]
    public void An_opener_refuses_silently_while_the_lock_is_held()
    {
        var home = new HomeBaseHost().Start();
        // The lock is set by hand with no window open, so a refusal can come from nothing but the
        // lock.
        WindowLock.WindowOpen = true;
        var before = home.SoundCount;
        // The methods are called directly, so it is their own check that is tested and not a
        // button that cannot be pressed.
        home.Home.OpenPowerUpWindow();
        home.Home.OpenRericWindow();
        home.Home.OpenLevelChoiceWindow();
        home.Home.OpenSettingWindow();
        home.Home.OpenHelpWindow();
        Assert.False(home.Shown("PowerUpWindow") || home.Shown("ItemWindow") || home.Shown("LevelChoiceWindow")
            || home.Shown(SettingWindow.WindowName) || home.Shown("HelpListWindow"));
        Assert.True(home.Home.homeObj!.ActiveSelf);
        Assert.Equal(before, home.SoundCount);
    }

    [Fact]
    public void A_closer_refuses_silently_while_a_popup_holds_the_second_lock()
    {
        var home = new HomeBaseHost();
        // The relic must be owned, because the cell of an unknown relic ignores presses and no
        // popup would open.
        home.Store.SetInt(SaveKeys.Reric_[RericId.STRONG_HEART], 1);
        home.Start();
        home.Press("RelicButton");
        home.Home.itemWindow!.ChageTab(1);
        // Strong Heart is the first relic of the second tab.
        Assert.Equal(PressResult.Pressed, home.Press("RelicCell0"));
        Assert.True(WindowLock.Busy);
        var before = home.SoundCount;
        // Called directly to test the refusal inside the closer, without relying on the popup
        // covering its button.
        home.Home.CloseRericWindow();
        Assert.True(home.Shown("ItemWindow"));
        Assert.True(WindowLock.WindowOpen);
        Assert.Equal(before, home.SoundCount);
        // Closing the popup frees the second lock, after which the same closer works.
        home.Press("RelicPopupCloseButton");
        Assert.Equal(PressResult.Pressed, home.Press("RelicCloseButton"));
        Assert.False(home.Shown("ItemWindow"));
    }

    [Fact]
    public void The_review_request_shows_once_from_the_second_level_and_holds_the_lock_a_moment_after_closing()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.ReviewWindowFlg, 0);
        // The value 1 is the second level, the first at which the request appears.
        home.Store.SetInt(SaveKeys.DifficultLevel, 1);
        home.Store.SetInt(SaveKeys.ClearDifficultLevel, 1);
        home.Start();
        Assert.True(home.Shown("ReviewWindow"));
        Assert.Equal(ScialWindow.JapaneseText, home.Home.scialWindow!.label!.Text);
        // The flag is saved when the window appears, not when it is answered or closed.
        Assert.Equal(1, home.Store.GetInt(SaveKeys.ReviewWindowFlg));
        Assert.True(WindowLock.WindowOpen);

        Assert.Equal(PressResult.Pressed, home.Press("ReviewButton"));
        // Single also proves that one press opened one page; the window stays open afterwards.
        Assert.Equal(home.Game.Runtime.WebPages.AddressOf(WebPage.StoreReview), Assert.Single(home.Pages.Opened));
        Assert.True(home.Shown("ReviewWindow"));

        Assert.Equal(PressResult.Pressed, home.Press("ReviewCloseButton"));
        Assert.False(home.Shown("ReviewWindow"));
        Assert.True(WindowLock.WindowOpen);
        // The window is gone but its lock is not, so an opener is still refused here.
        home.Home.OpenPowerUpWindow();
        Assert.False(home.Shown("PowerUpWindow"));
        home.Seconds(0.2f);
        Assert.False(WindowLock.WindowOpen);

        // The second visit has the same level, so it is the saved flag that keeps the request
        // away.
        home.Game.View.ReturmHome();
        home.Seconds(1.2f);
        Assert.False(home.Shown("ReviewWindow"));
    }

    [Fact]
    public void In_English_the_review_request_reads_the_English_text()
    {
        var home = new HomeBaseHost("en");
        home.Store.SetInt(SaveKeys.ReviewWindowFlg, 0);
        // Level value 2 shows the request as well, so it appears from the second level on and not
        // just at it.
        home.Store.SetInt(SaveKeys.DifficultLevel, 2);
        home.Start();
        Assert.Equal(ScialWindow.EnglishText, home.Home.scialWindow!.label!.Text);
    }
}
