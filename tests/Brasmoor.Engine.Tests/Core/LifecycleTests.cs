/*
 * Checks the order of component callbacks, how cloning treats references, and when a destroyed
 * object disappears. Recorder writes its callbacks to one static log, which the ordering test
 * compares as a whole list. That log outlives a test, so it must be cleared before a runtime is
 * built. The other tests inspect objects directly, through the runtime or the copied tree.
 */
namespace Brasmoor.Engine.Tests;

public class LifecycleTests
{
    internal sealed class Recorder : Component
    {
        /// <summary>
        /// Shared by all recorders, so callbacks of different objects land in one list in the order
        /// they ran.
        /// </summary>
        public static readonly List<string> Log = [];
        public string Id = "";
        public Recorder? Partner;

        protected internal override void OnSceneLoad() => Log.Add($"{Id}.load");

        protected internal override void OnSceneStart() => Log.Add($"{Id}.start");

        protected internal override void OnFrame() => Log.Add($"{Id}.frame");

        protected internal override void OnEnable() => Log.Add($"{Id}.enable");

        protected internal override void OnDisable() => Log.Add($"{Id}.disable");
    }

    [Fact]
    public void Scene_loads_every_object_before_any_start_and_starts_before_the_first_frame()
    {
        Recorder.Log.Clear();
        var runtime = TestRuntime.Create(rt =>
        {
            rt.CreateObject("a").Add<Recorder>().Id = "a";
            var hidden = rt.CreateObject("b");
            hidden.Add<Recorder>().Id = "b";
            hidden.Hide();
        });
        // Loading covers hidden objects too, but b gets no enable, start or frame callback while
        // it stays hidden.
        Assert.Equal(["a.load", "b.load", "a.enable"], Recorder.Log);
        runtime.Run(1);
        Assert.Equal(["a.load", "b.load", "a.enable", "a.start", "a.frame"], Recorder.Log);
    }

    [Fact]
    public void Clone_repoints_references_inside_the_tree_and_keeps_outside_ones()
    {
        Recorder.Log.Clear();
        Recorder? outside = null;
        var runtime = TestRuntime.Create(rt => outside = rt.CreateObject("outside").Add<Recorder>());
        var root = Templates.CreateRoot("root");
        var child = Templates.CreateChild(root, "child");
        var rootRecorder = root.Add<Recorder>();
        var childRecorder = child.Add<Recorder>();
        // One reference stays inside the tree and one leaves it. Only the first has a counterpart
        // in the copy to be pointed at.
        rootRecorder.Partner = childRecorder;
        childRecorder.Partner = outside;

        var copy = runtime.Instantiate(root);

        var copyRoot = copy.Find<Recorder>()!;
        var copyChild = copy.FindChild("child")!.Find<Recorder>()!;
        Assert.Same(copyChild, copyRoot.Partner);
        Assert.Same(outside, copyChild.Partner);
        Assert.NotSame(childRecorder, copyChild);
    }

    [Fact]
    public void Destroyed_object_reads_as_missing_at_once_and_is_gone_after_the_frame()
    {
        var runtime = TestRuntime.Create(rt => rt.CreateObject("enemy").Tag = "Enemy");
        var enemy = runtime.FindWithTag("Enemy")!;
        runtime.Destroy(enemy);
        // Destroy marks the object at once, and the tag lookup skips marked objects; the object
        // list lets go of it only when a frame has run.
        Assert.False(enemy.IsAlive);
        Assert.Null(runtime.FindWithTag("Enemy"));
        runtime.Run(1);
        Assert.Empty(runtime.Objects.All);
    }
}
