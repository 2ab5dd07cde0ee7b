using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The damage rules of the contacts, and <see cref="HitDamage"/>, the one way damage reaches a fighter.</summary>
public sealed partial class EnemyScript
{
    /// <summary>The heroine's shots count the combo up to this many kills.</summary>
    private const int ComboCap = 50;

    /// <summary>An enemy touched by a "PlayerAttack" collider: a shot, or a soldier's melee collider.</summary>
    private void HitByPlayerAttack(Collider other)
    {
        var (dir, point) = HitGeometry(other);
        int damage;
        float knockBack;
        EnemyScript? attacker;
        if (other.Find<SohtObjScript>() is { } shot)
        {
            damage = shot.ATK;
            knockBack = shot.hitBackKeisuu;
            attacker = shot.enemyScript;
            if (shot.playerShotFlg)
            {
                damage = ComboDamage(shot.ATK);
                if (HP - damage <= 0)
                {
                    ClearHeroineTarget();
                }
            }
        }
        else if (other.FindInParents<EnemyScript>() is { } soldier)
        {
            damage = soldier.Blow;
            knockBack = soldier.hitBackKeisuu;
            attacker = soldier;
            if (enemyType == Brasmoor.Game.enemyType.THORNS)
            {
                soldier.HitDamage(ATK, DirectionFrom(soldier), hitBackKeisuu, point);
            }
        }
        else
        {
            return;
        }
        HitDamage(damage, dir, knockBack, point);
        ReleaseAttackerOnDeath(attacker);
    }

    /// <summary>A heroine's shot on an enemy: its ATK plus the combo bonus, the combo counted up to 50 kills.</summary>
    public static int ComboDamage(int atk)
    {
        var combo = Math.Min(GlobalParam.comboCount, ComboCap);
        var bonus = atk * combo * GlobalParam.comboBairitu;
        return atk + (int)(bonus + bonus * GlobalParam.rericAbirty[RericAbirtyKind.COMBO_DAMAGE_UP] / 100f);
    }

    /// <summary>A soldier touched by an "EnemyAttack" collider: a shot, or an enemy's melee collider (one hit per swing).</summary>
    private void HitByEnemyAttack(Collider other)
    {
        var (dir, point) = HitGeometry(other);
        var relics = GlobalParam.rericAbirty;
        int damage;
        float knockBack;
        EnemyScript? attacker;
        if (other.Find<SohtObjScript>() is { } shot)
        {
            damage = shot.ATK - shot.ATK * relics[RericAbirtyKind.RANGED_DAMAGE_CUT] / 100;
            knockBack = shot.hitBackKeisuu;
            attacker = shot.enemyScript;
        }
        else if (other.FindInParents<EnemyScript>() is { } enemy)
        {
            if (enemy.attackAlreadyFlg)
            {
                return;
            }

            if (!enemy.rangeAttackFlg)
            {
                enemy.attackAlreadyFlg = true;
            }

            var cut = enemy.ATK - enemy.ATK * relics[RericAbirtyKind.MELEE_DAMAGE_CUT] / 100;
            var raised = cut + cut * enemy.statsuChange[StatusSlot.STATUS_ATTACK_UP] / 100;
            damage = raised - enemy.statsuChange[StatusSlot.STATUS_ATTACK_DOWN] * raised / 100 - enemy.assidPoint;
            knockBack = enemy.hitBackKeisuu;
            attacker = enemy;
            if (enemyType == Brasmoor.Game.enemyType.THORNS)
            {
                enemy.HitDamage(ATK, DirectionFrom(enemy), hitBackKeisuu, other.Transform.Position);
            }
        }
        else
        {
            return;
        }
        HitDamage(damage, dir, knockBack, point);
        ReleaseAttackerOnDeath(attacker);
    }

    /// <summary>A blinking soldier touching an enemy's body: both lose the soldier's ATK.</summary>
    private void ContactBlow(Collider other)
    {
        if (other.FindInParents<EnemyScript>() is { IsAlive: true } enemy)
        {
            enemy.HitDamage(ATK, DirectionFrom(enemy), hitBackKeisuu, enemy.Transform.Position);
        }

        HP -= ATK;
        ShowHpOnBar();
        if (HP <= 0)
        {
            Dodead();
        }
    }

    /// <summary>Dir from this fighter to the other collider, and the point of its bounds nearest to this fighter.</summary>
    private (Vector3 Dir, Vector3 Point) HitGeometry(Collider other)
    {
        var position = Transform.Position;
        return (Normalized(other.Transform.Position - position), other.NearestPointOnBounds(position));
    }

    /// <summary>The direction from <paramref name="other"/> to this fighter: the dir of a hit this fighter deals to it.</summary>
    private Vector3 DirectionFrom(EnemyScript other) => Normalized(Transform.Position - other.Transform.Position);

    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>A fighter that has just killed this one drops it as its target.</summary>
    private void ReleaseAttackerOnDeath(EnemyScript? attacker)
    {
        if (deadFlg && attacker is { IsAlive: true } && !ReferenceEquals(attacker, this))
        {
            attacker.ResetTarget();
        }
    }

    /// <summary>Applies one hit: damage cut, last stand, knock-back, death or the hit reaction.</summary>
    public void HitDamage(int damage, Vector3 dir, float knockBack, Vector3 point)
    {
        if (damage < 1 || hitShealdFlg)
        {
            return;
        }

        if (hpBar is null)
        {
            InstaCeHPBar();
        }
        else if (PlayerFlg)
        {
            KeepPooledBarUp(hpBar.Object);
        }

        MoveFlg = false;
        PlaceHitEffect(new Vector3(point.X, 1f, point.Z), hitEffType);
        HP = HP - damage + damage * statsuChange[StatusSlot.STATUS_DAMAGE_CUT] / 100;
        if (statsuChange[StatusSlot.STATUS_UNDYING] >= 1 && HP <= 0)
        {
            HP = 1;
        }

        ShowHpOnBar();
        if (knockBack != 0f)
        {
            KnockBack(dir, knockBack);
        }

        if (bomEnemyFlg)
        {
            DoBomb();
        }
        else if (HP <= 0)
        {
            Dodead();
        }

        if (deadFlg || IsAttacking)
        {
            return;
        }

        animeter?.Play("Hit0", -1, 0f);
        Velocity = new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(0f, 0.5f), Random.Range(0.1f, 0.5f));
    }

    private void KnockBack(Vector3 dir, float knockBack)
    {
        var reaction = PlayerFlg ? 1 : EnemyData.EnemyDatas[enemyID, EnemyRow.hitReactType];
        switch (reaction)
        {
            case 1:
                Push(dir.Z * knockBack, 0.1f);
                break;
            case 0:
                Push(dir.Z * knockBack * 0.5f, 0.1f);
                break;
            case 2:
                hitBackFlg = true;
                Schedule(nameof(OffHitDamage), 0.05f);
                break;
        }
    }

    private void Push(float z, float seconds)
    {
        rigitBody?.AddImpulse(new Vector3(0f, 0f, z));
        hitBackFlg = true;
        Schedule(nameof(OffHitDamage), seconds);
    }

    public void OffHitDamage()
    {
        Cancel(nameof(OffHitDamage));
        hitBackFlg = false;
        Velocity = Vector3.Zero;
    }

    /// <summary>Called by the fighter's shield when it takes a hit: the body takes none for 0.02 s.</summary>
    public void HiSheald()
    {
        hitShealdFlg = true;
        Cancel(nameof(OffShealdDlg));
        Schedule(nameof(OffShealdDlg), 0.02f);
    }

    public void OffShealdDlg() => hitShealdFlg = false;
}
