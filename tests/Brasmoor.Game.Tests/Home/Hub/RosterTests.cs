/*
 * Checks the hiring, dismissing and levelling of soldiers, from the price formula to the windows
 * that use it. Most tests build a HubWindowProbe, set the gold in GlobalParam, open a window by
 * its menu button and then compare the save store, the plate texts and the alert. Unlocks and
 * soldier counts live in the store under keys that end in the type's number, so a test arranges
 * them there before it opens the window. The gold is set in the run state but checked in the store
 * as well, since a purchase writes both.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests.Home.Hub;

public sealed class RosterTests
{
    /// <summary>
    /// The steps build on each other: the losses raise the base price, the price penalty adds its
    /// percentage of that sum, and the relic takes its percentage off last. Cutting each percentage
    /// to a whole number matters in the third case: 55 - 5 = 50, while cutting only the final 49.5
    /// would give 49.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 50)] // the fighter's base price
    [InlineData(0, 0, 10, 0, 55)]
    [InlineData(0, 0, 10, 10, 50)] // 55 - int(5.5)
    [InlineData(3, 50, 0, 0, 59)] // losses 3 x step 2 = 6, + int(3) + 50
    [InlineData(3, 50, 10, 10, 58)] // 59 + int(5.9) = 64, - int(6.4)
    public void The_hire_price_cuts_each_percentage_before_it_counts(int losses, int lossPenalty, int pricePenalty, int relic, int price)
    {
        var probe = new HubWindowProbe();
        probe.Store.SetInt("DeadUnitNum_0", losses);
        GlobalParam.debaffNum[DebaffKind.UNIT_PRICE_UP] = lossPenalty;
        GlobalParam.debaffNum[DebaffKind.UNIT_PRICE_UP_2] = pricePenalty;
        GlobalParam.rericAbirty[17] = relic;

        Assert.Equal(price, UnitPlate.HirePrice(UnitType.FIGHTER));
    }

    [Fact]
    public void Hiring_pays_the_price_adds_a_soldier_and_opens_the_window_afresh_and_dismissing_pays_it_back()
    {
        // One fighter is there from the start. Hiring takes 120 - 50 = 70 gold and makes two;
        // dismissing both pays 50 each, 70 + 100 = 170.
        var probe = new HubWindowProbe();
        GlobalParam.haveGold = 120;
        Assert.True(probe.Press("UnitButton"));
        var fighter = probe.Units.unitPlate[UnitType.FIGHTER]!;
        Assert.Equal("x50", fighter.statuText[5]!.Text);
        Assert.Equal("x1", fighter.statuText[6]!.Text);

        Assert.True(Press(probe, fighter, "UnitAddButton"));

        Assert.Equal(70, probe.Store.GetInt("haveGold"));
        Assert.Equal(2, probe.Store.GetInt("UnitNum_0"));
        // The plate fetched before the purchase is read again here, so opening the window afresh
        // has to refill the same plate.
        Assert.Equal("x2", fighter.statuText[6]!.Text);
        Assert.True(GlobalParam.windowOpenFlg[0]);
        Assert.True(probe.Units.Object.ActiveSelf);

        Assert.True(Press(probe, fighter, "UnitRemoveButton"));
        Assert.True(Press(probe, fighter, "UnitRemoveButton"));
        Assert.Equal(170, probe.Store.GetInt("haveGold"));
        Assert.Equal(0, probe.Store.GetInt("UnitNum_0"));

        // A minus at 0 does nothing.
        Assert.True(Press(probe, fighter, "UnitRemoveButton"));
        Assert.Equal(170, probe.Store.GetInt("haveGold"));
        Assert.Equal(0, probe.Store.GetInt("UnitNum_0"));

        Assert.True(probe.Press("UnitCloseButton"));
        Assert.False(GlobalParam.windowOpenFlg[0]);
    }

    /// <summary>
    /// The first case reaches 28 only with the gunner, 27 + 1, and is refused with the front row's
    /// alert. A sniper or gunner gets the alert of its own type, even when the count already stored
    /// for it is 0 and the row is what is full.
    /// </summary>
    [Theory]
    [InlineData(UnitType.FIGHTER, "UnitNum_0", 27, "UnitNum_7", 1, "これ以上前衛の兵士を雇えません")]
    [InlineData(UnitType.RIFLEMAN, "UnitNum_3", 28, "UnitNum_5", 0, "これ以上後衛の兵士を雇えません")]
    [InlineData(UnitType.SNIPER, "UnitNum_3", 28, "UnitNum_6", 0, "神術兵は一人しか雇えません")] // the first sniper of a full row
    [InlineData(UnitType.SNIPER, "UnitNum_3", 0, "UnitNum_6", 1, "神術兵は一人しか雇えません")]
    [InlineData(UnitType.GUNNER, "UnitNum_0", 0, "UnitNum_7", 1, "神騎兵は一人しか雇えません")]
    public void A_full_row_or_a_second_sniper_or_gunner_is_refused_with_its_alert(int type, string key1, int count1, string key2, int count2, string alert)
    {
        var probe = new HubWindowProbe(p =>
        {
            // A stored record is what unlocks a type; without these two the sniper and the gunner
            // could not be hired at all, and their alerts would not be reached.
            p.Store.SetString("NPCData6", "6:-1:0:-1:100:100:0:");
            p.Store.SetString("NPCData7", "7:-1:0:-1:100:100:0:");
            p.Store.SetInt(key1, count1);
            p.Store.SetInt(key2, count2);
        });
        // Far more gold than a soldier costs, so the refusal cannot come from the price, and the
        // unchanged sum below shows that nothing was paid.
        GlobalParam.haveGold = 10_000;
        probe.Press("UnitButton");
        var plate = probe.Units.unitPlate[type]!;

        Assert.True(Press(probe, plate, "UnitAddButton"));

        Assert.Equal(alert, probe.AlertText.Text);
        Assert.Equal(10_000, GlobalParam.haveGold);
        Assert.Equal(count2, probe.Store.GetInt(key2));
    }

    [Fact]
    public void Hiring_without_the_gold_says_so_and_a_locked_type_shows_only_its_cover()
    {
        var probe = new HubWindowProbe();
        // One below the fighter's base price of 50.
        GlobalParam.haveGold = 49;
        probe.Press("UnitButton");
        var fighter = probe.Units.unitPlate[UnitType.FIGHTER]!;
        Assert.Equal(probe.Home.setting!.noGoldColor, fighter.statuText[5]!.Color);

        Press(probe, fighter, "UnitAddButton");

        Assert.Equal("ゴールドが足りません", probe.AlertText.Text);
        Assert.Equal(1, probe.Store.GetInt("UnitNum_0"));
        var defender = probe.Units.unitPlate[UnitType.DEFENDER]!;
        // Object 0 is the plate's content and object 1 the cover of a locked type; exactly one of
        // them shows here.
        Assert.False(defender.unitPlateObj[0]!.ActiveSelf);
        Assert.True(defender.unitPlateObj[1]!.ActiveSelf);
    }

    [Fact]
    public void A_group_level_up_takes_its_price_and_levels_only_the_unlocked_types_of_the_group()
    {
        var probe = new HubWindowProbe();
        GlobalParam.haveGold = 200;
        Assert.True(probe.Press("UnitUpGreadButton"));
        Assert.Equal("x100", probe.LevelUps.unitLevelUpGoldText[0]!.Text);

        Assert.True(probe.Press("GroopeLevelUpButton0"));

        // 200 - 100 leaves 100, which would pay the first price again but not the second one of
        // 150.
        Assert.Equal(100, probe.Store.GetInt("haveGold"));
        Assert.Equal(1, probe.Store.GetInt("UnitLevel_0"));
        Assert.Equal(1, GetState.LoadNPCDatas(UnitType.FIGHTER)[NPCDataRecord.level]);
        // The level is written only into records that exist. Creating one for a locked type here
        // would unlock it.
        Assert.False(probe.Store.HasKey("NPCData1"));
        Assert.False(probe.Store.HasKey("NPCData2"));
        Assert.Equal(0, GetState.LoadNPCDatas(UnitType.RIFLEMAN)[NPCDataRecord.level]);
        // Opened afresh: the next level costs 150, above what is left.
        Assert.Equal("x150", probe.LevelUps.unitLevelUpGoldText[0]!.Text);
        Assert.Equal(Color(probe.LevelUps.textColor[1]), Color(probe.LevelUps.unitLevelUpGoldText[0]!.Color));

        Assert.True(probe.Press("GroopeLevelUpButton0"));
        Assert.Equal("ゴールドが足りません", probe.AlertText.Text);
        Assert.Equal(1, probe.Store.GetInt("UnitLevel_0"));
    }

    [Fact]
    public void A_group_level_up_with_no_unlocked_type_still_takes_the_price_and_raises_the_group()
    {
        // Without its record the rifleman is locked, which leaves group 1 with no type to level.
        var probe = new HubWindowProbe(p => p.Store.DeleteKey("NPCData3"));
        GlobalParam.haveGold = 100;
        probe.Press("UnitUpGreadButton");

        Assert.True(probe.Press("GroopeLevelUpButton1"));

        Assert.Equal(0, probe.Store.GetInt("haveGold"));
        Assert.Equal(1, probe.Store.GetInt("UnitLevel_1"));
        Assert.False(probe.Store.HasKey("NPCData3"));
    }

    [Fact]
    public void Snipers_and_gunners_show_the_heroines_level_plus_one_and_every_other_type_level_one()
    {
        // The sniper needs a record for its plate to show a level. Faith 250 is heroine level 2,
        // so the sniper shows 2 + 1 = 3.
        var probe = new HubWindowProbe(p => p.Store.SetString("NPCData6", "6:-1:0:-1:100:100:0:"));
        GlobalParam.carisuma = 250;
        probe.Press("UnitButton");

        Assert.Equal(" Lv.3", probe.Units.unitPlate[UnitType.SNIPER]!.statuText[7]!.Text);
        Assert.Equal(" Lv.1", probe.Units.unitPlate[UnitType.FIGHTER]!.statuText[7]!.Text);
    }

    private static string Color(Brasmoor.Engine.Color color) => color.ToString();

    /// <summary>
    /// Plates carry buttons of the same names, so the search starts under the given plate's own
    /// buttons. The result is true when the press arrived, not when the purchase went through: a
    /// refused hire also returns true.
    /// </summary>
    private static bool Press(HubWindowProbe probe, UnitPlate plate, string button) =>
        UiProbe.PressButton(probe.Runtime, plate.unitAddButtons!.FindChild(button)!.Find<Button>()!, MainSceneHost.Frame) == PressResult.Pressed;
}
