using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;

namespace Brasmoor.Game;

/// <summary>
/// The skill templates: the three magic arrows (fire, undying, ice), the rocket, the flame bottle, the frozen shot,
/// the buzzsaw, the grenade and the side shots. Damage, knock-back and multi-hit come from the skill table when a
/// skill is launched; these set how each flies, what it leaves behind and how it looks.
/// </summary>
public static partial class HeroineTemplates
{
    private const float SideShotSpeed = 24f;
    private const float SideShotLife = 1.2f;

    private static SceneObject Skill(int index) => index switch
    {
        BattleSkillIndex.SKILL_SHOT_1 => FireArrow(),
        BattleSkillIndex.SKILL_SHOT_2 => UndyingArrow(),
        BattleSkillIndex.SKILL_SHOT_3 => IceArrow(),
        BattleSkillIndex.ROCKET_LAUNCHER => Rocket(),
        BattleSkillIndex.FLAME_BOTTLE => FlameBottle(),
        BattleSkillIndex.FROZEN_SHOT => FrozenShot(),
        BattleSkillIndex.BUZZSAW => Buzzsaw(),
        BattleSkillIndex.GRENADE => Grenade(),
        _ => SideShot(1),
    };

    /// <summary>A big arrow that bursts into flame where it strikes.</summary>
    private static SceneObject FireArrow()
    {
        var shot = Flying("FireArrow", 28f, 1.5f, 0.45f, Rgb(255, 120, 40));
        ArrowLook(shot.Object, 2f, Rgb(255, 140, 60));
        shot.hitPrefab = Blast("FireBurst", BattleSkillIndex.SKILL_SHOT_1, 2.2f, Rgb(255, 110, 30));
        return shot.Object;
    }

    /// <summary>A golden arrow that goes through everything in its way and through two shields.</summary>
    private static SceneObject UndyingArrow()
    {
        var shot = Flying("UndyingArrow", 30f, 1.5f, 0.5f, Rgb(255, 230, 120));
        ArrowLook(shot.Object, 2.4f, Rgb(255, 225, 90));
        shot.DontdestroyFlg = true;
        shot.shealdBreakCount = 2;
        return shot.Object;
    }

    /// <summary>A heavy arrow of ice that pierces and freezes every enemy it touches.</summary>
    private static SceneObject IceArrow()
    {
        var shot = Flying("IceArrow", 26f, 1.6f, 0.6f, Rgb(150, 220, 255));
        ArrowLook(shot.Object, 2.8f, Rgb(170, 230, 255));
        shot.DontdestroyFlg = true;
        shot.freezeFlg = true;
        return shot.Object;
    }

    /// <summary>A rocket that shakes the camera as it leaves and deals its damage only by its blast.</summary>
    private static SceneObject Rocket()
    {
        var shot = Flying("Rocket", 18f, 2f, 0.35f, Rgb(200, 200, 200));
        Model(shot.Object,
            Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.25f, 0.9f, 0.25f), Rgb(110, 120, 110)) with { Rotation = AlongZ },
            Part(PrimitiveKind.Cone, new Vector3(0f, 0f, 0.55f), new Vector3(0.25f, 0.25f, 0.25f), Rgb(220, 60, 40)) with { Rotation = AlongZ });
        shot.bomDamageOnlyFlg = true;
        shot.shakeFlg = true;
        shot.hitPrefab = Blast("RocketBlast", BattleSkillIndex.ROCKET_LAUNCHER, 3f, Rgb(255, 150, 50));
        return shot.Object;
    }

    /// <summary>A thrown bottle that leaves a burning pool where it lands, burning what stands in it once per period.</summary>
    private static SceneObject FlameBottle()
    {
        var shot = Thrown("FlameBottle", Rgb(200, 90, 40));
        shot.groundHitFlg = true;
        shot.GroundObjFlg = true;
        shot.hitPrefab = FirePool();
        return shot.Object;
    }

    private static SceneObject FrozenShot()
    {
        var shot = Flying("FrozenShot", 22f, 2f, 0.35f, Rgb(170, 230, 255));
        Model(shot.Object, Part(PrimitiveKind.Sphere, Vector3.Zero, new Vector3(0.55f), new Color(0.7f, 0.9f, 1f, 0.85f)));
        shot.freezeFlg = true;
        return shot.Object;
    }

    /// <summary>A slow blade that cuts through everything, hitting what it passes once per period.</summary>
    private static SceneObject Buzzsaw()
    {
        var shot = Flying("Buzzsaw", 6f, 4f, 0.9f, Rgb(220, 220, 230));
        Model(shot.Object, Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(1.6f, 0.08f, 1.6f), Rgb(200, 205, 215)));
        shot.DontdestroyFlg = true;
        return shot.Object;
    }

    /// <summary>A thrown grenade that bursts on landing and breaks one shield on its way.</summary>
    private static SceneObject Grenade()
    {
        var shot = Thrown("Grenade", Rgb(70, 90, 60));
        shot.GroundObjFlg = true;
        shot.shealdBreakCount = 1;
        shot.hitPrefab = Blast("GrenadeBlast", BattleSkillIndex.GRENADE, 3.2f, Rgb(255, 170, 60));
        return shot.Object;
    }

    /// <summary>The side shot of <paramref name="level"/>: a fan of small bolts, two at level 1 and four at level 2.</summary>
    private static SceneObject SideShot(int level)
    {
        var root = Templates.CreateRoot("SideShot" + level);
        var volley = root.Add<ShotGruupe>();
        float[] angles = level == 1 ? [-25f, 25f] : [-40f, -20f, 20f, 40f];
        volley.obj = new SohtObjScript?[angles.Length];
        for (var i = 0; i < angles.Length; i++)
        {
            var bolt = Templates.CreateChild(root, "Bolt" + i);
            bolt.Transform.LocalEulerAngles = new Vector3(0f, angles[i], 0f);
            var shot = Arm(bolt, SideShotSpeed, SideShotLife, 0.25f, useGravity: false);
            shot.skillID = BattleSkillIndex.SIDE_SHOT;
            shot.hitBackKeisuu = -25f;
            ArrowLook(bolt, 0.9f, Rgb(140, 255, 160));
            volley.obj[i] = shot;
        }
        return root;
    }

    /// <summary>A blast that hurts everything it reaches once, for a moment; it belongs to skill <paramref name="skill"/>.</summary>
    private static SceneObject Blast(string name, int skill, float radius, Color color)
    {
        var root = Templates.CreateRoot(name);
        var shot = Zone(root, radius, skill);
        shot.destroyTime = 0.3f;
        Model(root, Part(PrimitiveKind.Sphere, Vector3.Zero, new Vector3(radius * 2f), color with { A = 0.45f }));
        shot.trails = [Sparks(root, "Sparks", color, burst: true)];
        return root;
    }

    /// <summary>The flame bottle's burning pool on the ground.</summary>
    private static SceneObject FirePool()
    {
        var root = Templates.CreateRoot("FirePool");
        var shot = Zone(root, 2.5f, BattleSkillIndex.FLAME_BOTTLE);
        shot.destroyTime = 3f;
        Model(root, Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(5f, 0.05f, 5f), new Color(1f, 0.4f, 0.1f, 0.55f)));
        shot.trails = [Sparks(root, "Flames", Rgb(255, 120, 30), burst: false)];
        return root;
    }

    /// <summary>A still zone of the heroine's attacks that the contacts of fighters standing in it read.</summary>
    private static SohtObjScript Zone(SceneObject root, float radius, int skill)
    {
        root.Tag = "PlayerAttack";
        root.Layer = BattleLayers.PlayerAttack;
        var ball = root.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = radius;
        var shot = root.Add<SohtObjScript>();
        shot.co = ball;
        shot.skillID = skill;
        shot.DontdestroyFlg = true;
        return shot;
    }

    private static SohtObjScript Flying(string name, float speed, float life, float radius, Color trail)
    {
        var root = Templates.CreateRoot(name);
        var shot = Arm(root, speed, life, radius, useGravity: false);
        shot.trails = [Sparks(root, "Trail", trail, burst: false)];
        return shot;
    }

    /// <summary>A bottle or grenade thrown in an arc: the launch gives it its impulse, gravity brings it down.</summary>
    private static SohtObjScript Thrown(string name, Color color)
    {
        var root = Templates.CreateRoot(name);
        var shot = Arm(root, 0f, 3f, 0.3f, useGravity: true);
        Model(root, Part(PrimitiveKind.Sphere, Vector3.Zero, new Vector3(0.45f), color));
        root.Find<StandInModel>()!.FaceVelocity = true;
        return shot;
    }

    /// <summary>The parts every skill shot has: tag and layer of the heroine's attacks, a body, a trigger ball and the shot.</summary>
    private static SohtObjScript Arm(SceneObject obj, float speed, float life, float radius, bool useGravity)
    {
        obj.Tag = "PlayerAttack";
        obj.Layer = BattleLayers.PlayerAttack;
        obj.Add<RigidBody>().UseGravity = useGravity;
        var ball = obj.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = radius;
        var shot = obj.Add<SohtObjScript>();
        shot.speed = speed;
        shot.destroyTime = life;
        shot.co = ball;
        return shot;
    }

    private static void ArrowLook(SceneObject obj, float length, Color head)
    {
        var model = obj.Add<StandInModel>();
        model.Shape = ModelShape.Arrow(length, 0.05f * length, Rgb(150, 110, 70), head);
        model.FaceVelocity = true;
    }

    /// <summary>Sparks trailing a shot (or, with <paramref name="burst"/>, flying out once), left to fade when it ends.</summary>
    private static SceneObject Sparks(SceneObject parent, string name, Color color, bool burst)
    {
        var child = Templates.CreateChild(parent, name);
        child.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var sparks = child.Add<ParticleEmitter>();
        sparks.Lifetime = new FloatRange(0.2f, 0.5f);
        sparks.Size = new FloatRange(0.1f, 0.25f);
        sparks.Color = color;
        if (burst)
        {
            sparks.Bursts = [new ParticleBurst(0f, 24)];
            sparks.Duration = 0.3f;
            sparks.Speed = new FloatRange(3f, 6f);
            sparks.Spread = 180f;
        }
        else
        {
            sparks.Loop = true;
            sparks.Rate = 40f;
            sparks.Speed = new FloatRange(0.2f, 0.8f);
            sparks.Spread = 60f;
        }
        return child;
    }

    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
}
