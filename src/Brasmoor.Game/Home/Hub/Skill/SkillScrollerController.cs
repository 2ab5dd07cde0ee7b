/*
 * Feeds the owned skills in GetState to a scroll list. ShowSkillPlate stores the slot, window and
 * mode and reloads the list; FillCell then copies these into each cell and has it draw itself.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The owned-skill list's source: one <see cref="MaterialPlate"/> cell per listed skill.</summary>
public sealed class SkillScrollerController : Component, IScrollListSource
{
    public ScrollList? m_scroller;
    public MaterialPlate? m_cellTemplate;
    public SkillWindow? skillWindow;
    public int equipePos;
    public int type;

    int IScrollListSource.CellCount => GetNumberOfCells(m_scroller);

    public void ShowSkillPlate(int equipePos, SkillWindow skillWindow, int type)
    {
        this.equipePos = equipePos;
        this.skillWindow = skillWindow;
        this.type = type;
        if (m_scroller is null)
        {
            return;
        }
        // The fields above are set before the reload because the cells read them, and the scroll
        // position is restored after it, once the new contents are in place.
        m_scroller.Source = this;
        m_scroller.ReloadData();
        m_scroller.ScrollPosition = skillWindow.scrollPos;
    }

    public int GetNumberOfCells(ScrollList? scroller) => GetState.haveSkillDataList.Count;

    public float GetCellViewSize(ScrollList? scroller, int dataIndex) => m_cellTemplate?.Object.Find<RectBox>()?.Size.Y ?? 0f;

    public MaterialPlate? GetCellView(SceneObject cell, int dataIndex, int cellIndex)
    {
        var plate = cell.Find<MaterialPlate>();
        if (plate is null)
        {
            return null;
        }
        // InstancePlate reads skillFlg, setting and windowType, so they must be set before it is
        // called. A reused cell also gets the current slot and mode this way.
        plate.skillWindow = skillWindow;
        plate.equipPos = equipePos;
        plate.skillFlg = true;
        plate.setting = skillWindow?.setting;
        plate.windowType = type;
        plate.InstancePlate(dataIndex, cellIndex);
        return plate;
    }

    float IScrollListSource.CellSize(int index) => GetCellViewSize(m_scroller, index);

    void IScrollListSource.FillCell(SceneObject cell, int index) => GetCellView(cell, index, index);
}
