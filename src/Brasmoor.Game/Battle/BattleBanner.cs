namespace Brasmoor.Game;

/// <summary>The banners of a battle day, as <see cref="GameView.StartShowGameText"/> takes them.</summary>
public static class BattleBanner
{
    public const int BANNER_DAY_START = 0;
    public const int BANNER_WAVE_START = 1;
    public const int BANNER_DAY_CLEAR = 2;
    public const int BANNER_DEFEAT = 3;
}
