namespace Brasmoor.Game;

/// <summary>One offer of the upgrade pick: the upgrade row and the value it is sorted by.</summary>
public sealed class DataList(int ID, int Par)
{
    public int ID = ID;
    public int Par = Par;
}
