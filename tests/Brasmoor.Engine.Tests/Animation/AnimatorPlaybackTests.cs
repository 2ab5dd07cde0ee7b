/*
 * Plays controllers frame by frame and checks on which frame events arrive, how far a state has
 * come, and what happens when an event handler changes the animator in the middle of a frame. A
 * test builds a runtime through AnimatorFixture.Create, sets parameters or calls Play, runs
 * frames, then reads the Receiver's records and the animator's state. Frames are numbered from the
 * start of the runtime, so values expected after a second Step include the earlier frames.
 */
using static Brasmoor.Engine.Tests.AnimatorFixture;

namespace Brasmoor.Engine.Tests;

public class AnimatorPlaybackTests
{
    // The attack takes 32 frames and blows a quarter in (frame 8 of each cycle) from the frame the flag is seen.
    [Theory]
    [InlineData(1f, 1f, new long[] { 8, 40, 72 })]
    [InlineData(2f, 1f, new long[] { 4, 20, 36, 52, 68 })]
    [InlineData(1f, 2f, new long[] { 4, 20, 36, 52, 68 })]
    [InlineData(0.5f, 1f, new long[] { 16, 80 })]
    public void An_attack_blows_once_per_cycle_at_its_moment(float animatorSpeed, float animeSpeed, long[] expectedFrames)
    {
        // The two speeds multiply. At 2 a cycle takes 16 frames with the blow on the 4th, giving
        // 4, 20, 36, 52 and 68; at 0.5 it takes 64, giving 16 and 80.
        var (runtime, animator, receiver) = Create();
        animator.Speed = animatorSpeed;
        animator.SetFloat("animeSpeed", animeSpeed);
        animator.SetBool("AttackFlg", true);

        runtime.Step(80);

        Assert.Equal(expectedFrames, receiver.BlowFrames);
        Assert.Equal("Attack", animator.CurrentStateName());
    }

    [Fact]
    public void Speed_zero_holds_the_state_and_its_time_until_released()
    {
        var (runtime, animator, receiver) = Create();
        animator.SetBool("AttackFlg", true);
        runtime.Step(20);
        Assert.Equal(0.625f, animator.NormalizedTime()); // 20/64 s of a 0.5 s state

        animator.Speed = 0f;
        animator.SetBool("AttackFlg", false); // no transition while frozen
        runtime.Step(100);
        Assert.Equal([8L], receiver.BlowFrames);
        Assert.Equal("Attack", animator.CurrentStateName());
        Assert.Equal(0.625f, animator.NormalizedTime());

        // The flag has to be set again before the speed returns, or the first moving frame would
        // go to idle. Frames 21 to 120 stood still, so the blow comes on 120 + 12 + 8 = 140.
        animator.SetBool("AttackFlg", true);
        animator.Speed = 1f;
        runtime.Step(20); // 12 frames to the end of the cycle, 8 more to the blow
        Assert.Equal([8L, 140L], receiver.BlowFrames);
    }

    [Fact]
    public void A_state_ending_raises_its_end_event_once_and_holds_its_last_pose()
    {
        var (runtime, animator, receiver) = Create();
        animator.Play("Reload", 1, 0f);

        // Reload ends after 16 frames; the other 24 would show a repeated event or a time running
        // past 1.
        runtime.Step(40);

        Assert.Equal(["EndReload@16"], receiver.Calls);
        Assert.Equal("Reload", animator.CurrentStateName(1));
        Assert.Equal(1f, animator.NormalizedTime(1));
        Assert.Equal("idle", animator.CurrentStateName(0));
    }

    [Fact]
    public void Playing_from_the_start_again_restarts_the_end_but_plain_play_does_not()
    {
        var (runtime, animator, receiver) = Create();
        animator.Play("Reload", 1, 0f);
        runtime.Step(4);
        // Without a start time, Play on the state already running leaves it alone, so 4 + 4 of 16
        // frames give 0.5.
        animator.Play("Reload");
        runtime.Step(4);
        Assert.Equal(0.5f, animator.NormalizedTime(1));

        // The explicit 0 rewinds the half-finished reload, which then takes 8 frames from frame 8.
        // Going on from 0.5 at double speed, it would have ended on frame 12.
        animator.Play("Reload", 1, 0f);
        animator.Speed = 2f; // a faster animator ends the reload sooner: 8 frames instead of 16
        runtime.Step(20);

        Assert.Equal(["EndReload@16"], receiver.Calls);
        // With -1 the layer is found by the state's name, and a start time moves even a state that
        // has ended.
        animator.Play("Reload", -1, 0.5f);
        Assert.Equal(0.5f, animator.NormalizedTime(1));
    }

    [Fact]
    public void Events_pass_their_argument_to_every_component_with_the_method()
    {
        var controller = new AnimatorController
        {
            Layers =
            [
                new AnimatorLayer
                {
                    States =
                    [
                        new AnimationState("Act", 1f)
                        {
                            Loop = true,
                            Events =
                            [
                                new AnimationEvent(0f, "Shoot") { Int = 3 },
                                new AnimationEvent(0.5f, "Scale") { Float = 1.5f },
                                new AnimationEvent(0.75f, "Say") { String = "hi" },
                                AnimationEvent.AtEnd("Nod"),
                            ],
                        },
                    ],
                },
            ],
        };
        var (runtime, animator, receiver) = Create(controller);
        var second = animator.Object.Add<AnimatorFixture.Receiver>();

        // 64 frames are exactly one cycle: the event at 0 comes with the first frame, the one at
        // the end with the last. Receiver has two Shoot overloads, and the Int must select the one
        // with a parameter.
        runtime.Step(64);
        Assert.Equal(["Shoot(3)", "Scale(1.5)", "Say(hi)", "Nod"], receiver.Calls);
        Assert.Equal(receiver.Calls, second.Calls);

        runtime.Step(1); // the next cycle begins with its first event
        Assert.Equal("Shoot(3)", receiver.Calls[^1]);
        Assert.Equal(1, animator.CompletedLoops());
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_states_events()
    {
        var (runtime, animator, receiver) = Create(TwoBlowCombo());
        // Blow is due at 0.03125 s and Nod at 0.0375 s, so Nod is still pending when the handler
        // leaves Combo, and is dropped.
        receiver.OnBlow = () => animator.Play("idle");

        runtime.Run(1, 0.1f); // both events fall inside this one frame

        Assert.Single(receiver.BlowFrames);
        Assert.Empty(receiver.Calls);
        Assert.Equal("idle", animator.CurrentStateName());
    }

    [Fact]
    public void An_object_hidden_by_an_event_gets_the_rest_of_its_events_once_shown_again()
    {
        var (runtime, animator, receiver) = Create(TwoBlowCombo());
        receiver.OnBlow = () => animator.Object.Hide();

        runtime.Run(1, 0.1f);
        Assert.Empty(receiver.Calls);
        // Hiding only postpones Nod: once shown, the object receives it, without a second Blow.
        animator.Object.Show();
        runtime.Run(2, 0.1f);

        Assert.Single(receiver.BlowFrames);
        Assert.Equal(["Nod"], receiver.Calls);
    }

    [Fact]
    public void An_object_destroyed_by_an_event_gets_nothing_more()
    {
        var (runtime, animator, receiver) = Create(TwoBlowCombo());
        receiver.OnBlow = () => runtime.Destroy(animator.Object);

        runtime.Run(3, 0.1f);

        Assert.Single(receiver.BlowFrames);
        Assert.Empty(receiver.Calls);
        Assert.Equal(0, runtime.Animators.Count);
    }

    [Fact]
    public void An_animator_waits_for_its_objects_start_and_skips_while_hidden()
    {
        var (runtime, animator, receiver) = Create();
        animator.SetBool("AttackFlg", true);
        animator.Object.Hide();
        runtime.Step(50);
        Assert.Equal("idle", animator.CurrentStateName());

        // The 50 hidden frames are not made up for: the attack starts on frame 51, and its 8th
        // frame is 58.
        animator.Object.Show();
        runtime.Step(8); // started on the first of these frames
        Assert.Equal([58L], receiver.BlowFrames);
    }

    /// <summary>"Combo" (0.125 s, once): "Blow" at a quarter, "Nod" at 0.3; "idle" beside it.</summary>
    private static AnimatorController TwoBlowCombo() => new()
    {
        Layers =
        [
            new AnimatorLayer
            {
                // Needed because a layer that names no default starts in its first state, here
                // idle, and no event would come.
                DefaultState = "Combo",
                States =
                [
                    new AnimationState("idle", 1f),
                    new AnimationState("Combo", 0.125f) { Events = [new(0.25f, "Blow"), new(0.3f, "Nod")] },
                ],
            },
        ],
    };
}
