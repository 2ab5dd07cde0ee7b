using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Registers every fighter template: the enemies by enemy id (the scene's <c>EnemyDataBuilder.enemyObj</c>
/// entries), the special enemies the wave spawner sends (<c>FloorBuilder.specialEnemyObj</c>), the boss templates
/// "Enemy/Enemy_" + a boss template number and the soldiers "NPC/NPC_" + a <see cref="UnitType"/>.
/// </summary>
public static class FighterTemplates
{
    public const string EnemyPrefix = "Enemies/Enemy_";
    public const string BossPrefix = "Enemy/Enemy_";
    public const string SoldierPrefix = "NPC/NPC_";

    /// <summary>The item carrier, <c>specialEnemyObj[0]</c>: enemy 24, which drops an item when it falls and is never counted.</summary>
    public const string ItemCarrierPath = "Enemies/ItemCarrier";

    /// <summary>The bomber, <c>specialEnemyObj[1]</c>: the template of enemy 25.</summary>
    public const string BomberPath = EnemyPrefix + "25";

    /// <summary>The template of enemy <paramref name="enemyId"/> (0 to 44).</summary>
    public static string EnemyPath(int enemyId) => EnemyPrefix + enemyId;

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Templates;
        for (var id = 0; id < EnemyData.EnemyDatas.GetLength(0); id++)
        {
            var enemy = id;
            templates.Register(EnemyPath(enemy), () => EnemyTemplates.Enemy(enemy));
        }
        templates.Register(ItemCarrierPath, EnemyTemplates.ItemCarrier);
        foreach (var number in EnemyData.BossMonstarEncountData.Distinct())
        {
            templates.Register(BossPrefix + number, () => EnemyTemplates.Boss(number));
        }

        for (var unitType = 0; unitType < PlayerData.NPCDatas.GetLength(0); unitType++)
        {
            var type = unitType;
            templates.Register(SoldierPrefix + type, () => SoldierTemplates.Soldier(type));
        }
    }
}
