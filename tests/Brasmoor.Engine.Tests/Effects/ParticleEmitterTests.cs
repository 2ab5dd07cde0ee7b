/*
 * Runs one emitter per test and checks how many particles it holds, how they move and age, and
 * when it stops emitting and playing. Create applies a test's settings while the runtime loads, so
 * an emitter that plays on show has made its opening burst before the first frame. Frames last
 * 1/64 s, which is exact in binary, so times such as 0.25 s or 0.5 s are met on a whole frame and
 * can be compared without tolerance. Emitting and playing are separate states: an emitter plays on
 * until its last particle has died.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class ParticleEmitterTests
{
    private const float Frame = 1f / 64f;

    [Fact]
    public void Bursts_and_rate_fill_the_cycle_then_emission_ends_and_particles_live_on()
    {
        var (runtime, emitter) = Create(e =>
        {
            e.Duration = 1f;
            e.Rate = 10f;
            e.Bursts = [new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 3)];
            e.Lifetime = new FloatRange(10f);
        });
        Assert.Equal(5, emitter.ParticleCount); // the opening burst comes with the play

        // 32 frames are 0.5 s: the rate has given 5, and the second burst, due at exactly 0.5 s,
        // is already in.
        runtime.Run(32, Frame);
        Assert.Equal(5 + 5 + 3, emitter.ParticleCount);
        runtime.Run(32, Frame);
        Assert.Equal(5 + 10 + 3, emitter.ParticleCount);
        // The cycle of 1 s is over and no more will come, but the particles live for 10 s and keep
        // the emitter playing.
        Assert.False(emitter.IsEmitting);
        Assert.True(emitter.IsPlaying);

        runtime.Run(32, Frame);
        Assert.Equal(18, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_and_the_emitter_stops_playing()
    {
        var (runtime, emitter) = Create(e =>
        {
            e.Duration = 0.1f;
            e.Bursts = [new ParticleBurst(0f, 4)];
            e.Lifetime = new FloatRange(0.25f);
        });

        runtime.Run(15, Frame);
        Assert.Equal(4, emitter.ParticleCount);
        // At 15 frames the age is 0.234 s, or 0.9375 of the lifetime. One more frame makes the age
        // equal to the lifetime, and that is already enough to die.
        Assert.Equal(15f / 64f / 0.25f, emitter.Particles[0].LifeFraction);
        runtime.Run(1, Frame);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
        // The runtime's list drops an emitter that has finished, so it is not only its own flag
        // that changes.
        Assert.DoesNotContain(emitter, runtime.Particles.Emitters);
    }

    [Fact]
    public void Particles_leave_along_the_emitters_forward_at_their_speed_with_their_size_and_colour()
    {
        var red = new Color(1f, 0f, 0f);
        var (runtime, emitter) = Create(e =>
        {
            e.Transform.Position = new Vector3(1f, 2f, 3f);
            e.Transform.EulerAngles = new Vector3(0f, 90f, 0f); // forward is +X
            e.Bursts = [new ParticleBurst(0f, 3)];
            e.Speed = new FloatRange(2f);
            e.Size = new FloatRange(0.5f);
            e.Color = red;
            e.Lifetime = new FloatRange(5f);
        });

        // 0.5 s at speed 2 along +X moves each particle by 1, from (1, 2, 3) to (2, 2, 3).
        runtime.Run(32, Frame);

        Assert.Equal(3, emitter.ParticleCount);
        foreach (var particle in emitter.Particles)
        {
            AssertNear(new Vector3(2f, 2f, 3f), particle.Position);
            AssertNear(new Vector3(2f, 0f, 0f), particle.Velocity);
            Assert.Equal(0.5f, particle.Size);
            Assert.Equal(red, particle.Color);
            Assert.Equal(0.5f, particle.Age);
        }
    }

    [Fact]
    public void Drawn_values_stay_inside_their_ranges_and_the_spread_cone()
    {
        var (_, emitter) = Create(e =>
        {
            e.MaxParticles = 300;
            e.Bursts = [new ParticleBurst(0f, 300)];
            e.Spread = 30f;
            e.Speed = new FloatRange(1f, 3f);
            e.Lifetime = new FloatRange(0.5f, 2f);
        });

        // This is the upper end of the lifetime range, not the longest lifetime that happened to
        // be drawn.
        Assert.Equal(2f, emitter.MaxStartLifetime);
        var widest = 0f;
        foreach (var particle in emitter.Particles)
        {
            var speed = particle.Velocity.Length();
            Assert.InRange(speed, 1f - 1e-4f, 3f + 1e-4f);
            Assert.InRange(particle.Lifetime, 0.5f, 2f);
            // The emitter is not turned, so forward is +Z and Z divided by speed is the cosine of
            // the angle. Rounding can push that just past 1, where Acos gives NaN, hence the
            // clamp.
            var degrees = MathF.Acos(Math.Clamp(particle.Velocity.Z / speed, -1f, 1f)) * 180f / MathF.PI;
            Assert.InRange(degrees, 0f, 30.01f);
            widest = Math.Max(widest, degrees);
        }
        // Guards the other side: particles that all kept near the middle would pass the checks
        // above, so at least one must come close to the edge of the 30 degree cone.
        Assert.InRange(widest, 25f, 30.01f);
    }

    [Fact]
    public void A_burst_is_capped_by_the_buffer()
    {
        var (_, emitter) = Create(e =>
        {
            e.PlayOnShow = false;
            e.MaxParticles = 10;
        });

        // Asks for 25 with room for 10. The surplus is dropped without an error, and a burst made
        // by hand does not start emission.
        emitter.Burst(25);

        Assert.Equal(10, emitter.ParticleCount);
        Assert.False(emitter.IsEmitting);
    }

    [Fact]
    public void A_looping_emitter_bursts_every_cycle_until_stopped()
    {
        var (runtime, emitter) = Create(e =>
        {
            e.Duration = 0.25f;
            e.Loop = true;
            e.Bursts = [new ParticleBurst(0f, 2)];
            e.Lifetime = new FloatRange(0.5f);
        });

        // A cycle is 16 frames, so frame 16 opens the second one and adds its pair to the first.
        runtime.Run(16, Frame);
        Assert.Equal(4, emitter.ParticleCount);
        runtime.Run(16, Frame); // the first pair dies as the third arrives
        Assert.Equal(4, emitter.ParticleCount);

        emitter.Stop();
        // The two living pairs were born on frames 16 and 32. By frame 63 the older has died and
        // the younger is one frame short of 0.5 s.
        runtime.Run(31, Frame);
        Assert.Equal(2, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);
        runtime.Run(1, Frame);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void An_unscaled_emitter_plays_on_while_the_game_is_paused()
    {
        ParticleEmitter? scaled = null;
        var (runtime, unscaled) = Create(e =>
        {
            e.UnscaledTime = true;
            e.Rate = 64f;
            // Built in the same callback, so both emitters start together and differ only in which
            // clock they follow.
            scaled = e.Runtime.CreateObject("scaled").Add<ParticleEmitter>();
            scaled.Rate = 64f;
        });
        runtime.Time.TimeScale = 0f;

        runtime.Run(16, Frame);

        // 64 a second over a quarter of a second is 16.
        Assert.Equal(16, unscaled.ParticleCount);
        Assert.Equal(0, scaled!.ParticleCount);
    }

    [Fact]
    public void A_hidden_emitter_holds_still_and_showing_it_plays_afresh()
    {
        var (runtime, emitter) = Create(e =>
        {
            e.Bursts = [new ParticleBurst(0f, 2), new ParticleBurst(0.1f, 3)];
            e.Lifetime = new FloatRange(5f);
        });
        runtime.Run(8, Frame);
        Assert.Equal(5, emitter.ParticleCount);

        // After 8 frames (0.125 s) both bursts are out. Hiding freezes the particles instead of
        // removing them, so their age stands still.
        emitter.Object.Hide();
        runtime.Run(8, Frame);
        Assert.Equal(0.125f, emitter.Particles[0].Age);

        emitter.Object.Show();
        // Showing again drops the five old particles and starts the cycle over, leaving just the
        // opening burst of two.
        Assert.Equal(2, emitter.ParticleCount);
        Assert.Equal(0f, emitter.CycleTime);
    }

    [Fact]
    public void Particles_repeat_run_to_run_and_leave_the_games_random_draws_alone()
    {
        // Builds a fresh runtime on each call, so the two results can agree only if the emitter's
        // draws start from the same state. The particles are copied out as an array for the
        // comparison.
        static Particle[] Run(out Runtime runtime)
        {
            (runtime, var emitter) = Create(e =>
            {
                e.Spread = 180f;
                e.Speed = new FloatRange(0f, 5f);
                e.Rate = 100f;
            });
            runtime.Run(20, Frame);
            return emitter.Particles.ToArray();
        }

        var first = Run(out var runtime);
        var second = Run(out _);

        Assert.NotEmpty(first);
        Assert.Equal(first, second);
        // The runtime's next draw must equal the first draw of a new generator with seed 1. It
        // would differ if the emitter had taken its spread and speed values from the game's
        // generator.
        Assert.Equal(new SeededRandom(1).Range(0, 1_000_000), runtime.Random.Range(0, 1_000_000));
    }

    /// <summary>
    /// Returns without running a frame, so tests count their frames from the load. The settings go
    /// in during the callback because the opening burst depends on them.
    /// </summary>
    private static (Runtime Runtime, ParticleEmitter Emitter) Create(Action<ParticleEmitter> setUp)
    {
        ParticleEmitter? emitter = null;
        var runtime = TestRuntime.Create(rt =>
        {
            emitter = rt.CreateObject("effect").Add<ParticleEmitter>();
            setUp(emitter);
        });
        return (runtime, emitter!);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
