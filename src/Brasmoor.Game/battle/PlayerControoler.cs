using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The heroine: control, aiming, shots and reloads.</summary>
public sealed class PlayerControoler : Component
{
}
