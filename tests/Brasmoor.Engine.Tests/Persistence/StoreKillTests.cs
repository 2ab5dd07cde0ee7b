using System.Diagnostics;

namespace Brasmoor.Engine.Tests;

/// <summary>
/// Kills a process in the middle of saving, again and again: the file must always load without
/// trouble and hold a state that was saved whole, never a mix of two saves.
/// </summary>
public sealed class StoreKillTests : IDisposable
{
    private const int Slots = 40;
    private const int Kills = 6;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_killed_writer_leaves_a_whole_saved_state()
    {
        // A new seed each run tries new moments; a failure names it, so the same delays can be replayed.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var progress = 0L;
        for (var kill = 0; kill < Kills; kill++)
        {
            var delay = random.Next(0, 150);
            try
            {
                await RunChildAndKill(TimeSpan.FromMilliseconds(delay));

                var log = new List<string>();
                var store = new FilePreferenceStore(folder.Path, log.Add);
                Assert.Empty(log);
                var saved = AssertConsistent(store);
                // The child saved at least once more before it was killed.
                Assert.True(saved > progress, $"no progress: {saved} <= {progress}");
                progress = saved;
            }
            catch (Xunit.Sdk.XunitException failure)
            {
                throw new Xunit.Sdk.XunitException($"seed {seed}, kill {kill} after {delay} ms: {failure.Message}");
            }
        }
    }

    private async Task RunChildAndKill(TimeSpan delay)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "Brasmoor.StoreChild.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { child, folder.Path, Slots.ToString() },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.True(line == "saving", $"child did not start saving: {line}");
            await Task.Delay(delay);
            Assert.False(process.HasExited, "child stopped on its own");
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
        Assert.Equal("", await errors);
    }

    /// <summary>Checks the shape "slots 0..i at generation g, the rest at g - 1"; returns the number of saved steps.</summary>
    private static long AssertConsistent(FilePreferenceStore store)
    {
        var generation = store.GetInt("n0");
        var done = 0;
        while (done < Slots && store.GetInt($"n{done}") == generation)
        {
            done++;
        }

        for (var slot = 0; slot < Slots; slot++)
        {
            var expected = slot < done ? generation : generation - 1;
            Assert.Equal(expected, store.GetInt($"n{slot}"));
            if (expected == 0)
            {
                Assert.False(store.HasKey($"f{slot}") || store.HasKey($"s{slot}"));
                continue;
            }
            Assert.Equal(expected + 0.1f, store.GetFloat($"f{slot}"));
            Assert.Equal($"第{expected}世代 \"{expected}\"", store.GetString($"s{slot}"));
        }
        return ((long)generation - 1) * Slots + done;
    }
}
