namespace Brasmoor.Game;

public static partial class TutorialTexts
{
    /// <summary>Topic titles by topic id (22).</summary>
    public static readonly string[] TitlesEN =
    [
        "Welcome",
        "Battle Basics",
        "Faith",
        "Magic Arrows",
        "First Victory",
        "Defeat",
        "Plans",
        "Hiring",
        "Soldier Levels",
        "Faith for Gold",
        "Income",
        "Barricade Repair",
        "Clear Powers",
        "Surrender",
        "Relics",
        "A Short Rest",
        "Controls",
        "Video Reward",
        "Divine Soldiers",
        "Fire Arrow",
        "Undying Arrow",
        "Ice Arrow",
    ];

    /// <summary>English pages (66): [row, 0] the page, [row, 1] the topic id.</summary>
    public static readonly string[,] PagesEN =
    {
        // 0 TUTORIAL_INTRO
        { "Muriena, the people of this land\nhave <color=#ffcc00>entrusted their country</color>\nto you.", "0" },
        { "Their king is dead and their\narmy beaten. One wall is all\nthey have left.", "0" },
        { "My monsters are about to strike.\nFirst, <color=#ffcc00>defend the country</color>\nfrom their first attack!", "0" },

        // 1 TUTORIAL_BATTLE_BASICS
        { "In battle, you <color=#ffcc00>control Muriena</color>.\nMonsters will come to\nbreak the barricade.", "1" },
        { "The <color=#ffcc00>gauge at the top left</color>\nshows the barricade's strength.\nIf it falls to 0, you lose.", "1" },
        { "The kingdom's soldiers fight\non their own, but\n<color=#ffcc00>fallen soldiers never return</color>.", "1" },

        // 2 TUTORIAL_FAITH
        { "Well done, Muriena.\nYour victories raise\nthe people's <color=#ffcc00>faith</color> in you.", "2" },
        { "Faith is a goddess's strength.\nThe more the people believe,\nthe stronger you become.", "2" },
        { "Every <color=#ffcc00>100 faith</color> raises\nyour <color=#ffcc00>level</color> by one.", "2" },
        { "The less damage the kingdom\ntakes, the <color=#ffcc00>more faith</color> you earn.", "2" },
        { "So keep the monsters away\nfrom the barricade and\nprotect the people.", "2" },
        { "Win battle after battle,\ngather faith and\n<color=#ffcc00>grow stronger</color>!", "2" },

        // 3 TUTORIAL_MAGIC_ARROWS
        { "Tap the <color=#ffcc00>icon at the bottom right</color>\nto use a magic arrow.", "3" },
        { "Each use <color=#ffcc00>takes one arrow</color>\nfrom your stock.", "3" },
        { "Get more by defeating\n<color=#ffcc00>orcs carrying item bags</color>,\nor by recruiting\nthe <color=#ffcc00>forest witch</color>.", "3" },

        // 4 TUTORIAL_FIRST_WIN
        { "You won the <color=#ffcc00>first battle</color>!\nBeat every monster to reach\nthe next day, when the people\n<color=#ffcc00>pay you gold</color>. Listen to them.", "4" },

        // 5 TUTORIAL_DEFEAT
        { "The barricade fell, so I <color=#ffcc00>turned\nback time</color> to before the attack.\nIf you keep losing, <color=#ffcc00>surrender</color>\nin the bottom menu: back to day 1.", "5" },

        // 6 TUTORIAL_PLANS
        { "Your <color=#ffcc00>advisers</color> propose plans.\nYou can carry out <color=#ffcc00>one a day</color>,\nand each plan <color=#ffcc00>takes some days</color>\nto bring results.", "6" },

        // 7 TUTORIAL_HIRING
        { "Here you can <color=#ffcc00>hire soldiers</color>\nto fight at your side.", "7" },
        { "Use the plus and minus buttons\nto change how many soldiers\ngo into battle.", "7" },
        { "When a hired soldier dies,\n<color=#ffcc00>hiring gets more expensive</color>.\nTake care of your troops.", "7" },

        // 8 TUTORIAL_UNIT_LEVEL_UP
        { "Here you can raise your\nsoldiers' <color=#ffcc00>level</color> with <color=#ffcc00>gold</color>.", "8" },
        { "Soldiers are levelled by\n<color=#ffcc00>class</color>: infantry or archers.", "8" },
        { "Pick the class to raise,\n<color=#ffcc00>one class at a time</color>.", "8" },
        { "Every soldier type in that\nclass goes up a level\ntogether.", "8" },
        { "Be warned, Muriena.\nMy monsters <color=#ffcc00>grow stronger\nevery day</color>.", "8" },
        { "If your soldiers stay weak,\nthey will soon be\nno match for them.", "8" },
        { "Raise their levels often\nto keep up with the monsters.", "8" },

        // 9 TUTORIAL_FAITH_FOR_GOLD
        { "Here you can check\nMuriena's <color=#ffcc00>level</color> and strength.", "9" },
        { "Your level comes from faith:\nevery <color=#ffcc00>100 faith</color> is one level.", "9" },
        { "Winning battles raises faith,\nbut there is a faster way.", "9" },
        { "<color=#ffcc00>Scatter gold</color> among the people\nand their faith <color=#ffcc00>rises at once</color>.", "9" },
        { "Press the level-up button\nand pay the gold shown to gain\n<color=#ffcc00>100 faith</color>: one level.", "9" },
        { "The <color=#ffcc00>more believers</color> you have,\nthe <color=#ffcc00>stronger</color> you become.", "9" },
        { "Keep the people's faith high\nand fight on, Muriena.", "9" },

        // 10 TUTORIAL_INCOME
        { "Here you can raise your\n<color=#ffcc00>daily gold income</color>.\nPay gold now to receive\nmore every day.", "10" },

        // 11 TUTORIAL_WALL_REPAIR
        { "Here you can\n<color=#ffcc00>repair the barricade</color>.", "11" },
        { "Repairs cost gold. The window\nsuggests as much as\nyour gold can cover.", "11" },
        { "Use the plus and minus buttons\nto change the amount\nin steps of <color=#ffcc00>10%</color>.", "11" },
        { "The monsters' attacks\nwear the barricade down.", "11" },
        { "If the barricade is <color=#ffcc00>destroyed</color>,\nyou <color=#ffcc00>lose</color> the battle.", "11" },
        { "Repair it before\nit is too late!", "11" },

        // 12 TUTORIAL_CLEAR_POWERS
        { "Buy <color=#ffcc00>powers that survive a surrender</color>\nwith my <color=#ffcc00>Thunder Seals</color>.\nYou earn seals by defending long,\nand you keep them when you surrender.", "12" },

        // 13 TUTORIAL_SURRENDER
        { "<color=#ffcc00>Surrender</color> to go back to <color=#ffcc00>day 1</color>.\nEverything is reset except\nthe lasting powers you bought\nwith Thunder Seals.", "13" },

        // 14 TUTORIAL_RELICS
        { "<color=#ffcc00>Relics</color> help you just by being held.\nThey are lost when you surrender,\nunless found <color=#ffcc00>10 or more times</color>.\nThe stray fairy adviser finds them.", "14" },

        // 15 TUTORIAL_EMPTY
        { "Take a breath, Muriena.\nClose this page when you are\n<color=#ffcc00>ready to fight</color> again.", "15" },

        // 16 TUTORIAL_CONTROLS
        { "While your finger is on the field,\nMuriena <color=#ffcc00>shoots arrow after arrow</color>.", "16" },
        { "She <color=#ffcc00>follows your finger</color>\nleft and right.", "16" },
        { "<color=#ffcc00>Swipe</color> to move the red <color=#ffcc00>aim mark</color>:\nleft and right to aim across,\nup and down to aim farther or nearer.", "16" },
        { "While your finger is down,\nthe <color=#ffcc00>charge gauge</color>\nat the bottom fills up.", "16" },
        { "Lift your finger when the gauge\nis full to fire a <color=#ffcc00>charge shot</color>!", "16" },

        // 17 TUTORIAL_AD_RELIC
        { "Watch a <color=#ffcc00>video</color> to the end\nand I will reward you\nwith <color=#ffcc00>one relic</color>.\nThis chance does not come often!", "17" },

        // 18 TUTORIAL_DIVINE_SOLDIERS
        { "A <color=#ffcc00>divine soldier</color> has joined you!", "18" },
        { "Divine soldiers are special\ntroops blessed by my power.", "18" },
        { "Their <color=#ffcc00>level follows yours</color>:\nas you level up, so do they.", "18" },
        { "Gather the people's faith\nto make them stronger.", "18" },

        // 19 TUTORIAL_FIRE_ARROW
        { "You fired a <color=#ffcc00>Fire Arrow</color>!", "19" },
        { "It <color=#ffcc00>sets an area ablaze</color>,\nand enemies inside it\ntake damage.", "19" },
        { "Magic arrows fly <color=#ffcc00>straight ahead</color>\nalong your aim.", "19" },
        { "First aim, then tap the\n<color=#ffcc00>arrow's icon</color> at the bottom right.", "19" },
        { "Each kind of magic arrow\nhas its own power.\nUse them well!", "19" },

        // 20 TUTORIAL_UNDYING_ARROW
        { "The <color=#ffcc00>Undying Arrow</color> creates\na field of life.", "20" },
        { "Soldiers inside it\n<color=#ffcc00>cannot die</color>.", "20" },
        { "They also heal <color=#ffcc00>25%</color> of\ntheir HP every second.", "20" },

        // 21 TUTORIAL_ICE_ARROW
        { "The <color=#ffcc00>Ice Arrow</color> creates\na freezing field.", "21" },
        { "Enemies in the field <color=#ffcc00>freeze</color>\nand cannot act for a while.", "21" },
    };
}
