namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>Stores <paramref name="NPCData"/> as record "NPCData"<paramref name="dataIndex"/>.</summary>
    public static int SaveNPCData(IReadOnlyList<int> NPCData, int dataIndex)
    {
        SaveStore.SetString(SaveKeys.NPCData[dataIndex], ColonList.Encode(NPCData));
        return dataIndex;
    }

    /// <summary>
    /// Reads record "NPCData"<paramref name="dataIndex"/> as seven ints; every empty or missing
    /// element, and all of an absent record, reads as -1.
    /// </summary>
    public static int[] LoadNPCDatas(int dataIndex) =>
        ColonList.Decode(SaveStore.GetString(SaveKeys.NPCData[dataIndex]), NPCDataRecord.Length);

    /// <summary>The first skill save slot without a record, or -1 when all are taken.</summary>
    public static int GetSkillIndex()
    {
        for (var slot = 0; slot < GlobalParam.haveMaxItemNum; slot++)
        {
            if (!SaveStore.HasKey(SaveKeys.SkillData[slot]))
            {
                return slot;
            }
        }
        return -1;
    }

    /// <summary>
    /// Stores a skill record under <paramref name="slot"/>, or under the first free slot when it is -1.
    /// Returns the slot used, or -1 when no slot was free. Every call counts in "GetItemNumCount".
    /// </summary>
    public static int SetSkillData(IReadOnlyList<int> skillData, int slot)
    {
        var text = ColonList.Encode(skillData);
        if (slot == -1)
        {
            slot = GetSkillIndex();
        }

        if (slot != -1)
        {
            SaveStore.SetString(SaveKeys.SkillData[slot], text);
        }

        SaveStore.AddInt(SaveKeys.GetItemNumCount, 1);
        return slot;
    }

    /// <summary>
    /// Stores a position record: element 0 is the first value truncated, every later one the value
    /// times 100 truncated. Index -1 stores nothing.
    /// </summary>
    public static int SaveNPCPosData(IReadOnlyList<float> posData, int dataIndex)
    {
        if (dataIndex == -1)
        {
            return -1;
        }

        var values = new int[posData.Count];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = i == 0 ? (int)posData[i] : (int)(posData[i] * 100f);
        }

        SaveStore.SetString(SaveKeys.NPCPos[dataIndex], ColonList.Encode(values));
        return dataIndex;
    }

    /// <summary>Reads a position record like <see cref="LoadNPCDatas"/>.</summary>
    public static int[] LoadNPCPosDatas(int dataIndex) =>
        ColonList.Decode(SaveStore.GetString(SaveKeys.NPCPos[dataIndex]), NPCDataRecord.Length);
}
