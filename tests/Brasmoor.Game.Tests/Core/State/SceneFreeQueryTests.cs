/*
 * Replays the store-to-GlobalParam part of a scene load by hand and checks that the GetState
 * queries then give first-run figures with no scene present. The load step must come first,
 * because the soldier and experience queries use the day table and day count it sets.
 */
namespace Brasmoor.Game.Tests;

public sealed class SceneFreeQueryTests : StateTest
{
    // The store-to-run-state steps of scene "Main"'s load, without the scene.
    private void LoadLikeSceneMain()
    {
        GlobalParam.lowEffFlg = SaveStore.GetInt(SaveKeys.LowEff) != 0;
        // The marker key limits the first-run setup to a store that lacks it. It has to run before
        // the reads below, which pick up the values it stores.
        if (!SaveStore.HasKey(SaveKeys.GameDataInstance))
        {
            GetState.GameDataInstance();
        }

        GlobalParam.nextStep = GlobalParam.STEP.TITLE;
        GlobalParam.clearCount = SaveStore.GetInt(SaveKeys.clearCount);
        GlobalParam.tmpAreaData = GetState.AreaDataOfLevel(SaveStore.GetInt(SaveKeys.DifficultLevel));
        GlobalParam.MaxGateHP = SaveStore.GetInt(SaveKeys.MaxGateHP);
        GlobalParam.GateHP = SaveStore.GetInt(SaveKeys.GateHP);
        GlobalParam.tmpGateHP = GlobalParam.GateHP;
        // Both lookups need the table and the day set above. Column 0 of the day's row holds the
        // wave count and column 4 the stage number.
        GlobalParam.maxWaveCount = GlobalParam.tmpAreaData[GlobalParam.clearCount, 0];
        GlobalParam.stageNum = GlobalParam.tmpAreaData[GlobalParam.clearCount, 4];
        GlobalParam.gameSpeed = 1f;
        GlobalParam.haveGold = SaveStore.GetInt(SaveKeys.haveGold);
        GlobalParam.nowExp = SaveStore.GetInt(SaveKeys.nowExp);
    }

    [Fact]
    public void A_fresh_store_loaded_as_scene_main_gives_the_heroines_first_stats()
    {
        LoadLikeSceneMain();

        Assert.Equal([1000f, 0.25f, 10f, 0f, 0f], GetState.GetPlayerStatsu());
        Assert.Equal((1000, 1000, 1, 0, 0), (GlobalParam.MaxGateHP, GlobalParam.GateHP, GlobalParam.maxWaveCount, GlobalParam.stageNum, GlobalParam.haveGold));
        Assert.Equal([84f, 5f, 5f, 0.75f, 4.5f, 0f], GetState.GetNPCStatsu(UnitType.FIGHTER));
        Assert.Equal(5, GetState.GetEXP(GlobalParam.stageNum, 7));
        // The marker is now stored, so a second load would skip the setup and keep the progress.
        Assert.Equal(1, Store.GetInt("GameDataInstance"));
    }
}
