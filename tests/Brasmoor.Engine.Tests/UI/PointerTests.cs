/*
 * Checks which button a pointer press reaches, and when that press counts. Each test builds its
 * scene in the callback given to TestRuntime.Create, which fills the captured variables, so they
 * are usable only after Create returns. Input then comes either from UiProbe, which taps a point
 * or presses a button by name, or from Pointer.Report followed by Run, which lets a test stop
 * between press and release. Press totals add up within a test, so a later assertion includes the
 * earlier presses.
 */
using System.Numerics;
using static Brasmoor.Engine.Tests.UiBuild;

namespace Brasmoor.Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// Lies inside a default button placed at (100, 100), which spans 100 to 300 across and 100 to
    /// 200 down, so buttons built there compete for the same tap.
    /// </summary>
    private static readonly Vector2 Overlap = new(150f, 150f);

    [Fact]
    public void Press_goes_to_the_topmost_canvas_only()
    {
        PressCounter low = null!, high = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            // Created first but sorted higher: sort order decides, not creation.
            high = Button(rt, "high", Canvas(rt, "top", sortOrder: 5), 100f, 100f);
            low = Button(rt, "low", Canvas(rt, "bottom", sortOrder: 1), 100f, 100f);
        });

        UiProbe.Tap(runtime, Overlap);
        Assert.Equal((0, 1), (low.Presses, high.Presses));

        // Dropping the top canvas from 5 to 0 puts it below the other one's 1, so the same tap
        // must now reach the low button. This shows the order is not fixed when the canvas is
        // created.
        high.FindInParents<Canvas>()!.SortOrder = 0;
        UiProbe.Tap(runtime, Overlap);
        Assert.Equal((1, 1), (low.Presses, high.Presses));
    }

    [Fact]
    public void Within_a_canvas_later_siblings_and_children_lie_on_top()
    {
        PressCounter first = null!, second = null!, child = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            var canvas = Canvas(rt, "canvas");
            first = Button(rt, "first", canvas, 100f, 100f);
            second = Button(rt, "second", canvas, 100f, 100f);
            // Placed relative to the first button, so on screen it spans 100 to 150 both ways.
            // Overlap sits exactly on its far corner.
            child = Button(rt, "child", first, 0f, 0f, 50f, 50f);
        });

        UiProbe.Tap(runtime, Overlap);
        Assert.Equal((0, 1, 0), (first.Presses, second.Presses, child.Presses));

        // Inside the first button the child, drawn after its parent, covers it.
        second.Object.Hide();
        UiProbe.Tap(runtime, new Vector2(120f, 120f));
        // A far edge does not belong to its rectangle: at (150, 150) the child ends and the tap
        // falls to the first button, while (120, 120) reached the child.
        UiProbe.Tap(runtime, Overlap);
        Assert.Equal((1, 1, 1), (first.Presses, second.Presses, child.Presses));
    }

    [Fact]
    public void Hidden_buttons_and_hidden_canvases_take_nothing()
    {
        PressCounter under = null!, over = null!;
        Canvas canvas = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            canvas = Canvas(rt, "canvas");
            under = Button(rt, "under", canvas, 100f, 100f);
            over = Button(rt, "over", canvas, 100f, 100f);
        });

        over.Object.Hide();
        Assert.Equal(PressResult.NotShown, UiProbe.PressButton(runtime, "over"));
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(runtime, "under"));

        canvas.Object.Hide();
        Assert.Equal(PressResult.NotShown, UiProbe.PressButton(runtime, "under"));
        // The total of 1 for the lower button comes from the PressButton call made while the
        // canvas was shown; this tap must add nothing.
        UiProbe.Tap(runtime, Overlap);
        Assert.Equal((1, 0), (under.Presses, over.Presses));
    }

    [Fact]
    public void A_disabled_button_ignores_the_press_and_still_covers_what_lies_under()
    {
        PressCounter under = null!, over = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            var canvas = Canvas(rt, "canvas");
            under = Button(rt, "under", canvas, 100f, 100f);
            over = Button(rt, "over", canvas, 100f, 100f);
        });
        over.Button.Interactable = false;

        Assert.Equal(PressResult.NotInteractable, UiProbe.PressButton(runtime, "over"));
        // Covered, not Pressed: a button that ignores input still takes part in the hit test, so
        // disabling it must not let presses through to the one below.
        Assert.Equal(PressResult.Covered, UiProbe.PressButton(runtime, "under"));
        Assert.Equal((0, 0), (under.Presses, over.Presses));

        over.Button.Interactable = true;
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(runtime, "over"));
        Assert.Equal((0, 1), (under.Presses, over.Presses));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void An_invisible_picture_blocks_presses_while_it_is_a_raycast_target(bool raycastTarget, int presses)
    {
        PressCounter button = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            var canvas = Canvas(rt, "canvas");
            button = Button(rt, "button", canvas, 100f, 100f);
            // Created after the button under the same canvas, and therefore on top of it.
            // Stretched over the canvas with a fully transparent colour, it can stop the tap only
            // through RaycastTarget.
            var fade = rt.CreateObject("fade", canvas.Transform).Add<Picture>();
            fade.Box.StretchToParent();
            fade.Color = Color.Clear;
            fade.RaycastTarget = raycastTarget;
        });

        UiProbe.Tap(runtime, Overlap);

        Assert.Equal(presses, button.Presses);
    }

    [Fact]
    public void A_press_fires_only_when_the_pointer_comes_up_over_the_button()
    {
        PressCounter button = null!;
        var runtime = TestRuntime.Create(rt => button = Button(rt, "button", Canvas(rt, "canvas"), 100f, 100f));

        // Report only hands over the pointer state; the frame run after it is what makes the
        // button react.
        runtime.Pointer.Report(Overlap, held: true);
        runtime.Run(1);
        Assert.True(button.Button.IsPressed);
        runtime.Pointer.Report(new Vector2(600f, 600f), held: true);
        runtime.Run(1);
        // Leaving the button while still holding clears IsPressed before the release, so the later
        // release over empty space has nothing to fire.
        Assert.False(button.Button.IsPressed);
        runtime.Pointer.Report(new Vector2(600f, 600f), held: false);
        runtime.Run(1);
        Assert.Equal(0, button.Presses);

        // Sliding off and back on before letting go still presses.
        runtime.Pointer.Report(Overlap, held: true);
        runtime.Run(1);
        runtime.Pointer.Report(new Vector2(600f, 600f), held: true);
        runtime.Run(1);
        runtime.Pointer.Report(Overlap, held: true);
        runtime.Run(1);
        Assert.True(button.Button.IsPressed);
        runtime.Pointer.Report(Overlap, held: false);
        runtime.Run(1);
        Assert.Equal(1, button.Presses);
        Assert.False(button.Button.IsPressed);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_still_presses()
    {
        PressCounter button = null!;
        var runtime = TestRuntime.Create(rt => button = Button(rt, "button", Canvas(rt, "canvas"), 100f, 100f));

        // Both reports arrive before a single frame is run. If only the latest state were looked
        // at, the pointer would seem never to have gone down and the press would be lost.
        runtime.Pointer.Report(Overlap, held: true);
        runtime.Pointer.Report(Overlap, held: false);
        runtime.Run(1);

        Assert.Equal(1, button.Presses);
    }

    [Fact]
    public void A_pressed_button_darkens_its_picture_while_held()
    {
        PressCounter button = null!;
        var runtime = TestRuntime.Create(rt => button = Button(rt, "button", Canvas(rt, "canvas"), 100f, 100f));
        var picture = button.Find<Picture>()!;
        picture.Color = new Color(1f, 0.5f, 0f);
        // Reads the colour from the draw list, where the tint is applied, rather than from the
        // picture. Single also fails the test if the picture is drawn twice or not at all.
        Color Drawn() => runtime.Ui.DrawList().Single(i => i.Element == picture).Color;

        Assert.Equal(new Color(1f, 0.5f, 0f), Drawn());
        runtime.Pointer.Report(Overlap, held: true);
        runtime.Run(1);
        // The held tint multiplies each colour channel by 0.78: 1 gives 0.78, 0.5 gives 0.39 and 0
        // stays 0.
        Assert.Equal(new Color(0.78f, 0.39f, 0f), Drawn());
        runtime.Pointer.Report(Overlap, held: false);
        runtime.Run(1);
        Assert.Equal(new Color(1f, 0.5f, 0f), Drawn());
        button.Button.Interactable = false;
        // A disabled button gets the same darkening plus half the opacity. No frame is run after
        // the change, so the tint must follow the button's state when the list is drawn up.
        Assert.Equal(new Color(0.78f, 0.39f, 0f, 0.5f), Drawn());
    }
}
