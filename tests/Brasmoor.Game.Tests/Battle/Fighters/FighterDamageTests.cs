/*
 * Checks what a hit does to a fighter: the HP it takes, the knock-back, the HP bar and the death
 * that may follow. Many tests call HitDamage directly, with a zero direction and push where
 * knock-back does not matter. The contact and weak-point tests let colliders meet instead, so they
 * need a few frames before HP changes. Statuses and stats are mostly written after the start frame
 * and before the hit that reads them.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class FighterDamageTests
{
    private readonly FighterScene scene = new();

    /// <summary>
    /// Runs one frame so that the enemy has started before the test changes it. Anything spawned
    /// earlier starts in that same frame.
    /// </summary>
    private EnemyScript Started(int id, float z = 30f)
    {
        var enemy = scene.Enemy(id, new Vector3(0f, 0f, z));
        scene.Frames(1);
        return enemy;
    }

    /// <summary>
    /// The hit is 50 more than the fighter has, so the HP is set to 1 however far below 0 the blow
    /// would go.
    /// </summary>
    [Fact]
    public void The_last_stand_keeps_a_fighter_at_1_HP()
    {
        var enemy = Started(13);
        enemy.statsuChange[StatusSlot.STATUS_UNDYING] = 1;
        enemy.HitDamage(enemy.HP + 50, Vector3.Zero, 0f, enemy.Transform.Position);

        Assert.Equal(1, enemy.HP);
        Assert.False(enemy.deadFlg);
    }

    /// <summary>
    /// The second hit lands on a dead bomber and must count for nothing: the enemy count drops from
    /// 2 to 1 only, and one blast carries the bomber as its shooter.
    /// </summary>
    [Fact]
    public void A_bomber_dies_on_its_first_hit_even_with_the_last_stand_and_makes_its_blast_once()
    {
        var bomber = scene.Spawn(FighterTemplates.BomberPath, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        bomber.statsuChange[StatusSlot.STATUS_UNDYING] = 1;
        GlobalParam.enemyNum = 2;
        bomber.HitDamage(1, Vector3.Zero, 0f, bomber.Transform.Position);
        bomber.HitDamage(1, Vector3.Zero, 0f, bomber.Transform.Position);

        Assert.True(bomber.deadFlg);
        Assert.Equal(1, GlobalParam.enemyNum);
        Assert.Single(scene.Runtime.Objects.FindAllWithTag("EnemyAttack"), o => o.Find<SohtObjScript>()?.enemyScript == bomber);
    }

    /// <summary>
    /// The cut is a percent of the hit: of 10, a cut of 100 leaves 0 and one of 150 leaves -5,
    /// which adds 5 HP. The sum is not held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, -10)]
    [InlineData(100, 0)]
    [InlineData(150, 5)]
    public void The_damage_cut_lowers_a_hit_and_above_100_turns_it_into_a_heal(int cut, int change)
    {
        var enemy = Started(13);
        enemy.statsuChange[StatusSlot.STATUS_DAMAGE_CUT] = cut;
        var before = enemy.HP;
        enemy.HitDamage(10, Vector3.Zero, 0f, enemy.Transform.Position);

        Assert.Equal(before + change, enemy.HP);
    }

    /// <summary>
    /// Both sides lose the soldier's ATK of 30. With 100 HP the soldier keeps 70, and with exactly
    /// 30 it falls to 0 and dies of its own blow.
    /// </summary>
    [Theory]
    [InlineData(100, 70, false)]
    [InlineData(30, 0, true)]
    public void A_blinking_soldiers_contact_blow_costs_both_sides_its_ATK(int soldierHp, int hpAfter, bool dies)
    {
        var soldier = scene.Soldier(UnitType.DEFENDER, new Vector3(0f, 0f, 5f));
        var enemy = Started(13);
        // No soldier of the table blinks; its start reads the type from the table, so it is set afterwards.
        soldier.enemyType = enemyType.BLINKING;
        (enemy.flosenFlg, enemy.attackTime, enemy.attackAddTime) = (true, 1000f, 0f);
        (soldier.flosenFlg, soldier.attackTime, soldier.attackAddTime) = (true, 1000f, 0f);
        (soldier.ATK, soldier.HP, soldier.hitBackKeisuu) = (30, soldierHp, 0f);
        var enemyHp = enemy.HP;

        // The enemy steps up to the soldier: the soldier's search volume meets its body.
        enemy.rigitBody!.Position = new Vector3(0f, 0f, 6.5f);
        Assert.True(scene.Host.RunUntil(() => enemy.HP < enemyHp, 1f));

        Assert.Equal(enemyHp - 30, enemy.HP);
        Assert.Equal(hpAfter, soldier.HP);
        Assert.Equal(dies, soldier.deadFlg);
    }

    /// <summary>
    /// The first hit comes in the same frame as the shield hit and is ignored. Two frames outlast
    /// the 0.02 s, so the same hit then takes its full 10.
    /// </summary>
    [Fact]
    public void A_hit_within_0_02_s_of_a_shield_hit_does_nothing()
    {
        var enemy = Started(13);
        var before = enemy.HP;
        enemy.HiSheald();
        enemy.HitDamage(10, Vector3.Zero, 0f, enemy.Transform.Position);
        Assert.Equal(before, enemy.HP);

        scene.Frames(2);
        enemy.HitDamage(10, Vector3.Zero, 0f, enemy.Transform.Position);
        Assert.Equal(before - 10, enemy.HP);
    }

    /// <summary>
    /// The impulse is -1 x 2 = -2. Enemy 16 takes it whole, enemy 19 half of it, enemy 13 none
    /// though it is still held, and enemy 40 is not knocked back at all, so its NaN is never
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(16, 0.3f - 2f, true)]
    [InlineData(19, 0.3f - 1f, true)]
    [InlineData(13, 0.3f, true)]
    [InlineData(40, float.NaN, false)]
    public void A_knock_back_follows_the_hit_reaction_of_the_table(int id, float pushedZ, bool held)
    {
        // The hit leaves a random velocity (0.3 forward here) and the impulse dir.z x k (x 0.5 for reaction 0) lands on top.
        var enemy = Started(id);
        // Enough HP that the hit of 10 cannot kill, so only the hit reaction is measured.
        enemy.HP = 10000;
        scene.Frames(2);
        enemy.HitDamage(10, new Vector3(0f, 0f, -1f), 2f, enemy.Transform.Position);
        scene.Frames(2);

        Assert.Equal(held, enemy.hitBackFlg);
        if (held)
        {
            Assert.Equal(pushedZ, enemy.rigitBody!.Velocity.Z, 3);
        }
    }

    [Fact]
    public void A_soldier_always_takes_the_full_push()
    {
        var soldier = scene.Soldier(UnitType.DEFENDER, new Vector3(0f, 0f, 5f));
        scene.Frames(2);
        soldier.HitDamage(10, new Vector3(0f, 0f, -1f), 2f, soldier.Transform.Position);
        scene.Frames(2);

        Assert.Equal(0.3f - 2f, soldier.rigitBody!.Velocity.Z, 3);
        // The knock-back wears off by itself: the flag is down again after a further 0.15 s.
        scene.Run(0.15f);
        Assert.False(soldier.hitBackFlg);
    }

    /// <summary>
    /// The bar is created by the first hit, not at the start. The status is set beforehand because
    /// that hit also brings the icons up to date, and the slider must already show the HP left
    /// after it.
    /// </summary>
    [Fact]
    public void No_HP_bar_shows_before_the_first_hit_and_the_first_hit_lights_the_attack_up_icon()
    {
        var boss = scene.Spawn(FighterTemplates.BossPrefix + 14, new Vector3(0f, 0f, 30f));
        scene.Run(0.5f);
        Assert.Null(boss.hpBar);

        boss.statsuChange[StatusSlot.STATUS_ATTACK_UP] = 20;
        boss.HitDamage(10, Vector3.Zero, 0f, boss.Transform.Position);

        Assert.NotNull(boss.hpBar);
        Assert.Equal((float)boss.MaxHP, boss.hpBarSlider!.Max);
        Assert.Equal((float)boss.HP, boss.hpBarSlider.Value);
        Assert.True(boss.hPBarObjScript!.stateIcon[0]!.ActiveSelf);
    }

    [Fact]
    public void A_bosss_weak_point_doubles_a_heroine_shot_with_the_uncapped_combo_bonus()
    {
        // 2 x (10 + int(10 x 80 x (0 / 100 + 0.02))) = 52; a relic below 100 adds nothing.
        GlobalParam.rericAbirty[RericAbirtyKind.COMBO_DAMAGE_UP] = 99;
        // 80 lies above the 50 at which the bonus stops for a body hit. With that limit the result
        // would be 2 x (10 + 10) = 40 instead of 52.
        GlobalParam.comboCount = 80;
        var boss = scene.Spawn(FighterTemplates.BossPrefix + 14, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        boss.flosenFlg = true;
        var before = boss.HP;
        var weakPoint = boss.Object.FindBelow<BossHitCollider>()!.Find<SphereCollider>()!;
        // The shot is tiny and sits on the weak point's near face, so that it touches the weak
        // point and not the body, whose own damage would blur the sum.
        var front = weakPoint.Bounds.Min.Z;
        scene.Shot("PlayerAttack", weakPoint.Transform.Position with { Z = front }, atk: 10, playerShot: true, radius: 0.05f);
        scene.Frames(2);

        Assert.Equal(before - 52, boss.HP);
    }

    [Fact]
    public void A_weak_point_doubles_a_soldiers_blow_and_ignores_a_dead_boss()
    {
        var boss = scene.Spawn(FighterTemplates.BossPrefix + 14, new Vector3(0f, 0f, 30f));
        var soldier = scene.Soldier(UnitType.FIGHTER, new Vector3(20f, 0f, 10f));
        scene.Frames(1);
        boss.flosenFlg = true;
        soldier.flosenFlg = true;
        // Only the weak point takes the blow here, not the body.
        boss.col!.Enabled = false;
        soldier.ATK = 30;
        var weakPoint = boss.Object.FindBelow<BossHitCollider>()!.Transform.Position;
        // Stands the soldier 1.5 in front of the weak point, within reach of its attack effect.
        soldier.Transform.Position = new Vector3(weakPoint.X, 0f, weakPoint.Z - 1.5f);
        var before = boss.HP;
        // Showing the effect is the blow itself, so the test needs no attack or target.
        var blow = soldier.attackEff[0]!;
        blow.Show();
        scene.Frames(2);
        Assert.Equal(before - 60, boss.HP);

        // The effect is hidden for a frame so that showing it again makes a fresh contact.
        blow.Hide();
        scene.Frames(1);
        boss.Dodead();
        // Read after the death, so that only the second blow could change it.
        var dead = boss.HP;
        blow.Show();
        scene.Frames(2);
        Assert.Equal(dead, boss.HP);
    }

    /// <summary>
    /// With its start held back, a hit of 1 is enough to kill. It is the last enemy counted, so its
    /// death must also request the end of the wave.
    /// </summary>
    [Fact]
    public void A_fighter_killed_before_its_deferred_start_dies_like_any_other()
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 30f), e => e.StartWaitFlg = true);
        scene.Frames(1);
        GlobalParam.enemyNum = 1;
        enemy.HitDamage(1, Vector3.Zero, 0f, enemy.Transform.Position);

        Assert.True(enemy.deadFlg);
        Assert.Equal(GlobalParam.STEP.WAVEEND, GlobalParam.nextStep);
    }
}
