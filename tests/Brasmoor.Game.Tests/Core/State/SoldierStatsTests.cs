/*
 * Pins the soldiers' stats and the enemy attack and HP bases they are scaled from. GetNPCStatsu
 * puts HP in slot 0, attack in slot 1 and the attack interval in slot 3; HP grows with the enemy's
 * attack base and attack with the enemy's HP base. The attack base follows the stored difficulty
 * level, while the HP base follows the day table in GlobalParam. xUnit builds a new instance per
 * test case, so the constructor's first-run state and level 0 table precede each one.
 */
namespace Brasmoor.Game.Tests;

public sealed class SoldierStatsTests : StateTest
{
    public SoldierStatsTests()
    {
        FirstRun();
        GlobalParam.tmpAreaData = GameData.AreaData0;
    }

    [Fact]
    public void A_fighter_on_the_first_day_of_level_0()
    {
        // A = 7, H = 8: HP int(7 x 1200 / 100) = 84, ATK int(70 x 8 / 100) = int(5.6) = 5.
        Assert.Equal([84f, 5f, 5f, 0.75f, 4.5f, 0f], GetState.GetNPCStatsu(UnitType.FIGHTER));
    }

    [Fact]
    public void Unit_power_adds_a_quarter_to_hp_and_atk_per_level()
    {
        Store.SetInt("StatsuUp0", 1);

        var stats = GetState.GetNPCStatsu(UnitType.FIGHTER);

        // 84 + int(84 x 25 / 100) = 105; 5 + int(5 x 1 x 25 / 100) = 5 + int(1.25) = 6.
        Assert.Equal(105f, stats[0]);
        Assert.Equal(6f, stats[1]);
    }

    [Fact]
    public void Relic_and_unit_power_shares_of_atk_are_summed_before_truncating()
    {
        Store.SetInt("StatsuUp0", 1);
        // Only the day table moves to level 1. The stored level stays 0, so A is still 7 and HP
        // starts from 84, while day 3 raises H to 45.
        GlobalParam.tmpAreaData = GameData.AreaData1;
        GlobalParam.clearCount = 3;
        GlobalParam.rericAbirty[RericAbirtyKind.UNIT_ATK_UP] = 15;
        GlobalParam.rericAbirty[RericAbirtyKind.UNIT_HP_UP] = 30;

        // Truncating each attack share alone would give 31 + 4 + 7 = 42 instead of 43. The HP
        // shares come to 46 either way, so attack is the figure that shows the difference.
        var stats = GetState.GetNPCStatsu(UnitType.FIGHTER);

        // H = 45: a = int(70 x 45 / 100) = 31; 31 x 15 / 100 = 4.65 and 31 x 25 / 100 = 7.75 sum to 12.4.
        Assert.Equal(43f, stats[1]);
        // h = 84; 84 x (30 + 25) / 100 = 46.2.
        Assert.Equal(130f, stats[0]);
    }

    [Theory]
    [InlineData(UnitType.DEFENDER, 1.5f)]
    [InlineData(UnitType.SISTER, 1.25f)]
    public void Lightweight_shortens_the_attack_interval_by_whole_seconds_only(int unitType, float interval)
    {
        GlobalParam.rericAbirty[RericAbirtyKind.UNIT_ATTACK_SPEED_UP] = 50;

        // Defender 1.5 - int(0.75) = 1.5; sister 2.25 - int(1.125) = 1.25.
        Assert.Equal(interval, GetState.GetNPCStatsu(unitType)[3]);
    }

    [Fact]
    public void A_sandbag_has_hp_but_no_attack()
    {
        var stats = GetState.GetNPCStatsu(UnitType.SANDBAG);

        Assert.Equal(182f, stats[0]);
        Assert.Equal([0f, 0f, 0f, 0f, 0f], stats[1..]);
    }

    /// <summary>
    /// The base is 7 + 11 x level, so level 5 gives 7 + 55 = 62.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 18)]
    [InlineData(2, 29)]
    [InlineData(3, 40)]
    [InlineData(4, 51)]
    [InlineData(5, 62)]
    public void The_attack_base_grows_by_11_per_level(int level, int attackBase)
    {
        Store.SetInt("DifficultLevel", level);

        Assert.Equal(attackBase, GetState.getEnemyATK());
    }

    [Fact]
    public void The_hp_base_reads_the_day_table_scene_main_took()
    {
        // The table and the stored level disagree on purpose: level 0 would give 8 on this day, so
        // 90 shows that a table already taken wins.
        GlobalParam.tmpAreaData = GameData.AreaData2;
        Store.SetInt("DifficultLevel", 0);

        Assert.Equal(90, GetState.getEnemyHP());
    }

    [Theory]
    [InlineData(1, 3, 45)]
    [InlineData(0, 7, 40)]
    [InlineData(0, 40, 40)]
    [InlineData(0, -2, 8)]
    [InlineData(9, 0, 1200)]
    [InlineData(-1, 0, 8)]
    public void Without_a_day_table_the_hp_base_reads_the_level_of_the_store_clamped(int level, int day, int hpBase)
    {
        // With no table the lookup falls back to the stored level and clamps both indexes. Day 40
        // gives the same 40 as day 7, day -2 the 8 of the first day, level -1 counts as level 0,
        // and level 9 uses the highest level.
        GlobalParam.tmpAreaData = null;
        Store.SetInt("DifficultLevel", level);
        GlobalParam.clearCount = day;

        Assert.Equal(hpBase, GetState.getEnemyHP());
    }
}
