using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>An effect of a <see cref="PoolManerger"/> slot array: it hides itself into its own array when its lifetime ends.</summary>
public sealed class PoolObjDell : Component
{
    private const float Lifetime = 1f;
    private const float MaxSpeed = 40f;

    /// <summary>The effect kind (<see cref="EffectPool"/>), set on the template.</summary>
    public int poolObjID;
    public SettingManerger? setting;
    public Transform? _transForm;
    public float speed;
    public float defoltSpeed = 5f;
    public int soulNum;
    public Collider? collider;
    public RigidBody? rigitBody;

    /// <summary>Starts the lifetime of a placed effect; an enemy HP bar has none, a soldier's restarts its second.</summary>
    public void StartShow()
    {
        switch (poolObjID)
        {
            case EffectPool.POOL_HIT:
                Schedule(nameof(ObjDestroy0), Lifetime);
                break;
            case EffectPool.POOL_DEATH:
                Schedule(nameof(ObjDestroy1), Lifetime);
                break;
            case EffectPool.POOL_SHOT_BREAK:
                Schedule(nameof(ObjDestroy2), Lifetime);
                break;
            case EffectPool.POOL_UNIT_HP_BAR:
                Cancel(nameof(ObjDestroy3));
                Schedule(nameof(ObjDestroy3), Lifetime);
                break;
            case EffectPool.POOL_HEAL:
                Schedule(nameof(ObjDestroy5), Lifetime);
                break;
            case EffectPool.POOL_BOSS_HIT:
                Schedule(nameof(ObjDestroy6), Lifetime);
                break;
        }
    }

    public void ObjDestroy0() => Pool?.ObjDestroy0(Object);

    public void ObjDestroy1() => Pool?.ObjDestroy1(Object);

    public void ObjDestroy2() => Pool?.ObjDestroy2(Object);

    public void ObjDestroy3() => Pool?.ObjDestroy3(Object);

    public void ObjDestroy4() => Pool?.ObjDestroy4(Object);

    public void ObjDestroy5() => Pool?.ObjDestroy5(Object);

    public void ObjDestroy6() => Pool?.ObjDestroy6(Object);

    /// <summary>Sends the effect flying to the heroine, passing through whatever lies between.</summary>
    public void CallObjMove()
    {
        if (collider is not null)
        {
            collider.IsTrigger = true;
        }
        if (rigitBody is not null)
        {
            rigitBody.IsKinematic = true;
        }
        StartRoutine(nameof(ObjMove));
    }

    /// <summary>Speeds up toward a point just above the heroine, for ever.</summary>
    public IEnumerator ObjMove()
    {
        while (true)
        {
            yield return Wait.For(0.01f);
            if (speed < MaxSpeed)
            {
                speed += 0.1f;
            }
            if (setting?.playerControoler is { IsAlive: true } heroine)
            {
                var self = _transForm ?? Transform;
                self.LookAt(heroine.Transform.Position + Vector3.UnitY);
                self.Position += self.Forward * (speed * Runtime.Time.DeltaTime);
            }
        }
    }

    private PoolManerger? Pool => setting?.Pool;
}
