using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Scene "Main" as the game registers it, on a headless host with a fresh run state. The test writes the keys the
/// scene should find before <see cref="Start"/>.
/// </summary>
internal sealed class MainSceneHost
{
    /// <summary>A frame of exactly 1/16 s, so that sums of frame times are exact.</summary>
    public const float Frame = 0.0625f;

    /// <param name="battleTopicsRead">The battle's own tutorial pages count as read, so they do not pause the day.</param>
    public MainSceneHost(int seed = 1, string language = "ja", bool battleTopicsRead = true)
    {
        Host = new HeadlessHost(store: Store, seed: seed, language: language, register: GameScenes.Register) { FrameSeconds = Frame };
        GlobalParam.ApplyStartValues();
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

    public MemoryPreferenceStore Store { get; } = new();

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public SettingManerger Hub => Runtime.Objects.FindFirst<SettingManerger>()!;

    public GameControoler Controller => Hub.gameControoler!;

    public GameView View => Hub.gameView!;

    public FloorBuilder Floor => Hub.floorBuilder!;

    public float TimeScale => Runtime.Time.TimeScale;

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

    /// <summary>Names of the sound effects played so far, oldest first.</summary>
    public List<string> Sounds() => [.. ((RecordingAudioBackend)Runtime.Audio.Backend).Plays.Select(static p => p.Clip)];

    public string SoundName(int index) => Hub.soundController!.audioSoce[index]!.Name;
}
