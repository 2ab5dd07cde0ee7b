using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Scene "Home" as the game registers it, started through <see cref="SceneFixture"/>, on a store that holds the
/// first-run defaults, the opening seen, the intro topic read and the review asked. The test writes the keys it needs
/// on top before <see cref="Start"/>, then plays through the buttons by name.
/// </summary>
internal sealed class HubHost
{
    /// <summary>A frame of exactly 1/16 s, so that sums of frame times are exact.</summary>
    public const float Frame = 0.0625f;

    public const string StoryScene = "Opning_0";

    /// <param name="gateOpen">The faith topic counts as read, so the nine gated windows open.</param>
    /// <param name="firstPagesRead">Every window's first-time topic counts as read, so the windows open at once.</param>
    /// <param name="withStory">A stand-in takes the story scene's place, so the hub's redirect is followed without playing the story.</param>
    public HubHost(string language = "ja", bool gateOpen = true, bool firstPagesRead = true, bool fresh = false, bool withStory = false)
    {
        Fixture = SceneFixture.Game(language: language, frame: Frame);
        if (withStory)
        {
            Runtime.Scenes.Register(StoryScene, static _ => { });
        }
        if (fresh)
        {
            return;
        }
        GetState.GameDataInstance();
        Store.SetInt(SaveKeys.OpningFlg, 1);
        Store.SetInt(SaveKeys.ReviewWindowFlg, 1);
        Read(TutorialTopic.TUTORIAL_INTRO);
        if (gateOpen)
        {
            Read(TutorialTopic.TUTORIAL_FAITH);
        }
        if (firstPagesRead)
        {
            for (var topic = TutorialTopic.TUTORIAL_PLANS; topic <= TutorialTopic.TUTORIAL_RELICS; topic++)
            {
                Read(topic);
            }
        }
    }

    public SceneFixture Fixture { get; }

    public IPreferenceStore Store => Fixture.Store;

    public HeadlessHost Host => Fixture.Host;

    public Runtime Runtime => Host.Runtime;

    public SettingManerger Setting => Runtime.Objects.FindFirst<SettingManerger>()!;

    public HomeControoler Hub => Setting.homeControoler!;

    public YesNoButtonControoler Dialog => Hub.yesNoButtonControoler!;

    public ScriptedAdsProvider Ads => (ScriptedAdsProvider)Runtime.Ads.Provider;

    public void Read(int topic) => Store.SetInt(SaveKeys.TrainingTyutorealFlg[topic], 1);

    public HubHost Start()
    {
        Host.Start(GameScenes.Home);
        return this;
    }

    public void Frames(int count = 1) => Host.RunFrames(count);

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    public PressResult Press(string button) => Host.PressButton(button);

    /// <summary>Presses a button that must take the press.</summary>
    public void Tap(string button) => Assert.Equal(PressResult.Pressed, Press(button));

    public bool Shown(string name) => Runtime.Objects.FindByName(name) is not null;

    /// <summary>Names of the sound effects played so far, oldest first.</summary>
    public List<string> Sounds() => Fixture.PlayedClips();

    public int SoundCount => Sounds().Count;

    public List<string> SoundsSince(int from) => [.. Sounds().Skip(from)];

    public string Sound(int index) => Setting.soundController!.audioSoce[index]!.Name;

    /// <summary>The alert box's text, or null while it is hidden.</summary>
    public string? AlertText =>
        Setting.ararrtControoler!.arrartWindow!.ActiveSelf ? Setting.ararrtControoler.arrartWindow.FindBelow<Label>(includeHidden: true)!.Text : null;

    /// <summary>The floating notices alive now, oldest first.</summary>
    public List<InstanceTextObj> Notices() =>
        [.. Runtime.Objects.All.Where(static o => o.IsActive).Select(static o => o.Find<InstanceTextObj>()).OfType<InstanceTextObj>()];

    public bool Locked => WindowLock.WindowOpen;
}
