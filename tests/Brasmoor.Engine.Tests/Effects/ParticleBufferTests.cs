/*
 * Gives each emitter its own colour and uses that to find out whose particles a buffer holds. If
 * two emitters wrote to one buffer, the counts or colours of one of them would come out wrong. The
 * tests reach the moments when a buffer changes hands: an emitter running out, being copied and
 * being destroyed. A helper builds the emitters with equal settings, and another checks count and
 * colour together.
 */
namespace Brasmoor.Engine.Tests;

/// <summary>Emitters take their buffers from a pool: a buffer is never shared by two emitters at once.</summary>
public class ParticleBufferTests
{
    /// <summary>
    /// A power of two is exact in binary, so ages add up without rounding and a particle reaches
    /// 0.25 s exactly on frame 16.
    /// </summary>
    private const float Frame = 1f / 64f;
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [Fact]
    public void A_buffer_passes_to_another_emitter_only_once_its_emitter_has_finished()
    {
        var emitters = new List<ParticleEmitter>();
        var runtime = TestRuntime.Create(rt =>
        {
            // Short-lived red, long-lived blue, both playing from the load; green waits for a burst.
            emitters.Add(Emitter(rt, "a", Red, lifetime: 0.25f, playOnShow: true));
            emitters.Add(Emitter(rt, "b", Blue, lifetime: 10f, playOnShow: true));
            emitters.Add(Emitter(rt, "c", Green, lifetime: 10f, playOnShow: false));
        });
        var (a, b, c) = (emitters[0], emitters[1], emitters[2]);
        // No frame has been run yet: the opening burst of four is already there when Create
        // returns.
        AssertParticles(a, 4, Red);
        AssertParticles(b, 4, Blue);

        // At 1/64 s a frame the red ones reach their 0.25 s on frame 16, and the emitter is dropped.
        runtime.Run(16, Frame);
        Assert.False(a.IsPlaying);
        // The order matters. The green emitter bursts first and can take the buffer that the red
        // one gave up; if red still held on to it, its own burst would then write over the green
        // particles.
        c.Burst(5);
        a.Burst(2);
        AssertParticles(a, 2, Red);
        AssertParticles(b, 4, Blue);
        AssertParticles(c, 5, Green);
        runtime.Run(1, Frame);
        AssertParticles(c, 5, Green);
    }

    [Fact]
    public void A_copy_of_a_playing_emitter_gets_its_own_buffer_and_a_destroyed_one_gives_its_back()
    {
        ParticleEmitter? original = null;
        ParticleEmitter? later = null;
        var runtime = TestRuntime.Create(rt =>
        {
            original = Emitter(rt, "original", Blue, lifetime: 10f, playOnShow: true);
            later = Emitter(rt, "later", Red, lifetime: 10f, playOnShow: false);
        });
        runtime.Run(1, Frame);

        var copy = runtime.Instantiate(original!.Object).Find<ParticleEmitter>()!;
        // Empties the copy, so that its count is exactly the burst that follows. The original must
        // keep its four particles through this.
        copy.Clear();
        copy.Color = Green;
        copy.Burst(3);
        AssertParticles(copy, 3, Green);
        AssertParticles(original, 4, Blue);

        // Destroying the original while its particles are alive must release its buffer, and that
        // buffer alone: the later emitter fills four places while the copy still holds its three.
        runtime.Destroy(original.Object);
        runtime.Run(1, Frame);
        later!.Burst(4);
        AssertParticles(later, 4, Red);
        AssertParticles(copy, 3, Green);
    }

    /// <summary>
    /// Meant to be called inside the Create callback when playOnShow is set, because the opening
    /// burst uses these settings and has happened by the time Create returns.
    /// </summary>
    private static ParticleEmitter Emitter(Runtime runtime, string name, Color color, float lifetime, bool playOnShow)
    {
        var emitter = runtime.CreateObject(name).Add<ParticleEmitter>();
        emitter.PlayOnShow = playOnShow;
        emitter.Duration = 0.1f;
        emitter.Bursts = [new ParticleBurst(0f, 4)];
        emitter.Lifetime = new FloatRange(lifetime);
        // Room for eight is more than any burst here needs, so the counts are not cut by the cap.
        emitter.MaxParticles = 8;
        emitter.Color = color;
        return emitter;
    }

    private static void AssertParticles(ParticleEmitter emitter, int count, Color color)
    {
        Assert.Equal(count, emitter.ParticleCount);
        // The colour is checked particle by particle, since a right count alone would not show
        // another emitter's particles.
        foreach (var particle in emitter.Particles)
        {
            Assert.Equal(color, particle.Color);
        }
    }
}
