using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The management hub of scene "Home".</summary>
public sealed class HomeControoler : Component
{
}
