using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The gold a player spends stays in view on the home base and over its windows.</summary>
public sealed class GoldPlateTests
{
    private readonly HomeBaseHost home = new();

    private Label Gold => home.Game.Runtime.Objects.FindByName("GoldText")!.Find<Label>()!;

    [Fact]
    public void The_home_base_shows_the_gold_held_and_a_purchase_counts_it_down_in_view()
    {
        home.Store.SetInt(SaveKeys.haveGold, 500);
        home.Store.SetInt(SaveKeys.FireRate, 3);
        home.Start();
        home.Frames();
        Assert.Equal("500", Gold.Text);

        Assert.Equal(PressResult.Pressed, home.Press("PowerUpButton"));
        Assert.Equal(PressResult.Pressed, home.Press("FireRateUpButton"));
        // The first fire-rate step costs 10. As the battle view's counter falls: 5 for a gap of 10, then 1 a frame.
        var shown = new List<string> { Gold.Text };
        for (var i = 0; i < 20; i++)
        {
            home.Frames();
            shown.Add(Gold.Text);
        }
        Assert.Equal(["495", "494", "493", "492", "491", "490"], shown.Distinct().Where(t => t != "500"));
        // Over the window's dim cover, not under it: nothing drawn after the plate lies over its middle.
        var items = home.Game.Runtime.Ui.DrawList().ToList();
        var at = items.FindIndex(i => i.Element == Gold);
        Assert.True(at >= 0, "the gold is not drawn");
        var middle = items[at].Rect.Center;
        Assert.DoesNotContain(items.Skip(at + 1), i => i.Element is Picture && i.Rect.Contains(middle));
    }

    [Theory]
    [InlineData("ja", new[] { "SettingButton", "HomeHelpButton", "PrivacyButton" })]
    [InlineData("en", new[] { "SettingButton", "PrivacyButton" })]
    public void The_top_row_closes_up_where_the_help_button_is_hidden(string language, string[] row)
    {
        var english = new HomeBaseHost(language).Start();
        english.Frames(2);
        var lefts = row.Select(name => english.Game.Runtime.Objects.FindByName(name)!.Find<RectBox>()!.ScreenRect).ToList();
        // 220 wide buttons, 20 apart, from 40.
        Assert.Equal(Enumerable.Range(0, row.Length).Select(i => 40f + 240f * i), lefts.Select(r => r.X));
        Assert.Equal(language == "ja", english.Shown("HomeHelpButton"));
    }
}
