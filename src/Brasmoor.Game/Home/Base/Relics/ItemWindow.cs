using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The relic window of both scenes: three tabs of relic cells, the ticket count, the get-relic button and a
/// popup with a relic's name, effect and level. Relics survive every new run.
/// </summary>
public sealed partial class ItemWindow : Component
{
    private const int CategoryColumn = 5;
    private const int MaxLevelColumn = 6;

    public SettingManerger? setting;
    public RericPlate?[] rericPlate = [];

    /// <summary>[0] enabled get-relic button, [1] disabled, [2] selected tab label and enabled button label, [3] the others.</summary>
    public Color[] ButtonColor = [];

    /// <summary>Not used by the window's code.</summary>
    public float scrollPos;

    /// <summary>The relic ids of the current tab, in id order; <see cref="hitCount"/> of them are valid.</summary>
    public int[] plateIDList = new int[ItemData.RericDatas.GetLength(0)];

    public int hitCount;
    public Label? tiketNumText;
    public Button? getRericButton;

    /// <summary>Not used by the window's code.</summary>
    public int equipePos;

    /// <summary>The current tab, compared with the relics' category.</summary>
    public int type;

    public Picture?[] tabSprite = [];
    public Label?[] tabText = [];

    /// <summary>[0] the selected tab, [1] the others.</summary>
    public Color[] tabColor = [];

    public SceneObject? itemParamWindow;

    /// <summary>[0] name, [1] effect, [2] level.</summary>
    public Label?[] getItemParamText = new Label?[3];

    public Picture? icon;

    /// <summary>Set while the popup shows a relic found by a plan in the hub.</summary>
    public bool GetItemFlg;

    /// <summary>Fills the window for the current tab.</summary>
    public void OpenWindow()
    {
        hitCount = 0;
        Object.Show();
        GetItemFlg = false;
        for (var j = 0; j < Math.Max(tabSprite.Length, tabText.Length); j++)
        {
            var selected = j == type;
            if (j < tabSprite.Length && tabSprite[j] is { } tab)
            {
                tab.Color = ColorOf(tabColor, selected ? 0 : 1);
            }
            if (j < tabText.Length && tabText[j] is { } label)
            {
                label.Color = ColorOf(ButtonColor, selected ? 2 : 3);
            }
        }
        for (var i = 0; i < ItemData.RericDatas.GetLength(0); i++)
        {
            if (ItemData.RericDatas[i, CategoryColumn] == type)
            {
                plateIDList[hitCount++] = i;
            }
        }
        ShowPlate();
        var tickets = SaveStore.GetInt(SaveKeys.RericTiket);
        if (tiketNumText is not null)
        {
            tiketNumText.Text = "X" + Invariant.Text(tickets);
        }
        GetDoropItem.BuildList(0);
        var canDraw = tickets >= 1 && GetDoropItem.dropItemDataList0.Count > 0;
        if (getRericButton is { } button)
        {
            button.Interactable = canDraw;
            if (button.Object.FindBelow<Picture>(includeHidden: true) is { } face)
            {
                face.Color = ColorOf(ButtonColor, canDraw ? 0 : 1);
            }
            if (button.Object.FindBelow<Label>(includeHidden: true) is { } caption)
            {
                caption.Color = ColorOf(ButtonColor, canDraw ? 2 : 3);
            }
        }
    }

    /// <summary>Shows a cell for each relic of the tab and hides the rest.</summary>
    public void ShowPlate()
    {
        for (var k = 0; k < rericPlate.Length; k++)
        {
            if (rericPlate[k] is not { } plate)
            {
                continue;
            }
            if (k < hitCount)
            {
                plate.Object.Show();
                plate.setting = setting;
                plate.ShowPlate(plateIDList[k]);
            }
            else
            {
                plate.Object.Hide();
            }
        }
    }

    public void ChageTab(int num)
    {
        Sound(SeIndex.SE_CLICK);
        type = num;
        OpenWindow();
    }

    /// <summary>Opens the popup for relic <paramref name="itemID"/> at its owned level.</summary>
    public void ShowItemText(int itemID)
    {
        Sound(SeIndex.SE_CLICK);
        GameServices.Log.Info("relic " + Invariant.Text(itemID));
        if ((uint)itemID >= (uint)ItemData.RericDatas.GetLength(0))
        {
            return;
        }
        itemParamWindow?.Show();
        var names = GlobalParam.langage != 0 ? ItemData.RericNameEn : ItemData.RericNameJp;
        SetText(0, names[itemID]);
        SetText(1, AbirtyText.BuildAbirtyText(itemID));
        SetText(2, "LEVEL:" + Invariant.Text(SaveStore.GetInt(SaveKeys.Reric_[itemID])) + "/" + Invariant.Text(ItemData.RericDatas[itemID, MaxLevelColumn]));
        if (icon is not null)
        {
            icon.Sprite = RelicSprite(setting, itemID);
        }
    }

    /// <summary>Closes the popup and refreshes the window: ticket count, button state and the cells' levels.</summary>
    public void CloseItemParamWindow()
    {
        if (GetItemFlg)
        {
            // A relic found by a plan in the hub: its report goes on from here, so the window is not refreshed.
            Sound(SeIndex.SE_CLICK);
            itemParamWindow?.Hide();
            GetItemFlg = false;
            if (setting?.homeControoler?.planWindow is { } plan)
            {
                plan.GetRericFlg = false;
                plan.DoPlanButton();
            }
            return;
        }
        WindowLock.Busy = false;
        itemParamWindow?.Hide();
        Sound(SeIndex.SE_CLOSE);
        OpenWindow();
    }

    /// <summary>Hides the window and lets go of the popup's lock.</summary>
    public void CloseWindow()
    {
        Object.Hide();
        WindowLock.Busy = false;
    }

    internal static SpriteRef? RelicSprite(SettingManerger? setting, int id) =>
        setting?.rericAtlas is { } atlas && (uint)id < (uint)atlas.sprite.Length ? atlas.sprite[id] : null;

    private void SetText(int index, string text)
    {
        if (index < getItemParamText.Length && getItemParamText[index] is { } label)
        {
            label.Text = text;
        }
    }

    private void Sound(int index) => setting?.soundController?.SoundPlay(index);

    private static Color ColorOf(Color[] colors, int index) => index < colors.Length ? colors[index] : Color.White;
}
