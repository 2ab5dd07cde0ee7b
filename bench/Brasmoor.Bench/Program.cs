namespace Brasmoor.Bench;

/// <summary>
/// Headless benchmarks; each prints its figures. Pick some by name, or run all; options (from the first
/// "--" on) go to each of them: <c>dotnet run -c Release --project bench/Brasmoor.Bench -- physics --steps 500</c>.
/// </summary>
public static class Program
{
    // Each returns its exit code: a battle day that does not end by itself fails the run.
    private static readonly Dictionary<string, Func<string[], int>> Benchmarks = new()
    {
        ["engine"] = _ =>
        {
            EngineFrameBenchmark.Run();
            return 0;
        },
        ["physics"] = options =>
        {
            PhysicsBenchmark.Run(options);
            return 0;
        },
        ["battle"] = BattleDayBenchmark.Run,
    };

    public static int Main(string[] args)
    {
        // The engine benchmarks lay out canvases without the game's scenes; they use the game's portrait space too.
        Brasmoor.Game.GameScenes.UseReferenceSpace();
        var firstOption = Array.FindIndex(args, a => a.StartsWith("--", StringComparison.Ordinal));
        var names = firstOption < 0 ? args : args[..firstOption];
        var options = firstOption < 0 ? [] : args[firstOption..];
        var exitCode = 0;
        foreach (var name in names.Length == 0 ? [.. Benchmarks.Keys] : names)
        {
            if (!Benchmarks.TryGetValue(name, out var run))
            {
                Console.Error.WriteLine($"Unknown benchmark '{name}'. Known: {string.Join(", ", Benchmarks.Keys)}");
                return 2;
            }
            exitCode = Math.Max(exitCode, run(options));
        }
        return exitCode;
    }
}
