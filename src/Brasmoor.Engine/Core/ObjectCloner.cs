using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brasmoor.Engine;

/// <summary>
/// Deep copies of object trees. Component fields that point into the copied tree are re-pointed to the
/// copies; arrays and lists are copied so that clones never share them; anything else is shared.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldPlans = new();

    /// <summary>Copies <paramref name="source"/> and its children into <paramref name="runtime"/> (root first, depth first).</summary>
    public static List<SceneObject> CloneTree(SceneObject source, Runtime? runtime, out Dictionary<object, object> map)
    {
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var tree = new List<SceneObject>();
        CopyObjects(source, null, runtime, map, tree);
        var pairs = new List<(Component From, Component To)>();
        foreach (var from in Flatten(source))
        {
            var to = (SceneObject)map[from];
            foreach (var component in from.Components)
            {
                var copy = component.CloneUnattached();
                map[component] = copy;
                pairs.Add((component, copy));
            }
        }
        foreach (var (from, to) in pairs)
        {
            RepointFields(to, map);
            ((SceneObject)map[from.Object]).AttachDetached(to);
        }
        return tree;
    }

    private static void CopyObjects(SceneObject from, SceneObject? parent, Runtime? runtime, Dictionary<object, object> map, List<SceneObject> tree)
    {
        var to = new SceneObject(from.Name, runtime) { Layer = from.Layer };
        to.SetTagDetached(from.Tag);
        to.CopyActiveFlagFrom(from);
        if (parent is not null)
        {
            to.Transform.SetParent(parent.Transform, keepWorldPose: false);
        }
        to.Transform.LocalPosition = from.Transform.LocalPosition;
        to.Transform.LocalRotation = from.Transform.LocalRotation;
        to.Transform.LocalScale = from.Transform.LocalScale;
        map[from] = to;
        map[from.Transform] = to.Transform;
        tree.Add(to);
        foreach (var child in from.Transform.Children)
        {
            CopyObjects(child.Object, to, runtime, map, tree);
        }
    }

    private static IEnumerable<SceneObject> Flatten(SceneObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children)
        {
            foreach (var below in Flatten(child.Object))
            {
                yield return below;
            }
        }
    }

    private static void RepointFields(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldPlans.GetOrAdd(copy.GetType(), Plan))
        {
            var value = field.GetValue(copy);
            var replaced = Replace(value, field.FieldType, map);
            if (!ReferenceEquals(replaced, value))
            {
                field.SetValue(copy, replaced);
            }
        }
    }

    private static object? Replace(object? value, Type declared, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null or string or Delegate:
                return value;
            case SceneObject or Component or Transform:
                return map.TryGetValue(value, out var copy) ? copy : value;
            case Array array:
                {
                    var result = (Array)array.Clone();
                    if (!array.GetType().GetElementType()!.IsValueType)
                    {
                        for (var i = 0; i < result.Length; i++)
                        {
                            result.SetValue(Replace(result.GetValue(i), typeof(object), map), i);
                        }
                    }
                    return result;
                }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var result = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                    {
                        result.Add(Replace(item, typeof(object), map));
                    }
                    return result;
                }
            default:
                return value;
        }
    }

    private static FieldInfo[] Plan(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType)
                {
                    fields.Add(field);
                }
            }
        }
        return [.. fields];
    }
}
