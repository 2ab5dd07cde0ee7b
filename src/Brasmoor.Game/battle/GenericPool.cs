using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A queue pool of arrows or hit effects.</summary>
public sealed class GenericPool : Component
{
}
