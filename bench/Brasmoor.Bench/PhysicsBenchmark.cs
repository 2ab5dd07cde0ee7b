using System.Diagnostics;
using Brasmoor.Engine;

namespace Brasmoor.Bench;

/// <summary>
/// The cost of one fixed step (fixed-step hooks and physics) in a crowded battle: the median over the
/// measured steps at 100, 200 and 400 fighters with 600 arrows, and how it grows with the fighters.
/// The field widens with the fighters (50 wide at 400), so that the crowd at the barricade stands equally deep
/// and the growth shows the cost of the method, not of a denser crowd; --fixed-width keeps it 50 wide throughout.
/// Each count is run several times on a fresh battle and the run with the lowest median is shown, so that
/// other work on the machine weighs less. Options: --steps N (default 1000), --warmup N (default 200),
/// --arrows N (default 600), --runs N (default 3), --fighters N (only that count), --fixed-width.
/// </summary>
internal static class PhysicsBenchmark
{
    private static readonly int[] FighterCounts = [100, 200, 400];

    public static void Run(string[] args)
    {
        var steps = Option(args, "--steps", 1000);
        var warmup = Option(args, "--warmup", 200);
        var arrows = Option(args, "--arrows", 600);
        var runs = Option(args, "--runs", 3);
        var fixedWidth = args.Contains("--fixed-width");
        Console.WriteLine($"Physics: {arrows} arrows, {steps} fixed steps of {FrameClock.FixedStep} s after {warmup} warm-up steps, best of {runs} runs, "
            + (fixedWidth ? $"field {BattleField.FullWidth} wide" : $"field {BattleField.FullWidth / 400f} wide per fighter"));
        Console.WriteLine($"{"fighters",8} {"median ms",10} {"mean ms",9} {"p95 ms",8} {"max ms",8} {"contacts",9} {"us/contact",11} {"bytes/step",11}");
        var medians = new List<double>();
        var only = Option(args, "--fighters", 0);
        foreach (var fighters in only > 0 ? [only] : FighterCounts)
        {
            var width = fixedWidth ? BattleField.FullWidth : BattleField.FullWidth * fighters / 400f;
            var result = Enumerable.Range(0, runs).Select(_ => RunBattle(fighters, arrows, width, steps, warmup)).MinBy(r => r.Median);
            medians.Add(result.Median);
            Console.WriteLine($"{fighters,8} {result.Median,10:F3} {result.Mean,9:F3} {result.P95,8:F3} {result.Max,8:F3} {result.Contacts,9} {result.Median * 1000 / Math.Max(1, result.Contacts),11:F3} {result.BytesPerStep,11:F0}");
        }
        if (medians.Count > 1)
        {
            Console.WriteLine($"Growth from {FighterCounts[0]} to {FighterCounts[^1]} fighters: x{medians[^1] / medians[0]:F2} (fighters x{FighterCounts[^1] / FighterCounts[0]})");
        }
    }

    private static Result RunBattle(int fighters, int arrows, float width, int steps, int warmup)
    {
        var runtime = BattleField.Build(fighters, arrows, width, seed: 1);
        for (var i = 0; i < warmup; i++)
        {
            runtime.RunFrame(FrameClock.FixedStep);
        }
        var times = new double[steps];
        var contacts = 0L;
        GC.Collect();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.RunFrame(FrameClock.FixedStep);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            contacts += runtime.Physics.ContactCount;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new Result(
            Median: times[steps / 2],
            Mean: times.Average(),
            P95: times[(int)(steps * 0.95)],
            Max: times[^1],
            Contacts: contacts / steps,
            BytesPerStep: (double)allocated / steps);
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var value) && value > 0 ? value : fallback;
    }

    private readonly record struct Result(double Median, double Mean, double P95, double Max, long Contacts, double BytesPerStep);
}
