/*
 * Holds the recipes as delegates keyed by case-sensitive name, so filling it reads no document and
 * Program can list the names before loading one.
 */
namespace Brasmoor.Tools.TableGen;

/// <summary>How each generated member is read from the document, by member name.</summary>
internal sealed class Recipes
{
    private readonly Dictionary<string, Func<MarkdownDocument, Emitted>> byName = new(StringComparer.Ordinal);

    public static Recipes All()
    {
        var recipes = new Recipes();
        GameDataRecipes.Register(recipes);
        PlayerDataRecipes.Register(recipes);
        ItemDataRecipes.Register(recipes);
        EnemyDataRecipes.Register(recipes);
        return recipes;
    }

    public IEnumerable<string> Names => byName.Keys;

    /// <summary>
    /// A repeated name throws here, so names must be unique across all the Register calls.
    /// </summary>
    public void Add(string name, Func<MarkdownDocument, Emitted> build) => byName.Add(name, build);

    public Emitted Build(string name, MarkdownDocument doc) =>
        byName.TryGetValue(name, out var build) ? build(doc) : throw new TableGenException($"no recipe named {name}");
}
