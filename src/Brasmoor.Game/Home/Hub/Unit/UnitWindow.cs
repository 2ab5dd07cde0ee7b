using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The soldier roster, built twice in the hub: the hire window (a plus and a minus per soldier type) and the group
/// level-up window (infantry and archers). Every change opens the window again, which works every row out afresh.
/// </summary>
public sealed partial class UnitWindow : Component
{
    public const int GroupInfantry = 0;
    public const int GroupArchers = 1;

    public bool unitUpGreadFlg;

    /// <summary>A row's level-up would start a plan; nothing sets it.</summary>
    public bool planFlg;

    /// <summary>The newcomer screen's mode: rows without buttons, and closing discards the newcomer.</summary>
    public bool GetUnitFlg;

    public SettingManerger? setting;

    /// <summary>Row i shows soldier type i.</summary>
    public UnitPlate?[] unitPlate = [];

    /// <summary>The rows of the infantry group: the same plates as rows 0-2.</summary>
    public UnitPlate?[] HoheiUnitPlate = [];

    /// <summary>The rows of the archer group: the same plates as rows 3-6.</summary>
    public UnitPlate?[] ArcherUnitPlate = [];

    public Label? infoText;
    public Label?[] unitLevelUpGoldText = new Label?[2];
    public int[] upGreadNeedGold;

    /// <summary>[0] a price that can be paid, [1] a price above the gold held.</summary>
    public Color[] textColor = [Color.Black, new Color(0.9f, 0.2f, 0.2f)];

    public UnitWindow() => upGreadNeedGold = new int[2];

    /// <summary>Shows the window and fills every row from the keys.</summary>
    public void OpenUnitWindw()
    {
        Object.Show();
        for (var row = 0; row < unitPlate.Length; row++)
        {
            if (unitPlate[row] is not { } plate)
            {
                continue;
            }
            plate.unitUpGreadFlg = unitUpGreadFlg;
            plate.planFlg = planFlg;
            plate.GetUnitFlg = GetUnitFlg;
            plate.setting = setting;
            plate.unitID = row;
            plate.ShowUnit();
        }
        if (infoText is not null)
        {
            infoText.Text = unitUpGreadFlg ? "レベルを上げたい兵科を\n選んでください" : "プラス・マイナスボタンで\n兵士の数を増減できます";
        }
        if (!unitUpGreadFlg)
        {
            return;
        }
        for (var group = 0; group < upGreadNeedGold.Length; group++)
        {
            upGreadNeedGold[group] = GetState.GetUnitUpGreadNeedGold(group);
            if (unitLevelUpGoldText.ElementAtOrDefault(group) is { } label)
            {
                label.Text = "x" + Invariant.Text(upGreadNeedGold[group]);
                label.Color = textColor.ElementAtOrDefault(upGreadNeedGold[group] > GlobalParam.haveGold ? 1 : 0);
            }
        }
    }

    public void CloseUnitWindow()
    {
        Object.Hide();
        if (unitUpGreadFlg)
        {
            setting?.homeControoler?.CloseUnitWindow(planFlg ? 1 : 0);
        }
        else if (GetUnitFlg)
        {
            setting?.getUnit?.DellGetUnit();
            setting?.getUnit?.CloseGetUnitWindow();
            GlobalParam.windowOpenFlg[0] = false;
        }
        else
        {
            setting?.homeControoler?.CloseUnitWindow(0);
        }
    }

    /// <summary>Raises group <paramref name="type"/> a level for its price, and every unlocked type of the group with it.</summary>
    public void GroopeLevelUp(int type)
    {
        if ((uint)type >= (uint)upGreadNeedGold.Length)
        {
            return;
        }
        var price = upGreadNeedGold[type];
        if (GlobalParam.haveGold < price)
        {
            setting?.ararrtControoler?.ShowArrart(ArrartId.NO_GOLD);
            return;
        }
        GlobalParam.haveGold -= price;
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        SaveStore.SetInt(SaveKeys.UnitLevel_[type], (int)Math.Min(Math.Max(SaveStore.GetInt(SaveKeys.UnitLevel_[type]), 0) + 1L, int.MaxValue));
        setting?.homeControoler?.InstanceText(InstanceTextKind.TEXT_GOLD, 0, -price, 0);
        var (plates, firstType) = type == GroupInfantry ? (HoheiUnitPlate, UnitType.FIGHTER) : (ArcherUnitPlate, UnitType.RIFLEMAN);
        for (var i = 0; i < plates.Length; i++)
        {
            if (SaveStore.HasKey(SaveKeys.NPCData[firstType + i]))
            {
                plates[i]?.DoUpGread();
            }
        }
        GlobalParam.windowOpenFlg[0] = false;
        setting?.homeControoler?.OpenUnitWindow(1);
    }
}
