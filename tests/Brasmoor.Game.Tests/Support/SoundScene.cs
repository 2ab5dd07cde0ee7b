using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>A scene holding a sound service as the game builds it, with an on/off button picture.</summary>
internal sealed class SoundScene
{
    public SoundScene(Action<SoundScene>? arrange = null)
    {
        Game = new SceneFixture().Scene(SceneFixture.TestScene, rt =>
        {
            var button = rt.CreateObject("SoundButton").Add<Picture>();
            Sound = SoundServiceBuilder.Create(rt, soundButton: button);
        });
        arrange?.Invoke(this);
        Game.Start();
    }

    public SceneFixture Game { get; }

    public SoundController Sound { get; private set; } = null!;

    public AudioSource Music => Sound.BGMObj!;

    public AudioSource Effects => Sound.audio!;

    /// <summary>How many times effect <paramref name="index"/> has played.</summary>
    public int Plays(int index) => Game.PlayedClips().Count(c => c == Sound.audioSoce[index]!.Name);

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Wait(float seconds) => Game.Host.RunSeconds(seconds);
}
