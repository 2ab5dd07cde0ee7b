using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>An empty component some templates carry.</summary>
public sealed class EnemyScript_XX : Component
{
}
