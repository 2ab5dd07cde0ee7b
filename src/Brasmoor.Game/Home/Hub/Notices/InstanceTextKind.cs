namespace Brasmoor.Game;

/// <summary>
/// The kinds of the hub's floating notices. A plan's result passes its <see cref="PlanKind"/> as the kind,
/// so the values that name a notice are plan kinds too.
/// </summary>
public static class InstanceTextKind
{
    public const int TEXT_INCOME = 0;
    public const int TEXT_GATE_MAX_HP = 6;
    public const int TEXT_GOLD = 8;
    public const int TEXT_WAVE_DOWN = 9;
    public const int TEXT_RELIC = 10;
    public const int TEXT_ARROWS = 12;
    public const int TEXT_UNIT_LEVEL = 15;
    public const int TEXT_UNIT_COUNT = 18;
    public const int TEXT_HEROINE_LEVEL = 19;
    public const int TEXT_FAITH = 20;
    public const int TEXT_GATE_HP = 21;
}
