/*
 * Runs the throne room as the opening or the ending, as GlobalParam.endingFlg decides. Loading
 * schedules InstanceText for the first line; after that an accepted tap in the base class raises
 * nowTextNum and schedules CallShowText, which calls ShowText until the rows run out and EndOpning
 * takes over. ShowText reveals the line, then fires the row's events, turns the camera and sets
 * the name plate. The opening closes with a fade to the hub, the ending with a window whose button
 * starts that fade.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Scene "Opning_1": the throne room. The camera turns to whoever speaks and a name plate names them; the goddess
/// descends in a flash, her light fills the hall, the two officers ask for her help and the scene leads to the hub.
/// </summary>
public sealed partial class OpningControoler_2 : StoryTeller
{
    public const string SceneName = "Opning_1";
    public const string IdleState = "Home_idle";

    public const float FirstTapDelay = 3f;
    public const float ChangeDelay = 2f;
    public const float EndingChangeDelay = 3f;

    /// <summary>
    /// Zero-based rows, compared with nowTextNum. Lines picks the table by language, so the
    /// Japanese and English tables need these moments at the same rows, and a line inserted before
    /// one means raising its number.
    /// </summary>
    public const int DescentRow = 13;
    public const int LightRow = 18;
    public const int LightFadeRow = 19;
    public const int QuestionRow = 23;
    public const int EndingQuestionRow = 10;

    public const int FlashClip = 1;
    public const int DropClip = 2;
    public const int YesNoSound = 3;

    public const int FLASH = 0;
    public const int DROP = 1;
    public const int MURIENA = 2;

    /// <summary>
    /// Each delay counts from the step before it: flash at 0 s, drop at 2 s, goddess at 2.2 s,
    /// flash off at 4.2 s. The tap block counts from the flash and ends at 4 s.
    /// </summary>
    public const float DropDelay = 2f;
    public const float MurienaDelay = 0.2f;
    public const float FlashOffDelay = 2f;
    public const float DescentBlockSeconds = 4f;
    public const float LightBlockSeconds = 2f;
    public const float LightAdvanceDelay = 2.1f;
    public const float LightHideDelay = 1f;

    public Animator?[] anime = new Animator?[2];
    public PositionTween? cameraTweenPos;
    public RotationTween? cameraTweenRotation;
    /// <summary>
    /// Indexed by the speaker number in the table's third column, so entry 2 is the general's pose.
    /// </summary>
    public Transform?[] cameraTransForm = new Transform?[3];
    public SceneObject?[] murienaObj = new SceneObject?[3];
    public Label? nameText;
    public SceneObject? feed2;

    public OpningControoler_2()
        : base(OpeningTexts.ThroneRoomJP, OpeningTexts.ThroneRoomNoJP, OpeningTexts.ThroneRoomEN, OpeningTexts.ThroneEndingJP, OpeningTexts.ThroneEndingEN)
    {
    }

    protected override int YesNoClip => YesNoSound;

    protected override void OnSceneLoad()
    {
        base.OnSceneLoad();
        foreach (var figure in anime)
        {
            figure?.Play(IdleState);
        }
        Schedule(nameof(InstanceText), FirstLineDelay);
        // InstanceText clears clickActive when the first line starts at 1 s, so this has to come
        // later: at 3 s, 2 s into the line.
        Schedule(nameof(ClickActiveFlgOn), FirstTapDelay);
    }

    public override void InstanceText()
    {
        var lines = Lines;
        if (StoryRows.Count(lines) == 0)
        {
            return;
        }
        var size = StoryRows.FontSize(lines, 0);
        var speaker = StoryRows.Speaker(lines, 0);
        clickActive = false;
        TextLabel?.Object.Show();
        ShowText(size, speaker);
    }

    public override void CallShowText()
    {
        var lines = Lines;
        // The tap has already raised nowTextNum: with 30 rows, a tap on row 29 makes it 30 and the
        // story ends.
        if (nowTextNum >= StoryRows.Count(lines))
        {
            EndOpning();
            return;
        }
        ShowText(StoryRows.FontSize(lines, nowTextNum), StoryRows.Speaker(lines, nowTextNum));
    }

    /// <summary>Shows the current line at <paramref name="size"/>, turns the camera to <paramref name="talkCharaNum"/> and names them.</summary>
    public void ShowText(int size, int talkCharaNum)
    {
        PrepareLabel(size);
        var lines = Lines;
        if (nowTextNum < StoryRows.Count(lines))
        {
            StopReveal();
            StartReveal(StoryRows.Line(lines, nowTextNum));
        }
        else
        {
            EndOpning();
        }
        ChackEvent();
        TurnCamera(talkCharaNum);
        ShowName(talkCharaNum);
    }

    public override void EndOpning()
    {
        if (GlobalParam.endingFlg)
        {
            OpenEndingWindow();
            return;
        }
        skipButton?.Hide();
        backFeed?.Show();
        Schedule(nameof(ChangeSean), ChangeDelay);
    }

    public override void OpenEndingWindow()
    {
        skipButton?.Hide();
        ShowEndingWindow(GlobalParam.langage == 0 ? OpeningTexts.ThroneEndingWindowJP : OpeningTexts.EndingWindowEN);
    }

    public override void SkipButton()
    {
        audio?.PlayOneShot(Clip(TapClip));
        TextLabel?.Object.Hide();
        StopLines();
        if (GlobalParam.endingFlg)
        {
            OpenEndingWindow();
        }
        else
        {
            EndOpning();
        }
    }

    public override void EndingButton()
    {
        backFeed?.Show();
        endingWindow?.Hide();
        Schedule(nameof(ChangeSean), EndingChangeDelay);
        // Cleared at once and not in ChangeSean, which loads the hub whatever the flag says.
        GlobalParam.endingFlg = false;
        SaveStore.SetInt(SaveKeys.EndingFlg, 1);
    }

    public override void ChangeSean()
    {
        WindowLock.WindowOpen = false;
        Runtime.Scenes.Load(HubScene);
    }

    protected override void OnTap() => OwnSource?.Play();

    protected override void AfterTap()
    {
        // Ends the effect that OnNoAnswer started; a Yes gets here too, since YesButton calls
        // DoClick.
        if (feed2 is { IsActive: true })
        {
            feed2.Hide();
        }
    }

    protected override void OnNoAnswer()
    {
        if (feed2 is null)
        {
            return;
        }
        feed2.Show();
        // Restarted so that a second No plays the effect from its beginning.
        feed2.Find<Tween>()?.Restart();
    }

    /// <summary>
    /// NoButton calls this before the god's answer shows. The plate keeps his name until ShowText
    /// runs for a row with a known speaker.
    /// </summary>
    protected override void ShowGodsName()
    {
        if (GlobalParam.langage == 0 && nameText is not null)
        {
            nameText.Text = OpeningTexts.GodNameJP;
        }
    }

    /// <summary>Moves and turns the camera from where it is to the speaker's pose; a speaker without one keeps the pose.</summary>
    private void TurnCamera(int talker)
    {
        // The cast turns NoSpeaker, -1, into 4294967295, so one comparison rejects both negative
        // and too large numbers.
        if ((uint)talker >= (uint)cameraTransForm.Length || cameraTransForm[talker] is not { } pose)
        {
            return;
        }
        if (cameraTweenPos is { } move)
        {
            move.From = move.Transform.Position;
            move.To = pose.LocalPosition;
            move.ResetToStart();
            move.PlayForward();
        }
        if (cameraTweenRotation is { } turn)
        {
            var from = turn.Transform.LocalEulerAngles;
            turn.From = from;
            // The same turn the short way round, so a pose at 350 degrees is not reached by turning through 340.
            turn.To = from + new Vector3(Shortest(pose.LocalEulerAngles.X - from.X), Shortest(pose.LocalEulerAngles.Y - from.Y), Shortest(pose.LocalEulerAngles.Z - from.Z));
            turn.ResetToStart();
            turn.PlayForward();
        }
    }

    /// <summary>Speakers 0 and 1 are the finance officer, 2 the general; any other leaves the plate as it is.</summary>
    private void ShowName(int talker)
    {
        var adviser = talker switch
        {
            0 or 1 => HomeNpcId.TREASURER,
            2 => HomeNpcId.GENERAL,
            _ => -1,
        };
        if (nameText is not null && (uint)adviser < (uint)PlayerData.HomeNPCNameJP.Length)
        {
            nameText.Text = PlayerData.HomeNPCNameJP[adviser];
        }
    }

    /// <summary>
    /// Takes off the nearest whole number of turns, which leaves -180 to 180: 270 / 360 = 0.75
    /// rounds to 1 and gives -90, while 100 / 360 rounds to 0 and stays 100.
    /// </summary>
    private static float Shortest(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);
}
