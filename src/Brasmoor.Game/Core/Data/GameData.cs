namespace Brasmoor.Game;

/// <summary>
/// Fixed balance tables of runs and of the hub: day tables per level, plan offers, clear powers,
/// skip and time-away gold, hub events and difficulty penalties. The tables are generated
/// (GameData.g.cs); they are set once and never written.
/// </summary>
public static partial class GameData
{
    // The tables carry no English clear-power texts.
    public static readonly string[] ClearPowerNameEN = [];
    public static readonly string[] ClearPowerTextEN = [];
}
