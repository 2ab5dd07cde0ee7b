namespace Brasmoor.Engine;

/// <summary>
/// Every live object of the runtime in creation order, the components due for each hook,
/// the tag index and the objects waiting to be removed at the end of the frame.
/// </summary>
public sealed class ObjectRegistry
{
    private readonly Runtime runtime;
    private readonly List<SceneObject> objects = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];
    private readonly List<Component> frameHooks = [];
    private readonly List<Component> fixedHooks = [];
    private readonly List<Component> pauseHooks = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<SceneObject> destroyed = [];
    private int deadInLists;
    private List<Component> deferredLoad = [];

    // Emptied batches of deferred loads, kept for the next build; a batch whose hooks start another build takes a second one.
    private readonly Stack<List<Component>> spareBatches = new();
    private long nextCreationOrder;
    private int buildDepth;

    internal ObjectRegistry(Runtime runtime) => this.runtime = runtime;

    /// <summary>Live objects in creation order (destroyed ones until the end of their frame are skipped).</summary>
    public IEnumerable<SceneObject> All
    {
        get
        {
            foreach (var obj in objects)
            {
                if (obj.IsAlive)
                {
                    yield return obj;
                }
            }
        }
    }

    /// <summary>Live objects, counted on each call.</summary>
    public int Count
    {
        get
        {
            var live = 0;
            foreach (var obj in objects)
            {
                live += obj.IsAlive ? 1 : 0;
            }
            return live;
        }
    }

    internal bool IsBuilding => buildDepth > 0;

    internal SceneObject Create(string name, Transform? parent)
    {
        var obj = new SceneObject(name, runtime) { CreationOrder = nextCreationOrder++ };
        if (parent is not null)
        {
            obj.Transform.SetParent(parent, keepWorldPose: false);
        }
        objects.Add(obj);
        return obj;
    }

    /// <summary>Registers a cloned tree whose objects were made outside the registry, root first.</summary>
    internal void Adopt(List<SceneObject> tree)
    {
        foreach (var obj in tree)
        {
            obj.CreationOrder = nextCreationOrder++;
            objects.Add(obj);
            if (obj.Tag.Length > 0)
            {
                TagList(obj.Tag).Add(obj);
            }
        }
        tree[0].InitialiseHierarchyActive();
        BeginBuild();
        foreach (var obj in tree)
        {
            foreach (var component in obj.ComponentList)
            {
                ComponentAdded(component);
            }
        }
        EndBuild();
    }

    /// <summary>While building, hooks wait so that the builder can set every field first.</summary>
    internal void BeginBuild() => buildDepth++;

    internal void EndBuild()
    {
        if (--buildDepth > 0)
        {
            return;
        }
        // Every object of the batch is loaded before any of them is enabled.
        var batch = deferredLoad;
        deferredLoad = spareBatches.TryPop(out var empty) ? empty : [];
        foreach (var component in batch)
        {
            Load(component);
        }
        foreach (var component in batch)
        {
            if (component.IsActiveAndEnabled)
            {
                ComponentShown(component);
            }
        }
        batch.Clear();
        spareBatches.Push(batch);
    }

    internal void ComponentAdded(Component component)
    {
        var mask = Hooks.Of(component.GetType());
        if ((mask & HookMask.Frame) != 0)
        {
            frameHooks.Add(component);
        }
        if ((mask & HookMask.FixedStep) != 0)
        {
            fixedHooks.Add(component);
        }
        if ((mask & HookMask.AppPause) != 0)
        {
            pauseHooks.Add(component);
        }
        if (IsBuilding)
        {
            deferredLoad.Add(component);
            return;
        }
        Load(component);
        if (component.IsActiveAndEnabled)
        {
            ComponentShown(component);
        }
    }

    private void Load(Component component)
    {
        if (component.Loaded || !component.IsAlive)
        {
            return;
        }
        component.Loaded = true;
        runtime.Guard(component, static c => c.OnSceneLoad());
    }

    internal void ComponentShown(Component component)
    {
        if (!component.Loaded || component.EnableNotified || !component.IsActiveAndEnabled)
        {
            return;
        }
        component.EnableNotified = true;
        runtime.Guard(component, static c => c.OnEnable());
        if (!component.Started)
        {
            pendingStart.Add(component);
        }
    }

    internal void ComponentHidden(Component component)
    {
        if (!component.EnableNotified)
        {
            return;
        }
        component.EnableNotified = false;
        runtime.Guard(component, static c => c.OnDisable());
    }

    internal void ComponentDestroyed(Component component, bool wasActive)
    {
        if (wasActive && component.EnableNotified)
        {
            component.EnableNotified = false;
            runtime.Guard(component, static c => c.OnDisable());
        }
        DelayedCalls.CancelAll(component);
        RoutineRunner.StopAll(component);
    }

    internal void ObjectDestroyed(SceneObject obj)
    {
        if (obj.Tag.Length > 0 && byTag.TryGetValue(obj.Tag, out var list))
        {
            list.Remove(obj);
        }
        destroyed.Add(obj);
    }

    internal void ChangeTag(SceneObject obj, string oldTag, string newTag)
    {
        if (obj.IsTemplate || !obj.IsAlive)
        {
            return;
        }
        if (oldTag.Length > 0 && byTag.TryGetValue(oldTag, out var old))
        {
            old.Remove(obj);
        }
        if (newTag.Length > 0)
        {
            TagList(newTag).Add(obj);
        }
    }

    private List<SceneObject> TagList(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            list = [];
            byTag[tag] = list;
        }
        return list;
    }

    /// <summary>The first active object with this tag, in creation order.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        if (byTag.TryGetValue(tag, out var list))
        {
            foreach (var obj in list)
            {
                if (obj.IsActive)
                {
                    return obj;
                }
            }
        }
        return null;
    }

    /// <summary>Every active object with this tag, in creation order.</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        if (byTag.TryGetValue(tag, out var list))
        {
            foreach (var obj in list)
            {
                if (obj.IsActive)
                {
                    found.Add(obj);
                }
            }
        }
        return found;
    }

    /// <summary>The first active object with this name, in creation order.</summary>
    public SceneObject? FindByName(string name)
    {
        foreach (var obj in objects)
        {
            if (obj.IsActive && obj.Name == name)
            {
                return obj;
            }
        }
        return null;
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on an active object.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var obj in objects)
        {
            if (!obj.IsActive)
            {
                continue;
            }
            foreach (var component in obj.ComponentList)
            {
                if (component is T match && component.Enabled)
                {
                    return match;
                }
            }
        }
        return null;
    }

    internal void RunStarts()
    {
        // Starts may create or show more objects; those start in this same pass.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var component = pendingStart[i];
            if (component.Started || !component.IsActiveAndEnabled)
            {
                continue;
            }
            component.Started = true;
            runtime.Guard(component, static c => c.OnSceneStart());
        }
        pendingStart.Clear();
    }

    internal void RunFrameHooks()
    {
        var count = frameHooks.Count;
        for (var i = 0; i < count; i++)
        {
            var component = frameHooks[i];
            if (component.Started && component.IsActiveAndEnabled)
            {
                runtime.Guard(component, static c => c.OnFrame());
            }
        }
    }

    internal void RunFixedHooks()
    {
        var count = fixedHooks.Count;
        for (var i = 0; i < count; i++)
        {
            var component = fixedHooks[i];
            if (component.Started && component.IsActiveAndEnabled)
            {
                runtime.Guard(component, static c => c.OnFixedStep());
            }
        }
    }

    internal void RaiseAppPause(bool paused)
    {
        foreach (var component in pauseHooks.ToArray())
        {
            if (component.IsAlive && component.Loaded)
            {
                runtime.Guard(component, c => c.OnAppPause(paused));
            }
        }
    }

    /// <summary>Destroys every object that does not survive scene loads.</summary>
    internal void DestroyScene()
    {
        foreach (var obj in objects)
        {
            if (obj.IsAlive && obj.Transform.Parent is null && !obj.SurvivesSceneLoads)
            {
                obj.MarkDestroyed();
            }
        }
    }

    /// <summary>
    /// Takes the objects destroyed during the frame out of their parents. Every pass over the lists skips dead
    /// entries, so the lists are compacted only once the dead make up an eighth of them: a constant cost per
    /// destroy instead of a pass over every object on each frame that destroys one.
    /// </summary>
    internal void RemoveDestroyed()
    {
        if (destroyed.Count == 0)
        {
            return;
        }
        foreach (var obj in destroyed)
        {
            obj.Transform.Parent?.DetachChild(obj.Transform);
        }
        deadInLists += destroyed.Count;
        destroyed.Clear();
        if (deadInLists * 8 < objects.Count)
        {
            return;
        }
        deadInLists = 0;
        objects.RemoveAll(static o => !o.IsAlive);
        frameHooks.RemoveAll(static c => !c.IsAlive);
        fixedHooks.RemoveAll(static c => !c.IsAlive);
        pauseHooks.RemoveAll(static c => !c.IsAlive);
    }
}
