using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A player without a plan: taps, drags, holds and scrolls at random points, presses random buttons it can see,
/// and now and then sends the game to the background while the wall clock moves. Its own chance is seeded, so a
/// seed that finds a fault finds it again. It keeps a short trail of what it did for the failure message.
/// With <paramref name="favourStart"/> it presses the start button (or the close button of a window over it) more
/// often than any other, so that its frames go to battles rather than to idling at the home base.
/// </summary>
internal sealed class MonkeyDriver(HeadlessHost host, int seed, bool favourStart = false)
{
    private const int TrailLength = 24;

    /// <summary>The chance in percent that a driver favouring the start button presses it whenever it can.</summary>
    private const int StartBias = 60;

    private readonly Random chance = new(seed);
    private readonly Queue<string> trail = new();

    // An object of the scene last seen: once it is gone, a scene load has replaced the scene.
    private SceneObject? sceneMark;

    public Runtime Runtime => host.Runtime;

    /// <summary>The names of the buttons pressed, to show how far into the game the session got.</summary>
    public HashSet<string> PressedButtons { get; } = [];

    /// <summary>The battle steps and scenes the session was in between actions.</summary>
    public HashSet<string> Visited { get; } = [];

    /// <summary>How many times a scene was built, the first load included.</summary>
    public int SceneBuilds { get; private set; }

    /// <summary>The frames run, and those of them in a day's battle of scene "Main", from its start to its last wave.</summary>
    public long Frames { get; private set; }

    public long BattleFrames { get; private set; }

    /// <summary>The most days of one run cleared at any moment of the session.</summary>
    public int DaysCleared { get; private set; }

    /// <summary>What the driver did last, oldest first, each with the frame it started on; read from any thread.</summary>
    public string Trail
    {
        get
        {
            lock (trail)
            {
                return string.Join("\n", trail);
            }
        }
    }

    /// <summary>Acts until <paramref name="frames"/> more frames have run.</summary>
    public void Run(long frames)
    {
        var end = Runtime.Time.FrameCount + frames;
        while (Runtime.Time.FrameCount < end)
        {
            Act();
        }
    }

    // The start button, or while a window covers it the window's close button, as a player keen to fight does;
    // in battle, the way out of the pause and battle-settings windows, which stop time while they are open.
    private Button? WayToBattle()
    {
        var reachable = ReachableButtons();
        return reachable.Find(b => b.Object.Name == "StartButton")
            ?? reachable.Find(b => b.Object.Name.EndsWith("CloseButton", StringComparison.Ordinal)
                || b.Object.Name is "ResumeButton" or "CloseBattleSettingButton");
    }

    private void Act()
    {
        // Without the bias no draw is taken, so the seeds of the other sessions play as they always have.
        if (favourStart && chance.Next(100) < StartBias && WayToBattle() is { } way)
        {
            PressedButtons.Add(way.Object.Name);
            Note($"press {way.Object.Name} on the way to a battle", () => host.PressButton(way));
            return;
        }
        var roll = chance.Next(100);
        switch (roll)
        {
            case < 30:
                PressSomeButton();
                break;
            case < 52:
                Note($"tap {Describe(At())}", () => host.Tap(At()));
                break;
            case < 57:
                QuickClick();
                break;
            case < 67:
                var from = At();
                var to = At();
                var steps = chance.Next(1, 40);
                Note($"drag {Describe(from)} -> {Describe(to)} in {steps}", () => host.Drag(from, to, steps));
                break;
            case < 77:
                Hold();
                break;
            case < 82:
                var wheel = (float)(chance.NextDouble() * 20.0 - 10.0);
                var where = At();
                Note($"scroll {wheel:F1} at {Describe(where)}", () => host.Scroll(where, wheel));
                break;
            case < 84:
                // Away for a while, or with the clock set back.
                var away = TimeSpan.FromMinutes(chance.Next(-24 * 60, 3 * 24 * 60));
                Note($"to the background for {away} and back", () =>
                {
                    Runtime.AppPause(true);
                    host.Clock.Advance(away);
                    host.RunFrames(chance.Next(1, 5));
                    Runtime.AppPause(false);
                    host.RunFrames(1);
                });
                break;
            default:
                var frames = chance.Next(1, 240);
                Note($"wait {frames} frames", () => host.RunFrames(frames));
                break;
        }
    }

    /// <summary>A visible, interactable button that is not covered, pressed at its centre.</summary>
    private void PressSomeButton()
    {
        var buttons = ReachableButtons();
        if (buttons.Count == 0)
        {
            Note("no button to press; wait", () => host.RunFrames(1));
            return;
        }
        var button = buttons[chance.Next(buttons.Count)];
        PressedButtons.Add(button.Object.Name);
        Note($"press button '{button.Object.Name}'", () => host.PressButton(button));
    }

    /// <summary>Down and up between two frames, as a fast click reaches the host.</summary>
    private void QuickClick()
    {
        var at = At();
        Note($"quick click {Describe(at)}", () =>
        {
            Runtime.Pointer.Report(at, held: true);
            Runtime.Pointer.Report(at, held: false);
            host.RunFrames(1);
        });
    }

    /// <summary>Presses and keeps the button down for a while, sometimes wandering.</summary>
    private void Hold()
    {
        var at = At();
        var frames = chance.Next(2, 300);
        var wander = chance.Next(2) == 0;
        Note($"hold {Describe(at)} for {frames}{(wander ? " wandering" : "")}", () =>
        {
            for (var i = 0; i < frames; i++)
            {
                if (wander)
                {
                    at = Vector2.Clamp(at + new Vector2(chance.Next(-30, 31), chance.Next(-30, 31)), Vector2.Zero, ReferenceSpace.Size);
                }

                Runtime.Pointer.Report(at, held: true);
                host.RunFrames(1);
            }
            Runtime.Pointer.Report(at, held: false);
            host.RunFrames(1);
        });
    }

    private List<Button> ReachableButtons()
    {
        var found = new List<Button>();
        foreach (var obj in Runtime.Objects.All)
        {
            if (!obj.IsActive || obj.Find<Button>() is not { IsActiveAndEnabled: true, Interactable: true } button)
            {
                continue;
            }

            if (button.FindInParents<Canvas>() is not { IsActiveAndEnabled: true })
            {
                continue;
            }

            var rect = button.Box.ScreenRect.Intersect(UiRect.Screen);
            if (!rect.IsEmpty && Runtime.Ui.PressHandlerAt(rect.Center) == button)
            {
                found.Add(button);
            }
        }
        return found;
    }

    /// <summary>A point on the reference screen, and now and then just off it, where a letterbox bar lies.</summary>
    private Vector2 At()
    {
        var size = ReferenceSpace.Size;
        var margin = chance.Next(20) == 0 ? 100.0 : 0.0;
        return new Vector2(
            (float)(chance.NextDouble() * (size.X + 2 * margin) - margin),
            (float)(chance.NextDouble() * (size.Y + 2 * margin) - margin));
    }

    private void Note(string what, Action act)
    {
        lock (trail)
        {
            trail.Enqueue($"frame {Runtime.Time.FrameCount} ({Runtime.Scenes.Current}, {GlobalParam.nowStep}): {what}");
            while (trail.Count > TrailLength)
            {
                trail.Dequeue();
            }
        }
        var (from, inBattle) = (Runtime.Time.FrameCount, Runtime.Scenes.Current == GameScenes.Main
            && GlobalParam.nowStep is GlobalParam.STEP.GAMESTANDBY or GlobalParam.STEP.WAVEREDY or GlobalParam.STEP.GAME);
        act();
        Frames += Runtime.Time.FrameCount - from;
        BattleFrames += inBattle ? Runtime.Time.FrameCount - from : 0;
        DaysCleared = Math.Max(DaysCleared, GlobalParam.clearCount);
        Visited.Add($"{Runtime.Scenes.Current} {GlobalParam.nowStep}");
        if (sceneMark is not { IsAlive: true })
        {
            SceneBuilds++;
            sceneMark = Runtime.Objects.FindFirst<Canvas>()?.Object;
        }
    }

    private static string Describe(Vector2 at) => $"({at.X:F0}, {at.Y:F0})";
}
