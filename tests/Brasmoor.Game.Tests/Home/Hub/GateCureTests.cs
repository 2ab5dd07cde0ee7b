namespace Brasmoor.Game.Tests;

public sealed class GateCureTests
{
    private static HubHost Repair(int max, int hp, int gold, int discount = 0)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.MaxGateHP, max);
        hub.Store.SetInt(SaveKeys.GateHP, hp);
        hub.Store.SetInt(SaveKeys.haveGold, gold);
        hub.Start();
        GlobalParam.rericAbirty[RericAbirtyKind.SPECIALIST_DEPLOYED] = discount;
        hub.Tap("GateCureButton");
        return hub;
    }

    private static (string Hp, string Price) Shown(HubHost hub) => (hub.Hub.gateCureWindow!.text[0]!.Text, hub.Hub.gateCureWindow.text[1]!.Text);

    [Theory]
    // 40 % brings 600 to the maximum: the amount is what the barricade lacks, and plus can go no further.
    [InlineData(1000, 600, 10_000, 0, "400", "x400", true)]
    // 10 % is cut to the 50 hit points missing, for 50 gold.
    [InlineData(1000, 950, 10_000, 0, "50", "x50", true)]
    // 60 gold cannot pay the 100 of 10 %: the proposal falls back to nothing.
    [InlineData(1000, 950, 60, 0, "0", "x0", false)]
    // 10 % of 1200 is 120 hit points for 100 gold, 90 with a discount of 10 %.
    [InlineData(1200, 0, 100, 0, "120", "x100", false)]
    [InlineData(1200, 0, 90, 10, "120", "x90", false)]
    public void Opening_proposes_the_most_the_gold_covers_up_to_a_whole_barricade(int max, int hp, int gold, int discount, string amount, string price, bool cut)
    {
        var hub = Repair(max, hp, gold, discount);

        Assert.True(hub.Shown("GateCureWindow"));
        Assert.Equal((amount, price), Shown(hub));
        Assert.Equal(cut, hub.Hub.gateCureWindow!.maxFlg);
    }

    [Fact]
    public void Plus_and_minus_move_by_a_tenth_of_the_maximum_within_nothing_and_all_of_it()
    {
        var hub = Repair(1000, 0, 0);
        var window = hub.Hub.gateCureWindow!;
        Assert.Equal(0, window.repearNum);
        hub.Tap("RepairMinusButton");
        Assert.Equal(0, window.repearNum);
        Assert.Equal(("0", "x0"), Shown(hub));

        // Without gold, plus refuses a price it cannot pay.
        GlobalParam.haveGold = 5000;
        for (var i = 0; i < 12; i++)
        {
            hub.Tap("RepairPlusButton");
        }
        Assert.Equal(100, window.repearNum);
        Assert.Equal(("1000", "x1000"), Shown(hub));
        hub.Tap("RepairMinusButton");
        Assert.Equal(("900", "x900"), Shown(hub));
        Assert.False(window.maxFlg);
    }

    [Fact]
    public void Repairing_pays_the_price_restores_the_hit_points_closes_and_shows_both_notices()
    {
        var hub = Repair(1000, 600, 450);
        hub.Tap("RepairButton");

        Assert.Equal(1000, GlobalParam.GateHP);
        Assert.Equal(1000, hub.Store.GetInt(SaveKeys.GateHP));
        Assert.Equal(50, hub.Store.GetInt(SaveKeys.haveGold));
        Assert.False(hub.Shown("GateCureWindow"));
        Assert.False(hub.Locked);
        Assert.True(hub.Hub.HomeUIObj[2]!.ActiveSelf);
        Assert.Equal(["ゴールド -400", "城壁耐久力 +400"], hub.Notices().Select(static n => n.text!.Text));
    }

    [Fact]
    public void A_price_above_the_gold_is_shown_in_the_dear_colour_and_the_repair_answers_no_gold()
    {
        var hub = Repair(1000, 0, 150);
        var window = hub.Hub.gateCureWindow!;
        // 10 % for 100 fits; 20 % for 200 does not, so the proposal stays at 10 %.
        Assert.Equal(("100", "x100"), Shown(hub));
        GlobalParam.haveGold = 99;
        window.CheckGold();
        Assert.Equal(window.color[1], window.text[1]!.Color);
        hub.Tap("RepairButton");

        Assert.Equal(ArrartId.JapaneseText[ArrartId.NO_GOLD], hub.AlertText);
        Assert.True(hub.Shown("GateCureWindow"));
        Assert.Equal(0, GlobalParam.GateHP);
    }

    [Fact]
    public void Repairing_nothing_costs_nothing_and_still_closes_with_both_notices()
    {
        var hub = Repair(1000, 950, 60);
        hub.Tap("RepairButton");

        Assert.False(hub.Shown("GateCureWindow"));
        // A gold notice of 0 has its icon and no line.
        Assert.Equal(["", "城壁耐久力 +0"], hub.Notices().Select(static n => n.text!.Text));
        Assert.Equal(60, GlobalParam.haveGold);
    }

    [Fact]
    public void The_amount_is_kept_from_one_opening_to_the_next()
    {
        var hub = Repair(1000, 0, 10_000);
        var window = hub.Hub.gateCureWindow!;
        Assert.Equal(100, window.repearNum);
        hub.Tap("RepairMinusButton");
        hub.Tap("RepairMinusButton");
        hub.Tap("GateCureCloseButton");
        hub.Tap("GateCureButton");
        // The search starts again from 80 % and climbs back to what fills the barricade.
        Assert.Equal(100, window.repearNum);
        Assert.Equal(("1000", "x1000"), Shown(hub));
    }
}
