/*
 * Runs the hub and the story scenes in one StoryHost and follows which scene is current. Both
 * tests start the hub, find the opening current one frame later, leave the story through its
 * buttons and arrive back in the hub. The store keys present before Start decide which story the
 * hub asks for: none for the first visit, a seen opening with an unseen ending for the other. Each
 * test then waits 5 s more, because a hub that asked for the story again would be current only
 * briefly.
 */
namespace Brasmoor.Game.Tests;

/// <summary>The hub and the story together: the story plays when the hub asks for it, and the hub it ends in stays.</summary>
public class StoryRoundTripTests
{
    private const float Frame = StoryHost.Frame;

    /// <summary>
    /// Scene and button are tested in one condition because both story scenes use the same button
    /// name, so the button alone could still belong to the scene being left.
    /// </summary>
    private static void SkipToTheEnd(StoryHost story, string scene)
    {
        Assert.True(story.Host.RunUntil(() => story.Runtime.Scenes.Current == scene && story.IsShown(StoryTeller.SkipButtonName), 10f),
            $"{scene} never showed its skip button; in {story.Runtime.Scenes.Current}");
        story.Press(StoryTeller.SkipButtonName);
    }

    [Fact]
    public void A_first_visit_of_the_hub_plays_the_opening_and_the_throne_room_and_the_hub_it_ends_in_stays()
    {
        var story = new StoryHost();
        story.Start(GameScenes.Home);
        story.Frames(1);
        Assert.Equal(OpeningScene.Name, story.Runtime.Scenes.Current);

        SkipToTheEnd(story, OpeningScene.Name);
        SkipToTheEnd(story, ThroneRoomScene.Name);
        Assert.True(story.Host.RunUntil(() => story.Runtime.Scenes.Current == GameScenes.Home, 3f));
        story.Wait(5f);

        Assert.Equal(GameScenes.Home, story.Runtime.Scenes.Current);
        Assert.Equal(1, story.Store.GetInt(SaveKeys.OpningFlg));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(95)]
    [InlineData(int.MaxValue)]
    public void The_ending_the_hub_asks_for_ends_in_a_hub_that_stays_whatever_its_day(int stageNum)
    {
        var story = new StoryHost();
        GetState.GameDataInstance();
        // With the opening marked as seen and the ending as unseen, the hub asks for the ending,
        // which shows in GlobalParam.endingFlg below.
        story.Store.SetInt(SaveKeys.OpningFlg, 1);
        story.Store.SetInt(SaveKeys.EndingFlg, 0);
        story.Store.SetInt(SaveKeys.stageNum, stageNum);
        story.Start(GameScenes.Home);
        story.Frames(1);
        Assert.Equal(OpeningScene.Name, story.Runtime.Scenes.Current);
        Assert.True(GlobalParam.endingFlg);

        SkipToTheEnd(story, OpeningScene.Name);
        story.Press(StoryTeller.EndingButtonName);
        story.Wait(3f + Frame);
        Assert.Equal(GameScenes.Home, story.Runtime.Scenes.Current);
        story.Wait(5f);

        Assert.Equal(GameScenes.Home, story.Runtime.Scenes.Current);
        Assert.Equal(1, story.Store.GetInt(SaveKeys.EndingFlg));
        Assert.False(GlobalParam.endingFlg);
    }
}
