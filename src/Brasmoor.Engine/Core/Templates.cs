namespace Brasmoor.Engine;

/// <summary>Templates registered by path ("Enemy/Enemy_14", "NPC/NPC_3"), built on first use.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<SceneObject>> builders = [];
    private readonly Dictionary<string, SceneObject> built = [];

    /// <summary>A new, empty template tree root: lives outside every scene, never runs hooks.</summary>
    public static SceneObject CreateRoot(string name) => new(name, null);

    /// <summary>A child of a template tree.</summary>
    public static SceneObject CreateChild(SceneObject parent, string name)
    {
        if (!parent.IsTemplate)
        {
            throw new InvalidOperationException($"'{parent.Name}' is not a template.");
        }
        var child = new SceneObject(name, null);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }

    public void Register(string path, Func<SceneObject> build) => builders[path] = build;

    public bool Contains(string path) => builders.ContainsKey(path);

    /// <summary>Every registered path, in the order of registration.</summary>
    public IEnumerable<string> Paths => builders.Keys;

    /// <summary>The template at <paramref name="path"/>, or null when none is registered.</summary>
    public SceneObject? Load(string path)
    {
        if (built.TryGetValue(path, out var template))
        {
            return template;
        }
        if (!builders.TryGetValue(path, out var build))
        {
            return null;
        }
        template = build();
        built[path] = template;
        return template;
    }
}
