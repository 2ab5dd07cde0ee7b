using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>Moves the object between two world positions.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From;
    public Vector3 To;

    protected override void Apply(float t) => Transform.Position = Vector3.Lerp(From, To, t);
}

/// <summary>Moves the object between two positions relative to its parent.</summary>
public sealed class LocalPositionTween : Tween
{
    public Vector3 From;
    public Vector3 To;

    protected override void Apply(float t) => Transform.LocalPosition = Vector3.Lerp(From, To, t);
}

public sealed class ScaleTween : Tween
{
    public Vector3 From = Vector3.Zero;
    public Vector3 To = Vector3.One;

    protected override void Apply(float t) => Transform.LocalScale = Vector3.Lerp(From, To, t);
}

/// <summary>Turns the object between two sets of local Euler angles, angle by angle.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From;
    public Vector3 To;

    protected override void Apply(float t) => Transform.LocalEulerAngles = Vector3.Lerp(From, To, t);
}

/// <summary>Fades the colour of the first colour target on the object.</summary>
public sealed class ColorTween : Tween
{
    public Color From = Color.White;
    public Color To = Color.White;

    protected override void Apply(float t)
    {
        if (Find<IColorTarget>() is { } target)
        {
            target.Color = Color.Lerp(From, To, t);
        }
    }
}

public enum PunchProperty
{
    Position,
    Scale,
}

/// <summary>A shake that overshoots around the rest value and settles back on it.</summary>
public sealed class PunchTween : Tween
{
    public PunchProperty Property = PunchProperty.Scale;
    public Vector3 Amount = new(0.2f, 0.2f, 0.2f);
    public Vector3 Rest = Vector3.One;

    /// <summary>Swings over the whole duration.</summary>
    public float Vibrato = 4f;

    protected override void Apply(float t)
    {
        var swing = MathF.Sin(t * Vibrato * 2f * MathF.PI) * (1f - t);
        var value = Rest + Amount * swing;
        if (Property == PunchProperty.Position)
        {
            Transform.LocalPosition = value;
        }
        else
        {
            Transform.LocalScale = value;
        }
    }
}

/// <summary>Shows a rich text character by character, never cutting a tag in two.</summary>
public sealed class TextReveal : Tween
{
    private string full = "";
    private int visibleTotal;

    public string FullText
    {
        get => full;
        set
        {
            full = value ?? "";
            visibleTotal = RichText.VisibleLength(full);
        }
    }

    protected override void Apply(float t)
    {
        if (Find<ITextTarget>() is { } target)
        {
            var shown = (int)MathF.Round(Math.Clamp(t, 0f, 1f) * visibleTotal);
            target.Text = RichText.Prefix(full, shown);
        }
    }
}
