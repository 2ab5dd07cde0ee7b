/*
 * Writes a run's starting values into the store and clears the ad bonus held in memory. The
 * barricade HP comes first, from GetPlayerStatsu, which reads the owned relic levels and rebuilds
 * the shared relic and penalty arrays on the way. The method does not itself write relic levels,
 * Rank or DifficultLevel, so they shape the new run too.
 */
namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>
    /// Starts a new run in the store. Only the run's keys are written; everything else carries over.
    /// </summary>
    public static void GameDataReset()
    {
        var stats = GetPlayerStatsu();
        Log("MaxHP " + Text(stats[0]));
        // GetPlayerStatsu has already truncated the bonus: a relic sum of 25 gives 1250.
        var gateHP = (int)stats[0];
        SaveStore.SetInt(SaveKeys.MaxGateHP, gateHP);
        SaveStore.SetInt(SaveKeys.GateHP, gateHP);

        SaveStore.SetInt(SaveKeys.LevelUpUnitID, -1);
        SaveStore.SetInt(SaveKeys.PlanDataBuildFlg, 0);
        SaveStore.SetInt(SaveKeys.WaveDown, 0);
        for (var kind = 0; kind < 3; kind++)
        {
            SaveStore.SetInt(SaveKeys.haveItem_[kind], 0);
        }

        for (var n = 1; n <= 3; n++)
        {
            SaveStore.SetInt(SaveKeys.adMoviewEnableFlg_[n], 0);
        }

        GlobalParam.adMoviewType = 0;
        // GetClearPoints adds this many times the points on top, so a leftover 1 would double
        // them.
        GlobalParam.adMoviewBunas = 0;

        SaveStore.SetInt(SaveKeys.clearCount, 0);

        // Unlocked soldier types and joined advisers stay unlocked, back at level 0.
        for (var n = 0; n < PlayerData.JoinUnitDatas.GetLength(0); n++)
        {
            if (SaveStore.HasKey(SaveKeys.NPCData[n]))
            {
                SaveDefaultNPCData(n);
            }
        }

        for (var type = 0; type <= 8; type++)
        {
            SaveStore.SetInt(SaveKeys.UnitNum_[type], 0);
        }

        // Must follow the loop above, which would set both counts back to 0.
        SaveStore.SetInt(SaveKeys.UnitNum_[UnitType.FIGHTER], 1);
        SaveStore.SetInt(SaveKeys.UnitNum_[UnitType.RIFLEMAN], 1);

        SaveStore.AddInt(SaveKeys.ResetCount, 1);
        SaveStore.SetInt(SaveKeys.UnitLevel_[0], 0);
        SaveStore.SetInt(SaveKeys.UnitLevel_[1], 0);
        SaveStore.SetInt(SaveKeys.DataResetFlg, 0);

        for (var skill = 0; skill < PlayerData.SkillDatas.GetLength(0); skill++)
        {
            SaveStore.SetInt(SaveKeys.HaveSkill_[skill], 0);
        }

        for (var stat = 0; stat <= 5; stat++)
        {
            SaveStore.SetInt(SaveKeys.StatsuUp[stat], 0);
        }
    }
}
