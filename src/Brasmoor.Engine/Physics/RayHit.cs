using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public string Tag => Collider.Object.Tag;

    public SceneObject Object => Collider.Object;
}
