namespace Brasmoor.Game;

// The divine-skill generator: which skill, how rare, how strong, for the hub's day.
public static partial class DataGenerate
{
    /// <summary>Never read or written.</summary>
    public static int maxPar;

    /// <summary>A new skill record for a summon of level <paramref name="torejyarBoxRearty"/>, or null when no skill can be drawn.</summary>
    public static int[]? SkillGenerate(int torejyarBoxRearty, string? currentScene)
    {
        var day = currentScene == HubScene ? SaveStore.GetInt(SaveKeys.stageNum) : GlobalParam.stageNum;
        var id = GetSkillID(day);
        if (!HasSkillRow(id))
        {
            return null;
        }
        var rarity = GetSkillRearty(torejyarBoxRearty);
        var table = PlayerData.SkillDatas;
        var record = new int[SkillDataRecord.Length];
        record[0] = id;
        record[1] = 0;
        record[2] = id == HealSkillId
            ? GetHealSkillKoukaNum(day / 3 + 1, day, rarity)
            : GetSkillKoukaNum(table[id, 2], rarity, 1, day);
        for (var column = 3; column <= 13; column++)
        {
            record[column] = table[id, column];
        }
        record[14] = rarity;
        record[15] = SaveStore.GetInt(SaveKeys.GetSkillCount);
        SaveStore.AddInt(SaveKeys.GetSkillCount, 1);
        record[16] = GetLevel(day);
        return record;
    }

    // The healing skill, whose strength follows the day alone.
    private const int HealSkillId = 34;

    private static bool HasSkillRow(int id) => (uint)id < (uint)PlayerData.SkillDatas.GetLength(0);

    /// <summary>
    /// A skill id drawn by weight among the draw rows open on day <paramref name="areaNum"/>; -1 when none is open. Rows that
    /// name a skill without a row of the skill table take no part: such a skill could not be made.
    /// </summary>
    public static int GetSkillID(int areaNum)
    {
        var rows = PlayerData.SkillGetPar;
        var total = 0;
        for (var row = 0; row < rows.GetLength(0); row++)
        {
            if (Open(rows, row, areaNum))
            {
                total += rows[row, 1];
            }
        }
        if (total <= 0)
        {
            return -1;
        }
        var r = GameServices.Random.Range(0, total);
        var sum = 0;
        for (var row = 0; row < rows.GetLength(0); row++)
        {
            if (!Open(rows, row, areaNum))
            {
                continue;
            }
            sum += rows[row, 1];
            if (sum > r)
            {
                return rows[row, 0];
            }
        }
        return -1;
    }

    private static bool Open(int[,] rows, int row, int areaNum) => rows[row, 2] <= areaNum && HasSkillRow(rows[row, 0]);

    /// <summary>A rarity 0-4: a level-1 summon gives 2, 3 or 4, any other every rarity.</summary>
    public static int GetSkillRearty(int torejyarLevel)
    {
        var r = GameServices.Random.Range(0, 1000);
        if (torejyarLevel == 1)
        {
            return r < 650 ? 2 : r < 900 ? 3 : 4;
        }
        return r < 550 ? 0 : r < 800 ? 1 : r < 930 ? 2 : r < 990 ? 3 : 4;
    }

    /// <summary>The effect value of a skill of base <paramref name="bairitu"/>; single precision, every cut toward zero.</summary>
    public static int GetSkillKoukaNum(int bairitu, int rearty, int level, int areaNum)
    {
        var a = areaNum;
        var b = (int)((a * 0.01f + 1f) * 550f);
        var t = (int)(MathF.Min(level * 0.02f, 60f) * b / 150f);
        var c = MathF.Max(a * -0.005f + 3f, 1f);
        var l = ((int)(level * (b + level + t) / c) + 200) / 10;
        var q = (int)(l * MathF.Pow(rearty, 1.35f) * 0.125f);
        var x = GameServices.Random.Range(0.95f, 1.05f);
        return (int)(x * (int)((l + q) * bairitu / 100f));
    }

    /// <summary>The healing skill's value: grows with the day up to day 60 and with the rarity.</summary>
    public static int GetHealSkillKoukaNum(int level, int areaNum, int rearty)
    {
        var c = (int)(MathF.Min(areaNum * 0.005f + 0.4f, 0.7f) * 10f);
        var x = GameServices.Random.Range(0.95f, 1.05f);
        return (int)(x * (c + (int)(c * MathF.Pow(rearty, 1.35f) * 0.125f)));
    }

    public static int GetLevel(int areaNum) => areaNum / 3 + 1;

    public static int GetLevelKeisuu(int areaNum, int levelNum) => 1;
}
