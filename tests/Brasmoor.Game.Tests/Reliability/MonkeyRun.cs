using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// One monkey session: a fresh process's run state, the game's scenes on a headless host whose faults are not
/// contained, so the first exception ends the session and fails it, and a watch on the log for fault lines.
/// </summary>
internal static class MonkeyRun
{
    public const int FramesPerSecond = 60;

    /// <summary>Far above what a session takes: only a game stuck in a frame, or piling up work each frame, reaches it.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(60);

    /// <param name="arrange">Sets the run state the session starts from, after it is reset.</param>
    /// <param name="favourStart">The driver presses the start button more often than any other.</param>
    public static MonkeyDriver Play(string scene, int seed, int seconds, IPreferenceStore? store = null, string language = "ja", bool debugPanel = false,
        Action? arrange = null, bool favourStart = false)
    {
        var host = SceneFixture.Game(seed, language, debugPanel: debugPanel, store: store).Host;
        arrange?.Invoke();
        Assert.False(host.Runtime.Services.ContainFaults);
        var faults = new List<string>();
        host.Runtime.Log.AddSink(line =>
        {
            if (line.StartsWith("error:", StringComparison.Ordinal))
            {
                faults.Add(line);
            }
        });
        var driver = new MonkeyDriver(host, seed, favourStart);
        Exception? fault = null;
        // On a thread of its own, so a game stuck in a loop fails the test instead of stopping the run.
        var session = new Thread(() =>
        {
            try
            {
                host.Start(scene);
                driver.Run((long)seconds * FramesPerSecond);
            }
            catch (Exception e)
            {
                fault = e;
            }
        })
        { IsBackground = true };
        session.Start();
        var what = $"scene {scene}, seed {seed}, {language}";
        Assert.True(session.Join(HangLimit), $"{what}: still running after {HangLimit.TotalSeconds} s, stuck in a frame or slowed to a crawl, after\n{driver.Trail}");
        if (fault is not null)
        {
            Assert.Fail($"{what}: {fault.GetType().Name} at frame {host.Runtime.Time.FrameCount} after\n{driver.Trail}\n{fault}");
        }

        Assert.True(faults.Count == 0, $"{what}: logged\n{string.Join("\n", faults)}\nafter\n{driver.Trail}");
        return driver;
    }

    /// <summary>The scenes the game registers.</summary>
    public static IEnumerable<string> GameSceneNames()
    {
        var host = new HeadlessHost(register: GameScenes.Register);
        return [.. host.Runtime.Scenes.Names];
    }
}
