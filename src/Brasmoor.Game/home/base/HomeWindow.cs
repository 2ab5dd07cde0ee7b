using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The home-base overlay of scene "Main".</summary>
public sealed class HomeWindow : Component
{
}
