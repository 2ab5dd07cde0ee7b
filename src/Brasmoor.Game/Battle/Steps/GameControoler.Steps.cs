using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game;

/// <summary>The battle step machine over <see cref="GlobalParam.nextStep"/> and <see cref="GlobalParam.nowStep"/>.</summary>
public sealed partial class GameControoler
{
    private const float FirstWaveWait = 0.5f;
    private const string AttackFlag = "AttackFlg";

    /// <summary>
    /// A wave's last counted enemy is gone: asks for <see cref="STEP.WAVEEND"/>, but only during the battle and
    /// never over a pending defeat.
    /// </summary>
    public static void RequestWaveEnd()
    {
        if (GlobalParam.nowStep == STEP.GAME && GlobalParam.nextStep != STEP.GAMEOVER)
        {
            GlobalParam.nextStep = STEP.WAVEEND;
        }
    }

    /// <summary>
    /// Once a frame: a pending request runs its entry action and becomes the current step, and that ends the
    /// frame's work; with nothing pending, three steps move on by themselves.
    /// </summary>
    protected override void OnFrame()
    {
        if (GlobalParam.nextStep != STEP.NONE)
        {
            EnterStep(GlobalParam.nextStep);
            GlobalParam.nowStep = GlobalParam.nextStep;
            GlobalParam.nextStep = STEP.NONE;
            // The battle's own tutorial topics open once play has begun, never inside an entry action.
            if (GlobalParam.nowStep == STEP.GAME)
            {
                setting?.tyutorealControoler?.ShowBattleTopic();
            }
            return;
        }
        switch (GlobalParam.nowStep)
        {
            case STEP.WAVEEND:
                GlobalParam.nextStep = GlobalParam.waveCount < GlobalParam.maxWaveCount ? STEP.WAVEREDY : STEP.GAMECLEAR;
                break;
            case STEP.WAVEREDY:
                // Never reset within a day, so only the first wave waits.
                gameStartTime += Runtime.Time.DeltaTime;
                if (gameStartTime > FirstWaveWait)
                {
                    GlobalParam.nextStep = STEP.GAME;
                }
                break;
            case STEP.GAMESTANDBY:
                GlobalParam.nextStep = STEP.WAVEREDY;
                break;
        }
    }

    private void EnterStep(STEP step)
    {
        switch (step)
        {
            case STEP.TITLE:
                ShowCanvas(homeBase: true);
                setting?.gameView?.StartShowGameText(BattleBanner.BANNER_DAY_START);
                break;
            case STEP.GAMESTANDBY:
                ShowCanvas(homeBase: false);
                setting?.playerControoler?.GetPlayerStatsu();
                if (SaveStore.GetInt(SaveKeys.Tyutoreal_[0]) == 0)
                {
                    tyuotorealMove?.ShowTyutoreal(HintOverlay.HINT_FIRST_BATTLE);
                    SaveStore.SetInt(SaveKeys.Tyutoreal_[0], 1);
                }
                break;
            case STEP.GAME:
                Runtime.Time.TimeScale = GlobalParam.gameSpeed;
                break;
            case STEP.GAMEOVER:
                if (GlobalParam.nowStep == STEP.GAME)
                {
                    EnterGameOver();
                }
                break;
            case STEP.GAMECLEAR:
                EnterGameClear();
                break;
            case STEP.WAVEREDY:
                setting?.gameView?.StartShowGameText(BattleBanner.BANNER_WAVE_START);
                (floorBuilder ?? setting?.floorBuilder)?.WaveEnemyGenerate();
                break;
            case STEP.WAVEEND:
                GlobalParam.waveCount++;
                GlobalParam.enemyNum = 0;
                break;
        }
    }

    private void EnterGameOver()
    {
        GlobalParam.gameSpeed = 1f;
        Runtime.Time.TimeScale = 1f;
        var sound = setting?.soundController;
        sound?.CallBGMStop();
        sound?.SoundPlay(SeIndex.SE_GAME_OVER);
        EndBattle(BattleBanner.BANNER_DEFEAT);
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        if (SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[5]) == 0)
        {
            GlobalParam.loseTyotorealFlg = true;
        }
        HideLaser();
        if (gateObj is { IsAlive: true } gate)
        {
            gate.Hide();
            if (gadeDestroyEff is not null)
            {
                Runtime.Instantiate(gadeDestroyEff, gate.Transform.Position, gadeDestroyEff.Transform.Rotation);
            }
        }
    }

    private void EnterGameClear()
    {
        var repair = (int)(GlobalParam.MaxGateHP * GlobalParam.rericAbirty[RericAbirtyKind.GATE_REPAIR_AFTER_BATTLE] / 100f);
        GlobalParam.GateHP = Math.Min(GlobalParam.GateHP + repair, GlobalParam.MaxGateHP);
        GlobalParam.gameSpeed = 1f;
        Runtime.Time.TimeScale = 1f;
        if (setting?.soundController is { } sound)
        {
            sound.CallBGMStop();
            if (sound.BGMObj is { } music)
            {
                music.Loop = false;
            }
        }
        SaveStore.SetInt(SaveKeys.GetIncomeGoldFlg, 1);
        SaveStore.SetInt(SaveKeys.GateHP, GlobalParam.GateHP);
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        HideLaser();
        EndBattle(BattleBanner.BANNER_DAY_CLEAR);
        if (SaveStore.GetInt(SaveKeys.ClearStageNum) < GlobalParam.stageNum)
        {
            SaveStore.SetInt(SaveKeys.ClearStageNum, GlobalParam.stageNum);
        }
    }

    /// <summary>The end of a battle: its banner, and the heroine stops attacking and takes no more frames.</summary>
    private void EndBattle(int banner)
    {
        setting?.gameView?.StartShowGameText(banner);
        if (setting?.playerControoler is { IsAlive: true } heroine)
        {
            heroine.animeter?.SetBool(AttackFlag, false);
            heroine.Enabled = false;
        }
    }

    private void HideLaser() => setting?.playerControoler?.leaer?.Hide();

    private void ShowCanvas(bool homeBase)
    {
        canvas[0]?.SetActive(!homeBase);
        canvas[1]?.SetActive(homeBase);
    }
}
