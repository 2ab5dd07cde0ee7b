/*
 * Plays tweens on real objects for a set number of frames and checks the value they leave behind,
 * whether they still play and how often they call back. A default frame counts as 1/60 s, so a
 * duration of 0.5 s is 30 frames. Most runs go a few frames past the end, which also shows that
 * the value stops at its target.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// Receives the revealed text. The reveal is not handed this component; it reaches it through
    /// the object they share.
    /// </summary>
    private sealed class TextHolder : Component, ITextTarget
    {
        public string Text { get; set; } = "";
    }

    [Fact]
    public void Scale_tween_plays_forward_and_back_and_calls_back_when_done()
    {
        var runtime = TestRuntime.Create();
        var obj = runtime.CreateObject("banner");
        var tween = obj.Add<ScaleTween>();
        tween.From = Vector3.Zero;
        tween.To = new Vector3(2, 2, 2);
        tween.Duration = 0.5f;
        var finished = 0;
        tween.Finished = () => finished++;

        tween.PlayForward();
        // 15 frames are 0.25 s, half of the duration, so the scale is halfway from 0 to 2.
        runtime.Run(15);
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);
        runtime.Run(20);
        Assert.Equal(2f, obj.Transform.LocalScale.X, 3);
        Assert.Equal(1, finished);
        Assert.False(tween.IsPlaying);

        tween.PlayBackward();
        // Playing backward starts from the end value and calls Finished as well, which brings the
        // count to 2.
        runtime.Run(40);
        Assert.Equal(0f, obj.Transform.LocalScale.X, 3);
        Assert.Equal(2, finished);

        tween.Restart();
        runtime.Run(3);
        // Resetting must stop the tween as well as rewind it; if it played on, the ten frames that
        // follow would carry the scale away from 0.
        tween.ResetToStart();
        runtime.Run(10);
        Assert.Equal(0f, obj.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_frame_of_no_time_right_after_a_restart_does_not_finish_the_tween()
    {
        var runtime = TestRuntime.Create();
        var tween = runtime.CreateObject("banner").Add<ScaleTween>();
        tween.Duration = 0.2f;
        tween.Restart();
        // No time passes in this frame, so the tween must not take the lack of progress for its
        // end.
        runtime.RunFrame(0f);
        Assert.True(tween.IsPlaying);
        runtime.Run(15);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1f, tween.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Unscaled_tween_moves_while_the_game_is_paused_and_a_scaled_one_holds()
    {
        var runtime = TestRuntime.Create();
        var scaled = runtime.CreateObject("a").Add<LocalPositionTween>();
        var unscaled = runtime.CreateObject("b").Add<LocalPositionTween>();
        unscaled.UnscaledTime = true;
        foreach (var tween in new[] { scaled, unscaled })
        {
            tween.To = new Vector3(10, 0, 0);
            tween.Duration = 0.2f;
            tween.PlayForward();
        }
        runtime.Time.TimeScale = 0f;
        runtime.Run(30);
        // 30 frames are 0.5 s of real time, well past the 0.2 s duration, yet the scaled tween has
        // not left its start.
        Assert.Equal(0f, scaled.Transform.LocalPosition.X, 3);
        Assert.Equal(10f, unscaled.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Text_reveal_keeps_colour_tags_whole()
    {
        var runtime = TestRuntime.Create();
        var obj = runtime.CreateObject("line");
        var holder = obj.Add<TextHolder>();
        var reveal = obj.Add<TextReveal>();
        reveal.FullText = "ab<color=#33ccff>cd</color>e";
        // Five letters show once the tags are left out, so this duration reveals one letter a
        // frame. After three frames the cut falls between c and d, and the open colour tag still
        // gets its closing tag.
        reveal.Duration = 5f / 60f;
        reveal.PlayForward();
        runtime.Run(3);
        Assert.Equal("ab<color=#33ccff>c</color>", holder.Text);
        runtime.Run(3);
        Assert.Equal("ab<color=#33ccff>cd</color>e", holder.Text);
    }
}
