using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brasmoor.Engine.Tests;

/// <summary>The portrait space these tests lay out and point in, supplied once before any test runs, as a game does.</summary>
internal static class ReferenceSpaceSetup
{
#pragma warning disable CA2255 // The tests of the engine stand in for the game that would supply the space.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void UsePortraitSpace() => ReferenceSpace.Use(new Vector2(1242f, 2208f));
}
