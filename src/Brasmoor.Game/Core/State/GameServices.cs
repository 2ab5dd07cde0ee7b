using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The platform services the game's static code reaches (store, chance, wall clock, log). The host
/// hands over its runtime's services before the first scene loads; tests hand over their own.
/// </summary>
public static class GameServices
{
    private static RuntimeServices? current;

    public static void Use(RuntimeServices services) => current = services;

    private static RuntimeServices Current =>
        current ?? throw new InvalidOperationException("No services are in use; call GameServices.Use first.");

    public static IPreferenceStore Store => Current.Store;

    public static IRandomSource Random => Current.Random;

    public static ILocalClock LocalClock => Current.LocalClock;

    public static DebugLog Log => Current.Log;
}
