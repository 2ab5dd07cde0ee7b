/*
 * Measures that a warmed-up runtime with 400 attacking fighters, each with a looping particle
 * emitter as a child, runs its frames without allocating managed memory.
 */
using static Brasmoor.Engine.Tests.AnimatorFixture;

namespace Brasmoor.Engine.Tests;

public class SteadyStateTests
{
    /// <summary>
    /// Only counts, because a list of frames such as the fixture's Receiver keeps would grow and
    /// itself allocate during the measurement.
    /// </summary>
    internal sealed class Striker : Component
    {
        public int Blows;

        public void Blow() => Blows++;
    }

    [Fact]
    public void Four_hundred_attacking_fighters_and_their_effects_allocate_nothing_per_frame()
    {
        var strikers = new List<Striker>();
        var emitters = new List<ParticleEmitter>();
        var runtime = TestRuntime.Create(rt =>
        {
            var controller = Fighter();
            for (var i = 0; i < 400; i++)
            {
                var fighter = rt.CreateObject($"fighter{i}");
                var animator = fighter.Add<Animator>();
                animator.Controller = controller;
                animator.SetBool("AttackFlg", true);
                strikers.Add(fighter.Add<Striker>());
                var effect = rt.CreateObject("effect", fighter.Transform).Add<ParticleEmitter>();
                effect.Loop = true;
                effect.Rate = 30f;
                effect.Lifetime = new FloatRange(0.5f, 1f);
                effect.Spread = 45f;
                emitters.Add(effect);
            }
        });
        runtime.Step(128); // every buffer and method cache filled

        // This counter covers the current thread alone, so work on other threads does not disturb
        // it. The assertions wait until after the second reading because they may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        runtime.Step(128);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(strikers, s => Assert.Equal(8, s.Blows)); // four seconds of a 0.5 s attack
        // At 30 particles a second, each living 0.5 to 1 s, between 15 and 30 are alive at once.
        Assert.All(emitters, e => Assert.InRange(e.ParticleCount, 15, 30));
    }
}
