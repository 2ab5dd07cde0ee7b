/*
 * Turns a component type and a method name into a delegate that hands the method the matching
 * value of an animation event. On a cache miss Bind walks up the class hierarchy, Rank scores the
 * candidates and BindTo wraps the winner. A null result is cached as well, so a type without the
 * method is not searched again at every event.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brasmoor.Engine;

/// <summary>
/// The method an animation event calls on a component type, resolved once per type and name and cached
/// as a delegate. A method taking an int wins over one taking a float, a string, then none.
/// </summary>
internal static class AnimationEventReceivers
{
    /// <summary>
    /// DeclaredOnly confines a lookup to one class, so the walk in Bind also reaches private
    /// methods of base classes, which a lookup on the derived type would leave out.
    /// </summary>
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Type[] ArgumentOrder = [typeof(int), typeof(float), typeof(string)];
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, AnimationEvent>?> Cache = new();

    /// <summary>The call for <paramref name="method"/> on <paramref name="type"/>, or null when the type has none.</summary>
    public static Action<Component, AnimationEvent>? Find(Type type, string method) =>
        Cache.GetOrAdd((type, method), static key => Bind(key.Item1, key.Item2));

    private static Action<Component, AnimationEvent>? Bind(Type type, string name)
    {
        // The nearest class with a usable method wins whatever its argument: a derived method
        // taking none beats an inherited one taking an int. Methods of Component itself are not
        // considered.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            MethodInfo? best = null;
            var bestRank = int.MaxValue;
            foreach (var method in t.GetMethods(Flags))
            {
                var rank = Rank(method, name);
                if (rank < bestRank)
                {
                    best = method;
                    bestRank = rank;
                }
            }
            if (best is not null)
            {
                // The component type is known only at run time, so the generic BindTo is closed
                // over it by reflection, once per cached entry.
                var binder = typeof(AnimationEventReceivers).GetMethod(nameof(BindTo), BindingFlags.Static | BindingFlags.NonPublic)!;
                return (Action<Component, AnimationEvent>)binder.MakeGenericMethod(type).Invoke(null, [best])!;
            }
        }
        return null;
    }

    /// <summary>
    /// Lower is better: int 0, float 1, string 2, no argument 3. An unsuitable method gets
    /// int.MaxValue, which cannot beat the starting bestRank in Bind.
    /// </summary>
    private static int Rank(MethodInfo method, string name)
    {
        if (method.Name != name || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition)
        {
            return int.MaxValue;
        }
        var parameters = method.GetParameters();
        return parameters.Length switch
        {
            0 => ArgumentOrder.Length,
            1 when Array.IndexOf(ArgumentOrder, parameters[0].ParameterType) is var i and >= 0 => i,
            _ => int.MaxValue,
        };
    }

    private static Action<Component, AnimationEvent> BindTo<T>(MethodInfo method) where T : Component
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            var call = method.CreateDelegate<Action<T>>();
            return (c, _) => call((T)c);
        }
        var type = parameters[0].ParameterType;
        if (type == typeof(int))
        {
            var call = method.CreateDelegate<Action<T, int>>();
            return (c, e) => call((T)c, e.Int);
        }
        if (type == typeof(float))
        {
            var call = method.CreateDelegate<Action<T, float>>();
            return (c, e) => call((T)c, e.Float);
        }
        // Rank lets through no other parameter type, so a string is all that remains here.
        var callWithText = method.CreateDelegate<Action<T, string>>();
        return (c, e) => callWithText((T)c, e.String);
    }
}
