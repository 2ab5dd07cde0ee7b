using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>How a shot ends: back to its pool (arrows) or destroyed, with its trails left to fade and a bomb's blast.</summary>
public sealed partial class SohtObjScript
{
    private const float BombWaitSeconds = 0.02f;
    private const float AfterLifeSeconds = 1f;
    private const float SkillShotEndSeconds = 0.01f;
    private static readonly Vector3 FarAway = new(1000f, 1000f, 1000f);

    /// <summary>End of a fighter shot's lifetime.</summary>
    public void CallDestroy() => StartRoutine(DestroyParticle(0f));

    /// <summary>Ends the shot: an arrow goes back to its pool at once, any other shot leaves its trails and is destroyed.</summary>
    public IEnumerator DestroyParticle(float waitTime)
    {
        Cancel(nameof(CallDestroy));
        if (IsArrow)
        {
            collided = false;
            ReturnToPool();
            yield break;
        }
        EndTrails();
        yield return Wait.For(waitTime);
        Runtime.Destroy(Object);
    }

    /// <summary>End of lifetime of the heroine's own shots; a pooled arrow with a bomb explodes here.</summary>
    public void DestroyObj()
    {
        collided = true;
        EndTrails();
        if (sutastuChangeScript is not null)
        {
            sutastuChangeScript.Transform.Position = FarAway;
            Runtime.Destroy(Object, AfterLifeSeconds);
        }
        else if (!playerShotFlg)
        {
            Runtime.Destroy(Object, AfterLifeSeconds);
        }
        else if (IsArrow)
        {
            collided = false;
            ReturnToPool();
        }
        else
        {
            Runtime.Destroy(Object, SkillShotEndSeconds);
        }
        if (BomFlg && !collided && hitPrefab is not null && !waitFlg)
        {
            var at = Transform.Position;
            if (GroundObjFlg)
            {
                at.Y = GroundHeight;
            }
            CreateHitObject(at, BombWaitSeconds);
        }
    }

    /// <summary>Switches the collider off and on every half period, so whatever stands inside is touched once a period.</summary>
    private IEnumerator MaltiHit()
    {
        while (true)
        {
            if (co is not null)
            {
                co.Enabled = !co.Enabled;
            }
            yield return Wait.For(MaltiHitTime * 0.5f);
        }
    }

    /// <summary>Detaches every trail and stops its emission, leaving it in place.</summary>
    public void EffOff()
    {
        foreach (var trail in trails)
        {
            if (trail.IsAlive)
            {
                trail.Transform.SetParent(null);
                trail.Find<ParticleEmitter>()?.Stop();
            }
        }
    }

    /// <summary>Detaches every trail, stops it and destroys it once its last particles have faded.</summary>
    private void EndTrails()
    {
        foreach (var trail in trails)
        {
            if (!trail.IsAlive)
            {
                continue;
            }
            trail.Transform.SetParent(null);
            if (trail.Find<ParticleEmitter>() is { } particles)
            {
                particles.Stop();
                Runtime.Destroy(trail, particles.Duration + particles.MaxStartLifetime);
            }
        }
    }

    private void EndFighterShotTrails()
    {
        if (!playerShotFlg)
        {
            EndTrails();
        }
    }

    /// <summary>Back to the arrow pool; an arrow-like shot that came from no pool (a hit object) is destroyed instead.</summary>
    private void ReturnToPool()
    {
        if (pool is not null)
        {
            pool.CallReturn();
        }
        else
        {
            Runtime.Destroy(Object);
        }
    }
}
