using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A cell of the help window's scrolling list: one help topic, opened by the cell's button.</summary>
public sealed class HelpButton : Component
{
    public int helpID;
    public Label? title;
    public HelpControoler? helpControoler;

    /// <summary>Bound in the cell template to the cell's button.</summary>
    public void Button() => helpControoler?.InstanceText(helpID);
}
