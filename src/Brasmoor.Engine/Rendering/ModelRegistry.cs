namespace Brasmoor.Engine;

/// <summary>The stand-in models that draw: enabled, on active objects.</summary>
public sealed class ModelRegistry
{
    private readonly List<StandInModel> models = [];

    internal ModelRegistry()
    {
    }

    /// <summary>In no particular order: a removal moves the last model into the gap.</summary>
    public IReadOnlyList<StandInModel> Active => models;

    internal void Add(StandInModel model)
    {
        if (model.RegistryIndex >= 0)
        {
            return;
        }
        model.RegistryIndex = models.Count;
        models.Add(model);
    }

    internal void Remove(StandInModel model)
    {
        var index = model.RegistryIndex;
        if (index < 0)
        {
            return;
        }
        var last = models[^1];
        models[index] = last;
        last.RegistryIndex = index;
        models.RemoveAt(models.Count - 1);
        model.RegistryIndex = -1;
    }
}
