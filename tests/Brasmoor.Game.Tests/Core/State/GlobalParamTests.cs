/*
 * Fixes the start values of the static game state and checks that GlobalParam.ApplyStartValues
 * brings them back. The fields are static and shared by the whole program, so a value left over
 * from one run would leak into the next unless the reset covers it.
 */
namespace Brasmoor.Game.Tests;

public sealed class GlobalParamTests : StateTest
{
    [Fact]
    public void Steps_start_at_title_not_none()
    {
        Assert.Equal(GlobalParam.STEP.TITLE, GlobalParam.nowStep);
        Assert.Equal(GlobalParam.STEP.TITLE, GlobalParam.nextStep);
        // NONE is -1, so the default of the enum, 0, is a real step. NUM comes right after the
        // last step, WAVEEND, and serves as the count.
        Assert.Equal(-1, (int)GlobalParam.STEP.NONE);
        Assert.Equal(7, (int)GlobalParam.STEP.WAVEEND);
        Assert.Equal(8, (int)GlobalParam.STEP.NUM);
    }

    [Fact]
    public void Limits_and_constants_take_their_start_values()
    {
        Assert.Equal(
            (200, 9, 20, 1000000, 100, 103, 10, 28, 10),
            (GlobalParam.haveMaxItemNum, GlobalParam.UnitMaxNum, GlobalParam.ItemMaxNum, GlobalParam.itemLoopCount,
             GlobalParam.haveSkillNum, GlobalParam.haveMaxSkillNum, GlobalParam.BossCount, GlobalParam.maxFrontUnitNum,
             GlobalParam.baseFirePowe));
        Assert.Equal(0.3f, GlobalParam.baseFireRate);
        Assert.Equal(0.02f, GlobalParam.comboBairitu);
        Assert.Equal([0, 10, 20, 30, 40, 50], GlobalParam.defaltEqipeItemID);
        Assert.Equal([1, 4, 2, 8, 3, 6, 10, 15, 8, 4, 3], GlobalParam.defaltRnkEnemyCost);
        Assert.Equal(0f, GlobalParam.gameSpeed);
        Assert.Equal(0, GlobalParam.MaxHP);
    }

    [Fact]
    public void Arrays_start_empty_with_their_lengths()
    {
        // Comparing with a new array checks the length and that the elements hold their default,
        // in one go.
        Assert.Equal(new bool[3], GlobalParam.windowOpenFlg);
        Assert.Equal(new int[26], GlobalParam.rericAbirty);
        Assert.Equal(new int[3], GlobalParam.useItemNum);
        Assert.Equal(new int[3], GlobalParam.getItem);
        Assert.Equal(new int[10], GlobalParam.debaffNum);
        // One entry per soldier-type row of the table, not per UnitMaxNum (both are 9).
        Assert.Equal(PlayerData.NPCDatas.GetLength(0), GlobalParam.deadUnitNum.Length);
        Assert.Equal(9, GlobalParam.deadUnitNum.Length);
        Assert.Null(GlobalParam.tmpAreaData);
    }

    [Fact]
    public void Resetting_the_run_state_restores_every_start_value_with_fresh_arrays()
    {
        // Keeps the old array so that the test can tell a new array from one that was cleared in
        // place.
        var oldLocks = GlobalParam.windowOpenFlg;
        GlobalParam.nowStep = GlobalParam.STEP.GAME;
        GlobalParam.haveMaxItemNum = 5;
        GlobalParam.gameSpeed = 1.5f;
        // Set through WindowLock, yet expected to be cleared by the reset of GlobalParam.
        WindowLock.Busy = true;
        GlobalParam.rericAbirty[24] = 40;
        GlobalParam.tmpAreaData = GameData.AreaData3;

        GlobalParam.ApplyStartValues();

        Assert.Equal(GlobalParam.STEP.TITLE, GlobalParam.nowStep);
        Assert.Equal(200, GlobalParam.haveMaxItemNum);
        Assert.Equal(0f, GlobalParam.gameSpeed);
        // The reset replaces the array, so code that holds on to the old reference no longer sees
        // the current locks. Read it through GlobalParam each time.
        Assert.NotSame(oldLocks, GlobalParam.windowOpenFlg);
        Assert.False(WindowLock.Busy);
        Assert.Equal(0, GlobalParam.rericAbirty[24]);
        Assert.Null(GlobalParam.tmpAreaData);
    }
}
