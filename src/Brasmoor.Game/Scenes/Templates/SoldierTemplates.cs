/*
 * Assembles a soldier template from its row in the soldier table and the size its looks give. The
 * body comes first; the attack kind and distance then decide whether a search volume, melee
 * colliders, or a shot with muzzles are added. Looks follow, and an animator is supplied last if
 * still missing. The fighter component holds the references to these pieces.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The soldier templates "NPC/NPC_0" to "NPC/NPC_8", one per <see cref="UnitType"/>, built from the soldier
/// table: melee soldiers swing melee colliders, shooters fire from their muzzles, the sandbag only stands.
/// Soldiers face +z, toward the enemies.
/// </summary>
internal static class SoldierTemplates
{
    public static SceneObject Soldier(int unitType)
    {
        var table = PlayerData.NPCDatas;
        var build = FighterBuild.OfSize(FighterLooks.SoldierSize(unitType));
        var root = Templates.CreateRoot($"NPC_{unitType}");
        var fighter = FighterParts.Body(root, build, "Player", BattleLayers.SoldierBody);
        fighter.PlayerFlg = true;
        fighter.enemyID = unitType;

        var attackKind = table[unitType, EnemyRow.attackKind];
        var range = table[unitType, EnemyRow.AttackDistance];
        // The table holds the squared distance times 100, so 400 gives a reach of 2.
        var reach = MathF.Sqrt(range / 100f);
        // Distance 0 gives no search volume, and no melee colliders further down.
        if (range > 0)
        {
            // Melee soldiers search twice their reach but at least 3: reach 1 searches 3, reach 2
            // searches 4.
            var radius = attackKind == AttackKind.ATTACK_MELEE ? MathF.Max(reach * 2f, 3f) : reach;
            fighter.targetCheckCollider = FighterParts.SearchVolume(root, build, radius, BattleLayers.SoldierSearch);
        }
        fighter.HPBarPos = FighterParts.Anchor(root, "HPBarPos", new Vector3(0f, build.Height + 0.4f, 0f));
        fighter.gateHitObj = FighterParts.Anchor(root, "GateHit", new Vector3(0f, build.Height * 0.5f, build.Radius + 0.3f));
        if (attackKind == AttackKind.ATTACK_MELEE && range > 0)
        {
            fighter.attackEff = FighterParts.MeleeColliders(root, build, reach, "PlayerAttack", BattleLayers.PlayerAttack, new Color(0.6f, 0.85f, 1f));
        }

        if (attackKind is >= AttackKind.ATTACK_SHOT_DOWNFIELD and <= AttackKind.ATTACK_TWIN_SHOT)
        {
            fighter.ShotObj = SoldierShot(unitType);
            var muzzles = attackKind == AttackKind.ATTACK_TWIN_SHOT ? 2 : 1;
            fighter.mazzleFlash = new SceneObject?[muzzles];
            for (var i = 0; i < muzzles; i++)
            {
                // A single muzzle sits in the middle; a pair sits a quarter of the height to
                // either side, so height 2 gives x -0.5 and 0.5.
                var side = muzzles == 1 ? 0f : (i == 0 ? -0.25f : 0.25f);
                var muzzle = FighterParts.Anchor(root, "Muzzle" + i, new Vector3(side * build.Height, build.Height * 0.6f, build.Radius + 0.35f)).Object;
                muzzle.Hide();
                fighter.mazzleFlash[i] = muzzle;
            }
        }

        FighterLooks.DressSoldier(root, fighter, unitType, build);
        // Must come after the dressing, which may already have set an animator; one is added here
        // only while the field is null.
        fighter.animeter ??= FighterParts.Animator(root, table[unitType, EnemyRow.attackTime] / 100f);
        return root;
    }

    private static SceneObject SoldierShot(int unitType)
    {
        var shot = FighterParts.Shot($"SoldierShot_{unitType}", "PlayerAttack", BattleLayers.PlayerAttack, FighterParts.ShotRadius);
        FighterLooks.DressSoldierShot(shot.Object, unitType);
        return shot.Object;
    }
}
