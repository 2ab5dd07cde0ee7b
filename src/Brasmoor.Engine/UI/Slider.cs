using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// A bar showing a value from 0 to <see cref="Max"/>: its fill rectangle spans that fraction of the slider
/// from the left. Display only unless made interactable: then a press or a drag sets the value from the pointer.
/// </summary>
public sealed class Slider : Component
{
    private float max = 1f;
    private float value;
    private RectBox? box;
    private RectBox? fill;

    /// <summary>The child rectangle that shows the value (its picture is the bar's fill).</summary>
    public RectBox? Fill
    {
        get => fill;
        set
        {
            fill = value;
            ShowValue();
        }
    }

    public bool Interactable { get; set; }

    /// <summary>Raised when the player moves the slider, with the new value.</summary>
    public event Action<float>? Changed;

    public float Max
    {
        get => max;
        set
        {
            max = float.IsFinite(value) ? value : 1f;
            Value = this.value;
        }
    }

    /// <summary>Kept within 0 to <see cref="Max"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsFinite(value) ? Math.Clamp(value, Math.Min(0f, max), Math.Max(0f, max)) : 0f;
            ShowValue();
        }
    }

    /// <summary>The shown fraction, 0 to 1 (0 when the maximum is 0).</summary>
    public float Fraction => max == 0f ? 0f : value / max;

    public RectBox Box => box ??= RectBox.Of(Object);

    protected internal override void OnSceneLoad() => _ = Box;

    /// <summary>The player pressed or dragged at <paramref name="screen"/>.</summary>
    internal void DragTo(Vector2 screen)
    {
        var rect = Box.ScreenRect;
        var fraction = rect.Width <= 0f ? 0f : Math.Clamp((screen.X - rect.X) / rect.Width, 0f, 1f);
        var before = value;
        Value = fraction * max;
        if (value != before)
        {
            Runtime.Ui.Contain(nameof(Changed), Object, static s => s.Changed?.Invoke(s.value), this);
        }
    }

    private void ShowValue()
    {
        if (fill is not null)
        {
            fill.AnchorMin = new Vector2(0f, fill.AnchorMin.Y);
            fill.AnchorMax = new Vector2(Fraction, fill.AnchorMax.Y);
        }
    }

    // Handlers belong to the original's subscribers, not to a copy's.
    private protected override void ResetAfterClone() => Changed = null;
}
