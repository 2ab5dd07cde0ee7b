using System.Numerics;

namespace Brasmoor.Game;

/// <summary>Where a straight shot meets a target walking at a steady velocity, on the ground plane.</summary>
public static class AimLead
{
    /// <summary>
    /// The point to aim at from <paramref name="from"/> with a shot of speed <paramref name="shotSpeed"/> so that it
    /// meets a target at <paramref name="target"/> moving at <paramref name="velocity"/>; the target itself when the
    /// shot can never catch it. Heights are ignored: arrows fly level.
    /// </summary>
    public static Vector3 Point(Vector3 from, Vector3 target, Vector3 velocity, float shotSpeed)
    {
        var r = new Vector2(target.X - from.X, target.Z - from.Z);
        var v = new Vector2(velocity.X, velocity.Z);
        // |r + v t| = shotSpeed t, solved for the earliest t > 0.
        var a = Vector2.Dot(v, v) - shotSpeed * shotSpeed;
        var b = 2f * Vector2.Dot(r, v);
        var c = Vector2.Dot(r, r);
        float t;
        if (MathF.Abs(a) < 1e-6f)
        {
            t = b < 0f ? -c / b : -1f;
        }
        else
        {
            var disc = b * b - 4f * a * c;
            if (disc < 0f)
            {
                return target;
            }
            var root = MathF.Sqrt(disc);
            var t1 = (-b - root) / (2f * a);
            var t2 = (-b + root) / (2f * a);
            t = MathF.Min(t1, t2) > 0f ? MathF.Min(t1, t2) : MathF.Max(t1, t2);
        }
        return t > 0f && float.IsFinite(t) ? target + velocity with { Y = 0f } * t : target;
    }
}
