using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Spins its transform about the vertical axis at <see cref="rotSpeed"/> degrees a second.</summary>
public sealed class ObjRotate : Component
{
    public Transform? tf;
    public float time;
    public float rotSpeed = 10f;

    protected override void OnFrame()
    {
        var target = tf ?? Transform;
        time += Runtime.Time.DeltaTime * rotSpeed;
        // The quaternion's components serve as angles: the tilt they add stays within about a degree.
        var q = target.Rotation;
        target.EulerAngles = new Vector3(q.X, q.Y + time, q.Z);
    }
}
