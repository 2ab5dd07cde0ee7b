namespace Brasmoor.Game;

public static partial class GetState
{
    public static readonly List<SkillDataList> haveSkillDataList = [];
    public static readonly List<UnitDataList> haveUnitDataList = [];
    public static readonly List<MaterialDataList> haveMaterialDataList = [];
    public static readonly List<MaterialDataList> getMaterialDataList = [];

    /// <summary>
    /// The seventeen values of skill index <paramref name="index"/>: its battle-skill table row, or
    /// for an index past the table the stored record of that save slot; null when neither exists.
    /// </summary>
    public static int[]? SkillIndexData(int index)
    {
        var table = PlayerData.SkillDatas;
        if (index >= 0 && index < table.GetLength(0))
        {
            var row = new int[SkillDataRecord.Length];
            for (var column = 0; column < row.Length; column++)
            {
                row[column] = table[index, column];
            }

            return row;
        }
        return index >= 0 && SkillDataRecord.TryRead(index, out var record) ? record : null;
    }

    /// <summary>
    /// Lists the owned skills that are not equipped into <see cref="haveSkillDataList"/>. With type
    /// -1 only equip slot 0 counts as equipped, otherwise slots 0-3 do.
    /// </summary>
    public static void GetSkillDataList(int type)
    {
        GlobalParam.allSellNum = 0;
        GlobalParam.haveSkillNum = 0;
        haveSkillDataList.Clear();
        Span<int> equipped = stackalloc int[4];
        for (var slot = 0; slot < equipped.Length; slot++)
        {
            equipped[slot] = SaveStore.GetInt(SaveKeys.EquipeSkill_[slot]);
        }

        var equippedSlots = type == -1 ? equipped[..1] : equipped;

        for (var n = 0; n < GlobalParam.haveMaxSkillNum; n++)
        {
            if (!SaveStore.HasKey(SaveKeys.SkillData[n]))
            {
                continue;
            }

            GlobalParam.haveSkillNum++;
            if (equippedSlots.Contains(n))
            {
                continue;
            }

            var values = SkillIndexData(n);
            if (values is null)
            {
                continue;
            }

            var skill = SkillDataList.FromRecord(values, n);
            haveSkillDataList.Add(skill);
            if (SaveStore.GetInt(SaveKeys.ProtectionSkill[n]) != 1)
            {
                GlobalParam.allSellNum += skill.rearty;
            }
        }
    }

    /// <summary>Lists the records of the unlocked soldier types into <see cref="haveUnitDataList"/>.</summary>
    public static void GetUnitDataList()
    {
        haveUnitDataList.Clear();
        for (var n = 0; n < GlobalParam.UnitMaxNum; n++)
        {
            if (SaveStore.HasKey(SaveKeys.NPCData[n]))
            {
                haveUnitDataList.Add(UnitDataList.FromRecord(LoadNPCDatas(n), n));
            }
        }
    }

    /// <summary>Lists the relics of window tab <paramref name="category"/> (-1 all) into <see cref="haveMaterialDataList"/>.</summary>
    public static void GetMaterialDataList(int category)
    {
        GlobalParam.allSellNum = 0;
        GlobalParam.haveItemNum = 0;
        haveMaterialDataList.Clear();
        var table = ItemData.RericDatas;
        for (var relic = 0; relic < table.GetLength(0); relic++)
        {
            GlobalParam.haveItemNum++;
            var tab = table[relic, 5];
            if (category == -1 || category == tab)
            {
                haveMaterialDataList.Add(new MaterialDataList(relic, tab, SaveStore.GetInt(SaveKeys.Reric_[relic])));
            }
        }
    }

    /// <summary>
    /// A soldier's display name by the name kind of its type: 2 a unit label, 1 a woman's name,
    /// 0 a man's name, anything else (every type today) none.
    /// </summary>
    public static string GetUnitName(IReadOnlyList<int> record)
    {
        var unitID = record[NPCDataRecord.unitID];
        if (unitID < 0 || unitID >= PlayerData.NPCDatas.GetLength(0))
        {
            return "";
        }

        return PlayerData.NPCDatas[unitID, 15] switch
        {
            2 when unitID < UnitNameData.ObjNameJp.Length => UnitNameData.ObjNameJp[unitID],
            1 => UnitNameData.WomansNameJp[GameServices.Random.Range(0, UnitNameData.WomansNameJp.Length)],
            0 => UnitNameData.MensNameJp[GameServices.Random.Range(0, UnitNameData.MensNameJp.Length)],
            _ => "",
        };
    }

    /// <summary>True when skill index <paramref name="index"/> is in none of equip slots 0-2.</summary>
    public static bool CheckAllUnitEpuipeSkills(int index)
    {
        for (var slot = 0; slot < 3; slot++)
        {
            if (SaveStore.GetInt(SaveKeys.EquipeSkill_[slot]) == index)
            {
                return false;
            }
        }
        return true;
    }

    public static int BuyPoint(int rearty) => rearty;
}
