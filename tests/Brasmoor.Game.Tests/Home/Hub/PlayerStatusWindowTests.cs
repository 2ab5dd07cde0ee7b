/*
 * Checks the heroine's status window through a hub that runs without a screen. Status writes the
 * saved values, starts the hub and opens the window with a tap, and the tests then read the
 * window's text slots by index, its colors and its sprites. The level-up tests go on to the button
 * and compare the save store with the run state in GlobalParam, because a purchase has to reach
 * both.
 */
namespace Brasmoor.Game.Tests;

public sealed class PlayerStatusWindowTests
{
    /// <summary>
    /// The arrange callback runs after the language and the gold are stored and before Start, so it
    /// can override either of them, and what it writes is already there when the window opens.
    /// </summary>
    private static HubHost Status(int gold, string language = "ja", Action<HubHost>? arrange = null)
    {
        var hub = new HubHost(language);
        hub.Store.SetInt(SaveKeys.LangageFlg, language == "ja" ? 0 : 1);
        hub.Store.SetInt(SaveKeys.haveGold, gold);
        arrange?.Invoke(hub);
        hub.Start();
        hub.Tap("PlayerStatuButton");
        return hub;
    }

    private static string[] Params(HubHost hub) => [.. hub.Hub.playerStatsuWindow!.paramText.Select(static t => t!.Text)];

    [Fact]
    public void The_window_shows_level_fire_rate_the_price_of_a_level_the_income_and_the_relics()
    {
        // "FireRate" 3 shoots every 1 / (3 + 1) s; the first price of a level is 10; level 0 pays 100 a day.
        var hub = Status(9, arrange: h => h.Store.SetInt(SaveKeys.carisuma, 250));

        // Faith 250 gives level 2, the whole hundreds. Gold 9 is below the price of 10, so slot 3,
        // the price, takes the no-gold color.
        Assert.Equal(["女神ミュリエナ", "2", "0.25", "x10", "100", "0/26"], Params(hub));
        Assert.Equal(hub.Setting.noGoldColor, hub.Hub.playerStatsuWindow!.paramText[3]!.Color);
    }

    [Fact]
    public void In_English_the_name_line_is_empty()
    {
        var hub = Status(10, "en");
        Assert.Equal("", Params(hub)[0]);
        Assert.Equal(hub.Setting.defaltTextColor, hub.Hub.playerStatsuWindow!.paramText[3]!.Color);
    }

    [Fact]
    public void A_level_costs_its_price_exactly_and_adds_100_faith_with_both_notices()
    {
        // Faith 37 + 100 = 137, which is level 1 with 37 left over; the odd start shows that the
        // purchase adds to the faith and does not round it to a level.
        var hub = Status(10, arrange: h => h.Store.SetInt(SaveKeys.carisuma, 37));
        hub.Tap("PlayerLevelUpButton");

        Assert.Equal(0, hub.Store.GetInt(SaveKeys.haveGold));
        Assert.Equal(137, GlobalParam.carisuma);
        Assert.Equal(137, hub.Store.GetInt(SaveKeys.carisuma));
        Assert.Equal("1", Params(hub)[1]);
        Assert.Equal(["ゴールド -10", "ミュリエナ Lv.1UP"], hub.Notices().Select(static n => n.text!.Text));
        Assert.True(hub.Shown("StatusLevelUpEff"));
        hub.Seconds(1f);
        Assert.False(hub.Shown("StatusLevelUpEff"));
    }

    [Fact]
    public void One_gold_short_the_level_up_answers_no_gold()
    {
        var hub = Status(9);
        hub.Tap("PlayerLevelUpButton");

        Assert.Equal(ArrartId.JapaneseText[ArrartId.NO_GOLD], hub.AlertText);
        Assert.Equal(0, GlobalParam.carisuma);
        Assert.Equal(9, hub.Store.GetInt(SaveKeys.haveGold));
    }

    [Fact]
    public void The_slots_show_the_equipped_skills_and_hide_what_nothing_or_an_unknown_value_holds()
    {
        // Three ways for a slot to hold nothing usable: -1 in slot 1, no key in slot 2 and the
        // unknown value 150 in slot 5.
        var hub = Status(0, arrange: h =>
        {
            h.Store.SetInt(SaveKeys.EquipeSkill_[1], -1);
            h.Store.DeleteKey(SaveKeys.EquipeSkill_[2]);
            h.Store.SetInt(SaveKeys.EquipeSkill_[5], 150);
            h.Store.SetInt(SaveKeys.haveItem_[0], 7);
        });
        var window = hub.Hub.playerStatsuWindow!;

        Assert.True(window.skillSprite[0]!.Object.ActiveSelf);
        Assert.Equal(PlayerData.SkillNameJp[0], window.skillNameText[0]!.Text);
        Assert.Equal("7", window.itemNumText[0]!.Text);
        Assert.False(window.skillSprite[1]!.Object.ActiveSelf);
        Assert.False(window.skillNameText[2]!.Object.ActiveSelf);
        // With "Skill_Level" 1 the slots up to 3 are open; slot 4 (skill row 4, the second divine skill) is not.
        Assert.True(window.skillSprite[3]!.Object.ActiveSelf);
        Assert.False(window.skillSprite[4]!.Object.ActiveSelf);
        // The name of the closed slot 4 is filled in all the same; its sprite is what stays
        // hidden.
        Assert.Equal(PlayerData.SkillNameJp[1], window.skillNameText[4]!.Text);
        Assert.False(window.skillSprite[5]!.Object.ActiveSelf);

        hub.Store.SetInt(SaveKeys.Skill_Level, 2);
        // The level was changed in the store alone, so the window has to be drawn again before
        // slot 4 appears.
        window.ShowSkills();
        Assert.True(window.skillSprite[4]!.Object.ActiveSelf);
    }
}
