namespace Brasmoor.Engine;

public enum AnimatorConditionMode
{
    /// <summary>A bool or trigger is set.</summary>
    If,

    /// <summary>A bool is clear.</summary>
    IfNot,
    Greater,
    Less,

    /// <summary>An int equals the threshold.</summary>
    Equals,

    /// <summary>An int differs from the threshold.</summary>
    NotEqual,
}

/// <summary>One test of a parameter; a transition needs all of its conditions.</summary>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f);

/// <summary>
/// A move from one state of a layer (or from any state, when <see cref="From"/> is null) to another.
/// Taken as soon as every condition holds and, with an exit time, once the state has played that far.
/// Moves are instant: the new state starts at its beginning.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string? from, string to)
    {
        ArgumentException.ThrowIfNullOrEmpty(to);
        From = from;
        To = to;
    }

    public string? From { get; }

    public string To { get; }

    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = [];

    /// <summary>Normalised time the source state must have played first, counting loops (1.5 = halfway through the second cycle).</summary>
    public float? ExitTime { get; init; }
}
