namespace Brasmoor.Game;

/// <summary>Music tracks by index into <see cref="SoundController.BGM"/>.</summary>
public static class BgmIndex
{
    public const int BGM_NORMAL = 0;
    public const int BGM_LATE = 1;
    public const int BGM_LAST_DAY = 2;
    public const int BGM_RED_ZONE = 3;
    public const int BGM_RED_ZONE_LATE = 4;

    public const int COUNT = 5;
}
