using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

// Interim: the scene members these call arrive with the battle frame and the heroine.
/// <summary>What a fighter reaches in its scene through <see cref="setting"/>: pools, view, sounds, the heroine, the spawner.</summary>
public sealed partial class EnemyScript
{
    private PoolManerger? Pool => setting?.Pool;

    private void PlaceHitEffect(Vector3 position, int kind)
    {
    }

    private void PlaceDeathEffect(Vector3 position, Quaternion rotation)
    {
    }

    private void PlaceHealEffect(Vector3 position, Quaternion rotation)
    {
    }

    /// <summary>A bar from the soldier pool or the enemy pool.</summary>
    private SceneObject? PlaceHpBar(Vector3 position) =>
        Pool == null ? null : null;

    private void ReturnHpBar(SceneObject bar) => Runtime.Destroy(bar);

    private void ShakeCamera()
    {
    }

    private void ShowCombo()
    {
    }

    private void PlaySound(int sound) => setting?.soundController?.SoundPlay(sound);

    private void PlayEffectSound(int sound) => setting?.soundController?.EffectSoundPlay(sound);

    private void ClearHeroineTarget()
    {

    }

    private void AddHeroineAmmo()
    {
    }

    private void StartHeroineSuperTime()
    {
    }

    private Transform? HeroineCamera => null;

    /// <summary>The lowest and highest x a fighter may stand at.</summary>
    private float[]? XLimits => null;

    private SceneObject? EnemyTemplate(int id) =>
        setting?.enemyDataBuilder?.enemyObj is { } templates && (uint)id < (uint)templates.Length ? templates[id] : null;
}
