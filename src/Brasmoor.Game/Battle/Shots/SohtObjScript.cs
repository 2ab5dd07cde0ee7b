using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Every projectile of the battle: the heroine's and her helpers' pooled arrows, skill shots, fighters' shots and
/// the hit objects that carry a shot of their own. This part holds the fields, the start and the flight; the
/// contact rules and the ways a shot ends are the other parts.
/// </summary>
public sealed partial class SohtObjScript : Component, IVelocitySource
{
    private const float ShortHomingSeconds = 0.15f;
    private const float BombFuseSeconds = 0.1f;
    private const float HomingReachSquared = 3f;
    private const float HomingLift = 0.7f;
    private const float DropPerStep = 0.01f;

    public bool bounce;
    public float bounceForce = 10f;
    public float speed;
    public float accuracy;
    public float fireRate;
    public SceneObject? hitPrefab;
    public AudioClip? shotSFX;
    public AudioClip? hitSFX;
    public List<SceneObject> trails = [];
    public EnemyScript? enemyScript;
    public Vector3 startPos;
    public float speedRandomness;
    public Vector3 offset;
    public bool collided;
    public RigidBody? rb;
    public Transform? hitPos;
    public int ATK;
    public bool HormingFlg;
    public SettingManerger? setting;
    public float destroyTime;
    public Transform? hormingTarget;
    public Vector3 hormingTargetPos;
    public bool DontdestroyFlg;
    public float MaltiHitTime;
    public float hitBackKeisuu;
    public bool groundHitFlg;
    public bool playerShotFlg;
    public bool BomFlg;
    public bool shotBreakFlg;
    public bool houbutusennFlg;
    public int skillID = -1;
    public bool dontShealdBreakFlg;
    public bool shotrHomingFlg;
    public bool bomDamageOnlyFlg;
    public int bomATK;
    public int destroyCount;
    public bool shakeFlg;
    public int hp;
    public int shealdBreakCount;
    public int gataATK;
    public bool GroundObjFlg;
    public bool waitFlg;
    public PoolAtache? pool;
    public bool freezeFlg;
    public bool healFlg;
    public int healPoint;
    public bool assidFlg;
    public int assidPoint;
    public SceneObject? sutastuChangeScript;
    public Collider? co;
    public SceneObject?[] traile = [];

    /// <summary>A pooled arrow of the heroine or a helper archer.</summary>
    public bool IsArrow => skillID == -1 && playerShotFlg;

    /// <summary>How fast the shot moves: its own flight plus what its body does (a deflected or thrown shot falls).</summary>
    public Vector3 Velocity
    {
        get
        {
            if (rb is null || rb.IsKinematic)
            {
                return Vector3.Zero;
            }
            var flight = speed != 0f ? Transform.Forward * speed : Vector3.Zero;
            var drop = houbutusennFlg ? new Vector3(0f, -DropPerStep / FrameClock.FixedStep, 0f) : Vector3.Zero;
            return flight + drop + rb.Velocity;
        }
    }

    /// <summary>Each time a pooled arrow is taken out: a fresh pierce count and a body at rest.</summary>
    protected override void OnEnable()
    {
        if (!IsArrow)
        {
            return;
        }
        destroyCount = SkillSlotKind.StatsuLevel(2);
        if (Find<RigidBody>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = false;
            body.Drag = 0f;
            body.Velocity = Vector3.Zero;
        }
    }

    protected override void OnDisable()
    {
        if (IsArrow)
        {
            pool?.CancelInvoge();
        }
    }

    protected override void OnSceneStart()
    {
        startPos = Transform.Position;
        rb = Find<RigidBody>();
        if (!playerShotFlg)
        {
            Schedule(nameof(CallDestroy), destroyTime);
        }
        else if (destroyTime > 0f)
        {
            Schedule(nameof(DestroyObj), destroyTime);
        }
        if (MaltiHitTime > 0f && !groundHitFlg)
        {
            StartRoutine(nameof(MaltiHit));
        }
        else if (BomFlg)
        {
            Schedule(nameof(OffCrutin), BombFuseSeconds);
        }
        bomATK = ATK;
        if (bomDamageOnlyFlg)
        {
            ATK = 0;
        }
        if (shotrHomingFlg)
        {
            Schedule(nameof(OffHormingFlg), ShortHomingSeconds);
        }
        if (IsArrow)
        {
            destroyCount = SkillSlotKind.StatsuLevel(2);
        }
        if (shakeFlg)
        {
            setting?.gameView?.ShotCameraShake();
        }
    }

    /// <summary>The flight, on each physics step: homing, then forward at its speed, then the drop.</summary>
    protected override void OnFixedStep()
    {
        if (speed == 0f || rb is null)
        {
            return;
        }
        if (HormingFlg)
        {
            var aim = hormingTarget is { Object.IsAlive: true } target ? target.Position : hormingTargetPos;
            if (Vector3.DistanceSquared(Transform.Position, aim) < HomingReachSquared)
            {
                HormingFlg = false;
            }
            else
            {
                Transform.LookAt(aim + new Vector3(0f, HomingLift, 0f));
            }
        }
        rb.Position += Transform.Forward * (speed * FrameClock.FixedStep);
        if (houbutusennFlg)
        {
            rb.Position += new Vector3(0f, -DropPerStep, 0f);
        }
    }

    public void OffCrutin()
    {
        if (co is not null)
        {
            co.Enabled = false;
        }
    }

    public void OffHormingFlg()
    {
        HormingFlg = false;
        hormingTarget = null;
    }

    public void waitFlgOff() => waitFlg = false;

    /// <summary>Arrow levels look the same.</summary>
    public void ShotColor(int level)
    {
    }
}
