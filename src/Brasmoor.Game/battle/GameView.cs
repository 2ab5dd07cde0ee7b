using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The battle view: banners, counters, combo and the return home.</summary>
public sealed class GameView : Component
{
}
