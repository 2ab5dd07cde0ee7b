/*
 * Auras write a strength into one slot of statsuChange, and StatusStep, run by the search routine,
 * turns those strengths into effects over time. DoStasuCahnge fills a slot and ResetStasuCahnge
 * empties it again, while freeze, burn and healing each count up their own seconds between
 * effects. Freezing takes two stages: the build-up schedules OnFrooze, which calls Froosen only if
 * the aura still holds. Delayed steps are scheduled by method name, so a Cancel before a Schedule
 * restarts the wait instead of leaving two pending.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The seven status slots, their timers, and freezing, healing, acid and burning.</summary>
public sealed partial class EnemyScript
{
    /// <summary>Enemies that are never frozen.</summary>
    private static readonly int[] FreezeImmune = [26, 27, 43, 44];

    /// <summary>Fighters this deep or deeper are never frozen.</summary>
    private const float FreezeImmuneZ = 45f;

    private const float FreezeSeconds = 3f;
    private const float AcidSeconds = 5f;

    /// <summary>An aura reaches the fighter: the slot keeps the stronger amount.</summary>
    public void DoStasuCahnge(int slot, int amount)
    {
        // Other enemy types keep their slots unchanged here, but a boss of such a type still
        // starts the timer below.
        if (enemyType == Brasmoor.Game.enemyType.NORMAL)
        {
            Strengthen(slot, amount);
        }

        if (bossFlg)
        {
            // Restarting the wait means a boss loses its statuses 2 s after the latest aura
            // contact, not the first.
            Cancel(nameof(AllStatuReset));
            Schedule(nameof(AllStatuReset), 2f);
        }
    }

    private void Strengthen(int slot, int amount)
    {
        switch (slot)
        {
            case StatusSlot.STATUS_ATTACK_UP when statsuChange[slot] < amount:
                statsuChange[slot] = amount;
                hPBarObjScript?.ShowAttackUpIcon(true);
                break;
            // This slot keeps the lowest value, so amounts must be negative to enter an empty one:
            // from 0, -20 is stored and a later -10 is refused.
            case StatusSlot.STATUS_ATTACK_DOWN when amount < statsuChange[slot]:
                statsuChange[slot] = amount;
                break;
            case StatusSlot.STATUS_REGEN when statsuChange[slot] < amount:
                // A soldier never gets less than its own regeneration: with SoldierRegen 5, an
                // aura of 2 arriving at an empty slot stores 5.
                statsuChange[slot] = PlayerFlg ? Math.Max(amount, SoldierRegen) : amount;
                break;
            case StatusSlot.STATUS_DAMAGE_CUT or StatusSlot.STATUS_FREEZE or StatusSlot.STATUS_BURN or StatusSlot.STATUS_UNDYING
                when statsuChange[slot] < amount:
                statsuChange[slot] = amount;
                break;
        }
    }

    /// <summary>An aura leaves: the slot empties, and auras still touching are read again for 0.1 s.</summary>
    public void ResetStasuCahnge(int slot, int amount)
    {
        // The slot number comes from the aura, so one outside the array is dropped before it can
        // index statsuChange.
        if (slot is < 0 or >= StatusSlot.COUNT)
        {
            return;
        }

        statsuChange[slot] = 0;
        switch (slot)
        {
            case StatusSlot.STATUS_ATTACK_UP:
                hPBarObjScript?.ShowAttackUpIcon(false);
                break;
            case StatusSlot.STATUS_FREEZE:
                // Build-up must begin again from zero, or the next cold aura would freeze the
                // fighter early.
                frozenAddTime = 0f;
                break;
            case StatusSlot.STATUS_BURN:
                flameAddTime = 0f;
                break;
            case StatusSlot.STATUS_REGEN when PlayerFlg:
                // For a soldier, leaving the aura falls back to its own regeneration rather than
                // to 0.
                statsuChange[slot] = SoldierRegen;
                break;
        }
        // The slot was emptied even if a second aura of the same kind still touches; while this
        // flag is up, OnTriggerStay fills it again.
        checkTorgerFlg = true;
        Schedule(nameof(OffcheckTorgerFlg), 0.1f);
    }

    public void OffcheckTorgerFlg() => checkTorgerFlg = false;

    public void AllStatuReset() => Array.Clear(statsuChange);

    private static int SoldierRegen => GlobalParam.rericAbirty[RericAbirtyKind.UNIT_REGEN];

    /// <summary>The status part of the search routine, every 0.1 s: freeze build-up, burn, regeneration, last stand.</summary>
    private void StatusStep()
    {
        var freeze = statsuChange[StatusSlot.STATUS_FREEZE];
        if (freeze >= 1)
        {
            frozenAddTime += SearchInterval;
            // The strength doubles as the build-up time in hundredths of a second: 50 needs a
            // little over 0.5 s, so a higher number freezes more slowly.
            if (frozenAddTime > freeze / 100f)
            {
                DoFroozen();
                frozenAddTime = 0f;
            }
        }
        var burn = statsuChange[StatusSlot.STATUS_BURN];
        if (burn >= 1)
        {
            flameAddTime += SearchInterval;
            if (flameAddTime > 1f)
            {
                GetFlameDamage(burn);
                flameAddTime = 0f;
            }
        }
        if (!deadFlg)
        {
            HealTick(statsuChange[StatusSlot.STATUS_REGEN]);
            HealTick(statsuChange[StatusSlot.STATUS_UNDYING]);
        }
    }

    private void HealTick(int amount)
    {
        if (amount < 1)
        {
            return;
        }

        HealAddTime += SearchInterval;
        if (HealAddTime > 1f)
        {
            // Integer arithmetic rounds down: 5 % of 250 HP heals 12, and 5 % of 10 HP heals 0.
            DoHeal(amount * MaxHP / 100);
            HealAddTime = 0f;
        }
    }

    /// <summary>
    /// The random delay keeps fighters caught by the same aura from all freezing at the same
    /// instant.
    /// </summary>
    public void DoFroozen() => Schedule(nameof(OnFrooze), Random.Range(0.5f, 1f));

    public void OnFrooze()
    {
        // The aura may have gone or the fighter died during the delay, so both are checked again.
        if (statsuChange[StatusSlot.STATUS_FREEZE] > 0 && !deadFlg)
        {
            Froosen();
        }
    }

    /// <summary>Freezes the fighter now, for 3 s from the last freeze.</summary>
    public void Froosen()
    {
        if (FreezeImmune.Contains(enemyID) || Transform.Position.Z >= FreezeImmuneZ)
        {
            return;
        }

        if (!flosenFlg)
        {
            PlaySound(SeIndex.SE_FREEZE);
        }

        flosenFlg = true;
        if (animeter is not null)
        {
            animeter.Speed = 0f;
        }

        Cancel(nameof(EndFrozen));
        Schedule(nameof(EndFrozen), FreezeSeconds);
        // A freeze still waiting would otherwise fire during this one and push the thaw back.
        Cancel(nameof(OnFrooze));
        // A repeated freeze reuses the living effect; without a template the fighter still
        // freezes, only with no visual.
        if (coldEff is { IsAlive: true } || setting?.coldEff is not { } template)
        {
            return;
        }

        coldEff = Runtime.Instantiate(template, Transform.Position, template.Transform.Rotation, Transform);
        coldEff.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Thaws the fighter.</summary>
    public void EndFrozen()
    {
        if (animeter is not null)
        {
            animeter.Speed = 1f;
            animeter.Play("idle");
        }
        flosenFlg = false;
        RemoveFreezeEffect();
    }

    private void RemoveFreezeEffect()
    {
        Runtime.Destroy(coldEff);
        coldEff = null;
    }

    public void DoHeal(int amount)
    {
        HP = Math.Min(MaxHP, HP + amount);
        ShowHpOnBar();
        PlaceHealEffect(Transform.Position + Vector3.UnitY, Transform.Rotation);
    }

    /// <summary>Acid: the fighter's own blows and shots lose <paramref name="amount"/> for 5 s.</summary>
    public void DoAssid(int amount)
    {
        // A new dose replaces the old one, even a stronger one, and restarts the 5 s.
        assidPoint = amount;
        Cancel(nameof(OffAssid));
        Schedule(nameof(OffAssid), AcidSeconds);
    }

    public void OffAssid() => assidPoint = 0;

    /// <summary>One burn tick: <paramref name="percent"/> % of the maximum HP, at least 1.</summary>
    public void GetFlameDamage(int percent)
    {
        HitDamage(Math.Max(1, percent * MaxHP / 100), Vector3.Zero, 0f, Transform.Position);
        PlaySound(SeIndex.SE_BURN);
    }
}
