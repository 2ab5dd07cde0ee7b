using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The alert box.</summary>
public sealed class ArarrtControoler : Component
{
}
