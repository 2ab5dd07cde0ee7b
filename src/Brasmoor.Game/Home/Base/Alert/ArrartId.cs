/*
 * Maps each alert code to its message for ArarrtControoler.ShowArrart. The code is itself the
 * index into the Japanese list, so constants and list entries must stay in step. English goes
 * through a switch instead, where a null result makes the box leave its label, colour and sound
 * alone.
 */
namespace Brasmoor.Game;

/// <summary>The alert box's message codes and their texts.</summary>
public static class ArrartId
{
    public const int NO_RELIC_LEFT = 0;
    public const int NO_GOLD = 1;
    /// <summary>
    /// The null text still reaches the box's Write in Japanese, so the sound plays and the colour
    /// is set while the old text stays.
    /// </summary>
    public const int KEEP_TEXT = 2;
    public const int SAME_SKILL = 3;
    public const int NO_FAITH = 4;
    public const int UNITS_FULL = 5;
    public const int GATE_NOT_DAMAGED = 6;
    public const int ITEM_FULL = 7;
    public const int NO_PLAN_POWER = 8;
    public const int NO_ADVISER = 9;
    public const int MODE_CHANGE_OFF = 10;
    public const int FRONT_ROW_FULL = 11;
    public const int BACK_ROW_FULL = 12;
    /// <summary>
    /// ShowArrart returns before Write for this code, so the box appears without sound.
    /// </summary>
    public const int WINDOW_ONLY = 13;
    public const int ALL_RELICS = 14;
    public const int SNIPER_LIMIT = 15;
    public const int GUNNER_LIMIT = 16;
    public const int MODE_CHANGE_LOCKED = 17;
    public const int RED_ZONE_LOCKED = 18;
    /// <summary>
    /// Upper bound of ShowArrart's range check: in Japanese a code of 20 would show the box with
    /// its text unchanged.
    /// </summary>
    public const int AD_FAILED = 19;

    /// <summary>The Japanese text of each code; codes 2 and 13 have none.</summary>
    public static readonly IReadOnlyList<string?> JapaneseText =
    [
        "これ以上レリックは獲得でいません",
        "ゴールドが足りません",
        null,
        "同じ神技は2つ以上装備できません",
        "信仰が足りません",
        "これ以上ユニットを配置できません",
        "城壁は修復する必要がありません",
        "このアイテムをこれ以上持てません",
        "これ以上提案を実行できません",
        "提案者がいません",
        "難易度変更は現在のバージョンではできません",
        "これ以上前衛の兵士を雇えません",
        "これ以上後衛の兵士を雇えません",
        null,
        "全てのレリックを持っています",
        "神術兵は一人しか雇えません",
        "神騎兵は一人しか雇えません",
        "難易度変更は\nノーマルモードクリア後に\nアンロックされます",
        "レッドゾーンエリアは\nLEVEL4をクリアすると\n行けるようになります",
        "広告動画を取得できませんでした\n\n大変お手数ですが\nしばらく時間を空けてから\nお試しください",
    ];

    /// <summary>The English text of a code, or null: only codes 18 and 19 have one.</summary>
    public static string? EnglishText(int code) => code switch
    {
        RED_ZONE_LOCKED => "The RED ZONE area will unlock when you survive LEVEL4.",
        AD_FAILED => "Failed to get AD video.\nPlease wait a while and try again.",
        _ => null,
    };
}
