using Brasmoor.Engine;
using Brasmoor.Game;
using static Brasmoor.Desktop.Pictograms;

namespace Brasmoor.Desktop;

/// <summary>How an icon sits: on a rounded square tile, on a round one, or bare (a pointer laid over the screen).</summary>
internal enum IconTile
{
    Square,
    Round,
    Bare,
}

/// <summary>One icon as drawn: its pictogram in <paramref name="Ink"/> on a tile of <paramref name="Tile"/>.</summary>
internal sealed record Icon(Pictogram Picture, IconTile Kind, Color Tile, Color Ink);

/// <summary>
/// What every sprite of the game shows. The tile's colour says what kind of thing it is: red for the heroine's
/// shots, deep sky for defence, wood for soldiers, gold for gold and experience, leaf for healing and repair,
/// night blue for what slows the enemy or speeds her up. A small mark in the corner says "more of it".
/// </summary>
internal static class IconBook
{
    private static readonly Color Offence = Theme.Red;
    private static readonly Color Defence = Theme.AdSky;
    private static readonly Color Soldier = Theme.Wood;
    private static readonly Color Wealth = Theme.Gold;
    private static readonly Color Care = Theme.Leaf;
    private static readonly Color Tempo = Theme.GuidePanel;

    private static readonly Icon[] Relics =
    [
        Tiled(Marked(Heart, Up), Offence),            // Strong Heart: soldiers' hit points
        Tiled(Syringe, Offence),                       // Adrenaline Injection: soldiers' attack
        Tiled(Marked(Arrow, Up), Offence),             // Overpressure Ammunition: shot damage
        Tiled(Coin, Wealth),                           // Gold hunter
        Tiled(Marked(Person, Sword), Soldier),         // Fighter joins
        Tiled(Marked(Person, Shield), Soldier),        // Defender joins
        Tiled(Marked(Bomb, Up), Offence),              // Peace maker: special weapons' damage
        Tiled(Lightning, Tempo),                       // Special Ammunition Box: charge speed
        Tiled(Wrench, Care),                           // Welding Kit: repair after a battle
        Tiled(Feather, Tempo),                         // Lightweight: soldiers' attack speed
        Tiled(FastForward, Offence),                   // Rapid Fire: shots per second
        Tiled(Helmet, Defence),                        // Military Helm: less ranged damage
        Tiled(Shield, Defence),                        // Protector: less melee damage
        Tiled(Net, Tempo),                             // Tactical Net: slower enemies
        Tiled(ShockWave, Tempo),                       // Shock Wave: slower enemy attacks
        Tiled(Hourglass, Tempo),                       // Military Gloves: faster reload
        Tiled(Marked(Star, Up), Wealth),               // Battle Simulator: more experience
        Tiled(MedicalCross, Care),                     // Medical Kit: soldiers heal
        Tiled(Crosshair, Offence),                     // Tactical Scope: combo damage
        Tiled(Marked(Person, Crosshair), Soldier),     // Rifleman joins
        Tiled(Marked(Person, Bomb), Soldier),          // Demolisher joins
        Tiled(Quiver, Offence),                        // Extended Magazine: more arrows
        Tiled(Marked(Wall, Up), Defence),              // Maintenance Master: barricade hit points
        Tiled(Marked(Person, MedicalCross), Soldier),  // Sister joins
        Tiled(Marked(Person, Star), Soldier),          // Specialist joins
        Tiled(Refresh, Tempo),                         // Auto Reload: arrows come back
    ];

    private static readonly Icon[] Upgrades =
    [
        Tiled(Flame, Offence),                         // Flame Bottle
        Tiled(Snowflake, Defence),                     // Frozen Shot
        Tiled(Spread, Offence),                        // Side Shot
        Tiled(Marked(Person, Sword), Soldier),         // Fighter
        Tiled(Marked(Person, Shield), Soldier),        // Defender
        Tiled(Marked(Person, MedicalCross), Soldier),  // Sister
        Tiled(Marked(Person, Crosshair), Soldier),     // Rifleman
        Tiled(Marked(Person, Bomb), Soldier),          // Demolisher
        Tiled(Marked(Person, Star), Soldier),          // Specialist
        Tiled(Marked(Person, Arrow), Soldier),         // Sniper
        Tiled(Marked(Person, Lightning), Soldier),     // Gunner
        Tiled(Wall, Defence),                          // Sandbag
        Tiled(Marked(Sword, Up), Offence),             // Unit Power
        Tiled(Wrench, Care),                           // Barricade Recovery
        Tiled(Penetrate, Offence),                     // Penetrating Bullet
        Tiled(Bow, Soldier),                           // Supporter: helper archers
        Tiled(MultiShot, Offence),                     // Multi Shot
        Tiled(Marked(Lightning, Up), Tempo),           // Charge Shot Enhancement
        Tiled(Rocket, Offence),                        // Rocket Launcher
        Tiled(SawBlade, Offence),                      // Buzzsaw
        Tiled(Bomb, Offence),                          // Grenade
    ];

    private static readonly Icon[] MagicArrows =
    [
        Tiled(Flame, Offence),                         // fire arrow: burns an area
        Tiled(Heart, Care),                            // undying arrow: soldiers in it cannot fall
        Tiled(Snowflake, Defence),                     // ice arrow: freezes
    ];

    private static readonly Icon[] SoundSwitch = [Round(SoundOn, Theme.Wood), Round(SoundOff, new Color(0.36f, 0.35f, 0.33f))];

    private static readonly Icon TicketIcon = Tiled(Ticket, Wealth);

    private static readonly Icon GoldIcon = Round(Coin, Wealth);

    private static readonly Icon Hand = new(PointingHand, IconTile.Bare, Theme.Ink, Color.White);

    /// <summary>Pictograms for atlases of scenes still to come, taken in turn by id.</summary>
    private static readonly Pictogram[] Spare = [Star, Lightning, Flame, Snowflake, Heart, Shield, Coin, Crosshair, Bow, Sword, Wrench, Feather];

    private static readonly Color[] SpareTiles = [Offence, Defence, Soldier, Care, Tempo, Wealth];

    public static Icon For(SpriteRef sprite) => sprite.Atlas switch
    {
        IconAtlas.Relic => Pick(Relics, sprite.Id) ?? Fallback(sprite),
        IconAtlas.Upgrade => Pick(Upgrades, sprite.Id) ?? Fallback(sprite),
        IconAtlas.MagicArrow => Pick(MagicArrows, sprite.Id) ?? Fallback(sprite),
        IconAtlas.Sound => Pick(SoundSwitch, sprite.Id) ?? Fallback(sprite),
        IconAtlas.Ticket => TicketIcon,
        IconAtlas.Gold => GoldIcon,
        IconAtlas.Hand => Hand,
        "face" => Round(Person, SpareTiles[Wrap(sprite.Id, SpareTiles.Length)]),
        _ => Fallback(sprite),
    };

    /// <summary>Every icon the book draws by name, for the showcase and the tests.</summary>
    public static IEnumerable<(string Atlas, int Count)> Atlases =>
    [
        (IconAtlas.Relic, Relics.Length), (IconAtlas.Upgrade, Upgrades.Length), (IconAtlas.MagicArrow, MagicArrows.Length),
        (IconAtlas.Sound, SoundSwitch.Length), (IconAtlas.Ticket, 1), (IconAtlas.Gold, 1), (IconAtlas.Hand, 1),
    ];

    private static Icon? Pick(Icon[] icons, int id) => (uint)id < (uint)icons.Length ? icons[id] : null;

    private static Icon Fallback(SpriteRef sprite)
    {
        var id = Math.Abs(sprite.Id);
        var hash = 0;
        foreach (var c in sprite.Atlas ?? "")
        {
            hash = (hash * 31 + c) & 0xffff;
        }
        return Tiled(Spare[Wrap(id, Spare.Length)], SpareTiles[Wrap(id / Spare.Length + hash, SpareTiles.Length)]);
    }

    private static int Wrap(int value, int count) => ((value % count) + count) % count;

    private static Icon Tiled(Pictogram picture, Color tile) => new(picture, IconTile.Square, tile, InkOn(tile));

    private static Icon Round(Pictogram picture, Color tile) => new(picture, IconTile.Round, tile, InkOn(tile));

    /// <summary>White on the dark tiles; on the light gold tile the dark bark colour.</summary>
    private static Color InkOn(Color tile) => 0.2126f * tile.R + 0.7152f * tile.G + 0.0722f * tile.B > 0.5f ? Theme.Bark : Color.White;
}
