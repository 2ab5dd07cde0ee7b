/*
 * Checks the text forms in which the game keeps its state: colon lists for NPC records, hundredths
 * for positions, decimal text for ticks, and the spelling of the keys. The record tests save or
 * load through GetState and compare with the raw text in Store, so writer and reader are held to
 * one stored form. Loading is lenient and fills gaps with -1, while the ticks parser refuses what
 * it cannot read.
 */
namespace Brasmoor.Game.Tests;

public sealed class StoreConventionTests : StateTest
{
    [Theory]
    [InlineData(new[] { 1, -1, 0 }, "1:-1:0:")]
    [InlineData(new[] { 9, -1, 0, -1, 100, 100, 0 }, "9:-1:0:-1:100:100:0:")]
    [InlineData(new int[0], "")]
    public void A_colon_list_ends_every_value_with_a_colon(int[] values, string text) =>
        Assert.Equal(text, ColonList.Encode(values));

    /// <summary>
    /// Missing, empty and unreadable pieces become -1, and pieces after the seventh are dropped. In
    /// "3::4:5:6:7:8:" the empty second piece gives -1 at index 1. In the last row both the
    /// fraction and the number with a leading space are refused.
    /// </summary>
    [Theory]
    [InlineData("2:-1:5:-1:100:100:0:", new[] { 2, -1, 5, -1, 100, 100, 0 })]
    [InlineData("3::4:5:6:7:8:", new[] { 3, -1, 4, 5, 6, 7, 8 })]
    [InlineData("1:2:3:4:5:6:7:8:9:", new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData("1:2:3:", new[] { 1, 2, 3, -1, -1, -1, -1 })]
    [InlineData("1:2:3", new[] { 1, 2, 3, -1, -1, -1, -1 })]
    [InlineData("", new[] { -1, -1, -1, -1, -1, -1, -1 })]
    [InlineData("4:x:1.5: 7:", new[] { 4, -1, -1, -1, -1, -1, -1 })]
    public void An_npc_record_always_loads_seven_values(string text, int[] expected)
    {
        Store.SetString("NPCData2", text);

        Assert.Equal(expected, GetState.LoadNPCDatas(2));
    }

    [Fact]
    public void An_absent_npc_record_loads_as_minus_ones()
    {
        Assert.Equal([-1, -1, -1, -1, -1, -1, -1], GetState.LoadNPCDatas(5));
        // Loading must not create the key; the -1 values exist only in the returned array.
        Assert.False(Store.HasKey("NPCData5"));
    }

    [Fact]
    public void Saving_an_npc_record_writes_its_colon_list_under_the_record_number()
    {
        Assert.Equal(12, GetState.SaveNPCData([12, -1, 3, -1, 100, 100, 0], 12));

        Assert.Equal("12:-1:3:-1:100:100:0:", Store.GetString("NPCData12"));
        Assert.Equal([12, -1, 3, -1, 100, 100, 0], GetState.LoadNPCDatas(12));
    }

    [Fact]
    public void A_position_record_keeps_the_first_value_and_hundredths_of_the_rest()
    {
        // The first value loses its fraction, 2.9 to 2, while the others are stored times 100,
        // -1.25 as -125. The loader does not scale them back, so its callers receive hundredths.
        Assert.Equal(3, GetState.SaveNPCPosData([2.9f, -1.25f, 0.5f, 7f], 3));

        Assert.Equal("2:-125:50:700:", Store.GetString("NPCPos3"));
        Assert.Equal([2, -125, 50, 700, -1, -1, -1], GetState.LoadNPCPosDatas(3));
    }

    [Fact]
    public void A_position_record_for_index_minus_one_stores_nothing()
    {
        Assert.Equal(-1, GetState.SaveNPCPosData([1f, 2f], -1));

        Assert.Empty(Store.Keys);
    }

    [Theory]
    [InlineData("638774464130000000", true, 638774464130000000L)]
    [InlineData("", false, 0L)]
    [InlineData("yesterday", false, 0L)]
    [InlineData("12.5", false, 0L)]
    public void Ticks_text_reads_back_only_a_decimal_64_bit_count(string text, bool readable, long ticks)
    {
        Assert.Equal(readable, TicksText.TryParse(text, out var read));
        // The parsed value is compared only on success, so the 0 in the failing rows promises
        // nothing.
        if (readable)
        {
            Assert.Equal(ticks, read);
        }
    }

    [Fact]
    public void Ticks_text_round_trips_a_clock_reading()
    {
        var text = TicksText.Encode(Now);

        Assert.Equal(Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        Assert.True(TicksText.TryParse(text, out var ticks));
        Assert.Equal(Now, new DateTime(ticks, DateTimeKind.Local));
    }

    [Fact]
    public void Family_keys_append_the_index_to_the_prefix_as_it_is_spelt()
    {
        Assert.Equal("UnitNum_3", SaveKeys.UnitNum_[3]);
        Assert.Equal("NPCData12", SaveKeys.NPCData[12]);
        Assert.Equal("StatsuUp0", SaveKeys.StatsuUp[0]);
        Assert.Equal("ClearPower21", SaveKeys.ClearPower[21]);
        Assert.Equal("TrainingTyutorealFlg2", SaveKeys.TrainingTyutorealFlg[2]);
        // These names differ only in case or in one letter but hold separate entries, so tidying a
        // spelling would mix two saved values.
        Assert.NotEqual(SaveKeys.planPower, SaveKeys.PlanPower);
        Assert.NotEqual(SaveKeys.ClearDifficultLevel, SaveKeys.ClearDiificultLevel);
    }

    [Fact]
    public void Adding_to_an_absent_int_key_counts_from_zero()
    {
        Assert.Equal(1, SaveStore.AddInt("ResetCount", 1));
        // 1 + 3 = 4 shows that the first sum was stored, not merely returned.
        Assert.Equal(4, SaveStore.AddInt("ResetCount", 3));
    }
}
