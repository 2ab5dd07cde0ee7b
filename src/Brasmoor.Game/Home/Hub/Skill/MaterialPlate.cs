/*
 * Shows one skill or relic in a cell and carries out the press of its button. InstanceEquipPlate
 * reads an equip slot from the save, while InstancePlate reads the shared owned lists in GetState,
 * and each records its cell kind in type. Button later branches on windowType and then on type, so
 * a cell must be filled before its button means anything. Equip slots hold the save index of a
 * skill, with -1 for empty, and changes go straight to SaveStore before the windows are refreshed
 * or closed.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// A skill cell: the skill of an equip slot (whose button takes it out) or a cell of the owned-skill list (whose button
/// equips it, or in sell mode sells it). A list cell can show a relic instead.
/// </summary>
public sealed class MaterialPlate : Component
{
    public const int EquippedCell = 1;
    public const int ListCell = 0;

    private const string HubScene = "Home";
    private const int RelicCategoryColumn = 5;

    private static readonly (string Japanese, string English)[] RelicKinds =
    [
        ("剣", "Sword"), ("短剣", "Dagger"), ("斧", "Axe"), ("槍", "Spear"), ("鎧", "Armor"),
        ("ローブ", "Clothes"), ("籠手", "Gauntlet"), ("盾", "Shield"), ("魔石", "Stone"), ("装飾品", "Antique"),
    ];

    /// <summary>
    /// Position in the owned list, not a save slot; the save slot is the dataIndex of the entry
    /// found there.
    /// </summary>
    public int materialIndex;
    public int listIndex;
    /// <summary>
    /// For an equipped cell this is the slot shown and emptied; for a list cell it is the slot that
    /// the chosen skill goes into.
    /// </summary>
    public int equipPos;
    public int windowType;
    public Label? button;

    /// <summary>[0] icon, [1] and [2] frames tinted by rarity.</summary>
    public Picture?[] iconSprite = new Picture?[3];

    public SceneObject? buttonObj;

    /// <summary>[0] the label shown, [1] a price label.</summary>
    public Label?[] buttonText = new Label?[2];

    /// <summary>[0] name, [1] effect text, [2] recharge.</summary>
    public Label?[] MagicText = new Label?[3];

    /// <summary>
    /// Chooses the source of a list cell: the owned skills when true, the owned relics when false.
    /// It must be set before InstancePlate runs.
    /// </summary>
    public bool skillFlg;
    public SkillWindow? skillWindow;
    public int itemID = -1;
    public SceneObject? goldTextObj;
    public int type;
    public SettingManerger? setting;

    /// <summary>Shows the skill of equip slot <see cref="equipPos"/>; an empty slot, or one whose skill cannot be read, shows no cell.</summary>
    public void InstanceEquipPlate()
    {
        type = EquippedCell;
        var key = SaveKeys.EquipeSkill_[equipPos];
        var value = SaveStore.GetInt(key);
        // HasKey is tested as well, so a slot that was never written counts as empty whatever
        // GetInt returns for it.
        if (value == -1 || !SaveStore.HasKey(key) || GetState.SkillIndexData(value) is not { } data)
        {
            Object.Hide();
            return;
        }
        Object.Show();
        itemID = data[0];
        SkillLooks.Set(MagicText, 0, SkillLooks.Name(data[0]));
        if (iconSprite.ElementAtOrDefault(0) is { } icon)
        {
            icon.Sprite = SkillLooks.Icon(setting, data[0]);
        }
        SkillLooks.Set(MagicText, 1, AbirtyText.BuildSkillText(equipPos, data));
    }

    /// <summary>Fills list cell <paramref name="listIndex"/> with owned skill (or relic) <paramref name="materialIndex"/>.</summary>
    public void InstancePlate(int materialIndex, int listIndex)
    {
        this.materialIndex = materialIndex;
        this.listIndex = listIndex;
        type = ListCell;
        var english = GlobalParam.langage == 1;
        // Runtime is read only when IsAlive holds; otherwise the cell is filled as if outside the
        // hub.
        var inHub = IsAlive && Runtime.Scenes.Current == HubScene;
        int id;
        int level = 0;
        int rarity = -1;
        int recharge = 0;
        if (skillFlg)
        {
            // Outside the hub only the id is taken, so level and recharge stay 0 and rarity stays
            // -1, which gives no rarity label and white frames. A list position past the end gives
            // id -1 and an empty name.
            if (!inHub || Skill() is not { } skill)
            {
                id = Skill()?.skillID ?? -1;
            }
            else
            {
                id = skill.skillID;
                rarity = skill.rearty;
                recharge = skill.rechageTime;
                level = skill.level;
            }
        }
        else
        {
            id = GetState.haveMaterialDataList.ElementAtOrDefault(materialIndex)?.ID ?? -1;
        }
        itemID = id;
        var name = skillFlg ? SkillLooks.Name(id) : RelicName(id);
        // The rarity label is put before the name in Japanese only; in English the colour of the
        // name alone tells the rarity.
        var title = "Lv." + Invariant.Text(level) + " " + (english ? name : SkillLooks.RarityText(setting, rarity) + name);
        SkillLooks.Set(MagicText, 0, title);
        if (MagicText.ElementAtOrDefault(0) is { } nameLabel)
        {
            nameLabel.Color = SkillLooks.RarityColor(setting, rarity);
        }
        SkillLooks.Dress(iconSprite, setting, id, rarity);
        SkillLooks.Set(MagicText, 1, AbirtyText.BuildSkillText(materialIndex, null));
        // Recharge is held in hundredths of a second and whole division drops the rest, so 275
        // shows as 2.
        SkillLooks.Set(MagicText, 2, "<color=#ffee88>" + Invariant.Text(recharge / 100) + (english ? "</color>sec." : "</color>秒"));
        goldTextObj?.Hide();
        buttonText.ElementAtOrDefault(0)?.Object.Show();
        var buttonComponent = buttonObj?.Find<Button>();
        if (inHub)
        {
            Tint(buttonObj?.Find<Picture>(), windowType == SkillWindow.SellMode ? 6 : 5);
            Tint(buttonObj?.FindBelow<Picture>(), windowType == SkillWindow.SellMode ? 3 : 0);
            if (buttonComponent is not null)
            {
                buttonComponent.Interactable = windowType != SkillWindow.SellMode;
            }
            SetButtonLabel(windowType == SkillWindow.SellMode ? (english ? "Locked" : "ロック中") : (english ? "Equip" : "装備"));
        }
        else
        {
            buttonObj?.Hide();
        }
    }

    /// <summary>"Magic" for a skill; for a relic the name of its category.</summary>
    public string GetItemKind()
    {
        var english = GlobalParam.langage == 1;
        if (skillFlg)
        {
            return english ? "Magic" : "魔法";
        }
        // The cast turns a negative id into a huge number, so one comparison rejects both -1 and
        // an id past the table.
        if ((uint)itemID >= (uint)ItemData.RericDatas.GetLength(0))
        {
            return "";
        }
        var category = ItemData.RericDatas[itemID, RelicCategoryColumn];
        return (uint)category < (uint)RelicKinds.Length ? (english ? RelicKinds[category].English : RelicKinds[category].Japanese) : "";
    }

    /// <summary>The cell's button: sell, take out of the slot, or equip into it.</summary>
    public void Button()
    {
        if (GlobalParam.windowOpenFlg[2])
        {
            return;
        }
        var home = setting?.homeControoler;
        if (windowType == SkillWindow.SellMode)
        {
            // The list position is turned into the skill's save slot through dataIndex, and that
            // slot's key is deleted. An entry that is no longer there deletes nothing, but the
            // window is still reopened.
            if (Skill() is { } sold)
            {
                SaveStore.DeleteKey(SaveKeys.SkillData[sold.dataIndex]);
            }
            if (skillWindow is not null)
            {
                // The position is stored before the window is opened again, because ShowSkillPlate
                // scrolls to scrollPos after it reloads the list. Without a scroller the earlier
                // value stays.
                skillWindow.scrollPos = skillWindow.scrollerController?.m_scroller?.ScrollPosition ?? skillWindow.scrollPos;
                skillWindow.OpenBuyParkWindow();
            }
            Sound(SeIndex.SE_DECIDE);
            return;
        }
        if (type == EquippedCell)
        {
            Sound(SeIndex.SE_CONFIRM);
            // Only the slot's reference is cleared; the skill's own record stays in the save and
            // can be equipped again.
            SaveStore.SetInt(SaveKeys.EquipeSkill_[equipPos], -1);
            home?.OpenPlayerStatuWindow(false);
            home?.skillWindow?.CloseSkillWindow(false);
            return;
        }
        if (Skill() is not { } skill)
        {
            return;
        }
        // The cell's own slot is left out of the check, so replacing a skill with another copy of
        // itself is allowed. A refusal leaves the slot as it was and does not close the window.
        if (SkillLooks.HeldElsewhere(skill.skillID, equipPos))
        {
            setting?.ararrtControoler?.ShowArrart(ArrartId.SAME_SKILL);
            return;
        }
        // The save index is stored, not the list position, since InstanceEquipPlate hands this
        // value to SkillIndexData.
        SaveStore.SetInt(SaveKeys.EquipeSkill_[equipPos], skill.dataIndex);
        home?.OpenPlayerStatuWindow(false);
        home?.skillWindow?.CloseSkillWindow(false);
        Sound(SeIndex.SE_CONFIRM);
    }

    /// <summary>
    /// Null when materialIndex lies outside the list. InstanceEquipPlate does not set
    /// materialIndex, so Button must deal with the equipped kind before it looks up a skill to
    /// equip.
    /// </summary>
    private SkillDataList? Skill() => GetState.haveSkillDataList.ElementAtOrDefault(materialIndex);

    private static string RelicName(int id)
    {
        var names = GlobalParam.langage == 1 ? ItemData.RericNameEn : ItemData.RericNameJp;
        return (uint)id < (uint)names.Length ? names[id] : "";
    }

    private void SetButtonLabel(string text)
    {
        if (button is not null)
        {
            button.Text = text;
        }
    }

    /// <summary>
    /// A missing picture, missing settings or an index past the palette leaves the present colour
    /// alone.
    /// </summary>
    private void Tint(Picture? picture, int color)
    {
        if (picture is not null && setting is not null && (uint)color < (uint)setting.ButtonColor.Length)
        {
            picture.Color = setting.ButtonColor[color];
        }
    }

    private void Sound(int index) => setting?.soundController?.SoundPlay(index);
}
