using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Scene "Opning_0": the god's monologue, which leads on to the throne room, or, while the run state's ending flag
/// is set, the ending, which closes with its window and leads back to the hub. It starts the story's music.
/// </summary>
public sealed class OpningControoler : StoryTeller
{
    public const float FirstTapDelay = 1.5f;
    public const float ChangeDelay = 2f;
    public const float EndingChangeDelay = 3f;

    /// <summary>The opening's line that shows the kingdom, with a sound and without the window.</summary>
    public const int VisionRow = 15;

    public const int QuestionRow = 28;

    /// <summary>The ending's first line, which shows the kingdom.</summary>
    public const int EndingVisionRow = 0;

    public const int EndingQuestionRow = 11;

    public const int VisionClip = 1;
    public const int YesNoSound = 2;

    public const int OpeningMusic = 0;
    public const int EndingMusic = 1;

    public Picture? enemySprite;
    public SceneObject? seenObj;

    public OpningControoler()
        : base(OpeningTexts.MonologueJP, OpeningTexts.MonologueNoJP, OpeningTexts.MonologueEN, OpeningTexts.GodEndingJP, OpeningTexts.GodEndingEN)
    {
    }

    protected override int YesNoClip => YesNoSound;

    protected override void OnSceneLoad()
    {
        base.OnSceneLoad();
        Schedule(nameof(InstanceText), FirstLineDelay);
        Schedule(nameof(ClickActiveFlgOn), FirstTapDelay);
        StartMusic();
    }

    public override void InstanceText()
    {
        var lines = Lines;
        if (StoryRows.Count(lines) == 0)
        {
            return;
        }
        var size = StoryRows.FontSize(lines, 0);
        clickActive = false;
        TextLabel?.Object.Show();
        ShowText(size);
    }

    public override void CallShowText()
    {
        var lines = Lines;
        if (nowTextNum >= StoryRows.Count(lines))
        {
            EndOpning();
            return;
        }
        ShowText(StoryRows.FontSize(lines, nowTextNum));
    }

    public void ShowText(int size)
    {
        PrepareLabel(size);
        var lines = Lines;
        if (nowTextNum >= StoryRows.Count(lines))
        {
            EndOpning();
            return;
        }
        StopReveal();
        ChackEvent();
        StartReveal(StoryRows.Line(lines, nowTextNum));
    }

    /// <summary>The events of the row on show.</summary>
    public void ChackEvent()
    {
        if (!GlobalParam.endingFlg)
        {
            switch (nowTextNum)
            {
                case VisionRow:
                    audio?.PlayOneShot(Clip(VisionClip));
                    seenObj?.Show();
                    textWindow?.Hide();
                    break;
                case QuestionRow:
                    AskQuestion();
                    break;
            }
            return;
        }
        switch (nowTextNum)
        {
            case EndingVisionRow:
                seenObj?.Show();
                break;
            case EndingQuestionRow:
                AskQuestion();
                break;
        }
    }

    public override void EndOpning()
    {
        if (GlobalParam.endingFlg)
        {
            seenObj?.Show();
            textWindow?.Hide();
            OpenEndingWindow();
            return;
        }
        SaveStore.SetInt(SaveKeys.OpningFlg, 1);
        skipButton?.Hide();
        backFeed?.Show();
        Schedule(nameof(ChangeSean), ChangeDelay);
    }

    public override void OpenEndingWindow()
    {
        skipButton?.Hide();
        ShowEndingWindow(GlobalParam.langage == 0 ? OpeningTexts.GodEndingWindowJP : OpeningTexts.EndingWindowEN);
        textWindow?.Hide();
        NoClickFlg = true;
    }

    public override void SkipButton()
    {
        audio?.PlayOneShot(Clip(TapClip));
        TextLabel?.Object.Hide();
        StopLines();
        EndOpning();
    }

    public override void EndingButton()
    {
        textWindow?.Hide();
        backFeed?.Show();
        endingWindow?.Hide();
        Schedule(nameof(ChangeSean), EndingChangeDelay);
        SaveStore.SetInt(SaveKeys.EndingFlg, 1);
    }

    public override void ChangeSean()
    {
        WindowLock.WindowOpen = false;
        if (!GlobalParam.endingFlg)
        {
            Runtime.Scenes.Load(OpningControoler_2.SceneName);
            return;
        }
        Runtime.Scenes.Load(HubScene);
        GlobalParam.endingFlg = false;
    }

    /// <summary>Plays the story's music on the music object that outlives scene loads, making it if none exists yet.</summary>
    private void StartMusic()
    {
        var volume = SaveStore.GetFloat(SaveKeys.BGMVol) / 100f;
        // A music object placed in a scene removes itself before its first frame: only one that stays is taken.
        var found = Runtime.FindAllWithTag(SoundController.MusicTag).Find(static o => o.Find<AudioDontDestroy>() is not { notDestroyFlg: false });
        if (found is not null)
        {
            BGMObj = found.Find<AudioSource>();
            if (BGMObj is not null)
            {
                BGMObj.Volume = volume;
                BGMObj.Clip = Track(GlobalParam.endingFlg ? EndingMusic : OpeningMusic);
                BGMObj.Play();
            }
            return;
        }
        if (instanceBGMObj is null)
        {
            return;
        }
        var made = Runtime.Instantiate(instanceBGMObj);
        if (made.Find<AudioDontDestroy>() is { } keeper)
        {
            keeper.notDestroyFlg = true;
        }
        BGMObj = made.Find<AudioSource>();
        if (BGMObj is not null)
        {
            BGMObj.Volume = volume;
            // A music object made here starts on the opening's track, the ending's included.
            BGMObj.Clip = Track(OpeningMusic);
            BGMObj.Play();
        }
    }

    private AudioClip? Track(int index) => (uint)index < (uint)BGM.Length ? BGM[index] : null;
}
