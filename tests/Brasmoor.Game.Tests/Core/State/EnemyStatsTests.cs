/*
 * Checks enemy stats, kill gold and group costs against worked numbers, mostly to pin down where
 * fractions are cut off. Day puts the level and day into the store and GlobalParam, and the
 * GetState formulas then read that shared state. Relic values are set after Day and before the
 * formula is called.
 */
namespace Brasmoor.Game.Tests;

public sealed class EnemyStatsTests : StateTest
{
    /// <summary>
    /// The order matters: the area table depends on the level, the stage number is read from that
    /// table, and the debuffs are worked out last, once level, day and stage are in place.
    /// </summary>
    private void Day(int level, int day)
    {
        Store.SetInt("DifficultLevel", level);
        GlobalParam.tmpAreaData = GetState.AreaDataOfLevel(level);
        GlobalParam.clearCount = day;
        GlobalParam.stageNum = GlobalParam.tmpAreaData[day, AreaDayRow.dayStageNum];
        GetState.GetDebuffData();
    }

    [Fact]
    public void The_first_enemy_on_the_first_day()
    {
        Day(0, 0);

        // Going by the tests below, index 0 is hp, 1 attack, 2 speed and 3 the attack interval.
        Assert.Equal([8f, 7f, 5f, 2f, 4.5f], GetState.GetEnemyStatsu(0));
    }

    [Fact]
    public void Hp_scales_with_the_days_base_and_atk_with_the_level_and_a_quarter_of_the_stage()
    {
        Day(2, 0);

        var stats = GetState.GetEnemyStatsu(1);

        // H = 90: int(90 x 400 / 100) = 360. A = 29 + int(19 x 0.25) = 33: int(33 x 150 / 100) = int(49.5).
        Assert.Equal(360f, stats[0]);
        Assert.Equal(49f, stats[1]);
    }

    [Theory]
    [InlineData(0, 5f)]
    [InlineData(2, 5f)]
    [InlineData(5, 6f)]
    public void The_speed_penalty_adds_whole_units_only(int level, float speed)
    {
        // 5 + int(0.5) = 5 at level 2; 5 + int(1.25) = 6 at level 5.
        Day(level, 0);

        Assert.Equal(speed, GetState.GetEnemyStatsu(0)[2]);
    }

    [Fact]
    public void The_tactical_net_takes_whole_units_off_the_speed()
    {
        Day(0, 0);
        GlobalParam.rericAbirty[RericAbirtyKind.ENEMY_SPEED_DOWN] = 10;

        // 250 x 5 / 100 = 12.5; 12.5 - int(1.25) = 11.5.
        Assert.Equal(11.5f, GetState.GetEnemyStatsu(10)[2]);
    }

    [Fact]
    public void The_attack_interval_takes_the_penalty_first_then_the_shock_wave_on_what_is_left()
    {
        Day(5, 0);
        GlobalParam.rericAbirty[RericAbirtyKind.ENEMY_ATTACK_SPEED_DOWN] = 30;

        // 4 - int(4 x 25 / 100) = 3; 3 + int(3 x 30 / 100) = 3 + int(0.9) = 3, not 4 + int(1.2).
        Assert.Equal(3f, GetState.GetEnemyStatsu(26)[3]);
        Assert.Equal(10f, GetState.GetEnemyStatsu(26)[4]);
    }

    /// <summary>
    /// The cut after the relic share is visible in the second row: 3 + 0.9 is cut to 3 and pays 9,
    /// whereas 3.9 x 300 / 100 = 11.7 would pay 11.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 9)]
    [InlineData(3, 30, 9)]
    [InlineData(3, 105, 18)]
    [InlineData(1, 0, 3)]
    public void Gold_of_a_kill_rounds_the_relic_share_down_before_the_enemys_percentage(int enemyId, int goldUp, int gold)
    {
        // Base 3: 3 + 3 x 30 / 100 = 3; 3 + 3 x 105 / 100 = 6. Enemy 3 pays 300 %, enemy 1 110 %: int(3.3).
        Day(1, 5);
        GlobalParam.rericAbirty[RericAbirtyKind.GOLD_UP] = goldUp;

        Assert.Equal(gold, GetState.GetEnemyGold(enemyId));
    }

    /// <summary>
    /// The factor m is the stage modulo 30, with a remainder of 0 counted as 30. Stage 0 therefore
    /// costs as much as a full cycle (4 x 30 = 120), stage 49 uses 19 (15 x 19 = 285), and the cost
    /// drops from 25 to 15 between stages 30 and 31.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 7)]
    [InlineData(19, 2, 8, 22)]
    [InlineData(49, 4, 15, 63)]
    [InlineData(30, 1, 10, 25)]
    [InlineData(31, 1, 10, 15)]
    public void Group_costs_grow_with_the_stage_in_its_cycle_and_the_level(int stage, int level, int cost, int need)
    {
        // 4 + int(120 x 0.025); 8 + int(152 x 0.045 + 8); 15 + int(285 x 0.065 + 30);
        // stage 30: m = 30, 10 + int(300 x 0.035 + 5); stage 31: m = 1, 10 + int(0.35 + 5).
        GlobalParam.stageNum = stage;
        Store.SetInt("DifficultLevel", level);

        Assert.Equal(need, GetState.GetNeedCost(cost));
    }
}
