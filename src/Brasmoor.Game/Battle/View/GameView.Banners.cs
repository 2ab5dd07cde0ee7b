/*
 * Plays the battle's banners as timed routines and leads from a finished day to what follows it.
 * StartShowGameText starts the routine that ShowGameText picks for the type; it shows parts of the
 * gametext array, waits and hides panels again. Clearing a day also raises GlobalParam.clearCount,
 * then leads to the upgrade pick, after the faith topic if that is unread, or to the result once
 * the days run out. A defeat goes to the result as well.
 */
using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

public sealed partial class GameView
{
    private const float TextExitX = -1200f;

    /// <summary>Shows the banner <paramref name="type"/> (a <see cref="BattleBanner"/>); banners may run side by side.</summary>
    public void StartShowGameText(int type) => StartRoutine(ShowGameText(type));

    /// <summary>
    /// Hands back the chosen routine without running any of it; its body starts when the engine
    /// first steps it. An unknown type gets an empty enumerator, so that routine ends at once.
    /// </summary>
    private IEnumerator ShowGameText(int type)
    {
        switch (type)
        {
            case BattleBanner.BANNER_DAY_START:
                return DayStart();
            case BattleBanner.BANNER_WAVE_START:
                return WaveStart();
            case BattleBanner.BANNER_DAY_CLEAR:
                return DayClear();
            case BattleBanner.BANNER_DEFEAT:
                return Defeat();
            default:
                return Array.Empty<object>().GetEnumerator();
        }
    }

    private IEnumerator DayStart()
    {
        gametext[0]?.Show();
        // clearCount holds the days already cleared, so the current day is one more: with five
        // days, 3 gives "DAY 4" and 4 gives "LAST DAY".
        var day = GlobalParam.clearCount + 1;
        SetBannerText(day < DayCount ? "DAY " + Invariant.Text(day) : "LAST DAY");
        yield return Wait.For(2f);
        gametext[0]?.Find<ScaleTween>()?.PlayBackward();
        if (gametext[3]?.Find<BannerSlide>() is { } slide)
        {
            // The slide starts wherever the text stands now, so it does not jump, and only X
            // changes on the way out.
            var here = slide.Transform.LocalPosition;
            slide.From = here;
            slide.To = here with { X = TextExitX };
            slide.Restart();
        }
        yield return Wait.For(1f);
        gametext[0]?.Hide();
    }

    private IEnumerator WaveStart()
    {
        gametext[0]?.Find<ScaleTween>()?.PlayBackward();
        gametext[3]?.Find<BannerSlide>()?.PlayForward();
        gametext[0]?.Show();
        SetBannerText("第" + Invariant.Text(GlobalParam.stageNum) + "戦\nWAVE " + Invariant.Text(GlobalParam.waveCount) + "\nSTART");
        yield return Wait.For(2f);
        gametext[0]?.Hide();
    }

    private IEnumerator DayClear()
    {
        // Raised before the test, so the day just cleared counts: with five days, the fifth clear
        // makes 5 < 5 false and takes the final branch. The answer is kept in a local, so the step
        // after the wait matches the banner shown before it.
        GlobalParam.clearCount++;
        var daysRemain = GlobalParam.clearCount < DayCount;
        if (daysRemain)
        {
            gametext[1]?.Show();
            Sound?.SoundPlay(SeIndex.SE_DAY_CLEAR);
            yield return Wait.For(2f);
        }
        else
        {
            gametext[4]?.Show();
            gametext[5]?.Show();
            gametext[6]?.Show();
            Sound?.SoundPlay(SeIndex.SE_FINAL_CLEAR);
            yield return Wait.For(4f);
        }
        if (daysRemain)
        {
            // Steps the inner routine by hand and passes on its waits, so the pick opens only
            // after it ends. With the topic already read, the first MoveNext returns false and no
            // frame is lost.
            var faith = ReadFaithTopic();
            while (faith.MoveNext())
            {
                yield return faith.Current;
            }
            skillSlotWindow?.OpenWindow();
            SaveStore.SetInt(SaveKeys.clearCount, GlobalParam.clearCount);
        }
        else
        {
            OpenResult();
        }
        gametext[1]?.Hide();
    }

    /// <summary>
    /// The faith topic, while unread, before the first upgrade pick: it unlocks the hub's gated windows. It opens
    /// once no step request is pending and no other topic is open, and the pick waits until it closes.
    /// </summary>
    private IEnumerator ReadFaithTopic()
    {
        if (Tutorial is not { } tutorial || !TyutorealControoler.IsUnread(TutorialTopic.TUTORIAL_FAITH))
        {
            yield break;
        }
        while (GlobalParam.nextStep != GlobalParam.STEP.NONE || tutorial.tyutorealFlg)
        {
            yield return null;
        }
        // The day is saved before the pages, so that leaving the game while reading them does not replay it.
        SaveStore.SetInt(SaveKeys.clearCount, GlobalParam.clearCount);
        // This call has to raise tyutorealFlg before it returns, or the wait below ends at once.
        tutorial.CallTyutoreal2();
        while (tutorial.tyutorealFlg)
        {
            yield return null;
        }
    }

    private IEnumerator Defeat()
    {
        gametext[2]?.Show();
        yield return Wait.For(2f);
        gametext[2]?.Hide();
        if (gameControoler is not null)
        {
            gameControoler.WaitFlg = true;
        }
        OpenResult();
    }

    private void OpenResult()
    {
        resistWindow?.Object.Show();
        resistWindow?.OpenResultWindow();
    }

    private TyutorealControoler? Tutorial => gameControoler?.setting?.tyutorealControoler;

    /// <summary>Days of the run's level table.</summary>
    private static int DayCount => GetState.CurrentAreaData().GetLength(0);

    private void SetBannerText(string text)
    {
        if (gametext[3]?.Find<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
