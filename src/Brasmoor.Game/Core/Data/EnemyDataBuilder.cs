using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Holds the enemy templates by enemy id. When the battle scene loads it also turns each rank's
/// encounter list into a weighted list for the group spawner, and picks the day's boss template.
/// </summary>
public sealed class EnemyDataBuilder : Component
{
    public const string BossTemplatePrefix = "Enemy/Enemy_";

    public List<EnemyDataList> enemyDataList0 = [];
    public List<EnemyDataList> enemyDataList1 = [];
    public List<EnemyDataList> enemyDataList2 = [];
    public List<EnemyDataList> enemyDataList3 = [];
    public List<EnemyDataList> enemyDataList4 = [];
    public List<EnemyDataList> enemyDataList5 = [];
    public List<EnemyDataList> enemyDataList6 = [];
    public List<EnemyDataList> enemyDataList7 = [];
    public List<EnemyDataList> enemyDataList8 = [];
    public List<EnemyDataList> enemyDataList9 = [];
    public List<EnemyDataList> enemyDataList10 = [];

    /// <summary>Templates by enemy id, set in the scene.</summary>
    public SceneObject?[] enemyObj = new SceneObject?[45];

    /// <summary>The weight total of each rank's list.</summary>
    public int[] maxEndountPar = new int[11];

    /// <summary>The boss template of the day, or null.</summary>
    public SceneObject? bossEnemyObj;

    /// <summary>The entry count of each rank's list.</summary>
    public int[] hitCount = new int[GlobalParam.defaltRnkEnemyCost.Length];

    public int tmpArenaLevel;

    protected override void OnSceneLoad()
    {
        for (var num = 0; num < GlobalParam.defaltRnkEnemyCost.Length; num++)
        {
            GetEnemyObjcts(num);
        }

        var boss = BossTemplatePath(GlobalParam.stageNum);
        if (boss is not null)
        {
            bossEnemyObj = Runtime.Templates.Load(boss);
        }
    }

    /// <summary>
    /// Appends the rows of rank <paramref name="num"/>'s encounter list that weigh more than 0,
    /// from the last row to the first, each weighed with the entry count so far.
    /// </summary>
    public void GetEnemyObjcts(int num)
    {
        if (Encounters(num) is not { } datas || RankList(num) is not { } list)
        {
            return;
        }

        for (var i = datas.GetLength(0) - 1; i >= 0; i--)
        {
            var par = GetPar(datas, i, datas.GetLength(0), hitCount[num]);
            if (par <= 0)
            {
                continue;
            }

            var enemyID = datas[i, EncountRow.id];
            list.Add(new EnemyDataList(enemyID, par, hitCount[num], EnemyData.EnemyDatas[enemyID, EnemyRow.spawnDepth], list.Count));
            maxEndountPar[num] += par;
            hitCount[num]++;
        }
    }

    /// <summary>The weight of row <paramref name="i"/> at the current stage and wave; may be 0 or negative.</summary>
    public int GetPar(int[,] datas, int i, int maxDataNum, int hitCount)
    {
        var stage = GlobalParam.stageNum;
        var startStage = datas[i, EncountRow.startStage];
        if (stage < startStage)
        {
            return 0;
        }

        var basePar = datas[i, EncountRow.basePar];
        var par = basePar + (int)((float)(basePar * hitCount * GlobalParam.waveCount) * 0.25f) + datas[i, EncountRow.addPar] * (stage - startStage);
        par = Math.Min(par, datas[i, EncountRow.parCap]);
        if (stage > datas[i, EncountRow.declineStage])
        {
            par -= datas[i, EncountRow.declinePar] * (stage - datas[i, EncountRow.declineStage]);
        }

        return par;
    }

    /// <summary>{enemy id, entry number} drawn by weight from rank <paramref name="type"/>; {0, 0} from an empty list.</summary>
    public int[] EnemyChoice(int type)
    {
        if (RankList(type) is not { } list)
        {
            return [0, 0];
        }

        var r = GameServices.Random.Range(0, maxEndountPar[type]);
        var sum = 0;
        foreach (var entry in list)
        {
            sum += entry.par;
            if (sum > r)
            {
                return [entry.enemyID, entry.objID];
            }
        }

        return [0, 0];
    }

    public void SetEnemyObj(int enemyID, int i, int dataType) =>
        enemyObj[i] = Runtime.Templates.Load(BossTemplatePrefix + enemyID);

    /// <summary>The boss template of a day: every tenth day but the first has one.</summary>
    public static string? BossTemplatePath(int stageNum)
    {
        if (stageNum == 0 || (stageNum + 1) % GlobalParam.BossCount != 0)
        {
            return null;
        }

        return BossTemplatePrefix + EnemyData.BossMonstarEncountData[stageNum % 55 / GlobalParam.BossCount];
    }

    /// <summary>The weighted list of an enemy rank 0 to 10, or null.</summary>
    public List<EnemyDataList>? RankList(int rank) => rank switch
    {
        0 => enemyDataList0,
        1 => enemyDataList1,
        2 => enemyDataList2,
        3 => enemyDataList3,
        4 => enemyDataList4,
        5 => enemyDataList5,
        6 => enemyDataList6,
        7 => enemyDataList7,
        8 => enemyDataList8,
        9 => enemyDataList9,
        10 => enemyDataList10,
        _ => null,
    };

    private static int[,]? Encounters(int rank) => rank switch
    {
        0 => EnemyData.EnemyEncountData_Rank0,
        1 => EnemyData.EnemyEncountData_Rank1,
        2 => EnemyData.EnemyEncountData_Rank2,
        3 => EnemyData.EnemyEncountData_Rank3,
        4 => EnemyData.EnemyEncountData_Rank4,
        5 => EnemyData.EnemyEncountData_Rank5,
        6 => EnemyData.EnemyEncountData_Rank6,
        7 => EnemyData.EnemyEncountData_Rank7,
        8 => EnemyData.EnemyEncountData_Rank8,
        9 => EnemyData.EnemyEncountData_Rank9,
        10 => EnemyData.EnemyEncountData_Rank10,
        _ => null,
    };
}
