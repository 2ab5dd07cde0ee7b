namespace Brasmoor.Engine;

/// <summary>Advances every animator of the runtime once per frame, after the frame hooks.</summary>
public sealed class AnimatorRunner
{
    private readonly FrameClock clock;
    private readonly List<Animator> animators = [];

    internal AnimatorRunner(FrameClock clock) => this.clock = clock;

    public int Count => animators.Count;

    internal void Add(Animator animator) => animators.Add(animator);

    internal void AdvanceAll()
    {
        var deltaTime = clock.DeltaTime;
        // Animators made by an event during this pass wait for the next frame.
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            var animator = animators[i];
            // Like every frame hook, an animator plays only once its object has started.
            if (animator.Started && animator.IsActiveAndEnabled)
            {
                animator.Advance(deltaTime);
            }
        }
        animators.RemoveAll(static a => !a.IsAlive);
    }
}
