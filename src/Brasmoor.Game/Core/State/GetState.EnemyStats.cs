/*
 * Works out an enemy's fighting stats, the gold for killing it and the price of a spawn group.
 * Stats and gold scale a base value by percentages in the enemy's table row, then apply run-wide
 * penalties and relics. The group price depends on stage and difficulty instead.
 */
namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>
    /// An enemy's stats: [0] maximum HP, [1] ATK, [2] move speed, [3] attack interval in seconds,
    /// [4] attack distance.
    /// </summary>
    public static float[] GetEnemyStatsu(int enemyId)
    {
        var table = EnemyData.EnemyDatas;
        var penalties = GlobalParam.debaffNum;
        var relics = GlobalParam.rericAbirty;
        var hpBase = getEnemyHP();
        // The cast drops the fraction, so attack rises by one every four stages; stage 10 adds 2.
        var attackBase = getEnemyATK() + (int)(GlobalParam.stageNum * 0.25f);
        Log(Text(attackBase));
        var stats = new float[5];
        stats[0] = (int)(hpBase * table[enemyId, 1] / 100f);
        stats[1] = (int)(attackBase * table[enemyId, 2] / 100f);

        var speed = table[enemyId, 4] * 5 / 100f;
        // The change is cut to a whole number: at speed 5 a 10% penalty adds nothing and 20% adds
        // 1. The relic then works on the raised speed.
        speed += (int)(speed * penalties[DebaffKind.ENEMY_SPEED_UP] / 100f);
        speed -= (int)(speed * relics[RericAbirtyKind.ENEMY_SPEED_DOWN] / 100f);
        stats[2] = speed;

        var interval = table[enemyId, 6] / 100f;
        interval -= (int)(interval * penalties[DebaffKind.ENEMY_ATTACK_FASTER] / 100f);
        interval += (int)(interval * relics[RericAbirtyKind.ENEMY_ATTACK_SPEED_DOWN] / 100f);
        stats[3] = interval;

        stats[4] = table[enemyId, 12] / 100f;
        return stats;
    }

    /// <summary>Gold of killing enemy <paramref name="enemyId"/> on the current day.</summary>
    public static int GetEnemyGold(int enemyId)
    {
        var gold = CurrentDayValue(AreaDayRow.enemyGoldBase);
        // Integer division rounds the bonus down: 15 gold with 10% gives 16.
        gold += gold * GlobalParam.rericAbirty[RericAbirtyKind.GOLD_UP] / 100;
        return (int)(gold * EnemyData.EnemyDatas[enemyId, 17] / 100f);
    }

    /// <summary>The group spawner's cost of a group of base cost <paramref name="cost"/>.</summary>
    public static int GetNeedCost(int cost)
    {
        var level = SaveStore.GetInt(SaveKeys.DifficultLevel);
        var stage = GlobalParam.stageNum;
        var cycleDay = stage % 30;
        // Multiples of 30 count as day 30, not 0, so the price peaks there before the cycle
        // restarts.
        if (cycleDay == 0)
        {
            cycleDay = 30;
        }

        Log("needCost " + Text(cost) + " + " + Text(stage));
        // Cost 10 at level 2 on stage 30: 13.5 for the day plus 10 for the level, cut to 23, gives
        // 33.
        return cost + (int)(cost * cycleDay * (level * 0.01f + 0.025f) + cost * level * 0.5f);
    }
}
