using System.Runtime.CompilerServices;

namespace Brasmoor.Desktop.Tests;

/// <summary>The game's portrait space, supplied once before any test runs, as the game does when it registers its scenes.</summary>
internal static class ReferenceSpaceSetup
{
#pragma warning disable CA2255 // Some tests lay out or point before any scene of the game is registered.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void UseGameSpace() => Brasmoor.Game.GameScenes.UseReferenceSpace();
}
