namespace Brasmoor.Game;

/// <summary>The columns of the plan table by name, and the reads every plan window makes of a row.</summary>
public static class PlanTable
{
    public const int planNPC = 0;
    public const int planKind = 1;
    public const int planParam = 2;
    public const int conditionType = 4;
    public const int conditionParam = 5;
    public const int needLovePoint = 7;
    public const int planPar = 8;
    public const int planDays = 9;
    public const int planCostPer = 10;
    public const int textIcon = 11;
    public const int carisumaAdd = 12;

    /// <summary>The amount of success rank 0; ranks 1-3 follow it.</summary>
    public const int rankValue = 13;

    public static int RowCount => GameData.PlanDatas.GetLength(0);

    public static bool IsRow(int row) => (uint)row < (uint)RowCount;

    public static int Column(int row, int column) => GameData.PlanDatas[row, column];

    public static int Adviser(int row) => GameData.PlanDatas[row, planNPC];

    public static int Kind(int row) => GameData.PlanDatas[row, planKind];

    public static int Param(int row) => GameData.PlanDatas[row, planParam];

    /// <summary>The amount of success rank <paramref name="rank"/> (0-3).</summary>
    public static int RankValue(int row, int rank) => GameData.PlanDatas[row, rankValue + Math.Clamp(rank, 0, 3)];

    /// <summary>The day's income at the stored income level.</summary>
    public static int DailyIncome() => GetState.GetUncomeGold(SaveStore.GetInt(SaveKeys.IncomeGoldLevel));

    /// <summary>A share of the day's income: income x percent / 100, the product in int, the division in float, cut toward zero.</summary>
    public static int IncomeShare(int percent) => (int)(DailyIncome() * percent / 100f);

    /// <summary>The gold a plan row costs: its share of the day's income.</summary>
    public static int Price(int row) => IncomeShare(Column(row, planCostPer));
}

/// <summary>The adviser figures' animation states and flag.</summary>
public static class AdviserStates
{
    public const string Idle = "Home_idle";
    public const string DoPlan = "DoPlan";
    public const string Forward = "forward";
    public const string MoveFlg = "MoveFlg";
    public const string GetAnimation = "GetAnimation";
}
