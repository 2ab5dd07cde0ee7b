using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>A component that knows how fast its object moves (a rigid body); a model facing its velocity reads it.</summary>
public interface IVelocitySource
{
    /// <summary>World units per second, in world space.</summary>
    Vector3 Velocity { get; }
}
