using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The tutorial page window.</summary>
public sealed class TyutorealControoler : Component
{
}
