using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>Euler angles in degrees, applied Z first, then X, then Y.</summary>
public static class Euler
{
    private const float ToRadians = MathF.PI / 180f;
    private const float ToDegrees = 180f / MathF.PI;

    /// <summary>
    /// The rotation of yaw (y), pitch (x) and roll (z), written out with scalar sines: the library's vector sines
    /// cost a long compile the first time they are met, in the middle of a battle.
    /// </summary>
    public static Quaternion ToQuaternion(Vector3 degrees)
    {
        var yaw = degrees.Y * ToRadians * 0.5f;
        var pitch = degrees.X * ToRadians * 0.5f;
        var roll = degrees.Z * ToRadians * 0.5f;
        float sy = MathF.Sin(yaw), cy = MathF.Cos(yaw);
        float sp = MathF.Sin(pitch), cp = MathF.Cos(pitch);
        float sr = MathF.Sin(roll), cr = MathF.Cos(roll);
        return new Quaternion(
            cy * sp * cr + sy * cp * sr,
            sy * cp * cr - cy * sp * sr,
            cy * cp * sr - sy * sp * cr,
            cy * cp * cr + sy * sp * sr);
    }

    /// <summary>The angles of <paramref name="q"/>, each in [0, 360).</summary>
    public static Vector3 FromQuaternion(Quaternion q)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var right = Vector3.Transform(Vector3.UnitX, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        var x = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float y;
        float z;
        if (MathF.Abs(forward.Y) < 0.99999f)
        {
            y = MathF.Atan2(forward.X, forward.Z);
            z = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            // Looking straight up or down: roll and yaw share one axis, so put it all in yaw.
            y = MathF.Atan2(-right.Z, right.X);
            z = 0f;
        }
        return new Vector3(Wrap(x * ToDegrees), Wrap(y * ToDegrees), Wrap(z * ToDegrees));
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }
        return wrapped >= 360f ? 0f : wrapped;
    }
}
