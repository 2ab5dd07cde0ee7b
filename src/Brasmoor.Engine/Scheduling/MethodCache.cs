/*
 * Turns a component's type and a method name into a delegate that takes the component, so that
 * reflection is paid for on the first lookup and later ones only read a dictionary. Bind searches
 * the type and its bases, then closes BindAction or BindRoutine over the type to build the
 * delegate.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brasmoor.Engine;

/// <summary>Methods called by name (delayed calls, routines), resolved once per type and cached as delegates.</summary>
internal static class MethodCache
{
    /// <summary>
    /// DeclaredOnly goes with the walk in Bind: each step sees one type's own methods, so private
    /// methods of a base are found too.
    /// </summary>
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>> Actions = new();
    private static readonly ConcurrentDictionary<(Type, string), Func<Component, IEnumerator>> Routines = new();

    public static Action<Component> Action(Type type, string name) =>
        Actions.GetOrAdd((type, name), static key => Bind<Action<Component>>(key.Item1, key.Item2, typeof(void), nameof(BindAction)));

    public static Func<Component, IEnumerator> Routine(Type type, string name) =>
        Routines.GetOrAdd((type, name), static key => Bind<Func<Component, IEnumerator>>(key.Item1, key.Item2, typeof(IEnumerator), nameof(BindRoutine)));

    private static TDelegate Bind<TDelegate>(Type type, string name, Type returnType, string binder)
    {
        // Runs from the most derived type up, so a redeclared method hides its base's; methods
        // declared on Component itself are never matched.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Flags))
            {
                // The return type must match exactly: a method returning IEnumerator<int> is not
                // found as a routine.
                if (method.Name == name && method.GetParameters().Length == 0 && method.ReturnType == returnType)
                {
                    var bind = typeof(MethodCache).GetMethod(binder, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type);
                    return (TDelegate)bind.Invoke(null, [method])!;
                }
            }
        }
        var kind = returnType == typeof(void) ? "parameterless method" : "parameterless routine";
        // Thrown inside GetOrAdd, so a failed lookup is not cached and the next one searches
        // again.
        throw new ArgumentException($"{type.Name} has no {kind} named '{name}'.", nameof(name));
    }

    private static Action<Component> BindAction<T>(MethodInfo method) where T : Component
    {
        // Bound without a target, so one cached delegate serves all instances of T.
        var call = method.CreateDelegate<Action<T>>();
        return c => call((T)c);
    }

    private static Func<Component, IEnumerator> BindRoutine<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Func<T, IEnumerator>>();
        return c => call((T)c);
    }
}
