using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// The story scenes as the game registers them, started through <see cref="SceneFixture"/> with frames of exactly
/// 1/16 s, so that sums of frame times are exact. The finger is the mouse button, held or not at the screen's middle.
/// </summary>
internal sealed class StoryHost
{
    public const float Frame = SceneFixture.SixteenthFrame;

    private static readonly Vector2 Middle = new(621f, 700f);

    public StoryHost(string language = "ja", bool ending = false)
    {
        Fixture = SceneFixture.Game(language: language, frame: Frame);
        GlobalParam.endingFlg = ending;
    }

    public SceneFixture Fixture { get; }

    public IPreferenceStore Store => Fixture.Store;

    public HeadlessHost Host => Fixture.Host;

    public Runtime Runtime => Host.Runtime;

    /// <summary>Seconds since the scene loaded.</summary>
    public float Time => Runtime.Time.UnscaledTime;

    public StoryTeller Teller => Runtime.Objects.FindFirst<StoryTeller>()!;

    public OpningControoler_2 ThroneRoom => (OpningControoler_2)Teller;

    /// <summary>The text on show in the line label.</summary>
    public string Shown => Teller.TextLabel!.Text;

    public bool Asking => Teller.yesNoButtonObj!.IsActive;

    /// <summary>Loads <paramref name="scene"/> without running a frame: the next frame is the scene's first.</summary>
    public StoryHost Start(string scene)
    {
        Runtime.LoadFirstScene(scene);
        return this;
    }

    public void Wait(float seconds) => Host.RunSeconds(seconds);

    public void Frames(int count) => Host.RunFrames(count);

    /// <summary>The finger stays on the screen for <paramref name="seconds"/> (and stays there afterwards).</summary>
    public void Hold(float seconds)
    {
        Runtime.Pointer.Report(Middle, held: true);
        Wait(seconds);
    }

    public void Release() => Runtime.Pointer.Report(Middle, held: false);

    /// <summary>Keeps the finger on the screen until the current row is <paramref name="row"/>, then lifts it.</summary>
    public void HoldUntilRow(int row, float maxSeconds = 120f)
    {
        Runtime.Pointer.Report(Middle, held: true);
        Assert.True(Host.RunUntil(() => Teller.nowTextNum == row, maxSeconds), $"row {row} never came; at {Teller.nowTextNum}");
        Release();
    }

    /// <summary>Presses the shown button named <paramref name="name"/> and checks that the press reached it.</summary>
    public void Press(string name) => Assert.Equal(PressResult.Pressed, Host.PressButton(name));

    public bool IsShown(string name) => Runtime.Objects.FindByName(name) is { IsActive: true };

    /// <summary>The clips played so far, by name, oldest first: one-shots and main clips alike.</summary>
    public List<string> Sounds() => Fixture.PlayedClips();

    public string Row(string[,] table, int row) => table[row, 0];
}
