/*
 * Checks what a fighter's death changes: the enemy count, the next step, gold, the soldier tally,
 * death spawns and item drops. Started spawns a fighter and runs one frame; a test then sets the
 * static GlobalParam fields, calls Dodead or DropItem and reads those fields back. They must be
 * set after the spawn and before the death, since the death reads and changes them. Effects that
 * come later, such as removal of the body or spawns one after another, need scene.Run to move time
 * on.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class FighterDeathTests
{
    private readonly FighterScene scene;

    public FighterDeathTests() : this(new SteadyRandom())
    {
    }

    /// <summary>
    /// xUnit accepts one public constructor for a test class, so this one is private; the seeded
    /// drop test calls it for a second scene with real spread in its draws.
    /// </summary>
    private FighterDeathTests(IRandomSource random) => scene = new FighterScene(random);

    /// <summary>
    /// The frame lets the fighter's own start-up run, so that values a test writes afterwards are
    /// not overwritten by it.
    /// </summary>
    private EnemyScript Started(string path, float z = 30f)
    {
        var fighter = scene.Spawn(path, new Vector3(0f, 0f, z));
        scene.Frames(1);
        return fighter;
    }

    private EnemyScript Started(int id, float z = 30f) => Started(FighterTemplates.EnemyPath(id), z);

    [Fact]
    public void The_death_of_the_last_counted_enemy_in_GAME_requests_WAVEEND()
    {
        var first = Started(13);
        var last = Started(13, 35f);
        // Two deaths are needed to reach 0: the first takes 2 to 1 and must request nothing.
        GlobalParam.enemyNum = 2;
        first.Dodead();
        Assert.Equal((1, GlobalParam.STEP.NONE), (GlobalParam.enemyNum, GlobalParam.nextStep));

        last.Dodead();
        Assert.Equal((0, GlobalParam.STEP.WAVEEND), (GlobalParam.enemyNum, GlobalParam.nextStep));
    }

    [Fact]
    public void An_item_carriers_death_never_counts_nor_ends_the_wave()
    {
        var carrier = Started(FighterTemplates.ItemCarrierPath);
        GlobalParam.enemyNum = 1;
        carrier.Dodead();

        Assert.Equal((1, GlobalParam.STEP.NONE), (GlobalParam.enemyNum, GlobalParam.nextStep));
    }

    [Fact]
    public void Outside_GAME_only_a_bomber_dies_and_it_requests_no_step()
    {
        var enemy = Started(13);
        var bomber = Started(FighterTemplates.BomberPath, 35f);
        GlobalParam.enemyNum = 1;
        // In GAMECLEAR the ordinary enemy refuses to die and leaves the count at 1. The bomber
        // then takes it to 0, which in GAME would request WAVEEND.
        GlobalParam.nowStep = GlobalParam.STEP.GAMECLEAR;
        enemy.Dodead();
        Assert.False(enemy.deadFlg);

        bomber.Dodead();
        Assert.True(bomber.deadFlg);
        Assert.Equal((0, GlobalParam.STEP.NONE), (GlobalParam.enemyNum, GlobalParam.nextStep));
    }

    [Fact]
    public void A_pending_GAMEOVER_is_never_replaced_by_WAVEEND()
    {
        var enemy = Started(13);
        GlobalParam.enemyNum = 1;
        // The death below brings the count to 0, the very case that requests WAVEEND when no step
        // is pending.
        GlobalParam.nextStep = GlobalParam.STEP.GAMEOVER;
        enemy.Dodead();

        Assert.Equal(GlobalParam.STEP.GAMEOVER, GlobalParam.nextStep);
    }

    [Fact]
    public void A_fighter_dies_once_paying_gold_once_and_its_body_goes_2_s_later()
    {
        var enemy = Started(13);
        GlobalParam.enemyNum = 5;
        // The seventh day of level 1 has a gold base of 2; enemy 13 pays 300 % of it.
        GlobalParam.clearCount = 6;
        enemy.Dodead();
        // The repeated call must change nothing: the count goes from 5 to 4, not 3, and the gold
        // is 2 x 300 / 100 = 6, not 12.
        enemy.Dodead();

        Assert.Equal(4, GlobalParam.enemyNum);
        Assert.Equal(6, GlobalParam.haveGold);
        // The body stays in view but leaves the fight: it has neither side's tag, no collider to
        // hit, and a kinematic body that forces do not move.
        Assert.Equal("Untagged", enemy.Object.Tag);
        Assert.False(enemy.col!.Enabled);
        Assert.True(enemy.rigitBody!.IsKinematic);
        // 1.9 s and then 2.1 s in all lie on either side of the 2-s removal.
        scene.Run(1.9f);
        Assert.True(enemy.IsAlive);
        scene.Run(0.2f);
        Assert.False(enemy.IsAlive);
    }

    [Fact]
    public void A_soldiers_death_counts_its_type_and_pays_nothing_and_the_sandbag_goes_at_once()
    {
        var defender = Started(FighterTemplates.SoldierPrefix + UnitType.DEFENDER, 5f);
        var sandbag = Started(FighterTemplates.SoldierPrefix + UnitType.SANDBAG, 3f);
        GlobalParam.enemyNum = 3;
        defender.Dodead();
        sandbag.Dodead();

        Assert.Equal(1, GlobalParam.deadUnitNum[UnitType.DEFENDER]);
        Assert.Equal(1, GlobalParam.deadUnitNum[UnitType.SANDBAG]);
        Assert.Equal((0, 3), (GlobalParam.haveGold, GlobalParam.enemyNum));
        // No frame has run since Dodead, so the sandbag is removed within the call itself, while
        // the defender's body waits.
        Assert.False(sandbag.IsAlive);
        Assert.True(defender.IsAlive);
    }

    [Fact]
    public void A_dying_spawner_calls_up_its_enemies_one_by_one_and_they_count()
    {
        // Enemy 44 brings 3 of enemy 10 at its death, 0.025 s apart.
        var boss = Started(44, 40f);
        GlobalParam.enemyNum = 1;
        boss.Dodead();
        // The first enemy is called up within Dodead and the boss leaves the count, so 1 + 1 - 1 =
        // 1. The other two follow within 0.05 s and make it 3.
        Assert.Equal(1, GlobalParam.enemyNum);
        scene.Run(0.2f);

        Assert.Equal(3, GlobalParam.enemyNum);
        Assert.Equal(3, Spawned(10));
    }

    [Theory]
    [InlineData(13, 2)]
    // A summoner (attack kind 6) calls up its enemies while it fights, not at its death.
    [InlineData(34, 0)]
    public void A_fighter_with_a_death_spawn_of_enemy_0_calls_them_up_unless_it_summons(int id, int spawned)
    {
        // Enemy 0 is a real enemy, so an ID of 0 must not be taken for "no spawn". The count ends
        // equal to the spawns in both rows: 1 - 1 + 2 = 2, and 1 - 1 + 0 = 0.
        var fighter = Started(id, 40f);
        (fighter.deadInstanceEnemyID, fighter.deadInstanceEnemyNum) = (0, 2);
        GlobalParam.enemyNum = 1;

        fighter.Dodead();
        scene.Run(0.2f);

        Assert.Equal(spawned, Spawned(0));
        Assert.Equal(spawned, GlobalParam.enemyNum);
    }

    [Fact]
    public void A_frozen_fighter_that_dies_thaws_to_fall()
    {
        var enemy = Started(13);
        enemy.Froosen();
        Assert.Equal(0f, enemy.animeter!.Speed);

        enemy.Dodead();

        Assert.False(enemy.flosenFlg);
        Assert.Equal(1f, enemy.animeter.Speed);
        // The release planned by Froosen has to be cancelled as well, or it would still come due
        // on the dead body.
        Assert.False(enemy.IsScheduled(nameof(EnemyScript.EndFrozen)));
    }

    [Fact]
    public void Spawns_stop_once_150_enemies_are_alive()
    {
        var boss = Started(44, 40f);
        var target = scene.Runtime.CreateObject("Target");
        boss.nowTarget = target.Transform;
        // There is room for one more: the first of the three spawns makes 150 and the other two
        // are refused.
        GlobalParam.enemyNum = 149;
        boss.ShowAttackEff2();
        scene.Run(0.2f);
        Assert.Equal((150, 1), (GlobalParam.enemyNum, Spawned(10)));

        // The first spawn of a death comes before the dying enemy leaves the count.
        boss.Dodead();
        scene.Run(0.2f);
        Assert.Equal((149, 1), (GlobalParam.enemyNum, Spawned(10)));
    }

    [Fact]
    public void After_a_completed_summon_a_spawner_brings_only_one_enemy_at_its_death()
    {
        var boss = Started(44, 40f);
        var target = scene.Runtime.CreateObject("Target");
        boss.nowTarget = target.Transform;
        boss.ShowAttackEff2();
        scene.Run(0.2f);
        Assert.Equal(3, Spawned(10));

        boss.Dodead();
        scene.Run(0.2f);
        // The three summoned earlier are still alive, so the death adds one: 3 + 1 = 4. Without
        // the summon this boss brings three at its death.
        Assert.Equal(4, Spawned(10));
    }

    [Fact]
    public void Pick_up_kinds_split_the_roll_31_35_20_14()
    {
        var counts = new int[4];
        // Going through each roll from 0 to 99 once makes the counts exact percentages, with no
        // chance involved.
        for (var roll = 0; roll < 100; roll++)
        {
            counts[PickupKind.ForRoll(roll)]++;
        }

        Assert.Equal([31, 35, 20, 14], counts);
    }

    [Fact]
    public void Dropped_items_over_a_seeded_run_come_in_the_pick_up_shares()
    {
        var seeded = new FighterDeathTests(new SeededRandom(20260101)).scene;
        // The names Drop0 to Drop3 let the copies be told apart by prefix when they are counted.
        var drops = Enumerable.Range(0, 4).Select(kind => Templates.CreateRoot("Drop" + kind)).ToArray();
        seeded.Setting.dropItem = drops;
        var carrier = seeded.Spawn(FighterTemplates.ItemCarrierPath, new Vector3(0f, 0f, 30f));
        seeded.Frames(1);
        const int Drops = 4000;
        for (var i = 0; i < Drops; i++)
        {
            carrier.DropItem();
        }

        // No frame has run since the drops, so the pick-up that comes with the next frame has not
        // touched them yet. With 4000 drops the standard deviation of a 0.35 share is about
        // 0.0075, so the tolerance of 0.025 is more than three of them.
        var shares = drops.Select(d => seeded.Runtime.Objects.All.Count(o => o.Name.StartsWith(d.Name, StringComparison.Ordinal)) / (float)Drops).ToArray();
        Assert.Equal(0.31f, shares[0], 0.025f);
        Assert.Equal(0.35f, shares[1], 0.025f);
        Assert.Equal(0.20f, shares[2], 0.025f);
        Assert.Equal(0.14f, shares[3], 0.025f);
    }

    [Fact]
    public void The_pick_ups_repair_the_barricade_by_a_quarter_and_pay_gold_by_the_day()
    {
        var carrier = Started(FighterTemplates.ItemCarrierPath);
        GlobalParam.GateHP = 500;
        carrier.GetItem1();
        Assert.Equal(750, GlobalParam.GateHP);
        // A quarter is 250 of 1000, so 900 would become 1150; the repair stops at 1000.
        GlobalParam.GateHP = 900;
        carrier.GetItem1();
        Assert.Equal(1000, GlobalParam.GateHP);

        // Day 7 of level 1 (gold base 2, enemy 0 pays 100 % of it) at stage 10: 2 x (10 + 40).
        (GlobalParam.clearCount, GlobalParam.stageNum) = (6, 10);
        carrier.GetItem2();
        Assert.Equal(100, GlobalParam.haveGold);
    }

    [Fact]
    public void A_carriers_drop_is_picked_up_on_the_next_frame_without_a_touch()
    {
        // The steady source rolls 0: ammunition. A roll of 31 repairs the barricade.
        ((SteadyRandom)scene.Random).QueueInts(31);
        // The queued 31 must last until DropItem draws it. If the spawn or its first frame drew an
        // integer, that draw would use it up and the drop would roll 0.
        var carrier = Started(FighterTemplates.ItemCarrierPath);
        GlobalParam.GateHP = 500;
        carrier.DropItem();
        Assert.Equal(500, GlobalParam.GateHP);
        scene.Frames(1);
        Assert.Equal(750, GlobalParam.GateHP);
    }

    /// <summary>
    /// Bodies stay in the scene for 2 s after a death, so fighters with deadFlg set are left out of
    /// the count.
    /// </summary>
    private int Spawned(int id) => scene.Runtime.Objects.All.Count(o => o.IsAlive && o.Find<EnemyScript>() is { deadFlg: false } f && f.enemyID == id);
}
