using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Scene "Main" as the game registers it, started through <see cref="SceneFixture"/>. The test writes the keys the
/// scene should find before <see cref="Start"/>.
/// </summary>
internal sealed class MainSceneHost
{
    public const float Frame = SceneFixture.SixteenthFrame;

    /// <param name="battleTopicsRead">The battle's own tutorial pages count as read, so they do not pause the day.</param>
    public MainSceneHost(int seed = 1, string language = "ja", bool battleTopicsRead = true, float frame = Frame)
    {
        Fixture = SceneFixture.Game(seed, language, frame: frame);
        if (battleTopicsRead)
        {
            MarkBattleTopicsRead(Store);
        }
    }

    public static void MarkBattleTopicsRead(IPreferenceStore store)
    {
        store.SetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_BATTLE_BASICS], 1);
        store.SetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_MAGIC_ARROWS], 1);
        store.SetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_FAITH], 1);
    }

    public SceneFixture Fixture { get; }

    public IPreferenceStore Store => Fixture.Store;

    public HeadlessHost Host => Fixture.Host;

    public Runtime Runtime => Host.Runtime;

    public SettingManerger Hub => Runtime.Objects.FindFirst<SettingManerger>()!;

    public GameControoler Controller => Hub.gameControoler!;

    public GameView View => Hub.gameView!;

    public FloorBuilder Floor => Hub.floorBuilder!;

    public PlayerControoler Heroine => Runtime.Objects.FindFirst<PlayerControoler>()!;

    public float TimeScale => Runtime.Time.TimeScale;

    /// <summary>
    /// Scene "Main" at the home base of the first day of a run already installed, on frames of 1/60 s; the test
    /// writes the keys it needs in <paramref name="arrange"/>.
    /// </summary>
    public static MainSceneHost FirstDay(Action<IPreferenceStore>? arrange = null)
    {
        var host = new MainSceneHost(frame: HeadlessHost.DefaultFrameSeconds);
        GetState.GameDataInstance();
        arrange?.Invoke(host.Store);
        return host.Start();
    }

    /// <summary>Loads scene "Main" and runs its first frame, which enters <see cref="STEP.TITLE"/>.</summary>
    public MainSceneHost Start()
    {
        Host.Start(GameScenes.Main);
        return this;
    }

    public void Frames(int count = 1) => Host.RunFrames(count);

    /// <summary>Asks for <paramref name="step"/> as another component would and runs the frame that takes it.</summary>
    public void Request(STEP step)
    {
        GlobalParam.nextStep = step;
        Frames();
    }

    /// <summary>From the home base to the battle of the first wave, as the start button leads there.</summary>
    public void StartBattle()
    {
        Request(STEP.GAMESTANDBY);
        Host.RunUntil(() => GlobalParam.nowStep == STEP.GAME, 2f);
        Assert.Equal(STEP.GAME, GlobalParam.nowStep);
    }

    /// <summary>From the home base into the battle, as the start button leads there, within <paramref name="maxSeconds"/>.</summary>
    public void EnterBattle(float maxSeconds = 10f)
    {
        GlobalParam.nextStep = STEP.GAMESTANDBY;
        Assert.True(Host.RunUntil(() => GlobalParam.nowStep == STEP.GAME, maxSeconds));
    }

    /// <summary>Names of the sound effects played so far, oldest first.</summary>
    public List<string> Sounds() => Fixture.PlayedClips();

    public string SoundName(int index) => Hub.soundController!.audioSoce[index]!.Name;
}
