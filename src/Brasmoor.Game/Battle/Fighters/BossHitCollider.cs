using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A weak point of a boss: a hit on its trigger volume does double damage to the boss.</summary>
public sealed class BossHitCollider : Component
{
    /// <summary>The fixed combo factor of the heroine's shots on a weak point.</summary>
    private const float ComboFactor = 0.02f;

    public EnemyScript? bossEnemyScript;

    protected override void OnTriggerEnter(Collider other)
    {
        // A dead boss's weak point takes no hits: a hit would give the corpse a new HP bar that nothing removes.
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME || other.Object.Tag != "PlayerAttack" || bossEnemyScript is not { IsAlive: true, deadFlg: false } boss)
        {
            return;
        }

        var position = Transform.Position;
        var toOther = other.Transform.Position - position;
        var dir = toOther.LengthSquared() > 1e-12f ? Vector3.Normalize(toOther) : Vector3.Zero;
        var damage = 0;
        var knockBack = 0f;
        if (other.Find<SohtObjScript>() is { } shot)
        {
            damage = shot.ATK;
            knockBack = shot.hitBackKeisuu;
            if (shot.playerShotFlg)
            {
                damage += (int)(shot.ATK * GlobalParam.comboCount * (GlobalParam.rericAbirty[RericAbirtyKind.COMBO_DAMAGE_UP] / 100 + ComboFactor));
            }
        }
        else if (other.FindInParents<EnemyScript>() is { } soldier)
        {
            damage = soldier.Blow;
            knockBack = soldier.hitBackKeisuu;
        }
        boss.HitDamage(2 * damage, dir, knockBack, position);
        boss.PlaceBossHitEffect(position, Transform.Rotation);
    }
}
