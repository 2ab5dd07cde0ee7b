using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Lets an adviser's figure stride in its idle state only while its walk moves it: once it has arrived it finishes
/// the step it is in and stands, instead of marching on the spot as the battle's fighters do.
/// </summary>
internal sealed class AdviserStride : Component
{
    private Animator? animator;
    private PositionTween? walk;
    private int loopsWhenArrived = -1;

    protected override void OnSceneStart()
    {
        animator = Find<Animator>();
        walk = Find<PositionTween>();
    }

    protected override void OnFrame()
    {
        if (animator is null)
        {
            return;
        }
        if (walk is { IsPlaying: true } || !animator.IsInState(AdviserStates.Idle))
        {
            animator.Speed = 1f;
            loopsWhenArrived = -1;
            return;
        }
        if (loopsWhenArrived < 0)
        {
            loopsWhenArrived = animator.CompletedLoops();
        }
        else if (animator.CompletedLoops() > loopsWhenArrived)
        {
            // A stride ends at rest, so stopping at its end stands the figure still.
            animator.Speed = 0f;
        }
    }
}
