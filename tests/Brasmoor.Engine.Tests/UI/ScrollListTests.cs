/*
 * Checks a scrolling list that shows many rows through a few reused cell objects. Build makes the
 * scene: the list asks Owner for the number and sizes of its cells, and has FillCell write the
 * data index into a cell each time that cell is given a row. A press on a cell goes through its
 * CellView back into Owner.Pressed, so a test can tell which row was hit. Setting ScrollPosition
 * updates the cells at once, while pointer input goes through UiProbe.
 */
using System.Numerics;
using static Brasmoor.Engine.Tests.UiBuild;

namespace Brasmoor.Engine.Tests;

public class ScrollListTests
{
    internal sealed class Owner : Component, IScrollListSource
    {
        public int Count = 1000;
        public Func<int, float> Size = _ => 100f;
        /// <summary>
        /// Counts FillCell calls, so that tests can tell a cell that was refilled from one that was
        /// merely moved.
        /// </summary>
        public int Fills;
        public readonly List<int> Pressed = [];

        public int CellCount => Count;

        public float CellSize(int index) => Size(index);

        public void FillCell(SceneObject cell, int index)
        {
            Fills++;
            var view = cell.Find<CellView>()!;
            // Cell objects are reused for other rows, so the index must be overwritten on every
            // fill; a stale one would report the wrong row when pressed.
            view.Index = index;
            view.Owner = this;
        }
    }

    internal sealed class CellView : Component
    {
        public int Index = -1;
        public Owner? Owner;

        /// <summary>
        /// Needs a cell that has been filled, because Owner is null until FillCell sets it.
        /// </summary>
        public void Press() => Owner!.Pressed.Add(Index);
    }

    /// <summary>A list 600 x 1000 at (100, 200) whose cells are buttons as wide as the list.</summary>
    private static (Runtime Runtime, ScrollList List, Owner Owner) Build(Action<Owner>? configure = null)
    {
        ScrollList list = null!;
        Owner owner = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            var canvas = Canvas(rt, "canvas");
            var box = Box(rt, "list", canvas, 100f, 200f, 600f, 1000f);
            list = box.Object.Add<ScrollList>();
            owner = box.Object.Add<Owner>();
            // Runs before ReloadData, so the first layout already uses the changed sizes.
            configure?.Invoke(owner);
            var template = Templates.CreateRoot("cell");
            var cellBox = template.Add<RectBox>();
            cellBox.AnchorMin = Vector2.Zero;
            // Anchored across the full width with a width of 0 added, so a cell is as wide as its
            // parent.
            cellBox.AnchorMax = new Vector2(1f, 0f);
            cellBox.Size = new Vector2(0f, 100f);
            template.Add<Picture>();
            var view = template.Add<CellView>();
            // Bound to the template's own view, yet a press has to reach the view of the cell that
            // was hit; the press tests depend on that.
            template.Add<Button>().Bind(view, nameof(CellView.Press));
            list.Source = owner;
            list.CellTemplate = template;
            // Comes last because the list needs both its source and its template to make cells.
            list.ReloadData();
        });
        return (runtime, list, owner);
    }

    /// <summary>
    /// Sorted, because reused cells need not stand in row order among the children.
    /// </summary>
    private static List<int> ShownIndices(ScrollList list) =>
        [.. list.Content.FindAllBelow<CellView>().Select(v => v.Index).Order()];

    [Fact]
    public void A_thousand_cells_scroll_through_a_constant_number_of_cell_objects()
    {
        var (runtime, list, owner) = Build();
        Assert.Equal(Enumerable.Range(0, 10), ShownIndices(list));
        Assert.Equal(10, list.Content.Transform.ChildCount);

        for (var position = 0f; position <= 100_000f; position += 37f)
        {
            list.ScrollPosition = position;
            // Ten cells of 100 fill the view exactly at a multiple of 100; at 37, for example,
            // cells 0 to 10 are partly in view, which takes an eleventh object.
            Assert.InRange(list.Content.Transform.ChildCount, 10, 11);
        }
        runtime.Run(1);

        // 100 000 of cells in a view of 1 000: the last position is 99 000, showing cells 990 to 999.
        Assert.Equal(99_000f, list.ScrollPosition);
        Assert.Equal(Enumerable.Range(990, 10), ShownIndices(list));
        // Only ten rows show here, but the eleventh object is kept as a child for reuse and left
        // out of the shown indices.
        Assert.Equal(11, list.Content.Transform.ChildCount);

        // A step of one cell fills exactly one cell, the one that came into view.
        var fills = owner.Fills;
        list.ScrollPosition -= 100f;
        Assert.Equal(fills + 1, owner.Fills);
        Assert.Equal(Enumerable.Range(989, 10), ShownIndices(list));
    }

    [Fact]
    public void Cells_of_different_sizes_sit_one_after_another()
    {
        // Sizes 100, 300, 100, 300...: cell 3 starts at 500.
        var (_, list, _) = Build(o => o.Size = i => i % 2 == 0 ? 100f : 300f);

        list.ScrollPosition = 450f;

        var cell3 = list.Content.FindAllBelow<CellView>().Single(v => v.Index == 3);
        // The top is 200 + 500 - 450 = 250, and the height of 300 comes from CellSize, not from
        // the template's 100.
        Assert.Equal(new UiRect(100f, 250f, 600f, 300f), cell3.Find<RectBox>()!.ScreenRect);
        // The view covers 450 to 1450: cell 2 ends at 500 and cell 7 starts at 1300, so both are
        // cut off but still needed.
        Assert.Equal([2, 3, 4, 5, 6, 7], ShownIndices(list));
    }

    [Fact]
    public void Cells_press_with_their_data_index_and_only_inside_the_view()
    {
        var (runtime, list, owner) = Build();
        list.ScrollPosition = 250f;

        // Cell 2 spans 150 to 250 on screen, but the view begins at 200; 1150 on screen is 1200 in the list, cell 12.
        UiProbe.Tap(runtime, new Vector2(300f, 180f));
        UiProbe.Tap(runtime, new Vector2(300f, 220f));
        UiProbe.Tap(runtime, new Vector2(300f, 1150f));

        Assert.Equal([2, 12], owner.Pressed);
    }

    [Fact]
    public void Dragging_scrolls_with_the_finger_and_cancels_the_cell_press()
    {
        var (runtime, list, owner) = Build();

        UiProbe.Drag(runtime, new Vector2(300f, 1000f), new Vector2(300f, 700f));
        // The full 300 pixels count; the distance used up by the drag threshold is not lost.
        Assert.Equal(300f, list.ScrollPosition);
        Assert.Empty(owner.Pressed);

        // A move under the threshold is still a press.
        UiProbe.Drag(runtime, new Vector2(300f, 1050f), new Vector2(305f, 1045f), steps: 2);
        Assert.Equal(300f, list.ScrollPosition);
        // Screen y 1050 is 1050 - 200 + 300 = 1150 in the list, which is cell 11.
        Assert.Equal([11], owner.Pressed);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        var (runtime, list, _) = Build();

        UiProbe.Scroll(runtime, new Vector2(300f, 500f), -2f);
        Assert.Equal(200f, list.ScrollPosition);
        // One wheel unit moves 100, so this would lead to 200 - 500 = -300 and is held at 0.
        UiProbe.Scroll(runtime, new Vector2(300f, 500f), 5f);
        Assert.Equal(0f, list.ScrollPosition);
        // The list ends at x = 700, so a pointer at 900 is outside it and the wheel does nothing.
        UiProbe.Scroll(runtime, new Vector2(900f, 500f), -2f);
        Assert.Equal(0f, list.ScrollPosition);
    }

    [Fact]
    public void Reloading_refills_the_cells_in_view_and_keeps_the_position_in_range()
    {
        var (_, list, owner) = Build();
        list.ScrollPosition = 5_000f;
        var fills = owner.Fills;

        list.ReloadData();
        Assert.Equal(fills + 10, owner.Fills);
        Assert.Equal(5_000f, list.ScrollPosition);

        owner.Count = 12;
        list.ReloadData();
        // Twelve cells are 1200 long in a view of 1000, so the position is pulled back from 5000
        // to 200.
        Assert.Equal(200f, list.ScrollPosition);
        Assert.Equal(Enumerable.Range(2, 10), ShownIndices(list));

        owner.Count = 0;
        list.ReloadData();
        Assert.Empty(ShownIndices(list));
    }
}
