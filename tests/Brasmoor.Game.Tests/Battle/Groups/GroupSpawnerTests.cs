/*
 * Checks how a group of slots becomes enemies: each slot's rank draws a candidate, and the group
 * swaps candidates to bring its total cost to a target. Start sets the stage and starts the scene,
 * then a test may replace the builder's lists, and Group places the slots. The next frame makes
 * the group spawn its enemies and remove itself. That order matters, since starting the scene
 * prepares the builder and the group reads its lists in that frame.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class GroupSpawnerTests
{
    private readonly SceneFixture scene;
    /// <summary>
    /// Filled by Build, which the fixture calls while the scene is made; that is why it can start
    /// as null.
    /// </summary>
    private SettingManerger hub = null!;

    public GroupSpawnerTests()
    {
        scene = SceneFixture.Probe(Build, random: new ScriptedDraws());
    }

    private EnemyDataBuilder Builder => hub.enemyDataBuilder!;

    [Fact]
    public void A_group_whose_drawn_cost_meets_its_target_is_spawned_as_drawn_at_its_slots()
    {
        Start(stage: 1);
        // Ranks 4, 1, 1 and 0 cost 3 + 4 + 4 + 1 = 12 at stage 1; their only enemies, 10, 3, 3 and 0, cost 6 + 3 + 3 + 0.
        var group = Group((4, false), (1, false), (1, false), (0, false));
        scene.Frames();

        Assert.Equal((12, 12), (group.totalcCost, group.needCost));
        Assert.Equal(["E10", "E3", "E3", "E0"], Spawned().Select(e => e.Object.Name));
        Assert.Equal([0f, 2f, 4f, 6f], Spawned().Select(e => e.Transform.Position.X));
        Assert.All(Spawned(), e => Assert.Same(hub, e.setting));
        Assert.Equal(4, GlobalParam.enemyNum);
        // The group is needed only for spawning and is gone once its enemies stand at the slots.
        Assert.False(group.IsAlive);
    }

    /// <summary>
    /// In the first row enemy 3 brings the total from 6 to 3, which still meets the target of 3. In
    /// the second the cheapest costs 0 and would fall short, so enemy 10 stays; enemy 3, which
    /// would fit, is not tried.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 10 }, new[] { 3, 6 }, "E3", 3)]
    [InlineData(new[] { 1, 3, 10 }, new[] { 0, 3, 6 }, "E10", 6)]
    [InlineData(new[] { 10 }, new[] { 0 }, "E10", 0)]
    public void An_over_strong_entry_takes_the_cheapest_cheaper_candidate_only_if_the_target_holds_or_it_is_the_last(
        int[] ids, int[] costs, string spawned, int total)
    {
        Start(stage: 1);
        Builder.enemyDataList4 = Candidates(ids, costs);
        // Each candidate has a weight of 1000, so the one at index i starts at 1000 x i, and this
        // sum is the upper end of the draw.
        Builder.maxEndountPar[4] = 1000 * ids.Length;
        // The draw picks the candidate of enemy 10, which costs 6 against a target of 3.
        Draw(Array.IndexOf(ids, 10) * 1000);
        var group = Group((4, false));
        scene.Frames();

        Assert.Equal(3, group.needCost);
        Assert.Equal(total, group.totalcCost);
        Assert.Equal([spawned], Spawned().Select(e => e.Object.Name));
    }

    /// <summary>
    /// The target is 4. In the first row the dearest candidate costs 3 and fits. In the second it
    /// costs 6 and does not, so enemy 0 stays although enemy 4 would fit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4 }, new[] { 0, 3 }, "E4", 3)]
    [InlineData(new[] { 0, 4, 10 }, new[] { 0, 3, 6 }, "E0", 0)]
    public void An_under_strong_entry_takes_the_dearest_dearer_candidate_only_if_the_target_holds(int[] ids, int[] costs, string spawned, int total)
    {
        Start(stage: 1);
        Builder.enemyDataList1 = Candidates(ids, costs);
        Builder.maxEndountPar[1] = 1000 * ids.Length;
        // No draw is queued, so the first candidate, enemy 0, is the one picked.
        var group = Group((1, false));
        scene.Frames();

        Assert.Equal(4, group.needCost);
        Assert.Equal(total, group.totalcCost);
        Assert.Equal([spawned], Spawned().Select(e => e.Object.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void An_entry_is_balanced_against_the_candidates_of_its_own_rank(int rank)
    {
        Start(stage: 1);
        // Every rank offers enemy 0 (cost 0, always drawn) and one dearer enemy of its own, 20 + rank, costing 1.
        // Each rank's target at stage 1 is at least 1, so the drawn 0 is too weak and gives way to the dearer one.
        for (var r = 0; r <= 10; r++)
        {
            // Set by the field's name, so that the test does not lean on the builder's own choice of list.
            typeof(EnemyDataBuilder).GetField("enemyDataList" + r)!.SetValue(
                Builder, new List<EnemyDataList> { new(0, 1000, 0, 0, 0), new(20 + r, 0, 1, 1, 1) });
            // Only enemy 0 has any weight, so the dearer enemy can come in through balancing but
            // not through the draw.
            Builder.maxEndountPar[r] = 1000;
        }
        var group = Group((rank, false));
        scene.Frames();

        Assert.Equal(1, group.totalcCost);
        // The name shows which list was used: rank 4 must give E24, and a list of another rank
        // would give another number.
        Assert.Equal(["E" + (20 + rank)], Spawned().Select(e => e.Object.Name));
    }

    [Fact]
    public void Balancing_sorts_the_builders_own_rank_list()
    {
        Start(stage: 1);
        // The list starts with the dearer enemy, so the order checked below can only come from
        // sorting by cost. It is the builder's own list and not a copy, so its order stays changed
        // after this group.
        var list = Candidates([10, 3], [6, 3]);
        Builder.enemyDataList4 = list;
        Builder.maxEndountPar[4] = 2000;
        var group = Group((4, false));
        scene.Frames();
        Assert.Same(list, group.tmpEnemyDataList);
        Assert.Equal([3, 10], list.Select(c => c.enemyID));
    }

    [Fact]
    public void A_boss_slot_takes_the_days_boss_template()
    {
        Start(stage: 9);
        Assert.NotNull(Builder.bossEnemyObj);
        Group((0, true), (0, false));
        scene.Frames();
        // The boss is found by its flag, because its template is not one of the E templates that
        // Spawned looks for by name.
        var boss = Assert.Single(scene.Runtime.Objects.All.Select(o => o.Find<EnemyScript>()).OfType<EnemyScript>(), e => e.bossFlg);
        Assert.Equal((0f, 0f), (boss.Transform.Position.X, boss.Transform.Position.Z));
        Assert.Equal(2, GlobalParam.enemyNum);
    }

    [Fact]
    public void A_boss_slot_on_a_day_without_a_boss_stays_empty_and_holds_no_wave_open()
    {
        Start(stage: 8);
        Assert.Null(Builder.bossEnemyObj);
        Group((0, true), (0, false));
        scene.Frames();
        // The ordinary enemy keeps its own slot at x = 2. The empty boss slot is not counted
        // either; a count of 2 could never fall to 0 with one enemy to kill.
        Assert.Equal(2f, Assert.Single(Spawned()).Transform.Position.X);
        Assert.Equal(1, GlobalParam.enemyNum);
    }

    private void Start(int stage)
    {
        // The stage has to be set first, because starting the scene chooses the builder's boss for
        // that stage.
        GlobalParam.stageNum = stage;
        scene.Start();
    }

    private void Draw(int value) => ((ScriptedDraws)scene.Runtime.Random).Queue(value);

    /// <summary>
    /// The hub, builder, group and slot objects have names that do not begin with E, so the prefix
    /// picks out just the copies of the enemy templates.
    /// </summary>
    private List<EnemyScript> Spawned() =>
        [.. scene.Runtime.Objects.All.Where(o => o.Name.StartsWith('E')).Select(o => o.Find<EnemyScript>()).OfType<EnemyScript>()];

    private static List<EnemyDataList> Candidates(int[] ids, int[] costs) =>
        [.. ids.Select((id, i) => new EnemyDataList(id, 1000, i, costs[i], i))];

    /// <summary>A group placed in the running scene with one slot per (rank, boss) pair, 2 apart along x.</summary>
    private ObjGrupe Group(params (int Rank, bool Boss)[] slots)
    {
        var runtime = scene.Runtime;
        var obj = runtime.CreateObject("Group");
        var group = obj.Add<ObjGrupe>();
        group.setting = hub;
        group.enemyPos = [.. slots.Select((slot, i) =>
        {
            // The markers are children of the group, so slot i lies at x = 2 x i from it, and a
            // test can tell from an enemy's position which slot it filled.
            var marker = runtime.CreateObject("Slot" + i, obj.Transform);
            marker.Transform.LocalPosition = new Vector3(2f * i, 0f, 0f);
            var set = marker.Add<EnemyPosSet>();
            (set.enemyType, set.bossFlg) = slot;
            return set;
        })];
        return group;
    }

    private void Build(Runtime runtime)
    {
        hub = runtime.CreateObject("Hub").Add<SettingManerger>();
        var builder = runtime.CreateObject("Builder").Add<EnemyDataBuilder>();
        // Bare templates named E0 to E44 stand at the index of their ID, so the name of a spawned
        // object tells which enemy was chosen.
        builder.enemyObj = [.. Enumerable.Range(0, 45).Select(id =>
        {
            var template = Templates.CreateRoot("E" + id);
            template.Add<EnemyScript>();
            return template;
        })];
        hub.enemyDataBuilder = builder;
    }
}
