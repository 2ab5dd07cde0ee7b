/*
 * Times whole engine frames over one synthetic scene and prints the median beside the live counts
 * of the load. Run registers Build as a scene, loads it and runs one frame before handing the
 * frame call to Measure. Build only sets flags on the tickers; their scene-start hook turns those
 * flags into delayed calls and routines.
 */
using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Bench;

/// <summary>
/// The engine's own cost per frame: 10,000 objects with a frame hook, 2,000 pending delayed calls,
/// 500 routines and 500 tweens. Target: under 1 ms per frame.
/// </summary>
internal static class EngineFrameBenchmark
{
    public static void Run()
    {
        var runtime = new Runtime(new RuntimeServices { Store = new MemoryPreferenceStore(), Random = new SeededRandom(1) });
        runtime.Scenes.Register("Bench", Build);
        runtime.LoadFirstScene("Bench");
        runtime.RunFrame(1f / 60f);
        var median = Measure.MedianMilliseconds(120, 600, () => runtime.RunFrame(1f / 60f));
        Console.WriteLine($"engine frame: {median:F3} ms median (objects {runtime.Objects.Count}, delayed calls {runtime.DelayedCalls.PendingCount}, routines {runtime.Routines.RunningCount}, tweens {runtime.Tweens.PlayingCount})");
    }

    private static void Build(Runtime runtime)
    {
        for (var i = 0; i < 10_000; i++)
        {
            var obj = runtime.CreateObject($"o{i}");
            var ticker = obj.Add<Ticker>();
            // The loads overlap: objects 0 to 499 carry a delayed call, a routine and a tween, 500
            // to 1,999 only the call, and the rest just the frame hook.
            if (i < 2_000)
            {
                ticker.KeepCallPending = true;
            }
            if (i < 500)
            {
                ticker.Spin = true;
                var tween = obj.Add<LocalPositionTween>();
                tween.To = new System.Numerics.Vector3(1, 0, 0);
                tween.Duration = 1f;
                tween.Style = TweenStyle.PingPong;
                tween.PlayOnShow = true;
            }
        }
    }

    private sealed class Ticker : Component
    {
        public bool KeepCallPending;
        public bool Spin;
        public int Frames;

        protected override void OnSceneStart()
        {
            if (KeepCallPending)
            {
                // The 721 frames of 1/60 s cover about 12 s of simulated time, so a 1000 s delay
                // keeps the call pending throughout.
                Schedule(nameof(Again), 1000f);
            }
            if (Spin)
            {
                StartRoutine(Forever());
            }
        }

        protected override void OnFrame() => Frames++;

        public void Again() => Schedule(nameof(Again), 1000f);

        private IEnumerator Forever()
        {
            while (true)
            {
                // Shares the counter with OnFrame, so Frames exceeds the number of frames when
                // Spin is set.
                Frames++;
                yield return null;
            }
        }
    }
}
