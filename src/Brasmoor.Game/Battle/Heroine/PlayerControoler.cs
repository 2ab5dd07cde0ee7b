/*
 * Readies the heroine for battle at scene load. OnSceneLoad records the camera's angles and the
 * screen centre, and GetPlayerStatsu turns the day's stats into fire interval, movement speed and
 * arrow stock. The attack value goes to the shared GlobalParam.ATK, which SubPlayer also gives to
 * its arrows. CreateSubWeaponShooters then clones a SlikkShoter for each owned sub-weapon; these
 * run on their own timers and call back into DoSubWeapon. Other components, such as
 * SkillControoler, reach her fields through setting.playerControoler.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The heroine of scene "Main". This part holds her fields and what happens when she is created; the
/// control, shots, charge, ammunition, skills and status operations are the other parts of the class.
/// </summary>
public sealed partial class PlayerControoler : Component
{
    public SceneObject? mazzleFlasf;
    public Transform? _transform;
    public Animator? animeter;
    public SettingManerger? setting;
    public SceneObject? reroalObj;
    public SkillControoler? skillControoler;
    public float chageMaxTime = 1.5f;
    public float sensutuve = 2.5f;
    public float moveStartVelocityX = 0.01f;
    public float moveStartVelocityZ = 0.01f;
    public float maxSidePos = 8f;
    public float maxTopPos = 25f;
    public float maxBottomPos = -0.5f;
    public float moveMaxSpeed = 3f;
    public float centerX;
    public float centerY;
    /// <summary>
    /// Holds the camera's Euler angles, not a position; zero when mainCamera is missing.
    /// </summary>
    public Vector3 defaltCameraPos;
    /// <summary>
    /// Skill templates by table row, filled by SkillControoler.OnSceneStart. Rows past the end of
    /// this array are skipped, so its length limits how many are loaded.
    /// </summary>
    public SceneObject?[] skillObj = [];
    public bool stopFlg;
    public ScorpControoler? sc;
    public SceneObject? leaer;
    public int bulletNum;
    /// <summary>
    /// Lower bound in seconds for the fire interval when the attack animation rate is computed,
    /// despite the "max" in its name.
    /// </summary>
    public float maxShottime = 0.15f;
    public float shotSabunTime;
    public SceneObject? slikkShoterObj;
    /// <summary>
    /// Fire interval in seconds, taken from stats[1]; a smaller value is faster.
    /// </summary>
    public float attackSpeed;
    public Label? bulletNumText;
    public Vector3 startPos;
    public float chageTime;
    public bool onButtonFlg;
    public Camera? uiCamera;
    public Transform? targetObj;
    public int mask;
    public Camera? mainCamera;
    public float addAttackTime;
    public float bulletAddTime;
    public float flameAddTime;
    public float frozenAddTime;
    public float HealAddTime;
    public bool flosenFlg;
    public float tmpAnimerterSpeed;
    public Transform?[] skillObjPos = [];
    public Vector3 playerPos;
    public Vector3 mousePos;
    public Vector3 tmpDiff;
    public Transform? targetPos;
    public float moveSpeedNormal = 1f;
    public float shotObjSpeed;
    public float shotObjDestroyTime;
    public Color[] ChageBarColor = [];
    public Picture?[] ChageBarImage = new Picture?[2];
    public int maxBulletNum;
    public int[] statsuChange = new int[7];
    public bool skillDoFlg;
    public bool shotPosSarcheFlg;
    public SceneObject? skillAttackTarget;
    public int tmpDoSkillButtonID;
    public SceneObject?[] light = [];
    public SceneObject? skillShotButton;
    public bool skillMoveFlg;
    public bool sokutyakuFlg;
    public Transform? skillTargetPos;
    public Slider? chageBar;
    public ScaleTween? bottonFlameTween;
    public int tmpSkillLevel;
    public float chageTimeAgeinst = 1f;
    public SceneObject? autoSarchObj;
    public bool chakeTargetFlg;
    public Transform? nowTarget;
    public Color[] autoButotnColor = [];
    public Picture? autoButton;
    public Label? autoButtonImage;
    public float moveSpeed = 35f;
    public Vector2 tmpPos;
    public PlayerControoler? playerControoler;
    public Transform? dragObj1;
    public float maxRightXPos;
    public float maxLeftXPos;
    public float maxSpeed;
    public float atkBairitu;
    public bool superTimeFlg;
    public SceneObject? superTimeEff;
    public float attackTimeBairitu;

    /// <summary>Animator parameter that plays the attack state at one cycle per fire interval.</summary>
    public const string AttackRateParameter = "attackRate";

    protected override void OnSceneLoad()
    {
        defaltCameraPos = mainCamera?.Transform.EulerAngles ?? Vector3.Zero;
        GetPlayerStatsu();
        var screen = Runtime.ScreenSize;
        // The cast drops the fraction and the division is between whole numbers: a width of 1081
        // gives 540, not 540.5.
        centerX = (int)screen.X / 2;
        centerY = (int)screen.Y / 2;
        animeter?.SetBool("AttackFlg", false);
        if (chageBar is not null)
        {
            chageBar.Value = 0f;
        }
        CreateSubWeaponShooters();
    }

    /// <summary>Takes the heroine's stats for the day and refills her arrows.</summary>
    public void GetPlayerStatsu()
    {
        var stats = GetState.GetPlayerStatsu();
        attackSpeed = stats[1];
        GlobalParam.ATK = (int)stats[2];
        moveMaxSpeed = moveMaxSpeed * stats[2] / 100f;
        GlobalParam.weaponItemID = 30;
        // A stored BulletNum of 3 gives 50 + 15 = 65 arrows. An AMMO_UP of 10 then adds 65 * 10 /
        // 100 = 6, the fraction being cut off, for a maximum of 71.
        var m = 50 + 5 * SaveStore.GetInt(SaveKeys.BulletNum);
        maxBulletNum = m + m * GlobalParam.rericAbirty[RericAbirtyKind.AMMO_UP] / 100;
        bulletNum = maxBulletNum;
        ShowBulletNum();
        // The rate is cycles per second. An interval of 0.5 s gives 2; one of 0.1 s is raised to
        // maxShottime, 0.15 by default, and gives about 6.67. The floor also keeps an interval of
        // 0 from dividing by zero.
        animeter?.SetFloat(AttackRateParameter, 1f / Math.Max(attackSpeed, maxShottime));
    }

    /// <summary>One automatic shooter per owned sub-weapon; a weapon taken today acts from the next load.</summary>
    private void CreateSubWeaponShooters()
    {
        if (slikkShoterObj is null)
        {
            return;
        }
        for (var n = 0; n < PlayerData.SkillDatas.GetLength(0); n++)
        {
            // The row number n doubles as the skill ID, so the save keys must follow the row order
            // of SkillDatas.
            if (SaveStore.GetInt(SaveKeys.HaveSkill_[n]) < 1)
            {
                continue;
            }
            // The copy's OnSceneStart computes its interval from skillID, so the assignments below
            // have to be made before that runs.
            var shooter = Runtime.Instantiate(slikkShoterObj).Find<SlikkShoter>();
            if (shooter is not null)
            {
                shooter.setting = setting;
                shooter.skillID = n;
            }
        }
    }

    /// <summary>
    /// The label does not follow bulletNum by itself, so call this after changing the count.
    /// </summary>
    private void ShowBulletNum()
    {
        if (bulletNumText is not null)
        {
            bulletNumText.Text = bulletNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
