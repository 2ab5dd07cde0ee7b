using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A small battle scene: the battle camera and layers, the hub with its sound service and arrow pools, and the
/// heroine with her controls as scene "Main" builds them; no step machine, no fighters. The battle is running
/// (<see cref="GlobalParam.STEP.GAME"/>) once the constructor returns. <paramref name="arrange"/> fills the store
/// before the scene loads; <paramref name="build"/> adds objects to the scene.
/// </summary>
internal sealed class HeroineScene
{
    public const string SceneName = "HeroineTest";

    public static readonly Vector3 HeroineStart = new(0f, 0f, -4f);

    public HeroineScene(Action<IPreferenceStore>? arrange = null, Action<Runtime, HeroineScene>? build = null)
    {
        Fixture = new SceneFixture(HeroineTemplates.Register);
        arrange?.Invoke(Store);
        Fixture.Scene(SceneName, rt =>
        {
            Build(rt);
            build?.Invoke(rt, this);
        }).Start();
        GlobalParam.nowStep = GlobalParam.STEP.GAME;
        GlobalParam.nextStep = GlobalParam.STEP.NONE;
    }

    public SceneFixture Fixture { get; }

    public IPreferenceStore Store => Fixture.Store;

    public HeadlessHost Host => Fixture.Host;

    public Runtime Runtime => Host.Runtime;

    public SettingManerger Hub { get; private set; } = null!;

    public PlayerControoler Heroine { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public GenericPool[] Pools { get; private set; } = [];

    public RecordingAudioBackend Audio => Fixture.Audio;

    /// <summary>The arrows out of their pools now, with the level of the pool they came from.</summary>
    public List<(SohtObjScript Arrow, int Level)> ArrowsOut() =>
        [.. Pools.SelectMany((pool, level) => pool.Transform.Children
            .Where(static child => child.Object.IsActive)
            .Select(child => (child.Object.Find<SohtObjScript>()!, level)))];

    /// <summary>The one component of type <typeparamref name="T"/> in the scene, shown or hidden.</summary>
    public T The<T>() where T : class => Runtime.Objects.All.Select(o => o.Find<T>()).OfType<T>().Single();

    /// <summary>How many times effect <paramref name="index"/> has played since the start.</summary>
    public int Plays(int index) => Audio.Plays.Count(p => p.Clip == SoundEffectClips.Clips[index].Name);

    /// <summary>Holds the pointer at <paramref name="at"/> (reference pixels) until <see cref="Release"/>.</summary>
    public void Hold(Vector2 at) => Runtime.Pointer.Report(at, held: true);

    public void Release() => Runtime.Pointer.Report(Runtime.Pointer.Position, held: false);

    public void Frames(int frames) => Host.RunFrames(frames);

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    private void Build(Runtime runtime)
    {
        BattleLayers.Apply(runtime.Physics.LayerCollision);
        var eye = runtime.CreateObject("MainCamera");
        eye.Transform.Position = new Vector3(0f, 28f, -24f);
        eye.Transform.LookAt(new Vector3(0f, 0f, 9f));
        Camera = eye.Add<Camera>();
        Camera.Orthographic = true;
        Camera.OrthographicSize = 14.5f;
        GlobalParam.defaltCameraSize = Camera.OrthographicSize;

        var ground = runtime.CreateObject("Ground");
        ground.Tag = "Ground";
        ground.Transform.Position = new Vector3(0f, -0.25f, 20f);
        ground.Add<BoxCollider>().Size = new Vector3(60f, 0.5f, 80f);

        Hub = runtime.CreateObject(nameof(SettingManerger)).Add<SettingManerger>();
        Hub.soundController = SoundServiceBuilder.Create(runtime, eye);
        var pools = runtime.CreateObject("ArrowPools");
        Pools = [.. BattleTemplates.ArrowColors.Select((color, level) =>
        {
            var pool = runtime.CreateObject("Arrows" + level, pools.Transform).Add<GenericPool>();
            pool.PooledObject = HeroineTemplates.Arrow(color).Find<PoolableObject>();
            pool.poolObjGloope = pool.Transform;
            return pool;
        })];
        Hub.poolObj = [.. Pools];
        Heroine = HeroineTemplates.BuildHeroine(runtime, Hub, Camera, HeroineStart);
        var canvas = runtime.CreateObject("BattleCanvas").Add<Canvas>();
        HeroineTemplates.BuildBattleControls(runtime, canvas.Transform, Heroine);
    }
}
