using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The enemy templates of scene "Main" by enemy id, and for the group spawner the weighted enemy lists of each
/// enemy rank at the day's stage, built when the scene loads, with the day's boss template on a boss day.
/// </summary>
public sealed class EnemyDataBuilder : Component
{
    private const string BossPath = "Enemy/Enemy_";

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

    /// <summary>Enemy templates by enemy id, set in the scene.</summary>
    public SceneObject?[] enemyObj = [];

    /// <summary>The weight total of each rank's list.</summary>
    public int[] maxEndountPar = new int[11];

    /// <summary>The day's boss template, or none.</summary>
    public SceneObject? bossEnemyObj;

    /// <summary>Entries in each rank's list.</summary>
    public int[] hitCount = new int[GlobalParam.defaltRnkEnemyCost.Length];

    public int tmpArenaLevel;

    protected override void OnSceneLoad()
    {
        for (var rank = 0; rank < GlobalParam.defaltRnkEnemyCost.Length; rank++)
        {
            GetEnemyObjcts(rank);
        }
        var stage = GlobalParam.stageNum;
        if (stage != 0 && (stage + 1) % GlobalParam.BossCount == 0)
        {
            var number = EnemyData.BossMonstarEncountData[stage % EnemyData.BossMonstarEncountData.Length / GlobalParam.BossCount];
            bossEnemyObj = Runtime.Templates.Load(BossPath + Invariant.Text(number));
        }
    }

    /// <summary>The weighted list of rank <paramref name="num"/>: its encounter rows from last to first, those of weight above 0.</summary>
    public void GetEnemyObjcts(int num)
    {
        if (EncounterRows(num) is not { } datas || RankList(num) is not { } list)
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
            var enemyId = datas[i, EncountRow.id];
            list.Add(new EnemyDataList(enemyId, par, hitCount[num], EnemyData.EnemyDatas[enemyId, EnemyRow.spawnDepth], list.Count));
            maxEndountPar[num] += par;
            hitCount[num]++;
        }
    }

    /// <summary>The weight of encounter row <paramref name="i"/> at the current stage and wave; it may be 0 or less.</summary>
    public int GetPar(int[,] datas, int i, int maxDataNum, int hitCount)
    {
        var stage = GlobalParam.stageNum;
        var start = datas[i, EncountRow.startStage];
        if (stage < start)
        {
            return 0;
        }
        var basePar = datas[i, EncountRow.basePar];
        var v = basePar + (int)((float)(basePar * hitCount * GlobalParam.waveCount) * 0.25f) + datas[i, EncountRow.addPar] * (stage - start);
        v = Math.Min(v, datas[i, EncountRow.parCap]);
        var decline = datas[i, EncountRow.declineStage];
        if (stage > decline)
        {
            v -= datas[i, EncountRow.declinePar] * (stage - decline);
        }
        return v;
    }

    /// <summary>{enemy id, entry number} drawn by weight from the list of rank <paramref name="type"/>; {0, 0} from an empty list.</summary>
    public int[] EnemyChoice(int type)
    {
        if (RankList(type) is not { } list)
        {
            return [0, 0];
        }
        var r = Runtime.Random.Range(0, maxEndountPar[type]);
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

    public void SetEnemyObj(int enemyID, int i, int dataType) => enemyObj[i] = Runtime.Templates.Load(BossPath + Invariant.Text(enemyID));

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

    private static int[,]? EncounterRows(int rank) => rank switch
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
