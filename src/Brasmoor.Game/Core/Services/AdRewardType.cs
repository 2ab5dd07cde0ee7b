namespace Brasmoor.Game;

/// <summary>What a watched rewarded video pays (<see cref="ADController.GetAdReword"/>); other values pay nothing.</summary>
public static class AdRewardType
{
    public const int REWARD_SKIP_KEYS = 0;
    public const int REWARD_BONUS_GOLD = 1;
    public const int REWARD_BONUS_GOLD_QUIET = 2;
}
