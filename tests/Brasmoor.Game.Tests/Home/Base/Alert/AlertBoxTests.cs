/*
 * Checks what ShowArrart does with a message code in each language: whether it opens the box,
 * replaces the text, changes the colour and plays the alert sound. Box first gives the label a
 * known text and colour, so that an untouched label can be told from a rewritten one. The last
 * test looks at how the box shares the screen with a window that takes WindowLock.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class AlertBoxTests
{
    private const string Earlier = "earlier text";

    private static (HomeBaseHost Home, ArarrtControoler Alert, Label Label) Box(string language)
    {
        var home = new HomeBaseHost(language);
        // The language flag is stored before Start, so that the home base starts with it; 1 stands
        // for English.
        home.Store.SetInt(SaveKeys.LangageFlg, language == "en" ? 1 : 0);
        home.Start();
        var alert = home.Game.Hub.ararrtControoler!;
        // The alert window has not been opened yet, so the search has to include hidden objects.
        var label = alert.arrartWindow!.FindBelow<Label>(includeHidden: true)!;
        label.Text = Earlier;
        label.Color = alert.arrartColor[0];
        return (home, alert, label);
    }

    [Theory]
    [InlineData(ArrartId.RED_ZONE_LOCKED, "The RED ZONE area will unlock when you survive LEVEL4.")]
    [InlineData(ArrartId.AD_FAILED, "Failed to get AD video.\nPlease wait a while and try again.")]
    public void In_English_the_two_codes_with_a_text_show_it_with_the_alert_sound(int code, string text)
    {
        var (home, alert, label) = Box("en");
        // Starting the home base may already have played sounds; counting from here leaves only
        // those of ShowArrart.
        var before = home.SoundCount;
        alert.ShowArrart(code);
        Assert.True(alert.arrartWindow!.ActiveSelf);
        Assert.Equal(text, label.Text);
        Assert.Equal(alert.arrartColor[1], label.Color);
        Assert.Equal([home.Sound(SeIndex.SE_ALERT)], home.SoundsSince(before));
    }

    /// <summary>
    /// NO_GOLD has a Japanese text but none in English, so there it behaves like the unknown code
    /// 25. The box still opens, showing whatever text it held before.
    /// </summary>
    [Theory]
    [InlineData("en", ArrartId.NO_GOLD)]
    [InlineData("en", ArrartId.NO_RELIC_LEFT)]
    [InlineData("en", 25)]
    [InlineData("ja", 25)]
    [InlineData("ja", -1)]
    [InlineData("ja", ArrartId.WINDOW_ONLY)]
    public void Other_codes_in_English_and_unknown_codes_only_show_the_box_as_it_was(string language, int code)
    {
        var (home, alert, label) = Box(language);
        var before = home.SoundCount;
        alert.ShowArrart(code);
        Assert.True(alert.arrartWindow!.ActiveSelf);
        Assert.Equal(Earlier, label.Text);
        Assert.Equal(alert.arrartColor[0], label.Color);
        Assert.Empty(home.SoundsSince(before));
    }

    [Fact]
    public void In_Japanese_code_two_keeps_the_text_but_sounds_and_colours_it()
    {
        var (home, alert, label) = Box("ja");
        var before = home.SoundCount;
        // Colour and sound do not depend on a new text: KEEP_TEXT changes both, while WINDOW_ONLY
        // changes neither.
        alert.ShowArrart(ArrartId.KEEP_TEXT);
        Assert.Equal(Earlier, label.Text);
        Assert.Equal(alert.arrartColor[1], label.Color);
        Assert.Equal([home.Sound(SeIndex.SE_ALERT)], home.SoundsSince(before));
    }

    [Fact]
    public void Every_Japanese_code_with_a_text_writes_it()
    {
        // One box serves all three codes without a reset, so each call has to overwrite the
        // message before it.
        var (_, alert, label) = Box("ja");
        alert.ShowArrart(ArrartId.NO_GOLD);
        Assert.Equal("ゴールドが足りません", label.Text);
        alert.ShowArrart(ArrartId.RED_ZONE_LOCKED);
        // Three lines in Japanese where the English text has one.
        Assert.Equal("レッドゾーンエリアは\nLEVEL4をクリアすると\n行けるようになります", label.Text);
        alert.ShowArrart(ArrartId.NO_RELIC_LEFT);
        Assert.Equal("これ以上レリックは獲得でいません", label.Text);
    }

    [Fact]
    public void The_box_takes_no_lock_and_its_close_button_hides_it()
    {
        var (home, alert, _) = Box("ja");
        home.Home.OpenArrartWindow(ArrartId.NO_GOLD);
        // The alert leaves the lock free, which lets the power-up window open while the alert is
        // still up.
        Assert.False(WindowLock.WindowOpen);
        home.Home.OpenPowerUpWindow();
        Assert.True(home.Shown("PowerUpWindow"));
        Assert.True(alert.arrartWindow!.ActiveSelf);
        // The box pops up in 0.2 s.
        home.Seconds(0.25f);
        Assert.Equal(Brasmoor.Engine.PressResult.Pressed, home.Press("AlertCloseButton"));
        Assert.False(alert.arrartWindow.ActiveSelf);
        // The lock now belongs to the power-up window, so closing the alert must not release it.
        Assert.True(WindowLock.WindowOpen);
    }
}
