using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A slot of a group template: filled by an enemy of rank <see cref="enemyType"/>, or by the day's boss.</summary>
public sealed class EnemyPosSet : Component
{
    public int enemyType;
    public bool bossFlg;
}
