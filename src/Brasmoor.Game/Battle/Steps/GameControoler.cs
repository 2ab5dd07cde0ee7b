using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The controller of scene "Main": restores the run from the store when the scene loads, dresses the scene for
/// the level, and runs the battle step machine once a frame (<see cref="GameControoler"/>.Steps.cs).
/// It also owns the speed button and the opening and closing of the battle settings.
/// </summary>
public sealed partial class GameControoler : Component
{
    private const float FastSpeed = 1.5f;
    private const float HelperArcherSpacing = 1.5f;

    public float addTimeScalTime;
    public SettingManerger? setting;
    public SceneObject?[] light = [];
    public FloorBuilder? floorBuilder;
    public SceneObject?[] autoButton = [];
    public BattleSettingWindow? battleSettingg;

    /// <summary>[0] the battle view, [1] the home base.</summary>
    public SceneObject?[] canvas = new SceneObject?[2];

    /// <summary>The helper archer template.</summary>
    public SceneObject? subPlayerObj;

    public SceneLighting? dayLight;

    /// <summary>The light colour of each level 0 to 5.</summary>
    public Color[] dayLightColor = [];

    /// <summary>[0] the town of levels 0 to 3, [1] that of levels 4 and 5.</summary>
    public SceneObject?[] townObj = new SceneObject?[2];

    /// <summary>Objects that exist only until the scene's first frame.</summary>
    public SceneObject?[] loadZombieObj = [];

    public float hpTime;
    public bool WaitFlg;
    public float gameStartTime;

    /// <summary>The hint overlays; the heroine, the upgrade pick and the home base reach them through here.</summary>
    public TyuotorealMove? tyuotorealMove;

    public SceneObject? gateObj;
    public SceneObject? gadeDestroyEff;

    /// <summary>Faces of the speed button: [0] at normal speed, [1] at fast speed.</summary>
    public SceneObject?[] gameSpeedObj = new SceneObject?[2];

    protected override void OnSceneLoad()
    {
        // A modal lock belongs to the scene that set it.
        Array.Clear(GlobalParam.windowOpenFlg);
        GlobalParam.langage = DeviceLangageOrSaved(Runtime.Services.Language);
        var level = SaveStore.GetInt(SaveKeys.DifficultLevel);
        if (dayLight is not null && dayLightColor.Length > 0)
        {
            dayLight.LightColor = dayLightColor[Math.Clamp(level, 0, dayLightColor.Length - 1)];
        }
        GlobalParam.lowEffFlg = SaveStore.GetInt(SaveKeys.LowEff) != 0;
        if (!SaveStore.HasKey(SaveKeys.GameDataInstance))
        {
            GetState.GameDataInstance();
        }
        GlobalParam.nextStep = GlobalParam.STEP.TITLE;
        GlobalParam.clearCount = SaveStore.GetInt(SaveKeys.clearCount);
        RefleshDatas();
        GlobalParam.gameSpeed = 1f;
        GlobalParam.haveGold = SaveStore.GetInt(SaveKeys.haveGold);
        GlobalParam.nowExp = SaveStore.GetInt(SaveKeys.nowExp);
        CreateHelperArchers();
        var lateTown = SaveStore.GetInt(SaveKeys.DifficultLevel) > 3;
        townObj[1]?.SetActive(lateTown);
        townObj[0]?.SetActive(!lateTown);
    }

    protected override void OnSceneStart()
    {
        foreach (var obj in loadZombieObj)
        {
            Runtime.Destroy(obj);
        }
    }

    /// <summary>Loads the current day into the run state.</summary>
    public void RefleshDatas()
    {
        GetTmpAreaData();
        GlobalParam.waveCount = 0;
        GlobalParam.enemyNum = 0;
        GlobalParam.distance = 0f;
        GlobalParam.MaxGateHP = SaveStore.GetInt(SaveKeys.MaxGateHP);
        GlobalParam.GateHP = SaveStore.GetInt(SaveKeys.GateHP);
        GlobalParam.tmpGateHP = GlobalParam.GateHP;
        // The day row is clamped to the level table, so a count past the last day cannot read outside it.
        GlobalParam.maxWaveCount = GetState.CurrentDayValue(AreaDayRow.dayWaveNum);
        GlobalParam.stageNum = GetState.CurrentDayValue(AreaDayRow.dayStageNum);
        Array.Clear(GlobalParam.deadUnitNum);
        for (var i = 0; i < GlobalParam.useItemNum.Length; i++)
        {
            GlobalParam.useItemNum[i] = 0;
            GlobalParam.getItem[i] = 0;
        }
    }

    /// <summary>Takes the level table of key "DifficultLevel"; a level outside 0 to 5 keeps the table there was.</summary>
    public void GetTmpAreaData()
    {
        var level = SaveStore.GetInt(SaveKeys.DifficultLevel);
        if (level is >= 0 and <= 5)
        {
            GlobalParam.tmpAreaData = GetState.AreaDataOfLevel(level);
        }
    }

    /// <summary>Counts this return home toward an interstitial ad.</summary>
    public void InterStatiol() => setting?.adControoler?.InterStatiol();

    /// <summary>Bound to the speed button: toggles key "GameSpeed" and applies it.</summary>
    public void GameSpeedButton()
    {
        SaveStore.SetInt(SaveKeys.GameSpeed, SaveStore.GetInt(SaveKeys.GameSpeed) == 0 ? 1 : 0);
        DoGameSpeedChange();
    }

    /// <summary>Applies key "GameSpeed" to the battle speed and the button's faces, and to the time scale at once.</summary>
    public void DoGameSpeedChange()
    {
        var fast = SaveStore.GetInt(SaveKeys.GameSpeed) != 0;
        GlobalParam.gameSpeed = fast ? FastSpeed : 1f;
        gameSpeedObj[1]?.SetActive(fast);
        gameSpeedObj[0]?.SetActive(!fast);
        Runtime.Time.TimeScale = GlobalParam.gameSpeed;
    }

    /// <summary>Opens the battle settings and stops time, unless time is already stopped by another pause.</summary>
    public void OpenBattleSettingWindow()
    {
        if (Runtime.Time.TimeScale <= 0f)
        {
            return;
        }
        battleSettingg?.Object.Show();
        Runtime.Time.TimeScale = 0f;
    }

    public void CloseBattleSettingWindow()
    {
        battleSettingg?.Object.Hide();
        Runtime.Time.TimeScale = GlobalParam.gameSpeed;
    }

    /// <summary>The saved language, else the device's: Japanese, Korean and Chinese give Japanese (0), all else English (1).</summary>
    internal static int DeviceLangageOrSaved(string device) =>
        SaveStore.HasKey(SaveKeys.LangageFlg) ? SaveStore.GetInt(SaveKeys.LangageFlg) : DeviceLangage(device);

    /// <summary>0 (Japanese) for the languages written with Japanese or Chinese characters or Korean, else 1 (English).</summary>
    private static int DeviceLangage(string code) => code is "ja" or "zh" or "ko" ? 0 : 1;

    /// <summary>One helper archer per level of key "StatsuUp3", alternating right and left of the heroine.</summary>
    private void CreateHelperArchers()
    {
        if (subPlayerObj is null)
        {
            return;
        }
        var heroine = setting?.playerControoler is { IsAlive: true } p ? p.Transform : Transform;
        for (var i = 0; i < SkillSlotKind.StatsuLevel(3); i++)
        {
            var archer = Runtime.Instantiate(subPlayerObj, heroine.Position, heroine.Rotation);
            if (archer.Find<SubPlayer>() is { } helper)
            {
                helper.setting = setting;
                helper.Xpos = HelperArcherOffset(i);
            }
        }
    }

    /// <summary>+1.5, −1.5, +3, −3, … for i = 0, 1, 2, 3, …</summary>
    internal static float HelperArcherOffset(int i) =>
        i % 2 == 0 ? HelperArcherSpacing * (i / 2 + 1) : -HelperArcherSpacing * ((i + 1) / 2);
}
