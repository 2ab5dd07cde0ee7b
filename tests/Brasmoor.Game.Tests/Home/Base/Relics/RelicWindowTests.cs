/*
 * Drives the relic window through a hosted home base: tests seed the saved counters, start the
 * host, open the window and then compare its labels, colours and plates with the store. One group
 * covers drawing a relic with a ticket, including the refusals and the soldiers placed again after
 * the sister joins. The other covers reading relics: the level popup, the tabs and the plates of
 * lost or unknown relics. Seeding comes before Start, and the window is opened before its contents
 * are read.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class RelicWindowTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so levels and tickets seeded by one
    /// test do not reach the next.
    /// </summary>
    private readonly HomeBaseHost home = new();

    private ItemWindow Window => home.Home.itemWindow!;

    private void MaxEveryRelic()
    {
        // Row count gives the number of relics, and the row index doubles as the index into the
        // saved level keys.
        for (var id = 0; id < ItemData.RericDatas.GetLength(0); id++)
        {
            // Column 6 is the maximum level, the same number the popup prints after the slash in
            // "LEVEL:1/6".
            home.Store.SetInt(SaveKeys.Reric_[id], ItemData.RericDatas[id, 6]);
        }
    }

    /// <summary>
    /// The three cases separate the two conditions: no ticket with relics left, a ticket with
    /// relics left, and a ticket with every relic full. Only the middle one enables the button.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    public void The_get_relic_button_needs_a_ticket_and_a_relic_that_can_still_drop(int tickets, bool allAtMaximum, bool enabled)
    {
        home.Store.SetInt(SaveKeys.RericTiket, tickets);
        if (allAtMaximum)
        {
            MaxEveryRelic();
        }
        home.Start();
        home.Press("RelicButton");
        Assert.Equal("X" + tickets, Window.tiketNumText!.Text);
        Assert.Equal(enabled, Window.getRericButton!.Interactable);
        // ButtonColor holds two pairs: entries 0 and 1 paint the button when enabled and disabled,
        // entries 2 and 3 paint its label in the same order.
        Assert.Equal(Window.ButtonColor[enabled ? 0 : 1], Window.getRericButton.Object.Find<Picture>()!.Color);
        Assert.Equal(Window.ButtonColor[enabled ? 2 : 3], Window.getRericButton.Object.FindBelow<Label>()!.Color);
    }

    [Fact]
    public void A_draw_spends_one_ticket_shows_the_relic_at_its_new_level_and_a_second_press_under_the_popup_is_refused()
    {
        home.Store.SetInt(SaveKeys.RericTiket, 1);
        home.Start();
        home.Press("RelicButton");
        var before = home.SoundCount;
        Assert.Equal(PressResult.Pressed, home.Press("GetRelicButton"));

        Assert.Equal(0, home.Store.GetInt(SaveKeys.RericTiket));
        // The draw's outcome is not known in advance, so the relic is found by its level having
        // become 1. Single also fails if no relic or more than one was raised.
        var drawn = Enumerable.Range(0, ItemData.RericDatas.GetLength(0)).Single(id => home.Store.GetInt(SaveKeys.Reric_[id]) == 1);
        Assert.True(Window.itemParamWindow!.ActiveSelf);
        Assert.Equal(ItemData.RericNameJp[drawn], Window.getItemParamText[0]!.Text);
        Assert.Equal("LEVEL:1/" + ItemData.RericDatas[drawn, 6], Window.getItemParamText[2]!.Text);
        Assert.Contains(home.Sound(SeIndex.SE_RELIC), home.SoundsSince(before));
        // Opening the window took this lock; with the drawn relic's popup up it reads released
        // again.
        Assert.False(WindowLock.WindowOpen);
        Assert.False(Window.GetItemFlg);

        // The stale button still reads as enabled, but neither the popup nor the draw lets it spend again.
        Assert.True(Window.getRericButton!.Interactable);
        Assert.Equal(PressResult.Covered, home.Press("GetRelicButton"));
        // Calling the method directly goes around the popup that covered the button, so here the
        // draw itself has to refuse.
        home.Home.GetRaric();
        Assert.Equal(0, home.Store.GetInt(SaveKeys.RericTiket));
        // Summing the levels catches both a second relic and the first one raised to level 2.
        Assert.Equal(1, Enumerable.Range(0, ItemData.RericDatas.GetLength(0)).Sum(id => home.Store.GetInt(SaveKeys.Reric_[id])));

        home.Press("RelicPopupCloseButton");
        // The button's state catches up with the empty ticket count when the popup closes, not at
        // the draw.
        Assert.False(Window.getRericButton.Interactable);
        Assert.Equal("X0", Window.tiketNumText!.Text);
        Assert.Equal(PressResult.Pressed, home.Press("RelicCloseButton"));
        Assert.False(home.Home.markObj!.ActiveSelf);
    }

    [Fact]
    public void A_draw_with_nothing_left_to_drop_answers_with_the_alert_and_spends_nothing()
    {
        home.Store.SetInt(SaveKeys.RericTiket, 2);
        MaxEveryRelic();
        home.Start();
        home.Press("RelicButton");
        // With every relic full the button is disabled, so the draw is called directly to reach
        // the alert.
        home.Home.GetRaric();
        Assert.True(home.Shown("AlertWindow"));
        Assert.Equal(ArrartId.JapaneseText[ArrartId.NO_RELIC_LEFT], home.Home.arartWindow!.FindBelow<Label>()!.Text);
        Assert.Equal(2, home.Store.GetInt(SaveKeys.RericTiket));
        // The mark stays because two tickets remain; after a draw that spends the last ticket it
        // is gone.
        Assert.True(home.Home.markObj!.ActiveSelf);
    }

    [Fact]
    public void Drawing_the_sister_places_the_soldiers_again_with_her_among_them()
    {
        home.Store.SetInt(SaveKeys.RericTiket, 1);
        // Every other relic is at its maximum, so the sister is the only one that can drop.
        MaxEveryRelic();
        // This must follow MaxEveryRelic, which would otherwise write the maximum over the zero.
        home.Store.SetInt(SaveKeys.Reric_[RericId.SISTER_JOIN], 0);
        home.Start();
        var before = home.Game.Runtime.Objects.FindAllWithTag("Player");
        Assert.DoesNotContain(before, s => s.Find<EnemyScript>()!.enemyID == UnitType.SISTER);

        home.Press("RelicButton");
        home.Press("GetRelicButton");
        home.Frames();
        var after = home.Game.Runtime.Objects.FindAllWithTag("Player");
        Assert.Contains(after, s => s.Find<EnemyScript>()!.enemyID == UnitType.SISTER);
        Assert.Equal(before.Count + 1, after.Count);
        // The earlier soldiers are all gone, so the squad was rebuilt with one more member rather
        // than extended by one.
        Assert.All(before, s => Assert.False(s.IsAlive));
        Assert.Equal(1, GlobalParam.rericAbirty[RericAbirtyKind.SISTER_DEPLOYED]);
    }

    [Fact]
    public void The_first_strong_heart_reads_level_one_of_six()
    {
        home.Store.SetInt(SaveKeys.Reric_[RericId.STRONG_HEART], 1);
        home.Start();
        home.Press("RelicButton");
        // Filling the popup's texts directly needs no tab or cell to be chosen first.
        Window.ShowItemText(RericId.STRONG_HEART);
        Assert.Equal("LEVEL:1/6", Window.getItemParamText[2]!.Text);
        Assert.Equal("強いハート", Window.getItemParamText[0]!.Text);
    }

    [Fact]
    public void Tabs_list_their_relics_in_id_order()
    {
        home.Start();
        home.Press("RelicButton");
        Assert.Equal(PressResult.Pressed, home.Press("RelicTab2"));
        // Just the first hitCount entries belong to the shown tab, hence the slice: 6 here and 12
        // on tab 0.
        Assert.Equal([4, 5, 19, 20, 23, 24], Window.plateIDList[..Window.hitCount]);
        Assert.Equal(6, Window.rericPlate.Count(p => p!.Object.ActiveSelf));
        // tabColor[0] marks the chosen tab and tabColor[1] the others.
        Assert.Equal(Window.tabColor[0], Window.tabSprite[2]!.Color);
        Assert.Equal(Window.tabColor[1], Window.tabSprite[0]!.Color);
        home.Press("RelicTab0");
        Assert.Equal(12, Window.hitCount);
        Assert.Equal([1, 2, 7, 8, 10, 11, 12, 15, 16, 17, 18, 21], Window.plateIDList[..12]);
    }

    [Fact]
    public void A_relic_found_before_but_lost_opens_at_level_zero_and_an_unknown_one_ignores_presses()
    {
        // The found count is 1 while the level stays 0, which is what makes this relic lost rather
        // than unknown.
        home.Store.SetInt(SaveKeys.GetRericCount_[RericId.FIGHTER_JOIN], 1);
        home.Start();
        home.Press("RelicButton");
        home.Press("RelicTab2");
        var lost = Window.rericPlate[0]!;
        var unknown = Window.rericPlate[1]!;
        Assert.Equal((RericId.FIGHTER_JOIN, RericId.DEFENDER_JOIN), (lost.rericID, unknown.rericID));
        // Colour 1 is for a relic found before but now at level 0, colour 2 for one not found yet.
        Assert.Equal(lost.color[1], lost.icon!.Color);
        Assert.Equal(unknown.color[2], unknown.icon!.Color);
        Assert.Equal("0/3", lost.itemName!.Text);

        // The unknown cell is pressed first, while the popup is still closed, so a wrongly opened
        // popup would show.
        home.Press("RelicCell1");
        Assert.False(Window.itemParamWindow!.ActiveSelf);
        home.Press("RelicCell0");
        Assert.True(Window.itemParamWindow.ActiveSelf);
        Assert.Equal("LEVEL:0/3", Window.getItemParamText[2]!.Text);
    }
}
