namespace Brasmoor.Game;

public static partial class GetState
{
    /// <summary>The attack base of the level; scales enemy ATK and soldier HP.</summary>
    public static int getEnemyATK() => 11 * SaveStore.GetInt(SaveKeys.DifficultLevel) + 7;

    /// <summary>The day's HP base; scales enemy HP and soldier ATK.</summary>
    public static int getEnemyHP() => CurrentDayValue(AreaDayRow.enemyHPBase);

    /// <summary>
    /// A soldier type's stats: [0] maximum HP, [1] ATK, [2] move speed, [3] attack interval in
    /// seconds, [4] attack distance, [5] 0.
    /// </summary>
    public static float[] GetNPCStatsu(int unitType)
    {
        var attackBase = getEnemyATK();
        var hpBase = getEnemyHP();
        Log(Text(attackBase) + " + " + Text(hpBase));
        var relics = GlobalParam.rericAbirty;
        var powerLevel = SkillSlotKind.StatsuLevel(0);
        var powerPercent = PlayerData.SkillSlotDatas[UpgradeId.UNIT_POWER, 3];
        var powerBonus = powerLevel * powerPercent;
        var row = unitType;
        var stats = new float[6];

        var hp = (int)(attackBase * PlayerData.NPCDatas[row, 1] / 100f);
        Log(" ----------- レリックアビリティ発揮 ------------- " + Text(relics[RericAbirtyKind.UNIT_HP_UP]) + " + " + Text(powerBonus) + " + " + Text(hp));
        hp += (int)(hp * (relics[RericAbirtyKind.UNIT_HP_UP] + powerBonus) / 100f);
        stats[0] = hp;

        var atk = (int)(PlayerData.NPCDatas[row, 2] * hpBase / 100f);
        Log(" ----------- レリックアビリティ発揮 ------------- " + Text(relics[RericAbirtyKind.UNIT_ATK_UP]) + " + " + Text(powerBonus) + " + " + Text(atk));
        atk += (int)(atk * relics[RericAbirtyKind.UNIT_ATK_UP] / 100f + atk * powerLevel * powerPercent / 100f);
        stats[1] = atk;

        stats[2] = PlayerData.NPCDatas[row, 4] * 2.5f / 100f;

        var interval = PlayerData.NPCDatas[row, 6] / 100f;
        interval -= (int)(interval * relics[RericAbirtyKind.UNIT_ATTACK_SPEED_UP] / 100f);
        stats[3] = interval;

        stats[4] = PlayerData.NPCDatas[row, 12] / 100f;
        return stats;
    }
}
