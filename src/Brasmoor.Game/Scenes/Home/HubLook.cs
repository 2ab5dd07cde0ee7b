using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The two colours of the hub that the window parts have no role for.</summary>
internal static class HubLook
{
    /// <summary>The plans-in-progress button, apart from the share button's blue.</summary>
    public static readonly Color Green = new(0.25f, 0.6f, 0.3f);

    /// <summary>The empty part of the status bar's bars.</summary>
    public static readonly Color BarBack = new(0.25f, 0.2f, 0.15f);
}
