/*
 * Turns a skill slot into an object in the scene. DoSkill raises the running flag and schedules
 * two calls by name, one that creates the object and one that lowers the flag again; an aimed
 * skill is launched by SkillShot or given up by CanselSkill instead. Both launches end in
 * InstanceSkillObj, which picks place and template, sets damage and effect and uses up a waiting
 * aim. Sub-weapons call it directly and leave the running flag alone. The figures come from two
 * tables, SkillParam by slot and PlayerData.SkillDatas.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Skill launches: charge shots and magic arrows, sub-weapon shots and the aimed-skill operations.</summary>
public sealed partial class PlayerControoler
{
    /// <summary>
    /// Joined with the slot number to name the scheduled method, so slots 0 to 6 work only while
    /// the CallInstanceSkillObj methods keep these exact names.
    /// </summary>
    public const string SkillShotPrefix = "CallInstanceSkillObj";

    private const float LaunchSeconds = 0.05f;
    private const float AimedSkillSeconds = 0.85f;
    private const float ThrowLift = 8f;
    private const float ThrowHeight = 1f;
    /// <summary>
    /// This value and the next two are compared with column 0 of SkillDatas, HealKind and AcidKind
    /// with column 9, so the 1 in ThrownKind and the 1 in AcidKind are unrelated.
    /// </summary>
    private const int StraightLaunch = 0;
    private const int ThrownKind = 1;
    private const int VolleyKind = 6;
    private const int HealKind = 5;
    private const int AcidKind = 1;

    /// <summary>
    /// Without a skill controller this is a table of zeros of the same size, so lookups stay in
    /// range and damage comes out as 0. That table is built anew on each read.
    /// </summary>
    private int[,] SkillParam => skillControoler?.skillParam ?? new int[SkillControoler.SkillRows, SkillControoler.SkillColumns];

    /// <summary>Launches skill <paramref name="buttonID"/>; false while another skill runs.</summary>
    public bool DoSkill(int buttonID)
    {
        // The false tells DoChageShot that nothing was launched, so it keeps the charge.
        if (skillDoFlg)
        {
            return false;
        }
        skillDoFlg = true;
        var row = SkillParam[buttonID, 0];
        if (PlayerData.SkillDatas[row, 0] == StraightLaunch)
        {
            // Lifts HoldsStill for the 0.05 s until OffSkillFlg, so this launch does not stop the
            // heroine.
            skillMoveFlg = true;
            Schedule(SkillShotPrefix + buttonID, LaunchSeconds);
            Schedule(nameof(OffSkillFlg), LaunchSeconds);
            animeter?.Play("Skill0" + PlayerData.SkillDatas[row, 18], -1, 0f);
        }
        return true;
    }

    public void CallInstanceSkillObj0() => InstanceSkillObj(0);

    public void CallInstanceSkillObj1() => InstanceSkillObj(1);

    public void CallInstanceSkillObj2() => InstanceSkillObj(2);

    public void CallInstanceSkillObj3() => InstanceSkillObj(3);

    public void CallInstanceSkillObj4() => InstanceSkillObj(4);

    public void CallInstanceSkillObj5() => InstanceSkillObj(5);

    public void CallInstanceSkillObj6() => InstanceSkillObj(6);

    /// <summary>Creates skill object <paramref name="skillIndex"/> at the laser (or thrown from beside the heroine) and arms it.</summary>
    public SceneObject? InstanceSkillObj(int skillIndex)
    {
        var param = SkillParam;
        var here = Transform.Position;
        // Column 6 is a sideways offset in hundredths, with -1 meaning none: 150 throws from 1.5
        // to the side. Only thrown skills use x0.
        var x0 = here.X + (param[skillIndex, 6] != -1 ? param[skillIndex, 6] / 100f : 0f);
        // Only the turn about the vertical axis is kept, so a tilt of the heroine does not tilt
        // the shot.
        var rotation = Euler.ToQuaternion(new Vector3(0f, Transform.EulerAngles.Y, 0f));
        var laser = leaer?.Transform.Position ?? here;
        var kind = PlayerData.SkillDatas[skillIndex, 0];
        var (position, template) = kind switch
        {
            // The side shot's level picks its template; a level beyond the templates takes the last.
            VolleyKind => (new Vector3(laser.X, laser.Y, here.Z), SkillTemplate(skillIndex + Math.Max(SkillSlotKind.WeaponLevel(BattleSkillIndex.SIDE_SHOT), 1) - 1)),
            ThrownKind => (new Vector3(x0, ThrowHeight, here.Z), SkillTemplate(skillIndex)),
            _ => (new Vector3(laser.X, laser.Y, here.Z), SkillTemplate(skillIndex)),
        };
        // Leaves before the aim flags are touched, so a skill without a template does not use up a
        // waiting aim.
        if (template is null)
        {
            return null;
        }
        var created = Runtime.Instantiate(template, position, rotation);
        if (kind == ThrownKind)
        {
            created.Find<RigidBody>()?.AddImpulse(new Vector3(0f, ThrowLift, PlayerData.SkillDatas[skillIndex, 10] / 100));
        }
        // Column 2 is a percentage of ATK in whole numbers, multiplied before dividing: 15 at 150
        // gives 2250 / 100 = 22. Dividing first would lose the part below 100.
        var atk = GlobalParam.ATK * param[skillIndex, 2] / 100;
        if (kind == VolleyKind && created.Find<ShotGruupe>() is { } volley)
        {
            volley.ATK = atk;
            volley.playerShotFlg = true;
            volley.setting = setting;
        }
        else if (created.Find<SohtObjScript>() is { } shot)
        {
            ArmSkillShot(shot, skillIndex, atk, param);
        }
        // An aim serves one object. With sokutyakuFlg set the object keeps the heroine's facing
        // instead of turning to the marker, and both flags are cleared either way.
        if (shotPosSarcheFlg)
        {
            if (!sokutyakuFlg && skillTargetPos is not null)
            {
                created.Transform.LookAt(skillTargetPos.Position);
            }
            sokutyakuFlg = false;
            shotPosSarcheFlg = false;
        }
        return created;
    }

    public void OffSkillFlg()
    {
        // Both flags fall together: DoSkill accepts a new skill and HoldsStill no longer applies.
        skillMoveFlg = false;
        skillDoFlg = false;
        animeter?.SetBool("StayAnimateFlg", false);
    }

    /// <summary>One shot of a sub-weapon; the side shot needs arrows left. Sub-weapons ignore running skills.</summary>
    public void DoSubWeapon(int[,] skillData, int skillID)
    {
        // The side shot only needs an arrow to be left; this path takes none from bulletNum.
        if (skillID == BattleSkillIndex.SIDE_SHOT && bulletNum <= 0)
        {
            return;
        }
        InstanceSkillObj(skillID);
    }

    /// <summary>The fire button of an aimed skill (nothing shows it): launches the waiting skill at the marker.</summary>
    public void SkillShot()
    {
        var id = tmpDoSkillButtonID;
        // Column 8 is the delay in hundredths of a second, so 40 launches after 0.4 s.
        // shotPosSarcheFlg stays set until then, because InstanceSkillObj needs it to turn the
        // object to the marker.
        Schedule(SkillShotPrefix + id, SkillParam[id, 8] / 100f);
        Schedule(nameof(OffSkillFlg), AimedSkillSeconds);
        animeter?.Play("Skill04");
        Runtime.Time.TimeScale = GlobalParam.gameSpeed;
        skillAttackTarget?.Hide();
        ShowLight();
        skillShotButton?.Hide();
        // Keeps the transform rather than a position, so the launch reads where the hidden marker
        // is at that later moment.
        skillTargetPos = skillAttackTarget?.Transform;
        skillControoler?.UseItem(id);
        ShowLaserIfOn();
    }

    /// <summary>Gives up a skill that waits for its aim point.</summary>
    public void CanselSkill()
    {
        // Without this check a cancel would also end a skill that is already running, since
        // OffSkillFlg makes no distinction.
        if (!shotPosSarcheFlg)
        {
            return;
        }
        sokutyakuFlg = false;
        shotPosSarcheFlg = false;
        Runtime.Time.TimeScale = GlobalParam.gameSpeed;
        skillAttackTarget?.Hide();
        ShowLight();
        skillShotButton?.Hide();
        OffSkillFlg();
        ShowLaserIfOn();
    }

    public void HideButtonFlame()
    {
        bottonFlameTween?.Object.Hide();
        bottonFlameTween?.ResetToStart();
    }

    private void ArmSkillShot(SohtObjScript shot, int skillIndex, int atk, int[,] param)
    {
        shot.ATK = atk;
        shot.playerShotFlg = true;
        shot.setting = setting;
        shot.MaltiHitTime = param[skillIndex, 4] / 100f;
        shot.hitBackKeisuu = param[skillIndex, 3] / 100f;
        shot.skillID = skillIndex;
        // Column 0 of the slot gives the SkillDatas row, and column 9 of that row the effect.
        // Healing and acid shots do no damage and take column 2 as plain points: 30 means 30
        // points, not 30 percent of ATK. Other effects keep the damage passed in.
        switch (PlayerData.SkillDatas[param[skillIndex, 0], 9])
        {
            case HealKind:
                shot.ATK = 0;
                shot.healFlg = true;
                shot.healPoint = param[skillIndex, 2];
                break;
            case AcidKind:
                shot.ATK = 0;
                shot.assidFlg = true;
                shot.assidPoint = param[skillIndex, 2];
                break;
        }
    }

    /// <summary>
    /// An index past the end takes the last template: with 8 templates, 10 gives number 7. An empty
    /// list gives null, which InstanceSkillObj passes on.
    /// </summary>
    private SceneObject? SkillTemplate(int index) => skillObj.Length == 0 ? null : skillObj[Math.Clamp(index, 0, skillObj.Length - 1)];

    private void ShowLight()
    {
        if (light.Length > 0)
        {
            light[0]?.Show();
        }
    }

    private void ShowLaserIfOn()
    {
        // A stored 0 means the laser is wanted; any other value leaves it as it is.
        if (SaveStore.GetInt(SaveKeys.ShowLeaser) == 0)
        {
            leaer?.Show();
        }
    }
}
