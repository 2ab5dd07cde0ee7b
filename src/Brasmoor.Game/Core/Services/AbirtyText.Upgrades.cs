/*
 * Holds the confirmation line of each in-run upgrade in a table of three record kinds, which
 * SkilSlitText indexes by upgrade ID and then matches by type. The same ID picks the row of
 * PlayerData.SkillSlotDatas, so the entries must stay in the order of those rows. A stat entry
 * works out its number from the row's value c and the saved level s: with c = 5 and s = 3 the life
 * and attack line says 15%, and the charge line at s = 1 says 2 stages.
 */
namespace Brasmoor.Game;

public static partial class AbirtyText
{
    /// <summary>The confirmation texts by <see cref="UpgradeId"/>.</summary>
    private static readonly UpgradeText[] UpgradeTexts =
    [
        new WeaponText("Added Flame Bottle to special weapons.", "Flame Bottle firing speed increased.", "特殊ウェポンに火炎瓶を追加", "火炎瓶の発射頻度増加"),
        new WeaponText("Added Frozen shot to special weapons.", "Frozen shot firing speed increased.", "特殊ウェポンに凍結弾を追加", "凍結弾の発射頻度増加"),
        new WeaponText("Added Side shot to special weapons.", "Side shot firing speed increased.", "特殊ウェポンにサイドショットを追加", "サイドショットの数が増加"),
        new SoldierText("Added Fighter", "ファイターを追加"),
        new SoldierText("Added Defender.", "ディフェンダーを追加"),
        new SoldierText("Added Sister.", "シスターを追加"),
        new SoldierText("Added Rifleman.", "ライフルマンを追加"),
        new SoldierText("Added Demolisher.", "デモリッシャーを追加"),
        new SoldierText("Added Specialist.", "スペシャリストを追加"),
        new SoldierText("Added Sniper.", "スナイパーを追加"),
        new SoldierText("Added Gunner.", "ガンナーを追加"),
        new SoldierText("Added Sandbag.", "土嚢を追加"),
        new StatText(new Affix("Increases unit's Life and Attack power by ", "%.", "ユニットのHPと攻撃力を", "%増加"), static (c, s) => c * s),
        new StatText(new Affix("Restores ", "% of barricade's HP.", "バリケードの耐久力を", "%回復する"), static (c, _) => c),
        new StatText(new Affix("Normal shot penetrates the enemy ", " times.", "通常弾が敵を", "回まで貫通する"), static (_, s) => s),
        new StatText(new Affix("Added ", " supporter(s).", "サポートガンナーを", "人追加"), static (_, s) => s),
        new StatText(new Affix("Increases the number of fired bullets by ", ".", "同時発射弾数を", "発追加する"), static (_, s) => s),
        new StatText(new Affix("Charge shot can be charged up to ", " stages.", "チャージショットを", "段階までチャージできるようになる"), static (_, s) => s + 1),
        new WeaponText("Added Rocket launcher to special weapons.", "Rocket launcher firing speed increased.", "特殊ウェポンにロケットランチャーを追加", "ロケットランチャーの発射頻度増加"),
        new WeaponText("Added Buzzsaw to special weapons.", "Buzzsaw firing speed increased.", "特殊ウェポンにブレイドガンを追加", "ブレイドガンの発射頻度増加"),
        new WeaponText("Added Grenade to special weapons.", "Grenade firing speed increased.", "特殊ウェポンに手榴弾を追加", "手榴弾の発射頻度増加"),
    ];

    /// <summary>
    /// Lets one array hold the three kinds. SkilSlitText tells them apart by type, so a new kind
    /// without its own arm there would show an empty line.
    /// </summary>
    private abstract record UpgradeText;

    /// <summary>A special weapon: "added" on its first pick, "faster" after.</summary>
    private sealed record WeaponText(string EnglishAdded, string EnglishFaster, string JapaneseAdded, string JapaneseFaster) : UpgradeText
    {
        /// <summary>
        /// The caller passes justGained as true when the saved counter is exactly 1. The pick has
        /// already raised it, so a first pick reads 1 and gives "added", a second reads 2 and gives
        /// "faster".
        /// </summary>
        public string For(bool justGained, bool english) => (justGained, english) switch
        {
            (true, true) => EnglishAdded,
            (false, true) => EnglishFaster,
            (true, false) => JapaneseAdded,
            (false, false) => JapaneseFaster,
        };
    }

    /// <summary>
    /// Carries no number and no second wording, so a repeated pick shows the same line.
    /// </summary>
    private sealed record SoldierText(string English, string Japanese) : UpgradeText;

    /// <summary>A stat or repair: the number from the table's value c and the level s after the pick.</summary>
    private sealed record StatText(Affix Affix, Func<int, int, int> Number) : UpgradeText;
}
