using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Ammunition: reload, the ammunition pick-up, regeneration and super time.</summary>
public sealed partial class PlayerControoler
{
    public const string ReloadState = "Reload";
    public const string ReloadIdleState = "Ready";
    public const int ReloadLayer = 1;

    private const float ReloadSoundSeconds = 0.5f;
    private const float RegenerationTick = 0.1f;
    private const float SuperTimeSeconds = 6f;
    private const float SuperTimeDamage = 1.5f;

    private bool reloading;

    /// <summary>
    /// Starts the reload, which ends with the "Reload" state's end event; in super time it ends at once.
    /// A reload under way runs on, so that shots fired meanwhile cannot hold it off for ever.
    /// </summary>
    public void DoReload()
    {
        if (superTimeFlg)
        {
            EndReload();
            return;
        }
        if (reloading)
        {
            return;
        }
        reloading = true;
        if (animeter is not null)
        {
            animeter.Speed = 1f + GlobalParam.rericAbirty[RericAbirtyKind.RELOAD_SPEED_UP] / 100f;
            animeter.Play(ReloadState, ReloadLayer, 0f);
        }
        reroalObj?.Show();
        StartRoutine(nameof(ReloadSE));
    }

    private IEnumerator ReloadSE()
    {
        while (true)
        {
            setting?.soundController?.SoundPlay(SeIndex.SE_RELOAD);
            yield return Wait.For(ReloadSoundSeconds);
        }
    }

    /// <summary>Refills the arrows; a reload ended early (by a pick-up or in super time) is cut short, so its end cannot refill again.</summary>
    public void EndReload()
    {
        reloading = false;
        if (animeter is not null)
        {
            animeter.Speed = 1f;
            if (animeter.IsInState(ReloadState, ReloadLayer))
            {
                animeter.Play(ReloadIdleState, ReloadLayer);
            }
        }
        bulletNum = maxBulletNum;
        ShowBulletNum();
        reroalObj?.Hide();
        StopRoutine(nameof(ReloadSE));
    }

    /// <summary>The ammunition pick-up: ends any reload and adds half the capacity on top of a full load.</summary>
    public void AddAMMO()
    {
        EndReload();
        bulletNum += (int)(maxBulletNum * 0.5f);
        ShowBulletNum();
    }

    /// <summary>Refills by the relic's share of the capacity every 0.1 s while no touch is held (drag mode).</summary>
    private void RegenerationStep()
    {
        var regeneration = GlobalParam.rericAbirty[RericAbirtyKind.AMMO_REGEN];
        if (regeneration < 1 || bulletNum < 1)
        {
            return;
        }
        bulletAddTime += Runtime.Time.DeltaTime;
        if (bulletAddTime >= RegenerationTick && bulletNum < maxBulletNum)
        {
            bulletNum += maxBulletNum * regeneration / 100;
            ShowBulletNum();
            bulletAddTime = 0f;
        }
    }

    /// <summary>The super-time pick-up: 2.5 times the damage and twice the fire rate for 6 s from the last pick-up.</summary>
    public void DoSuperTime()
    {
        atkBairitu = SuperTimeDamage;
        attackTimeBairitu = 1f;
        superTimeFlg = true;
        Cancel(nameof(EndSuperTime));
        Schedule(nameof(EndSuperTime), SuperTimeSeconds);
        superTimeEff?.Show();
    }

    public void EndSuperTime()
    {
        superTimeEff?.Hide();
        attackTimeBairitu = 0f;
        superTimeFlg = false;
        atkBairitu = 0f;
    }
}
