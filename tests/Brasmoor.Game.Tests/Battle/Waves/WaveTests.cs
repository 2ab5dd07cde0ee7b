/*
 * Checks how a day's enemies are listed, split into waves and spawned, along with rush bursts,
 * item carriers, bombers, placed groups and guest soldiers. Start builds the day's lists, so draws
 * that shape them are queued before it, while draws for one wave or one spawn are queued just
 * before the call that uses them. WaveEnemyGenerate begins a wave whose enemies then appear over
 * the following frames, so tests run frames before counting. GlobalParam.enemyNum counts what
 * still holds the wave open, which is not the same as what stands on the field.
 */
using System.Numerics;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class WaveTests
{
    [Fact]
    public void The_spawn_list_holds_the_days_enemy_counts_ordered_by_a_random_key_plus_each_enemys_delay()
    {
        var scene = new FloorScene(stage: 85);
        // 7919 and 10000 share no factor, so these 1000 draws are all different and give the
        // random keys a mixed order.
        scene.Draws.Queue([.. Enumerable.Range(0, 1000).Select(i => i * 7919 % 10000)]);
        scene.Start();
        var list = scene.Floor.getFloorDataList;
        const int row = 3;

        Assert.Equal(Enumerable.Range(0, 45).Sum(id => EnemyData.EnemyGroopeDatas[row, id]), list.Count);
        Assert.Equal(list.Count, scene.Floor.WaveEnemyGroopeNum);
        for (var id = 0; id < 45; id++)
        {
            var ofId = list.Where(e => e.level == id).ToList();
            Assert.Equal(EnemyData.EnemyGroopeDatas[row, id], ofId.Count);
            // Within one kind of enemy the indexes run from 0 up without gaps or repeats, wherever
            // the sorting has put the entries.
            Assert.Equal(Enumerable.Range(0, ofId.Count), ofId.Select(e => e.listDataIndex).Order());
            // Taking the kind's own delay off the key must leave the plain draw, 0 to 9999. The
            // delay thus pushes a kind later in the day without fixing its exact place.
            Assert.All(ofId, e => Assert.InRange(e.rand - EnemyData.EnemyDatas[id, EnemyRow.spawnOrderAdd], 0, 9999));
        }
        Assert.Equal(list.Select(e => e.rand).Order(), list.Select(e => e.rand));
        Assert.All(list, e => Assert.Equal(0, e.enemyGroopeID));
    }

    [Fact]
    public void A_hundred_enemies_over_three_waves_come_as_29_29_and_the_42_left()
    {
        var scene = new FloorScene(waves: 3).Start();
        // Replaces the list that Start built with one of a round size, so the shares can be worked
        // out by hand.
        scene.Floor.getFloorDataList = [.. Enumerable.Range(0, 100).Select(i => new FloorDataList(i, i, 0, 0))];
        var sizes = new List<int>();
        for (var wave = 0; wave < 3; wave++)
        {
            GlobalParam.waveCount = wave;
            var before = scene.Enemies().Count;
            scene.Floor.WaveEnemyGenerate();
            // A wave spawns over many frames; 40 are enough for the largest one here, with 42
            // enemies.
            scene.Probe.Frames(40);
            sizes.Add(scene.Enemies().Count - before);
        }
        // The last wave takes what the others leave: 100 − 29 − 29 = 42. Nothing may remain
        // unspawned after it.
        Assert.Equal([29, 29, 42], sizes);
        Assert.Equal((100, 0), (scene.Floor.totalEnemyGenerateCount, scene.Floor.WaveEnemyGroopeNum));
    }

    [Fact]
    public void A_wave_comes_in_rows_the_first_enemy_alone_and_the_rest_in_pairs()
    {
        var scene = new FloorScene(rowLength: 5).Start();
        scene.Floor.getFloorDataList = [.. Enumerable.Range(0, 12).Select(i => new FloorDataList(i, i, 0, 0))];
        // Row splits 2, 3 and 4; no carriers and no bombers.
        scene.Draws.Queue(2, 99, 99, 3, 4);
        scene.Floor.WaveEnemyGenerate();
        // The call itself places one enemy and each later frame two, so the count goes 1, 3, 5.
        Assert.Single(scene.Enemies());
        scene.Probe.Frames();
        Assert.Equal(3, scene.Enemies().Count);
        scene.Probe.Frames();
        Assert.Equal(5, scene.Enemies().Count);
        scene.Probe.Frames(10);

        // Twelve enemies stand in rows of 4, 3, 4 and the 1 left over, each row 10 further back
        // than the one before.
        Assert.Equal([30f, 30f, 30f, 30f, 40f, 40f, 40f, 50f, 50f, 50f, 50f, 60f], scene.Enemies().Select(e => e.Transform.Position.Z));
        Assert.Equal(12, GlobalParam.enemyNum);
        Assert.All(scene.Enemies(), e => Assert.Same(scene.Hub, e.setting));
        Assert.All(scene.Enemies(), e => Assert.Equal(180f, e.Transform.EulerAngles.Y, 3));
    }

    /// <summary>
    /// Kind 13 comes 5 nearer, so 30 becomes 25, but at a first row of 0 it stays at 0. Kind 10
    /// stands 6 further back, and that still applies at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 30f, 30f)]
    [InlineData(13, 30f, 25f)]
    [InlineData(13, 0f, 0f)]
    [InlineData(10, 0f, 6f)]
    public void An_enemys_spawn_depth_moves_it_except_nearer_than_a_first_row_at_zero(int enemyId, float row, float z)
    {
        var scene = new FloorScene().Start();
        scene.Floor.zPos = row;
        scene.Draws.QueueFloats(2.5f, 0f);
        scene.Floor.EnemyGenerate(enemyId);
        var enemy = Assert.Single(scene.Enemies());
        Assert.Equal(new Vector3(2.5f, 0f, z), enemy.Transform.Position);
        Assert.Equal(1, GlobalParam.enemyNum);
    }

    /// <summary>
    /// The tiers need not add up to the burst: 20 gives 25 enemies, 60 gives 45 and 100 gives 52.
    /// The first tier stops at 40, and a burst of 0 must give none.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 5, 0)]
    [InlineData(60, 40, 5, 0)]
    [InlineData(100, 40, 10, 2)]
    [InlineData(183, 40, 10, 12)]
    [InlineData(0, 0, 0, 0)]
    public void A_bursts_enemies_split_into_three_tiers(int burst, int tier0, int tier1, int tier2)
    {
        Assert.Equal([(0, tier0), (1, tier1), (2, tier2)], FloorBuilder.RushTiers(burst));
    }

    [Fact]
    public void The_rush_list_holds_every_burst_of_the_day_walkers_or_shooters_of_each_tier()
    {
        var scene = new FloorScene(rushCount: 2, rushEnemies: 40);
        // The first entry is a shooter of tier 0 with a late key; every other draw is the lowest.
        scene.Draws.Queue(500, 3);
        scene.Start();
        var list = scene.Floor.zombieRushDataList;

        // Two bursts share 40 enemies, so each is worked out from 20 and becomes 20 + 5 = 25,
        // which makes 50 entries in all.
        Assert.Equal(50, list.Count);
        Assert.Equal(39, list.Count(e => e.enemyGroopeID == 0));
        Assert.Equal(10, list.Count(e => e.enemyGroopeID == 1));
        // The shooter takes one of the 40 places of tier 0, hence the 39 above, and its key of 500
        // sorts it behind the others.
        Assert.Equal(5, list[^1].enemyGroopeID);
        Assert.Equal(list.Select(e => e.rand).Order(), list.Select(e => e.rand));
    }

    /// <summary>
    /// Rush enemies are set but the number of bursts is zero: the list must come out empty. The
    /// normal list is cleared so that enemyNum would show a burst if one started.
    /// </summary>
    [Fact]
    public void A_day_without_rushes_has_no_rush_list_and_no_burst()
    {
        var scene = new FloorScene(rushCount: 0, rushEnemies: 30).Start();
        scene.Floor.getFloorDataList.Clear();
        Assert.Empty(scene.Floor.zombieRushDataList);
        scene.Floor.WaveEnemyGenerate();
        Assert.Equal((0, 0), (scene.Floor.zombieRushCount, GlobalParam.enemyNum));
    }

    [Fact]
    public void Bursts_start_only_in_the_first_waves_as_many_as_the_day_has()
    {
        var scene = new FloorScene(waves: 5, rushCount: 2, rushEnemies: 40).Start();
        var counts = new List<int>();
        for (var wave = 0; wave < 5; wave++)
        {
            GlobalParam.waveCount = wave;
            scene.Floor.WaveEnemyGenerate();
            counts.Add(scene.Floor.zombieRushCount);
        }
        // The counter adds up over the day: the first two waves start one burst each and the later
        // ones none.
        Assert.Equal([1, 2, 2, 2, 2], counts);
    }

    [Fact]
    public void A_burst_holds_the_wave_open_until_its_first_pass_stands_and_spawns_its_share_of_the_list()
    {
        var scene = new FloorScene(rushCount: 2, rushEnemies: 40).Start();
        scene.Draws.QueueFloats(1f);
        scene.Floor.StartZombieRuss();
        // No enemy stands yet, but the burst already counts as one, so a wave whose other enemies
        // are gone cannot end before it arrives.
        Assert.Equal(1, GlobalParam.enemyNum);
        // Pass bounds 2, 2, 2 around two entry draws: two spawns in the first pass.
        scene.Draws.Queue(2, 0, 2, 0, 2);
        scene.Probe.Frames(15);
        Assert.Empty(scene.Enemies());
        scene.Probe.Frames();
        Assert.Equal(2, scene.Enemies().Count);
        // Two and not three: the place held at the start is given back once the first pass stands.
        Assert.Equal(2, GlobalParam.enemyNum);
        Assert.Equal(25, scene.Floor.maxZonbieRushCount);

        scene.Probe.Seconds(3f);
        var first = scene.Enemies().Select(e => e.Object.Name).ToList();
        Assert.Equal(25, first.Count);
        Assert.Equal(25, GlobalParam.enemyNum);

        scene.Floor.StartZombieRuss();
        scene.Probe.Seconds(3f);
        // The first 25 are still on the field, so they are skipped. The second burst must bring
        // the same kinds in the same order.
        Assert.Equal(first, scene.Enemies().Skip(25).Select(e => e.Object.Name));
        Assert.Equal(50, GlobalParam.enemyNum);
    }

    /// <summary>
    /// Entry 1 comes in sideways, and entry 2 is the one that does not set the rush flag. Level 4
    /// is the first to use the second set of entry points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(1, 0, true, true)]
    [InlineData(2, 0, false, false)]
    [InlineData(0, 4, true, false)]
    public void Rush_enemies_run_at_double_speed_from_their_entry_point(int entry, int level, bool rushing, bool sideways)
    {
        var scene = new FloorScene(rushCount: 1, rushEnemies: 20);
        scene.Probe.Store.SetInt(SaveKeys.DifficultLevel, level);
        scene.Start();
        // This is the place in the rush list, so entry 0 is spawned and names the enemy below. It
        // is a different field from zombieRushCount, which counts the bursts started.
        scene.Floor.zonbieRushCount = 0;
        scene.Draws.Queue(entry);
        // Entry 2 draws a sideways offset before the depth; the other entries draw only the depth,
        // so they get a single float.
        scene.Draws.QueueFloats(entry == 2 ? [1.5f, 5f] : [5f]);
        scene.Floor.InstanceEnemy();

        var enemy = Assert.Single(scene.Enemies());
        var spot = (level > 3 ? scene.Floor.zombieRushPos2 : scene.Floor.zombieRushPos)[entry]!;
        Assert.Equal(spot.Position + new Vector3(entry == 2 ? 1.5f : 0f, 0f, 5f), enemy.Transform.Position);
        Assert.Equal(spot.Rotation, enemy.Transform.Rotation);
        Assert.Equal((2f, rushing, sideways), (enemy.speedBairitu, enemy.ZombieRushFlg, enemy.sideMoveFlg));
        Assert.Equal("E" + scene.Floor.zombieRushDataList[0].enemyGroopeID, enemy.Object.Name);
    }

    /// <summary>
    /// One enemy over two bursts leaves none for each. The held place must still be given back, and
    /// since nothing else is alive the wave has to end, or it would stay open for good.
    /// </summary>
    [Fact]
    public void An_empty_burst_lets_a_wave_whose_enemies_are_gone_end()
    {
        var scene = new FloorScene(rushCount: 2, rushEnemies: 1).Start();
        scene.Floor.StartZombieRuss();
        scene.Floor.CallZombieRush();
        Assert.Equal(0, GlobalParam.enemyNum);
        Assert.Equal(STEP.WAVEEND, GlobalParam.nextStep);
    }

    [Fact]
    public void A_day_brings_at_most_five_item_carriers_and_none_after_the_draws_pass_five()
    {
        var scene = new FloorScene(waves: 5).Start();
        scene.Floor.getFloorDataList.Clear();
        // Per wave: row split, carrier draw, bomber draw (99: none).
        scene.Draws.Queue(2, 3, 99, 2, 10, 99, 2, 20, 99, 2, 0, 99);
        var carriers = new List<int>();
        for (var wave = 0; wave < 4; wave++)
        {
            scene.Floor.WaveEnemyGenerate();
            carriers.Add(scene.Floor.itemDropEnemyNum);
        }
        // 3 + 2 reaches the day's five, so the draws of the third and fourth waves bring none.
        Assert.Equal([3, 2, 0, 0], carriers);
        scene.Probe.Seconds(16f);
        Assert.Equal(5, scene.Spawned("Carrier").Count);
        // Carriers are not counted, so one still on the field does not hold its wave open.
        Assert.Equal(0, GlobalParam.enemyNum);
    }

    /// <summary>
    /// Draws 5, 14 and 29 bring three, two and one bombers. 99 and 30 bring none of their own, so
    /// those waves repeat the number before: 3 in the second wave and 1 in the last.
    /// </summary>
    [Fact]
    public void A_wave_whose_draw_brings_no_bomber_repeats_the_last_waves_bombers_and_each_holds_the_wave_open()
    {
        var scene = new FloorScene(waves: 5).Start();
        scene.Floor.getFloorDataList.Clear();
        scene.Draws.Queue(2, 99, 5, 2, 99, 99, 2, 99, 14, 2, 99, 29, 2, 99, 30);
        var bombers = new List<int>();
        for (var wave = 0; wave < 5; wave++)
        {
            scene.Floor.WaveEnemyGenerate();
            bombers.Add(scene.Floor.bomEnemyNum);
        }
        Assert.Equal([3, 3, 2, 1, 1], bombers);
        // Carriers and bombers appear some time after their wave begins; 16 s is late enough for
        // all of them.
        scene.Probe.Seconds(16f);
        Assert.Equal(10, scene.Spawned("Bomber").Count);
        Assert.Equal(10, GlobalParam.enemyNum);
        Assert.All(scene.Spawned("Bomber"), b => Assert.Equal(50f, b.Transform.Position.Z));
    }

    /// <summary>
    /// The wave is generated while the step is WAVEREDY and the step is left there, so the spawns
    /// come due outside the battle and must be dropped, not put off.
    /// </summary>
    [Fact]
    public void Carriers_and_bombers_whose_time_comes_outside_the_battle_are_lost()
    {
        var scene = new FloorScene().Start(STEP.WAVEREDY);
        scene.Draws.Queue(2, 0, 0);
        scene.Floor.WaveEnemyGenerate();
        scene.Probe.Seconds(16f);
        Assert.Empty(scene.Spawned("Carrier"));
        Assert.Empty(scene.Spawned("Bomber"));
    }

    [Theory]
    [InlineData(0, 0, -15f, 12f, false)]
    [InlineData(1, 0, 15f, 12f, true)]
    [InlineData(1, 5, 15f, 14f, true)]
    public void A_carrier_comes_in_from_either_side_at_its_levels_depths(int side, int level, float x, float z, bool sideways)
    {
        var scene = new FloorScene();
        scene.Probe.Store.SetInt(SaveKeys.DifficultLevel, level);
        scene.Start();
        // The first draw picks the side and the second the depth among those of the level: the
        // first depth is 12 at level 0 and 14 at level 5.
        scene.Draws.Queue(side, 0);
        scene.Floor.InstanceItemDropEnemy();
        var carrier = Assert.Single(scene.Spawned("Carrier"));
        Assert.Equal(new Vector3(x, 0f, z), carrier.Transform.Position);
        Assert.Equal(sideways, carrier.sideMoveFlg);
        Assert.Equal(0, GlobalParam.enemyNum);
    }

    [Fact]
    public void A_group_placing_puts_the_entrys_group_at_its_spot_and_moves_the_row_back()
    {
        var scene = new FloorScene().Start();
        var template = Brasmoor.Engine.Templates.CreateRoot("Group");
        template.Add<ObjGrupe>();
        scene.Floor.floor_Level0[0] = template;
        scene.Floor.getFloorDataList = [new FloorDataList(0, 0, 2, 0)];
        scene.Floor.zPos = 30f;
        scene.Floor.FloorGenerate(1);

        var group = Assert.Single(scene.Runtime.Objects.All, o => o.Find<ObjGrupe>() is not null);
        Assert.Same(scene.Hub, group.Find<ObjGrupe>()!.setting);
        // Spot 2 of the level-0 table is (0, 0, 0): the row moves back by (0 + 6) × 0.5.
        Assert.Equal(new Vector3(0f, 0f, 30f), group.Transform.Position);
        // The group stands at the row's old depth of 30; only then does the row move to 33, ready
        // for the next group.
        Assert.Equal((33f, 1), (scene.Floor.zPos, scene.Floor.buildCount));
    }

    /// <summary>
    /// The rows fit start + add + level × difficulty: 3 + 2 + 0 = 5 and 3 + 2 + 4 = 9. The last one
    /// reaches 20 + 10 + 10 = 40, past the end of its table, and wraps round to 14.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 4, 5)]
    [InlineData(3, 1, 2, 4, 9)]
    [InlineData(20, 2, 10, 5, 14)]
    public void A_group_number_wraps_round_its_levels_group_table(int start, int level, int add, int difficulty, int expected)
    {
        var scene = new FloorScene().Start();
        GlobalParam.difficultNum = difficulty;
        Assert.Equal(expected, scene.Floor.GetGroopeID(start, level, add));
    }

    [Fact]
    public void A_guest_soldier_stands_at_its_advisers_guest_spot()
    {
        var scene = new FloorScene();
        // The guest is loaded by a path ending in its number, so a template has to be registered
        // under that path.
        scene.Runtime.Templates.Register("NPC/NPC_10", () =>
        {
            var template = Brasmoor.Engine.Templates.CreateRoot("Guest");
            template.Add<EnemyScript>();
            return template;
        });
        scene.Start();
        scene.Floor.gesutNPCPos = [new Vector3(1f, 0f, -6f), new Vector3(3f, 0f, -6f)];
        scene.Floor.InstanceGesutNPC(10);
        var guest = Assert.Single(scene.Spawned("Guest"));
        // Guest 10 takes the second of the two spots, and its number is also kept as the soldier's
        // enemyID.
        Assert.Equal((10, new Vector3(3f, 0f, -6f)), (guest.enemyID, guest.Transform.Position));
    }
}
