using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;

namespace Brasmoor.Game;

/// <summary>
/// The battle's own templates: the helper archer, the barricade's destruction, the pooled effects with their
/// lifetimes, the hit effects, the arrows of each level and the HP bars.
/// </summary>
internal static class BattleTemplates
{
    public const string SubPlayerPath = "Battle/SubPlayer";
    public const string GateDestroyEffectPath = "Battle/GateDestroyEffect";
    public const string BossHPBarPath = "Battle/BossHPBar";
    public const string ColdEffectPath = "Battle/ColdEffect";
    public const string DeadEffectPath = "Battle/DeadEffect";
    public const string EffectPrefix = "Battle/Effect_";
    public const string HitEffectPrefix = "Battle/HitEffect_";
    public const string ArrowPrefix = "Battle/Arrow_";
    public const string PickupPrefix = "Battle/Pickup_";

    /// <summary>What an item carrier leaves where it falls, by pick-up kind: ammunition, a repair, gold, super time.</summary>
    private static readonly Color[] PickupColors = [Rgb(120, 170, 230), Rgb(150, 106, 64), Rgb(255, 210, 60), Rgb(255, 120, 200)];

    public static int PickupCount => PickupColors.Length;

    /// <summary>Arrow levels, each with its own pool and colour.</summary>
    public static readonly Color[] ArrowColors = [Rgb(230, 230, 230), Rgb(255, 210, 80), Rgb(255, 110, 90)];

    /// <summary>Hit effect colours by hit effect kind: two kinds of enemy, a shield, the barricade.</summary>
    private static readonly Color[] HitColors = [Rgb(255, 240, 150), Rgb(200, 120, 255), Rgb(170, 210, 255), Rgb(200, 160, 110)];

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Templates;
        templates.Register(SubPlayerPath, HeroineTemplates.SubPlayer);
        templates.Register(GateDestroyEffectPath, GateDestroyEffect);
        templates.Register(BossHPBarPath, () => HpBar("BossHPBar", EffectPool.POOL_ENEMY_HP_BAR, new Vector2(420f, 36f), Rgb(230, 60, 60), pooled: false));
        templates.Register(ColdEffectPath, () => Burst("ColdEffect", Rgb(150, 210, 255), 16, 0.8f));
        templates.Register(DeadEffectPath, () => Burst("DeadEffect", Rgb(90, 80, 80), 20, 0.9f));
        templates.Register(EffectPrefix + EffectPool.POOL_DEATH, () => Pooled(Burst("DeathEffect", Rgb(120, 100, 100), 18, 0.8f), EffectPool.POOL_DEATH));
        templates.Register(EffectPrefix + EffectPool.POOL_SHOT_BREAK, () => Pooled(Burst("ShotBreak", Rgb(255, 230, 160), 8, 0.4f), EffectPool.POOL_SHOT_BREAK));
        templates.Register(EffectPrefix + EffectPool.POOL_UNIT_HP_BAR, () => HpBar("UnitHPBar", EffectPool.POOL_UNIT_HP_BAR, new Vector2(90f, 14f), Rgb(90, 200, 90), pooled: true));
        templates.Register(EffectPrefix + EffectPool.POOL_ENEMY_HP_BAR, () => HpBar("EnemyHPBar", EffectPool.POOL_ENEMY_HP_BAR, new Vector2(90f, 14f), Rgb(230, 70, 60), pooled: true));
        templates.Register(EffectPrefix + EffectPool.POOL_HEAL, () => Pooled(Burst("HealEffect", Rgb(120, 255, 140), 12, 0.9f), EffectPool.POOL_HEAL));
        templates.Register(EffectPrefix + EffectPool.POOL_BOSS_HIT, () => Pooled(Burst("BossHit", Rgb(255, 150, 60), 14, 0.5f), EffectPool.POOL_BOSS_HIT));
        for (var kind = 0; kind < HitColors.Length; kind++)
        {
            var color = HitColors[kind];
            templates.Register(HitEffectPrefix + kind, () => PoolAttached(Burst("HitEffect", color, 6, 0.3f), 0.4f));
        }
        for (var kind = 0; kind < PickupColors.Length; kind++)
        {
            var color = PickupColors[kind];
            templates.Register(PickupPrefix + kind, () => Pickup(color));
        }
        for (var level = 0; level < ArrowColors.Length; level++)
        {
            var color = ArrowColors[level];
            templates.Register(ArrowPrefix + level, () => HeroineTemplates.Arrow(color));
        }
    }

    /// <summary>Splinters of the barricade, gone after a few seconds.</summary>
    private static SceneObject GateDestroyEffect()
    {
        var root = Burst("GateDestroyEffect", Rgb(150, 106, 64), 60, 1.5f);
        root.Find<ParticleEmitter>()!.Spread = 80f;
        root.Add<SelfDestruct>().selfdestruct_in = 3f;
        return root;
    }

    /// <summary>A one-shot burst of <paramref name="count"/> particles living <paramref name="life"/> seconds.</summary>
    private static SceneObject Burst(string name, Color color, int count, float life)
    {
        var root = Templates.CreateRoot(name);
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var emitter = root.Add<ParticleEmitter>();
        emitter.Bursts = [new ParticleBurst(0f, count)];
        emitter.Duration = life;
        emitter.Lifetime = new FloatRange(life * 0.5f, life);
        emitter.Speed = new FloatRange(1.5f, 4f);
        emitter.Size = new FloatRange(0.15f, 0.35f);
        emitter.Spread = 60f;
        emitter.Color = color;
        emitter.MaxParticles = count;
        return root;
    }

    private static SceneObject Pooled(SceneObject effect, int kind)
    {
        effect.Add<PoolObjDell>().poolObjID = kind;
        return effect;
    }

    private static SceneObject PoolAttached(SceneObject effect, float lifetime)
    {
        effect.Add<PoolAtache>().dellTime = lifetime;
        return effect;
    }

    /// <summary>A bar over a fighter, kept over its world point by the battle camera once it is put on the damage canvas.</summary>
    private static SceneObject HpBar(string name, int kind, Vector2 size, Color fill, bool pooled)
    {
        var root = Templates.CreateRoot(name);
        var box = root.Add<RectBox>();
        box.Size = size;
        root.Add<WorldBar>();
        root.Add<Picture>().Color = new Color(0.1f, 0.1f, 0.1f, 0.8f);
        var slider = root.Add<Slider>();
        var inner = Templates.CreateChild(root, "Fill").Add<RectBox>();
        inner.StretchToParent(2f);
        inner.Object.Add<Picture>().Color = fill;
        slider.Fill = inner;
        // The raised-attack mark beside the bar.
        var attackUp = Templates.CreateChild(root, "AttackUp").Add<RectBox>();
        attackUp.Place(new Vector2(1f, 0.5f), new Vector2(size.Y + 4f, 0f), new Vector2(size.Y + 8f, size.Y + 8f));
        attackUp.Object.Add<Picture>().Color = Rgb(255, 120, 60);
        attackUp.Object.Hide();
        root.Add<HPBarObj>().stateIcon = [attackUp.Object];
        if (pooled)
        {
            root.Add<PoolObjDell>().poolObjID = kind;
        }
        return root;
    }

    /// <summary>A spinning token over the ground; the carrier that drops it removes it again.</summary>
    private static SceneObject Pickup(Color color)
    {
        var root = Templates.CreateRoot("Pickup");
        Model(root, Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.2f, 0.9f), color) with { Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f) });
        root.Add<ObjRotate>().rotSpeed = 180f;
        return root;
    }

}
