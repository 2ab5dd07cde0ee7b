namespace Brasmoor.Game;

/// <summary>One offer of the day's plan list: a plan row (-1 for a place already taken) and its draw value.</summary>
public sealed class PlanDataList(int planID, int Par)
{
    public int planID = planID;
    public int Par = Par;

    /// <summary>By <see cref="Par"/>, high to low; an absent record after a present one.</summary>
    public static int CompareParDesc(PlanDataList? a, PlanDataList? b) => CompareParAsc(b, a);

    /// <summary>By <see cref="Par"/>, low to high; an absent record before a present one.</summary>
    public static int CompareParAsc(PlanDataList? a, PlanDataList? b) => RecordOrder.Compare(a, b, static x => x.Par);
}
