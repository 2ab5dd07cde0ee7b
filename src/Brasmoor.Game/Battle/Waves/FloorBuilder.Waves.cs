using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

public sealed partial class FloorBuilder
{
    private const float RowStep = 10f;
    private const float PairWait = 0.01f;
    private const float ShareOfWave = 0.9f;
    private const int MaxItemCarriersPerDay = 5;
    private const float SideSpawnX = 15f;
    private const float BomberDepth = 50f;
    private const int EnemyIdCount = 45;

    /// <summary>The day's spawn list from its enemy counts, ordered by a random key that pushes some enemies later.</summary>
    public void StartFloorDataBuild()
    {
        getFloorDataList.Clear();
        WaveEnemyGroopeNum = 0;
        buildCount = 0;
        itemDropEnemyNum = 0;
        bomEnemyNum = 0;
        AllocateGroupTemplates();
        var counts = EnemyData.EnemyGroopeDatas;
        var row = (GlobalParam.stageNum + GlobalParam.waveCount) % counts.GetLength(0);
        for (var enemyId = 0; enemyId < counts.GetLength(1); enemyId++)
        {
            var k = counts[row, enemyId];
            WaveEnemyGroopeNum += k;
            for (var j = 0; j < k; j++)
            {
                getFloorDataList.Add(new FloorDataList(j, Random.Range(0, 10000) + EnemyData.EnemyDatas[enemyId, EnemyRow.spawnOrderAdd], 0, enemyId));
            }
        }
        getFloorDataList.Sort(FloorDataList.CompareReartyAsc);
    }

    /// <summary>One wave: its rows of enemies, at most one rush burst, and item carriers and bombers on timers.</summary>
    public void WaveEnemyGenerate()
    {
        WaveEnemyGroopeNum = Math.Max(WaveEnemyGroopeNum - SaveStore.GetInt(SaveKeys.WaveDown), 1);
        buildCount = 0;
        zPos = defaltZpos;
        StartRoutine(nameof(DoEnemyGenerate));
        if (zombieRushCount < Day(AreaDayRow.rushCount))
        {
            StartZombieRuss();
        }
        var carriers = Random.Range(0, 100);
        itemDropEnemyNum = carriers < 4 ? 3 : carriers < 12 ? 2 : carriers < 25 ? 1 : itemDropEnemyNum;
        totalItemNum += itemDropEnemyNum;
        if (totalItemNum > MaxItemCarriersPerDay)
        {
            itemDropEnemyNum = 0;
        }
        else
        {
            for (var i = 0; i < itemDropEnemyNum; i++)
            {
                Schedule(nameof(InstanceItemDropEnemy), Random.Range(1f, 15f));
            }
        }
        var bombers = Random.Range(0, 100);
        bomEnemyNum = bombers < 6 ? 3 : bombers < 15 ? 2 : bombers < 30 ? 1 : bomEnemyNum;
        for (var i = 0; i < bomEnemyNum; i++)
        {
            Schedule(nameof(InstanceBomEnemy), Random.Range(1f, 15f));
        }
    }

    /// <summary>
    /// Spawns the wave's share of the spawn list, the last wave all that is left, in rows of a random length;
    /// the first enemy comes alone and the others in pairs, a pair a wait.
    /// </summary>
    public IEnumerator DoEnemyGenerate()
    {
        var rowLength = Day(AreaDayRow.spawnRowNum);
        var split = RowSplit(rowLength);
        var waves = Day(AreaDayRow.dayWaveNum);
        var perWave = waves == 0 ? 0 : getFloorDataList.Count / waves;
        var count = GlobalParam.waveCount == GlobalParam.maxWaveCount - 1
            ? getFloorDataList.Count - totalEnemyGenerateCount
            : (int)(perWave * ShareOfWave);
        for (var i = 0; i < count; i++)
        {
            EnemyGenerate(getFloorDataList[i + totalEnemyGenerateCount].level);
            if (split < i)
            {
                zPos += RowStep;
                split += RowSplit(rowLength);
            }
            if (i % 2 == 0)
            {
                yield return Wait.For(PairWait);
            }
        }
        totalEnemyGenerateCount += count;
        WaveEnemyGroopeNum = 0;
    }

    /// <summary>One wave enemy somewhere in the spawn band at the current row.</summary>
    public void EnemyGenerate(int enemyID)
    {
        var x = Random.Range(xPos[0], xPos[1]);
        var z = zPos + Random.Range(zPos2[0], zPos2[1]);
        var depth = EnemyData.EnemyDatas[enemyID, EnemyRow.spawnDepth];
        // The first row of a wave may not be pulled nearer than its own depth.
        if (!(zPos == 0f && depth < 0))
        {
            z += depth;
        }
        CountSpawned(SpawnEnemy(EnemyTemplate(enemyID), new Vector3(x, 0f, z)));
    }

    /// <summary>An item carrier from either side; it never holds a wave open.</summary>
    public void InstanceItemDropEnemy()
    {
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME)
        {
            return;
        }
        var side = Random.Range(0, 2);
        var depths = LateLevel ? itemDropEnemySpornPos2 : itemDropEnemySpornPos;
        var z = depths[Random.Range(0, depths.Length)];
        var carrier = SpawnEnemy(specialEnemyObj[0], new Vector3(side == 1 ? SideSpawnX : -SideSpawnX, 0f, z));
        if (carrier is not null && side == 1)
        {
            carrier.sideMoveFlg = true;
        }
    }

    public void InstanceBomEnemy()
    {
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME)
        {
            return;
        }
        CountSpawned(SpawnEnemy(specialEnemyObj[1], new Vector3(Random.Range(xPos[0], xPos[1]), 0f, BomberDepth)));
    }

    /// <summary>stageNum + waveCount + five per difficulty level.</summary>
    public int GetEnemyGroopeID() => GlobalParam.stageNum + GlobalParam.waveCount + SaveStore.GetInt(SaveKeys.DifficultLevel) * 5;

    /// <summary>Where the next row starts: a random count from half the row length up to one less than it.</summary>
    private int RowSplit(int rowLength) => Random.Range((int)(rowLength * 0.5f), rowLength);

    /// <summary>An enemy keeps its template's own rotation.</summary>
    private EnemyScript? SpawnEnemy(SceneObject? template, Vector3 position) =>
        template is null ? null : Spawn(template, position, template.Transform.Rotation);

    private void AllocateGroupTemplates()
    {
        floor_Level0 = new SceneObject?[EnemyIdCount];
        floor_Level1 = new SceneObject?[EnemyIdCount];
        floor_Level2 = new SceneObject?[EnemyIdCount];
        floor_Level3 = new SceneObject?[EnemyIdCount];
        floor_Level4 = new SceneObject?[EnemyIdCount];
        floor_Level5 = new SceneObject?[EnemyIdCount];
    }
}
