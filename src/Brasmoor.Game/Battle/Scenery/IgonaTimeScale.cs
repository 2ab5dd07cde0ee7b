using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Keeps its particle effect, children included, playing on real time while the game is paused.</summary>
public sealed class IgonaTimeScale : Component
{
    public ParticleEmitter? _particleSystem;

    // The engine advances emitters once a frame; switching them to real time is what advancing them here by the
    // frame's unscaled time amounts to, without stepping them twice.
    protected override void OnEnable()
    {
        var root = _particleSystem?.Object ?? Object;
        foreach (var emitter in root.FindAllBelow<ParticleEmitter>(includeHidden: true))
        {
            emitter.UnscaledTime = true;
        }
    }
}
