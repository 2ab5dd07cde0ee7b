/*
 * Fills a fresh save with its starting values: settings, income, gate, skills, soldiers and
 * advisers. Most are written directly, while soldier and adviser records are copied row by row
 * from the default table through a helper. The platform services must be in use first, because the
 * local clock is read along the way.
 */
namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>
    /// Writes the first-run defaults of a fresh store. The marker "GameDataInstance" goes last, so a
    /// batch cut short by a fault leaves the store fresh and the next scene load writes it again.
    /// </summary>
    public static void GameDataInstance()
    {
        SaveStore.SetInt(SaveKeys.GraficLevel, 1);

        // Volumes are stored as percentages; the sound controller divides them by 100, so 60
        // becomes 0.6.
        SaveStore.SetFloat(SaveKeys.BGMVol, 60f);
        SaveStore.SetFloat(SaveKeys.SEVol, 100f);

        SaveStore.SetInt(SaveKeys.IncomeGold, 100);
        SaveStore.SetInt(SaveKeys.planPower, 100);
        SaveStore.SetInt(SaveKeys.carisuma, 0);
        SaveStore.SetInt(SaveKeys.PlayerWeaponDataIndex, -1);
        SaveStore.SetInt(SaveKeys.PlayerShealdDataIndex, -1);

        SaveStore.SetInt(SaveKeys.MaxGateHP, 1000);
        // Reads back the maximum just stored, so the gate starts at full health; this must follow
        // the line above.
        SaveStore.SetInt(SaveKeys.GateHP, SaveStore.GetInt(SaveKeys.MaxGateHP));

        for (var slot = 0; slot <= 6; slot++)
        {
            SaveStore.SetInt(SaveKeys.EquipeSkill_[slot], slot);
        }

        SaveStore.SetInt(SaveKeys.Skill_Level, 1);
        SaveStore.SetInt(SaveKeys.AutoButtonShowFlg, 1);
        SaveStore.SetInt(SaveKeys.LevelUpUnitID, -1);
        SaveStore.SetInt(SaveKeys.UnitNum_[UnitType.FIGHTER], 1);
        SaveStore.SetInt(SaveKeys.UnitNum_[UnitType.RIFLEMAN], 1);

        // A stored record is what marks a soldier type as unlocked in GetUnitDataList, so only
        // types given one here are listed at the start.
        SaveDefaultNPCData(UnitType.FIGHTER);
        SaveDefaultNPCData(UnitType.RIFLEMAN);
        var adviserCount = PlayerData.HomeNPCNameJP.Length;
        // Adviser records follow the soldier types: adviser 0 is record UnitMaxNum. The default
        // table needs a row for each, or the copy throws.
        for (var n = GlobalParam.UnitMaxNum; n < GlobalParam.UnitMaxNum + adviserCount; n++)
        {
            SaveDefaultNPCData(n);
        }

        for (var adviser = 0; adviser < adviserCount; adviser++)
        {
            // These keys use the adviser's own number from 0, without the UnitMaxNum offset of the
            // records above.
            SaveStore.SetInt(SaveKeys.NPCPlanCount_[adviser], -1);
            SaveStore.SetInt(SaveKeys.NPCDoPlanID_[adviser], -1);
        }

        SaveStore.SetInt(SaveKeys.JoinNPC_[HomeNpcId.GENERAL], 1);
        SaveStore.SetInt(SaveKeys.JoinNPC_[HomeNpcId.TREASURER], 1);
        SaveStore.SetInt(SaveKeys.FireRate, 3);

        SaveStore.SetString(SaveKeys.SleepBunasTime, TicksText.Encode(GameServices.LocalClock.Now));
        SaveStore.SetString(SaveKeys.SleepBunasGold, "0");

        SaveStore.SetInt(SaveKeys.GameDataInstance, 1);
    }

    /// <summary>Stores row <paramref name="n"/> of the default records as record "NPCData"n.</summary>
    private static void SaveDefaultNPCData(int n)
    {
        var record = new int[NPCDataRecord.Length];
        for (var column = 0; column < record.Length; column++)
        {
            record[column] = PlayerData.JoinUnitDatas[n, column];
        }

        SaveNPCData(record, n);
    }
}
