/*
 * Covers how newcomers reach the hub: the screen that presents a new adviser and takes the
 * player's answer, the level a newcomer gets, and the weighted lists from which units are drawn.
 * The lists are static state in GetUnitList, built for one day at a time, with maxPar holding the
 * total weight of each. Scripted random rolls make levels and draws exact.
 */
namespace Brasmoor.Game.Tests.Home.Hub;

public sealed class NewcomerTests
{
    [Theory]
    [InlineData(GetUnit.WelcomeButtonName, 1)]
    [InlineData(GetUnit.TurnAwayButtonName, 0)]
    public void Either_answer_to_a_new_adviser_leads_to_the_clear_point_window_and_turning_away_unjoins(string button, int joined)
    {
        var probe = new HubWindowProbe();
        // The adviser counts as joined before the question is put, so welcoming leaves the 1 alone
        // and turning away has to write 0.
        probe.Store.SetInt("JoinNPC_2", 1);
        GlobalParam.windowOpenFlg[0] = true;
        var screen = probe.Home.setting!.getUnit!;

        screen.ShowGetUnit(HomeNpcId.STONEMASON, -1, true);
        Assert.True(probe.Runtime.Lighting.FogEnabled);
        Assert.True(screen.UnitGetCamera!.ActiveSelf);
        Assert.Equal("ドルガン", screen.homeNPCText[0]!.Text);
        Assert.Equal(PlayerData.HomeNPCTextJP[HomeNpcId.STONEMASON], screen.homeNPCText[1]!.Text);
        var figure = screen.GetUnitObj!;
        Assert.Equal(GetUnit.UnitChoiceObj, figure.Layer);
        Assert.Same(screen.UnitGetCamera.Transform, figure.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(0f, -1f, 10f), figure.Transform.LocalPosition);

        Assert.True(probe.Press(button));

        Assert.Equal(joined, probe.Store.GetInt("JoinNPC_2"));
        Assert.False(figure.IsAlive);
        Assert.False(screen.UnitGetCamera.ActiveSelf);
        Assert.False(probe.Runtime.Lighting.FogEnabled);
        Assert.True(probe.Home.clearPointWindow!.Object.ActiveSelf);
    }

    /// <summary>
    /// Day 9 gives a base of 9 / 3 = 3, and the roll shifts it: 50 leaves 3, 80 adds one and 95
    /// adds two, as day 0 shows with 0 + 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)] // a third of day 0, one less now and then, but never below 0
    [InlineData(0, 95, 2)]
    [InlineData(9, 80, 4)]
    [InlineData(9, 50, 3)]
    public void A_newcomers_level_is_a_third_of_the_day_give_or_take(int day, int roll, int level)
    {
        var probe = new HubWindowProbe();
        GlobalParam.stageNum = day;
        probe.Random.Ints(roll);

        Assert.Equal(level, probe.Home.setting!.getUnit!.GetLevel());
    }

    [Fact]
    public void The_lists_of_day_0_weigh_only_the_rows_with_a_base_weight()
    {
        _ = new HubWindowProbe();

        GetUnitList.BuildList(0);

        // The first list's 600 is six rows of 100; rows whose weight comes from the day alone
        // weigh 0 on day 0 and are left out.
        Assert.Equal([600, 600, 500, 500, 300, 300], GetUnitList.maxPar);
        Assert.Equal([0, 3, 6, 9, 12, 15], GetUnitList.dropItemDataList0.Select(e => e.ID));
    }

    [Fact]
    public void Weights_grow_with_the_day_up_to_their_cap_and_the_bonus_list_adds_its_share()
    {
        _ = new HubWindowProbe();

        GetUnitList.BuildList(5);

        // Table 0 at day 5: six rows 100 + 500, six rows 30 x 5, eight rows 5 x 5; bonus 100 % and 150 % (int(37.5)).
        Assert.Equal(6 * 600 + 6 * 150 + 8 * 25, GetUnitList.maxPar[0]);
        // The bonus goes on top of the weight: 150 + 150 = 300 and 25 + 37 = 62, while the six
        // heavy rows stay at 600.
        Assert.Equal(6 * 600 + 6 * 300 + 8 * 62, GetUnitList.maxPar[1]);
    }

    [Fact]
    public void A_list_that_weighs_nothing_gives_no_unit_and_any_type_or_level_draws_from_a_list_of_its_own_total()
    {
        var probe = new HubWindowProbe();

        Assert.Equal(-1, GetUnitList.GetUnitID(-1, 0, 0));
        Assert.Equal(0, GetUnitList.maxPar[0]);

        // Six rows of 100 share the rolls 0 to 599, so the highest roll falls on the sixth row, ID
        // 15.
        probe.Random.Ints(599);
        Assert.Equal(15, GetUnitList.GetUnitID(0, 5, 2));
    }

    [Fact]
    public void The_lists_are_built_once_per_day()
    {
        _ = new HubWindowProbe();
        GetUnitList.GetBuildLists(3);
        // Emptying the list by hand exposes a rebuild: it stays empty when day 3 is asked for
        // again and fills when the day changes.
        GetUnitList.dropItemDataList0.Clear();

        GetUnitList.GetBuildLists(3);

        Assert.Empty(GetUnitList.dropItemDataList0);
        GetUnitList.GetBuildLists(4);
        Assert.NotEmpty(GetUnitList.dropItemDataList0);
    }
}
