using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The enemy templates: one per enemy id, built from the enemy's table row, and the boss templates, each a larger
/// enemy with a weak point on its head. Enemies face −z, toward the barricade.
/// </summary>
internal static class EnemyTemplates
{
    /// <summary>Enemies whose look, walk speed and death vary from one copy to the next: the rank-and-file walkers.</summary>
    private static readonly int[] Crowd = [0, 1, 2];

    /// <summary>Heavy enemies whose swing hits everyone in reach.</summary>
    private static readonly int[] Sweepers = [13, 14, 26];

    /// <summary>What summoners and the last enemy call up: (enemy id, summoned id, how many).</summary>
    private static readonly (int Id, int Summoned, int Count)[] Summons = [(34, 0, 3), (35, 1, 3), (36, 2, 3), (44, 10, 3)];

    public const int ItemCarrierId = 24;
    public const int BomberId = 25;

    /// <summary>How much bigger a boss is than the enemy it is made from.</summary>
    public const float BossScale = 1.6f;

    public static SceneObject Enemy(int id) => Build(id, $"Enemy_{id}", boss: false, carrier: false);

    public static SceneObject ItemCarrier() => Build(ItemCarrierId, "ItemCarrier", boss: false, carrier: true);

    /// <summary>Boss template <paramref name="number"/> is enemy <paramref name="number"/> mod 45, as a boss.</summary>
    public static SceneObject Boss(int number) => Build(number % EnemyData.EnemyDatas.GetLength(0), $"Boss_{number}", boss: true, carrier: false);

    private static SceneObject Build(int id, string name, bool boss, bool carrier)
    {
        var row = Row(id);
        var build = FighterBuild.OfSize(FighterLooks.EnemySize(id));
        var root = Templates.CreateRoot(name);
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var fighter = FighterParts.Body(root, build, "Enemy", BattleLayers.EnemyBody);
        fighter.enemyID = id;
        fighter.bossFlg = boss;
        fighter.itemDropEnemyFlg = carrier;
        fighter.bomEnemyFlg = id == BomberId;
        fighter.rangeAttackFlg = Sweepers.Contains(id);
        fighter.castamZombieFlg = Crowd.Contains(id);
        fighter.RandamDeadFlg = Crowd.Contains(id);
        foreach (var (summoner, summoned, count) in Summons)
        {
            if (summoner == id)
            {
                fighter.deadInstanceEnemyID = summoned;
                fighter.deadInstanceEnemyNum = count;
            }
        }

        var attackKind = row[EnemyRow.attackKind];
        var reach = MathF.Sqrt(row[EnemyRow.AttackDistance] / 100f);
        var searchRadius = attackKind == AttackKind.ATTACK_MELEE ? MathF.Max(reach * 1.5f, 1.5f) : MathF.Max(reach, 1.5f);
        fighter.targetCheckCollider = FighterParts.SearchVolume(root, build, searchRadius, BattleLayers.EnemySearch);
        fighter.HPBarPos = FighterParts.Anchor(root, "HPBarPos", new Vector3(0f, build.Height + 0.4f, 0f));
        fighter.gateHitObj = FighterParts.Anchor(root, "GateHit", new Vector3(0f, build.Height * 0.5f, build.Radius + 0.3f));
        if (attackKind == AttackKind.ATTACK_MELEE)
        {
            fighter.attackEff = FighterParts.MeleeColliders(root, build, reach, "EnemyAttack", BattleLayers.EnemyMelee, new Color(1f, 0.3f, 0.2f));
        }

        if (row[EnemyRow.koukaID] != -1)
        {
            fighter.sutastuChangeScript = FighterParts.Aura(root);
        }

        fighter.ShotObj = EnemyShots.For(id);

        FighterLooks.DressEnemy(root, fighter, id, build);
        fighter.animeter ??= FighterParts.Animator(root, row[EnemyRow.attackTime] / 100f);
        if (boss)
        {
            FighterParts.WeakPoint(root, build, fighter);
            root.Transform.LocalScale = new Vector3(BossScale);
        }
        return root;
    }

    private static int[] Row(int id)
    {
        var table = EnemyData.EnemyDatas;
        var row = new int[table.GetLength(1)];
        for (var c = 0; c < row.Length; c++)
        {
            row[c] = table[id, c];
        }

        return row;
    }
}
