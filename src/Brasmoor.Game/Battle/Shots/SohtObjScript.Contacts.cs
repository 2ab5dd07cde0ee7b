using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The contact rules of a shot, taken by the other object's tag in a fixed order, and the common hit.</summary>
public sealed partial class SohtObjScript
{
    private const float HitObjectWaitSeconds = 0.05f;
    private const float GroundHeight = 0.1f;
    private const float DeflectEffectBack = 0.5f;
    private const float DeflectDrag = 0.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (bounce || collided)
        {
            return;
        }
        var tag = other.Object.Tag;
        switch (tag)
        {
            case "Player" or "Gate" or "Enemy" or "Ground":
                HitObj(other);
                break;
            case "Sheald" or "SP_Sheald" when !dontShealdBreakFlg:
                HitShield(other, tag == "SP_Sheald");
                break;
            case "ShotBreakObj" when skillID == -1:
                collided = true;
                EndFighterShotTrails();
                setting?.Pool?.InstangeObj2(Transform.Position, Transform.Rotation);
                StartRoutine(DestroyParticle(0f));
                break;
            case "ShotBreakObj":
                // A skill shot flies on through what stops arrows and fighters' shots.
                break;
            case "PlayerAttack" when shotBreakFlg:
                HitByPlayerAttack(other);
                break;
            case "StastuChange":
                // Shots pass through status auras.
                break;
            default:
                if (!DontdestroyFlg)
                {
                    Deflect(other);
                }
                break;
        }
    }

    /// <summary>The common hit: pierce or spend, the hit object, the barricade's damage and the status the shot carries.</summary>
    public void HitObj(Collider other)
    {
        if (!DontdestroyFlg || (shotBreakFlg && hitPrefab is not null))
        {
            if (destroyCount <= 0)
            {
                collided = true;
                StartRoutine(DestroyParticle(0f));
            }
            else
            {
                destroyCount--;
            }
        }
        if (hitPrefab is not null && !waitFlg)
        {
            var at = skillID == BattleSkillIndex.BUZZSAW ? Transform.Position : other.NearestPointOnBounds(Transform.Position);
            if (GroundObjFlg)
            {
                at.Y = GroundHeight;
            }
            CreateHitObject(at, HitObjectWaitSeconds);
        }
        if (rb is not null)
        {
            rb.IsKinematic = true;
        }
        if (other.Object.Tag == "Gate")
        {
            GlobalParam.GateHP -= gataATK;
            setting?.gameView?.CameraShake();
            if (GlobalParam.GateHP <= 0 && GlobalParam.nowStep == GlobalParam.STEP.GAME)
            {
                GlobalParam.nextStep = GlobalParam.STEP.GAMEOVER;
            }
        }
        if (other.Object.FindInParents<EnemyScript>() is { } fighter)
        {
            if (freezeFlg)
            {
                fighter.Froosen();
            }
            else if (healFlg)
            {
                fighter.DoHeal(healPoint);
            }
            else if (assidFlg)
            {
                fighter.DoAssid(assidPoint);
            }
        }
    }

    /// <summary>
    /// The hit object at <paramref name="at"/> in its template's rotation. One with a shot of its own takes this
    /// shot's side and the damage it started with; no second one comes for <paramref name="waitSeconds"/>.
    /// One without lasts as long as its particles.
    /// </summary>
    private void CreateHitObject(Vector3 at, float waitSeconds)
    {
        var created = Runtime.Instantiate(hitPrefab!, at, hitPrefab!.Transform.Rotation);
        if (created.Find<SohtObjScript>() is { } carried)
        {
            carried.ATK = bomATK;
            carried.setting = setting;
            carried.playerShotFlg = playerShotFlg;
            carried.enemyScript = enemyScript;
            carried.MaltiHitTime = MaltiHitTime;
            waitFlg = true;
            Schedule(nameof(waitFlgOff), waitSeconds);
            return;
        }
        var particles = created.Find<ParticleEmitter>()
            ?? (created.Transform.ChildCount > 0 ? created.Transform.GetChild(0).Object.Find<ParticleEmitter>() : null);
        // Without particles there is nothing to wait for.
        Runtime.Destroy(created, particles?.Duration ?? 0f);
    }

    /// <summary>The shield rule: charge shots, magic arrows and grenades break or dent shields, other shots only dent them.</summary>
    private void HitShield(Collider other, bool special)
    {
        setting?.Pool?.InstangeObj0(Transform.Position, HitEffectKind.HIT_SHIELD);
        var shield = other.Object.FindInParents<ShealdScript>();
        if (skillID is BattleSkillIndex.SKILL_SHOT_1 or BattleSkillIndex.SKILL_SHOT_2 or BattleSkillIndex.SKILL_SHOT_3 or BattleSkillIndex.GRENADE)
        {
            if (special)
            {
                shield?.HitSheald();
            }
            else
            {
                shield?.ShealdBreak();
            }
            if (shealdBreakCount > 0)
            {
                shealdBreakCount--;
            }
            else
            {
                Runtime.Destroy(Object);
            }
            return;
        }
        shield?.HitSheald();
        if (skillID == BattleSkillIndex.BUZZSAW)
        {
            return;
        }
        if (IsArrow)
        {
            collided = false;
            ReturnToPool();
        }
        else
        {
            Runtime.Destroy(Object);
        }
    }

    /// <summary>A breakable fighter shot struck by one of the heroine's side: it falls when its hits run out, at once to a charge shot.</summary>
    private void HitByPlayerAttack(Collider other)
    {
        hp--;
        setting?.Pool?.InstangeObj0(Transform.Position, HitEffectKind.HIT_SHIELD);
        if (other.Object.Find<SohtObjScript>() is { skillID: >= BattleSkillIndex.SKILL_SHOT_1 and <= BattleSkillIndex.SKILL_SHOT_3 })
        {
            hp = 0;
        }
        if (hp > 0)
        {
            return;
        }
        collided = true;
        EndFighterShotTrails();
        StartRoutine(DestroyParticle(0f));
    }

    /// <summary>Bounces the shot off what it touched, then ends it.</summary>
    private void Deflect(Collider other)
    {
        setting?.Pool?.InstangeObj2(Transform.Position + new Vector3(0f, 0f, -DeflectEffectBack), Transform.Rotation);
        if (rb is not null)
        {
            rb.UseGravity = true;
            rb.Drag = DeflectDrag;
            var p = other.NearestPointOnBounds(Transform.Position);
            var d = p - startPos;
            d = d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.Zero;
            // Reflected about the closest point itself, taken as a normal without normalising it.
            var r = d - 2f * Vector3.Dot(p, d) * p;
            rb.AddImpulse(r * bounceForce);
        }
        if (playerShotFlg)
        {
            StartRoutine(DestroyParticle(0f));
        }
        else
        {
            Runtime.Destroy(Object);
        }
    }
}
