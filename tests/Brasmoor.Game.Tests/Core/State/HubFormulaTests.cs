/*
 * Checks the formulas behind the hub: daily income, plans per day, the odds of a plan's rank and a
 * few small helpers. Each test sets stored upgrades, relics or penalties and then calls GetState.
 * Rank rolls are queued in the test's random source, so the next draw is known and the rows can
 * sit exactly on both sides of a threshold.
 */
namespace Brasmoor.Game.Tests;

public sealed class HubFormulaTests : StateTest
{
    /// <summary>
    /// The gain per level itself grows: level 2 adds 2 x 27.5 = 55 to the base of 100. Heavy tax at
    /// 3 adds a further 45, giving 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(2, 0, 155)]
    [InlineData(2, 3, 200)]
    [InlineData(1, 0, 125)]
    [InlineData(3, 0, 190)]
    public void Daily_income_by_income_level_and_heavy_tax(int incomeLevel, int heavyTax, int gold)
    {
        // Level 1: int(1 x 25) = 25; level 3: int(3 x 30) = 90.
        FirstRun();
        Store.SetInt("ClearPower6", heavyTax);

        Assert.Equal(gold, GetState.GetUncomeGold(incomeLevel));
    }

    [Fact]
    public void Daily_income_takes_the_penalty_then_the_gold_relic_and_never_goes_below_zero()
    {
        FirstRun();
        GlobalParam.debaffNum[DebaffKind.INCOME_DOWN] = 10;
        GlobalParam.rericAbirty[RericAbirtyKind.GOLD_UP] = 15;

        // 155 - int(15.5) = 140; 140 + int(21) = 161.
        Assert.Equal(161, GetState.GetUncomeGold(2));
        // With a stored income this far below zero the sum stays negative even after the level's
        // gain, and the result is held at 0.
        Store.SetInt("IncomeGold", -500);
        Assert.Equal(0, GetState.GetUncomeGold(2));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void Plans_per_day_grow_with_leadership(int leadership, int plans)
    {
        Store.SetInt("ClearPower21", leadership);

        Assert.Equal(plans, GetState.GetPlanPower());
    }

    /// <summary>
    /// Low rolls are the good ones. Out of 0 to 99, rank 3 takes 5 rolls, rank 2 takes 15, rank 1
    /// takes 60 and rank 0 the last 20.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 2)]
    [InlineData(19, 2)]
    [InlineData(20, 1)]
    [InlineData(79, 1)]
    [InlineData(80, 0)]
    [InlineData(99, 0)]
    public void Plan_rank_odds_without_gloves(int roll, int rank)
    {
        Random.Queue(roll);

        Assert.Equal(rank, GetState.GetPlanRankNum(HomeNpcId.TREASURER));
    }

    /// <summary>
    /// The thresholds move from 5, 20 and 80 to 10, 35 and 95. Rank 1 keeps its 60 rolls, while
    /// ranks 3 and 2 gain 5 and 10 at the expense of rank 0.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(10, 2)]
    [InlineData(34, 2)]
    [InlineData(35, 1)]
    [InlineData(94, 1)]
    [InlineData(95, 0)]
    public void Plan_rank_odds_with_any_reload_relic(int roll, int rank)
    {
        GlobalParam.rericAbirty[RericAbirtyKind.RELOAD_SPEED_UP] = 15;
        Random.Queue(roll);

        Assert.Equal(rank, GetState.GetPlanRankNum(HomeNpcId.FAIRY));
    }

    [Fact]
    public void Fixed_helpers()
    {
        GlobalParam.tmpAreaData = GameData.AreaData1;
        GlobalParam.clearCount = 11;

        Assert.Equal(4, GetState.GetSkillEpuipeNum());
        Assert.Equal(0, GetState.GetClearPowerNum(3, 5));
        Assert.Equal(5, GetState.GetMaxSetUnitNum());
        Assert.Equal(35, GetState.UpGreadNum(5, 3, 4));
        Assert.Equal(6, GetState.AddStageNum());
    }
}
