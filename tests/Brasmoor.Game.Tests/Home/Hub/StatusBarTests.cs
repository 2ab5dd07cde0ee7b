/*
 * Checks the status bar's counters for gold, barricade and faith, which move toward the run state
 * step by step instead of jumping. Bar stores the starting values and starts the hub, so the bar
 * begins level with them; a test then changes GlobalParam and lets frames pass. The size of a step
 * comes from the remaining gap and is worked out anew each frame. Faith also turns over at 100
 * into a level, upward and downward.
 */
namespace Brasmoor.Game.Tests;

public sealed class StatusBarTests
{
    private static (HubHost Hub, GoldCounter Bar) Bar(int gold = 0, int faith = 0, int hp = 1000)
    {
        var hub = new HubHost();
        hub.Store.SetInt(SaveKeys.haveGold, gold);
        hub.Store.SetInt(SaveKeys.carisuma, faith);
        hub.Store.SetInt(SaveKeys.GateHP, hp);
        hub.Start();
        return (hub, hub.Hub.goldCounter!);
    }

    [Theory]
    [InlineData(GoldCounterTable.Gold, new[] { 1, 9, 10, 49, 50, 99, 100, 499, 500, 999, 1000, 9999, 10000, 80000 }, new[] { 1, 1, 5, 5, 5, 5, 50, 50, 50, 50, 500, 500, 5000, 5000 })]
    [InlineData(GoldCounterTable.Barricade, new[] { 9, 10, 49, 50, 99, 100, 499, 500, 20000 }, new[] { 1, 5, 5, 10, 10, 10, 10, 50, 50 })]
    [InlineData(GoldCounterTable.Faith, new[] { 9, 10, 49, 50, 10000 }, new[] { 1, 5, 5, 10, 10 })]
    public void Each_counter_steps_by_its_own_table_of_gaps(GoldCounterTable table, int[] gaps, int[] steps)
    {
        // Converts by number, so the members of GoldCounterTable must stay in the order of
        // StatusCounter.
        var counter = (StatusCounter)(int)table;
        for (var i = 0; i < gaps.Length; i++)
        {
            Assert.Equal(steps[i], GoldCounter.Step(gaps[i], counter));
            // A falling counter takes the same steps with the sign turned.
            Assert.Equal(-steps[i], GoldCounter.Step(-gaps[i], counter));
        }
    }

    [Fact]
    public void The_gold_counts_toward_the_run_state_one_step_a_frame()
    {
        var (hub, bar) = Bar(gold: 100);
        Assert.Equal("100", bar.goldText!.Text);
        // A gap of 9 moves by 1 a frame, so eight frames reach 108 and the ninth arrives.
        GlobalParam.haveGold = 109;
        hub.Frames(8);
        Assert.Equal("108", bar.goldText.Text);
        hub.Frames();
        Assert.Equal("109", bar.goldText.Text);

        // The gap is exactly 10000, the start of the highest band: one step of 5000 from 109 gives
        // 5109.
        GlobalParam.haveGold = 10_109;
        hub.Frames();
        Assert.Equal("5109", bar.goldText.Text);
        hub.Frames();
        // The gap is 5000 now: 500 a step.
        Assert.Equal("5609", bar.goldText.Text);
    }

    [Fact]
    public void The_barricade_shows_its_hit_points_over_the_maximum_and_counts_toward_them()
    {
        var (hub, bar) = Bar(hp: 400);
        Assert.Equal("400/1000", bar.gateHPText!.Text);
        Assert.Equal(400f, bar.gateHPBarSlider!.Value);
        // A gap of 600 is in the barricade's top band, so one frame adds 50 to 400.
        GlobalParam.GateHP = 1000;
        hub.Frames();
        Assert.Equal("450/1000", bar.gateHPText.Text);
    }

    [Fact]
    public void Faith_past_100_raises_the_level_with_its_effect_and_counts_on_from_0()
    {
        var (hub, bar) = Bar(faith: 95);
        Assert.Equal("95/100", bar.carisumaText!.Text);
        // The gap of 10 gives a step of 5, from 95 to exactly 100, which turns into level 1 at 0.
        // That frame writes the number without its maximum; the next step, with a gap of 5, brings
        // back the form "1/100".
        GlobalParam.carisuma = 105;
        hub.Frames();

        Assert.Equal("1", bar.carisumaLevelText!.Text);
        Assert.Equal("0", bar.carisumaText.Text);
        Assert.Equal(0f, bar.carisumaBarSlider!.Value);
        Assert.True(bar.levelUpEff!.Object.ActiveSelf);
        hub.Frames();
        Assert.Equal("1/100", bar.carisumaText.Text);
        hub.Frames(4);
        Assert.Equal("5/100", bar.carisumaText.Text);
        hub.Seconds(1f);
        Assert.False(bar.levelUpEff.Object.ActiveSelf);
    }

    [Fact]
    public void A_whole_level_more_ends_on_the_bare_number_and_with_a_window_open_the_level_rises_without_the_effect()
    {
        var (hub, bar) = Bar(faith: 0);
        // The lock is set before the faith changes, so it already holds in the frame in which the
        // level rises.
        WindowLock.WindowOpen = true;
        GlobalParam.carisuma = 100;
        // The gap is a whole level: ten steps of 10 to 100, which turns into level 1 at 0, where the bar already is.
        hub.Frames(20);

        Assert.Equal("1", bar.carisumaLevelText!.Text);
        Assert.Equal("0", bar.carisumaText!.Text);
        Assert.False(bar.levelUpEff!.Object.ActiveSelf);
    }

    [Fact]
    public void Faith_falling_below_a_level_lowers_the_level_and_refills_the_bar_and_at_level_0_the_bar_stops_at_0()
    {
        var (hub, bar) = Bar(faith: 102);
        GlobalParam.carisuma = 97;
        // Gap -5 steps by 1: 1, 0, then -1 drops a level to 99.
        hub.Frames(2);
        Assert.Equal("0/100", bar.carisumaText!.Text);
        hub.Frames();
        Assert.Equal("0", bar.carisumaLevelText!.Text);
        Assert.Equal("99", bar.carisumaText.Text);
        // From 99 the gap is -2, so two steps of 1 end at 97.
        hub.Frames(2);
        Assert.Equal("97/100", bar.carisumaText.Text);

        // Calls the level drop directly at level 0, where there is no lower level to refill from:
        // the bar stays at 0 and does not jump to 99.
        bar.tmpCarisuma = 0;
        bar.CarisumaLevelDown();
        Assert.Equal(0, bar.tmpCarisuma);
        Assert.Equal("0", bar.carisumaText.Text);
        Assert.Equal("0", bar.carisumaLevelText.Text);
    }

    /// <summary>
    /// A public test method needs parameter types as accessible as itself, which this enum
    /// provides. Its members reach the counter by their number alone.
    /// </summary>
    public enum GoldCounterTable
    {
        Gold,
        Barricade,
        Faith,
    }
}
