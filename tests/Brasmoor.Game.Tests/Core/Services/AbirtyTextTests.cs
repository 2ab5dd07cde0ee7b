/*
 * Checks the texts that AbirtyText builds for relics, upgrades and divine skills. Relic and
 * upgrade texts take just an id and read the level or counter from the saved state, so the tests
 * set that state and the language before the call. Divine skills are described from a record
 * passed in or, without one, from an entry in the list of owned skills. An id or index out of
 * range gives the empty text instead of an exception.
 */
namespace Brasmoor.Game.Tests;

public class AbirtyTextTests : StateTest
{
    /// <summary>
    /// Language 0 is Japanese and 1 is English. Levels start at 0, and the amount comes from the
    /// relic's own steps: relic 0 at level 3 gives +45%, relic 8 at level 1 gives +20%.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, "All Units Life <color=#33ccff>+45%</color>.")]
    [InlineData(0, 3, 0, "全ユニットのHP <color=#33ccff>+45%</color>")]
    [InlineData(4, 0, 1, "<color=#33ccff>0 Fighter(s)</color> will be deployed from the beginning.")]
    [InlineData(8, 1, 1, "Your barricade's HP <color=#33ccff>+20%</color>.")]
    [InlineData(10, 2, 1, "Number of shots per second <color=#33ccff>+10</color>.")]
    [InlineData(10, 2, 0, "1秒間の発射弾数 <color=#33ccff>+10発</color>")]
    [InlineData(22, 1, 0, "戦闘終了時に\nバリケードの耐久力が<color=#33ccff>15%</color>回復する")]
    [InlineData(23, 0, 1, "A special unit <color=#33ccff>Sister</color> is deployed.")]
    [InlineData(23, 2, 0, "特殊ユニット <color=#33ccff>シスター</color>が加入する")]
    [InlineData(25, 2, 1, "Ammunition recovers <color=#33ccff>20%</color> per second while you release your finger from the screen.")]
    [InlineData(17, 1, 1, "Restores <color =#33ccff>1%</color> of the unit's Life per second.")]
    public void A_relic_text_shows_the_amount_at_the_owned_level(int relic, int level, int langage, string expected)
    {
        SetRelic(relic, level);
        GlobalParam.langage = langage;

        Assert.Equal(expected, AbirtyText.BuildAbirtyText(relic));
    }

    /// <summary>
    /// Valid ids run from 0 to 25, so -1 and 26 are the nearest values outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(26)]
    [InlineData(int.MaxValue)]
    public void A_relic_id_outside_the_table_gives_the_empty_text(int relic) => Assert.Equal("", AbirtyText.BuildAbirtyText(relic));

    /// <summary>
    /// The counter is read after it was raised, so 1 means the first pick: HaveSkill_4 at 1 says
    /// the weapon was added, at 2 that it fires faster. UNIT_POWER multiplies, 3 x 25 = 75%, while
    /// BARRICADE_RECOVERY stays at 70% even with a counter of 4. The charge shot shows the counter
    /// plus one.
    /// </summary>
    [Theory]
    [InlineData(UpgradeId.GET_FLAME_BOTTLE, "HaveSkill_4", 1, 1, "Added Flame Bottle to special weapons.")]
    [InlineData(UpgradeId.GET_FLAME_BOTTLE, "HaveSkill_4", 2, 1, "Flame Bottle firing speed increased.")]
    [InlineData(UpgradeId.GET_FLAME_BOTTLE, "HaveSkill_4", 1, 0, "特殊ウェポンに火炎瓶を追加")]
    [InlineData(UpgradeId.GET_SIDE_SHOT, "HaveSkill_8", 3, 0, "サイドショットの数が増加")]
    [InlineData(UpgradeId.GET_GRENADE, "HaveSkill_7", 1, 1, "Added Grenade to special weapons.")]
    [InlineData(UpgradeId.ADD_FIGHTER, "", 0, 1, "Added Fighter")]
    [InlineData(UpgradeId.ADD_SANDBAG, "", 0, 0, "土嚢を追加")]
    [InlineData(UpgradeId.UNIT_POWER, "StatsuUp0", 3, 1, "Increases unit's Life and Attack power by 75%.")]
    [InlineData(UpgradeId.UNIT_POWER, "StatsuUp0", 3, 0, "ユニットのHPと攻撃力を75%増加")]
    [InlineData(UpgradeId.BARRICADE_RECOVERY, "StatsuUp1", 4, 1, "Restores 70% of barricade's HP.")]
    [InlineData(UpgradeId.PENETRATING_BULLET, "StatsuUp2", 2, 0, "通常弾が敵を2回まで貫通する")]
    [InlineData(UpgradeId.CHARGE_SHOT_ENHANCEMENT, "StatsuUp5", 1, 1, "Charge shot can be charged up to 2 stages.")]
    public void An_upgrade_line_reads_the_counter_the_pick_just_raised(int upgrade, string key, int value, int langage, string expected)
    {
        // The ADD cases have an empty key because their text depends on no counter.
        if (key.Length > 0)
        {
            Store.SetInt(key, value);
        }
        GlobalParam.langage = langage;

        Assert.Equal(expected, AbirtyText.SkilSlitText(upgrade));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(21)]
    public void An_upgrade_id_outside_the_table_gives_the_empty_text(int upgrade) => Assert.Equal("", AbirtyText.SkilSlitText(upgrade));

    /// <summary>
    /// A value of 150 reads as 1.5 times. Skill 4 shows twice the value for the direct hit and the
    /// plain value for the blast, to one decimal: 175 gives 3.5 and 1.8. Skill 8 shows its value as
    /// a percentage, skill 9 shows none, and ids 1, 5, 10 and -1 have no text.
    /// </summary>
    [Theory]
    [InlineData(0, 150, "貫通する矢を放ち触れた敵に通常ダメージの<color=#33ccff>1.5倍</color>のダメージを与える")]
    [InlineData(4, 150, "貫通する矢を放ち触れた敵に通常ダメージの<color=#33ccff>3.0倍</color>のダメージを与え、さらに爆発により周囲の敵に通常ダメージの<color=#33ccff>1.5倍</color>のダメージを与える。やや射程が短い")]
    [InlineData(4, 175, "貫通する矢を放ち触れた敵に通常ダメージの<color=#33ccff>3.5倍</color>のダメージを与え、さらに爆発により周囲の敵に通常ダメージの<color=#33ccff>1.8倍</color>のダメージを与える。やや射程が短い")]
    [InlineData(8, 30, "生命力が増強されるフィールドを作り出し\nそのフィールド内にいる人間を不死にする。さらに毎秒HPを<color=#33ccff>30%</color>回復する")]
    [InlineData(9, 500, "極寒のフィールドを作り出し、そのフィールド内に入った敵を一定時間凍らせる")]
    [InlineData(1, 150, "")]
    [InlineData(5, 150, "")]
    [InlineData(10, 150, "")]
    [InlineData(-1, 150, "")]
    public void A_divine_skill_is_described_with_its_value_in_hundredths(int skill, int value, string expected)
    {
        // With a record present the list index isn't used, so -1 does no harm here.
        Assert.Equal(expected, AbirtyText.BuildSkillText(-1, [skill, 0, value]));
    }

    [Fact]
    public void Without_a_record_the_listed_skill_is_described_and_an_index_outside_the_list_gives_nothing()
    {
        GetState.haveSkillDataList.Clear();
        // The first field is the skill and the third its value, so 250 reads as 2.5 times.
        GetState.haveSkillDataList.Add(new SkillDataList(7, 0, 250, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4));

        Assert.Equal("灼熱のフィールドを作り出し、触れている敵に通常ダメージの<color=#33ccff>2.5倍</color>のダメージを与え続ける",
            AbirtyText.BuildSkillText(0, null));
        Assert.Equal("", AbirtyText.BuildSkillText(1, null));
        Assert.Equal("", AbirtyText.BuildSkillText(-1, null));
        // Index 0 exists in the list, but a record takes precedence, and one with two entries has
        // no value at position 2.
        Assert.Equal("", AbirtyText.BuildSkillText(0, [0, 0]));
    }

    /// <summary>
    /// These three skills do have a Japanese text, so the empty result comes from the language
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(9)]
    public void English_never_shows_a_divine_skill_description(int skill)
    {
        GlobalParam.langage = 1;

        Assert.Equal("", AbirtyText.BuildSkillText(-1, [skill, 0, 150]));
    }
}
