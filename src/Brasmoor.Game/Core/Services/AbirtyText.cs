using System.Globalization;

namespace Brasmoor.Game;

/// <summary>
/// The short effect texts of the windows: a relic at its owned level, the line confirming an in-run upgrade and a
/// divine skill's description. Each is a prefix, a number in the highlight colour and a suffix, in the current
/// language. Every id is checked before a table is read; an id outside its range gives the empty text.
/// </summary>
public static partial class AbirtyText
{
    private const int AmmoRegenScale = 10;

    public static int tmpUnitID;

    private static bool English => GlobalParam.langage != 0;

    /// <summary>The effect of relic <paramref name="ID"/> at its owned level (0 when not owned).</summary>
    public static string BuildAbirtyText(int ID)
    {
        if ((uint)ID >= (uint)ItemData.RericDatas.GetLength(0))
        {
            return "";
        }
        var kind = ItemData.RericDatas[ID, 1];
        if ((uint)kind >= (uint)RelicTexts.Length)
        {
            return "";
        }
        var v = ItemData.RericDatas[ID, 2] * SaveStore.GetInt(SaveKeys.Reric_[ID]);
        if (kind == RericAbirtyKind.AMMO_REGEN)
        {
            v *= AmmoRegenScale;
        }
        return RelicTexts[kind].Build(v, English);
    }

    /// <summary>The line confirming in-run upgrade <paramref name="ID"/>, read after the pick raised its counter.</summary>
    public static string SkilSlitText(int ID)
    {
        if ((uint)ID >= (uint)UpgradeTexts.Length)
        {
            return "";
        }
        var t = PlayerData.SkillSlotDatas[ID, 2];
        var c = PlayerData.SkillSlotDatas[ID, 3];
        return UpgradeTexts[ID] switch
        {
            WeaponText weapon => weapon.For(SaveStore.GetInt(SaveKeys.HaveSkill_[t]) == 1, English),
            SoldierText soldier => English ? soldier.English : soldier.Japanese,
            StatText stat => stat.Affix.Build(stat.Number(c, SaveStore.GetInt(SaveKeys.StatsuUp[t])), English),
            _ => "",
        };
    }

    /// <summary>
    /// The Japanese description of a divine skill: from <paramref name="skillData"/> (a skill record's values) when
    /// given, else from entry <paramref name="dataIndex"/> of the listed skills. Empty in English.
    /// </summary>
    public static string BuildSkillText(int dataIndex, int[]? skillData)
    {
        if (English)
        {
            return "";
        }
        int id, w;
        if (skillData is not null)
        {
            if (skillData.Length < 3)
            {
                return "";
            }
            (id, w) = (skillData[0], skillData[2]);
        }
        else
        {
            var list = GetState.haveSkillDataList;
            if ((uint)dataIndex >= (uint)list.Count)
            {
                return "";
            }
            (id, w) = (list[dataIndex].skillID, list[dataIndex].damageKeisuu);
        }
        return SkillText(id, w);
    }

    private static string OneDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private readonly record struct Affix(string EnglishPrefix, string EnglishSuffix, string JapanesePrefix, string JapaneseSuffix, bool IsFixed = false)
    {
        public string Build(int number, bool english)
        {
            var prefix = english ? EnglishPrefix : JapanesePrefix;
            return IsFixed ? prefix : prefix + Whole(number) + (english ? EnglishSuffix : JapaneseSuffix);
        }
    }
}
