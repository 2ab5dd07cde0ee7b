/*
 * Keeps a shown copy of each number (the tmp fields) beside the live one in GlobalParam.
 * OnSceneStart sets the copies outright, and OnFrame then compares the two and calls the matching
 * method while they differ, so other code only has to change GlobalParam for the bar to follow.
 * Faith is split into a level and a remainder below 100. ShowCarisumaBar steps the remainder and
 * hands over to CarisumaLevelUp or CarisumaLevelDown when it leaves that range.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The hub's status bar: gold, the barricade's hit points and the faith bar with the heroine's level. Each display
/// counts toward the run state one step a frame, the step growing with the gap, and the faith bar shows a level-up
/// effect each time it passes 100.
/// </summary>
public sealed partial class GoldCounter : Component
{
    private const int FaithPerLevel = 100;
    private const float LevelUpEffSeconds = 1f;

    public Label? goldText;
    public int tmpGold;
    public Label? lastDayText;
    public int tmpLastDay;
    public Label? gateHPText;
    public Slider? gateHPBarSlider;
    public int tmpGateHP;
    public int tmpCarisuma;
    public Slider? carisumaBarSlider;
    public Label? carisumaText;
    public Label? carisumaLevelText;
    public int tmpCarisumaLevel;
    public ScaleTween? levelUpEff;

    /// <summary>The size of one step for a gap of <paramref name="gap"/>, by the counter's own table, with the gap's sign.</summary>
    public static int Step(int gap, StatusCounter counter)
    {
        // Widened first because Math.Abs throws for int.MinValue as an int.
        var size = Math.Abs((long)gap);
        // In these tables the step is no larger than a non-zero gap, so a counter cannot
        // overshoot; keep that when changing them. A gold gap of 1234 takes one step of 500 to
        // 734, thirteen of 50 to 84, fifteen of 5 to 9, then nine of 1. A gap of 0 still yields 1,
        // so callers must rule it out.
        int step = counter switch
        {
            StatusCounter.Gold => size < 10 ? 1 : size < 100 ? 5 : size < 1000 ? 50 : size < 10000 ? 500 : 5000,
            StatusCounter.Barricade => size < 10 ? 1 : size < 50 ? 5 : size < 500 ? 10 : 50,
            _ => size < 10 ? 1 : size < 50 ? 5 : 10,
        };
        return gap < 0 ? -step : step;
    }

    protected override void OnSceneStart()
    {
        // The saved hit points go into GlobalParam as well as the shown copy, so the barricade bar
        // starts level with its target and does not count up on entry.
        GlobalParam.GateHP = SaveStore.GetInt(SaveKeys.GateHP);
        GlobalParam.MaxGateHP = SaveStore.GetInt(SaveKeys.MaxGateHP);
        tmpGateHP = GlobalParam.GateHP;
        SetText(gateHPText, Invariant.Text(GlobalParam.GateHP) + "/" + Invariant.Text(GlobalParam.MaxGateHP));
        if (gateHPBarSlider is not null)
        {
            gateHPBarSlider.Max = GlobalParam.MaxGateHP;
            gateHPBarSlider.Value = tmpGateHP;
        }
        tmpGold = SaveStore.GetInt(SaveKeys.haveGold);
        SetText(goldText, Invariant.Text(tmpGold));
        // Only the remainder goes on the bar: a faith of 250 reads 50/100. The level comes
        // separately from GetState.
        tmpCarisuma = GlobalParam.carisuma % FaithPerLevel;
        tmpCarisumaLevel = GetState.GetPlayerLevel();
        SetText(carisumaText, Invariant.Text(tmpCarisuma) + "/100");
        SetText(carisumaLevelText, Invariant.Text(tmpCarisumaLevel));
        if (carisumaBarSlider is not null)
        {
            carisumaBarSlider.Max = FaithPerLevel;
            carisumaBarSlider.Value = tmpCarisuma;
        }
    }

    protected override void OnFrame()
    {
        if (tmpGold != GlobalParam.haveGold)
        {
            DoGoldCounter();
        }
        // The level is compared too, because a change of exactly 100 faith leaves the remainder
        // the same and would otherwise go unnoticed.
        if (tmpCarisuma != GlobalParam.carisuma % FaithPerLevel || tmpCarisumaLevel != GetState.GetPlayerLevel())
        {
            ShowCarisumaBar();
        }
        if (tmpGateHP != GlobalParam.GateHP)
        {
            ShowGateHPBar();
        }
    }

    public void DoGoldCounter()
    {
        tmpGold = Toward(tmpGold, GlobalParam.haveGold, StatusCounter.Gold);
        SetText(goldText, Invariant.Text(tmpGold));
    }

    public void ShowGateHPBar()
    {
        tmpGateHP = Toward(tmpGateHP, GlobalParam.GateHP, StatusCounter.Barricade);
        if (gateHPBarSlider is not null)
        {
            // The maximum is read again at each step, so a changed MaxGateHP reaches the bar
            // together with the next change of GateHP.
            gateHPBarSlider.Max = GlobalParam.MaxGateHP;
            gateHPBarSlider.Value = tmpGateHP;
        }
        SetText(gateHPText, Invariant.Text(tmpGateHP) + "/" + Invariant.Text(GlobalParam.MaxGateHP));
    }

    public void ShowCarisumaBar()
    {
        var level = GetState.GetPlayerLevel();
        // The difference of remainders has the wrong size when the levels differ, so one level's
        // worth is added or taken off. Shown level 2 at 90 with a target of level 3 at 20 gives
        // -70, corrected to 30, so the bar climbs through 100 instead of falling. A jump of
        // several levels plays one level at a time, as the gap is worked out anew each frame.
        var gap = GlobalParam.carisuma % FaithPerLevel - tmpCarisuma;
        if (tmpCarisumaLevel > level)
        {
            gap -= FaithPerLevel;
        }
        else if (tmpCarisumaLevel < level)
        {
            gap += FaithPerLevel;
        }
        tmpCarisuma += Step(gap, StatusCounter.Faith);
        SetBar(tmpCarisuma);
        SetText(carisumaText, Invariant.Text(tmpCarisuma) + "/100");
        // A faith step is at most 10, so one call crosses at most one level boundary.
        if (tmpCarisuma >= FaithPerLevel)
        {
            CarisumaLevelUp();
        }
        else if (tmpCarisuma < 0)
        {
            CarisumaLevelDown();
        }
    }

    public void CarisumaLevelUp()
    {
        tmpCarisumaLevel++;
        SetText(carisumaLevelText, Invariant.Text(tmpCarisumaLevel));
        // The excess carries into the new level: 103 becomes 3.
        tmpCarisuma -= FaithPerLevel;
        SetBar(tmpCarisuma);
        SetText(carisumaText, Invariant.Text(tmpCarisuma));
        // Level, bar and text are already updated here, so an open window or a missing tween skips
        // the effect alone.
        if (WindowLock.WindowOpen || levelUpEff is null)
        {
            return;
        }
        levelUpEff.Object.Show();
        levelUpEff.ResetToStart();
        levelUpEff.PlayForward();
        // Drops the hide still pending from an earlier level-up, which would otherwise cut this
        // effect short.
        Cancel(nameof(HideLevelUpEff));
        Schedule(nameof(HideLevelUpEff), LevelUpEffSeconds);
    }

    public void CarisumaLevelDown()
    {
        // Level 0 is the floor, where faith stops at 0. Above it the shortfall is borrowed from
        // the level below: -3 at level 2 becomes 97 at level 1.
        if (tmpCarisumaLevel <= 0)
        {
            tmpCarisuma = 0;
            SetBar(0);
        }
        else
        {
            tmpCarisumaLevel--;
            SetText(carisumaLevelText, Invariant.Text(tmpCarisumaLevel));
            tmpCarisuma += FaithPerLevel;
            SetBar(tmpCarisuma);
        }
        SetText(carisumaText, Invariant.Text(tmpCarisuma));
    }

    public void HideLevelUpEff() => levelUpEff?.Object.Hide();

    /// <summary>Counts <see cref="tmpLastDay"/> toward the plans left today with the gold steps; nothing calls it.</summary>
    public void DoLastDayCounter()
    {
        tmpLastDay = Toward(tmpLastDay, GlobalParam.planPower, StatusCounter.Gold);
        SetText(lastDayText, Invariant.Text(tmpLastDay));
    }

    /// <summary>
    /// The equality test is needed because Step returns 1 even for a gap of 0, which would make a
    /// settled counter jitter. The difference is taken as a long and clamped, since two distant
    /// ints can differ by more than an int holds.
    /// </summary>
    private static int Toward(int shown, int target, StatusCounter counter) =>
        shown == target ? shown : (int)Math.Clamp((long)shown + Step((int)Math.Clamp((long)target - shown, int.MinValue, int.MaxValue), counter), int.MinValue, int.MaxValue);

    private void SetBar(int value)
    {
        if (carisumaBarSlider is not null)
        {
            carisumaBarSlider.Value = value;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}

/// <summary>The three counters of the status bar, each with its own table of steps.</summary>
public enum StatusCounter
{
    Gold,
    Barricade,
    /// <summary>
    /// Step handles this value in its default arm, so a new counter without an arm of its own would
    /// use the faith table.
    /// </summary>
    Faith,
}
