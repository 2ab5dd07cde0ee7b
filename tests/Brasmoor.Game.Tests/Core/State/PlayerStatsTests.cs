/*
 * Pins the heroine's combat figures and the relic and penalty arrays they rest on. GetPlayerStatsu
 * returns the barricade maximum, the shot interval and the fire power in slots 0 to 2, and leaves
 * the relic bonuses in GlobalParam, where the tests read them afterwards. GetRericParam and
 * GetDebuffData are also called alone, with stale values planted first, because they must replace
 * the arrays' contents and not add to them.
 */
namespace Brasmoor.Game.Tests;

public sealed class PlayerStatsTests : StateTest
{
    [Fact]
    public void A_fresh_store_gives_the_first_stats_and_no_penalties()
    {
        FirstRun();

        Assert.Equal([1000f, 0.25f, 10f, 0f, 0f], GetState.GetPlayerStatsu());
        // Comparing whole arrays also fixes their lengths, 10 penalty slots and 26 bonus slots.
        Assert.Equal(new int[10], GlobalParam.debaffNum);
        Assert.Equal(new int[26], GlobalParam.rericAbirty);
    }

    /// <summary>
    /// Level 3 gives 1000 + 1000 x 60 / 100 = 1600; level 5 gives 100 percent and doubles the base.
    /// </summary>
    [Theory]
    [InlineData(3, 1600f)]
    [InlineData(5, 2000f)]
    public void The_welding_kit_raises_the_barricade_by_a_fifth_per_level(int level, float maximum)
    {
        FirstRun();
        SetRelic(RericId.WELDING_KIT, level);

        Assert.Equal(maximum, GetState.GetPlayerStatsu()[0]);
        Assert.Equal(level * 20, GlobalParam.rericAbirty[RericAbirtyKind.GATE_HP_UP]);
    }

    [Fact]
    public void The_rapid_fire_bonus_adds_whole_seconds_only_so_a_short_interval_keeps()
    {
        FirstRun();
        SetRelic(RericId.RAPID_FIRE, 2);

        // Ten percent of 0.25 is 0.025, whose whole part is 0, so the interval does not move
        // although the bonus slot holds 10.
        Assert.Equal(0.25f, GetState.GetPlayerStatsu()[1]);
        Assert.Equal(10, GlobalParam.rericAbirty[RericAbirtyKind.SHOTS_PER_SECOND_UP]);
    }

    [Fact]
    public void Fire_power_adds_half_a_point_per_rank_and_the_relic_share_truncated()
    {
        FirstRun();
        Store.SetInt("FirePower", 5);
        Store.SetInt("Rank", 1);
        SetRelic(RericId.OVERPRESSURE_AMMUNITION, 7);

        // p = 10 + 5 + 0.5 = 15.5; 15.5 x 105 / 100 = 16.275 adds 16.
        Assert.Equal(15.5f, GetState.GetFirePower());
        // GetFirePower leaves the relic share out; the stats add it on top, 15.5 + 16 = 31.5.
        Assert.Equal(31.5f, GetState.GetPlayerStatsu()[2]);
    }

    /// <summary>
    /// The comparison has no tolerance, so the third is written as the same single-precision
    /// division. Rate 3 gives the 0.25 seen in a first run.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1f / 3f)]
    [InlineData(3, 0.25f)]
    public void The_shot_interval_is_one_over_fire_rate_plus_one(int fireRate, float interval)
    {
        Store.SetInt("FireRate", fireRate);

        Assert.Equal(interval, GetState.GetFireRate());
    }

    [Fact]
    public void Relic_levels_add_up_per_bonus_slot_and_clear_what_was_there()
    {
        GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP] = 99;
        GlobalParam.infinitRericNum = 4;
        SetRelic(RericId.STRONG_HEART, 3);
        SetRelic(RericId.FIGHTER_JOIN, 2);

        GetState.GetRericParam();

        Assert.Equal(45, GlobalParam.rericAbirty[RericAbirtyKind.UNIT_HP_UP]);
        Assert.Equal(2, GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_FIGHTERS]);
        Assert.Equal(0, GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP]);
        Assert.Equal(0, GlobalParam.infinitRericNum);
        // 45 + 2 = 47 accounts for the whole array, so the stale 99 is gone and no other slot
        // holds a bonus.
        Assert.Equal(47, GlobalParam.rericAbirty.Sum());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 10, 10)]
    [InlineData(3, 15, 15)]
    [InlineData(5, 25, 25)]
    public void Penalties_come_from_the_levels_row(int level, int speedUp, int attackFaster)
    {
        GlobalParam.debaffNum[DebaffKind.INCOME_DOWN] = 7;
        Store.SetInt("DifficultLevel", level);

        GetState.GetDebuffData();

        Assert.Equal(speedUp, GlobalParam.debaffNum[DebaffKind.ENEMY_SPEED_UP]);
        Assert.Equal(attackFaster, GlobalParam.debaffNum[DebaffKind.ENEMY_ATTACK_FASTER]);
        // The sum leaves no room for the 7 planted in INCOME_DOWN, so the old row must be wiped
        // before the new one is set.
        Assert.Equal(speedUp + attackFaster, GlobalParam.debaffNum.Sum());
    }

    /// <summary>
    /// Integer division drops the remainder: 99 / 100 = 0 and 250 / 100 = 2. Faith is taken from
    /// GlobalParam, not from the store.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(250, 2)]
    public void The_heroines_level_is_faith_over_100(int faith, int level)
    {
        GlobalParam.carisuma = faith;

        Assert.Equal(level, GetState.GetPlayerLevel());
    }
}
