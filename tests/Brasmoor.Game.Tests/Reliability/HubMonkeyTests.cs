/*
 * Plays seeded random sessions that start in the hub and checks that the game survives them. Each
 * test prepares a store and hands it to MonkeyRun.Play, which itself fails on an exception, a
 * logged error or a hang. The good-save test then reads the same store back, so its checks judge
 * what the play left there, while the wild-save test relies on Play alone.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>Random play that starts in the hub: with every window open to it on a good save, and on a save of wild values.</summary>
public sealed class HubMonkeyTests
{
    /// <summary>A save well into the game: the opening seen, every hub page read, gold and clear points to spend.</summary>
    private static MemoryPreferenceStore GoodSave()
    {
        var store = new MemoryPreferenceStore();
        // Installed before the two calls below, which take no store and so depend on the services.
        // The values set after them win over anything they write.
        GameServices.Use(new RuntimeServices { Store = store });
        GlobalParam.ApplyStartValues();
        GetState.GameDataInstance();
        store.SetInt(SaveKeys.OpningFlg, 1);
        store.SetInt(SaveKeys.EndingFlg, 1);
        store.SetInt(SaveKeys.ReviewWindowFlg, 1);
        for (var topic = 0; topic <= TutorialTopic.TUTORIAL_RELICS; topic++)
        {
            store.SetInt(SaveKeys.TrainingTyutorealFlg[topic], 1);
        }
        store.SetInt(SaveKeys.haveGold, 50_000);
        store.SetInt(SaveKeys.haveClearPoint, 20_000);
        store.SetInt(SaveKeys.GateHP, 300);
        store.SetInt(SaveKeys.stageNum, 12);
        return store;
    }

    [Theory]
    [InlineData(21, "ja")]
    [InlineData(22, "en")]
    [InlineData(23, "ja")]
    public void Random_play_in_the_hub_on_a_good_save_never_faults_and_leaves_a_save_play_can_reach(int seed, string language)
    {
        var store = GoodSave();
        var session = MonkeyRun.Play(GameScenes.Home, seed, 3 * 60, store, language);

        // Without this check, a session that never got as far as a yes-or-no choice would pass
        // unnoticed.
        Assert.Contains(session.PressedButtons, static b => b is "YesButton" or "NoButton");
        Assert.True(store.GetInt(SaveKeys.haveGold) >= 0);
        Assert.True(store.GetInt(SaveKeys.haveClearPoint) >= 0);
        Assert.True(store.GetInt(SaveKeys.GateHP) <= store.GetInt(SaveKeys.MaxGateHP));
        Assert.True(store.GetInt(SaveKeys.IncomeGoldLevel) >= 0);
        var powers = GameData.ClearPowerData;
        for (var row = 0; row < powers.GetLength(0); row++)
        {
            // Both ends are allowed: with a maximum of 3, levels 0 and 3 pass and 4 fails.
            Assert.InRange(store.GetInt(SaveKeys.ClearPower[powers[row, ClearPowerColumn.powerID]]), 0, powers[row, ClearPowerColumn.powerMaxLevel]);
        }
    }

    [Theory]
    [InlineData(2, "en")]
    [InlineData(7, "ja")]
    [InlineData(11, "ja")]
    [InlineData(13, "en")]
    public void Random_play_in_the_hub_on_a_save_of_wild_values_never_faults(int seed, string language)
    {
        var store = GarbageSave.Fill(seed);
        // Replaces whatever the fill stored here, so the opening counts as seen.
        store.SetInt(SaveKeys.OpningFlg, 1);
        MonkeyRun.Play(GameScenes.Home, seed, 90, store, language);
    }
}
