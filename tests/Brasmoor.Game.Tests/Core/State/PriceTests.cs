/*
 * Pins what power-ups, clear powers, soldier groups and single soldiers cost. Levels, recruits and
 * the cost cut are read from the store, while penalties, relic bonuses and faith come from
 * GlobalParam, so each test prepares the side its price depends on. Surcharges and cuts are
 * truncated one at a time, which makes the order of the steps visible in the last gold piece.
 */
namespace Brasmoor.Game.Tests;

public sealed class PriceTests : StateTest
{
    /// <summary>
    /// FireRate is counted from 3, where it costs the base 10. FireRate 12 and BulletNum 9 are both
    /// nine steps up and cost 465, but at ten steps they part: 10 x 53 + 10 = 540 against 10 x 52 +
    /// 10 = 530.
    /// </summary>
    [Theory]
    [InlineData("FireRate", 0, 3, 10)]
    [InlineData("FireRate", 0, 7, 100)]
    [InlineData("FireRate", 0, 12, 465)]
    [InlineData("FireRate", 0, 13, 540)]
    [InlineData("FireRate", 0, 20, 17 * 55 + 10)]
    [InlineData("BulletNum", 2, 0, 10)]
    [InlineData("BulletNum", 2, 9, 465)]
    [InlineData("BulletNum", 2, 10, 530)]
    [InlineData("BulletNum", 2, 15, 15 * 53 + 10)]
    [InlineData("FirePower", 1, 0, 50)]
    [InlineData("FirePower", 1, 3, 353)]
    [InlineData("FirePower", 1, 8, 8 * 104 + 50)]
    public void Power_up_prices(string key, int kind, int level, int price)
    {
        Store.SetInt(key, level);

        Assert.Equal(price, GetState.GetPlayerLevelUpCost(kind));
    }

    [Fact]
    public void Other_power_up_kinds_cost_nothing()
    {
        // At this level kind 0 would cost 10, so falling back to it for an unknown kind would
        // show.
        Store.SetInt("FireRate", 3);

        Assert.Equal(0, GetState.GetPlayerLevelUpCost(3));
        Assert.Equal(0, GetState.GetPlayerLevelUpCost(-1));
    }

    /// <summary>
    /// Row 0 follows the level, from 200 at level 0 to 1200 at level 2. Row 13 still costs 100 at
    /// level 5 and follows the recruits instead: 100 + 3 x 125 = 475.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 1200)]
    [InlineData(0, 0, 0, 200)]
    [InlineData(13, 5, 0, 100)]
    [InlineData(13, 0, 3, 475)]
    [InlineData(18, 1, 2, 350)]
    [InlineData(19, 0, 4, 2500)]
    public void Clear_power_prices_grow_per_level_and_per_recruited_adviser(int row, int level, int recruited, int price)
    {
        Store.SetInt("AddNPCNum", recruited);

        Assert.Equal(price, GetState.GetNeedClearPowerPoints(row, level));
    }

    /// <summary>
    /// The base is 100 + 50 x level. The penalty goes on first and the relic takes one percent per
    /// extra fighter off the raised price; cutting first would turn the last row into 245 +
    /// int(36.75) = 281.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 100)]
    [InlineData(4, 0, 0, 0, 300)]
    [InlineData(1, 10, 0, 0, 165)]
    [InlineData(1, 0, 3, 0, 146)]
    [InlineData(3, 15, 2, 0, 282)]
    public void Soldier_group_level_prices(int level, int penalty, int extraFighters, int group, int price)
    {
        // 150 + int(15) = 165; 150 - int(4.5) = 146; 250 + int(37.5) = 287, 287 - int(5.74) = 282.
        Store.SetInt("UnitLevel_" + group, level);
        GlobalParam.debaffNum[DebaffKind.GROUP_LEVELUP_COST_UP] = penalty;
        GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_FIGHTERS] = extraFighters;

        Assert.Equal(price, GetState.GetUnitUpGreadNeedGold(group));
    }

    [Fact]
    public void The_archer_group_reads_its_own_level()
    {
        Store.SetInt("UnitLevel_1", 2);

        Assert.Equal(100, GetState.GetUnitUpGreadNeedGold(0));
        Assert.Equal(200, GetState.GetUnitUpGreadNeedGold(1));
    }

    /// <summary>
    /// Level 2: 2 + 2 x 0.01 = 2.02, x 50 = 101, on top of the base 100.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 201)]
    [InlineData(70, 3634)]
    public void Soldier_level_prices_are_taken_in_single_precision(int level, int price)
    {
        // Level 70: 70 + 70 x 0.01 is 70.69999695 in single precision, x 50 rounds to 3534.99976,
        // so 100 + 3534; double precision would give 3635.
        Assert.Equal(price, GetState.GetNeedUpGreadGold([UnitType.FIGHTER, -1, level, -1, 100, 100, 0]));
    }

    /// <summary>
    /// Both cuts are percentages of the full 201. Taking the relic's 3 percent from the already
    /// reduced 181 would cut only int(5.43) = 5 and give 176.
    /// </summary>
    [Fact]
    public void Soldier_level_prices_take_the_cost_cut_and_the_fighter_relic()
    {
        Store.SetInt("DownCost", 10);
        GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_FIGHTERS] = 3;

        // 201 - int(20.1) - int(6.03) = 201 - 20 - 6.
        Assert.Equal(175, GetState.GetNeedUpGreadGold([UnitType.RIFLEMAN, -1, 2, -1, 100, 100, 0]));
    }

    /// <summary>
    /// Faith 250 is level 2, so 100 + 2 x 50 = 200, one less than a level 2 record costs, as the
    /// extra hundredth per level is not applied here.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(250, 200)]
    [InlineData(1000, 600)]
    public void Without_a_record_the_level_price_follows_the_heroines_level(int faith, int price)
    {
        GlobalParam.carisuma = faith;

        Assert.Equal(price, GetState.GetNeedUpGreadGold());
    }
}
