using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The real scene "Main" on a headless host with a fresh store, taken into the battle of its first day.</summary>
internal sealed class MainBattle
{
    public MainBattle(Action<MemoryPreferenceStore>? arrange = null)
    {
        Host = new HeadlessHost(store: Store, register: GameScenes.Register);
        GlobalParam.ApplyStartValues();
        GetState.GameDataInstance();
        MainSceneHost.MarkBattleTopicsRead(Store);
        arrange?.Invoke(Store);
        Host.Start(GameScenes.Main);
    }

    public MemoryPreferenceStore Store { get; } = new();

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public PlayerControoler Heroine => Runtime.Objects.FindFirst<PlayerControoler>()!;

    /// <summary>Leaves the home base for the battle and runs until the battle has begun.</summary>
    public void EnterBattle()
    {
        GlobalParam.nextStep = GlobalParam.STEP.GAMESTANDBY;
        Assert.True(Host.RunUntil(() => GlobalParam.nowStep == GlobalParam.STEP.GAME, 10f));
    }
}
