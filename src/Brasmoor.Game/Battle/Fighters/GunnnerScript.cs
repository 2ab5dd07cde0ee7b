using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Sits on a fighter's child model whose animation raises the blow, and passes it on to the fighter.</summary>
public sealed class GunnnerScript : Component
{
    public EnemyScript? enemyScript;

    public void ShowAttackEff1()
    {
        if (enemyScript is not { IsAlive: true } fighter)
        {
            return;
        }

        fighter.ShowAttackEff1();
        fighter.animeter?.Play("idle");
    }
}
