/*
 * Supplies the wording of relic effects in English and Japanese, as text halves that enclose the
 * effect's number. RelicTexts is looked up by effect kind, so its order is the link to
 * RericAbirtyKind: an entry inserted or moved shifts the text of the kinds after it. In entries
 * with a number, the prefix opens a colour tag and the suffix closes it, which colours the number
 * and its unit; the halves must therefore be changed together. Effects without a number go through
 * Fixed, which keeps the whole sentence in the prefix.
 */
namespace Brasmoor.Game;

public static partial class AbirtyText
{
    /// <summary>
    /// Ends an English text whose sentence stops at the number: percent sign, end of the colour,
    /// full stop. With 10 between the halves, the first entry reads "All Units Life +10%." Entries
    /// whose sentence goes on after the number, or that count units or shots, spell out their own
    /// suffix.
    /// </summary>
    private const string EnglishPercent = "%</color>.";
    /// <summary>
    /// Same ending without the full stop, as the Japanese texts carry none. The sign before the
    /// number belongs to the prefix, so reductions need a positive value: 10 reads as -10%, while
    /// -10 would show two minus signs.
    /// </summary>
    private const string JapanesePercent = "%</color>";

    /// <summary>Prefix and suffix of a relic's effect text by <see cref="RericAbirtyKind"/>.</summary>
    private static readonly Affix[] RelicTexts =
    [
        new Affix("All Units Life <color=#33ccff>+", EnglishPercent, "全ユニットのHP <color=#33ccff>+", JapanesePercent), // UNIT_HP_UP
        new Affix("All Units ATK <color=#33ccff>+", EnglishPercent, "全ユニットの攻撃力 <color=#33ccff>+", JapanesePercent), // UNIT_ATK_UP
        new Affix("Normal shot damage <color=#33ccff>+", EnglishPercent, "プレイヤーの通常弾で与えるダメージ <color=#33ccff>+", JapanesePercent), // SHOT_DAMAGE_UP
        new Affix("Money earned from enemies <color=#33ccff>+", EnglishPercent, "獲得ゴールド <color=#33ccff>+", JapanesePercent), // GOLD_UP
        new Affix("<color=#33ccff>", " Fighter(s)</color> will be deployed from the beginning.", "初期配置されるファイターが<color=#33ccff>", "人</color>増える"), // EXTRA_FIGHTERS
        new Affix("<color=#33ccff>", " Defender(s)</color> will be deployed from the beginning.", "最初からディフェンダーが<color=#33ccff>", "人</color>配置される"), // EXTRA_DEFENDERS
        new Affix("Special weapon damage <color=#33ccff>+", EnglishPercent, "特殊ウェポンで与えるダメージ <color=#33ccff>+", JapanesePercent), // SPECIAL_WEAPON_DAMAGE_UP
        new Affix("Charge speed for charge shot <color=#33ccff>+", EnglishPercent, "チャージショットのチャージ速度 <color=#33ccff>+", JapanesePercent), // CHARGE_SPEED_UP
        new Affix("The next day, the barricade's HP is restored by <color=#33ccff>", EnglishPercent, "戦闘終了時に\nバリケードの耐久力が<color=#33ccff>", "%</color>回復する"), // GATE_REPAIR_AFTER_BATTLE
        new Affix("All units attack speed <color=#33ccff>+", EnglishPercent, "全ユニットの攻撃速度 <color=#33ccff>+", JapanesePercent), // UNIT_ATTACK_SPEED_UP
        new Affix("Number of shots per second <color=#33ccff>+", "</color>.", "1秒間の発射弾数 <color=#33ccff>+", "発</color>"), // SHOTS_PER_SECOND_UP
        new Affix("Reduces damage taken from ranged attacks by <color=#33ccff>", EnglishPercent, "ユニットが遠距離攻撃で受けるダメージ <color=#33ccff>-", JapanesePercent), // RANGED_DAMAGE_CUT
        new Affix("Reduces damage from melee attacks by <color=#33ccff>", EnglishPercent, "ユニットが近接攻撃で受けるダメージ <color=#33ccff>-", JapanesePercent), // MELEE_DAMAGE_CUT
        new Affix("Enemy movement speed <color=#33ccff>-", EnglishPercent, "敵の移動速度 <color=#33ccff>-", JapanesePercent), // ENEMY_SPEED_DOWN
        new Affix("Enemy attack speed <color=#33ccff>-", EnglishPercent, "敵の攻撃速度 <color=#33ccff>-", JapanesePercent), // ENEMY_ATTACK_SPEED_DOWN
        new Affix("Reload speed <color=#33ccff>+", EnglishPercent, "リロード速度 <color=#33ccff>+", JapanesePercent), // RELOAD_SPEED_UP
        new Affix("Earned EXP <color=#33ccff>+", EnglishPercent, "獲得経験値 <color=#33ccff>+", JapanesePercent), // EXP_UP
        Fixed("A special unit <color=#33ccff>Sister</color> is deployed.", "特殊ユニット <color=#33ccff>シスター</color>が加入する"), // SISTER_DEPLOYED
        new Affix("Restores <color =#33ccff>", "%</color> of the unit's Life per second.", "ユニットのHPが毎秒<color=#33ccff>", "%</color>回復する"), // UNIT_REGEN
        new Affix("Combo damage <color=#33ccff>+", EnglishPercent, "コンボ時のダメージが <color=#33ccff>", "%</color>増加する"), // COMBO_DAMAGE_UP
        Fixed("A special unit <color=#33ccff>Specialist</color> is deployed.", "特殊ユニット <color=#33ccff>スペシャリスト</color>が加入する"), // SPECIALIST_DEPLOYED
        new Affix("<color=#33ccff>", " Rifleman(s)</color> will be deployed from the beginning.", "初期配置されるライフルマンが<color=#33ccff>", "人</color>増える"), // EXTRA_RIFLEMEN
        new Affix("<color=#33ccff>", " Demolisher(s)</color> will be deployed from the beginning.", "最初からデモリッシャーが<color=#33ccff>", "人</color>配置される"), // EXTRA_DEMOLISHERS
        new Affix("Ammo <color=#33ccff>+", EnglishPercent, "弾数 <color=#33ccff>+", JapanesePercent), // AMMO_UP
        new Affix("Your barricade's HP <color=#33ccff>+", EnglishPercent, "バリケードの耐久力 <color=#33ccff>+", JapanesePercent), // GATE_HP_UP
        new Affix("Ammunition recovers <color=#33ccff>", "%</color> per second while you release your finger from the screen.", "画面から指を離している間、\n弾薬が秒間<color=#33ccff>", "%</color>回復する"), // AMMO_REGEN
    ];

    /// <summary>
    /// Both suffixes stay empty and the colour tag opens and closes inside the sentence. IsFixed
    /// marks that there is no gap for a number; a value of 1 placed between the halves would land
    /// after the finished sentence.
    /// </summary>
    private static Affix Fixed(string english, string japanese) => new(english, "", japanese, "", IsFixed: true);
}
