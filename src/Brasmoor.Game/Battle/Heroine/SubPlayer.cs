using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A helper archer: follows the heroine sideways while a touch is held and shoots on its own.</summary>
public sealed class SubPlayer : Component
{
    private const float KeepShare = 0.8f;
    private const float DepthAhead = 1.5f;
    private const float BaseInterval = 0.25f;
    private const float MuzzleFlashSeconds = 0.1f;

    public Animator? anime;
    public float Xpos;
    public SettingManerger? setting;
    public SceneObject? mazzleFlash;

    protected override void OnSceneStart() => StartRoutine(nameof(AutoPlay));

    protected override void OnFrame()
    {
        if (!Runtime.Pointer.IsHeld || setting?.playerControoler is not { } heroine)
        {
            Rest();
            return;
        }
        var h = heroine.Transform.Position;
        var x0 = Transform.Position.X;
        // Each frame closes 20 % of the gap to the post beside the heroine.
        var x = h.X + Xpos + (x0 - (h.X + Xpos)) * KeepShare;
        Transform.Position = new Vector3(x, h.Y, h.Z + DepthAhead);
        var moved = x0 - x;
        if (moved > 0f)
        {
            anime?.Play("Move1");
        }
        else if (moved < 0f)
        {
            anime?.Play("Move2");
        }
        else
        {
            Rest();
        }
        anime?.SetFloat("animeSpeed", Math.Max(5f * Math.Abs(moved), 1f));
    }

    public void OffmazzleFlash() => mazzleFlash?.Hide();

    /// <summary>A level-0 arrow every 0.25 s divided by the helper level, read again before each shot.</summary>
    private IEnumerator AutoPlay()
    {
        while (true)
        {
            if (GlobalParam.nowStep == GlobalParam.STEP.GAME)
            {
                Shoot();
            }
            // A level of 0 (the run reset inside the scene) makes an endless wait: the archer stops.
            yield return Wait.For(BaseInterval / SkillSlotKind.StatsuLevel(3));
        }
    }

    private void Shoot()
    {
        var pools = setting?.poolObj ?? [];
        var at = mazzleFlash?.Transform.Position ?? Transform.Position;
        if (pools.Length > 0 && pools[0]?.Place(at) is { } placed && placed.Find<SohtObjScript>() is { } arrow)
        {
            // The helpers shoot where the heroine aims.
            if (setting?.playerControoler is { } heroine)
            {
                arrow.Transform.Rotation = heroine.AimRotation(at, arrow.speed);
            }
            arrow.ATK = GlobalParam.ATK;
            arrow.playerShotFlg = true;
            arrow.setting = setting;
        }
        mazzleFlash?.Show();
        Schedule(nameof(OffmazzleFlash), MuzzleFlashSeconds);
        setting?.soundController?.SoundPlay(SeIndex.SE_SHOT);
    }

    private void Rest()
    {
        anime?.SetFloat("animeSpeed", 1f);
        anime?.Play("Move0");
    }
}
