using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The presentation of a new soldier type or adviser.</summary>
public sealed class GetUnit : Component
{
}
