namespace Brasmoor.Game;

/// <summary>
/// Name lists for soldiers and other figures. The given names are made from syllables by
/// <see cref="NameSyllables"/>, always the same for the same list; set once and never written.
/// </summary>
public static class UnitNameData
{
    /// <summary>Labels of unit kinds, by the unitID of a soldier whose name kind is 2.</summary>
    public static readonly string[] ObjNameJp =
    [
        "傭兵", "ランサー", "剣士", "騎士", "弓兵", "槍兵", "斧兵", "盾兵", "狩人", "魔術師", "僧兵",
        "斥候", "砲兵", "工兵", "重騎兵", "軽騎兵", "衛兵", "近衛兵", "剣闘士", "拳闘士", "忍び", "射手",
        "弩兵", "銃士", "魔導士", "神官", "修道士", "聖騎士", "暗殺者", "盗賊", "狂戦士", "戦士", "竜騎士",
        "闘士", "見張り", "伝令", "鍛冶師", "錬金術師", "薬師", "吟遊詩人", "旗手", "投石兵", "決闘者", "侍",
    ];

    public static readonly string[] MensNameJp = NameSyllables.Japanese(NameSyllables.MenJp, 934);

    /// <summary>In alphabetical order.</summary>
    public static readonly string[] MensNameEn = NameSyllables.English(NameSyllables.MenEn, 439);

    public static readonly string[] WomansNameJp = NameSyllables.Japanese(NameSyllables.WomenJp, 924);

    /// <summary>In alphabetical order.</summary>
    public static readonly string[] WomansNameEn = NameSyllables.English(NameSyllables.WomenEn, 493);

    /// <summary>Monster names: two parts joined by " = ".</summary>
    public static readonly string[] OrckNameJp = NameSyllables.Joined(NameSyllables.OrcJp, 54, " = ");

    public static readonly string[] UniqeNameJp = ["使用できない", "使用できない", "ガルム"];
}
