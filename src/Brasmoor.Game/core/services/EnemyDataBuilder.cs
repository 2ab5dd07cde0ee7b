using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The enemy templates and the weighted enemy choice.</summary>
public sealed class EnemyDataBuilder : Component
{
}
