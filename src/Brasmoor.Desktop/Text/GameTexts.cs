using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brasmoor.Game;

namespace Brasmoor.Desktop.Text;

/// <summary>
/// Every text the game's tables hold: the strings in the constant and read-only static fields of the
/// game's assembly, whether alone, in arrays of any rank, in lists, or in the fields of table rows.
/// Read once, on first use; only fields that are never written are read, so no run state is touched.
/// </summary>
internal static class GameTexts
{
    private const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags RowFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Rows inside rows are followed this deep; tables are flat, so this only stops a cycle.
    private const int MaxDepth = 8;

    private static readonly Lazy<IReadOnlyList<string>> Cached = new(() => Collect(typeof(HelpTexts).Assembly));

    public static IReadOnlyList<string> All => Cached.Value;

    public static IReadOnlyList<string> Collect(Assembly assembly)
    {
        var found = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(StaticFields))
            {
                if (field.IsLiteral && field.GetRawConstantValue() is string constant)
                    found.Add(constant);
                else if (field.IsInitOnly && !field.FieldType.IsPrimitive)
                    Walk(field.GetValue(null), assembly, found, seen, 0);
            }
        }
        return found;
    }

    private static void Walk(object? value, Assembly assembly, List<string> found, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null:
                return;
            case string text:
                found.Add(text);
                return;
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || depth > MaxDepth || (!type.IsValueType && !seen.Add(value)))
            return;
        if (value is IEnumerable items)
        {
            if (type.IsArray && type.GetElementType()!.IsPrimitive)
                return;
            foreach (var item in items)
                Walk(item, assembly, found, seen, depth + 1);
        }
        else if (type.Assembly == assembly && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            foreach (var field in type.GetFields(RowFields))
                Walk(field.GetValue(value), assembly, found, seen, depth + 1);
        }
    }
}
