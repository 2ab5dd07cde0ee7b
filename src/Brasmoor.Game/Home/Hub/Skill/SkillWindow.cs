using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The divine-skill window: the skill of one equip slot on one cell, whose button takes it out of the slot. The owned-skill
/// list with its sort orders and sell mode belongs to it too, though nothing in the hub opens the list.
/// </summary>
public sealed partial class SkillWindow : Component
{
    public const int EquipMode = 0;
    public const int SellMode = 1;
    public const int ListVariant = 3;

    private const int SortCount = 4;

    private static readonly (string Japanese, string English)[] SortNames =
    [
        ("レアリティ:高い順", "Rarity : High"),
        ("レアリティ:低い順", "Rarity : Low"),
        ("レベル:高い順", "Level : High"),
        ("レベル:低い順", "Level : Low"),
    ];

    public SkillScrollerController? scrollerController;
    public SettingManerger? setting;
    public MaterialPlate? equipSkillPlate;
    public int type;

    /// <summary>Nothing sets it, so the slot the list works on is 0.</summary>
    public int tmpParkEquipPos;

    /// <summary>The list's scroll position, kept across a sale.</summary>
    public float scrollPos;

    public Label? sortText;
    public Label? parkChangeButtonLabel;

    /// <summary>Shows slot <paramref name="parkEquipPos"/> in mode <paramref name="type"/>.</summary>
    public void OpenWindow(int parkEquipPos, int type)
    {
        this.type = type;
        Object.Show();
        if (equipSkillPlate is not null)
        {
            equipSkillPlate.equipPos = parkEquipPos;
            equipSkillPlate.InstanceEquipPlate();
        }
    }

    public void CloseSkillWindow(bool seFlg)
    {
        Object.Hide();
        GlobalParam.windowOpenFlg[0] = false;
        if (seFlg)
        {
            setting?.soundController?.SoundPlay(SeIndex.SE_CLOSE);
        }
        setting?.homeControoler?.OpenPlayerStatuWindow(false);
    }

    /// <summary>Lists the owned skills in the stored sort order.</summary>
    public void GetListData()
    {
        GetState.GetSkillDataList(type == ListVariant ? -1 : 0);
        var sort = SaveStore.GetInt(SaveKeys.sortNum);
        Comparison<SkillDataList>? order = sort switch
        {
            0 => static (a, b) => b.rearty != a.rearty ? b.rearty.CompareTo(a.rearty) : b.level.CompareTo(a.level),
            1 => static (a, b) => a.rearty != b.rearty ? a.rearty.CompareTo(b.rearty) : b.level.CompareTo(a.level),
            2 => static (a, b) => b.level != a.level ? b.level.CompareTo(a.level) : b.rearty.CompareTo(a.rearty),
            3 => static (a, b) => a.level != b.level ? a.level.CompareTo(b.level) : a.rearty.CompareTo(b.rearty),
            _ => null,
        };
        if (order is null)
        {
            return;
        }
        GetState.haveSkillDataList.Sort(order);
        if (sortText is not null)
        {
            sortText.Text = GlobalParam.langage == 1 ? SortNames[sort].English : SortNames[sort].Japanese;
        }
    }

    /// <summary>The next sort order, the last wrapping to the first.</summary>
    public void SortButton()
    {
        setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);
        var sort = SaveStore.GetInt(SaveKeys.sortNum) + 1;
        SaveStore.SetInt(SaveKeys.sortNum, sort >= SortCount || sort < 0 ? 0 : sort);
        OpenWindow(tmpParkEquipPos, type);
    }

    /// <summary>Switches between equip and sell mode.</summary>
    public void WindowModeChangeButton()
    {
        var english = GlobalParam.langage == 1;
        if (type != EquipMode)
        {
            setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);
            GetState.GetSkillDataList(0);
            OpenWindow(tmpParkEquipPos, EquipMode);
            SetLabel(english ? "Remove" : "売却");
        }
        else
        {
            OpenBuyParkWindow();
            SetLabel(english ? "Equip" : "装備");
        }
    }

    public void OpenBuyParkWindow()
    {
        setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);
        OpenWindow(tmpParkEquipPos, SellMode);
    }

    private void SetLabel(string text)
    {
        if (parkChangeButtonLabel is not null)
        {
            parkChangeButtonLabel.Text = text;
        }
    }
}
