/*
 * Checks when the runtime's DragRecognizer raises its start, move and end events and who hears
 * them. Pointer reports a position and runs one frame, so each call is one step of a press;
 * Listener writes the events it receives as text, which the tests compare in order. A listener
 * must subscribe before the first Pointer call, or it misses the start of the drag.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class DragRecognizerTests
{
    /// <summary>
    /// It is a Component so that its handlers belong to a runtime object; the last test relies on
    /// that when it destroys the object.
    /// </summary>
    internal sealed class Listener : Component
    {
        public readonly List<string> Events = [];

        public void Subscribe(DragRecognizer drags)
        {
            drags.DragStart += OnStart;
            drags.Dragging += OnDragging;
            drags.DragEnd += OnEnd;
        }

        public void Unsubscribe(DragRecognizer drags)
        {
            drags.DragStart -= OnStart;
            drags.Dragging -= OnDragging;
            drags.DragEnd -= OnEnd;
        }

        private void OnStart(DragEvent drag) => Events.Add($"start {drag.Position.X},{drag.Position.Y} from {drag.StartPosition.X},{drag.StartPosition.Y} #{drag.Index}");

        private void OnDragging(DragEvent drag) => Events.Add($"drag {drag.Position.X},{drag.Position.Y}");

        private void OnEnd(DragEvent drag) => Events.Add($"end {drag.Position.X},{drag.Position.Y}");
    }

    private static void Pointer(Runtime runtime, float x, float y, bool held)
    {
        // The report has to come before the frame, which is when the recognizer looks at the
        // pointer.
        runtime.Pointer.Report(new Vector2(x, y), held);
        runtime.Run(1);
    }

    [Fact]
    public void A_drag_starts_once_the_press_has_moved_eight_pixels()
    {
        Listener listener = null!;
        var runtime = TestRuntime.Create(rt => listener = rt.CreateObject("reticle").Add<Listener>());
        listener.Subscribe(runtime.Ui.Drags);

        Pointer(runtime, 100f, 100f, held: true);
        // 4 across and 6 down is about 7.2 pixels, still under the threshold of 8.
        Pointer(runtime, 104f, 106f, held: true);
        Assert.Empty(listener.Events);
        Assert.False(runtime.Ui.Drags.IsDragging);

        // 6 across and 8 down from the press: 10 pixels.
        Pointer(runtime, 106f, 108f, held: true);
        // Holding still during a drag raises no event, so this repeated position is missing from
        // the expected list.
        Pointer(runtime, 106f, 108f, held: true);
        Pointer(runtime, 120f, 90f, held: true);
        // The release raises only the end event, carrying the new position, with no drag event
        // before it.
        Pointer(runtime, 130f, 80f, held: false);

        Assert.Equal(["start 106,108 from 100,100 #0", "drag 120,90", "end 130,80"], listener.Events);
    }

    [Fact]
    public void A_press_that_never_moves_far_enough_is_no_drag()
    {
        Listener listener = null!;
        var runtime = TestRuntime.Create(rt => listener = rt.CreateObject("reticle").Add<Listener>());
        listener.Subscribe(runtime.Ui.Drags);

        Pointer(runtime, 100f, 100f, held: true);
        // 7 pixels is just short; the release that follows must not raise an end event for a drag
        // that never started.
        Pointer(runtime, 107f, 100f, held: true);
        Pointer(runtime, 107f, 100f, held: false);

        Assert.Empty(listener.Events);
    }

    [Fact]
    public void Unsubscribed_and_destroyed_handlers_hear_nothing()
    {
        Listener kept = null!, left = null!, destroyed = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            kept = rt.CreateObject("kept").Add<Listener>();
            left = rt.CreateObject("left").Add<Listener>();
            destroyed = rt.CreateObject("destroyed").Add<Listener>();
        });
        foreach (var listener in new[] { kept, left, destroyed })
        {
            listener.Subscribe(runtime.Ui.Drags);
        }
        left.Unsubscribe(runtime.Ui.Drags);
        // This listener never unsubscribes: destroying its object is enough to silence it.
        runtime.Destroy(destroyed.Object);

        Pointer(runtime, 100f, 100f, held: true);
        // 20 pixels down passes the threshold in one step, which raises the start event and no
        // drag event in the same frame.
        Pointer(runtime, 100f, 120f, held: true);

        Assert.Single(kept.Events);
        Assert.Empty(left.Events);
        Assert.Empty(destroyed.Events);
    }
}
