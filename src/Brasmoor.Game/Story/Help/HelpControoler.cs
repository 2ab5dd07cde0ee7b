using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The help window: a list of help topics, as fixed title labels or as a scrolling list of
/// <see cref="HelpButton"/> cells, and a page view of the chosen topic turned with Next and Back.
/// The windows that open it own its outer open and close (lock, sounds, banner).
/// </summary>
public sealed partial class HelpControoler : Component, IScrollListSource
{
    public SettingManerger? setting;
    public ScrollList? m_scroller;
    public HelpButton? m_cellTemplate;
    public Label? TextLabel;
    public SceneObject? textWindow;
    public SceneObject? helpListWindow;
    public SceneObject? nextButton;
    public SceneObject? backButton;
    public Label?[] titleLabel = [];
    public string[] HelpTitleJP = [.. HelpTexts.HelpTitleJP];
    public string[] HelpTitleEn = [.. HelpTexts.HelpTitleEn];
    public string[,] HelpTextJP = (string[,])HelpTexts.HelpTextJP.Clone();
    public string[,] HelpTextEn = (string[,])HelpTexts.HelpTextEn.Clone();
    public int startNum;
    public int nowID;
    public int nowTextNum;
    public SoundController? soundController;

    private bool Japanese => GlobalParam.langage == 0;

    private string[,] Pages => Japanese ? HelpTextJP : HelpTextEn;

    /// <summary>Shows the topic list with every fixed label holding the title of its index in the language's list.</summary>
    public void ShowHelpList()
    {
        helpListWindow?.Show();
        var titles = Japanese ? HelpTitleJP : HelpTitleEn;
        for (var i = 0; i < titleLabel.Length; i++)
        {
            if (titleLabel[i] is { } label)
            {
                label.Text = i < titles.Length ? titles[i] : "";
            }
        }
    }

    /// <summary>Bound to the fixed list's buttons, each with its topic id.</summary>
    public void ShowTextList(int id) => InstanceText(id);

    /// <summary>Opens topic <paramref name="ID"/> at its first page; a topic without pages leaves the page view as it was.</summary>
    public void InstanceText(int ID)
    {
        startNum = 0;
        nowID = ID;
        helpListWindow?.Hide();
        textWindow?.Show();
        var row = PageRows.First(Pages, ID);
        if (row < 0)
        {
            return;
        }
        startNum = row;
        ShowText(row);
    }

    /// <summary>Shows row <paramref name="num"/> with Back and Next where the topic goes on.</summary>
    public void ShowText(int num)
    {
        soundController?.SoundPlay(SeIndex.SE_CLICK);
        var pages = Pages;
        nowTextNum = num;
        if (TextLabel is not null && num >= 0 && num < pages.GetLength(0))
        {
            TextLabel.Text = pages[num, 0];
        }
        backButton?.SetActive(PageRows.Belongs(pages, num - 1, nowID));
        nextButton?.SetActive(PageRows.Belongs(pages, num + 1, nowID));
    }

    public void NextButton() => ShowText(nowTextNum + 1);

    public void BackButton() => ShowText(nowTextNum - 1);

    /// <summary>Back from the page view to the list, which keeps its scroll position.</summary>
    public void CloseHelpWindow()
    {
        soundController?.SoundPlay(SeIndex.SE_CLOSE);
        helpListWindow?.Show();
        textWindow?.Hide();
    }

    public void PrivacyPolicyJump() => Runtime.WebPages.Open(WebPage.PrivacyPolicy);

    /// <summary>Makes this window the scrolling list's source and fills it from the top.</summary>
    public void ShowPlate()
    {
        if (m_scroller is null)
        {
            return;
        }
        m_scroller.Source = this;
        m_scroller.CellTemplate = m_cellTemplate?.Object;
        m_scroller.ScrollPosition = 0f;
        m_scroller.ReloadData();
    }

    /// <summary>One cell per Japanese title, whatever the language.</summary>
    public int GetNumberOfCells() => HelpTitleJP.Length;

    /// <summary>Every cell is as tall as the cell template.</summary>
    public float GetCellViewSize() => m_cellTemplate?.Object.Find<RectBox>()?.Size.Y ?? 0f;

    /// <summary>Makes a handed-out cell show topic <paramref name="dataIndex"/>, titled in Japanese in both languages.</summary>
    public void GetCellView(HelpButton cell, int dataIndex)
    {
        cell.helpID = dataIndex;
        cell.helpControoler = this;
        if (cell.title is not null)
        {
            cell.title.Text = dataIndex >= 0 && dataIndex < HelpTitleJP.Length ? HelpTitleJP[dataIndex] : "";
        }
    }

    int IScrollListSource.CellCount => GetNumberOfCells();

    float IScrollListSource.CellSize(int index) => GetCellViewSize();

    void IScrollListSource.FillCell(SceneObject cell, int index)
    {
        if (cell.Find<HelpButton>() is { } view)
        {
            GetCellView(view, index);
        }
    }
}
