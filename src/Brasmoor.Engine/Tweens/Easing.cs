/*
 * Bends linear progress into eased progress for the tweens, which pass the result to their own
 * Apply. Curves start at 0 and end at 1, but BackOut and ElasticOut exceed 1 on the way, so the
 * result must not index or clamp blindly.
 */
namespace Brasmoor.Engine;

public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    BackOut,
    ElasticOut,
    BounceOut,
}

public static class Ease
{
    /// <summary>Maps linear progress t in [0, 1] through the curve.</summary>
    public static float Apply(Easing easing, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (easing)
        {
            case Easing.EaseIn:
                return t * t;
            case Easing.EaseOut:
                return 1f - (1f - t) * (1f - t);
            case Easing.EaseInOut:
                return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Easing.BackOut:
                {
                    const float s = 1.70158f;
                    // u runs from -1 to 0, so the curve peaks near 1.1 at t = 0.58 before settling
                    // on 1.
                    var u = t - 1f;
                    return 1f + u * u * ((s + 1f) * u + s);
                }
            case Easing.ElasticOut:
                // The ends are returned as they are because the formula gives about 1.0005 at t =
                // 1.
                return t is 0f or 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Easing.BounceOut:
                return Bounce(t);
            default:
                return t;
        }
    }

    private static float Bounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        // The arcs meet at height 1; this last one gives 0.015625 + 0.984375 = 1 at t = 1.
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
