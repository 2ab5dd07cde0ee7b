/*
 * Decides whom a fighter attacks and when, from a timed search routine and from trigger and
 * contact events. Events set nowTarget, or gateAttackFlg for the gate, and SearchStep then checks
 * the range and calls DoAttack once attackAddTime has reached attackTime. attackRangeFlg is
 * cleared at the start of a search step and raised while an attack is possible; the exit and
 * contact handlers read it so as not to drop or swap a target in mid-fight. Aura events are passed
 * to the status methods, for enemies and soldiers alike.
 */
using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Finding, keeping and losing the target: the search routine and the contact rules, told apart by tag.</summary>
public sealed partial class EnemyScript
{
    /// <summary>
    /// StatusStep adds this same value per pass, so the status timers hold true only while the
    /// routine waits exactly this long.
    /// </summary>
    private const float SearchInterval = 0.1f;

    /// <summary>Every 0.1 s until death: the target and range check, then the status timers.</summary>
    public IEnumerator TargetCheck()
    {
        // The loop has no exit of its own, so the routine must be stopped from outside.
        while (true)
        {
            SearchStep();
            StatusStep();
            yield return Wait.For(SearchInterval);
        }
    }

    private void SearchStep()
    {
        attackRangeFlg = false;
        if (Target is { } target)
        {
            // AttackDistance is compared with a squared length, so it holds a squared range: 25
            // reaches 5 units.
            if ((target.Position - Transform.Position).LengthSquared() < AttackDistance)
            {
                AttackCheck();
            }

            return;
        }
        // A shooter can fire at the gate without a Target, as the gate is held only as a flag.
        if (ShotObj is not null && gateAttackFlg)
        {
            AttackCheck();
            return;
        }
        if (targetCheckCollider is not null)
        {
            // Without a target the search volume blinks, on for one pass and off for the next,
            // until TakeTarget leaves it shown.
            targetCheckCollider.SetActive(!targetCheckCollider.ActiveSelf);
        }

        if (!gateAttackFlg && animeter is not null)
        {
            animeter.SetBool("AttackFlg1", false);
            animeter.SetBool("AttackFlg2", false);
        }
    }

    private void AttackCheck()
    {
        // The flag means in range, not striking, so it is raised even while the attack is still
        // recharging.
        attackRangeFlg = true;
        if (attackAddTime >= attackTime)
        {
            attackAddTime = 0f;
            DoAttack();
        }
    }

    private void TakeTarget(Transform target)
    {
        nowTarget = target;
        targetCheckCollider?.Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (deadFlg)
        {
            return;
        }

        var tag = other.Object.Tag;
        // Auras come before the split by side because they act on both enemies and soldiers.
        if (tag == "StastuChange")
        {
            if (other.Find<SutastuChange>() is { } aura)
            {
                DoStasuCahnge(aura.koukaID, aura.koukaNum);
            }

            return;
        }
        if (PlayerFlg)
        {
            SoldierTriggerEnter(other, tag);
        }
        else
        {
            EnemyTriggerEnter(other, tag);
        }
    }

    private void EnemyTriggerEnter(Collider other, string tag)
    {
        switch (tag)
        {
            case "PlayerAttack":
                HitByPlayerAttack(other);
                break;
            case "Player" when Target is null:
                TakeTarget(other.Transform);
                break;
            // The gate only counts for a shooter with no target; a melee enemy attacks it through
            // bodily contact instead.
            case "Gate" when ShotObj is not null && Target is null:
                targetCheckCollider?.Show();
                gateAttackFlg = true;
                break;
        }
    }

    private void SoldierTriggerEnter(Collider other, string tag)
    {
        if (tag == "EnemyAttack" && enemyType != Brasmoor.Game.enemyType.BLINKING)
        {
            HitByEnemyAttack(other);
        }
        else if (tag == "Enemy")
        {
            if (enemyType == Brasmoor.Game.enemyType.BLINKING)
            {
                ContactBlow(other);
            }
            else if (Target is null)
            {
                TakeTarget(other.Transform);
            }
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Runs only in the 0.1 s after an aura has left, to restore slots that a remaining aura
        // still feeds.
        if (checkTorgerFlg && !deadFlg && other.Object.Tag == "StastuChange" && other.Find<SutastuChange>() is { } aura)
        {
            DoStasuCahnge(aura.koukaID, aura.koukaNum);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        switch (other.Object.Tag)
        {
            // A target already in attack range is kept, even when its collider leaves the trigger.
            case "Player" when !attackRangeFlg:
                ResetTarget();
                break;
            case "Gate" when ShotObj is not null:
                ResetTarget();
                gateAttackFlg = false;
                break;
            case "StastuChange" when other.Find<SutastuChange>() is { } aura:
                ResetStasuCahnge(aura.koukaID, aura.koukaNum);
                break;
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (deadFlg || PlayerFlg || enemyType != Brasmoor.Game.enemyType.NORMAL || attackRangeFlg || tag is not ("Player" or "PlayerObj"))
        {
            return;
        }

        // Bodily contact overrides an earlier target; the reset must come first, since it sets
        // nowTarget to null.
        ResetTarget();
        TakeTarget(other.Transform);
        if (bomEnemyFlg)
        {
            DoBomb();
        }
    }

    protected override void OnContactStay(Collider other)
    {
        if (deadFlg || Target is not null)
        {
            return;
        }

        var tag = other.Object.Tag;
        var normal = enemyType == Brasmoor.Game.enemyType.NORMAL;
        // This branch does not look at enemyType, so enemies of special types also strike the gate
        // they press against.
        if (!PlayerFlg && tag == "Gate")
        {
            if (bomEnemyFlg)
            {
                DoBomb();
            }
            else if (attackAddTime >= attackTime)
            {
                attackAddTime = 0f;
                // Set together with the blow, so these flags stay untouched while the attack
                // recharges.
                attackRangeFlg = true;
                gateAttackFlg = true;
                DoAttack();
            }
        }
        else if (normal && (PlayerFlg ? tag == "Enemy" : tag == "Player"))
        {
            attackRangeFlg = true;
            // Set directly rather than through TakeTarget, so the search volume keeps its present
            // state.
            nowTarget = other.Transform;
            if (attackAddTime >= attackTime)
            {
                attackAddTime = 0f;
                DoAttack();
            }
        }
        else if (normal && !PlayerFlg && tag == "PlayerObj")
        {
            // Only takes the target; the attack follows from SearchStep once the range check
            // passes.
            TakeTarget(other.Transform);
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (PlayerFlg)
        {
            return;
        }

        switch (other.Object.Tag)
        {
            case "Gate":
                gateAttackFlg = false;
                break;
            case "PlayerObj":
                ResetTarget();
                break;
        }
    }

    /// <summary>Drops the target and stops.</summary>
    public void ResetTarget()
    {
        nowTarget = null;
        ResetStasu();
    }
}
