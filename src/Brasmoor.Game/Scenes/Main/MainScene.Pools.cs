/*
 * Prepares the battle's reusable objects and hands them to the hub, partly through one
 * PoolManerger. Two kinds of pool exist side by side: plain slot arrays that start empty beside
 * the template they belong to, and GenericPool components that QueuePool creates under the
 * PoolManerger's object. The remaining effects and the pickups get no pool here; the hub holds
 * just their templates.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    private const int HitEffectKinds = 4;

    /// <summary>The effect pools with their slot counts, the hit-effect pools, the arrow pools and the hub's one-off effects.</summary>
    private void BuildPools()
    {
        var obj = runtime.CreateObject(nameof(PoolManerger));
        var pools = obj.Add<PoolManerger>();
        pools.setting = hub;
        pools.instanceObj1 = Effect(EffectPool.POOL_DEATH);
        pools.instanceObj2 = Effect(EffectPool.POOL_SHOT_BREAK);
        pools.instanceObj3 = Effect(EffectPool.POOL_UNIT_HP_BAR);
        pools.instanceObj4 = Effect(EffectPool.POOL_ENEMY_HP_BAR);
        pools.instanceObj5 = Effect(EffectPool.POOL_HEAL);
        pools.instanceObj6 = Effect(EffectPool.POOL_BOSS_HIT);
        // Each array goes with the template of the same number above: poolObj3 has 40 slots for
        // the unit HP bars of instanceObj3. The slots are null until something fills them.
        pools.poolObj1 = new SceneObject?[20];
        pools.poolObj2 = new SceneObject?[10];
        pools.poolObj3 = new SceneObject?[40];
        pools.poolObj4 = new SceneObject?[80];
        pools.poolObj5 = new SceneObject?[10];
        pools.poolObj6 = new SceneObject?[6];
        pools.hitEff = new GenericPool?[HitEffectKinds];
        for (var kind = 0; kind < HitEffectKinds; kind++)
        {
            // The index is both the slot in hitEff and the end of the template path, so kinds 0 to
            // 3 each need a template of that number.
            pools.hitEff[kind] = QueuePool(obj, "HitEffects" + kind, BattleTemplates.HitEffectPrefix + kind);
        }
        hub.Pool = pools;
        // One pool per entry of ArrowColors, indexed by level; the pools grow in number with that
        // table.
        hub.poolObj = [.. Enumerable.Range(0, BattleTemplates.ArrowColors.Length).Select(level => QueuePool(obj, "Arrows" + level, BattleTemplates.ArrowPrefix + level))];
        hub.objDeadEff = runtime.Templates.Load(BattleTemplates.DeadEffectPath);
        hub.coldEff = runtime.Templates.Load(BattleTemplates.ColdEffectPath);
        hub.bossHPBar = runtime.Templates.Load(BattleTemplates.BossHPBarPath);
        hub.dropItem = [.. Enumerable.Range(0, BattleTemplates.PickupCount).Select(kind => runtime.Templates.Load(BattleTemplates.PickupPrefix + kind))];
    }

    private SceneObject? Effect(int kind) => runtime.Templates.Load(BattleTemplates.EffectPrefix + kind);

    /// <summary>A queue pool of the template at <paramref name="path"/>, its objects kept under a node of its own.</summary>
    private GenericPool QueuePool(SceneObject parent, string name, string path)
    {
        var pool = runtime.CreateObject(name, parent.Transform).Add<GenericPool>();
        // A path that loads nothing, or a template without a PoolableObject, leaves PooledObject
        // null without an error here.
        pool.PooledObject = runtime.Templates.Load(path)?.Find<PoolableObject>();
        pool.poolObjGloope = pool.Transform;
        return pool;
    }
}
