using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The battle step machine of scene "Main".</summary>
public sealed class GameControoler : Component
{
}
