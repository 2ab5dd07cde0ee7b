/*
 * Pins down what GetState.GameDataInstance writes into an empty store: which keys, in what order,
 * with which values, and which keys it leaves alone. The store's log records the writes in
 * sequence, so the order can be compared as well as the contents. Other code relies on these
 * values, for instance the soldier and skill lists.
 */
namespace Brasmoor.Game.Tests;

public sealed class FirstRunTests : StateTest
{
    /// <summary>
    /// Listed in the order of writing, since the log is compared with it entry by entry.
    /// GameDataInstance is the marker and has to stay last; a new first-run key goes before it, and
    /// the count of 54 below changes with it.
    /// </summary>
    private static readonly string[] FirstRunKeys =
    [
        "GraficLevel", "BGMVol", "SEVol",
        "IncomeGold", "planPower", "carisuma", "PlayerWeaponDataIndex", "PlayerShealdDataIndex",
        "MaxGateHP", "GateHP",
        "EquipeSkill_0", "EquipeSkill_1", "EquipeSkill_2", "EquipeSkill_3", "EquipeSkill_4", "EquipeSkill_5", "EquipeSkill_6",
        "Skill_Level", "AutoButtonShowFlg", "LevelUpUnitID", "UnitNum_0", "UnitNum_3",
        "NPCData0", "NPCData3", "NPCData9", "NPCData10", "NPCData11", "NPCData12", "NPCData13", "NPCData14", "NPCData15", "NPCData16",
        "NPCPlanCount_0", "NPCDoPlanID_0", "NPCPlanCount_1", "NPCDoPlanID_1", "NPCPlanCount_2", "NPCDoPlanID_2",
        "NPCPlanCount_3", "NPCDoPlanID_3", "NPCPlanCount_4", "NPCDoPlanID_4", "NPCPlanCount_5", "NPCDoPlanID_5",
        "NPCPlanCount_6", "NPCDoPlanID_6", "NPCPlanCount_7", "NPCDoPlanID_7",
        "JoinNPC_1", "JoinNPC_4", "FireRate",
        "SleepBunasTime", "SleepBunasGold",
        "GameDataInstance",
    ];

    [Fact]
    public void Writes_the_54_first_run_keys_once_each_in_order_with_the_marker_last_and_no_flush()
    {
        GetState.GameDataInstance();

        Assert.Equal(54, FirstRunKeys.Length);
        Assert.Equal(FirstRunKeys, Store.Log);
        // The log length and the number of distinct keys are both 54, so no key is written twice.
        Assert.Equal(54, Store.Keys.Count);
    }

    [Fact]
    public void Writes_the_first_run_values()
    {
        GetState.GameDataInstance();

        Assert.Equal(1000, Store.GetInt("GateHP"));
        Assert.Equal(1000, Store.GetInt("MaxGateHP"));
        Assert.Equal(3, Store.GetInt("FireRate"));
        // On a first run each equip slot holds its own number, so slot 3 holds skill 3.
        Assert.Equal(3, Store.GetInt("EquipeSkill_3"));
        Assert.Equal(6, Store.GetInt("EquipeSkill_6"));
        // Seven values, each followed by a colon, the last one included. The first is the
        // soldier's own number; the list builder reads the rest as posDataIndex, level,
        // equipeItemDataIndex, HPBairitu, ATKBairitu and kyoukaKaisuu.
        Assert.Equal("9:-1:0:-1:100:100:0:", Store.GetString("NPCData9"));
        Assert.Equal("16:-1:0:-1:100:100:0:", Store.GetString("NPCData16"));
        Assert.Equal("3:-1:0:-1:100:100:0:", Store.GetString("NPCData3"));
        Assert.Equal(-1, Store.GetInt("NPCDoPlanID_7"));
        Assert.Equal(-1, Store.GetInt("NPCPlanCount_0"));
        Assert.Equal(1, Store.GetInt("JoinNPC_1"));
        Assert.Equal(1, Store.GetInt("JoinNPC_4"));
        Assert.Equal(1, Store.GetInt("GraficLevel"));
        Assert.Equal(1, Store.GetInt("GameDataInstance"));
        Assert.Equal(60f, Store.GetFloat("BGMVol"));
        Assert.Equal(100f, Store.GetFloat("SEVol"));
        Assert.Equal(-1, Store.GetInt("LevelUpUnitID"));
        Assert.Equal(1, Store.GetInt("UnitNum_0"));
        Assert.Equal(1, Store.GetInt("UnitNum_3"));
        Assert.Equal("0", Store.GetString("SleepBunasGold"));
        // Stored as text because a tick count does not fit an int, and in the invariant culture so
        // that it does not depend on the machine's settings.
        Assert.Equal(Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), Store.GetString("SleepBunasTime"));
        Assert.Equal(100, Store.GetInt("planPower"));
    }

    /// <summary>
    /// Keys are case sensitive: planPower is written, PlanPower is not. Sound is left out too, and
    /// the sound controller fills it in when it finds none.
    /// </summary>
    [Theory]
    [InlineData("JoinNPC_0")]
    [InlineData("PlanPower")]
    [InlineData("NPCData1")]
    [InlineData("NPCData8")]
    [InlineData("UnitNum_1")]
    [InlineData("Sound")]
    [InlineData("haveGold")]
    public void Leaves_other_keys_absent(string key)
    {
        GetState.GameDataInstance();

        Assert.False(Store.HasKey(key));
    }
}
