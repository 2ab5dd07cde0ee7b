using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>What a fighter reaches in its scene through <see cref="setting"/>: pools, view, sounds, the heroine, the spawner.</summary>
public sealed partial class EnemyScript
{
    private PoolManerger? Pool => setting?.Pool;

    private void PlaceHitEffect(Vector3 position, int kind) => Pool?.InstangeObj0(position, kind);

    private void PlaceDeathEffect(Vector3 position, Quaternion rotation) => Pool?.InstangeObj1(position, rotation);

    /// <summary>The effect of a hit on one of this boss's weak points.</summary>
    internal void PlaceBossHitEffect(Vector3 position, Quaternion rotation) => Pool?.InstangeObj6(position, rotation);

    private void PlaceHealEffect(Vector3 position, Quaternion rotation) => Pool?.InstangeObj5(position, rotation);

    /// <summary>A bar from the soldier pool or the enemy pool.</summary>
    private SceneObject? PlaceHpBar(Vector3 position) =>
        PlayerFlg ? Pool?.InstangeObj3(position, Quaternion.Identity) : Pool?.InstangeObj4(position, Quaternion.Identity);

    private void ReturnHpBar(SceneObject bar) => Pool?.ObjDestroy4(bar);

    /// <summary>A soldier's pooled bar that is still up stays up another second.</summary>
    private void KeepPooledBarUp(SceneObject bar) => bar.Find<PoolObjDell>()?.StartShow();

    private void ShakeCamera() => setting?.gameView?.CameraShake();

    private void ShowCombo() => setting?.gameView?.ShowCombo();

    private void PlaySound(int sound) => setting?.soundController?.SoundPlay(sound);

    private void PlayEffectSound(int sound) => setting?.soundController?.EffectSoundPlay(sound);

    /// <summary>The heroine no longer aims at this fighter.</summary>
    private void ClearHeroineTarget()
    {
        if (setting?.playerControoler is { } heroine)
        {
            heroine.nowTarget = null;
        }
    }

    private void AddHeroineAmmo() => setting?.playerControoler?.AddAMMO();

    private void StartHeroineSuperTime() => setting?.playerControoler?.DoSuperTime();

    private Transform? HeroineCamera => setting?.playerControoler?.mainCamera is { IsAlive: true } camera ? camera.Transform : null;

    /// <summary>The lowest and highest x a fighter may stand at.</summary>
    private float[]? XLimits => setting?.floorBuilder?.xPos;

    private SceneObject? EnemyTemplate(int id) =>
        setting?.enemyDataBuilder?.enemyObj is { } templates && (uint)id < (uint)templates.Length ? templates[id] : null;
}
