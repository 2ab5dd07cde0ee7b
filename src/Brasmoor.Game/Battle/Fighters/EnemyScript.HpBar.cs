using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The fighter's HP bar: made at the first hit, kept over the fighter, handed back after death.</summary>
public sealed partial class EnemyScript
{
    /// <summary>Makes the HP bar: a boss's own, else one from the soldier or enemy bar pool.</summary>
    public void InstaCeHPBar()
    {
        if (HPBarPos is null)
        {
            return;
        }

        var bar = bossFlg
            ? (setting?.bossHPBar is { } template ? Runtime.Instantiate(template, HPBarPos.LocalPosition, Quaternion.Identity) : null)
            : PlaceHpBar(HPBarPos.Position);
        if (bar is null)
        {
            return;
        }
        // A user-interface bar sits on its world point; a bar in the world keeps the place it was made at.
        var onScreen = bar.Find<WorldBar>() is not null;
        if (setting?.damageCanvas is { } canvas)
        {
            bar.Transform.SetParent(canvas, keepWorldPose: !onScreen);
        }

        if (onScreen)
        {
            bar.Transform.LocalPosition = Vector3.Zero;
        }

        hpBar = bar.Transform;
        hpBarSlider = bar.Find<Slider>() ?? bar.FindBelow<Slider>(includeHidden: true);
        hPBarObjScript = bar.Find<HPBarObj>() ?? bar.FindBelow<HPBarObj>(includeHidden: true);
        PlaceBar(hpBar);
        if (hpBarSlider is not null)
        {
            hpBarSlider.Max = MaxHP;
            hpBarSlider.Value = HP;
        }
        if (hPBarObjScript is not null)
        {
            hPBarObjScript.ResetIcon();
            if (statsuChange[StatusSlot.STATUS_ATTACK_UP] > 0)
            {
                hPBarObjScript.ShowAttackUpIcon(true);
            }
        }
    }

    private void ShowHpOnBar()
    {
        if (hpBarSlider is { IsAlive: true })
        {
            hpBarSlider.Value = HP;
        }
    }

    /// <summary>Every frame while alive: the bar stands over the fighter, facing the heroine's camera.</summary>
    private void HpBarFollow()
    {
        if (hpBar is null)
        {
            return;
        }
        // A soldier's pooled bar goes back to its pool when it hides; another soldier may take it next.
        if (!hpBar.Object.IsAlive || (PlayerFlg && !hpBar.Object.ActiveSelf))
        {
            ForgetBar();
            return;
        }
        PlaceBar(hpBar);
    }

    private void PlaceBar(Transform bar)
    {
        if (HPBarPos is null)
        {
            return;
        }

        var point = HPBarPos.Position;
        if (bar.Object.Find<WorldBar>() is { } follower)
        {
            // User interface always faces the player.
            follower.WorldPoint = point;
            return;
        }
        bar.Position = point;
        if (HeroineCamera is { } camera)
        {
            bar.Rotation = camera.Rotation;
        }
    }

    /// <summary>After death, the bar is handed back to the enemy bar pool and forgotten.</summary>
    private void HpBarAfterDeath()
    {
        if (hpBar is null)
        {
            return;
        }

        if (hpBar.Object.IsAlive)
        {
            ReturnHpBar(hpBar.Object);
        }

        ForgetBar();
    }

    private void ForgetBar()
    {
        hpBar = null;
        hpBarSlider = null;
        hPBarObjScript = null;
    }
}
