/*
 * Builds the day's working copy of the skill table and handles the stock and use of magic arrows.
 * OnSceneStart copies PlayerData.SkillDatas into skillParam, applies the damage bonus, hands the
 * skill templates to the heroine and sets the charge times. SlikkShoter later passes skillParam to
 * the heroine's DoSubWeapon. A button press goes through SkillButton, which checks Stock and asks
 * the heroine to run DoSkill. Stock combines the saved count with the run's counters in
 * GlobalParam, which GetItem and UseItem raise.
 */
using System.Globalization;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The skill parameters of the day, the skill templates and the magic-arrow buttons.</summary>
public sealed class SkillControoler : Component
{
    /// <summary>
    /// Size of the per-skill arrays; SkillDatas must not have more rows, or OnSceneStart indexes
    /// past their end.
    /// </summary>
    public const int SkillRows = 10;
    /// <summary>
    /// OnSceneStart copies this many columns from each row, so SkillDatas needs at least as many.
    /// </summary>
    public const int SkillColumns = 18;
    public const string TemplatePrefix = "SkillObj/skill_";

    /// <summary>The tutorial topic of magic-arrow kind n is n + 19.</summary>
    private const int FirstMagicArrowTopic = 19;

    private const int MaxHeldItems = 8;

    public SettingManerger? setting;
    public SceneObject?[] skillObj = [];
    public int[] skillIndex = new int[SkillRows];
    public Picture?[] skillIcon = [];
    public Label?[] timeCountText = [];
    public Color[] buttonColor = [];
    public int[,] skillParam = new int[SkillRows, SkillColumns];
    public int[] healSkillFlg = new int[2];
    public int[] ATKUPSkillFlg = new int[2];
    public int[] DefSkillFlg = new int[2];
    public bool attackFlg;
    /// <summary>
    /// Remaining charge time in seconds, where 0 means ready. Being static, it is shared by all
    /// instances and outlives the component; OnSceneStart refills it for the table's rows.
    /// </summary>
    public static float[] skillChagetime = new float[SkillRows];
    public float[] skillChageMaxTime = new float[SkillRows];
    public Color[] iconColor = [];
    public float callTime = 0.1f;

    protected override void OnSceneStart()
    {
        var table = PlayerData.SkillDatas;
        var bonus = GlobalParam.rericAbirty[RericAbirtyKind.SPECIAL_WEAPON_DAMAGE_UP];
        for (var i = 0; i < table.GetLength(0); i++)
        {
            skillIndex[i] = i;
            for (var c = 0; c < SkillColumns; c++)
            {
                // Copying cell by cell keeps the bonus below out of the shared SkillDatas, so a
                // later scene start does not add it twice.
                skillParam[i, c] = table[i, c];
            }
            if (bonus > 0)
            {
                // The added part is cut to a whole number: a value of 33 with a bonus of 10 gains
                // 3 and becomes 36.
                skillParam[i, 2] += (int)(skillParam[i, 2] * bonus / 100f);
            }
            if (setting?.playerControoler is { } heroine && i < heroine.skillObj.Length)
            {
                // Column 1 names the template: a value of 7 loads "SkillObj/skill_7".
                heroine.skillObj[i] = Runtime.Templates.Load(TemplatePrefix + table[i, 1].ToString(CultureInfo.InvariantCulture));
            }
            // Column 11 is in hundredths of a second, so 250 becomes 2.5 s. Each skill starts with
            // its full charge time still to run.
            skillChageMaxTime[i] = skillParam[i, 11] / 100f;
            skillChagetime[i] = skillChageMaxTime[i];
        }
    }

    /// <summary>Magic-arrow button <paramref name="num"/>: fires the kind's skill while any of it is held; the stock stays.</summary>
    public void SkillButton(int num)
    {
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME || Stock(num) < 1)
        {
            return;
        }
        setting?.soundController?.SoundPlay(SeIndex.SE_ITEM);
        // The sound has already played by now, so a skill that DoSkill refuses is still heard, but
        // it skips the tutorial and the aim line handling below.
        if (setting?.playerControoler is not { } heroine || !heroine.DoSkill(num))
        {
            return;
        }
        var topic = num + FirstMagicArrowTopic;
        if (SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[topic]) == 0)
        {
            setting.tyutorealControoler?.CallShowText(topic);
        }
        if (SaveStore.GetInt(SaveKeys.ShowLeaser) == 0)
        {
            heroine.leaer?.Hide();
        }
    }

    /// <summary>Uses up one magic arrow of kind <paramref name="num"/> (the aimed-skill fire button, which nothing shows).</summary>
    public void UseItem(int num)
    {
        if ((uint)num >= (uint)GlobalParam.useItemNum.Length)
        {
            return;
        }
        // Use is counted up instead of lowering the saved stock; Stock subtracts it. With 3 saved,
        // 2 found and 1 used, 4 remain.
        GlobalParam.useItemNum[num]++;
        var stock = Stock(num);
        if (Item(timeCountText, num) is { } text)
        {
            text.Text = stock.ToString(CultureInfo.InvariantCulture);
        }
        if (stock <= 0 && Item(skillIcon, num) is { } icon && iconColor.Length > 1)
        {
            icon.Color = iconColor[1];
        }
    }

    /// <summary>
    /// Makes the skills from row 1 on ready at once. Row 0 is left alone, and skills already at 0
    /// are passed over, so the ready sound plays only for those that change.
    /// </summary>
    public void SkillRetarge()
    {
        for (var i = 1; i < skillIndex.Length; i++)
        {
            if (skillIndex[i] == -1 || skillChagetime[i] <= 0f)
            {
                continue;
            }
            skillChagetime[i] = 0f;
            if (Item(skillIcon, i) is { } icon && iconColor.Length > 1)
            {
                icon.Color = iconColor[1];
            }
            Item(timeCountText, i)?.Object.Hide();
            setting?.soundController?.SoundPlay(SeIndex.SE_SKILL_READY);
        }
    }

    /// <summary>
    /// Clears the charge time of each slot with a skill equipped, slot 0 included. Unlike
    /// SkillRetarge, it leaves icons, count texts and sounds untouched.
    /// </summary>
    public void SkillChageTimeReflesh()
    {
        for (var i = 0; i < skillChagetime.Length; i++)
        {
            if (SaveStore.GetInt(SaveKeys.EquipeSkill_[i]) != -1)
            {
                skillChagetime[i] = 0f;
            }
        }
    }

    /// <summary>One more magic arrow of kind <paramref name="num"/> for the run while at most 8 are held.</summary>
    public void GetItem(int num)
    {
        if ((uint)num < (uint)GlobalParam.getItem.Length && SaveStore.GetInt(SaveKeys.haveItem_[num]) <= MaxHeldItems)
        {
            GlobalParam.getItem[num]++;
        }
    }

    public void HideButtonFlame1()
    {
    }

    public void HideButtonFlame2()
    {
    }

    public void HideButtonFlame3()
    {
    }

    public void HideButtonFlame4()
    {
    }

    /// <summary>Magic arrows of kind <paramref name="num"/> held: the stored stock plus those found, less those used.</summary>
    public static int Stock(int num) =>
        (uint)num < (uint)GlobalParam.getItem.Length
            ? SaveStore.GetInt(SaveKeys.haveItem_[num]) + GlobalParam.getItem[num] - GlobalParam.useItemNum[num]
            : 0;

    /// <summary>
    /// Returns null for an index outside the array, so icon and text arrays may be shorter than the
    /// skill list. The cast to uint turns a negative index into a huge one, which lets one
    /// comparison check both ends.
    /// </summary>
    private static T? Item<T>(T?[] items, int index) where T : class => (uint)index < (uint)items.Length ? items[index] : null;
}
