using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The advisers' plans of the hub: the day's offers and the figures at the four spots, the camera tour that shows
/// them, accepting a plan, and the reports of the plans that came back. Every scene reference may be missing; a
/// missing one is skipped.
/// </summary>
public sealed partial class PlanWindow : Component
{
    /// <summary>Spots of the hub; the table's rows and the list's places are told apart by name.</summary>
    public const int SpotCount = 4;

    private const string AdviserTemplate = "Home_NPC/Home_NPC_";
    private const float WalkDepth = 5f;

    public Transform?[] planObjTransForm = new Transform?[SpotCount];
    public List<PlanDataList> getPlanDataList;
    public int planNum;
    public int[] planIDs = [-1, -1, -1, -1];
    public LocalPositionTween? cameraTweenPos;
    public RotationTween? cameraTweenRotation;
    public Vector3[] playerRotation = new Vector3[SpotCount];
    public Transform?[] cameraTransForm = new Transform?[SpotCount];
    public SceneObject?[] instanceNPCObj = new SceneObject?[SpotCount];
    public SettingManerger? setting;
    public Vector3 defaltCameraPos;
    public Vector3 defaltCameraRotation;
    public Vector3 defaltPlayerRotation;

    /// <summary>Set in the scene; the turning is the tween's.</summary>
    public Animator? playerAnimerter;

    public SceneObject? closeButton;
    public SceneObject?[] showObj = new SceneObject?[2];
    public int[] buildNPCId = [-1, -1, -1, -1];
    public SceneObject? planTextObj;
    public int nowNPCObjPos;

    /// <summary>[0] next adviser, [1] previous adviser.</summary>
    public SceneObject?[] planChangeButton = new SceneObject?[2];

    public RotationTween? playerTween;

    /// <summary>[0] the adviser's words, [1] the adviser's name, [2] the plan's days.</summary>
    public Label?[] planText = new Label?[3];

    public bool GetRericFlg;
    public SceneObject? yesButton;
    public SceneObject? resultReportText;
    public int maxPlanDataIndex;
    public int[] tmpEndPlasIDs;
    public int tmpItemID;
    public SceneObject? GetUnitCameraObj;

    /// <summary>Never set: the roster's plan mode that would use it is not reachable.</summary>
    public int tmpListDataIndex;

    public SceneObject? endPlnaNPC;
    public Transform? planEndNPCPos;
    public bool EndPlanShowFlg;

    /// <summary>Never set, as <see cref="tmpListDataIndex"/>.</summary>
    public int tmpPlanID;

    public PlanWindow()
    {
        getPlanDataList = [];
        tmpEndPlasIDs = new int[PlayerData.HomeNPCNameJP.Length];
    }

    public int GetPlanNum() => SpotCount;

    public void DoPlanParamChange()
    {
    }

    private HomeControoler? Home => setting?.homeControoler;

    private void Sound(int index) => setting?.soundController?.SoundPlay(index);

    private void Alert(int code) => setting?.ararrtControoler?.ShowArrart(code);

    private static void SetText(Label?[] labels, int index, string text)
    {
        if (index < labels.Length && labels[index] is { } label)
        {
            label.Text = text;
        }
    }

    private static void SetShown(SceneObject? obj, bool shown)
    {
        if (obj is not null && obj.IsAlive)
        {
            obj.SetActive(shown);
        }
    }

    private void HideArrows()
    {
        foreach (var arrow in planChangeButton)
        {
            SetShown(arrow, false);
        }
    }
}
