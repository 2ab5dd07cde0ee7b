/*
 * Applies status effects to the heroine's shared HP, her animator and a table of effect strengths
 * indexed by slot. DoStasuCahnge keeps the strongest value per slot until ResetStasuCahnge zeroes
 * it, except that the undying slot heals at once and stores nothing. A freeze runs on its own
 * timer, from DoFroozen to EndFrozen.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The heroine's status operations. She has no HP in battle, so none of them has a visible effect there.</summary>
public sealed partial class PlayerControoler
{
    private const float FrozenSeconds = 3f;

    // Status slots as the fighters number them.
    private const int AttackDownSlot = 1;
    private const int FreezeSlot = 3;
    private const int BurnSlot = 4;
    private const int UndyingSlot = 6;

    /// <summary>
    /// n is a percentage of MaxHP, rounded toward zero: 5 of 250 takes 12.
    /// </summary>
    public void GetFlameDamage(int n) => GlobalParam.HP -= n * GlobalParam.MaxHP / 100;

    /// <summary>Stops the animator for 3 s; a freeze while frozen starts the 3 s again and keeps the speed saved first.</summary>
    public void DoFroozen()
    {
        if (animeter is not null)
        {
            // Saving again while frozen would store 0, and EndFrozen would then leave the animator
            // stopped.
            if (!flosenFlg)
            {
                tmpAnimerterSpeed = animeter.Speed;
            }
            animeter.Speed = 0f;
        }
        flosenFlg = true;
        // Otherwise the earlier end would still come: frozen at 0 s and again at 2 s, she must
        // thaw at 5 s, not 3 s.
        Cancel(nameof(EndFrozen));
        Schedule(nameof(EndFrozen), FrozenSeconds);
    }

    public void EndFrozen()
    {
        if (animeter is not null)
        {
            animeter.Speed = tmpAnimerterSpeed;
        }
        flosenFlg = false;
    }

    public void DoHeal(int n)
    {
        GlobalParam.HP = Math.Min(GlobalParam.HP + n, GlobalParam.MaxHP);
        setting?.Pool?.InstangeObj5(Transform.Position + Vector3.UnitY, Transform.Rotation);
    }

    public void DoStasuCahnge(int koukaID, int koukaNum)
    {
        switch (koukaID)
        {
            case AttackDownSlot:
                // Here the lower number is the stronger one: -20 stays when -10 follows.
                if (koukaNum < statsuChange[koukaID])
                {
                    statsuChange[koukaID] = koukaNum;
                }
                break;
            case UndyingSlot:
                DoHeal(koukaNum * GlobalParam.MaxHP / 100);
                break;
            case >= 0 and < 7:
                if (koukaNum > statsuChange[koukaID])
                {
                    statsuChange[koukaID] = koukaNum;
                }
                break;
        }
    }

    public void ResetStasuCahnge(int koukaID, int koukaNum)
    {
        // The cast turns a negative ID into a huge number, so one comparison rejects both ends.
        if ((uint)koukaID >= (uint)statsuChange.Length)
        {
            return;
        }
        statsuChange[koukaID] = 0;
        if (koukaID == BurnSlot)
        {
            flameAddTime = 0f;
        }
        else if (koukaID == FreezeSlot)
        {
            frozenAddTime = 0f;
        }
    }

    public void StartGetPos()
    {
        playerPos = Transform.Position;
        tmpDiff = Vector3.Zero;
        // Without a camera mousePos keeps its earlier value.
        if (mainCamera is not null)
        {
            mousePos = mainCamera.ScreenToWorld(new Vector3(PointerOnScreen(), 0f));
        }
    }
}
