namespace Brasmoor.Engine;

/// <summary>Scenes built by code, loaded by name at the end of the frame in which the load was asked for.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Action<Runtime>> builders = [];

    public string? Current { get; internal set; }

    /// <summary>The scene asked for and not yet loaded.</summary>
    public string? Pending { get; private set; }

    public IEnumerable<string> Names => builders.Keys;

    public void Register(string name, Action<Runtime> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is named '{name}'.", nameof(name));
        }
        Pending = name;
    }

    internal Action<Runtime>? TakePending(out string? name)
    {
        name = Pending;
        Pending = null;
        return name is null ? null : builders[name];
    }
}
