namespace Brasmoor.Bench;

/// <summary>Picks a benchmark by name: <c>dotnet run -c Release --project bench/Brasmoor.Bench -- physics</c>.</summary>
public static class Program
{
    private static readonly Dictionary<string, Func<string[], int>> Benchmarks = new(StringComparer.OrdinalIgnoreCase)
    {
        ["physics"] = PhysicsBenchmark.Run,
    };

    public static int Main(string[] args)
    {
        if (args.Length > 0 && Benchmarks.TryGetValue(args[0], out var run))
        {
            return run(args[1..]);
        }
        Console.Error.WriteLine($"Usage: Brasmoor.Bench <{string.Join('|', Benchmarks.Keys)}> [options]");
        return 2;
    }
}
