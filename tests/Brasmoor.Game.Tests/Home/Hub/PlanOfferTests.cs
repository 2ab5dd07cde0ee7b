/*
 * Covers how the hub decides which advisers stand there with a plan. CheckActivePlan filters the
 * table rows, the draw sorts the eligible ones by weight times roll and stores the order, and a
 * later load on the same day restores it from the store. A walk down that list then fills up to
 * four spots, one per adviser. planIDs holds places in the list, not table rows, and
 * maxPlanDataIndex is where the walk stopped.
 */
namespace Brasmoor.Game.Tests.Home.Hub;

public sealed class PlanOfferTests
{
    [Fact]
    public void A_fresh_store_offers_only_the_general_and_the_treasurer_sorted_by_weight_times_roll()
    {
        // Eligible in table order: general rows 12 and 15 (their soldier records exist), treasurer rows 34-37; all weigh 100.
        var probe = new HubWindowProbe(p => p.Random.Ints(10, 50, 20, 90, 30, 40));

        Assert.Equal([35, 15, 37, 36, 34, 12], probe.Plan.getPlanDataList.Select(p => p.planID));
        Assert.Equal([9000, 5000, 4000, 3000, 2000, 1000], probe.Plan.getPlanDataList.Select(p => p.Par));
        Assert.Equal([35, 15, 37, 36, 34, 12], Enumerable.Range(0, 6).Select(k => probe.Store.GetInt("TmpPlanDataNum" + k)));
        Assert.False(probe.Store.HasKey("TmpPlanDataNum6"));
        Assert.Equal(1, probe.Store.GetInt("PlanDataBuildFlg"));
        Assert.Equal([HomeNpcId.TREASURER, HomeNpcId.GENERAL, -1, -1], probe.Standing());
        // Places 0 and 1 of the sorted list, that is rows 35 and 15. The remaining four belong to
        // the same two advisers, so no third spot is filled.
        Assert.Equal([0, 1, -1, -1], probe.Plan.planIDs);
        Assert.Equal(2, GlobalParam.homeNPCNum);
        // Fewer than four spots filled: the cursor ends past the list.
        Assert.Equal(6, probe.Plan.maxPlanDataIndex);
    }

    [Fact]
    public void A_restored_list_keeps_its_order_and_reads_taken_missing_or_damaged_places_as_empty()
    {
        var probe = new HubWindowProbe(p =>
        {
            var store = p.Store;
            // With this flag set the load restores the stored order instead of drawing a new one.
            store.SetInt("PlanDataBuildFlg", 1);
            store.SetInt("TmpPlanDataNum0", 999);
            store.SetInt("TmpPlanDataNum2", 36);
            store.SetInt("TmpPlanDataNum3", 12);
            store.SetInt("TmpPlanDataNum4", 15);
        });


        // A restored list has 57 places whatever was stored, and the unusable ones hold -1. Place
        // 0 names a row that does not exist, while places 1 and 5 have no key.
        Assert.Equal(57, probe.Plan.getPlanDataList.Count);
        Assert.Equal([-1, -1, 36, 12, 15, -1], probe.Plan.getPlanDataList.Take(6).Select(p => p.planID));
        Assert.All(probe.Plan.getPlanDataList, p => Assert.Equal(100, p.Par));
        // The walk skips the empty places: row 36 at place 2 brings the treasurer, row 12 at place
        // 3 the general. Row 15 is the general's again and adds no spot.
        Assert.Equal([2, 3, -1, -1], probe.Plan.planIDs);
    }

    [Fact]
    public void An_adviser_away_on_a_plan_neither_offers_nor_stands_even_from_a_restored_list()
    {
        var probe = new HubWindowProbe(p =>
        {
            var store = p.Store;
            store.SetInt("HideNPC_4", 1);
            store.SetInt("PlanDataBuildFlg", 1);
            // The treasurer's row is first in the list, yet he is away, so the walk has to test
            // him again and not rely on the stored order.
            store.SetInt("TmpPlanDataNum0", 34);
            store.SetInt("TmpPlanDataNum1", 12);
        });

        Assert.False(probe.Plan.CheckActivePlan(34));

        Assert.Equal([HomeNpcId.GENERAL, -1, -1, -1], probe.Standing());
    }

    /// <summary>
    /// The base is a joined stonemason, and each case then writes one key over it. JoinNPC_1 = 1
    /// changes nothing for the general, who is joined from the start, so row 13 fails there for
    /// want of the record NPCData1 alone.
    /// </summary>
    [Theory]
    [InlineData(24, "JoinNPC_2", 1, true)] // the stonemason's monument: no condition, no affection
    [InlineData(24, "JoinNPC_2", 2, false)] // joined means exactly 1
    [InlineData(24, "deadNPCFlg_2", 1, false)]
    [InlineData(26, "NPCLovePoit_2", 34, false)] // this monument needs affection 35
    [InlineData(26, "NPCLovePoit_2", 35, true)]
    [InlineData(13, "JoinNPC_1", 1, false)] // the general's recruits of type 1 need that type's record
    [InlineData(13, "NPCData1", 1, true)]
    public void Eligibility_takes_joining_bars_affection_and_the_soldier_record_condition(int row, string key, int value, bool offered)
    {
        var probe = new HubWindowProbe(p =>
        {
            var store = p.Store;
            store.SetInt("JoinNPC_2", 1);
            if (key == "NPCData1")
            {
                // The soldier record is one packed string, so this key cannot be written as a
                // number like the others.
                store.SetString(key, "1:-1:0:-1:100:100:0:");
            }
            else
            {
                store.SetInt(key, value);
            }
        });

        Assert.Equal(offered, probe.Plan.CheckActivePlan(row));
    }

    [Fact]
    public void Each_adviser_stands_once_with_the_higher_offer_and_the_lower_waits_in_the_list()
    {
        var probe = new HubWindowProbe(p => p.Random.Ints(90, 80, 70, 60, 50, 40));

        // Sorted: 12 (9000), 15, 34, 35, 36, 37: the general's 12 and the treasurer's 34 stand; 15 and 35-37 wait.
        Assert.Equal([HomeNpcId.GENERAL, HomeNpcId.TREASURER, -1, -1], probe.Standing());
        // Place 1 is missing here because row 15 is the general's second offer, and the walk
        // passed over it.
        Assert.Equal([0, 2, -1, -1], probe.Plan.planIDs);
    }

    /// <summary>
    /// Row 25 is the stonemason's again, so place 1 is passed over. With three spots filled the
    /// walk runs to the end, 57; when row 49 at place 4 fills the fourth spot the cursor stays on
    /// 4, and the saboteur's row 54 is left waiting.
    /// </summary>
    [Theory]
    [InlineData(new[] { 24 }, new[] { 0, -1, -1, -1 }, 57)]
    [InlineData(new[] { 24, 25, 28, 46 }, new[] { 0, 2, 3, -1 }, 57)]
    [InlineData(new[] { 24, 25, 28, 46, 49, 54 }, new[] { 0, 2, 3, 4 }, 4)]
    public void The_walk_fills_spots_upwards_and_stops_on_the_fourth_without_moving_on(int[] rows, int[] spots, int cursor)
    {
        var probe = new HubWindowProbe(p =>
        {
            var store = p.Store;
            foreach (var npc in new[] { HomeNpcId.STONEMASON, HomeNpcId.WITCH, HomeNpcId.FAIRY, HomeNpcId.MERCENARY, HomeNpcId.SABOTEUR })
            {
                store.SetInt("JoinNPC_" + npc, 1);
            }
            store.SetInt("PlanDataBuildFlg", 1);
            for (var k = 0; k < rows.Length; k++)
            {
                store.SetInt("TmpPlanDataNum" + k, rows[k]);
            }
        });


        Assert.Equal(spots, probe.Plan.planIDs);
        Assert.Equal(cursor, probe.Plan.maxPlanDataIndex);
        Assert.Equal(spots.Count(s => s >= 0), GlobalParam.homeNPCNum);
    }
}
