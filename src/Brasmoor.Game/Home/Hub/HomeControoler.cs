using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The management hub of scene "Home".</summary>
public sealed partial class HomeControoler : Component
{
}
