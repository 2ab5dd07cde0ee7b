namespace Brasmoor.Engine;

public sealed partial class Animator
{
    // A tiny looping state at a huge speed would otherwise raise thousands of events in one frame.
    private const int MaxCyclesPerFrame = 8;

    private enum Outcome
    {
        Done,

        /// <summary>An event played another state on the layer; its playback starts next frame.</summary>
        StateChanged,

        /// <summary>An event hid, disabled or destroyed the object, or swapped the controller.</summary>
        Stopped,
    }

    /// <summary>One frame: per layer, take a transition if one holds, then move the playhead and raise the events passed.</summary>
    internal void Advance(float deltaTime)
    {
        var current = plan;
        if (current is null || speed == 0f)
        {
            return;
        }
        for (var layer = 0; layer < layers.Length; layer++)
        {
            TakeTransition(current.Layers[layer], ref layers[layer]);
            var state = current.Layers[layer].States[layers[layer].State];
            var rate = speed * state.State.Speed * (state.SpeedParameter >= 0 ? floats[state.SpeedParameter] : 1f);
            var seconds = deltaTime * rate;
            // A negative or broken rate holds the pose; states never play backwards.
            if (seconds > 0f && float.IsFinite(seconds) && Move(layer, state, seconds) == Outcome.Stopped)
            {
                return;
            }
        }
    }

    private void TakeTransition(LayerPlan layer, ref LayerPlayback playback)
    {
        var length = layer.States[playback.State].State.Length;
        foreach (var transition in layer.FromAny)
        {
            // From any state, but never into the state that is playing: it would restart every frame.
            if (transition.To != playback.State && Holds(transition, playback, length))
            {
                Take(transition, ref playback);
                return;
            }
        }
        foreach (var transition in layer.States[playback.State].Transitions)
        {
            if (Holds(transition, playback, length))
            {
                Take(transition, ref playback);
                return;
            }
        }
    }

    private bool Holds(TransitionPlan transition, in LayerPlayback playback, float length)
    {
        if (transition.ExitTime >= 0f && playback.Cycles + playback.Time / length < transition.ExitTime)
        {
            return false;
        }
        foreach (var condition in transition.Conditions)
        {
            var index = condition.Parameter;
            var value = plan!.Parameters[index].Kind == AnimatorParameterKind.Float ? floats[index] : ints[index];
            var holds = condition.Mode switch
            {
                AnimatorConditionMode.If => ints[index] != 0,
                AnimatorConditionMode.IfNot => ints[index] == 0,
                AnimatorConditionMode.Greater => value > condition.Threshold,
                AnimatorConditionMode.Less => value < condition.Threshold,
                AnimatorConditionMode.Equals => ints[index] == (int)condition.Threshold,
                _ => ints[index] != (int)condition.Threshold,
            };
            if (!holds)
            {
                return false;
            }
        }
        return true;
    }

    private void Take(TransitionPlan transition, ref LayerPlayback playback)
    {
        foreach (var condition in transition.Conditions)
        {
            if (plan!.Parameters[condition.Parameter].Kind == AnimatorParameterKind.Trigger)
            {
                ints[condition.Parameter] = 0;
            }
        }
        playback.State = transition.To;
        playback.Time = 0f;
        playback.Cycles = 0;
        playback.AtStart = true;
        playback.Generation++;
    }

    private Outcome Move(int layer, StatePlan state, float seconds)
    {
        var length = state.State.Length;
        if (!state.State.Loop)
        {
            ref var once = ref layers[layer];
            if (once.Time >= length && !once.AtStart)
            {
                return Outcome.Done;
            }
            return RaiseEvents(layer, state, once.Time, Math.Min(once.Time + seconds, length));
        }
        var wholeCycles = MathF.Floor(seconds / length);
        if (wholeCycles > MaxCyclesPerFrame)
        {
            seconds -= (wholeCycles - MaxCyclesPerFrame) * length;
        }
        while (true)
        {
            var from = layers[layer].Time;
            var end = from + seconds;
            if (end < length)
            {
                return RaiseEvents(layer, state, from, end);
            }
            var outcome = RaiseEvents(layer, state, from, length);
            if (outcome != Outcome.Done)
            {
                return outcome;
            }
            ref var looping = ref layers[layer];
            looping.Time = 0f;
            looping.Cycles = looping.Cycles == int.MaxValue ? int.MaxValue : looping.Cycles + 1;
            looping.AtStart = true;
            seconds = end - length;
            if (seconds <= 0f)
            {
                return Outcome.Done;
            }
        }
    }

    /// <summary>Raises the events between <paramref name="from"/> and <paramref name="to"/> seconds and leaves the playhead at the end.</summary>
    private Outcome RaiseEvents(int layer, StatePlan state, float from, float to)
    {
        var current = plan;
        var generation = layers[layer].Generation;
        var includeFrom = layers[layer].AtStart;
        var length = state.State.Length;
        foreach (var animationEvent in state.Events)
        {
            var at = animationEvent.Time * length;
            if (at > to)
            {
                break;
            }
            if (at < from || (at == from && !includeFrom))
            {
                continue;
            }
            // Played up to here, so that an event that hides the object is not raised again when it returns.
            layers[layer].Time = at;
            layers[layer].AtStart = false;
            Raise(animationEvent, state.State.Name);
            if (plan != current || !IsActiveAndEnabled)
            {
                return Outcome.Stopped;
            }
            if (layers[layer].Generation != generation)
            {
                return Outcome.StateChanged;
            }
        }
        layers[layer].Time = to;
        layers[layer].AtStart = false;
        return Outcome.Done;
    }

    /// <summary>Calls the event's method on every component of the object that has one.</summary>
    private void Raise(AnimationEvent animationEvent, string stateName)
    {
        var components = Object.Components;
        var count = components.Count;
        var received = false;
        for (var i = 0; i < count && Object.IsAlive; i++)
        {
            var component = components[i];
            if (AnimationEventReceivers.Find(component.GetType(), animationEvent.Method) is not { } call)
            {
                continue;
            }
            received = true;
            if (!Runtime.ContainsFaults)
            {
                call(component, animationEvent);
                continue;
            }
            try
            {
                call(component, animationEvent);
            }
            catch (Exception error)
            {
                Runtime.ReportFault(component, error);
            }
        }
        if (!received)
        {
            Report($"found no method '{animationEvent.Method}' for an event of state '{stateName}'");
        }
    }
}
