/*
 * Checks the list of elements the UI gives to the renderer: its order, which elements are left
 * out, the clip of each and the cost of building it. Scenes are built in the TestRuntime callback,
 * then DrawList is called again after each change, so the tests also show that hiding or
 * re-sorting takes effect without running a frame. Names reduces the list to object names for the
 * order checks, and ListAndLayOut also reads each label's layout for the allocation check.
 */
using System.Numerics;
using static Brasmoor.Engine.Tests.UiBuild;

namespace Brasmoor.Engine.Tests;

public class DrawListTests
{
    private static Picture Picture(Runtime runtime, string name, Component parent)
    {
        var picture = runtime.CreateObject(name, parent.Transform).Add<Picture>();
        picture.Box.StretchToParent();
        return picture;
    }

    /// <summary>
    /// Runs inside the allocation measurement, so it must not allocate itself: it uses an index
    /// loop, plain counters and a value tuple. Reading Layout is what makes a label lay itself out.
    /// </summary>
    private static (int Items, int Spans) ListAndLayOut(Runtime runtime)
    {
        var items = runtime.Ui.DrawList();
        var spans = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Element is Label label)
            {
                spans += label.Layout.Spans.Count;
            }
        }
        return (items.Count, spans);
    }

    /// <summary>
    /// An object with two drawn components appears twice, once for each.
    /// </summary>
    private static List<string> Names(Runtime runtime) => [.. runtime.Ui.DrawList().Select(i => i.Element.Object.Name)];

    [Fact]
    public void Canvases_draw_in_sort_order_and_their_elements_in_hierarchy_order()
    {
        Canvas top = null!, middle = null!;
        Picture panel = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            top = Canvas(rt, "top", sortOrder: 2);
            Picture(rt, "popup", top);
            var bottom = Canvas(rt, "bottom", sortOrder: 0);
            panel = Picture(rt, "panel", bottom);
            Picture(rt, "icon", panel);
            panel.Object.Add<Label>().Text = "title";
            Picture(rt, "footer", bottom);
            middle = Canvas(rt, "middle", sortOrder: 2);
            Picture(rt, "banner", middle);
        });

        // Equal sort orders keep their creation order.
        Assert.Equal(["panel", "panel", "icon", "footer", "popup", "banner"], Names(runtime));
        // The panel object holds a Picture and a Label; the Label was added second and draws over
        // the Picture.
        Assert.IsType<Label>(runtime.Ui.DrawList()[1].Element);

        // Hiding the panel also removes its child "icon". With sort order 3, "top" now draws after
        // "middle", which it tied with before.
        panel.Object.Hide();
        top.SortOrder = 3;
        Assert.Equal(["footer", "banner", "popup"], Names(runtime));

        middle.Object.Hide();
        Assert.Equal(["footer", "popup"], Names(runtime));
    }

    [Fact]
    public void A_canvas_inside_another_draws_in_its_own_turn_and_hides_with_it()
    {
        Canvas outer = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            outer = Canvas(rt, "outer", sortOrder: 0);
            var inner = rt.CreateObject("inner", outer.Transform).Add<Canvas>();
            inner.SortOrder = 9;
            Picture(rt, "tooltip", inner);
            Picture(rt, "window", outer);
            Picture(rt, "hud", Canvas(rt, "hud canvas", sortOrder: 5));
        });

        // The inner canvas is ordered among all canvases by its own 9, not within its parent's 0,
        // so "hud" at 5 comes between the two.
        Assert.Equal(["window", "hud", "tooltip"], Names(runtime));

        outer.Object.Hide();
        Assert.Equal(["hud"], Names(runtime));
    }

    [Fact]
    public void Elements_in_a_scrolling_list_are_clipped_to_it()
    {
        Picture inside = null!, beyond = null!, outside = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            var canvas = Canvas(rt, "canvas");
            var list = Box(rt, "list", canvas, 100f, 100f, 300f, 300f).Object.Add<ScrollList>();
            inside = Box(rt, "inside", list, 50f, 250f, 100f, 100f).Object.Add<Picture>();
            // It starts at 100 + 400 = 500 on the screen, past the list's end at 400, so it is
            // left out. "outside" has the same local place but is not in the list.
            beyond = Box(rt, "beyond", list, 50f, 400f, 100f, 100f).Object.Add<Picture>();
            outside = Box(rt, "outside", canvas, 50f, 400f, 100f, 100f).Object.Add<Picture>();
        });

        var items = runtime.Ui.DrawList();

        var clipped = items.Single(i => i.Element == inside);
        // The list's corner plus the local place: 100 + 50 and 100 + 250. The rectangle runs to
        // 450, beyond the list's end at 400, and is reported whole; the cutting is left to Clip.
        Assert.Equal(new UiRect(150f, 350f, 100f, 100f), clipped.Rect);
        Assert.Equal(new UiRect(100f, 100f, 300f, 300f), clipped.Clip);
        Assert.DoesNotContain(items, i => i.Element == beyond);
        Assert.Equal(UiRect.Screen, items.Single(i => i.Element == outside).Clip);
    }

    [Fact]
    public void An_unchanged_screen_is_listed_and_laid_out_without_allocating()
    {
        var runtime = TestRuntime.Create(rt =>
        {
            var canvas = Canvas(rt, "canvas");
            for (var i = 0; i < 50; i++)
            {
                var row = Box(rt, $"row {i}", canvas, 0f, i * 40f, 600f, 40f);
                row.Object.Add<Picture>().Sprite = new SpriteRef("skill", i);
                var label = Box(rt, "label", row, 10f, 0f, 500f, 40f).Object.Add<Label>();
                // The tag splits the text into two runs, "Lv." and the number, so each label gives
                // two spans.
                label.Text = $"Lv.<color=#ffee88>{i}</color>";
            }
        });
        // The first frame lays the labels out and the second sets up the runtime's comparers; from then on, steady state.
        var (items, spans) = ListAndLayOut(runtime);
        (items, spans) = ListAndLayOut(runtime);

        var before = GC.GetAllocatedBytesForCurrentThread();
        (items, spans) = ListAndLayOut(runtime);
        // Read before the assertions, which allocate themselves. The counter covers only the
        // current thread, so tests running in parallel do not disturb it.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 50 rows with a picture and a label each make 100 items, and 50 labels with two spans
        // each make 100 spans; this proves the measured pass did the full work.
        Assert.Equal((100, 100), (items, spans));
        Assert.Equal(0, allocated);
    }
}
