using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The numbers of a fighter's attacks: its blow under statuses, where its shots start, its attack order and its barricade blows.</summary>
public sealed class FighterAttackRuleTests
{
    private readonly FighterScene scene = new();

    /// <summary>A started enemy held where it stands that attacks only when the test says so.</summary>
    private EnemyScript Held(int id)
    {
        var enemy = scene.Enemy(id, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        (enemy.flosenFlg, enemy.attackTime, enemy.attackAddTime) = (true, 1000f, 0f);
        return enemy;
    }

    private List<SohtObjScript> Shots(EnemyScript shooter) =>
        [.. scene.Runtime.Objects.All.Select(o => o.Find<SohtObjScript>()).OfType<SohtObjScript>().Where(s => s.enemyScript == shooter)];

    // Enemy 13's ATK on the first day is int(7 x 400 / 100) = 28. Attack-up raises it by its percent, attack-down
    // takes its percent of the raised value off, acid its amount: 28 + 7 = 35, 35 - 7 - 3 = 25.
    [Theory]
    [InlineData(0, 0, 0, 28)]
    [InlineData(25, 0, 0, 35)]
    [InlineData(0, 20, 0, 23)]
    [InlineData(25, 20, 3, 25)]
    public void A_fighters_blow_is_its_attack_raised_by_attack_up_and_lowered_by_attack_down_and_acid(int up, int down, int acid, int blow)
    {
        var enemy = Held(13);
        enemy.statsuChange[StatusSlot.STATUS_ATTACK_UP] = up;
        enemy.statsuChange[StatusSlot.STATUS_ATTACK_DOWN] = down;
        enemy.assidPoint = acid;

        Assert.Equal(blow, enemy.Blow);
    }

    // Shot height c10 / 100 = 1 for all four. Kinds 1 and 4 face down the field (yaw 180) whatever the fighter
    // faces, kinds 2 and 5 take the fighter's facing, here turned to +x; kind 5 starts 2.5 nearer the barricade.
    // Speeds and lifetimes are c9 / 100 and c11 / 100.
    [Theory]
    [InlineData(37, 0f, -1f, 0f, 10f, 2f)]
    [InlineData(44, 0f, -1f, 0f, 10f, 2f)]
    [InlineData(5, 1f, 0f, 0f, 15f, 0.7f)]
    [InlineData(27, 1f, 0f, -2.5f, 10f, 2f)]
    public void An_enemy_shot_starts_above_its_shooter_facing_by_its_kind_with_the_rows_speed_and_life(
        int id, float forwardX, float forwardZ, float dz, float speed, float life)
    {
        var enemy = Held(id);
        enemy.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var at = enemy.Transform.Position;

        enemy.InstanceShotObj();

        var shot = Assert.Single(Shots(enemy));
        var position = shot.Transform.Position;
        Assert.Equal((at.X, at.Y + 1f, at.Z + dz), (position.X, position.Y, position.Z));
        var forward = shot.Transform.Forward;
        Assert.Equal(forwardX, forward.X, 3);
        Assert.Equal(forwardZ, forward.Z, 3);
        Assert.Equal((speed, life), (shot.speed, shot.destroyTime));
    }

    [Fact]
    public void An_enemy_shot_carries_the_blow_and_the_barricade_damage_raised_by_attack_up()
    {
        // Enemy 5: ATK int(7 x 100 / 100) = 7 and barricade damage 50, both raised by half.
        var enemy = Held(5);
        enemy.statsuChange[StatusSlot.STATUS_ATTACK_UP] = 50;
        var target = scene.Runtime.CreateObject("Target").Transform;
        enemy.nowTarget = target;

        enemy.InstanceShotObj();

        var shot = Assert.Single(Shots(enemy));
        Assert.Equal((10, 75), (shot.ATK, shot.gataATK));
        Assert.Same(target, shot.hormingTarget);
    }

    [Theory]
    [InlineData(1, new[] { "Attack1", "Attack2", "Attack1" })]
    [InlineData(0, new[] { "Attack1", "Attack1", "Attack1" })]
    public void Attacks_take_turns_up_to_the_fighters_last_attack(int maxAttackNum, string[] states)
    {
        var enemy = Held(13);
        enemy.maxAttackNum = maxAttackNum;
        enemy.animeter!.Speed = 0f;

        foreach (var state in states)
        {
            enemy.DoAttack();
            Assert.True(enemy.animeter.IsInState(state), state);
            enemy.Off();
        }
    }

    [Theory]
    [InlineData(false, GlobalParam.STEP.WAVEEND)]
    [InlineData(true, GlobalParam.STEP.GAME)]
    public void A_dead_fighter_or_one_outside_the_battle_delivers_nothing(bool dead, GlobalParam.STEP step)
    {
        var enemy = Held(37);
        enemy.nowTarget = scene.Runtime.CreateObject("Target").Transform;
        enemy.deadFlg = dead;
        GlobalParam.nowStep = step;

        enemy.ShowAttackEff1();

        Assert.Empty(Shots(enemy));
        Assert.False(enemy.IsScheduled(nameof(EnemyScript.Off)));
    }

    [Theory]
    [InlineData(0, 100, 50, GlobalParam.STEP.NONE)]
    [InlineData(50, 100, 25, GlobalParam.STEP.NONE)]
    // A blow that takes the barricade to exactly 0 ends the battle.
    [InlineData(0, 50, 0, GlobalParam.STEP.GAMEOVER)]
    public void A_melee_blow_on_the_barricade_takes_its_damage_raised_by_attack_up(int up, int gateHp, int after, GlobalParam.STEP request)
    {
        // Enemy 0's barricade damage at difficulty 0 is its row's 50.
        var enemy = Held(0);
        enemy.statsuChange[StatusSlot.STATUS_ATTACK_UP] = up;
        GlobalParam.GateHP = gateHp;

        enemy.GateAttack();

        Assert.Equal(after, GlobalParam.GateHP);
        Assert.Equal(request, GlobalParam.nextStep);
    }

    public enum TargetKind
    {
        DeadFighter,
        LivingFighter,
        Heroine,
    }

    [Theory]
    [InlineData(TargetKind.DeadFighter, true)]
    [InlineData(TargetKind.LivingFighter, false)]
    // A target without a fighter of its own, such as the heroine, is never dropped at the end of an attack.
    [InlineData(TargetKind.Heroine, false)]
    public void The_end_of_an_attack_drops_a_target_that_has_died(TargetKind kind, bool dropped)
    {
        var enemy = Held(13);
        var soldier = scene.Soldier(UnitType.DEFENDER, new Vector3(10f, 0f, 5f));
        scene.Frames(1);
        soldier.deadFlg = kind == TargetKind.DeadFighter;
        var target = kind == TargetKind.Heroine ? scene.Runtime.CreateObject("Heroine").Transform : soldier.Transform;
        enemy.nowTarget = target;

        enemy.Off();

        Assert.Equal(dropped, enemy.nowTarget is null);
    }

    [Fact]
    public void The_combo_relic_raises_the_combo_bonus_of_a_heroine_shot()
    {
        // At combo 30 an arrow of 10 gets 10 x 30 x 0.02 = 6 more, and the relic's 50 % of that: 10 + int(6 + 3).
        GlobalParam.rericAbirty[RericAbirtyKind.COMBO_DAMAGE_UP] = 50;
        GlobalParam.comboCount = 30;
        var enemy = Held(13);
        var before = enemy.HP;

        scene.Shot("PlayerAttack", enemy.Transform.Position + new Vector3(0f, 1f, 0f), atk: 10, playerShot: true);
        scene.Frames(2);

        Assert.Equal(before - 19, enemy.HP);
    }

    [Fact]
    public void A_soldier_takes_an_enemy_shot_less_the_ranged_cut()
    {
        GlobalParam.rericAbirty[RericAbirtyKind.RANGED_DAMAGE_CUT] = 20;
        var soldier = scene.Soldier(UnitType.DEFENDER, new Vector3(0f, 0f, 5f));
        scene.Frames(1);
        var before = soldier.HP;

        scene.Shot("EnemyAttack", soldier.Transform.Position + new Vector3(0f, 1f, 0f), atk: 50);
        scene.Frames(2);

        Assert.Equal(before - 40, soldier.HP);
    }

    /// <summary>Enemy 22 and a defender that stands in its swing, both held.</summary>
    private (EnemyScript Enemy, EnemyScript Soldier) Melee()
    {
        var enemy = scene.Enemy(22, new Vector3(0f, 0f, 10f));
        var soldier = scene.Soldier(UnitType.DEFENDER, new Vector3(0f, 0f, 8.2f));
        scene.Frames(1);
        foreach (var fighter in new[] { enemy, soldier })
        {
            (fighter.flosenFlg, fighter.attackTime, fighter.attackAddTime) = (true, 1000f, 0f);
        }
        enemy.nowTarget = soldier.Transform;
        return (enemy, soldier);
    }

    [Fact]
    public void An_enemy_swing_on_a_soldier_counts_the_enemys_statuses()
    {
        // 50 raised by 20 % is 60; attack-down 50 % takes 30 off and acid 5 more.
        var (enemy, soldier) = Melee();
        enemy.ATK = 50;
        enemy.statsuChange[StatusSlot.STATUS_ATTACK_UP] = 20;
        enemy.statsuChange[StatusSlot.STATUS_ATTACK_DOWN] = 50;
        enemy.assidPoint = 5;
        var before = soldier.HP;

        enemy.ShowAttackEff1();
        scene.Frames(2);

        Assert.Equal(before - 25, soldier.HP);
    }

    [Fact]
    public void An_enemy_whose_swing_kills_its_soldier_drops_it_as_its_target()
    {
        var (enemy, soldier) = Melee();
        soldier.HP = 1;

        enemy.ShowAttackEff1();
        scene.Frames(2);

        Assert.True(soldier.deadFlg);
        Assert.Null(enemy.nowTarget);
    }

    [Fact]
    public void A_soldiers_swing_on_a_thorny_enemy_costs_the_soldier_the_enemys_ATK()
    {
        var fighter = scene.Soldier(UnitType.FIGHTER, new Vector3(0f, 0f, 20f));
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 22.6f));
        scene.Frames(1);
        foreach (var one in new[] { enemy, fighter })
        {
            (one.flosenFlg, one.attackTime, one.attackAddTime) = (true, 1000f, 0f);
        }
        (enemy.enemyType, enemy.ATK) = (enemyType.THORNS, 40);
        fighter.nowTarget = enemy.Transform;
        var before = fighter.HP;

        fighter.ShowAttackEff1();
        scene.Frames(2);

        Assert.Equal(before - 40, fighter.HP);
    }

    [Fact]
    public void The_last_stand_holds_a_hit_that_takes_the_fighter_to_exactly_0()
    {
        var enemy = Held(13);
        enemy.statsuChange[StatusSlot.STATUS_UNDYING] = 1;
        enemy.HP = 10;

        enemy.HitDamage(10, Vector3.Zero, 0f, enemy.Transform.Position);

        Assert.Equal(1, enemy.HP);
        Assert.False(enemy.deadFlg);
    }
}
