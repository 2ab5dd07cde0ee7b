namespace Brasmoor.Engine;

/// <summary>How a partly filled picture is cut.</summary>
public enum FillMethod
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>From the bottom edge up.</summary>
    Vertical,

    /// <summary>Clockwise round the centre, starting at the top.</summary>
    Radial,
}

/// <summary>
/// An image in its rectangle: a sprite (none draws a plain rectangle) tinted by a colour, shown up to a fill amount.
/// While it is a raycast target it takes the pointer over its whole rectangle, whatever its colour or fill,
/// so an invisible picture can block presses to what lies under it.
/// </summary>
public sealed class Picture : Component, IColorTarget
{
    private float fillAmount = 1f;
    private RectBox? box;

    public SpriteRef? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The shown fraction, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public bool RaycastTarget { get; set; } = true;

    public RectBox Box => box ??= RectBox.Of(Object);

    protected internal override void OnSceneLoad() => _ = Box;
}
