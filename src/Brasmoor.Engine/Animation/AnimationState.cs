namespace Brasmoor.Engine;

/// <summary>
/// One state of a controller layer: a clip of <see cref="Length"/> seconds at speed 1 that plays once
/// (holding its last pose) or loops, and the events it raises on the way.
/// </summary>
public sealed class AnimationState
{
    public AnimationState(string name, float length)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(length) || length <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"State '{name}' needs a positive length.");
        }
        Name = name;
        Length = length;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; init; }

    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/> (for example a walk that follows the move speed).</summary>
    public string? SpeedParameter { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    public override string ToString() => Name;
}

/// <summary>
/// A call raised when the playhead passes <see cref="Time"/> (normalised: 0 the start, 1 the end) of its state,
/// once per cycle of a looping state. It calls <see cref="Method"/> on every component of the animator's object
/// that has it, disabled ones included (disabling stops only hooks); a method taking an int, float or string gets
/// <see cref="Int"/>, <see cref="Float"/> or <see cref="String"/>.
/// </summary>
public sealed record AnimationEvent
{
    public AnimationEvent(float time, string method)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        if (!(time >= 0f && time <= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "An event time is normalised to 0..1.");
        }
        Time = time;
        Method = method;
    }

    public float Time { get; }

    public string Method { get; }

    public int Int { get; init; }

    public float Float { get; init; }

    public string String { get; init; } = "";

    /// <summary>Raised when the state reaches its end (every cycle end for a looping state).</summary>
    public static AnimationEvent AtEnd(string method) => new(1f, method);
}
