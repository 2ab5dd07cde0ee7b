using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class TweenTests
{
    private sealed class TextHolder : Component, ITextTarget
    {
        public string Text { get; set; } = "";
    }

    [Fact]
    public void ScaleTweenPlaysForwardAndBackAndCallsBackWhenDone()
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
        runtime.Run(15);
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);
        runtime.Run(20);
        Assert.Equal(2f, obj.Transform.LocalScale.X, 3);
        Assert.Equal(1, finished);
        Assert.False(tween.IsPlaying);

        tween.PlayBackward();
        runtime.Run(40);
        Assert.Equal(0f, obj.Transform.LocalScale.X, 3);
        Assert.Equal(2, finished);

        tween.Restart();
        runtime.Run(3);
        tween.ResetToStart();
        runtime.Run(10);
        Assert.Equal(0f, obj.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void AFrameOfNoTimeRightAfterARestartDoesNotFinishTheTween()
    {
        var runtime = TestRuntime.Create();
        var tween = runtime.CreateObject("banner").Add<ScaleTween>();
        tween.Duration = 0.2f;
        tween.Restart();
        runtime.RunFrame(0f);
        Assert.True(tween.IsPlaying);
        runtime.Run(15);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1f, tween.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void UnscaledTweenMovesWhileTheGameIsPausedAndAScaledOneHolds()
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
        Assert.Equal(0f, scaled.Transform.LocalPosition.X, 3);
        Assert.Equal(10f, unscaled.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void TextRevealKeepsColourTagsWhole()
    {
        var runtime = TestRuntime.Create();
        var obj = runtime.CreateObject("line");
        var holder = obj.Add<TextHolder>();
        var reveal = obj.Add<TextReveal>();
        reveal.FullText = "ab<color=#33ccff>cd</color>e";
        reveal.Duration = 5f / 60f;
        reveal.PlayForward();
        runtime.Run(3);
        Assert.Equal("ab<color=#33ccff>c</color>", holder.Text);
        runtime.Run(3);
        Assert.Equal("ab<color=#33ccff>cd</color>e", holder.Text);
    }
}
