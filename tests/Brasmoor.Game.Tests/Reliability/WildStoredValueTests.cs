namespace Brasmoor.Game.Tests;

/// <summary>
/// Stored values no play can write, as a damaged save holds them: each reader that the monkey found looping without
/// end or indexing outside a table keeps the value within the range the game itself stays in.
/// </summary>
public sealed class WildStoredValueTests : StateTest
{
    [Fact]
    public void Relic_levels_count_up_to_the_relics_maximum_level_and_never_below_zero()
    {
        // One fighter per level, at most 3 levels; 15 HP per level.
        SetRelic(RericId.FIGHTER_JOIN, int.MaxValue);
        SetRelic(RericId.STRONG_HEART, -5);

        GetState.GetRericParam();

        Assert.Equal(3, GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_FIGHTERS]);
        Assert.Equal(0, GlobalParam.rericAbirty[RericAbirtyKind.UNIT_HP_UP]);
    }

    [Theory]
    [InlineData("FireRate", 0, 2)]
    [InlineData("FireRate", 0, -100)]
    [InlineData("FireRate", 0, int.MinValue + 2)]
    [InlineData("BulletNum", 2, -1)]
    [InlineData("BulletNum", 2, int.MinValue)]
    public void A_power_up_level_below_its_start_costs_the_first_price(string key, int kind, int level)
    {
        Store.SetInt(key, level);

        Assert.Equal(10, GetState.GetPlayerLevelUpCost(kind));
    }

    [Theory]
    // FirePower 100000: 100000 x 50100 + 50 is past what an int holds; the price no longer wraps below 0.
    [InlineData("FirePower", 1, 100_000, int.MaxValue)]
    [InlineData("FirePower", 1, int.MaxValue, int.MaxValue)]
    // A fire power below 0 pays the first price, 50, instead of -100 x 50 + 50.
    [InlineData("FirePower", 1, -100, 50)]
    [InlineData("FireRate", 0, int.MaxValue, int.MaxValue)]
    [InlineData("BulletNum", 2, 1_000_000, int.MaxValue)]
    // Still within an int: 46000 x (11500 + 50) + 10.
    [InlineData("BulletNum", 2, 46_000, 531_300_010)]
    public void A_power_up_level_no_gold_reaches_costs_the_highest_price_and_never_less_than_nothing(string key, int kind, int level, int price)
    {
        Store.SetInt(key, level);

        Assert.Equal(price, GetState.GetPlayerLevelUpCost(kind));
    }

    [Theory]
    // 100000 x 50050 + 50 is past what an int holds: it wrapped below 0, and every tick of the result ranked up.
    [InlineData(100_000, int.MaxValue)]
    [InlineData(-7, 50)]
    // Still within an int: 60000 x 30050 + 50.
    [InlineData(60_000, 1_803_000_050)]
    public void A_rank_no_run_reaches_needs_the_most_experience_and_a_rank_below_0_the_first(int rank, int needed)
    {
        Store.SetInt(SaveKeys.Rank, rank);

        Assert.Equal(needed, GetState.GetNextEXP());
    }

    [Fact]
    public void A_fire_rate_past_any_buyable_level_shoots_as_the_level_of_100000()
    {
        // Found by the monkey's seed 39 on a wild save: the volley's extra arrows were counted without end.
        Store.SetInt(SaveKeys.FireRate, 1_365_183_639);

        Assert.Equal(1f / 100_001, GetState.GetFireRate());
    }

    [Theory]
    [InlineData(5, 7, 2)]
    [InlineData(4, int.MaxValue, 3)]
    [InlineData(3, -4, 0)]
    [InlineData(2, 1, 1)]
    public void A_run_stat_level_stays_within_its_upgrades_maximum(int stat, int stored, int level)
    {
        Store.SetInt(SaveKeys.StatsuUp[stat], stored);

        Assert.Equal(level, SkillSlotKind.StatsuLevel(stat));
    }

    [Theory]
    [InlineData(BattleSkillIndex.FLAME_BOTTLE, int.MaxValue, 2)]
    [InlineData(BattleSkillIndex.SIDE_SHOT, -1, 0)]
    [InlineData(BattleSkillIndex.SIDE_SHOT, 2, 2)]
    // No upgrade raises weapon 0: only the floor holds.
    [InlineData(0, 5, 5)]
    [InlineData(0, -3, 0)]
    public void A_weapon_level_stays_within_its_upgrades_maximum(int weapon, int stored, int level)
    {
        Store.SetInt(SaveKeys.HaveSkill_[weapon], stored);

        Assert.Equal(level, SkillSlotKind.WeaponLevel(weapon));
    }
}

/// <summary>Soldier counts from a damaged save: the battle places at most a row cap of each type, and none for a negative count.</summary>
public sealed class WildSoldierCountTests
{
    private readonly FloorScene scene = new();

    [Fact]
    public void Each_type_places_at_most_the_row_cap_of_28()
    {
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.FIGHTER], int.MaxValue);
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.SANDBAG], 1_000_000);
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.DEFENDER], -3);
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.SNIPER], int.MinValue);
        scene.Start();

        Assert.Equal(28, scene.Spawned("S0").Count);
        Assert.Equal(28, scene.Spawned("S8").Count);
        Assert.Empty(scene.Spawned("S1"));
        Assert.Empty(scene.Spawned("S6"));
    }
}
