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
