using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Scene "Main" at its home base, on a store that already holds the first-run defaults; the test writes the keys
/// it needs on top of them before <see cref="Start"/>, and then plays through the buttons by name.
/// </summary>
internal sealed class HomeBaseHost
{
    /// <param name="fresh">Start on an empty store, as a new installation does: the scene writes the first-run defaults.</param>
    public HomeBaseHost(string language = "ja", int seed = 1, bool fresh = false)
    {
        Game = new MainSceneHost(seed, language);
        if (!fresh)
        {
            GetState.GameDataInstance();
            // The review request would hold the window lock from the second level on.
            Store.SetInt(SaveKeys.ReviewWindowFlg, 1);
        }
    }

    public MainSceneHost Game { get; }

    public IPreferenceStore Store => Game.Store;

    public HomeWindow Home => Game.Hub.homeWindow!;

    public ScriptedAdsProvider Ads => (ScriptedAdsProvider)Game.Runtime.Ads.Provider;

    public RecordingWebPageOpener Pages => (RecordingWebPageOpener)Game.Runtime.WebPages.Opener;

    public HomeBaseHost Start()
    {
        Game.Start();
        return this;
    }

    public PressResult Press(string button) => UiProbe.PressButton(Game.Runtime, button, MainSceneHost.Frame);

    public void Frames(int count = 1) => Game.Frames(count);

    public void Seconds(float seconds) => Game.Host.RunSeconds(seconds);

    /// <summary>Names of the effects played since <paramref name="from"/> plays were recorded.</summary>
    public List<string> SoundsSince(int from) => Game.Sounds().Skip(from).ToList();

    public int SoundCount => Game.Sounds().Count;

    public string Sound(int index) => Game.SoundName(index);

    public bool Shown(string name) => Game.Runtime.Objects.FindByName(name) is not null;

    public static string Text(Label? label) => label!.Text;
}
