/*
 * Steps the frame-rate display and the cursor lock through exact frames and reads back their
 * label, log and pointer state. Readout starts a scene holding the overlay, which already spends
 * one frame, and Run then adds frames of a chosen length, so a test can stop just before and just
 * after a half-second refresh. A further test goes through the registered scenes with the debug
 * panel on and off.
 */
using System.Globalization;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The frame-rate readout, the cursor lock, and which scenes carry them.</summary>
public class FrameRateTests
{
    /// <summary>
    /// The scene's build callback hands the display out, so it is set once Start has built the
    /// scene.
    /// </summary>
    private static (SceneFixture Game, FpsDisplay Display) Readout()
    {
        FpsDisplay? display = null;
        var game = new SceneFixture().Scene(SceneFixture.TestScene, rt => display = FrameRateOverlay.Build(rt)).Start();
        return (game, display!);
    }

    private static string Text(FpsDisplay display) => display.Find<Label>()!.Text;

    private static void Run(SceneFixture game, int frames, float seconds)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Runtime.RunFrame(seconds);
        }
    }

    [Fact]
    public void A_steady_60_frames_a_second_reads_60_00_refreshed_every_half_second_in_any_culture()
    {
        // The current culture outlives the test body, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var culture = CultureInfo.CurrentCulture;
        // A culture that writes decimal commas.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            var (game, display) = Readout();
            // The start ran one frame; the half second ends on the 30th.
            Run(game, 28, 1f / 60f);
            // 1 + 28 = 29 frames of 1/60 s make about 0.483 s, so nothing is written yet. The next
            // frame completes the half second: 30 / 0.5 = 60.00, with a point despite the culture.
            Assert.Equal("", Text(display));
            Run(game, 1, 1f / 60f);
            Assert.Equal("FrameRate = 60.00", Text(display));

            // Slower frames, each a sixteenth of a second: eight make the next half second.
            Run(game, 7, 1f / 16f);
            // Seven sixteenths are 0.4375 s, so the old reading stands. The eighth makes 8 / 0.5 =
            // 16.00, which holds only if the count began again at the last refresh.
            Assert.Equal("FrameRate = 60.00", Text(display));
            Run(game, 1, 1f / 16f);
            Assert.Equal("FrameRate = 16.00", Text(display));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Time_standing_still_and_frames_of_no_time_do_not_change_the_reading()
    {
        var (game, display) = Readout();
        game.Runtime.Time.TimeScale = 0f;
        // Each pair adds an empty frame and one of 1/60 s at time scale 0. Counting the empty
        // frames would read about twice 60, and measuring scaled time would never reach a refresh.
        for (var i = 0; i < 30; i++)
        {
            game.Runtime.RunFrame(0f);
            game.Runtime.RunFrame(1f / 60f);
        }
        Assert.Equal("FrameRate = 60.00", Text(display));
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Without_a_label_the_readout_says_so_in_the_log_and_switches_itself_off()
    {
        FpsDisplay? display = null;
        var game = new SceneFixture().Scene(SceneFixture.TestScene, rt => display = rt.CreateObject("Bare").Add<FpsDisplay>()).Start();
        game.Host.RunFrames(60);

        Assert.False(display!.Enabled);
        Assert.Contains(game.Runtime.Log.Recent, line => line.Contains("FpsDisplay") && line.Contains("label"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_readout_is_in_every_scene_with_the_debug_panel_and_in_none_without_and_no_scene_locks_the_cursor(bool debug)
    {
        var host = SceneFixture.Game(debugPanel: debug).Host;
        // ToList copies the names first, so the loop does not depend on what starting a scene does
        // to the collection.
        foreach (var scene in host.Runtime.Scenes.Names.ToList())
        {
            host.Start(scene);
            Assert.Equal(debug ? 1 : 0, host.Runtime.Objects.All.Count(o => o.Find<FpsDisplay>() is not null));
            Assert.DoesNotContain(host.Runtime.Objects.All, o => o.Find<CursorLockHide>() is not null);
            Assert.True(host.Runtime.Pointer.CursorVisible);
            Assert.False(host.Runtime.Pointer.CursorLocked);
        }
    }

    [Fact]
    public void The_cursor_lock_hides_the_pointer_and_keeps_it_locked()
    {
        var game = new SceneFixture().Scene(SceneFixture.TestScene, rt => rt.CreateObject("Lock").Add<CursorLockHide>()).Start();
        Assert.False(game.Runtime.Pointer.CursorVisible);
        // Unlocked by hand, so that the next frame has to set the lock again and a lock made once
        // at the start would fail.
        game.Runtime.Pointer.CursorLocked = false;
        game.Host.RunFrames(1);
        Assert.True(game.Runtime.Pointer.CursorLocked);
    }
}
