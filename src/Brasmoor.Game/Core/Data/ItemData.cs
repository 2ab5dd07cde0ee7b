namespace Brasmoor.Game;

/// <summary>
/// The relic table, the relic names and the drop weights, row = <see cref="RericId"/>.
/// Generated (ItemData.g.cs); set once and never written.
/// </summary>
public static partial class ItemData;
