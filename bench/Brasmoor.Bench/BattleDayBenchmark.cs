using System.Diagnostics;
using Brasmoor.Engine;
using Brasmoor.Game;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Bench;

/// <summary>
/// The whole game headless on its heaviest day, the last of the sixth level (seven waves and six rushes): the
/// start button pressed, then 1/60 s frames in automatic mode until the last wave is over. The save is a
/// late-game one, strong enough to see the day through, with a barricade that cannot fall, so the waves keep
/// coming. Nothing helps the heroine: a day that does not end by itself fails the benchmark. Prints the median
/// and 95th-percentile cost of a frame and how much faster than real time the day runs.
/// The day is played --runs times (default 3) in one process: the first run includes compiling the code on first
/// use, the later ones show the simulation alone. Options: --seed N (default 1), --max-seconds N of simulated time
/// (default 1800), --runs N; --write-save DIR only writes the save into DIR, to play the day in the window;
/// --every-day plays each day of every level once on the same save and names every day that does not end.
/// </summary>
internal static class BattleDayBenchmark
{
    private const float FrameSeconds = 1f / 60f;
    private const int LastLevel = 5;

    private static readonly int[][,] Levels = [GameData.AreaData0, GameData.AreaData1, GameData.AreaData2, GameData.AreaData3, GameData.AreaData4, GameData.AreaData5];

    public static int Run(string[] args)
    {
        var seed = Option(args, "--seed", 1);
        var maxSeconds = Option(args, "--max-seconds", 1800);
        if (Array.IndexOf(args, "--write-save") is var at && at >= 0 && at + 1 < args.Length)
        {
            WriteSave(args[at + 1]);
            return 0;
        }
        if (Array.IndexOf(args, "--every-day") >= 0)
        {
            return EveryDay(seed, maxSeconds);
        }
        var runs = Math.Max(1, Option(args, "--runs", 3));
        var speedUps = new List<double>();
        var failed = 0;
        for (var run = 1; run <= runs; run++)
        {
            Console.Write(run == 1 ? "First run (code compiled on first use): " : $"Run {run}: ");
            var day = RunDay(LastLevel, HeaviestDay(), seed, maxSeconds);
            Print(day, frameTimes: true);
            speedUps.Add(day.SpeedUp);
            failed += day.Ended ? 0 : 1;
        }
        if (runs > 1)
        {
            var later = speedUps.Skip(1).Order().ToArray();
            Console.WriteLine($"Speed-up over real time: {speedUps[0]:F0}x on the first run, {later[later.Length / 2]:F0}x median of the {later.Length} later run(s), best {later[^1]:F0}x");
        }
        if (failed > 0)
        {
            Console.WriteLine($"FAILED: the day did not end by itself in {failed} of {runs} run(s)");
            return 1;
        }
        return 0;
    }

    /// <summary>Every day of every level, once each; names the days that do not end by themselves.</summary>
    private static int EveryDay(int seed, int maxSeconds)
    {
        var stuck = new List<string>();
        var (days, simulated) = (0, 0.0);
        var wall = Stopwatch.StartNew();
        for (var level = 0; level < Levels.Length; level++)
        {
            for (var day = 0; day < Levels[level].GetLength(0); day++)
            {
                var result = RunDay(level, day, seed, maxSeconds);
                Print(result, frameTimes: false);
                days++;
                simulated += result.Frames * FrameSeconds;
                if (!result.Ended)
                {
                    stuck.Add($"level {level + 1} day {day + 1}");
                }
            }
        }
        wall.Stop();
        Console.WriteLine($"{days - stuck.Count} of {days} days ended by themselves, {simulated:F0} s of game time in {wall.Elapsed.TotalSeconds:F0} s");
        if (stuck.Count > 0)
        {
            Console.WriteLine("FAILED: these days did not end: " + string.Join(", ", stuck));
            return 1;
        }
        return 0;
    }

    /// <summary>Writes the benchmark's save into a data folder, to play the same day in the window.</summary>
    private static void WriteSave(string folder)
    {
        Directory.CreateDirectory(folder);
        var store = new FilePreferenceStore(folder, Console.Error.WriteLine);
        var host = new HeadlessHost(store: store, register: GameScenes.Register);
        PrepareSave(LastLevel, HeaviestDay());
        store.Flush();
        GC.KeepAlive(host);
        Console.WriteLine($"Wrote the save of level {LastLevel + 1}, day {HeaviestDay() + 1} to {folder}");
    }

    private sealed record DayResult(int Level, int Day, int Stage, int Seed, STEP End, int Wave, int Waves, int EnemiesLeft, List<double> FrameMilliseconds, int PeakFighters, double SpeedUp)
    {
        public int Frames => FrameMilliseconds.Count;

        public bool Ended => End is STEP.GAMECLEAR or STEP.GAMEOVER;
    }

    /// <summary>One whole day on a fresh host, from the start button to its end or the cut-off.</summary>
    private static DayResult RunDay(int level, int day, int seed, int maxSeconds)
    {
        var host = new HeadlessHost(seed: seed, register: GameScenes.Register) { FrameSeconds = FrameSeconds };
        // Each day starts from the run state of a fresh process, so that runs and days compare.
        GlobalParam.ApplyStartValues();
        PrepareSave(level, day);
        host.Start(GameScenes.Main);
        Press(host, "StartButton");

        var runtime = host.Runtime;
        var times = new List<double>();
        var peakFighters = 0;
        var wall = Stopwatch.StartNew();
        while (!DayOver() && times.Count < maxSeconds / FrameSeconds)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.RunFrame(FrameSeconds);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (times.Count % 60 == 0)
            {
                peakFighters = Math.Max(peakFighters, runtime.Objects.FindAllWithTag("Enemy").Count + runtime.Objects.FindAllWithTag("Player").Count);
            }
        }
        wall.Stop();
        var end = DayOver() ? GlobalParam.nowStep : STEP.NONE;
        return new DayResult(level, day, GlobalParam.stageNum, seed, end, GlobalParam.waveCount, GlobalParam.maxWaveCount, GlobalParam.enemyNum, times, peakFighters,
            times.Count * FrameSeconds / wall.Elapsed.TotalSeconds);
    }

    private static void Print(DayResult day, bool frameTimes)
    {
        var simulated = day.Frames * FrameSeconds;
        var end = day.Ended ? day.End.ToString() : $"NOT ENDED ({day.EnemiesLeft} enemies left)";
        Console.WriteLine($"level {day.Level + 1}, day {day.Day + 1} (stage {day.Stage}), seed {day.Seed}: {end} "
            + $"at wave {day.Wave}/{day.Waves} after {simulated:F1} s of game time ({day.Frames} frames), peak {day.PeakFighters} fighters, {day.SpeedUp:F0} times faster than real time");
        if (frameTimes && day.Frames > 0)
        {
            var sorted = day.FrameMilliseconds.Order().ToArray();
            Console.WriteLine($"  frame: median {sorted[sorted.Length / 2]:F3} ms, p95 {sorted[sorted.Length * 95 / 100]:F3} ms, max {sorted[^1]:F1} ms "
                + $"({FrameSeconds * 1000 / sorted[sorted.Length / 2]:F0} times faster than real time at the median frame)");
        }
    }

    /// <summary>The day of the sixth level with the most waves, and among those the most rush enemies.</summary>
    private static int HeaviestDay()
    {
        var table = Levels[LastLevel];
        return Enumerable.Range(0, table.GetLength(0))
            .MaxBy(d => (table[d, AreaDayRow.dayWaveNum], table[d, AreaDayRow.rushCount] * table[d, AreaDayRow.rushEnemyNum]));
    }

    /// <summary>The late-game save: every power-up, relic and run upgrade at its top, automatic mode on, every page read.</summary>
    private static void PrepareSave(int level, int day)
    {
        GetState.GameDataInstance();
        SaveStore.SetInt(SaveKeys.DifficultLevel, level);
        SaveStore.SetInt(SaveKeys.ClearDifficultLevel, LastLevel);
        SaveStore.SetInt(SaveKeys.ReviewWindowFlg, 1);
        SaveStore.SetInt(SaveKeys.clearCount, day);
        SaveStore.SetInt(SaveKeys.MaxGateHP, 100_000_000);
        SaveStore.SetInt(SaveKeys.GateHP, 100_000_000);
        SaveStore.SetInt(SaveKeys.FireRate, 15);
        SaveStore.SetInt(SaveKeys.FirePower, 400);
        SaveStore.SetInt(SaveKeys.BulletNum, 190);
        SaveStore.SetInt(SaveKeys.Rank, 60);
        SaveStore.SetInt(SaveKeys.AutoMode, 1);
        for (var relic = 0; relic < ItemData.RericDatas.GetLength(0); relic++)
        {
            SaveStore.SetInt(SaveKeys.Reric_[relic], ItemData.RericDatas[relic, 6]);
        }
        // Every upgrade of the run at its maximum: weapons, soldiers and stats.
        for (var row = 0; row < PlayerData.SkillSlotDatas.GetLength(0); row++)
        {
            if (SkillSlotKind.CounterKey(row) is { } key)
            {
                SaveStore.SetInt(key, PlayerData.SkillSlotDatas[row, SkillSlotKind.MaxCountColumn]);
            }
        }
        for (var topic = 0; topic <= TutorialTopic.TUTORIAL_ICE_ARROW; topic++)
        {
            SaveStore.SetInt(SaveKeys.TrainingTyutorealFlg[topic], 1);
        }
        for (var hint = 0; hint < 4; hint++)
        {
            SaveStore.SetInt(SaveKeys.Tyutoreal_[hint], 1);
        }
    }

    private static bool DayOver() => GlobalParam.nowStep is STEP.GAMECLEAR or STEP.GAMEOVER;

    private static void Press(HeadlessHost host, string button)
    {
        if (host.PressButton(button) != PressResult.Pressed)
        {
            throw new InvalidOperationException($"the button {button} could not be pressed");
        }
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out var value) ? value : fallback;
    }
}
