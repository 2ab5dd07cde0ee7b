namespace Brasmoor.Game;

/// <summary>One entry of a weighted draw list: an id and its weight.</summary>
public sealed class DropItemDataList
{
    public int ID;
    public int syuukaiNum;
    public int Par;

    // The constructor takes the weight before the loop count, unlike the field order.
    public DropItemDataList(int ID, int Par, int syuukaiNum)
    {
        this.ID = ID;
        this.Par = Par;
        this.syuukaiNum = syuukaiNum;
    }

    /// <summary>By <see cref="ID"/>, a missing record first.</summary>
    public static int CompareIDAsc(DropItemDataList? a, DropItemDataList? b) =>
        a is null ? (b is null ? 0 : -1)
        : b is null ? 1
        : a.ID.CompareTo(b.ID);

    public static int CompareIDDesc(DropItemDataList? a, DropItemDataList? b) => CompareIDAsc(b, a);
}
