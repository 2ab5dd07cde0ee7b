namespace Brasmoor.Engine.Tests;

/// <summary>A fighter-like controller and an event receiver, on frames of 1/64 s so that times add up exactly.</summary>
internal static class AnimatorFixture
{
    public const float Frame = 1f / 64f;

    /// <summary>
    /// Layer 0: "idle" (loop) to "Attack" (0.5 s loop, blow at a quarter) while "AttackFlg" is set, back when it clears.
    /// Layer 1: "None" and "Reload" (0.25 s, once, "EndReload" at its end).
    /// </summary>
    public static AnimatorController Fighter() => new()
    {
        Parameters =
        [
            AnimatorParameter.Bool("AttackFlg"),
            AnimatorParameter.Float("animeSpeed", 1f),
        ],
        Layers =
        [
            new AnimatorLayer
            {
                States =
                [
                    new AnimationState("idle", 1f) { Loop = true },
                    new AnimationState("Attack", 0.5f)
                    {
                        Loop = true,
                        SpeedParameter = "animeSpeed",
                        Events = [new AnimationEvent(0.25f, "Blow")],
                    },
                ],
                Transitions =
                [
                    new AnimatorTransition("idle", "Attack") { Conditions = [new("AttackFlg", AnimatorConditionMode.If)] },
                    new AnimatorTransition("Attack", "idle") { Conditions = [new("AttackFlg", AnimatorConditionMode.IfNot)] },
                ],
            },
            new AnimatorLayer
            {
                States =
                [
                    new AnimationState("None", 1f),
                    new AnimationState("Reload", 0.25f) { Events = [AnimationEvent.AtEnd("EndReload")] },
                ],
            },
        ],
    };

    /// <summary>A runtime with one object carrying an animator with <paramref name="controller"/> and a <see cref="Receiver"/>.</summary>
    public static (Runtime Runtime, Animator Animator, Receiver Receiver) Create(AnimatorController? controller = null)
    {
        Animator? animator = null;
        Receiver? receiver = null;
        var runtime = TestRuntime.Create(rt =>
        {
            var obj = rt.CreateObject("fighter");
            animator = obj.Add<Animator>();
            animator.Controller = controller ?? Fighter();
            receiver = obj.Add<Receiver>();
        });
        return (runtime, animator!, receiver!);
    }

    public static void Step(this Runtime runtime, int frames) => runtime.Run(frames, Frame);

    /// <summary>Writes down the frame of every call it gets, with its argument.</summary>
    internal sealed class Receiver : Component
    {
        public readonly List<string> Calls = [];

        public List<long> BlowFrames { get; } = [];

        public Action? OnBlow;

        public void Blow()
        {
            BlowFrames.Add(Runtime.Time.FrameCount);
            OnBlow?.Invoke();
        }

        public void EndReload() => Calls.Add($"EndReload@{Runtime.Time.FrameCount}");

        public void Shoot(int volley) => Calls.Add($"Shoot({volley})");

        public void Shoot() => Calls.Add("Shoot()");

        public void Scale(float factor) => Calls.Add($"Scale({factor})");

        public void Say(string text) => Calls.Add($"Say({text})");

        public void Nod() => Calls.Add("Nod");
    }
}
