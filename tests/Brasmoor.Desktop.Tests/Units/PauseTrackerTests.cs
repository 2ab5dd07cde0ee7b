/*
 * Drives PauseTracker frame by frame. Update reports only changes: true on the frame a pause
 * begins, false on the frame it ends, null otherwise. Each call adds its seconds to the tracker's
 * state, so the order and number of calls decide the result.
 */
namespace Brasmoor.Desktop.Tests;

public class PauseTrackerTests
{
    private const float Frame = 0.1f;

    [Fact]
    public void Minimising_pauses_at_once_and_restoring_resumes()
    {
        var tracker = new PauseTracker(focusGraceSeconds: 0.5f);
        Assert.Null(tracker.Update(minimized: false, focused: true, Frame));
        // Focus is gone as well here, yet the pause comes on the first frame and does not wait for
        // the 0.5 s grace.
        Assert.True(tracker.Update(minimized: true, focused: false, Frame));
        Assert.Null(tracker.Update(minimized: true, focused: false, Frame));
        Assert.False(tracker.Update(minimized: false, focused: true, Frame));
        Assert.False(tracker.IsPaused);
    }

    [Fact]
    public void Losing_focus_pauses_only_once_it_has_lasted_the_grace()
    {
        var tracker = new PauseTracker(focusGraceSeconds: 0.5f);
        var events = Enumerable.Range(0, 8).Select(_ => tracker.Update(minimized: false, focused: false, Frame)).ToArray();
        // 0.1 s a frame: the fifth unfocused frame reaches 0.5 s
        Assert.Equal([null, null, null, null, true, null, null, null], events);
        Assert.False(tracker.Update(minimized: false, focused: true, Frame));
    }

    [Fact]
    public void A_short_focus_loss_neither_pauses_nor_resumes()
    {
        var tracker = new PauseTracker(focusGraceSeconds: 0.5f);
        for (var i = 0; i < 3; i++)
        {
            Assert.Null(tracker.Update(minimized: false, focused: false, Frame));
        }

        Assert.Null(tracker.Update(minimized: false, focused: true, Frame));
        // Together with the three frames before, these would make 0.7 s; counted afresh they reach
        // only 0.4 s, below the grace.
        for (var i = 0; i < 4; i++)
        {
            Assert.Null(tracker.Update(minimized: false, focused: false, Frame));   // the count started again
        }

        Assert.False(tracker.IsPaused);
    }
}
