namespace Brasmoor.Game;

public static partial class GetState
{
    private const int MaxRelicLevelColumn = 6;
    private const int MaxFireRate = 100_000;

    /// <summary>
    /// The heroine's stats: [0] barricade maximum HP, [1] shot interval in seconds, [2] fire power,
    /// [3] and [4] 0. Also rebuilds the relic bonuses and the difficulty penalties.
    /// </summary>
    public static float[] GetPlayerStatsu()
    {
        GetRericParam();
        var relics = GlobalParam.rericAbirty;
        var stats = new float[5];
        stats[0] = 1000 + (int)(1000 * relics[RericAbirtyKind.GATE_HP_UP] / 100f);
        var fireRate = GetFireRate();
        stats[1] = fireRate + (int)(fireRate * relics[RericAbirtyKind.SHOTS_PER_SECOND_UP] / 100f);
        var firePower = GetFirePower();
        stats[2] = firePower + (int)(firePower * relics[RericAbirtyKind.SHOT_DAMAGE_UP] / 100f);
        GetDebuffData();
        return stats;
    }

    /// <summary>Rebuilds <see cref="GlobalParam.rericAbirty"/> from the owned relic levels.</summary>
    public static void GetRericParam()
    {
        GlobalParam.infinitRericNum = 0;
        var relics = GlobalParam.rericAbirty;
        Array.Clear(relics);
        var table = ItemData.RericDatas;
        for (var relic = 0; relic < table.GetLength(0); relic++)
        {
            // A level beyond the relic's maximum comes from a damaged save and must not multiply the bonus without end.
            var level = Math.Clamp(SaveStore.GetInt(SaveKeys.Reric_[relic]), 0, table[relic, MaxRelicLevelColumn]);
            if (level == 0)
            {
                continue;
            }

            var kind = table[relic, 1];
            if (kind != -1)
            {
                relics[kind] += table[relic, 2] * level;
                Log(" 追加レリック " + Text(relic) + " + " + Text(relics[kind]) + " + " + Text(kind));
            }
            var secondKind = table[relic, 3];
            if (secondKind != -1)
            {
                relics[secondKind] += table[relic, 4] * level;
            }
        }
    }

    /// <summary>Seconds between two shots: 1 / ("FireRate" + 1).</summary>
    public static float GetFireRate()
    {
        // No gold buys a level past MaxFireRate (the price leaves the int range first); a damaged save's higher
        // level would turn each volley into more arrows than a frame can count.
        var interval = 1f / (Math.Min(SaveStore.GetInt(SaveKeys.FireRate), MaxFireRate) + 1);
        Log("Fire rate " + Text(interval));
        return interval;
    }

    public static float GetFirePower() =>
        GlobalParam.baseFirePowe + SaveStore.GetInt(SaveKeys.FirePower) + SaveStore.GetInt(SaveKeys.Rank) * 0.5f;

    /// <summary>Rebuilds <see cref="GlobalParam.debaffNum"/> from the penalties of the current level.</summary>
    public static void GetDebuffData()
    {
        var penalties = GlobalParam.debaffNum;
        Array.Clear(penalties);
        // A level outside the table takes the nearest row, as the day tables do.
        var level = Math.Clamp(SaveStore.GetInt(SaveKeys.DifficultLevel), 0, GameData.DifficultData.GetLength(0) - 1);
        for (var pair = 0; pair < 3; pair++)
        {
            var kind = GameData.DifficultData[level, pair * 2];
            if (kind != -1)
            {
                penalties[kind] = GameData.DifficultData[level, pair * 2 + 1];
            }
        }
    }

    /// <summary>The heroine's level: every 100 faith is one level.</summary>
    public static int GetPlayerLevel() => GlobalParam.carisuma / 100;
}
