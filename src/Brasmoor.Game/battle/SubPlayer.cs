using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A helper archer beside the heroine.</summary>
public sealed class SubPlayer : Component
{
    /// <summary>Sideways offset from the heroine, set by its creator.</summary>
    public float Xpos;

    public SettingManerger? setting;
}
