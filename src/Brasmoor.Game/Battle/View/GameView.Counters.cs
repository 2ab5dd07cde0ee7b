using Brasmoor.Engine;

namespace Brasmoor.Game;

public sealed partial class GameView
{
    private const float ComboTimeout = 1.5f;
    private const int ComboBonusCap = 50;

    /// <summary>Moves the shown barricade value one step toward the real one; bigger gaps take bigger steps.</summary>
    public void ShowGateHPBar()
    {
        var gap = GlobalParam.GateHP - tmpGateHP;
        tmpGateHP = Math.Max(tmpGateHP + GateStep(gap), 0f);
        if (GateHPBarSlider is not null)
        {
            GateHPBarSlider.Value = tmpGateHP;
        }
        SetText(gateHPText, Invariant.Text(tmpGateHP) + "/" + Invariant.Text(GlobalParam.MaxGateHP));
    }

    /// <summary>Moves the shown gold one step toward the real gold.</summary>
    public void ShowGoldBar()
    {
        tmpGold += GoldStep(GlobalParam.haveGold - tmpGold);
        SetText(goldText, Invariant.Text(tmpGold));
    }

    internal static float GateStep(float gap) => gap switch
    {
        >= 200f => 50f,
        >= 100f => 20f,
        >= 50f => 10f,
        >= 10f => 5f,
        > 0f => 1f,
        <= -100f => -100f,
        <= -50f => -10f,
        <= -10f => -5f,
        < 0f => -1f,
        _ => 0f,
    };

    internal static int GoldStep(int gap) => gap switch
    {
        > 9999 => 10000,
        > 999 => 1000,
        > 99 => 100,
        > 9 => 10,
        > 0 => 1,
        < -9999 => -5000,
        < -999 => -500,
        < -99 => -50,
        < -9 => -5,
        < 0 => -1,
        _ => 0,
    };

    /// <summary>A fighter died: the combo grows, and from two kills on it shows with its damage bonus.</summary>
    public void ShowCombo()
    {
        GlobalParam.comboCount++;
        var combo = GlobalParam.comboCount;
        if (combo % 10 == 0)
        {
            comboCountText[0]?.Find<PunchTween>()?.Restart();
            comboCountText[1]?.Find<PunchTween>()?.Restart();
        }
        if (tmpComboCount < combo && combo >= 2)
        {
            if (combo == 2)
            {
                comboCountText[0]?.Object.Show();
                comboCountText[1]?.Object.Show();
                comboTextTween?.Object.Show();
                comboTextTween?.Restart();
                SetCombo(2, Invariant.Text(combo * GlobalParam.comboBairitu * 100));
            }
            else
            {
                SetCombo(combo, Invariant.Text(ComboBonus(combo)));
            }
            Cancel(nameof(HideComboText));
            Schedule(nameof(HideComboText), ComboTimeout);
        }
        Cancel(nameof(HideCombo));
        Schedule(nameof(HideCombo), ComboTimeout);
    }

    /// <summary>The damage bonus in percent shown for a combo: capped at 50 kills, raised by the combo relic, in single precision.</summary>
    internal static int ComboBonus(int combo)
    {
        var v = Math.Min(combo, ComboBonusCap) * GlobalParam.comboBairitu * 100;
        return (int)(v + v * GlobalParam.rericAbirty[RericAbirtyKind.COMBO_DAMAGE_UP] / 100);
    }

    /// <summary>The combo breaks 1.5 s after its last kill.</summary>
    public void HideCombo() => GlobalParam.comboCount = 0;

    public void HideComboText()
    {
        comboCountText[0]?.Object.Hide();
        comboCountText[1]?.Object.Hide();
        comboTextTween?.Object.Hide();
        tmpComboCount = 0;
    }

    private void SetCombo(int shown, string bonus)
    {
        tmpComboCount = shown;
        SetText(comboCountText[0], Invariant.Text(shown));
        SetText(comboCountText[1], Invariant.Text(shown));
        SetText(comboCountText[2], "Damage +" + bonus + "%");
        SetText(comboCountText[3], "Damage +" + bonus + "%");
    }
}
