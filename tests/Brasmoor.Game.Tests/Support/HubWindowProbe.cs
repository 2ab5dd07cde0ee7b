using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Scene "Home" on the first-run store with the opening seen, every tutorial topic read and the review request done, so
/// that the hub opens straight on its menu; draws come from the test's own queue. <c>before</c> writes what the test
/// needs before the scene loads. The alert box's label tells which alert was shown last.
/// </summary>
internal sealed class HubWindowProbe
{
    public HubWindowProbe(Action<HubWindowProbe>? before = null)
    {
        Fixture = SceneFixture.Game(random: Random, store: Store, frame: SceneFixture.SixteenthFrame);
        GetState.GameDataInstance();
        Store.SetInt("OpningFlg", 1);
        Store.SetInt("ReviewWindowFlg", 1);
        for (var topic = 0; topic <= 21; topic++)
        {
            Store.SetInt("TrainingTyutorealFlg" + topic, 1);
        }
        before?.Invoke(this);
        Fixture.Start(GameScenes.Home);
    }

    public SceneFixture Fixture { get; }

    public Runtime Runtime => Fixture.Runtime;

    public MemoryPreferenceStore Store { get; } = new();

    public QueuedRandom Random { get; } = new();

    /// <summary>The hub of the scene now loaded.</summary>
    public HomeControoler Home => Runtime.Objects.FindByName(nameof(HomeControoler))!.Find<HomeControoler>()!;

    public PlanWindow Plan => Home.planWindow!;

    public UnitWindow Units => Home.unitWindow!;

    public UnitWindow LevelUps => Home.unitUpGreadWindow!;

    public SkillWindow Skills => Home.skillWindow!;

    public SkillGatyaWindow Summon => Home.skillGatyaWindow!;

    public Label AlertText => Home.setting!.ararrtControoler!.arrartWindow!.FindBelow<Label>(includeHidden: true)!;

    public void Frames(int count = 1) => Fixture.Frames(count);

    public void Seconds(float seconds) => Fixture.Seconds(seconds);

    /// <summary>Presses a button by name as a player does; true when it was there to press.</summary>
    public bool Press(string button) => Fixture.Host.PressButton(button) == PressResult.Pressed;

    /// <summary>Loads the hub again, as a return from battle does, and runs its first frame.</summary>
    public void Reload()
    {
        Runtime.Scenes.Load(GameScenes.Home);
        Frames(2);
    }

    /// <summary>The advisers standing at the four spots, -1 for an empty spot; a destroyed figure counts as none.</summary>
    public int[] Standing() =>
        Enumerable.Range(0, 4).Select(s => Plan.instanceNPCObj[s] is { IsAlive: true } ? Plan.buildNPCId[s] : -1).ToArray();
}

/// <summary>Hands out queued ints and floats, checking each against the range asked for; with the queue empty, the range's low end.</summary>
internal sealed class QueuedRandom : IRandomSource
{
    private readonly Queue<int> ints = new();
    private readonly Queue<float> floats = new();

    public void Ints(params int[] values)
    {
        foreach (var value in values)
        {
            ints.Enqueue(value);
        }
    }

    public void Floats(params float[] values)
    {
        foreach (var value in values)
        {
            floats.Enqueue(value);
        }
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (!ints.TryDequeue(out var value))
        {
            return minInclusive;
        }
        Assert.InRange(value, minInclusive, Math.Max(minInclusive, maxExclusive - 1));
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => floats.TryDequeue(out var value) ? value : minInclusive;
}
