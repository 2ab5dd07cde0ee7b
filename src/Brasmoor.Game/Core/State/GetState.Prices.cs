namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>Gold price of the first ten fire-rate and ammunition power-up levels.</summary>
    public static readonly IReadOnlyList<int> levelUpCostData = [10, 20, 35, 60, 100, 160, 240, 325, 410, 465];

    /// <summary>Gold price of the next power-up level: 0 fire rate, 1 fire power, 2 ammunition.</summary>
    /// <summary>A price beyond what an int holds (a level no gold reaches) stays the highest price instead of wrapping.</summary>
    private static int Price(long price) => (int)Math.Min(price, int.MaxValue);

    public static int GetPlayerLevelUpCost(int kind)
    {
        switch (kind)
        {
            case 0:
                // "FireRate" starts at 3 and only grows; below that the save is damaged and the first price holds.
                var fireRate = Math.Max(SaveStore.GetInt(SaveKeys.FireRate), 3);
                var steps = fireRate - 3;
                return steps < 10 ? levelUpCostData[steps] : Price((long)steps * (fireRate / 4 + 50) + 10);
            case 1:
                // The level starts at 0 and only grows: a damaged save below that pays the first price.
                long power = Math.Max(SaveStore.GetInt(SaveKeys.FirePower), 0);
                return Price(power * (power / 2 + 100) + 50);
            case 2:
                var bullets = Math.Max(SaveStore.GetInt(SaveKeys.BulletNum), 0);
                return bullets < 10 ? levelUpCostData[bullets] : Price((long)bullets * (bullets / 4 + 50) + 10);
            default:
                return 0;
        }
    }

    /// <summary>
    /// Clear points for the next level of clear power <paramref name="row"/>. An adviser's price
    /// grows with the advisers already recruited, whatever <paramref name="level"/> says.
    /// </summary>
    public static int GetNeedClearPowerPoints(int row, int level)
    {
        var table = GameData.ClearPowerData;
        if (table[row, 3] == 3)
        {
            level = SaveStore.GetInt(SaveKeys.AddNPCNum);
        }

        return table[row, 5] + level * table[row, 6];
    }

    /// <summary>Gold to raise soldier group <paramref name="group"/> (0 infantry, 1 archers) a level.</summary>
    public static int GetUnitUpGreadNeedGold(int group)
    {
        // A damaged save's level beyond play's reach costs the most, never a price wrapped round below zero.
        long level = Math.Max(SaveStore.GetInt(SaveKeys.UnitLevel_[group]), 0);
        var gold = (int)Math.Min(level * 50 + 100, int.MaxValue / 2);
        gold += (int)(GlobalParam.debaffNum[DebaffKind.GROUP_LEVELUP_COST_UP] * gold / 100f);
        return gold - (int)(gold * GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_FIGHTERS] / 100f);
    }

    /// <summary>Gold to level up the soldier of an <see cref="NPCDataRecord"/>.</summary>
    public static int GetNeedUpGreadGold(IReadOnlyList<int> record)
    {
        var level = record[NPCDataRecord.level];
        var row = record[NPCDataRecord.unitID];
        var gold = PlayerData.NPCDatas[row, 17] + (int)(PlayerData.NPCDatas[row, 18] * (level + level * 0.01f));
        return UpgradeDiscounts(gold);
    }

    /// <summary>Gold to level up by the heroine's level, when no record is given.</summary>
    public static int GetNeedUpGreadGold()
    {
        var playerLevel = GetPlayerLevel();
        var gold = (int)(playerLevel + playerLevel * 0.01f) * 50 + 100;
        return UpgradeDiscounts(gold);
    }

    private static int UpgradeDiscounts(int gold) =>
        gold - (int)(gold * SaveStore.GetInt(SaveKeys.DownCost) / 100f)
             - (int)(gold * GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_FIGHTERS] / 100f);
}
