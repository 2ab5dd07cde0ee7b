using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The debug panel of scene "Main", present only when the game is started with --debug: buttons that change the
/// run state and the store directly, jump days and difficulty, force a clear, and lead to scene "Home".
/// </summary>
public sealed class bugScpiot : Component
{
    private const string HomeScene = "Home";
    private const int MaxLevel = 5;

    /// <summary>The panel of buttons the first button shows and hides.</summary>
    public SceneObject? DebugButton;

    public SettingManerger? setting;

    /// <summary>Shows the current difficulty.</summary>
    public Label? difficultNum;

    public void ShowDebugButton()
    {
        DebugButton?.SetActive(!DebugButton.ActiveSelf);
        if (difficultNum is not null)
        {
            difficultNum.Text = Invariant.Text(SaveStore.GetInt(SaveKeys.DifficultLevel));
        }
    }

    /// <summary>Deletes every key, so the next scene controller writes the first-run defaults.</summary>
    public void DetaReset()
    {
        SaveStore.DeleteAll();
        Runtime.Scenes.Load(GameScenes.Main);
    }

    public void LowEffButton() => GlobalParam.lowEffFlg = !GlobalParam.lowEffFlg;

    public void AddGold() => GlobalParam.haveGold += 10000;

    public void AddCleaerPoint()
    {
        GlobalParam.clearPoints += 1000;
        SaveStore.SetInt(SaveKeys.haveClearPoint, GlobalParam.clearPoints);
    }

    public void AddKoudouryoku() => GlobalParam.planPower++;

    public void PlanReset() => SaveStore.SetInt(SaveKeys.PlanDataBuildFlg, 0);

    public void RewaerdReset() => SaveStore.SetInt(SaveKeys.GetIncomeGoldFlg, 1);

    /// <summary>Moves the run <paramref name="days"/> days on, within the level's days, and reloads the scene on that day.</summary>
    public void AddDay(int days)
    {
        var lastDay = GetState.CurrentAreaData().GetLength(0) - 1;
        SaveStore.SetInt(SaveKeys.clearCount, Math.Clamp(SaveStore.GetInt(SaveKeys.clearCount) + days, 0, lastDay));
        setting?.gameView?.ReturmHome();
    }

    /// <summary>Forces the day's clear and shows the battle view.</summary>
    public void Clear()
    {
        GlobalParam.nextStep = GlobalParam.STEP.GAMECLEAR;
        if (setting?.gameControoler is { } controller)
        {
            controller.canvas[0]?.Show();
            controller.canvas[1]?.Hide();
        }
    }

    /// <summary>The hub's day advance with its clear points and faith, then scene "Home".</summary>
    public void StageClear()
    {
        GlobalParam.stageNum = SaveStore.GetInt(SaveKeys.stageNum) + 1;
        SaveStore.SetInt(SaveKeys.GetIncomeGoldFlg, 1);
        SaveStore.SetInt(SaveKeys.stageNum, GlobalParam.stageNum);
        var points = GetState.GetGameClearPoint();
        GlobalParam.clearPoints += points + points * GlobalParam.rericAbirty[RericAbirtyKind.EXP_UP] / 100;
        SaveStore.SetInt(SaveKeys.haveClearPoint, GlobalParam.clearPoints);
        SaveStore.AddInt(SaveKeys.carisuma, 20);
        if (Runtime.Scenes.Contains(HomeScene))
        {
            Runtime.Scenes.Load(HomeScene);
        }
        else
        {
            Runtime.Log.Info("Scene \"Home\" is not built yet; the day advance is saved.");
        }
    }

    /// <summary>Writes a late-game save; the values take effect where they are next read.</summary>
    public void ClearData()
    {
        SaveStore.SetInt(SaveKeys.stageNum, 29);
        SaveStore.SetInt(SaveKeys.Skill_Level, 2);
        SaveStore.SetInt(SaveKeys.ClearPower[ClearPowerId.HEROINE_ATK], 3);
        SaveStore.SetInt(SaveKeys.ClearPower[ClearPowerId.SOLDIER_ATK], 3);
        SaveStore.SetInt(SaveKeys.ClearPower[ClearPowerId.SOLDIER_HP], 3);
        SaveStore.SetInt(SaveKeys.ClearPower[ClearPowerId.START_GOLD], 3);
        SaveStore.SetInt(SaveKeys.ClearPower[ClearPowerId.HEAVY_TAX], 1);
        SaveStore.SetInt(SaveKeys.ClearPower[ClearPowerId.GATE_HP], 5);
        for (var kind = 0; kind < 3; kind++)
        {
            SaveStore.SetInt(SaveKeys.haveItem_[kind], 10);
        }
    }

    /// <summary>Changes the difficulty by <paramref name="step"/> within the six levels, starts a new run and reloads the scene.</summary>
    public void DifficultChange(int step)
    {
        SaveStore.SetInt(SaveKeys.DifficultLevel, Math.Clamp(SaveStore.GetInt(SaveKeys.DifficultLevel) + step, 0, MaxLevel));
        GetState.GameDataReset();
        setting?.gameView?.ReturmHome();
    }

    public void RunkUp()
    {
        SaveStore.AddInt(SaveKeys.Rank, 1);
        SaveStore.AddInt(SaveKeys.RericTiket, 1);
    }

    public void GatyaTicket() => SaveStore.AddInt(SaveKeys.RericTiket, 1);
}
