using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Scene "Home" (or another) with a sound service and the settings window as the scenes build them; scene
/// "Main" is a bare stand-in that marks itself, and "ButtonSetting" is the real one.
/// </summary>
internal sealed class SettingScene
{
    public const string MainMarker = "MainStandIn";

    public static readonly Color Chosen = new(1f, 0.8f, 0.2f);
    public static readonly Color Other = new(0.4f, 0.4f, 0.4f);

    public SettingScene(Action? arrange = null, string scene = "Home")
    {
        Game = new SceneFixture().Scene(scene, rt =>
        {
            var hub = rt.CreateObject("SettingManerger").Add<SettingManerger>();
            hub.ButtonColor = [Other, Chosen];
            hub.soundController = SoundServiceBuilder.Create(rt);
            var canvas = rt.CreateObject("Canvas").Add<Engine.Canvas>();
            Window = SettingWindow.Build(rt, canvas.Transform, hub);
            Sound = hub.soundController;
        });
        Game.Runtime.Scenes.Register("Main", rt => rt.CreateObject(MainMarker));
        ButtonSettingScene.Register(Game.Runtime);
        arrange?.Invoke();
        Game.Start();
    }

    public SceneFixture Game { get; }

    public SettingWindow Window { get; private set; } = null!;

    public SoundController Sound { get; private set; } = null!;

    /// <summary>Opens the window and runs a frame so its labels start.</summary>
    public void Open()
    {
        Window.OpenWindow();
        Game.Host.RunFrames(1);
    }

    public void Press(string button, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Assert.Equal(PressResult.Pressed, Game.Host.PressButton(button));
        }
    }

    public int Clicks() => Game.PlayedClips().Count(c => c == Sound.audioSoce[SeIndex.SE_CLICK]!.Name);
}
