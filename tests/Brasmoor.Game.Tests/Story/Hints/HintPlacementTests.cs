/*
 * Starts the home base with 50 gold and the tutorial flag at 0, which brings up the power-up hint,
 * then compares screen rectangles.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>A hint's frame lies round the control it is about.</summary>
public sealed class HintPlacementTests
{
    [Fact]
    public void The_power_up_hint_frames_the_power_up_button()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.haveGold, 50);
        home.Store.SetInt(SaveKeys.Tyutoreal_[2], 0);
        home.Start();
        home.Frames(2);
        var overlay = home.Game.Hub.gameControoler!.tyuotorealMove!.tyutorealObj[HintOverlay.HINT_POWER_UP]!;
        Assert.True(overlay.IsActive);
        var frame = overlay.FindChild("Frame")!.Find<RectBox>()!.ScreenRect;
        var button = home.Game.Runtime.Objects.FindByName("PowerUpButton")!.Find<RectBox>()!.ScreenRect;
        // The intersection equals the button only when the frame covers all of it; a partial
        // overlap gives a smaller rectangle.
        Assert.Equal(button, frame.Intersect(button));
    }
}
