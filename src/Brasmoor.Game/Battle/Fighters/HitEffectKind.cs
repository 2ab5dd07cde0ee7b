namespace Brasmoor.Game;

/// <summary>The hit effect placed where something is hit; the pools play a sound for the kinds above 1.</summary>
public static class HitEffectKind
{
    public const int HIT_ENEMY_0 = 0;
    public const int HIT_ENEMY_1 = 1;
    public const int HIT_SHIELD = 2;
    public const int HIT_GATE = 3;
}
