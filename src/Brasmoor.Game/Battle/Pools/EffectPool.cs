namespace Brasmoor.Game;

/// <summary>The effect kinds of <see cref="PoolManerger"/>; each has its slot array, template, placing and hiding operation of the same number.</summary>
public static class EffectPool
{
    public const int POOL_HIT = 0;
    public const int POOL_DEATH = 1;
    public const int POOL_SHOT_BREAK = 2;
    public const int POOL_UNIT_HP_BAR = 3;
    public const int POOL_ENEMY_HP_BAR = 4;
    public const int POOL_HEAL = 5;
    public const int POOL_BOSS_HIT = 6;
}
