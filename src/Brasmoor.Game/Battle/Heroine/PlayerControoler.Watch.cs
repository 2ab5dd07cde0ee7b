using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// How the automatic target has moved lately, as the heroine sees it. Its body's velocity is no guide: a fighter
/// held by the field's x limits keeps walking into them at full speed without moving at all.
/// </summary>
public sealed partial class PlayerControoler
{
    private Transform? watchedTarget;
    private Vector3 watchedPosition;
    private Vector3 watchedVelocity;
    private int stepsSinceWatched;

    /// <summary>Counts the physics steps between two looks, so that a look measures the time the target really moved for.</summary>
    protected override void OnFixedStep() => stepsSinceWatched++;

    /// <summary>The target's observed velocity; nothing until it has been seen twice.</summary>
    private Vector3 ObservedVelocity(Transform target) => target == watchedTarget ? watchedVelocity : Vector3.Zero;

    /// <summary>
    /// Looks at the target once a frame, after every fighter's frame, when the x limits have had their say.
    /// Fighters move in physics steps, so the distance covered is divided by the steps' time, not the frames'.
    /// </summary>
    private IEnumerator WatchTarget()
    {
        while (true)
        {
            var target = LiveTarget;
            if (target != watchedTarget)
            {
                (watchedTarget, watchedVelocity) = (target, Vector3.Zero);
                watchedPosition = target?.Position ?? Vector3.Zero;
                stepsSinceWatched = 0;
            }
            else if (target is not null && stepsSinceWatched > 0)
            {
                var position = target.Position;
                watchedVelocity = (position - watchedPosition) / (stepsSinceWatched * FrameClock.FixedStep);
                watchedPosition = position;
                stepsSinceWatched = 0;
            }
            yield return null;
        }
    }
}
