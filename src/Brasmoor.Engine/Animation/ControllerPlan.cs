/*
 * Turns a shared AnimatorController into index-based tables and rejects descriptions that cannot
 * be played. The first read of AnimatorController.Plan runs the ControllerPlan constructor, which
 * builds a LayerPlan per layer; each LayerPlan builds its transitions first and then the states
 * that hold them. Names are resolved through dictionaries during that build, and a duplicate,
 * unknown or wrongly typed name throws ArgumentException. Animator then uses the parameter indexes
 * as slots in its own value arrays and the state indexes as its playback position. One plan serves
 * all animators of a controller, so per-object values must not be stored here.
 */
namespace Brasmoor.Engine;

/// <summary>A controller with every name resolved to an index, so that playing needs no look-ups.</summary>
internal sealed class ControllerPlan
{
    private readonly Dictionary<string, int> parameterIndex = [];
    private readonly Dictionary<string, (int Layer, int State)> firstLayerOf = [];

    public ControllerPlan(AnimatorController controller)
    {
        // Parameters and their index must be complete before any layer is built, because states
        // and transitions call RequireParameter on this half-built plan.
        Parameters = [.. controller.Parameters];
        for (var i = 0; i < Parameters.Length; i++)
        {
            // The index stored here is also the slot in Animator's ints and floats, so it must
            // match the position in Parameters.
            if (!parameterIndex.TryAdd(Parameters[i].Name, i))
            {
                throw new ArgumentException($"Parameter '{Parameters[i].Name}' is declared twice.");
            }
        }
        if (controller.Layers.Count == 0)
        {
            throw new ArgumentException("A controller needs at least one layer.");
        }
        Layers = new LayerPlan[controller.Layers.Count];
        for (var layer = 0; layer < Layers.Length; layer++)
        {
            Layers[layer] = new LayerPlan(controller.Layers[layer], this);
            foreach (var state in Layers[layer].States)
            {
                // TryAdd keeps the first entry, so a name used on layers 0 and 2 resolves to layer
                // 0. Unlike within one layer, repeating a name across layers is allowed.
                firstLayerOf.TryAdd(state.State.Name, (layer, state.Index));
            }
        }
    }

    public AnimatorParameter[] Parameters { get; }

    public LayerPlan[] Layers { get; }

    /// <summary>
    /// Returns -1 for an unknown name, which lets Animator report it and carry on; RequireParameter
    /// throws instead.
    /// </summary>
    public int ParameterIndex(string name) => parameterIndex.TryGetValue(name, out var index) ? index : -1;

    public bool TryFindState(string name, out int layer, out int state)
    {
        var found = firstLayerOf.TryGetValue(name, out var at);
        (layer, state) = at;
        return found;
    }

    /// <summary>
    /// Resolves a name while the plan is built, throwing if it is undeclared or its kind is not
    /// among kinds; user only names the culprit in the message.
    /// </summary>
    internal int RequireParameter(string name, string user, params AnimatorParameterKind[] kinds)
    {
        var index = ParameterIndex(name);
        if (index < 0)
        {
            throw new ArgumentException($"{user} uses the undeclared parameter '{name}'.");
        }
        if (Array.IndexOf(kinds, Parameters[index].Kind) < 0)
        {
            throw new ArgumentException($"{user} cannot use {Parameters[index].Kind} parameter '{name}' that way.");
        }
        return index;
    }
}

internal sealed class LayerPlan
{
    private readonly Dictionary<string, int> stateIndex = [];

    public LayerPlan(AnimatorLayer layer, ControllerPlan controller)
    {
        if (layer.States.Count == 0)
        {
            throw new ArgumentException("A layer needs at least one state.");
        }
        States = new StatePlan[layer.States.Count];
        for (var i = 0; i < States.Length; i++)
        {
            // All state names are indexed before any is looked up, so the default state and
            // transitions can name states listed later.
            if (!stateIndex.TryAdd(layer.States[i].Name, i))
            {
                throw new ArgumentException($"State '{layer.States[i].Name}' appears twice in one layer.");
            }
        }
        DefaultState = layer.DefaultState is null ? 0 : Require(layer.DefaultState);
        var fromAny = new List<TransitionPlan>();
        // One bucket per source state. With states Idle and Run, a transition from Run to Idle
        // gets To = 0 and lands in fromState[1]; a null From goes to fromAny. Buckets keep the
        // declared order.
        var fromState = new List<TransitionPlan>[States.Length];
        for (var i = 0; i < States.Length; i++)
        {
            fromState[i] = [];
        }
        foreach (var transition in layer.Transitions)
        {
            var plan = new TransitionPlan(transition, Require(transition.To), controller);
            (transition.From is null ? fromAny : fromState[Require(transition.From)]).Add(plan);
        }
        FromAny = [.. fromAny];
        for (var i = 0; i < States.Length; i++)
        {
            // States come last because each takes its finished bucket of transitions.
            States[i] = new StatePlan(layer.States[i], i, [.. fromState[i]], controller);
        }
    }

    public StatePlan[] States { get; }

    public int DefaultState { get; }

    /// <summary>Transitions from any state, tried before those of the current state.</summary>
    public TransitionPlan[] FromAny { get; }

    public int IndexOf(string name) => stateIndex.TryGetValue(name, out var index) ? index : -1;

    private int Require(string name) =>
        stateIndex.TryGetValue(name, out var index) ? index : throw new ArgumentException($"No state '{name}' in the layer.");
}

internal sealed class StatePlan
{
    public StatePlan(AnimationState state, int index, TransitionPlan[] transitions, ControllerPlan controller)
    {
        State = state;
        Index = index;
        Transitions = transitions;
        // Stable by time, so that events at one moment keep the order they were written in.
        Events = [.. state.Events.OrderBy(e => e.Time)];
        SpeedParameter = state.SpeedParameter is null
            ? -1
            : controller.RequireParameter(state.SpeedParameter, $"State '{state.Name}'", AnimatorParameterKind.Float);
    }

    public AnimationState State { get; }

    public int Index { get; }

    public AnimationEvent[] Events { get; }

    public TransitionPlan[] Transitions { get; }

    /// <summary>Index of the float parameter that multiplies the speed, or -1.</summary>
    public int SpeedParameter { get; }
}

internal readonly record struct ConditionPlan(int Parameter, AnimatorConditionMode Mode, float Threshold);

internal sealed class TransitionPlan
{
    public TransitionPlan(AnimatorTransition transition, int to, ControllerPlan controller)
    {
        To = to;
        // A missing exit time becomes -1, which keeps it distinct from an exit time of 0.
        ExitTime = transition.ExitTime ?? -1f;
        var user = $"The transition to '{transition.To}'";
        Conditions = new ConditionPlan[transition.Conditions.Count];
        for (var i = 0; i < Conditions.Length; i++)
        {
            var condition = transition.Conditions[i];
            // Lists the kinds each mode accepts. The last arm covers Equals and NotEqual, which
            // take ints only, so Equals on a float throws here, as does IfNot on a trigger.
            var kinds = condition.Mode switch
            {
                AnimatorConditionMode.If => new[] { AnimatorParameterKind.Bool, AnimatorParameterKind.Trigger },
                AnimatorConditionMode.IfNot => [AnimatorParameterKind.Bool],
                AnimatorConditionMode.Greater or AnimatorConditionMode.Less => [AnimatorParameterKind.Int, AnimatorParameterKind.Float],
                _ => [AnimatorParameterKind.Int],
            };
            var parameter = controller.RequireParameter(condition.Parameter, user, kinds);
            Conditions[i] = new ConditionPlan(parameter, condition.Mode, condition.Threshold);
        }
    }

    public int To { get; }

    public ConditionPlan[] Conditions { get; }

    /// <summary>Normalised time the source state must have played, or below 0 for none.</summary>
    public float ExitTime { get; }
}
