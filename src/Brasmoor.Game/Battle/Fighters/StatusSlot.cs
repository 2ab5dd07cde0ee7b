/*
 * Slot numbers shared by auras, which name the slot to fill, and by the fighter's status code,
 * which reads it.
 */
namespace Brasmoor.Game;

/// <summary>An index into <c>EnemyScript.statsuChange</c>; also an aura's <c>koukaID</c>.</summary>
public static class StatusSlot
{
    public const int STATUS_ATTACK_UP = 0;
    public const int STATUS_ATTACK_DOWN = 1;
    public const int STATUS_DAMAGE_CUT = 2;
    public const int STATUS_FREEZE = 3;
    public const int STATUS_BURN = 4;
    public const int STATUS_REGEN = 5;
    public const int STATUS_UNDYING = 6;

    /// <summary>
    /// Sizes statsuChange and bounds ResetStasuCahnge, so it must stay one above the highest slot.
    /// </summary>
    public const int COUNT = 7;
}
