namespace Brasmoor.Engine;

/// <summary>
/// A named object of a scene: tag, layer, active flag, transform and components.
/// A template is an object tree that lives outside every scene and is only ever cloned.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components;
    private string tag = "";
    private bool activeSelf = true;
    private bool activeInHierarchy = true;

    /// <param name="componentCapacity">How many components it will have, when known (a clone): the list is made to size.</param>
    internal SceneObject(string name, Runtime? runtime, int componentCapacity = 0)
    {
        components = new List<Component>(componentCapacity);
        Name = name;
        Runtime = runtime;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The runtime the object lives in; null for a template.</summary>
    public Runtime? Runtime { get; }

    public bool IsTemplate => Runtime is null;

    public int Layer { get; set; }

    public string Tag
    {
        get => tag;
        set
        {
            value ??= "";
            if (value == tag)
            {
                return;
            }
            Runtime?.Objects.ChangeTag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>False once destroyed: from then on the object reads as missing everywhere.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Kept when another scene loads (the music object, for one).</summary>
    public bool SurvivesSceneLoads { get; private set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Alive, shown, and every parent shown.</summary>
    public bool IsActive => IsAlive && activeInHierarchy;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as the list itself, for the engine's own loops (a loop over the interface boxes its enumerator).</summary>
    internal List<Component> ComponentList => components;

    internal long CreationOrder { get; set; }

    public T Add<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    internal void Attach(Component component)
    {
        component.Bind(this);
        components.Add(component);
        Runtime?.Objects.ComponentAdded(component);
    }

    /// <summary>Attaches a cloned component without telling the runtime; adoption does that for the whole tree.</summary>
    internal void AttachDetached(Component component)
    {
        component.Bind(this);
        components.Add(component);
    }

    internal void SetTagDetached(string value) => tag = value;

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public T? FindInParents<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.Object.Find<T>() is { } match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !activeSelf)
        {
            return null;
        }
        if (Find<T>() is { } own)
        {
            return own;
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.Object.FindBelow<T>(includeHidden) is { } match)
            {
                return match;
            }
        }
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeHidden);
        return found;
    }

    private void CollectBelow<T>(List<T> found, bool includeHidden) where T : class
    {
        if (!includeHidden && !activeSelf)
        {
            return;
        }
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.CollectBelow(found, includeHidden);
        }
    }

    /// <summary>The direct or indirect child with this name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.Object.Name == name)
            {
                return child.Object;
            }
            if (child.Object.FindChild(name) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (active == activeSelf || !IsAlive)
        {
            activeSelf = active;
            return;
        }
        activeSelf = active;
        RefreshHierarchyActive();
    }

    public void MarkSurvivesSceneLoads()
    {
        if (Transform.Parent is not null)
        {
            Transform.SetParent(null);
        }
        SurvivesSceneLoads = true;
    }

    internal void OnParentChanged() => RefreshHierarchyActive();

    private void RefreshHierarchyActive()
    {
        var parentActive = Transform.Parent?.Object.activeInHierarchy ?? true;
        var now = activeSelf && parentActive;
        if (now == activeInHierarchy)
        {
            return;
        }
        activeInHierarchy = now;
        if (Runtime is not null && IsAlive)
        {
            foreach (var component in components)
            {
                if (now)
                {
                    Runtime.Objects.ComponentShown(component);
                }
                else
                {
                    Runtime.Objects.ComponentHidden(component);
                    RoutineRunner.StopAll(component);
                }
            }
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.RefreshHierarchyActive();
        }
    }

    /// <summary>Marks this object and its children destroyed; the runtime removes them at the end of the frame.</summary>
    internal void MarkDestroyed()
    {
        if (!IsAlive)
        {
            return;
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.MarkDestroyed();
        }
        var wasActive = activeInHierarchy;
        IsAlive = false;
        if (Runtime is not null)
        {
            foreach (var component in components)
            {
                Runtime.Objects.ComponentDestroyed(component, wasActive);
            }
            Runtime.Objects.ObjectDestroyed(this);
        }
    }

    /// <summary>Copies the active flags of a template tree into a clone before it is registered.</summary>
    internal void CopyActiveFlagFrom(SceneObject source) => activeSelf = source.activeSelf;

    internal void InitialiseHierarchyActive()
    {
        activeInHierarchy = activeSelf && (Transform.Parent?.Object.activeInHierarchy ?? true);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.InitialiseHierarchyActive();
        }
    }

    public override string ToString() => Name;
}
