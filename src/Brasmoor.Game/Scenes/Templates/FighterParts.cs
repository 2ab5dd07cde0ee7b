using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The pieces every fighter template is made of: the body, the search volume, the melee colliders, the aura and
/// the anchor points. Sizes are in model units of a fighter whose body is <see cref="FighterBuild.Height"/> tall.
/// </summary>
internal static class FighterParts
{
    /// <summary>The radius of the shots' trigger balls.</summary>
    public const float ShotRadius = 0.25f;

    /// <summary>The radius of an enemy's own aura.</summary>
    public const float AuraRadius = 4f;

    /// <summary>The template root: body collider, rigid body, fighter and animator, tagged and layered as a body.</summary>
    public static EnemyScript Body(SceneObject root, FighterBuild build, string tag, int layer)
    {
        root.Tag = tag;
        root.Layer = layer;
        var body = root.Add<RigidBody>();
        var capsule = root.Add<CapsuleCollider>();
        capsule.Radius = build.Radius;
        capsule.Height = build.Height;
        capsule.Center = new Vector3(0f, build.Height * 0.5f, 0f);
        var fighter = root.Add<EnemyScript>();
        fighter.rigitBody = body;
        fighter.col = capsule;
        return fighter;
    }

    public static Animator Animator(SceneObject on, float attackInterval)
    {
        var animator = on.Add<Animator>();
        animator.Controller = FighterAnimation.Controller(FighterAnimation.AttackLengthFor(attackInterval));
        return animator;
    }

    /// <summary>The search volume: a ball around the body's middle on a layer that meets only the bodies it looks for.</summary>
    public static SceneObject SearchVolume(SceneObject root, FighterBuild build, float radius, int layer)
    {
        var search = Templates.CreateChild(root, "TargetCheck");
        search.Layer = layer;
        var ball = search.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = radius;
        ball.Center = new Vector3(0f, build.Height * 0.5f, 0f);
        return search;
    }

    /// <summary>
    /// The melee colliders of attack 1 and 2: hidden boxes in front of the body, reaching <paramref name="reach"/>
    /// past its front, shown by the blow.
    /// </summary>
    public static SceneObject?[] MeleeColliders(SceneObject root, FighterBuild build, float reach, string tag, int layer, Color color)
    {
        var colliders = new SceneObject?[2];
        for (var i = 0; i < colliders.Length; i++)
        {
            var blow = Templates.CreateChild(root, "Attack" + (i + 1));
            blow.Tag = tag;
            blow.Layer = layer;
            var box = blow.Add<BoxCollider>();
            box.IsTrigger = true;
            var length = build.Radius + reach;
            box.Size = new Vector3(build.Radius * 2.5f, build.Height * 0.8f, length);
            box.Center = new Vector3(0f, build.Height * 0.5f, length * 0.5f);
            FighterLooks.DressMelee(blow, box.Center, box.Size, color);
            blow.Hide();
            colliders[i] = blow;
        }
        return colliders;
    }

    /// <summary>
    /// An enemy's own aura; its slot and amount are filled from the table when the fighter starts. Its kinematic
    /// body keeps its contacts to itself, so that the fighter does not take what the aura touches for its own.
    /// </summary>
    public static SutastuChange Aura(SceneObject root)
    {
        var aura = Templates.CreateChild(root, "Aura");
        aura.Tag = "StastuChange";
        aura.Layer = BattleLayers.Aura;
        aura.Add<RigidBody>().IsKinematic = true;
        var ball = aura.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = AuraRadius;
        return aura.Add<SutastuChange>();
    }

    /// <summary>An empty child that marks a point: the HP bar's anchor, the barricade hit point, a muzzle.</summary>
    public static Transform Anchor(SceneObject root, string name, Vector3 localPosition)
    {
        var anchor = Templates.CreateChild(root, name);
        anchor.Transform.LocalPosition = localPosition;
        return anchor.Transform;
    }

    /// <summary>
    /// A boss weak point: a trigger ball low on the front, within reach of arrows and soldiers' blows, with a
    /// kinematic body of its own, so that its hits stay its own and do not count as hits on the body too.
    /// </summary>
    public static BossHitCollider WeakPoint(SceneObject root, FighterBuild build, EnemyScript boss)
    {
        var point = Templates.CreateChild(root, "WeakPoint");
        point.Layer = BattleLayers.WeakPoint;
        point.Transform.LocalPosition = new Vector3(0f, build.Height * 0.3f, build.Radius * 0.5f);
        point.Add<RigidBody>().IsKinematic = true;
        var ball = point.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = build.Radius * 0.6f;
        var weakPoint = point.Add<BossHitCollider>();
        weakPoint.bossEnemyScript = boss;
        return weakPoint;
    }

    /// <summary>A shot: a trigger ball with a kinematic body that the shot's own code moves.</summary>
    public static SohtObjScript Shot(string name, string tag, int layer, float radius)
    {
        var shot = Templates.CreateRoot(name);
        shot.Tag = tag;
        shot.Layer = layer;
        var body = shot.Add<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var ball = shot.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = radius;
        var script = shot.Add<SohtObjScript>();
        script.co = ball;
        return script;
    }
}

/// <summary>The body of a fighter: its radius and height in model units.</summary>
internal readonly record struct FighterBuild(float Radius, float Height)
{
    /// <summary>A body of <paramref name="size"/> times the size of a plain soldier.</summary>
    public static FighterBuild OfSize(float size) => new(0.4f * size, 1.8f * size);
}
