/*
 * Applies the stored battle settings to the cameras, the reticle and the heroine's control mode,
 * and changes them when the window's buttons are pressed. The camera and scheme buttons write to
 * SaveStore first; CameraChange and ControolerType then read the values back and apply them.
 * LoadSetting runs the same two methods at the scene's load. GlobalParam.defaltCameraSize must
 * hold the fitted size by then, since both camera modes are sized from it.
 */
using System.Globalization;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The battle settings: camera mode, control scheme, scope speed and aim laser, each kept in the store.</summary>
public sealed partial class BattleSettingWindow : Component
{
    public const string DynamicCameraLabel = "ダイナミック";
    public const string FixedCameraLabel = "固定";
    public const string TapSchemeLabel = "タップ操作";
    public const string SwipeSchemeLabel = "スワイプ操作";
    public const string LaserOnLabel = "ON";
    public const string LaserOffLabel = "OFF";

    private const float FixedCameraPitch = 35f;
    /// <summary>
    /// Multiplies the default orthographic size, so fixed mode shows more of the field: 5 becomes
    /// 7.
    /// </summary>
    private const float FixedCameraZoom = 1.4f;
    private const float ScopeSpeedStep = 5f;
    private const float MinScopeSpeed = 5f;
    private const float MaxScopeSpeed = 100f;

    public Label? moveSpeedText;
    public SettingManerger? setting;
    public Label? graficText;
    /// <summary>
    /// The speed the window shows and steps from; the reticle holds its own copy, set through
    /// SetScopeSpeed.
    /// </summary>
    public float moveSpeed;
    public Transform? cameraTransform;
    public Camera?[] camera = [];
    public ScorpControoler? scorpControoler;
    /// <summary>
    /// Holds Euler angles, not a position.
    /// </summary>
    public Vector3 cameraDefaltPos;
    public Label? cameraButtonText;
    public Picture? cameraButton;
    public Label? leserText;

    // The stored settings apply from the first frame of every battle: at the scene's load, because the window
    // starts hidden and a hidden object gets no start.
    protected override void OnSceneLoad() => LoadSetting();

    public void LoadSetting()
    {
        // Taken before CameraChange, which overwrites the camera's pitch in fixed mode and reuses
        // the Y and Z angles kept here.
        cameraDefaltPos = cameraTransform?.EulerAngles ?? Vector3.Zero;
        CameraChange();
        ControolerType();
        // The stored flag is inverted: nonzero means the laser is off.
        SetText(leserText, SaveStore.GetInt(SaveKeys.ShowLeaser) != 0 ? LaserOffLabel : LaserOnLabel);
        if (SaveStore.HasKey(SaveKeys.MoveSpeed))
        {
            moveSpeed = SaveStore.GetFloat(SaveKeys.MoveSpeed);
            SetScopeSpeed(moveSpeed);
        }
        else
        {
            // With nothing stored, start from the reticle's own speed, so the first press steps
            // from the value in use.
            moveSpeed = scorpControoler?.moveSpeed ?? moveSpeed;
        }
        ShowMoveSpeed();
    }

    /// <summary>
    /// Applies the stored camera mode, 0 dynamic or 1 fixed; other values change nothing. Only
    /// fixed mode colours the button: choosing the tap scheme forces that mode, and going back to
    /// swipe stays in it, so the same branch also clears the lock colour.
    /// </summary>
    public void CameraChange()
    {
        switch (SaveStore.GetInt(SaveKeys.CameraMode))
        {
            case 0:
                SetCameraSize(GlobalParam.defaltCameraSize);
                GlobalParam.cameraMode = false;
                ApplyStoredScopeSpeed();
                SetText(cameraButtonText, DynamicCameraLabel);
                break;
            case 1:
                // Computed from the default size, not the current one, so repeated calls do not
                // enlarge the view further.
                SetCameraSize(GlobalParam.defaltCameraSize * FixedCameraZoom);
                ApplyStoredScopeSpeed();
                GlobalParam.cameraMode = true;
                if (cameraTransform is not null)
                {
                    cameraTransform.EulerAngles = new Vector3(FixedCameraPitch, cameraDefaltPos.Y, cameraDefaltPos.Z);
                }
                SetText(cameraButtonText, FixedCameraLabel);
                // The tap scheme locks the camera button; its colour says so.
                ColorCameraButton(SaveStore.GetInt(SaveKeys.ControoleType) != 0 ? 1 : 0);
                break;
        }
    }

    /// <summary>Shows the control scheme (in Japanese only) and switches the heroine to its mode unless automatic mode is on.</summary>
    public void ControolerType()
    {
        int mode;
        string label;
        switch (SaveStore.GetInt(SaveKeys.ControoleType))
        {
            case 1:
                (mode, label) = (2, TapSchemeLabel);
                break;
            case 0:
                (mode, label) = (0, SwipeSchemeLabel);
                break;
            default:
                return;
        }
        if (GlobalParam.langage == 0)
        {
            SetText(graficText, label);
        }
        // A stored 1 is automatic mode and survives a scheme change; otherwise tap stores 2 and
        // swipe 0.
        if (SaveStore.GetInt(SaveKeys.AutoMode) != 1)
        {
            SaveStore.SetInt(SaveKeys.AutoMode, mode);
        }
    }

    public void ControolreTypeButton()
    {
        PlayClick();
        if (SaveStore.GetInt(SaveKeys.ControoleType) != 0)
        {
            SaveStore.SetInt(SaveKeys.ControoleType, 0);
        }
        else
        {
            SaveStore.SetInt(SaveKeys.ControoleType, 1);
            // Tap brings the fixed camera with it; both values must be stored before CameraChange
            // reads them for the mode and the lock colour.
            SaveStore.SetInt(SaveKeys.CameraMode, 1);
        }
        CameraChange();
        ControolerType();
    }

    public void ChangeCameraButton()
    {
        if (SaveStore.GetInt(SaveKeys.ControoleType) != 0)
        {
            return;
        }
        SaveStore.SetInt(SaveKeys.CameraMode, SaveStore.GetInt(SaveKeys.CameraMode) == 0 ? 1 : 0);
        CameraChange();
    }

    /// <summary>Scope speed down by 5, not below 5.</summary>
    public void BGMVolNuinas() => StoreScopeSpeed(Math.Max(moveSpeed - ScopeSpeedStep, MinScopeSpeed));

    /// <summary>Scope speed up by 5, not above 100.</summary>
    public void BGMVolPlus() => StoreScopeSpeed(Math.Min(moveSpeed + ScopeSpeedStep, MaxScopeSpeed));

    public void ShowLeaser()
    {
        // This is the new state, not the old one: a stored 0 gives true, so 1 is stored, the label
        // reads OFF and the laser object is deactivated.
        var off = SaveStore.GetInt(SaveKeys.ShowLeaser) == 0;
        SaveStore.SetInt(SaveKeys.ShowLeaser, off ? 1 : 0);
        SetText(leserText, off ? LaserOffLabel : LaserOnLabel);
        setting?.playerControoler?.leaer?.SetActive(!off);
    }

    /// <summary>
    /// Expects a value already clamped by the caller: 98 + 5 arrives as 100, 7 - 5 as 5.
    /// </summary>
    private void StoreScopeSpeed(float value)
    {
        PlayClick();
        moveSpeed = value;
        SaveStore.SetFloat(SaveKeys.MoveSpeed, moveSpeed);
        SetScopeSpeed(moveSpeed);
        ShowMoveSpeed();
    }

    private void ApplyStoredScopeSpeed()
    {
        if (SaveStore.HasKey(SaveKeys.MoveSpeed))
        {
            SetScopeSpeed(SaveStore.GetFloat(SaveKeys.MoveSpeed));
        }
    }

    private void SetScopeSpeed(float value)
    {
        if (scorpControoler is not null)
        {
            scorpControoler.moveSpeed = value;
        }
    }

    private void ColorCameraButton(int index)
    {
        // A palette too short for the index leaves the colours as they are.
        if (setting is null || index >= setting.ButtonColor.Length)
        {
            return;
        }
        var color = setting.ButtonColor[index];
        if (cameraButtonText is not null)
        {
            cameraButtonText.Color = color;
        }
        if (cameraButton is not null)
        {
            cameraButton.Color = color;
        }
    }

    private void SetCameraSize(float size)
    {
        foreach (var view in camera)
        {
            if (view is not null)
            {
                view.OrthographicSize = size;
            }
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the device's language.
    /// </summary>
    private void ShowMoveSpeed() => SetText(moveSpeedText, moveSpeed.ToString(CultureInfo.InvariantCulture));

    private void PlayClick() => setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
