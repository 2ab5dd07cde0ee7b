/*
 * Checks by example what a new run clears, rebuilds and keeps. Each test starts with FirstRun,
 * plants values under literal key names, calls GameDataReset and reads the results from the store,
 * the log or GlobalParam. The planting has to follow FirstRun so that the reset meets the planted
 * values. They differ from the expected results wherever a change is being shown.
 */
namespace Brasmoor.Game.Tests;

public sealed class NewRunTests : StateTest
{
    [Fact]
    public void The_barricade_restarts_at_the_relic_maximum_and_drops_bought_clear_power_levels()
    {
        FirstRun();
        SetRelic(RericId.WELDING_KIT, 2);
        Store.SetInt("ClearPower1", 2);
        Store.SetInt("MaxGateHP", 1800);
        Store.SetInt("GateHP", 950);

        GetState.GameDataReset();

        // Kit level 2 is worth 40 percent, so 1000 + 1000 x 40 / 100 = 1400 replaces both the old
        // maximum of 1800 and the damaged 950. The clear power's own key keeps its 2, but adds
        // nothing to the maximum here.
        Assert.Equal(1400, Store.GetInt("MaxGateHP"));
        Assert.Equal(1400, Store.GetInt("GateHP"));
        Assert.Equal(2, Store.GetInt("ClearPower1"));
        Assert.Contains("info: MaxHP 1400", GameServices.Log.Recent);
    }

    [Fact]
    public void Existing_records_return_to_level_0_and_absent_ones_stay_absent()
    {
        FirstRun();
        Store.SetString("NPCData1", "1:-1:7:-1:100:100:2:");
        Store.SetString("NPCData13", "13:-1:4:-1:100:100:0:");
        Store.SetString("NPCData17", "17:-1:4:-1:100:100:0:");

        GetState.GameDataReset();

        // The level (third value) and the last value return to 0, while the type in front stays:
        // 1:-1:7 with a closing 2 becomes 1:-1:0 with a closing 0.
        Assert.Equal("1:-1:0:-1:100:100:0:", Store.GetString("NPCData1"));
        Assert.Equal("13:-1:0:-1:100:100:0:", Store.GetString("NPCData13"));
        Assert.Equal("0:-1:0:-1:100:100:0:", Store.GetString("NPCData0"));
        Assert.False(Store.HasKey("NPCData2"));
        Assert.False(Store.HasKey("NPCData8"));
        // The reset covers slots 0 to 16, so slot 17, just past the end, keeps its level 4.
        Assert.Equal("17:-1:4:-1:100:100:0:", Store.GetString("NPCData17"));
    }

    [Fact]
    public void Clears_the_runs_counters_and_keeps_the_progress()
    {
        FirstRun();
        Store.SetInt("haveGold", 777);
        Store.SetInt("Rank", 3);
        Store.SetInt("Reric_5", 2);
        Store.SetInt("SkipCount", 5);
        Store.SetInt("FirePower", 4);
        Store.SetInt("ResetCount", 4);
        Store.SetInt("clearCount", 6);
        Store.SetInt("UnitNum_0", 4);
        Store.SetInt("UnitNum_5", 3);
        Store.SetInt("UnitLevel_1", 2);
        Store.SetInt("HaveSkill_8", 2);
        Store.SetInt("StatsuUp5", 1);
        Store.SetInt("haveItem_2", 9);
        Store.SetInt("adMoviewEnableFlg_3", 1);
        Store.SetInt("WaveDown", 2);
        Store.SetInt("PlanDataBuildFlg", 1);
        Store.SetInt("LevelUpUnitID", 3);
        // These two live in GlobalParam rather than in the store, so they are planted and read
        // back there.
        GlobalParam.adMoviewBunas = 2;
        GlobalParam.adMoviewType = 1;

        GetState.GameDataReset();

        Assert.Equal((777, 3, 2, 5, 4), (Store.GetInt("haveGold"), Store.GetInt("Rank"), Store.GetInt("Reric_5"), Store.GetInt("SkipCount"), Store.GetInt("FirePower")));
        // This counter goes up by one instead of being cleared: 4 becomes 5.
        Assert.Equal(5, Store.GetInt("ResetCount"));
        Assert.Equal(0, Store.GetInt("clearCount"));
        // Groups 0 and 3 restart with one soldier, not none. Group 0 drops from 4 to 1 and group 5
        // from 3 to 0.
        Assert.Equal([1, 0, 0, 1, 0, 0, 0, 0, 0], Enumerable.Range(0, 9).Select(n => Store.GetInt("UnitNum_" + n)));
        Assert.Equal(0, Store.GetInt("UnitLevel_1"));
        Assert.Equal(0, Store.GetInt("HaveSkill_8"));
        Assert.Equal(0, Store.GetInt("StatsuUp5"));
        Assert.Equal(0, Store.GetInt("haveItem_2"));
        Assert.Equal(0, Store.GetInt("adMoviewEnableFlg_3"));
        Assert.Equal(0, Store.GetInt("WaveDown"));
        Assert.Equal(0, Store.GetInt("PlanDataBuildFlg"));
        // The cleared value is -1 here, unlike the counters around it, which go to 0.
        Assert.Equal(-1, Store.GetInt("LevelUpUnitID"));
        Assert.True(Store.HasKey("DataResetFlg"));
        Assert.Equal((0, 0), (GlobalParam.adMoviewBunas, GlobalParam.adMoviewType));
    }

    [Fact]
    public void Rebuilds_the_relic_bonuses_and_the_penalties_of_the_level()
    {
        FirstRun();
        Store.SetInt("DifficultLevel", 3);
        SetRelic(RericId.GOLD_HUNTER, 2);

        GetState.GameDataReset();

        // The level and the relic are set after FirstRun, and the test calls neither GetRericParam
        // nor GetDebuffData itself, so these figures show that the reset refills both arrays from
        // the new values.
        Assert.Equal(30, GlobalParam.rericAbirty[RericAbirtyKind.GOLD_UP]);
        Assert.Equal(15, GlobalParam.debaffNum[DebaffKind.ENEMY_SPEED_UP]);
        Assert.Equal(15, GlobalParam.debaffNum[DebaffKind.ENEMY_ATTACK_FASTER]);
    }
}
