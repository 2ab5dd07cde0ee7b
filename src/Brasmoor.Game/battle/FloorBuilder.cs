using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Soldier placement and the enemy spawner.</summary>
public sealed class FloorBuilder : Component
{
}
