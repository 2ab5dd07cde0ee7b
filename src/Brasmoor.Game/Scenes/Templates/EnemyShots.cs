using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The shots of the ranged enemies; speed, lifetime and damage are given by the fighter that fires them.</summary>
internal static class EnemyShots
{
    /// <summary>The bomber's blast: a ball that stays for its lifetime and hurts everything it reaches, once each.</summary>
    public const float BlastRadius = 3f;

    /// <summary>The shot of enemy <paramref name="id"/>, or null for an enemy without one (melee and summoners).</summary>
    public static SceneObject? For(int id)
    {
        var kind = EnemyData.EnemyDatas[id, EnemyRow.attackKind];
        if (kind is < AttackKind.ATTACK_SHOT_DOWNFIELD or > AttackKind.ATTACK_SLOW_SHOT)
        {
            return null;
        }

        var blast = id == EnemyTemplates.BomberId;
        var shot = FighterParts.Shot($"EnemyShot_{id}", "EnemyAttack", BattleLayers.EnemyAttack, blast ? BlastRadius : FighterParts.ShotRadius);
        shot.DontdestroyFlg = blast;
        FighterLooks.DressShot(shot.Object, id, blast);
        return shot.Object;
    }
}
