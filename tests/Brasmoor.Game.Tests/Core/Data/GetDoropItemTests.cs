/*
 * Checks which relics can drop and how a draw picks one by weight. A test first stores owned
 * levels through Own; BuildList then lists the relics still below their maximum and sums their
 * weights, and GetItemID builds the list itself before it draws. The list, its totals and the
 * remembered stage are static and outlive a test, whereas the base constructor supplies a new
 * store and draw each time. Levels must therefore be stored before the build that should see them.
 */
namespace Brasmoor.Game.Tests;

public class GetDoropItemTests : DrawFixture
{
    private void Own(int relic, int level) => SaveStore.SetInt(SaveKeys.Reric_[relic], level);

    /// <summary>
    /// The other four weights are 90, 75, 75 and 70, so the total is 22 x 100 + 310 = 2510.
    /// </summary>
    [Fact]
    public void With_nothing_owned_every_relic_drops_and_the_weights_sum_to_2510()
    {
        GetDoropItem.BuildList(0);

        Assert.Equal(Enumerable.Range(0, 26), GetDoropItem.dropItemDataList0.Select(e => e.ID));
        Assert.Equal([2510, 0], GetDoropItem.maxPar);
        Assert.Equal(22, GetDoropItem.dropItemDataList0.Count(e => e.Par == 100));
        Assert.All(GetDoropItem.dropItemDataList0, e => Assert.Equal(0, e.syuukaiNum));
    }

    /// <summary>
    /// Relics 0 to 2 take 100 each, so GOLD_HUNTER with its 90 covers 300 to 389 and FIGHTER_JOIN
    /// starts at 390.
    /// </summary>
    [Theory]
    [InlineData(0, RericId.STRONG_HEART)]
    [InlineData(99, RericId.STRONG_HEART)]
    [InlineData(100, RericId.ADRENALINE_INJECTION)]
    [InlineData(389, RericId.GOLD_HUNTER)]
    [InlineData(390, RericId.FIGHTER_JOIN)]
    [InlineData(2509, RericId.AUTO_RELOAD)]
    public void The_draw_walks_the_running_sum_of_the_weights(int r, int relic)
    {
        Draw.Queue(r);

        Assert.Equal(relic, GetDoropItem.GetItemID(7));
        Assert.Equal([(0, 2510)], Draw.Ranges);
    }

    /// <summary>
    /// RAPID_FIRE has a maximum level of 2, so it still drops at level 1. While listed it covers
    /// 990 to 1089; once it is gone, the next relic takes over from 990.
    /// </summary>
    [Fact]
    public void A_relic_at_its_maximum_level_is_never_drawn()
    {
        Own(RericId.RAPID_FIRE, 1);
        GetDoropItem.BuildList(0);
        Assert.Contains(GetDoropItem.dropItemDataList0, e => e.ID == RericId.RAPID_FIRE);

        Own(RericId.RAPID_FIRE, 2);
        GetDoropItem.BuildList(0);
        Assert.DoesNotContain(GetDoropItem.dropItemDataList0, e => e.ID == RericId.RAPID_FIRE);
        Assert.Equal(2410, GetDoropItem.maxPar[0]);

        // The running sum skips the maxed relic: r = 1000 falls on the relic after it.
        Draw.Queue(1000);
        Assert.Equal(RericId.MILITARY_HELM, GetDoropItem.GetItemID(0));
    }

    [Fact]
    public void Single_copy_relics_stop_dropping_after_their_first_copy()
    {
        int[] single = [RericId.TACTICAL_NET, RericId.MEDICAL_KIT, RericId.SISTER_JOIN, RericId.SPECIALIST_JOIN];
        foreach (var relic in single)
        {
            Own(relic, 1);
        }

        GetDoropItem.BuildList(0);

        Assert.Equal(2510 - 100 - 100 - 75 - 75, GetDoropItem.maxPar[0]);
        Assert.Empty(GetDoropItem.dropItemDataList0.Select(e => e.ID).Intersect(single));
    }

    /// <summary>
    /// No draw value is queued: the empty list has a total of 0, for which the test draw returns
    /// its lower bound without taking from the queue.
    /// </summary>
    [Fact]
    public void With_every_relic_at_its_maximum_the_list_is_empty_and_the_draw_gives_minus_1()
    {
        for (var relic = 0; relic < 26; relic++)
        {
            Own(relic, ItemData.RericDatas[relic, 6]);
        }

        Assert.Equal(-1, GetDoropItem.GetItemID(3));
        Assert.Empty(GetDoropItem.dropItemDataList0);
        Assert.Equal(0, GetDoropItem.maxPar[0]);
    }

    [Fact]
    public void Every_build_starts_afresh_and_only_the_draw_path_remembers_the_stage()
    {
        GetDoropItem.BuildList(0);
        GetDoropItem.BuildList(0);
        Assert.Equal(26, GetDoropItem.dropItemDataList0.Count);
        // The remembered stage is static and may come from an earlier test, so it is compared with
        // itself and not with a fixed number.
        var remembered = GetDoropItem.lastBuildListMissionID;

        GetDoropItem.BuildList(42);
        Assert.Equal(remembered, GetDoropItem.lastBuildListMissionID);

        GetDoropItem.GetBuildList(42);
        Assert.Equal(42, GetDoropItem.lastBuildListMissionID);
        Assert.Equal(2510, GetDoropItem.maxPar[0]);
    }

    [Fact]
    public void Max_par_resums_the_list()
    {
        GetDoropItem.BuildList(0);
        GetDoropItem.dropItemDataList0.RemoveAt(0);
        // A leftover value in the second slot shows that both totals are reset and not added to.
        GetDoropItem.maxPar[1] = 9;

        GetDoropItem.GetMaxPar();

        Assert.Equal([2410, 0], GetDoropItem.maxPar);
    }

    /// <summary>
    /// The same store is passed on so that the levels stay readable. Two of the 26 relics are at
    /// their maximum, which leaves 24; the rarest has 70 of 2310, so 2000 draws reach each of them,
    /// and the fixed seed makes the result repeatable.
    /// </summary>
    [Fact]
    public void A_seeded_draw_over_many_tries_gives_only_relics_below_their_maximum()
    {
        GameServices.Use(new Brasmoor.Engine.RuntimeServices { Store = Store, Random = new Brasmoor.Engine.SeededRandom(11) });
        Own(RericId.RAPID_FIRE, 2);
        Own(RericId.TACTICAL_NET, 1);

        var drawn = Enumerable.Range(0, 2000).Select(_ => GetDoropItem.GetItemID(0)).ToHashSet();

        Assert.DoesNotContain(RericId.RAPID_FIRE, drawn);
        Assert.DoesNotContain(RericId.TACTICAL_NET, drawn);
        Assert.Equal(24, drawn.Count);
    }
}
