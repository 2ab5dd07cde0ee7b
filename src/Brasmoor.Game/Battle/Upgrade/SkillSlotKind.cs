namespace Brasmoor.Game;

/// <summary>What an in-run upgrade raises: the <c>slotKind</c> column of <see cref="PlayerData.SkillSlotDatas"/>.</summary>
public static class SkillSlotKind
{
    public const int SLOT_WEAPON = 0;
    public const int SLOT_UNIT = 1;
    public const int SLOT_STATSU = 2;
    public const int SLOT_GATE_REPAIR = 3;

    public const int KindColumn = 0;
    public const int OfferParColumn = 1;
    public const int TargetColumn = 2;
    public const int ValueColumn = 3;
    public const int MaxCountColumn = 4;

    /// <summary>The run's counter key that an upgrade row raises, or null for the barricade repair.</summary>
    public static string? CounterKey(int row)
    {
        var target = PlayerData.SkillSlotDatas[row, TargetColumn];
        return PlayerData.SkillSlotDatas[row, KindColumn] switch
        {
            SLOT_WEAPON => SaveKeys.HaveSkill_[target],
            SLOT_UNIT => SaveKeys.UnitNum_[target],
            SLOT_STATSU => SaveKeys.StatsuUp[target],
            _ => null,
        };
    }

    /// <summary>Key "StatsuUp" <paramref name="stat"/>, within 0 and its upgrade's maximum count.</summary>
    public static int StatsuLevel(int stat) => StoredLevel(SLOT_STATSU, stat, SaveKeys.StatsuUp[stat]);

    /// <summary>Key "HaveSkill_" <paramref name="weapon"/>, within 0 and its upgrade's maximum count.</summary>
    public static int WeaponLevel(int weapon) => StoredLevel(SLOT_WEAPON, weapon, SaveKeys.HaveSkill_[weapon]);

    // The pick stops raising a counter at its row's maximum, so anything beyond comes from a damaged save.
    private static int StoredLevel(int kind, int target, string key)
    {
        var level = SaveStore.GetInt(key);
        var table = PlayerData.SkillSlotDatas;
        for (var row = 0; row < table.GetLength(0); row++)
        {
            if (table[row, KindColumn] == kind && table[row, TargetColumn] == target)
            {
                return Math.Clamp(level, 0, table[row, MaxCountColumn]);
            }
        }
        return Math.Max(level, 0);
    }
}
