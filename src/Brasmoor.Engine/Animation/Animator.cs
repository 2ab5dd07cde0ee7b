namespace Brasmoor.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one state per layer, advanced once a frame on
/// scaled time times <see cref="Speed"/>, taking transitions and raising the states' events.
/// Parameters live here, per object; the controller is shared.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? controller;
    private ControllerPlan? plan;
    private LayerPlayback[] layers = [];
    private int[] ints = [];
    private float[] floats = [];
    private float speed = 1f;
    private HashSet<string>? reported;

    /// <summary>Setting a controller starts every layer in its default state with the parameters at their defaults.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            plan = value?.Plan;
            controller = value;
            ResetPlayback();
        }
    }

    /// <summary>Multiplies every layer's speed; 0 freezes the animator (no time passes, no transition is taken).</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? Math.Max(value, 0f) : 0f;
    }

    public int LayerCount => layers.Length;

    /// <summary>Plays <paramref name="state"/> from its start on the first layer that has it, unless it is already playing there.</summary>
    public void Play(string state)
    {
        if (plan is null)
        {
            return;
        }
        if (!plan.TryFindState(state, out var layer, out var index))
        {
            Report($"has no state '{state}'");
            return;
        }
        if (layers[layer].State != index)
        {
            Enter(layer, index, 0f);
        }
    }

    /// <summary>
    /// Plays <paramref name="state"/> on <paramref name="layer"/> (-1: the first layer that has it) from
    /// <paramref name="normalizedTime"/>, restarting it if it is already playing.
    /// </summary>
    public void Play(string state, int layer, float normalizedTime = 0f)
    {
        if (plan is null)
        {
            return;
        }
        var index = -1;
        if (layer < 0)
        {
            plan.TryFindState(state, out layer, out index);
        }
        else if (layer < layers.Length)
        {
            index = plan.Layers[layer].IndexOf(state);
        }
        if (index < 0)
        {
            Report($"has no state '{state}' on layer {layer}");
            return;
        }
        Enter(layer, index, normalizedTime);
    }

    /// <summary>The state <paramref name="layer"/> is in, or null without a controller.</summary>
    public AnimationState? CurrentState(int layer = 0) =>
        plan is not null && (uint)layer < (uint)layers.Length ? plan.Layers[layer].States[layers[layer].State].State : null;

    public string CurrentStateName(int layer = 0) => CurrentState(layer)?.Name ?? "";

    public bool IsInState(string state, int layer = 0) => CurrentState(layer)?.Name == state;

    /// <summary>How far the layer's state has played: 0 at its start, 1 at its end; a looping state wraps to 0.</summary>
    public float NormalizedTime(int layer = 0) =>
        CurrentState(layer) is { } state ? layers[layer].Time / state.Length : 0f;

    /// <summary>How many times the layer's looping state has wrapped since it was entered.</summary>
    public int CompletedLoops(int layer = 0) => (uint)layer < (uint)layers.Length ? layers[layer].Cycles : 0;

    public bool GetBool(string name) => Slot(name, AnimatorParameterKind.Bool, AnimatorParameterKind.Trigger) is var i and >= 0 && ints[i] != 0;

    public int GetInt(string name) => Slot(name, AnimatorParameterKind.Int) is var i and >= 0 ? ints[i] : 0;

    public float GetFloat(string name) => Slot(name, AnimatorParameterKind.Float) is var i and >= 0 ? floats[i] : 0f;

    public void SetBool(string name, bool value) => SetSlot(Slot(name, AnimatorParameterKind.Bool), value ? 1 : 0);

    public void SetInt(string name, int value) => SetSlot(Slot(name, AnimatorParameterKind.Int), value);

    public void SetFloat(string name, float value)
    {
        if (Slot(name, AnimatorParameterKind.Float) is var i and >= 0)
        {
            floats[i] = value;
        }
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => SetSlot(Slot(name, AnimatorParameterKind.Trigger), 1);

    public void ResetTrigger(string name) => SetSlot(Slot(name, AnimatorParameterKind.Trigger), 0);

    protected internal override void OnSceneLoad() => Runtime.Animators.Add(this);

    private protected override void ResetAfterClone() => reported = null;

    private void SetSlot(int slot, int value)
    {
        if (slot >= 0)
        {
            ints[slot] = value;
        }
    }

    private int Slot(string name, AnimatorParameterKind kind, AnimatorParameterKind alsoKind = (AnimatorParameterKind)(-1))
    {
        if (plan is null)
        {
            return -1;
        }
        var index = plan.ParameterIndex(name);
        if (index < 0)
        {
            Report($"has no parameter '{name}'");
            return -1;
        }
        var actual = plan.Parameters[index].Kind;
        if (actual != kind && actual != alsoKind)
        {
            Report($"parameter '{name}' is a {actual}, not a {kind}");
            return -1;
        }
        return index;
    }

    private void ResetPlayback()
    {
        if (plan is null)
        {
            layers = [];
            ints = [];
            floats = [];
            return;
        }
        layers = new LayerPlayback[plan.Layers.Length];
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i].State = plan.Layers[i].DefaultState;
            layers[i].AtStart = true;
        }
        ints = new int[plan.Parameters.Length];
        floats = new float[plan.Parameters.Length];
        for (var i = 0; i < ints.Length; i++)
        {
            ints[i] = plan.Parameters[i].IntDefault;
            floats[i] = plan.Parameters[i].FloatDefault;
        }
    }

    private void Enter(int layer, int state, float normalizedTime)
    {
        ref var playback = ref layers[layer];
        var definition = plan!.Layers[layer].States[state].State;
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0f)
        {
            normalizedTime = 0f;
        }
        var cycles = 0f;
        if (definition.Loop)
        {
            cycles = MathF.Floor(normalizedTime);
            normalizedTime -= cycles;
        }
        playback.State = state;
        playback.Time = Math.Min(normalizedTime, 1f) * definition.Length;
        playback.Cycles = (int)Math.Min(cycles, int.MaxValue);
        playback.AtStart = true;
        playback.Generation++;
    }

    /// <summary>Says once per animator what the game asked for that its controller does not have.</summary>
    private void Report(string problem)
    {
        reported ??= [];
        if (reported.Add(problem))
        {
            Object.Runtime?.Log.Warn($"Animator on '{Object.Name}' {problem}.");
        }
    }

    private struct LayerPlayback
    {
        public int State;

        /// <summary>Seconds into the current cycle of the state.</summary>
        public float Time;

        public int Cycles;

        /// <summary>Events at exactly <see cref="Time"/> are still due (the state was just entered or wrapped).</summary>
        public bool AtStart;

        /// <summary>Counts state entries, so that playback notices an event handler playing another state.</summary>
        public int Generation;
    }
}
