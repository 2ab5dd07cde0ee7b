using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;

namespace Brasmoor.Game;

/// <summary>
/// The heroine of scene "Main" with everything that belongs to her: her figure and animator, the muzzle flash,
/// the aim laser, the search sphere of automatic mode, the reload and super-time marks, the aim reticle, the
/// tap-aim marker, the skill controller and the sub-weapon shooter; and the templates of her arrows, skills and
/// helper archers. The scene builder calls <see cref="Register"/> once per runtime and the Build methods while it
/// builds the scene.
/// </summary>
public static partial class HeroineTemplates
{
    /// <summary>The level-2 side shot, which the scene puts in the heroine's last skill slot.</summary>
    public const string SideShot2Path = "SkillObj/side_shot_2";

    /// <summary>The mask of the tap-aim ray: the layer the ground is on.</summary>
    public const int GroundMask = 1 << BattleLayers.Default;

    /// <summary>Where the reticle starts and how far it may go.</summary>
    public static readonly Vector3 ReticleStart = new(0f, 0f, 12f);

    public const float ReticleHalfWidth = 8f;
    public const float ReticleNear = 2f;
    public const float ReticleFar = 24f;

    /// <summary>The charge gauge's colour for no level and levels 1 to 3.</summary>
    public static readonly Color[] ChargeColors = [Rgb(170, 170, 170), Rgb(255, 170, 60), Rgb(255, 80, 60), Rgb(190, 90, 255)];

    // An arrow flies 240 m: past the far end of the deepest row a wave can be spawned on (z 214, where an enemy
    // that only walks sideways stays for good), from anywhere the heroine stands.
    private const float ArrowSpeed = 60f;
    private const float ArrowLife = 4f;
    private const float ArrowRadius = 0.2f;

    // At its largest (scale 1.5) the search sphere reaches as far as the arrows.
    private const float SearchRadius = 160f;
    private const float LaserLength = 30f;
    private static readonly Vector3 MuzzleOffset = new(0.3f, 1.3f, 0.7f);
    private static readonly Color Dress = Rgb(70, 110, 190);
    private static readonly Color Skin = Rgb(250, 220, 190);
    private static readonly Color Hair = Rgb(230, 190, 90);
    private static readonly Color BowWood = Rgb(120, 80, 40);

    /// <summary>Registers the skill templates "SkillObj/skill_0" to "skill_8" and the level-2 side shot.</summary>
    public static void Register(Runtime runtime)
    {
        for (var i = 0; i < PlayerData.SkillDatas.GetLength(0); i++)
        {
            var index = i;
            runtime.Templates.Register(SkillControoler.TemplatePrefix + index, () => Skill(index));
        }
        runtime.Templates.Register(SideShot2Path, () => SideShot(2));
    }

    /// <summary>
    /// Builds the heroine at <paramref name="position"/> facing the field, her reticle, tap-aim marker and skill
    /// controller, and hands the heroine to the hub. Her shots fly from the arrow pools of the hub.
    /// </summary>
    public static PlayerControoler BuildHeroine(Runtime runtime, SettingManerger hub, Camera mainCamera, Vector3 position)
    {
        var obj = runtime.CreateObject("Heroine");
        obj.Transform.Position = position;
        var body = obj.Add<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var animator = obj.Add<Animator>();
        animator.Controller = HeroineAnimation.Heroine(SkillSlotKind.StatsuLevel(4) + 1);
        Figure(obj, Dress, Hair);
        var heroine = obj.Add<PlayerControoler>();
        heroine._transform = obj.Transform;
        heroine.animeter = animator;
        heroine.setting = hub;
        heroine.mainCamera = mainCamera;
        heroine.mask = GroundMask;
        heroine.ChageBarColor = ChargeColors;
        heroine.mazzleFlasf = Flash(runtime, obj.Transform, MuzzleOffset);
        heroine.leaer = Laser(runtime, obj.Transform);
        heroine.autoSarchObj = SearchSphere(runtime, obj.Transform);
        heroine.reroalObj = Mark(runtime, obj.Transform, "ReloadMark", new Vector3(0f, 2.3f, 0f), Rgb(255, 255, 255));
        heroine.superTimeEff = SuperTimeAura(runtime, obj.Transform);
        heroine.skillObj = new SceneObject?[SkillControoler.SkillRows];
        heroine.skillObj[^1] = runtime.Templates.Load(SideShot2Path);
        heroine.slikkShoterObj = ShooterTemplate();

        var reticle = Reticle(runtime);
        heroine.sc = reticle;
        heroine.dragObj1 = reticle.dragObj1;
        heroine.maxLeftXPos = -ReticleHalfWidth;
        heroine.maxRightXPos = ReticleHalfWidth;
        heroine.maxSpeed = 1f;
        (heroine.targetObj, heroine.targetPos) = TapMarker(runtime);
        var marks = runtime.CreateObject(nameof(AimMarks)).Add<AimMarks>();
        marks.heroine = heroine;
        marks.reticle = reticle.Find<StandInModel>();
        marks.tapMarker = heroine.targetObj.Object.Find<StandInModel>();

        var skills = runtime.CreateObject(nameof(SkillControoler)).Add<SkillControoler>();
        skills.setting = hub;
        heroine.skillControoler = skills;
        hub.playerControoler = heroine;
        return heroine;
    }

    /// <summary>A pooled arrow of one level: a trigger at its head on the layer of the heroine's attacks.</summary>
    public static SceneObject Arrow(Color head)
    {
        var root = Templates.CreateRoot("Arrow");
        root.Tag = "PlayerAttack";
        root.Layer = BattleLayers.PlayerAttack;
        root.Add<RigidBody>().UseGravity = false;
        var tip = root.Add<SphereCollider>();
        tip.IsTrigger = true;
        tip.Radius = ArrowRadius;
        tip.Center = new Vector3(0f, 0f, 0.4f);
        var pooled = root.Add<PoolAtache>();
        pooled.dellTime = ArrowLife;
        var shot = root.Add<SohtObjScript>();
        shot.speed = ArrowSpeed;
        shot.playerShotFlg = true;
        shot.pool = pooled;
        shot.co = tip;
        var model = root.Add<StandInModel>();
        model.Shape = ModelShape.Arrow(1.2f, 0.06f, Rgb(150, 110, 70), head);
        model.FaceVelocity = true;
        return root;
    }

    /// <summary>A helper archer: a smaller figure with a bow, its animator and muzzle flash.</summary>
    public static SceneObject SubPlayer()
    {
        var root = Templates.CreateRoot("SubPlayer");
        var animator = root.Add<Animator>();
        animator.Controller = HeroineAnimation.Archer();
        Figure(root, Rgb(90, 140, 90), Rgb(120, 90, 60), 0.85f);
        var archer = root.Add<SubPlayer>();
        archer.anime = animator;
        var flash = Templates.CreateChild(root, "MuzzleFlash");
        flash.Transform.LocalPosition = MuzzleOffset * 0.85f;
        Model(flash, Part(PrimitiveKind.Sphere, Vector3.Zero, new Vector3(0.25f), Rgb(255, 240, 170)));
        flash.Hide();
        archer.mazzleFlash = flash;
        return root;
    }

    /// <summary>The heroine's figure in her own colours, standing, for scenes that only show her.</summary>
    internal static void HeroineFigure(SceneObject obj) => Figure(obj, Dress, Hair);

    /// <summary>A standing archer in her colours, <paramref name="scale"/> times the heroine's size, bow in the right hand.</summary>
    internal static void Figure(SceneObject obj, Color dress, Color hair, float scale = 1f)
    {
        ModelPart At(PrimitiveKind kind, PosePart role, float x, float y, float z, float w, float h, float d, Color color) =>
            new(kind, role, new Vector3(x, y, z) * scale, new Vector3(w, h, d) * scale, color);
        Model(obj,
            At(PrimitiveKind.Capsule, PosePart.LegL, -0.14f, 0.45f, 0f, 0.18f, 0.9f, 0.18f, Rgb(80, 60, 50)),
            At(PrimitiveKind.Capsule, PosePart.LegR, 0.14f, 0.45f, 0f, 0.18f, 0.9f, 0.18f, Rgb(80, 60, 50)),
            At(PrimitiveKind.Cone, PosePart.Body, 0f, 0.7f, 0f, 0.75f, 0.5f, 0.6f, dress),
            At(PrimitiveKind.Capsule, PosePart.Body, 0f, 1.2f, 0f, 0.46f, 0.75f, 0.32f, dress),
            At(PrimitiveKind.Capsule, PosePart.ArmL, -0.33f, 1.22f, 0f, 0.13f, 0.62f, 0.13f, Skin),
            At(PrimitiveKind.Capsule, PosePart.ArmR, 0.33f, 1.22f, 0f, 0.13f, 0.62f, 0.13f, Skin),
            At(PrimitiveKind.Sphere, PosePart.Head, 0f, 1.78f, 0f, 0.4f, 0.4f, 0.4f, Skin),
            At(PrimitiveKind.Sphere, PosePart.Head, 0f, 1.84f, -0.05f, 0.44f, 0.36f, 0.44f, hair),
            At(PrimitiveKind.Cylinder, PosePart.Weapon, 0.42f, 1.15f, 0.22f, 0.05f, 1.2f, 0.05f, BowWood),
            At(PrimitiveKind.Cylinder, PosePart.Prop, 0.12f, 1.35f, -0.24f, 0.14f, 0.6f, 0.14f, Rgb(110, 70, 40)));
    }

    private static SceneObject Flash(Runtime runtime, Transform parent, Vector3 at)
    {
        var flash = runtime.CreateObject("MuzzleFlash", parent);
        flash.Transform.LocalPosition = at;
        Model(flash, Part(PrimitiveKind.Sphere, Vector3.Zero, new Vector3(0.3f), Rgb(255, 240, 170)));
        flash.Hide();
        return flash;
    }

    /// <summary>The aim laser straight ahead from the bow's height; it starts as the stored setting says.</summary>
    private static SceneObject Laser(Runtime runtime, Transform parent)
    {
        var laser = runtime.CreateObject("Laser", parent);
        laser.Transform.LocalPosition = new Vector3(0f, MuzzleOffset.Y, MuzzleOffset.Z);
        Model(laser, Box(new Vector3(0f, 0f, LaserLength / 2f), new Vector3(0.05f, 0.05f, LaserLength), new Color(1f, 0.2f, 0.2f, 0.5f)));
        laser.SetActive(SaveStore.GetInt(SaveKeys.ShowLeaser) == 0);
        return laser;
    }

    /// <summary>The growing search sphere of automatic mode: it meets only enemies' bodies, and its contacts reach the heroine.</summary>
    private static SceneObject SearchSphere(Runtime runtime, Transform parent)
    {
        var search = runtime.CreateObject("AutoSearch", parent);
        search.Layer = BattleLayers.SoldierSearch;
        var ball = search.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = SearchRadius;
        search.Transform.LocalScale = Vector3.Zero;
        search.Hide();
        return search;
    }

    private static SceneObject Mark(Runtime runtime, Transform parent, string name, Vector3 at, Color color)
    {
        var mark = runtime.CreateObject(name, parent);
        mark.Transform.LocalPosition = at;
        Model(mark, Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.08f, 0.5f), color));
        mark.Hide();
        return mark;
    }

    /// <summary>The glow of super time: sparks rising round the heroine while it lasts.</summary>
    private static SceneObject SuperTimeAura(Runtime runtime, Transform parent)
    {
        var aura = runtime.CreateObject("SuperTime", parent);
        aura.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var sparks = aura.Add<ParticleEmitter>();
        sparks.Loop = true;
        sparks.Rate = 30f;
        sparks.Lifetime = new FloatRange(0.4f, 0.8f);
        sparks.Speed = new FloatRange(1f, 2.5f);
        sparks.Size = new FloatRange(0.1f, 0.2f);
        sparks.Spread = 40f;
        sparks.Color = Rgb(255, 220, 80);
        aura.Hide();
        return aura;
    }

    /// <summary>The aim reticle on the ground, moved by swipes in drag mode.</summary>
    private static ScorpControoler Reticle(Runtime runtime)
    {
        var obj = runtime.CreateObject("Reticle");
        obj.Transform.Position = ReticleStart;
        Model(obj,
            Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(1.2f, 0.04f, 1.2f), new Color(1f, 0.25f, 0.2f, 0.7f)),
            Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.3f, 0.06f, 0.3f), new Color(1f, 1f, 1f, 0.9f)));
        var scope = obj.Add<ScorpControoler>();
        scope.dragObj1 = obj.Transform;
        scope.maxLeftXPos = -ReticleHalfWidth;
        scope.maxRightXPos = ReticleHalfWidth;
        scope.maxButtomYPos = ReticleNear;
        scope.maxTopYPos = ReticleFar;
        return scope;
    }

    /// <summary>The tap-aim marker, and below it on the ground the point the heroine faces.</summary>
    private static (Transform Marker, Transform Faced) TapMarker(Runtime runtime)
    {
        var marker = runtime.CreateObject("TapMarker");
        marker.Transform.Position = new Vector3(ReticleStart.X, 1f, ReticleStart.Z);
        // A cone pointing down at the aimed ground.
        Model(marker, Part(PrimitiveKind.Cone, new Vector3(0f, 0.4f, 0f), new Vector3(0.4f, 0.8f, 0.4f), Rgb(80, 200, 255)) with
        {
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI),
        });
        var faced = runtime.CreateObject("TapPoint", marker.Transform);
        faced.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        return (marker.Transform, faced.Transform);
    }

    private static SceneObject ShooterTemplate()
    {
        var root = Templates.CreateRoot(nameof(SlikkShoter));
        root.Add<SlikkShoter>();
        return root;
    }
}
