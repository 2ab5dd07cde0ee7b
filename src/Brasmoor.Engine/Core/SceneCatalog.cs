namespace Brasmoor.Engine;

/// <summary>
/// Scenes built by code, loaded by name at the end of the frame in which the load was asked for. A load of a
/// scene that does not exist is written to the log and ignored: the game stays in the scene it is in.
/// </summary>
public sealed class SceneCatalog(DebugLog log)
{
    private readonly Dictionary<string, Action<Runtime>> builders = [];
    private readonly List<Action<Runtime>> everyScene = [];

    public string? Current { get; internal set; }

    /// <summary>The scene asked for and not yet loaded.</summary>
    public string? Pending { get; private set; }

    public IEnumerable<string> Names => builders.Keys;

    public void Register(string name, Action<Runtime> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>Adds <paramref name="build"/> to the end of every scene's build, whichever scene loads.</summary>
    public void AddToEveryScene(Action<Runtime> build) => everyScene.Add(build);

    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            log.Warn($"there is no scene \"{name}\" to load; staying in \"{Current ?? "(none)"}\"");
            return;
        }
        Pending = name;
    }

    internal Action<Runtime>? TakePending(out string? name)
    {
        name = Pending;
        Pending = null;
        return name is null ? null : builders[name];
    }

    internal void BuildAdditions(Runtime runtime)
    {
        foreach (var build in everyScene)
        {
            build(runtime);
        }
    }
}
