using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The pooled part of an arrow or a hit effect: it goes back to its pool <see cref="dellTime"/> seconds after each placing.</summary>
public sealed class PoolAtache : PoolableObject
{
    public float dellTime;

    public override void Init() => Schedule(nameof(CallReturn), dellTime);

    public void CallReturn() => ReturnToPool();

    public void CancelInvoge() => Cancel(nameof(CallReturn));

    internal protected override void CancelPendingReturn() => CancelInvoge();
}
