/*
 * Pins the relic tables, the names and the drop record that the weighted relic draw relies on.
 * Relic constants serve as row indices into the tables and name arrays, while column 1 of the
 * relic table links a relic to the kind of bonus it feeds. Fixed columns and sums are checked over
 * whole tables, individual relics by sample rows. The tests only read static data, so they need no
 * fixture and no order.
 */
namespace Brasmoor.Game.Tests;

public class ItemDataTests
{
    [Fact]
    public void Tables_have_their_sizes()
    {
        Assert.Equal((26, 7), ItemData.RericDatas.Shape());
        Assert.Equal((26, 7), ItemData.RericDropPar.Shape());
        Assert.Equal((29, 7), ItemData.RericGatyaDropPar.Shape());
        Assert.Equal(26, ItemData.RericNameJp.Length);
        Assert.Equal(26, ItemData.RericNameEn.Length);
    }

    /// <summary>
    /// Column 1 is the bonus kind and column 6 the maximum level, at which a relic stops dropping.
    /// The long sum lists those maxima in relic order, so the term at a relic's position is the one
    /// to edit when its maximum changes.
    /// </summary>
    [Fact]
    public void Relic_table_holds_the_written_rows()
    {
        Assert.Equal([0, RericAbirtyKind.UNIT_HP_UP, 15, 0, 0, 1, 6], ItemData.RericDatas.Row(RericId.STRONG_HEART));
        Assert.Equal([10, RericAbirtyKind.SHOTS_PER_SECOND_UP, 5, 0, 0, 0, 2], ItemData.RericDatas.Row(RericId.RAPID_FIRE));
        Assert.Equal([25, RericAbirtyKind.AMMO_REGEN, 1, 0, 0, 1, 2], ItemData.RericDatas.Row(RericId.AUTO_RELOAD));
        Assert.Equal(6 + 7 + 7 + 7 + 3 + 3 + 3 + 5 + 5 + 2 + 2 + 2 + 2 + 1 + 2 + 3 + 2 + 1 + 5 + 3 + 3 + 3 + 2 + 1 + 1 + 2, ItemData.RericDatas.ColumnSum(6));
        Assert.All(ItemData.RericDatas.Column(3).Concat(ItemData.RericDatas.Column(4)), v => Assert.Equal(0, v));
    }

    /// <summary>
    /// The constant selects the row, and column 1 decides which bonus the relic feeds; the 19 in
    /// column 0 is checked only as stored data.
    /// </summary>
    [Fact]
    public void Welding_kit_row_keeps_19_in_column_0_and_feeds_gate_hp()
    {
        Assert.Equal([19, RericAbirtyKind.GATE_HP_UP, 20, 0, 0, 0, 5], ItemData.RericDatas.Row(RericId.WELDING_KIT));
        Assert.Equal(24, RericAbirtyKind.GATE_HP_UP);
    }

    /// <summary>
    /// With 26 relics and 26 kinds, sorting the column has to give 0 to 25 exactly. A kind used
    /// twice would leave another without a relic.
    /// </summary>
    [Fact]
    public void Every_bonus_kind_is_fed_by_exactly_one_relic()
    {
        Assert.Equal(Enumerable.Range(0, 26), ItemData.RericDatas.Column(1).Order());
    }

    [Theory]
    [InlineData(RericId.MEDICAL_KIT, RericAbirtyKind.UNIT_REGEN)]
    [InlineData(RericId.TACTICAL_SCOPE, RericAbirtyKind.COMBO_DAMAGE_UP)]
    [InlineData(RericId.RIFLEMAN_JOIN, RericAbirtyKind.EXTRA_RIFLEMEN)]
    [InlineData(RericId.MAINTENANCE_MASTER, RericAbirtyKind.GATE_REPAIR_AFTER_BATTLE)]
    [InlineData(RericId.SISTER_JOIN, RericAbirtyKind.SISTER_DEPLOYED)]
    [InlineData(RericId.SPECIALIST_JOIN, RericAbirtyKind.SPECIALIST_DEPLOYED)]
    public void Relics_feed_the_written_kind(int relic, int kind) => Assert.Equal(kind, ItemData.RericDatas[relic, 1]);

    [Fact]
    public void Drop_weights_sum_to_2510_with_the_written_exceptions()
    {
        // 22 relics at 100 make 2200, and the four exceptions add 90 + 75 + 75 + 70 = 310. The
        // drop tests expect the same total, so a new weight has to be carried over there.
        Assert.Equal(2510, ItemData.RericDropPar.ColumnSum(2));
        Assert.Equal(90, ItemData.RericDropPar[RericId.GOLD_HUNTER, 2]);
        Assert.Equal(75, ItemData.RericDropPar[RericId.SISTER_JOIN, 2]);
        Assert.Equal(75, ItemData.RericDropPar[RericId.SPECIALIST_JOIN, 2]);
        Assert.Equal(70, ItemData.RericDropPar[RericId.AUTO_RELOAD, 2]);
        for (var row = 0; row < 26; row++)
        {
            // The row's own weight is put into the expected values, so this loop fixes the other
            // six columns and leaves the weight to the checks above.
            var r = ItemData.RericDropPar.Row(row);
            Assert.Equal([row, 0, r[2], 0, 1000, 10, 0], r);
        }
    }

    /// <summary>
    /// This table has 29 rows, three more than there are relics, so its row numbers go beyond the
    /// relic constants. Columns 2 and 4 must be changed together, as they have to stay equal.
    /// </summary>
    [Fact]
    public void Second_weight_table_follows_its_pattern()
    {
        Assert.Equal([1, 0, 45, 0, 45, 10, 0], ItemData.RericGatyaDropPar.Row(1));
        Assert.Equal([28, 0, 80, 0, 80, 10, 0], ItemData.RericGatyaDropPar.Row(28));
        Assert.Equal(2175, ItemData.RericGatyaDropPar.ColumnSum(2));
        Assert.Equal(ItemData.RericGatyaDropPar.Column(2), ItemData.RericGatyaDropPar.Column(4));
        Assert.Equal(Enumerable.Range(0, 29), ItemData.RericGatyaDropPar.Column(0));
    }

    [Fact]
    public void Relic_names_are_in_place()
    {
        Assert.Equal("強いハート", ItemData.RericNameJp[RericId.STRONG_HEART]);
        Assert.Equal("溶接キット", ItemData.RericNameJp[RericId.WELDING_KIT]);
        Assert.Equal("オートリロード", ItemData.RericNameJp[RericId.AUTO_RELOAD]);
        Assert.Equal("Gold hunter", ItemData.RericNameEn[RericId.GOLD_HUNTER]);
        Assert.Equal("Fighter", ItemData.RericNameEn[RericId.FIGHTER_JOIN]);
        Assert.Equal("Auto Reload", ItemData.RericNameEn[RericId.AUTO_RELOAD]);
    }

    /// <summary>
    /// The three parameters are plain numbers, so swapping two of them would still compile; three
    /// different values make a swap visible.
    /// </summary>
    [Fact]
    public void Drop_record_constructor_takes_the_weight_before_the_loop_count()
    {
        var record = new DropItemDataList(5, 70, 2);
        Assert.Equal((5, 70, 2), (record.ID, record.Par, record.syuukaiNum));
    }

    /// <summary>
    /// The record with the lower id has the higher weight, so comparing weights by mistake would
    /// reverse the sign. In ascending order null sorts before a record; in descending order the
    /// result is turned round, and null sorts after it.
    /// </summary>
    [Fact]
    public void Drop_record_comparisons_put_a_missing_record_first()
    {
        var low = new DropItemDataList(1, 100, 0);
        var high = new DropItemDataList(7, 10, 0);
        Assert.Equal(
            [0, -1, 1, -1, 1, 0],
            [DropItemDataList.CompareIDAsc(null, null), DropItemDataList.CompareIDAsc(null, low), DropItemDataList.CompareIDAsc(low, null),
                DropItemDataList.CompareIDAsc(low, high), DropItemDataList.CompareIDAsc(high, low), DropItemDataList.CompareIDAsc(low, low)]);
        Assert.Equal(
            [0, 1, -1, 1, -1],
            [DropItemDataList.CompareIDDesc(null, null), DropItemDataList.CompareIDDesc(null, low), DropItemDataList.CompareIDDesc(low, null),
                DropItemDataList.CompareIDDesc(low, high), DropItemDataList.CompareIDDesc(high, low)]);
    }
}
