namespace Brasmoor.Game;

public static partial class HelpTexts
{
    /// <summary>Topic titles by help topic id (15); 10 to 14 are English-only topics.</summary>
    public static readonly string[] HelpTitleEn =
    [
        "About This Game",
        "Basic Controls",
        "Charge Shot",
        "Units",
        "Skip Keys",
        "SPECIAL (Supplies)",
        "Abilities",
        "Special Weapons",
        "Effect Circles",
        "Fire Rate",
        "Power-Ups",
        "Ammo and Reload",
        "Item Drops",
        "Relics",
        "LEVELs and RED ZONE",
    ];

    /// <summary>English pages (53): [row, 0] the page, [row, 1] the help topic id.</summary>
    public static readonly string[,] HelpTextEn =
    {
        // 0 About This Game
        { "As the goddess Muriena,\ndefend the <color=#ffcc00>barricade</color>\nfrom waves of monsters.", "0" },
        { "One battle is <color=#ffcc00>one day</color>.\nDefeat every monster\nto win the day.", "0" },
        { "After each win, pick one\n<color=#ffcc00>ability</color> and move on\nto the next day.", "0" },
        { "Win the <color=#ffcc00>last day</color> to clear the LEVEL.\nIf the barricade falls, you lose.\nEither way the run turns into\nEXP and a new run begins.", "0" },

        // 1 Basic Controls
        { "Choose a <color=#ffcc00>control scheme</color>\nin the battle settings:\nswipe or tap.", "1" },
        { "<color=#ffcc00>Swipe</color>: Muriena follows your\nfinger left and right and\nshoots while you touch.", "1" },
        { "<color=#ffcc00>Tap</color>: tap the ground to set\nthe aim point. Muriena\nshoots on her own.", "1" },
        { "The <color=#ffcc00>AUTO</color> button makes Muriena\naim at enemies by herself.", "1" },
        { "Press AUTO again to go back\nto your chosen scheme.", "1" },

        // 2 Charge Shot
        { "Keep touching the screen\nto fill the <color=#ffcc00>charge gauge</color>.", "2" },
        { "Lift your finger with a charge\nto fire a powerful\n<color=#ffcc00>charge shot</color>.", "2" },
        { "Every <color=#ffcc00>1.5 seconds</color> of charge\nadds one level.", "2" },
        { "At first you can charge\n<color=#ffcc00>one level</color>. The ability\nCharge Shot Enhancement\nraises it up to <color=#ffcc00>3</color>.", "2" },
        { "In tap mode the gauge fills\nby itself. Fire it with the\n<color=#ffcc00>charge shot button</color>.", "2" },
        { "In AUTO mode a charge shot\nneeds <color=#ffcc00>arrows left</color>\nin your quiver.", "2" },

        // 3 Units
        { "<color=#ffcc00>Units</color> are soldiers who fight\nbeside Muriena on their own.", "3" },
        { "Add units with <color=#ffcc00>abilities</color>\nand <color=#ffcc00>relics</color>. A fallen unit\ndoes not return that day.", "3" },

        // 4 Skip Keys
        { "A <color=#ffcc00>Skip Key</color> skips a day before your\nfurthest clear and pays its gold.\nEarn one per <color=#ffcc00>5 days</color> cleared at\nyour top LEVEL; a video gives <color=#ffcc00>3</color>.", "4" },

        // 5 SPECIAL (Supplies)
        { "Each <color=#ffcc00>rank-up</color> gives you\na relic ticket.", "5" },
        { "In <color=#ffcc00>SPECIAL</color>, use a ticket to\nopen a supply box and\nget a relic.", "5" },
        { "Relics work just by being\nowned, and stay with you\nin every new run.", "5" },

        // 6 Abilities
        { "After each cleared day, pick\n<color=#ffcc00>one of three abilities</color>.", "6" },
        { "<color=#ffcc00>Special weapons</color>: extra weapons\nthat fire by themselves.", "6" },
        { "<color=#ffcc00>Units</color>: add a soldier\nto your army.", "6" },
        { "<color=#ffcc00>Shooting skills</color>: more arrows,\npiercing arrows, stronger\ncharge shots and more.", "6" },
        { "<color=#ffcc00>Barricade Recovery</color>:\nrepairs 70% of the barricade\nat once.", "6" },
        { "Picking an ability again\nraises its <color=#ffcc00>level</color>.", "6" },
        { "Abilities last for <color=#ffcc00>this run\nonly</color>. A new run starts\nfrom scratch.", "6" },

        // 7 Special Weapons
        { "<color=#ffcc00>Special weapons</color> fire by\nthemselves at set intervals.\nThere are six of them.", "7" },
        { "Rocket Launcher, Flame Bottle,\nFrozen Shot, Buzzsaw, Grenade\nand Side Shot. Level 2 fires\n<color=#ffcc00>twice as often</color>.", "7" },
        { "You can hold only <color=#ffcc00>one</color> of\nRocket Launcher, Frozen Shot\nand Buzzsaw, and only <color=#ffcc00>one</color>\nof Flame Bottle and Grenade.", "7" },

        // 8 Effect Circles
        { "Coloured <color=#ffcc00>effect circles</color>\naffect every fighter who\nstands inside them.", "8" },
        { "<color=#ffcc00>Red</color>: attack up.\n<color=#ffcc00>Green</color>: healing.\n<color=#ffcc00>Orange</color>: burning.", "8" },
        { "<color=#ffcc00>Blue</color>: freezing.\n<color=#ffcc00>Gold</color>: undying.\nMagic arrows create both.", "8" },

        // 9 Fire Rate
        { "Muriena cannot shoot faster\nthan once every <color=#ffcc00>0.15 seconds</color>.", "9" },
        { "Fire rate beyond that limit\nturns into <color=#ffcc00>extra arrows</color>\nin each volley.", "9" },
        { "A volley holds up to 8 arrows.\nBeyond that, arrows become\n<color=#ffcc00>stronger</color> instead.", "9" },

        // 10 Power-Ups
        { "In the power-up window, spend\ngold on <color=#ffcc00>permanent upgrades</color>:\nfire rate, fire power and ammo.", "10" },
        { "Power-ups are <color=#ffcc00>never lost</color>,\neven when a new run begins.", "10" },

        // 11 Ammo and Reload
        { "Every shot uses <color=#ffcc00>one arrow</color>\nfrom the quiver. The counter\nshows how many are left.", "11" },
        { "When the ammo runs out,\nMuriena <color=#ffcc00>reloads</color> and cannot\nshoot until she is done.", "11" },

        // 12 Item Drops
        { "Enemies carrying <color=#ffcc00>item bags</color>\ndrop an item when defeated.\nIt comes to you by itself.", "12" },
        { "<color=#ffcc00>Ammo</color>, <color=#ffcc00>barricade repair</color>,\n<color=#ffcc00>gold</color>, or <color=#ffcc00>super time</color>:\n6 seconds of stronger,\nfaster shots.", "12" },

        // 13 Relics
        { "<color=#ffcc00>Relics</color> are permanent bonuses.\nThey work just by being owned.", "13" },
        { "Each rank-up gives you\none <color=#ffcc00>relic ticket</color>.", "13" },
        { "Open SPECIAL and use a ticket\nto draw a <color=#ffcc00>random relic</color>.", "13" },
        { "Drawing a relic you own\nraises its <color=#ffcc00>level</color> and effect.", "13" },
        { "Each relic has a <color=#ffcc00>maximum level</color>.\nRelics at their maximum\nno longer appear.", "13" },
        { "Relics are sorted into three\n<color=#ffcc00>tabs</color>. The third tab holds\nrelics that add soldiers.", "13" },
        { "Relics are <color=#ffcc00>kept</color> when a new\nrun begins. Collect them all!", "13" },

        // 14 LEVELs and RED ZONE
        { "A run is played on one of six\n<color=#ffcc00>LEVELs</color>, each with its own\nnumber of days.", "14" },
        { "Clear a LEVEL's last day to\n<color=#ffcc00>unlock the next LEVEL</color>.", "14" },
        { "LEVEL 5 and 6 lie in the\n<color=#ffcc00>RED ZONE</color>, which opens once\nLEVEL 4 has been cleared.", "14" },
    };
}
