using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The home base of scene "Main", shown while the step machine is at the title: the start and skip of the day,
/// the time-away gold (HomeWindow.TimeAway.cs), the windows of the home base and their lock (HomeWindow.Windows.cs),
/// the relic draw (HomeWindow.Relics.cs) and the level choice. Every visit is a fresh load of the scene.
/// </summary>
public sealed partial class HomeWindow : Component, IWindowSteps
{
    private const int PowerUpHintGold = 10;

    public SceneObject? markObj;
    public SceneObject? helpButton;
    public ScialWindow? scialWindow;
    public SceneObject? timeBunasWindow;

    /// <summary>[0] the bonus, [1] the doubled bonus.</summary>
    public Label?[] timeBunasText = new Label?[2];

    /// <summary>The time-away bonus being shown; read by the ads wrapper.</summary>
    public int tmpTimeBunasGold;

    /// <summary>[0] enabled skip button, [1] its enabled icon and labels, [2] disabled button and icon, [3] disabled labels.</summary>
    public Color[] buttonColor = [];

    public SceneObject? skipButton;
    public Picture? skipIcon;
    public Label? skipCountText;
    public SettingManerger? setting;
    public PowerUpWindow? powerUPWindow;

    /// <summary>The home buttons, hidden while a window is open.</summary>
    public SceneObject? homeObj;

    public ItemWindow? itemWindow;
    public Label? lastDayText;
    public FloorBuilder? floorBuilder;
    public LevelChangeWindow? levelChoiceWindow;
    public LevelChangeWindow? levelChoiceWindow2;
    public Picture? nextAreaButton;
    public SceneObject? nextArrow;
    public Label?[] nextAreaText = new Label?[2];
    public Label? skipGoldText;
    public SceneObject? skipGoldTextObj;
    public SceneObject? arartWindow;
    public SettingWindow? settingWindow;
    public HelpControoler? helpControoler;
    public LevelChangeWindow? nextLevelWindow;

    protected override void OnSceneStart()
    {
        if (SaveStore.GetInt(SaveKeys.RericTiket) > 0)
        {
            markObj?.Show();
        }
        if (GlobalParam.stageNum < SaveStore.GetInt(SaveKeys.ClearStageNum))
        {
            ShowSkipButton();
        }
        else
        {
            skipButton?.Hide();
            if (setting?.adControoler is { adMovieButton.Length: > 0 } ads)
            {
                ads.adMovieButton[0]?.Hide();
            }
        }
        if (SaveStore.GetInt(SaveKeys.Tyutoreal_[2]) == 0 && GlobalParam.haveGold >= PowerUpHintGold)
        {
            Hints?.SetShown(HintOverlay.HINT_POWER_UP, true);
            SaveStore.SetInt(SaveKeys.Tyutoreal_[2], 1);
        }
        ShowDaysLine();
        if (SaveStore.GetInt(SaveKeys.ReviewWindowFlg) == 0 && SaveStore.GetInt(SaveKeys.DifficultLevel) >= 1)
        {
            scialWindow?.ShowReviewWindow();
        }
        ShowStoredBonus();
    }

    /// <summary>Shows the skip button with the ticket count; without tickets it is greyed and cannot be pressed.</summary>
    public void ShowSkipButton()
    {
        if (skipButton is null)
        {
            return;
        }
        skipButton.Show();
        var tickets = SaveStore.GetInt(SaveKeys.SkipCount);
        SetText(skipCountText, "x" + Invariant.Text(tickets));
        var enabled = tickets != 0;
        if (skipButton.Find<Button>() is { } button)
        {
            button.Interactable = enabled;
        }
        var face = ColorAt(enabled ? 0 : 2);
        var ink = ColorAt(enabled ? 1 : 3);
        if (skipButton.Find<Picture>() is { } image)
        {
            image.Color = face;
        }
        if (skipIcon is not null)
        {
            skipIcon.Color = enabled ? ink : face;
        }
        foreach (var label in skipButton.FindAllBelow<Label>(includeHidden: true).Take(2))
        {
            label.Color = ink;
        }
    }

    /// <summary>Begins the day's battle.</summary>
    public void GameStart()
    {
        GlobalParam.nextStep = GlobalParam.STEP.GAMESTANDBY;
        setting?.adControoler?.HideAd();
        Sound(SeIndex.SE_CONFIRM);
    }

    /// <summary>Spends a skip ticket: the day is paid its skip gold and ends as a cleared day.</summary>
    public void StageSkip()
    {
        var gold = GameData.SkipGold[Math.Clamp(GlobalParam.stageNum, 0, GameData.SkipGold.Length - 1)];
        GlobalParam.haveGold += gold;
        SetText(skipGoldText, "+" + Invariant.Text(gold));
        skipGoldTextObj?.Show();
        GlobalParam.nextStep = GlobalParam.STEP.GAMECLEAR;
        if (setting?.gameControoler is { } controller)
        {
            controller.canvas[0]?.Show();
            controller.canvas[1]?.Hide();
        }
        SaveStore.AddInt(SaveKeys.SkipCount, -1);
        Sound(SeIndex.SE_CONFIRM);
    }

    /// <summary>Opens the privacy policy in the browser.</summary>
    public void PrivacyPolicyJump() => Runtime.WebPages.Open(WebPage.PrivacyPolicy);

    private void ShowDaysLine()
    {
        var days = GetState.CurrentAreaData().GetLength(0);
        var lastDay = days == GlobalParam.clearCount + 1;
        var left = Invariant.Text(days - GlobalParam.clearCount - 1);
        if (GlobalParam.langage != 0)
        {
            SetText(lastDayText, lastDay ? "Last Day." : left + " Days to Last Battle.");
            helpButton?.Hide();
        }
        else
        {
            SetText(lastDayText, lastDay ? "最終決戦日" : "最終決戦まであと" + left + "日");
        }
    }

    private TyuotorealMove? Hints => setting?.gameControoler?.tyuotorealMove;

    private Color ColorAt(int index) => index < buttonColor.Length ? buttonColor[index] : Color.White;

    private void Sound(int index) => setting?.soundController?.SoundPlay(index);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
