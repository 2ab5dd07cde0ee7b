using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The controller of scene "Home", the management hub: its load (the redirect to the story, the saved values,
/// the new day, the finished plans, the run-clear reward, the story topics) and the router of every hub window.
/// The windows of plans, soldiers and divine skills are reached through <c>HomeControoler.PlanWindows.cs</c>.
/// </summary>
public sealed partial class HomeControoler : Component
{
    /// <summary><see cref="OpenUnitWindow"/> kinds: hiring, group level-ups, the newcomer screen, and the roster of a plan.</summary>
    public const int UnitWindowHire = 0;
    public const int UnitWindowLevelUp = 1;
    public const int UnitWindowNewcomer = 2;
    public const int UnitWindowPlan = 3;

    public SceneObject? homeButtonObj;
    public SettingManerger? setting;
    public GoldCounter? goldCounter;
    public SceneObject? pnanBageObj;
    public Label? planBage;
    public SceneObject? activeMissionButton;
    public Label? DayText;
    public SettingWindow? settingWindow;
    public ADController? aDController;
    public ScialWindow? scialWindow;

    /// <summary>The day banner: [0] its frame, [1] its moving text.</summary>
    public SceneObject?[] gametext = new SceneObject?[2];

    public int getGold;
    public int getCarisuma;
    public int tmpGateHPRecoverNum;
    public DebuffWindow? debuffWindow;

    /// <summary>[0] the hub's normal view, [1] the soldier-placement view.</summary>
    public SceneObject?[] HomeObj = new SceneObject?[2];

    /// <summary>[0] the plan-tour controls; [1], [2], [3] parts of the main screen that some windows hide.</summary>
    public SceneObject?[] HomeUIObj = new SceneObject?[4];

    public HelpControoler? helpControoler;
    public ModeChangeWindow? modeChangeWindow;

    /// <summary>How the difficulty window was opened: 0 from the menu, 1 from the run-clear reward window.</summary>
    public int tmpModeType;

    public PlayerStatsuWindow? playerStatsuWindow;
    public SceneObject? mainCamera;

    /// <summary>The camera pose while the status window is open: [0] position, [1] rotation as Euler angles.</summary>
    public Vector3[] playerStasuCcameraPos = new Vector3[2];

    public Vector3 defaltCameraPos;
    public Vector3 defaltCameraRot;
    public GateCureWindow? gateCureWindow;
    public YesNoButtonControoler? yesNoButtonControoler;
    public ItemWindow? itemWindow;
    public SceneObject? goldPlate;
    public ClearPointWindow? clearPointWindow;

    /// <summary>The menu pager: [1] the next-page button, [0] the back button.</summary>
    public SceneObject?[] changeButton = new SceneObject?[2];

    public LocalPositionTween? buttonTween;
    public SceneObject? instanceTextObj;
    public Transform? instanceTextParentTransform;
    public Transform? instanceTextPos;
    public Transform? offInstanceTextPos;
    public SceneObject? ClearRewordWindow;

    /// <summary>The reward window: [0] the clear points earned, [1] the title.</summary>
    public Label?[] clearText = new Label?[2];

    public bool debuffEventFlg;

    private SoundController? Sound => setting?.soundController;

    private void Play(int se) => Sound?.SoundPlay(se);

    private void ShowMenu(bool shown) => homeButtonObj?.SetActive(shown);

    private void ShowGold(bool shown) => goldPlate?.SetActive(shown);

    private void ShowAd(bool shown)
    {
        if (shown)
        {
            aDController?.ShowAd();
        }
        else
        {
            aDController?.HideAd();
        }
    }

    private void ShowUi(int index, bool shown)
    {
        if ((uint)index < (uint)HomeUIObj.Length)
        {
            HomeUIObj[index]?.SetActive(shown);
        }
    }

    private void Alert(int code) => setting?.ararrtControoler?.ShowArrart(code);

    private void ShowHand(int hand, bool shown)
    {
        if (setting?.tyutorealControoler is { } tutorial && (uint)hand < (uint)tutorial.tyutorealHand.Length)
        {
            tutorial.tyutorealHand[hand]?.SetActive(shown);
        }
    }

    private void CallShowText(int topic) => setting?.tyutorealControoler?.CallShowText(topic);
}
