namespace Brasmoor.Game;

// The battle's own openings of the pausing topics that no window asks for.
public sealed partial class TyutorealControoler
{
    /// <summary>
    /// Called by the step machine right after it has made <see cref="GlobalParam.STEP.GAME"/> the current step
    /// (never inside an entry action, so no step request is pending). Opens the battle-basics topic at the
    /// first wave of the first day, or else the magic-arrow topic once a magic arrow is held, each while unread.
    /// Waits while a topic is open or the controls topic is still due, so that neither is lost.
    /// </summary>
    public void ShowBattleTopic()
    {
        if (tyutorealFlg || IsScheduled(nameof(CallTyutoreal16)))
        {
            return;
        }
        if (GlobalParam.clearCount == 0 && GlobalParam.waveCount == 0 && IsUnread(TutorialTopic.TUTORIAL_BATTLE_BASICS))
        {
            CallShowText(TutorialTopic.TUTORIAL_BATTLE_BASICS);
        }
        else if (IsUnread(TutorialTopic.TUTORIAL_MAGIC_ARROWS) && HoldsMagicArrow())
        {
            CallShowText(TutorialTopic.TUTORIAL_MAGIC_ARROWS);
        }
    }

    // The stock a magic-arrow button fires from: the run's stock plus today's finds less today's uses.
    private static bool HoldsMagicArrow()
    {
        for (var kind = MagicArrowKind.FIRE_ARROW; kind <= MagicArrowKind.ICE_ARROW; kind++)
        {
            if (SaveStore.GetInt(SaveKeys.haveItem_[kind]) + GlobalParam.getItem[kind] - GlobalParam.useItemNum[kind] >= 1)
            {
                return true;
            }
        }
        return false;
    }
}
