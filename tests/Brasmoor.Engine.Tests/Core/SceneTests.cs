/*
 * Checks scene changes and the life of objects within them: what a load removes or keeps, when
 * hidden objects start, and how delayed destruction and templates behave. A load is only requested
 * by Scenes.Load and happens at the end of a frame, so tests call Run before looking at the new
 * scene. Probe records its callbacks in a static log, which tests that compare it must clear
 * first. TwoScenes supplies a running scene with a second one registered but not loaded.
 */
namespace Brasmoor.Engine.Tests;

public class SceneTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// One list for all probes, so it shows order across objects as well as within one.
        /// </summary>
        public static readonly List<string> Log = [];
        public string Id = "";

        protected internal override void OnSceneStart() => Log.Add($"{Id}.start");

        protected internal override void OnEnable() => Log.Add($"{Id}.enable");

        protected internal override void OnDisable() => Log.Add($"{Id}.disable");

        /// <summary>
        /// Scheduled by name through nameof, so it shows in the log that a delayed call was run.
        /// </summary>
        public void Tick() => Log.Add($"{Id}.tick");
    }

    /// <summary>
    /// The runtime starts in the scene named Test, holding music and old; Next holds only new.
    /// </summary>
    private static Runtime TwoScenes()
    {
        var runtime = TestRuntime.Create(rt =>
        {
            rt.CreateObject("music").Add<Probe>().Id = "music";
            rt.CreateObject("old").Add<Probe>().Id = "old";
        });
        runtime.Scenes.Register("Next", rt => rt.CreateObject("new").Add<Probe>().Id = "new");
        return runtime;
    }

    [Fact]
    public void Load_waits_for_the_end_of_the_frame_and_keeps_survivors_with_their_delayed_calls()
    {
        Probe.Log.Clear();
        var runtime = TwoScenes();
        var music = runtime.Objects.FindByName("music")!;
        music.MarkSurvivesSceneLoads();
        music.Find<Probe>()!.Schedule(nameof(Probe.Tick), 0.05f);
        runtime.Time.TimeScale = 1.5f;
        runtime.Run(1);

        runtime.Scenes.Load("Next");
        // Load has only noted the request; the old scene stays whole until the frame below ends.
        Assert.NotNull(runtime.Objects.FindByName("old"));
        runtime.Run(1);

        Assert.Null(runtime.Objects.FindByName("old"));
        Assert.NotNull(runtime.Objects.FindByName("new"));
        Assert.Same(music, runtime.Objects.FindByName("music"));
        Assert.Equal("Next", runtime.Scenes.Current);
        // The time scale belongs to the runtime and is not reset by a load.
        Assert.Equal(1.5f, runtime.Time.TimeScale);
        runtime.Run(3);
        Assert.Contains("music.tick", Probe.Log);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_the_current_scene_stays()
    {
        Probe.Log.Clear();
        var runtime = TwoScenes();
        var old = runtime.Objects.FindByName("old")!;
        old.Find<Probe>()!.Schedule(nameof(Probe.Tick), 0.05f);

        runtime.Scenes.Load("Nowhere");
        // The call is due after 0.05 s, three frames of 1/60 s, so five frames leave room for it.
        // It runs only if the failed load left the old scene's calls in place.
        runtime.Run(5);

        Assert.Equal("Test", runtime.Scenes.Current);
        Assert.Null(runtime.Scenes.Pending);
        Assert.Same(old, runtime.Objects.FindByName("old"));
        Assert.True(old.IsAlive);
        Assert.Contains("old.tick", Probe.Log);
        Assert.Contains(runtime.Log.Recent, line => line.StartsWith("warn:", StringComparison.Ordinal) && line.Contains("\"Nowhere\""));
    }

    [Fact]
    public void Unknown_scene_leaves_an_earlier_load_standing()
    {
        var runtime = TwoScenes();
        runtime.Scenes.Load("Next");
        // The unknown name must not replace or clear the request already pending.
        runtime.Scenes.Load("Nowhere");
        runtime.Run(1);
        Assert.Equal("Next", runtime.Scenes.Current);
    }

    [Fact]
    public void Additions_for_every_scene_are_built_after_each_scene()
    {
        var runtime = TestRuntime.Create();
        runtime.Scenes.Register("Next", rt => rt.CreateObject("new"));
        // The object's name records what existed when the addition ran. After Next it finds new,
        // so the scene's own builder ran first; after Test it finds nothing, because new went with
        // its scene.
        runtime.Scenes.AddToEveryScene(rt => rt.CreateObject($"extra after {rt.Objects.FindByName("new")?.Name ?? "nothing"}"));

        runtime.Scenes.Load("Next");
        runtime.Run(1);
        Assert.NotNull(runtime.Objects.FindByName("extra after new"));
        runtime.Scenes.Load("Test");
        runtime.Run(1);
        Assert.NotNull(runtime.Objects.FindByName("extra after nothing"));
        Assert.Null(runtime.Objects.FindByName("extra after new"));
    }

    [Fact]
    public void Hiding_a_parent_disables_its_children_and_showing_starts_those_never_started()
    {
        Probe.Log.Clear();
        SceneObject? parent = null;
        SceneObject? child = null;
        var runtime = TestRuntime.Create(rt =>
        {
            parent = rt.CreateObject("parent");
            parent.Add<Probe>().Id = "p";
            child = rt.CreateObject("child", parent.Transform);
            child.Add<Probe>().Id = "c";
            child.Hide();
        });
        runtime.Run(1);
        // The child is hidden itself, so it logs nothing although its parent is active.
        Assert.Equal(["p.enable", "p.start"], Probe.Log);

        child!.Show();
        // The child was shown and then disabled through its parent before a frame ran, so it has
        // been enabled but not yet started. IsActive takes the parent into account.
        parent!.Hide();
        Assert.False(child.IsActive);
        Assert.Equal(["p.enable", "p.start", "c.enable", "p.disable", "c.disable"], Probe.Log);

        Probe.Log.Clear();
        parent.Show();
        runtime.Run(1);
        // Showing the parent enables both again, parent first. Only c starts, as p already did and
        // a component starts once.
        Assert.Equal(["p.enable", "c.enable", "c.start"], Probe.Log);
    }

    [Fact]
    public void Delayed_destroy_marks_the_object_when_its_time_comes_even_while_hidden()
    {
        var runtime = TestRuntime.Create(rt => rt.CreateObject("shot"));
        var shot = runtime.Objects.FindByName("shot")!;
        // At 1/60 s a frame, five frames reach 0.083 s and six reach 0.1 s, so the mark falls
        // between the two checks. Hiding the object does not stop the countdown.
        runtime.Destroy(shot, 0.09f);
        shot.Hide();
        runtime.Run(5);
        Assert.True(shot.IsAlive);
        runtime.Run(2);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void Instantiated_objects_load_at_once_and_start_before_their_first_frame_parent_first()
    {
        Probe.Log.Clear();
        var runtime = TestRuntime.Create();
        var template = Templates.CreateRoot("unit");
        template.Add<Probe>().Id = "root";
        Templates.CreateChild(template, "weapon").Add<Probe>().Id = "weapon";
        // Templates are registered under a path with a function that supplies them; Load gives
        // null for a path that was not registered.
        runtime.Templates.Register("NPC/NPC_0", () => template);

        var unit = runtime.Instantiate(runtime.Templates.Load("NPC/NPC_0")!);
        // Changing the Id here separates the two phases: enable was logged as root inside
        // Instantiate, while start waits for the frame and logs root2. The template's own probes
        // log nothing.
        unit.Find<Probe>()!.Id = "root2";
        Assert.Equal(["root.enable", "weapon.enable"], Probe.Log);
        runtime.Run(1);
        Assert.Equal(["root.enable", "weapon.enable", "root2.start", "weapon.start"], Probe.Log);
        Assert.Null(runtime.Templates.Load("NPC/NPC_99"));
    }
}
