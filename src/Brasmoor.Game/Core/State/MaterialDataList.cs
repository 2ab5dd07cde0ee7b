namespace Brasmoor.Game;

/// <summary>A relic as listed: its id, relic window tab and owned level.</summary>
public sealed class MaterialDataList(int ID, int category, int getFlg)
{
    public int ID = ID;
    public int category = category;
    public int getFlg = getFlg;

    public static int CompareReartyAsc(MaterialDataList? a, MaterialDataList? b) =>
        RecordOrder.Compare(a, b, static x => x.getFlg);

    public static int CompareReartyDesc(MaterialDataList? a, MaterialDataList? b) => CompareReartyAsc(b, a);
}
