namespace Brasmoor.Game.Tests.Reliability;

/// <summary>No input sequence throws: minutes of random play in every scene, on a good save and on a bad one.</summary>
public sealed class MonkeyTests
{
    private const int Minutes = 60;

    public static TheoryData<string, int, string> Sessions()
    {
        var sessions = new TheoryData<string, int, string>();
        foreach (var scene in MonkeyRun.GameSceneNames())
        {
            foreach (var (seed, language) in new[] { (1, "ja"), (2, "en"), (3, "ja") })
                sessions.Add(scene, seed, language);
        }
        return sessions;
    }

    [Theory]
    [MemberData(nameof(Sessions))]
    public void Five_minutes_of_random_play_never_fault(string scene, int seed, string language) =>
        MonkeyRun.Play(scene, seed, 5 * Minutes, language: language);

    [Theory]
    [InlineData(11, "ja")]
    [InlineData(12, "en")]
    public void Random_play_on_a_save_of_wild_values_never_faults(int seed, string language) =>
        MonkeyRun.Play(GameScenes.Main, seed, 2 * Minutes, GarbageSave.Fill(seed), language);
}
