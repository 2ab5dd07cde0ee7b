using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The tutorial page window: shows one topic at a time, paged with Next and Back and closed with the close
/// button. Closing marks the topic read under "TrainingTyutorealFlg" + id and runs its close action.
/// Pausing topics hold the battle (step <see cref="GlobalParam.STEP.TYUTOREAL"/>, time scale 0) while open.
/// </summary>
public sealed partial class TyutorealControoler : Component
{
    private const float ClickDelaySeconds = 0.2f;

    public Label? TextLabel;
    public SceneObject? textWindow;
    public SceneObject?[] tyutorealHand = new SceneObject?[TutorialHand.COUNT];
    public string[] TyutorealTitleJP = [.. TutorialTexts.TitlesJP];
    public string[,] TyutorealTextJP = (string[,])TutorialTexts.PagesJP.Clone();
    public string[] TyutorealTitleEN = [.. TutorialTexts.TitlesEN];
    public string[,] TyutorealTextEN = (string[,])TutorialTexts.PagesEN.Clone();
    public GlobalParam.STEP tmpStep;
    public bool tyutorealFlg;
    public Label? titletText;
    public SoundController? soundController;
    public SettingManerger? setting;
    public bool clickActive;
    public int nowID;
    public int nowTextNum;
    public SceneObject? nextButton;
    public SceneObject? closeButton;
    public SceneObject? BackButtonObj;

    // The time scale a pausing topic found when it opened; its close puts it back.
    private float tmpTimeScale = 1f;

    private string[,] Pages => GlobalParam.langage == 0 ? TyutorealTextJP : TyutorealTextEN;

    /// <summary>Whether the player has not closed <paramref name="topic"/> yet; callers test it before opening one.</summary>
    public static bool IsUnread(int topic) => SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[topic]) == 0;

    /// <summary>Opens topic <paramref name="num"/>; while a topic is open it only sets the window lock.</summary>
    public void CallShowText(int num)
    {
        Object.Show();
        WindowLock.WindowOpen = true;
        if (tyutorealFlg)
        {
            return;
        }
        tyutorealFlg = true;
        clickActive = false;
        nowID = num;
        tmpStep = GlobalParam.nowStep;
        if (TutorialTopic.Pauses(num))
        {
            tmpTimeScale = Runtime.Time.TimeScale;
            InstanceText();
            // A topic without pages has already closed, and must not leave the battle stopped.
            if (tyutorealFlg)
            {
                GlobalParam.nowStep = GlobalParam.STEP.TYUTOREAL;
                Runtime.Time.TimeScale = 0f;
            }
            return;
        }
        ShowHand(TutorialHand.HAND_MENU, false);
        InstanceText();
    }

    /// <summary>Shows the first page of topic <see cref="nowID"/>; a topic without pages closes at once.</summary>
    public void InstanceText()
    {
        textWindow?.Show();
        var row = PageRows.First(Pages, nowID);
        if (row < 0)
        {
            CloseTyutorealList();
            return;
        }
        clickActive = false;
        Schedule(nameof(ClickActiveFlgOn), ClickDelaySeconds);
        ShowText(row);
    }

    /// <summary>Shows row <paramref name="num"/> and the buttons that fit it; a row of another topic closes the topic.</summary>
    public void ShowText(int num)
    {
        var pages = Pages;
        nowTextNum = num;
        if (PageRows.Belongs(pages, num, nowID))
        {
            if (TextLabel is not null)
            {
                TextLabel.Text = pages[num, 0];
            }
        }
        else
        {
            CloseTyutorealList();
        }
        var more = PageRows.Belongs(pages, num + 1, nowID);
        nextButton?.SetActive(more);
        closeButton?.SetActive(!more);
        BackButtonObj?.SetActive(PageRows.Belongs(pages, num - 1, nowID));
    }

    public void NextButton()
    {
        ShowText(nowTextNum + 1);
        soundController?.SoundPlay(SeIndex.SE_CLICK);
    }

    public void BackButton()
    {
        ShowText(nowTextNum - 1);
        soundController?.SoundPlay(SeIndex.SE_CLICK);
    }

    public void OKButton() => CloseTyutorealList();

    /// <summary>Closes the open topic: marks it read, runs its close action and puts the battle step back.</summary>
    public void CloseTyutorealList()
    {
        soundController?.SoundPlay(SeIndex.SE_CLICK);
        tyutorealFlg = false;
        SaveStore.SetInt(SaveKeys.TrainingTyutorealFlg[nowID], 1);
        RunCloseAction(nowID);
        GlobalParam.nowStep = tmpStep;
        textWindow?.Hide();
    }

    private void ShowHand(int hand, bool shown)
    {
        if ((uint)hand < (uint)tyutorealHand.Length)
        {
            tyutorealHand[hand]?.SetActive(shown);
        }
    }
}
