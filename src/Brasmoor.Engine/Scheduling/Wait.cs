namespace Brasmoor.Engine;

/// <summary>What a routine yields to wait: seconds of scaled or unscaled time. Yielding null waits one frame.</summary>
public sealed class Wait
{
    // Routines wait in a loop on the same few durations, so each duration keeps one shared wait; a wait is
    // immutable and a routine copies its seconds out when it yields it, so sharing is safe. The table is small and
    // overwritten on a clash, which bounds it whatever durations are asked for; a clash or a race only costs a new wait.
    private const int CacheBits = 6;
    private static readonly Wait?[] Cache = new Wait?[1 << CacheBits];

    private Wait(float seconds, bool unscaled)
    {
        Seconds = seconds;
        Unscaled = unscaled;
    }

    public float Seconds { get; }

    public bool Unscaled { get; }

    public static Wait For(float seconds) => Get(seconds, false);

    public static Wait ForUnscaled(float seconds) => Get(seconds, true);

    private static Wait Get(float seconds, bool unscaled)
    {
        var bits = BitConverter.SingleToInt32Bits(seconds);
        // Fibonacci hashing spreads nearby durations over the table; the low bit keeps scaled and unscaled apart.
        var slot = (int)(((uint)bits * 2654435769u) >> (32 - CacheBits)) ^ (unscaled ? 1 : 0);
        var cached = Cache[slot];
        if (cached is not null && cached.Unscaled == unscaled && BitConverter.SingleToInt32Bits(cached.Seconds) == bits)
        {
            return cached;
        }
        var wait = new Wait(seconds, unscaled);
        Cache[slot] = wait;
        return wait;
    }
}
