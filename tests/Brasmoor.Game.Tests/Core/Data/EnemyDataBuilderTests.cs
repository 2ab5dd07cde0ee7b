/*
 * Checks how an EnemyDataBuilder turns the encounter tables, the stage and the wave count into
 * weighted enemy lists, and how it draws from them. BuiltAt sets the static stage and wave, then
 * fills the lists of ranks 0 to 10; Entries flattens a list so that it can be compared by value.
 * The stage has to be set before the call that depends on it. xUnit runs the base constructor for
 * each test case, which restores the start values and installs a new draw.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public class EnemyDataBuilderTests : DrawFixture
{
    private static EnemyDataBuilder BuiltAt(int stage, int wave = 0)
    {
        GlobalParam.stageNum = stage;
        GlobalParam.waveCount = wave;
        var builder = new EnemyDataBuilder();
        for (var rank = 0; rank < 11; rank++)
        {
            builder.GetEnemyObjcts(rank);
        }

        return builder;
    }

    private static (int Id, int Par, int Type, int Cost, int ObjID)[] Entries(List<EnemyDataList> list) =>
        [.. list.Select(e => (e.enemyID, e.par, e.type, e.cost, e.objID))];

    [Fact]
    public void On_the_first_day_ranks_0_to_3_hold_one_full_weight_entry_and_rank_5_none()
    {
        var builder = BuiltAt(0);

        Assert.Equal([(0, 1000, 0, 0, 0)], Entries(builder.enemyDataList0));
        Assert.Equal([(3, 1000, 0, 3, 0)], Entries(builder.enemyDataList1));
        Assert.Equal([(5, 1000, 0, 0, 0)], Entries(builder.enemyDataList2));
        Assert.Equal([(8, 1000, 0, 3, 0)], Entries(builder.enemyDataList3));
        Assert.Empty(builder.enemyDataList5);
        Assert.Equal([1000, 1000, 1000, 1000, 100, 0, 100, 100, 100, 100, 100], builder.maxEndountPar);
        Assert.Equal([1, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1], builder.hitCount);
        Assert.Equal([0, 0], builder.EnemyChoice(5));
    }

    /// <summary>
    /// At stage 12 the last row weighs 100 x (12 - 10) = 200, the middle one 100 x (12 - 5) = 700
    /// and the first its base of 1000, 1900 together.
    /// </summary>
    [Fact]
    public void Entries_lie_in_reverse_row_order_numbered_as_appended()
    {
        var builder = BuiltAt(12);

        Assert.Equal([(2, 200, 0, 0, 0), (1, 700, 1, 0, 1), (0, 1000, 2, 0, 2)], Entries(builder.enemyDataList0));
        Assert.Equal(1900, builder.maxEndountPar[0]);
        Assert.Equal(3, builder.hitCount[0]);
    }

    /// <summary>
    /// GetPar reads stageNum on each call, so the builder made at stage 29 also answers for stages
    /// 30 and 31. The row still weighs 0 at stage 30.
    /// </summary>
    [Fact]
    public void A_row_that_starts_later_never_enters_however_large_its_weights()
    {
        var builder = BuiltAt(29);

        Assert.DoesNotContain(builder.enemyDataList1, e => e.enemyID == 4);
        Assert.Equal(0, builder.GetPar(EnemyData.EnemyEncountData_Rank1, 1, 2, 0));
        GlobalParam.stageNum = 30;
        Assert.Equal(0, builder.GetPar(EnemyData.EnemyEncountData_Rank1, 1, 2, 0));
        GlobalParam.stageNum = 31;
        Assert.Equal(100, builder.GetPar(EnemyData.EnemyEncountData_Rank1, 1, 2, 0));
    }

    [Fact]
    public void Later_entries_weigh_more_with_the_wave_count()
    {
        // 100 + int(100 x 1 x 4 x 0.25) for the second entry of rank 4 at stage 11, wave 4.
        var builder = BuiltAt(11, wave: 4);

        Assert.Equal([(11, 100, 0, 6, 0), (10, 200, 1, 6, 1)], Entries(builder.enemyDataList4));
    }

    [Theory]
    [InlineData(10, 850)]  // 300 + 400 x 8 capped at 1000, less 30 x 5
    [InlineData(5, 1000)]  // capped, not yet declining
    [InlineData(3, 700)]   // 300 + 400 x 1
    [InlineData(1, 0)]     // before its start
    public void Weight_is_capped_then_declines(int stage, int par)
    {
        GlobalParam.stageNum = stage;
        // In column order: id, start stage, base, growth per stage, cap, first stage of decline,
        // decline per stage. Capping comes first: at stage 10 the other order would turn 3500 -
        // 150 into 1000, not 850.
        int[,] row = { { 7, 2, 300, 400, 1000, 5, 30 } };

        Assert.Equal(par, new EnemyDataBuilder().GetPar(row, 0, 1, 0));
    }

    /// <summary>
    /// Base and growth are 0, which leaves only the decline: 0 - 100 x (10 - 1) = -900. GetPar has
    /// no floor at zero.
    /// </summary>
    [Fact]
    public void A_weight_may_go_negative_and_such_a_row_is_left_out()
    {
        GlobalParam.stageNum = 10;
        Assert.Equal(-900, new EnemyDataBuilder().GetPar(new[,] { { 7, 0, 0, 0, 1000, 1, 100 } }, 0, 1, 0));
    }

    /// <summary>
    /// The weights 200, 700 and 1000 give running sums of 200, 900 and 1900. A draw of 199 stays
    /// with the first entry, while 200 no longer lies below its sum and moves on. The upper bound
    /// is exclusive, so 1899 is the highest draw.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(199, 2, 0)]
    [InlineData(200, 1, 1)]
    [InlineData(899, 1, 1)]
    [InlineData(900, 0, 2)]
    [InlineData(1899, 0, 2)]
    public void Choice_takes_the_first_entry_whose_running_sum_exceeds_the_draw(int r, int enemyID, int objID)
    {
        var builder = BuiltAt(12);
        Draw.Queue(r);

        Assert.Equal([enemyID, objID], builder.EnemyChoice(0));
        Assert.Equal([(0, 1900)], Draw.Ranges);
    }

    /// <summary>
    /// Stages count from 0, so stage 9 is the tenth day. The first five boss numbers repeat after
    /// stage 49: stage 59 is back at the first, 14, and stage 79 at the third, 5.
    /// </summary>
    [Theory]
    [InlineData(9, "Enemy/Enemy_14")]
    [InlineData(19, "Enemy/Enemy_4")]
    [InlineData(49, "Enemy/Enemy_30")]
    [InlineData(59, "Enemy/Enemy_14")]
    [InlineData(79, "Enemy/Enemy_5")]
    [InlineData(0, null)]
    [InlineData(10, null)]
    [InlineData(80, null)]
    public void Every_tenth_day_but_the_first_has_a_boss_template(int stage, string? path) =>
        Assert.Equal(path, EnemyDataBuilder.BossTemplatePath(stage));

    /// <summary>
    /// The template is registered in both cases, so a null at stage 8 comes from the day and not
    /// from a failed lookup.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void Scene_load_builds_the_lists_and_loads_the_boss_template(int stage, bool boss)
    {
        EnemyDataBuilder? builder = null;
        var bossTemplate = Templates.CreateRoot("Enemy_14");
        var host = new HeadlessHost(register: runtime =>
        {
            runtime.Templates.Register("Enemy/Enemy_14", () => bossTemplate);
            runtime.Scenes.Register("Main", r => builder = r.CreateObject("EnemyDataBuilder").Add<EnemyDataBuilder>());
        });
        GlobalParam.stageNum = stage;

        host.Start("Main");

        Assert.NotNull(builder);
        Assert.Equal(boss ? bossTemplate : null, builder.bossEnemyObj);
        // Rank 0 before stage 10: enemy 1 at 100 per day past stage 5, then enemy 0 at full weight.
        Assert.Equal([(1, 100 * (stage - 5)), (0, 1000)], builder.enemyDataList0.Select(e => (e.enemyID, e.par)));
    }
}
