using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A small battlefield: solid ground, a barricade tagged "Gate" across z 0, and the scene hub with the enemy
/// templates. The run state starts fresh in <c>GAME</c>; the fighters draw from <see cref="Random"/>.
/// </summary>
internal sealed class FighterScene
{
    public const string Name = "FighterTest";

    public FighterScene(IRandomSource? random = null)
    {
        Random = random ?? new SteadyRandom();
        Fixture = new SceneFixture(runtime =>
        {
            FighterTemplates.Register(runtime);
            BattleTemplates.Register(runtime);
        }, random: Random);
        GlobalParam.nowStep = GlobalParam.STEP.GAME;
        GlobalParam.nextStep = GlobalParam.STEP.NONE;
        GlobalParam.MaxGateHP = 1000;
        GlobalParam.GateHP = 1000;
        Fixture.Scene(Name, Build).Start();
    }

    public SceneFixture Fixture { get; }

    public HeadlessHost Host => Fixture.Host;

    public Runtime Runtime => Host.Runtime;

    public IRandomSource Random { get; }

    public SettingManerger Setting { get; private set; } = null!;

    /// <summary>A fighter from <paramref name="path"/> at <paramref name="position"/>, set up by <paramref name="arrange"/> before it starts.</summary>
    public EnemyScript Spawn(string path, Vector3 position, Action<EnemyScript>? arrange = null)
    {
        var template = Runtime.Templates.Load(path)!;
        var fighter = Runtime.Instantiate(template, position, template.Transform.Rotation).Find<EnemyScript>()!;
        fighter.setting = Setting;
        arrange?.Invoke(fighter);
        return fighter;
    }

    public EnemyScript Enemy(int id, Vector3 position, Action<EnemyScript>? arrange = null) =>
        Spawn(FighterTemplates.EnemyPath(id), position, arrange);

    public EnemyScript Soldier(int unitType, Vector3 position, Action<EnemyScript>? arrange = null) =>
        Spawn(FighterTemplates.SoldierPrefix + unitType, position, arrange);

    /// <summary>A shot of the given tag at <paramref name="position"/>: a still trigger ball that hits what it overlaps.</summary>
    public SohtObjScript Shot(string tag, Vector3 position, int atk, bool playerShot = false, float knockBack = 0f, float radius = 0.5f)
    {
        var layer = tag == "PlayerAttack" ? BattleLayers.PlayerAttack : BattleLayers.EnemyAttack;
        var obj = Runtime.CreateObject("Shot");
        obj.Tag = tag;
        obj.Layer = layer;
        obj.Transform.Position = position;
        var body = obj.Add<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var ball = obj.Add<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = radius;
        var shot = obj.Add<SohtObjScript>();
        shot.ATK = atk;
        shot.playerShotFlg = playerShot;
        shot.hitBackKeisuu = knockBack;
        return shot;
    }

    public void Run(float seconds) => Host.RunSeconds(seconds);

    public void Frames(int frames) => Host.RunFrames(frames);

    private void Build(Runtime runtime)
    {
        BattleLayers.Apply(runtime.Physics.LayerCollision);
        var ground = runtime.CreateObject("Ground");
        ground.Tag = "Ground";
        var floor = ground.Add<BoxCollider>();
        floor.Size = new Vector3(200f, 1f, 300f);
        floor.Center = new Vector3(0f, -0.5f, 50f);

        var gate = runtime.CreateObject("Gate");
        gate.Tag = "Gate";
        gate.Layer = BattleLayers.Gate;
        gate.Transform.Position = new Vector3(0f, 1.5f, 0f);
        gate.Add<BoxCollider>().Size = new Vector3(60f, 3f, 1f);

        var hub = runtime.CreateObject("Setting");
        Setting = hub.Add<SettingManerger>();
        var builder = hub.Add<EnemyDataBuilder>();
        for (var id = 0; id < builder.enemyObj.Length; id++)
        {
            builder.enemyObj[id] = runtime.Templates.Load(FighterTemplates.EnemyPath(id));
        }

        Setting.enemyDataBuilder = builder;
        Setting.bossHPBar = BossBar();
        Setting.coldEff = runtime.Templates.Load(BattleTemplates.ColdEffectPath);
        Setting.Pool = Pools(runtime, hub);
        // The heroine stands by without acting: the fighters only read and clear her auto-target.
        var heroine = runtime.CreateObject("Heroine").Add<PlayerControoler>();
        heroine.Enabled = false;
        Setting.playerControoler = heroine;
    }

    /// <summary>A boss bar as the fighters expect one: a slider and the status icons, icon 0 for a raised attack.</summary>
    private static SceneObject BossBar()
    {
        var bar = Templates.CreateRoot("BossHPBar");
        bar.Add<Brasmoor.Engine.Slider>();
        bar.Add<HPBarObj>().stateIcon = [Templates.CreateChild(bar, "AttackUp")];
        return bar;
    }

    /// <summary>The effect pools the fighters use, a few slots each, as the battle scene makes them.</summary>
    private PoolManerger Pools(Runtime runtime, SceneObject hub)
    {
        var pools = runtime.CreateObject("Pools", hub.Transform).Add<PoolManerger>();
        pools.setting = Setting;
        SceneObject? Effect(int kind) => runtime.Templates.Load(BattleTemplates.EffectPrefix + kind);
        pools.instanceObj1 = Effect(EffectPool.POOL_DEATH);
        pools.instanceObj3 = Effect(EffectPool.POOL_UNIT_HP_BAR);
        pools.instanceObj4 = Effect(EffectPool.POOL_ENEMY_HP_BAR);
        pools.instanceObj5 = Effect(EffectPool.POOL_HEAL);
        pools.instanceObj6 = Effect(EffectPool.POOL_BOSS_HIT);
        pools.poolObj1 = new SceneObject?[4];
        pools.poolObj3 = new SceneObject?[4];
        pools.poolObj4 = new SceneObject?[4];
        pools.poolObj5 = new SceneObject?[4];
        pools.poolObj6 = new SceneObject?[4];
        pools.hitEff = new GenericPool?[4];
        for (var kind = 0; kind < pools.hitEff.Length; kind++)
        {
            var pool = runtime.CreateObject("HitEffects" + kind, pools.Transform).Add<GenericPool>();
            pool.PooledObject = runtime.Templates.Load(BattleTemplates.HitEffectPrefix + kind)?.Find<PoolableObject>();
            pool.poolObjGloope = pool.Transform;
            pools.hitEff[kind] = pool;
        }
        return pools;
    }
}

/// <summary>Draws nothing by chance: every float is the middle of its range and every int the lowest, unless queued.</summary>
internal sealed class SteadyRandom : IRandomSource
{
    private readonly Queue<float> floats = new();
    private readonly Queue<int> ints = new();

    public void QueueFloats(params float[] values)
    {
        foreach (var value in values)
        {
            floats.Enqueue(value);
        }
    }

    public void QueueInts(params int[] values)
    {
        foreach (var value in values)
        {
            ints.Enqueue(value);
        }
    }

    public int Range(int minInclusive, int maxExclusive) => ints.TryDequeue(out var value) ? value : minInclusive;

    public float Range(float minInclusive, float maxInclusive) =>
        floats.TryDequeue(out var value) ? value : (minInclusive + maxInclusive) * 0.5f;
}
