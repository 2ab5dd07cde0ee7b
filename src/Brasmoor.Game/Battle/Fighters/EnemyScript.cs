using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Every fighter of the battle but the heroine: enemies (<see cref="PlayerFlg"/> false) and allied soldiers
/// (<see cref="PlayerFlg"/> true). This file holds the fields and the engine's hooks; the rules live in the
/// other parts of the class, one file per role.
/// </summary>
public sealed partial class EnemyScript : Component
{
    public SettingManerger? setting;
    public Animator? animeter;
    public RigidBody? rigitBody;
    public Collider? col;
    public int HP;
    public int MaxHP;
    public int ATK;
    public int enemyID;
    public int PosDataIndex;
    public bool deadFlg;
    public ShealdScript? shealdScript;
    public bool playerLookFlg;
    public float AttackDistance;
    public float moveSpeed;
    public int attackNum;
    public float attackTime;
    public float attackAddTime;
    public int moveType;
    public bool defoltplayerLookFlg;
    public Vector3 defoltVec;
    public bool PlayerFlg;
    public SceneObject? targetCheckCollider;
    public bool hightPosFlg;
    public int[,]? tmpDatas;
    public int enemyType;
    public bool itemDropEnemyFlg;
    public bool bomEnemyFlg;
    public Transform? hpBar;
    public Slider? hpBarSlider;
    public Transform? HPBarPos;
    public SutastuChange? sutastuChangeScript;
    public bool sideMoveFlg;
    public bool bossFlg;
    public bool castamZombieFlg;
    public SceneObject?[] zombieObj = [];
    public bool ZombieRushFlg;
    public float bairitu;
    public float randamSpeed;
    public bool speedInFlg;
    public bool StartWaitFlg;
    public int gateATK;
    public float tmpMoveSpeed;
    public float speedBairitu;
    public SceneObject?[] mazzleFlash = [];
    public bool undarLookFlg;
    public bool attackRangeFlg;
    public float flameAddTime;
    public float frozenAddTime;
    public float HealAddTime;
    public bool flosenFlg;
    public SceneObject? coldEff;
    public int assidPoint;
    public SceneObject? ShotObj;
    public SceneObject? ShotObj2;
    public int maxAttackNum;
    public int sideMoveRot;
    public bool shautFlg;
    public float sin;
    public float randZPos;
    public Transform? nowTarget;
    public int[] statsuChange = new int[StatusSlot.COUNT];
    public float hitBackKeisuu;
    public bool attackAlreadyFlg;
    public bool rangeAttackFlg;
    public bool suiheiidouFlg;
    public float sideMoveSpeed;
    public bool checkTorgerFlg;
    public bool hitBackFlg;
    public HPBarObj? hPBarObjScript;
    public bool hitShealdFlg;
    public int hitEffType;
    public bool RandamDeadFlg;
    public int deadInstanceEnemyID = -1;
    public int deadInstanceEnemyNum;
    public int fireNum;
    public SceneObject? atkBuffEff;
    public int instanceDeadEnemyCount;
    public SceneObject?[] attackEff = [];
    public bool gateAttackFlg;
    public Transform? gateHitObj;

    /// <summary>Creation set-up: held, body collider off, body size and speed drawn, look variant picked.</summary>
    protected override void OnSceneLoad() => SetUpCreation();

    /// <summary>The automatic start, unless the template defers it to <see cref="OnStart"/>.</summary>
    protected override void OnSceneStart()
    {
        if (StartWaitFlg)
        {
            return;
        }

        DoStart();
        flosenFlg = false;
    }

    protected override void OnFrame() => FrameStep();
}
