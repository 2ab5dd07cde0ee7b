using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The automatic shooter of one owned sub-weapon: a shot every interval while the battle runs.</summary>
public sealed class SlikkShoter : Component
{
    public float ShotTime;
    public int skillID;
    public SettingManerger? setting;

    protected override void OnSceneStart()
    {
        // Started before the interval is known, so the first wait is 0 s.
        StartRoutine(nameof(AutoPlay));
        ShotTime = PlayerData.SkillDatas[skillID, 11] / 100f / SkillSlotKind.WeaponLevel(skillID);
    }

    private IEnumerator AutoPlay()
    {
        while (true)
        {
            if (GlobalParam.nowStep == GlobalParam.STEP.GAME && setting?.playerControoler is { } heroine)
            {
                heroine.DoSubWeapon(heroine.skillControoler?.skillParam ?? new int[0, 0], skillID);
            }
            yield return Wait.For(ShotTime);
        }
    }
}
