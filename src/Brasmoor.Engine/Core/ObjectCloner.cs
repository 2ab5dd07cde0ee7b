using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brasmoor.Engine;

/// <summary>
/// Deep copies of object trees. Component fields that point into the copied tree are re-pointed to the
/// copies; arrays and lists are copied so that clones never share them (empty arrays excepted: nothing in them
/// can change); anything else is shared. A cloner keeps its working map and lists from one clone to the next.
/// </summary>
internal sealed class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldPlans = new();
    private static readonly ConcurrentDictionary<Type, Func<ObjectCloner, object, object>> ListCopiers = new();

    // One spare cloner per thread; a clone made while another is in hand (from a hook the adoption runs) gets a new one.
    [ThreadStatic]
    private static ObjectCloner? spare;

    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneObject> sources = [];
    private readonly List<(Component From, Component To)> pairs = [];

    /// <summary>The copies of the last clone, root first, depth first; valid until <see cref="Return"/>.</summary>
    public List<SceneObject> Tree { get; } = [];

    public static ObjectCloner Rent()
    {
        var cloner = spare ?? new ObjectCloner();
        spare = null;
        return cloner;
    }

    /// <summary>Forgets the last clone, so that none of its objects is kept alive or mapped into the next one.</summary>
    public void Return()
    {
        map.Clear();
        sources.Clear();
        pairs.Clear();
        Tree.Clear();
        spare = this;
    }

    /// <summary>Copies <paramref name="source"/> and its children into <paramref name="runtime"/>; returns the copy of the root.</summary>
    public SceneObject CloneTree(SceneObject source, Runtime? runtime)
    {
        CopyObjects(source, null, runtime);
        // Sources and copies line up, both in the order the objects were copied.
        for (var i = 0; i < sources.Count; i++)
        {
            foreach (var component in sources[i].ComponentList)
            {
                var copy = component.CloneUnattached();
                map[component] = copy;
                pairs.Add((component, copy));
            }
        }
        foreach (var (from, to) in pairs)
        {
            RepointFields(to);
            ((SceneObject)map[from.Object]).AttachDetached(to);
        }
        return Tree[0];
    }

    private void CopyObjects(SceneObject from, SceneObject? parent, Runtime? runtime)
    {
        var to = new SceneObject(from.Name, runtime, from.ComponentList.Count) { Layer = from.Layer };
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
        sources.Add(from);
        Tree.Add(to);
        for (var i = 0; i < from.Transform.ChildCount; i++)
        {
            CopyObjects(from.Transform.GetChild(i).Object, to, runtime);
        }
    }

    private void RepointFields(Component copy)
    {
        foreach (var field in FieldPlans.GetOrAdd(copy.GetType(), Plan))
        {
            var value = field.GetValue(copy);
            var replaced = Replace(value);
            if (!ReferenceEquals(replaced, value))
            {
                field.SetValue(copy, replaced);
            }
        }
    }

    private object? Replace(object? value)
    {
        switch (value)
        {
            case null or string or Delegate or Array { Length: 0 }:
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
                            result.SetValue(Replace(result.GetValue(i)), i);
                        }
                    }
                    return result;
                }
            case IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>):
                return ListCopiers.GetOrAdd(type, MakeListCopier)(this, value);
            default:
                return value;
        }
    }

    // A typed copier per list type, so that copying neither boxes the items nor looks up a constructor each time.
    private static Func<ObjectCloner, object, object> MakeListCopier(Type listType) =>
        typeof(ObjectCloner).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(listType.GetGenericArguments()[0])
            .CreateDelegate<Func<ObjectCloner, object, object>>();

    private static object CopyList<T>(ObjectCloner cloner, object value)
    {
        var source = (List<T>)value;
        if (typeof(T).IsValueType)
        {
            return new List<T>(source);
        }
        var copy = new List<T>(source.Count);
        foreach (var item in source)
        {
            copy.Add((T)cloner.Replace(item)!);
        }
        return copy;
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
