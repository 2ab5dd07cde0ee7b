namespace Brasmoor.Game;

/// <summary>The requests of the hub's yes/no dialog; each picks the question and what Yes and No do.</summary>
public static class YesNoType
{
    public const int GO_TO_BATTLE = 0;
    public const int GATE_CURE = 1;
    public const int UNIT_DISMISS = 2;
    public const int INCOME_UP = 3;
    public const int HEROINE_LEVEL_UP = 4;
    public const int GIVE_UP = 5;
    public const int BUY_CLEAR_POWER = 6;
    public const int AD_RELIC = 7;
    public const int AD_FINISH_PLAN = 8;
    public const int SHEAR = 9;
    public const int MODE_CHANGE = 10;
}
