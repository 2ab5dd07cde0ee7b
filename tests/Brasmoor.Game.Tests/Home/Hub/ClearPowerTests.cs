/*
 * Checks the hub's clear-power shop, from the stored points to the effects of a purchase. Shop
 * fills the store, starts a hub and opens the shop on one tab; Plate scrolls the list to a row,
 * and Buy presses that row's button and answers Yes. A purchase is applied a second after Yes, so
 * the tests advance the hub's time before they read the outcome from the store, from GlobalParam
 * and from the labels. GlobalParam is static state that the running hub and the tests share.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class ClearPowerTests
{
    // Rows of the clear-power table used here: 0 the charge levels (kind 5, 3 levels, 200 + 500 a level),
    // 4 the starting gold (power 0, +100 gold, 50 + 50 a level), 6 the barricade (kind 4, +200), 7 the defenders
    // (kind 2, one level, 250) and 13 the trainer joining (kind 3, 100 + 125 per adviser recruited).
    private const int ChargeRow = 0;
    private const int GoldRow = 4;
    private const int WallRow = 6;
    private const int DefenderRow = 7;
    private const int TrainerRow = 13;

    /// <summary>
    /// The points and whatever arrange writes go into the store before Start, so that the loading
    /// hub finds them there. The tab is chosen before the window opens, and the frame run
    /// afterwards lets the list lay out its rows.
    /// </summary>
    private static HubHost Shop(int points, int tab = 0, Action<HubHost>? arrange = null)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.haveClearPoint, points);
        arrange?.Invoke(hub);
        hub.Start();
        hub.Hub.clearPointWindow!.type = tab;
        hub.Hub.OpenClearPointWindow();
        hub.Frames();
        return hub;
    }

    /// <summary>The shown row of clear power <paramref name="row"/>, the list scrolled to it as a player would.</summary>
    private static ClearPointPlate Plate(HubHost hub, int row)
    {
        var shop = hub.Hub.clearPointWindow!;
        // The search stops at hitCount because only the first hitCount entries belong to the open
        // tab. A row of another tab gives -1, and Shown then finds no plate and throws.
        var index = Array.IndexOf(shop.plateIDList, row, 0, shop.hitCount);
        // The position is the place in the tab, not the row number: the trainer's row 13 is first
        // in tab 2 and gives 0, while the gold row 4 in tab 0 gives four cell heights.
        shop.m_scroller!.ScrollPosition = index * shop.GetCellViewSize();
        hub.Frames();
        return Shown(hub, row);
    }

    /// <summary>
    /// Searches the active objects of the whole scene, so a plate is found only while it is on
    /// display; First throws when none carries the row's ID.
    /// </summary>
    private static ClearPointPlate Shown(HubHost hub, int row) =>
        hub.Runtime.Objects.All.Where(static o => o.IsActive).Select(static o => o.Find<ClearPointPlate>()).OfType<ClearPointPlate>().First(p => p.ID == row);

    /// <summary>
    /// Takes the purchase as far as Yes. The level, the points and the effect change a second
    /// later, so callers follow this with Seconds(1f).
    /// </summary>
    private static void Buy(HubHost hub, int row)
    {
        Assert.Equal(PressResult.Pressed, hub.Host.PressButton(Plate(hub, row).button!));
        hub.Tap("YesButton");
    }

    [Fact]
    public void Each_tab_lists_its_rows_in_table_order()
    {
        var hub = Shop(0);
        var shop = hub.Hub.clearPointWindow!;
        // Row 19 closes the first tab, so a tab is not simply a run of consecutive row numbers.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 19], shop.plateIDList.Take(shop.hitCount));
        shop.ChageTab(1);
        Assert.Equal([7, 8, 9, 10, 11, 12], shop.plateIDList.Take(shop.hitCount));
        shop.ChageTab(2);
        Assert.Equal([13, 14, 15, 16, 17, 18], shop.plateIDList.Take(shop.hitCount));
        Assert.Equal(6, shop.GetNumberOfCells());
    }

    [Fact]
    public void The_charge_row_is_recommended_at_level_0_and_its_description_names_the_next_stage()
    {
        // 300 points cover the 200 of level 0 but not the 200 + 500 = 700 of level 1, so the same
        // balance shows both an open and a refused button.
        var hub = Shop(300);
        var plate = Plate(hub, ChargeRow);
        Assert.True(plate.recomendMark!.ActiveSelf);
        Assert.Equal("神技覚醒", plate.text[0]!.Text);
        Assert.Equal("2段階目までチャージ可能になり\n<color=#ffee88>触れると爆発する矢</color>を放てるようになる", plate.text[1]!.Text);
        Assert.Equal("200", plate.text[4]!.Text);
        Assert.True(plate.button!.Interactable);
        // The effect numbers are 0 for every power: level 0 shows "Lv.1" now and "Lv.0" next.
        Assert.Equal(["Lv.1", "Lv.0"], new[] { plate.text[2]!.Text, plate.text[3]!.Text });

        // The level is written straight to the store, and opening the window again makes the rows
        // show it without a purchase.
        hub.Store.SetInt(SaveKeys.ClearPower[ClearPowerId.CHARGE_LEVEL], 1);
        hub.Hub.clearPointWindow!.OpenWindow();
        hub.Frames();
        plate = Plate(hub, ChargeRow);
        Assert.False(plate.recomendMark!.ActiveSelf);
        Assert.Equal("神技覚醒 Lv.1", plate.text[0]!.Text);
        Assert.StartsWith("3段階目まで", plate.text[1]!.Text, StringComparison.Ordinal);
        Assert.Equal("ポイント\n不足", plate.button!.Object.FindBelow<Label>()!.Text);
        Assert.False(plate.button.Interactable);
    }

    [Fact]
    public void A_buy_button_without_the_points_only_sounds_the_close()
    {
        // 100 points are short of the 200 asked. The handler is called directly because the
        // plate's button is not interactable at such a balance.
        var hub = Shop(100);
        var before = hub.SoundCount;
        Plate(hub, ChargeRow).ByuButton();

        Assert.Equal([hub.Sound(SeIndex.SE_CLOSE)], hub.SoundsSince(before));
        Assert.False(hub.Shown("YesNoWindow"));
    }

    [Fact]
    public void Yes_flashes_and_a_second_later_buys_a_level_with_its_effect_and_refills_the_shop_at_its_place()
    {
        var hub = Shop(1000);
        Assert.Equal(PressResult.Pressed, hub.Host.PressButton(Plate(hub, GoldRow).button!));
        var scroller = hub.Hub.clearPointWindow!.m_scroller!;
        var place = scroller.ScrollPosition;
        // A place of 0 would let the later comparison pass even if the refill had thrown the list
        // back to its top.
        Assert.True(place > 0f);
        Assert.Equal(place, hub.Hub.clearPointWindow.scrollPos);
        Assert.Equal("クリアパワーを\n<color=#ffee88>50</color>使って\nこの力をアンロックしますか？", hub.Dialog.text!.Text);
        hub.Tap("YesButton");
        Assert.True(hub.Shown("ClearPowerFlash"));
        // Yes has started the flash, but the level is still 0: nothing is bought until the second
        // has passed.
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD]));

        hub.Seconds(1f);
        // The first level costs 50 + 50 x 0 = 50, which leaves 950 both in the store and in
        // GlobalParam; its effect adds 100 gold to none.
        Assert.Equal(950, hub.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal(950, GlobalParam.clearPoints);
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD]));
        Assert.Equal(100, hub.Store.GetInt(SaveKeys.haveGold));
        Assert.Equal("950", hub.Hub.clearPointWindow!.musouPoint!.Text);
        Assert.Equal(place, scroller.ScrollPosition);
        Assert.True(hub.Shown("ClearPointWindow"));
        Assert.True(hub.Locked);

        // At level 1 the price is 50 + 50 x 1 = 100, which leaves 850 points, and the gold goes
        // from 100 to 200. The question now speaks of strengthening the power, not of unlocking
        // it.
        Assert.Equal(PressResult.Pressed, hub.Host.PressButton(Plate(hub, GoldRow).button!));
        Assert.Equal("クリアパワーを\n<color=#ffee88>100</color>使って\nこの力を強化しますか？", hub.Dialog.text!.Text);
        hub.Tap("YesButton");
        hub.Seconds(1f);
        Assert.Equal(850, hub.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal(200, hub.Store.GetInt(SaveKeys.haveGold));
        hub.Seconds(1f);
        Assert.False(hub.Shown("ClearPowerFlash"));
    }

    [Fact]
    public void Until_a_purchase_applies_the_buy_buttons_refuse_so_one_Yes_buys_one_level_of_its_own_row()
    {
        var hub = Shop(1000);
        Buy(hub, GoldRow);
        // The gold purchase is still waiting, so this press must neither open a dialog nor hold
        // the window lock, nor put the barricade in place of the gold row.
        Plate(hub, WallRow).ByuButton();
        Assert.False(hub.Shown("YesNoWindow"));
        Assert.False(WindowLock.Busy);

        hub.Seconds(1f);
        Assert.Equal(950, hub.Store.GetInt(SaveKeys.haveClearPoint));
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD]));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.ClearPower[ClearPowerId.GATE_HP]));
        Plate(hub, WallRow).ByuButton();
        Assert.True(hub.Shown("YesNoWindow"));
    }

    [Fact]
    public void A_purchase_the_balance_or_the_maximum_no_longer_allows_when_it_applies_buys_nothing()
    {
        var hub = Shop(60);
        Buy(hub, GoldRow);
        // 60 points were enough for the price of 50 when Yes was pressed. Dropping to 10 during
        // the wait shows that the balance is checked again when the purchase applies.
        GlobalParam.clearPoints = 10;
        hub.Seconds(1f);
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD]));
        Assert.Equal(0, hub.Store.GetInt(SaveKeys.haveGold));

        GlobalParam.clearPoints = 60;
        Buy(hub, GoldRow);
        // The level reaches its maximum during the wait, so the purchase must leave both the level
        // of 20 and the 60 points as they are.
        hub.Store.SetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD], 20);
        hub.Seconds(1f);
        Assert.Equal(20, hub.Store.GetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD]));
        Assert.Equal(60, GlobalParam.clearPoints);
    }

    [Fact]
    public void The_barricade_power_raises_its_maximum_and_its_hit_points_alike()
    {
        var hub = Shop(1000);
        Buy(hub, WallRow);
        hub.Seconds(1f);

        // The first-run maximum of 1000 grows by 200, and the hit points grow with it, so a whole
        // barricade stays whole.
        Assert.Equal(1200, GlobalParam.MaxGateHP);
        Assert.Equal(1200, hub.Store.GetInt(SaveKeys.MaxGateHP));
        Assert.Equal(1200, hub.Store.GetInt(SaveKeys.GateHP));
    }

    [Fact]
    public void A_soldier_type_joins_at_its_groups_level_and_its_one_level_row_then_reads_acquired()
    {
        // The group's level is stored before the hub starts; the defender must join at that level
        // 3 and not at 1.
        var hub = Shop(1000, tab: 1, arrange: h => h.Store.SetInt(SaveKeys.UnitLevel_[0], 3));
        Buy(hub, DefenderRow);
        hub.Seconds(1f);

        var record = GetState.LoadNPCDatas(UnitType.DEFENDER);
        Assert.Equal(3, record[NPCDataRecord.level]);
        Assert.Equal(PlayerData.JoinUnitDatas[UnitType.DEFENDER, NPCDataRecord.unitID], record[NPCDataRecord.unitID]);
        var plate = Plate(hub, DefenderRow);
        Assert.Equal("獲得済み", plate.button!.Object.FindBelow<Label>()!.Text);
        Assert.False(plate.button.Interactable);
        Assert.False(plate.clearPowerTextObj!.ActiveSelf);
        Assert.Equal("-", plate.text[3]!.Text);
        Assert.Equal(750, hub.Store.GetInt(SaveKeys.haveClearPoint));
    }

    [Fact]
    public void An_adviser_joins_through_the_newcomer_screen_and_the_next_advisers_price_grows()
    {
        var hub = Shop(1000, tab: 2);
        Assert.Equal(hub.Setting.NPCFaceSprite[HomeNpcId.TRAINER], Plate(hub, TrainerRow).iconSprite!.Sprite);
        Buy(hub, TrainerRow);
        hub.Seconds(1f);

        Assert.Equal(1, hub.Store.GetInt(SaveKeys.JoinNPC_[HomeNpcId.TRAINER]));
        Assert.Equal(1, hub.Store.GetInt(SaveKeys.AddNPCNum));
        Assert.Equal(900, hub.Store.GetInt(SaveKeys.haveClearPoint));
        // The shop gives way to the newcomer screen and comes back once the welcome button is
        // tapped.
        Assert.False(hub.Shown("ClearPointWindow"));
        Assert.Equal(PlayerData.HomeNPCNameJP[HomeNpcId.TRAINER], hub.Setting.getUnit!.homeNPCText[0]!.Text);

        hub.Tap(GetUnit.WelcomeButtonName);
        Assert.True(hub.Shown("ClearPointWindow"));
        // One adviser has been recruited, so the next one costs 100 + 125 x 1 = 225, where the
        // trainer cost 100.
        Assert.Equal("225", Plate(hub, TrainerRow + 1).text[4]!.Text);
    }

    [Fact]
    public void Closed_during_the_flash_the_shop_is_not_opened_again_by_the_purchase()
    {
        var hub = Shop(1000);
        Buy(hub, GoldRow);
        // Closing the shop does not cancel the purchase: the level is still bought, but the window
        // stays shut, the lock is free and the home button is back.
        hub.Tap("ClearPointCloseButton");
        hub.Seconds(1f);

        Assert.Equal(1, hub.Store.GetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD]));
        Assert.False(hub.Shown("ClearPointWindow"));
        Assert.False(hub.Locked);
        Assert.True(hub.Hub.homeButtonObj!.ActiveSelf);
    }
}
