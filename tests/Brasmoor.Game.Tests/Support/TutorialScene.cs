using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A scene holding the tutorial window, the hint overlays and the help window as the game builds them, a
/// battle view and a home-base canvas, and the run state of a battle step set by hand (no step machine).
/// </summary>
internal sealed class TutorialScene
{
    /// <summary><paramref name="arrange"/> runs as the last step of building the scene.</summary>
    public TutorialScene(int langage = 0, Action<TutorialScene>? arrange = null)
    {
        Game = new SceneFixture().Scene(SceneFixture.TestScene, rt =>
        {
            var setting = rt.CreateObject("SettingManerger").Add<SettingManerger>();
            setting.soundController = SoundServiceBuilder.Create(rt);
            setting.homeControoler = rt.CreateObject("HomeControoler").Add<HomeControoler>();
            BattleView = CanvasObject(rt, "BattleView");
            HomeBase = CanvasObject(rt, "HomeBase");
            Window = TyutorealControoler.Build(rt, setting);
            Hints = TyuotorealMove.Build(rt, BattleView.Transform, HomeBase.Transform);
            Help = HelpControoler.Build(rt, HomeBase.Transform, setting).Controller;
            Setting = setting;
            arrange?.Invoke(this);
        });
        GlobalParam.langage = langage;
        // The hub's controller loads the language from the store, as scene "Home" does.
        Game.Store.SetInt(SaveKeys.LangageFlg, langage);
        Game.Start();
    }

    public SceneFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public Runtime Runtime => Game.Runtime;

    public SettingManerger Setting { get; private set; } = null!;

    public TyutorealControoler Window { get; private set; } = null!;

    public TyuotorealMove Hints { get; private set; } = null!;

    public HelpControoler Help { get; private set; } = null!;

    public SceneObject BattleView { get; private set; } = null!;

    public SceneObject HomeBase { get; private set; } = null!;

    public float TimeScale
    {
        get => Runtime.Time.TimeScale;
        set => Runtime.Time.TimeScale = value;
    }

    /// <summary>Presses the shown button named <paramref name="name"/> and checks that the press reached it.</summary>
    public void Press(string name) => Assert.Equal(PressResult.Pressed, Host.PressButton(name));

    /// <summary>Whether a button by that name is on screen for the player to press.</summary>
    public bool Shows(string name) => Runtime.Objects.All.Any(o => o.Name == name && o.IsActive);

    public void Wait(float seconds) => Host.RunSeconds(seconds);

    /// <summary>The finger goes down and, a frame later, comes up (two frames).</summary>
    public void Touch() => UiProbe.Tap(Runtime, new Vector2(621f, 1000f), Host.FrameSeconds);

    /// <summary>How many times effect <paramref name="index"/> has played.</summary>
    public int Plays(int index) => Game.PlayedClips().Count(c => c == Setting.soundController!.audioSoce[index]!.Name);

    private static SceneObject CanvasObject(Runtime runtime, string name)
    {
        var obj = runtime.CreateObject(name);
        obj.Add<Canvas>();
        obj.Add<RectBox>().StretchToParent();
        return obj;
    }
}
