namespace Brasmoor.Game;

/// <summary>What an item carrier drops: the index of its template in <c>SettingManerger.dropItem</c>.</summary>
public static class PickupKind
{
    public const int PICKUP_AMMO = 0;
    public const int PICKUP_GATE_REPAIR = 1;
    public const int PICKUP_GOLD = 2;
    public const int PICKUP_SUPER_TIME = 3;

    /// <summary>The kind a roll of 0 to 99 gives: 0-30, 31-65, 66-85, 86-99.</summary>
    public static int ForRoll(int roll) => roll switch
    {
        <= 30 => PICKUP_AMMO,
        <= 65 => PICKUP_GATE_REPAIR,
        <= 85 => PICKUP_GOLD,
        _ => PICKUP_SUPER_TIME,
    };
}
