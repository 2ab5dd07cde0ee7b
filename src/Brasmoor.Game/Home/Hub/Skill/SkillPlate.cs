/*
 * Shows a skill from the owned list, from an equip slot or from a record handed in, and handles
 * the press of its button. The three Instance methods gather the values and pass them to Show,
 * which writes the labels, icon and recast time. Button then sells, empties the slot or equips,
 * depending on BuyFlg first and type second. Equip slots hold save indices, with -1 for empty.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The second kind of skill cell, twin of <see cref="MaterialPlate"/>: it also shows the rarity and the recast time.</summary>
public sealed class SkillPlate : Component
{
    /// <summary>
    /// Position in the owned list; the save slot comes from the dataIndex of the entry there.
    /// </summary>
    public int skillIndex;
    public int posIndex;
    public int parkEquipPos;
    /// <summary>
    /// Sell mode: the button's caption becomes the price and a press deletes the skill instead of
    /// equipping it.
    /// </summary>
    public bool BuyFlg;
    public Label? button;
    public SkillWindow? skillWindow;
    public Picture?[] iconSprite = new Picture?[3];
    public Label?[] buttonText = new Label?[2];

    /// <summary>[0] name and effect, [1] effect text, [2] rarity.</summary>
    public Label?[] text = new Label?[3];

    public int type;
    public Label? recastTime;

    /// <summary>
    /// Settings are reached through the window, so without one the cell has no icon, rarity label
    /// or sound, though Button still changes the save.
    /// </summary>
    private SettingManerger? Setting => skillWindow?.setting;

    public void InstancePlate(int skillIndex, int posIndex)
    {
        this.skillIndex = skillIndex;
        this.posIndex = posIndex;
        type = MaterialPlate.ListCell;
        // A position outside the list leaves the labels and icon as they were.
        if (GetState.haveSkillDataList.ElementAtOrDefault(skillIndex) is not { } skill)
        {
            return;
        }
        Show(skill.skillID, skill.rearty, skill.rechageTime, AbirtyText.BuildSkillText(skillIndex, null));
        SetButton(BuyFlg ? Invariant.Text(BuyPoint()) : Equip());
    }

    public void InstanceEquipPlate()
    {
        type = MaterialPlate.EquippedCell;
        var value = SaveStore.GetInt(SaveKeys.EquipeSkill_[parkEquipPos]);
        if (value == -1 || GetState.SkillIndexData(value) is not { } data)
        {
            Object.Hide();
            return;
        }
        Object.Show();
        Show(data[0], data[14], data[11], AbirtyText.BuildSkillText(parkEquipPos, data));
    }

    /// <summary>Shows a given skill record, with the button "OK".</summary>
    public void InstancePlateSkillGatya(int[] skillData)
    {
        // A record that is too short is ignored, since columns 11 and 14 are read below.
        if (skillData.Length < SkillDataRecord.Length)
        {
            return;
        }
        Show(skillData[0], skillData[14], skillData[11], AbirtyText.BuildSkillText(-1, skillData));
        SetButton("OK");
    }

    /// <summary>The sale price of the listed skill: rarity squared times 10, plus 5.</summary>
    public int BuyPoint()
    {
        // Rarity 4 gives 4 * 4 * 10 + 5 = 165 and rarity 0 gives 5; a missing entry counts as
        // rarity 0.
        var rarity = GetState.haveSkillDataList.ElementAtOrDefault(skillIndex)?.rearty ?? 0;
        return rarity * rarity * 10 + 5;
    }

    public void Button()
    {
        if (GlobalParam.windowOpenFlg[2])
        {
            return;
        }
        var home = Setting?.homeControoler;
        if (BuyFlg)
        {
            if (GetState.haveSkillDataList.ElementAtOrDefault(skillIndex) is { } sold)
            {
                // dataIndex names the save slot; using skillIndex here would delete another skill
                // whenever list order and slots differ.
                SaveStore.DeleteKey(SaveKeys.SkillData[sold.dataIndex]);
            }
            skillWindow?.OpenBuyParkWindow();
            Setting?.soundController?.SoundPlay(SeIndex.SE_DECIDE);
            return;
        }
        if (type == MaterialPlate.EquippedCell)
        {
            Setting?.soundController?.SoundPlay(SeIndex.SE_CONFIRM);
            SaveStore.SetInt(SaveKeys.EquipeSkill_[parkEquipPos], -1);
            home?.OpenPlayerStatuWindow(false);
            home?.skillWindow?.CloseSkillWindow(false);
            return;
        }
        if (GetState.haveSkillDataList.ElementAtOrDefault(skillIndex) is not { } skill)
        {
            return;
        }
        // The target slot itself is not checked, so the same skill may be swapped for another copy
        // there. On refusal nothing is written and the window is not closed.
        if (SkillLooks.HeldElsewhere(skill.skillID, parkEquipPos))
        {
            Setting?.ararrtControoler?.ShowArrart(ArrartId.SAME_SKILL);
            return;
        }
        SaveStore.SetInt(SaveKeys.EquipeSkill_[parkEquipPos], skill.dataIndex);
        home?.OpenPlayerStatuWindow(false);
        home?.skillWindow?.CloseSkillWindow(false);
        Setting?.soundController?.SoundPlay(SeIndex.SE_CONFIRM);
    }

    private void Show(int id, int rarity, int recharge, string effect)
    {
        var english = GlobalParam.langage == 1;
        // The first label holds name and effect together, while the second repeats the effect
        // alone; either label may be absent.
        SkillLooks.Set(text, 0, SkillLooks.Name(id) + " " + effect);
        SkillLooks.Set(text, 1, effect);
        SkillLooks.Set(text, 2, SkillLooks.RarityText(Setting, rarity));
        if (text.ElementAtOrDefault(2) is { } rarityLabel)
        {
            rarityLabel.Color = SkillLooks.RarityColor(Setting, rarity);
        }
        SkillLooks.Dress(iconSprite, Setting, id, rarity);
        if (recastTime is not null)
        {
            // Hundredths of a second are rounded to whole seconds, with halves going to the even
            // number: 275 gives 3, 250 gives 2 and 350 gives 4.
            var seconds = Invariant.Text((int)MathF.Round(recharge / 100f));
            recastTime.Text = english ? "Recast time: " + seconds + " sec." : "リキャストタイム: " + seconds + "秒";
        }
    }

    private static string Equip() => GlobalParam.langage == 1 ? "Equip" : "装備";

    private void SetButton(string label)
    {
        if (button is not null)
        {
            button.Text = label;
        }
    }
}
