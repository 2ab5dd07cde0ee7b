namespace Brasmoor.Engine;

/// <summary>
/// The shared description of how an object animates: its parameters and layers. Built once, typically with a
/// template, and shared by every clone; nothing in it changes after it is built.
/// </summary>
public sealed class AnimatorController
{
    private ControllerPlan? plan;

    public IReadOnlyList<AnimatorParameter> Parameters { get; init; } = [];

    public required IReadOnlyList<AnimatorLayer> Layers { get; init; }

    /// <summary>Names resolved to indexes, checked once; throws on a description that cannot work.</summary>
    internal ControllerPlan Plan => plan ??= new ControllerPlan(this);
}

/// <summary>A layer plays one state at a time, independently of the other layers.</summary>
public sealed class AnimatorLayer
{
    public required IReadOnlyList<AnimationState> States { get; init; }

    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    /// <summary>The state the layer starts in; the first state when null.</summary>
    public string? DefaultState { get; init; }
}
