namespace Brasmoor.Game;

/// <summary>What one floating notice says: its line, its icon and the sound it makes (<see cref="NoSound"/> for none).</summary>
public readonly record struct NoticeLine(string Line, int Icon, int Sound)
{
    public const int NoSound = -1;

    /// <summary>Icon ids from this one on name a relic: the id minus this.</summary>
    public const int RelicIconBase = 100;

    /// <summary>The notice icons: 0-21, then one per soldier type of the nine.</summary>
    public const int IconCount = UnitIconBase + 9;

    private const int ArrowIconBase = 12;
    private const int UnitIconBase = 22;
    private static readonly string[] ArrowNames = ["灼熱の矢", "不死の矢", "氷結の矢"];

    /// <summary>
    /// The notice of kind <paramref name="strID"/> for the amount <paramref name="koukaNum"/>. The texts are
    /// Japanese in every language; a kind without a line still has its icon. A job or relic id outside its
    /// table gives an empty name rather than a fault.
    /// </summary>
    public static NoticeLine Of(int strID, int iconType, int koukaNum, int subParam)
    {
        var n = Invariant.Text(koukaNum);
        return strID switch
        {
            InstanceTextKind.TEXT_INCOME => new("収入 +" + n + "G", 0, NoSound),
            InstanceTextKind.TEXT_GATE_MAX_HP => new("城壁最大耐久力 +" + n, 6, NoSound),
            InstanceTextKind.TEXT_GOLD => new(koukaNum > 0 ? "ゴールド +" + n : koukaNum < 0 ? "ゴールド " + n : "", 8, SeIndex.SE_GOLD),
            InstanceTextKind.TEXT_WAVE_DOWN => new("魔物部隊数 -" + n, 9, NoSound),
            InstanceTextKind.TEXT_RELIC => new(Name(ItemData.RericNameJp, koukaNum) + "獲得", RelicIconBase + koukaNum, SeIndex.SE_RELIC),
            InstanceTextKind.TEXT_ARROWS => new(Name(ArrowNames, subParam) + " +" + n + "本",
                subParam is >= 0 and <= 2 ? ArrowIconBase + subParam : iconType, NoSound),
            InstanceTextKind.TEXT_UNIT_LEVEL => new(Name(PlayerData.NPCJobJP, subParam) + " Lv." + n + "UP", UnitIconBase + subParam, SeIndex.SE_LEVEL_UP),
            InstanceTextKind.TEXT_UNIT_COUNT => new(
                koukaNum > 0 ? Name(PlayerData.NPCJobJP, subParam) + " +" + n + "人"
                : koukaNum < 0 ? Name(PlayerData.NPCJobJP, subParam) + " " + n + "人" : "",
                UnitIconBase + subParam, NoSound),
            InstanceTextKind.TEXT_HEROINE_LEVEL => new("ミュリエナ Lv." + n + "UP", 19, SeIndex.SE_LEVEL_UP),
            InstanceTextKind.TEXT_FAITH => new("ミュリエナ信仰 +" + n, 20, NoSound),
            InstanceTextKind.TEXT_GATE_HP => new("城壁耐久力 +" + n, 21, SeIndex.SE_POWER_UP),
            _ => new("", iconType, NoSound),
        };
    }

    private static string Name(IReadOnlyList<string> names, int id) => (uint)id < (uint)names.Count ? names[id] : "";
}
