namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>Daily income at income level <paramref name="incomeLevel"/>.</summary>
    public static int GetUncomeGold(int incomeLevel)
    {
        var gold = SaveStore.GetInt(SaveKeys.IncomeGold)
            + (int)(incomeLevel * ((5 * incomeLevel + 45) * 0.5f))
            + SaveStore.GetInt(SaveKeys.ClearPower[ClearPowerId.HEAVY_TAX]) * GameData.ClearPowerData[5, 1];
        gold -= (int)(gold * GlobalParam.debaffNum[DebaffKind.INCOME_DOWN] / 100f);
        if (gold < 0)
        {
            gold = 0;
        }

        return gold + (int)(GlobalParam.rericAbirty[RericAbirtyKind.GOLD_UP] * gold / 100f);
    }

    /// <summary>Plans that may be started per hub day.</summary>
    public static int GetPlanPower() => SaveStore.GetInt(SaveKeys.ClearPower[ClearPowerId.LEADERSHIP]) + 1;

    /// <summary>
    /// Success rank 0-3 of a finished plan, drawn at random; any reload relic improves the odds.
    /// The adviser does not matter.
    /// </summary>
    public static int GetPlanRankNum(int homeNpcId)
    {
        var roll = GameServices.Random.Range(0, 100);
        if (GlobalParam.rericAbirty[RericAbirtyKind.RELOAD_SPEED_UP] != 0)
        {
            return roll <= 9 ? 3 : roll < 35 ? 2 : roll < 95 ? 1 : 0;
        }

        return roll <= 4 ? 3 : roll < 20 ? 2 : roll < 80 ? 1 : 0;
    }

    public static int GetSkillEpuipeNum() => 4;

    public static int GetClearPowerNum(int row, int level) => 0;

    public static int GetMaxSetUnitNum() => 5;

    public static int UpGreadNum(int baseValue, int level, int count) => baseValue * (level + count);

    /// <summary>Waves of the current day.</summary>
    public static int AddStageNum() => CurrentDayValue(AreaDayRow.dayWaveNum);
}
