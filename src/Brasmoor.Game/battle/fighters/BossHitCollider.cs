using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A weak point of a boss: a hit on its trigger volume does double damage to the boss.</summary>
public sealed class BossHitCollider : Component
{
    public EnemyScript? bossEnemyScript;
}
