/*
 * Names the store's single-value keys as constants, grouped by whether the value is text, float or
 * int; indexed keys are KeyFamily fields of the same class. Callers pass a constant to the
 * SaveStore accessor of the matching type. The string is what finds a saved value, so changing its
 * spelling leaves the value in existing saves unread, while the constant's own name is not stored.
 */
namespace Brasmoor.Game;

/// <summary>
/// Every key of the store, spelt exactly as stored. Look-alike keys are distinct keys
/// ("planPower" and "PlanPower", "ClearDifficultLevel" and "ClearDiificultLevel").
/// </summary>
public static partial class SaveKeys
{
    // Text keys.
    public const string AdButtonTime = "AdButtonTime";
    public const string GetShearButtonTime = "GetShearButtonTime";
    public const string SleepBunasGold = "SleepBunasGold";
    public const string SleepBunasTime = "SleepBunasTime";
    public const string Sound = "Sound";

    // Float keys.
    public const string BGMVol = "BGMVol";
    public const string MoveSpeed = "MoveSpeed";
    public const string SEVol = "SEVol";

    // Int keys.
    public const string ADCount = "ADCount";
    public const string AddNPCNum = "AddNPCNum";
    public const string AddSinkou = "AddSinkou";
    public const string AddSinkouCount = "AddSinkouCount";
    public const string AutoButtonShowFlg = "AutoButtonShowFlg";
    public const string AutoItemSellRearty = "AutoItemSellRearty";
    public const string AutoMode = "AutoMode";
    public const string AutoSkillSellRearty = "AutoSkillSellRearty";
    public const string BulletNum = "BulletNum";
    public const string CameraMode = "CameraMode";
    public const string CameraShake = "CameraShake";
    public const string carisuma = "carisuma";
    public const string clearCount = "clearCount";
    public const string ClearDifficultLevel = "ClearDifficultLevel";
    public const string ClearDiificultLevel = "ClearDiificultLevel";
    public const string ClearStageNum = "ClearStageNum";
    public const string ControoleType = "ControoleType";
    public const string DataResetFlg = "DataResetFlg";
    /// <summary>
    /// The attack base in getEnemyATK grows by 11 a level, so level 2 gives 29. GetDebuffData
    /// clamps the level to the rows of the penalty table.
    /// </summary>
    public const string DifficultLevel = "DifficultLevel";
    /// <summary>
    /// A percentage taken off the full price, as is the relic discount, so the two add up: 200 gold
    /// at 10 and 5 percent costs 170.
    /// </summary>
    public const string DownCost = "DownCost";
    public const string EndingFlg = "EndingFlg";
    public const string EventCount = "EventCount";
    public const string EventID = "EventID";
    public const string FirePower = "FirePower";
    /// <summary>
    /// Prices count from 3: level 3 costs the first list entry, 10 gold, and gives a shot interval
    /// of 0.25 seconds before relics.
    /// </summary>
    public const string FireRate = "FireRate";
    public const string FPSFlg = "FPSFlg";
    public const string GameDataInstance = "GameDataInstance";
    public const string GameSpeed = "GameSpeed";
    public const string GateHP = "GateHP";
    public const string GetIncomeGoldFlg = "GetIncomeGoldFlg";
    /// <summary>
    /// SetSkillData raises this even when no slot was free, so it can exceed the number of records
    /// stored.
    /// </summary>
    public const string GetItemNumCount = "GetItemNumCount";
    public const string GetSkillCount = "GetSkillCount";
    public const string GraficLevel = "GraficLevel";
    public const string haveClearPoint = "haveClearPoint";
    public const string haveGold = "haveGold";
    public const string IncomeGold = "IncomeGold";
    public const string IncomeGoldLevel = "IncomeGoldLevel";
    public const string LangageFlg = "LangageFlg";
    public const string LevelUpUnitID = "LevelUpUnitID";
    public const string LowEff = "LowEff";
    public const string MaxGateHP = "MaxGateHP";
    public const string nowExp = "nowExp";
    public const string OpningFlg = "OpningFlg";
    public const string ParkGatyaTcikets = "ParkGatyaTcikets";
    public const string PlanDataBuildFlg = "PlanDataBuildFlg";
    public const string planPower = "planPower";
    public const string PlanPower = "PlanPower";
    public const string PlayerShealdDataIndex = "PlayerShealdDataIndex";
    public const string PlayerWeaponDataIndex = "PlayerWeaponDataIndex";
    /// <summary>
    /// Each rank adds 0.5 fire power. With integer division, rank 3 needs 3 * (3 / 2 + 50) + 50 =
    /// 203 experience for the next.
    /// </summary>
    public const string Rank = "Rank";
    public const string RericTiket = "RericTiket";
    /// <summary>
    /// GameDataReset raises this by 1 instead of overwriting it, so the count carries over from run
    /// to run.
    /// </summary>
    public const string ResetCount = "ResetCount";
    public const string ReviewWindowFlg = "ReviewWindowFlg";
    public const string ShowLeaser = "ShowLeaser";
    public const string Skill_Level = "Skill_Level";
    public const string SkipCount = "SkipCount";
    public const string sortNum = "sortNum";
    public const string stageNum = "stageNum";
    public const string WaveDown = "WaveDown";
}
