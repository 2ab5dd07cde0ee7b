using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>One relic cell of the relic window: icon and owned level; a relic never found ignores presses.</summary>
public sealed class RericPlate : Component
{
    private const int MaxLevelColumn = 6;

    public int rericID;
    public Picture? icon;

    /// <summary>Shows the owned level and the maximum.</summary>
    public Label? itemName;

    public SettingManerger? setting;

    /// <summary>[0] owned, [1] found before but not owned, [2] unknown.</summary>
    public Color[] color = [];

    /// <summary>The cell may open the popup.</summary>
    public bool showOKFlg;

    public ItemWindow? itemWindow;

    public void ShowPlate(int rericID)
    {
        this.rericID = rericID;
        var level = SaveStore.GetInt(SaveKeys.Reric_[rericID]);
        if (icon is not null)
        {
            icon.Sprite = ItemWindow.RelicSprite(setting, rericID);
        }
        if (itemName is not null)
        {
            itemName.Text = Invariant.Text(level) + "/" + Invariant.Text(ItemData.RericDatas[rericID, MaxLevelColumn]);
        }
        var state = level != 0 ? 0 : SaveStore.GetInt(SaveKeys.GetRericCount_[rericID]) > 0 ? 1 : 2;
        if (icon is not null && state < color.Length)
        {
            icon.Color = color[state];
        }
        showOKFlg = state < 2;
        GameServices.Log.Info("relic level " + Invariant.Text(level) + " id " + Invariant.Text(rericID));
    }

    /// <summary>Bound to the cell: opens the popup unless another popup holds the lock or the relic is unknown.</summary>
    public void ShowButton()
    {
        if (WindowLock.Busy || !showOKFlg)
        {
            return;
        }
        WindowLock.Busy = true;
        itemWindow?.ShowItemText(rericID);
    }
}
