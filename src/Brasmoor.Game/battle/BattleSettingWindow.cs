using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The battle settings window: camera mode, control scheme, scope speed and the aim laser.</summary>
public sealed class BattleSettingWindow : Component
{
}
