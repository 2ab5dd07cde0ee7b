/*
 * Holds the process-wide run state as mutable static fields that the GetState formulas read and
 * partly rebuild. The first touch of the class runs the static constructor, which calls
 * ApplyStartValues. A later call to that method replaces the arrays with new ones, so a reference
 * kept from before no longer sees updates. Some fields share a name with a store key, such as
 * clearCount and stageNum, yet nothing here reads or writes the store, so setting one leaves the
 * other unchanged.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brasmoor.Game;

/// <summary>
/// The run state every scene shares. Its fields live for the whole process and survive scene
/// loads; a loader resets what must start fresh for a day.
/// </summary>
public static class GlobalParam
{
    /// <summary>Battle steps; <see cref="NUM"/> counts them and is never a step.</summary>
    public enum STEP
    {
        NONE = -1,
        TITLE = 0,
        GAMESTANDBY = 1,
        GAME = 2,
        GAMEOVER = 3,
        GAMECLEAR = 4,
        TYUTOREAL = 5,
        WAVEREDY = 6,
        WAVEEND = 7,
        NUM = 8,
    }

    public static STEP nextStep;
    public static STEP nowStep;
    public static int langage;
    public static bool audioFlg;
    public static bool endingFlg;
    public static int haveItemNum;
    /// <summary>
    /// Upper bound of the slots GetSkillIndex searches: at 200 it tries 0 to 199, then returns -1.
    /// </summary>
    public static int haveMaxItemNum;
    public static bool[] windowOpenFlg;
    /// <summary>
    /// Percent sums indexed by RericAbirtyKind. GetRericParam clears and refills this array in
    /// place from the relic levels, so a changed level counts only after that call. Level 3 of a
    /// relic worth 5 a level adds 15.
    /// </summary>
    public static int[] rericAbirty;
    public static int MaxHP;
    public static float HP;
    public static int ATK;
    public static int MaxGateHP;
    public static int GateHP;
    public static int attackType;
    public static bool balletTimeFlg;
    public static float distance;
    public static int UnitMaxNum;
    public static int ItemMaxNum;
    public static int stageNum;
    public static int enemyNum;
    public static int waveCount;
    public static int maxWaveCount;
    public static bool unitSetFlg;
    public static int planPower;
    public static int haveGold;
    public static int itemLoopCount;
    public static int allSellNum;
    public static int weaponItemID;
    public static int shealdItemID;
    /// <summary>
    /// GetPlayerLevel divides this by 100 as integers, so 250 is level 2.
    /// </summary>
    public static int carisuma;
    public static int[] defaltEqipeItemID;
    public static int haveSkillNum;
    public static int haveMaxSkillNum;
    public static bool AutoSellFlg;
    public static int setUnitNum;
    public static bool moveFlg;
    public static int tmpClearPoints;
    public static int clearPoints;
    public static int BossCount;
    public static int[] defaltRnkEnemyCost;
    public static int[] deadUnitNum;
    public static int showHomeTextCount;
    public static int[] useItemNum;
    public static int tmpGateHP;
    public static int comboCount;
    public static int difficultNum;
    public static int homeNPCNum;
    public static int infinitRericNum;
    public static bool loseTyotorealFlg;
    public static int maxFrontUnitNum;
    public static bool lowEffFlg;
    public static int[] getItem;
    public static int adMoviewType;
    /// <summary>
    /// Extra multiples of the points in GetClearPoints: 0 adds none, 1 doubles them before the cap
    /// of 50000.
    /// </summary>
    public static int adMoviewBunas;
    public static bool cameraMode;
    public static float defaltCameraSize;
    public static bool autoMode;
    public static float gameSpeed;
    /// <summary>
    /// Penalties indexed by DebaffKind, cleared and refilled by GetDebuffData. Values are assigned,
    /// not summed, so of two pairs naming the same kind the later one holds.
    /// </summary>
    public static int[] debaffNum;
    /// <summary>
    /// While this is below the area table's row count, GetEXP takes the current day's value; from
    /// that count on it takes the last row times 1.2.
    /// </summary>
    public static int clearCount;
    public static int nowExp;
    public static float baseFireRate;
    public static int baseFirePowe;
    public static float comboBairitu;
    public static int[,]? tmpAreaData;

    // An explicit static constructor keeps the start values from being applied before the first touch.
    static GlobalParam() => ApplyStartValues();

    /// <summary>Puts every field back to its start value, in declaration order.</summary>
    [MemberNotNull(nameof(windowOpenFlg), nameof(rericAbirty), nameof(defaltEqipeItemID), nameof(defaltRnkEnemyCost),
        nameof(deadUnitNum), nameof(useItemNum), nameof(getItem), nameof(debaffNum))]
    internal static void ApplyStartValues()
    {
        nextStep = STEP.TITLE;
        nowStep = STEP.TITLE;
        langage = 0;
        audioFlg = false;
        endingFlg = false;
        haveItemNum = 0;
        haveMaxItemNum = 200;
        windowOpenFlg = new bool[3];
        // The highest index is 25; a larger kind in the relic table would throw in GetRericParam.
        rericAbirty = new int[26];
        MaxHP = 0;
        HP = 0f;
        ATK = 0;
        MaxGateHP = 0;
        GateHP = 0;
        attackType = 0;
        balletTimeFlg = false;
        distance = 0f;
        UnitMaxNum = 9;
        ItemMaxNum = 20;
        stageNum = 0;
        enemyNum = 0;
        waveCount = 0;
        maxWaveCount = 0;
        unitSetFlg = false;
        planPower = 0;
        haveGold = 0;
        itemLoopCount = 1000000;
        allSellNum = 0;
        weaponItemID = 0;
        shealdItemID = 0;
        carisuma = 0;
        defaltEqipeItemID = [0, 10, 20, 30, 40, 50];
        haveSkillNum = 100;
        haveMaxSkillNum = 103;
        AutoSellFlg = false;
        setUnitNum = 0;
        moveFlg = false;
        tmpClearPoints = 0;
        clearPoints = 0;
        BossCount = 10;
        defaltRnkEnemyCost = [1, 4, 2, 8, 3, 6, 10, 15, 8, 4, 3];
        // Sized by the soldier table, so a row added there needs no change here.
        deadUnitNum = new int[PlayerData.NPCDatas.GetLength(0)];
        showHomeTextCount = 0;
        useItemNum = new int[3];
        tmpGateHP = 0;
        comboCount = 0;
        difficultNum = 0;
        homeNPCNum = 0;
        infinitRericNum = 0;
        loseTyotorealFlg = false;
        maxFrontUnitNum = 28;
        lowEffFlg = false;
        getItem = new int[3];
        adMoviewType = 0;
        adMoviewBunas = 0;
        cameraMode = false;
        defaltCameraSize = 0f;
        autoMode = false;
        gameSpeed = 0f;
        debaffNum = new int[10];
        clearCount = 0;
        nowExp = 0;
        baseFireRate = 0.3f;
        // GetFirePower adds to this: 10 plus FirePower 4 plus half of Rank 3 gives 15.5.
        baseFirePowe = 10;
        comboBairitu = 0.02f;
        tmpAreaData = null;
    }
}
