/*
 * Checks when an animator leaves a state: on a trigger, on a number passing a comparison, at an
 * exit time, or from any state at all. Controller() holds the transition table, and its first
 * state, idle, is where a test begins unless it calls Play. Within a frame, transitions are looked
 * at before time moves on, and a new state already plays in the frame that enters it. The frame
 * counts in the tests rest on this order.
 */
using static Brasmoor.Engine.Tests.AnimatorFixture;

namespace Brasmoor.Engine.Tests;

public class AnimatorTransitionTests
{
    /// <summary>
    /// "idle" loops; "Jump" (0.25 s, once) on the trigger "Jump", back to "idle" at its end; "Run" from idle
    /// while "speed" is above 1.5; "Dead" from any state when "DeadType" is 2; "Walk" loops and moves on after 1.5 loops.
    /// </summary>
    private static AnimatorController Controller() => new()
    {
        Parameters =
        [
            AnimatorParameter.Trigger("Jump"),
            AnimatorParameter.Float("speed"),
            AnimatorParameter.Int("DeadType"),
        ],
        Layers =
        [
            new AnimatorLayer
            {
                States =
                [
                    new AnimationState("idle", 1f) { Loop = true },
                    new AnimationState("Jump", 0.25f),
                    new AnimationState("Run", 1f) { Loop = true },
                    new AnimationState("Dead", 1f),
                    new AnimationState("Walk", 0.25f) { Loop = true },
                ],
                Transitions =
                [
                    new AnimatorTransition(null, "Dead") { Conditions = [new("DeadType", AnimatorConditionMode.Equals, 2)] },
                    new AnimatorTransition("idle", "Jump") { Conditions = [new("Jump", AnimatorConditionMode.If)] },
                    new AnimatorTransition("Jump", "idle") { ExitTime = 1f },
                    new AnimatorTransition("idle", "Run") { Conditions = [new("speed", AnimatorConditionMode.Greater, 1.5f)] },
                    new AnimatorTransition("Run", "idle") { Conditions = [new("speed", AnimatorConditionMode.Less, 1.5f)] },
                    new AnimatorTransition("Walk", "idle") { ExitTime = 1.5f },
                ],
            },
        ],
    };

    [Fact]
    public void A_trigger_is_used_up_by_its_transition_and_an_exit_time_waits_for_the_end()
    {
        var (runtime, animator, _) = Create(Controller());
        animator.SetTrigger("Jump");

        runtime.Step(1);
        Assert.Equal("Jump", animator.CurrentStateName());
        // GetBool reads triggers too; false means the transition has consumed it.
        Assert.False(animator.GetBool("Jump"));

        // Frame 1 was already the jump's first, so 15 more complete its 16. The exit time of 1 is
        // reached only after that frame's transitions were looked at, so idle follows on frame 17.
        runtime.Step(15); // the jump reaches its end on its 16th frame
        Assert.Equal("Jump", animator.CurrentStateName());
        runtime.Step(1);
        Assert.Equal("idle", animator.CurrentStateName());
    }

    [Fact]
    public void A_trigger_waits_while_no_transition_can_use_it()
    {
        var (runtime, animator, _) = Create(Controller());
        animator.Play("Run");
        // Run returns to idle below 1.5, so this holds the animator in a state that has no
        // transition on Jump.
        animator.SetFloat("speed", 2f);
        animator.SetTrigger("Jump");

        runtime.Step(3);
        Assert.Equal("Run", animator.CurrentStateName());
        Assert.True(animator.GetBool("Jump"));

        animator.SetFloat("speed", 1f);
        runtime.Step(2); // back to idle, then straight into the waiting jump
        Assert.Equal("Jump", animator.CurrentStateName());
    }

    [Theory]
    [InlineData(1.5f, "idle")] // not above the threshold
    [InlineData(1.6f, "Run")]
    public void A_float_condition_compares_strictly(float speed, string expected)
    {
        var (runtime, animator, _) = Create(Controller());
        animator.SetFloat("speed", speed);
        runtime.Step(1);
        Assert.Equal(expected, animator.CurrentStateName());
    }

    [Fact]
    public void An_any_state_transition_leaves_any_state_but_never_restarts_its_target()
    {
        var (runtime, animator, _) = Create(Controller());
        animator.Play("Run");
        animator.SetFloat("speed", 2f);
        // The any-state transition asks for exactly 2, so 1 must leave Run alone.
        animator.SetInt("DeadType", 1);
        runtime.Step(2);
        Assert.Equal("Run", animator.CurrentStateName());

        animator.SetInt("DeadType", 2);
        // DeadType stays 2 through these 8 frames. If the transition could enter Dead again, the
        // time would keep falling back to its start instead of reaching 8/64.
        runtime.Step(8);
        Assert.Equal("Dead", animator.CurrentStateName());
        Assert.Equal(8f / 64f, animator.NormalizedTime()); // entered and played on the first frame, never re-entered
    }

    [Fact]
    public void An_exit_time_counts_loops()
    {
        var (runtime, animator, _) = Create(Controller());
        animator.Play("Walk");

        // Walk does not leave after its first loop on frame 16, since an exit time above 1 is
        // measured over the loops played, not within the current one. Frame 24 reaches 1.5, and
        // the next frame acts on it.
        runtime.Step(24); // 1.5 loops of 16 frames
        Assert.Equal("Walk", animator.CurrentStateName());
        Assert.Equal(1, animator.CompletedLoops());
        runtime.Step(1);
        Assert.Equal("idle", animator.CurrentStateName());
    }
}
