using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>Each scene's settings window: its opener's close button lies on the window's sheet, clear of its rows.</summary>
public sealed class SettingSheetTests
{
    private static void CloseButtonOnTheSheet(Runtime runtime)
    {
        var sheet = SettingWindow.SheetOf(runtime.Objects.FindFirst<SettingWindow>()!).Object.Find<RectBox>()!.ScreenRect;
        var close = runtime.Objects.FindByName("SettingCloseButton")!.Find<RectBox>()!.ScreenRect;
        var lowestRow = runtime.Objects.FindByName("ButtonSettingButton")!.Find<RectBox>()!.ScreenRect;
        Assert.Equal(close, sheet.Intersect(close));
        Assert.True(close.Y >= lowestRow.Bottom, $"the close button at {close} reaches into the last row at {lowestRow}");
    }

    [Fact]
    public void On_the_home_base()
    {
        var home = new HomeBaseHost().Start();
        Assert.Equal(PressResult.Pressed, home.Press("SettingButton"));
        home.Seconds(1f);
        CloseButtonOnTheSheet(home.Game.Runtime);
    }

    [Fact]
    public void In_the_hub()
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.EndingFlg, 1);
        hub.Start();
        // The settings button is on the menu's second page.
        hub.Tap("NextButton");
        hub.Seconds(0.4f);
        hub.Tap("HubSettingButton");
        hub.Seconds(1f);
        CloseButtonOnTheSheet(hub.Runtime);
    }
}
