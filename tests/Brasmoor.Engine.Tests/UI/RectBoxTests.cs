/*
 * Checks how a RectBox turns anchors, pivot, position and size into a screen rectangle, and how
 * that rectangle follows scaling, tweens and a change of parent. Coordinates start at the top left
 * with y growing downwards, on a screen of 1242 x 2208. Expected values are worked out by hand
 * from the parent's rectangle. Apart from the tween, changes are asserted without running a frame,
 * so ScreenRect has to be up to date as soon as a property is set.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class RectBoxTests
{
    private static RectBox Make(Runtime runtime, Transform? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var box = runtime.CreateObject("box", parent).Add<RectBox>();
        box.AnchorMin = anchorMin;
        box.AnchorMax = anchorMax;
        box.Pivot = pivot;
        box.Position = position;
        box.Size = size;
        return box;
    }

    [Fact]
    public void Anchors_pivot_position_and_size_place_the_rectangle_in_its_parent()
    {
        var runtime = TestRuntime.Create();
        var centre = new Vector2(0.5f);
        // Pivot point at the screen centre (621, 1104) moved by (10, 20); 200 x 100 around it.
        var panel = Make(runtime, null, centre, centre, centre, new Vector2(10f, 20f), new Vector2(200f, 100f));
        // Stretched over the panel, 10 pixels in from each edge.
        var inset = Make(runtime, panel.Transform, Vector2.Zero, Vector2.One, centre, Vector2.Zero, new Vector2(-20f));
        // Anchored to the panel's bottom-right corner, pivot at its own top left.
        var corner = Make(runtime, panel.Transform, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(-30f, -40f), new Vector2(25f, 15f));
        // Anchored to the right edge of the screen, pivot at its right edge, as wide as a third of the screen height.
        var side = Make(runtime, null, new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(120f, -1472f));

        Assert.Equal(new UiRect(531f, 1074f, 200f, 100f), panel.ScreenRect);
        // Size is added to the span between the anchors: 200 - 20 = 180 and 100 - 20 = 80, centred
        // in the panel.
        Assert.Equal(new UiRect(541f, 1084f, 180f, 80f), inset.ScreenRect);
        // The panel ends at (731, 1174); the offset (-30, -40) leads to (701, 1134), which is the
        // box's own top left.
        Assert.Equal(new UiRect(701f, 1134f, 25f, 15f), corner.ScreenRect);
        // The height is 2208 - 1472 = 736, centred on 1104, and the left edge is 1242 - 120 =
        // 1122.
        Assert.Equal(new UiRect(1122f, 736f, 120f, 736f), side.ScreenRect);
    }

    [Fact]
    public void Scale_grows_a_rectangle_and_its_children_around_its_pivot()
    {
        var runtime = TestRuntime.Create();
        var centre = new Vector2(0.5f);
        var panel = Make(runtime, null, centre, centre, centre, new Vector2(10f, 20f), new Vector2(200f, 100f));
        var inset = Make(runtime, panel.Transform, Vector2.Zero, Vector2.One, centre, Vector2.Zero, new Vector2(-20f));

        panel.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        // The pivot stays at (631, 1124) while the size doubles, so the left edge is 631 - 200 =
        // 431 and the top 1124 - 100 = 1024.
        Assert.Equal(new UiRect(431f, 1024f, 400f, 200f), panel.ScreenRect);
        Assert.Equal(new UiRect(451f, 1044f, 360f, 160f), inset.ScreenRect);
        // LocalSize leaves the scale out; only the screen rectangle grows.
        Assert.Equal(new Vector2(180f, 80f), inset.LocalSize);
    }

    [Fact]
    public void A_child_follows_every_change_up_its_chain()
    {
        var runtime = TestRuntime.Create();
        var root = runtime.CreateObject("root").Add<RectBox>();
        root.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 400f));
        // An object without a RectBox in the middle of the chain must pass the root's placement on
        // to the leaf.
        var group = runtime.CreateObject("group without a rectangle", root.Transform);
        var leaf = runtime.CreateObject("leaf", group.Transform).Add<RectBox>();
        leaf.Place(Vector2.Zero, new Vector2(10f, 10f), new Vector2(50f, 50f));
        Assert.Equal(new UiRect(110f, 110f, 50f, 50f), leaf.ScreenRect);

        // A position tween moves the transform, which is the rectangle's position.
        var tween = root.Object.Add<LocalPositionTween>();
        tween.From = new Vector3(100f, 100f, 0f);
        tween.To = new Vector3(300f, 100f, 0f);
        tween.Duration = 1f;
        tween.PlayForward();
        runtime.Run(61);
        Assert.Equal(new UiRect(310f, 110f, 50f, 50f), leaf.ScreenRect);

        root.Size = new Vector2(200f, 200f);
        // The root's position (300, 100) now marks its bottom-right corner. With a size of 200 its
        // top left is (100, -100), and the leaf lies 10 further in.
        root.Pivot = new Vector2(1f, 1f);
        Assert.Equal(new UiRect(110f, -90f, 50f, 50f), leaf.ScreenRect);

        // Without keepWorldPose the leaf keeps its local position (10, 10), which now counts from
        // the screen's corner.
        leaf.Transform.SetParent(null, keepWorldPose: false);
        Assert.Equal(new UiRect(10f, 10f, 50f, 50f), leaf.ScreenRect);
    }
}
