/*
 * Works out by reflection which hooks a component type really overrides and keeps the answer per
 * type as a bit mask. Of is the way in; on a type's first lookup Inspect tests the hooks by name
 * through Overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brasmoor.Engine;

/// <summary>Which per-frame and contact hooks a component type overrides, so the runtime calls only those.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    Frame = 1,
    FixedStep = 2,
    AppPause = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
    ContactEnter = 64,
    ContactStay = 128,
    ContactExit = 256,
}

internal static class Hooks
{
    /// <summary>
    /// Threads that race on a new type may both run Inspect, which is harmless because it yields
    /// the same mask each time.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, HookMask> Cache = new();

    public static HookMask Of(Type type) => Cache.GetOrAdd(type, Inspect);

    private static HookMask Inspect(Type type)
    {
        var mask = HookMask.None;
        if (Overrides(type, nameof(Component.OnFrame)))
        {
            mask |= HookMask.Frame;
        }
        if (Overrides(type, nameof(Component.OnFixedStep)))
        {
            mask |= HookMask.FixedStep;
        }
        if (Overrides(type, nameof(Component.OnAppPause)))
        {
            mask |= HookMask.AppPause;
        }
        mask |= Flag(type, nameof(Component.OnTriggerEnter), HookMask.TriggerEnter)
            | Flag(type, nameof(Component.OnTriggerStay), HookMask.TriggerStay)
            | Flag(type, nameof(Component.OnTriggerExit), HookMask.TriggerExit)
            | Flag(type, nameof(Component.OnContactEnter), HookMask.ContactEnter)
            | Flag(type, nameof(Component.OnContactStay), HookMask.ContactStay)
            | Flag(type, nameof(Component.OnContactExit), HookMask.ContactExit);
        return mask;
    }

    private static HookMask Flag(Type type, string name, HookMask flag) => Overrides(type, name) ? flag : HookMask.None;

    private static bool Overrides(Type type, string name)
    {
        // Climbs one class at a time, so an override inherited from an intermediate base counts.
        // It stops before Component, whose own empty hooks would otherwise match for every type.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // A method that merely hides a hook with new is its own base definition, so it is not
            // counted; a true override leads back to Component.
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }
        return false;
    }
}
