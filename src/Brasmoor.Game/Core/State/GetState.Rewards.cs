namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>
    /// Experience of the run: the current day's, or 1.2 times the last day's once the last day
    /// was cleared, plus the relic share. Both arguments are ignored.
    /// </summary>
    public static int GetEXP(int areaNum, int maxRoom)
    {
        var table = CurrentAreaData();
        var days = table.GetLength(0);
        var exp = GlobalParam.clearCount < days
            ? CurrentDayValue(AreaDayRow.dayExp)
            : (int)(table[days - 1, AreaDayRow.dayExp] * 1.2f);
        return exp + exp * GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP] / 100;
    }

    /// <summary>Experience needed for the next rank.</summary>
    public static int GetNextEXP()
    {
        // Ranks start at 0; a damaged save's rank past what an int holds needs the most, so it never ranks up without end.
        long rank = Math.Max(SaveStore.GetInt(SaveKeys.Rank), 0);
        return (int)Math.Min(rank * (rank / 2 + 50) + 50, int.MaxValue);
    }

    /// <summary>Clear points of a run that reached hub day <paramref name="stage"/>.</summary>
    public static int GetClearPoints(int stage)
    {
        var level = SaveStore.GetInt(SaveKeys.DifficultLevel);
        var cycleDay = IsCycleEnd(stage, level) ? 30 : stage % 30;
        var points = cycleDay * cycleDay / 2 * (level + 1);
        points = (int)((points + (int)(points * GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP] / 100f)) * 1.5f) + 1;
        points += GlobalParam.adMoviewBunas * points;
        if (points > 50000)
        {
            return 50000;
        }

        return points < 2 ? 0 : points;
    }

    /// <summary>Clear points the debug panel grants for the current stage.</summary>
    public static int GetGameClearPoint()
    {
        var level = SaveStore.GetInt(SaveKeys.DifficultLevel);
        var stage = GlobalParam.stageNum;
        var cycleDay = IsCycleEnd(stage, level) ? 30 : stage % 30;
        Log(Text(cycleDay));
        return (int)((cycleDay + 1) * (level + 1) * 1.5f);
    }

    // Day 30 of normal, 60 of hard and 90 of extra hard end their cycle and count in full.
    private static bool IsCycleEnd(int stage, int level) =>
        (stage, level) is (30, 0) or (60, 1) or (90, 2);
}
