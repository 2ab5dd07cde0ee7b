using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The animator controllers of the heroine and her helper archers.</summary>
internal static class HeroineAnimation
{
    /// <summary>The standing state: its cycle is so long that the stand-in's stride never shows.</summary>
    private const float StandingCycle = 10000f;

    private const float StrideCycle = 0.6f;
    private const float ReloadSeconds = 1.5f;
    private const float SkillSeconds = 0.3f;
    private const float AimedSkillSeconds = 0.85f;

    /// <summary>Where in the attack cycle the arrows leave: the height of the draw.</summary>
    private const float ReleaseTime = 0.5f;

    /// <summary>
    /// The heroine. Layer 0: standing, stepping left or right, the attack of automatic and tap-aim modes (while
    /// "AttackFlg" is set; one volley of <paramref name="volley"/> arrows per cycle, one cycle per fire interval)
    /// and the skill launches. Layer 1: the reload, which ends by calling <see cref="PlayerControoler.EndReload"/>.
    /// </summary>
    public static AnimatorController Heroine(int volley) => new()
    {
        Parameters =
        [
            AnimatorParameter.Bool("AttackFlg"),
            AnimatorParameter.Bool("StayAnimateFlg"),
            AnimatorParameter.Float("animeSpeed", 1f),
            AnimatorParameter.Float(PlayerControoler.AttackRateParameter, 1f),
        ],
        Layers =
        [
            new AnimatorLayer
            {
                States =
                [
                    Standing(),
                    Stepping("Move1"),
                    Stepping("Move2"),
                    new AnimationState("Attack", 1f)
                    {
                        Loop = true,
                        SpeedParameter = PlayerControoler.AttackRateParameter,
                        Events = [new AnimationEvent(ReleaseTime, nameof(PlayerControoler.InstanceShotObj)) { Int = volley }],
                    },
                    new AnimationState("Skill00", SkillSeconds),
                    new AnimationState("Skill04", AimedSkillSeconds),
                ],
                Transitions =
                [
                    new AnimatorTransition(null, "Attack") { Conditions = [new AnimatorCondition("AttackFlg", AnimatorConditionMode.If)] },
                    new AnimatorTransition("Attack", "Move0") { Conditions = [new AnimatorCondition("AttackFlg", AnimatorConditionMode.IfNot)] },
                    new AnimatorTransition("Skill00", "Move0") { ExitTime = 1f },
                    new AnimatorTransition("Skill04", "Move0") { ExitTime = 1f },
                ],
                DefaultState = "Move0",
            },
            new AnimatorLayer
            {
                States =
                [
                    new AnimationState(PlayerControoler.ReloadIdleState, 1f) { Loop = true },
                    new AnimationState(PlayerControoler.ReloadState, ReloadSeconds)
                    {
                        Events = [AnimationEvent.AtEnd(nameof(PlayerControoler.EndReload))],
                    },
                ],
                Transitions = [new AnimatorTransition(PlayerControoler.ReloadState, PlayerControoler.ReloadIdleState) { ExitTime = 1f }],
                DefaultState = PlayerControoler.ReloadIdleState,
            },
        ],
    };

    /// <summary>A helper archer: standing, or stepping left or right at "animeSpeed".</summary>
    public static AnimatorController Archer() => new()
    {
        Parameters = [AnimatorParameter.Float("animeSpeed", 1f)],
        Layers = [new AnimatorLayer { States = [Standing(), Stepping("Move1"), Stepping("Move2")], DefaultState = "Move0" }],
    };

    private static AnimationState Standing() => new("Move0", StandingCycle) { Loop = true };

    private static AnimationState Stepping(string name) => new(name, StrideCycle) { Loop = true, SpeedParameter = "animeSpeed" };
}
