namespace Brasmoor.Engine;

/// <summary>
/// A pressable rectangle. A press is the pointer going down on it and coming up on it again; its bindings then
/// run in the order they were made. The picture on the same object is tinted while the button is held down,
/// and while it is not interactable. A button that is not interactable still covers what lies under it.
/// </summary>
public sealed class Button : Component
{
    // One target per call; the cloner re-points targets inside a copied tree, the calls are shared.
    private readonly List<Component?> targets = [];
    private readonly List<PressCall> calls = [];
    private RectBox? box;

    public bool Interactable { get; set; } = true;

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Held down by the pointer, which is still over it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The colour the button's picture is multiplied by now.</summary>
    public Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    public RectBox Box => box ??= RectBox.Of(Object);

    protected internal override void OnSceneLoad() => _ = Box;

    public void Bind(Action action)
    {
        targets.Add(null);
        calls.Add(PressCall.Of(action));
    }

    /// <summary>Calls the parameterless method <paramref name="method"/> of <paramref name="target"/> on each press.</summary>
    public void Bind(Component target, string method)
    {
        ArgumentNullException.ThrowIfNull(target);
        calls.Add(PressCall.Of(target, method, null));
        targets.Add(target);
    }

    /// <summary>Calls <paramref name="method"/>(<paramref name="argument"/>) of <paramref name="target"/> on each press.</summary>
    public void Bind(Component target, string method, int argument)
    {
        ArgumentNullException.ThrowIfNull(target);
        calls.Add(PressCall.Of(target, method, argument));
        targets.Add(target);
    }

    internal void Click()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var target = targets[i];
            if (target is { IsAlive: false })
            {
                continue;
            }
            Runtime.Ui.Contain(calls[i].Name, Object, static s => s.Call.Invoke(s.Target), (Call: calls[i], Target: target));
        }
    }

    private protected override void ResetAfterClone() => IsPressed = false;
}
