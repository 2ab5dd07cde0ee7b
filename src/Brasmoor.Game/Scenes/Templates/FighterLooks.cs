using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// How big each fighter is and what it looks like: every enemy id and soldier type has a silhouette and colours
/// of its own, so that a player tells them apart at a glance. Enemies of one family share a silhouette and
/// differ in colour and gear; soldiers wear blue.
/// </summary>
internal static class FighterLooks
{
    private static readonly Color Bone = new(0.85f, 0.8f, 0.7f);
    private static readonly Color Steel = new(0.62f, 0.65f, 0.7f);
    private static readonly Color Wood = new(0.45f, 0.3f, 0.18f);
    private static readonly Color Gold = new(0.95f, 0.78f, 0.2f);
    private static readonly Color Soldier = new(0.2f, 0.38f, 0.8f);
    private static readonly Color SoldierSkin = new(0.95f, 0.8f, 0.65f);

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

    /// <summary>Enemy <paramref name="id"/>'s figure: its family's silhouette, its rank's colours.</summary>
    public static FighterFigure EnemyFigure(int id)
    {
        var rank = FamilyRank(id);
        return id switch
        {
            <= 2 => new(Torso.Lean, Headgear.Bare, rank == 0 ? Held.None : rank == 1 ? Held.Club : Held.Axe, Extras.None,
                Shade(0.33f, rank), new Color(0.55f, 0.7f, 0.45f), Shade(0.3f, rank, 0.6f), Wood),
            3 or 4 => new(Torso.Tunic, Headgear.Horns, Held.Sword, Extras.Banner, Shade(0f, rank), Bone, Shade(0f, rank, 0.5f), Gold),
            <= 7 => new(Torso.Lean, Headgear.Hood, Held.Bow, Extras.None, Shade(0.08f, rank), Bone, Shade(0.08f, rank, 0.5f), Wood),
            8 or 9 => new(Torso.Robe, Headgear.Crown, Held.Staff, Extras.None, Shade(0.15f, rank, 0.2f), Bone, Steel, Gold),
            <= 12 => new(Torso.Lean, Headgear.Helm, Held.Blades, id == 12 ? Extras.Cape : Extras.None, Shade(0.6f, rank), Bone, Shade(0.6f, rank, 0.5f), Steel),
            13 or 14 => new(Torso.Bulky, Headgear.Bare, Held.Club, Extras.None, Shade(0.1f, rank, 0.15f), new Color(0.6f, 0.6f, 0.58f), Steel, Wood) { Breadth = 1.3f },
            15 or 16 => new(Torso.Robe, Headgear.Hood, Held.Staff, Extras.None, Shade(0.04f, rank, 0.9f), Bone, Shade(0.04f, rank), new Color(1f, 0.5f, 0.1f)),
            17 or 18 => new(Torso.Round, Headgear.Helm, Held.Cannon, Extras.Pack, Shade(0.1f, rank, 0.6f), Bone, Wood, new Color(0.7f, 0.45f, 0.2f)),
            <= 21 => new(Torso.Lean, Headgear.Beak, Held.None, Extras.Tail, Shade(0.78f, rank), Shade(0.78f, rank, 0.5f), Shade(0.78f, rank, 0.7f), Gold),
            22 or 23 => new(Torso.Tunic, Headgear.Helm, Held.Sword, Extras.Shield, Shade(0.58f, rank, 0.2f), Bone, Steel, rank == 0 ? Steel : Gold),
            EnemyTemplates.ItemCarrierId => new(Torso.Round, Headgear.Bare, Held.None, Extras.Pack, new Color(0.95f, 0.85f, 0.3f), Bone, Wood, Gold),
            EnemyTemplates.BomberId => new(Torso.Round, Headgear.Bare, Held.None, Extras.Fuse, new Color(0.15f, 0.15f, 0.15f), new Color(0.8f, 0.2f, 0.15f), Wood, new Color(1f, 0.6f, 0.1f)),
            26 => new(Torso.Bulky, Headgear.Horns, Held.Axe, Extras.None, new Color(0.45f, 0.1f, 0.1f), new Color(0.6f, 0.3f, 0.25f), Wood, Bone) { Breadth = 1.4f },
            27 => new(Torso.Robe, Headgear.Crown, Held.Staff, Extras.Wings, new Color(0.3f, 0.1f, 0.4f), Bone, Steel, new Color(0.7f, 0.3f, 1f)),
            <= 30 => new(Torso.Round, Headgear.Beak, Held.None, Extras.Wings, Shade(0.07f, rank, 0.3f), Shade(0.07f, rank, 0.2f), Wood, Bone),
            <= 33 => new(Torso.Tunic, Headgear.Helm, Held.Gun, Extras.Pack, Shade(0.2f, rank, 0.45f), Bone, Wood, Steel),
            <= 36 => new(Torso.Robe, Headgear.Hood, Held.Staff, Extras.Cape, Shade(0.48f, rank), Bone, Steel, new Color(0.3f, 1f, 0.9f)),
            <= 39 => new(Torso.Lean, Headgear.Crown, Held.Bow, Extras.Wings, Shade(0.9f, rank), Bone, Shade(0.9f, rank, 0.5f), Gold),
            <= 42 => new(Torso.Round, Headgear.Bare, Held.None, Extras.Tail, Shade(0.25f, rank), Shade(0.25f, rank, 0.6f), Shade(0.25f, rank, 0.4f), Bone) { Breadth = 1.3f },
            43 => new(Torso.Tunic, Headgear.Crown, Held.Gun, Extras.Cape, Gold, Bone, Steel, new Color(0.8f, 0.1f, 0.1f)),
            _ => new(Torso.Bulky, Headgear.Crown, Held.Staff, Extras.Wings | Extras.Cape, new Color(0.25f, 0.02f, 0.05f), Bone, Steel, new Color(1f, 0.2f, 0.2f)) { Breadth = 1.2f },
        };
    }

    /// <summary>Soldier <paramref name="unitType"/>'s figure, for all but the gunner's turret and the sandbag.</summary>
    public static FighterFigure SoldierFigure(int unitType) => unitType switch
    {
        UnitType.FIGHTER => new(Torso.Tunic, Headgear.Helm, Held.Sword, Extras.None, Soldier, SoldierSkin, Wood, Steel),
        UnitType.DEFENDER => new(Torso.Bulky, Headgear.Helm, Held.Spear, Extras.Shield, Soldier, SoldierSkin, Steel, Steel),
        UnitType.SISTER => new(Torso.Robe, Headgear.Hood, Held.Staff, Extras.None, new Color(0.92f, 0.92f, 0.98f), SoldierSkin, Wood, Soldier),
        UnitType.RIFLEMAN => new(Torso.Tunic, Headgear.Bare, Held.Gun, Extras.Pack, Soldier, SoldierSkin, Wood, Wood),
        UnitType.DEMOLISHER => new(Torso.Bulky, Headgear.Helm, Held.Cannon, Extras.None, Soldier, SoldierSkin, Wood, new Color(0.3f, 0.45f, 0.25f)),
        UnitType.SPECIALIST => new(Torso.Lean, Headgear.Hood, Held.Blades, Extras.Cape, new Color(0.1f, 0.15f, 0.35f), SoldierSkin, Wood, Steel),
        _ => new(Torso.Lean, Headgear.Hood, Held.Gun, Extras.Cape, new Color(0.25f, 0.35f, 0.5f), SoldierSkin, Wood, new Color(0.2f, 0.2f, 0.2f)),
    };

    /// <summary>Gives an enemy template its model, or for the crowd three look variants, one shown at a time.</summary>
    public static void DressEnemy(SceneObject root, EnemyScript fighter, int id, FighterBuild build)
    {
        var figure = EnemyFigure(id);
        if (!fighter.castamZombieFlg)
        {
            Model(root, figure.Shape(build));
            return;
        }
        fighter.zombieObj = new SceneObject?[3];
        for (var i = 0; i < fighter.zombieObj.Length; i++)
        {
            var variant = Templates.CreateChild(root, "Look" + i);
            var tint = 0.85f + 0.15f * i;
            Model(variant, (figure with { Body = Scale(figure.Body, tint), Skin = Scale(figure.Skin, 2f - tint) }).Shape(build));
            if (i > 0)
            {
                variant.Hide();
            }

            fighter.zombieObj[i] = variant;
        }
    }

    /// <summary>Gives a soldier template its model; the gunner's turret animates on a child that relays its blows.</summary>
    public static void DressSoldier(SceneObject root, EnemyScript fighter, int unitType, FighterBuild build)
    {
        switch (unitType)
        {
            case UnitType.SANDBAG:
                Model(root, SoldierShapes.Sandbag(build));
                break;
            case UnitType.GUNNER:
                var turret = Templates.CreateChild(root, "Turret");
                Model(turret, SoldierShapes.Turret(build, Soldier, Steel));
                fighter.animeter = FighterParts.Animator(turret, PlayerData.NPCDatas[unitType, EnemyRow.attackTime] / 100f);
                turret.Add<GunnnerScript>().enemyScript = fighter;
                break;
            default:
                Model(root, SoldierFigure(unitType).Shape(build));
                break;
        }
        foreach (var muzzle in fighter.mazzleFlash)
        {
            if (muzzle is not null)
            {
                Model(muzzle, new ModelShape([new ModelPart(PrimitiveKind.Sphere, PosePart.Body, Vector3.Zero, new Vector3(0.25f), new Color(1f, 0.9f, 0.4f))]));
            }
        }
    }

    /// <summary>An enemy's shot is a ball of its accent colour; the bomber's blast a large glowing ball.</summary>
    public static void DressShot(SceneObject shot, int id, bool blast)
    {
        var size = blast ? EnemyShots.BlastRadius * 2f : FighterParts.ShotRadius * 2f;
        var color = blast ? new Color(1f, 0.55f, 0.1f, 0.6f) : EnemyFigure(id).Accent;
        Model(shot, new ModelShape([new ModelPart(PrimitiveKind.Sphere, PosePart.Body, new Vector3(0f, 0f, 0f), new Vector3(size), color)]));
    }

    public static void DressSoldierShot(SceneObject shot, int unitType)
    {
        var model = Model(shot, ModelShape.Arrow(0.6f, 0.05f, Steel, new Color(1f, 0.9f, 0.4f)));
        model.FaceVelocity = unitType != UnitType.DEMOLISHER;
    }

    /// <summary>A melee blow shows as a translucent sweep over its collider.</summary>
    public static void DressMelee(SceneObject blow, Vector3 center, Vector3 size, Color color) =>
        Model(blow, new ModelShape([new ModelPart(PrimitiveKind.Box, PosePart.Body, center, size with { Y = size.Y * 0.1f }, color.WithAlpha(0.45f))]));

    private static StandInModel Model(SceneObject on, ModelShape shape)
    {
        var model = on.Add<StandInModel>();
        model.Shape = shape;
        return model;
    }

    /// <summary>Rank 0, 1 or 2 of an enemy inside its family: the later ids of a family are its stronger kinds.</summary>
    private static int FamilyRank(int id) => id switch
    {
        1 or 4 or 6 or 9 or 11 or 14 or 16 or 18 or 20 or 23 or 29 or 32 or 35 or 38 or 41 => 1,
        2 or 7 or 12 or 21 or 30 or 33 or 36 or 39 or 42 => 2,
        _ => 0,
    };

    /// <summary>A colour of <paramref name="hue"/> (0 to 1), darker and deeper with each rank.</summary>
    private static Color Shade(float hue, int rank, float saturation = 0.75f) => Hsv(hue, saturation, 0.9f - 0.2f * rank);

    private static Color Scale(Color c, float by) => new(Math.Min(c.R * by, 1f), Math.Min(c.G * by, 1f), Math.Min(c.B * by, 1f), c.A);

    private static Color Hsv(float h, float s, float v)
    {
        var i = (int)MathF.Floor(h * 6f) % 6;
        var f = h * 6f - MathF.Floor(h * 6f);
        var p = v * (1f - s);
        var q = v * (1f - f * s);
        var t = v * (1f - (1f - f) * s);
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
