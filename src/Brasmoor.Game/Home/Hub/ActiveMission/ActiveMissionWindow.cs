using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The list of advisers away on a plan, one row each in adviser order, rebuilt from the keys at every opening.</summary>
public sealed partial class ActiveMissionWindow : Component, IScrollListSource
{
    public SettingManerger? setting;
    public ScrollList? m_scroller;
    public ActiveMissionPlate? m_cellTemplate;

    /// <summary>Where the list opens; nothing changes it.</summary>
    public float scrollPos;

    /// <summary>The advisers listed, in row order; -1 after the last.</summary>
    public int[] NPCIDs;

    public int hitCount;

    /// <summary>Set in the scene; nothing reads it.</summary>
    public int equipePos;

    /// <summary>Set in the scene; nothing reads it.</summary>
    public int type;

    public ActiveMissionWindow() => NPCIDs = new int[PlayerData.HomeNPCNameJP.Length];

    int IScrollListSource.CellCount => GetNumberOfCells(m_scroller);

    public void OpenWindow()
    {
        hitCount = 0;
        Object.Show();
        for (var npc = 0; npc < NPCIDs.Length; npc++)
        {
            NPCIDs[npc] = -1;
            if (SaveStore.GetInt(SaveKeys.NPCPlanCount_[npc]) > 0)
            {
                NPCIDs[hitCount] = npc;
                hitCount++;
            }
        }
        ShowPlate();
    }

    public void ShowPlate()
    {
        if (m_scroller is null)
        {
            return;
        }
        m_scroller.Source = this;
        m_scroller.ReloadData();
        m_scroller.ScrollPosition = scrollPos;
    }

    public int GetNumberOfCells(ScrollList? list) => hitCount;

    public float GetCellViewSize(ScrollList? list, int dataIndex) =>
        m_cellTemplate is not null ? m_cellTemplate.Object.Find<RectBox>()?.Size.Y ?? 0f : 0f;

    public ActiveMissionPlate? GetCellView(SceneObject cell, int dataIndex)
    {
        var plate = cell.Find<ActiveMissionPlate>();
        if (plate is null || (uint)dataIndex >= (uint)hitCount)
        {
            return plate;
        }
        var npc = NPCIDs[dataIndex];
        plate.setting = setting;
        plate.ShowPlate(npc, SaveStore.GetInt(SaveKeys.NPCPlanCount_[npc]), SaveStore.GetInt(SaveKeys.NPCDoPlanID_[npc]));
        return plate;
    }

    float IScrollListSource.CellSize(int index) => GetCellViewSize(m_scroller, index);

    void IScrollListSource.FillCell(SceneObject cell, int index) => GetCellView(cell, index);

    public void CloseWindow()
    {
        Object.Hide();
        GlobalParam.windowOpenFlg[1] = false;
    }
}
