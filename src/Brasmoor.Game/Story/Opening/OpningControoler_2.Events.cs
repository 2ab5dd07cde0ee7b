/*
 * Acts out what the row just put on show calls for in the throne room. ShowText calls ChackEvent
 * after the window has opened, so an event row can hide it again; the other methods are later
 * steps, run by name through Schedule. NoClickFlg holds taps back during an effect or the
 * question, and the ending run has only its question.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

// The throne room's events by row: the goddess's descent, her light, and the question.
public sealed partial class OpningControoler_2
{
    /// <summary>The events of the row on show.</summary>
    public void ChackEvent()
    {
        if (GlobalParam.endingFlg)
        {
            if (nowTextNum == EndingQuestionRow)
            {
                AskQuestion();
            }
            return;
        }
        switch (nowTextNum)
        {
            case DescentRow:
                textWindow?.Hide();
                NoClickFlg = true;
                Show(murienaObj, FLASH);
                audio?.PlayOneShot(Clip(FlashClip));
                Schedule(nameof(ShowDropEff), DropDelay);
                Schedule(nameof(OffNoclickFlg), DescentBlockSeconds);
                break;
            case LightRow:
                textWindow?.Hide();
                feed?.Show();
                NoClickFlg = true;
                Schedule(nameof(OffNoclickFlg), LightBlockSeconds);
                // Moves the story on without a tap. DoClick returns while NoClickFlg is set, so
                // this has to fall after the 2 s block, at 2.1 s; if the player taps in between,
                // clickActive is already false and this call does nothing.
                Schedule(nameof(DoClick), LightAdvanceDelay);
                break;
            case LightFadeRow:
                feed?.Find<Tween>()?.PlayBackward();
                Schedule(nameof(HideEffEff), LightHideDelay);
                break;
            case QuestionRow:
                AskQuestion();
                break;
        }
    }

    public void ShowDropEff()
    {
        audio?.PlayOneShot(Clip(DropClip));
        Show(murienaObj, DROP);
        Schedule(nameof(ShowMuriena), MurienaDelay);
    }

    public void ShowMuriena()
    {
        Show(murienaObj, MURIENA);
        Schedule(nameof(OffFlash), FlashOffDelay);
    }

    public void OffFlash() => Hide(murienaObj, FLASH);

    public void HideEffEff() => feed?.Hide();

    public void OffNoclickFlg() => NoClickFlg = false;
}
