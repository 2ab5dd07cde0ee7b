using System.Diagnostics;
using Brasmoor.Engine;
using Brasmoor.Game;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Bench;

/// <summary>
/// The whole game headless on its heaviest day, the last of the sixth level (seven waves and six rushes): the
/// start button pressed, automatic mode switched on, then 1/60 s frames until the last wave is over. The save is
/// a late-game one, strong enough to see the day through, with a barricade that cannot fall, so the waves keep
/// coming. An enemy that the automatic aim never brings down, for 20 s in which no enemy falls, is struck down as
/// a player aiming by hand would. Prints the median and
/// 95th-percentile cost of a frame and how much faster than real time the day runs.
/// The day is played --runs times (default 3) in one process: the first run includes compiling the code on first
/// use, the later ones show the simulation alone. Options: --seed N (default 1), --max-seconds N of simulated time
/// (default 1800), --runs N; --write-save DIR only writes the save into DIR, to play the day in the window.
/// </summary>
internal static class BattleDayBenchmark
{
    private const float FrameSeconds = 1f / 60f;
    private const int LastLevel = 5;
    private const int StallFrames = 20 * 60;

    public static void Run(string[] args)
    {
        var seed = Option(args, "--seed", 1);
        var maxSeconds = Option(args, "--max-seconds", 1800);
        var runs = Math.Max(1, Option(args, "--runs", 3));
        if (Array.IndexOf(args, "--write-save") is var at && at >= 0 && at + 1 < args.Length)
        {
            WriteSave(args[at + 1]);
            return;
        }
        var speedUps = new List<double>();
        for (var run = 1; run <= runs; run++)
        {
            Console.Write(run == 1 ? "First run (code compiled on first use): " : $"Run {run}: ");
            speedUps.Add(RunDay(seed, maxSeconds));
        }
        if (runs > 1)
        {
            var later = speedUps.Skip(1).Order().ToArray();
            Console.WriteLine($"Speed-up over real time: {speedUps[0]:F0}x on the first run, {later[later.Length / 2]:F0}x median of the {later.Length} later run(s), best {later[^1]:F0}x");
        }
    }

    /// <summary>Writes the benchmark's save into a data folder, to play the same day in the window.</summary>
    private static void WriteSave(string folder)
    {
        Directory.CreateDirectory(folder);
        var store = new FilePreferenceStore(folder, Console.Error.WriteLine);
        var host = new HeadlessHost(store: store, register: GameScenes.Register);
        PrepareSave(HeaviestDay());
        SaveStore.SetInt(SaveKeys.AutoMode, 1);
        store.Flush();
        GC.KeepAlive(host);
        Console.WriteLine($"Wrote the save of level {LastLevel + 1}, day {HeaviestDay() + 1} to {folder}");
    }

    /// <summary>One whole day on a fresh host; returns how many times faster than real time it ran.</summary>
    private static double RunDay(int seed, int maxSeconds)
    {
        var host = new HeadlessHost(seed: seed, register: GameScenes.Register) { FrameSeconds = FrameSeconds };
        var day = HeaviestDay();
        PrepareSave(day);
        host.Start(GameScenes.Main);
        Press(host, "StartButton");
        host.RunUntil(() => GlobalParam.nowStep == STEP.GAME, 10f);
        Press(host, "AutoButton");

        var runtime = host.Runtime;
        var times = new List<double>();
        var peakFighters = 0;
        var struck = 0;
        var (lastCount, lastChange) = (GlobalParam.enemyNum, 0);
        var wall = Stopwatch.StartNew();
        while (!DayOver() && times.Count < maxSeconds / FrameSeconds)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.RunFrame(FrameSeconds);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (GlobalParam.enemyNum != lastCount || GlobalParam.nowStep != STEP.GAME)
            {
                (lastCount, lastChange) = (GlobalParam.enemyNum, times.Count);
            }
            else if (times.Count - lastChange > StallFrames)
            {
                struck += StrikeDownStragglers(runtime);
                lastChange = times.Count;
            }
            if (times.Count % 60 == 0)
            {
                peakFighters = Math.Max(peakFighters, runtime.Objects.FindAllWithTag("Enemy").Count + runtime.Objects.FindAllWithTag("Player").Count);
            }
        }
        wall.Stop();

        var simulated = times.Count * FrameSeconds;
        var sorted = times.Order().ToArray();
        Console.WriteLine($"level {LastLevel + 1}, day {day + 1} (stage {GlobalParam.stageNum}), seed {seed}: {(DayOver() ? GlobalParam.nowStep.ToString() : "cut off")} "
            + $"at wave {GlobalParam.waveCount}/{GlobalParam.maxWaveCount} after {simulated:F1} s of game time ({times.Count} frames), peak {peakFighters} fighters, {struck} stragglers struck");
        Console.WriteLine($"  frame: median {sorted[sorted.Length / 2]:F3} ms, p95 {sorted[sorted.Length * 95 / 100]:F3} ms, max {sorted[^1]:F1} ms; "
            + $"{simulated / wall.Elapsed.TotalSeconds:F0} times faster than real time ({FrameSeconds * 1000 / sorted[sorted.Length / 2]:F0} times at the median frame)");
        return simulated / wall.Elapsed.TotalSeconds;
    }

    /// <summary>The day of the sixth level with the most waves, and among those the most rush enemies.</summary>
    private static int HeaviestDay()
    {
        var table = GameData.AreaData5;
        return Enumerable.Range(0, table.GetLength(0))
            .MaxBy(d => (table[d, AreaDayRow.dayWaveNum], table[d, AreaDayRow.rushCount] * table[d, AreaDayRow.rushEnemyNum]));
    }

    private static void PrepareSave(int day)
    {
        GetState.GameDataInstance();
        SaveStore.SetInt(SaveKeys.DifficultLevel, LastLevel);
        SaveStore.SetInt(SaveKeys.ClearDifficultLevel, LastLevel);
        SaveStore.SetInt(SaveKeys.ReviewWindowFlg, 1);
        SaveStore.SetInt(SaveKeys.clearCount, day);
        SaveStore.SetInt(SaveKeys.MaxGateHP, 100_000_000);
        SaveStore.SetInt(SaveKeys.GateHP, 100_000_000);
        SaveStore.SetInt(SaveKeys.FireRate, 15);
        SaveStore.SetInt(SaveKeys.FirePower, 400);
        SaveStore.SetInt(SaveKeys.BulletNum, 190);
        SaveStore.SetInt(SaveKeys.Rank, 60);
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

    private static int StrikeDownStragglers(Runtime runtime)
    {
        var stragglers = runtime.Objects.FindAllWithTag("Enemy").Select(o => o.Find<EnemyScript>())
            .OfType<EnemyScript>().Where(e => !e.PlayerFlg && !e.deadFlg).ToList();
        foreach (var enemy in stragglers)
        {
            enemy.HitDamage(Math.Max(enemy.HP, 1), System.Numerics.Vector3.UnitZ, 0f, enemy.Transform.Position);
        }
        return stragglers.Count;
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
