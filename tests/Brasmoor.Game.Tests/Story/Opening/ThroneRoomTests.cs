/*
 * Plays the throne room frame by frame and checks what each row does to the camera, the name
 * plate, the effects and the taps. HoldUntilRow brings a test to the row it is about, and Wait and
 * Hold then move time on, without or with a finger down. Many checks come in pairs, one frame
 * before an event and on the frame of it, so the Frame terms in the sums matter. ThroneRoom gives
 * the scene's own controller and Teller the part it shares with the opening.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.OpeningTexts;
using static Brasmoor.Game.OpningControoler_2;
using static Brasmoor.Game.StoryTeller;

namespace Brasmoor.Game.Tests;

/// <summary>Scene "Opning_1": camera and name plate per speaker, the descent, her light, the question and the way to the hub.</summary>
public class ThroneRoomTests
{
    private const float Frame = StoryHost.Frame;

    private static readonly string Treasurer = PlayerData.HomeNPCNameJP[HomeNpcId.TREASURER];
    private static readonly string General = PlayerData.HomeNPCNameJP[HomeNpcId.GENERAL];

    /// <summary>
    /// A rotation and its negated quaternion turn the same way, hence the absolute value of the dot
    /// product. The limit of 0.9999 allows about 1.6 degrees between the two.
    /// </summary>
    private static void AssertAt(Transform pose, Transform camera)
    {
        Assert.True(Vector3.Distance(pose.Position, camera.Position) < 1e-3f, $"camera at {camera.Position}, pose at {pose.Position}");
        Assert.True(MathF.Abs(Quaternion.Dot(pose.Rotation, camera.Rotation)) > 0.9999f, "camera turned away from the pose");
    }

    [Fact]
    public void The_figures_idle_taps_count_from_3_s_and_the_camera_and_name_plate_follow_the_speaker()
    {
        var story = new StoryHost().Start(ThroneRoomScene.Name);
        story.Frames(1);
        Assert.All(story.ThroneRoom.anime, a => Assert.Equal(IdleState, a!.CurrentStateName(0)));
        // One frame has already run, so this brings the time to 3 s with row 0 still up; the
        // single held frame after it is the first whose tap counts.
        story.Hold(3f - Frame);
        Assert.Equal(0, story.Teller.nowTextNum);
        Assert.Equal(Treasurer, story.ThroneRoom.nameText!.Text);
        story.Hold(Frame);
        Assert.Equal(1, story.Teller.nowTextNum);
        story.Release();

        var camera = story.ThroneRoom.cameraTweenPos!.Transform;
        // Row 1 is the finance officer's, row 3 the general's.
        story.Wait(1.5f);
        AssertAt(story.ThroneRoom.cameraTransForm[1]!, camera);
        Assert.Equal(Treasurer, story.ThroneRoom.nameText!.Text);
        story.HoldUntilRow(3);
        story.Wait(1.5f);
        AssertAt(story.ThroneRoom.cameraTransForm[2]!, camera);
        Assert.Equal(General, story.ThroneRoom.nameText!.Text);
        // Row 12 has speaker 0: the camera goes back to pose 0, while the plate shows the same
        // name as for speaker 1.
        story.HoldUntilRow(12);
        story.Wait(1.5f);
        AssertAt(story.ThroneRoom.cameraTransForm[0]!, camera);
        Assert.Equal(Treasurer, story.ThroneRoom.nameText!.Text);
    }

    [Fact]
    public void A_speaker_without_a_pose_keeps_the_camera_and_the_name_plate_where_they_are()
    {
        var story = new StoryHost().Start(ThroneRoomScene.Name);
        story.Wait(3f);
        var camera = story.ThroneRoom.cameraTweenPos!.Transform;
        var before = camera.Position;
        story.ThroneRoom.nameText!.Text = "plate";

        // The table uses speakers 0 to 2. These values lie just past both ends and at the far
        // limit, and must neither throw nor move anything; "plate" is a text no row sets, so any
        // write to it would show.
        foreach (var speaker in new[] { 3, -1, int.MaxValue })
        {
            story.ThroneRoom.ShowText(60, speaker);
            story.Wait(1f);
            Assert.Equal(before, camera.Position);
            Assert.Equal("plate", story.ThroneRoom.nameText.Text);
        }
    }

    [Fact]
    public void The_descent_flashes_drops_and_shows_her_then_taps_wait_4_s_from_the_row()
    {
        var story = new StoryHost().Start(ThroneRoomScene.Name);
        story.HoldUntilRow(DescentRow);
        var descent = story.ThroneRoom.murienaObj;
        var light = story.Runtime.Lighting.LightColor;
        // The row number changes about 0.3 s before the row itself shows. The times that follow
        // count from the showing: the drop at 2 s, her figure at 2.25 s, taps from 4 s and the end
        // of the flash at 4.25 s.
        story.Wait(0.3f);
        Assert.True(descent[FLASH]!.IsActive);
        Assert.NotEqual(light, story.Runtime.Lighting.LightColor);
        Assert.False(story.Teller.textWindow!.IsActive);
        Assert.Contains(StoryClips.Thunder.Name, story.Sounds());

        story.Hold(2f - Frame);
        Assert.False(descent[DROP]!.IsActive);
        story.Hold(Frame);
        Assert.True(descent[DROP]!.IsActive);
        Assert.Contains(StoryClips.Drop.Name, story.Sounds());
        Assert.False(descent[MURIENA]!.IsActive);
        story.Hold(0.25f);
        Assert.True(descent[MURIENA]!.IsActive);

        // Held all along: nothing moves on until 4 s after the row showed (the frame after it, here).
        story.Hold(4f - 2.25f - Frame);
        Assert.Equal(DescentRow, story.Teller.nowTextNum);
        story.Hold(2 * Frame);
        Assert.Equal(DescentRow + 1, story.Teller.nowTextNum);
        story.Release();

        // The flash goes 2 s after she shows.
        Assert.True(descent[FLASH]!.IsActive);
        // The holds ended one frame after 4 s, so this leads to 4.1875 s, the last check with the
        // flash still on.
        story.Wait(0.1875f - Frame);
        Assert.True(descent[FLASH]!.IsActive);
        story.Frames(1);
        Assert.False(descent[FLASH]!.IsActive);
        Assert.Equal(light, story.Runtime.Lighting.LightColor);
        Assert.True(descent[MURIENA]!.IsActive);
    }

    [Fact]
    public void Her_light_blocks_taps_for_2_s_and_moves_on_by_itself_at_2_1_s()
    {
        var story = new StoryHost().Start(ThroneRoomScene.Name);
        story.HoldUntilRow(LightRow);
        story.Wait(0.3f);
        Assert.True(story.Teller.feed!.IsActive);
        Assert.False(story.Teller.textWindow!.IsActive);

        // The wait above used up the 0.3 s before the row shows, so this ends one frame before 2.1
        // s, and the next frame moves on with no finger down.
        story.Wait(2.1f - Frame);
        Assert.Equal(LightRow, story.Teller.nowTextNum);
        story.Frames(1);
        Assert.Equal(LightFadeRow, story.Teller.nowTextNum);
        story.Wait(0.3f);
        Assert.True(story.Teller.feed!.IsActive);
        story.Wait(1f);
        Assert.False(story.Teller.feed!.IsActive);
    }

    [Fact]
    public void A_tap_accepted_before_the_delayed_one_leaves_it_nothing_to_do()
    {
        var story = new StoryHost().Start(ThroneRoomScene.Name);
        story.HoldUntilRow(LightRow);
        story.Wait(0.3f);

        // Taps count again 2 s after the row showed; a finger held through takes the next frame.
        story.Hold(2f);
        Assert.Equal(LightRow, story.Teller.nowTextNum);
        story.Hold(Frame);
        story.Release();
        Assert.Equal(LightFadeRow, story.Teller.nowTextNum);
        // Runs well past 2.1 s, when the delayed move comes due. Had the tap not made it void, it
        // would push the story one row too far.
        story.Wait(1.4f);
        Assert.Equal(LightFadeRow, story.Teller.nowTextNum);
    }

    [Fact]
    public void No_brings_the_gods_flash_and_name_and_the_question_comes_again_until_yes()
    {
        var story = new StoryHost().Start(ThroneRoomScene.Name);
        story.HoldUntilRow(QuestionRow, 200f);
        story.Wait(1.5f);
        Assert.True(story.Asking);

        story.Press(NoButtonName);
        Assert.True(story.ThroneRoom.feed2!.IsActive);
        Assert.Equal(GodNameJP, story.ThroneRoom.nameText!.Text);
        story.Wait(1.5f);
        // The first answer row is shown after No, and a single tap then leads back to the question
        // rather than to the second answer row.
        Assert.Equal(ThroneRoomNoJP[0, 0], story.Shown);
        story.Hold(Frame);
        story.Release();
        Assert.False(story.ThroneRoom.feed2!.IsActive);
        story.Wait(1.5f);
        Assert.True(story.Asking);
        Assert.Equal(General, story.ThroneRoom.nameText!.Text);

        story.Press(YesButtonName);
        story.Wait(1.5f);
        // Yes goes on with the row right after the question, which also brings the finance
        // officer's plate back.
        Assert.Equal(ThroneRoomJP[QuestionRow + 1, 0], story.Shown);
        Assert.Equal(Treasurer, story.ThroneRoom.nameText!.Text);
    }

    [Fact]
    public void The_end_loads_the_hub_2_s_later_and_writes_no_key()
    {
        var story = new StoryHost();
        // A bare object takes the hub's place. With no opening flag in the store the real hub
        // would send the player straight to the opening, and the scene and key checks would no
        // longer speak for the throne room alone.
        story.Runtime.Scenes.Register(StoryTeller.HubScene, rt => rt.CreateObject("HomeStandIn"));
        story.Start(ThroneRoomScene.Name);
        story.Wait(3.5f);

        story.Press(SkipButtonName);
        Assert.True(story.IsShown(FadeName));
        story.Wait(2f - Frame);
        Assert.Equal(ThroneRoomScene.Name, story.Runtime.Scenes.Current);
        story.Frames(1);
        Assert.Equal(StoryTeller.HubScene, story.Runtime.Scenes.Current);
        // HasKey rather than a value check, so even a written 0 would fail.
        Assert.False(story.Store.HasKey(SaveKeys.OpningFlg));
        Assert.False(story.Store.HasKey(SaveKeys.EndingFlg));
    }

    [Fact]
    public void In_English_eleven_rows_keep_the_halls_pose_and_an_empty_name_plate()
    {
        var story = new StoryHost(language: "en").Start(ThroneRoomScene.Name);
        var camera = story.ThroneRoom.cameraTweenPos!.Transform;
        story.Wait(3f);
        Assert.Equal(ThroneRoomEN[0, 0], story.Shown);

        // Each row takes one tap interval plus the frame that accepts the tap. Eleven of them
        // bring nowTextNum to 11, one past the last row, which is what starts the fade.
        story.Hold(11 * (StoryTeller.TapInterval + Frame));
        story.Release();
        Assert.Equal(ThroneRoomEN.GetLength(0), story.Teller.nowTextNum);
        // The English table has two columns and so names no speaker: the camera stays at pose 0
        // and the plate stays empty.
        AssertAt(story.ThroneRoom.cameraTransForm[0]!, camera);
        Assert.Equal("", story.ThroneRoom.nameText!.Text);
        Assert.False(story.ThroneRoom.murienaObj[MURIENA]!.IsActive);
        story.Wait(0.3f);
        Assert.True(story.IsShown(FadeName));
    }
}
