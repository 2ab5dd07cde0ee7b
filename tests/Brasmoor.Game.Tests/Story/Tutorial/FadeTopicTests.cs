using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>A pausing page that opens while the day fades out to the home base.</summary>
public sealed class FadeTopicTests
{
    [Fact]
    public void A_page_opened_during_the_fade_can_be_closed_and_the_home_base_then_loads()
    {
        var home = new HomeBaseHost().Start();
        home.Game.StartBattle();
        var day = home.Game.View;
        day.ReturmHome();
        home.Frames(2);
        // The controls page, as its delayed call after the battle basics opens it: time stops.
        home.Game.Hub.tyutorealControoler!.CallShowText(TutorialTopic.TUTORIAL_CONTROLS);
        home.Frames(2);
        Assert.Equal(0f, home.Game.TimeScale);

        while (home.Press(TyutorealControoler.NextButtonName) == PressResult.Pressed)
        {
        }
        Assert.Equal(PressResult.Pressed, home.Press(TyutorealControoler.CloseButtonName));
        home.Seconds(1.5f);
        Assert.False(day.IsAlive);
        Assert.Equal(GlobalParam.STEP.TITLE, GlobalParam.nowStep);
    }
}
