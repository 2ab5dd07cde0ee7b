namespace Brasmoor.Engine;

public enum AnimatorParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>A bool that a transition resets when it is taken.</summary>
    Trigger,
}

/// <summary>A named value of a controller that transitions test and game code sets.</summary>
public sealed class AnimatorParameter
{
    private AnimatorParameter(string name, AnimatorParameterKind kind, int intDefault, float floatDefault)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Kind = kind;
        IntDefault = intDefault;
        FloatDefault = floatDefault;
    }

    public string Name { get; }

    public AnimatorParameterKind Kind { get; }

    /// <summary>The starting value of an int, or 1 for a bool that starts true.</summary>
    public int IntDefault { get; }

    public float FloatDefault { get; }

    public static AnimatorParameter Bool(string name, bool value = false) => new(name, AnimatorParameterKind.Bool, value ? 1 : 0, 0f);

    public static AnimatorParameter Int(string name, int value = 0) => new(name, AnimatorParameterKind.Int, value, 0f);

    public static AnimatorParameter Float(string name, float value = 0f) => new(name, AnimatorParameterKind.Float, 0, value);

    public static AnimatorParameter Trigger(string name) => new(name, AnimatorParameterKind.Trigger, 0, 0f);
}
