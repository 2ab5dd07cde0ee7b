using System.Reflection;

namespace Brasmoor.Game.Tests;

/// <summary>Every key of the <see cref="SaveKeys"/> catalogue: the single keys, and each family over its ids and beyond.</summary>
internal static class SaveKeyCatalogue
{
    /// <summary>Family indices listed: every id the game has, and beyond.</summary>
    public const int FamilyIndices = 130;

    public static IEnumerable<string> SingleKeys() =>
        typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(static f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(static f => (string)f.GetRawConstantValue()!);

    public static IEnumerable<KeyFamily> Families() =>
        typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(static f => f.FieldType == typeof(KeyFamily))
            .Select(static f => (KeyFamily)f.GetValue(null)!);

    public static IEnumerable<string> AllKeys() =>
        SingleKeys().Concat(Families().SelectMany(static family => Enumerable.Range(0, FamilyIndices).Select(i => family[i])));
}
