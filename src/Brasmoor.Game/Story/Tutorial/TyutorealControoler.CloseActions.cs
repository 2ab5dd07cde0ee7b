namespace Brasmoor.Game;

// What each topic does when it closes, and the delayed calls it leaves behind (scaled game time).
public sealed partial class TyutorealControoler
{
    private const float OffDelaySeconds = 1f;
    private const float ControlsDelaySeconds = 5f;
    private const float NoticesDelaySeconds = 0.5f;

    private HomeControoler? Hub => setting?.homeControoler;

    private void RunCloseAction(int id)
    {
        switch (id)
        {
            case TutorialTopic.TUTORIAL_INTRO:
                ShowHand(TutorialHand.HAND_BATTLE, true);
                Schedule(nameof(Off), OffDelaySeconds);
                break;
            case TutorialTopic.TUTORIAL_BATTLE_BASICS:
                // The lock stays set until the controls topic closes.
                RestoreTimeScale();
                Schedule(nameof(CallTyutoreal16), ControlsDelaySeconds);
                break;
            case TutorialTopic.TUTORIAL_FAITH or TutorialTopic.TUTORIAL_MAGIC_ARROWS
                or TutorialTopic.TUTORIAL_EMPTY or TutorialTopic.TUTORIAL_CONTROLS:
                RestoreTimeScale();
                WindowLock.WindowOpen = false;
                break;
            case TutorialTopic.TUTORIAL_FIRST_WIN:
                Schedule(nameof(CallInstanceText), NoticesDelaySeconds);
                Schedule(nameof(Off), OffDelaySeconds);
                ShowHand(TutorialHand.HAND_MENU, true);
                break;
            case TutorialTopic.TUTORIAL_DEFEAT:
                WindowLock.WindowOpen = false;
                GlobalParam.loseTyotorealFlg = false;
                Schedule(nameof(Off), OffDelaySeconds);
                break;
            case >= TutorialTopic.TUTORIAL_PLANS and <= TutorialTopic.TUTORIAL_RELICS:
                // The lock is cleared so that the hub's opener passes its own lock test.
                WindowLock.WindowOpen = false;
                ReopenHubWindow(id);
                Schedule(nameof(Off), OffDelaySeconds);
                break;
            case TutorialTopic.TUTORIAL_AD_RELIC:
                WindowLock.WindowOpen = false;
                Schedule(nameof(Off), OffDelaySeconds);
                break;
            case TutorialTopic.TUTORIAL_FIRE_ARROW or TutorialTopic.TUTORIAL_UNDYING_ARROW or TutorialTopic.TUTORIAL_ICE_ARROW:
                RestoreTimeScale();
                Schedule(nameof(Off), OffDelaySeconds);
                break;
            default:
                Schedule(nameof(Off), OffDelaySeconds);
                break;
        }
    }

    /// <summary>Opens the hub window whose first opening asked for topic <paramref name="id"/>.</summary>
    private void ReopenHubWindow(int id)
    {
        var hub = Hub;
        if (hub is null)
        {
            return;
        }
        switch (id)
        {
            case TutorialTopic.TUTORIAL_PLANS: hub.OpenPlanWindow(); break;
            case TutorialTopic.TUTORIAL_HIRING: hub.OpenUnitWindow(HomeControoler.UnitWindowHire); break;
            case TutorialTopic.TUTORIAL_UNIT_LEVEL_UP: hub.OpenUnitWindow(HomeControoler.UnitWindowLevelUp); break;
            case TutorialTopic.TUTORIAL_FAITH_FOR_GOLD: hub.OpenPlayerStatuWindow(false); break;
            case TutorialTopic.TUTORIAL_INCOME: hub.OpenIncomeUpWindow(); break;
            case TutorialTopic.TUTORIAL_WALL_REPAIR: hub.OpenGateCureWindow(); break;
            case TutorialTopic.TUTORIAL_CLEAR_POWERS: hub.OpenClearPointWindow(); break;
            case TutorialTopic.TUTORIAL_SURRENDER: hub.OpenGiveUpWindow(); break;
            case TutorialTopic.TUTORIAL_RELICS: hub.OpenItemWindow(); break;
        }
    }

    // A pausing topic gives back the time scale it found: the battle's speed in battle, 1 in the hub.
    private void RestoreTimeScale() => Runtime.Time.TimeScale = tmpTimeScale;

    /// <summary>Clears the window lock; a delayed call.</summary>
    public void Off() => WindowLock.WindowOpen = false;

    /// <summary>A delayed call 0.2 s after a first page shows; nothing reads the flag.</summary>
    public void ClickActiveFlgOn() => clickActive = true;

    /// <summary>The controls topic, 5 s after the battle-basics topic closes.</summary>
    public void CallTyutoreal16() => CallShowText(TutorialTopic.TUTORIAL_CONTROLS);

    /// <summary>The faith topic; the day-clear banner of the first cleared day calls it.</summary>
    public void CallTyutoreal2() => CallShowText(TutorialTopic.TUTORIAL_FAITH);

    public void CallTyutoreal15() => CallShowText(TutorialTopic.TUTORIAL_EMPTY);

    /// <summary>The new day's floating gain notices, 0.5 s after the first-win topic closes.</summary>
    public void CallInstanceText() => Hub?.GetTextInstance();

    public void CloseTyutoreal3() => Runtime.Time.TimeScale = GlobalParam.gameSpeed;

    /// <summary>Kept for scene bindings; does nothing.</summary>
    public void TyutorealTextFinish()
    {
    }
}
