using Brasmoor.Engine;
using Brasmoor.Engine.UI;

namespace Brasmoor.Game;

// What the plan, roster and skill windows reach of the hub before the hub's own router stands; the router replaces it.
public sealed partial class HomeControoler
{
    public SettingManerger? setting;
    public SceneObject? homeButtonObj;
    public SceneObject? pnanBageObj;
    public Label? planBage;
    public SceneObject? activeMissionButton;
    public PlanWindow? planWindow;
    public ItemWindow? itemWindow;
    public UnitWindow? unitWindow;
    public UnitWindow? unitUpGreadWindow;
    public SkillWindow? skillWindow;

    public void ClosePlanWindow(bool seFlg)
    {
        if (GlobalParam.windowOpenFlg[1])
        {
            return;
        }
        if (seFlg)
        {
            setting?.soundController?.SoundPlay(SeIndex.SE_CLOSE);
        }
        GlobalParam.windowOpenFlg[0] = false;
    }

    public void CallShowGameText()
    {
    }

    public void InstanceText(int strID, int iconType, int koukaNum, int subParam)
    {
    }

    public void OpenGatyaWindow(int torejayrLevel)
    {
    }

    public void CloseUnitWindow(int type)
    {
    }
}

/// <summary>The notice kinds the roster raises; the hub's own list replaces these.</summary>
public static class InstanceTextKind
{
    public const int TEXT_GOLD = 8;
    public const int TEXT_UNIT_LEVEL = 15;
    public const int TEXT_UNIT_COUNT = 18;
}
