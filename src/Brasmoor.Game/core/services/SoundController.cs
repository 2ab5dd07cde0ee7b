using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Sound effects and music of a scene.</summary>
public sealed class SoundController : Component
{
}
