using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The clear-power shop: three tabs, each a scrolling list of one row per clear power of that tab, and the balance.
/// It keeps its tab and its scroll position while the scene lives; only a buy button's press moves the position.
/// </summary>
public sealed partial class ClearPointWindow : Component, IScrollListSource
{
    public SettingManerger? setting;
    public ScrollList? m_scroller;
    public ClearPointPlate? m_cellTemplate;
    public Label? musouPoint;

    /// <summary>Row icons by clear-power row.</summary>
    public SpriteRef[] iconSprite = [];

    public float scrollPos;
    public int[] plateIDList = new int[GameData.ClearPowerData.GetLength(0)];
    public int hitCount;

    /// <summary>Not read.</summary>
    public int equipePos;

    public int type;
    public Picture?[] tabSprite = [];
    public Label?[] tabText = [];

    /// <summary>[0] the selected tab, [1] the others.</summary>
    public Color[] tabColor = [];

    /// <summary>Shows and fills the shop for the current tab.</summary>
    public void OpenWindow()
    {
        hitCount = 0;
        Object.Show();
        var colors = setting?.ButtonColor ?? [];
        for (var j = 0; j < Math.Max(tabSprite.Length, tabText.Length); j++)
        {
            var selected = j == type;
            if (j < tabSprite.Length && tabSprite[j] is { } tab && tabColor.Length > 1)
            {
                tab.Color = tabColor[selected ? 0 : 1];
            }
            if (j < tabText.Length && tabText[j] is { } label && colors.Length > 3)
            {
                label.Color = colors[selected ? 2 : 3];
            }
        }
        var table = GameData.ClearPowerData;
        for (var i = 0; i < table.GetLength(0); i++)
        {
            if (table[i, ClearPowerColumn.powerTab] == type)
            {
                plateIDList[hitCount++] = i;
            }
        }
        if (m_scroller is not null)
        {
            m_scroller.Source = this;
            m_scroller.CellTemplate = m_cellTemplate?.Object;
            m_scroller.ReloadData();
            m_scroller.ScrollPosition = scrollPos;
        }
        if (musouPoint is not null)
        {
            musouPoint.Text = Invariant.Text(SaveStore.GetInt(SaveKeys.haveClearPoint));
        }
    }

    public void ChageTab(int num)
    {
        setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);
        type = num;
        OpenWindow();
    }

    /// <summary>Hides the shop and lets go of the second lock.</summary>
    public void CloseWindow()
    {
        Object.Hide();
        WindowLock.Busy = false;
    }

    /// <summary>Where the list stands now; a buy button keeps it for the refill after the purchase.</summary>
    public float CurrentScroll => m_scroller?.ScrollPosition ?? 0f;

    public int GetNumberOfCells() => hitCount;

    public float GetCellViewSize() => m_cellTemplate?.Object.Find<RectBox>()?.Size.Y ?? 0f;

    public void GetCellView(ClearPointPlate cell, int cellIndex)
    {
        cell.setting = setting;
        cell.shop = this;
        cell.ShowPlate(plateIDList[cellIndex]);
    }

    int IScrollListSource.CellCount => GetNumberOfCells();

    float IScrollListSource.CellSize(int index) => GetCellViewSize();

    void IScrollListSource.FillCell(SceneObject cell, int index)
    {
        if (cell.Find<ClearPointPlate>() is { } plate && (uint)index < (uint)hitCount)
        {
            GetCellView(plate, index);
        }
    }
}
