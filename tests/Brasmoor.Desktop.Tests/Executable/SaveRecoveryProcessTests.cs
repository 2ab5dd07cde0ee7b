/*
 * Runs the game headless on a temporary folder and inspects the save.json, the set-aside copies
 * and the log it leaves there. Some tests let RunHeadless finish its frames; others start a
 * process, wait for a sign of life, kill it and read the save straight afterwards. FirstRunMarker
 * and AssertNoFaultLogged hold the shared checks, and both need the process to have ended first. A
 * save.json.corrupt-* file is the sign that the game rejected a save, so the kill tests require
 * that none exists.
 */
using System.Text;
using System.Text.Json;

namespace Brasmoor.Desktop.Tests;

/// <summary>
/// The built game and its save file: a fresh folder and an unreadable save both end in a game that runs and a
/// valid save, and a process killed at any moment leaves a save that the next start reads.
/// </summary>
public sealed class SaveRecoveryProcessTests : IDisposable
{
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    private readonly string folder = Directory.CreateTempSubdirectory("brasmoor-save-").FullName;

    private string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_fresh_folder_gets_a_valid_save_with_the_first_run_written()
    {
        var run = RunHeadless();

        Assert.Equal(0, run.ExitCode);
        run.AssertOnlyOwnMessages();
        Assert.Equal(1, FirstRunMarker(SavePath));
        Assert.Empty(Directory.GetFiles(folder, "save.json.corrupt-*"));
        AssertNoFaultLogged();
    }

    /// <summary>
    /// The cases fail at different depths: plain text, JSON cut off midway, well-formed JSON with a
    /// string where a number belongs, an array instead of an object at the root, raw bytes and an
    /// empty file.
    /// </summary>
    public static TheoryData<byte[]> UnreadableSaves() =>
    [
        Encoding.UTF8.GetBytes("this is no save"),
        Encoding.UTF8.GetBytes("{\"version\":1,\"values\":{\"haveGold\":{\"i\":12"),
        Encoding.UTF8.GetBytes("{\"version\":1,\"values\":{\"haveGold\":{\"i\":\"many\"}}}"),
        Encoding.UTF8.GetBytes("[1, 2, 3]"),
        [0xFF, 0xFE, 0x00, 0x01, 0x80, 0x9F],
        [],
    ];

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void An_unreadable_save_is_set_aside_untouched_and_the_game_starts_on_a_fresh_one(byte[] garbage)
    {
        File.WriteAllBytes(SavePath, garbage);

        var run = RunHeadless();

        Assert.Equal(0, run.ExitCode);
        // Exactly one copy may exist, and it must match the input byte for byte; the original path
        // must by then hold a new, valid save.
        var setAside = Assert.Single(Directory.GetFiles(folder, "save.json.corrupt-*"));
        Assert.Equal(garbage, File.ReadAllBytes(setAside));
        Assert.Equal(1, FirstRunMarker(SavePath));
        AssertNoFaultLogged();
    }

    [Fact]
    public void A_process_killed_while_it_plays_leaves_a_save_the_next_start_reads()
    {
        // The folder is kept between rounds, so the second and third start on the save that the
        // killed process before them left. The pauses after the file is seen are 0, 150 and 300
        // ms.
        for (var kill = 0; kill < 3; kill++)
        {
            // A million frames keep the process from finishing by itself before the kill.
            using var process = GameProcess.Start(
                ["--data-dir", folder, "--headless", "--frames", "1000000", "--seed", (kill + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)],
                NoDisplay);
            // The first frame's end writes the first-run values; kill at a different moment after that each time.
            Assert.True(WaitFor(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)), "no save was written");
            Thread.Sleep(150 * kill);
            process.Kill(entireProcessTree: true);
            // Kill only requests the end; waiting makes sure the process no longer writes when the
            // save is read.
            process.WaitForExit();

            Assert.Equal(1, FirstRunMarker(SavePath));
        }
        var next = RunHeadless();
        Assert.Equal(0, next.ExitCode);
        // A set-aside copy here would mean that a start had found a killed process's save
        // unreadable.
        Assert.Empty(Directory.GetFiles(folder, "save.json.corrupt-*"));
    }

    [Theory]
    [InlineData(true, "Home")]
    [InlineData(false, "Opning_0")]
    public void A_process_killed_in_the_hub_or_the_story_keeps_what_was_saved_and_starts_there_again(bool openingSeen, string scene)
    {
        // The fragment opens with a comma because it is appended after haveGold, inside "values";
        // the empty string leaves the JSON valid without the flag.
        var seen = openingSeen ? ""","OpningFlg":{"i":1}""" : "";
        File.WriteAllText(SavePath, "{\"version\":1,\"values\":{\"GameDataInstance\":{\"i\":1},\"haveGold\":{\"i\":4321}" + seen + "}}");
        for (var kill = 0; kill < 3; kill++)
        {
            using var process = GameProcess.Start(["--data-dir", folder, "--headless", "--frames", "1000000"], NoDisplay);
            var log = Path.Combine(folder, "brasmoor.log");
            // The save exists before the start here, so its presence says nothing; the language
            // line in the log serves as the sign instead.
            Assert.True(WaitFor(() => File.Exists(log) && File.ReadAllText(log).Contains("language:", StringComparison.Ordinal), TimeSpan.FromSeconds(30)),
                "the game did not start");
            Thread.Sleep(100 + 200 * kill);
            process.Kill(entireProcessTree: true);
            process.WaitForExit();

            // Parse throws on a half-written file, so reading the save is a check in itself.
            using var save = JsonDocument.Parse(File.ReadAllBytes(SavePath));
            var values = save.RootElement.GetProperty("values");
            Assert.Equal(4321, values.GetProperty("haveGold").GetProperty("i").GetInt32());
            // The flag must be neither lost nor added: it is present only if the test wrote it.
            Assert.Equal(openingSeen, values.TryGetProperty("OpningFlg", out _));
        }
        // No --scene is given, so the scene named in the log below follows from the save alone.
        var next = GameProcess.Run(["--headless", "--frames", "120", "--data-dir", folder], NoDisplay);
        Assert.Equal(0, next.ExitCode);
        Assert.Empty(Directory.GetFiles(folder, "save.json.corrupt-*"));
        Assert.Contains($"headless: ran 120 frames of scene {scene}", File.ReadAllText(Path.Combine(folder, "brasmoor.log")));
    }

    /// <summary>
    /// AssertNoFaultLogged looks for this frame count in the log, so change the 600 in both places.
    /// </summary>
    private GameRun RunHeadless() => GameProcess.Run(["--headless", "--frames", "600", "--data-dir", folder], NoDisplay);

    /// <summary>The save's "GameDataInstance" int, which the first scene writes once a store is fresh.</summary>
    private static int FirstRunMarker(string path)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(path));
        // GetProperty throws if a name is missing, so a save without the version or the marker
        // fails the test instead of giving 0.
        Assert.Equal(1, save.RootElement.GetProperty("version").GetInt32());
        return save.RootElement.GetProperty("values").GetProperty("GameDataInstance").GetProperty("i").GetInt32();
    }

    private void AssertNoFaultLogged()
    {
        var log = File.ReadAllLines(Path.Combine(folder, "brasmoor.log"));
        // A line counts as a fault if "error: " opens it or follows a space.
        Assert.DoesNotContain(log, line => line.Contains(" error: ", StringComparison.Ordinal) || line.StartsWith("error: ", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("headless: ran 600 frames of scene Opning_0", StringComparison.Ordinal));
    }

    /// <summary>
    /// Tests the condition before the deadline, so it is tried at least once, then about every 10
    /// ms. An exception from the condition ends the wait and reaches the caller.
    /// </summary>
    private static bool WaitFor(Func<bool> done, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (!done())
        {
            if (DateTime.UtcNow > until)
            {
                return false;
            }

            Thread.Sleep(10);
        }
        return true;
    }
}
