using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A scene with the ads wrapper, its scene hub (sound service, alert box, optionally a home base), the two
/// video buttons on a canvas (the skip-ticket one bound to <see cref="ADController.ShowAdMoviewButton"/>(0))
/// and a hidden loading screen.
/// </summary>
internal sealed class AdScene
{
    public const string SkipVideoButton = "SkipVideoButton";

    public AdScene(bool withHome = false, DateTime? now = null, Action? arrange = null)
    {
        Game = new SceneFixture(now: now).Scene(SceneFixture.TestScene, rt => (Ad, Hub) = Build(rt, withHome));
        arrange?.Invoke();
        Game.Start();
    }

    public SceneFixture Game { get; }

    public ADController Ad { get; private set; } = null!;

    public SettingManerger Hub { get; private set; } = null!;

    public ScriptedAdsProvider Provider => (ScriptedAdsProvider)Game.Runtime.Ads.Provider;

    public bool SkipButtonShown => Ad.adMovieButton[0]!.ActiveSelf;

    public bool LoadingShown => Ad.loadingScreen!.ActiveSelf;

    public int Plays(int index) => Game.PlayedClips().Count(c => c == Hub.soundController!.audioSoce[index]!.Name);

    /// <summary>Loads the scene again, as a later visit does.</summary>
    public void Reload()
    {
        Game.Runtime.Scenes.Load(SceneFixture.TestScene);
        Game.Host.RunFrames(1);
    }

    /// <summary>Builds the scene's objects; returns the wrapper and its hub.</summary>
    public static (ADController Ad, SettingManerger Hub) Build(Runtime rt, bool withHome = false)
    {
        var hub = rt.CreateObject("SettingManerger").Add<SettingManerger>();
        hub.soundController = SoundServiceBuilder.Create(rt);
        hub.ararrtControoler = rt.CreateObject("Alert").Add<ArarrtControoler>();
        if (withHome)
        {
            hub.homeWindow = rt.CreateObject("HomeWindow").Add<HomeWindow>();
        }
        var canvas = rt.CreateObject("Canvas").Add<Canvas>();
        var skip = VideoButton(rt, canvas, SkipVideoButton, 200f);
        var second = VideoButton(rt, canvas, "SecondVideoButton", 500f);
        second.Hide();
        var loading = rt.CreateObject("Loading");
        loading.Hide();
        var ad = rt.CreateObject("ADController").Add<ADController>();
        ad.setting = hub;
        ad.adMovieButton = [skip, second];
        ad.loadingScreen = loading;
        skip.Find<Button>()!.Bind(ad, nameof(ADController.ShowAdMoviewButton), AdRewardType.REWARD_SKIP_KEYS);
        return (ad, hub);
    }

    private static SceneObject VideoButton(Runtime rt, Canvas canvas, string name, float y)
    {
        var box = rt.CreateObject(name, canvas.Transform).Add<RectBox>();
        box.Place(Vector2.Zero, new Vector2(100f, y), new Vector2(300f, 200f));
        box.Object.Add<Picture>();
        box.Object.Add<Button>();
        return box.Object;
    }
}
