using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>How big each fighter is, and what it looks like.</summary>
internal static class FighterLooks
{
    /// <summary>An enemy's size from its hit points in the table: from 0.8 (100 %) growing by a quarter per doubling, at most 2.4.</summary>
    public static float EnemySize(int id)
    {
        var hpPer = Math.Max(EnemyData.EnemyDatas[id, EnemyRow.hpPer], 100);
        return Math.Min(0.8f + 0.25f * MathF.Log2(hpPer / 100f), 2.4f);
    }

    /// <summary>Soldiers stand a little taller than the smallest enemies; defenders and the sandbag are bulkier.</summary>
    public static float SoldierSize(int unitType) => unitType switch
    {
        UnitType.DEFENDER => 1.15f,
        UnitType.SANDBAG => 0.9f,
        _ => 1f,
    };

    public static void DressEnemy(SceneObject root, EnemyScript fighter, int id, FighterBuild build)
    {
        if (!fighter.castamZombieFlg)
            return;
        fighter.zombieObj = new SceneObject?[3];
        for (var i = 0; i < fighter.zombieObj.Length; i++)
        {
            var variant = Templates.CreateChild(root, "Look" + i);
            if (i > 0)
                variant.Hide();
            fighter.zombieObj[i] = variant;
        }
    }

    public static void DressSoldier(SceneObject root, EnemyScript fighter, int unitType, FighterBuild build)
    {
    }

    public static void DressShot(SceneObject shot, int id, bool blast)
    {
    }

    public static void DressSoldierShot(SceneObject shot, int unitType)
    {
    }
}
