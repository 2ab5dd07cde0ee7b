/*
 * Checks how an Animator takes on a controller and answers requests the controller does not cover.
 * Faulty feeds the first test with controllers that hold one mistake apiece, mostly built by the
 * small helpers at the end of the class, and assigning one must throw. The remaining tests run
 * working controllers, or none, in frames of 1/64 s through AnimatorFixture. They show that clones
 * share a controller but not their parameters or states, and that a wrong name costs one log line
 * rather than an exception.
 */
using static Brasmoor.Engine.Tests.AnimatorFixture;

namespace Brasmoor.Engine.Tests;

public class AnimatorControllerTests
{
    /// <summary>
    /// The entries are delegates, not finished controllers, so that a constructor that throws does
    /// so inside the test's assertion and not while the data is gathered. Apart from the fault it
    /// names, an entry has to stay valid, or it would pass for the wrong reason.
    /// </summary>
    public static TheoryData<string, Func<AnimatorController>> Faulty => new()
    {
        { "transition to a missing state", () => OneLayer([Idle()], [new AnimatorTransition("idle", "Run")]) },
        { "undeclared parameter", () => OneLayer([Idle()], [Self(new("Nope", AnimatorConditionMode.If))]) },
        { "bool tested as a number", () => OneLayer([Idle()], [Self(new("Flag", AnimatorConditionMode.Greater, 1f))], Flag()) },
        { "float tested for equality", () => OneLayer([Idle()], [Self(new("Speed", AnimatorConditionMode.Equals, 1f))], AnimatorParameter.Float("Speed")) },
        { "speed following a bool", () => OneLayer([new AnimationState("idle", 1f) { SpeedParameter = "Flag" }], [], Flag()) },
        { "state named twice", () => OneLayer([Idle(), Idle()], []) },
        { "parameter named twice", () => OneLayer([Idle()], [], Flag(), Flag()) },
        { "missing default state", () => new AnimatorController { Layers = [new AnimatorLayer { States = [Idle()], DefaultState = "Run" }] } },
        { "layer without states", () => new AnimatorController { Layers = [new AnimatorLayer { States = [] }] } },
        { "no layers", () => new AnimatorController { Layers = [] } },
        { "zero length", () => OneLayer([new AnimationState("idle", 0f)], []) },
        { "event past the end", () => OneLayer([new AnimationState("idle", 1f) { Events = [new AnimationEvent(1.5f, "Nod")] }], []) },
    };

    [Theory]
    [MemberData(nameof(Faulty))]
    public void A_controller_that_cannot_work_is_refused_when_it_is_given(string fault, Func<AnimatorController> build)
    {
        var animator = Templates.CreateRoot(fault).Add<Animator>();
        // build() runs inside the lambda, so a throw from building or from the setter counts, and
        // ThrowsAny also accepts subclasses of ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => animator.Controller = build());
    }

    [Fact]
    public void Clones_share_the_controller_but_each_keeps_its_own_parameters_and_state()
    {
        var template = Templates.CreateRoot("fighter");
        template.Add<Animator>().Controller = Fighter();
        template.Add<Receiver>();
        var runtime = TestRuntime.Create();
        var a = runtime.Instantiate(template).Find<Animator>()!;
        var b = runtime.Instantiate(template).Find<Animator>()!;

        // Only a is told to attack. Its first frame already plays the new state, so the blow at
        // 0.25 of 0.5 s, which is 0.125 s, falls on frame 8.
        a.SetBool("AttackFlg", true);
        runtime.Step(8);

        Assert.Same(a.Controller, b.Controller);
        Assert.Equal("Attack", a.CurrentStateName());
        Assert.Equal("idle", b.CurrentStateName());
        Assert.False(b.GetBool("AttackFlg"));
        Assert.Equal(1f, b.GetFloat("animeSpeed")); // the declared default
        Assert.Equal([8L], a.Object.Find<Receiver>()!.BlowFrames);
        Assert.Empty(b.Object.Find<Receiver>()!.BlowFrames);
    }

    [Fact]
    public void What_the_controller_lacks_is_logged_once_and_changes_nothing()
    {
        var (runtime, animator, _) = Create();
        // Nine bad calls of three kinds: an unknown state, an undeclared parameter and a float
        // written to a bool. One warning per kind makes the three expected below.
        for (var i = 0; i < 3; i++)
        {
            animator.Play("Move0");
            animator.SetBool("Nope", true);
            animator.SetFloat("AttackFlg", 1f);
        }

        Assert.Equal("idle", animator.CurrentStateName());
        Assert.False(animator.GetBool("AttackFlg"));
        Assert.Equal(3, runtime.Log.Recent.Count(line => line.StartsWith("warn: Animator on 'fighter'", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_event_no_component_receives_is_logged_once()
    {
        // The loop lasts 8 frames with its event on the 4th, so 40 frames raise it five times for
        // a single log line.
        var controller = OneLayer([new AnimationState("idle", 0.125f) { Loop = true, Events = [new(0.5f, "Vanish")] }], []);
        var (runtime, _, _) = Create(controller);

        runtime.Step(40);

        Assert.Single(runtime.Log.Recent, line => line.Contains("'Vanish'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_animator_without_a_controller_does_nothing()
    {
        var runtime = TestRuntime.Create();
        var animator = runtime.CreateObject("plain").Add<Animator>();
        animator.Play("idle");
        animator.SetBool("AttackFlg", true);
        runtime.Step(3);

        Assert.Null(animator.CurrentState());
        Assert.Equal("", animator.CurrentStateName());
        Assert.Empty(runtime.Log.Recent);
    }

    private static AnimationState Idle() => new("idle", 1f);

    private static AnimatorParameter Flag() => AnimatorParameter.Bool("Flag");

    /// <summary>
    /// Leads from idle back to idle, so both state names are valid and only the condition can be
    /// refused.
    /// </summary>
    private static AnimatorTransition Self(AnimatorCondition condition) => new("idle", "idle") { Conditions = [condition] };

    private static AnimatorController OneLayer(AnimationState[] states, AnimatorTransition[] transitions, params AnimatorParameter[] parameters) => new()
    {
        Parameters = parameters,
        Layers = [new AnimatorLayer { States = states, Transitions = transitions }],
    };
}
