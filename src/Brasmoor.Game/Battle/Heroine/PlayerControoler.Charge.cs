using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The charge of the charge shot, its gauge and its release.</summary>
public sealed partial class PlayerControoler
{
    private void ChargeStep()
    {
        onButtonFlg = true;
        var dt = Runtime.Time.DeltaTime;
        chageTime += dt * chageTimeAgeinst + dt * GlobalParam.rericAbirty[RericAbirtyKind.CHARGE_SPEED_UP] / 100f;
    }

    /// <summary>Shows the charge of the current level on the gauge and raises the level as it fills.</summary>
    public void ShowChageBar()
    {
        SetGauge(chageTime % chageMaxTime / chageMaxTime);
        var level = (int)(chageTime / chageMaxTime);
        var top = SkillSlotKind.StatsuLevel(5) + 1;
        if (level >= top)
        {
            SetGauge(1f);
            level = top;
            var hints = setting?.gameControoler?.tyuotorealMove;
            if (SaveStore.GetInt(SaveKeys.Tyutoreal_[1]) == 0 && GlobalParam.stageNum >= 1 && hints is not null
                && !hints.IsShown(HintOverlay.HINT_CHARGE_FRAME))
            {
                hints.ShowTyutoreal(HintOverlay.HINT_CHARGE_FRAME);
            }
        }
        if (level == tmpSkillLevel)
        {
            return;
        }
        if (level > tmpSkillLevel)
        {
            if (ChageBarImage.Length > 1 && ChageBarImage[1] is { } underlay)
            {
                underlay.Object.Show();
                underlay.Color = LevelColor(tmpSkillLevel);
            }
            if (ChageBarImage.Length > 0 && ChageBarImage[0] is { } fill)
            {
                fill.Color = LevelColor(level);
            }
            setting?.soundController?.SoundPlay(SeIndex.SE_CHARGE);
        }
        tmpSkillLevel = level;
        chageTimeAgeinst = 1f;
    }

    /// <summary>Fires the charge shot of the current level; the charge is used up only once the charge hint is done.</summary>
    public void DoChageShot()
    {
        if (tmpSkillLevel < 1 || !DoSkill(tmpSkillLevel - 1) || SaveStore.GetInt(SaveKeys.Tyutoreal_[1]) != 1)
        {
            return;
        }
        chageTime = tmpSkillLevel < SkillSlotKind.StatsuLevel(5) + 1 ? chageTime % chageMaxTime : 0f;
        chageTimeAgeinst = 1f;
        if (ChageBarImage.Length > 1)
        {
            ChageBarImage[1]?.Object.Hide();
        }
        if (ChageBarImage.Length > 0 && ChageBarImage[0] is { } fill)
        {
            fill.Color = LevelColor(0);
        }
    }

    private void SetGauge(float value)
    {
        if (chageBar is not null)
        {
            chageBar.Value = value;
        }
    }

    /// <summary>The colour of a charge level; a level beyond the colours (a changed store) takes the last.</summary>
    private Color LevelColor(int level) =>
        ChageBarColor.Length == 0 ? Color.White : ChageBarColor[Math.Clamp(level, 0, ChageBarColor.Length - 1)];
}
