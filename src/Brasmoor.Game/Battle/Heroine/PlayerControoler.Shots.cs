using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Ordinary arrows: the drag-mode fire timer and the volley from the arrow pools.</summary>
public sealed partial class PlayerControoler
{
    public const int MaxVolley = 8;

    private const float VolleySpacing = 0.3f;
    private const float MuzzleFlashSeconds = 0.1f;

    /// <summary>The fire timer of drag mode, on frames a touch is held: volleys at most every 0.15 s, surplus as extra arrows.</summary>
    private void FireStep()
    {
        if (skillDoFlg || bulletNum < 1)
        {
            return;
        }
        var dt = Runtime.Time.DeltaTime;
        addAttackTime += dt + dt * attackTimeBairitu;
        if (addAttackTime < Math.Max(attackSpeed, maxShottime))
        {
            return;
        }
        mazzleFlasf?.Show();
        Schedule(nameof(OffMazzleFlash), MuzzleFlashSeconds);
        var n = SkillSlotKind.StatsuLevel(4) + 1;
        addAttackTime = 0f;
        // An interval shorter than the shortest time between volleys becomes extra arrows; a broken interval adds none.
        if (attackSpeed <= maxShottime && attackSpeed > 0f)
        {
            shotSabunTime += maxShottime - attackSpeed;
            while (shotSabunTime >= attackSpeed)
            {
                shotSabunTime -= attackSpeed;
                n++;
            }
        }
        InstanceShotObj(n);
    }

    /// <summary>
    /// One volley of <paramref name="num"/> arrows: up to 8, spread sideways from the laser; beyond 8 the arrows
    /// rise in level (damage and pool). Also the attack animation's event in automatic and tap-aim modes.
    /// </summary>
    public void InstanceShotObj(int num)
    {
        int count;
        var baseLevel = 0;
        var raised = 0;
        if (num >= MaxVolley)
        {
            count = MaxVolley;
            baseLevel = num / MaxVolley - 1;
            raised = num % MaxVolley;
        }
        else
        {
            count = Math.Max(num, 0);
        }
        var pools = setting?.poolObj ?? [];
        var laserX = leaer?.Transform.Position.X ?? Transform.Position.X;
        var muzzle = mazzleFlasf?.Transform.Position ?? Transform.Position;
        Quaternion? facing = null;
        for (var i = 0; i < count && pools.Length > 0; i++)
        {
            var x = laserX;
            if (i % 2 == 1)
            {
                x -= VolleySpacing * ((i + 1) / 2);
            }
            else if (i > 0)
            {
                x += VolleySpacing * (i / 2);
            }
            var level = baseLevel + (i < raised ? 1 : 0);
            if (pools[level % pools.Length]?.Place(new Vector3(x, muzzle.Y, muzzle.Z)) is { } placed
                && placed.Find<SohtObjScript>() is { } arrow)
            {
                facing ??= AimRotation(new Vector3(laserX, muzzle.Y, muzzle.Z), arrow.speed);
                arrow.Transform.Rotation = facing.Value;
                arrow.ATK = GlobalParam.ATK * (level + 1);
                arrow.ATK += (int)(arrow.ATK * atkBairitu);
                arrow.ShotColor(level);
                arrow.setting = setting;
                arrow.playerShotFlg = true;
            }
            bulletNum--;
            ShowBulletNum();
            if (bulletNum <= 0)
            {
                DoReload();
                break;
            }
        }
        if (GlobalParam.audioFlg)
        {
            setting?.soundController?.SoundPlay(SeIndex.SE_SHOT);
        }
    }

    public void OffMazzleFlash() => mazzleFlasf?.Hide();

    /// <summary>
    /// The facing of an arrow of speed <paramref name="shotSpeed"/> leaving <paramref name="from"/>: level, toward the
    /// reticle in drag mode, where it meets the automatic target in automatic mode and toward the tap-aim point in
    /// tap-aim mode; straight ahead when there is none.
    /// </summary>
    public Quaternion AimRotation(Vector3 from, float shotSpeed)
    {
        Vector3? aim = SaveStore.GetInt(SaveKeys.AutoMode) switch
        {
            DragMode => sc?.dragObj1?.Position,
            AutomaticMode when LiveTarget is { } target => AimLead.Point(from, target.Position, ObservedVelocity(target), shotSpeed),
            TapAimMode => targetPos?.Position,
            _ => null,
        };
        var toward = aim is { } point ? point - from : Transform.Forward;
        toward.Y = 0f;
        return toward.LengthSquared() > 1e-12f ? Transform.LookRotation(toward, Vector3.UnitY) : Transform.Rotation;
    }

}
