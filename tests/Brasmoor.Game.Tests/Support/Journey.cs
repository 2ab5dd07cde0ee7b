using System.Globalization;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// The game as a player meets it, one process after another on one data folder: each <see cref="Launch"/> is a new
/// start of the game (a new host, the run state at its start values, the save read from the folder), opening on the
/// hub. Everything goes through the buttons by name; <see cref="Disk"/> reads the save file back as the next start would.
/// </summary>
internal sealed class Journey : IDisposable
{
    public const float Frame = SceneFixture.SixteenthFrame;

    private static readonly Vector2 OpenField = new(621f, 900f);

    private readonly string folder = Directory.CreateTempSubdirectory("brasmoor-journey-").FullName;

    public SceneFixture? Game { get; private set; }

    public Runtime Runtime => Game!.Runtime;

    public HeadlessHost Host => Game!.Host;

    public string Scene => Runtime.Scenes.Current ?? "";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Starts the game on the folder's save, as the executable does: the first scene is the hub.</summary>
    public Journey Launch(string language = "ja")
    {
        var store = new FilePreferenceStore(folder, line => Assert.Fail(line));
        Game = SceneFixture.Game(language: language, frame: Frame, store: store);
        Host.Start(GameScenes.Home);
        return this;
    }

    /// <summary>The save as a new start reads it from the folder.</summary>
    public IPreferenceStore Disk => new FilePreferenceStore(folder, line => Assert.Fail(line));

    /// <summary>Writes keys into the folder's save while no game runs, as an older save would hold them.</summary>
    public void Edit(Action<IPreferenceStore> change)
    {
        var store = new FilePreferenceStore(folder, line => Assert.Fail(line));
        change(store);
        store.Flush();
    }

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    public bool Shown(string name) => Runtime.Objects.FindByName(name) is { IsActive: true };

    /// <summary>Presses a button that must take the press.</summary>
    public void Press(string button) => Assert.Equal(PressResult.Pressed, Host.PressButton(button));

    public TyutorealControoler? Tutorial => Runtime.Objects.FindFirst<TyutorealControoler>();

    public HomeControoler Hub => Runtime.Objects.FindFirst<HomeControoler>()!;

    public StoryTeller Teller => Runtime.Objects.FindFirst<StoryTeller>()!;

    public bool TopicOpen => Tutorial?.textWindow is { IsActive: true };

    /// <summary>Reads the open tutorial topic to its end as a player does: Next on every page, then OK.</summary>
    public void ReadTopic()
    {
        Assert.True(TopicOpen, "no topic is open");
        while (Host.PressButton(TyutorealControoler.NextButtonName) == PressResult.Pressed)
        {
        }
        Press(TyutorealControoler.CloseButtonName);
    }

    /// <summary>
    /// Runs frames until <paramref name="done"/>, reading the battle's tutorial pages and letting go of the
    /// charge-shot hint on the way, as a player answers what the battle puts in the way.
    /// </summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / Frame);
        for (var i = 0; i < frames && !done(); i++)
        {
            if (Scene == GameScenes.Main && TopicOpen)
            {
                ReadTopic();
            }
            else if (Scene == GameScenes.Main && Runtime.Objects.FindFirst<GameControoler>()?.tyuotorealMove is { fazeType: 2 })
            {
                UiProbe.Tap(Runtime, OpenField, Frame);
            }
            else
            {
                Host.RunFrames(1);
            }
        }
        return done();
    }

    /// <summary>Holds the finger on the story's screen until <paramref name="done"/>, then lifts it.</summary>
    public void HoldUntil(Func<bool> done, float maxSeconds)
    {
        Runtime.Pointer.Report(new Vector2(621f, 700f), held: true);
        Assert.True(Host.RunUntil(done, maxSeconds), $"held for {maxSeconds} s in {Scene} at row {Runtime.Objects.FindFirst<StoryTeller>()?.nowTextNum}");
        Runtime.Pointer.Report(new Vector2(621f, 700f), held: false);
    }

    /// <summary>One tap on the story's screen.</summary>
    public void TapStory()
    {
        Runtime.Pointer.Report(new Vector2(621f, 700f), held: true);
        Host.RunFrames(1);
        Runtime.Pointer.Report(new Vector2(621f, 700f), held: false);
    }

    /// <summary>The status bar and the day plate, once the counters have caught up, against the save on disk.</summary>
    public void AssertHubShowsTheSave(int day)
    {
        Seconds(3f);
        var disk = Disk;
        var bar = Hub.goldCounter!;
        Assert.Equal(Text(disk.GetInt(SaveKeys.haveGold)), bar.goldText!.Text);
        Assert.Equal($"{Text(disk.GetInt(SaveKeys.GateHP))}/{Text(disk.GetInt(SaveKeys.MaxGateHP))}", bar.gateHPText!.Text);
        Assert.Equal(Text(day), Hub.DayText!.Text);
        Assert.Equal(day - 1, disk.GetInt(SaveKeys.stageNum));
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
