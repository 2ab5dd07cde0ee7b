using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>What the platform hands the runtime: storage, chance, wall clock, language, log, sound, ads, web pages and settings.</summary>
public sealed record RuntimeServices
{
    public required IPreferenceStore Store { get; init; }

    public IRandomSource Random { get; init; } = new SeededRandom();

    public ILocalClock LocalClock { get; init; } = new SystemLocalClock();

    public string Language { get; init; } = "en";

    public DebugLog Log { get; init; } = new();

    /// <summary>The game was started with --debug: the debug panel exists.</summary>
    public bool DebugPanel { get; init; }

    /// <summary>Log an exception thrown by game code and carry on, instead of letting it end the frame.</summary>
    public bool ContainFaults { get; init; }

    /// <summary>Where sounds are heard; none means a <see cref="RecordingAudioBackend"/> on the runtime's clock.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Headless: a scripted provider with every ad ready and every video watched.</summary>
    public IAdsProvider Ads { get; init; } = new ScriptedAdsProvider();

    /// <summary>Headless: a recording opener, so no browser starts.</summary>
    public IWebPageOpener WebPageOpener { get; init; } = new RecordingWebPageOpener();

    /// <summary>The addresses of the web pages, by page name, as the host read them; the game adds its defaults.</summary>
    public IReadOnlyDictionary<string, string> WebAddresses { get; init; } = new Dictionary<string, string>();

    /// <summary>The folder of the save, the log and the settings; empty when nothing is kept on disk.</summary>
    public string DataFolder { get; init; } = "";
}

/// <summary>
/// One running game: its objects and scenes, time, scheduling and platform services.
/// A host drives it by calling <see cref="RunFrame"/> once per displayed frame.
/// </summary>
public sealed partial class Runtime
{
    public Runtime(RuntimeServices services)
    {
        Services = services;
        Scenes = new SceneCatalog(services.Log);
        Time = new FrameClock();
        Objects = new ObjectRegistry(this);
        DelayedCalls = new DelayedCalls(Time);
        Routines = new RoutineRunner(this, Time);
        Tweens = new TweenRunner(Time);
        Physics = new PhysicsWorld(this);
        Animators = new AnimatorRunner(Time);
        Particles = new ParticleRunner(Time);
        Audio = new AudioSystem(services.Audio ?? new RecordingAudioBackend(Time));
        Ads = new AdsService(this, services.Ads);
        WebPages = new WebPages(services.WebAddresses, services.WebPageOpener);
        Ui = new UiSystem(this);
    }

    public RuntimeServices Services { get; }

    public IPreferenceStore Store => Services.Store;

    public IRandomSource Random => Services.Random;

    public DebugLog Log => Services.Log;

    public FrameClock Time { get; }

    public PointerInput Pointer { get; } = new();

    public UiSystem Ui { get; }

    public ObjectRegistry Objects { get; }

    public SceneCatalog Scenes { get; }

    public Templates Templates { get; } = new();

    public DelayedCalls DelayedCalls { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public PhysicsWorld Physics { get; }

    public AnimatorRunner Animators { get; }

    public ParticleRunner Particles { get; }

    public CameraRegistry Cameras { get; } = new();

    /// <summary>The stand-in models the cameras draw.</summary>
    public ModelRegistry Models { get; } = new();

    /// <summary>The current scene's light and fog; reset when a scene loads.</summary>
    public SceneLighting Lighting { get; } = new();

    private Vector2? screenSize;

    /// <summary>
    /// Size in pixels of the screen that screen points (the pointer, cameras) are measured in; the host sets it,
    /// and until then it is the reference space.
    /// </summary>
    public Vector2 ScreenSize
    {
        get => screenSize ?? ReferenceSpace.Size;
        set => screenSize = value;
    }

    public AudioSystem Audio { get; }

    public AdsService Ads { get; }

    public WebPages WebPages { get; }

    internal bool ContainsFaults => Services.ContainFaults;

    /// <summary>A new, empty object in the current scene.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null) => Objects.Create(name, parent);

    /// <summary>
    /// A copy of <paramref name="template"/> (a template or a live object) with its whole tree. Its components
    /// are loaded and enabled at once; their start waits for the next frame so the caller can set fields first.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, Transform? parent = null) => Instantiate(template, parent, null);

    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(template, parent, (position, rotation));

    private SceneObject Instantiate(SceneObject template, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var cloner = ObjectCloner.Rent();
        try
        {
            var root = cloner.CloneTree(template, this);
            if (parent is not null)
            {
                root.Transform.SetParent(parent, keepWorldPose: false);
            }
            if (pose is var (position, rotation))
            {
                root.Transform.Position = position;
                root.Transform.Rotation = rotation;
            }
            Objects.Adopt(cloner.Tree);
            return root;
        }
        finally
        {
            cloner.Return();
        }
    }

    /// <summary>Destroys at once: the object reads as missing from now on and is removed at the end of the frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj is { IsTemplate: false })
        {
            obj.MarkDestroyed();
        }
    }

    /// <summary>Destroys when <paramref name="seconds"/> of scaled time have passed.</summary>
    public void Destroy(SceneObject? obj, float seconds)
    {
        if (obj is not { IsTemplate: false, IsAlive: true })
        {
            return;
        }
        if (seconds <= 0f)
        {
            Destroy(obj);
            return;
        }
        var timer = obj.Find<DestroyTimer>() ?? obj.Add<DestroyTimer>();
        timer.Schedule(nameof(DestroyTimer.DestroyNow), seconds);
    }

    public SceneObject? FindWithTag(string tag) => Objects.FindWithTag(tag);

    public List<SceneObject> FindAllWithTag(string tag) => Objects.FindAllWithTag(tag);

    /// <summary>Raised by the host when the application goes to the background (true) or comes back (false).</summary>
    public void AppPause(bool paused) => Objects.RaiseAppPause(paused);

    /// <summary>Builds the first scene now, without waiting for a frame to end.</summary>
    public void LoadFirstScene(string name)
    {
        Scenes.Load(name);
        LoadPendingScene();
    }

    internal void Guard<T>(T component, Action<T> hook) where T : Component
    {
        if (!ContainsFaults)
        {
            hook(component);
            return;
        }
        try
        {
            hook(component);
        }
        catch (Exception error)
        {
            ReportFault(component, error);
        }
    }

    internal void ReportFault(Component component, Exception error) =>
        Log.Error($"{component.GetType().Name} on '{component.Object.Name}': {error}");

    private void LoadPendingScene()
    {
        var build = Scenes.TakePending(out var name);
        if (build is null)
        {
            return;
        }
        Objects.DestroyScene();
        Objects.RemoveDestroyed();
        Scenes.Current = name;
        Lighting.Reset();
        Objects.BeginBuild();
        try
        {
            build(this);
            Scenes.BuildAdditions(this);
        }
        finally
        {
            Objects.EndBuild();
        }
    }

    /// <summary>Keeps a delayed destroy on the object it ends.</summary>
    private sealed class DestroyTimer : Component
    {
        public void DestroyNow() => Runtime.Destroy(Object);
    }
}
