namespace Brasmoor.Bench;

/// <summary>
/// Headless benchmarks; each prints its figures. Pick some by name, or run all; options (from the first
/// "--" on) go to each of them: <c>dotnet run -c Release --project bench/Brasmoor.Bench -- physics --steps 500</c>.
/// </summary>
public static class Program
{
    private static readonly Dictionary<string, Action<string[]>> Benchmarks = new()
    {
        ["engine"] = _ => EngineFrameBenchmark.Run(),
        ["physics"] = PhysicsBenchmark.Run,
        ["battle"] = BattleDayBenchmark.Run,
    };

    public static int Main(string[] args)
    {
        var firstOption = Array.FindIndex(args, a => a.StartsWith("--", StringComparison.Ordinal));
        var names = firstOption < 0 ? args : args[..firstOption];
        var options = firstOption < 0 ? [] : args[firstOption..];
        foreach (var name in names.Length == 0 ? [.. Benchmarks.Keys] : names)
        {
            if (!Benchmarks.TryGetValue(name, out var run))
            {
                Console.Error.WriteLine($"Unknown benchmark '{name}'. Known: {string.Join(", ", Benchmarks.Keys)}");
                return 2;
            }
            run(options);
        }
        return 0;
    }
}
