using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The ads wrapper.</summary>
public sealed class ADController : Component
{
}
