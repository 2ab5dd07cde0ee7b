using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

// The day banner and the floating notices of the hub.
public sealed partial class HomeControoler
{
    /// <summary>How far below the one before each notice stacks, before the marker's scale.</summary>
    public const float NoticeSpacing = 65f;

    /// <summary>Where the banner's text slides out to.</summary>
    public const float BannerExitX = -1200f;

    private const float BannerShowSeconds = 2f;
    private const float BannerExitSeconds = 1f;
    private const float StackResetSeconds = 4f;
    private const float SecondRepairSoundDelay = 0.8f;

    /// <summary>The day banner: shown two seconds, then its text slides out to the left.</summary>
    public IEnumerator ShowGameText()
    {
        gametext[0]?.Show();
        if (gametext[1]?.Find<Label>() is { } text)
        {
            var day = (GlobalParam.stageNum + 1) % 30;
            text.Text = day == 0 ? "最終日" : Invariant.Text(day) + "日目";
        }
        yield return Wait.For(BannerShowSeconds);
        gametext[0]?.Find<ScaleTween>()?.PlayBackward();
        if (gametext[1] is { } moving && moving.Find<PositionTween>() is { } slide)
        {
            var from = moving.Transform.Position;
            slide.From = from;
            slide.To = new Vector3(BannerExitX, from.Y, from.Z);
            slide.ResetToStart();
            slide.PlayForward();
        }
        yield return Wait.For(BannerExitSeconds);
        gametext[0]?.Hide();
    }

    /// <summary>One floating notice of kind <paramref name="strID"/> for the amount <paramref name="koukaNum"/>.</summary>
    public void InstanceText(int strID, int iconType, int koukaNum, int subParam)
    {
        var notice = NoticeLine.Of(strID, iconType, koukaNum, subParam);
        if (notice.Sound != NoticeLine.NoSound)
        {
            Play(notice.Sound);
        }
        if (strID == InstanceTextKind.TEXT_GATE_HP)
        {
            Schedule(nameof(CallSE), SecondRepairSoundDelay);
        }
        DoInstanceText(notice.Line, notice.Icon);
    }

    /// <summary>Spawns one notice below the ones shown in the last seconds.</summary>
    public void DoInstanceText(string str, int iconType)
    {
        if (instanceTextObj is null || instanceTextPos is null || offInstanceTextPos is null)
        {
            return;
        }
        var obj = Runtime.Instantiate(instanceTextObj, instanceTextParentTransform);
        var own = obj.Transform.LocalScale.X;
        var scale = own == 0f ? 1f : offInstanceTextPos.LocalScale.X / own;
        var top = instanceTextPos.Position;
        // The user interface's y runs down the screen: each notice stands below the one before.
        obj.Transform.Position = new Vector3(top.X, top.Y + scale * (NoticeSpacing * GlobalParam.showHomeTextCount), 0f);
        if (obj.Find<InstanceTextObj>() is { } notice)
        {
            notice.setting = setting;
            notice.ts = offInstanceTextPos;
            notice.ShowText(str, iconType);
        }
        GlobalParam.showHomeTextCount++;
        Schedule(nameof(ResetInstanceCount), StackResetSeconds);
    }

    /// <summary>Starts the stack at the top again; every pending reset goes with it.</summary>
    public void ResetInstanceCount()
    {
        Cancel(nameof(ResetInstanceCount));
        GlobalParam.showHomeTextCount = 0;
    }

    /// <summary>The repair notice's second sound.</summary>
    public void CallSE() => Play(SeIndex.SE_POWER_UP);
}
