namespace Brasmoor.Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// One frame, always in this order:
    /// 1. input, then the user interface's presses, drags and wheel; 2. starts of objects created or shown since the last frame, parents first;
    /// 3. the fixed steps due, each running the fixed-step hooks and then physics (motion, push-out, contact events);
    /// 4. every component's frame hook, in creation order;
    /// 5. animators; 6. delayed calls that are due, then routines, tweens and particles, then the ads' answers;
    /// 7. destroys, then a pending scene load, then the store flush. The host draws afterwards.
    /// </summary>
    public void RunFrame(float unscaledSeconds)
    {
        Time.BeginFrame(unscaledSeconds);
        Pointer.BeginFrame();
        Ui.ProcessInput();

        Objects.RunStarts();

        for (var steps = Time.TakeFixedSteps(); steps > 0; steps--)
        {
            Objects.RunFixedHooks();
            Physics.Step();
        }

        Objects.RunFrameHooks();

        Animators.AdvanceAll();

        DelayedCalls.RunDue(this);
        Routines.AdvanceAll();
        Tweens.AdvanceAll();
        Particles.AdvanceAll();
        Ads.Advance(Time.UnscaledDeltaTime);

        Objects.RemoveDestroyed();
        LoadPendingScene();
        FlushStore();
    }

    private void FlushStore()
    {
        if (!Store.HasUnsavedChanges)
        {
            return;
        }
        try
        {
            Store.Flush();
        }
        catch (IOException error)
        {
            // The store keeps the changes and tries again next frame.
            Log.Error($"Saving failed: {error.Message}");
        }
    }
}
