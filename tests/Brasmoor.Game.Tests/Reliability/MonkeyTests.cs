using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>No input sequence throws: minutes of random play in every scene, on a good save and on a bad one.</summary>
public sealed class MonkeyTests
{
    private const int Minutes = 60;

    public static TheoryData<string, int, string> Sessions()
    {
        var sessions = new TheoryData<string, int, string>();
        // Scene "Main" has sessions of its own below, shorter, more of them and past the tutorials; these start
        // on a new installation, tutorial pages and all.
        foreach (var scene in MonkeyRun.GameSceneNames().Where(name => name != GameScenes.Main))
        {
            foreach (var (seed, language) in new[] { (1, "ja"), (2, "en"), (3, "ja"), (4, "en") })
            {
                sessions.Add(scene, seed, language);
            }
        }
        return sessions;
    }

    [Theory]
    [MemberData(nameof(Sessions))]
    public void Ten_minutes_of_random_play_never_fault(string scene, int seed, string language)
    {
        var session = MonkeyRun.Play(scene, seed, 10 * Minutes, language: language);
        if (scene is OpeningScene.Name or ThroneRoomScene.Name)
        {
            // A story told to its end moves on, or, while the scene after it does not exist, stays behind its fade.
            Assert.True(session.Visited.Any(v => !v.StartsWith(scene + " ", StringComparison.Ordinal))
                || session.Runtime.Objects.FindByName(StoryTeller.FadeName) is { IsActive: true }, "the story never came to its end");
            return;
        }

        // A session that never got past the home base, or never saw the game reload its scene, proves little.
        Assert.Contains($"{GameScenes.Main} {GlobalParam.STEP.GAME}", session.Visited);
        Assert.True(session.SceneBuilds >= 2, "the scene was never reloaded");
    }

    public static TheoryData<int, string> BattleSessions()
    {
        var sessions = new TheoryData<int, string>();
        for (var seed = 21; seed <= 32; seed++)
        {
            sessions.Add(seed, seed % 2 == 0 ? "ja" : "en");
        }
        return sessions;
    }

    [Theory]
    [MemberData(nameof(BattleSessions))]
    public void Two_minutes_of_random_play_past_the_tutorials_spend_a_third_in_battle_and_clear_a_day(int seed, string language)
    {
        var session = MonkeyRun.Play(GameScenes.Main, seed, 2 * Minutes, PastTheTutorials(), language, favourStart: true);

        Assert.True(session.BattleFrames * 3 >= session.Frames, $"only {session.BattleFrames} of {session.Frames} frames in battle");
        Assert.True(session.DaysCleared >= 1, "no day was cleared");
    }

    /// <summary>A store on which every tutorial page has been read, as a player's after the first days.</summary>
    private static MemoryPreferenceStore PastTheTutorials()
    {
        var store = new MemoryPreferenceStore();
        for (var topic = 0; topic <= TutorialTopic.TUTORIAL_ICE_ARROW; topic++)
        {
            store.SetInt(SaveKeys.TrainingTyutorealFlg[topic], 1);
        }
        for (var flag = 0; flag < 4; flag++)
        {
            store.SetInt(SaveKeys.Tyutoreal_[flag], 1);
        }
        return store;
    }

    [Theory]
    [InlineData(6, "en")]
    [InlineData(7, "ja")]
    public void Five_minutes_of_random_play_with_the_debug_panel_never_fault(int seed, string language)
    {
        var session = MonkeyRun.Play(GameScenes.Main, seed, 5 * Minutes, language: language, debugPanel: true);

        Assert.Contains("DebugToggle", session.PressedButtons);
    }

    [Theory]
    [InlineData(8, "ja")]
    [InlineData(9, "en")]
    public void Five_minutes_of_random_play_in_the_ending_never_fault(int seed, string language)
    {
        var session = MonkeyRun.Play(OpeningScene.Name, seed, 5 * Minutes, language: language, arrange: static () => GlobalParam.endingFlg = true);

        Assert.Contains(StoryTeller.EndingButtonName, session.PressedButtons);
    }

    // Each of these seeds once found a fault: 2 a relic level and 11 a soldier count placing soldiers without end,
    // 7 a charge level beyond the skills. (The smaller tests beside this one hold the others.)
    [Theory]
    [InlineData(2, "en")]
    [InlineData(7, "ja")]
    [InlineData(11, "ja")]
    public void Random_play_on_a_save_of_wild_values_never_faults(int seed, string language) =>
        MonkeyRun.Play(GameScenes.Main, seed, 60, GarbageSave.Fill(seed), language);

    [Theory]
    [InlineData(OpeningScene.Name, 3, "ja")]
    [InlineData(OpeningScene.Name, 5, "en")]
    [InlineData(ThroneRoomScene.Name, 3, "en")]
    [InlineData(ThroneRoomScene.Name, 5, "ja")]
    public void Random_play_in_the_story_on_a_save_of_wild_values_never_faults(string scene, int seed, string language) =>
        MonkeyRun.Play(scene, seed, 90, GarbageSave.Fill(seed), language);
}
