namespace Brasmoor.Game;

/// <summary>
/// The weighted relic draw: one relic still below its maximum level, weighted by its drop weight.
/// The stage number callers pass takes no part in the weights.
/// </summary>
public static class GetDoropItem
{
    /// <summary>Relics that can still drop, with their weights; rebuilt by every build.</summary>
    public static readonly List<DropItemDataList> dropItemDataList0 = [];

    public static int maxCount = 15;
    public static int SPmaxCount = 15;
    public static int lastBuildListMissionID = -1;

    /// <summary>[0] the weight total of <see cref="dropItemDataList0"/>; [1] is not used.</summary>
    public static readonly int[] maxPar = new int[2];

    public static void BuildList(int stage)
    {
        dropItemDataList0.Clear();
        maxPar[0] = maxPar[1] = 0;
        var table = ItemData.RericDropPar;
        for (var i = 0; i < table.GetLength(0); i++)
        {
            if (SaveStore.GetInt(SaveKeys.Reric_[i]) >= ItemData.RericDatas[i, 6])
            {
                continue;
            }

            var startStage = table[i, EncountRow.startStage];
            if (startStage > 0)
            {
                continue;
            }

            var weight = Math.Min(table[i, EncountRow.basePar] + table[i, EncountRow.addPar] * (0 - startStage), table[i, EncountRow.parCap]);
            if (weight <= 0)
            {
                continue;
            }

            dropItemDataList0.Add(new DropItemDataList(table[i, EncountRow.id], weight, 0));
            maxPar[0] += weight;
        }
    }

    /// <summary>Builds the list afresh, whatever was built before, and remembers the caller's stage.</summary>
    public static void GetBuildList(int stage)
    {
        BuildList(stage);
        lastBuildListMissionID = stage;
    }

    /// <summary>A <see cref="RericId"/> drawn by weight, or -1 when no relic can drop.</summary>
    public static int GetItemID(int stage)
    {
        GetBuildList(stage);
        var r = GameServices.Random.Range(0, maxPar[0]);
        var sum = 0;
        foreach (var entry in dropItemDataList0)
        {
            sum += entry.Par;
            if (r < sum)
            {
                return entry.ID;
            }
        }

        return -1;
    }

    public static void GetMaxPar()
    {
        maxPar[0] = maxPar[1] = 0;
        foreach (var entry in dropItemDataList0)
        {
            maxPar[0] += entry.Par;
        }
    }
}
