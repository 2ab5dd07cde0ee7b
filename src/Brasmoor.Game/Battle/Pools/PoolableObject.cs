using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A component kept in a <see cref="GenericPool"/>: placed, used, and given back instead of destroyed.</summary>
public abstract class PoolableObject : Component
{
    /// <summary>The pool that made this object.</summary>
    public GenericPool? Pool;

    /// <summary>In its pool's queue, waiting to be placed again.</summary>
    internal bool IsIdle;

    /// <summary>Called each time the object is placed.</summary>
    public abstract void Init();

    /// <summary>Gives this object back to its pool, whatever <paramref name="obj"/> is.</summary>
    public void Destroy(SceneObject? obj) => ReturnToPool();

    public void ReturnToPool() => Pool?.Return(this);

    /// <summary>Called by the pool when the object is given back: a pending timed return must not follow.</summary>
    internal protected virtual void CancelPendingReturn()
    {
    }
}
