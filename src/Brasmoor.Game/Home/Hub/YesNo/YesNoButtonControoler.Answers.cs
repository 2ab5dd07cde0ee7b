namespace Brasmoor.Game;

// The Yes and No answers of each request, and the fade into the next scene.
public sealed partial class YesNoButtonControoler
{
    private const float BattleFadeSeconds = 1f;
    private const float BattleLoadDelay = 1f;
    private const float HomeFadeSeconds = 2.5f;
    private const float HomeLoadDelay = 3f;
    private const int HeroineLevelFaith = 100;

    /// <summary>Yes: ignored while a popup holds the second lock, and for a code outside the requests.</summary>
    public void Button1()
    {
        if (WindowLock.Busy)
        {
            return;
        }
        switch (type)
        {
            case YesNoType.GO_TO_BATTLE:
                Play(SeIndex.SE_CONFIRM);
                Hide();
                GlobalParam.stageNum++;
                ChangeSean(false);
                Play(SeIndex.SE_BATTLE_START);
                break;
            case YesNoType.GATE_CURE:
                GlobalParam.GateHP += param2;
                GlobalParam.haveGold -= param1;
                SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
                SaveStore.SetInt(SaveKeys.GateHP, GlobalParam.GateHP);
                Hide();
                WindowLock.WindowOpen = false;
                Hub?.InstanceText(InstanceTextKind.TEXT_GOLD, 0, -param1, 0);
                Hub?.InstanceText(InstanceTextKind.TEXT_GATE_HP, 0, param2, 0);
                break;
            case YesNoType.UNIT_DISMISS:
                // Nothing asks this yet, and nothing would let go of the lock after it.
                Hide();
                WindowLock.WindowOpen = false;
                break;
            case YesNoType.INCOME_UP:
                BuyIncome();
                break;
            case YesNoType.HEROINE_LEVEL_UP:
                BuyHeroineLevel();
                break;
            case YesNoType.GIVE_UP:
                GlobalParam.clearPoints = HubLimits.Add(GlobalParam.clearPoints, GetState.GetClearPoints(param1));
                SaveStore.SetInt(SaveKeys.haveClearPoint, GlobalParam.clearPoints);
                RunReset();
                break;
            case YesNoType.BUY_CLEAR_POWER:
                TakePurchase();
                StartGetPowerEff();
                Hide();
                break;
            case YesNoType.AD_RELIC:
                // The hub has nothing that brings the menu back after this video, so it is left in place.
                Hide();
                WindowLock.WindowOpen = false;
                setting?.adControoler?.ShowAdMoviewButton(AdRewardType.REWARD_BONUS_GOLD);
                break;
            case YesNoType.AD_FINISH_PLAN:
                setting?.adControoler?.ShowAdMoviewButton(AdRewardType.REWARD_BONUS_GOLD_QUIET);
                Hide();
                break;
            case YesNoType.SHEAR:
                shearButtonScript?.ShearButton();
                Hide();
                break;
            case YesNoType.MODE_CHANGE:
                GlobalParam.clearPoints = HubLimits.Add(GlobalParam.clearPoints, param2);
                SaveStore.SetInt(SaveKeys.haveClearPoint, GlobalParam.clearPoints);
                SaveStore.SetInt(SaveKeys.DifficultLevel, param1);
                RunReset();
                break;
        }
    }

    /// <summary>No: ignored while a popup holds the second lock.</summary>
    public void Button2()
    {
        if (WindowLock.Busy)
        {
            return;
        }
        switch (type)
        {
            case YesNoType.INCOME_UP:
                ShowHubUi(1, true);
                ShowHubUi(3, true);
                Decline();
                break;
            case YesNoType.GIVE_UP:
                ShowHubUi(1, true);
                ShowHubUi(2, true);
                Hub?.goldPlate?.Show();
                Decline();
                break;
            case YesNoType.BUY_CLEAR_POWER:
                // The shop is still open under the dialog: it keeps the lock.
                Hide();
                Play(SeIndex.SE_CLOSE);
                break;
            case YesNoType.AD_FINISH_PLAN:
                Hide();
                Play(SeIndex.SE_CLOSE);
                Hub?.ReshowActiveMissions();
                break;
            case YesNoType.MODE_CHANGE:
                Hide();
                Play(SeIndex.SE_CLOSE);
                WindowLock.WindowOpen = false;
                Hub?.OpenModeChangeWindow(0);
                break;
            default:
                Decline();
                break;
        }
    }

    /// <summary>Hides the dialog; bound in the scene.</summary>
    public void CloseYesNoWindow() => Hide();

    /// <summary>The fade to black, then "Home" after 3 s or "Main" after 1 s.</summary>
    public void ChangeSean(bool homeFlg)
    {
        if (homeFlg)
        {
            Schedule(nameof(GoToHome), HomeLoadDelay);
        }
        else
        {
            Schedule(nameof(GoToFloor), BattleLoadDelay);
        }
        if (blackFeed is not null)
        {
            blackFeed.Duration = homeFlg ? HomeFadeSeconds : BattleFadeSeconds;
            blackFeed.Object.Show();
            blackFeed.ResetToStart();
            blackFeed.PlayForward();
        }
    }

    public void GoToFloor()
    {
        Hub?.aDController?.HideAd();
        WindowLock.WindowOpen = false;
        Runtime.Scenes.Load(GameScenes.Main);
    }

    public void GoToHome()
    {
        WindowLock.WindowOpen = false;
        Runtime.Scenes.Load(GameScenes.Home);
    }

    private void Decline()
    {
        Hide();
        Play(SeIndex.SE_CLOSE);
        WindowLock.WindowOpen = false;
    }

    private void BuyIncome()
    {
        if (GlobalParam.haveGold < param1)
        {
            setting?.ararrtControoler?.ShowArrart(ArrartId.NO_GOLD);
        }
        else
        {
            var level = HubLimits.IncomeLevel() + 1;
            SaveStore.SetInt(SaveKeys.IncomeGoldLevel, level);
            GlobalParam.haveGold -= param1;
            SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
            Hub?.InstanceText(InstanceTextKind.TEXT_GOLD, 0, -param1, 0);
            Hub?.InstanceText(InstanceTextKind.TEXT_INCOME, 0, GetState.GetUncomeGold(level) - GetState.GetUncomeGold(level - 1), 0);
        }
        ShowHubUi(1, true);
        ShowHubUi(3, true);
        Hide();
        WindowLock.WindowOpen = false;
    }

    // Nothing asks this yet; the dialog stays open either way.
    private void BuyHeroineLevel()
    {
        if (GlobalParam.haveGold < param1)
        {
            setting?.ararrtControoler?.ShowArrart(ArrartId.NO_GOLD);
            return;
        }
        GlobalParam.haveGold -= param1;
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        // The run state follows the key, or the next level-up of the status window would write the old faith back.
        GlobalParam.carisuma = HubLimits.Add(SaveStore.GetInt(SaveKeys.carisuma), HeroineLevelFaith);
        SaveStore.SetInt(SaveKeys.carisuma, GlobalParam.carisuma);
    }

    /// <summary>A new run after giving up or changing the difficulty; the hub loads again after the fade.</summary>
    private void RunReset()
    {
        GetState.GameDataReset();
        ShowHubUi(1, true);
        ShowHubUi(2, true);
        Hub?.goldPlate?.Show();
        Hide();
        ChangeSean(true);
        Play(SeIndex.SE_DECIDE);
        setting?.soundController?.CallBGMStop();
    }
}
