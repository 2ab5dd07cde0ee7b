using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The battle view of scene "Main": the day's banners (GameView.Banners.cs), the barricade and gold counters and
/// the kill combo (GameView.Counters.cs), the camera shakes, and the return home that ends every battle day.
/// </summary>
public sealed partial class GameView : Component
{
    private const float MusicStopDelay = 0.7f;
    private const float ReloadDelay = 1.1f;

    public int tmpGold;

    /// <summary>
    /// [0] the banner panel, [1] the day-clear banner, [2] the defeat banner, [3] the banner text, [4] to [6] the
    /// three parts of the final-clear banner.
    /// </summary>
    public SceneObject?[] gametext = new SceneObject?[7];

    public float tmpGateHP;
    public Slider? GateHPBarSlider;
    public GameControoler? gameControoler;
    public Label? gateHPText;
    public Label? goldText;

    /// <summary>The run result, shown after the last day and after a defeat.</summary>
    public ResistWindow? resistWindow;

    public int tmpComboCount;

    /// <summary>The short camera nudge of a heavy shot.</summary>
    public Tween? cameraTW;

    /// <summary>The upgrade pick after a cleared day that is not the last.</summary>
    public SkillSlotWindow? skillSlotWindow;

    /// <summary>[0] and [1] the combo count (two layers), [2] and [3] the damage bonus (two layers).</summary>
    public Label?[] comboCountText = new Label?[4];

    /// <summary>The combo panel's entry animation.</summary>
    public Tween? comboTextTween;

    /// <summary>Full-screen black fade of the return home.</summary>
    public SceneObject? blackFeed;

    private bool returningHome;

    protected override void OnSceneStart()
    {
        if (GateHPBarSlider is not null)
        {
            GateHPBarSlider.Max = GlobalParam.MaxGateHP;
            GateHPBarSlider.Value = GlobalParam.MaxGateHP;
        }
        tmpGateHP = GlobalParam.MaxGateHP;
        SetText(gateHPText, Invariant.Text(GlobalParam.MaxGateHP) + "/" + Invariant.Text(GlobalParam.MaxGateHP));
        tmpGold = GlobalParam.haveGold;
        SetText(goldText, Invariant.Text(tmpGold));
    }

    protected override void OnFrame()
    {
        if (GlobalParam.GateHP != tmpGateHP)
        {
            ShowGateHPBar();
        }
        if (tmpGold != GlobalParam.haveGold)
        {
            ShowGoldBar();
        }
    }

    /// <summary>Shakes every camera when the barricade is hit during the battle, unless shakes are switched off.</summary>
    public void CameraShake()
    {
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME || SaveStore.GetInt(SaveKeys.CameraShake) != 0)
        {
            return;
        }
        foreach (var camera in Runtime.Cameras.InDrawOrder)
        {
            camera.Find<CameraShake>()?.Shake();
        }
    }

    /// <summary>The camera nudge of a heavy shot, unless shakes are switched off.</summary>
    public void ShotCameraShake()
    {
        if (SaveStore.GetInt(SaveKeys.CameraShake) == 0)
        {
            cameraTW?.Restart();
        }
    }

    /// <summary>Ends the battle day: fades out, stops the music and loads scene "Main" again; a second call is ignored.</summary>
    public void ReturmHome()
    {
        if (returningHome)
        {
            return;
        }
        returningHome = true;
        blackFeed?.Show();
        Schedule(nameof(CallBGMStop), MusicStopDelay);
        Schedule(nameof(GoHome), ReloadDelay);
        gameControoler?.InterStatiol();
    }

    public void CallBGMStop() => Sound?.CallBGMStop();

    public void GoHome() => Runtime.Scenes.Load(GameScenes.Main);

    private SoundController? Sound => gameControoler?.setting?.soundController;

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
