using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The run result: turns the run into EXP toward the next rank (one relic ticket a rank), starts a new run, unlocks
/// the next level after a cleared one, and grants skip tickets for long runs at the furthest level. Every key is
/// written when the window opens, apart from the rank-ups, which the counting bar writes as it reaches them.
/// </summary>
public sealed partial class ResistWindow : Component
{
    private const float CountDelay = 1f;
    private const float TickSeconds = 0.01f;
    private const int DaysPerSkipTicket = 5;
    private const int LastLevel = 5;

    /// <summary>[0] the shown EXP "/" the requirement, [1] the rank as shown, [2] the EXP gained.</summary>
    public Label?[] text = new Label?[3];

    public Slider? expSlider;
    public SceneObject? skipObj;
    public Label? skilCount;

    /// <summary>Skip tickets granted by this result.</summary>
    public int skipNum;

    /// <summary>The EXP the counting bar shows now.</summary>
    public int tmpGateHP;

    public SceneObject? endButton;
    public SettingManerger? setting;
    public SceneObject? rankUpText;

    public void OpenResultWindow()
    {
        var gained = GlobalParam.clearCount >= 1 ? GetState.GetEXP(GlobalParam.stageNum, GetState.CurrentAreaData().GetLength(0)) : 0;
        tmpGateHP = GlobalParam.nowExp;
        var next = GetState.GetNextEXP();
        SetText(0, Invariant.Text(GlobalParam.nowExp) + "/" + Invariant.Text(next));
        SetText(1, Invariant.Text(SaveStore.GetInt(SaveKeys.Rank) + 1));
        SetText(2, Invariant.Text(gained));
        if (expSlider is not null)
        {
            expSlider.Max = next;
            expSlider.Value = GlobalParam.nowExp;
        }
        GlobalParam.nowExp += gained;
        SaveStore.SetInt(SaveKeys.nowExp, GlobalParam.nowExp);
        GetState.GameDataReset();

        if (GlobalParam.nowStep == GlobalParam.STEP.GAMECLEAR)
        {
            var level = SaveStore.GetInt(SaveKeys.DifficultLevel);
            if (level >= SaveStore.GetInt(SaveKeys.ClearDifficultLevel))
            {
                SaveStore.SetInt(SaveKeys.ClearDifficultLevel, level + 1);
                if (level < LastLevel)
                {
                    SaveStore.SetInt(SaveKeys.DifficultLevel, level + 1);
                }
            }
        }
        // Read after the unlock: a run at the furthest open level earns tickets, after a clear or a defeat alike.
        if (SaveStore.GetInt(SaveKeys.DifficultLevel) >= SaveStore.GetInt(SaveKeys.ClearDifficultLevel))
        {
            skipNum = GlobalParam.clearCount / DaysPerSkipTicket;
            if (GlobalParam.clearCount >= DaysPerSkipTicket)
            {
                if (skilCount is not null)
                {
                    skilCount.Text = "+" + Invariant.Text(skipNum);
                }
                SaveStore.AddInt(SaveKeys.SkipCount, skipNum);
            }
        }
        Schedule(nameof(StartEXPBarCount), CountDelay);
    }

    public void StartEXPBarCount() => StartRoutine(nameof(EXPBarCount));

    /// <summary>One step of the bar every tick until it shows the EXP; then the end button.</summary>
    private IEnumerator EXPBarCount()
    {
        while (true)
        {
            if (GlobalParam.nowExp != tmpGateHP)
            {
                ShowEXPBar();
            }
            else if (tmpGateHP >= GetState.GetNextEXP())
            {
                // A count cut short by a quit can leave a rank-up owed; it is paid before the count ends.
                DoRankUp();
            }
            else
            {
                EndResult();
                yield break;
            }
            yield return Wait.For(TickSeconds);
        }
    }

    /// <summary>Moves the shown EXP toward the real one by a step that shrinks with the gap, never past it.</summary>
    public void ShowEXPBar()
    {
        var gap = GlobalParam.nowExp - tmpGateHP;
        var step = Math.Min(StepFor(Math.Abs(gap)), Math.Abs(gap));
        tmpGateHP += Math.Sign(gap) * step;
        var next = GetState.GetNextEXP();
        if (expSlider is not null)
        {
            expSlider.Value = tmpGateHP;
        }
        SetText(0, Invariant.Text(tmpGateHP) + "/" + Invariant.Text(next));
        setting?.soundController?.SoundPlay(SeIndex.SE_RESULT_TICK);
        // A step of 5 or more can pass the requirement, so reaching it means at least it.
        if (tmpGateHP >= next)
        {
            DoRankUp();
        }
    }

    /// <summary>One rank up: the requirement of the rank left is paid from the EXP, and a relic ticket is earned.</summary>
    public void DoRankUp()
    {
        rankUpText?.Show();
        tmpGateHP = 0;
        GlobalParam.nowExp -= GetState.GetNextEXP();
        SaveStore.SetInt(SaveKeys.nowExp, GlobalParam.nowExp);
        SaveStore.AddInt(SaveKeys.Rank, 1);
        SaveStore.AddInt(SaveKeys.RericTiket, 1);
        var next = GetState.GetNextEXP();
        if (expSlider is not null)
        {
            expSlider.Value = 0f;
            expSlider.Max = next;
        }
        SetText(0, "0/" + Invariant.Text(next));
        SetText(1, Invariant.Text(SaveStore.GetInt(SaveKeys.Rank) + 1));
        setting?.soundController?.SoundPlay(SeIndex.SE_LEVEL_UP);
    }

    public void EndResult()
    {
        endButton?.Show();
        ShowSkipCount();
    }

    public void ShowSkipCount()
    {
        if (skipNum > 0)
        {
            skipObj?.Show();
        }
    }

    /// <summary>Back to the home base for the new run's first day; the button goes at the first press.</summary>
    public void EndButton()
    {
        endButton?.Hide();
        setting?.soundController?.SoundPlay(SeIndex.SE_CONFIRM);
        setting?.gameView?.ReturmHome();
    }

    internal static int StepFor(int gap) => gap switch
    {
        <= 9 => 1,
        < 100 => 5,
        < 1000 => 50,
        < 5000 => 100,
        _ => 500,
    };

    private void SetText(int index, string value)
    {
        if (index < text.Length && text[index] is { } label)
        {
            label.Text = value;
        }
    }
}
