using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The battle's effect pools.</summary>
public sealed class PoolManerger : Component
{
}
