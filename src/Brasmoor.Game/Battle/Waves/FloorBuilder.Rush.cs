using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

public sealed partial class FloorBuilder
{
    private const int TierCap = 40;
    private const float RushWait = 0.1f;
    private const float RushSpeed = 2f;

    /// <summary>
    /// The day's rush list: a burst's enemies split into three tiers of ever stronger enemies, walkers or
    /// shooters at random, ordered at random.
    /// </summary>
    public void CheackZombieRush()
    {
        zombieRushDataList.Clear();
        var bursts = Day(AreaDayRow.rushCount);
        if (bursts <= 0)
        {
            return;
        }
        foreach (var (tier, size) in RushTiers(Day(AreaDayRow.rushEnemyNum) / bursts))
        {
            for (var i = 0; i < size * bursts; i++)
            {
                var rand = Random.Range(0, 1000);
                var enemyId = Random.Range(0, 4) == 0 ? tier : 5 + tier;
                zombieRushDataList.Add(new FloorDataList(i, rand, enemyId, 0));
            }
        }
        zombieRushDataList.Sort(FloorDataList.CompareReartyAsc);
    }

    /// <summary>Tier sizes of a burst of <paramref name="a"/> enemies: 20 gives 20, 5, 0; 60 gives 40, 5, 0; 100 gives 40, 10, 2.</summary>
    internal static (int Tier, int Size)[] RushTiers(int a)
    {
        int first;
        if (a > TierCap)
        {
            first = TierCap;
            a -= TierCap;
        }
        else
        {
            first = a;
        }
        return a > TierCap
            ? [(0, first), (1, 10), (2, (a - TierCap) / 8)]
            : [(0, first), (1, a / 4), (2, 0)];
    }

    /// <summary>Starts a rush burst after a random delay; until it begins it holds the wave open by one.</summary>
    public void StartZombieRuss()
    {
        GlobalParam.enemyNum++;
        zombieRushCount++;
        Schedule(nameof(CallZombieRush), Random.Range(0f, 5.5f));
    }

    public void CallZombieRush()
    {
        zonbieRushCount = 0;
        var bursts = Day(AreaDayRow.rushCount);
        maxZonbieRushCount = bursts == 0 ? 0 : zombieRushDataList.Count / bursts;
        StartRoutine(nameof(DoZombieRush));
        GlobalParam.enemyNum--;
        // An empty burst could otherwise leave a wave whose enemies have all died waiting for ever.
        if (GlobalParam.enemyNum <= 0)
        {
            GameControoler.RequestWaveEnd();
        }
    }

    /// <summary>Every 0.1 s, two to four rush enemies, until the burst's count is spawned.</summary>
    public IEnumerator DoZombieRush()
    {
        while (true)
        {
            for (var pass = 0; pass < Random.Range(2, 5); pass++)
            {
                if (zonbieRushCount < maxZonbieRushCount)
                {
                    InstanceEnemy();
                    zonbieRushCount++;
                }
                else
                {
                    StopRoutine(nameof(DoZombieRush));
                }
            }
            yield return Wait.For(RushWait);
        }
    }

    /// <summary>
    /// One rush enemy at a random entry point, running at double speed; from entry 2 it spreads sideways,
    /// from the others it rushes, from entry 1 also moving sideways.
    /// </summary>
    public void InstanceEnemy()
    {
        var entries = LateLevel ? zombieRushPos2 : zombieRushPos;
        var a = Random.Range(0, entries.Length);
        if (entries[a] is not { } entry)
        {
            return;
        }
        var offset = Vector3.Zero;
        if (a == 2)
        {
            offset.X = Random.Range(-2f, 2f);
        }
        offset.Z = Random.Range(-2f, 5.5f);
        var enemyId = zombieRushDataList[zonbieRushCount].enemyGroopeID;
        var fighter = Spawn(EnemyTemplate(enemyId), entry.Position + offset, entry.Rotation);
        if (CountSpawned(fighter))
        {
            fighter.speedBairitu = RushSpeed;
            if (a != 2)
            {
                fighter.ZombieRushFlg = true;
            }
            if (a == 1)
            {
                fighter.sideMoveFlg = true;
            }
        }
    }
}
