using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// A group template: fills its slots with enemies drawn by rank, balances their total cost against a target that
/// grows with the day and the difficulty, spawns them at the slots and removes itself.
/// </summary>
public sealed class ObjGrupe : Component
{
    public SettingManerger? setting;
    public EnemyPosSet?[] enemyPos = [];
    public int totalcCost;
    public int needCost;
    public List<EnemyDataList> enemyIDList = [];

    /// <summary>The candidates of one rank: the builder's own list, sorted in place while balancing.</summary>
    public List<EnemyDataList>? tmpEnemyDataList;

    protected override void OnSceneStart()
    {
        GetEnemyIDList();
        for (var i = 0; i < enemyIDList.Count; i++)
        {
            InstanceEnemy(i);
        }
        Runtime.Destroy(Object);
    }

    public void GetTmpData(int type)
    {
        if (Builder is not { } builder)
        {
            return;
        }
        var list = type switch
        {
            0 => builder.enemyDataList0,
            1 => builder.enemyDataList1,
            2 => builder.enemyDataList2,
            3 => builder.enemyDataList3,
            4 => builder.enemyDataList4,
            5 => builder.enemyDataList5,
            6 => builder.enemyDataList6,
            7 => builder.enemyDataList7,
            8 => builder.enemyDataList8,
            9 => builder.enemyDataList9,
            10 => builder.enemyDataList10,
            _ => null,
        };
        if (list is not null)
        {
            tmpEnemyDataList = list;
        }
    }

    /// <summary>Draws an enemy for every slot, then swaps entries for cheaper or dearer ones of their rank toward the cost target.</summary>
    public void GetEnemyIDList()
    {
        for (var p = 0; p < enemyPos.Length; p++)
        {
            var rank = enemyPos[p]?.enemyType ?? 0;
            var choice = Builder?.EnemyChoice(rank) ?? [0, 0];
            var cost = EnemyData.EnemyDatas[choice[0], EnemyRow.spawnDepth];
            enemyIDList.Add(new EnemyDataList(choice[0], p, rank, cost, choice[1]));
            totalcCost += cost;
            needCost += GlobalParam.defaltRnkEnemyCost[rank];
        }
        needCost = GetState.GetNeedCost(needCost);
        if (totalcCost > needCost)
        {
            Balance(EnemyDataList.CompareCostDesc, EnemyDataList.CompareCostAsc, tooStrong: true);
        }
        else if (totalcCost < needCost)
        {
            Balance(EnemyDataList.CompareCostAsc, EnemyDataList.CompareCostDesc, tooStrong: false);
        }
    }

    /// <summary>Spawns entry <paramref name="i"/> at its slot and hides the slot.</summary>
    public void InstanceEnemy(int i)
    {
        var entry = enemyIDList[i];
        if (enemyPos[entry.par] is not { } slot)
        {
            return;
        }
        var position = slot.Transform.Position;
        EnemyScript? fighter;
        if (slot.bossFlg)
        {
            // A day without a boss has no template: the slot stays empty and holds no wave open.
            var boss = Builder?.bossEnemyObj;
            fighter = boss is null ? null : Runtime.Instantiate(boss, position, boss.Transform.Rotation).Find<EnemyScript>();
            if (fighter is not null)
            {
                fighter.bossFlg = true;
            }
        }
        else
        {
            var template = Template(entry.enemyID);
            var turn = Template(entry.objID) ?? template;
            fighter = template is null ? null : Runtime.Instantiate(template, position, turn!.Transform.Rotation).Find<EnemyScript>();
        }
        if (fighter is null)
        {
            return;
        }
        fighter.setting = setting;
        slot.Object.Hide();
        GlobalParam.enemyNum++;
    }

    private void Balance(Comparison<EnemyDataList> entryOrder, Comparison<EnemyDataList> candidateOrder, bool tooStrong)
    {
        enemyIDList.Sort(entryOrder);
        foreach (var entry in enemyIDList)
        {
            if (tooStrong ? totalcCost <= needCost : totalcCost >= needCost)
            {
                return;
            }
            GetTmpData(entry.type);
            if (tmpEnemyDataList is not { } candidates)
            {
                continue;
            }
            candidates.Sort(candidateOrder);
            var k = candidates.FindIndex(c => tooStrong ? c.cost < entry.cost : c.cost > entry.cost);
            if (k < 0)
            {
                continue;
            }
            var candidate = candidates[k];
            var total = totalcCost - entry.cost + candidate.cost;
            var fits = tooStrong ? total >= needCost : total <= needCost;
            if (fits || k == candidates.Count - 1)
            {
                entry.enemyID = candidate.enemyID;
                entry.cost = candidate.cost;
                entry.objID = candidate.objID;
                totalcCost = total;
            }
        }
    }

    private EnemyDataBuilder? Builder => setting?.enemyDataBuilder;

    private SceneObject? Template(int enemyId) =>
        Builder?.enemyObj is { } templates && (uint)enemyId < (uint)templates.Length ? templates[enemyId] : null;
}
