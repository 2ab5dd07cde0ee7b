using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// A projectile: the heroine's arrows and skill shots, the fighters' shots and the hit objects they leave.
/// The fields a shot carries are declared here; its flight and contact rules belong to the projectile code.
/// </summary>
public sealed class SohtObjScript : Component
{
    public bool bounce;
    public float bounceForce = 10f;
    public float speed;
    public float accuracy;
    public float fireRate;
    public SceneObject? hitPrefab;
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
    public bool freezeFlg;
    public bool healFlg;
    public int healPoint;
    public bool assidFlg;
    public int assidPoint;
    public SceneObject? sutastuChangeScript;
    public Collider? co;
    public SceneObject?[] traile = [];
}
