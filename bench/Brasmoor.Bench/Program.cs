namespace Brasmoor.Bench;

/// <summary>Headless benchmarks; each prints its figures. Pick one by name, or run all.</summary>
public static class Program
{
    private static readonly Dictionary<string, Action> Benchmarks = new()
    {
        ["engine"] = EngineFrameBenchmark.Run,
    };

    public static int Main(string[] args)
    {
        var names = args.Length == 0 ? [.. Benchmarks.Keys] : args;
        foreach (var name in names)
        {
            if (!Benchmarks.TryGetValue(name, out var run))
            {
                Console.Error.WriteLine($"Unknown benchmark '{name}'. Known: {string.Join(", ", Benchmarks.Keys)}");
                return 2;
            }
            run();
        }
        return 0;
    }
}
