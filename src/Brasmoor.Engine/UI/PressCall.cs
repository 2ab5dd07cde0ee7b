/*
 * Turns a button binding into a delegate that can run on every press without reflection.
 * Button.Bind calls Of, which resolves a named method through the shared Methods table or wraps a
 * plain action. Button.Click later passes the target to Invoke, since Button keeps targets in a
 * list parallel to its calls. A name that doesn't resolve throws while binding, before Button has
 * added to either list, so the two stay in step.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brasmoor.Engine;

/// <summary>
/// What one button binding calls: a method of the bound component, found by name once per type (with an int
/// argument when the scene gives one), or a plain action. It holds no component, so copies of a button share it.
/// </summary>
internal sealed class PressCall
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Keyed by the target's runtime type, the method name and whether an int is passed, so Open()
    /// and Open(int) get separate entries. The argument's value stays in each PressCall.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, bool), Action<Component, int>> Methods = new();

    private readonly Action<Component, int>? method;
    private readonly Action? action;
    private readonly int argument;

    private PressCall(Action<Component, int>? method, Action? action, int argument, string name)
    {
        this.method = method;
        this.action = action;
        this.argument = argument;
        Name = name;
    }

    /// <summary>For fault reports: "Type.Method(arg)".</summary>
    public string Name { get; }

    public static PressCall Of(Action action) => new(null, action, 0, action.Method.Name);

    public static PressCall Of(Component target, string methodName, int? argument)
    {
        var type = target.GetType();
        var call = Methods.GetOrAdd((type, methodName, argument.HasValue), static key => Resolve(key.Item1, key.Item2, key.Item3));
        var name = argument is { } value ? $"{type.Name}.{methodName}({value})" : $"{type.Name}.{methodName}()";
        // Without an argument the stored 0 is passed along and ignored by the BindPlain delegate.
        return new PressCall(call, null, argument ?? 0, name);
    }

    /// <summary>
    /// A plain action runs whatever the target is; a method binding with a null target does
    /// nothing.
    /// </summary>
    public void Invoke(Component? target)
    {
        if (action is not null)
        {
            action();
        }
        else if (target is not null)
        {
            method!(target, argument);
        }
    }

    private static Action<Component, int> Resolve(Type type, string name, bool withArgument)
    {
        // DeclaredOnly lists one type at a time, so climbing the bases also finds their private
        // methods, and the most derived match wins. Stopping at Component keeps its own methods
        // out of reach.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var candidate in t.GetMethods(Flags))
            {
                var parameters = candidate.GetParameters();
                var fits = withArgument
                    ? parameters.Length == 1 && parameters[0].ParameterType == typeof(int)
                    : parameters.Length == 0;
                if (candidate.Name == name && fits && candidate.ReturnType == typeof(void) && !candidate.ContainsGenericParameters)
                {
                    var binder = withArgument ? nameof(BindWithArgument) : nameof(BindPlain);
                    // Closed over t, the type that declares the method, so the typed delegate
                    // matches it even when the target is a subclass.
                    var bind = typeof(PressCall).GetMethod(binder, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(t);
                    return (Action<Component, int>)bind.Invoke(null, [candidate])!;
                }
            }
        }
        var shape = withArgument ? "a void method taking one int" : "a parameterless void method";
        throw new ArgumentException($"{type.Name} has no {shape} named '{name}'.", nameof(name));
    }

    private static Action<Component, int> BindPlain<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return (c, _) => call((T)c);
    }

    private static Action<Component, int> BindWithArgument<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T, int>>();
        return (c, arg) => call((T)c, arg);
    }
}
