/*
 * Rebuilds one batch of camera-facing quads from the particles of active emitters the camera sees.
 * Each Gather discards the previous result, so a batch must be drawn before gathering for another
 * camera.
 */
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>Gathers the live particles a camera sees as squares facing it, fading out over their lifetime.</summary>
internal sealed class ParticleBatcher
{
    public GeometryBatch Batch { get; } = new();

    public void Gather(ParticleRunner particles, Camera camera)
    {
        Batch.Clear();
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        var emitters = particles.Emitters;
        for (var e = 0; e < emitters.Count; e++)
        {
            var emitter = emitters[e];
            if (!emitter.IsActiveAndEnabled || !camera.Sees(emitter.Object))
            {
                continue;
            }

            foreach (ref readonly var particle in emitter.Particles)
            {
                // Half the size to either side of the centre makes the quad Size wide and high.
                var across = right * (particle.Size / 2f);
                var along = up * (particle.Size / 2f);
                // Alpha falls linearly with age: 0.8 at a LifeFraction of 0.25 becomes 0.6.
                var color = MeshVertex.Pack(particle.Color.WithAlpha(particle.Color.A * (1f - particle.LifeFraction)));
                var centre = particle.Position;
                Batch.AddQuad(centre - across - along, centre + across - along, centre + across + along, centre - across + along, color);
            }
        }
    }
}
