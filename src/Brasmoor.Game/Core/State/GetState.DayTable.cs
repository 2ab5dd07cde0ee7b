namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>
    /// The level table of the run: the one scene "Main" took, or, before any was taken in this
    /// process, the table of key "DifficultLevel" (clamped to the six levels).
    /// </summary>
    public static int[,] CurrentAreaData() => GlobalParam.tmpAreaData ?? AreaDataOfLevel(SaveStore.GetInt(SaveKeys.DifficultLevel));

    /// <summary>Column <paramref name="column"/> of the current day's row; the day is clamped to the table.</summary>
    public static int CurrentDayValue(int column)
    {
        var table = CurrentAreaData();
        var day = Math.Clamp(GlobalParam.clearCount, 0, table.GetLength(0) - 1);
        return table[day, column];
    }

    /// <summary>The day table of a level; a level outside 0-5 takes the nearest one.</summary>
    public static int[,] AreaDataOfLevel(int level) => Math.Clamp(level, 0, 5) switch
    {
        0 => GameData.AreaData0,
        1 => GameData.AreaData1,
        2 => GameData.AreaData2,
        3 => GameData.AreaData3,
        4 => GameData.AreaData4,
        _ => GameData.AreaData5,
    };
}
