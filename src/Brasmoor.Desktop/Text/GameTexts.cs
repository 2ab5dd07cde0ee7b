using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using Brasmoor.Game;

namespace Brasmoor.Desktop;

/// <summary>
/// Every text the game can show: each string written in the game's code (the assembly's literals, read from
/// its metadata), and the strings its tables hold once made: the constant and read-only static fields, whether
/// alone, in arrays of any rank, in lists, or in the fields of table rows, which covers texts put together when
/// a table is made. Read once, on first use; only fields that are never written are read, so no run state is touched.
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
        AddLiterals(assembly, found);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var field in type.GetFields(StaticFields))
            {
                if (field.IsLiteral && field.GetRawConstantValue() is string constant)
                {
                    found.Add(constant);
                }
                else if (field.IsInitOnly && !field.FieldType.IsPrimitive)
                {
                    Walk(field.GetValue(null), assembly, found, seen, 0);
                }
            }
        }
        return found;
    }

    /// <summary>The literals of the assembly's code: its metadata's heap of user strings, one after another.</summary>
    private static unsafe void AddLiterals(Assembly assembly, List<string> found)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
        {
            return;
        }

        var reader = new MetadataReader(blob, length);
        // Offset 0 is the empty string every heap starts with.
        if (reader.GetHeapSize(HeapIndex.UserString) <= 1)
        {
            return;
        }

        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
        {
            found.Add(reader.GetUserString(handle));
        }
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
        {
            return;
        }

        if (value is IEnumerable items)
        {
            if (type.IsArray && type.GetElementType()!.IsPrimitive)
            {
                return;
            }

            foreach (var item in items)
            {
                Walk(item, assembly, found, seen, depth + 1);
            }
        }
        else if (type.Assembly == assembly && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            foreach (var field in type.GetFields(RowFields))
            {
                Walk(field.GetValue(value), assembly, found, seen, depth + 1);
            }
        }
    }
}
