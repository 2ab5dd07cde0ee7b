namespace Brasmoor.Game;

/// <summary>The names of the game's icon atlases; an icon is its atlas and its id in it, drawn by the host.</summary>
public static class IconAtlas
{
    /// <summary>Relics, by <c>RericId</c>.</summary>
    public const string Relic = "reric";

    /// <summary>In-run upgrades, by <c>UpgradeId</c>.</summary>
    public const string Upgrade = "upgrade";

    /// <summary>Magic arrows, by <c>MagicArrowKind</c>.</summary>
    public const string MagicArrow = "magic";

    /// <summary>Gold (id 0).</summary>
    public const string Gold = "gold";

    /// <summary>The skip ticket (id 0).</summary>
    public const string Ticket = "ticket";

    /// <summary>The sound switch: 0 sound on, 1 sound off.</summary>
    public const string Sound = "sound";

    /// <summary>Pointers of the guide; every id is the pointing hand.</summary>
    public const string Hand = "hand";
}
