using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The newcomer screen of the hub: the newcomer's figure close up before a camera of its own, and for an adviser the
/// name and joining speech with a welcome and a turn-away button. Closing it always leads to the clear-point window.
/// </summary>
public sealed partial class GetUnit : Component
{
    /// <summary>The render layer only the newcomer camera draws.</summary>
    public const int UnitChoiceObj = 30;

    // The soldier table's template number, and its fighter kind with the kind whose figure is shown tilted.
    private const int TemplateColumn = 0;
    private const int EnemyTypeColumn = 14;
    private const int TiltedType = 2;

    private const string AdviserTemplate = "Home_NPC/Home_NPC_";
    private const string SoldierTemplate = "NPC/NPC_";
    private static readonly Vector3 FigureOffset = new(0f, -1f, 10f);

    public SettingManerger? setting;
    public SceneObject? UnitGetCamera;
    public int tmpInstanceDataIndex;
    public SceneObject? GetUnitObj;
    public SceneObject? homeNPCTextWindow;

    /// <summary>[0] name, [1] joining speech.</summary>
    public Label?[] homeNPCText = new Label?[2];

    public int homeNPCID;
    public Button? OKButton;

    protected override void OnSceneStart() => GetUnitList.GetBuildLists(GlobalParam.stageNum);

    /// <summary>Shows adviser <paramref name="unitID"/> (<paramref name="homeNPCFlg"/>) or soldier type <paramref name="unitID"/>.</summary>
    public void ShowGetUnit(int unitID, int dataIndex, bool homeNPCFlg)
    {
        Runtime.Lighting.FogEnabled = true;
        UnitGetCamera?.Show();
        if (OKButton is not null)
        {
            OKButton.Interactable = true;
            Tint(OKButton.Object.Find<Picture>(), 0);
            Tint(OKButton.Object.FindBelow<Picture>(), 4);
        }

        string path;
        var tilt = 0f;
        if (homeNPCFlg)
        {
            homeNPCID = unitID;
            path = AdviserTemplate + Invariant.Text(unitID);
        }
        else if ((uint)unitID < (uint)PlayerData.NPCDatas.GetLength(0))
        {
            path = SoldierTemplate + Invariant.Text(PlayerData.NPCDatas[unitID, TemplateColumn]);
            tilt = PlayerData.NPCDatas[unitID, EnemyTypeColumn] == TiltedType ? 45f : 0f;
        }
        else
        {
            path = "";
        }
        DestroyFigure();
        if (Runtime.Templates.Load(path) is { } template)
        {
            var figure = Runtime.Instantiate(template, Vector3.Zero, Euler.ToQuaternion(new Vector3(tilt, 180f, 0f)));
            if (UnitGetCamera is not null)
            {
                figure.Transform.SetParent(UnitGetCamera.Transform, keepWorldPose: false);
            }
            figure.Transform.LocalPosition = FigureOffset;
            figure.Transform.LocalRotation = Euler.ToQuaternion(new Vector3(tilt, 180f, 0f));
            figure.Transform.LocalScale *= 2f;
            var animator = figure.Find<Animator>();
            if (figure.Find<EnemyScript>() is { } fighter)
            {
                fighter.enemyID = unitID;
                fighter.Enabled = false;
                if (figure.Find<RigidBody>() is { } body)
                {
                    body.IsKinematic = true;
                }
                animator = fighter.animeter ?? animator;
            }
            animator?.Play(AdviserStates.GetAnimation, 0, 0f);
            if (figure.FindBelow<StandInModel>() is { } model)
            {
                model.Object.Layer = UnitChoiceObj;
            }
            GetUnitObj = figure;
        }

        if (homeNPCFlg)
        {
            homeNPCTextWindow?.Show();
            GetHomeNPCText(unitID);
        }
        else
        {
            setting?.homeControoler?.planWindow?.Object.Hide();
        }
    }

    /// <summary>Fills the panel with an adviser's name and joining speech; an id outside the lists shows nothing.</summary>
    public void GetHomeNPCText(int unitID)
    {
        SetText(0, PlanTexts.AdviserName(unitID));
        SetText(1, (uint)unitID < (uint)PlayerData.HomeNPCTextJP.Length ? PlayerData.HomeNPCTextJP[unitID] : "");
    }

    /// <summary>Welcome: the adviser stays.</summary>
    public void GetHomeNPCButton()
    {
        homeNPCTextWindow?.Hide();
        CloseGetUnitWindow();
    }

    /// <summary>Turn away: the adviser leaves again; what the newcomer cost stays paid.</summary>
    public void DontGetHomeNPCButton()
    {
        if ((uint)homeNPCID < (uint)PlayerData.HomeNPCNameJP.Length)
        {
            SaveStore.SetInt(SaveKeys.JoinNPC_[homeNPCID], 0);
        }
        homeNPCTextWindow?.Hide();
        CloseGetUnitWindow();
    }

    /// <summary>Ends the screen and opens the clear-point window.</summary>
    public void CloseGetUnitWindow()
    {
        Runtime.Lighting.FogEnabled = false;
        UnitGetCamera?.Hide();
        DestroyFigure();
        OpenClearPointWindow();
    }

    /// <summary>Deletes the soldier record <see cref="UnitDataGenerate"/> stored.</summary>
    public void DellGetUnit()
    {
        if (tmpInstanceDataIndex >= 0)
        {
            SaveStore.DeleteKey(SaveKeys.NPCData[tmpInstanceDataIndex]);
        }
    }

    /// <summary>
    /// A new soldier drawn from the unit lists. Nothing calls it: the lists draw ids beyond the soldier types, and the
    /// record names no save slot, so nothing is stored and the screen shows the figure only when the id is a type.
    /// </summary>
    public void UnitDataGenerate(int unitType, int torejyarLevel)
    {
        var id = GetNPCID(unitType, torejyarLevel);
        var random = GameServices.Random;
        var hp = unitType != 0 ? 100 : random.Range(80, 120);
        var atk = unitType != 0 ? 100 : random.Range(80, 120);
        int[] record = [id, -1, GetLevel(), -1, hp, atk, 0];
        GameServices.Log.Info("new soldier " + ColonList.Encode(record));
        tmpInstanceDataIndex = -1;
        ShowGetUnit(id, tmpInstanceDataIndex, false);
    }

    public int GetNPCID(int unitType, int torejyarLevel) => GetUnitList.GetUnitID(GlobalParam.stageNum, unitType, torejyarLevel);

    /// <summary>A newcomer's level: a third of the day, one either way now and then, never below 0.</summary>
    public int GetLevel()
    {
        var level = GlobalParam.stageNum / 3;
        var r = GameServices.Random.Range(0, 100);
        if (r >= 91)
        {
            level += 2;
        }
        else if (r >= 71)
        {
            level++;
        }
        else if (r < 10)
        {
            level--;
        }
        return Math.Max(level, 0);
    }

    private void DestroyFigure()
    {
        if (GetUnitObj is { IsAlive: true })
        {
            Runtime.Destroy(GetUnitObj);
        }
        GetUnitObj = null;
    }

    private void Tint(Picture? picture, int color)
    {
        if (picture is not null && setting is { } hub && color < hub.ButtonColor.Length)
        {
            picture.Color = hub.ButtonColor[color];
        }
    }

    private void SetText(int index, string text)
    {
        if (index < homeNPCText.Length && homeNPCText[index] is { } label)
        {
            label.Text = text;
        }
    }

    private void OpenClearPointWindow() => setting?.homeControoler?.clearPointWindow?.OpenWindow();
}
