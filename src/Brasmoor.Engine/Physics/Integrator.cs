using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>Moves the dynamic bodies by one fixed step: impulses, then gravity and drag, then the velocity.</summary>
internal static class Integrator
{
    public static void Advance(List<RigidBody> bodies, Vector3 gravity, float dt)
    {
        foreach (var body in bodies)
        {
            if (!body.Started)
            {
                continue;
            }
            if (body.IsKinematic)
            {
                // A kinematic body keeps the velocity it is given but is moved only by code.
                body.PendingImpulse = Vector3.Zero;
                continue;
            }
            var velocity = body.Velocity + body.PendingImpulse / body.Mass;
            body.PendingImpulse = Vector3.Zero;
            if (body.UseGravity)
            {
                velocity += gravity * dt;
            }
            if (body.Drag > 0f)
            {
                velocity *= MathF.Max(0f, 1f - body.Drag * dt);
            }
            body.Velocity = velocity;
            if (velocity != Vector3.Zero)
            {
                body.Transform.Position += velocity * dt;
            }
        }
    }
}
