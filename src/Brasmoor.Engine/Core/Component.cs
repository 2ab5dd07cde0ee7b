using System.Collections;

namespace Brasmoor.Engine;

/// <summary>
/// Behaviour attached to a scene object. The runtime calls the hooks; disabling a component
/// stops only its hooks, never its routines or delayed calls.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => Object.Transform;

    public Runtime Runtime => Object.Runtime ?? throw new InvalidOperationException($"{GetType().Name} belongs to a template, which has no runtime.");

    /// <summary>Attached to an object that is still alive.</summary>
    public bool IsAlive => owner is { IsAlive: true };

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value == enabled)
            {
                return;
            }
            enabled = value;
            if (owner?.Runtime is { } runtime && owner.IsActive)
            {
                if (value)
                {
                    runtime.Objects.ComponentShown(this);
                }
                else
                {
                    runtime.Objects.ComponentHidden(this);
                }
            }
        }
    }

    /// <summary>Enabled on an active object: the hooks run.</summary>
    public bool IsActiveAndEnabled => enabled && owner is { IsActive: true };

    // Bookkeeping of the runtime, kept out of clones.
    internal bool Loaded;
    internal bool Started;
    internal bool EnableNotified;
    internal DelayedCall? PendingCalls;
    internal List<Routine>? Routines;

    /// <summary>Once, when the object joins a scene (all objects of a loading scene before any start).</summary>
    protected internal virtual void OnSceneLoad()
    {
    }

    /// <summary>Once, just before the component's first frame.</summary>
    protected internal virtual void OnSceneStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>On each fixed physics step of scaled time.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>True when the application goes to the background, false when it returns.</summary>
    protected internal virtual void OnAppPause(bool paused)
    {
    }

    /// <summary>Another collider began to touch a trigger of this object or of its rigid body, or this trigger touched it.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>On each fixed step after the enter while the trigger contact lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The trigger contact ended by moving apart (never by hiding, disabling or destroying).</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>A solid collider began to touch a solid collider of this object or of its rigid body.</summary>
    protected internal virtual void OnContactEnter(Collider other)
    {
    }

    protected internal virtual void OnContactStay(Collider other)
    {
    }

    protected internal virtual void OnContactExit(Collider other)
    {
    }

    public T? Find<T>() where T : class => Object.Find<T>();

    public T? FindInParents<T>() where T : class => Object.FindInParents<T>();

    public List<T> FindAllBelow<T>(bool includeHidden = false) where T : class => Object.FindAllBelow<T>(includeHidden);

    /// <summary>Calls the parameterless method <paramref name="method"/> after <paramref name="seconds"/> of scaled time.</summary>
    public void Schedule(string method, float seconds) => Runtime.DelayedCalls.Schedule(this, method, seconds, -1f);

    /// <summary>Calls <paramref name="method"/> after <paramref name="seconds"/>, then every <paramref name="interval"/>.</summary>
    public void ScheduleRepeating(string method, float seconds, float interval) =>
        Runtime.DelayedCalls.Schedule(this, method, seconds, Math.Max(interval, 0f));

    public void Cancel(string method) => DelayedCalls.Cancel(this, method);

    public void CancelAll() => DelayedCalls.CancelAll(this);

    public bool IsScheduled(string method) => DelayedCalls.IsScheduled(this, method);

    /// <summary>Runs <paramref name="routine"/> at once up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine, null);

    /// <summary>Starts the routine method <paramref name="method"/>, which can later be stopped by name.</summary>
    public Routine StartRoutine(string method) => Runtime.Routines.Start(this, MethodCache.Routine(GetType(), method)(this), method);

    public void StopRoutine(string method) => RoutineRunner.StopByName(this, method);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    internal void Bind(SceneObject target)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{owner.Name}'.");
        }
        owner = target;
    }

    /// <summary>A field-for-field copy, attached to nothing, with the runtime's bookkeeping cleared.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.Loaded = false;
        copy.Started = false;
        copy.EnableNotified = false;
        copy.PendingCalls = null;
        copy.Routines = null;
        copy.ResetAfterClone();
        return copy;
    }

    /// <summary>Clears engine state of a subclass that a copy must not inherit.</summary>
    private protected virtual void ResetAfterClone()
    {
    }
}
