using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The animator controller of the throne room's figures: a standing idle that loops so slowly it reads as still.</summary>
internal static class StoryAnimation
{
    private const float StandingCycle = 10000f;

    public static AnimatorController Officer => new()
    {
        Layers =
        [
            new AnimatorLayer
            {
                States = [new AnimationState(OpningControoler_2.IdleState, StandingCycle) { Loop = true }],
                DefaultState = OpningControoler_2.IdleState,
            },
        ],
    };
}
