using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>An aura: a trigger volume tagged "StastuChange" that fills one status slot of the fighters it reaches.</summary>
public sealed class SutastuChange : Component
{
    public int koukaNum;

    /// <summary>The <see cref="StatusSlot"/>.</summary>
    public int koukaID;
}
