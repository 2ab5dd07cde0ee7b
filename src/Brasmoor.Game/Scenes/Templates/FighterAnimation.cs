using System.Collections.Concurrent;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The fighters' animation controllers: the walk in "idle" at a pace that follows "animeSpeed", two attacks whose
/// blows call <c>ShowAttackEff1</c> and <c>ShowAttackEff2</c> halfway through, the hit flinch, the shout, the jump
/// and the deaths. Every one-shot state but the deaths goes back to "idle" when it ends.
/// </summary>
internal static class FighterAnimation
{
    /// <summary>Strides per second per unit of "animeSpeed".</summary>
    private const float StridePace = 0.3f;

    /// <summary>Where in an attack the blow lands.</summary>
    private const float BlowTime = 0.5f;

    private static readonly ConcurrentDictionary<float, AnimatorController> ByAttackLength = new();

    /// <summary>The controller whose attacks last <paramref name="attackLength"/> seconds; shared by every template asking for it.</summary>
    public static AnimatorController Controller(float attackLength) => ByAttackLength.GetOrAdd(attackLength, Build);

    /// <summary>An attack a little shorter than the attack interval, so that each swing ends before the next.</summary>
    public static float AttackLengthFor(float attackInterval) => Math.Clamp(attackInterval * 0.8f, 0.1f, 0.8f);

    private static AnimatorController Build(float attackLength)
    {
        AnimationState[] oneShots =
        [
            new("Attack1", attackLength) { Events = [new AnimationEvent(BlowTime, nameof(EnemyScript.ShowAttackEff1))] },
            new("Attack2", attackLength) { Events = [new AnimationEvent(BlowTime, nameof(EnemyScript.ShowAttackEff2))] },
            new("Hit0", 0.3f),
            new("Shaut", 1f),
            new("Jump", 0.5f),
        ];
        AnimationState[] deaths = [new("Dead", 1f), new("Dead0", 1f), new("Dead1", 1.2f), new("Dead2", 0.8f), new("Dead3", 1.4f)];
        var idle = new AnimationState("idle", 1f) { Loop = true, Speed = StridePace, SpeedParameter = "animeSpeed" };
        return new AnimatorController
        {
            Parameters =
            [
                AnimatorParameter.Bool("MoveFlg"),
                AnimatorParameter.Bool("AttackFlg1"),
                AnimatorParameter.Bool("AttackFlg2"),
                AnimatorParameter.Float("animeSpeed", 1f),
            ],
            Layers =
            [
                new AnimatorLayer
                {
                    States = [idle, .. oneShots, .. deaths],
                    DefaultState = idle.Name,
                    Transitions = [.. oneShots.Select(s => new AnimatorTransition(s.Name, idle.Name) { ExitTime = 1f })],
                },
            ],
        };
    }
}
