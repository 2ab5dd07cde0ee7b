namespace Brasmoor.Game;

/// <summary>Tutorial topics: the id of a run of pages in the tutorial page tables.</summary>
public static class TutorialTopic
{
    public const int TUTORIAL_INTRO = 0;
    public const int TUTORIAL_BATTLE_BASICS = 1;
    public const int TUTORIAL_FAITH = 2;
    public const int TUTORIAL_MAGIC_ARROWS = 3;
    public const int TUTORIAL_FIRST_WIN = 4;
    public const int TUTORIAL_DEFEAT = 5;
    public const int TUTORIAL_PLANS = 6;
    public const int TUTORIAL_HIRING = 7;
    public const int TUTORIAL_UNIT_LEVEL_UP = 8;
    public const int TUTORIAL_FAITH_FOR_GOLD = 9;
    public const int TUTORIAL_INCOME = 10;
    public const int TUTORIAL_WALL_REPAIR = 11;
    public const int TUTORIAL_CLEAR_POWERS = 12;
    public const int TUTORIAL_SURRENDER = 13;
    public const int TUTORIAL_RELICS = 14;
    public const int TUTORIAL_EMPTY = 15;
    public const int TUTORIAL_CONTROLS = 16;
    public const int TUTORIAL_AD_RELIC = 17;
    public const int TUTORIAL_DIVINE_SOLDIERS = 18;
    public const int TUTORIAL_FIRE_ARROW = 19;
    public const int TUTORIAL_UNDYING_ARROW = 20;
    public const int TUTORIAL_ICE_ARROW = 21;

    /// <summary>Topics that stop the battle while they are open.</summary>
    public static bool Pauses(int topic) => topic is TUTORIAL_BATTLE_BASICS or TUTORIAL_FAITH or TUTORIAL_MAGIC_ARROWS
        or TUTORIAL_EMPTY or TUTORIAL_CONTROLS or TUTORIAL_FIRE_ARROW or TUTORIAL_UNDYING_ARROW or TUTORIAL_ICE_ARROW;
}

/// <summary>The tutorial window's pointer hands, by index into <see cref="TyutorealControoler.tyutorealHand"/>.</summary>
public static class TutorialHand
{
    public const int HAND_BATTLE = 0;
    public const int HAND_MENU = 1;

    public const int COUNT = 2;
}

/// <summary>The hint overlays of scene "Main", by index into <see cref="TyuotorealMove.tyutorealObj"/>.</summary>
public static class HintOverlay
{
    public const int HINT_FIRST_BATTLE = 0;
    public const int HINT_CHARGE_FRAME = 1;
    public const int HINT_CHARGE_HOLD = 2;
    public const int HINT_CHARGE_RELEASE = 3;
    public const int HINT_POWER_UP = 4;
    public const int HINT_FIRE_RATE = 5;
    public const int HINT_UPGRADE_PICK = 6;

    public const int COUNT = 7;
}
