/*
 * Gives BuildSkillText the Japanese sentence for one skill: the id picks the sentence, and w
 * supplies the highlighted number where there is one. The caller returns early in English, so no
 * English wording is needed here.
 */
namespace Brasmoor.Game;

public static partial class AbirtyText
{
    private const string TimesOpen = "<color=#33ccff>";
    /// <summary>
    /// Unit and closing tag go together, so a percentage such as skill 8's has to close the colour
    /// itself.
    /// </summary>
    private const string TimesClose = "倍</color>";

    /// <summary>The Japanese description of divine skill <paramref name="id"/> with value <paramref name="w"/>.</summary>
    private static string SkillText(int id, int w)
    {
        // A w of 150 gives "1.5". Skill 4 divides by 50 for its direct hit, so the same w reads
        // "3.0" there and "1.5" for the blast.
        var x = OneDecimal(w / 100f);
        return id switch
        {
            0 => "貫通する矢を放ち触れた敵に通常ダメージの" + TimesOpen + x + TimesClose + "のダメージを与える",
            3 => "貫通する5束の矢を3連射する。触れた敵には通常ダメージの" + TimesOpen + x + TimesClose + "のダメージを与える",
            4 => "貫通する矢を放ち触れた敵に通常ダメージの" + TimesOpen + OneDecimal(w / 50f) + TimesClose
                + "のダメージを与え、さらに爆発により周囲の敵に通常ダメージの" + TimesOpen + x + TimesClose + "のダメージを与える。やや射程が短い",
            6 => "敵に触れるとその場にかまいたちを作り出し、4秒間通常ダメージの" + TimesOpen + x + TimesClose + "のダメージを与え続ける",
            7 => "灼熱のフィールドを作り出し、触れている敵に通常ダメージの" + TimesOpen + x + TimesClose + "のダメージを与え続ける",
            8 => "生命力が増強されるフィールドを作り出し\nそのフィールド内にいる人間を不死にする。さらに毎秒HPを" + TimesOpen + Whole(w) + "%</color>回復する",
            9 => "極寒のフィールドを作り出し、そのフィールド内に入った敵を一定時間凍らせる",
            // 1, 2 and 5 have no description; ids above 9 (and below 0) have none either.
            _ => "",
        };
    }
}
