/*
 * Checks how fighters decide to attack, what each blow costs its victim and how an attack ends.
 * Most tests place fighters in a FighterScene, run one frame so that they start, pin them with
 * HoldStill, then trigger a blow by hand or place a shot and compare HP a couple of frames later.
 * The barricade and bomber tests instead let the fighters walk and attack by themselves until a
 * condition holds. Battle-wide values such as the barricade's HP, the combo count and the
 * requested step live in the static GlobalParam, so each test writes the ones it depends on before
 * the blow.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class FighterAttackTests
{
    private readonly FighterScene scene = new();

    /// <summary>Holds a started fighter where it stands and keeps it from attacking by itself.</summary>
    private static void HoldStill(EnemyScript fighter, bool attacks = false)
    {
        // Callers run a frame first, so that the fighter's start cannot overwrite what is set
        // here.
        fighter.flosenFlg = true;
        if (!attacks)
        {
            // An attack time of 1000 lies far beyond the few seconds a test runs, so the only
            // blows are those the test triggers.
            fighter.attackTime = 1000f;
            fighter.attackAddTime = 0f;
        }
    }

    /// <summary>
    /// The limit is compared with the square of the distance. Enemy 5 has a range of 60: 7.7
    /// squared is 59.29 and attacks, 7.8 squared is 60.84 and does not. Enemy 0's limit lies
    /// between 4.41 and 4.62, and enemy 24 does not attack even a target 0.05 away.
    /// </summary>
    [Theory]
    [InlineData(0, 2.1f, true)]
    [InlineData(0, 2.15f, false)]
    [InlineData(5, 7.7f, true)]
    [InlineData(5, 7.8f, false)]
    [InlineData(24, 0.05f, false)]
    public void A_target_is_in_range_when_its_squared_distance_is_below_the_range_and_the_first_check_attacks(int id, float distance, bool inRange)
    {
        var enemy = scene.Enemy(id, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        // The attack timers keep their own values here, because the test waits for the fighter to
        // attack by itself.
        HoldStill(enemy, attacks: true);
        var target = scene.Runtime.CreateObject("Target");
        target.Transform.Position = enemy.Transform.Position + new Vector3(0f, 0f, -distance);
        enemy.nowTarget = target.Transform;
        scene.Run(0.15f);

        Assert.Equal(inRange, enemy.attackRangeFlg);
        Assert.Equal(inRange, enemy.animeter!.IsInState("Attack1"));
    }

    /// <summary>
    /// The bonus is attack x combo x 0.02, with the combo counted up to 50: 10 at combo 30 gives 10
    /// + 6 = 16, and combos 50 and 80 both give 10 + 10 = 20.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 10)]
    [InlineData(true, 30, 16)]
    [InlineData(true, 50, 20)]
    [InlineData(true, 80, 20)]
    // A soldier's shot takes no combo bonus.
    [InlineData(false, 50, 10)]
    public void A_heroine_shot_adds_the_combo_bonus_counted_up_to_50(bool heroine, int combo, int damage)
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        HoldStill(enemy);
        GlobalParam.comboCount = combo;
        var before = enemy.HP;
        // The shot is created on the enemy's body, one unit above its feet, so it needs no flight
        // and the two frames are only for the contact to be noticed.
        scene.Shot("PlayerAttack", enemy.Transform.Position + new Vector3(0f, 1f, 0f), atk: 10, playerShot: heroine);
        scene.Frames(2);

        Assert.Equal(before - damage, enemy.HP);
    }

    /// <summary>
    /// The relic takes 20 % off the 50, which leaves 40. The swing reaches both soldiers, so the
    /// second one's full HP shows that the blow is used up by one victim.
    /// </summary>
    [Fact]
    public void A_melee_blow_of_50_on_a_soldier_loses_the_melee_cut_and_hits_only_the_first_soldier()
    {
        GlobalParam.rericAbirty[RericAbirtyKind.MELEE_DAMAGE_CUT] = 20;
        var enemy = scene.Enemy(22, new Vector3(0f, 0f, 10f));
        var first = scene.Soldier(UnitType.DEFENDER, new Vector3(-0.6f, 0f, 8.2f));
        var second = scene.Soldier(UnitType.DEFENDER, new Vector3(0.6f, 0f, 8.2f));
        scene.Frames(1);
        HoldStill(enemy);
        HoldStill(first);
        HoldStill(second);
        enemy.ATK = 50;
        enemy.nowTarget = first.Transform;
        var full = first.HP;
        enemy.ShowAttackEff1();
        scene.Frames(2);

        // The soldiers stand mirrored around the swing, so the check does not depend on which one
        // is met first: the lower HP must have lost 40 and the higher one nothing.
        Assert.Equal(full - 40, Math.Min(first.HP, second.HP));
        Assert.Equal(full, Math.Max(first.HP, second.HP));
    }

    [Fact]
    public void A_sweeping_enemy_and_a_soldier_hit_everyone_their_swing_reaches()
    {
        // Without rangeAttackFlg an enemy's swing stops at its first victim, so the flag is what
        // lets this one hit both soldiers.
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 10f), e => e.rangeAttackFlg = true);
        var soldiers = new[] { scene.Soldier(UnitType.DEFENDER, new Vector3(-0.6f, 0f, 8.2f)), scene.Soldier(UnitType.DEFENDER, new Vector3(0.6f, 0f, 8.2f)) };
        scene.Frames(1);
        HoldStill(enemy);
        var full = soldiers[0].HP;
        enemy.nowTarget = soldiers[0].Transform;
        enemy.ShowAttackEff1();
        scene.Frames(2);
        // Enemy 13 on the first day of level 1: int((11 x 0 + 7) x 400 / 100) = 28.
        Assert.All(soldiers, s => Assert.Equal(full - 28, s.HP));

        // The second half needs no flag, since a soldier's swing hits everyone it reaches. The
        // group stands about ten units up the field, out of reach of the first one.
        var fighter = scene.Soldier(UnitType.FIGHTER, new Vector3(0f, 0f, 20f));
        var enemies = new[] { scene.Enemy(13, new Vector3(-0.8f, 0f, 22.6f)), scene.Enemy(13, new Vector3(0.8f, 0f, 22.6f)) };
        scene.Frames(1);
        HoldStill(fighter);
        // Written after the start frame so that the chosen 45 is the value in force when the swing
        // lands.
        fighter.ATK = 45;
        Array.ForEach(enemies, e => HoldStill(e));
        var before = enemies.Select(e => e.HP).ToArray();
        fighter.nowTarget = enemies[0].Transform;
        fighter.ShowAttackEff1();
        scene.Frames(2);
        Assert.Equal(before.Select(hp => hp - 45), enemies.Select(e => e.HP));
    }

    /// <summary>
    /// The attacker loses the victim's ATK, not its own: the 33 given to the soldier differs from
    /// enemy 13's blow of 28, so the two cannot be mixed up.
    /// </summary>
    [Fact]
    public void Thorns_hand_a_melee_attacker_the_thorny_fighters_ATK()
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 10f));
        var soldier = scene.Soldier(UnitType.DEFENDER, new Vector3(0f, 0f, 8.2f));
        scene.Frames(1);
        HoldStill(enemy);
        HoldStill(soldier);
        // Set after the start frame, because a fighter's start reads its type from the table.
        soldier.enemyType = enemyType.THORNS;
        soldier.ATK = 33;
        var enemyHp = enemy.HP;
        enemy.nowTarget = soldier.Transform;
        enemy.ShowAttackEff1();
        scene.Frames(2);

        Assert.Equal(enemyHp - 33, enemy.HP);
    }

    [Fact]
    public void A_melee_enemy_at_the_barricade_takes_its_gate_attack_off_per_blow_and_empties_it_into_GAMEOVER()
    {
        // c18 = 50 at difficulty 3: 50 + int(50 x 3 x 0.15) = 72.
        SaveStore.SetInt(SaveKeys.DifficultLevel, 3);
        // Chosen so that the first blow of 72 leaves 28 and the second goes below 0, which
        // separates a plain hit from the one that ends the battle.
        GlobalParam.GateHP = 100;
        var enemy = scene.Enemy(0, new Vector3(0f, 0f, 2f));
        // The enemy is not held: it has to reach the barricade and strike on its own timer within
        // the 3 seconds.
        Assert.True(scene.Host.RunUntil(() => GlobalParam.GateHP < 100, 3f));
        Assert.Equal(28, GlobalParam.GateHP);
        Assert.Equal(72, enemy.gateATK);
        Assert.Equal(GlobalParam.STEP.NONE, GlobalParam.nextStep);

        Assert.True(scene.Host.RunUntil(() => GlobalParam.GateHP < 28, 4f));
        // The barricade's HP is not stopped at 0: 28 - 72 = -44.
        Assert.Equal(-44, GlobalParam.GateHP);
        Assert.Equal(GlobalParam.STEP.GAMEOVER, GlobalParam.nextStep);
    }

    /// <summary>
    /// GAMEOVER is requested only while the current step is GAME. Starting from 0, the blow still
    /// comes off in full, so the HP ends at minus the enemy's barricade damage.
    /// </summary>
    [Fact]
    public void A_barricade_blow_outside_GAME_lowers_the_barricade_but_requests_nothing()
    {
        GlobalParam.GateHP = 0;
        var enemy = scene.Enemy(0, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        GlobalParam.nowStep = GlobalParam.STEP.WAVEEND;
        enemy.GateAttack();

        Assert.Equal(-enemy.gateATK, GlobalParam.GateHP);
        Assert.Equal(GlobalParam.STEP.NONE, GlobalParam.nextStep);
    }

    [Fact]
    public void A_ranged_enemy_that_sees_the_barricade_stops_and_shoots_at_it()
    {
        // Enemy 5 sees 7.75 far (6000 / 100 = 60, squared) and fires with its row's speed and lifetime; its blow is
        // int(7 x 100 / 100) = 7 and its barricade damage its row's 50 at difficulty 0.
        var archer = scene.Enemy(5, new Vector3(0f, 0f, 14f));
        Assert.True(scene.Host.RunUntil(() => Shots(archer).Any(), 5f));
        scene.Frames(2);

        Assert.True(archer.gateAttackFlg);
        Assert.InRange(archer.Transform.Position.Z, 7f, 9f);
        Assert.Equal(0f, archer.rigitBody!.Velocity.Z, 3);
        var shot = Shots(archer).First();
        Assert.Equal((15f, 0.7f, 7, 50), (shot.speed, shot.destroyTime, shot.ATK, shot.gataATK));
    }

    /// <summary>
    /// The first bomber runs into the soldier, the second has a free lane ten units aside and
    /// reaches the barricade. Each death lowers the enemy count once, 5 to 3, and leaves one blast.
    /// </summary>
    [Fact]
    public void A_bomber_that_touches_a_soldier_or_the_barricade_dies_at_once_in_its_blast()
    {
        var bomber = scene.Spawn(FighterTemplates.BomberPath, new Vector3(0f, 0f, 8f));
        scene.Soldier(UnitType.DEFENDER, new Vector3(0f, 0f, 5f));
        var second = scene.Spawn(FighterTemplates.BomberPath, new Vector3(10f, 0f, 3f));
        GlobalParam.enemyNum = 5;
        Assert.True(scene.Host.RunUntil(() => bomber.deadFlg && second.deadFlg, 3f));

        Assert.Equal(3, GlobalParam.enemyNum);
        Assert.Single(Shots(bomber));
        Assert.Single(Shots(second));
    }

    /// <summary>
    /// The 1.5 seconds outlast the 1-second safety end that DoAttack schedules, so a flag still on
    /// afterwards shows that ShowAttackEff2 cancelled that end without scheduling another.
    /// </summary>
    [Fact]
    public void Attack_2_of_a_kind_3_shooter_delivers_nothing_and_leaves_its_attack_flags_on()
    {
        var bomber = scene.Spawn(FighterTemplates.BomberPath, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        HoldStill(bomber);
        bomber.nowTarget = scene.Runtime.CreateObject("Target").Transform;
        bomber.attackNum = 1;
        bomber.DoAttack();
        bomber.ShowAttackEff2();
        scene.Run(1.5f);

        Assert.Empty(Shots(bomber));
        Assert.True(bomber.animeter!.GetBool("AttackFlg2"));
    }

    /// <summary>Which attack a row delivers: attack 1, attack 2, or a ranged attacker's attack on the barricade.</summary>
    public enum Blow
    {
        First,
        Second,
        Barricade,
    }

    // One row per attack kind and attack: enemies 0 (kind 0), 37 (1), 5 (2), 25 (3), 44 (4), 27 (5) and 34 (6).
    // Columns: the end of attack that is scheduled ("" for none) and after how long, the shots made, the attack
    // effect shown (-1 for none) and the enemies summoned.
    public static TheoryData<int, Blow, string, float, int, int, int> Deliveries() => new()
    {
        { 0, Blow.First, "Off", 0.3f, 0, 0, 0 },
        { 0, Blow.Second, "Off2", 0.3f, 0, 1, 0 },
        { 0, Blow.Barricade, "Off", 0.3f, 0, 0, 0 },
        { 37, Blow.First, "Off", 0.3f, 1, -1, 0 },
        { 37, Blow.Second, "Off2", 0.3f, 1, -1, 0 },
        { 37, Blow.Barricade, "Off", 0.3f, 1, -1, 0 },
        { 5, Blow.First, "Off", 0.3f, 1, -1, 0 },
        { 5, Blow.Barricade, "Off", 0.3f, 1, -1, 0 },
        { 25, Blow.First, "Off", 0.05f, 1, -1, 0 },
        { 25, Blow.Second, "", 0f, 0, -1, 0 },
        { 25, Blow.Barricade, "", 0f, 0, -1, 0 },
        { 44, Blow.First, "Off", 0.3f, 1, -1, 0 },
        { 44, Blow.Second, "Off", 1f, 0, -1, 1 },
        { 44, Blow.Barricade, "Off", 1.8f, 1, -1, 0 },
        { 27, Blow.First, "Off", 1f, 1, -1, 0 },
        { 27, Blow.Second, "Off2", 1f, 1, -1, 0 },
        { 27, Blow.Barricade, "Off", 1f, 1, -1, 0 },
        { 34, Blow.First, "Off", 0.3f, 0, -1, 1 },
        { 34, Blow.Second, "Off", 0.3f, 0, -1, 1 },
        { 34, Blow.Barricade, "Off", 0.3f, 0, -1, 1 },
    };

    /// <summary>
    /// Each row starts the attack with DoAttack, delivers it by hand, checks what it made, and then
    /// brackets the time of its end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Deliveries))]
    public void Each_attack_kind_delivers_its_blow_and_ends_the_attack_after_its_own_time(
        int id, Blow blow, string end, float delay, int shots, int effect, int summoned)
    {
        var fighter = scene.Enemy(id, new Vector3(0f, 0f, 30f), e =>
        {
            (e.deadInstanceEnemyID, e.deadInstanceEnemyNum) = (0, 1);
            // A ranged attack on the barricade is a shooter's: kinds 0 and 6 carry no shot of their own.
            e.ShotObj ??= blow == Blow.Barricade ? EnemyShots.For(5) : null;
        });
        scene.Frames(1);
        HoldStill(fighter);
        if (blow == Blow.Barricade)
        {
            // A barricade attack has no target: the flag alone selects it, and it goes through
            // ShowAttackEff1 like attack 1.
            fighter.gateAttackFlg = true;
        }
        else
        {
            fighter.nowTarget = scene.Runtime.CreateObject("Target").Transform;
        }
        // attackNum counts from 0, so 1 selects the second attack.
        fighter.attackNum = blow == Blow.Second ? 1 : 0;
        // The row calls the blow itself: the attack animation, held still, raises no second one.
        fighter.animeter!.Speed = 0f;
        // Read before the blow, so that the difference counts only the enemies it summons.
        var enemies = GlobalParam.enemyNum;

        fighter.DoAttack();
        if (blow == Blow.Second)
        {
            fighter.ShowAttackEff2();
        }
        else
        {
            fighter.ShowAttackEff1();
        }

        // No frame has run since the blow, so shots and summoned enemies must come from the call
        // itself.
        Assert.Equal(shots, Shots(fighter).Count());
        Assert.Equal(summoned, GlobalParam.enemyNum - enemies);
        // An expected effect of -1 matches no index, so every effect must then be hidden.
        for (var i = 0; i < fighter.attackEff.Length; i++)
        {
            Assert.Equal(i == effect, fighter.attackEff[i]!.ActiveSelf);
        }
        // The 1-s safety end of the attack is replaced by the kind's own end, or by none.
        Assert.Equal(end == "Off", fighter.IsScheduled(nameof(EnemyScript.Off)));
        Assert.Equal(end == "Off2", fighter.IsScheduled(nameof(EnemyScript.Off2)));
        if (end == "")
        {
            return;
        }
        // The end is caught between 0.03 s before and 0.03 s after its time: for 0.3 it is still
        // pending at 0.27 and gone at 0.33.
        scene.Run(delay - 0.03f);
        Assert.True(fighter.IsScheduled(end));
        Assert.True(fighter.animeter!.GetBool(blow == Blow.Second ? "AttackFlg2" : "AttackFlg1"));
        scene.Run(0.06f);
        Assert.False(fighter.IsScheduled(end));
        Assert.False(fighter.animeter.GetBool("AttackFlg1") || fighter.animeter.GetBool("AttackFlg2"));
        Assert.All(fighter.attackEff, e => Assert.False(e!.ActiveSelf));
    }

    /// <summary>
    /// The query runs anew each time it is enumerated, so RunUntil sees shots made since its last
    /// check. Objects without a shot script drop out.
    /// </summary>
    private IEnumerable<SohtObjScript> Shots(EnemyScript shooter) =>
        scene.Runtime.Objects.All.Select(o => o.Find<SohtObjScript>()).OfType<SohtObjScript>().Where(s => s.enemyScript == shooter);

    /// <summary>
    /// The shot takes 10: an enemy with 10 HP dies and is dropped as her target, one with 11 keeps
    /// 1 HP and stays targeted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heroine_shot_that_will_kill_its_enemy_clears_her_auto_target_first(bool lethal)
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        HoldStill(enemy);
        enemy.HP = lethal ? 10 : 11;
        var heroine = scene.Setting.playerControoler!;
        heroine.nowTarget = enemy.Transform;
        scene.Shot("PlayerAttack", enemy.Transform.Position + new Vector3(0f, 1f, 0f), atk: 10, playerShot: true);
        scene.Frames(2);

        Assert.Equal(lethal, enemy.deadFlg);
        Assert.Equal(lethal, heroine.nowTarget is null);
    }
}
