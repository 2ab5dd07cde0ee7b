/*
 * Pins the rewards of a run: the next rank's threshold, the experience and two separate clear
 * point formulas. GetClearPoints takes the stage as an argument, while GetGameClearPoint reads it
 * from GlobalParam; both read the difficulty level from the store. Experience also needs a day
 * table and the cleared day count in GlobalParam before the call. Shares are cut to whole points
 * along the way, so the worked figures depend on where the truncation happens.
 */
namespace Brasmoor.Game.Tests;

public sealed class RewardTests : StateTest
{
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 100)]
    [InlineData(2, 152)]
    [InlineData(3, 203)]
    [InlineData(10, 600)]
    public void The_rank_threshold(int rank, int exp)
    {
        Store.SetInt("Rank", rank);

        Assert.Equal(exp, GetState.GetNextEXP());
    }

    /// <summary>
    /// The second argument of GetEXP is the number of days. Once clearCount reaches 7 the last
    /// day's 60 becomes 60 x 1.2 = 72, and a count past the end, such as 12, gives the same.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(6, 60)]
    [InlineData(7, 72)]
    [InlineData(12, 72)]
    public void Run_experience_is_the_days_or_a_fifth_more_than_the_last_once_it_is_cleared(int clearCount, int exp)
    {
        GlobalParam.tmpAreaData = GameData.AreaData0;
        GlobalParam.clearCount = clearCount;

        Assert.Equal(exp, GetState.GetEXP(0, 7));
    }

    [Fact]
    public void Run_experience_adds_the_relic_share_in_whole_points()
    {
        GlobalParam.tmpAreaData = GameData.AreaData1;
        GlobalParam.clearCount = 12;
        GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP] = 20;

        // int(300 x 1.2) = 360; 360 + 360 x 20 / 100 = 432.
        Assert.Equal(432, GetState.GetEXP(18, 12));
        // One day out of 12 is not a cleared run, so the extra fifth is left out and only the
        // relic's 20 percent applies.
        GlobalParam.clearCount = 1;
        // 35 + 35 x 20 / 100 = 35 + 7.
        Assert.Equal(42, GetState.GetEXP(8, 12));
    }

    /// <summary>
    /// Each level tested pays for its own band of 30 stages: 30 at level 0 gives 900 / 2 = 450,
    /// int(675) + 1 = 676. Outside the band the result is 0 without the closing + 1, as for 31 at
    /// level 0 or 30 at level 1.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 676)]
    [InlineData(31, 0, 0)]
    [InlineData(60, 0, 0)]
    [InlineData(29, 0, 631)]
    [InlineData(60, 1, 1351)]
    [InlineData(90, 2, 2026)]
    [InlineData(30, 1, 0)]
    [InlineData(45, 1, 337)]
    [InlineData(2, 0, 4)]
    public void Clear_points_of_a_run(int stage, int level, int points)
    {
        // 29: 841 / 2 = 420, int(630) + 1. 60 at level 1: 450 x 2 = 900, int(1350) + 1.
        // 45 at level 1: m = 15, 225 / 2 = 112, 224, int(336) + 1. 2: 4 / 2 = 2, int(3) + 1.
        Store.SetInt("DifficultLevel", level);

        Assert.Equal(points, GetState.GetClearPoints(stage));
    }

    [Fact]
    public void Clear_points_take_the_experience_relic_and_the_video_bonus()
    {
        GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP] = 40;
        // The bonus multiplies by one more than its value, so 1 doubles the points.
        GlobalParam.adMoviewBunas = 1;

        // m = 20: a = 200; 200 + int(80) = 280; int(420) + 1 = 421; doubled by the bonus.
        Assert.Equal(842, GetState.GetClearPoints(20));
    }

    [Fact]
    public void Clear_points_are_capped_at_50000()
    {
        Store.SetInt("DifficultLevel", 2);
        GlobalParam.adMoviewBunas = 30;

        // 2026 x 31 = 62806.
        Assert.Equal(50000, GetState.GetClearPoints(90));
    }

    /// <summary>
    /// Stages past 30 start again from 1 instead of paying nothing: 31 at level 0 gives 3 here, but
    /// 0 in GetClearPoints. Fractions are dropped, 46.5 to 46.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 46)]
    [InlineData(31, 0, 3)]
    [InlineData(0, 0, 1)]
    [InlineData(60, 1, 93)]
    [InlineData(12, 3, 78)]
    public void Clear_points_of_the_debug_panel(int stage, int level, int points)
    {
        // (30 + 1) x 1.5 = 46.5; (1 + 1) x 1.5 = 3; 1.5; 31 x 2 x 1.5 = 93; 13 x 4 x 1.5 = 78.
        GlobalParam.stageNum = stage;
        Store.SetInt("DifficultLevel", level);

        Assert.Equal(points, GetState.GetGameClearPoint());
    }
}
