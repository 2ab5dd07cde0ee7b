using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The status icons of an HP bar; only icon 0 is used, for a raised attack.</summary>
public sealed class HPBarObj : Component
{
    public SceneObject?[] stateIcon = [];

    public void ResetIcon()
    {
        foreach (var icon in stateIcon)
        {
            icon?.Hide();
        }
    }

    /// <summary>Shows or hides icon 0, when the bar has one.</summary>
    public void ShowAttackUpIcon(bool shown)
    {
        if (stateIcon.Length > 0 && stateIcon[0] is { } icon)
        {
            icon.SetActive(shown);
        }
    }
}
