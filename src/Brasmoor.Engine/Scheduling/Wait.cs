namespace Brasmoor.Engine;

/// <summary>What a routine yields to wait: seconds of scaled or unscaled time. Yielding null waits one frame.</summary>
public sealed class Wait
{
    private Wait(float seconds, bool unscaled)
    {
        Seconds = seconds;
        Unscaled = unscaled;
    }

    public float Seconds { get; }

    public bool Unscaled { get; }

    public static Wait For(float seconds) => new(seconds, false);

    public static Wait ForUnscaled(float seconds) => new(seconds, true);
}
