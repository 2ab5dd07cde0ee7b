using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// What both story scenes share: lines advanced by a finger on the screen, one accepted tap per 1.5 s, each line
/// revealed over a second with its colour tags kept whole, and the yes/no question asked again until the answer
/// is yes. Each scene's controller adds its own events, its end and its scene change.
/// </summary>
public abstract partial class StoryTeller : Component
{
    public const string HubScene = GameScenes.Home;

    /// <summary>Seconds after an accepted tap before the next one is accepted.</summary>
    public const float TapInterval = 1.5f;

    /// <summary>Seconds after a tap before the next line starts to show, while the last one fades.</summary>
    public const float NextLineDelay = 0.3f;

    public const float RevealSeconds = 1f;
    public const float FirstLineDelay = 1f;

    protected const int TapClip = 0;

    public AudioClip?[] audioClip = [];
    public string[,] TyutorealTextJP;
    public string[,] NoTextJP;
    public string[,] TyutorealTextEN;
    public string[,] EndingTextJP;
    public string[,] EndingTextEN;
    public Label? TextLabel;
    public AudioSource? audio;
    public SceneObject? feed;
    public SceneObject? endingWindow;
    public SceneObject? skipButton;
    public int nowID;
    public bool clickActive;
    public int nowTextNum;
    public AudioSource? BGMObj;
    public AudioClip?[] BGM = [];
    public SceneObject? instanceBGMObj;
    public float cahngeAlpha = 1f;
    public int tmpTextNum;
    public bool NoClickFlg;
    public SceneObject? yesNoButtonObj;
    public SceneObject? backFeed;
    public SceneObject? textWindow;

    private TextReveal? reveal;
    private Tween? showAnimation;

    protected StoryTeller(string[,] opening, string[,] noAnswer, string[,] openingEN, string[,] ending, string[,] endingEN)
    {
        TyutorealTextJP = (string[,])opening.Clone();
        NoTextJP = (string[,])noAnswer.Clone();
        TyutorealTextEN = (string[,])openingEN.Clone();
        EndingTextJP = (string[,])ending.Clone();
        EndingTextEN = (string[,])endingEN.Clone();
    }

    /// <summary>The table in use: the ending's or the opening's, in the current language.</summary>
    protected string[,] Lines => GlobalParam.endingFlg
        ? GlobalParam.langage == 0 ? EndingTextJP : EndingTextEN
        : GlobalParam.langage == 0 ? TyutorealTextJP : TyutorealTextEN;

    /// <summary>The clip the yes and no buttons play.</summary>
    protected abstract int YesNoClip { get; }

    /// <summary>The audio source on the controller's own object.</summary>
    protected AudioSource? OwnSource { get; private set; }

    protected override void OnSceneLoad()
    {
        reveal = TextLabel?.Object.Find<TextReveal>();
        showAnimation = TextLabel?.Object.Find<ColorTween>();
        OwnSource = Find<AudioSource>();
        if (audio is not null)
        {
            audio.Volume = SaveStore.GetFloat(SaveKeys.SEVol) / 100f;
        }
    }

    protected override void OnFrame()
    {
        if (Runtime.Pointer.IsHeld)
        {
            DoClick();
        }
    }

    /// <summary>One accepted tap: on to the next line, which shows 0.3 s later; the next tap counts 1.5 s later.</summary>
    public void DoClick()
    {
        if (!clickActive || NoClickFlg)
        {
            return;
        }
        audio?.PlayOneShot(Clip(TapClip));
        OnTap();
        nowTextNum++;
        Schedule(nameof(ClickActiveFlgOn), TapInterval);
        Cancel(nameof(CallShowText));
        Schedule(nameof(CallShowText), NextLineDelay);
        showAnimation?.PlayBackward();
        clickActive = false;
        AfterTap();
    }

    public void ClickActiveFlgOn()
    {
        Cancel(nameof(ClickActiveFlgOn));
        clickActive = true;
    }

    public abstract void InstanceText();

    public abstract void CallShowText();

    public abstract void EndOpning();

    public abstract void ChangeSean();

    public abstract void OpenEndingWindow();

    public abstract void SkipButton();

    public abstract void EndingButton();

    /// <summary>Yes: the buttons go and the story goes on with the line that answers it.</summary>
    public void YesButton()
    {
        if (!clickActive)
        {
            return;
        }
        audio?.PlayOneShot(Clip(YesNoClip));
        yesNoButtonObj?.Hide();
        NoClickFlg = false;
        DoClick();
    }

    /// <summary>No: the god answers, and the next tap asks the question again.</summary>
    public void NoButton()
    {
        if (!clickActive)
        {
            return;
        }
        audio?.PlayOneShot(Clip(YesNoClip));
        OnNoAnswer();
        yesNoButtonObj?.Hide();
        OwnSource?.Play();
        ShowGodsName();
        nowTextNum--;
        Schedule(nameof(ClickActiveFlgOn), TapInterval);
        Schedule(nameof(CallShowNoText), NextLineDelay);
        showAnimation?.PlayBackward();
        clickActive = false;
    }

    public void CallShowNoText()
    {
        StopReveal();
        StartReveal(StoryRows.Line(NoTextJP, GlobalParam.endingFlg ? 1 : 0));
        NoClickFlg = false;
    }

    /// <summary>Extra sound or effect of an accepted tap, before the line count moves on.</summary>
    protected virtual void OnTap()
    {
    }

    /// <summary>Extra effect of an accepted tap, after it.</summary>
    protected virtual void AfterTap()
    {
    }

    /// <summary>Extra effect of a No, as the buttons go.</summary>
    protected virtual void OnNoAnswer()
    {
    }

    /// <summary>Shows who answers a No.</summary>
    protected virtual void ShowGodsName()
    {
    }

    /// <summary>Shows the window and an empty label at <paramref name="size"/>.</summary>
    protected void PrepareLabel(int size)
    {
        textWindow?.Show();
        if (TextLabel is not null)
        {
            TextLabel.Text = "";
            TextLabel.FontSize = size;
        }
        tmpTextNum = size;
    }

    /// <summary>Stops a reveal under way where it is.</summary>
    protected void StopReveal() => reveal?.Stop();

    /// <summary>Reveals <paramref name="line"/> over a second and fades the label in.</summary>
    protected void StartReveal(string line)
    {
        if (reveal is null)
        {
            if (TextLabel is not null)
            {
                TextLabel.Text = line;
            }
        }
        else
        {
            reveal.FullText = line;
            reveal.Duration = RevealSeconds;
            reveal.Restart();
        }
        showAnimation?.PlayForward();
    }

    /// <summary>The question: the yes and no buttons show and taps stop counting.</summary>
    protected void AskQuestion()
    {
        yesNoButtonObj?.Show();
        NoClickFlg = true;
    }

    /// <summary>Ends whatever was about to show, the first line included, so a skip leaves only the end on screen.</summary>
    protected void StopLines()
    {
        Cancel(nameof(InstanceText));
        Cancel(nameof(CallShowText));
        Cancel(nameof(CallShowNoText));
        yesNoButtonObj?.Hide();
    }

    /// <summary>Shows the ending window with <paramref name="text"/> in its text.</summary>
    protected void ShowEndingWindow(string text)
    {
        if (endingWindow is null)
        {
            return;
        }
        endingWindow.Show();
        if (endingWindow.FindBelow<Label>(includeHidden: true) is { } label)
        {
            label.Text = text;
        }
    }

    protected AudioClip? Clip(int index) => (uint)index < (uint)audioClip.Length ? audioClip[index] : null;

    protected static void Show(SceneObject?[] objects, int index)
    {
        if ((uint)index < (uint)objects.Length)
        {
            objects[index]?.Show();
        }
    }

    protected static void Hide(SceneObject?[] objects, int index)
    {
        if ((uint)index < (uint)objects.Length)
        {
            objects[index]?.Hide();
        }
    }
}
