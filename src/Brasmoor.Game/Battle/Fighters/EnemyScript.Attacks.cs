/*
 * Carries a fighter's attack from swing to finish, for enemies and soldiers alike. DoAttack plays
 * the animation, which calls back into ShowAttackEff1 or ShowAttackEff2; both lead to Deliver,
 * which strikes, shoots or summons by attack kind, or turns to the barricade when there is no
 * target. The finish is a scheduled Off or Off2, which clears the attack flags and checks the
 * target again. Deliver and GateAttack cancel pending ends before they schedule their own, so an
 * older timer cannot cut a blow short. Between calls, attackNum holds which attack comes next and
 * fireNum which muzzle is in use.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Starting an attack, delivering it by its attack kind (melee effect, shot, summon) and ending it.</summary>
public sealed partial class EnemyScript
{
    /// <summary>The summon sound of the last enemy, and of every other summoner.</summary>
    private const int LastEnemyId = 44;

    private static readonly Quaternion FacingBack = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    private int KindOfAttack => Table[enemyID, EnemyRow.attackKind];

    /// <summary>Outgoing attack: ATK raised by the attack-up status.</summary>
    private int RaisedAttack => ATK + ATK * statsuChange[StatusSlot.STATUS_ATTACK_UP] / 100;

    /// <summary>The damage of this fighter's blows and shots: the raised attack, lowered by attack-down and acid.</summary>
    public int Blow
    {
        // Attack-down takes its percentage from the already raised attack, and acid comes off last
        // as a flat amount. With ATK 50, attack-up 30, attack-down 20 and acid 5: 50 + 15 = 65,
        // less 13 is 52, less 5 is 47. Each percentage is an integer division, so fractions are
        // dropped.
        get
        {
            var raised = RaisedAttack;
            return raised - statsuChange[StatusSlot.STATUS_ATTACK_DOWN] * raised / 100 - assidPoint;
        }
    }

    public void DoAttack()
    {
        if (IsAttacking || animeter is null)
        {
            return;
        }

        // Type 2 lets the fighter move during the swing and type 1 stops it dead; any other value
        // leaves its movement as it was.
        var attackMoveType = Table[enemyID, EnemyRow.attackMoveType];
        if (attackMoveType == 2)
        {
            MoveFlg = true;
        }
        else if (attackMoveType == 1)
        {
            MoveFlg = false;
            Velocity = Vector3.Zero;
        }
        // Fallback ends: if the animation never raises its blow, both run after a second and
        // release the fighter. Deliver cancels them as soon as the blow comes.
        Schedule(nameof(Off), 1f);
        Schedule(nameof(Off2), 1f);
        var second = attackNum == 1;
        animeter.Play(second ? "Attack2" : "Attack1", -1, 0f);
        animeter.SetBool("AttackFlg2", second);
        animeter.SetBool("AttackFlg1", !second);
        // Steps through 0 to maxAttackNum and wraps. With a maximum of 1 the attacks alternate;
        // with 0 only attack 1 is played; with 2 the order is attack 1, 2, 1, since only the value
        // 1 selects the second.
        attackNum = attackNum + 1 > maxAttackNum ? 0 : attackNum + 1;
    }

    /// <summary>The blow of attack 1, raised by the attack animation.</summary>
    public void ShowAttackEff1() => Deliver(second: false);

    /// <summary>The blow of attack 2, raised by the attack animation.</summary>
    public void ShowAttackEff2() => Deliver(second: true);

    private void Deliver(bool second)
    {
        Cancel(nameof(Off));
        Cancel(nameof(Off2));
        if (deadFlg || GlobalParam.nowStep != GlobalParam.STEP.GAME)
        {
            return;
        }

        // Without a target the blow goes to the barricade if gateAttackFlg is set; otherwise it is
        // dropped and a new target is sought through ResetTarget.
        if (Target is null)
        {
            if (gateAttackFlg)
            {
                GateAttack();
            }
            else
            {
                ResetTarget();
            }

            return;
        }

        // Both ends clear the same flags and differ only in which attack effect they hide, so
        // kinds that show no effect can end with Off after either attack.
        var end = second ? nameof(Off2) : nameof(Off);
        switch (KindOfAttack)
        {
            case AttackKind.ATTACK_MELEE:
                ShowAttackEffect(second ? 1 : 0);
                Schedule(end, 0.3f);
                break;
            case AttackKind.ATTACK_SHOT_DOWNFIELD or AttackKind.ATTACK_SHOT_AHEAD:
                InstanceShotObj();
                Schedule(end, 0.3f);
                break;
            case AttackKind.ATTACK_TWIN_SHOT when !second:
                InstanceShotObj();
                Schedule(nameof(Off), 0.05f);
                break;
            case AttackKind.ATTACK_SHOT_AND_SUMMON when !second:
                InstanceShotObj();
                Schedule(nameof(Off), 0.3f);
                break;
            // Reached only for attack 2, because the guarded case above takes attack 1; the two
            // must stay in this order.
            case AttackKind.ATTACK_SHOT_AND_SUMMON:
                Summon(withSound: true);
                Schedule(nameof(Off), 1f);
                break;
            case AttackKind.ATTACK_SLOW_SHOT:
                InstanceShotObj();
                Schedule(end, 1f);
                break;
            case AttackKind.ATTACK_SUMMON:
                Summon(withSound: !second);
                Schedule(nameof(Off), 0.3f);
                break;
        }
    }

    /// <summary>A blow on the barricade: a ranged attacker shoots at it, a melee attacker damages it directly.</summary>
    public void GateAttack()
    {
        Cancel(nameof(Off));
        Cancel(nameof(Off2));
        if (ShotObj is not null)
        {
            RangedGateAttack();
            return;
        }

        PlaceHitEffect(gateHitObj?.Position ?? Transform.Position, HitEffectKind.HIT_GATE);
        GlobalParam.GateHP -= gateATK;
        GlobalParam.GateHP -= gateATK * statsuChange[StatusSlot.STATUS_ATTACK_UP] / 100;
        // The barricade loses HP in any step, but the camera shake and the defeat need a running
        // game, so a late blow cannot replace a step already chosen after the battle.
        var inGame = GlobalParam.nowStep == GlobalParam.STEP.GAME;
        if (inGame)
        {
            ShakeCamera();
        }

        var end = attackNum != 0 ? nameof(Off2) : nameof(Off);
        Cancel(end);
        Schedule(end, 0.3f);
        if (GlobalParam.GateHP <= 0 && inGame)
        {
            GlobalParam.nextStep = GlobalParam.STEP.GAMEOVER;
        }
    }

    private void RangedGateAttack()
    {
        switch (KindOfAttack)
        {
            case AttackKind.ATTACK_MELEE:
                ShowAttackEffect(0);
                Schedule(nameof(Off), 0.3f);
                break;
            case AttackKind.ATTACK_SHOT_DOWNFIELD or AttackKind.ATTACK_SHOT_AHEAD:
                InstanceShotObj();
                Schedule(nameof(Off), 0.3f);
                break;
            // Against the barricade this kind only shoots and never summons, and it holds the
            // attack for 1.8 seconds instead of 0.3.
            case AttackKind.ATTACK_SHOT_AND_SUMMON:
                InstanceShotObj();
                Schedule(nameof(Off), 1.8f);
                break;
            case AttackKind.ATTACK_SLOW_SHOT:
                InstanceShotObj();
                Schedule(nameof(Off), 1f);
                break;
            case AttackKind.ATTACK_SUMMON:
                Summon(withSound: false);
                Schedule(nameof(Off), 0.3f);
                break;
        }
    }

    /// <summary>
    /// An index past the array or an empty slot shows nothing, so a fighter with a single effect
    /// can still go through attack 2.
    /// </summary>
    private void ShowAttackEffect(int index)
    {
        if (index < attackEff.Length)
        {
            attackEff[index]?.Show();
        }
    }

    /// <summary>
    /// Enemy 44 has summon sound 54 and every other summoner 53.
    /// </summary>
    private void Summon(bool withSound)
    {
        instanceDeadEnemyCount = 0;
        DeadEnemyInstance();
        if (withSound)
        {
            PlaySound(enemyID == LastEnemyId ? 54 : 53);
        }
    }

    /// <summary>End of attack 1.</summary>
    public void Off() => EndAttack(0);

    /// <summary>End of attack 2.</summary>
    public void Off2() => EndAttack(1);

    private void EndAttack(int index)
    {
        if (animeter is not null)
        {
            animeter.SetBool("AttackFlg1", false);
            animeter.SetBool("AttackFlg2", false);
        }
        attackAlreadyFlg = false;
        if (index < attackEff.Length)
        {
            attackEff[index]?.Hide();
        }

        CheckTargetDead();
    }

    /// <summary>Drops a missing target or a fighter target that is dead; the heroine is never dropped here.</summary>
    public void CheckTargetDead()
    {
        var target = Target;
        if (target is null || target.Object.Find<EnemyScript>() is { deadFlg: true })
        {
            ResetTarget();
        }
    }

    /// <summary>Makes this fighter's shot or shots by its attack kind.</summary>
    public void InstanceShotObj()
    {
        var kind = KindOfAttack;
        var row = Table;
        var position = Transform.Position;
        // Table heights are in hundredths of a unit: 150 puts the shot 1.5 above the fighter's
        // position.
        var high = position + new Vector3(0f, row[enemyID, EnemyRow.shotHeight] / 100f, 0f);
        SceneObject? first;
        SceneObject? second = null;
        if (!PlayerFlg)
        {
            switch (kind)
            {
                case AttackKind.ATTACK_SHOT_DOWNFIELD or AttackKind.ATTACK_SHOT_AND_SUMMON:
                    first = Fire(ShotObj, high, FacingBack);
                    break;
                case AttackKind.ATTACK_SHOT_AHEAD:
                    first = Fire(ShotObj, high, Transform.Rotation);
                    break;
                case AttackKind.ATTACK_TWIN_SHOT:
                    first = Fire(ShotObj, high, Transform.Rotation);
                    second = Fire(ShotObj2, high, Transform.Rotation);
                    break;
                case AttackKind.ATTACK_SLOW_SHOT:
                    // The 2.5 offset runs along the world's z axis, whichever way the fighter
                    // faces.
                    first = Fire(ShotObj, high - new Vector3(0f, 0f, 2.5f), Transform.Rotation);
                    break;
                default:
                    return;
            }
        }
        else
        {
            // Soldiers shoot only with kinds 1 to 3; for the rest the method leaves before any
            // flash, shot or sound.
            if (kind is < AttackKind.ATTACK_SHOT_DOWNFIELD or > AttackKind.ATTACK_TWIN_SHOT)
            {
                return;
            }

            // A soldier makes one shot per call, even with the twin kind, and fires from shot
            // height when it has no such muzzle.
            var muzzle = Muzzle(fireNum)?.Transform.Position ?? high;
            first = Fire(ShotObj, muzzle, kind == AttackKind.ATTACK_SHOT_DOWNFIELD ? FacingBack : Transform.Rotation);
            if (kind == AttackKind.ATTACK_TWIN_SHOT)
            {
                fireNum = 1 - fireNum;
            }

            Muzzle(fireNum)?.Show();
            Schedule(nameof(OffMazzle), 0.1f);
        }

        SetUpShot(first, isSecond: false);
        SetUpShot(second, isSecond: true);
        if (GlobalParam.audioFlg)
        {
            PlaySound(row[enemyID, EnemyRow.shotSE]);
        }
    }

    private SceneObject? Fire(SceneObject? template, Vector3 position, Quaternion rotation) =>
        template is null ? null : Runtime.Instantiate(template, position, rotation);

    /// <summary>
    /// A null shot, as when there is no second one or no template, is skipped here, so callers need
    /// not check.
    /// </summary>
    private void SetUpShot(SceneObject? made, bool isSecond)
    {
        if (made?.Find<SohtObjScript>() is not { } shot)
        {
            return;
        }

        var row = Table;
        // A boss's second shot keeps the speed and lifetime of its own template.
        if (!(bossFlg && isSecond))
        {
            shot.speed = row[enemyID, EnemyRow.shotSpeed] / 100f;
            shot.destroyTime = row[enemyID, EnemyRow.shotLifeTime] / 100f;
        }
        // Blow is worked out once at firing, so a status that changes while the shot flies does
        // not alter this value.
        shot.ATK = Blow;
        shot.setting = setting;
        shot.enemyScript = this;
        // The target is null for shots at the barricade.
        shot.hormingTarget = Target;
        shot.hitBackKeisuu = hitBackKeisuu;
        // Only an enemy's first shot is given barricade damage, raised by attack-up but not
        // lowered by attack-down or acid as Blow is.
        if (!PlayerFlg && !isSecond)
        {
            shot.gataATK = gateATK + gateATK * statsuChange[StatusSlot.STATUS_ATTACK_UP] / 100;
        }
    }

    private SceneObject? Muzzle(int index) => index < mazzleFlash.Length ? mazzleFlash[index] : null;

    /// <summary>
    /// Looks up the muzzle when the timer runs, so it relies on fireNum being unchanged since the
    /// flash was shown.
    /// </summary>
    public void OffMazzle() => Muzzle(fireNum)?.Hide();

    /// <summary>A shout: holds the fighter still for a second.</summary>
    public void Shaut()
    {
        animeter?.Play("Shaut", -1, 0f);
        PlaySound(SeIndex.SE_SHOUT);
        shautFlg = true;
        Schedule(nameof(EndShaut), 1f);
    }

    public void EndShaut() => shautFlg = false;

    /// <summary>A bomber's end: its death, then its blast.</summary>
    public void DoBomb()
    {
        // The blast depends on Die returning true, so a call where it returns false makes none. It
        // is an ordinary shot chosen by attack kind, so a melee or summoning kind produces no
        // blast.
        if (Die())
        {
            InstanceShotObj();
        }
    }
}
