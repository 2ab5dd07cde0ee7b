namespace Brasmoor.Game;

/// <summary>
/// Sound effects by index into <see cref="SoundController.audioSoce"/>. Indices from 25 up are not named:
/// they come from table columns and fighter data.
/// </summary>
public static class SeIndex
{
    public const int SE_CLICK = 0;
    public const int SE_CONFIRM = 1;
    public const int SE_CLOSE = 2;
    public const int SE_ALERT = 3;
    public const int SE_LEVEL_UP = 4;
    public const int SE_GOLD = 5;
    public const int SE_POWER_UP = 6;
    public const int SE_RELIC = 7;
    public const int SE_REWARD = 8;
    public const int SE_DECIDE = 9;
    public const int SE_DAY_CLEAR = 10;
    public const int SE_GAME_OVER = 11;
    public const int SE_BATTLE_START = 12;
    public const int SE_FINAL_CLEAR = 13;
    public const int SE_RESULT_TICK = 14;
    public const int SE_CHARGE = 15;
    public const int SE_SKILL_READY = 16;
    public const int SE_FREEZE = 17;
    public const int SE_BURN = 18;
    public const int SE_ITEM = 19;
    public const int SE_SPECIAL = 20;
    public const int SE_SHOUT = 21;
    public const int SE_ENEMY_DEAD = 22;
    public const int SE_RELOAD = 23;
    public const int SE_SHOT = 24;

    /// <summary>Indices 0 to 54 are in use.</summary>
    public const int COUNT = 55;
}
