using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A shield carried by a fighter: it stops shots and breaks after its hits run out.</summary>
public sealed class ShealdScript : Component
{
    public int shealdHP;
    public EnemyScript? enemyScript;
    public bool dontBreakFlg;
    public Animator? anime;

    /// <summary>A shot dents the shield; while its carrier's body is on, the dent counts toward breaking it.</summary>
    public void HitSheald()
    {
        if (dontBreakFlg || enemyScript is not { IsAlive: true } carrier)
        {
            return;
        }
        carrier.HiSheald();
        if (carrier.col is not { Enabled: true })
        {
            return;
        }
        shealdHP--;
        if (shealdHP <= 0)
        {
            ShealdBreak();
        }
    }

    /// <summary>Breaks the shield; a living carrier flinches.</summary>
    public void ShealdBreak()
    {
        if (enemyScript is { IsAlive: true, deadFlg: false, col.Enabled: true })
        {
            anime?.Play("Hit0", -1, 0f);
        }
        Runtime.Destroy(Object);
    }
}
