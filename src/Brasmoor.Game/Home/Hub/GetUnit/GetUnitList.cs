namespace Brasmoor.Game;

/// <summary>
/// Six weighted lists of unit ids for a day, built from the three unit-draw tables: list 2t holds table t's weights,
/// list 2t + 1 the same with the table's bonus. Built once per day and kept across scene loads.
/// </summary>
public static class GetUnitList
{
    public static readonly List<DropItemDataList> dropItemDataList0 = [];
    public static readonly List<DropItemDataList> dropItemDataList1 = [];
    public static readonly List<DropItemDataList> dropItemDataList2 = [];
    public static readonly List<DropItemDataList> dropItemDataList3 = [];
    public static readonly List<DropItemDataList> dropItemDataList4 = [];
    public static readonly List<DropItemDataList> dropItemDataList5 = [];

    public static int maxCount = 15;
    public static int SPmaxCount = 15;

    /// <summary>The weight total of each list.</summary>
    public static readonly int[] maxPar = new int[6];

    /// <summary>The day the lists were built for; -1 before the first build.</summary>
    public static int lastBuildListMissionID = -1;

    private static List<DropItemDataList> ListAt(int index) => index switch
    {
        0 => dropItemDataList0,
        1 => dropItemDataList1,
        2 => dropItemDataList2,
        3 => dropItemDataList3,
        4 => dropItemDataList4,
        _ => dropItemDataList5,
    };

    /// <summary>Builds the lists for day <paramref name="missionID"/> unless they are already that day's.</summary>
    public static void GetBuildLists(int missionID)
    {
        if (missionID == lastBuildListMissionID)
        {
            return;
        }
        BuildList(missionID);
        lastBuildListMissionID = missionID;
    }

    public static void BuildList(int missionID)
    {
        for (var list = 0; list < maxPar.Length; list++)
        {
            ListAt(list).Clear();
            maxPar[list] = 0;
        }
        int[][,] tables = [PlayerData.NPCGetPar0, PlayerData.NPCGetPar1, PlayerData.NPCGetPar2];
        var loop = GlobalParam.itemLoopCount;
        for (var t = 0; t < tables.Length; t++)
        {
            var table = tables[t];
            for (var row = 0; row < table.GetLength(0); row++)
            {
                var first = table[row, 1];
                if (missionID < first)
                {
                    continue;
                }
                var weight = table[row, 2] + table[row, 3] * ((missionID - first) % loop);
                weight = Math.Min(weight, table[row, 4]);
                var declineFrom = table[row, 5];
                if (declineFrom < missionID)
                {
                    weight -= table[row, 6] * ((missionID - declineFrom) % loop);
                }
                if (weight <= 0)
                {
                    continue;
                }
                var bonus = weight + (int)(weight * table[row, 7] / 100f);
                var laps = (missionID - first) / loop;
                maxPar[2 * t] += weight;
                maxPar[2 * t + 1] += bonus;
                ListAt(2 * t).Add(new DropItemDataList(table[row, 0], weight, laps));
                ListAt(2 * t + 1).Add(new DropItemDataList(table[row, 0], bonus, laps));
            }
        }
    }

    /// <summary>
    /// A unit id drawn by weight from the list of <paramref name="unitType"/> (1 and 2 their tables, any other the first)
    /// and <paramref name="torejyarLevel"/> (0 plain weights, any other the bonus); -1 when the list weighs nothing.
    /// </summary>
    public static int GetUnitID(int missionID, int unitType, int torejyarLevel)
    {
        GetBuildLists(missionID);
        var table = unitType switch
        {
            1 => 1,
            2 => 2,
            _ => 0,
        };
        // The total comes from the list drawn from, whatever the type and level.
        var index = 2 * table + (torejyarLevel == 0 ? 0 : 1);
        var total = maxPar[index];
        if (total <= 0)
        {
            return -1;
        }
        var r = GameServices.Random.Range(0, total);
        var sum = 0;
        foreach (var entry in ListAt(index))
        {
            sum += entry.Par;
            if (r < sum)
            {
                return entry.ID;
            }
        }
        return -1;
    }
}
